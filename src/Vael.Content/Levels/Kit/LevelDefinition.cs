using Vael.Content.Levels.Kit.Building;
using Vael.Content.Templates;

namespace Vael.Content.Levels.Kit;

/// <summary>A level's facts and its description.</summary>
/// <param name="Index">Its place in the scene list.</param>
/// <param name="Id">Its scene's name, such as "E1M2".</param>
/// <param name="Name">Its title in English, as saves record it. The one shown is the text "LEVEL_" + its id.</param>
/// <param name="Par">The time to beat, in seconds.</param>
/// <param name="Describe">Runs once, on any thread: it may make dormant entities, but must not touch the scene.</param>
public sealed record LevelDefinition(int Index, string Id, string Name, float Par, Action<Level> Describe)
{
    /// <summary>What the level's dice are thrown with. A level that moves keeps its old number here, so it is dressed as before.</summary>
    public int Seed { get; init; } = Index;

    /// <summary>Enough for the level being played and the one being loaded.</summary>
    private const int LevelsKept = 2;

    private static readonly List<(LevelDefinition Level, Lazy<BuiltLevel> Built)> Kept = [];

    public SceneDefinition Scene => new(Index, Id, () => Prepare().AddToScene(), PrepareForPlay);

    /// <summary>Does all the slow work, unless it was done lately.</summary>
    public BuiltLevel Prepare(Action<float>? progress = null)
    {
        Lazy<BuiltLevel> built;
        lock (Kept)
        {
            built = Kept.Find(entry => entry.Level == this).Built ?? new(() => Build(progress ?? (_ => { })));
            Kept.RemoveAll(entry => entry.Level == this);
            Kept.Add((this, built));
            Kept.RemoveRange(0, Math.Max(0, Kept.Count - LevelsKept));
        }

        return built.Value;
    }

    private void PrepareForPlay(Action<float> progress) => Parallel.Invoke(() => Prepare(progress), LevelRig.Prepare);

    private BuiltLevel Build(Action<float> progress)
    {
        // A description asks for its textures one at a time, while the other cores stand idle.
        Textures.PaintAll();
        return LevelBuilder.Build(this, progress);
    }
}
