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

    public void Wait(float seconds) => game.Wait(seconds);

    public void Cheat(params string[] codes)
    {
        foreach (var code in codes)
            game.Type(code);
        game.Frame();
    }

    public void Finish(Branch takes, bool bladesOnly = false, bool twirls = false) =>
        new Bot(game) { Takes = takes, BladesOnly = bladesOnly, Twirls = twirls }.FinishLevel();

    /// <summary>
    /// Plays the level through, drinking one short of drunk where bottles stand together, and the last once the enemy that it is
    /// drunk for has been hurt, holding its fire on the way to the bottle, so as to be drunk at the kill.
    /// </summary>
    public void FinishDrunk(int drinks)
    {
        const float Reach = 12, Hurt = 0.99f;
        var (sipped, drunk) = (false, false);
        Vector3 Feet() => Scene.Need(Names.Player).Position;
        IEnumerable<Entity> BottlesNear(Vector3 place, float reach = float.MaxValue) => Scene.Tagged(Tags.Bottle)
            .Where(bottle => bottle.Position.DistanceTo(place) < reach).OrderBy(bottle => bottle.Position.DistanceTo(place));
        bool IsHurt() => Scene.All<CheeveChecks>()
            .Where(check => check.cheeveId == CheeveChecks.TipsyKill && check.Get<DestructibleObjectScript>() is { myhealth: > 0 })
            .Any(check => check.Need<DestructibleObjectScript>() is var quarry && quarry.myhealth < quarry.orighealth * Hurt);

        var bot = new Bot(game) { Watching = () => { if (sipped && !drunk && IsHurt()) throw new Interruption(); } };
        for (var waypoints = 1; waypoints <= bot.RouteLength && !sipped; waypoints++)
        {
            bot.Follow(waypoints);
            if (BottlesNear(Feet(), Reach).Count() < drinks - 1)
                continue;
            bot.UseEach(BottlesNear(Feet(), Reach).Take(drinks - 1));
            sipped = true;
        }
        try
        {
            bot.FinishLevel();
        }
        catch (Interruption)
        {
            // It was shut in with its quarry, so the bottle to drink is the one nearest to that.
            var quarry = Scene.All<CheeveChecks>().First(check => check.cheeveId == CheeveChecks.TipsyKill).Entity;
            drunk = true;
            bot.HoldsFire = true;
            bot.UseEach(BottlesNear(quarry.Position).Take(1));
            bot.HoldsFire = false;
            bot.FinishLevel();
        }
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

    /// <summary>Takes the bot's hands off what it was doing, for the player to do something else.</summary>
    private sealed class Interruption : Exception;
}
