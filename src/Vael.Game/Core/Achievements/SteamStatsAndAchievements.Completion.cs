using System.Globalization;

namespace Vael.Game.Core;

// An episode's progress is twelve binary digits: a leading 1 that marks the mask as in use, levels 1 to 10, then the secret level.
public sealed partial class SteamStatsAndAchievements
{
    public const int FullCompletion = 4095;
    public const string EpisodeKey = "episode", SoapKey = "soap";

    /// <summary>The secret level's digit, counted from the left from 0, which is the marker.</summary>
    public const int SecretLevelDigit = 11, MaskDigits = 12;

    private const string NothingCompleted = "100000000000";
    private const int Marker = 2048;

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
    /// <remarks>A token that names no level is reported and changes nothing, so the caller's own work goes on.</remarks>
    public void MarkLevel(string key, string level)
    {
        if (!TryReadLevel(level, out var episode, out var digit))
        {
            Log.Error($"\"{level}\" names no level to mark.");
            return;
        }

        var completion = GetCompletion(key, episode);
        if (key == SoapKey)
            Log.Info(completion);

        // Below the marker also takes in a negative figure, whatever a storefront had in it.
        if (Convert.ToInt32(completion, 2) < Marker)
            SetCompletion(key, episode, completion = NothingCompleted);
        SetCompletion(key, episode, $"{completion[..digit]}1{completion[(digit + 1)..]}");
    }

    private static bool TryReadLevel(string level, out int episode, out int digit)
    {
        episode = digit = 0;
        if (level.Length < 4 || !int.TryParse(level.AsSpan(1, 1), NumberStyles.None, CultureInfo.InvariantCulture, out episode))
            return false;

        var part = level.AsSpan(3);
        if (part is "s" or "S")
            digit = SecretLevelDigit;
        else if (!int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out digit))
            return false;
        return digit <= SecretLevelDigit;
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
