/*
 * Builds the pick-up models that heal or raise morale, in the same way as the other items: each
 * property hands Model.Of a builder that adds shapes and finishes to a root part. Outlines for
 * Lathe and Loft start with the base and often turn back inward at the top, which is how the shell
 * and the chalice become hollow. Herring and Heart are helpers that return a bare shape, and the
 * caller chooses its finish and place.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

// What heals is white with a red heart, and what raises morale is gold or worn against the weather.
public static partial class Items
{
    private static readonly Finish HeartRed = Light(0xe82830);

    public static Model Tonic => Model.Of(root => root
        .Add(Lathe(7, (0.13, 0), (0.19, 0.08), (0.19, 0.3), (0.06, 0.42), (0.06, 0.52), (0.08, 0.54)), Glass(0xf04050).Glowing(0.8))
        .Band(0.12, 0.24, Paper).Band(0.38, 0.55, Glass(0xc0e8e8))
        .Add(Rod((0, 0.53, 0), (0, 0.63, 0), 0.05), Wood(0xc89858)), density: Density);

    /// <summary>
    /// The fish stand nose down in the tin. The first has its middle at 0.3 and leans 24 degrees,
    /// so its nose is at about 0.3 - 0.24 * 0.91 = 0.08, between the floor and the rim at 0.2.
    /// </summary>
    public static Model HerringTin => Model.Of(root => root
        .Add(Loft(10, (0, 0.7, 0.46), (0.2, 0.7, 0.46)), Paper.Shiny()).Band(0.06, 0.14, HeartRed)
        .Add(Rod((0.2, 0.26, -0.2), (0.2, 0.26, 0.3), 0.07) + Hoop(0.07, 0.025, sides: 6).At(0.2, 0.26, 0.37), Lead)
        .Add(Herring.Turned(0, 0, 24).At(-0.1, 0.3, 0.08) + Herring.Turned(0, 0, 40).At(-0.08, 0.32, -0.08),
            Metal(0x88b8d8).Bellied(0xf0f0f0)),
        density: Density);

    /// <summary>
    /// Each heart is a plate that runs right through the box and shows on two sides. Its thickness
    /// must exceed the box there: 0.54 against a depth of 0.5, and 0.94 against a width of 0.9,
    /// which leaves 0.02 standing out at each end.
    /// </summary>
    public static Model MedicineChest => Model.Of(root => root.Weathered(Wear)
        .Add(Box(0.9, 0.58, 0.5, 0.04).At(0, 0.29, 0), Paper).Band(0.47, 0.5, Iron)
        .Add(Heart(0.2, 0.54).At(0, 0.25, 0) + Heart(0.14, 0.94).Turned(0, 90).At(0, 0.25, 0), HeartRed)
        .Add(Box(0.09, 0.61, 0.53).At(0.36, 0.3, 0).Paired(), Gold)
        .Add(Pipe(0.03, (-0.17, 0.57, 0), (-0.13, 0.72, 0), (0.13, 0.72, 0), (0.17, 0.57, 0)), Hemp), density: Density);

    /// <summary>A lifebuoy round a shining heart.</summary>
    public static Model BlessedBuoy => Model.Of(root => root
        .Add(Hoop(0.46, 0.24, sides: 12).Turned(90), Paper.Glowing(0.8))
        .Paint(p => Math.Min(Math.Abs(p.X), Math.Abs(p.Y)) < 0.14, HeartRed)
        .Add(Heart(0.24, 0.16), Light(0xffd050)), density: Density);

    /// <summary>
    /// Seven cells of 0.04 make a sign 0.28 square, whose corners lie 0.198 from the middle, just
    /// inside the raised rim that begins at 0.2. A larger cell would run onto the rim.
    /// </summary>
    public static Model Coin => Model.Of(root => root
        .Add(Lathe(10, (0, -0.025), (0.2, -0.025), (0.21, -0.045), (0.26, -0.045), (0.26, 0.045), (0.21, 0.045), (0.2, 0.025), (0, 0.025))
            .Turned(90), Gold)
        .Stencil((0, 0, -0.1), 0.04, Plain(0x9c6010), "...#...", "..###..", "...#...", "...#...", "#..#..#", ".#####.", "...#..."),
        density: 2 * Density);

    public static Model Pearl => Model.Of(root =>
    {
        var valve = Lathe(10, (0, 0), (0.26, 0.04), (0.38, 0.16), (0.34, 0.16), (0.2, 0.09), (0, 0.07)).Scaled(1, 1, 0.85).Faceted();
        // One dish serves as both base and lid. The lid is tipped before it is moved, because a
        // turn after the move would swing it about the model's origin.
        root.Add(valve + valve.Turned(115).At(0, 0.5, -0.42), Bone(0xb890e0).Bellied(0x6850a0))
            .Add(Ball(0.3).At(0, 0.24, 0), Light(0xfff4f8));
    }, density: Density);

    public static Model Chalice => Model.Of(root => root
        .Add(Lathe(8, (0.24, 0), (0.2, 0.06), (0.05, 0.14), (0.05, 0.26), (0.1, 0.31), (0.05, 0.37), (0.24, 0.52), (0.29, 0.8),
            (0.24, 0.8), (0, 0.55)), Gold)
        .Add(Ball(0.12, sides: 4).At(0, 0.64, 0.26).Around(4), Light(0x40e8d0))
        .Add(Pipe(0.03, (0.26, 0.74, 0), (0.43, 0.72, 0), (0.4, 0.54, 0), (0.2, 0.48, 0)).Paired(), Gold), density: Density);

    /// <summary>
    /// The warp moves only low points behind the middle, and moves them further the further back
    /// they are, so the brim stays joined at Z = 0. A point at (0, 0, -0.5) goes to (0, -0.125,
    /// -0.725), which makes the brim long and drooping at the back.
    /// </summary>
    public static Model SouWester => Model.Of(root => root.Weathered(Wear)
        .Add(Lathe(10, (0, 0.16), (0.26, 0.14), (0.5, 0), (0.51, 0.03), (0.29, 0.2), (0.25, 0.4), (0.14, 0.5), (0, 0.52))
            .Warped(p => p.Z < 0 && p.Y < 0.1f ? p + new Vector3(0, 0.25f, 0.45f) * p.Z : p), Oilskin(0xf8d030))
        .Band(0.2, 0.27, Cloth(0x2c58b8))
        .Add(Pipe(0.02, (-0.25, 0.14, 0), (-0.16, -0.2, 0.05), (0.16, -0.2, 0.05), (0.25, 0.14, 0)), Hemp), density: Density);

    /// <summary>
    /// The floats are set in a circle and then flattened by 0.72, so that they follow the oval
    /// body: 0.34 out at the sides, but 0.34 * 0.72 = 0.245 at the front. Scaling each float before
    /// Around would leave the ring round.
    /// </summary>
    public static Model CorkJacket => Model.Of(root => root.Weathered(Wear)
        .Add(Loft(8, (0, 0.62, 0.4), (0.6, 0.68, 0.44), (0.72, 0.5, 0.3)), Cloth(0x2c58b8))
        .Add(Box(0.2, 0.56, 0.13, 0.04).At(0, 0.32, 0.34).Around(8).Scaled(1, 1, 0.72), Cloth(0x58a0f8))
        .Band(0.14, 0.2, Paper).Band(0.42, 0.48, Paper)
        .Add(Sweep(5, (0.22, 0.6, 0.2, 0.09), (0.24, 0.92, 0.12, 0.08), (0.24, 0.92, -0.12, 0.08), (0.22, 0.6, -0.2, 0.09)).Paired(),
            Cloth(0x58a0f8))
        .Add(Box(0.12, 0.12, 0.04).At(0, 0.17, 0.3).Repeated(2, (0, 0.28, 0)), Gold), density: Density);

    /// <summary>
    /// Only the body is turned, which brings its nose from -X to point down. The tail is drawn
    /// upright already and starts at 0.1, inside the body's end at 0.14.
    /// </summary>
    private static Shape Herring => Plate(0.07, (-0.24, 0), (-0.1, 0.08), (0.14, 0.02), (0.14, -0.02), (-0.1, -0.08)).Turned(0, 0, 90)
        + Plate(0.04, (0, 0.1), (0.1, 0.26), (-0.1, 0.26));

    /// <summary>
    /// The outline is drawn at unit size with its tip at -1, and only X and Y are scaled, so the
    /// thickness stays as given.
    /// </summary>
    private static Shape Heart(double radius, double thickness) =>
        Plate(thickness, (0, -1), (0.9, 0), (1, 0.5), (0.7, 0.85), (0.3, 0.85), (0, 0.5), (-0.3, 0.85), (-0.7, 0.85), (-1, 0.5), (-0.9, 0))
            .Scaled(radius, radius, 1);
}
