/*
 * Builds furniture and small things for rooms, mostly from lathed, boxed and bent shapes.
 * AddShelves gives the bookcase and the bottle shelf one carcass, and TurnedLeg serves the table
 * and the chair. Many numbers depend on one another without a shared constant: the shelf spacing
 * of 0.64 is repeated in the books, their finish and the bottles, and flames, dials and drinks are
 * placed at heights that the shapes beneath them set. Change such numbers together.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

public static partial class Dressing
{
    /// <summary>
    /// A book picks its colour by a hash times the length, so colours can be added freely as long
    /// as the hash stays below 1.
    /// </summary>
    private static readonly uint[] Bindings = [0x7c2c24, 0x2c4c3c, 0x9c7c44, 0x2c3858, 0x543c2c];

    /// <summary>2.4 by 1.3; its top is at a height of 1.</summary>
    public static Model Table => Old(root => root
        .Add(Beam((-1.2, 0.955, 0), (1.2, 0.955, 0), 0.09, 1.3), Planks(0x8c6840, 0.26))
        .Add(TurnedLeg(0.9).AtCorners(1, 0.48) + Box(2.05, 0.16, 1).At(0, 0.83, 0), DarkOak));

    /// <summary>
    /// Each of the three slats is 0.21 higher and 0.026 further back than the last. That follows
    /// the posts, which lean back by 0.1 between 0.56 and 1.35.
    /// </summary>
    public static Model Chair => Old(root => root
        .Add(Box(0.62, 0.07, 0.6).At(0, 0.56, 0), Scales(0xa88c50, 0.08))
        .Add((TurnedLeg(0.54).Scaled(0.6, 1, 0.6).At(0.26, 0, 0.25) + Pipe(0.04, (0.27, 0, -0.3), (0.27, 0.56, -0.26), (0.27, 1.35, -0.36)))
            .Paired()
            + Box(0.52, 0.1, 0.035).At(0, 0.82, -0.3).Repeated(3, (0, 0.21, -0.026)), Timber), density: 40);

    /// <summary>
    /// A leg slopes from 0.3 out at the floor to 0.16 at 0.6, so at a height of 0.24 it is about
    /// 0.24 out, which is the radius of the ring that joins the three.
    /// </summary>
    public static Model Stool => Old(root => root
        .Add(Lathe(8, (0.3, 0.58), (0.32, 0.66)), Timber)
        .Add(Rod((0.3, 0, 0), (0.16, 0.6, 0), 0.04).Around(3) + Hoop(0.24, 0.04, 6).At(0, 0.24, 0), DarkOak), density: 40);

    /// <summary>
    /// The upper back board is set 0.04 further back than the lower, because the iron posts behind
    /// them lean.
    /// </summary>
    public static Model Bench => Old(root => root
        .Add(Beam((-1.3, 0.56, 0), (1.3, 0.56, 0), 0.07, 0.6)
            + Beam((-1.3, 0.9, -0.33), (1.3, 0.9, -0.33), 0.16, 0.05).Repeated(2, (0, 0.24, -0.04)), Planks(0x4c6c5c, 0.2))
        .Add((Pipe(0.045, (1.15, 0, -0.36), (1.15, 0.55, -0.3), (1.15, 1.25, -0.44))
            + Pipe(0.045, (1.15, 0, 0.3), (1.15, 0.7, 0.24), (1.15, 0.82, 0.1), (1.15, 0.8, -0.34))).Paired(), Iron));

    /// <summary>2 wide and 2.8 tall.</summary>
    public static Model Bookcase => Old(root => AddShelves(root)
        .Add(Many(4, shelf => Box(1.5 - shelf % 2 * 0.35, 0.46, 0.36).At(shelf % 3 * 0.12 - 0.14, 0.4 + shelf * 0.64, 0.02)),
            new Finish(t =>
        {
            // Spines are 0.125 wide. Adding 2 keeps X positive, since the cast rounds towards zero
            // and would otherwise make one double-width book around X = 0. For example, X = -0.3
            // gives 1.7 / 0.125 = 13.6, so book 13.
            var (book, shelf) = ((int)((t.Position.X + 2) / 0.125f), (int)(t.Position.Y / 0.64f));
            // Measured from the bottom of the shelf's cell; the block of books fills it from 0.17
            // to 0.63.
            float height = t.Position.Y - shelf * 0.64f;
            // The dark line between spines uses the same offset and width as the book number, so
            // that it falls where the colour changes.
            var cover = Color.Hex(Bindings[(int)(Grain.Hash(book, shelf) * Bindings.Length)])
                .Shaded(t.OnLine(t.Position.X + 2, 0.125) ? 0.6f : 1.5f);
            // Black above a height of 0.5 to 0.64 makes the tops of a plain block look uneven. The
            // gilt line at 0.42 is below the lowest top, is kept to the front, and skips every
            // third book.
            return height > 0.5f + Grain.Hash(shelf, book) * 0.14f ? Color.Black
                : Math.Abs(height - 0.42f) < 0.015f && t.Normal.Z > 0 && book % 3 > 0 ? Color.Hex(0xe0c060) : cover;
        })));

    public static Model BottleShelf => Old(root =>
    {
        AddShelves(root);
        uint[] glass = [0x3c8850, 0x9c5c20, 0x88a8b0];
        // Whole-number division gives the column and the remainder the shelf, so bottles 12 and 13
        // start a fourth column on the two lowest shelves. The base height of 0.17 is the top of
        // the lowest board. The extra argument to the hash keeps a bottle's shift apart from its
        // size.
        for (int i = 0; i < 14; i++)
            root.Add(Props.BottleShape(5).Scaled(0.85 + Grain.Hash(i) * 0.25)
                .At(i / 4 * 0.46 - 0.75 + Grain.Hash(i, 1) * 0.2, 0.17 + i % 4 * 0.64, 0.12), Glass(glass[i % 3]).Glowing(0.25));
    });

    /// <summary>A clerk's desk, with his ledger open on it; he sits at +Z.</summary>
    public static Model Desk => Old(root => root
        .Add(Box(0.7, 0.95, 1.05).At(0.8, 0.475, 0).Paired(), DarkOak.Ribbed(0.31))
        .Paint(p => p.Z > 0.5 && Math.Abs(Math.Abs(p.X) - 0.8) < 0.08 && Scalar.Wrap(p.Y - 0.12f, 0.31f) < 0.05, Brass)
        .Add(Box(2.5, 0.09, 1.2, bevel: 0.02).At(0, 0.99, 0), DarkOak.Shaded(1.2)).Panel((0, 1.04, 0), (2, 0.04, 0.85), Oilskin(0x2c5440))
        .Add(Props.OpenBookShape.At(0, 1.04, 0.1), Props.Handwriting)
        .Add(Lathe(6, (0.07, 1.03), (0.07, 1.12), (0.03, 1.16)).At(0.7, 0, -0.2), Glass(0x181c30))
        .Add(Plate(0.01, (0, 0), (0.1, 0.16), (0.16, 0.42), (0.03, 0.24)).At(0.7, 1.14, -0.2), Sailcloth));

    /// <summary>Its flue ends at a height of 4.</summary>
    public static Model Stove => Old(root => root
        .Add(Lathe(8, (0.42, 0.2), (0.34, 0.35), (0.52, 0.75), (0.36, 1.2), (0.5, 1.26), (0.5, 1.34))
            + Rod((0.45, 0, 0), (0.3, 0.26, 0), 0.05, 0.08).Around(4), Metal(0x34363a))
        .Paint(p => p is { Z: > 0, Y: > 0.58f and < 0.9f } && Math.Abs(p.X) < 0.2 && Scalar.Wrap(p.X + 0.03f, 0.11f) < 0.06,
            Light(0xff8428))
        .Add(Pipe(0.13, (0, 1.3, -0.25), (0, 4, -0.25)), RustyIron.Ribbed(0.7))
        .Add(Lathe(6, (0.18, 1.34), (0.17, 1.5), (0.04, 1.6)).At(0.12, 0, 0.16) + Rod((0.25, 1.42, 0.16), (0.42, 1.58, 0.16), 0.04, 0.02),
            Metal(0xb8703a)), density: 40);

    /// <summary>
    /// The bone dial comes after the wider brass one and leaves 0.05 of it as a rim. Dial and
    /// pendulum bob are set at 0.25 and 0.19 along Z, the front faces of the hood and the trunk.
    /// </summary>
    public static Model LongcaseClock => Old(root => root
        .Add(Box(0.8, 0.6, 0.5, bevel: 0.04).At(0, 0.3, 0) + Box(0.56, 1.5, 0.38).At(0, 1.3, 0)
            + Plate(0.5, (-0.4, 2), (0.4, 2), (0.4, 2.75), (0.46, 2.82), (0, 3.05), (-0.46, 2.82), (-0.4, 2.75)), Wood(0x6c3820))
        .Panel((0, 1.3, 0.2), (0.34, 1.15, 0.05), Glass(0x1c1818)).Stroke((0, 1.85), (0.04, 1), 0.03, Brass)
        .Spot((0.04, 0.98, 0.19), 0.11, Brass)
        .Spot((0, 2.4, 0.25), (0.33, 0.33, 0.05), Brass).Spot((0, 2.4, 0.25), (0.28, 0.28, 0.05), Bone(0xf0e8d0))
        .Stroke((0, 2.4), (0.1, 2.61), 0.035, Hollow).Stroke((0, 2.4), (-0.14, 2.34), 0.04, Hollow), density: 44);

    /// <summary>Hangs from its origin; the light is 1.7 below.</summary>
    public static Model Chandelier => Old(root => root
        .Add(Wheel(1, 0.12, 6).Turned(90).At(0, -2, 0), DarkOak)
        .Add(Chain(4, 0.25) + Pipe(0.02, (0, -0.95, 0), (0.95, -1.95, 0)).Around(3), Iron)
        .Add(Rod((1, -1.95, 0), (1, -1.66, 0), 0.05, sides: 5).Around(6), Ivory.Glowing(0.5))
        .Add(Props.FlameShape.At(1, -1.66, 0).Around(6), Lamplight));

    public static Model Candle => Model.Of(root => root
        .Add(Lathe(8, (0.13, 0), (0.15, 0.04), (0.04, 0.04), (0.06, 0.12)) + Hoop(0.05, 0.016, 6).Turned(90).At(0.17, 0.06, 0), Brass)
        .Add(Rod((0, 0.1, 0), (0, 0.36, 0), 0.04), Ivory.Glowing(0.5))
        .Add(Props.FlameShape.At(0, 0.36, 0), Lamplight), density: 120);

    /// <summary>
    /// The drink is a spot at 0.24, where the inner wall ends, 0.06 below the rim. Both ends of the
    /// handle lie just inside the outer wall, so no gap shows.
    /// </summary>
    public static Model Tankard => Model.Of(root => root
        .Add(Lathe(10, (0.13, 0), (0.105, 0.3), (0.09, 0.3), (0.09, 0.24)), Metal(0x8c9090).Ribbed(0.11))
        .Spot((0, 0.24, 0), (0.085, 0.01, 0.085), Stone(0xd8c898))
        .Add(Pipe(0.02, (0.1, 0.26, 0), (0.2, 0.25, 0), (0.21, 0.12, 0), (0.12, 0.06, 0)), Metal(0x8c9090)), density: 160);

    /// <summary>In a frame, on a wall behind its origin: a ship in a heavy sea.</summary>
    public static Model Painting => Old(root => root
        .Add(Box(1.5, 1, 0.04).At(0, 0, 0.03), Stone(0x5c7488).Fading(0xc89860, 0.4, -0.15))
        .Paint(p => p.Y < -0.18 + 0.04 * Math.Sin(p.X * 16), Stone(0x24484c))
        .Stencil((0.1, 0.06, 0), 0.055, Plain(0x201c1c), "....#......", "...##..#...", "..###.###..", ".####.####.", "#####.#####",
            "....#..#...", "###########", ".#########.")
        .Add(Box(0.12, 1.2, 0.1).At(0.78, 0, 0.05).Paired() + Box(1.46, 0.12, 0.1).At(0, -0.54, 0.05).Repeated(2, (0, 1.08, 0)), Brass),
            density: 40);

    /// <summary>
    /// The profile is 1 tall and is scaled in height only, so a longer leg is no thicker: at 0.9
    /// its widest bead moves from 0.68 to 0.61.
    /// </summary>
    private static Shape TurnedLeg(double height) =>
        Lathe(6, (0.045, 0), (0.06, 0.5), (0.095, 0.68), (0.055, 0.76), (0.09, 0.82), (0.09, 1)).Scaled(1, height, 1);

    /// <summary>
    /// The boards are 0.07 thick with their centres at 0.135, 0.775, 1.415 and 2.055, so things
    /// stand at 0.17 plus 0.64 for each shelf. Both callers have these numbers written in.
    /// </summary>
    private static Part AddShelves(Part part) => part
        .Add(Box(1.9, 2.7, 0.05).At(0, 1.35, -0.25), Planks(0x4a3424))
        .Add(Box(0.09, 2.7, 0.55).At(0.95, 1.35, 0).Paired() + Box(1.82, 0.07, 0.52).At(0, 0.135, 0).Repeated(4, (0, 0.64, 0))
            + Box(2, 0.14, 0.6, taper: 1.08).At(0, 2.74, 0), Timber);
}
