/*
 * Draws ground and natural surfaces: rock, mud, sand, salt, bone and hide. A recipe given to
 * Memo.Of usually lays down a base tone, takes smooth noise from Clouds or cells from Cells, and
 * uses that one field for both height and colour so that the two line up. Raise only sets heights,
 * which Emboss then turns into light and shade, so Emboss follows it. Pebbles and Limpets scatter
 * small things on top.
 */
namespace Vael.Content.Art;

// The shore and the bared sea floor.
public static partial class Textures
{
    public static Texture Cliff => Memo.Of(static () =>
        new Canvas().Rock(Ramp.Around(0x5c6168), 3, 4).Patches(Palette.Weed, 0.1f, 0.4f).ToTexture());

    public static Texture Turf => Memo.Of(static () =>
    {
        var c = new Canvas().Mottle(Palette.Weed, 0.45f, 0.22f).Patches(Palette.Driftwood, 0.14f, 0.6f);
        // A blade is two pixels tall and leans up to one pixel either way, with a dot of shadow at
        // its foot.
        return c.Scatter(380, (x, y) => c.Line(x, y, x + c.Roll(-1, 1), y - 2, Palette.Weed[c.Roll(0.4f, 0.72f)])
            .Dot(x, y + 1, Shadow(0.3f))).ToTexture();
    });

    public static Texture Mud => Memo.Of(static () =>
    {
        var c = new Canvas().Mottle(Ramp.Around(0x52483a), 0.5f, 0.2f);
        var lumps = c.Clouds(5, 7, 4);
        // The floor of 0.3 levels the hollows, and water is washed in only below 0.26, so puddles
        // lie on flat ground with a rim of bare mud.
        return c.Raise((x, y) => MathF.Max(lumps(x, y), 0.3f) * 1.2f).Emboss()
            .Wash(Palette.Slate[0.42f], (x, y) => lumps(x, y) < 0.26f ? 0.7f : 0).Pebbles(10, Palette.Stone).ToTexture();
    });

    public static Texture Shingle => Memo.Of(static () =>
        new Canvas().Mottle(Palette.Driftwood, 0.35f).Pebbles(110, Palette.Slate).Pebbles(230, Palette.Stone)
            .Pebbles(6, Palette.Sand).ToTexture());

    public static Texture Sand => Memo.Of(static () =>
    {
        var c = new Canvas().Mottle(Palette.Sand, 0.56f, 0.12f);
        var drift = c.Clouds(3, 3, 2);
        // Ripples come every 8 pixels, which fits 64 evenly, and the drift bends them by up to 14.
        return c.Raise((x, y) => Wave(y + drift(x, y) * 14, 8) * 0.2f).Emboss().Speckle(Shadow(0.12f), 0.1f)
            .Pebbles(4, Palette.Bone).ToTexture();
    });

    public static Texture SaltCrust => Memo.Of(static () =>
    {
        // Grey enough that the white dawn leaves its pans and ridges to be read.
        var c = new Canvas().Mottle(Palette.Salt, 0.2f, 0.16f).Patches(Palette.Bone, 0.12f, 0.35f);
        var pans = c.Warp(c.Cells(3, 4, 0.7f), 2);
        // 1 on the border between pans, falling to 0 at 2.2 pixels from it; an edge distance of
        // 1.1 gives 0.5. The wash and the height both read it, so the pale lines sit on the
        // ridges.
        float Rim(int x, int y) => Scalar.Saturate(1 - pans(x, y).Edge / 2.2f);
        return c.Wash(Palette.Salt[0.5f], (x, y) => Rim(x, y) * 0.7f).Raise(Rim).Emboss(0.45f)
            .Speckle(Color.White.WithAlpha(0.35f), 0.03f).ToTexture();
    });

    public static Texture CrackedMud => Memo.Of(static () =>
    {
        var c = new Canvas();
        return c.Stones(c.Warp(c.Cells(5, 6, 1), 1.5f), Ramp.Around(0x9c8a6c), Palette.Sand[0.15f], 1, 0.1f).Emboss(0.4f)
            .Patches(Palette.Salt, 0.15f, 0.5f).ToTexture();
    });

    public static Texture Sandstone => Memo.Of(static () =>
    {
        var c = new Canvas().Rock(Palette.Sand, 2, 8);
        // One cell across and ten down stretches the noise into level beds, and only its upper
        // half takes the rust.
        var beds = c.Clouds(1, 10, 2);
        return c.Wash(Palette.Rust[0.55f], (x, y) => Scalar.Progress(0.5f, 0.8f, beds(x, y)) * 0.45f).ToTexture();
    });

    public static Texture Chalk => Memo.Of(static () =>
        new Canvas().Rock(Ramp.Around(0xaaa594), 3, 4).Streaks(Palette.Bone.Dark, 0.2f).ToTexture());

    public static Texture Barnacles => Memo.Of(static () => new Canvas().Rock(Palette.Driftwood, 3, 4, 0.4f).Limpets(70).ToTexture());

    public static Texture Bone => Memo.Of(static () =>
    {
        var c = new Canvas();
        // Many cells across and few down draw the fibre out into upright grain, while the stain
        // stays blotchy.
        Field fibre = c.Clouds(20, 2), stain = c.Clouds(3, 3);
        return c.Paint(Palette.Bone, (x, y) => 0.46f + fibre(x, y) * 0.18f + stain(x, y) * 0.2f)
            .Cracks(4, 20, Palette.Bone.Dark.WithAlpha(0.6f))
            .Scatter(40, (x, y) => c.Rect(x, y, 1, 2, Palette.Bone[0.3f].WithAlpha(0.6f))).ToTexture();
    });

    public static Texture BonePile => Memo.Of(static () =>
    {
        var c = new Canvas().Mottle(Palette.Sand, 0.2f);
        return c.Scatter(60, (x, y) =>
        {
            // The tone is rolled once for each bone, so that its shaft and both knobs match.
            var (toX, toY, bone) = (x + c.Roll(-11, 11), y + c.Roll(-7, 7), Palette.Bone[c.Roll(0.35f, 0.75f)]);
            // Shadow, shaft and knobs are drawn bone by bone, so a later bone casts its shadow on
            // those beneath it.
            c.Line(x + 1, y + 1.5f, toX + 1, toY + 1.5f, Shadow(0.45f), 3).Line(x, y, toX, toY, bone, 2.2f);
            c.Disc(x, y, 2.3f, bone.Shaded(1.1f)).Disc(toX, toY, 2.3f, bone.Shaded(1.1f));
        }).ToTexture();
    });

    public static Texture Baleen => Memo.Of(static () =>
    {
        var c = new Canvas();
        Field sway = c.Clouds(2, 2, 1), hair = c.Clouds(64, 3, 1);
        // A spacing of 16 / 3 pixels puts twelve plates in 64, a whole number, so the picture
        // closes at its sides.
        return c.Paint(Palette.Driftwood, (x, y) => 0.12f + Wave(x + sway(x, y) * 5, 16 / 3f) * 0.35f + hair(x, y) * 0.25f).Grime()
            .ToTexture();
    });

    public static Texture WhaleHide => Memo.Of(static () =>
    {
        var c = new Canvas().Mottle(Ramp.Around(0x5e6468), 0.5f, 0.25f).Patches(Palette.Flesh, 0.14f, 0.7f);
        var sag = c.Clouds(2, 2, 2);
        // Six folds fit the height. The root broadens their tops and pinches the creases; it needs
        // Wave not to go below 0.
        return c.Raise((x, y) => MathF.Sqrt(Wave(y + sag(x, y) * 8, 64 / 6f)) * 0.7f).Emboss().Scratches(7, Palette.Salt[0.2f])
            .Limpets(6).ToTexture();
    });

    /// <summary>
    /// Scatters stones one at a time: a shadow one pixel lower, the stone over it, then a short
    /// highlight 0.15 lighter than its own tone. Size and tone are rolled once and kept in
    /// variables because several shapes must agree on them.
    /// </summary>
    private static Canvas Pebbles(this Canvas c, int count, Ramp ramp) => c.Scatter(count, (x, y) =>
    {
        var (size, tone) = (c.Roll(1.3f, 2.6f), c.Roll(0.4f, 0.65f));
        c.Ellipse(x + 0.5f, y + 1, size + 0.5f, size, Shadow(0.35f)).Ellipse(x, y, size + 0.5f, size * 0.85f, ramp[tone]);
        c.Rect(x - 1, y - 1, 2, 1, ramp[tone + 0.15f]);
    });

    /// <summary>
    /// A limpet is a raised stud with a dark slot, two pixels by one, near its top.
    /// </summary>
    private static Canvas Limpets(this Canvas c, int count) =>
        c.Scatter(count, (x, y) => c.Stud(x, y, c.Roll(1.6f, 3.2f), Ramp.Around(0xa09a86)).Rect(x - 1, y - 1, 2, 1, Shadow(0.7f)));
}
