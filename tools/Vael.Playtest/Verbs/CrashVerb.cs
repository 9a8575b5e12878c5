using System.Diagnostics;
using Vael.Content.Levels;
using Vael.Engine.Storage;
using Vael.Game.Core;
using Vael.Game.Frontend;
using Vael.Game.Input;
using Vael.Game.Player;

namespace Vael.Playtest.Verbs;

/// <summary>
/// Starts a game on a real level that does nothing but write, round after round, each file stamped with the round: its quick
/// save, a save from the menu, the settings, the preferences, the hand-over record and a level's end in the scores. It is
/// killed at a moment anywhere in its run, from its start on. The next start must find every file whole, each of the last
/// round that finished or the one after, and both saves loadable.
/// </summary>
public static class CrashVerb
{
    public const string Usage = "[--trials N] [--victim DATA_ROOT]";

    private const string Stamp = "round", MenuSave = "frommenu";
    private const int RoundsToSpread = 6;

    private static int Level => LevelList.Campaign.First().Index;

    public static Outcome Run(CommandLine command)
    {
        if (command.Option("--victim") is { } root)
            WriteUntilKilled(root);

        var trials = command.Number("--trials", 300);
        var (random, folder) = (new Random(command.Game.Seed), Directory.CreateTempSubdirectory("vael-"));
        var (start, round) = TimeToRound(folder.CreateSubdirectory("calibration").FullName);
        var (faults, caughtWriting) = (0, 0);
        for (var trial = 0; trial < trials; trial++)
        {
            // Each on a data root of its own, since a kill during the first start is one of the moments.
            var trialRoot = folder.CreateSubdirectory($"{trial}");
            var lastFinished = trial % 2 == 0
                ? KillOne(trialRoot.FullName, waitFor: null, (start + RoundsToSpread * round) * random.NextDouble())
                : KillOne(trialRoot.FullName, waitFor: "1", round * random.NextDouble() * RoundsToSpread);
            var asides = trialRoot.GetFiles("*" + SafeFile.AsideSuffix, SearchOption.AllDirectories);
            caughtWriting += asides.Any(aside => DateTime.UtcNow - aside.LastWriteTimeUtc < TimeSpan.FromMilliseconds(200)) ? 1 : 0;
            var fault = Inspect(trialRoot.FullName, lastFinished);
            trialRoot.Delete(recursive: true);
            if (fault is null)
                continue;

            Console.WriteLine($"trial {trial}, after round {lastFinished}: {fault}");
            faults++;
        }

        folder.Delete(recursive: true);
        return new(faults == 0, ("trials", trials), ("caught_writing", caughtWriting), ("errors", faults));
    }

    // How long a victim takes to start and to write one round. Half of the kills fall anywhere from its start to some rounds
    // in, and half among the rounds, where most of the writing is.
    private static (TimeSpan Start, TimeSpan Round) TimeToRound(string root)
    {
        var clock = Stopwatch.StartNew();
        TimeSpan start;
        using (var victim = ChildProcess.Sibling("Vael.Playtest", ["crash", "--victim", root]))
        {
            victim.WaitForLine(line => line == "1");
            start = clock.Elapsed;
            victim.WaitForLine(line => line == $"{RoundsToSpread + 1}");
        }
        var round = (clock.Elapsed - start) / RoundsToSpread;
        Directory.Delete(root, recursive: true);
        return (start, round);
    }

    /// <returns>The last round that the victim finished, 0 for none.</returns>
    private static int KillOne(string root, string? waitFor, TimeSpan after)
    {
        var victim = ChildProcess.Sibling("Vael.Playtest", ["crash", "--victim", root]);
        using (victim)
        {
            if (waitFor is not null)
                victim.WaitForLine(line => line == waitFor);
            Thread.Sleep(after);
        }
        return victim.Lines.Select(line => int.TryParse(line, out var round) ? round : 0).DefaultIfEmpty(0).Max();
    }

    private static HeadlessGame Start(string root)
    {
        var game = new HeadlessGame(new() { DataRoot = root });
        game.Load(Level);
        return game;
    }

    private static void WriteUntilKilled(string root)
    {
        var game = Start(root);
        var manager = SaveManagerScript.Current!;
        var menu = Scene.First<GameMenuButtonsScript>()!;
        for (var round = 1; ; round++)
        {
            game.Until(() => manager.loadlock == 0);
            PersistScript.Current!.totalhours = round;
            game.Tap(Actions.QuickSave);
            game.Until(() => !manager.dosave);

            (manager.filename, manager.menusave) = (SaveFiles.PathOf(MenuSave), true);
            game.Frames(3);

            menu.SaveConfig(Stamp, round);
            menu.WriteConfig();
            Preferences.Set(Stamp, round);
            Preferences.Save();
            HandOverRecord.Leave(SaveFiles.PathOf(MenuSave));
            HandOverRecord.Take();
            LevelRecord.Add(Level, "crashed", new(round, 1000, 0, 0, new(99, 0)), []);
            game.Frames(2);
            Console.WriteLine(round);
        }
    }

    private static string? Inspect(string root, int lastFinished)
    {
        try
        {
            using var game = Start(root);
            if (Torn(root) is { } torn)
                return torn;

            int[] rounds =
            [
                Scene.First<GameMenuButtonsScript>()!.LoadConfigInt(Stamp, 0),
                Preferences.GetInt(Stamp),
                LevelRecord.Of(Level).Best?.Kills ?? 0,
                LoadedRound(game, SaveFiles.QuickSave),
                LoadedRound(game, SaveFiles.PathOf(MenuSave)),
            ];
            return rounds.All(round => round - lastFinished is 0 or 1)
                ? null
                : $"the settings, preferences, scores, quick save and menu save are of rounds {string.Join(", ", rounds)}";
        }
        catch (Exception fault)
        {
            return fault.Message;
        }
    }

    /// <summary>Every file of the data root is one that its reader takes whole, and none was set aside.</summary>
    private static string? Torn(string root)
    {
        foreach (var path in Directory.GetFiles(root, "*", SearchOption.AllDirectories))
        {
            if (path.Contains(DataFile.DamagedSuffix, StringComparison.Ordinal))
                return $"{path} was set aside as damaged";
            if (path.EndsWith(SafeFile.AsideSuffix, StringComparison.Ordinal) || path.EndsWith(".installing", StringComparison.Ordinal))
                continue;

            try
            {
                Read(path);
            }
            catch (Exception fault) when (fault is InvalidDataException or IOException)
            {
                return $"{path} is not whole: {fault.Message}";
            }
        }
        return null;
    }

    private static void Read(string path)
    {
        var relative = Path.GetRelativePath(VaelGameData.Root, path).Replace('\\', '/');
        if (relative.EndsWith(".jpg", StringComparison.Ordinal))
            ImageFile.Load(path);
        else if (relative.EndsWith(".ini", StringComparison.Ordinal) && !IniDocument.Load(path).HasSection("SETTINGS"))
            throw new InvalidDataException("it has no settings");
        else if (relative is Preferences.FileName or "savebin" or "config/scores" || relative.StartsWith("saves/", StringComparison.Ordinal))
            TagStore.OpenReader(path).Dispose();
    }

    /// <returns>The round that the save was made in, or 0 when there is none.</returns>
    private static int LoadedRound(HeadlessGame game, string save)
    {
        if (!File.Exists(save))
            return 0;

        var manager = SaveManagerScript.Current!;
        (manager.loadlock, manager.filename) = (0, save);
        if (!manager.quickload(loadingscreen: false))
            throw new PlaytestException($"{save} is not loaded.");
        game.Frames(3);
        return Scene.Find<PlayerHealthManagement>(Names.Player) is not null ? (int)PersistScript.Current!.totalhours : -1;
    }
}
