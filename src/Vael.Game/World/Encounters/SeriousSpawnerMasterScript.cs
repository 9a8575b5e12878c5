namespace Vael.Game.World;

/// <summary>A wave arena's clock. It starts when the player walks in, and a wave may hold it until every enemy is dead.</summary>
public sealed class SeriousSpawnerMasterScript : PlayerTrigger
{
    public float mastertimer;
    public bool pausetriggered, amactive;

    /// <summary>What the results screen shows as the enemies, and as the kills.</summary>
    public int totalenemies, disholdskills;

    /// <summary>At this time the music node fires, and the kill tally is set to <see cref="ultimatecount"/>.</summary>
    public float triggermusictime;
    public Entity? mymusicnode;
    public int ultimatecount;

    /// <summary>From this time on the switch is held on.</summary>
    public float buttontime;
    public Entity? mybutton;

    private SaveSlot save;

    /// <summary>In the whole level, not only in the arena.</summary>
    public float countenemies() => Scene.Tagged(Tags.Enemy).Count;

    public void counttotalenemies() => totalenemies += Scene.Tagged(Tags.SeriousSpawner)
        .SelectMany(wave => wave.Need<SeriousSpawnerObjectScript>().enemycounts)
        .Sum(count => (int)count);

    protected override void OnFirstRun()
    {
        Scene.Find<AttackScript>(Names.WeaponAnimator)?.alertfloat = AttackScript.CombatNoise;
        save = SaveSlot.For(Entity);
        counttotalenemies();
    }

    protected override void OnPlayerEntered(Entity player) => amactive = true;

    protected override void OnFrame()
    {
        dosavestuff();
        if (amactive)
            RunClock();
        if (mastertimer >= buttontime)
            mybutton?.Need<ButtonScript>().buttonstate = true;
    }

    private void RunClock()
    {
        if (!pausetriggered)
            mastertimer += Time.Delta;
        else if (countenemies() == 0)
            pausetriggered = false;

        if (mymusicnode.Exists() && mastertimer >= triggermusictime)
        {
            mymusicnode.Need<MusicNodeScript>().FireOnce();
            StatScript.Current?.endlessenemykills = ultimatecount;
        }
    }

    private void dosavestuff()
    {
        if (save.Saving)
        {
            save.Write("mastertimer", mastertimer);
            save.Write("pausetriggered", pausetriggered);
            save.Write("amactive", amactive);
        }
        else if (save.Loading && save.Has("mastertimer"))
        {
            mastertimer = save.ReadFloat("mastertimer");
            pausetriggered = save.ReadBool("pausetriggered");
            amactive = save.ReadBool("amactive");
        }
    }
}
