using System.Globalization;
using Vael.Content.Levels;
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

    /// <summary>
    /// Plays a level with every kill, every secret and its soap, on to its results, and makes sure that this run set the level's
    /// digit in its episode's completion mask and in its soap mask.
    /// </summary>
    public void Complete(LevelDefinition level, params string[] cheats)
    {
        var (episode, digit) = DigitOf(level.Id);
        var (completion, soap) = Masks(episode);
        var soaped = false;
        void Soaped(Statistic mask) => soaped |= IsSet(mask.IntValue, digit);

        Start(level.Id);
        Cheat(cheats);
        var (left, soaps) = (new List<string>(), new List<string>());
        void Look()
        {
            var route = Scene.First<LevelRoute>()!.Entity;
            string Where(Entity thing) => $"{thing.Name} at {route.ToLocal(thing.Position):0.0}";
            (left, soaps) = ([.. Bot.Leftovers.Select(Where), .. Scene.Tagged(Tags.Secret).Select(Where)], [.. Scene.All<SoapCheevoScript>().Select(soap => Where(soap.Entity))]);
        }

        soap.OnValueChanged += Soaped;
        var bot = new Bot(game) { Takes = Branch.Secret, Clears = true, Washes = true, Watching = Look };
        try
        {
            bot.FinishLevel();
        }
        finally
        {
            soap.OnValueChanged -= Soaped;
            foreach (var setback in bot.Setbacks)
                Console.WriteLine($"  {setback}");
        }
        for (var waited = 0f; SceneLoader.CurrentIndex != SceneIds.Results; waited += 1f / game.Fps)
        {
            if (waited > ScreenLimit)
                throw new PlaytestException($"{level.Id}: its exit does not lead to the results.");
            game.Frame();
        }
        game.Frame();

        var run = PersistScript.Current!;
        var tally = $"{run.killsfromlastlevel} of {run.startingenemiesfromlastlevel} kills, "
            + $"{run.secretsfromlastlevel} of {run.startingsecretsfromlastlevel} secrets";
        if (!run.completionistaward || !IsSet(completion.IntValue, digit))
            throw new PlaytestException($"{level.Id}: this run did not set its completion digit, with {tally}; left: {string.Join(", ", left)}.");
        if (!soaped || !IsSet(soap.IntValue, digit))
            throw new PlaytestException($"{level.Id}: this run did not set its soap digit: the bot took no soap ({string.Join(", ", soaps)}).");
        Console.WriteLine($"{level.Id}: both digits set, with {tally} and the soap");
    }

    /// <summary>Prints each episode's masks, and fails on any digit that is still unset, saying whether a level stands for it.</summary>
    public void TellMasks()
    {
        game.Load(SceneIds.Persistent);
        game.Wait(seconds: 1);
        var unset = new List<string>();
        for (var episode = 1; episode <= 3; episode++)
        {
            var (completion, soap) = Masks(episode);
            Console.WriteLine($"episode {episode}: completion {Binary(completion)}, soap {Binary(soap)}");
            for (var digit = 1; digit <= SteamStatsAndAchievements.SecretLevelDigit; digit++)
            {
                var id = digit == SteamStatsAndAchievements.SecretLevelDigit ? $"E{episode}MS" : $"E{episode}M{digit}";
                var lacks = new[] { (completion, "completion"), (soap, "soap") }
                    .Where(mask => !IsSet(mask.Item1.IntValue, digit) || !IsSet(mask.Item1.IntValue, 0)).Select(mask => mask.Item2).ToList();
                var stands = LevelList.Campaign.Any(level => level.Id == id) ? "" : ", for no such level is built";
                if (lacks.Count > 0)
                    unset.Add($"{id} {string.Join(" and ", lacks)}{stands}");
            }
        }
        if (unset.Count > 0)
            throw new PlaytestException($"Digits unset: {string.Join("; ", unset)}.");
    }

    private static string Binary(Statistic mask) => Convert.ToString(mask.IntValue, 2).PadLeft(SteamStatsAndAchievements.MaskDigits, '0');

    /// <summary>The episode of a level like "E2M7" or "E2MS", and its digit in that episode's masks, counted from the left.</summary>
    public static (int Episode, int Digit) DigitOf(string id) =>
        (id[1] - '0', id[3..] is "S" or "s" ? SteamStatsAndAchievements.SecretLevelDigit : int.Parse(id[3..], CultureInfo.InvariantCulture));

    public static bool IsSet(int mask, int digit) => (mask >> (SteamStatsAndAchievements.MaskDigits - 1 - digit) & 1) == 1;

    public static (Statistic Completion, Statistic Soap) Masks(int episode) => episode switch
    {
        1 => (Statistics.CompletionForEpisode1, Statistics.SoapCompletionForEpisode1),
        2 => (Statistics.CompletionForEpisode2, Statistics.SoapCompletionForEpisode2),
        _ => (Statistics.CompletionForEpisode3, Statistics.SoapCompletionForEpisode3),
    };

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
