/*
 * Builds the fixed table of statistics, in the same way as Achievements does for its entries. Each
 * property initializer goes through Define, which appends a new Statistic under its key from
 * StatisticNames. The objects hold no figures: reads and writes pass through
 * SteamStatsAndAchievements.Instance to the storefronts. Game code uses the properties directly,
 * while the trigger and manager scripts look entries up by identifier.
 */
namespace Vael.Game.Core;

/// <summary>The lifetime statistics.</summary>
public static class Statistics
{
    /// <summary>
    /// Must stay above the properties, whose initializers add to it as they run in textual order.
    /// </summary>
    private static readonly List<Statistic> Table = [];

    /// <summary>
    /// A reset drops the subscribers of OnValueChanged but leaves the entries and the stored
    /// figures alone, so listeners have to subscribe again afterwards.
    /// </summary>
    static Statistics() => Runtime.OnReset(() => Table.ForEach(statistic => statistic.Forget()));

    public static IReadOnlyList<Statistic> AllStatistics => Table;

    /// <summary>
    /// The three episode flags are set by SteamStatsAndAchievements.BeatEpisode, which picks one by
    /// episode number.
    /// </summary>
    public static Statistic BeatEpisode1 { get; } = Define(StatisticNames.BeatEpisode1);
    public static Statistic BeatEpisode2 { get; } = Define(StatisticNames.BeatEpisode2);
    public static Statistic BeatEpisode3 { get; } = Define(StatisticNames.BeatEpisode3);
    public static Statistic GotPacifistAward { get; } = Define(StatisticNames.GotPacifistAward);
    public static Statistic GotCompletionistAward { get; } = Define(StatisticNames.GotCompletionistAward);
    public static Statistic GotUntouchableAward { get; } = Define(StatisticNames.GotUntouchableAward);
    public static Statistic GotLowTechAward { get; } = Define(StatisticNames.GotLowTechAward);
    /// <summary>
    /// A mask rather than a count. Marking level 3 in an unused mask first stores 100000000000
    /// (2048), then 100100000000 (2304); with all twelve digits set it is 4095.
    /// </summary>
    public static Statistic CompletionForEpisode1 { get; } = Define(StatisticNames.CompletionForEpisode1);
    public static Statistic CompletionForEpisode2 { get; } = Define(StatisticNames.CompletionForEpisode2);
    public static Statistic CompletionForEpisode3 { get; } = Define(StatisticNames.CompletionForEpisode3);
    public static Statistic GotParTime { get; } = Define(StatisticNames.GotParTime);
    public static Statistic GotDorvinaSecret { get; } = Define(StatisticNames.GotDorvinaSecret);
    public static Statistic GotCymbrelSecret { get; } = Define(StatisticNames.GotCymbrelSecret);
    /// <summary>
    /// The same mask layout, filled by SoapCheevoScript through MarkLevel. The secret level alone
    /// gives 100000000001, or 2049.
    /// </summary>
    public static Statistic SoapCompletionForEpisode1 { get; } = Define(StatisticNames.SoapCompletionForEpisode1);
    public static Statistic SoapCompletionForEpisode2 { get; } = Define(StatisticNames.SoapCompletionForEpisode2);
    public static Statistic SoapCompletionForEpisode3 { get; } = Define(StatisticNames.SoapCompletionForEpisode3);
    public static Statistic MostRecentEndlessWave { get; } = Define(StatisticNames.MostRecentEndlessWave);
    public static Statistic WatchedCredits { get; } = Define(StatisticNames.WatchedCredits);
    public static Statistic PlayedOnDiroraru { get; } = Define(StatisticNames.PlayedOnDiroraru);
    public static Statistic FoundDopefish { get; } = Define(StatisticNames.FoundDopefish);
    public static Statistic FoundWifeOfMudgullet { get; } = Define(StatisticNames.FoundWifeOfMudgullet);
    public static Statistic FoundGoAwayMessage { get; } = Define(StatisticNames.FoundGoAwayMessage);
    public static Statistic ReachedSecretLevelInEpisode1 { get; } = Define(StatisticNames.ReachedSecretLevelInEpisode1);
    public static Statistic ReachedSecretLevelInEpisode2 { get; } = Define(StatisticNames.ReachedSecretLevelInEpisode2);
    public static Statistic ReachedSecretLevelInEpisode3 { get; } = Define(StatisticNames.ReachedSecretLevelInEpisode3);
    public static Statistic UsedCheatCodes { get; } = Define(StatisticNames.UsedCheatCodes);
    /// <summary>
    /// Set to 1 by CheeveChecks.ForceCheck when the player is drunk enough.
    /// </summary>
    public static Statistic TipsyKill { get; } = Define(StatisticNames.TipsyKill);
    public static Statistic Telefragged { get; } = Define(StatisticNames.Telefragged);
    public static Statistic Poisoned { get; } = Define(StatisticNames.Poisoned);
    public static Statistic Spin { get; } = Define(StatisticNames.Spin);

    /// <summary>
    /// Exact, case-sensitive match on the storefront key, such as "beat_ep1", not on the property
    /// name. Returns null for an unknown key, which callers skip with a null-conditional
    /// assignment.
    /// </summary>
    public static Statistic? FindByID(string id)
    {
        foreach (var statistic in Table)
            if (statistic.ID == id)
                return statistic;
        return null;
    }

    /// <summary>
    /// Does not look for duplicates: with two entries under one key, FindByID would return the
    /// earlier.
    /// </summary>
    private static Statistic Define(string id)
    {
        Table.Add(Statistic.CreateWithID(id));
        return Table[^1];
    }
}
