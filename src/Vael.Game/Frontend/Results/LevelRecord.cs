namespace Vael.Game.Frontend;

/// <summary>The time that a level took.</summary>
public readonly record struct LevelTime(float Minutes, float Seconds)
{
    public float TotalSeconds => Minutes * 60 + Seconds;

    public override string ToString() => $"{Minutes:00}.{Seconds:00.00}";
}

/// <summary>What one completion of a level came to, or the best of many.</summary>
public sealed record LevelResult(int Kills, int Enemies, int Secrets, int HiddenSecrets, LevelTime Time);

/// <summary>All that the scores file knows of one level.</summary>
/// <param name="Best">Null until the level has been finished.</param>
public sealed record LevelRecord(bool IsReached, LevelResult? Best, IReadOnlyList<Award> Awards)
{
    private const string Kills = "kills", Enemies = "startingenemies", Secrets = "secrets", HiddenSecrets = "startingsecrets";
    private const string Minutes = "minutes", Seconds = "seconds", Name = "name";

    /// <summary>A file that cannot be read has no record of any level.</summary>
    public static LevelRecord Of(int level)
    {
        using var scores = ScoresFile.TryOpen();
        if (scores is null)
            return new(IsReached: false, Best: null, Awards: []);
        return new(
            scores.Has(ScoresFile.Tag(level, ScoresFile.ReachedKey)),
            ReadBest(scores, level),
            [.. Award.All.Where(award => scores.Has(ScoresFile.Tag(level, award.Key)))]);
    }

    /// <summary>Files a completion. Kills, secrets and time each keep their own best, and an award is never taken back.</summary>
    public static void Add(int level, string name, LevelResult run, IEnumerable<Award> awards) => ScoresFile.Update(scores =>
    {
        var best = ReadBest(scores, level);
        if (best is null)
        {
            Write(ScoresFile.ReachedKey, level);
            Write(Name, name);
            best = run;
        }

        var time = run.Time.TotalSeconds < best.Time.TotalSeconds ? run.Time : best.Time;
        Write(Kills, Math.Max(run.Kills, best.Kills));
        Write(Secrets, Math.Max(run.Secrets, best.Secrets));
        Write(Minutes, time.Minutes);
        Write(Seconds, time.Seconds);
        Write(HiddenSecrets, run.HiddenSecrets);
        Write(Enemies, run.Enemies);
        foreach (var award in awards)
            Write(award.Key, 1);

        void Write(string key, TagValue value) => scores.Write(ScoresFile.Tag(level, key), value);
    });

    /// <summary>A record that cannot be read counts as none, so that the next completion writes a whole one in its place.</summary>
    private static LevelResult? ReadBest(TagReader scores, int level)
    {
        if (!scores.Has(ScoresFile.Tag(level, Kills)))
            return null;

        try
        {
            return new(Count(Kills), Count(Enemies), Count(Secrets), Count(HiddenSecrets), new(Clock(Minutes), Clock(Seconds)));
        }
        catch (Exception fault) when (fault is InvalidDataException or KeyNotFoundException)
        {
            Log.Warning($"The best results of level {level} cannot be read, and count as none: {fault.Message}");
            return null;
        }

        int Count(string key) => scores.ReadInt(ScoresFile.Tag(level, key)) is var count && count >= 0
            ? count
            : throw new InvalidDataException($"Its \"{key}\" is below 0.");
        float Clock(string key) => scores.ReadFloat(ScoresFile.Tag(level, key)) is var time && float.IsFinite(time) && time >= 0
            ? time
            : throw new InvalidDataException($"Its \"{key}\" is no time.");
    }
}
