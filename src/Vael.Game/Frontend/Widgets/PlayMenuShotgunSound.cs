namespace Vael.Game.Frontend;

/// <summary>Greets a player who comes back to the title from the end of an episode.</summary>
public sealed class PlayMenuShotgunSound : Component
{
    protected override void OnFirstRun()
    {
        if (PersistScript.Current is not { domenusound: true } persist)
            return;

        Need<SoundSource>().Play();
        persist.domenusound = false;
    }
}
