/*
 * Builds walls, paving and roofs by chaining canvas steps: a pattern of cells or courses is
 * coloured by Stones, given relief by Emboss, then weathered with cracks, streaks or grime. The
 * order matters, since each step works on what the earlier ones left. Bricks, Render and
 * PaintedBlocks hold the chains that several properties share, so a change in one of them shows in
 * each surface built on it.
 */
namespace Vael.Content.Art;

// Walls, paving and roofs of the harbour town.
public static partial class Textures
{
    public static Texture Brick => Memo.Of(static () => new Canvas().Bricks(Palette.Brick, Palette.Stone[0.3f]).ToTexture());

    public static Texture SootyBrick => Memo.Of(static () =>
        new Canvas().Bricks(Ramp.Around(0x594640), Palette.Tar[0.25f]).Streaks(Palette.Tar.Dark, 0.4f).ToTexture());

    public static Texture YellowBrick => Memo.Of(static () => new Canvas().Bricks(Ramp.Around(0x9a8258), Palette.Stone[0.32f]).ToTexture());

    /// <summary>Plaster that has come away from the bricks in places.</summary>
    public static Texture PeelingPlaster => Memo.Of(static () =>
    {
        var c = new Canvas().Bricks(Palette.Brick, Palette.Stone[0.3f]);
        // The plaster is painted on a canvas of its own, so that holes can be cut in it before it
        // is stamped over the finished bricks.
        var coat = new Canvas().Mottle(Palette.Plaster, 0.45f, 0.18f).Cracks(3, 14, Shadow(0.25f));
        var bare = c.Clouds(2, 3, 4);
        coat.Erase((x, y) => bare(x, y) < 0.42f);
        // Raise reads the coat's alpha after the erasing: kept plaster gains up to 0.4 of height
        // and the holes gain none. Emboss then has a step to shade along the broken rim.
        return c.Stamp(coat).Raise((x, y) => coat[x, y].A * 0.4f).Emboss().Streaks(Palette.Plaster[0.15f], 0.3f).ToTexture();
    });

    public static Texture Plaster => Memo.Of(static () => new Canvas().Render(Palette.Plaster, 0.5f).ToTexture());

    public static Texture Whitewash => Memo.Of(static () => new Canvas().PaintedBlocks(Palette.Plaster, 0.75f).ToTexture());

    public static Texture RedWash => Memo.Of(static () => new Canvas().PaintedBlocks(Ramp.Around(0x8a3a30), 0.5f).ToTexture());

    public static Texture Timbered => Memo.Of(static () =>
    {
        var c = new Canvas().Render(Palette.Plaster, 0.52f);
        var oak = Palette.Wood[0.24f];
        // The timbers are drawn with heights of 0.9 and 1, and the Shade step below finds them by
        // testing for relief above 0.8. A timber drawn lower than that could miss its grain.
        c.Line(4, 58, 28, 5, oak, 3.5f, 0.9f).Line(59, 58, 35, 5, oak, 3.5f, 0.9f);
        c.Rect(-2, 0, 5, 64, oak, 1).Rect(30, 0, 4, 64, oak, 1).Rect(0, -2, 64, 5, oak, 1);
        var grain = c.Clouds(32, 6, 2);
        return c.Shade((x, y) => c.Relief(x, y) > 0.8f ? 0.75f + grain(x, y) * 0.6f : 1).Emboss().Grime(0.15f).ToTexture();
    });

    public static Texture Ashlar => Memo.Of(static () =>
    {
        // The canvas is held in a local because the pattern is made from the same canvas that
        // Stones then paints.
        var c = new Canvas();
        return c.Stones(c.Masonry(2, 4, uneven: 0.3f), Palette.Stone, Palette.Stone[0.2f], 2, 0.16f, Palette.Slate)
            .Emboss(0.8f).Cracks(2, 10).Streaks(Palette.Stone.Dark, 0.25f).ToTexture();
    });

    public static Texture Rubble => Memo.Of(static () =>
    {
        var c = new Canvas();
        return c.Stones(c.Warp(c.Cells(4, 8, 0.7f), 1), Palette.Stone, Palette.Stone[0.17f], 2, 0.26f, Palette.Driftwood)
            .Emboss(0.8f).Grime().ToTexture();
    });

    public static Texture SeaWall => Memo.Of(static () =>
    {
        var c = new Canvas();
        // Weed goes on before Emboss and takes its shading along with the stones, while the
        // streaks and salt are laid over the shaded result.
        return c.Stones(c.Warp(c.Masonry(3, 4, uneven: 0.5f), 1), Ramp.Around(0x535c60), Palette.Slate[0.1f], 3, 0.25f, Palette.Stone)
            .Patches(Palette.Weed, 0.25f, 0.7f, 5).Emboss().Streaks(Palette.Weed.Dark, 0.45f)
            .Speckle(Palette.Salt.Mid.WithAlpha(0.4f), 0.015f)
            .ToTexture();
    });

    public static Texture Cobbles => Memo.Of(static () =>
    {
        var c = new Canvas();
        return c.Stones(c.Cells(7, 8, 0.5f), Ramp.Around(0x626870), Palette.Tar[0.3f], 3, 0.26f, Palette.Driftwood)
            .Emboss(0.85f).Grime(0.15f).ToTexture();
    });

    public static Texture Setts => Memo.Of(static () =>
    {
        var c = new Canvas();
        return c.Stones(c.Warp(c.Masonry(5, 8, uneven: 0.4f), 0.9f), Ramp.Around(0x5c5e64), Palette.Tar[0.25f], 2.5f, 0.22f, Palette.Stone)
            .Emboss(0.75f).ToTexture();
    });

    public static Texture Flagstones => Memo.Of(static () =>
    {
        var c = new Canvas();
        return c.Stones(c.Warp(c.Masonry(2, 3, 0.3f, 0.5f), 0.8f), Palette.Stone, Palette.Stone[0.16f], 1.5f, 0.16f, Palette.Driftwood)
            .Emboss(0.7f).Cracks(3, 12).Grime(0.15f).ToTexture();
    });

    /// <summary>Plain dressed stone for sills, steps and copings.</summary>
    public static Texture Kerb => Memo.Of(static () =>
    {
        var c = new Canvas().Mottle(Palette.Stone, 0.6f, 0.16f, 6).Speckle(Shadow(0.18f), 0.06f).Cracks(2, 8, Shadow(0.25f));
        // Joints fall at x 0 and 32. The faint white line just right of each dark one reads as the
        // lit edge of the next stone.
        return c.Every(32, x => c.Rect(x, 0, 1, 64, Shadow(0.4f)).Rect(x + 1, 0, 1, 64, Color.White.WithAlpha(0.1f))).ToTexture();
    });

    public static Texture Concrete => Memo.Of(static () =>
    {
        var c = new Canvas().Render(Ramp.Around(0x74746e), 0.5f).Speckle(Shadow(0.25f), 0.04f);
        return c.Bevel(0, 0, 64, 32, 0.2f).Bevel(0, 32, 64, 32, 0.2f).Streaks(Palette.Rust[0.3f], 0.2f).ToTexture();
    });

    public static Texture RoofSlates => Memo.Of(static () =>
    {
        var c = new Canvas();
        // Lapped is given the same 8 rows as the masonry, so each shadow falls at the top of a
        // course. Change both together.
        return c.Stones(c.Masonry(8, 8, uneven: 0.25f), Palette.Slate, Palette.Slate[0.2f], 1, 0.26f)
            .Patches(Palette.Weed, 0.08f, 0.5f).Lapped(8).ToTexture();
    });

    public static Texture RoofTiles => Memo.Of(static () =>
    {
        var c = new Canvas();
        var tiles = c.Masonry(8, 4, stagger: 0);
        // The wave is 0 at x 7, 15 and so on, and 1 at x 3, 11 and so on, giving eight rounded
        // tiles with dark grooves. This agrees with the eight unstaggered columns in the pattern,
        // whose Luck then tints whole tiles.
        return c.Paint(Palette.Brick, (x, y) => 0.22f + Wave(x + 1, 8) * 0.3f + tiles(x, y).Luck * 0.16f)
            .Patches(Palette.Weed, 0.1f, 0.5f).Lapped(4).Grime().ToTexture();
    });

    /// <summary>
    /// Only clay and mortar vary between callers; size, relief and grime are common to them.
    /// PeelingPlaster uses this as its under-layer too.
    /// </summary>
    private static Canvas Bricks(this Canvas c, Ramp clay, Color mortar) =>
        c.Stones(c.Masonry(5, 12, uneven: 0.1f), clay, mortar, 1, 0.24f, Palette.Tar).Emboss(0.5f).Grime(0.2f);

    /// <summary>
    /// Raise has to come before Emboss, which turns the added height into light and shade. Streaks
    /// take their colour from the low end of the same ramp, so stains keep the hue of the wall.
    /// </summary>
    private static Canvas Render(this Canvas c, Ramp ramp, float tone) =>
        c.Mottle(ramp, tone, 0.14f).Raise(c.Clouds(12, 12)).Emboss(0.2f).Cracks(3, 14, Shadow(0.22f)).Streaks(ramp[0.2f], 0.25f);

    /// <summary>
    /// The wash lays one flat tone at 0.65 strength over blocks and joints alike, so the masonry
    /// shows only faintly, as under thick paint. Emboss comes after it, or the wash would dull the
    /// relief as well.
    /// </summary>
    private static Canvas PaintedBlocks(this Canvas c, Ramp paint, float tone) =>
        c.Stones(c.Masonry(3, 6, uneven: 0.3f), paint, paint[0.3f]).Wash(paint[tone], (_, _) => 0.65f).Emboss(0.25f)
            .Streaks(Palette.Rust[0.4f], 0.18f).Grime(0.12f);
}
