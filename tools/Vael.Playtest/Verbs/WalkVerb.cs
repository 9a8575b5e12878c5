/*
 * Plays levels with a bot in a headless game and reports whether each run got through. Run picks
 * the levels and makes one Walk per level and option set. Walk loads the persistent scene, then
 * the level, and lets the bot play while a callback records health, the first hurt and the enemies
 * present. A PlaytestException ends the play and Attempt turns it into a message, so one failed
 * walk doesn't stop the rest.
 */
using Vael.Content;
using Vael.Content.Levels;
using Vael.Content.Levels.Kit;
using Vael.Engine.Physics;
using Vael.Game.Core;
using Vael.Game.Player;
using Vael.Playtest.Bots;

namespace Vael.Playtest.Verbs;

/// <summary>Has the bot finish levels, each from a bare start.</summary>
public static class WalkVerb
{
    public const string Usage = "LEVEL|all [--runs N] [--difficulty N] [--shots DIR] [--takes Secret|SecretExit] [--cheats CODE,CODE]";

    public static Outcome Run(CommandLine command)
    {
        var name = command.Word("a level");
        // "all" takes the scenes whose index is in the campaign; any other name must match
        // exactly, and may be a scene outside the campaign.
        var levels = SceneList.All
            .Where(scene => name == "all" ? LevelList.Campaign.Any(level => level.Index == scene.Index) : scene.Name == name).ToList();
        if (levels.Count == 0)
            throw new UsageException($"There is no level named {name}.");

        // A level's runs follow one another, so that it is built only once.
        var walks = levels.SelectMany(level => command.Runs.Select(options => Walk(level, options, command))).ToList();
        // Finishing isn't enough: three finished walks with one logged error between them still
        // give a failed outcome.
        var (finished, errors) = (walks.Count(walk => walk.Finished), walks.Sum(walk => walk.Errors));
        return new(finished == walks.Count && errors == 0,
            ("levels", levels.Count), ("runs", walks.Count), ("finished", finished), ("errors", errors));
    }

    private static (bool Finished, int Errors) Walk(SceneDefinition level, GameOptions options, CommandLine command)
    {
        var shots = command.Option("--shots");
        using var game = new HeadlessGame(options);
        // Null exactly when shots is null, so the ?. calls below skip their arguments and shots!
        // is never evaluated as null.
        using var studio = shots is null ? null : new Studio();
        game.Load(SceneIds.Persistent);
        // Needs the persistent scene loaded, and comes before the level load so that the level
        // starts with this difficulty.
        PersistScript.Current!.dummydifficulty = command.Number("--difficulty", 0);
        game.Load(level.Index);
        foreach (var code in command.Option("--cheats")?.Split(',') ?? [])
            game.Type(code);

        var (stats, health) = (StatScript.Current!, PlayerHealthManagement.Current!);
        var takes = command.Choice("--takes", Branch.Main);
        var lowest = health.myhealth;
        var alive = new List<string>();
        string? firstHit = null;
        var bot = new Bot(game)
        {
            Takes = takes,
            Reached = step => studio?.Save(Path.Combine(shots!, $"{level.Name}-{step:00}.png")),
            Watching = () =>
            {
                lowest = MathF.Min(lowest, health.myhealth);
                // A false ninjaaward is read as having been hurt; the null check keeps only the
                // first occasion.
                if (!PersistScript.Current!.ninjaaward && firstHit is null)
                {
                    var nearest = Scene.Tagged(Tags.Enemy).MinBy(enemy => enemy.Position.DistanceTo(health.Entity.Position));
                    var local = Scene.First<LevelRoute>()!.Entity;
                    firstHit = $"first hurt after {Time.SinceSceneLoad:0} s at {local.ToLocal(health.Entity.Position):0.0}, "
                        + $"nearest {nearest?.Name} at {(nearest is null ? "" : local.ToLocal(nearest.Position).ToString("0.0"))}";
                }
                WatchForFalls();
                // Replaced on each call, so the "left alive" line shows the last snapshot taken
                // during play.
                alive = [.. Scene.Tagged(Tags.Enemy).Concat(Scene.Tagged(Tags.AmbushPost)).Select(enemy => $"{enemy.Name} {Scene.First<LevelRoute>()!.Entity.ToLocal(enemy.Position):0.0}")];
            },
        };
        var failure = Attempt(bot.FinishLevel);
        if (failure is not null)
            studio?.Save(Path.Combine(shots!, $"{level.Name}-stuck.png"));

        var run = PersistScript.Current;
        // Finding 2 of 3 secrets fails a Secret walk even if the bot finished, but an earlier
        // failure keeps its message.
        if (takes == Branch.Secret && run.secretsfromlastlevel < run.startingsecretsfromlastlevel)
            failure ??= $"{level.Name}: the route finds only {run.secretsfromlastlevel} of {run.startingsecretsfromlastlevel} secrets.";
        var summary = failure ?? $"{level.Name}: finished in {stats.minutes:0}:{stats.seconds:00} (par {stats.partime}), "
            + $"{run.killsfromlastlevel} of {run.startingenemiesfromlastlevel} kills, {health.myhealth:0} health, {lowest:0} at worst";
        Console.WriteLine($"{summary} [--seed {options.Seed} --fps {options.Fps}]");
        Console.WriteLine($"  {firstHit ?? "never hurt"}");
        if (run.killsfromlastlevel < run.startingenemiesfromlastlevel)
            Console.WriteLine($"  left alive: {string.Join(", ", alive)}");
        foreach (var note in bot.Setbacks.Concat(game.Errors.Distinct()))
            Console.WriteLine($"  {note}");
        // Repeated errors all count here, though each distinct text is printed once.
        return (failure is null, game.Errors.Count);
    }

    // Such an enemy cannot be killed, and may hold a gate shut for ever.
    private static void WatchForFalls()
    {
        static bool IsOverNothing(Entity enemy) => !Cast.Ray(enemy.Position, Vector3.Down, range: 500, Masks.Ground);
        foreach (var enemy in Scene.Tagged(Tags.Enemy))
        {
            // A fast fall alone may be a drop to lower ground, so the ray must also find none
            // within 500 below.
            if (enemy.Get<Body>() is { HasGravity: true, Velocity.Y: < -10 } && IsOverNothing(enemy))
                throw new PlaytestException($"{SceneLoader.CurrentName}: a {enemy.Name} fell out of the world at {enemy.Position:0.0}.");
        }
    }

    /// <returns>What went wrong, if anything did.</returns>
    internal static string? Attempt(Action play)
    {
        try
        {
            play();
            return null;
        }
        catch (PlaytestException failure)
        {
            return failure.Message;
        }
    }
}
