/*
 * Damages the game's files or its whole data root, restarts, and checks that the game still plays
 * and that only the damaged part is lost. LeaveASavedGame first stores recognisable values: a fov
 * of 111, 9 kills and a health of 77. StartAgain and QuickLoad then bring the game back, and
 * AssertPlayable walks the player to show that it runs. Errors are expected here, so the base
 * class is told not to fail on them.
 */
namespace Vael.Tests.Game.Core;

/// <summary>Whatever befalls one file of the data root, the game can be played, says what is wrong, and loses nothing else.</summary>
public sealed class DamagedDataTests() : GameTest(new() { FailsOnError = false })
{
    private const int Level = 900;
    private const string Settings = "config/vael.ini", Scores = "config/scores", Save = "saves/quicksave";

    private static readonly string[] Files =
        [Settings, "mappings/default.ini", "Localization/vael.txt", Preferences.FileName, Scores, "savebin", Save];

    public enum Damage
    {
        Garbled,
        CutOff,
        Oversized,
    }

    public static TheoryData<string, Damage> Cases
    {
        get
        {
            TheoryData<string, Damage> cases = [];
            foreach (var file in Files)
                Array.ForEach(Enum.GetValues<Damage>(), damage => cases.Add(file, damage));
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void OneDamagedFileIsNamedInTheLogAndCostsNothingElse(string file, Damage damage)
    {
        LeaveASavedGame();
        Spoil(Path.Combine(game.DataRoot, file), damage);
        // Messages from the setup are skipped, so that a mention of the file there cannot pass for
        // the report of its damage.
        var linesBefore = game.Messages.Count;

        StartAgain();
        QuickLoad();

        Assert.Contains(game.Messages.Skip(linesBefore).Concat(game.Errors), line => line.Contains(Path.GetFileName(file)));
        // Without a usable save the player keeps the starting health of 100; damage to another
        // file must leave the saved 77.
        Assert.Equal(file == Save ? 100 : 77, PlayerHealthManagement.Current!.myhealth);
        Assert.Equal(file == Settings ? 100 : 111, Scene.First<GameMenuButtonsScript>()!.LoadConfigInt("fov"));
        // TagStore.Has throws on a file it cannot read, so for damaged scores a plain false also
        // shows that the bad file no longer stands in the way.
        Assert.Equal(file != Scores, TagStore.Has(ScoresFile.Path, "3kills"));
        AssertPlayable();
    }

    [Fact]
    public void AFullOrReadOnlyDiskStillLetsAnOldGameBeLoadedAndPlayed()
    {
        LeaveASavedGame();
        // The failure is switched on after the restart, because the hook lasts only for the
        // current run, but before the level loads.
        StartAgain(() => FailingDisk.At(WriteStage.Write));
        QuickLoad();
        game.Tap("quick_save");
        game.Wait(2.1f);
        game.Tap(InputKey.Escape);
        game.Click(new(5, 5));
        game.Tap(InputKey.Escape);

        Assert.Equal(77, PlayerHealthManagement.Current!.myhealth);
        Assert.Contains(game.Errors, line => line.Contains("could not be saved"));
        AssertPlayable();
    }

    [Fact]
    public void ADataRootThatNothingCanBeInstalledInStillGivesAGame()
    {
        Directory.Delete(game.DataRoot, recursive: true);
        // With a file at this path, no folder or file can be created beneath it.
        File.WriteAllText(game.DataRoot, "a file where the folder should be");
        try
        {
            StartAgain();
            AssertPlayable();
            Assert.Contains(game.Errors, line => line.Contains(game.DataRoot));
        }
        finally
        {
            // Puts a folder back at the data root, so that whatever uses the path after the test
            // finds one.
            File.Delete(game.DataRoot);
            Directory.CreateDirectory(game.DataRoot);
        }
    }

    // Garbled keeps the length but replaces the content, with a fixed seed so that each run sees
    // the same bytes. CutOff keeps seven bytes and needs a file at least that long.
    private static void Spoil(string path, Damage damage)
    {
        var bytes = File.ReadAllBytes(path);
        if (damage == Damage.Garbled)
            new Random(1).NextBytes(bytes);
        File.WriteAllBytes(path, damage == Damage.CutOff ? bytes[..7] : bytes);
        if (damage != Damage.Oversized)
            return;

        using var sparse = File.OpenWrite(path);
        // 3 GiB is more than int.MaxValue, so the file cannot be read into one byte array. The L
        // matters: as an int, 3 << 30 is negative.
        sparse.SetLength(3L << 30);
    }

    private void LeaveASavedGame()
    {
        StartAgain();
        var menu = Scene.First<GameMenuButtonsScript>()!;
        menu.SaveConfig("fov", 111);
        menu.WriteConfig();
        ScoresFile.Update(scores => scores.Write("3kills", 9));
        PlayerHealthManagement.Current!.myhealth = 77;
        game.Tap("quick_save");
        QuickLoad();
    }

    private void StartAgain(Action? first = null)
    {
        game.Restart();
        first?.Invoke();
        // A height of 2 centred one unit down puts the floor's surface at y = 0.
        var floor = new Entity("Floor").With(new BoxCollider { Size = new(80, 2, 80), Center = Vector3.Down });
        // The floor is copied for each build of the scene, so a reload gets an entity of its own.
        SceneLoader.Register(new(Level, "Stage", () => new LevelRig().AddToScene(floor.Copy())));
        game.Load(Level);
    }

    private void QuickLoad()
    {
        game.Wait(3);
        game.Tap(InputKey.F9);
        game.Wait(0.5f);
    }

    private void AssertPlayable()
    {
        var before = Scene.Need(Names.Player).Position;
        game.Hold(InputKey.W, seconds: 1);

        // The lower bound shows that input moves the player, the upper that nothing threw them or
        // let them fall far.
        Assert.InRange(Scene.Need(Names.Player).Position.DistanceTo(before), 5, 20);
        // A few errors about the damage are allowed, but one repeated each frame would exceed six.
        Assert.InRange(game.Errors.Count, 0, 6);
    }
}
