/*
 * Paints the artwork of the solid HUDs: a backing strip that is repeated sideways, and a fixed
 * picture of dials, rack, key box and lamp that sits over its middle. Each episode's property
 * paints its own backing and passes it to Board with two colour ramps, and Board draws the same
 * fittings in those colours. The rectangles are shared with the layouts, which lay live numbers
 * and icons over the painted cases, so picture and widgets move together when one is changed.
 */
using Vael.Content.Screens.Kit;

namespace Vael.Content.Screens.Hud;

/// <summary>The look of one episode's HUD.</summary>
/// <param name="Backing">Repeats from one side of the screen to the other.</param>
/// <param name="Fittings">The dials, racks and lamps in the middle of it.</param>
/// <param name="Ink">The colour of its numbers and its lamplight.</param>
internal sealed record HudBoard(Texture Backing, Texture Fittings, Color Ink);

/// <summary>The boards that the solid HUDs are built on: a ship's timber, a wreck's plating, and the rock of the trench.</summary>
internal static class HudBoards
{
    /// <summary>
    /// The fittings are 480 wide and drawn once; the strip is 128 wide and repeats, so a pattern on
    /// it has to meet itself at the seam.
    /// </summary>
    private const int Width = 480, Height = 50, StripWidth = 128;
    /// <summary>
    /// The band along the top edge. The cases start at 8, clear of the band and of the two shadowed
    /// rows Timber paints beneath it.
    /// </summary>
    private const int EdgeHeight = 6;

    /// <summary>
    /// In pixels from the top left of the fittings. The cases end at 48, inside the height of 50,
    /// and must not overlap: health ends at 80 and morale begins at 82.
    /// </summary>
    public static readonly Rect HealthDial = new(2, 8, 78, 40), MoraleDial = new(82, 8, 78, 40), AmmoDial = new(400, 8, 78, 40);
    public static readonly Rect Rack = new(178, 8, 172, 40), KeyBox = new(352, 8, 46, 40);
    /// <summary>
    /// Its centre, (169, 28), is where the lamp is drawn. The lamp's body is 8 to either side, 161
    /// to 177, and so just fits between the morale dial, ending at 160, and the rack, starting at
    /// 178.
    /// </summary>
    public static readonly Rect LampGlow = new(141, 0, 56, 56);

    /// <summary>
    /// Picked by (x + y) % 4, which makes the strands of the rope run slantwise. The strip's width
    /// is a multiple of 4, so the twist carries on across the seam.
    /// </summary>
    private static readonly float[] StrandTones = [0.12f, 0.9f, 0.75f, 0.55f];

    public static Texture Deck => Memo.Of(static () => Strip(Timber(new Canvas(StripWidth, 46), Palette.Tar, planks: 4)));

    public static HudBoard Harbour => Memo.Of(static () =>
        Board(Timber(new Canvas(StripWidth, Height), Palette.Wood, planks: 5), Palette.Brass, Palette.Amber));

    public static HudBoard Wreck => Memo.Of(static () =>
    {
        var plating = new Canvas(StripWidth, Height).Mottle(Palette.Verdigris, tone: 0.35f)
            .Patches(Palette.Rust, 0.3f, opacity: 0.6f).Streaks(Palette.Rust.Dark).Shade((_, _) => 0.8f);
        // Plates of 32 divide the strip into four, so the seam falls on the edge of a plate.
        for (var left = 0; left < StripWidth; left += 32)
            plating.Bevel(left, EdgeHeight, 32, Height - EdgeHeight).Stud(left + 4, 11, 1.5f, Palette.Iron)
                .Stud(left + 4, 45, 1.5f, Palette.Iron);
        plating.Rect(0, 0, StripWidth, EdgeHeight, Palette.Rust.Mid).Bevel(0, 1, StripWidth, 4);
        // Rivets sit at 4, 12 and so on to 124. The next copy's first would be at 132, so the
        // spacing of 8 holds across the seam.
        for (var x = 4; x < StripWidth; x += 8)
            plating.Stud(x, 2.5f, 1.3f, Palette.Bone);
        return Board(plating, Palette.Rope, Palette.Salt);
    });

    public static HudBoard Trench => Memo.Of(static () =>
    {
        var rock = new Canvas(StripWidth, Height);
        rock.Stones(rock.Cells(12, 5), Palette.Violet, Palette.Violet[0]).Emboss().Shade((_, _) => 0.7f).Speckle(Palette.Teal[0.7f], 0.006f)
            .Rect(0, 0, StripWidth, EdgeHeight, Palette.Coral.Dark);
        // A knob every 4 pixels with its height and size rolled, so the edge looks grown. Every
        // seventh is teal: 8, 36, 64, 92 and 120.
        for (var x = 0; x < StripWidth; x += 4)
            rock.Stud(x, rock.Roll(2.5f, 4), rock.Roll(1.8f, 2.8f), x % 28 == 8 ? Palette.Teal : Palette.Coral);
        return Board(rock, Palette.Teal, Palette.Teal);
    });

    /// <summary>Planks under a hawser.</summary>
    private static Canvas Timber(Canvas canvas, Ramp wood, int planks) => canvas
        .Boards(planks, wood).Emboss().Grime().Shade((_, y) => y is >= EdgeHeight and < EdgeHeight + 2 ? 0.4f : 0.72f)
        .Paint((x, y) => y < EdgeHeight ? Palette.Rope[StrandTones[(x + y) % StrandTones.Length] - y * 0.07f] : Color.Clear);

    private static Texture Strip(Canvas canvas) => canvas.Rect(0, 0, canvas.Width, 1, Ink.Night).ToTexture(shades: 32);

    /// <summary>
    /// The cases go in first, then the line that parts the rack's two rows, which the case would
    /// otherwise paint over. The numbers' ink comes from the same ramp as the lamp, so they match.
    /// </summary>
    private static HudBoard Board(Canvas backing, Ramp trim, Ramp light)
    {
        var fittings = new Canvas(Width, Height);
        foreach (var part in (Rect[])[HealthDial, MoraleDial, Rack, KeyBox, AmmoDial])
            Case(fittings, (int)part.X, (int)part.Y, (int)part.Width, (int)part.Height, trim);
        fittings.Rect((int)Rack.X + 5, (int)Rack.Center.Y, (int)Rack.Width - 10, 1, trim[0.2f]);
        Lamp(fittings, (int)LampGlow.Center.X, (int)LampGlow.Center.Y, trim, light);
        return new(Strip(backing), Skin.Finish(fittings), light[0.8f]);
    }

    /// <summary>
    /// The slot is cut first and the corner plates go on top of its rim. They are 3 pixels square
    /// and start at 1 or at the size less 4, which leaves a one-pixel dark outline on all sides: in
    /// a case 78 wide, the right-hand ones cover 74 to 76.
    /// </summary>
    private static void Case(Canvas canvas, int left, int top, int across, int down, Ramp trim)
    {
        HudArt.Slot(canvas, left, top, across, down, trim);
        foreach (var (x, y) in new[] { (1, 1), (across - 4, 1), (1, down - 4), (across - 4, down - 4) })
            canvas.Rect(left + x, top + y, 3, 3, trim[0.6f]).Dot(left + x + 1, top + y + 1, trim[1]);
    }

    /// <summary>A caged bulkhead lamp.</summary>
    private static void Lamp(Canvas canvas, int x, int y, Ramp trim, Ramp light) => canvas
        .Ellipse(x, y, 8, 15, Ink.Night).Ellipse(x, y, 7, 14, trim[0.5f]).Ellipse(x, y, 5.5f, 12, light[0.3f])
        .Ellipse(x, y, 4, 9, light[0.55f]).Ellipse(x, y, 2, 5, light[0.9f])
        .Rect(x - 6, y - 6, 12, 1, trim[0.25f]).Rect(x - 6, y + 5, 12, 1, trim[0.25f])
        .Stud(x, y - 15, 2.2f, trim).Stud(x, y + 15, 2.2f, trim);
}
