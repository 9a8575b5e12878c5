/*
 * Holds the achievement identifiers as compile-time constants. The string is what has to match the
 * storefront, so a member can be renamed freely but its value cannot. Another assembly that uses a
 * constant has the value built in and must be rebuilt to see a change.
 */
namespace Vael.Game.Core;

/// <summary>The identifiers under which the storefronts know the achievements.</summary>
public static class AchievementNames
{
    public const string CompletedAllEpisodes = "all_episodes";
    public const string BeatEpisode1 = "ep_1";
    public const string BeatEpisode2 = "ep_2";
    public const string BeatEpisode3 = "ep_3";
    public const string GotPacifistAward = "pacifist";
    public const string GotCompletionistAward = "completionist";
    public const string GotUntouchableAward = "untouchable";
    public const string GotLowTechAward = "low_tech";
    public const string SuperCompletionist = "super_completionist";
    /// <summary>
    /// Some values, like this one, share no word with their member, so an identifier cannot be
    /// worked out from the name.
    /// </summary>
    public const string GotParTime = "go_fast";
    public const string GotDorvinaSecret = "dorvina";
    public const string GotCymbrelSecret = "cymbrel";
    public const string FoundAllSoap = "clean";
    /// <summary>
    /// The number is plain text here; the wave that earns it is decided in AchievementRules.
    /// </summary>
    public const string SurvivedFiveEndlessWaves = "endless_5";
    public const string SurvivedTenEndlessWaves = "endless_10";
    public const string SurvivedTwentyEndlessWaves = "endless_20";
    public const string WatchedCredits = "credits";
    public const string PlayedOnDiroraru = "diroraru";
    public const string FoundDopefish = "dopefish";
    public const string FoundWifeOfMudgullet = "mudgullet_wife";
    public const string FoundGoAwayMessage = "not_supposed_to_be_here";
    /// <summary>
    /// The secret levels put the episode number inside the value, unlike ep_1 and its fellows.
    /// </summary>
    public const string ReachedSecretLevelInEpisode1 = "e1ms";
    public const string ReachedSecretLevelInEpisode2 = "e2ms";
    public const string ReachedSecretLevelInEpisode3 = "e3ms";
    public const string UsedCheatCodes = "cheats";
    public const string TipsyKill = "tipsykill";
    public const string Telefragged = "telefragged";
    public const string Poisoned = "poisoned";
    public const string Spin = "spin";
}
