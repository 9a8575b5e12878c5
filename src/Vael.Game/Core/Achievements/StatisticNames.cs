/*
 * Holds the keys that Statistics passes to Define and that the storefront calls then use for
 * reading and writing. Changing a value makes the game read and write under another key, away from
 * the figure already stored. The spelling matters in one more way:
 * SteamStatsAndAchievements.GetStatFloat picks its read call by whether the key contains
 * "completion".
 */
namespace Vael.Game.Core;

/// <summary>The identifiers under which the storefronts know the statistics.</summary>
public static class StatisticNames
{
    public const string BeatEpisode1 = "beat_ep1";
    public const string BeatEpisode2 = "beat_ep2";
    public const string BeatEpisode3 = "beat_ep3";
    public const string GotPacifistAward = "got_pacifist";
    /// <summary>
    /// Contains "completion" too, so GetStatFloat reads it as a float, like the three episode
    /// masks.
    /// </summary>
    public const string GotCompletionistAward = "got_completionist";
    public const string GotUntouchableAward = "got_untouchable";
    public const string GotLowTechAward = "got_lowtech";
    /// <summary>
    /// Holds a level mask, written as an integer by SetCompletion.
    /// </summary>
    public const string CompletionForEpisode1 = "ep1_completion";
    public const string CompletionForEpisode2 = "ep2_completion";
    public const string CompletionForEpisode3 = "ep3_completion";
    public const string GotParTime = "got_par";
    public const string GotDorvinaSecret = "got_dorvina";
    public const string GotCymbrelSecret = "got_cymbrel";
    /// <summary>
    /// Also a level mask, but without "completion" in the key, so GetStatFloat reads it as an
    /// integer and widens it.
    /// </summary>
    public const string SoapCompletionForEpisode1 = "ep1_soap";
    public const string SoapCompletionForEpisode2 = "ep2_soap";
    public const string SoapCompletionForEpisode3 = "ep3_soap";
    public const string MostRecentEndlessWave = "endless_waves";
    public const string WatchedCredits = "watched_credits";
    public const string PlayedOnDiroraru = "did_diroraru";
    public const string FoundDopefish = "found_dopefish";
    public const string FoundWifeOfMudgullet = "found_mudgullet_wife";
    public const string FoundGoAwayMessage = "found_go_away";
    public const string ReachedSecretLevelInEpisode1 = "reached_e1ms";
    public const string ReachedSecretLevelInEpisode2 = "reached_e2ms";
    public const string ReachedSecretLevelInEpisode3 = "reached_e3ms";
    public const string UsedCheatCodes = "used_cheats";
    public const string TipsyKill = "tipsykill_done";
    public const string Telefragged = "telefragged_done";
    public const string Poisoned = "poisoned_done";
    public const string Spin = "spin_done";
}
