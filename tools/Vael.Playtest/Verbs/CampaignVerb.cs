/*
 * Drives a whole campaign through the real menus and levels and reports how far it came. Play
 * boots the game, StartNewGame clicks through to the first scene, and GetPast is then called for
 * whatever scene is current until the credits come up. Levels go to the bot through FinishLevel,
 * while other screens are pressed past with Return. Trouble on the way is thrown as an exception,
 * which Run catches through WalkVerb.Attempt and turns into a failed outcome.
 */
using Vael.Content.Levels;
using Vael.Content.Levels.Kit;
using Vael.Engine.Input;
using Vael.Engine.Ui;
using Vael.Game.Core;
using Vael.Game.Frontend;
using Vael.Playtest.Bots;

namespace Vael.Playtest.Verbs;

/// <summary>Has the bot play the whole game in one run, from the boot text to the end of the credits, by keys and mouse alone.</summary>
public sealed class CampaignVerb(HeadlessGame game, int difficulty, Branch takes = Branch.Main)
{
    public const string Usage = "[--difficulty N] [--takes Secret|SecretExit]";

    /// <summary>Seconds that any one screen may take.</summary>
    private const float ScreenLimit = 120;

    /// <summary>
    /// Indexes of the levels played so far. It supplies the count in the outcome, shows up a level
    /// that comes round twice, and tells Play which levels were left out.
    /// </summary>
    private readonly HashSet<int> finished = [];

    public static Outcome Run(CommandLine command)
    {
        using var game = new HeadlessGame(command.Game);
        var campaign = new CampaignVerb(game, command.Number("--difficulty", 0), command.Choice("--takes", Branch.Main));
        var failure = WalkVerb.Attempt(campaign.Play);
        foreach (var fault in game.Errors.Prepend(failure).OfType<string>().Distinct())
            Console.WriteLine(fault);
        return new(failure is null && game.Errors.Count == 0,
            ("levels", campaign.finished.Count), ("credits", failure is null ? 1 : 0), ("errors", game.Errors.Count));
    }

    public void Play()
    {
        game.Boot();
        game.Until(() => SceneLoader.CurrentIndex == SceneIds.Menu, ScreenLimit);
        StartNewGame();
        // GetPast returns only once the scene has changed and throws otherwise, so this loop
        // cannot stay on one screen for good.
        while (SceneLoader.CurrentIndex != SceneIds.Credits)
            GetPast(SceneLoader.CurrentIndex);
        // Only the SecretExit route is held to visiting every campaign level; on the other routes
        // a skipped level is no failure.
        if (takes == Branch.SecretExit && LevelList.Campaign.FirstOrDefault(level => !finished.Contains(level.Index)) is { } missed)
            throw new PlaytestException($"The campaign never came to {missed.Id}.");
        game.Until(() => SceneLoader.CurrentIndex == SceneIds.Menu, ScreenLimit);
    }

    private void StartNewGame()
    {
        game.Wait(1);
        game.Tap(InputKey.Space);
        game.Wait(1.5f);
        if (Scene.Need<GameMenuButtonsScript>(Names.Menu).intro)
            Click("LookAtOptions");
        // Difficulty counts from 0 and the buttons from 1, so the default 0 clicks
        // DifficultyButton1.
        Click("ContinueButton", "CampaignButton", "Episode1Button", $"DifficultyButton{difficulty + 1}");
        // The question is not always asked, so its absence is no error.
        if (Scene.Find("yes") is not null)
            Click("yes");
        game.Until(() => SceneLoader.CurrentIndex != SceneIds.Menu);
    }

    private void GetPast(int scene)
    {
        if (SceneIds.IsCampaignLevel(scene))
            FinishLevel(scene);
        else if (scene == SceneIds.Menu)
            throw new PlaytestException("The game went back to the menu before the credits.");

        // Return is any key where one is wanted, and presses Continue on a story page.
        for (var waited = 0; SceneLoader.CurrentIndex == scene; waited++)
        {
            // Each pass is one tap and up to game.Fps frames, about a second of play, so waited
            // serves as a count of seconds against ScreenLimit. A logged error ends the wait at
            // once.
            if (waited > ScreenLimit || game.Errors.Count > 0)
                throw new PlaytestException($"{SceneLoader.CurrentName} does not lead on.");
            game.Tap(InputKey.Return);
            for (var frame = 0; frame < game.Fps && SceneLoader.CurrentIndex == scene; frame++)
                game.Frame();
        }
    }

    private void FinishLevel(int level)
    {
        var name = SceneLoader.CurrentName;
        // Checked before playing, since a level that leads back to an earlier one would otherwise
        // keep the loop in Play going for ever.
        if (finished.Contains(level))
            throw new PlaytestException($"The campaign runs in a circle through {name}.");

        new Bot(game) { Takes = takes }.FinishLevel();
        finished.Add(level);
        var run = PersistScript.Current!;
        Console.WriteLine($"{name}: finished in {new LevelTime(run.minutesfromlastlevel, run.secondsfromlastlevel)}, "
            + $"{run.killsfromlastlevel} of {run.startingenemiesfromlastlevel} kills, {run.playerhealth:0} health");
    }

    private void Click(params string[] widgets)
    {
        foreach (var name in widgets)
        {
            // Gives the menu a frame to answer the previous click before the next widget is looked
            // up.
            game.Frame();
            var widget = Scene.Find(name) ?? throw new PlaytestException($"The menu shows no {name}.");
            game.Click(UiSpace.Of(widget).ScreenRect.Center);
        }
    }
}
