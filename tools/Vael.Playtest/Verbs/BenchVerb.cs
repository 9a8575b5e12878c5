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
    ];

    public static Outcome Run(CommandLine command)
    {
        var wanted = command.Option("--filter")?.Split(',');
        List<Figure> figures = [];
        foreach (var (_, measure) in Benchmarks.Where(benchmark => wanted?.Contains(benchmark.Name) ?? true))
        {
            using var game = new HeadlessGame(command.Game);
            figures.AddRange(measure(game));
        }

        if (figures.Count == 0)
            throw new UsageException($"The benchmarks are: {string.Join(", ", Benchmarks.Select(benchmark => benchmark.Name))}.");

        figures.ForEach(Console.WriteLine);
        return new(figures.All(figure => figure.IsWithinBudget), [.. figures.Select(figure => (figure.Key, (object)figure.Value))]);
    }
}
