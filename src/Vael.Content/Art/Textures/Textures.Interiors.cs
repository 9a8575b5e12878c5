/*
 * Draws wall coverings, floors, tiles and stocked shelves for indoors. Recipes given to Memo.Of
 * start from a plain, veined or glazed surface and add a repeating pattern worked out from
 * remainders of x and y. The shelf pictures pass Shelved a function that draws one thing and
 * returns how far to move along, and Shelved fills its four shelves by calling it until it nears
 * the right edge. Herring are simply scattered, later fish over earlier.
 */
namespace Vael.Content.Art;

// The insides of homes, offices and the tavern.
public static partial class Textures
{
    public static Texture Wallpaper => Memo.Of(static () =>
    {
        // Two light columns with a dark one between them make a raised stripe every 16 pixels.
        var c = new Canvas().Mottle(Ramp.Around(0x4a6552), 0.5f, 0.12f).Shade((x, _) => x % 16 is 0 or 2 ? 1.22f : x % 16 == 1 ? 0.8f : 1);
        var gilt = Palette.Rope[0.6f].WithAlpha(0.55f);
        // Every other column drops by half a step: x = 0 adds 0 and x = 16 adds 8, so the anchors
        // are staggered.
        c.Every(16, x => c.Every(16, y => c.Anchor(x + 9, y + x % 32 / 2, 4, gilt)));
        return c.Streaks(Palette.Wood.Dark, 0.35f).Grime().ToTexture();
    });

    public static Texture Carpet => Memo.Of(static () =>
    {
        var c = new Canvas().Mottle(Ramp.Around(0x702226), 0.5f, 0.16f);
        // Distance from the middle of a 32-pixel tile, counted along x plus y: 0 at its middle and
        // 32 at its corner. Equal values form diamonds, so each number or range tested below is
        // one outline or band.
        int Diamond(int x, int y) => Math.Abs(x % 32 - 16) + Math.Abs(y % 32 - 16);
        return c.Wash(Palette.Brass[0.55f], (x, y) => Diamond(x, y) is 16 or 7 or 0 or 1 or 30 or 31 ? 0.7f : 0)
            .Wash(Palette.Slate[0.2f], (x, y) => Diamond(x, y) is > 8 and < 13 ? 0.7f : 0).Speckle(Shadow(0.18f), 0.3f).ToTexture();
    });

    public static Texture Marble => Memo.Of(static () => new Canvas().Veined(Palette.Salt, 0.5f).Bevel(0, 0, 64, 64, 0.2f).ToTexture());

    public static Texture ChequerTiles => Memo.Of(static () =>
    {
        Canvas c = new Canvas().Veined(Palette.Plaster, 0.52f), dark = new Canvas().Veined(Palette.Slate, 0.32f);
        // Both marbles are drawn whole and the dark one is copied in by squares, so the veins run
        // on from one dark square to the next. Clear leaves the pale marble showing.
        c.Paint((x, y) => (x / 16 + y / 16) % 2 == 0 ? dark[x, y] : Color.Clear);
        return c.Every(16, x => c.Every(16, y => c.Bevel(x, y, 16, 16, 0.15f))).Cracks(2).Grime(0.18f).ToTexture();
    });

    public static Texture WhiteTiles => Memo.Of(static () => new Canvas().Glazed(0xa4ada2).ToTexture());

    public static Texture GreenTiles => Memo.Of(static () => new Canvas().Glazed(0x40705e).ToTexture());

    public static Texture Ledgers => Memo.Of(static () => new Canvas().Shelved(static (c, x, floor) =>
    {
        Ramp[] bindings = [Palette.Brick, Palette.Weed, Palette.Slate, Palette.Rope];
        // Cut to whole pixels, books are 3 or 4 thick and 9 to 12 tall, which fits the 14 above
        // the shelf.
        int thick = (int)c.Roll(3, 5), tall = (int)c.Roll(9, 13);
        c.Rect(x, floor - tall, thick, tall, bindings[(int)c.Roll(0, 4)][c.Roll(0.35f, 0.6f)]).Bevel(x, floor - tall, thick, tall);
        c.Rect(x, floor - tall + 2, thick - 1, 1, Palette.Brass[0.65f]);
        // Now and then three extra pixels leave a gap, as if a book had been taken out.
        return thick + (c.Roll() < 0.12f ? 3 : 0);
    }).ToTexture(32));

    public static Texture Bottles => Memo.Of(static () => new Canvas().Shelved(static (c, x, floor) =>
    {
        Ramp[] glasses = [Palette.Verdigris, Palette.Rust, Palette.Weed];
        var (glass, tall) = (glasses[(int)c.Roll(0, 3)], (int)c.Roll(6, 9));
        c.Rect(x, floor - tall, 4, tall, glass.Mid).Rect(x + 1, floor - tall - 4, 2, 4, glass.Mid)
            .Rect(x, floor - tall, 1, tall, glass.Light);
        c.Rect(x, floor - 4, 4, 2, Palette.Bone.Mid);
        // A bottle is 4 wide and the step is at least 5, so neighbours never touch.
        return (int)c.Roll(5, 9);
    }).ToTexture(32));

    public static Texture Tins => Memo.Of(static () => new Canvas().Shelved(static (c, x, floor) =>
    {
        // The limit is rolled again at each test. The first tin, 4 up, always passes a limit of 8
        // or more, and a fourth, 16 up, never does, so a stack has one to three tins.
        for (var top = floor - 4; top > floor - c.Roll(8, 16); top -= 4)
            c.Rect(x, top, 7, 4, Palette.Iron[0.75f]).Rect(x, top + 1, 7, 2, Palette.Red[0.4f]).Rect(x + 2, top + 1, 3, 1, Palette.Bone.Mid)
                .Bevel(x, top, 7, 4);
        return 8;
    }).ToTexture(32));

    public static Texture Herring => Memo.Of(static () =>
    {
        var c = new Canvas().Fill(Palette.Slate.Dark);
        return c.Scatter(55, (x, y) =>
        {
            // The way is 1 or -1 and turns the whole fish: the tail goes on the opposite side, the
            // eye on the same side.
            var (way, tone) = (c.Roll() < 0.5f ? 1 : -1, c.Roll(0.65f, 1));
            c.Ellipse(x, y + 1, 8, 3, Shadow(0.5f))
                .Polygon(Palette.Slate[tone - 0.2f], (x - way * 5, y), (x - way * 11, y - 3), (x - way * 11, y + 3));
            c.Ellipse(x, y, 7.5f, 2.5f, Palette.Sea[tone - 0.3f]).Ellipse(x, y + 0.8f, 6.5f, 1.4f, Palette.Slate[tone])
                .Dot(x + way * 5, y - 1, Color.Black);
        }).ToTexture();
    });

    /// <summary>Four shelves; <paramref name="item"/> draws one thing at a left edge and a floor, and says how wide it was.</summary>
    private static Canvas Shelved(this Canvas c, Func<Canvas, int, int, int> item) => c.Fill(Palette.Wood[0.08f]).Every(16, top =>
    {
        // The item must return more than 0, or this loop never ends. The last one may start as
        // late as 59.
        for (var x = 3; x < 60;)
            x += item(c, x, top + 14);
        // Drawn after the goods, so the shadow of the shelf above falls across their tops and the
        // board covers anything below the floor.
        c.Rect(0, top, 64, 3, Shadow(0.4f)).Rect(0, top + 14, 64, 2, Palette.Wood.Mid).Rect(0, top + 14, 64, 1, Palette.Wood[0.7f]);
    }).Rect(-1, 0, 3, 64, Palette.Wood[0.45f]).Grime(0.15f);

    private static Canvas Veined(this Canvas c, Ramp ramp, float tone)
    {
        var veins = c.Clouds(3, 2, 4);
        // Reading the noise at x + y slants the veins, which are 0.35 darker than the slab.
        return c.Mottle(ramp, tone, 0.14f).Wash(ramp[tone - 0.35f], (x, y) => Ridge(veins(x + y, y), 0.06f) * 0.55f);
    }

    private static Canvas Glazed(this Canvas c, uint glaze) =>
        c.Stones(c.Masonry(4, 8), Ramp.Around(glaze), Palette.Stone[0.3f], 1, 0.1f).Emboss(0.35f).Cracks(2)
            .Streaks(Palette.Rust[0.35f], 0.35f);

    /// <summary>
    /// Draws the shank, the crossbar and two arms rising from the foot. At size 4 the lines are 1
    /// thick, the least allowed, and the arms reach 3 pixels to either side.
    /// </summary>
    private static Canvas Anchor(this Canvas c, int x, int y, int size, Color color)
    {
        var thick = MathF.Max(1, size / 4f);
        return c.Line(x, y - size, x, y + size, color, thick).Line(x - size / 2, y - size / 2, x + size / 2, y - size / 2, color, thick)
            .Line(x, y + size, x - size * 0.75f, y + size * 0.4f, color, thick)
            .Line(x, y + size, x + size * 0.75f, y + size * 0.4f, color, thick);
    }
}
