namespace Vael.Game.Core;

/// <summary>Shows one tip, chosen at random.</summary>
public sealed class PlayerTips : Component
{
    public string[] tips = [];

    protected override void OnFirstRun() => Need<Label>().Text = Rng.Pick(tips);
}
