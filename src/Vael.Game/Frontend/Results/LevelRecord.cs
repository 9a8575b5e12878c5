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

    public static LevelRecord Of(int level)
    {
        using var scores = ScoresFile.Open();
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

    private static LevelResult? ReadBest(TagReader scores, int level)
    {
        if (!scores.Has(ScoresFile.Tag(level, Kills)))
            return null;
        return new(Count(Kills), Count(Enemies), Count(Secrets), Count(HiddenSecrets), new(Clock(Minutes), Clock(Seconds)));

        int Count(string key) => scores.ReadInt(ScoresFile.Tag(level, key));
        float Clock(string key) => scores.ReadFloat(ScoresFile.Tag(level, key));
    }
}
