namespace Vael.Content.Screens.Kit;

/// <summary>The pictures that widgets are made of. Frames stretch in the middle, so only their borders carry detail.</summary>
public static class Skin
{
    public const int PanelBorder = 10;
    public const int PlateBorder = 3;

    /// <summary>A slate board in a brass-cornered frame.</summary>
    public static Texture Panel => Memo.Of(static () =>
    {
        var board = new Canvas(24, 24).Fill(Palette.Slate[0.02f])
            .Frame(0, 0, 24, 24, Ink.Night)
            .Frame(1, 1, 22, 22, Palette.Wood[0.35f], thickness: 3).Bevel(1, 1, 22, 22)
            .Frame(4, 4, 16, 16, Palette.Brass[0.4f])
            .Frame(5, 5, 14, 14, Ink.Night);
        foreach (var (x, y) in new[] { (1, 1), (16, 1), (1, 16), (16, 16) })
            board.Rect(x, y, 7, 7, Palette.Brass.Mid).Bevel(x, y, 7, 7).Stud(x + 3.5f, y + 3.5f, 1.6f, Palette.Brass);
        return Finish(board);
    });

    /// <summary>The raised face of a button.</summary>
    public static Texture Plate => Memo.Of(static () =>
        Finish(new Canvas(8, 8).Fill(Palette.Slate[0.27f]).Bevel(1, 1, 6, 6, 0.5f).Frame(0, 0, 8, 8, Ink.Night)));

    /// <summary>The sunken ground of a list, a track or a field.</summary>
    public static Texture Well => Memo.Of(static () =>
        Finish(new Canvas(8, 8).Fill(Ink.Night).Frame(0, 0, 8, 8, Palette.Slate[0.3f]).Bevel(0, 0, 8, 8, -0.3f)));

    public static Texture Knob => Memo.Of(static () =>
        Finish(new Canvas(8, 8).Fill(Palette.Brass[0.75f]).Bevel(1, 1, 6, 6).Frame(0, 0, 8, 8, Ink.Night)));

    /// <summary>White that thins out to the right, like a beam.</summary>
    public static Texture Beam => Memo.Of(static () => new Texture("Beam", 64, 1,
        [.. Enumerable.Range(0, 64).Select(x => (Pixel)Color.White.WithAlpha(1 - Scalar.SmoothStep(x / 63f)))])
    { Repeats = false });

    /// <summary>An arrow whose tip is the middle of the picture, since the cursor is drawn centred on the mouse.</summary>
    public static Texture Cursor => Memo.Of(static () => Finish(new Canvas(32, 32)
        .Polygon(Ink.Night, (15, 13), (28.5f, 26), (21.5f, 26), (15, 32))
        .Polygon(Ink.Lamp, (16, 15.5f), (26, 25), (21, 25), (16, 29.8f))
        .Line(16, 16, 16, 28, Ink.Bright)));

    internal static Texture Finish(Canvas canvas) => canvas.ToTexture(shades: 0, dither: 0, repeats: false);
}
