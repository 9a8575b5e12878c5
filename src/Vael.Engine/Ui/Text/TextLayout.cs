using System.Runtime.InteropServices;

namespace Vael.Engine.Ui;

/// <summary>How a text is set. Lengths are canvas units.</summary>
/// <param name="Pixel">The size of one pixel of the face.</param>
/// <param name="FinePixel">The same for glyphs of the installed font.</param>
/// <param name="Align">Where lines sit in the block: 0 left, 1 right.</param>
internal readonly record struct TextStyle(Font Font, float Pixel, float FinePixel, float Tracking, float LineSpacing, float Align,
    bool IsRich);

/// <summary>A glyph and what it covers, right and down from the top left of its block of text.</summary>
/// <param name="Letter">Its place among the letters of the text, which leave out the tags.</param>
internal record struct SetGlyph(Glyph Glyph, Rect Area, Color? Colour, int Letter)
{
    /// <summary>The area with Y up, for a block whose top left corner is given.</summary>
    public readonly Rect From(Vector2 topLeft) => Area with { X = topLeft.X + Area.X, Y = topLeft.Y - Area.Max.Y };
}

/// <summary>Breaks a text into lines and places its glyphs. It keeps its buffers, so setting a text again allocates nothing.</summary>
internal sealed class TextLayout
{
    private const string NeverStartsALine = "、。，．！？：；）」』】ー…ゃゅょっャュョッ,.!?:;)";

    private readonly List<(char Character, Color? Colour)> letters = [];
    private readonly List<(int Start, int End, float Width)> lines = [];
    private readonly List<SetGlyph> glyphs = [];
    private TextStyle style;
    private bool hasFineGlyphs;

    public ReadOnlySpan<SetGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public Vector2 Size { get; private set; }

    /// <summary>Whether some word was too long for a line of its own.</summary>
    public bool SplitsAWord { get; private set; }

    // In small print the installed font, which has a least size, is taller than the face's line.
    private float LineHeight =>
        MathF.Max(Font.LineHeight * style.Pixel, hasFineGlyphs ? (InstalledFont.Height + 1) * style.FinePixel : 0) * style.LineSpacing;

    public void Set(ReadOnlySpan<char> text, in TextStyle textStyle, float maxWidth = float.PositiveInfinity)
    {
        style = textStyle;
        ReadLetters(text);
        lines.Clear();
        hasFineGlyphs = SplitsAWord = false;
        var widest = 0f;
        for (var start = 0; start < letters.Count;)
        {
            start = AddLine(start, maxWidth);
            widest = MathF.Max(widest, lines[^1].Width);
        }

        Size = new Vector2(widest, lines.Count * LineHeight);
        glyphs.Clear();
        for (var line = 0; line < lines.Count; line++)
            PlaceLine(line);
    }

    public void Draw(QuadList quads, in Matrix3x2 toScreen, Vector2 topLeft, Color colour, Color footTint, int shown = int.MaxValue)
    {
        foreach (var set in Glyphs)
        {
            if (set.Letter >= shown)
                break;

            var ink = set.Colour?.WithAlpha(colour.A) ?? colour;
            quads.AddAligned(toScreen, set.From(topLeft), set.Glyph.Page, set.Glyph.Uv, ink, set.Glyph.IsFine ? ink : ink * footTint);
        }
    }

    /// <summary>The text in one flat colour, as a shadow or, swollen, as an outline.</summary>
    public void DrawBacking(QuadList quads, in Matrix3x2 toScreen, Vector2 topLeft, Color colour, bool swollen, int shown = int.MaxValue)
    {
        if (colour.A <= 0)
            return;

        foreach (var set in Glyphs)
        {
            if (set.Letter >= shown)
                break;
            quads.AddAligned(toScreen, set.From(topLeft), set.Glyph.Page, swollen ? set.Glyph.OutlineUv : set.Glyph.Uv, colour, colour);
        }
    }

    // Chinese and Japanese have no spaces: a line may end between any two of their characters.
    private static bool IsIdeographic(char c) =>
        c is >= '\u2E80' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFFEF';

    private void ReadLetters(ReadOnlySpan<char> text)
    {
        letters.Clear();
        Color? colour = null;
        for (var i = 0; i < text.Length; i++)
        {
            if (style.IsRich && text[i] == '<' && Markup.ReadTag(text[i..], ref colour) is var length and > 0)
                i += length - 1;
            else if (text[i] != '\r' && !char.IsLowSurrogate(text[i]))
                letters.Add((text[i] == '\t' ? ' ' : text[i], colour));
        }
    }

    /// <summary>Returns where the next line starts.</summary>
    private int AddLine(int start, float maxWidth)
    {
        var (pen, inked) = (0f, 0f);
        var (lastBreak, widthAtBreak) = (start, 0f);
        var i = start;
        for (; i < letters.Count && letters[i].Character != '\n'; i++)
        {
            var character = letters[i].Character;
            if (i > start && MayBreakBefore(i))
                (lastBreak, widthAtBreak) = (i, inked);

            var glyph = style.Font[character];
            hasFineGlyphs |= glyph.IsFine;
            pen += Advance(glyph);
            if (character == ' ')
                continue;

            var reach = pen - style.Tracking - style.Pixel;
            if (reach > maxWidth && i > start)
            {
                SplitsAWord |= lastBreak == start;
                lines.Add(lastBreak > start ? (start, lastBreak, widthAtBreak) : (start, i, inked));
                return lines[^1].End;
            }

            inked = reach;
        }

        lines.Add((start, i, inked));
        return i + 1;
    }

    private bool MayBreakBefore(int index)
    {
        var (before, after) = (letters[index - 1].Character, letters[index].Character);
        return after != ' ' && !NeverStartsALine.Contains(after) && (before is ' ' or '-' || IsIdeographic(before) || IsIdeographic(after));
    }

    private float Advance(Glyph glyph) => glyph.Advance * (glyph.IsFine ? style.FinePixel : style.Pixel) + style.Tracking;

    private void PlaceLine(int line)
    {
        var (start, end, width) = lines[line];
        var pen = (Size.X - width) * style.Align;
        var middle = (line + 0.5f) * LineHeight;
        for (var i = start; i < end; i++)
        {
            var glyph = style.Font[letters[i].Character];
            var (pixel, height) = glyph.IsFine ? (style.FinePixel, InstalledFont.Height) : (style.Pixel, Font.CapHeight);
            var corner = new Vector2(pen, middle - height * pixel / 2) + glyph.Cell.Min * pixel;
            if (!glyph.IsBlank)
                glyphs.Add(new SetGlyph(glyph, Rect.Between(corner, corner + glyph.Cell.Size * pixel), letters[i].Colour, i));
            pen += Advance(glyph);
        }
    }
}
