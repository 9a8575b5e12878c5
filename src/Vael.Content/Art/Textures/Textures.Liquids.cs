/*
 * Paints the liquids as repeating pictures, most of them through Ripples, which takes a ramp and a
 * base tone. Each public property gives its painting lambda to Memo.Of, and PaintAll finds these
 * properties by reflection, so a new one needs no registering.
 */
namespace Vael.Content.Art;

public static partial class Textures
{
    public static Texture Water => Memo.Of(static () => new Canvas().Ripples(Palette.Sea, 0.42f).ToTexture());

    /// <summary>What is left in the cannery's vats.</summary>
    public static Texture Brine => Memo.Of(static () =>
    {
        var c = new Canvas().Ripples(Ramp.Around(0x62822a), 0.42f);
        return c.Scatter(12, (x, y) => c.Ring(x, y, c.Roll(1.5f, 3.5f), 1, Palette.Weed[1])).ToTexture();
    });

    public static Texture GlowWater => Memo.Of(static () => new Canvas().Ripples(Palette.Teal, 0.15f).ToTexture());

    public static Texture Lava => Memo.Of(static () =>
    {
        var c = new Canvas();
        var crust = c.Warp(c.Cells(4, 4, 1), 3);
        Field heat = c.Clouds(3, 3), ash = c.Clouds(16, 16, 2);
        return c.Paint(Palette.Fire, (x, y) => 0.55f + heat(x, y) * 0.5f - MathF.Sqrt(crust(x, y).Edge) * 0.27f + (ash(x, y) - 0.5f) * 0.2f)
            .ToTexture();
    });

    public static Texture Whirlpool => Memo.Of(static () => new Canvas().Paint(Palette.Teal, (x, y) =>
    {
        var radius = new Vector2(x - 31.5f, y - 31.5f).Length();
        // The factor 3 makes three arms and must stay whole: Atan2 jumps by a full turn at the
        // left, and only whole multiples let the wave meet itself there.
        return 0.85f - radius / 48 + Wave(MathF.Atan2(y - 31.5f, x - 31.5f) * 3 + radius * 0.45f, MathF.Tau) * 0.3f;
    }).ToTexture());

    private static Canvas Ripples(this Canvas c, Ramp ramp, float tone)
    {
        var swell = c.Warp(c.Cells(3, 6, 1), 3, 4);
        Field depth = c.Clouds(3, 5), glint = c.Clouds(4, 4, 2);
        // The glint is strongest where Edge is 0 and fades to about 7% of that at Edge 3, which
        // leaves thin bright lines between the cells.
        return c.Paint(ramp, (x, y) => tone - 0.1f + depth(x, y) * 0.18f + MathF.Exp(-swell(x, y).Edge * 0.9f) * glint(x, y) * 0.45f);
    }
}
