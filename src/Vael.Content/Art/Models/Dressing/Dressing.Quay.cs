/*
 * Builds what stands or hangs along a waterfront, from mooring gear and fish stalls to lamps and a
 * distant lighthouse. Standing models have their floor at Y = 0, and wall pieces keep their backs
 * at Z = 0 and reach out along +Z. The bell, hook and chain are made to hang from their origins,
 * so a model places them by the point that holds them. AddLantern works the other way, about the
 * centre of its light, so the three lamps state where the light is and then build a post, bracket
 * or chain to meet it.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

public static partial class Dressing
{
    /// <summary>
    /// The two turns of rope are 0.1 thick and 0.1 apart, so they touch, and their radius of 0.29
    /// sinks them a little into the waist of the post. The loose end starts on the lower turn,
    /// drops to the ground and runs out to Z = 1.
    /// </summary>
    public static Model Bollard => Old(root => root
        .Add(Lathe(8, (0.42, 0), (0.4, 0.1), (0.27, 0.16), (0.24, 0.62), (0.4, 0.76), (0.34, 0.9), (0, 0.96)), RustyIron)
        .Add(Hoop(0.29, 0.1, 8).At(0, 0.3, 0).Repeated(2, (0, 0.1, 0)) + Pipe(0.05, (0.2, 0.3, 0.22), (0.4, 0.06, 0.5), (0.3, 0.05, 1)),
            Hemp));

    public static Model Anchor => Old(root => root.Add(AnchorShape.Scaled(1.2).Turned(-8), RustyIron.Stained(0x3c5434, 0.2)));

    /// <summary>
    /// The pale band from 0.62 to 0.86 keeps to the upright part of the hull, between 0.5 and 0.95.
    /// The fade is given from 0.6 down to 0.2, so the green deepens towards the bottom. At a scale
    /// of 0.4 the bell is 0.52 tall and hangs from 2.1 to 1.58, clear of the hull's top at 1.25 and
    /// inside the four leaning bars.
    /// </summary>
    public static Model Buoy => Old(root => root
        .Add(Lathe(10, (0.4, 0), (1.1, 0.5), (1.1, 0.95), (0.6, 1.25)), Metal(0xb03828).Riveted(0.6).Fading(0x34442c, 0.6, 0.2))
        .Band(0.62, 0.86, Metal(0xd0ccc0))
        .Add(Beam((0.6, 1.2, 0), (0.2, 3, 0), 0.08).Around(4) + Hoop(0.4, 0.07, 8).At(0, 2.2, 0) + Lathe(6, (0.3, 2.95), (0.3, 3.05)),
            RustyIron)
        .Add(BellShape.Scaled(0.4).At(0, 2.1, 0), Verdigris)
        .Add(Lathe(6, (0.15, 3.05), (0.17, 3.3), (0, 3.45)), Light(0xff5038)));

    /// <summary>
    /// The ball is 0.9 across and rests on the floor with its centre at 0.45. The upper and lower
    /// ropes are 0.28 from that centre, where the ball's radius is the root of 0.45² - 0.28², about
    /// 0.35. Their radius of 0.34 therefore keeps them tight against it; a change to the ball's
    /// size means working all three out again.
    /// </summary>
    public static Model GlassFloat => Old(root => root
        .Add(Ball(0.9).At(0, 0.45, 0), Metal(0xf0f4f4))
        .Add(Hoop(0.44, 0.04).At(0, 0.45, 0) + Hoop(0.34, 0.04).At(0, 0.73, 0) + Hoop(0.34, 0.04).At(0, 0.17, 0), RustyIron));

    /// <summary>Hangs on a wall behind its origin.</summary>
    public static Model Lifebuoy => Old(root => root
        .Add(Hoop(0.42, 0.22, 12).Turned(90).At(0, 0, 0.11), Oilskin(0xd8d4c4))
        .Paint(p => Math.Min(Math.Abs(p.X), Math.Abs(p.Y)) < 0.14, Oilskin(0xb83024))
        .Add(Hoop(0.6, 0.03, 8).Turned(90).At(0, 0, 0.08), Hemp));

    /// <summary>
    /// The four bars start at 0.5, inside the head, whose radius is 0.68, so their inner ends stay
    /// hidden. Their height of 1.22 falls between the head's lower edge at 1.1 and its iron band at
    /// 1.3. The three turns of rope are 0.11 thick but only 0.1 apart, so they overlap slightly and
    /// leave no gap.
    /// </summary>
    public static Model Capstan => Old(root => root
        .Add(Lathe(8, (0.9, 0), (0.85, 0.18), (0.55, 0.25), (0.38, 0.75), (0.5, 1.05), (0.68, 1.1), (0.68, 1.38), (0.2, 1.5)),
            Planks(0x6a4a30, 0.3)).Band(1.3, 1.38, Iron).Band(0, 0.1, Iron)
        .Add(Beam((0.5, 1.22, 0), (1.8, 1.22, 0), 0.11).Around(4), Timber)
        .Add(Hoop(0.5, 0.11, 8).At(0, 0.48, 0).Repeated(3, (0, 0.1, 0)), Hemp));

    /// <summary>9 tall, its jib reaching 6 along +Z.</summary>
    public static Model Crane => Old(root => root
        .Add(Lathe(8, (1.7, 0), (1.5, 0.8)), Granite.Ribbed(0.4))
        .Add(Beam((0, 0.8, 0), (0, 7.5, 0), 0.6) + Beam((0, 1.8, 0.2), (0, 9, 6), 0.42)
            + Beam((1.1, 0.8, -0.7), (0.1, 4.5, -0.1), 0.28).Paired() + Beam((0, 5, 0), (0, 5.3, 3), 0.26), DarkOak)
        .Band(2.4, 2.6, Iron).Band(6.9, 7.1, Iron)
        .Add(Pipe(0.05, (0, 7.4, 0), (0, 9, 5.9)) + Pipe(0.045, (0, 2, -0.7), (0, 7.6, -0.3)) + Pipe(0.045, (0, 8.8, 6.2), (0, 4.6, 6.2))
            + Rod((-0.5, 2, -0.65), (0.5, 2, -0.65), 0.32), Hemp)
        .Add(Wheel(0.9, 0.14, 6).Turned(0, 90).At(0.7, 2, -0.65) + Wheel(0.36, 0.14, 4).Turned(0, 90).At(0, 8.85, 5.9)
            + HookShape.Scaled(1.6).At(0, 4.7, 6.2), RustyIron), density: 22);

    /// <summary>5 wide.</summary>
    public static Model NetRack => Old(root => root
        .Add((Rod((2.3, 0, 0.6), (2.3, 3.2, -0.12), 0.08) + Rod((2.3, 0, -0.6), (2.3, 3.2, 0.12), 0.08)).Paired()
            + Rod((-2.6, 2.85, 0), (2.6, 2.85, 0), 0.07), Driftwood)
        .Add(Sheet(8, 3, (u, v) => (u * 4.3 - 2.15, 2.9 - v * (2 + 0.5 * double.SinPi(u * 2.4)), 0.08 + v * 0.2 * double.SinPi(u * 6))),
            Net(0x9c8458, 0.2))
        .Add(Rod((-1.95, 2.72, 0.1), (-1.75, 2.72, 0.1), 0.09).Repeated(6, (0.74, 0, 0)), Stone(0xd07a30)));

    /// <summary>
    /// The remainder gives a fish its place along the rail and the division its row, six to each.
    /// The rows, at 1.02 and 1.92, are 0.33 below the rails at 1.35 and 2.25, so both steps of 0.9
    /// must change together. The second angle varies from 70 to 107, because i * 7 is worked out
    /// before the remainder by 40, and neighbours do not line up.
    /// </summary>
    public static Model FishRack => Old(root => root
        .Add((Beam((1.4, 0, 0), (1.4, 2.4, 0), 0.12) + Beam((1.4, 0.06, -0.5), (1.4, 0.06, 0.5), 0.12)).Paired()
            + Rod((-1.6, 1.35, 0), (1.6, 1.35, 0), 0.035).Repeated(2, (0, 0.9, 0)), Driftwood)
        .Add(Many(12, i => FishShape.Scaled(1.2).Turned(90, 70 + i * 7 % 40).At(i % 6 * 0.42 - 1.05, 1.02 + i / 6 * 0.9, 0)),
            Metal(0xb08848).Stained(0x5c4428)));

    /// <summary>4 wide; customers stand at +Z.</summary>
    public static Model MarketStall => Old(root => root
        .Add(Box(3.6, 1, 1.3).At(0, 0.5, 0.35), Planks(0x5c6c74, 0.3))
        .Add(Box(3.8, 0.12, 1.5).Turned(9).At(0, 1.12, 0.35), Stone(0xc0c8c8))
        .Add((Beam((1.85, 0, 1), (1.85, 2.8, 1), 0.12) + Beam((1.85, 0, -1), (1.85, 3.4, -1), 0.12)).Paired(), Timber)
        .Add(Sheet(2, 3, (u, v) => (u * 4.1 - 2.05, 3.45 - v * 0.7 - 0.12 * double.SinPi(u) * double.SinPi(v), v * 2.5 - 1.15))
            + Sheet(16, 1, (u, v) => (u * 4.1 - 2.05, 2.75 - v * (0.28 - 0.08 * double.CosPi(u * 16)), 1.35)), Sailcloth)
        .Paint(p => p.Y > 2.3 && Scalar.Wrap(p.X + 2.05f, 1.025f) < 0.51, Cloth(0xa03428))
        .Add(Many(8, i => FishShape.Scaled(1.4).Turned(9, i * 13 % 30, 80).At(i * 0.42 - 1.47, 1.24, 0.35)), FishSkin), density: 28);

    /// <summary>The light is at a height of 4.1.</summary>
    public static Model StreetLamp => Old(root => AddLantern(root, (0, 4.1, 0), 1.3)
        .Add(Lathe(6, (0.3, 0), (0.26, 0.25), (0.16, 0.35), (0.14, 1), (0.19, 1.06), (0.08, 1.2), (0.06, 3.55), (0.16, 3.72))
            + Rod((-0.45, 3.4, 0), (0.45, 3.4, 0), 0.035), Metal(0x2f4240)));

    /// <summary>Fixed to a wall behind its origin; the light is at (0, 0, 0.6).</summary>
    public static Model WallLamp => Old(root => AddLantern(root, (0, 0, 0.6), 0.9)
        .Add(Box(0.2, 0.8, 0.05).At(0, 0.3, 0.025) + Pipe(0.03, (0, 0.6, 0), (0, 0.66, 0.4), (0, 0.56, 0.6), (0, 0.4, 0.6))
            + Pipe(0.02, (0, 0.05, 0), (0, 0.4, 0.14), (0, 0.62, 0.34)), Iron), density: 44);

    /// <summary>Hangs from its origin; the light is 1.5 below.</summary>
    public static Model HangingLantern => Old(root => AddLantern(root, (0, -1.5, 0), 1).Add(Chain(5, 0.22), Iron), density: 44);

    /// <summary>
    /// The bell hangs from 2.8, just inside the underside of the beam, and its mouth is at 1.5. The
    /// rope begins at 1.9, hidden within the bell, and comes out of the mouth down to 0.9. With a
    /// greatest radius of 0.68, the bell clears the posts, whose inner faces are at 0.98. The roof
    /// is one bent outline: its lower middle point, at 3.7, makes it a thin gable and not a solid
    /// block.
    /// </summary>
    public static Model FogBell => Old(root => root
        .Add((Beam((1.1, 0, 0), (1.1, 3.2, 0), 0.24) + Beam((1.1, 0, 0.9), (1.1, 1.5, 0), 0.16) + Beam((1.1, 0, -0.9), (1.1, 1.5, 0), 0.16))
            .Paired() + Beam((-1.3, 2.9, 0), (1.3, 2.9, 0), 0.26), DarkOak)
        .Add(Plate(1.3, (-1.6, 3.1), (0, 3.9), (1.6, 3.1), (0, 3.7)), Scales(0x4c5868, 0.25))
        .Add(BellShape.At(0, 2.8, 0), Verdigris)
        .Add(Pipe(0.03, (0, 1.9, 0), (0.03, 0.9, 0.05)), Hemp));

    /// <summary>Juts from a wall behind its origin, to be read from the side.</summary>
    public static Model ShopSign => Old(root => root
        .Add(Pipe(0.035, (0, 0, 0), (0, 0, 1.8)) + Pipe(0.025, (0, 0.6, 0), (0, 0.2, 0.5), (0, 0, 1.2))
            + Pipe(0.015, (0, 0, 0.5), (0, -0.25, 0.5)).Repeated(2, (0, 0, 1)), Iron)
        .Add(Bevelled(0.08, 0.02, (0.3, -0.22), (1.7, -0.22), (1.7, -0.9), (1, -1.1), (0.3, -0.9)), Planks(0x2c4c58).Crosswise())
        .Add(Extrude(0.14, (0.6, 0), (0.35, 0.17), (0, 0.16), (-0.35, 0.03), (-0.58, 0.2), (-0.5, 0), (-0.58, -0.2), (-0.35, -0.03),
            (0, -0.16), (0.35, -0.16)).At(0, -0.58, 1), Brass)
        .Spot((0, -0.54, 1.4), (0.1, 0.035, 0.035), Hollow));

    /// <summary>
    /// The slab spans 1.95 to 2.15, so it overlaps the top of the bricks, and the pots start at
    /// 2.1, within it; neither joint can show a gap. Each pot's profile turns back inside its rim
    /// to look hollow. Soot deepens upwards from 2.5 to 2.9, the opposite direction to the fade on
    /// the buoy.
    /// </summary>
    public static Model ChimneyStack => Old(root => root
        .Add(Box(1.6, 2, 0.9).At(0, 1, 0), Tiled(Textures.Brick))
        .Add(Box(1.8, 0.2, 1.1).At(0, 2.05, 0), Granite)
        .Add(Lathe(6, (0.24, 2.1), (0.17, 2.8), (0.22, 2.85), (0.13, 2.8)).At(0.42, 0, 0).Paired(),
            Stone(0xa8603c).Fading(0x201c1c, 2.5, 2.9)));

    /// <summary>
    /// Bevelled draws its outline across Z, so a quarter turn about Y brings the face to the front
    /// for the stencil. The slab's outline begins at 0 and its foot is buried in the base, which is
    /// 0.2 tall.
    /// </summary>
    public static Model Gravestone => Old(root => root
        .Add(Bevelled(0.2, 0.04, (-0.45, 0), (0.45, 0), (0.45, 1.05), (0.25, 1.32), (0, 1.4), (-0.25, 1.32), (-0.45, 1.05)).Turned(0, 90)
            + Box(1.1, 0.2, 0.45).At(0, 0.1, 0), Granite.Stained(0x546c3c))
        .Stencil((0, 0.8, 0), 0.04, Plain(0x2c3038),
            "#....###.###.###", "#....#.#.#....#.", "#....#.#.###..#.", "#....#.#...#..#.", "###..###.###..#."));

    /// <summary>A whole lighthouse, 34 tall, for the skyline. Its lamp is at a height of 29.</summary>
    public static Model Lighthouse => Old(root => root
        .Add(Lathe(12, (5.2, 0), (5, 2), (4.3, 2.4), (2.7, 25), (3.9, 26.4), (3.9, 27)), Stone(0xd0ccc0).Ribbed(0.9))
        .Band(8, 12.5, Stone(0x9c3028).Ribbed(0.9)).Band(17, 21.5, Stone(0x9c3028).Ribbed(0.9)).Band(0, 2.3, Granite.Ribbed(0.7))
        .Paint(p => p.Y is > 5 and < 24 && Math.Min(Math.Abs(p.X), Math.Abs(p.Z)) < 0.4 && Scalar.Wrap(p.Y - 5.5f, 8.5f) < 1.5,
            Lamplight.Shaded(0.7))
        .Panel((0, 1.6, 5), (1.8, 3.2, 2), Planks(0x3c2c20, 0.4))
        .Add(Lathe(8, (2.1, 27), (2.1, 30.6)), Light(0xfff0b8))
        .Add((Beam((2.1, 27, 0), (2.1, 30.6, 0), 0.2) + Beam((3.7, 27, 0), (3.7, 28.3, 0), 0.12)).Turned(0, 22.5).Around(8)
            + Hoop(3.7, 0.11, 8).At(0, 28.3, 0), Iron)
        .Add(Lathe(8, (2.7, 30.5), (2, 31.8), (0.4, 32.7), (0, 34)), Verdigris), density: 10);

    /// <summary>Hangs from the origin, 1.3 tall.</summary>
    private static Shape BellShape =>
        Lathe(10, (0.1, 0), (0.3, -0.12), (0.4, -0.4), (0.46, -0.95), (0.68, -1.3), (0.58, -1.28), (0.25, -0.5));

    /// <summary>Hangs from the origin, 0.7 tall.</summary>
    private static Shape HookShape =>
        Sweep(5, (0, 0, 0, 0.09), (0, -0.25, 0, 0.05), (0, -0.45, -0.14, 0.055), (0, -0.68, -0.02, 0.055), (0, -0.6, 0.2, 0.04),
            (0, -0.38, 0.22, 0));

    /// <summary>Hangs from the origin.</summary>
    private static Shape Chain(int links, double pitch) =>
        Many(links, i => Hoop(pitch * 0.36, pitch * 0.2, 4).Scaled(1, 1, 2).Turned(90, i * 90).At(0, -(i + 0.5) * pitch, 0));

    /// <summary>
    /// Everything is scaled before it is moved, so the given point stays the centre of the light at
    /// any size. The corner bars lean from 0.14 to 0.21 because the glass, 0.28 wide, tapers by
    /// 1.5. Supports must be fitted by hand: at a size of 1.3 and a height of 4.1 the base plate's
    /// underside is at about 3.72, where the street lamp's post ends, and the hanging lantern's
    /// chain, 5 links of 0.22, reaches -1.1, past the roof's peak at -0.98.
    /// </summary>
    private static Part AddLantern(Part part, Point at, double size) => part
        .Add(Box(0.28, 0.5, 0.28, taper: 1.5).Scaled(size).At(at), Lamplight.Stained(0xff9838, 0.35, 0.2))
        .Add((Beam((0.14, -0.26, 0.14), (0.21, 0.26, 0.21), 0.035).Around(4) + Lathe(4, (0.38, 0.25), (0.08, 0.44), (0.05, 0.52))
            + Box(0.32, 0.05, 0.32).At(0, -0.27, 0)).Scaled(size).At(at), Iron);
}
