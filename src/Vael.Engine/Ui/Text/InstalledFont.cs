using StbTrueTypeSharp;

namespace Vael.Engine.Ui;

/// <summary>
/// The fonts on this computer that supply Chinese, Japanese and Korean. They are opened only once such a character shows.
/// </summary>
internal static class InstalledFont
{
    /// <summary>Unifont is drawn on this grid, so it comes out without grey pixels.</summary>
    public const int Height = 16;

    private const int Baseline = 14;
    private const byte InkThreshold = 96;

    private static readonly string WindowsFonts = Environment.GetFolderPath(Environment.SpecialFolder.Fonts);

    private static readonly Lazy<StbTrueType.stbtt_fontinfo?>[] Candidates =
    [
        .. new[]
        {
            "/usr/share/fonts/opentype/unifont/unifont.otf",
            "/usr/share/fonts/truetype/unifont/unifont.ttf",
            "/usr/share/fonts/unifont/unifont.otf",
            "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc",
            "/System/Library/Fonts/Supplemental/Arial Unicode.ttf",
            Path.Combine(WindowsFonts, "msyh.ttc"),
            Path.Combine(WindowsFonts, "msgothic.ttc"),
            Path.Combine(WindowsFonts, "malgun.ttf"),
        }.Select(path => new Lazy<StbTrueType.stbtt_fontinfo?>(() => Open(path))),
    ];

    private static bool hasWarned;

    public static GlyphShape? Rasterise(char character)
    {
        foreach (var candidate in Candidates)
        {
            if (candidate.Value is { } font && StbTrueType.stbtt_FindGlyphIndex(font, character) is var index and > 0)
                return Rasterise(font, index);
        }

        if (!hasWarned)
            Log.Warning($"No installed font has U+{(int)character:X4}. Install Unifont (the package fonts-unifont) to show this script.");
        hasWarned = true;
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
        return new GlyphShape(Math.Max((int)MathF.Round(advance * scale), firstColumn + width), [.. ink]);
    }

    private static unsafe StbTrueType.stbtt_fontinfo? Open(string path)
    {
        if (!File.Exists(path))
            return null;

        var file = File.ReadAllBytes(path);
        fixed (byte* data = file)
            return StbTrueType.CreateFont(file, StbTrueType.stbtt_GetFontOffsetForIndex(data, 0));
    }
}
