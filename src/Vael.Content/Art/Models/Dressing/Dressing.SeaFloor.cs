/*
 * Builds the props of the sea bed as models: whale bones, a fallen skeleton, rocks, crystals,
 * weed, corals and other growths. A property describes its model in a callback that adds shapes,
 * paired with finishes, to a root part. Bones, rocks and dead weed go through Old, which weathers
 * the root before anything is added and names the model after the property, so renaming such a
 * property renames its model; the rest call Model.Of directly. Repeated pieces get their size,
 * lean and heading from arithmetic on their index, so one formula shapes a whole cluster.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

public static partial class Dressing
{
    /// <summary>
    /// Rib, skull and spine share this one instance so that they match when set side by side. It is
    /// built from Bone alone, because C# leaves open the order in which static initializers run
    /// across the parts of a partial class.
    /// </summary>
    private static Finish Whalebone { get; } = Bone(0xd8ceb4).Stained(0x948868, 0.3, 0.9);

    /// <summary>One rib, 12 tall, leaning 5 toward -X. Two of them, 11 apart and facing each other, make an arch.</summary>
    public static Model WhaleRib => Old(root => root
        .Add(Sweep(6, (0, -0.3, 0, 0.75), (0.7, 2.5, 0, 0.55), (0.7, 5.5, 0, 0.5), (-0.4, 8.4, 0, 0.44), (-2.4, 10.7, 0, 0.34),
            (-5.2, 12, 0, 0.12)).Scaled(1, 1, 1.4), Whalebone), density: 20);

    /// <summary>11 long, snout toward +Z.</summary>
    public static Model WhaleSkull => Old(root => root
        .Add(Hull(10, (-4.2, 2, 2, 2), (-3.3, 5.6, 4.2, 2.2), (-1, 5.2, 3.6, 2.5), (1, 3, 1.7, 3), (4.5, 1.8, 0.9, 2.7),
            (6.6, 0.5, 0.35, 2.1)).Roughened(0.1), Whalebone)
        .Spots((2.45, 2.6, -1.4), (0.9, 0.8, 1.05), Hollow).Spots((0.4, 4.2, -1), (0.28, 0.5, 0.7), Hollow)
        .Add(Sweep(6, (2.3, 0.9, -2.6, 0.7), (2.3, 0.45, 0.5, 0.5), (1.4, 0.35, 4, 0.38), (0.2, 0.3, 6.8, 0.25)).Paired(), Whalebone)
        .Add(Many(7, i => Spike((2.15 - i * 0.27, 0.6, 0.9 + i * 0.8), (2.05 - i * 0.27, 1.55 - i * 0.05, 0.8 + i * 0.8), 0.2)
            + Spike((1.25 - i * 0.16, 2.6 - i * 0.06, 1.2 + i * 0.75), (1.3 - i * 0.16, 1.8 - i * 0.06, 1.1 + i * 0.75), 0.16)).Paired(),
                Ivory), density: 18);

    /// <summary>Five joints of backbone, 7 long, along Z.</summary>
    public static Model WhaleSpine => Old(root => root
        .Add(Many(5, i => (Lathe(8, (0.75, -0.55), (0.55, 0), (0.75, 0.55)).Turned(90)
            + Extrude(0.2, (-0.3, 0.4), (0.3, 0.4), (-0.1, 2), (-0.6, 1.9))
            + Rod((0.4, 0.1, 0), (1.7, 0, -0.2), 0.26, 0.14, sides: 4).Paired()).Scaled(1 - i * 0.08).Turned(0, 0, i * 7 - 10)
                .At(0, 0.65 - i * 0.05, 2.7 - i * 1.3)), Whalebone), density: 22);

    /// <summary>
    /// One of those who walked down after the sea, long fallen apart: flat on the ground, head toward -Z, the skull rolled off to
    /// one side and the bones of an arm and a leg strewn, dulled by weather. Nothing about it stands up, so that it never reads as
    /// the bones that walk.
    /// </summary>
    public static Model Skeleton => Old(root =>
    {
        // One finish for the skull and all the scattered bones, so that they still read as one
        // body.
        var bone = Ivory.Stained(0x6c6048, 0.45, 0.2);
        // The spine starts at X 0, Z -0.5, so this puts the skull 0.42 to the side and 0.28 beyond
        // the neck.
        Gibs.AddSkull(root, bone, (0.42, 0.13, -0.78));
        // The pipes lie with their centres barely higher than their radius, for example 0.035
        // against 0.034 in the far end of the legs, so thickening one without raising it sinks it
        // into the ground. The four hoops are ribs, widest at the second (0.16, 0.18, 0.16, 0.14),
        // and each tips 9 degrees further than the last. On the -X side the arm and the leg are
        // two pipes with a gap between them, which is what makes them look fallen apart.
        root.Add(Pipe(0.03, (0, 0.05, -0.5), (0.02, 0.04, -0.05), (0, 0.05, 0.22)) + Ball(0.34, 0.1, 0.2, 5).At(0, 0.05, 0.3), bone)
            .Add(Many(4, i => Hoop(0.18 - Math.Abs(i - 1) * 0.02, 0.03, 6).Scaled(1, 1, 0.35).Turned(90 + i * 9)
                .At(0, 0.06 - i * 0.008, -0.44 + i * 0.09)), bone)
            .Add(Pipe(0.026, (0.18, 0.03, -0.45), (0.27, 0.03, -0.12), (0.31, 0.03, 0.16)), bone)
            .Add(Pipe(0.026, (-0.2, 0.03, -0.46), (-0.5, 0.03, -0.36)) + Pipe(0.024, (-0.62, 0.03, -0.2), (-0.86, 0.03, -0.02)), bone)
            .Add(Pipe(0.034, (0.12, 0.04, 0.36), (0.16, 0.04, 0.8), (0.2, 0.035, 1.22)), bone)
            .Add(Pipe(0.034, (-0.16, 0.04, 0.38), (-0.34, 0.04, 0.8)) + Pipe(0.03, (-0.55, 0.035, 0.95), (-0.42, 0.035, 1.38)), bone);
    }, density: 56);

    /// <summary>
    /// Both balls are centred lower than half their height (0.9 against 1.4, and 0.35 against
    /// 0.65), so the stone runs into the ground and leaves no gap beneath. They are roughened
    /// separately, then faceted together. The crust sits on the +Z side, the face the viewer is
    /// meant to see.
    /// </summary>
    public static Model Boulder => Old(root => root
        .Add((Ball(3.4, 2.8, 2.8, 7).Roughened(0.35).At(0, 0.9, 0) + Ball(1.6, 1.3, 1.5, 5).Roughened(0.2).At(1.6, 0.35, 0.8)).Faceted(),
            Granite.Fading(0x3c4c38, 0.9, 0))
        .Add(Biped.Crust((0.2, 1.3, 1.25), (0, 0.5, 1), 3), Ivory), density: 24);

    /// <summary>8 tall.</summary>
    public static Model RockSpire => Old(root => root
        .Add((Lathe(6, (1.9, -0.3), (1.3, 1.8), (1.4, 3), (0.8, 5), (0.85, 6), (0.15, 8)).Roughened(0.3)
            + Lathe(5, (1, -0.3), (0.6, 1.8), (0.1, 3.6)).Roughened(0.2).At(1.6, 0, 0.6)).Faceted(),
            Stone(0x6c6478).Ribbed(0.9)), density: 20);

    /// <summary>
    /// The first crystal stands upright in the middle at scale 1.2; the other six lean from 22 to
    /// 52 degrees and shrink to 0.54. The order matters: each is tilted, moved 0.3 outward and only
    /// then turned about the origin, which spreads them in a ring. Steps of 137 degrees keep any
    /// two of the six at least 35 degrees apart.
    /// </summary>
    public static Model SaltCrystals => Model.Of(root => root
        .Add(Many(7, i => Lathe(4, (0.26, -0.2), (0.32, 1.4), (0, 1.8)).Scaled(1.2 - i * 0.11).Turned(i == 0 ? 0 : 16 + i * 6)
            .At(0, 0, i == 0 ? 0 : 0.3).Turned(0, i * 137)),
            Glass(0xe0e4e0).Fading(0xc09c88, 0.7, 0).Glowing(0.2)), density: 28);

    /// <summary>6 tall.</summary>
    public static Model Kelp => Model.Of(root => root
        .Add(Ball(0.9, 0.5, 0.8, 5).Roughened(0.1), Stone(0x44402c))
        .Add(Many(5, i => Sheet(1, 8,
            (u, v) => ((u - 0.5) * (0.08 + 0.45 * double.SinPi(v * 0.97)) + 0.3 * double.SinPi(v * 3 + i),
                v * (6 - i * 0.7), 0.1 + v * (0.4 + i * 0.4) + 0.15 * double.SinPi(v * 3)))
            .Smooth().Turned(0, i * 140)), Cloth(0x4c6c2c).Fading(0x9c9438, 1, 6).Shiny(0.4)), density: 22);

    /// <summary>A heap of weed left by the tide.</summary>
    public static Model Wrack => Old(root => root
        .Add(Many(9, i => Sweep(4, (0, 0.12, 0, 0.2), (0.15, 0.14, 0.5, 0.16), (-0.12, 0.05, 0.9, 0.13), (0.1, 0.02, 1.2 + i % 3 * 0.2, 0))
            .Turned(0, i * 41)), Stone(0x44542a).Stained(0x847428, 0.35, 0.1).Shiny()));

    /// <summary>3.5 tall.</summary>
    public static Model Coral => Model.Of(root => root
        .Add(Many(3, i => Branching(4, i + 1).Scaled(1.9 - i * 0.35).Turned(i * 22, i * 130)),
            Stone(0xc83c34).Fading(0xffa890, 1.6, 3.6).Glowing(0.3)), density: 22);

    /// <summary>3.4 tall, flat toward +Z.</summary>
    public static Model FanCoral => Model.Of(root => root
        .Add(Sheet(8, 2, (u, v) => (v * 2 * double.CosPi(0.12 + u * 0.76), 0.3 + v * (2.9 + 0.2 * double.CosPi(u * 8))
            * double.SinPi(0.12 + u * 0.76), 0.2 * v * double.SinPi(u * 3))), Net(0xb058c8, 0.17).Glowing(0.5))
        .Add(Many(5, i => Rod((0, 0, 0), (1.8 * double.CosPi(0.18 + i * 0.16), 0.3 + 2.7 * double.SinPi(0.18 + i * 0.16), 0), 0.09, 0.02,
            sides: 4)), Stone(0x743c8c)), density: 28);

    /// <summary>
    /// The paint takes the points where the noise is close to zero, which form thin winding lines
    /// between its high and low patches. A larger factor than 4.5 packs the lines closer, and a
    /// larger limit than 0.13 widens them.
    /// </summary>
    public static Model BrainCoral => Model.Of(root => root
        .Add(Ball(2.2, 1.8, 2, 10).Roughened(0.06).At(0, 0.55, 0), Stone(0xc88c60))
        .Paint(p => Math.Abs(Grain.At(p * 4.5f)) < 0.13, Light(0x208478).Glowing(0.6)), density: 28);

    /// <summary>
    /// Seven worms, the tallest nearest the middle and the shorter ones further out.
    /// </summary>
    public static Model TubeWorms => Model.Of(root =>
    {
        for (int i = 0; i < 7; i++)
        {
            // Runs from 3 down to 1.2 for the last worm.
            double height = 3 - i * 0.3;
            // The plume is placed at the tube's last point (0, height, i * 0.17) and given the
            // same turn, so it stays on the mouth; change either end or turn in both places. The
            // last worm, for instance, ends 1.02 out at a height of 1.2, turned 822 degrees, which
            // is 102.
            root.Add(Sweep(5, (0, 0, i * 0.08, 0.17), (0.1, height / 2, i * 0.1, 0.12), (0, height, i * 0.17, 0.15)).Turned(0, i * 137),
                Bone(0xc8c4b8).Ribbed(0.25))
                .Add(Lathe(5, (0.1, 0), (0.22, 0.25), (0, 0.75)).At(0, height, i * 0.17).Turned(0, i * 137),
                    Flesh(0xe03040).Ribbed(0.08).Glowing(0.7));
        }
    }, density: 26);

    /// <summary>
    /// Odd tentacles reach further out and lower than even ones (tips at 1.3 out and 1.4 up,
    /// against 0.5 and 1.9), which gives two rings from one formula. Fourteen steps of 26 degrees
    /// make 364, so the circle closes with a slightly narrower last gap. They start at a height of
    /// 0.8, just below the body's rim at 0.85.
    /// </summary>
    public static Model Anemone => Model.Of(root => root
        .Add(Lathe(8, (0.7, 0), (0.45, 0.4), (0.6, 0.85), (0.15, 0.8)), Flesh(0x6c3078).Ribbed(0.2).Crosswise())
        .Add(Many(14, i => Sweep(4, (0.4, 0.8, 0, 0.1), (0.65 + i % 2 * 0.25, 1.3 - i % 2 * 0.2, 0, 0.08),
            (0.5 + i % 2 * 0.8, 1.9 - i % 2 * 0.5, 0.15, 0.02)).Turned(0, i * 26)),
            Light(0x8c48b0).Fading(0x70ffe0, 1, 1.7)), density: 28);

    /// <summary>The trench's street lamp; the light is at a height of 3.</summary>
    public static Model LampPolyp => Model.Of(root =>
    {
        // Only the first stalk is neither shrunk nor turned, so the light's stated height of 3
        // belongs to it; the other two bulbs hang at about 2.3 and 1.4.
        for (int i = 0; i < 3; i++)
        {
            // Stem and bulb must pass through the same scale (1, 0.73, 0.46) and turn, or the bulb
            // would come off its stem.
            Shape Grown(Shape shape) => shape.Scaled(1 - i * 0.27).Turned(0, i * 125);
            // The stem bends over and ends at 3.5, inside the upper part of the bulb centred at
            // 3.1.
            root.Add(Grown(Sweep(5, (0, 0, 0.1, 0.3), (0, 1.2, 0.25, 0.12), (0, 3, 0.1, 0.08), (0, 3.8, 0.45, 0.07), (0, 3.5, 0.9, 0.12))),
                Flesh(0x443860).Ribbed(0.2))
                .Add(Grown(Ball(0.7, 0.9, 0.7).At(0, 3.1, 0.95)), Light(0x80ffe0).Striped(0x30c0b8, 0.14));
        }
    }, density: 26);

    /// <summary>A hot vent 7 tall; smoke belongs at its top.</summary>
    public static Model BlackSmoker => Model.Of(root => root
        .Add((Lathe(7, (2.2, -0.2), (1.3, 1.4), (1.35, 2.6), (0.85, 3.6), (0.95, 5), (0.55, 6.2), (0.7, 7), (0.35, 6.7)).Roughened(0.18)
            + Lathe(6, (0.9, 0), (0.5, 1.8), (0.55, 3.2), (0.25, 3)).Roughened(0.12).Turned(0, 0, -12).At(1.3, 0, 0.5)).Faceted(),
                Stone(0x38343c).Stained(0x9c7428, 0.22, 0.7))
        .Paint(p => Math.Abs(Grain.At(p * new Vector3(1.6f, 0.6f, 1.6f))) < 0.012 * p.Y
            || p.Y > 6.6 && p.Flat.Length() < 0.45, Light(0xff6c20)), density: 22);

    /// <summary>
    /// A single arm, tapering to nothing at 0.6 along +Z, is repeated five times round the Y axis.
    /// The thick ends overlap at the origin and make the body, and the sideways bend at the tip
    /// curls every arm the same way.
    /// </summary>
    public static Model Starfish => Model.Of(root => root
        .Add(Sweep(4, (0, 0.02, 0, 0.17), (0.02, 0.03, 0.3, 0.1), (-0.05, 0.04, 0.6, 0)).Around(5),
            Stone(0xd86838).Stained(0xf0d0a0, 0.25, 0.04)));
}
