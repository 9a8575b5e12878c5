/*
 * Builds the fixed table of achievements and lets other code reach an entry by property, by
 * identifier or as a list. Each property initializer calls Define, which creates the object,
 * appends it to Table and hands it back, so the table order is the declaration order. The first
 * use of a property or method here fills the whole table at once. SteamStatsAndAchievements walks
 * AllAchievements when it is created and asks each entry to unlock itself if its checks already
 * hold.
 */
namespace Vael.Game.Core;

/// <summary>The achievements. What earns each is in <see cref="AchievementRules"/>.</summary>
public static class Achievements
{
    /// <summary>
    /// Must stay above the properties: static initializers run from top to bottom, and Define would
    /// meet a null list if the table came later.
    /// </summary>
    private static readonly List<Achievement> Table = [];

    /// <summary>
    /// Runs after the initializers, so the table is full by then. A reset calls Forget on the
    /// entries but keeps the objects, so references to them stay valid.
    /// </summary>
    static Achievements() => Runtime.OnReset(() => Table.ForEach(achievement => achievement.Forget()));

    /// <summary>
    /// The live list itself, not a copy.
    /// </summary>
    public static IReadOnlyList<Achievement> AllAchievements => Table;

    /// <summary>
    /// No statistic shares this name, unlike BeatEpisode1 below; the same holds for
    /// SuperCompletionist, FoundAllSoap and the three endless wave entries.
    /// </summary>
    public static Achievement CompletedAllEpisodes { get; } = Define(AchievementNames.CompletedAllEpisodes);
    public static Achievement BeatEpisode1 { get; } = Define(AchievementNames.BeatEpisode1);
    public static Achievement BeatEpisode2 { get; } = Define(AchievementNames.BeatEpisode2);
    public static Achievement BeatEpisode3 { get; } = Define(AchievementNames.BeatEpisode3);
    public static Achievement GotPacifistAward { get; } = Define(AchievementNames.GotPacifistAward);
    public static Achievement GotCompletionistAward { get; } = Define(AchievementNames.GotCompletionistAward);
    public static Achievement GotUntouchableAward { get; } = Define(AchievementNames.GotUntouchableAward);
    public static Achievement GotLowTechAward { get; } = Define(AchievementNames.GotLowTechAward);
    public static Achievement SuperCompletionist { get; } = Define(AchievementNames.SuperCompletionist);
    public static Achievement GotParTime { get; } = Define(AchievementNames.GotParTime);
    public static Achievement GotDorvinaSecret { get; } = Define(AchievementNames.GotDorvinaSecret);
    public static Achievement GotCymbrelSecret { get; } = Define(AchievementNames.GotCymbrelSecret);
    public static Achievement FoundAllSoap { get; } = Define(AchievementNames.FoundAllSoap);
    public static Achievement SurvivedFiveEndlessWaves { get; } = Define(AchievementNames.SurvivedFiveEndlessWaves);
    public static Achievement SurvivedTenEndlessWaves { get; } = Define(AchievementNames.SurvivedTenEndlessWaves);
    public static Achievement SurvivedTwentyEndlessWaves { get; } = Define(AchievementNames.SurvivedTwentyEndlessWaves);
    public static Achievement WatchedCredits { get; } = Define(AchievementNames.WatchedCredits);
    public static Achievement PlayedOnDiroraru { get; } = Define(AchievementNames.PlayedOnDiroraru);
    public static Achievement FoundDopefish { get; } = Define(AchievementNames.FoundDopefish);
    public static Achievement FoundWifeOfMudgullet { get; } = Define(AchievementNames.FoundWifeOfMudgullet);
    public static Achievement FoundGoAwayMessage { get; } = Define(AchievementNames.FoundGoAwayMessage);
    public static Achievement ReachedSecretLevelInEpisode1 { get; } = Define(AchievementNames.ReachedSecretLevelInEpisode1);
    public static Achievement ReachedSecretLevelInEpisode2 { get; } = Define(AchievementNames.ReachedSecretLevelInEpisode2);
    public static Achievement ReachedSecretLevelInEpisode3 { get; } = Define(AchievementNames.ReachedSecretLevelInEpisode3);
    public static Achievement UsedCheatCodes { get; } = Define(AchievementNames.UsedCheatCodes);
    public static Achievement TipsyKill { get; } = Define(AchievementNames.TipsyKill);
    public static Achievement Telefragged { get; } = Define(AchievementNames.Telefragged);
    public static Achievement Poisoned { get; } = Define(AchievementNames.Poisoned);
    public static Achievement Spin { get; } = Define(AchievementNames.Spin);

    /// <summary>
    /// Compares identifiers exactly, case included, and returns null when none matches.
    /// </summary>
    public static Achievement? FindByID(string id)
    {
        foreach (var achievement in Table)
            if (achievement.ID == id)
                return achievement;
        return null;
    }

    private static Achievement Define(string id)
    {
        Table.Add(Achievement.CreateWithID(id));
        // The entry just added, so property and table share one object.
        return Table[^1];
    }
}
