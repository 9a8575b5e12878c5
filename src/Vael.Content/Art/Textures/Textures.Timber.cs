/*
 * Paints timber, rope and sailcloth. Most of the wood begins with Boards, which lays planks across
 * the canvas; Transpose turns them upright where needed. Relief, knots, weathering and fittings
 * follow, and Clapboard and Knots hold the steps that several surfaces share.
 */
namespace Vael.Content.Art;

// Wood, rope and cloth.
public static partial class Textures
{
    public static Texture Planks => Memo.Of(static () =>
        new Canvas().Boards(8, Ramp.Around(0x6c543c)).Emboss(0.45f).Grime(0.15f).ToTexture());

    public static Texture Deck => Memo.Of(static () =>
        new Canvas().Boards(8, Palette.Driftwood).Emboss(0.5f).Patches(Palette.Weed, 0.08f, 0.35f).Grime(0.15f).ToTexture());

    /// <summary>
    /// Emboss follows Transpose, so the shading is worked out for the boards as they finally stand.
    /// </summary>
    public static Texture WallBoards => Memo.Of(static () =>
        new Canvas().Boards(8, Ramp.Around(0x70604c), jointed: false).Transpose().Emboss(0.5f).Knots(4).Grime().ToTexture());

    public static Texture TarredBoards => Memo.Of(static () =>
        new Canvas().Boards(8, Ramp.Around(0x45403e), jointed: false).Transpose().Emboss().Streaks(Palette.Salt[0.1f], 0.3f).ToTexture());

    public static Texture BlueClapboard => Memo.Of(static () => new Canvas().Clapboard(0x4c6a82).ToTexture());

    public static Texture RedClapboard => Memo.Of(static () => new Canvas().Clapboard(0x84392e).ToTexture());

    public static Texture GreenClapboard => Memo.Of(static () => new Canvas().Clapboard(0x4e6a56).ToTexture());

    /// <summary>One piece of dark timber, for beams and posts.</summary>
    public static Texture Beam => Memo.Of(static () =>
    {
        var c = new Canvas();
        Field figure = c.Clouds(2, 12), fibre = c.Clouds(4, 64, 1);
        // Ridge darkens a thin thread wherever the figure passes one half, which draws the grain
        // lines. With figure and fibre both at 0.5 the tone is 0.27, against 0.39 without the
        // thread.
        return c.Paint(
            Ramp.Around(0x54402f), (x, y) => 0.25f + figure(x, y) * 0.14f + fibre(x, y) * 0.14f - Ridge(figure(x, y), 0.04f) * 0.12f)
            .Knots(3).ToTexture();
    });

    public static Texture WreckPlanks => Memo.Of(static () =>
        new Canvas().Boards(6, Palette.Driftwood, 0.3f).Streaks(Palette.Salt[0.3f], 0.35f).Emboss().Cracks(4).Limpets(3).ToTexture());

    public static Texture Panelling => Memo.Of(static () =>
    {
        var c = new Canvas().Boards(1, Ramp.Around(0x63381f), jointed: false).Transpose();
        // Each 32-pixel bay holds a tall panel from y 4 and a short one from y 45, with 8 pixels
        // of plain wood left between neighbouring bays.
        return c.Every(32, x => c.Panel(x + 4, 4, 24, 36).Panel(x + 4, 45, 24, 15)).Grime(0.15f).ToTexture();
    });

    public static Texture Parquet => Memo.Of(static () =>
    {
        var c = new Canvas();
        // The upright blocks come from a stamped copy, so the lying boards keep their direction
        // whatever Transpose does to its own canvas.
        Canvas lying = new Canvas().Boards(16, Palette.Wood, 0.3f, false), standing = new Canvas().Stamp(lying).Transpose();
        // Blocks of 16 pixels alternate like a chessboard: (0, 0) is lying and (16, 0) standing.
        // The lying ones are brightened by a tenth so that the two directions differ in tone.
        return c.Paint((x, y) => (x / 16 + y / 16) % 2 == 0 ? lying[x, y].Shaded(1.1f) : standing[x, y]).Grime(0.15f).ToTexture();
    });

    public static Texture Crate => Memo.Of(static () =>
    {
        var c = new Canvas().Boards(6, Palette.Wood, jointed: false).Emboss(0.5f).Shade((_, _) => 0.85f);
        var batten = Palette.Wood[0.66f];
        // The frame comes after the diagonal brace and is higher, 1.2 against 0.9, so it covers
        // the brace's ends. The second Emboss is for these battens; the boards had theirs before.
        c.Line(4, 59, 59, 4, batten, 7, 0.9f).Frame(0, 0, 64, 64, batten, 7, 1.2f).Emboss(0.7f).Bevel(0, 0, 64, 64);
        var grain = c.Clouds(6, 48, 2);
        c.Shade((x, y) => 0.85f + grain(x, y) * 0.3f).Text("VAEL", 20, 13, Shadow(0.6f)).Text("NO.7", 45, 46, Shadow(0.6f));
        // Starting at 3 with a step of 57 gives just x 3 and 60, so the four studs sit in the
        // corners of the 7-pixel frame.
        return c.Every(57, x => c.Stud(x, 3.5f, 1.2f, Palette.Iron).Stud(x, 60, 1.2f, Palette.Iron), first: 3).Grime().ToTexture();
    });

    /// <summary>
    /// Periods of 8 and 4 both divide 64, so strands and twist carry on across the repeat. The tone
    /// runs from 0.12 in the grooves to at most 0.70.
    /// </summary>
    public static Texture Rope => Memo.Of(static () =>
        new Canvas().Paint(Palette.Rope, (x, y) => 0.12f + Wave(y, 8) * 0.38f + Wave(x + y, 4) * 0.2f).Grime().ToTexture());

    public static Texture Sailcloth => Memo.Of(static () =>
    {
        var c = new Canvas().Mottle(Palette.Bone, 0.55f, 0.14f).Shade((x, y) => (x + y) % 2 == 0 ? 1.03f : 0.97f);
        // Seams lie every 16 pixels, each with a row of stitches two pixels to its right, two rows
        // on and two off. The patch is drawn afterwards because it crosses the seam at x 32.
        c.Every(16, x => c.Rect(x, 0, 1, 64, Shadow(0.25f)).Every(4, y => c.Rect(x + 2, y, 1, 2, Shadow(0.2f))));
        return c.Rect(21, 34, 14, 12, Palette.Bone[0.4f]).Bevel(21, 34, 14, 12, 0.2f).Streaks(Palette.Bone.Dark, 0.3f).ToTexture();
    });

    /// <summary>
    /// Boards and Lapped must have the same count, or the shadows would drift off the board edges.
    /// </summary>
    private static Canvas Clapboard(this Canvas c, uint paint) =>
        c.Boards(8, Ramp.Around(paint), 0.14f).Raise((_, _) => 0.2f).Patches(Palette.Driftwood, 0.2f, 0.7f, 8).Lapped(8).Grime(0.18f);

    private static Canvas Knots(this Canvas c, int count) =>
        c.Scatter(count, (x, y) => c.Disc(x, y, 2, Shadow(0.25f)).Dot(x, y, Shadow(0.5f)));
}
