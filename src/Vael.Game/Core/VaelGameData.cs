/*
 * Locates the game's data on disk and installs what is missing from the package. Initialize
 * creates the fixed folders, reads the manifest, creates the folders it lists, writes each missing
 * file, and then seeds the settings from the defaults. Files already present are left alone, so
 * running it again only fills gaps. Disk errors are gathered and thrown at the end, after
 * everything else has had its turn.
 */
using System.Text.Json;

namespace Vael.Game.Core;

/// <summary>The data root, and the install that fills it from the game's package.</summary>
public static class VaelGameData
{
    public const string PackagePrefix = "VaelGameData/";
    public const string ManifestResource = PackagePrefix + "manifest";
    public const string DefaultSettingsFile = "defaults/default.ini";
    public const string SettingsFile = "config/vael.ini";

    private const string InstallingSuffix = ".installing";

    public static readonly string[] FolderNames = ["defaults", "config", "mappings", "saveimages", "saves", "Localization"];

    public static string Root => DataRoot.Folder;

    /// <summary>
    /// "config/vael.ini" is placed under Root, while a rooted path comes back unchanged.
    /// </summary>
    public static string GetPath(string relativePath) => Path.IsPathRooted(relativePath) ? relativePath : $"{Root}/{relativePath}";

    /// <summary>Installs whatever is missing. A file that is already there is the player's, and is never replaced.</summary>
    public static void Initialize()
    {
        CreateFolders(FolderNames);
        // A manifest that is null or lacks either list is refused before any file is written.
        if (ReadManifest() is not { directories: { } directories, files: { } files })
            throw new InvalidDataException("The packaged Vael game data manifest is invalid.");

        // A file that does not fit on the disk keeps none of the others from being installed.
        CreateFolders(directories);
        List<string> failed = [];
        // Each file is tested just before its turn, so a path listed twice is not written again
        // once installed.
        foreach (var file in files.Where(IsMissing))
            Install(file, failed);

        // Must follow the loop, which may have just installed the defaults. They are tested too,
        // since their own install may have failed.
        if (IsMissing(SettingsFile) && !IsMissing(DefaultSettingsFile))
            SafeFile.Copy(GetPath(DefaultSettingsFile), GetPath(SettingsFile), InstallingSuffix);
        if (failed.Count > 0)
            throw new IOException($"These could not be installed: {string.Join("; ", failed)}");
    }

    private static bool IsMissing(string file) => !File.Exists(GetPath(file));

    private static void CreateFolders(string[] folders)
    {
        foreach (var folder in folders)
            Directory.CreateDirectory(GetPath(folder));
    }

    private static VaelGameDataManifest? ReadManifest() => JsonSerializer.Deserialize(
        Resources.FindText(ManifestResource) ?? throw new FileNotFoundException("The APK is missing its packaged Vael game data."),
        ManifestJson.Default.VaelGameDataManifest);

    private static void Install(string file, List<string> failed)
    {
        // A file absent from the package ends the install at once, unlike an unreachable disk
        // file, which is only noted in failed.
        var content = Resources.Find<byte[]>(PackagePrefix + file)
            ?? throw new FileNotFoundException("The APK is missing packaged game data: " + file);
        try
        {
            SafeFile.Replace(GetPath(file), content, InstallingSuffix);
        }
        catch (Exception fault) when (DataFile.IsUnreachable(fault))
        {
            failed.Add($"{file} ({fault.Message})");
        }
    }
}
