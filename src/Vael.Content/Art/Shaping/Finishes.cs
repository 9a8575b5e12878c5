/*
 * Builds surfaces as rules that work out a colour for each pixel, not as stored pictures. Most of
 * the methods give Relief a lightness function, which varies one base colour; Net and Tiled choose
 * their colours themselves. The ready-made finishes are built once from these methods or from each
 * other. Finish's modifiers return changed copies, so varying a shared finish leaves it as it was.
 */
namespace Vael.Content.Art.Shaping;

/// <summary>The stuffs that models are made of; bring them in with <c>using static</c>. Colours are 0xRRGGBB.</summary>
public static class Finishes
{
    public static Finish Steel { get; } = Metal(0x9aa3ab);

    /// <summary>
    /// The later Shiny replaces the 0.7 set by Metal; the two don't add up.
    /// </summary>
    public static Finish Iron { get; } = Metal(0x4d535c).Shiny(0.35);

    /// <summary>
    /// Iron must stand above this line, because static initializers run in textual order. The stain
    /// keeps Iron's shine of 0.35, and its cover shifts the noise by 0.42 - 0.5 = -0.08.
    /// </summary>
    public static Finish RustyIron { get; } = Iron.Stained(0x86492a, 0.42);

    public static Finish Brass { get; } = Metal(0xc0923c);

    public static Finish Verdigris { get; } = Metal(0xa8703c).Stained(0x4f9c86, 0.45);

    public static Finish Timber { get; } = Wood(0x7d5a38);

    public static Finish Hemp { get; } = Rope(0xa88f5e);

    public static Finish Ivory { get; } = Bone(0xddd2b2);

    /// <summary>
    /// Shiny without an argument raises the shine from Flesh's 0.2 to 0.6.
    /// </summary>
    public static Finish Gore { get; } = Flesh(0x9c2420).Stained(0x54100f, 0.4, 0.08).Shiny();

    /// <summary>The inside of a mouth, a muzzle or a socket.</summary>
    public static Finish Hollow { get; } = Plain(0x140c10);

    public static Finish Plain(uint rgb) => Relief(rgb, t => t.Speckle * 0.03f);

    /// <summary>Lit from within: eyes, flames, lamp glass.</summary>
    public static Finish Light(uint rgb) => Relief(rgb, t => t.Mottle(3) * 0.1f).Glowing();

    public static Finish Cloth(uint rgb) => Relief(rgb, t => t.Streaks(3) * 0.2f + t.Mottle(7) * 0.1f + t.Speckle * 0.05f);

    /// <summary>Waxed, wet and deeply creased; also leather and rubber.</summary>
    public static Finish Oilskin(uint rgb) => Relief(rgb, t => 0.14f - Math.Abs(t.Streaks(5)) * 0.5f + t.Mottle(3) * 0.07f).Shiny(0.4);

    public static Finish Flesh(uint rgb) => Relief(rgb, t => t.Mottle(8) * 0.12f + t.Mottle(2.5f) * 0.09f + t.Speckle * 0.03f).Shiny(0.2);

    /// <summary>Thick and wrinkled.</summary>
    public static Finish Hide(uint rgb) =>
        Relief(rgb, t => Math.Min(Math.Abs(t.Streaks(5)) * 1.6f, 0.36f) - 0.28f + t.Mottle(3) * 0.1f).Crosswise();

    public static Finish Metal(uint rgb) => Relief(rgb, t => t.Streaks(2) * 0.07f + t.Mottle(9) * 0.1f + t.Speckle * 0.03f).Shiny(0.7);

    public static Finish Glass(uint rgb) => Relief(rgb, t => t.Streaks(3) * 0.12f).Shiny(1);

    /// <summary>
    /// Speckles above 0.96 lose a further 0.2 of lightness, which leaves scattered dark pits.
    /// </summary>
    public static Finish Bone(uint rgb) => Relief(rgb, t => t.Streaks(2) * 0.09f + t.Mottle(8) * 0.1f - (t.Speckle > 0.96f ? 0.2f : 0));

    public static Finish Stone(uint rgb) => Relief(rgb, t => t.Mottle(11) * 0.16f + t.Mottle(3) * 0.12f + t.Speckle * 0.07f);

    public static Finish Wood(uint rgb) => Relief(rgb, WoodGrain);

    /// <summary>Boards of that <paramref name="width"/> running along the shape.</summary>
    public static Finish Planks(uint rgb, double width = 0.22) => Relief(rgb, t =>
        t.OnLine(t.Flat.X, width) ? -0.5f : WoodGrain(t) + (Grain.Hash((int)(t.Flat.X / width)) - 0.5f) * 0.3f);

    /// <summary>
    /// X + Y is constant along a diagonal, so the dark lines run slantwise like twisted strands.
    /// Their spacing follows t.Size and not a fixed length.
    /// </summary>
    public static Finish Rope(uint rgb) =>
        Relief(rgb, t => t.Speckle * 0.08f + (t.OnLine(t.Flat.X + t.Flat.Y, t.Size * 3) ? -0.35f : 0.05f));

    /// <summary>Overlapping rows: fish scales, shingles, wicker.</summary>
    public static Finish Scales(uint rgb, double size = 0.1) => Relief(rgb, t =>
    {
        var cell = t.Flat / (float)size;
        // Each row is shifted by half a cell from the one before, so that scales sit over the gaps
        // between their neighbours. The result runs from 0 at a scale's middle to 0.5 at its
        // sides.
        float fromMiddle = Math.Abs(Scalar.Wrap(cell.X + (int)cell.Y * 0.5f, 1) - 0.5f);
        // Before mottling, the lightness is 0.2 at the middle of a row's start and 0.2 - 0.25 *
        // 1.3 = -0.125 at its sides; it drops by up to 0.25 more along the row.
        return 0.2f - Scalar.Wrap(cell.Y, 1) * 0.25f - fromMiddle * fromMiddle * 1.3f + t.Mottle(8) * 0.12f;
    }).Shiny(0.4);

    /// <summary>Diamond mesh that can be seen through.</summary>
    public static Finish Net(uint rgb, double mesh = 0.16) => new(t =>
        t.OnLine(t.Flat.X + t.Flat.Y, mesh) || t.OnLine(t.Flat.X - t.Flat.Y, mesh) ? Color.Hex(rgb).Shaded(1 + t.Speckle * 0.2f)
            : Color.Hex(rgb, 0))
    { HasHoles = true };

    /// <summary>A painted texture, repeating every <paramref name="size"/> units.</summary>
    public static Finish Tiled(Texture texture, double size = 2) => new(t =>
        texture[(int)(t.Flat.X / size * texture.Width) % texture.Width,
            texture.Height - 1 - (int)(t.Flat.Y / size * texture.Height) % texture.Height]);

    /// <summary>
    /// Shared by Wood and Planks; Planks adds a shift of up to 0.15 either way for each board.
    /// </summary>
    private static float WoodGrain(Texel t) => t.Streaks(1.3f) * 0.18f + t.Mottle(12) * 0.1f + t.Speckle * 0.03f;

    /// <summary>
    /// Lightness is an offset from the plain colour: 0 passes a factor of 1 to Shaded, and the -0.5
    /// of a joint in Planks passes 0.5.
    /// </summary>
    private static Finish Relief(uint rgb, Func<Texel, float> lightness)
    {
        // Converted once, outside the rule, because the rule runs for each pixel.
        var color = Color.Hex(rgb);
        return new(t => color.Shaded(1 + lightness(t)));
    }
}
