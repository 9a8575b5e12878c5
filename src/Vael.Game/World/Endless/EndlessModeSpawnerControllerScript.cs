namespace Vael.Game.World;

/// <summary>Starts the next wave as soon as the last is gone, each time making some spawn points a tier stronger.</summary>
public sealed class EndlessModeSpawnerControllerScript : Component
{
    public const string EntityName = "Endless Mode Controller";

    private static readonly MessageLine WaveLine = new(Names.WaveText);

    /// <summary>The tiers, weakest first.</summary>
    public Entity[] spawns = [];

    /// <summary>Handed out per wave.</summary>
    public int numupgrades;

    /// <summary>With the wave's number it seeds the game's generator, so that everybody meets the same waves.</summary>
    public int seednudge;
    public int currentwave;

    private static ListView<Entity> Points => Scene.Tagged(Tags.EndlessNode);

    /// <summary>Whether every point is idle.</summary>
    public bool checkstates()
    {
        foreach (var point in Points)
            if (point.Need<EndlessModeSpawnNodeScript>().IsBusy)
                return false;
        return true;
    }

    public void initiatespawns()
    {
        Statistics.MostRecentEndlessWave.IntValue = ++currentwave;
        if (StatScript.Current is { } stats)
            stats.multiplier += stats.addtomultiplierperwave;
        WaveLine.Show($"{Texts.Get("HUD_WAVE")} {currentwave}", 3);
        Get<SoundSource>()?.Play();
        upgradenodes();
        setstates();
    }

    public void upgradenodes()
    {
        Rng.Seed(seednudge + currentwave);
        var lastTier = spawns.Length - 1;
        for (var i = 0; i < numupgrades; i++)
        {
            var point = Rng.Pick(Points).Need<EndlessModeSpawnNodeScript>();
            if (++point.spawn > lastTier)
                point.spawn -= lastTier;
        }
    }

    public void setstates()
    {
        Rng.Seed(seednudge + currentwave);
        foreach (var point in Points.Select(point => point.Need<EndlessModeSpawnNodeScript>()))
            point.dospawn |= point.spawn != EndlessModeSpawnNodeScript.NoTier;
    }

    protected override void OnFrame()
    {
        if (checkstates())
            initiatespawns();
    }
}
