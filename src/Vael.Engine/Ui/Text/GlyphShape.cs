namespace Vael.Engine.Ui;

/// <summary>The inked pixels of one character. Rows count down from the top of a capital letter, so accents have negative rows.</summary>
public sealed record GlyphShape(int Width, IReadOnlyList<(int X, int Y)> Ink)
{
    public int Top => Ink.Count == 0 ? 0 : Ink.Min(dot => dot.Y);

    public int Bottom => Ink.Count == 0 ? 0 : Ink.Max(dot => dot.Y) + 1;

    /// <summary>From rows of text in which '#' is ink.</summary>
    public static GlyphShape Draw(params string[] rows) =>
        new(rows[0].Length, [.. rows.SelectMany((row, y) => row.Index().Where(cell => cell.Item == '#').Select(cell => (cell.Index, y)))]);

    public GlyphShape With(GlyphShape mark, int x, int y) =>
        new(Math.Max(Width, x + mark.Width), [.. Ink, .. mark.Ink.Select(dot => (dot.X + x, dot.Y + y))]);
}
