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

    /// <summary>
    /// Reads the installed language file. What a damaged one held before its fault is kept; the texts that the game carries
    /// stand in for the rest, and for all of one that cannot be read. The file is left as it is.
    /// </summary>
    public void ReadFile()
    {
        var path = VaelGameData.GetPath($"Localization/{FileName}.txt");
        try
        {
            LanguageFile.ReadLanguageFile(DataFile.ReadText(path, LargestBelievableFile), lang);
            return;
        }
        catch (Exception fault) when (DataFile.IsUnreachable(fault))
        {
            Log.Warning($"\"{path}\" cannot be read, so the game's own texts are used in this run: {fault.Message}");
        }
        catch (Exception mistake) when (mistake is InvalidDataException or InvalidOperationException)
        {
            Log.Warning($"\"{path}\": {mistake.Message} The game's own texts fill in the rest. Delete it to have it installed again.");
        }

        Dictionary<string, Dictionary<string, string>> packaged = [];
        if (Resources.FindText($"{VaelGameData.PackagePrefix}Localization/{FileName}.txt") is { } text)
            LanguageFile.ReadLanguageFile(text, packaged);
        foreach (var (section, texts) in packaged)
        {
            var kept = lang.TryGetValue(section, out var read) ? read : lang[section] = [];
            foreach (var (key, value) in texts)
                kept.TryAdd(key, value);
        }
    }

    protected override void OnCreated() => Current = this;

    protected override void OnFirstRun() => ReadFile();
}
