using Vael.Engine.Storage;

namespace Vael.Content;

/// <summary>The files under Data. The manifest is drawn up from them, so adding a file there is all it takes to ship it.</summary>
public static class PackagedData
{
    public static void Register()
    {
        Resources.RegisterEmbedded(typeof(PackagedData).Assembly);
        LanguageData.Register();
        string[] files =
        [
            .. Resources.Paths
                .Where(path => path.StartsWith(VaelGameData.PackagePrefix, StringComparison.Ordinal))
                .Select(path => path[VaelGameData.PackagePrefix.Length..]),
        ];
        Resources.Register(VaelGameData.ManifestResource, new VaelGameDataManifest(VaelGameData.FolderNames, files).ToJson);
    }
}
