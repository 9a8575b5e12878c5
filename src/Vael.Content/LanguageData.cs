using System.Text;
using Vael.Engine.Storage;

namespace Vael.Content;

/// <summary>The language file that gets installed. Its source, Text, has a folder per language and a file per topic.</summary>
public static class LanguageData
{
    public const string FileName = "vael";

    public static void Register() =>
        Resources.Register($"{VaelGameData.PackagePrefix}Localization/{FileName}.txt", () => Encoding.UTF8.GetBytes(Assemble()));

    public static string Assemble() => string.Join('\n', LanguageInfo.All.SelectMany(language => Resources.Paths
        .Where(path => path.StartsWith($"Text/{language.Section}/", StringComparison.Ordinal))
        .Select(Resources.FindText)
        .Prepend($"[{language.Section}]")));
}
