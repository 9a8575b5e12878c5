using System.Globalization;

namespace Vael.Game.Core;

/// <summary>
/// Holds every text in every language, and plays subtitles.
/// Nobody is told when the language changes: see <see cref="LanguageWatch"/>.
/// </summary>
public sealed partial class SubtitleScript : Component
{
    private const long LargestBelievableFile = 16 << 20;

    public string FileName = "";
    public SubtitleLanguage Language;
    public Texture[] LayoutSprites = [];

    // By DetermineIndex. Null stands for the game's own face, which has every script.
    public Font?[] MyLegacyUIFonts = new Font?[28];
    public Font?[] MyModernUIFonts = new Font?[28];

    private readonly Dictionary<string, Dictionary<string, string>> lang = [];

    static SubtitleScript() => Runtime.OnReset(() => Current = null);

    public static SubtitleScript? Current { get; private set; }

    /// <summary>In hundredths of the text's size, as of the last <see cref="DetermineIndex"/>.</summary>
    public float Spacing { get; private set; }

    public int LanguageAsInt() => (int)Language;

    public void SetFromInt(int language) => Language = (SubtitleLanguage)language;

    /// <summary>A text missing in a language shows in English, and one missing in English shows as its key.</summary>
    public string ReturnText(SubtitleLanguage L, string i)
    {
        if (LanguageInfo.Of(L) is { } info && lang.TryGetValue(info.Section, out var section) && section.TryGetValue(i, out var text))
            return text;
        return L == SubtitleLanguage.English ? i : ReturnText(SubtitleLanguage.English, i);
    }

    public Texture ReturnControllerImage(string tag) => LayoutSprites[int.Parse(ReturnText(Language, tag), CultureInfo.InvariantCulture)];

    /// <param name="FontType">The role of the text: 0, 1 or 2.</param>
    public int DetermineIndex(int FontType)
    {
        if (LanguageInfo.Of(Language) is not { } info)
            return 0;

        Spacing = info.Spacing;
        return info.Fonts.ElementAtOrDefault(FontType);
    }

    public int GetSteamLanguage()
    {
        if (Storefronts.RunningSteam?.GetCurrentGameLanguage() is not { } name)
            return 0;

        Log.Info($"Steam Language: {name}");
        return LanguageInfo.All.Index().FirstOrDefault(language => language.Item.SteamName == name).Index;
    }

    public void ReadFile()
    {
        var path = VaelGameData.GetPath($"Localization/{FileName}.txt");
        if (new FileInfo(path).Length > LargestBelievableFile)
            throw new InvalidDataException($"\"{path}\" is too large to be a language file.");

        try
        {
            LanguageFile.ReadLanguageFile(File.ReadAllText(path), lang);
        }
        catch (Exception mistake) when (mistake is InvalidDataException or InvalidOperationException)
        {
            throw new InvalidDataException($"\"{path}\": {mistake.Message} Delete it to have it installed again.");
        }
    }

    protected override void OnCreated() => Current = this;

    protected override void OnFirstRun() => ReadFile();
}
