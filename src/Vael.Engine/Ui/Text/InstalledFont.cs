using StbTrueTypeSharp;

namespace Vael.Engine.Ui;

/// <summary>
/// The fonts on this computer that supply Chinese, Japanese and Korean. They are opened only once such a character shows.
/// </summary>
public static class InstalledFont
{
    /// <summary>Unifont is drawn on this grid, so it comes out without grey pixels.</summary>
    public const int Height = 16;

    private const int Baseline = 14;
    private const byte InkThreshold = 96;

    private static readonly string WindowsFonts = Environment.GetFolderPath(Environment.SpecialFolder.Fonts);

    /// <summary>The scripts that the game's own face leaves to an installed font, and so the ones worth telling the player about.</summary>
    private static readonly (char First, char Last, string Script)[] Scripts =
    [
        ('\u1100', '\u11FF', "Korean"),
        ('\u2E80', '\u2FDF', "Chinese"),
        ('\u3000', '\u303F', "Chinese"),
        ('\u3040', '\u30FF', "Japanese"),
        ('\u3130', '\u318F', "Korean"),
        ('\u31F0', '\u31FF', "Japanese"),
        ('\u3400', '\u4DBF', "Chinese"),
        ('\u4E00', '\u9FFF', "Chinese"),
        ('\uAC00', '\uD7AF', "Korean"),
        ('\uF900', '\uFAFF', "Chinese"),
        ('\uFF00', '\uFFEF', "Chinese"),
    ];

    private static readonly HashSet<string> WarnedScripts = [];

    private static Lazy<StbTrueType.stbtt_fontinfo?>[] candidates = [];

    static InstalledFont()
    {
        Files = DefaultFiles;
        Runtime.OnReset(() =>
        {
            Files = DefaultFiles;
            WarnedScripts.Clear();
        });
    }

    /// <summary>Unifont first, as it matches the game's pixels; then what each system ships for these scripts.</summary>
    public static IReadOnlyList<string> DefaultFiles { get; } =
    [
        "/usr/share/fonts/opentype/unifont/unifont.otf",
        "/usr/share/fonts/truetype/unifont/unifont.ttf",
        "/usr/share/fonts/unifont/unifont.otf",
        "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc",
        "/system/fonts/NotoSansCJK-Regular.ttc",
        "/System/Library/Fonts/Supplemental/Arial Unicode.ttf",
        Path.Combine(WindowsFonts, "msyh.ttc"),
        Path.Combine(WindowsFonts, "msgothic.ttc"),
        Path.Combine(WindowsFonts, "malgun.ttf"),
    ];

    /// <summary>The font files looked in, in order. A file that is missing is passed over.</summary>
    public static IReadOnlyList<string> Files
    {
        get;
        set
        {
            if (field is not null && field.SequenceEqual(value))
                return;

            field = value;
            candidates = [.. value.Select(path => new Lazy<StbTrueType.stbtt_fontinfo?>(() => Open(path)))];
        }
    }

    /// <returns>Null when no installed font has the character; it then shows as a box.</returns>
    internal static GlyphShape? Rasterise(char character)
    {
        foreach (var candidate in candidates)
        {
            if (candidate.Value is { } font && StbTrueType.stbtt_FindGlyphIndex(font, character) is var index and > 0)
                return Rasterise(font, index);
        }

        // Only a whole missing script is worth a word: one odd character in a typed name is not.
        if (ScriptOf(character) is { } script && WarnedScripts.Add(script))
            Log.Warning($"No installed font has {script} characters such as U+{(int)character:X4}. Install Unifont (the package fonts-unifont) to show them.");
        return null;
    }

    private static string? ScriptOf(char character)
    {
        foreach (var (first, last, script) in Scripts)
        {
            if (character >= first && character <= last)
                return script;
        }
        return null;
    }

    private static unsafe GlyphShape Rasterise(StbTrueType.stbtt_fontinfo font, int index)
    {
        var scale = StbTrueType.stbtt_ScaleForMappingEmToPixels(font, Height);
        int advance, bearing, left, top, right, bottom;
        StbTrueType.stbtt_GetGlyphHMetrics(font, index, &advance, &bearing);
        StbTrueType.stbtt_GetGlyphBitmapBox(font, index, scale, scale, &left, &top, &right, &bottom);

        var (width, height) = (right - left, bottom - top);
        var coverage = new byte[width * height];
        fixed (byte* target = coverage)
            StbTrueType.stbtt_MakeGlyphBitmap(font, target, width, height, width, scale, scale, index);

        var (firstColumn, firstRow) = (Math.Max(left, 0), Baseline + top);
        var ink = coverage.Index()
            .Where(cell => cell.Item >= InkThreshold)
            .Select(cell => (firstColumn + cell.Index % width, firstRow + cell.Index / width));
        return new GlyphShape(Math.Max((int)MathF.Round(advance * scale), firstColumn + width) + 1, Emboldened([.. ink]));
    }

    /// <summary>
    /// Strokes a pixel wider to the right, as heavy as the game's own face, except where that would close the gap before the next.
    /// </summary>
    private static (int X, int Y)[] Emboldened(HashSet<(int X, int Y)> ink) =>
        [.. ink, .. ink.Select(dot => (X: dot.X + 1, dot.Y)).Where(dot => !ink.Contains(dot) && !ink.Contains((dot.X + 1, dot.Y)))];

    private static unsafe StbTrueType.stbtt_fontinfo? Open(string path)
    {
        if (!File.Exists(path))
            return null;

        var file = File.ReadAllBytes(path);
        fixed (byte* data = file)
            return StbTrueType.CreateFont(file, StbTrueType.stbtt_GetFontOffsetForIndex(data, 0));
    }
}
