namespace Vael.Game.Frontend;

/// <summary>Keeps the title camera's pixel effect on exactly while the run's own flag asks for it.</summary>
public sealed class MainMenuFilterDisable : Component
{
    protected override void OnFrame() => Need<RetroPixelFX>().Enabled = PersistScript.Current is { pixelfilter: true };
}
