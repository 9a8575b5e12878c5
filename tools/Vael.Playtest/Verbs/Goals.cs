using Vael.Content.Levels;
using Vael.Content.Levels.Kit;
using Vael.Game.Core;
using static Vael.Game.Core.AchievementNames;

namespace Vael.Playtest.Verbs;

/// <summary>A run of the game that should earn the named achievements.</summary>
/// <param name="Cheats">The codes it types, where the achievements' rules allow them.</param>
public sealed record Goal(string Name, string[] Earns, Action<Session> Play, string? Cheats = null);

/// <summary>The ways to each achievement, as a player would take them.</summary>
public static class Goals
{
    private const string GodMode = "quorval", EndlessAmmunition = "hamstrov", Keys = "lorcad", FastFire = "sopa", Arsenal = "zimot";

    /// <summary>Enough to show, within the time of the routine checks, that the storefront hears the game.</summary>
    public static IReadOnlyList<Goal> Quick { get; } =
    [
        new("typing a cheat in the first level", [UsedCheatCodes], session =>
        {
            session.Start("E1M1");
            session.Cheat(Keys);
        }, Keys),
        new("five waves of the Fish Market", [SurvivedFiveEndlessWaves], session =>
        {
            session.Start("EndlessArena1");
            session.Cheat(GodMode, EndlessAmmunition);
            session.HoldOut(waves: 6);
        }, $"{GodMode}, {EndlessAmmunition}"),
        new("Herring Row with every secret, inside par", [FoundGoAwayMessage, GotParTime], session =>
        {
            session.Start("E1M2");
            session.Finish(Branch.Secret);
            session.PassScreens();
        }),
    ];

    public static IReadOnlyList<Goal> All { get; } =
    [
        .. Quick,
        new("Herring Row by its secret exit, and the secret level with every secret", [ReachedSecretLevelInEpisode1, GotDorvinaSecret],
            session =>
            {
                session.Start("E1M2");
                session.Finish(Branch.SecretExit);
                session.PassScreens();
                session.Finish(Branch.Secret);
            }),
        new("Graveyard of Ships by its secret exit, into the Aquarium", [ReachedSecretLevelInEpisode2], session =>
        {
            session.Start("E2M7");
            session.Finish(Branch.SecretExit);
            session.PassScreens();
            session.Wait(seconds: 2);
        }),
        new("The Brine Lake by its secret exit, into Upside Town", [ReachedSecretLevelInEpisode3], session =>
        {
            session.Start("E3M7");
            session.Finish(Branch.SecretExit);
            session.PassScreens();
            session.Wait(seconds: 2);
        }),
        new("The Cannery with every secret", [FoundWifeOfMudgullet], session =>
        {
            session.Start("E1M3");
            session.Finish(Branch.Secret);
        }),
        new("The Long Strand with every secret", [FoundDopefish], session =>
        {
            session.Start("E2M1");
            session.Finish(Branch.Secret);
        }),
        new("The Shelf with every secret", [GotCymbrelSecret], session =>
        {
            session.Start("E3M1");
            session.Finish(Branch.Secret);
        }),
        new("Coral Orrery with every kill and every secret", [GotCompletionistAward], session =>
        {
            session.Start("E3M2");
            session.Finish(Branch.Secret);
            session.PassScreens();
        }),
        new("Custom House on the hardest difficulty, to the end of the episode", [PlayedOnDiroraru, BeatEpisode1], session =>
        {
            session.Start("E1M10", difficulty: 4);
            session.Cheat(GodMode);
            session.Finish(Branch.Main);
            session.PassScreens(until: SceneIds.Episode2);
        }, GodMode),
        new("Whalefall, to the end of the episode", [BeatEpisode2], session =>
        {
            session.Start("E2M10");
            session.Finish(Branch.Main);
            session.PassScreens(until: SceneIds.Episode3);
        }),
        new("The Last Light, to the end of the credits", [BeatEpisode3, CompletedAllEpisodes, WatchedCredits], session =>
        {
            session.Start("E3M10");
            session.Finish(Branch.Main);
            session.PassScreens(until: SceneIds.Menu);
        }),
        new("The Keeper's Stair with the sickles alone", [GotLowTechAward], session =>
        {
            session.Start("E1M1");
            session.Cheat(GodMode);
            session.Finish(Branch.Main, bladesOnly: true);
            session.PassScreens();
        }, GodMode),
        new("Herring Row, twirling the pistol in every face", [Spin], session =>
        {
            session.Start("E1M2");
            session.Cheat(GodMode);
            session.Finish(Branch.Main, twirls: true);
        }, GodMode),
        // Nothing but a hurt loses the award, and with every gun, firing twice as fast, the bot kills each enemy before it can
        // reach it or take aim. With its pistol alone it is hurt in every level, whatever the seed.
        new("The Keeper's Stair without a scratch", [GotUntouchableAward], session =>
        {
            session.Start("E1M1");
            session.Cheat(Arsenal, FastFire);
            session.Finish(Branch.Main);
            session.PassScreens();
        }, $"{Arsenal}, {FastFire}"),
        new("Dreadnought, past the brig's teleporter", [Telefragged], session =>
        {
            session.Start("E2M2");
            session.Finish(Branch.Main);
        }),
        new("The Cannery, drunk when the eel dies", [TipsyKill], session =>
        {
            session.Start("E1M3");
            session.Cheat(GodMode, FastFire);
            session.FinishDrunk(drinks: 4);
        }, $"{GodMode}, {FastFire}"),
        new("twenty waves of the Fish Market", [SurvivedTenEndlessWaves, SurvivedTwentyEndlessWaves], session =>
        {
            session.Start("EndlessArena1");
            session.Cheat(GodMode, EndlessAmmunition);
            session.HoldOut(waves: 21);
        }, $"{GodMode}, {EndlessAmmunition}"),
        .. Completions,
    ];

    /// <summary>
    /// A run through every level that stands, each with every kill, secret and soap, for both masks of every episode; then a look at
    /// the masks, which names each digit that is still unset, and whether a level stands for it.
    /// </summary>
    private static IEnumerable<Goal> Completions =>
    [
        .. LevelList.Campaign.Select(level => new Goal($"{level.Id}, {level.Name}, with every kill, secret and soap", [],
            session => session.Complete(level, GodMode, Arsenal, FastFire), $"{GodMode}, {Arsenal}, {FastFire}")),
        new("every level of every episode with every kill, secret and soap", [SuperCompletionist, FoundAllSoap], session =>
        {
            session.TellMasks();
        }),
    ];
}
