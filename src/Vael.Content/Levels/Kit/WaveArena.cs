using Vael.Content.Templates;
using Vael.Game.Core;
using Vael.Game.World;

namespace Vael.Content.Levels.Kit;

/// <summary>
/// A level's timed fight, one wave after another; a level can have one. Its results count only the enemies of the waves,
/// and a wave that waits does so for every enemy in the level.
/// </summary>
public sealed class WaveArena
{
    private readonly Site site;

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
}
