namespace Vael.Game.World;

/// <summary>Hands a list of tracks to a music player when the player walks in, or when one of its conditions holds.</summary>
public sealed class MusicNodeScript : Component
{
    public string mymastername = Names.MusicPlayer;

    // One entry per track in each.
    public int[] mytrack = [];
    public float[] myvolume = [];
    public float[] fadeinmultiplier = [];
    public bool[] looping = [];

    /// <summary>Replaces the first track by one of <see cref="rtracks"/>.</summary>
    public bool randomtracks;
    public int[] rtracks = [];

    /// <summary>Whether firing uses the node up.</summary>
    public bool destroy = true;

    public bool buttontrigger;
    public Entity? mybutton;

    public bool dowhenmultiplebuttonspressed;
    public Entity[] multibuttons = [];
    public int multibuttoncount;

    /// <summary>Fires when all of <see cref="objects"/> are gone, and not when walked into.</summary>
    public bool dotriggerwhenobjectsdead;
    public Entity?[] objects = [];

    /// <summary>Fires on the noise of a fight.</summary>
    public bool dobasedonalertfloat;

    private MusicPlayerScript? master;
    private AttackScript? disbeattack;

    /// <summary>Queues the tracks, unless the first of them is playing already.</summary>
    public void trackstuff()
    {
        if (master.Exists() && master.trackint[master.index] == mytrack[0])
            UseUp();
        else
            trackstuffdangerous();
    }

    /// <summary>Queues the tracks and goes, so that it cannot fire again.</summary>
    public void FireOnce()
    {
        destroy = true;
        trackstuff();
    }

    /// <summary>Queues the tracks whatever is playing.</summary>
    public void trackstuffdangerous()
    {
        if (!master.Exists())
            return;

        var first = 0;
        for (var i = 0; i < mytrack.Length; i++)
        {
            master.Enqueue(mytrack[i], myvolume[i], fadeinmultiplier[i], looping[i]);
            first = i == 0 ? master.index : first;
        }

        master.Start(first);
        UseUp();
    }

    /// <summary>Sets the level of what is playing, without a fade.</summary>
    public void setcurrentvolume(float level)
    {
        if (!master.Exists())
            return;

        master.volume[master.index] = master.currentvolume[master.index] = level;
        master.queue[master.index].IfExists()?.Volume = level;
    }

    /// <summary>True just after a load, when the player has been put somewhere and has not walked there.</summary>
    public bool checkload() => SaveManagerScript.Current is { musiclock: > 0 };

    public bool checkenemies() => Array.TrueForAll(objects, static watched => !watched.Exists());

    public void checkmultibuttons()
    {
        var pressed = 0;
        foreach (var button in multibuttons)
            pressed += ButtonScript.IsOn(button) ? 1 : 0;
        if (pressed == multibuttoncount)
            trackstuff();
    }

    protected override void OnFirstRun()
    {
        disbeattack = Scene.Find<AttackScript>(Names.WeaponAnimator);
        if (randomtracks)
            mytrack[0] = Rng.Pick(rtracks);
        master = Scene.Find<MusicPlayerScript>(mymastername);

        // Made ahead, so that the music turns the moment the fight does.
        if (master is not null)
            Speakers.Prepare(master.tracks[mytrack[0]].asset);
    }

    protected override void OnFrame()
    {
        if (dotriggerwhenobjectsdead && checkenemies())
            trackstuff();
        if (buttontrigger && ButtonScript.IsOn(mybutton))
            trackstuff();
        if (dobasedonalertfloat && disbeattack is { alertfloat: > 0 })
            trackstuff();
        if (dowhenmultiplebuttonspressed)
            checkmultibuttons();
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Entity.Name == Names.Player && !dotriggerwhenobjectsdead && !checkload())
            trackstuff();
    }

    private void UseUp()
    {
        if (destroy)
            Entity.Destroy();
    }
}
