/*
 * Checks how packaged files reach the game's folder at a start, what a later start may overwrite,
 * and what a failed start leaves behind. The fixture has already started the game once when a test
 * body runs, so the tests change files or registered resources and then start again through
 * Restart, Initialize or a frame with CreateIniFile. A separate test covers resources that are
 * looked up lazily by path.
 */
using System.Text;
using static Vael.Game.Core.VaelGameData;

namespace Vael.Tests.Game.Core;

public class InstallTests : GameTest
{
    [Fact]
    public void TheFirstStartInstallsEveryPackagedFileAndTheSettings()
    {
        Assert.All(FolderNames, folder => Assert.True(Directory.Exists(GetPath(folder))));
        // The manifest shares the prefix but is left out of the comparison. What follows the
        // prefix in a resource path is the file's path inside the game folder.
        Assert.All(
            Resources.Paths.Where(path => path.StartsWith(PackagePrefix) && path != ManifestResource),
            path => Assert.Equal(Resources.Find<byte[]>(path), File.ReadAllBytes(GetPath(path[PackagePrefix.Length..]))));
        Assert.Equal(File.ReadAllBytes(GetPath("defaults/default.ini")), File.ReadAllBytes(GetPath("config/vael.ini")));
    }

    [Fact]
    public void ALaterStartKeepsEditedFilesAndRestoresDeletedOnes()
    {
        // The settings come back as "edited", which shows that they are copied from the defaults
        // on disk and not from the package.
        File.WriteAllText(GetPath(DefaultSettingsFile), "edited");
        File.Delete(GetPath(SettingsFile));
        game.Restart();
        Assert.Equal("edited", File.ReadAllText(GetPath(SettingsFile)));

        // Now the defaults are missing and the settings exist: the first return from the package,
        // the second stay as they were. The leftover partial file must neither block the copy nor
        // survive it.
        File.Delete(GetPath(DefaultSettingsFile));
        File.WriteAllText(GetPath(DefaultSettingsFile + ".installing"), "left by a crash");
        game.Restart();
        Assert.Equal(Resources.FindText(PackagePrefix + DefaultSettingsFile), File.ReadAllText(GetPath(DefaultSettingsFile)));
        Assert.Equal("edited", File.ReadAllText(GetPath(SettingsFile)));
        Assert.Empty(Directory.GetFiles(Root, "*.installing", SearchOption.AllDirectories));
    }

    [Fact]
    public void AnInterruptedStartLeavesNoHalfSettingsDocument()
    {
        File.Delete(GetPath(SettingsFile));
        // The disk fails after the content is written but before it is in place, so nothing may
        // appear under the final name.
        FailingDisk.At(WriteStage.Flush);

        Assert.Throws<IOException>(Initialize);
        Assert.False(File.Exists(GetPath(SettingsFile)));
    }

    [Theory]
    [InlineData(null, "The APK is missing its packaged Vael game data.")]
    [InlineData("null", "The packaged Vael game data manifest is invalid.")]
    [InlineData("""{ "directories": ["extra"] }""", "The packaged Vael game data manifest is invalid.")]
    [InlineData("""{ "directories": ["extra"], "files": null }""", "The packaged Vael game data manifest is invalid.")]
    public void ABadManifestInstallsNothing(string? manifest, string message)
    {
        Resources.Remove(ManifestResource);
        // A null row leaves the manifest missing, while the text "null" is valid JSON that holds
        // no object. The two get different messages.
        if (manifest is not null)
            Package("manifest", manifest);

        Assert.Equal(message, Assert.ThrowsAny<Exception>(Initialize).Message);
        Assert.False(Directory.Exists(GetPath("extra")));
    }

    [Fact]
    public void TheInstallStopsAtAFileThatIsNotInThePackage()
    {
        // Files are taken in the listed order: "deep/first" arrives, "lost" stops the install, and
        // "last" is not reached although it is packaged. The settings are deleted beforehand so
        // that their absence shows the later step did not run either.
        Package("manifest", """{ "directories": [], "files": ["deep/first", "lost", "last"], "other": 1 }""");
        Package("deep/first", "1");
        Package("last", "3");
        File.Delete(GetPath(SettingsFile));

        Scene.Add(new Entity("Install").With(new CreateIniFile()));
        game.ExpectError("The APK is missing packaged game data: lost", game.Frame);

        Assert.Equal([true, false, false], new[] { "deep/first", "last", SettingsFile }.Select(file => File.Exists(GetPath(file))));
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("Music/None", false)]
    [InlineData("Music/Shanty", true)]
    public void ALazyResourceIsBrokenUnlessItsPathNamesSomething(string? path, bool exists)
    {
        Resources.Register("Music/Shanty", () => "shanty");
        // A null, empty or unregistered path gives a null asset and a broken mark instead of an
        // exception.
        var lazy = new LazyLoadFromResources<string>(path);

        Assert.Equal((exists ? "shanty" : null, !exists), (lazy.asset, lazy.isBroken));
    }

    private static void Package(string file, string content) =>
        Resources.Register(PackagePrefix + file, () => Encoding.UTF8.GetBytes(content));
}
