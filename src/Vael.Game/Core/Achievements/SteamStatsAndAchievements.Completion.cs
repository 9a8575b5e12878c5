namespace Vael.Game.Core;

// An episode's progress is twelve binary digits: a leading 1 that marks the mask as in use, levels 1 to 10, then the secret level.
public sealed partial class SteamStatsAndAchievements
{
    public const int FullCompletion = 4095;
    public const string EpisodeKey = "episode", SoapKey = "soap";

    private const string NothingCompleted = "100000000000";
    private const int SecretLevelDigit = 11;

    public void BeatEpisode(int ep)
    {
        if (OfEpisode(ep, Statistics.BeatEpisode1, Statistics.BeatEpisode2, Statistics.BeatEpisode3) is { } statistic)
            statistic.BoolValue = true;
    }

    public string GetCompletion(string key, int ep) => Convert.ToString(GetCompletionStat(key, ep)?.IntValue ?? 0, 2);

    public void SetCompletion(string key, int ep, string completion)
    {
        if (GetCompletionStat(key, ep) is { } statistic)
            statistic.IntValue = Convert.ToInt32(completion, 2);
    }

    /// <summary>Sets the digit of a level like "E2M3" or "E1MS" in its episode's mask.</summary>
    public void MarkLevel(string key, string level)
    {
        var episode = int.Parse(level.AsSpan(1, 1));
        var digit = level[3..] is "s" or "S" ? SecretLevelDigit : int.Parse(level.AsSpan(3));

        var completion = GetCompletion(key, episode);
        if (key == SoapKey)
            Log.Info(completion);
        if (completion.Length < NothingCompleted.Length)
            SetCompletion(key, episode, completion = NothingCompleted);
        SetCompletion(key, episode, $"{completion[..digit]}1{completion[(digit + 1)..]}");
    }

    private static Statistic? GetCompletionStat(string key, int ep) => key switch
    {
        EpisodeKey => OfEpisode(ep, Statistics.CompletionForEpisode1, Statistics.CompletionForEpisode2, Statistics.CompletionForEpisode3),
        SoapKey => OfEpisode(
            ep, Statistics.SoapCompletionForEpisode1, Statistics.SoapCompletionForEpisode2, Statistics.SoapCompletionForEpisode3),
        _ => null,
    };

    private static Statistic? OfEpisode(int ep, params ReadOnlySpan<Statistic> statistics) =>
        ep >= 1 && ep <= statistics.Length ? statistics[ep - 1] : null;
}
