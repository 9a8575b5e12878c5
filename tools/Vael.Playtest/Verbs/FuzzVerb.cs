/*
 * Fuzzes the game's files with one headless game that is restarted for each case. WriteEverything
 * first produces a full data root and keeps its bytes in memory as the reference. Each case
 * restores that state, damages one target, drives the game along the route paired with it, and
 * compares the disk with the reference. Play finds exceptions, logged errors and the time taken,
 * while Loss and its helpers tell a permitted rewrite from a loss. Targets and mutations draw on
 * one seeded Random, so the order of the draws decides which cases a seed gives.
 */
using System.Diagnostics;
using Vael.Content.Levels;
using Vael.Engine.Input;
using Vael.Engine.Storage;
using Vael.Game.Core;
using Vael.Game.Frontend;
using Vael.Game.Input;
using Vael.Game.Player;
using Vael.Playtest.Fuzz;

namespace Vael.Playtest.Verbs;

/// <summary>
/// Writes every file that the game writes by playing a real level, then over and over damages one of them and starts the game
/// over it: to the title, the save page, a load, the map and the results. A case fails by an exception or a logged error (a
/// crash), by taking more than 5 s (a hang), or by leaving any file that was whole, or the damaged one, gone (lost).
/// </summary>
public static class FuzzVerb
{
    public const string Usage = "[--cases N]";

    private const string NamedSave = "fuzzed";
    /// <summary>
    /// Patience is compared after a case has returned; GiveUp is for a case that does not return,
    /// and ends the whole program.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5), GiveUp = TimeSpan.FromSeconds(120);

    /// <summary>
    /// Each file is paired with its format, which picks the mutations, and with a route through the
    /// game. The names are also keys into the dictionary from WriteEverything, so they must be
    /// relative to the data root, with forward slashes, and that method must cause each of them to
    /// be written.
    /// </summary>
    private static readonly (string File, FileKind Kind, Action<HeadlessGame> Drive)[] Targets =
    [
        (VaelGameData.SettingsFile, FileKind.Lines, ToTheTitle),
        ("mappings/default.ini", FileKind.Lines, ToTheTitle),
        ("mappings/ds4.ini", FileKind.Lines, ToTheTitle),
        ("Localization/vael.txt", FileKind.Lines, ToTheTitle),
        (Preferences.FileName, FileKind.Tags, ToTheTitle),
        ("config/scores", FileKind.Tags, ToTheMapAndResults),
        ("savebin", FileKind.Tags, ToTheTitle),
        ("saves/" + SaveFiles.QuickSaveName, FileKind.Tags, game => LoadSave(game, SaveFiles.QuickSaveName)),
        ("saves/" + NamedSave, FileKind.Tags, game => LoadSave(game, NamedSave)),
        ($"saveimages/{SaveFiles.QuickSaveName}.jpg", FileKind.Picture, game => LoadSave(game, SaveFiles.QuickSaveName)),
        ($"saveimages/{NamedSave}.jpg", FileKind.Picture, game => LoadSave(game, NamedSave)),
    ];

    private static int Level => LevelList.Campaign.First().Index;

    public static Outcome Run(CommandLine command)
    {
        var cases = command.Number("--cases", 1000);
        var random = new Random(command.Game.Seed);
        using var game = new HeadlessGame(command.Game with { Arguments = ["-skip-dos"] });
        var whole = WriteEverything(game);

        var (crashes, hangs, lost) = (0, 0, 0);
        for (var number = 1; number <= cases; number++)
        {
            var (file, kind, drive) = Targets[random.Next(Targets.Length)];
            // Must come before the damage, so that each case starts with exactly one file altered
            // and nothing left over from the case before.
            Restore(game.DataRoot, whole);
            var path = VaelGameData.GetPath(file);
            var (damaged, what) = Mutations.Apply(kind, path, whole[file], random);
            File.WriteAllBytes(path, damaged);
            var name = $"case {number}: {file}, {what}";

            var (fault, took) = Play(game, drive, name);
            // The three checks are independent, so one case can count as a crash, a hang and a
            // loss at once.
            if (fault is not null)
                Report(ref crashes, name, fault);
            if (took > Patience)
                Report(ref hangs, name, $"it took {took.TotalSeconds:0.0} s");
            if (Loss(game.DataRoot, whole, file, damaged) is { } loss)
                Report(ref lost, name, loss);
            if (number % 1000 == 0)
                Console.WriteLine($"{number} cases: {crashes} crashes, {hangs} hangs, {lost} lost");
        }

        return new(crashes + hangs + lost == 0, ("cases", cases), ("crashes", crashes), ("hangs", hangs), ("lost", lost));
    }

    private static void Report(ref int count, string name, string what)
    {
        count++;
        Console.WriteLine($"{name}: {what}");
    }

    /// <returns>An exception or logged error, and how long the case took.</returns>
    private static (string? Fault, TimeSpan Took) Play(HeadlessGame game, Action<HeadlessGame> drive, string name)
    {
        // The error list carries on from case to case, so only the entries past this count belong
        // to the present one.
        var errorsBefore = game.Errors.Count;
        var clock = Stopwatch.StartNew();
        // A game stuck in a loop would never get back to the clock, so a timer on another thread
        // names the case and exits with code 1. It fires once at most, and leaving the method
        // disposes of it.
        using var watchdog = new Timer(_ =>
        {
            Console.WriteLine($"{name}: still running after {GiveUp.TotalSeconds} s");
            Environment.Exit(1);
        }, null, GiveUp, Timeout.InfiniteTimeSpan);
        try
        {
            // Inside the try, because a damaged file can already bring the game down while it
            // starts.
            game.Restart();
            drive(game);
        }
        catch (Exception fault)
        {
            return (fault.ToString(), clock.Elapsed);
        }

        var errors = game.Errors.Skip(errorsBefore).ToList();
        return (errors.Count > 0 ? string.Join("\n", errors) : null, clock.Elapsed);
    }

    // The player's own state: settings with a changed value, a saved game and another, scores, preferences and a pending load.
    private static Dictionary<string, byte[]> WriteEverything(HeadlessGame game)
    {
        game.Load(Level);
        var menu = Scene.First<GameMenuButtonsScript>()!;
        menu.SaveConfig("fov", 95);
        menu.SaveConfig("firstrun", 1);
        menu.WriteConfig();
        Preferences.Set("Vael.Screen.Width", 1280);
        Preferences.Set("Vael.Screen.Height", 720);
        LevelRecord.Add(Level, "fuzzed", new(3, 20, 1, 3, new(4, 5.5f)), [Award.Pacifist]);

        var manager = SaveManagerScript.Current!;
        // Saving waits for the load lock to reach 0, here after the level load and again after
        // each save below, so that the second save does not begin while the first holds the lock.
        game.Until(() => manager.loadlock == 0);
        game.Hold(Actions.Forward, seconds: 1);
        PlayerHealthManagement.Current!.myhealth = 77;
        foreach (var name in new[] { SaveFiles.QuickSaveName, NamedSave })
        {
            manager.filename = SaveFiles.PathOf(name);
            manager.quicksave();
            // The preview picture is a target of its own, so it has to be on disk before the files
            // are collected.
            game.Until(() => File.Exists(SaveFiles.PreviewOf(name)));
            game.Until(() => manager.loadlock == 0);
        }
        HandOverRecord.Leave(SaveFiles.QuickSave);
        game.Frame();

        // Keys are relative paths with forward slashes on every platform, to match the names in
        // Targets.
        return Directory.GetFiles(game.DataRoot, "*", SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(game.DataRoot, path).Replace('\\', '/'), File.ReadAllBytes);
    }

    private static void Restore(string root, Dictionary<string, byte[]> whole)
    {
        // The root is emptied first, since writing the files back alone would leave behind what
        // the last case added, such as copies set aside as damaged, and Loss could take those for
        // its own.
        foreach (var entry in new DirectoryInfo(root).GetFileSystemInfos())
        {
            if (entry is DirectoryInfo folder)
                folder.Delete(recursive: true);
            else
                entry.Delete();
        }
        foreach (var (file, bytes) in whole)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(root, file))!);
            File.WriteAllBytes(Path.Combine(root, file), bytes);
        }
    }

    /// <summary>
    /// Goes beyond showing the title: it opens the settings and sends a click and Escape, so that
    /// damaged settings, mappings and texts are put to use as well as read.
    /// </summary>
    private static void ToTheTitle(HeadlessGame game)
    {
        game.Boot();
        game.Until(() => SceneLoader.CurrentIndex == SceneIds.Menu, within: 5);
        game.Tap(InputKey.Space);
        game.Wait(1.1f);
        game.Tap(InputKey.Return);
        Scene.First<GameMenuButtonsScript>()?.PressSettingsButton();
        game.Tap(InputKey.Mouse0);
        game.Tap(InputKey.Escape);
        game.Frames(5);
    }

    /// <summary>
    /// Hovers over every node of the map, then opens the results for a made-up run of the level
    /// that WriteEverything put in the scores.
    /// </summary>
    private static void ToTheMapAndResults(HeadlessGame game)
    {
        game.Load(SceneIds.Map1);
        foreach (var node in Scene.All<MapNodeScript>().ToList())
            node.mouseover();
        game.Frames(3);

        // Filled in before the results scene loads: 5 of 20 kills in 2 minutes 3 seconds, with
        // Level as both the last level and the one to mark complete.
        var run = PersistScript.Current!;
        (run.lastlevelnumber, run.markthiscomplete, run.lastlevelnumbers, run.partime) = (Level, Level, "E1M1", "01.10.50");
        (run.killsfromlastlevel, run.startingenemiesfromlastlevel, run.minutesfromlastlevel, run.secondsfromlastlevel) = (5, 20, 2, 3);
        game.Load(SceneIds.Results);
        game.Frames(3);
        game.Tap(InputKey.Space);
        game.Frames(3);
    }

    // From the title: the save page describes it, and then it is loaded, and played a little.
    private static void LoadSave(HeadlessGame game, string name)
    {
        game.Load(SceneIds.Menu);
        var list = Scene.First<CreateFileNamesScript>()!;
        list.updatebuttons();
        list.previewimage(name);
        var manager = SaveManagerScript.Current!;
        (manager.loadlock, manager.filename) = (0, SaveFiles.PathOf(name));
        // A save that is refused ends the case without a fault. Turning down a damaged file is an
        // accepted answer, and Loss still checks that the file was kept.
        if (!manager.quickload(loadingscreen: true))
            return;

        game.Frames(3);
        game.Tap(Actions.Jump);
        game.Until(() => SceneLoader.CurrentIndex != SceneIds.Loading, within: 5);
        game.Frames(3);
        // The load may have led to a scene without a player, and then there is nobody to move.
        if (Scene.Find(Names.Player) is not null)
            game.Hold(Actions.Forward, seconds: 0.3f);
    }

    /// <summary>Whatever of the player's files, or of the damaged one, is no longer there.</summary>
    private static string? Loss(string root, Dictionary<string, byte[]> whole, string damagedFile, byte[] damaged)
    {
        string Full(string file) => Path.Combine(root, file);

        var folder = Path.GetDirectoryName(Full(damagedFile))!;
        // A copy set aside counts only if it holds the damaged bytes exactly; a file that merely
        // has the right name does not.
        var keptAside = Directory.GetFiles(folder, Path.GetFileName(damagedFile) + DataFile.DamagedSuffix + "*")
            .Any(copy => File.ReadAllBytes(copy).SequenceEqual(damaged));
        // The damaged file may be set aside or stay in place, where Keeps also allows a rewrite
        // that holds on to its readable content. The savebin file is exempt here and in the loop
        // below, so its disappearance is no loss.
        if (damagedFile != "savebin" && !keptAside && !Keeps(Full(damagedFile), damaged, whole[damagedFile], damagedFile))
            return $"the damaged {damagedFile} is gone, and was not kept aside";

        // These files were never damaged, so the same bytes serve as both the state before the
        // case and the whole original.
        foreach (var (file, bytes) in whole.Where(entry => entry.Key != damagedFile && entry.Key != "savebin"))
            if (!Keeps(Full(file), bytes, bytes, file))
                return $"{file} was whole and has changed";
        return null;
    }

    // Settings, preferences and scores are written back by the game: what of the whole file was still in them must stay.
    private static bool Keeps(string path, byte[] before, byte[] whole, string file)
    {
        if (!File.Exists(path))
            return false;

        var now = File.ReadAllBytes(path);
        // Unchanged bytes pass at once. Beyond that only settings, preferences and scores may
        // differ, each by its own rule; a change to any other file is a loss. Scores leave out the
        // tags that begin with Level's number, the level whose results the route shows.
        return now.SequenceEqual(before) || file switch
        {
            VaelGameData.SettingsFile => SettingsKept(before, whole, now),
            Preferences.FileName => TagsKept(path, before, tag => tag != "FakeLoadingScreen"),
            "config/scores" => TagsKept(path, before, tag => !tag.StartsWith($"{Level}", StringComparison.Ordinal)),
            _ => false,
        };
    }

    private static bool SettingsKept(byte[] before, byte[] whole, byte[] now)
    {
        var (earlier, original, later) = (Parse(before), Parse(whole), Parse(now));
        // An entry counts only if the damage had left its original value readable. If the original
        // 95 still read 95 after the damage, it must be 95 now; if the damage had made it 9, the
        // game may write what it likes.
        var changed = new[] { "SETTINGS", "CONTROLS" }.SelectMany(section => original.Entries(section).Where(entry =>
            earlier.Get(section, entry.Key) == entry.Value && later.Get(section, entry.Key) != entry.Value)).ToList();
        foreach (var (key, value) in changed)
            Console.WriteLine($"  {key} was {value}");
        return changed.Count == 0;

        static IniDocument Parse(byte[] bytes) => IniDocument.Parse(System.Text.Encoding.UTF8.GetString(bytes));
    }

    /// <summary>
    /// Compares tag by tag: each old tag that counts must still be there with an equal value, while
    /// new tags are allowed.
    /// </summary>
    private static bool TagsKept(string path, byte[] before, Func<string, bool> counts)
    {
        // The reader opens a path, so the bytes from before the case go into a temporary file
        // beside the real one, which the finally block deletes.
        var earlier = path + ".earlier";
        try
        {
            File.WriteAllBytes(earlier, before);
            Dictionary<string, object> old;
            try
            {
                using var reader = TagStore.OpenReader(earlier);
                old = reader.Tags.ToDictionary(tag => tag, reader.ValueOf);
            }
            catch (InvalidDataException)
            {
                // If the damaged bytes could not be read at all, they held nothing that the game
                // could have kept, so any rewrite passes.
                return true;
            }

            using var now = TagStore.OpenReader(path);
            return old.Where(entry => counts(entry.Key)).All(entry => now.Has(entry.Key) && Equals(now.ValueOf(entry.Key), entry.Value));
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException)
        {
            // Reached when the present file cannot be read, which counts as a loss, in contrast to
            // the unreadable earlier bytes above.
            return false;
        }
        finally
        {
            File.Delete(earlier);
        }
    }
}
