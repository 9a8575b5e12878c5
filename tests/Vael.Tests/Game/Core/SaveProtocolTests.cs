/*
 * Exercises saving and loading on a small level of its own, from pickups that come and go to
 * failed writes, damaged files and odd names. Build makes the level again on every load, so a test
 * tells a restored state from a fresh one by which of Early and Late exist. Save and Load wrap the
 * manager's calls with the frames and waits they need. The manager is looked up anew each time,
 * because a load replaces it.
 */
namespace Vael.Tests.Game.Core;

public sealed class SaveProtocolTests : GameTest
{
    private const int Level = 900;

    /// <summary>
    /// This template is never in the scene itself. The manager lists it as spawnable, so a load can
    /// make its copies again.
    /// </summary>
    private static readonly Entity Drop = new Entity("Drop").With(new SavePickupScript());

    /// <summary>
    /// Build reads this at the moment of the lookup, so a test can set it after the level is built.
    /// Being static, it outlives a test, and the constructor clears it.
    /// </summary>
    private static Func<string, Entity?>? catalogue;

    public SaveProtocolTests()
    {
        catalogue = null;
        SceneLoader.Register(new(Level, "Vault", Build));
        game.Load(Level);
    }

    private static SaveManagerScript Manager => SaveManagerScript.Current!;

    private static string Notice => Scene.Need<Label>(Names.MessageText).Text;

    [Fact]
    public void ALoadBringsBackWhatWasThereAtTheSaveAndEveryCopyFromOneSpot()
    {
        Scene.Need("Early").Destroy();
        // Both copies start on one spot, where name and place cannot tell them apart. One then
        // moves to X 5 and has to come back there.
        Entity[] drops = [Drop.Spawn(), Drop.Spawn()];
        game.Frame();
        drops[1].Position = new(5, 0, 0);
        Save(SaveFiles.QuickSave);
        Assert.Equal("Game Saved", Notice);
        Assert.True(File.Exists(SaveFiles.PreviewOf("quicksave")));

        // Early went before the save and Late after it, so the load returns Late and leaves Early
        // out.
        Scene.Need("Late").Destroy();
        Assert.True(Load(SaveFiles.QuickSave));

        Assert.Equal(["Late", "Drop(Clone)", "Drop(Clone)"], Scene.All<SavePickupScript>().Select(pickup => pickup.Entity.Name));
        Assert.Equal(5, Scene.All<SavePickupScript>()[^1].Entity.Position.X);

        game.Load(Level);
        Assert.NotNull(Scene.Find("Early"));
    }

    [Fact]
    public void ALoadLooksForATemplateItLacksOnceHoweverManyCopiesAskForIt()
    {
        var stray = new Entity("Stray").With(new SavePickupScript());
        for (var x = 0; x < 3; x++)
            stray.Spawn(new Vector3(x, 0, 0));
        game.Frame();
        Save(SaveFiles.QuickSave);

        var asked = new List<string>();
        // Stray is not among the spawnable items, so the load asks here. The null answer is
        // remembered for all three copies, and the load succeeds without them.
        catalogue = name =>
        {
            asked.Add(name);
            return name == Drop.Name ? Drop : null;
        };
        Assert.True(Load(SaveFiles.QuickSave));

        Assert.Equal(["Stray"], asked);
        Assert.Equal(["Early", "Late"], Scene.All<SavePickupScript>().Select(pickup => pickup.Entity.Name));
    }

    [Theory]
    [InlineData(WriteStage.Write)]
    [InlineData(WriteStage.Flush)]
    [InlineData(WriteStage.Rename)]
    public void AFailedSaveSaysSoAndLeavesTheEarlierOneLoadable(WriteStage stage)
    {
        Save(SaveFiles.QuickSave);
        Save(SaveFiles.PathOf("latest"));
        // If the failed save replaced the earlier file, Early would be missing after the load
        // below.
        Scene.Need("Early").Destroy();
        FailingDisk.At(stage);

        game.ExpectError("could not be saved", () => Save(SaveFiles.QuickSave));

        Assert.Equal(("The game could not be saved", SaveFiles.PathOf("latest")), (Notice, PersistScript.Current!.lastfilename));
        // Exactly the two good files remain, with no partial one beside them.
        Assert.Equal(["latest", "quicksave"], Directory.GetFiles(SaveFiles.Folder).Select(Path.GetFileName).Order());
        Assert.True(Load(SaveFiles.QuickSave));
        Assert.NotNull(Scene.Find("Early"));
    }

    [Fact]
    public void ASaveReplacesItsFileOnceThoughTheMenuStartsItTwice()
    {
        var writes = 0;
        SafeFile.BeforeStage = (stage, path) => writes += stage == WriteStage.Rename && path == SaveFiles.QuickSave ? 1 : 0;
        Manager.menusave = true;
        Save(SaveFiles.QuickSave);

        Assert.Equal(1, writes);
        // The tag carries the name and the position to one decimal, so X 1.24 becomes 1.2.
        Assert.True(TagStore.Has(SaveFiles.QuickSave, "Early(1.2, 0.0, -3.0)tr4n5orm"));
    }

    [Fact]
    public void ADamagedOrForeignSaveIsRefusedAndChangesNothing()
    {
        Save(SaveFiles.QuickSave);
        // One file is cut short by nine bytes, one is whole but names the loading scene, and one
        // has no scene at all.
        File.WriteAllBytes(SaveFiles.PathOf("cut"), File.ReadAllBytes(SaveFiles.QuickSave)[..^9]);
        TagStore.Save(SaveFiles.PathOf("menu"), SaveFiles.SceneTag, SceneIds.Loading);
        TagStore.Save(SaveFiles.PathOf("headless"), "other", 1);
        var manager = Manager;

        foreach (var name in new[] { "cut", "menu", "headless" })
        {
            Assert.False(Load(SaveFiles.PathOf(name)));
            Assert.Contains(game.Messages, line => line.Contains($"{name}\" is not loaded"));
        }
        // The same manager means that the level was not rebuilt. The last file name still points
        // to the good save.
        Assert.Equal((manager, 0, SaveFiles.QuickSave), (Manager, manager.loadlock, PersistScript.Current!.lastfilename));
    }

    [Fact]
    public void ARecordLeftPendingByACrashIsClearedNotApplied()
    {
        Scene.Need("Early").Destroy();
        Save(SaveFiles.QuickSave);
        // Opens the load lock by hand, where the Load helper waits for it to run out.
        Manager.loadlock = 0;
        Manager.quickload(loadingscreen: true);
        // The request is on disk but not yet carried out when the restart comes. Were it applied
        // afterwards, Early would be missing.
        Assert.Equal(1, TagStore.LoadInt(VaelGameData.GetPath("savebin"), "doload"));

        game.Restart();
        SceneLoader.Register(new(Level, "Vault", Build));
        game.Load(Level);
        game.Frames(2);

        Assert.NotNull(Scene.Find("Early"));
        Assert.Equal(0, TagStore.LoadInt(VaelGameData.GetPath("savebin"), "doload"));
    }

    [Fact]
    public void NoNameReachesOutsideTheSavesFolder()
    {
        foreach (var name in new[] { "..", ".", " ", "../config/vael.ini", "steam_autocloud.vdf", new string('x', 300) })
        {
            Save(SaveFiles.PathOf(name));
            Assert.Contains($"\"{SaveFiles.PathOf(name)}\" cannot be the name of a save.", game.Messages);
        }
        // Deleting goes through the same kind of name, and the settings read below must still be
        // there.
        Manager.filename = SaveFiles.PathOf("../config/vael.ini");
        Manager.DeleteSave();
        Save(SaveFiles.PathOf("why?"));

        // The question mark is replaced by a dash, and none of the refused names has left a file.
        Assert.Equal(["why-"], Directory.GetFiles(SaveFiles.Folder).Select(Path.GetFileName));
        Assert.NotNull(IniDocument.Load(VaelGameData.GetPath(VaelGameData.SettingsFile)).Get("SETTINGS", "fov"));
    }

    [Fact]
    public void ASaveOfAnotherLevelGoesByTheLoadingScreenWhichWaitsForAKey()
    {
        Scene.Need("Early").Destroy();
        Save(SaveFiles.QuickSave);
        // The same content under another scene number makes the saved level a different one, so
        // the load takes the loading screen and stays there until a key is pressed.
        game.Stage(Build);
        Load(SaveFiles.QuickSave);
        game.Wait(1);
        Assert.Equal(SceneIds.Loading, SceneLoader.CurrentIndex);

        game.Tap("jump");
        game.Frames(3);
        Assert.Equal(Level, SceneLoader.CurrentIndex);
        Assert.Null(Scene.Find("Early"));
    }

    private static void Build()
    {
        Scene.Add(new Entity(Names.SaveManager).With(new SaveManagerScript { spawnableitems = [Drop], Catalogue = name => catalogue?.Invoke(name) }));
        Scene.Add(new Entity(Names.Stats).With(new StatScript()));
        Scene.Add(new Entity(Names.MessageText).With(new Label(), new ClearMessageAfterTime { defaulttime = 3 }));
        Scene.Add(new Entity("Early") { Position = new(1.24f, 0, -3) }.With(new SavePickupScript()));
        Scene.Add(new Entity("Late").With(new SavePickupScript()));
    }

    /// <summary>
    /// The call to quicksave only begins the work, so the frames after it let the write finish
    /// before a test looks at the result.
    /// </summary>
    private void Save(string file)
    {
        game.Frame();
        Manager.filename = file;
        Manager.quicksave();
        game.Frames(3);
    }

    /// <summary>
    /// Waits out the load lock first. The result tells whether the manager accepted the load, not
    /// what the level looks like afterwards.
    /// </summary>
    private bool Load(string file)
    {
        game.Wait(2.1f);
        Manager.filename = file;
        var begun = Manager.quickload(loadingscreen: true);
        game.Frames(3);
        return begun;
    }
}
