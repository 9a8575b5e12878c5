/*
 * Connects achievements to the statistics that earn them. Attach makes one pass of AddCheck calls,
 * each of which adds a condition and subscribes to its statistic; from then on changes to the
 * statistics drive the unlocking. Where an achievement has several checks, all of them must pass.
 */
namespace Vael.Game.Core;

/// <summary>What earns each achievement.</summary>
internal static class AchievementRules
{
    private const int Full = SteamStatsAndAchievements.FullCompletion;

    /// <summary>
    /// Meant to run once: a second call would add each check and subscription again, and every
    /// change would then be tested repeatedly. Nothing is tested here, so a statistic that already
    /// meets its rule has no effect until it next changes or the achievement is tested directly.
    /// </summary>
    public static void Attach()
    {
        // BeatEpisode1 to 3 each feed this achievement and one of their own. If episodes 1 and 3
        // are beaten, a change to BeatEpisode2 can unlock both.
        Achievements.CompletedAllEpisodes
            .AddCheck(Statistics.BeatEpisode1, true)
            .AddCheck(Statistics.BeatEpisode2, true)
            .AddCheck(Statistics.BeatEpisode3, true);
        Achievements.BeatEpisode1.AddCheck(Statistics.BeatEpisode1, true);
        Achievements.BeatEpisode2.AddCheck(Statistics.BeatEpisode2, true);
        Achievements.BeatEpisode3.AddCheck(Statistics.BeatEpisode3, true);
        Achievements.GotPacifistAward.AddCheck(Statistics.GotPacifistAward, true);
        Achievements.GotCompletionistAward.AddCheck(Statistics.GotCompletionistAward, true);
        Achievements.GotUntouchableAward.AddCheck(Statistics.GotUntouchableAward, true);
        Achievements.GotLowTechAward.AddCheck(Statistics.GotLowTechAward, true);
        // The int overload is chosen because Full is an int, and each episode has its own
        // statistic, so completion is not summed across them.
        Achievements.SuperCompletionist
            .AddCheck(Statistics.CompletionForEpisode1, Full)
            .AddCheck(Statistics.CompletionForEpisode2, Full)
            .AddCheck(Statistics.CompletionForEpisode3, Full);
        Achievements.GotParTime.AddCheck(Statistics.GotParTime, true);
        Achievements.GotDorvinaSecret.AddCheck(Statistics.GotDorvinaSecret, true);
        Achievements.GotCymbrelSecret.AddCheck(Statistics.GotCymbrelSecret, true);
        Achievements.FoundAllSoap
            .AddCheck(Statistics.SoapCompletionForEpisode1, Full)
            .AddCheck(Statistics.SoapCompletionForEpisode2, Full)
            .AddCheck(Statistics.SoapCompletionForEpisode3, Full);
        // A threshold needs the delegate overload. The comparison is strict: a value of 5 does not
        // pass and 6 does. The three wave rules watch one statistic, so a jump straight to 21
        // passes them all.
        Achievements.SurvivedFiveEndlessWaves.AddCheck(Statistics.MostRecentEndlessWave, wave => wave.IntValue > 5);
        Achievements.SurvivedTenEndlessWaves.AddCheck(Statistics.MostRecentEndlessWave, wave => wave.IntValue > 10);
        Achievements.SurvivedTwentyEndlessWaves.AddCheck(Statistics.MostRecentEndlessWave, wave => wave.IntValue > 20);
        Achievements.WatchedCredits.AddCheck(Statistics.WatchedCredits, true);
        Achievements.PlayedOnDiroraru.AddCheck(Statistics.PlayedOnDiroraru, true);
        Achievements.FoundDopefish.AddCheck(Statistics.FoundDopefish, true);
        Achievements.FoundWifeOfMudgullet.AddCheck(Statistics.FoundWifeOfMudgullet, true);
        Achievements.FoundGoAwayMessage.AddCheck(Statistics.FoundGoAwayMessage, true);
        Achievements.ReachedSecretLevelInEpisode1.AddCheck(Statistics.ReachedSecretLevelInEpisode1, true);
        Achievements.ReachedSecretLevelInEpisode2.AddCheck(Statistics.ReachedSecretLevelInEpisode2, true);
        Achievements.ReachedSecretLevelInEpisode3.AddCheck(Statistics.ReachedSecretLevelInEpisode3, true);
        Achievements.UsedCheatCodes.AddCheck(Statistics.UsedCheatCodes, true);
        Achievements.TipsyKill.AddCheck(Statistics.TipsyKill, true);
        Achievements.Telefragged.AddCheck(Statistics.Telefragged, true);
        Achievements.Poisoned.AddCheck(Statistics.Poisoned, true);
        Achievements.Spin.AddCheck(Statistics.Spin, true);
    }
}
