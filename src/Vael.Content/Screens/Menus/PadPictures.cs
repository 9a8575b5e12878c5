/*
 * Draws a gamepad in two layouts that differ only in where the left stick and the d-pad go:
 * Staggered and Level hand Draw the same two places, swapped. Draw works from back to front, so
 * the shell covers the lower edge of the shoulder buttons and the controls lie on top of the
 * shell. Most parts mirror each other about the middle of the 92 pixels, so a part moved on one
 * side usually needs its partner moved too.
 */
using Vael.Content.Screens.Kit;

namespace Vael.Content.Screens.Menus;

/// <summary>The two kinds of gamepad, for the controller page.</summary>
public static class PadPictures
{
    public const int Width = 92, Height = 72;

    public static readonly Color DPadColour = Palette.Teal[0.7f];
    public static readonly Color FaceColour = Ink.Lamp;

    /// <summary>The left stick sits above the d-pad.</summary>
    public static Texture Staggered => Memo.Of(static () => Draw(stick: (20, 30), dpad: (34, 44)));

    /// <summary>The sticks sit side by side.</summary>
    public static Texture Level => Memo.Of(static () => Draw(stick: (34, 44), dpad: (20, 30)));

    private static Texture Draw((int X, int Y) stick, (int X, int Y) dpad)
    {
        var pad = new Canvas(Width, Height);
        // The shoulder buttons come in pairs around x 21 and x 71, the narrow upper one marked 2
        // and the wide lower one marked 1.
        foreach (var (x, side) in new[] { (21, "L"), (71, "R") })
        {
            pad.Rect(x - 6, 2, 12, 8, Palette.Iron.Mid).Bevel(x - 6, 2, 12, 8).Text(side + "2", x, 3, Ink.Text)
                .Rect(x - 9, 10, 18, 9, Palette.Iron[0.4f]).Bevel(x - 9, 10, 18, 9).Text(side + "1", x, 11, Ink.Text);
        }

        // The same shape three times, and the order makes the relief: the last one, a pixel down,
        // leaves one light row showing at the top and two dark rows at the bottom.
        Shell(pad, Palette.Slate.Light, drop: 0);
        Shell(pad, Palette.Slate.Dark, drop: 3);
        Shell(pad, Palette.Slate[0.42f], drop: 1);
        Stick(pad, stick.X, stick.Y, "LS");
        Stick(pad, 58, 44, "RS");
        pad.Rect(dpad.X - 2, dpad.Y - 6, 4, 12, DPadColour).Rect(dpad.X - 6, dpad.Y - 2, 12, 4, DPadColour)
            .Rect(dpad.X - 1, dpad.Y - 1, 2, 2, Palette.Teal.Dark);
        // Four face buttons, each six pixels from a centre at (72, 30), which mirrors the outer
        // place on the left at (20, 30).
        foreach (var (x, y) in new[] { (72, 24), (66, 30), (78, 30), (72, 36) })
            pad.Stud(x, y, 2.9f, Palette.Amber);

        // The two small buttons in the middle, the left one with a minus and the right one with a
        // plus made of two crossed bars.
        pad.Rect(35, 25, 7, 7, Ink.Night).Rect(37, 28, 3, 1, Ink.Text);
        pad.Rect(50, 25, 7, 7, Ink.Night).Rect(52, 28, 3, 1, Ink.Text).Rect(53, 27, 1, 3, Ink.Text);
        return Skin.Finish(pad);
    }

    /// <summary>
    /// A body, two round shoulders and two slanting grips, all moved down by drop. At a drop of 3
    /// the grips' middle lines end at y 60, and half their thickness brings them close to the last
    /// of the 72 rows.
    /// </summary>
    private static void Shell(Canvas pad, Color colour, int drop) => pad
        .Rect(20, 17 + drop, 52, 35, colour)
        .Disc(20, 32 + drop, 15, colour).Disc(72, 32 + drop, 15, colour)
        .Line(18, 36 + drop, 12, 57 + drop, colour, thickness: 21).Line(73, 36 + drop, 79, 57 + drop, colour, thickness: 21);

    private static void Stick(Canvas pad, int x, int y, string sign) =>
        pad.Disc(x, y, 8, Ink.Night).Disc(x, y, 6, Palette.Iron[0.4f]).Text(sign, x, y - 2, Ink.Text);
}
