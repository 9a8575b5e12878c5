using Vael.Content.Templates;
using Vael.Engine.Physics;
using Vael.Engine.Storage;
using Vael.Game.Core;
using Vael.Game.Frontend;
using Vael.Game.Input;

namespace Vael.Playtest.Verbs;

/// <summary>
/// Starts a game that does nothing but write its save, settings and scores, each stamped with the number of the round, and kills it
/// at a random moment. The next start must find each file whole, and from the last round that finished or the one after.
/// </summary>
public static class CrashVerb
{
    public const string Usage = "[--trials N] [--victim DATA_ROOT]";

    private const int Level = 900, Pickups = 300;
    private const string Stamp = "round";

    public static Outcome Run(CommandLine command)
    {
        if (command.Option("--victim") is { } root)
            WriteUntilKilled(root);

        var trials = command.Number("--trials", 300);
        var (random, folder) = (new Random(command.Game.Seed), Directory.CreateTempSubdirectory("vael-"));
        var (faults, caughtWriting) = (0, 0);
        for (var trial = 0; trial < trials; trial++)
        {
            var lastFinished = KillOne(folder.FullName, random);
            var asides = folder.GetFiles("*" + SafeFile.AsideSuffix, SearchOption.AllDirectories);
            caughtWriting += asides.Any(aside => DateTime.UtcNow - aside.LastWriteTimeUtc < TimeSpan.FromMilliseconds(200)) ? 1 : 0;
            if (Inspect(folder.FullName, lastFinished) is not { } fault)
                continue;

            Console.WriteLine($"trial {trial}: {fault}");
            faults++;
        }

        folder.Delete(recursive: true);
        return new(faults == 0, ("trials", trials), ("caught_writing", caughtWriting), ("errors", faults));
    }

    private static int KillOne(string root, Random random)
    {
        var victim = ChildProcess.Sibling("Vael.Playtest", ["crash", "--victim", root]);
        using (victim)
        {
            victim.WaitForLine(line => line == "2");
            Thread.Sleep(random.Next(60));
        }
        return int.Parse(victim.Lines.Last());
    }

    private static HeadlessGame Start(string root)
    {
        var game = new HeadlessGame(new() { DataRoot = root });
        SceneLoader.Register(new(Level, "Vault", () => new LevelRig().AddToScene(
        [
            new Entity("Floor").With(new BoxCollider { Size = new(40, 2, 40), Center = Vector3.Down }),
            .. Enumerable.Range(0, Pickups).Select(i => new Entity($"Thing {i}").With(new SavePickupScript())),
        ])));
        game.Load(Level);
        return game;
    }

    private static void WriteUntilKilled(string root)
    {
        var game = Start(root);
        var menu = Scene.First<GameMenuButtonsScript>()!;
        for (var round = 1; ; round++)
        {
            PersistScript.Current!.totalhours = round;
            game.Tap(Actions.QuickSave);
            menu.SaveConfig(Stamp, round);
            menu.WriteConfig();
            ScoresFile.Update(scores => scores.Write(Stamp, round));
            Console.WriteLine(round);
        }
    }

    private static string? Inspect(string root, int lastFinished)
    {
        try
        {
            using var game = Start(root);
            var manager = SaveManagerScript.Current!;
            game.Until(() => manager.loadlock == 0);
            game.Tap(Actions.QuickLoad);
            game.Frames(2);

            int[] rounds =
            [
                (int)PersistScript.Current!.totalhours,
                Scene.First<GameMenuButtonsScript>()!.LoadConfigInt(Stamp),
                TagStore.LoadInt(ScoresFile.Path, Stamp),
            ];
            var things = Scene.All<SavePickupScript>().Count;
            var isWhole = things == Pickups && rounds.All(round => round - lastFinished is 0 or 1);
            return isWhole
                ? null
                : $"after round {lastFinished}, the save, settings and scores are of {string.Join(", ", rounds)}, with {things} things";
        }
        catch (Exception fault)
        {
            return fault.Message;
        }
    }
}
