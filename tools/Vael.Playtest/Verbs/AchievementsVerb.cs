/*
 * Plays a chosen list of goals and checks that they earn their achievements. Run picks the goals
 * from --part and --goal, Pursue plays each in a new headless game, and Tell prints who earned
 * what and builds the outcome. The games share one storefront, whose Unlocked event fills earnedBy
 * while a goal is playing, so what one errand earned still counts in the next. Faults gather in a
 * list until the end, and a single one fails the run.
 */
using Vael.Content.Levels;
using Vael.Content.Levels.Kit;
using Vael.Engine.Input;
using Vael.Game.Core;
using Vael.Playtest.Bots;
using Vael.Playtest.Storefront;

namespace Vael.Playtest.Verbs;

/// <summary>
/// Earns the achievements through play, over a storefront that keeps what the game tells it. Each errand is a run of the game of
/// its own, by keys and mouse; the storefront is the one thing they share, as one account is shared by many sessions.
/// </summary>
public sealed class AchievementsVerb
{
    public const string Usage = "[--part quick|all] [--goal WORDS]";

    private readonly StandInStorefront storefront = new();
    private readonly Dictionary<string, string> earnedBy = [];
    private readonly CommandLine command;
    private readonly List<string> faults = [];
    private string errand = "";

    private AchievementsVerb(CommandLine command)
    {
        this.command = command;
        // Fires in the middle of a goal's play and reads errand at that moment. TryAdd keeps the
        // first goal that earned an id, even if a later one unlocks it again.
        storefront.Unlocked += id => earnedBy.TryAdd(id, errand);
    }

    public static Outcome Run(CommandLine command)
    {
        var verb = new AchievementsVerb(command);
        var (goals, everything) = command.Option("--part") switch
        {
            null or "all" => (Goals.All, true),
            "quick" => (Goals.Quick, false),
            var other => throw new UsageException($"--part is quick or all, not {other}."),
        };
        if (command.Option("--goal") is { } words)
            goals = [.. goals.Where(goal => goal.Name.Contains(words, StringComparison.OrdinalIgnoreCase))];
        foreach (var goal in goals)
            verb.Pursue(goal);
        // Only a full run without --goal must earn the whole list; a quick or narrowed run answers
        // just for what its own goals name in Earns.
        var wanted = everything && command.Option("--goal") is null
            ? Achievements.AllAchievements.Select(achievement => achievement.ID)
            : goals.SelectMany(goal => goal.Earns);
        return verb.Tell(wanted);
    }

    private void Pursue(Goal goal)
    {
        // Set before the game is created, so that an unlock during its start is credited to this
        // goal too.
        errand = goal.Name;
        using var game = new HeadlessGame(command.Game with { Storefront = storefront });
        var failure = WalkVerb.Attempt(() => goal.Play(new(game)));
        foreach (var fault in game.Errors.Prepend(failure).OfType<string>().Distinct())
            faults.Add($"{goal.Name}: {fault}");
        // Checked against everything earned so far, so an id that an earlier goal earned is not
        // missed here.
        var missed = goal.Earns.Where(id => !earnedBy.ContainsKey(id)).ToList();
        if (failure is null && missed.Count > 0)
            faults.Add($"{goal.Name}: it did not earn {string.Join(", ", missed)}.");
        var cheats = goal.Cheats is { } codes ? $", typing the cheats {codes}" : "";
        Console.WriteLine($"-- {goal.Name}{cheats}: {(failure is null && game.Errors.Count == 0 ? "played through" : "FAILED")}");
    }

    /// <param name="wanted">What the run must have earned to pass.</param>
    private Outcome Tell(IEnumerable<string> wanted)
    {
        foreach (var achievement in Achievements.AllAchievements)
        {
            var id = achievement.ID;
            Console.WriteLine(earnedBy.TryGetValue(id, out var by) ? $"{id}: earned by {by}" : $"{id}: not earned");
        }
        foreach (var fault in faults)
            Console.WriteLine(fault);

        var earned = Achievements.AllAchievements.Count(achievement => earnedBy.ContainsKey(achievement.ID));
        var passed = wanted.All(earnedBy.ContainsKey) && faults.Count == 0;
        return new(passed, ("earned", earned), ("achievements", Achievements.AllAchievements.Count()), ("errors", faults.Count));
    }
}
