/*
 * Draws the faces of doors, a shutter, switches and a breakable wall. A property gives Memo.Of a
 * recipe that starts a Canvas, layers shapes on it from back to front and ends in ToTexture. The
 * private extension methods hold what several pictures share: Ledged makes a banded wooden door,
 * Ironclad a plated iron one that Locked builds on, and Lever both states of the switch. Order
 * matters throughout, since later calls draw over earlier ones.
 */
namespace Vael.Content.Art;

// Doors and switches. Each picture fills one face.
public static partial class Textures
{
    public static Texture WoodDoor => Memo.Of(static () => new Canvas().Ledged(Palette.Wood).ToTexture());

    /// <summary>A street door that never opens: boarded up, so that nobody tries it.</summary>
    public static Texture BoardedDoor => Memo.Of(static () =>
    {
        var c = new Canvas().Ledged(Palette.Tar);
        // Each pair is a board's height at its left and right ends, so the three boards slant
        // differently.
        foreach (var (from, to) in new[] { (14, 24), (40, 32), (46, 52) })
        {
            // The shadow goes down first, two pixels lower, and the board then covers all but its
            // bottom edge.
            c.Line(2, from + 2, 61, to + 2, Shadow(0.5f), 6).Line(2, from, 61, to, Palette.Driftwood[c.Roll(0.5f, 0.7f)], 6);
            c.Stud(6, from + 1, 1.2f, Palette.Iron).Stud(58, to, 1.2f, Palette.Iron);
        }

        return c.Grime(0.35f, 8).ToTexture();
    });

    public static Texture PanelDoor => Memo.Of(static () =>
    {
        var c = new Canvas().Boards(1, Ramp.Around(0x355244), jointed: false).Transpose();
        // The remainder turns a step of 56 back to 0, so panels stand at 7 and 35 and none starts
        // at 63, off the edge.
        return c.Every(28, x => c.Panel(x % 56 + 7, 5, 22, 26).Panel(x % 56 + 7, 38, 22, 21)).Bevel(0, 0, 64, 64)
            .Stud(58, 35, 2.5f, Palette.Brass)
            .Grime().ToTexture();
    });

    public static Texture IronDoor => Memo.Of(static () => new Canvas().Ironclad().Wheel(Palette.Brass).ToTexture());

    public static Texture RedDoor => Memo.Of(static () => new Canvas().Locked(Palette.Red).ToTexture(32));

    public static Texture BlueDoor => Memo.Of(static () => new Canvas().Locked(Palette.Blue).ToTexture(32));

    public static Texture YellowDoor => Memo.Of(static () => new Canvas().Locked(Palette.Yellow).ToTexture(32));

    public static Texture ExitDoor => Memo.Of(static () =>
        new Canvas().Ledged(Palette.Driftwood).Rect(12, 22, 40, 18, Palette.Tar[0.15f]).Frame(12, 22, 40, 18, Palette.Brass[0.6f])
            .Text("EXIT", 32, 26, Palette.Amber.Light, 2).ToTexture(32));

    public static Texture ShellDoor => Memo.Of(static () => new Canvas().Paint(Palette.Pearl, (x, y) =>
    {
        // The ribs fan out from a point just below the picture. As 66 - y is at least 3, the angle
        // is measured from straight up and never jumps.
        var radius = new Vector2(x - 31.5f, y - 66).Length();
        // Ribs come every 0.24 radians, about 14 degrees. The remainder adds growth bands 11
        // pixels apart that brighten outwards and then drop back.
        return 0.12f + Wave(MathF.Atan2(x - 31.5f, 66 - y), 0.24f) * 0.36f + radius % 11 / 70;
    }).Frame(0, 0, 64, 64, Palette.Coral[0.35f], 3).Bevel(0, 0, 64, 64).Stud(32, 36, 5, Palette.Teal).Grime().ToTexture());

    public static Texture Shutter => Memo.Of(static () =>
        new Canvas().Mottle(Palette.Iron, 0.55f, 0.14f).Streaks(Palette.Rust.Mid, 0.6f).Lapped(8).Pipe(-3, 6, Palette.Iron).ToTexture());

    public static Texture SwitchOff => Memo.Of(static () => new Canvas().Lever(thrown: false).ToTexture(32));

    public static Texture SwitchOn => Memo.Of(static () => new Canvas().Lever(thrown: true).ToTexture(32));

    /// <summary>A wall that powder will bring down.</summary>
    public static Texture CrackedBrick => Memo.Of(static () =>
    {
        var c = new Canvas().Bricks(Palette.Brick, Palette.Stone[0.3f]);
        var shards = c.Warp(c.Cells(3, 3, 1), 3, 10);
        // The pale pass is moved one pixel right and down, and the black crack is laid over it,
        // which leaves a thin light lip along one side.
        return c.Wash(Palette.Brick[0.95f], (x, y) => shards(x - 1, y - 1).Edge < 0.7f ? 0.6f : 0)
            .Wash(Color.Black, (x, y) => shards(x, y).Edge < 0.7f ? 0.9f : 0).ToTexture();
    });

    private static Canvas Ledged(this Canvas c, Ramp wood)
    {
        // The transpose turns everything drawn so far, so it has to come before the frame, bands
        // and handle, which are placed for the finished door.
        c.Boards(6, wood, jointed: false).Transpose().Emboss(0.6f).Frame(0, 0, 64, 64, wood[0.25f], 2);
        foreach (var top in new[] { 10, 48 })
        {
            c.Rect(1, top + 5, 62, 1, Shadow(0.5f)).Rect(1, top, 62, 5, Palette.Iron[0.33f]).Bevel(1, top, 62, 5);
            // Studs fall at 5, 16, 27, 38, 49 and 60, halfway down a band five pixels high.
            c.Every(11, x => c.Stud(x, top + 2.5f, 1.3f, Palette.Iron), first: 5);
        }

        return c.Stud(52, 31, 2.5f, Palette.Iron).Ring(52.5f, 36, 4.5f, 1.5f, Shadow(0.5f))
            .Ring(52, 35, 4.5f, 1.5f, Palette.Brass[0.6f]).Grime();
    }

    private static Canvas Ironclad(this Canvas c) =>
        c.Mottle(Palette.Iron, 0.5f, 0.16f).Streaks(Palette.Rust.Mid, 0.5f).Plated(Palette.Iron, 1, 1).Panel(9, 9, 48, 47);

    /// <summary>
    /// The hub is added after Emboss, so that pass does not touch it, and it covers the place where
    /// the spokes cross.
    /// </summary>
    private static Canvas Wheel(this Canvas c, Ramp metal) =>
        c.Ring(33, 34, 12, 3, Shadow(0.5f)).Line(24, 24, 39, 39, metal[0.45f], 2).Line(39, 24, 24, 39, metal[0.45f], 2)
            .Ring(32, 32, 12, 3, metal[0.6f], 1).Emboss(0.6f).Stud(32, 32, 3, metal);

    /// <summary>
    /// Stripes six pixels wide bend at x = 32 into V shapes: on that column y = 13 gives 13 / 6 =
    /// 2, which is painted, and y = 18 gives 3, which is bare. The key-coloured boss goes on
    /// afterwards to hide their middle, and the disc and triangle on it make a keyhole.
    /// </summary>
    private static Canvas Locked(this Canvas c, Ramp key) =>
        c.Ironclad().Wash(key[0.5f], (x, y) => x is > 12 and < 53 && y is > 12 and < 52 && (Math.Abs(x - 32) + y) / 6 % 2 == 0 ? 0.9f : 0)
            .Grime().Stud(32.5f, 32, 13, key).Ring(32.5f, 32, 13, 1.5f, key[0.9f])
            .Disc(32.5f, 29, 3.6f, Color.Black).Polygon(Color.Black, (32.5f, 28), (36.5f, 39), (28.5f, 39));

    private static Canvas Lever(this Canvas c, bool thrown)
    {
        // Only the grip's height and the lamp's colour depend on the state. Both grips are 21
        // pixels from the pivot at y = 32, so the lever keeps its length when thrown.
        var (grip, lamp) = thrown ? (53, Palette.Teal) : (11, Palette.Red);
        c.Mottle(Palette.Brass, 0.42f, 0.14f).Plated(Palette.Brass, 1, 1).Rect(12, 10, 24, 44, Palette.Tar[0.3f])
            .Bevel(12, 10, 24, 44, -0.5f);
        c.Rect(21, 14, 6, 36, Color.Black).Stud(24, 32, 5, Palette.Iron).Line(23.5f, 32, 23.5f, grip, Palette.Iron[0.85f], 4);
        c.Rect(13, grip - 3, 22, 7, Palette.Red[0.45f]).Bevel(13, grip - 3, 22, 7, 0.5f);
        return c.Stud(48, 32, 9, Palette.Iron).Disc(48, 32, 7, lamp[0.6f]).Disc(47, 31, 4, lamp[0.85f]);
    }
}
