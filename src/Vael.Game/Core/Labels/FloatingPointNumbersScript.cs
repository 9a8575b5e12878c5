namespace Vael.Game.Core;

/// <summary>Fades a text in the world away, and then its object with it.</summary>
public sealed class FloatingPointNumbersScript : Component
{
    /// <summary>Opacity lost per second.</summary>
    public float fadespeed = 1;

    private WorldText txt = null!;

    protected override void OnCreated() => txt = Need<WorldText>();

    protected override void OnFrame()
    {
        txt.SetColorAlpha(txt.Color.A - Time.Delta * fadespeed);
        if (txt.Color.A <= 0)
            Entity.Destroy();
    }
}
