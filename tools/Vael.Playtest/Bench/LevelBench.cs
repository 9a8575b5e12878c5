using System.Diagnostics;
using Vael.Content.Levels;
using Vael.Content.Levels.Kit;
using Vael.Desktop.Audio;
using Vael.Desktop.Platform;
using Vael.Engine.Rendering;
using Vael.Game.Core;
using Vael.Game.Input;
using Vael.Game.World;
using Vael.Playtest.Bots;

namespace Vael.Playtest.Bench;

/// <summary>
/// The shipped levels at 1280x720 with the default settings and the sound on, each in a process of its own,
/// so that nothing is left over from the one before. A budget has to hold for the worst of them.
/// </summary>
public static class LevelBench
{
    // Drawing every frame of every fight would tell no more. Frames are drawn in runs, as only figures that were just seen get posed.
    private const int FramesPerRun = 6, FramesBetweenRuns = 40;
    private const int LastWave = 8;
    private const int MostTries = 3;

    private static readonly Figure[] Budgets =
    [
        new("load_ms", 0, AtMost: 2000),
        new("fps_720p", 0, AtLeast: 100),
        new("quicksave_ms", 0, AtMost: 30),
        new("quickload_ms", 0, AtMost: 300),
        new("rss_mb", 0, AtMost: 500),
    ];

    private static readonly string[] TallyKeys =
        ["draws", "triangles", "level_triangles", "see_through_triangles", "lit_draws", "lit_triangles", "overdraw",
            "see_through_overdraw", "lit_overdraw"];

    public static IEnumerable<Figure> Worst(HeadlessGame _)
    {
        var measured = LevelList.All.SelectMany(MeasureApart).ToLookup(figure => figure[0], figure => double.Parse(figure[1]));
        return Budgets.Select(budget =>
            budget with { Value = budget.AtLeast is null ? measured[budget.Key].Max() : measured[budget.Key].Min() });
    }

    /// <summary>Only true of a process that has not loaded a level yet.</summary>
    public static IEnumerable<Figure> Measure(string level, GameOptions options)
    {
        using var game = new HeadlessGame(options with { FailsOnError = true });
        using var studio = new Studio();
        using var audio = SdlAudio.Connect();
        game.Load(SceneIds.Menu);
        Draw(studio);

        var figures = new Dictionary<string, double> { ["load_ms"] = Cost(() => game.Load(level), studio) };
        List<double> fightFrames = [];
        List<double[]> tallies = [];
        List<double[]> parts = [];
        var bot = new Bot(game);
        var fought = 0;
        bot.Watching = () =>
        {
            var inRun = bot.IsFighting ? fought++ % FramesBetweenRuns : FramesPerRun;
            var processor = ThreadClock.NowMilliseconds;
            if (inRun < FramesPerRun && game.LastFrameCost.TotalMilliseconds + Draw(studio) is var cost && inRun > 0)
            {
                fightFrames.Add(cost);
                var drawn = ThreadClock.NowMilliseconds - processor;
                parts.Add([game.LastFrameCost.TotalMilliseconds, studio.Tally.ListMilliseconds, studio.Tally.SubmitMilliseconds, drawn]);
            }
            if (inRun == FramesPerRun - 1)
                tallies.Add(Tally(studio));
        };

        if (Scene.First<EndlessModeSpawnerControllerScript>() is { } arena)
        {
            bot.FightUntil(() => arena.currentwave > LastWave);
        }
        else
        {
            bot.Follow(Scene.First<LevelRoute>()!.Waypoints.Count - 1);
            bot.LetGo();
            (figures["quicksave_ms"], figures["quickload_ms"]) = SaveAndLoad(game, studio, level);
        }

        figures["fps_720p"] = 1000 / fightFrames.Order().ElementAt(fightFrames.Count / 2);
        figures["rss_mb"] = Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024);
        string[] partKeys = ["sim_ms", "list_cpu_ms", "submit_cpu_ms", "draw_cpu_ms"];
        foreach (var (key, i) in partKeys.Select((key, i) => (key, i)))
            figures[key] = parts.Select(part => part[i]).Order().ElementAt(parts.Count / 2);
        var tallied = TallyKeys.Select((key, i) => new Figure(key, tallies.Select(tally => tally[i]).Order().ElementAt(tallies.Count / 2)));
        return Budgets.Where(budget => figures.ContainsKey(budget.Key)).Select(budget => budget with { Value = figures[budget.Key] })
            .Concat(partKeys.Select(key => new Figure(key, figures[key]))).Concat(tallied);
    }

    /// <summary>
    /// What a fight frame hands the renderer, medians like the frame rate, but the same on a busy machine as on a quiet one. The
    /// frame is drawn once more to count its pixels, untimed.
    /// </summary>
    private static double[] Tally(Studio studio)
    {
        var tally = studio.Tally;
        tally.CountsPixels = true;
        Draw(studio);
        tally.CountsPixels = false;
        return [tally.Draws, tally.Triangles, tally.LevelTriangles, tally.SeeThroughTriangles, tally.LitDraws, tally.LitTriangles,
            tally.Overdraw, tally.SeeThroughOverdraw, tally.LitOverdraw];
    }

    private static IEnumerable<string[]> MeasureApart(LevelDefinition level)
    {
        // A bot that comes to grief leaves no figures, which says nothing of the speed: it has another go with other dice.
        for (var seed = 1; ; seed++)
        {
            try
            {
                return MeasureOnce(level, seed);
            }
            catch (PlaytestException mishap) when (seed < MostTries && mishap.Message.Contains($"{level.Id}: the bot "))
            {
                Console.WriteLine($"{level.Id,-14} not finished with --seed {seed}");
            }
        }
    }

    private static IEnumerable<string[]> MeasureOnce(LevelDefinition level, int seed)
    {
        using var bench = ChildProcess.Sibling(
            "Vael.Playtest", ["bench", "--level", level.Id, "--seed", $"{seed}"], ("SDL_AUDIO_DRIVER", "dummy"));
        var figures = bench.WaitForLine(line => line.StartsWith("load_ms=", StringComparison.Ordinal));
        Console.WriteLine($"{level.Id,-14} {figures}");
        return figures.Split(' ').Select(figure => figure.Split('='));
    }

    // At the level's start, where everything is still there to be saved.
    private static (double Save, double Load) SaveAndLoad(HeadlessGame game, Studio studio, string level)
    {
        game.Load(level);
        game.Wait(2.1f);
        game.Press(Actions.QuickSave);
        var save = 0.0;
        for (var frame = 0; frame < 3; frame++)
        {
            game.Frame();
            save = Math.Max(save, game.LastFrameCost.TotalMilliseconds);
        }

        var manager = SaveManagerScript.Current!;
        game.Until(() => manager.loadlock == 0);
        game.Press(Actions.QuickLoad);
        return (save, Cost(() => game.Until(() => !manager.Exists()), studio));
    }

    private static double Cost(Action act, Studio thenDrawnBy) => new Timing(1, act).Median + Draw(thenDrawnBy);

    private static double Draw(Studio studio) => new Timing(1, () =>
    {
        studio.Renderer.Draw();
        studio.Finish();
    }).Median;
}
