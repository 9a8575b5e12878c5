/*
 * Spoils the files in the data folder in different ways and then starts or plays the game on them.
 * A file is replaced by a folder, a pipe or damaged text, or writes are made to fail at a chosen
 * stage through FailingDisk or SafeFile.BeforeStage. FailsOnError is off, so the tests inspect
 * game.Messages and game.Errors themselves. The damage is done before the menu opens or the game
 * restarts, except where a disk is meant to fail during play.
 */
using System.Diagnostics;

namespace Vael.Tests.Game.Frontend;

/// <summary>Settings and preferences that cannot be read or written: the game starts, says so once, and loses nothing.</summary>
public sealed class HostileDataRootTests() : MenuTest(new() { FailsOnError = false })
{
    private static string Settings => VaelGameData.GetPath(VaelGameData.SettingsFile);

    private static string PreferencesFile => VaelGameData.GetPath(Preferences.FileName);

    private static string Notice => TextOf(Names.MessageText);

    public enum Disk
    {
        ReadOnly,
        Full,
        SettingsAreAFolder,
    }

    [Theory]
    [InlineData(Disk.ReadOnly)]
    [InlineData(Disk.Full)]
    [InlineData(Disk.SettingsAreAFolder)]
    public void TheFirstRunNoteCanBeDismissedAndAGameStartedOnADiskThatTakesNoSettings(Disk disk)
    {
        // A folder in the file's place makes the path itself unusable. The other two cases leave
        // the file alone and fail the write, either as the data is written or as it is flushed.
        if (disk == Disk.SettingsAreAFolder)
        {
            File.Delete(Settings);
            Directory.CreateDirectory(Settings);
        }
        else
        {
            FailingDisk.At(disk == Disk.ReadOnly ? WriteStage.Write : WriteStage.Flush);
        }

        OpenTitleMenu();
        Assert.False(Buttons.intro);
        Click("ContinueButton", "MapButton", "Map1Button", "DifficultyButton2");
        game.Wait(0.5f);

        Assert.NotEqual(SceneIds.Menu, SceneLoader.CurrentIndex);
        Assert.Single(game.Messages, line => line.Contains("vael.ini"));
        Assert.Empty(game.Errors);
        // The folder must still be there afterwards: the game may not remove it to make room for
        // its own file.
        Assert.Equal(disk == Disk.SettingsAreAFolder, Directory.Exists(Settings));
    }

    [Fact]
    public void ASettingsWriteThatFailsIsSaidOnceOnScreenAndOnceInTheLog()
    {
        // The menu is opened while the disk still works, so the failure first shows during play.
        // The repeated clicks must not add a second line to the log.
        OpenTitleMenu();
        FailingDisk.At(WriteStage.Write);
        Click("SettingsButton");
        for (var click = 0; click < 4; click++)
            game.Click(new(5, 5));

        Assert.Equal(Texts.Get(StorageNotice.SettingsNotWritten), Notice);
        Assert.Single(game.Messages, line => line.Contains("settings could not be written"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void SettingsThatCannotBeReadAreLeftAloneAndTheDefaultsApplyForTheRun()
    {
        // The file goes first because mkfifo refuses a path that exists. A pipe is there but
        // cannot be read like a file, which differs from both missing and damaged settings:
        // defaults apply, no damaged copy is made and the pipe stays.
        File.Delete(Settings);
        MakePipe(Settings);

        OpenTitleMenu();
        Click("SettingsButton");
        game.Click(new(5, 5));

        Assert.Equal(100, Buttons.LoadConfigInt("fov"));
        Assert.Equal(Texts.Get(StorageNotice.SettingsNotRead), Notice);
        Assert.Single(game.Messages, line => line.Contains("cannot be read"));
        Assert.False(File.Exists(Settings + DataFile.DamagedSuffix));
        Assert.True(IsPipe(Settings));
    }

    [Fact]
    public void PreferencesThatCannotBeReadStillLetTheGameBootAndAreNotWrittenOver()
    {
        // Nothing is deleted here, so the preferences file must not exist yet. The restart makes
        // the game read its preferences again, this time from the pipe.
        MakePipe(PreferencesFile);
        game.Restart();
        game.Boot();
        game.Until(() => SceneLoader.CurrentIndex == SceneIds.Menu, within: 15);
        game.Tap(InputKey.Space);
        game.Wait(1.1f);

        Assert.True(Buttons.lookatoptions.IsActive);
        Assert.True(IsPipe(PreferencesFile));
        Assert.Single(game.Messages, line => line.Contains("preferences") && line.Contains("cannot be read"));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(int.MaxValue, int.MaxValue)]
    [InlineData(100000, 100000)]
    [InlineData(20000, 700)]
    public void AWindowSizeInThePreferencesIsKeptWithinWhatTheDisplayOffers(int width, int height)
    {
        Preferences.Set("Vael.Screen.Width", width);
        Preferences.Set("Vael.Screen.Height", height);
        Preferences.Save();
        game.Restart();
        game.Boot();
        game.Until(() => SceneLoader.CurrentIndex == SceneIds.Menu, within: 15);

        // Width and height are limited separately: 20000 by 700 becomes 1920 by 700, not a window
        // scaled to fit.
        Assert.Equal((Math.Min(width, 1920), Math.Min(height, 1080)), (Display.Width, Display.Height));
    }

    [Fact]
    public void SettingsCutOffAmongTheKeysKeepWhatTheyHaveAndTakeTheDefaultKeysForTheRest()
    {
        // fov is changed to 95 so that it can be told from the default of 100. The cut comes 40
        // characters after the start of [CONTROLS], which leaves the heading and the beginning of
        // the key list.
        var text = File.ReadAllText(Settings).Replace("fov = 100", "fov = 95");
        File.WriteAllText(Settings, text[..(text.IndexOf("[CONTROLS]", StringComparison.Ordinal) + 40)]);

        OpenTitleMenu();

        Assert.Equal(95, Buttons.LoadConfigInt("fov"));
        Assert.Equal(InputKey.W, game.KeyFor(Actions.Forward));
        Assert.All(Buttons.Need<MyInputManager>().keycodes, key => Assert.NotEqual(InputKey.None, key));
        Assert.Single(game.Messages, line => line.Contains("have no key for") && line.Contains(Actions.QuickSave));
        Assert.False(File.Exists(Settings + DataFile.DamagedSuffix));
    }

    [Theory]
    [InlineData("config/vael.ini")]
    [InlineData("preferences")]
    [InlineData("config/scores")]
    public void EachDamagedCopyIsKeptBesideTheOthers(string file)
    {
        var path = VaelGameData.GetPath(file);
        // Each round damages the file anew and restarts, so every copy needs a free name: the
        // first takes the plain suffix, the next two add -2 and -3. LevelRecord.Of is called for
        // its effect alone, as the same steps serve all three files.
        for (var time = 1; time <= 3; time++)
        {
            File.WriteAllText(path, $"damage number {time}");
            game.Restart();
            game.Load(SceneIds.Menu);
            game.Frames(2);
            _ = LevelRecord.Of(3);
        }

        Assert.Equal(
            ["damage number 1", "damage number 2", "damage number 3"],
            new[] { "", "-2", "-3" }.Select(copy => File.ReadAllText(path + DataFile.DamagedSuffix + copy)));
    }

    [Fact]
    public void TextsThatDoNotFitOnTheDiskAreReadFromTheGameAndTheFilesThatFitAreInstalled()
    {
        string[] lost = ["Localization/vael.txt", "mappings/default.ini", VaelGameData.DefaultSettingsFile, VaelGameData.SettingsFile];
        foreach (var file in lost)
            File.Delete(VaelGameData.GetPath(file));

        // Writes of .txt files fail and the rest go through. Initialize must report the failure,
        // yet the three .ini files have to be there in the end.
        SafeFile.BeforeStage = (_, path) =>
        {
            if (path.EndsWith(".txt", StringComparison.Ordinal))
                throw new IOException("No space left on device.");
        };
        Assert.Contains("vael.txt", Assert.Throws<IOException>(VaelGameData.Initialize).Message);
        OpenTitleMenu();
        // The hook is static and stays set until the menu is open, so the texts checked below
        // cannot have been installed on the way.
        SafeFile.BeforeStage = null;

        Assert.Equal([false, true, true, true], lost.Select(file => File.Exists(VaelGameData.GetPath(file))));
        Assert.Equal(["Settings", "On"], new[] { "MENU_SETTINGS", "MENU_ON" }.Select(Texts.Get));
        Assert.Single(game.Messages, line => line.Contains("vael.txt") && line.Contains("game's own texts"));
    }

    // Waits for the command to end, so the pipe exists when the method returns.
    private static void MakePipe(string path) => Process.Start("mkfifo", [path]).WaitForExit();

    // Asks the system about the kind of file without opening it, since opening a pipe that has no
    // writer would block. An answer that takes over five seconds counts as no.
    private static bool IsPipe(string path) =>
        Process.Start(new ProcessStartInfo("test", ["-p", path])) is { } test && test.WaitForExit(5000) && test.ExitCode == 0;
}
