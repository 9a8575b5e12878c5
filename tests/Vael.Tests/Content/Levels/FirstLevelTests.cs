/*
 * Plays the first level as a new player would, from the title menu through a death and a second
 * attempt to the results, and checks two smaller scenes in E1M1. In the long test StartNewGame
 * must come first, then FindASecretAndLoseTheFirstFight, which leaves the player dead with a
 * secret found. The bot's Watching callback then records the second attempt, and those records are
 * compared with the results screen.
 */
using Vael.Content.Levels.Kit;
using Vael.Engine.Audio;
using Vael.Playtest.Bots;
using Vael.Tests.Game.Frontend;
using static Vael.Game.Frontend.LevelWinStuffScript;

namespace Vael.Tests.Content.Levels;

public sealed class FirstLevelTests : MenuTest
{
    /// <summary>
    /// Must equal the number of secrets in E1M1. The results should read 4 / 4, and a secret
    /// carried over from the lost attempt would spoil that.
    /// </summary>
    private const int Secrets = 4;

    private static PlayerHealthManagement Health => PlayerHealthManagement.Current!;

    private static int EnemiesLeft => Scene.Tagged(Tags.Enemy).Count();

    [Fact]
    public void ANewPlayerStartsDiesTriesAgainAndIsCreditedWithTheSecondAttemptAlone()
    {
        StartNewGame();
        var (start, enemies) = (Legs.Feet, EnemiesLeft);
        FindASecretAndLoseTheFirstFight();

        // Gives the death time to play out before the key that starts the level again.
        game.Wait(2);
        game.Tap("use");
        game.Until(() => !Health.iamdead);
        // The enemies are all back and the secret found before the death is forgotten.
        Assert.Equal((100, enemies, 0), (Health.myhealth, EnemiesLeft, StatScript.Current!.SecretsFound));
        Assert.True(Legs.Feet.DistanceTo(start) < 0.5f);

        // The sum of health and armour is kept from frame to frame. If it goes from 100 to 130 and
        // then to 120, the last step sets hurt, though 120 is more than he began with.
        var (left, seconds, hurt, guarded) = (enemies, 0f, false, Health.myhealth + Health.myarmor);
        new Bot(game)
        {
            Takes = Branch.Secret,
            Watching = () =>
            {
                (left, seconds) = (EnemiesLeft, Time.SinceSceneLoad);
                // Pickups only ever raise the sum, so any fall in it is a wound.
                hurt |= Health.myhealth + Health.myarmor < guarded;
                guarded = Health.myhealth + Health.myarmor;
            },
        }.FinishLevel();
        game.Until(() => SceneLoader.CurrentIndex == SceneIds.Results);
        // The numbers appear after the scene has loaded, so an empty text means that they are not
        // shown yet.
        game.Until(() => TextOf(SecretsNumbers) != "");

        Assert.Equal(($"{enemies - left} / {enemies}", $"{Secrets} / {Secrets}"), (TextOf(KillNumbers), TextOf(SecretsNumbers)));
        // The time is written as minutes and seconds with a point between: 2.05 gives 2 * 60 + 5 =
        // 125 seconds.
        var shown = Array.ConvertAll(TextOf(TimeNumbers).Split('.'), int.Parse);
        // The shown time may trail the last sample by up to three seconds but not exceed it.
        Assert.InRange(shown[0] * 60 + shown[1], seconds - 3, seconds);

        // The bot kills as it goes, so sparing them all is out. Which weapons it used is its own affair, so the blades'
        // award is left to the results tests; the others follow from how the attempt went.
        Assert.True(left < enemies);
        var deserved = new[] { (Award.Untouchable, !hurt), (Award.Completionist, left == 0) };
        // Compares in order, so the deserved awards must be listed in the same order as in
        // Award.All.
        Assert.Equal(
            deserved.Where(award => award.Item2).Select(award => award.Item1),
            Award.All.Where(award => award != Award.LowTech && Scene.Find(award.Key) is not null));
    }

    [Fact]
    public void AfterTheFightAmongTheGravesTheKeeperIsToldToLookAndTheEmptyPlotBringsOrrinToMind()
    {
        game.Load("E1M1");
        var plot = Scene.Tagged(Tags.GravePlot).Single();
        var mourners = Scene.Tagged(Tags.Enemy).Where(enemy => enemy.Position.DistanceTo(plot.Position) < 8).ToList();
        Assert.Equal(2, mourners.Count);

        var hint = Texts.Get("E1M1_HINT_LOOK");
        mourners[0].Need<DestructibleObjectScript>().Hurt(1000, leavesRagdoll: false);
        // A wait longer than the hint's delay shows that one death alone does not bring it.
        game.Wait(3);
        Assert.NotEqual(hint, TextOf(Names.TutorialMessageText));
        mourners[1].Need<DestructibleObjectScript>().Hurt(1000, leavesRagdoll: false);
        game.Wait(1);
        // One second after the second death is too early; the hint must be up by two and a half.
        Assert.NotEqual(hint, TextOf(Names.TutorialMessageText));
        game.Wait(1.5f);
        Assert.Equal(hint, TextOf(Names.TutorialMessageText));

        Scene.Need(Names.Player).Position = plot.Position + new Vector3(0, 1.2f, -5);
        var hands = new Hands(game);
        // Aim returns how far off the view still is, so this turns until it is within 1. The time
        // limit keeps a view that never arrives from looping forever.
        while (hands.Aim(plot.Position) > 1 && Time.SinceSceneLoad < 60)
            hands.Frame();
        game.Frames(15);
        Assert.Equal(Texts.Get("E1M1_EMPTY_GRAVE"), TextOf(Names.SubtitleText));
    }

    [Fact]
    public void PlayingTheRecordInTheCottageBringsMotherToMind()
    {
        game.Load("E1M1");
        var gramophone = Gramophones.StandBefore(game, SubtitleType.Interaction, new Vector3(0, 1.2f, 1.8f));

        // The level's opening lines come first.
        game.Until(() => TextOf(Names.SubtitleText) == "", within: 20);

        game.Tap("use");
        Assert.True(gramophone.Need<SoundSource>().IsPlaying);
        Assert.Equal(Texts.Get("E1M1_RECORD"), TextOf(Names.SubtitleText));
    }

    /// <summary>
    /// Goes through the real menus, then presses Return every half second until the level is
    /// loaded. After 100 presses, about 50 seconds, it gives up and the assertion fails.
    /// </summary>
    private void StartNewGame()
    {
        game.Load(SceneIds.Persistent);
        OpenTitleMenu();
        Click("ContinueButton", "CampaignButton", "Episode1Button", "DifficultyButton2");
        for (var presses = 0; presses < 100 && SceneLoader.CurrentName != "E1M1"; presses++)
        {
            game.Tap(InputKey.Return);
            game.Wait(0.5f);
        }

        Assert.Equal("E1M1", SceneLoader.CurrentName);
    }

    /// <summary>
    /// Leaves the player dead with at least one secret found, which the caller needs to show that a
    /// new attempt starts from nothing.
    /// </summary>
    private void FindASecretAndLoseTheFirstFight()
    {
        var bot = new Bot(game) { Takes = Branch.Secret };
        // Follows the route a little further each time and stops as soon as a secret counts, so
        // that no more of the level is played than needed.
        for (var waypoints = 1; StatScript.Current!.SecretsFound == 0; waypoints++)
            bot.Follow(waypoints);
        bot.LetGo();

        var hands = new Hands(game);
        var legs = new Legs(hands);
        // The enemy with the shortest way to walk, which may not be the nearest in a straight
        // line.
        var killer = Scene.Tagged(Tags.Enemy).MinBy(enemy => legs.WayTo(enemy.Position))!;
        // Four units in front of it, where it is facing.
        var underItsNose = killer.Position + killer.Forward * 4;
        while (!Health.iamdead && Time.SinceSceneLoad < 300)
        {
            // Height is left out, since the enemy's position and the player's feet need not be
            // level.
            if ((underItsNose - Legs.Feet).Flat.Length() > 1)
                legs.WalkTo(underItsNose);
            // Runs even when there is nowhere to walk, as this is what moves the game on; without
            // it the loop would never end.
            hands.Frame();
        }

        hands.Frame();
        Assert.True(Health.iamdead, $"Still {Health.myhealth} health at {Legs.Feet}, with {killer} at {killer.Position}.");
    }
}
