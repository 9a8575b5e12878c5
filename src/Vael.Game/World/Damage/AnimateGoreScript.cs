namespace Vael.Game.World;

/// <summary>Makes flesh twitch: every so often its materials jump to a new bulge.</summary>
public sealed class AnimateGoreScript : Component
{
    public Material[] mats = [];
    public float twitchamount;

    /// <summary>The longest pause between twitches.</summary>
    public float timerrange;
    public float twitchtime = 1;

    private float currenttwitch, twitchtimer;

    protected override void OnFrame()
    {
        twitchtimer += Time.Delta;
        if (twitchtimer >= twitchtime)
            (twitchtimer, currenttwitch, twitchtime) = (0, Rng.Range(-twitchamount, twitchamount), Rng.Range(0, timerrange));
        foreach (var material in mats)
            material.Twitch = currenttwitch;
    }
}
