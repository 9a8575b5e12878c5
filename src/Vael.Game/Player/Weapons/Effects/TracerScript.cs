namespace Vael.Game.Player;

/// <summary>The fading streak of a bullet. It hides when it is spent, to be used again.</summary>
public sealed class TracerScript : Component
{
    /// <summary>Faint at the muzzle, so that it does not blind the one who fired it.</summary>
    private const float StartOpacity = 0.1f;

    public float lifetime;
    public Color startcolor, endcolor;

    /// <summary>Its start stays with the gun.</summary>
    public bool attached = true;

    private float lifetimer;

    protected override void OnEnabled()
    {
        lifetimer = 0;
        Fade();
    }

    protected override void OnFrame()
    {
        lifetimer += Time.Delta;
        Fade();
        if (attached && Scene.Find(Names.TracerAnchor) is { } anchor)
            Need<Ribbon>().Points[0] = anchor.Position;
        Entity.Active = lifetimer < lifetime;
    }

    private void Fade()
    {
        var (line, age) = (Need<Ribbon>(), lifetimer / lifetime);
        line.StartColor = startcolor.WithAlpha(Scalar.Saturate(StartOpacity - age));
        line.EndColor = endcolor.WithAlpha(Scalar.Saturate(1 - age));
    }
}
