namespace Vael.Game.Player;

// Finishing a level: what the results screen and the next level need goes into the persistent state.
public sealed partial class InteractScript
{
    private const int LastHour = 99;

    /// <summary>The level ends once <see cref="leveldelay"/> has run out.</summary>
    public bool dolevelload;

    public float leveldelay;

    /// <summary>The scene to go to in place of the next level.</summary>
    public int loadthislevelafterdelay = PersistScript.NoAltLevel;

    private bool hasEnded;

    /// <param name="thislevel">The results screen goes on to the scene after this one.</param>
    /// <param name="markthiscomplete">Anything but -1 files the results under the loaded level instead.</param>
    public IEnumerable<Wait> endlevel(int thislevel, int markthiscomplete)
    {
        // An exit and a boss may both call for the end, but the level's time is only added once.
        if (hasEnded)
            yield break;

        hasEnded = true;
        EndSlowTime();
        var run = PersistScript.FindOrCreate();
        run.lastlevelnumber = thislevel;
        run.markthiscomplete = markthiscomplete == PersistScript.NoAltLevel ? thislevel : SceneLoader.CurrentIndex;
        run.savedthislevel = false;
        HandOverResults(run, Scene.Need<StatScript>(Names.Stats));
        HandOverKit(run, Scene.Need<SelectionScript>(Names.WeaponAnimator));
        setscreenstuff();
        SceneLoader.Load(SceneIds.ResultsName);

        yield return Wait.EndOfFrame;
        run.screenshotimage = Picture.Capture();
        run.screenshotimage.Filter = TextureFilter.Point;
    }

    public void setscreenstuff()
    {
        if (PersistScript.Current is { } run && Scene.Find<ScreenSizeScript>(Names.Player) is { } screen)
            (run.screensize, run.huddetail) = (screen.currentsize, screen.huddetail);
    }

    private static void EndSlowTime()
    {
        MyControllerScript.Instance?.superhot = false;
        MyControllerScript.SnapToNormalTime();
    }

    private static void HandOverResults(PersistScript run, StatScript level)
    {
        (run.lastlevelname, run.lastlevelnumbers, run.partime) = (level.levelname, level.episodeandlevel, level.partime);
        (run.killsfromlastlevel, run.startingenemiesfromlastlevel) = level.KillTally;
        (run.secretsfromlastlevel, run.startingsecretsfromlastlevel) = (level.SecretsFound, level.startingsecrets);
        (run.minutesfromlastlevel, run.secondsfromlastlevel) = (level.minutes, level.seconds);

        var seconds = run.totalseconds + level.seconds;
        var minutes = run.totalminutes + level.minutes + MathF.Floor(seconds / 60);
        run.totalhours = MathF.Min(run.totalhours + MathF.Floor(minutes / 60), LastHour);
        (run.totalminutes, run.totalseconds) = (minutes % 60, seconds % 60);
    }

    private static void HandOverKit(PersistScript run, SelectionScript kit)
    {
        Array.Copy(kit.weaponinventory, run.weaponinventory, PersistScript.WeaponSlots);
        Array.Copy(kit.ammoinventory, run.ammoinventory, PersistScript.WeaponSlots);
        run.selectedweapon = Math.Max(Weapon.Sickles, kit.selectedweapon != Weapon.None ? kit.selectedweapon : kit.holsteredweapon);
        (run.havedualshotguns, run.havedualpistols, run.havedaikatana) = (kit.havedualshotguns, kit.havedualpistols, kit.havedaikatana);
        (run.permshotguns, run.permduals, run.permdaikatana) = (kit.permshotguns, kit.permduals, kit.permdaikatana);

        // One who is killed on the way out must not begin the next level, and every retry of it, dead.
        (run.playerhealth, run.playerarmor) = (MathF.Max(Health.myhealth, 1), MathF.Max(Health.myarmor, 0));
    }

    private void CountDownToLevelEnd()
    {
        EndSlowTime();
        leveldelay -= Time.Delta;
        if (leveldelay > 0)
            return;

        var next = loadthislevelafterdelay;
        Run(endlevel(next == PersistScript.NoAltLevel ? SceneLoader.CurrentIndex : next - 1, next));
    }
}
