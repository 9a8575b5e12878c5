namespace Vael.Game.Core;

/// <summary>Fades a text in the world away, and then its object with it.</summary>
public sealed class FloatingPointNumbersScript : Component
{
    public float fadespeed = 1;

    protected override void OnFrame()
    {
        var text = Need<WorldText>();
        text.SetColorAlpha(text.Color.A - Time.Delta * fadespeed);
        if (text.Color.A <= 0)
            Entity.Destroy();
    }
}
