namespace Vael.Game.World;

/// <summary>Ends the level a moment after the player walks in, who cannot be hurt in the meantime.</summary>
public sealed class EndLevelTriggerScript : Component
{
    private const float ShortestDelay = 0.1f;

    public float delaytime;

    /// <summary>The scene to go to in place of the next level.</summary>
    public int altlevel = PersistScript.NoAltLevel;

    private bool tripped, donttripagain;

    protected override void OnFirstRun() => delaytime += ShortestDelay;

    protected override void OnOverlap(Collider other)
    {
        if (!donttripagain && other.Get<PlayerHealthManagement>() is { } player)
            tripped = player.godmode = true;
    }

    protected override void OnFrame()
    {
        if (!tripped)
            return;

        Time.Scale = 1;
        Scene.Need<MyControllerScript>(Names.Player).superhot = false;
        if ((delaytime -= Time.Delta) > 0)
            return;

        var use = Scene.Need<InteractScript>(Names.MainCamera);
        (use.leveldelay, use.dolevelload, use.loadthislevelafterdelay) = (0, true, altlevel);
        (tripped, donttripagain) = (false, true);
    }
}
