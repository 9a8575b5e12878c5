namespace Vael.Game.Core;

/// <summary>The numbers are stored in the settings.</summary>
public enum SubtitleLanguage
{
    English,
    Chinese,
    Brazilian,
    German,
    Spanish,
    French,
    Italian,
    Japanese,
    Korean,
    Polish,
    Russian,
    Turkish,
    Ukrainian,
    Trad,
}

/// <summary>What differs between languages, apart from the words.</summary>
/// <param name="Section">Its section of the language file.</param>
/// <param name="Fonts">For each of the three font roles, an index into the font tables.</param>
public sealed record LanguageInfo(string Section, string SteamName, float Spacing, int[] Fonts)
{
    /// <summary>In the order of <see cref="SubtitleLanguage"/>.</summary>
    public static IReadOnlyList<LanguageInfo> All { get; } =
    [
        new("en", "english", 22.36f, [0, 3, 4]),
        new("zh", "schinese", 15, [1, 2, 5]),
        new("br", "brazilian", 7, [6, 7, 6]),
        new("de", "german", 7, [8, 9, 8]),
        new("es", "spanish", 7, [10, 11, 10]),
        new("fr", "french", 7, [12, 13, 12]),
        new("it", "italian", 22.36f, [0, 3, 4]),
        new("ja", "japanese", 7, [14, 15, 14]),
        new("ko", "koreana", 7, [16, 17, 16]),
        new("pl", "polish", 7, [18, 19, 18]),
        new("ru", "russian", 7, [20, 21, 20]),
        new("tr", "turkish", 7, [22, 23, 22]),
        new("uk", "ukrainian", 7, [24, 25, 24]),
        new("tw", "tchinese", 15, [26, 27, 26]),
    ];

    /// <returns>Null for a number that is no language.</returns>
    public static LanguageInfo? Of(SubtitleLanguage language) => (uint)language < All.Count ? All[(int)language] : null;
}
