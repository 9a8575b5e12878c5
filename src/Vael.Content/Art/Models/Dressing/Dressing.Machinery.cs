/*
 * Builds the machines and pipework of a factory. What stands on a floor starts at Y = 0, while the
 * pipe run and the cog, blade and roller are centred on their origins, so the turning ones can
 * spin in place. Shared pieces are made about their own origin and then turned and moved: Flange
 * finishes the pipes, WithGauge adds a dial to a part, and the hanging fish borrows the chain and
 * hook that the crane and lanterns use. The largest machines are given lower densities than the
 * small tins.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

public static partial class Dressing
{
    /// <summary>
    /// Initialised once, unlike a finish built in an expression body, and shared by the engine and
    /// the conveyor.
    /// </summary>
    private static Finish EngineGreen { get; } = Metal(0x3c6450).Stained(0x6c3c24, 0.25, 0.5);

    /// <summary>
    /// The straight run and the bend both use this, with pipes of the same 0.3 radius, so that
    /// lengths set end to end match in colour and size.
    /// </summary>
    private static Finish PipeMetal { get; } = Metal(0x7c6454).Stained(0x4f8070, 0.25, 0.4);

    /// <summary>3.4 wide, 5 long and 6 tall with its flue; the fire door is at +Z.</summary>
    public static Model Boiler => Old(root => root
        .Add(Box(3.2, 1, 4.2).At(0, 0.5, 0), Tiled(Textures.Brick))
        .Add(Hull(12, (-2.5, 2.2, 2.2, 2.2), (-2.2, 3.3, 3.3, 2.2), (2.2, 3.3, 3.3, 2.2), (2.3, 3, 3, 2.2))
            + Pipe(0.45, (0, 3.6, -1.4), (0, 6, -1.4)), RustyIron.Riveted(1.1))
        .Add(Rod((0, 1.6, 2.2), (0, 1.6, 2.45), 0.75, sides: 8), Iron)
        .Paint(p => p.Z > 2.44 && Math.Abs(p.X) < 0.48 && Math.Abs(p.Y - 1.6) < 0.35 && Scalar.Wrap(p.X + 0.07f, 0.24f) < 0.14,
            Light(0xff7420))
        .Add(Lathe(8, (0.5, 3.7), (0.5, 4.3), (0, 4.6)).At(0, 0, 0.8)
            + Pipe(0.1, (0.4, 4.1, 0.8), (1.7, 4.1, 0.8), (1.9, 3.8, 0.8), (1.9, 0, 0.8)), Brass)
        .WithGauge((-0.6, 3, 2.3), 0.3).WithGauge((0.6, 3, 2.3), 0.3), density: 26);

    /// <summary>A steam engine with its flywheel, 5.4 long.</summary>
    public static Model SteamEngine => Old(root => root
        .Add(Box(2, 0.5, 5.4, bevel: 0.08).At(0, 0.25, 0), Granite)
        .Add(Hull(10, (0.9, 1.5, 1.5, 1.3), (1.1, 1.5, 1.5, 1.3), (1.1, 1.25, 1.25, 1.3), (2.3, 1.25, 1.25, 1.3), (2.3, 1.5, 1.5, 1.3),
            (2.5, 1.5, 1.5, 1.3))
            + Extrude(0.5, (-2.1, 0.5), (-0.5, 0.5), (-1.1, 1.9), (-1.5, 1.9)), EngineGreen.Riveted(0.8))
        .Add(Wheel(1.55, 0.28, 6).Turned(0, 90).At(0.65, 1.75, -1.3), Metal(0x983424))
        .Add(Rod((0, 1.3, 1), (0, 1.3, 0), 0.1) + Beam((-0.1, 1.3, 0.1), (-0.4, 2.1, -1.1), 0.14)
            + Rod((-0.5, 1.75, -1.3), (0.9, 1.75, -1.3), 0.16), Steel)
        .Add((Rod((0, 1.9, 0), (0, 3, 0), 0.05) + (Rod((0, 3, 0), (0.35, 2.55, 0), 0.025) + Ball(0.26, sides: 6).At(0.37, 2.5, 0)).Paired())
            .At(0, 0, 1.7), Brass), density: 26);

    /// <summary>4 across and 3 tall, full of brine.</summary>
    public static Model Vat => Old(root => root
        .Add(Lathe(12, (1.5, 0.4), (1.95, 0.9), (1.95, 2.8), (2.1, 2.85), (2.1, 3), (1.85, 3), (1.85, 2.6)), Verdigris.Riveted(0.9))
        .Spot((0, 2.6, 0), (1.8, 0.03, 1.8), Stone(0x78a040).Glowing(0.5))
        .Add(Beam((1.9, 0, 0), (1.75, 1, 0), 0.25).Turned(0, 45).Around(4) + Pipe(0.16, (0, 1, 1.8), (0, 1, 2.4), (0, 0.6, 2.5)), RustyIron)
        .Add(Wheel(0.26, 0.06, 4).Turned(90).At(0, 1.3, 2.25), Metal(0xb03024)), density: 24);

    /// <summary>4 long, along X, centred on its origin.</summary>
    public static Model PipeRun =>
        Old(root => root.Add(Rod((-2, 0, 0), (2, 0, 0), 0.3, sides: 8), PipeMetal)
            .Add(Flange.Turned(0, 0, 90).At(1.92, 0, 0).Paired(), RustyIron));

    /// <summary>Rises from the floor and turns into a wall 1 behind it, at a height of 3.</summary>
    public static Model PipeBend => Old(root => root
        .Add(Sweep(8, (0, 0, 0, 0.3), (0, 2.4, 0, 0.3), (0, 2.85, -0.18, 0.3), (0, 3, -0.6, 0.3), (0, 3, -1, 0.3)), PipeMetal)
        .Add(Flange.At(0, 0.08, 0).Repeated(2, (0, 2.1, 0)) + Flange.Turned(90).At(0, 3, -0.92)
            + Rod((0, 1.3, 0), (0, 1.3, 0.6), 0.16, 0.06), RustyIron)
        .Add(Wheel(0.36, 0.07, 5).At(0, 1.3, 0.62), Metal(0xb03024))
        .WithGauge((0, 1.9, 0.28), 0.18));

    /// <summary>3 across, centred on its origin, turning about Z.</summary>
    public static Model Cog => Old(root => root
        .Add(Wheel(1.12, 0.36, 6) + Box(0.3, 0.34, 0.3, taper: 0.6).Turned(90).At(0, 0, 1.38).Around(12).Turned(90), RustyIron));

    /// <summary>3 across, centred on its origin, turning about Z.</summary>
    public static Model SawBlade => Old(root => root
        .Add(Plate(0.05, [.. Enumerable.Range(0, 32)
            .Select(i => ((1.25 + i % 2 * 0.25) * double.CosPi(i / 2 / 8.0), (1.25 + i % 2 * 0.25) * double.SinPi(i / 2 / 8.0)))]), Steel)
        .Paint(p => p.Length() > 1, Steel.Stained(0x7c1814, 0.45))
        .Add(Rod((0, 0, -0.12), (0, 0, 0.12), 0.28), Iron));

    /// <summary>A toothed roller 4 long, centred on its origin, turning about X.</summary>
    public static Model GrinderRoller => Old(root => root
        .Add((Lathe(8, (0.2, -2), (0.6, -1.85), (0.6, 1.85), (0.2, 2))
            + Many(6, i => Spike((0.5, 0, 0), (1, 0, 0.15), 0.2).Around(5).Turned(0, i * 36).At(0, i * 0.62 - 1.55, 0))).Turned(0, 0, 90),
            Steel.Shaded(0.7).Stained(0x6c1410, 0.4, 0.4)));

    /// <summary>6 long, along Z; the belt is at a height of 1.1.</summary>
    public static Model Conveyor => Old(root => root
        .Add(Extrude(1.2, (-2.85, 1.1), (2.85, 1.1), (3, 0.95), (2.85, 0.8), (-2.85, 0.8), (-3, 0.95)),
            Oilskin(0x34302c).Ribbed(0.3).Crosswise())
        .Add(Beam((0.66, 0.95, -2.9), (0.66, 0.95, 2.9), 0.1, 0.24).Paired() + Box(0.14, 0.9, 0.14).At(0, 0.45, 0).AtCorners(0.62, 2.3),
            EngineGreen)
        .Add(Many(6, i => FishShape.Scaled(1.3).Turned(0, 70 + i * 47 % 50, 85).At(0, 1.16, i * 0.85 - 2.1)), FishSkin));

    /// <summary>
    /// Six tins in rows of three, two and one.
    /// </summary>
    public static Model TinStack => Old(root =>
    {
        for (int row = 0; row < 3; row++)
        {
            // Each row has one tin fewer and starts half a spacing further along, which keeps the
            // pile centred: X is -0.46, 0 and 0.46 in the first row, -0.23 and 0.23 in the second,
            // and 0 in the third. A tin thus rests over the gap between two below.
            for (int tin = 0; tin < 3 - row; tin++)
                Props.AddTin(root, (tin * 0.46 + row * 0.23 - 0.46, row * 0.48, 0), 1.85);
        }
    }, density: 48);

    /// <summary>Hangs 3.6 from its origin, with a great fish on it.</summary>
    public static Model HungFish => Old(root => root
        .Add(Chain(4, 0.25) + HookShape.At(0, -0.95, 0), RustyIron)
        .Add(FishShape.Scaled(4.4, 3.8, 3.5).Turned(90, 90).At(0, -2.55, 0), Scales(0x68849c, 0.12).Stained(0x7c1814, 0.2))
        .Spot((0.03, -3.25, 0), (0.06, 0.06, 0.4), Hollow));

    /// <summary>
    /// A collar 0.16 long about the Y axis, centred on its origin so that it can be turned to any
    /// pipe. It has to be placed 0.08 short of a pipe's end to finish flush: the run of pipe, which
    /// ends at 2, has its collars at 1.92, and the bend, which meets the wall at -1, has one at
    /// -0.92.
    /// </summary>
    private static Shape Flange => Lathe(8, (0.42, -0.08), (0.42, 0.08));

    /// <summary>
    /// Adds a round gauge that looks towards +Z and returns the part, so that calls can be chained.
    /// The point given is the back of its case, so it should lie on or just inside a surface: the
    /// pipe bend passes 0.28 for a pipe of radius 0.3.
    /// </summary>
    private static Part WithGauge(this Part part, Point at, double radius)
    {
        // The dial is at the front end of the case, 0.12 out whatever the radius.
        var face = at.Vector + new Vector3(0, 0, 0.12f);
        // The dial takes 0.78 of the radius and leaves a brass rim. The needle runs up and to the
        // right by 0.45 of the radius each way, about 0.64 in length, so it ends within the dial.
        // A stroke is placed by X and Y only, so beyondZ holds it to the face; without that limit
        // it could also mark the machine behind the gauge.
        return part.Add(Rod(at, face, radius, sides: 8), Brass)
            .Spot(face, (radius * 0.78, radius * 0.78, 0.01), Bone(0xf0e8d0).Glowing(0.3))
            .Stroke((face.X, face.Y), (face.X + radius * 0.45, face.Y + radius * 0.45), 0.045, Plain(0x901810), beyondZ: face.Z - 0.01);
    }
}
