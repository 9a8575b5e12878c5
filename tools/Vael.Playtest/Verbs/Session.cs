using Vael.Content.Levels.Kit;
using Vael.Engine.Input;
using Vael.Game.Core;
using Vael.Game.World;
using Vael.Playtest.Bots;

namespace Vael.Playtest.Verbs;

/// <summary>What a player does on the way to an achievement: start a level, type, play it through, and read on past its screens.</summary>
public sealed class Session(HeadlessGame game)
{
    /// <summary>Seconds that any one screen may take.</summary>
    private const float ScreenLimit = 120;

    /// <param name="difficulty">0, the easiest, to 4.</param>
    public void Start(string level, int difficulty = 0)
    {
        game.Load(SceneIds.Persistent);
        PersistScript.Current!.dummydifficulty = difficulty;
        game.Load(level);
    }

    public void Cheat(params string[] codes)
    {
        foreach (var code in codes)
            game.Type(code);
        game.Frame();
    }

    public void Finish(Branch takes, bool bladesOnly = false, bool twirls = false) =>
        new Bot(game) { Takes = takes, BladesOnly = bladesOnly, Twirls = twirls }.FinishLevel();

    /// <summary>Plays the level through, stopping to drink this many bottles where they stand near the one it is drunk for.</summary>
    public void FinishDrinking(int drinks)
    {
        const float Reach = 30, Sight = 40;
        var bot = new Bot(game);
        for (var waypoints = 1; waypoints <= bot.RouteLength; waypoints++)
        {
            bot.Follow(waypoints);
            var feet = Scene.Need(Names.Player).Position;
            var bottles = Scene.Tagged(Tags.Bottle).Where(bottle => bottle.Position.DistanceTo(feet) < Reach).ToList();
            var quarry = Scene.All<CheeveChecks>().Where(check => check.cheeveId == CheeveChecks.TipsyKill).Select(check => check.Entity);
            if (bottles.Count < drinks || !quarry.Any(enemy => enemy.Position.DistanceTo(feet) < Sight && Gunner.CanSee(enemy)))
                continue;
            bot.UseEach(bottles.OrderBy(bottle => bottle.Position.DistanceTo(feet)).Take(drinks));
            break;
        }
        bot.FinishLevel();
    }

    /// <summary>Fights in an endless arena until this wave has begun.</summary>
    public void HoldOut(int waves)
    {
        var arena = Scene.First<EndlessModeSpawnerControllerScript>()
            ?? throw new PlaytestException($"{SceneLoader.CurrentName} is no endless arena.");
        new Bot(game).FightUntil(() => arena.currentwave >= waves);
    }

    /// <summary>Presses on past results, stories and loading until the scene is reached: by default, the next level.</summary>
    public void PassScreens(int until = -1)
    {
        while (until == -1 ? !SceneIds.IsCampaignLevel(SceneLoader.CurrentIndex) : SceneLoader.CurrentIndex != until)
        {
            var scene = SceneLoader.CurrentIndex;
            if (scene == SceneIds.Menu && until != SceneIds.Menu)
                throw new PlaytestException("The game went back to the menu.");

            // Return is any key where one is wanted, and presses Continue on a story page.
            for (var waited = 0; SceneLoader.CurrentIndex == scene; waited++)
            {
                if (waited > ScreenLimit)
                    throw new PlaytestException($"{SceneLoader.CurrentName} does not lead on.");
                game.Tap(InputKey.Return);
                for (var frame = 0; frame < game.Fps && SceneLoader.CurrentIndex == scene; frame++)
                    game.Frame();
            }
        }
    }
}
