using Vael.Engine.Rendering;

namespace Vael.Engine.Ui;

/// <summary>A pixel face. Characters that it lacks come from the installed font, and failing that show as a box.</summary>
public sealed class Font
{
    /// <summary>The text size at which one pixel of the face is one canvas unit.</summary>
    public const int Em = 12;

    public const int CapHeight = 8;
    public const int LineHeight = 13;

    private static readonly GlyphShape MissingBox =
        GlyphShape.Draw("######", "#....#", "#....#", "#....#", "#....#", "#....#", "#....#", "######");

    private static readonly List<Font> Made = [];

    private readonly IReadOnlyDictionary<char, GlyphShape> shapes;
    private readonly Dictionary<char, Glyph> glyphs = [];
    private readonly GlyphAtlas atlas = new();

    public Font(IReadOnlyDictionary<char, GlyphShape> shapes)
    {
        this.shapes = shapes;
        lock (Made)
            Made.Add(this);
    }

    /// <summary>Every font that has been made, for whatever must reach all their textures.</summary>
    public static Font[] All
    {
        get
        {
            lock (Made)
                return [.. Made];
        }
    }

    /// <summary>The face of every text that names none.</summary>
    public static Font Default { get; set; } = new(new Dictionary<char, GlyphShape>());

    /// <summary>The texture that its glyphs are being packed onto.</summary>
    public Texture Atlas => atlas.Page;

    internal Glyph this[char character] => glyphs.TryGetValue(character, out var glyph) ? glyph : glyphs[character] = Make(character);

    public bool Has(char character) => shapes.ContainsKey(character);

    /// <summary>Whether it shows as itself on this computer, from the face or from the installed font.</summary>
    public bool Draws(char character) => Has(character) || InstalledFont.Rasterise(character) is not null;

    private Glyph Make(char character)
    {
        if (shapes.TryGetValue(character, out var shape))
            return atlas.Add(shape, shape.Width + 1, isFine: false);

        return InstalledFont.Rasterise(character) is { } fine
            ? atlas.Add(fine, fine.Width, isFine: true)
            : atlas.Add(MissingBox, MissingBox.Width + 1, isFine: false);
    }
}
