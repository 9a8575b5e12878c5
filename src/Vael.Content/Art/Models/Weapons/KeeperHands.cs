using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

/// <summary>The keeper's hands, in fingerless mitts, and his arms, in a gansey and a reefer coat.</summary>
internal static class KeeperHands
{
    private const double FingerRadius = 0.0118;
    private const double FingerLength = 0.098;

    private static readonly Finish Skin = Flesh(0xd49c78).Stained(0xb87860, 0.25, 0.02);
    private static readonly Finish Mitt = Cloth(0x5c5448);
    private static readonly Vector3 Wrist = new(0.014f, -0.008f, -0.088f);

    /// <summary>Closes a right hand round an upright bar at the origin, then moves it to where it belongs.</summary>
    /// <param name="girth">The radius of what it holds.</param>
    /// <returns>Where its wrist ends up.</returns>
    public static Vector3 AddHand(Part hand, double girth, Matrix4x4 placement)
    {
        Shape Placed(Shape shape) => shape.Warped(p => Vector3.Transform(p, placement)) is var moved && placement.GetDeterminant() < 0
            ? moved.InsideOut()
            : moved;

        var reach = girth + FingerRadius;
        var palm = Hull(8, (-0.1, 0.048, 0.06, -0.008), (-0.055, 0.05, 0.09, -0.002), (-0.005, 0.036, 0.102), (0.018, 0.024, 0.094))
            .Warped(p => p + Vector3.Right * Scalar.Blend(Wrist.X, (float)reach, (p.Z + 0.09f) / 0.08f));
        var thumb = new (double, double, double, double)[]
        {
            (0.012, 0.006, -0.078, 0.022), (-0.01, 0.026, -0.05, 0.021), (-reach * 0.85, 0.04, -0.02, 0.0155),
            (-reach, 0.044, 0.008, 0.0135), (-reach, 0.044, 0.028, 0.012), (-reach * 0.95, 0.043, 0.038, 0.006),
        };

        hand.Add(Placed(palm + Sweep(6, thumb[..3]) + Many(4, i => Finger(i, reach, 0.0132, 0, 0.3))), Mitt)
            .Add(Placed(Sweep(6, [thumb[1] with { Item4 = 0.012 }, thumb[2] with { Item4 = 0.0135 }, .. thumb[3..]])), Skin)
            .Add(Placed(Many(4, i => Finger(i, reach, FingerRadius, 0.25, 0.52, 0.78, 0.95, 1.02))), Skin)
            .Spot(Vector3.Transform(new((float)-reach - 0.009f, 0.05f, 0.028f), placement), 0.009, Flesh(0xecc8b0));
        return Vector3.Transform(Wrist, placement);
    }

    /// <summary>A forearm long enough to leave the view however the hand is thrown about.</summary>
    public static void AddArm(Part arm, Vector3 wrist, Point towardsElbow)
    {
        Shape Placed(Shape shape) => shape.Pointing(towardsElbow).At(wrist);

        var coat = Cloth(0x2c4068).Stained(0x485a74, 0.2, 0.04);
        arm.Add(Placed(Ball(0.062) + Lathe(10, (0.031, -0.004), (0.035, 0.01), (0.037, 0.055))), Cloth(0xd4ccb4).Ribbed(0.011).Crosswise())
            .Add(Placed(Lathe(10, (0.036, 0.05), (0.047, 0.046), (0.051, 0.125), (0.046, 0.128))), coat)
            .Add(Placed(Lathe(10, (0.0495, 0.066), (0.0502, 0.076)) + Ball(0.015).At(0.051, 0.102, 0).Around(5)), Metal(0xd0a444))
            .Limb(arm.Sketch.Name + "Sleeve", wrist).Detailed(0.55)
            .Add(Placed(Lathe(8, (0.045, 0.12), (0.055, 0.17), (0.051, 0.2), (0.062, 0.25), (0.058, 0.29), (0.068, 0.36), (0.07, 0.75))
                .Roughened(0.004)), coat);
    }

    /// <param name="joints">How far along the finger each lies, from 0 to 1. Past that it closes to a tip.</param>
    private static Shape Finger(int index, double reach, double radius, params double[] joints) => Sweep(6, [.. joints.Select(along =>
    {
        var (sin, cos) = double.SinCos(0.2 + along * FingerLength * (index == 3 ? 0.85 : 1) / reach);
        return (reach * cos, 0.034 - index * 0.0232, reach * sin, along > 1 ? radius * 0.45 : radius * (1 - along * 0.12));
    })]);
}
