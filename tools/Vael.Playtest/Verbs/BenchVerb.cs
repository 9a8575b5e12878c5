/*
 * Measures the game with a table of named benchmarks and prints their figures. Run gathers the
 * figures and Report turns them into the outcome, which one figure outside its budget is enough to
 * fail. With --level the table is passed over and that level alone is measured.
 */
using Vael.Playtest.Bench;

namespace Vael.Playtest.Verbs;

/// <summary>Runs each benchmark in a fresh game, and fails when a figure misses its budget.</summary>
public static class BenchVerb
{
    private static readonly (string Name, Func<HeadlessGame, IEnumerable<Figure>> Measure)[] Benchmarks =
    [
        ("casts", PhysicsBench.Casts),
        ("physics", PhysicsBench.Crowd),
        ("fight", FightBench.Fight),
        ("arena", ArenaBench.TwentyWaves),
        ("idle", IdleBench.Walk),
        ("start", StartBench.Title),
        ("levels", LevelBench.Worst),
    ];

    public static Outcome Run(CommandLine command)
    {
        if (command.Option("--level") is { } level)
            return Report([.. LevelBench.Measure(level, command.Game)]);

        var wanted = command.Option("--filter")?.Split(',');
        List<Figure> figures = [];
        // Without --filter, wanted is null and the ?? lets every benchmark through. With
        // "casts,idle" those two run, in the order of the table; names must match exactly, case
        // included.
        foreach (var (_, measure) in Benchmarks.Where(benchmark => wanted?.Contains(benchmark.Name) ?? true))
        {
            using var game = new HeadlessGame(command.Game);
            figures.AddRange(measure(game));
        }

        // A filter that matches no name leaves the list empty and ends here.
        if (figures.Count == 0)
            throw new UsageException($"The benchmarks are: {string.Join(", ", Benchmarks.Select(benchmark => benchmark.Name))}.");

        return Report(figures);
    }

    private static Outcome Report(List<Figure> figures)
    {
        figures.ForEach(Console.WriteLine);
        return new(figures.All(figure => figure.IsWithinBudget), [.. figures.Select(figure => (figure.Key, (object)figure.Value))]);
    }
}
