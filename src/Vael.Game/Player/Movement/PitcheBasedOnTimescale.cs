namespace Vael.Game.Player;

/// <summary>Slows the sound beside it down with the game.</summary>
public sealed class PitcheBasedOnTimescale : Component
{
    private float originalpitch;

    protected override void OnFirstRun() => originalpitch = Need<SoundSource>().Pitch;

    protected override void OnFrame() => Need<SoundSource>().Pitch = originalpitch * Time.Scale;
}
