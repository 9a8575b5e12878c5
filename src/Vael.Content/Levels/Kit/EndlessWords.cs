using Vael.Content.Templates;

namespace Vael.Content.Levels.Kit;

public static class EndlessWords
{
    /// <summary>The key of the line that the keeper says on coming into an arena: each has its own.</summary>
    public static string OpeningLineOf(string arena) => $"{arena}_OPENING";

    /// <summary>Makes the level an endless arena.</summary>
    /// <param name="upgrades">How many times per wave some point joins in, or goes up a tier.</param>
    /// <param name="tiers">Weakest first.</param>
    public static void Endless(this Level level, int upgrades, params Entity[] tiers)
    {
        level.Add(new Entity(EndlessModeSpawnerControllerScript.EntityName).With(
            new SoundSource { Clip = Sounds.WaveStart },
            new EndlessModeSpawnerControllerScript { spawns = tiers, numupgrades = upgrades, seednudge = level.Definition.Index * 1000 }));
        // An arena is never saved, so a line at the start of the scene is said only on coming in.
        level.Add(new Entity("Opening").With(new TriggerSubtitleScript
        {
            Type = SubtitleType.OnLoad,
            Subs = [OpeningLineOf(level.Definition.Id)],
            Times = [5],
            Priority = [false],
        }));
        level.RigChanges.Add(rig => (rig.Stats.endlessarena, rig.Stats.ingamepoints) = (true, Arrivals.Points));
    }

    /// <summary>A place that sends in one enemy a wave.</summary>
    /// <param name="never">Tiers that do not fit here.</param>
    public static Entity EndlessPoint(this Site site, Spot at, int firstWave = 1, params int[] never)
    {
        var point = site.SpawnPoint(at);
        point.Tag = Tags.EndlessNode;
        return point.With(new EndlessModeSpawnNodeScript
        {
            indicator = Arrivals.LastEnemyMarker,
            spawnparts = Arrivals.WarpIn,
            spawndelay = site.Level.Roll(2, 5),
            firstwave = firstWave,
            disallowedtypes = never,
        });
    }
}
