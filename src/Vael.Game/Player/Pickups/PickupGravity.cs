namespace Vael.Game.Player;

/// <summary>Settles an item at a fixed height above the ground.</summary>
public sealed class PickupGravity : Component
{
    private const float NoGround = -1, Reach = 10000;
    private const float Slack = 0.1f;
    private const float StepSeconds = 0.3f, FramesPerStep = 30;

    public float targetHeight, fallSpeed;
    public LayerMask layers = Masks.Level;

    /// <summary>Falls a little in every frame, instead of in steps.</summary>
    public bool interpolate;

    public bool usegravity = true;

    private float updatetimer;

    public float checkheight() => Cast.Ray(Entity.Position, Vector3.Down, Reach, layers, out var ground) ? ground.Distance : NoGround;

    public void setheight() => Sink(checkheight(), float.PositiveInfinity);

    protected override void OnFirstRun()
    {
        updatetimer = Rng.Range(0, StepSeconds);
        if (checkheight() < targetHeight)
            setheight();
    }

    protected override void OnFrame()
    {
        if (!usegravity || (!interpolate && (updatetimer += Time.Delta) < StepSeconds))
            return;

        updatetimer = 0;
        var height = checkheight();
        Sink(height, height > targetHeight + Slack ? fallSpeed * Time.Delta * (interpolate ? 1 : FramesPerStep) : float.PositiveInfinity);
    }

    // Never past its resting height: one long frame would otherwise put it under the floor for good.
    private void Sink(float height, float atMost)
    {
        const float Settled = 0.001f;
        if (height != NoGround && MathF.Abs(height - targetHeight) > Settled)
            Entity.Position += Vector3.Down * MathF.Min(height - targetHeight, atMost);
    }
}
