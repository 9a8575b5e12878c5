/*
 * Draws windows, glass and openwork such as ladders, nets and bars. A property passes Memo.Of a
 * recipe that ends in ToTexture, and three of the windows differ only in what they give Sash. The
 * openwork pictures are cut out with Erase, and its test has to agree with the one that drew or
 * shaded the solid parts, so several recipes share a local function between the two.
 */
namespace Vael.Content.Art;

// Windows, and things with holes in them.
public static partial class Textures
{
    public static Texture LitWindow => Memo.Of(static () => new Canvas(32, 48).Sash(Palette.Amber, 0.72f, Palette.Wood).ToTexture());

    public static Texture DarkWindow => Memo.Of(static () => new Canvas(32, 48).Sash(Palette.Slate, 0.26f, Palette.Plaster).ToTexture());

    /// <summary>Seen from indoors, with the dusk behind it.</summary>
    public static Texture DuskWindow => Memo.Of(static () =>
        new Canvas(32, 48).Sash(Ramp.Around(0x6688b8), 0.6f, Palette.Wood).ToTexture());

    public static Texture ShutteredWindow => Memo.Of(static () =>
    {
        var c = new Canvas(32, 48).Mottle(Ramp.Around(0x3e5a56), 0.5f, 0.2f).Lapped(12);
        return c.Every(16, x => c.Frame(x, 0, 16, 48, Palette.Verdigris[0.36f], 3).Bevel(x, 0, 16, 48, 0.5f)).Grime().ToTexture();
    });

    public static Texture FactoryWindow => Memo.Of(static () =>
    {
        var c = new Canvas();
        var panes = c.Masonry(6, 5, stagger: 0);
        // An edge distance of 0 or less is the iron between panes. Whim blacks out some panes,
        // while Luck separately sets the tone of the rest, from 0.35 up to 0.75.
        return c.Paint((x, y) => panes(x, y) is { Edge: > 0 } pane
            ? Ramp.Around(0x5c8496)[pane.Whim < 0.1f ? 0 : 0.35f + pane.Luck * 0.4f]
            : Palette.Iron.Dark)
            .Grime(0.4f).Frame(0, 0, 64, 64, Palette.Iron[0.25f], 2).ToTexture();
    });

    public static Texture Porthole => Memo.Of(static () =>
    {
        var c = new Canvas(32, 32).Disc(16, 16, 15.5f, Palette.Brass[0.3f]).Ring(16, 16, 14.5f, 3, Palette.Brass[0.55f], 1).Emboss(0.6f);
        // Eight bolts, 45 degrees apart, sit 13 pixels out, on the brass ring and clear of the
        // glass, whose radius is 10.
        for (var bolt = 0; bolt < 8; bolt++)
            c.Stud(16 + MathF.Cos(bolt * MathF.PI / 4) * 13, 16 + MathF.Sin(bolt * MathF.PI / 4) * 13, 1.1f, Palette.Brass);
        return c.Disc(16, 16, 10, Palette.Salt[0.6f]).Line(11, 18, 18, 11, Color.White, 2).Streaks(Palette.Rust.Mid, 0.3f).ToTexture();
    });

    public static Texture LampGlass => Memo.Of(static () =>
        new Canvas(16, 16).Paint(Palette.Amber, (x, y) => 1.1f - new Vector2(x - 7.5f, y - 8.5f).Length() / 17)
            .Frame(0, 0, 16, 16, Palette.Tar[0.3f]).ToTexture());

    public static Texture Glass => Memo.Of(static () =>
        new Canvas().Paint(Ramp.Around(0x6a9c8c), (x, y) => (x + y) % 64 is > 8 and < 16 or 19 or 20 or 47 ? 0.85f : 0.5f)
            .Grime(0.15f).ToTexture());

    public static Texture Ladder => Memo.Of(static () =>
    {
        // Everything is erased first, so only the wood drawn from here on is solid.
        var c = new Canvas().Fill(Palette.Wood.Mid).Erase((_, _) => true);
        c.Every(16, y => c.Rect(6, y, 52, 4, Palette.Wood[0.7f]).Bevel(6, y, 52, 4, 0.4f), first: 6);
        // The uprights stand at 3 and 55 and cover the ends of the rungs. Their bevel starts above
        // the picture and ends below it, so no line shows where ladders are stacked.
        c.Every(52, x => c.Rect(x, 0, 7, 64, Palette.Wood[0.55f]).Bevel(x, -1, 7, 66, 0.4f), first: 3);
        return c.Every(16, y => c.Stud(6.5f, y, 1.2f, Palette.Iron).Stud(58.5f, y, 1.2f, Palette.Iron), first: 8)
            .Grime(0.3f, 8).ToTexture();
    });

    public static Texture Net => Memo.Of(static () =>
    {
        var c = new Canvas().Mottle(Palette.Rope, 0.5f, 0.35f);
        var sag = c.Clouds(3, 3, 1);
        // Two pixels in 16 are cord. The sums can be negative, and a plain remainder would leave
        // them negative, below 2, and so count them all as cord.
        bool Cord(int along) => Noise.Wrap(along, 16) < 2;
        int Sagged(int x, int y) => y + (int)(sag(x, y) * 5);
        // Crossings of the two slanting sets are brightened as knots; pixels on neither set are
        // cut away.
        return c.Shade((x, y) => Cord(x + Sagged(x, y)) && Cord(x - Sagged(x, y)) ? 1.4f : 1)
            .Erase((x, y) => !Cord(x + Sagged(x, y)) && !Cord(x - Sagged(x, y))).ToTexture();
    });

    public static Texture Grate => Memo.Of(static () =>
        new Canvas().Mottle(Palette.Iron, 0.5f).Patches(Palette.Rust, 0.3f, 0.7f)
            .Raise((x, y) => x % 8 < 3 || y % 8 < 3 ? 0.4f : 0).Emboss()
            .Erase((x, y) => x % 8 > 2 && y % 8 > 2).ToTexture());

    public static Texture Bars => Memo.Of(static () =>
    {
        var c = new Canvas();
        c.Every(16, x => c.Pipe(x, 4, Palette.Iron), first: 6)
            .Every(32, y => c.Rect(0, y, 64, 4, Palette.Iron[0.4f]).Bevel(-1, y, 66, 4), first: 14);
        // Rust patches may also land between the bars, so whatever is not nearly opaque is cleared
        // last.
        return c.Patches(Palette.Rust, 0.3f, 0.7f).Erase((x, y) => c[x, y].A < 0.9f).ToTexture();
    });

    public static Texture Kelp => Memo.Of(static () =>
    {
        var c = new Canvas();
        // Distance from the middle of a strand 16 pixels wide, from 0 to 8. The whole-number
        // division gives each strand its own phase, and the sway repeats every 32 rows, so the
        // picture tiles.
        float Off(int x, int y) => MathF.Abs(Scalar.Wrap(x + MathF.Sin(y * MathF.Tau / 32 + x / 16 * 2) * 2, 16) - 8);
        // Half the strand's width swells from 2.5 to 5 pixels and back five times in 64 rows,
        // which makes the leaves.
        return c.Paint(Palette.Weed, (x, y) => 0.75f - Off(x, y) * 0.09f).Grime(0.4f)
            .Erase((x, y) => Off(x, y) > 2.5f + Wave(y + x / 16 * 5, 64 / 5f) * 2.5f).ToTexture();
    });

    private static Canvas Sash(this Canvas c, Ramp glass, float tone, Ramp frame)
    {
        var panes = c.Masonry(2, 3, stagger: 0);
        c.Paint(glass, (x, y) => tone + (panes(x, y).Luck - 0.5f) * 0.14f - MathF.Abs(y - 30) / 170f + ((x + y) % 23 < 3 ? 0.08f : 0));
        // Darkens a curtain to either side. The gap is 4 pixels each way at the top and widens
        // with y squared, so the cloth is gone by y = 39. The remainder of 3 makes its folds.
        c.Shade((x, y) => MathF.Abs(x - 15.5f) > 4 + y * y / 130f ? 0.62f + x % 3 * 0.07f : 1);
        // The glazing bars come after the shading, so the curtain does not darken them.
        c.Rect(15, 0, 2, 48, frame[0.25f]).Rect(0, 16, 32, 1, frame[0.25f]).Rect(0, 31, 32, 2, frame[0.25f]);
        return c.Frame(0, 0, 32, 48, frame[0.35f], 3).Bevel(0, 0, 32, 48).Bevel(2, 2, 28, 44, -0.4f);
    }
}
