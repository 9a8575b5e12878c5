/*
 * Builds the furniture and fittings, some of them with moving limbs. A still model gives Model.Of
 * only a builder, while a moving one adds a second function that returns its Repertoire of clips.
 * The two are tied by limb names alone, so a name in a Pose must match the one given to Limb. A
 * limb's point is the pivot it moves about, but its shapes are still placed in the coordinates of
 * the whole model. Limb returns the new limb, so whatever is added after it in a chain moves with
 * it, and fixed shapes have to come first. Doors, lids and levers share Hinged.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

/// <summary>Things the player can use. Each stands on its origin and is used from +Z.</summary>
public static partial class Props
{
    /// <summary>The limb of a sink or shower that shows while the tap is on.</summary>
    public const string Water = "Water";

    /// <summary>
    /// For things small enough to hold, well above the 48 to 72 that larger props pass when they
    /// give a density.
    /// </summary>
    private const double HandDensity = 110;

    /// <summary>
    /// Made once and kept, unlike the models, which are built by an expression on each read.
    /// </summary>
    private static Finish Porcelain { get; } = Glass(0xd8dcd4).Stained(0xa89868, 0.14, 0.15);

    private static Finish RunningWater { get; } = Cloth(0xa8d8e8).Shiny(1).Glowing(0.35);

    /// <summary>1.5 by 2.8, its head toward -Z.</summary>
    public static Model Bed => Model.Of(root => root.Weathered(0.4)
        .Add((BedEnd(1.5).At(0, 0, -1.35) + BedEnd(1.05).At(0, 0, 1.35)), Brass)
        .Add(Box(1.4, 0.3, 2.6, bevel: 0.08).At(0, 0.5, 0), Cloth(0xc8c0a8))
        .Add(Ball(1, 0.26, 0.56).Turned(14).At(0, 0.74, -0.95), Cloth(0xe0dcc8))
        .Add(Box(1.52, 0.42, 1.85, bevel: 0.1).Roughened(0.02).At(0, 0.52, 0.36), Cloth(0x8c3430))
        .Paint(p => p.Z > -0.57 && p.Z < 1.3 && ((int)((p.X + 3) / 0.3f) + (int)((p.Z + 3) / 0.3f)) % 2 == 0 && p.Y is > 0.3f and < 0.76f,
            Cloth(0x34506c))
        .Panel((0, 0.6, -0.45), (1.6, 0.6, 0.26), Cloth(0xe0dcc8)));

    /// <summary>
    /// The loft climbs the outside to the rim at 1.08 and comes back down inside to a floor at 0.9.
    /// The drain and the lower end of the water use that same 0.9, and the water starts at the
    /// spout's mouth at 1.36, so a change to either height must be made in each place.
    /// </summary>
    public static Model Sink => Model.Of(root => root.Weathered(0.4)
        .Add(Loft(8, (0, 0.44, 0.36), (0.1, 0.26, 0.22), (0.75, 0.22, 0.2), (0.86, 0.7, 0.52), (1.08, 0.95, 0.72), (1.08, 0.8, 0.56),
            (0.9, 0.45, 0.3)), Porcelain)
        .Spot((0, 0.9, 0), 0.05, Hollow)
        .Add(Box(0.8, 0.26, 0.12, bevel: 0.03).At(0, 1.12, -0.32), Porcelain)
        .Add(Pipe(0.03, (0, 1.2, -0.3), (0, 1.42, -0.26), (0, 1.45, -0.08), (0, 1.36, -0.02))
            + Dressing.Wheel(0.06, 0.025, 4).At(0.22, 1.2, -0.22).Paired(), Brass)
        .Limb(Water, (0, 1.36, -0.02)).Add(Rod((0, 1.36, -0.02), (0, 0.9, -0.02), 0.02, 0.035), RunningWater), density: 56);

    /// <summary>The middle of the bowl is at (0, 0.5, 0.1).</summary>
    public static Model Toilet => Model.Of(
        root =>
        {
            // The fourth number of a loft's ring shifts it along Z. The bowl's 0.1 is repeated by
            // the seat and by the whirl, and all of them must move together.
            root.Weathered(0.4)
                .Add(Loft(10, (0, 0.5, 0.66), (0.2, 0.36, 0.5), (0.42, 0.62, 0.78, 0.08), (0.58, 0.66, 0.84, 0.1), (0.58, 0.5, 0.64, 0.1),
                    (0.36, 0.3, 0.38, 0.1)), Porcelain)
                .Add(Hoop(0.29, 0.11).Scaled(1, 0.5, 1.28).At(0, 0.61, 0.1)
                    + Loft(10, (0, 0.66, 0.8), (0.04, 0.62, 0.76)).Turned(84).At(0, 1, -0.36), Wood(0x74441f))
                .Add(Box(0.8, 0.45, 0.34, bevel: 0.04, taper: 1.1).At(0, 2.3, -0.36), Iron)
                .Add(Pipe(0.045, (0, 2.1, -0.44), (0, 0.45, -0.44), (0, 0.36, -0.25)), Verdigris);
            // The pivot is near the top of the chain, so a small turn swings the handle: 8 degrees
            // moves its end, about 0.98 below, by some 0.14.
            root.Limb("Chain", (0.5, 2.4, -0.3))
                .Add(Pipe(0.012, (0.36, 2.44, -0.3), (0.52, 2.44, -0.3), (0.52, 1.6, -0.3)), Brass.Ribbed(0.04))
                .Add(Lathe(6, (0.02, 1.62), (0.045, 1.48), (0.02, 1.42)).At(0.52, 0, -0.3), Porcelain);
            // The pivot is on the axis of the disc, so it spins and shrinks in place in the middle
            // of the bowl.
            root.Limb("Whirl", (0, 0.44, 0.1))
                .Add(Lathe(8, (0.2, 0.42), (0.2, 0.45)).At(0, 0, 0.1), RunningWater.Stained(0x40708c, 0.5, 0.08));
        },
        () =>
        {
            // Each key is built from Pose.Rest, so its angles are totals and not steps, and
            // whatever it leaves out goes back to rest. The whirl gains 310 degrees in the 0.4 up
            // to the second key, then 600 in 0.7, then only 80 in the last 0.9. It ends on 1080,
            // three whole turns, with no move or scale, and so looks just as it does at rest.
            var flush = new Clip("flush", Pose.Rest)
                .Key(0.2, Pose.Rest.Move("Chain", 0, -0.16, 0).Turn("Whirl", 0, 90).Move("Whirl", 0, 0.06, 0))
                .Key(0.6, Pose.Rest.Turn("Chain", 0, 0, 8).Turn("Whirl", 0, 400).Move("Whirl", 0, 0.08, 0).Scale("Whirl", 1.2), Ease.Linear)
                .Key(1.3, Pose.Rest.Turn("Chain", 0, 0, -4).Turn("Whirl", 0, 1000).Move("Whirl", 0, -0.06, 0).Scale("Whirl", 0.3),
                    Ease.Linear)
                .Key(2.2, Pose.Rest.Turn("Whirl", 0, 1080), Ease.Out);
            return new Repertoire(new Clip("idle", Pose.Rest)).On(Cues.Flush, flush);
        },
        density: 52);

    /// <summary>
    /// The curtain is a quarter circle on the -X side, from 0.75 to 1.25 half-turns, hanging from
    /// 2.52 down to 0.47. Its radius swings between 0.81 and 0.71, and the ten divisions across
    /// fall exactly on the crests and troughs of cos(10 pi u), so the two tens belong together. The
    /// nine jets are spread by 40 degrees each to fill the circle, while i % 3 gives them three
    /// different slants.
    /// </summary>
    public static Model Shower => Model.Of(root => root.Weathered(0.4)
        .Add(Lathe(10, (0.7, 0), (0.82, 0.35), (0.76, 0.35), (0.66, 0.08)), Metal(0x98a0a0).Ribbed(0.14))
        .Add(Pipe(0.04, (0, 0, -0.78), (0, 2.8, -0.78), (0, 3, -0.5), (0, 2.95, -0.08), (0, 2.8, 0))
            + Lathe(8, (0.05, 2.82), (0.24, 2.68), (0.24, 2.64))
            + Dressing.Wheel(0.13, 0.04, 4).At(0, 1.4, -0.68) + Hoop(0.78, 0.035).At(0, 2.55, 0), Brass)
        .Add(Sheet(10, 1, (u, v) =>
            ((0.76 + 0.05 * double.CosPi(u * 10)) * double.CosPi(0.75 + u * 0.5), 2.52 - v * 2.05, -0.76 * double.SinPi(0.75 + u * 0.5))),
            Oilskin(0x6c9488))
        .Limb(Water, (0, 2.64, 0))
        .Add(Many(9, i => Rod((0.06 + i % 3 * 0.06, 2.64, 0), (0.15 + i % 3 * 0.16, 0.08, 0), 0.012, sides: 3).Turned(0, i * 40)),
            RunningWater));

    /// <summary>1.5 wide, 2.4 tall and hollow, with shelves at heights of 0.25 and 1.25. Its one limb is "Door".</summary>
    public static Model Cupboard => Model.Of(
        root =>
        {
            var paint = Wood(0x4c6c70).Stained(0x6c5434, 0.2);
            // The door's pivot is at X = 0.68, half of its width of 1.36, so it swings on its edge
            // with the knob on the far side. The shelves are centred at 0.21 and 1.21 and are 0.08
            // thick, which puts their tops at 0.25 and 1.25.
            root.Weathered(0.5)
                .Add(Box(1.4, 2.2, 0.05).At(0, 1.2, -0.38) + Box(1.36, 0.08, 0.74).At(0, 0.21, 0).Repeated(2, (0, 1, 0)), Planks(0x8c6c44))
                .Add(Box(0.08, 2.3, 0.8).At(0.71, 1.15, 0).Paired() + Box(1.52, 0.16, 0.84, taper: 1.12).At(0, 2.32, 0.02)
                    + Box(1.4, 0.17, 0.05).At(0, 0.085, 0.37), paint)
                .Limb("Door", (0.68, 1.2, 0.42))
                .Add(Box(1.36, 2.05, 0.06).At(0, 1.2, 0.42), paint)
                .Add(Box(0.95, 0.72, 0.1, bevel: 0.035).At(0, 0.7, 0.43).Repeated(2, (0, 1, 0)), paint.Shaded(1.25))
                .Add(Ball(0.1, sides: 6).At(-0.57, 1.2, 0.51), Brass);
        },
        () => Hinged(Pose.Rest.Turn("Door", 0, 112), 0.45));

    /// <summary>1.4 wide.</summary>
    public static Model Chest => Model.Of(
        root =>
        {
            // True in two bands where X is 0.38 to 0.5 from the middle: -0.47 gives |0.47 - 0.44|
            // = 0.03 and is in a strap. Body and lid both use it, so the straps meet across the
            // seam.
            static bool Strapped(Vector3 p) => Math.Abs(Math.Abs(p.X) - 0.44) < 0.06;
            var oak = Planks(0x7c4c28, 0.18);
            // The outline goes up the outside, over the lip at 0.6 and down to an inner floor at
            // 0.12, so there is an inside to see when the lid is up. The lid's pivot is at the
            // back of that lip.
            root.Weathered(0.4)
                .Add(Lathe(4, (0.66, 0), (0.707, 0.6), (0.63, 0.6), (0.6, 0.12)).Scaled(1.4, 1, 0.85), oak.Crosswise())
                .Paint(p => Strapped(p) || p.Y < 0.07, Brass).Panel((0, 0.35, 0), (1.26, 0.48, 0.765), Cloth(0x8c2030))
                .Add(Hoop(0.1, 0.035, 6).Turned(0, 0, 90).At(0.71, 0.34, 0).Paired(), Iron)
                .Limb("Lid", (0, 0.6, -0.42))
                .Add(Extrude(1.42, (-0.43, 0.6), (0.43, 0.6), (0.38, 0.8), (0.16, 0.94), (-0.16, 0.94), (-0.38, 0.8)), oak)
                .Paint(Strapped, Brass)
                .Add(Box(0.2, 0.26, 0.06, bevel: 0.02).At(0, 0.56, 0.45), Brass).Spot((0, 0.53, 0.48), (0.025, 0.05, 0.03), Hollow);
        },
        () => Hinged(Pose.Rest.Turn("Lid", -105), 0.5),
        density: 48);

    /// <summary>The light is at a height of 0.5. Its glass does not glow by itself, so that it can be put out.</summary>
    public static Model TableLamp => Model.Of(root => root
        .Add(Lathe(8, (0.16, 0), (0.13, 0.04), (0.04, 0.08), (0.04, 0.14), (0.14, 0.22), (0.12, 0.3), (0.05, 0.34)), Brass)
        .Add(Lathe(8, (0.06, 0.34), (0.17, 0.44), (0.16, 0.56), (0.06, 0.66), (0.055, 0.8)), Glass(0xffe0a0)), density: 72);

    /// <summary>For a thing that sounds when it is used.</summary>
    public static Model Gramophone => Model.Of(root => root
        .Add(Box(0.6, 0.26, 0.6, bevel: 0.03).At(0, 0.13, 0), Wood(0x6c3820))
        .Add(Lathe(10, (0.26, 0.27), (0.26, 0.29)), Glass(0x18181c)).Spot((0, 0.29, 0), 0.08, Plain(0xb03024))
        .Add(Sweep(8, (0, 0.26, -0.28, 0.03), (0, 0.55, -0.32, 0.04), (0, 0.75, -0.15, 0.09), (0, 0.86, 0.1, 0.2), (0, 0.91, 0.22, 0.38))
            + Pipe(0.015, (0.3, 0.14, 0), (0.4, 0.14, 0), (0.4, 0.05, 0.06), (0.48, 0.05, 0.06)), Brass)
        .Spot((0, 0.91, 0.22), 0.25, Brass.Shaded(0.55)).Spot((0, 0.91, 0.22), 0.12, Hollow), density: 56);

    /// <summary>
    /// The post and its knob are drawn at +X and mirrored. The five bars run from 0.4 up to the
    /// rail at height - 0.15, so the height has to be more than 0.55.
    /// </summary>
    private static Shape BedEnd(double height) =>
        (Rod((0.72, 0, 0), (0.72, height, 0), 0.04) + Ball(0.13, sides: 6).At(0.72, height, 0)).Paired()
        + Rod((-0.72, height - 0.15, 0), (0.72, height - 0.15, 0), 0.028, sides: 4)
        + Rod((-0.48, 0.4, 0), (-0.48, height - 0.15, 0), 0.02, sides: 4).Repeated(5, (0.24, 0, 0));

    /// <summary>
    /// The model must be built shut, since Pose.Rest is the shut pose. Closing starts from the open
    /// pose and takes as long as opening, and the blend is half of that: 0.225 for the cupboard's
    /// 0.45.
    /// </summary>
    private static Repertoire Hinged(Pose open, double seconds) => new Repertoire(new Clip("shut", Pose.Rest))
        .On(Cues.Open, new Clip("open", Pose.Rest).Key(seconds, open, Ease.Out), blend: seconds / 2)
        .On(Cues.Close, new Clip("close", open).Key(seconds, Pose.Rest, Ease.In), blend: seconds / 2);
}
