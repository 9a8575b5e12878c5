/*
 * Checks level geometry by walking off its edges, in one of two modes. With a level name, Run
 * loads it, lets EdgeWalk do the walking and prints the snags, a verdict line and the figures of
 * its outcome. With "all", RunAll starts this same verb as a child process for each campaign level
 * and adds up the numbers it reads from the children's verdict lines. The text of those lines is
 * therefore a protocol between the two modes, and both must change together.
 */
using System.Diagnostics;
using Vael.Content;
using Vael.Content.Levels;
using Vael.Playtest.Inspection;

namespace Vael.Playtest.Verbs;

/// <summary>Walks the player off every raised edge of a level, or of every campaign level side by side, and lists the snags.</summary>
public static class EdgesVerb
{
    public const string Usage = "LEVEL|all [--jobs N] [--within x,y,z,x,y,z]";

    /// <summary>
    /// Verdict starts the line that RunAll takes its numbers from. Figures is how the outcome of a
    /// single level begins, because edges is its first figure, and it marks the end of a child's
    /// output.
    /// </summary>
    private const string Verdict = "edges:", Figures = "edges=";

    public static Outcome Run(CommandLine command)
    {
        var name = command.Word("a level");
        if (name == "all")
            return RunAll(command);

        var level = SceneList.All.FirstOrDefault(scene => scene.Name == name) ?? throw new UsageException($"There is no level named {name}.");
        var clock = Stopwatch.StartNew();
        using var game = new HeadlessGame(command.Game);
        game.Load(level.Index);
        var within = command.Numbers("--within", 6) is [var x0, var y0, var z0, var x1, var y1, var z1]
            ? new Bounds(new(x0, y0, z0), new(x1, y1, z1))
            : (Bounds?)null;
        var walk = new EdgeWalk(game) { Reload = () => game.Load(level.Index), Within = within };
        var found = walk.Walk();
        // Snags at the end are listed and counted apart, and do not fail the level.
        var (snags, ends) = (found.Count(snag => !snag.IsAtTheEnd), found.Count(snag => snag.IsAtTheEnd));
        foreach (var snag in found.OrderBy(snag => snag.IsAtTheEnd))
            Console.WriteLine($"  {level.Name} {snag}");
        // RunAll splits this at the spaces and reads words 2, 4 and 6. "edges: NAME 40 edges, 2
        // snags, 1 ends, 9 s" gives 40, 2 and 1, so a new word before any of them would shift the
        // rest.
        Console.WriteLine($"{Verdict} {level.Name} {walk.Edges} edges, {snags} snags, {ends} ends, {clock.Elapsed.TotalSeconds:0} s");
        return new(snags == 0, ("edges", walk.Edges), ("snags", snags), ("ends", ends));
    }

    // Each level in a program of its own, so that they run side by side.
    private static Outcome RunAll(CommandLine command)
    {
        // Half the processors but at least one: 8 give 4 jobs, and 1 gives 1 rather than 0.
        var jobs = command.Number("--jobs", Math.Max(1, Environment.ProcessorCount / 2));
        var (edges, snags, ends, failed) = (0, 0, 0, 0);
        var gate = new object();
        var levels = SceneList.All.Where(scene => LevelList.Campaign.Any(level => level.Index == scene.Index)).ToList();
        Parallel.ForEach(levels, new ParallelOptions { MaxDegreeOfParallelism = jobs }, level =>
        {
            // Of the options only the seed is handed on, so --within has no effect on a run of all
            // levels.
            using var child = ChildProcess.Sibling("Vael.Playtest", ["edges", level.Name, "--seed", $"{command.Game.Seed}"]);
            string? fault = null;
            try
            {
                child.WaitForLine(line => line.StartsWith(Figures, StringComparison.Ordinal));
            }
            catch (PlaytestException stopped)
            {
                // Kept rather than thrown on, so that a child that stops early counts as one
                // failed level and the others still finish.
                fault = stopped.Message;
            }

            var lines = child.Lines.ToList();
            // Guards the shared totals, and keeps the lines of one level together on the console.
            lock (gate)
            {
                foreach (var line in lines.Where(line => !line.StartsWith(Figures, StringComparison.Ordinal)))
                    Console.WriteLine(line);
                var words = lines.FirstOrDefault(line => line.StartsWith(Verdict, StringComparison.Ordinal))?.Split(' ') ?? [];
                if (fault is null && words.Length > 7 && int.TryParse(words[2], out var found) && int.TryParse(words[4], out var held)
                    && int.TryParse(words[6], out var atTheEnd))
                    (edges, snags, ends) = (edges + found, snags + held, ends + atTheEnd);
                else
                {
                    failed++;
                    Console.WriteLine($"{level.Name}: {fault ?? "no verdict"}");
                }
            }
        });

        return new(snags + failed == 0, ("levels", levels.Count), ("edges", edges), ("snags", snags), ("ends", ends), ("failed", failed));
    }
}
