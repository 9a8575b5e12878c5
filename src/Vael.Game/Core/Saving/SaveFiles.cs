using System.Text;

namespace Vael.Game.Core;

/// <summary>Where saves live, what they may be called, and the tags of their header.</summary>
public static class SaveFiles
{
    public const string QuickSaveName = "quicksave";

    /// <summary>The storefront's own file among the saves.</summary>
    public const string CloudFileName = "steam_autocloud.vdf";

    public const string SceneTag = "sc3n30n", DifficultyTag = "ysohard", LevelIdTag = "epandlev", LevelNameTag = "menamavorn";
    public const string DateTag = "dateandtime", VersionTag = "version";

    // Leaves room under the usual 255 bytes for the suffixes of a preview that is being written.
    private const int LongestNameInBytes = 200;

    private static readonly string[] WindowsDevices =
        ["CON", "PRN", "AUX", "NUL", .. Enumerable.Range(1, 9).SelectMany(n => new[] { $"COM{n}", $"LPT{n}" })];

    public static string Folder => $"{VaelGameData.Root}/saves/";

    public static string QuickSave => PathOf(QuickSaveName);

    public static string PathOf(string name) => Folder + name;

    public static string PreviewOf(string name) => $"{VaelGameData.Root}/saveimages/{name}.jpg";

    /// <returns>Null unless the path names a file right inside the saves folder that a save may have.</returns>
    public static string? NameOf(string path) =>
        path.StartsWith(Folder, StringComparison.Ordinal) && path[Folder.Length..] is var name && IsUsableName(name) ? name : null;

    public static bool IsUsableName(string name) =>
        !string.IsNullOrWhiteSpace(name)
        && name is not ("." or "..")
        && name.IndexOfAny([.. Path.GetInvalidFileNameChars(), '/', '\\']) < 0
        && Encoding.UTF8.GetByteCount(name) <= LongestNameInBytes
        && !name.Equals(CloudFileName, StringComparison.OrdinalIgnoreCase)
        && !name.EndsWith(SafeFile.AsideSuffix, StringComparison.OrdinalIgnoreCase)
        && !(OperatingSystem.IsWindows() && IsReservedByWindows(name));

    private static bool IsReservedByWindows(string name) =>
        name[^1] is '.' or ' ' || WindowsDevices.Contains(name.Split('.')[0].TrimEnd(), StringComparer.OrdinalIgnoreCase);
}
