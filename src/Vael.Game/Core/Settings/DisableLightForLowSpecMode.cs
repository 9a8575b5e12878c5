namespace Vael.Game.Core;

/// <summary>Keeps its light off in low-spec mode, and on otherwise.</summary>
public sealed class DisableLightForLowSpecMode : Component
{
    protected override void OnFrame()
    {
        if (Scene.First<LowSpecModeScript>() is { } mode)
            Get<Light>()?.Enabled = !mode.dolowspecmode;
    }
}
