namespace Vael.Game.World;

/// <summary>The points for a kill, floating up from where it happened.</summary>
public sealed class Endless3DPointsScript : Component
{
    public float risespeed, risedecayspeed, fadespeed;

    /// <summary>Gives the colour at <see cref="mypoints"/> out of <see cref="maxpoints"/>.</summary>
    public Gradient grad = new((0, Color.White));
    public float mypoints, maxpoints = 1;

    protected override void OnFirstRun() => Need<WorldText>().Color = grad.At(mypoints / maxpoints);

    protected override void OnFrame()
    {
        risespeed = MathF.Max(0, risespeed - Time.Delta * risedecayspeed);
        Entity.Position += Vector3.Up * risespeed * Time.Delta;

        var text = Need<WorldText>();
        text.SetColorAlpha(text.Color.A - Time.Delta * fadespeed);
        if (text.Color.A < 0)
            Entity.Destroy();
    }
}
