/*
 * Paints the deep sea: rock, coral, living tissue and the worked stone and brass found there.
 * Patterns of cells give the large shapes through their Edge, Offset and Luck, while clouds add
 * veins and bands. Glows and veins are mostly laid on with Wash after the relief is shaded. Rock,
 * Polyps and Stones do the shared groundwork, and the properties differ mainly in ramp, cell
 * counts and finishing steps.
 */
namespace Vael.Content.Art;

// Below where light ever reached.
public static partial class Textures
{
    /// <summary>
    /// The two counts set how many slabs Rock lays across and down: broad blocks here, and narrow
    /// upright ones for Basalt with 6 by 2.
    /// </summary>
    public static Texture TrenchRock => Memo.Of(static () => new Canvas().Rock(Palette.Violet, 3, 4, 0.55f).ToTexture());

    public static Texture Basalt => Memo.Of(static () => new Canvas().Rock(Ramp.Around(0x45425a), 6, 2).ToTexture());

    /// <summary>The tops of basalt columns.</summary>
    public static Texture BasaltPavement => Memo.Of(static () =>
    {
        var c = new Canvas();
        return c.Stones(c.Cells(4, 4, 0.3f), Ramp.Around(0x5c5a74), Palette.Violet[0.14f], 2, 0.22f).Emboss(0.8f).Cracks(2, 8).ToTexture();
    });

    public static Texture GlowRock => Memo.Of(static () =>
    {
        var c = new Canvas().Rock(Palette.Violet, 3, 4, 0.42f);
        var veins = c.Warp(c.Cells(2, 2, 1), 4);
        // The first wash is a dim halo that fades out at Edge 3.6. The second is the bright core,
        // gone by Edge 1.1, and has to come later or the halo would dull it.
        return c.Wash(Palette.Teal[0.4f], (x, y) => 0.6f - veins(x, y).Edge / 6)
            .Wash(Palette.Teal[0.82f], (x, y) => 1.1f - veins(x, y).Edge).ToTexture();
    });

    public static Texture Ooze => Memo.Of(static () =>
    {
        var c = new Canvas().Mottle(Ramp.Around(0x56607a), 0.5f, 0.18f);
        return c.Raise(c.Clouds(6, 6, 4)).Emboss(0.8f).Pebbles(9, Palette.Violet).Speckle(Palette.Teal[0.7f], 0.005f).ToTexture();
    });

    public static Texture RedCoral => Memo.Of(static () => new Canvas().Polyps(Ramp.Around(0x84383e), 5).ToTexture());

    public static Texture TealCoral => Memo.Of(static () => new Canvas().Polyps(Palette.Teal, 5).ToTexture());

    public static Texture BrainCoral => Memo.Of(static () =>
    {
        var c = new Canvas();
        var folds = c.Warp(c.Cells(3, 4, 1), 4, 5);
        // Paint reads the relief that Raise has just made, so the two cannot change places. The
        // wave is 0 at Edge 0, 1 at 2.5 and 0 again at 5, so tones run from 0.25 in the furrows to
        // 0.63 on the folds.
        return c.Raise((x, y) => Wave(folds(x, y).Edge, 5)).Paint(Palette.Coral, (x, y) => 0.25f + c.Relief(x, y) * 0.38f)
            .Emboss(0.35f).Grime().ToTexture();
    });

    public static Texture Nacre => Memo.Of(static () =>
    {
        var c = new Canvas();
        var layers = c.Clouds(2, 4);
        // The remainder cuts the cloud into five bands, each rising from 0.12 to nearly 0.40 and
        // then dropping sharply, like the edges of thin layers. The washes peak at other cloud
        // levels, teal at 0.25 and 0.75 and coral at 0, 0.4 and 0.8, so the tint shifts from band
        // to band.
        return c.Paint(Palette.Pearl, (x, y) => 0.12f + layers(x, y) * 5 % 1 * 0.28f)
            .Wash(Palette.Teal[0.7f], (x, y) => Wave(layers(x, y), 0.5f) * 0.2f)
            .Wash(Palette.Coral[0.9f], (x, y) => Wave(layers(x, y) + 0.2f, 0.4f) * 0.16f)
            .ToTexture();
    });

    public static Texture Flesh => Memo.Of(static () =>
    {
        var c = new Canvas();
        var veins = c.Clouds(4, 4);
        var lobes = c.Warp(c.Cells(2, 5, 1), 2, 3);
        // The square root lifts the lobes steeply beside their edges and flattens them further in:
        // 0.4 at Edge 1, 0.8 at Edge 4. The veins come after Emboss, so they stain the surface
        // without denting it.
        return c.Mottle(Palette.Flesh, 0.4f).Raise((x, y) => MathF.Sqrt(lobes(x, y).Edge) * 0.4f).Emboss()
            .Wash(Palette.Violet[0.35f], (x, y) => Ridge(veins(x, y), 0.035f) * 0.7f).Speckle(Palette.Flesh.Light, 0.008f).ToTexture();
    });

    public static Texture Scales => Memo.Of(static () =>
    {
        var c = new Canvas().Fill(Palette.Sea.Dark);
        var tones = c.Masonry(4, 8);
        return c.Paint(Palette.Sea, (x, y) =>
        {
            // A pixel belongs to the scale hanging from its own row unless the row above still overlaps it.
            float Reach(int row) => new Vector2(Noise.Wrap(x + row * 8, 16) - 7.5f, y - row * 8).Length();
            // Scales are circles centred every 8 rows and 16 columns, each row shifted by 8. At
            // (16, 0) the row above is 8.02 away, under 9, so it wins, and being over 8 it gives
            // the dark rim. At (8, 4) it is 14.2 away, so the pixel's own row is taken, at 4.03.
            var reach = Reach(y / 8 - 1) < 9 ? Reach(y / 8 - 1) : Reach(y / 8);
            return reach is > 8 and < 9.2f ? 0.16f : 0.3f + reach / 22 + tones(x, y).Luck * 0.06f;
        }).Grime().ToTexture();
    });

    /// <summary>The masonry of the sunken lighthouses.</summary>
    public static Texture DrownedStone => Memo.Of(static () =>
    {
        var c = new Canvas();
        return c.Stones(c.Warp(c.Masonry(2, 4, uneven: 0.4f), 1), Ramp.Around(0x586878), Palette.Violet[0.15f], 2.5f, 0.2f, Palette.Violet)
            .Patches(Palette.Verdigris, 0.18f, 0.6f).Emboss().Cracks(3).Limpets(5).ToTexture();
    });

    public static Texture Glyphs => Memo.Of(static () =>
    {
        var c = new Canvas().Mottle(Palette.Violet, 0.48f, 0.18f);
        c.Every(32, left => c.Every(32, top =>
        {
            c.Panel(left + 1, top + 1, 30, 30).Ring(left + 16, top + 16, c.Roll(3, 7), 1.3f, Palette.Teal[0.75f]);
            for (var stroke = 0; stroke < 4; stroke++)
            {
                // Strokes start in one of three columns, 7, 15 or 23 from the left, and alternate
                // between 7 and 24 from the top. They all run to the middle of the panel, so any
                // mix of rolls makes a joined sign; two strokes may fall on the same place.
                var (x, y) = (left + 7 + (int)c.Roll(0, 3) * 8, top + 7 + stroke % 2 * 17);
                c.Line(x, y, left + 15, top + 15, Palette.Teal[0.55f]).Disc(x + 0.5f, y + 0.5f, 1.5f, Palette.Teal[0.8f]);
            }
        }));
        return c.Cracks(3).Grime().ToTexture();
    });

    public static Texture OrreryBrass => Memo.Of(static () =>
    {
        var c = new Canvas().Mottle(Palette.Slate, 0.25f, 0.14f).Speckle(Palette.Teal.Light, 0.006f);
        foreach (var radius in new[] { 12, 21, 30 })
        {
            // One roll places each planet at its own angle, and the cosine and sine scaled by the
            // ring's radius keep it on that ring.
            var turn = c.Roll(0, MathF.Tau);
            c.Ring(32, 32, radius, 2, Palette.Brass[0.5f], 0.5f)
                .Stud(32 + MathF.Cos(turn) * radius, 32 + MathF.Sin(turn) * radius, 3, Palette.Coral);
        }

        return c.Stud(32, 32, 5, Palette.Pearl).Frame(0, 0, 64, 64, Palette.Brass[0.45f], 2, 0.5f).Emboss()
            .Patches(Palette.Verdigris, 0.1f, 0.5f).ToTexture(32);
    });

    private static Canvas Polyps(this Canvas c, Ramp ramp, int across)
    {
        // The same cells serve the stones and both washes, which keeps each mouth centred on its
        // polyp. The dark spot within 1.3 is laid over the pale disc within 2.4, leaving a light
        // ring about one pixel wide.
        var cups = c.Cells(across, across + 1, 0.9f);
        return c.Stones(cups, ramp, ramp[0.2f], 4, 0.24f).Emboss(0.8f)
            .Wash(ramp[0.85f], (x, y) => cups(x, y).Offset.Length() < 2.4f ? 0.6f : 0)
            .Wash(ramp[0.1f], (x, y) => cups(x, y).Offset.Length() < 1.3f ? 1 : 0).Grime(0.3f);
    }
}
