/*
 * Draws the logo pixel by pixel on a small canvas: the lamp's beam, a dark outline, the brass
 * letters, then the waves. Picture runs these passes, and a later one covers an earlier one
 * wherever it does not return Clear. Letters first fills the strokes into a plain mask, then
 * colours that mask through Brass, which looks at neighbouring pixels to find the lit and shaded
 * edges. All coordinates are canvas pixels with y growing downwards, so the strokes, the lamp and
 * the waterline must be moved together.
 */
using Vael.Content.Screens.Kit;

namespace Vael.Content.Screens.Menus;

/// <summary>The game's name in weathered brass, with a lighthouse for its A, standing in what is left of the sea.</summary>
public static class Logo
{
    private const int Width = 120, Height = 46;
    private const int LetterTop = 12, Waterline = 40;
    /// <summary>
    /// The middle of the lamp drawn in Letters, whose glass spans x 41 to 49 and y 6 to 11. Beam
    /// measures from here, so a lamp that moves without these numbers leaves its light behind.
    /// </summary>
    private const float LampX = 45, LampY = 8.5f;

    /// <summary>
    /// Each entry is one closed polygon, and they may overlap, as the four of the A do: all are
    /// filled in the same white before any edge is looked for, so no seam shows between them. They
    /// keep at least one pixel clear of the canvas border, which Brass needs for its look at the
    /// neighbours.
    /// </summary>
    private static readonly (float, float)[][] Strokes =
    [
        // V
        [(1, 12), (14, 12), (12, 15), (18, 30), (24, 15), (22, 12), (33, 12), (30, 15), (20, 40), (15, 40), (4, 15)],

        // A: two legs that lean on each other, a crossbar and the gallery
        [(40, 13), (45, 13), (45, 19), (43, 21), (38, 37), (40, 40), (28, 40), (31, 37)],
        [(50, 13), (45, 13), (45, 19), (47, 21), (52, 37), (50, 40), (62, 40), (59, 37)],
        [(38, 28), (52, 28), (52, 32), (38, 32)],
        [(37, 11), (53, 11), (51, 14), (39, 14)],

        // E
        [
            (63, 12), (88, 12), (88, 20), (84, 16), (73, 16), (73, 23), (81, 23), (83, 21), (83, 29), (81, 27),
            (73, 27), (73, 36), (85, 36), (89, 31), (88, 40), (64, 40), (66, 37), (66, 15),
        ],

        // L
        [(92, 12), (105, 12), (102, 15), (102, 36), (113, 36), (118, 30), (116, 40), (92, 40), (95, 37), (95, 15)],
    ];

    public static Texture Picture => Memo.Of(static () =>
    {
        var letters = Letters();
        return Skin.Finish(new Canvas(Width, Height)
            .Paint(Beam)
            .Paint((x, y) => IsNear(letters, x, y) ? Ink.Night : Color.Clear)
            .Stamp(letters)
            .Paint(Waves));
    });

    private static Canvas Letters()
    {
        var shape = new Canvas(Width, Height);
        foreach (var stroke in Strokes)
            shape.Polygon(Color.White, stroke);

        // A second canvas, because Brass must see the bare strokes. The lamp and its roof are
        // added after the brass, so they keep their own colours, yet they still get the dark
        // outline, which is taken from this canvas.
        var letters = new Canvas(Width, Height);
        var wear = letters.Clouds(24, 3);
        return letters.Paint((x, y) => shape[x, y].A > 0 ? Brass(shape, x, y, wear(x, y)) : Color.Clear)
            .Rect(41, 6, 8, 5, Palette.Amber.Light).Rect(43, 6, 4, 5, Ink.Bright)
            .Polygon(Palette.Brass.Mid, (39, 6), (45, 1), (51, 6));
    }

    // Lit from above, and gone green up to where the tide used to reach.
    private static Color Brass(Canvas shape, int x, int y, float wear)
    {
        var depth = Scalar.Progress(LetterTop, Waterline, y);
        // The lit test comes first, so a pixel with nothing on either side, as in a sliver one
        // pixel wide, counts as lit.
        var edge = shape[x, y - 1].A == 0 || shape[x - 1, y].A == 0 ? 0.2f : shape[x, y + 1].A == 0 || shape[x + 1, y].A == 0 ? -0.25f : 0;
        // Rounding to tenths gives flat bands of colour, and the dither tips pixels near a limit
        // into the next band. Halfway down, at y 26, depth is 0.5: without dither an inner pixel
        // gets 0.67, rounded to 0.7, and one on the shaded side 0.42, rounded to 0.4.
        var tone = MathF.Round((0.88f - 0.42f * depth + edge + 0.08f * Canvas.Dither(x, y)) * 10) / 10;
        // The lower the pixel, the less wear it takes to turn it green: at depth 0.5 wear must
        // pass 0.96, at 0.75 only 0.46.
        return depth + 0.5f * wear > 0.98f ? Palette.Verdigris[tone + 0.1f] : Palette.Brass[tone];
    }

    /// <summary>
    /// The twelve cells are three columns, from x - 1 to x + 1, by four rows, from y - 2 to y + 1.
    /// Looking two rows up but one row down makes the outline two pixels thick under the letters
    /// and one pixel elsewhere, like a small shadow.
    /// </summary>
    private static bool IsNear(Canvas letters, int x, int y) =>
        Enumerable.Range(0, 12).Any(cell => letters[x + cell % 3 - 1, y + cell / 3 - 2].A > 0);

    private static Color Beam(int x, int y)
    {
        // The middle of the beam climbs one pixel for every 25 it travels from the lamp, on both
        // sides.
        var (along, off) = (MathF.Abs(x + 0.5f - LampX), MathF.Abs(y + 0.5f - LampY + MathF.Abs(x - LampX) * 0.04f));
        // The beam widens with distance and fades to nothing at each border. The lamp is off
        // centre, so each side has its own length, 45 pixels to the left and 75 to the right: at x
        // 22 the distance is 22.5 and the strength 0.5.
        var strength = off < 1.5f + along * 0.06f ? 1 - along / (x < LampX ? LampX : Width - LampX) : 0;
        return strength + 0.5f * Canvas.Dither(x, y) > 0.25f ? Palette.Amber[0.45f + 0.5f * strength] : Color.Clear;
    }

    private static Color Waves(int x, int y)
    {
        // A crest every ten pixels: at x 0 the sine is 0 and the line rises to y 41, at x 5 it is
        // 1 and the line sinks to y 43. The power narrows the peaks and flattens the troughs.
        var crest = Waterline + 3 - (int)MathF.Round(2 * MathF.Pow(1 - MathF.Abs(MathF.Sin(x * MathF.PI / 10)), 1.5f));
        return y == crest ? Palette.Sea.Light : y == crest + 1 ? Palette.Sea.Mid : Color.Clear;
    }
}
