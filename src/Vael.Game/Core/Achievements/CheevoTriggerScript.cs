/*
 * Sets the statistic named in cheevname to 1 at the start, on the player's entry or on a direct
 * call.
 */
namespace Vael.Game.Core;

/// <summary>Raises a flag statistic, or marks an episode as beaten.</summary>
public sealed class CheevoTriggerScript : PlayerTrigger
{
    public string cheevname = "";
    public bool ontrigger, onstart, episodecheevo;
    public int episodenumber;

    public void activate() => Statistics.FindByID(cheevname)?.BoolValue = true;

    protected override void OnFirstRun()
    {
        if (onstart)
            activate();
        // Independent of onstart; a number outside 1 to 3 changes nothing.
        if (episodecheevo)
            SteamStatsAndAchievements.Instance?.BeatEpisode(episodenumber);
    }

    protected override void OnPlayerEntered(Entity player)
    {
        if (ontrigger)
            activate();
    }
}
