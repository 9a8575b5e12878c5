using Vael.Content.Templates;

namespace Vael.Content.Levels.Kit;

/// <summary>
/// A level's timed fight, one wave after another; a level can have one. Its results count only the enemies of the waves,
/// and a wave that waits does so for every enemy in the level: one with others calls them in with <see cref="Muster"/>.
/// </summary>
public sealed class WaveArena
{
    private readonly Site site;
    private int enemies;

    /// <summary>The clock starts when the player walks into the box.</summary>
    public WaveArena(Site site, Spot at, Extent size)
    {
        this.site = site;
        Cleared = site.Add(new Entity("ArenaCleared").With(new ButtonScript()));
        Master = new() { mybutton = Cleared };
        site.Add(new Entity(Names.WaveMaster) { LocalPosition = site.At(at) + Vector3.Up * size.Height / 2 }.AsVolume(size).With(Master));
    }

    public SeriousSpawnerMasterScript Master { get; }

    /// <summary>A switch that turns on when the last wave is over.</summary>
    public Entity Cleared { get; }

    /// <summary>When the latest wave starts, on the arena's clock.</summary>
    public float Clock { get; private set; }

    /// <param name="after">Seconds from the wave before: from its last death if that one waits, else from its start.</param>
    /// <param name="waits">Holds the clock until every enemy is dead.</param>
    public SeriousSpawnerObjectScript Wave(float after, bool waits, Entity[] points, params (Entity Enemy, int Count, float Every)[] types)
    {
        Clock += after;
        enemies += types.Sum(type => type.Count);
        Master.buttontime = Clock + 1;
        var wave = new SeriousSpawnerObjectScript
        {
            mymaster = Master.Entity,
            startattime = Clock,
            pausetimer = waits,
            nodes = points,
            enemytypes = Array.ConvertAll(types, type => type.Enemy),
            enemycounts = Array.ConvertAll(types, type => (float)type.Count),
            spawndelays = Array.ConvertAll(types, type => type.Every),
            spawnparts = Arrivals.WarpIn,
        };
        site.Add(new Entity($"Wave at {Clock}") { Tag = Tags.SeriousSpawner }.With(wave));
        return wave;
    }

    /// <summary>
    /// Makes every enemy placed so far one of the arena's. They count in its results, and those still alive at a switch are brought in,
    /// so that no wave waits for one that was left behind. Call it before the first wave.
    /// </summary>
    /// <param name="from">The south-west corner of the ranks that they arrive in.</param>
    public void Muster(Entity onSwitch, Spot from, int across, float spacing)
    {
        Entity[] placed = [.. site.Level.Things.Where(thing => thing.Tag == Tags.Enemy)];
        foreach (var enemy in placed)
            enemy.Need<DestructibleObjectScript>().seriousenemy = true;
        Wave(after: 0, waits: false, [Master.Entity], (placed[0], placed.Length, 0)).dummynode = true;

        Vector3 Rank(int index) => site.At(from) + new Vector3(index % across, 0, index / across) * spacing;
        site.Add(new Entity("Muster")).With(new SavePickupScript(), new TeleportEnemiesInScript
        {
            buttontrigger = true,
            mybutton = onSwitch,
            enemies = placed,
            goals = [.. placed.Select((enemy, index) => EncounterWords.Goal(site, enemy, Rank(index)))],
            parts = Arrivals.WarpIn,
            awakenEnemies = true,
        });
    }

    /// <summary>Has a wave start a track.</summary>
    /// <returns>A switch that turns on as the wave begins.</returns>
    public Entity Cue(SeriousSpawnerObjectScript wave, SoundClip track) =>
        site.WhenGone(wave.mymusicnode = site.Add(Soundtrack.Cue(track)));

    /// <summary>Starts a track after a wave that waits, and counts every enemy so far as killed, as they must be by then.</summary>
    /// <returns>A switch that turns on then.</returns>
    public Entity Finale(float after, SoundClip track)
    {
        (Master.triggermusictime, Master.ultimatecount) = (Clock += after, enemies);
        return site.WhenGone(Master.mymusicnode = site.Add(Soundtrack.Cue(track)));
    }
}
