using Vael.Engine.Rendering;

namespace Vael.Engine.Ui;

/// <summary>Packs glyphs onto texture pages, shelf by shelf, as they are first needed.</summary>
internal sealed class GlyphAtlas
{
    private const int PageSize = 512;

    // One pixel for the outline, and a clear one so that smoothing never picks up a neighbour.
    private const int Margin = 2;

    private static readonly Pixel Ink = new(255, 255, 255);

    private Texture page = NewPage();
    private int penX, shelfTop, shelfHeight;

    public Texture Page => page;

    public Glyph Add(GlyphShape shape, int advance, bool isFine)
    {
        var top = shape.Top;
        var (width, height) = (shape.Width + 2 * Margin, shape.Bottom - top + 2 * Margin);
        var (left, row) = Reserve(2 * width, height);
        foreach (var dot in shape.Ink)
        {
            var (x, y) = (left + Margin + dot.X, row + Margin + dot.Y - top);
            page[x, y] = Ink;
            for (var around = 0; around < 9; around++)
                page[x + width + around % 3 - 1, y + around / 3 - 1] = Ink;
        }

        page.MarkChanged();
        var cell = new Rect(-Margin, top - Margin, width, height);
        return new Glyph(page, Uv(left), Uv(left + width), cell, advance, isFine, shape.Ink.Count == 0);

        Rect Uv(float x) => new(x / PageSize, (float)row / PageSize, (float)width / PageSize, (float)height / PageSize);
    }

    // Clear pixels are white too, or smoothing would darken every edge.
    private static Texture NewPage() =>
        new("glyphs", PageSize, PageSize, [.. Enumerable.Repeat(Ink with { A = 0 }, PageSize * PageSize)]) { Repeats = false };

    private (int X, int Y) Reserve(int width, int height)
    {
        if (penX + width > PageSize)
            (penX, shelfTop, shelfHeight) = (0, shelfTop + shelfHeight, 0);
        if (shelfTop + height > PageSize)
            (page, penX, shelfTop, shelfHeight) = (NewPage(), 0, 0, 0);

        shelfHeight = Math.Max(shelfHeight, height);
        penX += width;
        return (penX - width, shelfTop);
    }
}
