namespace Vael.Game.Player;

/// <summary>Turns and bobs an item's model to catch the eye, while the item itself stays put.</summary>
public sealed class PickupHover : Component
{
    private const float BobRate = 2.6f;

    public float degreesPerSecond, bobHeight;

    private Vector3 rest;
    private float phase;

    // Items in a row then ripple instead of marching in step.
    protected override void OnFirstRun() => (rest, phase) = (Entity.LocalPosition, 0.37f * Entity.Position.X + 0.23f * Entity.Position.Z);

    protected override void OnFrame()
    {
        phase += Time.Delta;
        Entity.LocalPosition = rest + Vector3.Up * bobHeight * MathF.Sin(phase * BobRate);
        Entity.LocalRotation = Quaternion.FromAngles(0, phase * degreesPerSecond, 0);
    }
}
