namespace Vael.Game.Player;

/// <summary>The fading line from the player to the grapple point that is pulling him.</summary>
public sealed class GrappleTracerScript : Component
{
    public float lifetime;
    public Color startcolor, endcolor;

    private float lifetimer;

    protected override void OnFrame()
    {
        lifetimer += Time.Delta;
        var (line, opacity) = (Need<Ribbon>(), Scalar.Saturate(1 - lifetimer / lifetime));
        (line.StartColor, line.EndColor) = (startcolor.WithAlpha(opacity), endcolor.WithAlpha(opacity));
        line.Points[0] = Scene.Need(Names.Player).Position;
        if (lifetimer >= lifetime)
            Entity.Destroy();
    }
}
