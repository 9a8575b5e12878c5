/*
 * Builds each hand from a palm, a thumb and four fingers, and runs a sleeved forearm from the
 * wrist. Both hands are first shaped round an upright handle at the origin, at a reach worked out
 * from its thickness, and a local Place function then carries them into the grip. Palm and Fingers
 * must be given the same reach, or they part at the knuckles. The left hand is made as a right one
 * and mirrored before it is placed.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

/// <summary>The keeper's weathered hands, and his arms in a gansey and a reefer coat.</summary>
internal static class KeeperHands
{
    private const double FingerRadius = 0.0122;
    private const double FingerLength = 0.098;

    private static readonly Finish Skin = Flesh(0xc09070).Stained(0xa87458, 0.3, 0.02);
    /// <summary>
    /// Palm starts its sideways drift from this X and both arms are fixed here, so a change of X
    /// moves palm and forearm together. Z has no such tie, since Palm uses its own 0.09.
    /// </summary>
    private static readonly Vector3 Wrist = new(0.014f, -0.008f, -0.088f);

    /// <summary>A right hand closed round a handle at the origin, which leans forward by so many degrees.</summary>
    public static void AddRight(Part hand, Part arm, double lean)
    {
        const double Reach = 0.02 + FingerRadius;
        var turn = Quaternion.FromAngles((float)lean, 0, 0);
        Vector3 Place(Vector3 p) => turn * p - Vector3.Up * 0.01f;

        var thumb = Sweep(6, (0.012, 0.006, -0.078, 0.022), (-0.01, 0.024, -0.05, 0.022), (-0.027, 0.038, -0.022, 0.016),
            (-0.035, 0.044, 0.004, 0.015), (-0.033, 0.041, 0.026, 0.0125), (-0.03, 0.039, 0.037, 0.006));
        hand.Add((Palm(Reach) + thumb).Warped(Place), Skin)
            .Add(Fingers(Reach).Warped(Place), Skin)
            .Spot(Place(new(-0.041f, 0.048f, 0.026f)), 0.009, Flesh(0xe0bca4));
        AddArm(arm, Place(Wrist), towardsElbow: (0.3, -0.42, -1));
    }

    /// <summary>A left hand cupped under a fore-end of that radius, with the thumb laid along its side.</summary>
    public static void AddLeft(Part hand, Point at, double girth)
    {
        var reach = girth + FingerRadius;
        var turn = Quaternion.FromAngles(0, 0, 116) * Quaternion.FromAngles(90, 0, 0);
        // Points with negative Z are sheared before the turn, which bends the wrist: at Z = -0.1,
        // Y drops by 0.06 and Z becomes -0.08. Points at zero or above keep their shape.
        Vector3 Place(Vector3 p) => at.Vector + turn * (p + new Vector3(0, 0.6f, -0.2f) * MathF.Min(p.Z, 0));

        var thumb = Sweep(6, (0.016, -0.004, -0.08, 0.03), (0.004, 0.018, -reach - 0.018, 0.033),
            (-reach * 0.25, 0.05, -reach * 1.25, 0.021),
            (-reach * 0.42, 0.075, -reach * 1.2, 0.019), (-reach * 0.56, 0.1, -reach, 0.016), (-reach * 0.58, 0.112, -reach, 0.008));
        hand.Add((Palm(reach) + thumb).Mirrored().Warped(Place), Skin).Add(Fingers(reach).Mirrored().Warped(Place), Skin);
        // Place does not mirror, so the wrist's X is negated here to meet the mirrored palm.
        AddArm(hand, Place(Wrist with { X = -Wrist.X }), towardsElbow: (-0.62, -0.52, -0.8));
    }

    /// <summary>A forearm long enough to leave the view however the hand is thrown about.</summary>
    private static void AddArm(Part arm, Vector3 wrist, Point towardsElbow)
    {
        Shape Placed(Shape shape) => shape.Pointing(towardsElbow).At(wrist);

        var coat = Cloth(0x2c3c5c).Stained(0x445268, 0.2, 0.04);
        // The sleeve starts at 0.12, inside the cuff that ends at 0.128, so that no gap shows
        // where the new limb begins.
        arm.Add(Placed(Ball(0.062)), Skin)
            .Add(Placed(Lathe(10, (0.031, 0.014), (0.035, 0.018), (0.037, 0.055))), Cloth(0xc0b8a0).Ribbed(0.014).Crosswise())
            .Add(Placed(Lathe(10, (0.036, 0.05), (0.045, 0.046), (0.049, 0.125), (0.044, 0.128))), coat)
            .Add(Placed(Lathe(10, (0.0472, 0.066), (0.0478, 0.074)) + Ball(0.014).At(0.048, 0.102, 0).Around(5)), Metal(0xac8840))
            .Limb(arm.Sketch.Name + "Sleeve", wrist).Detailed(0.55)
            .Add(Placed(Lathe(8, (0.043, 0.12), (0.053, 0.17), (0.049, 0.2), (0.059, 0.25), (0.055, 0.29), (0.064, 0.36), (0.068, 0.85))
                .Roughened(0.004)), coat);
    }

    /// <param name="reach">From the middle of an upright handle to the middle of the fingers.</param>
    private static Shape Palm(double reach) =>
        Hull(8, (-0.1, 0.048, 0.06, -0.008), (-0.055, 0.05, 0.09, -0.002), (-0.005, 0.036, 0.102), (0.018, 0.024, 0.094))
            .Warped(p => p + Vector3.Right * Scalar.Blend(Wrist.X, (float)reach, (p.Z + 0.09f) / 0.08f));

    private static Shape Fingers(double reach)
    {
        (double Along, double Thickness)[] joints = [(0, 1.1), (0.3, 1.05), (0.55, 1), (0.78, 0.92), (0.95, 0.85), (1.02, 0.45)];
        return Many(4, finger => Sweep(6, [.. joints.Select(joint =>
        {
            // Arc length over reach gives the angle, so a finger keeps its length round a thick
            // handle or a thin one. For the right hand reach is 0.0322, and the tip, at 1.02, lies
            // 0.2 + 0.1 / 0.0322, or about 3.3 radians, round. Reach must be above zero.
            var (sin, cos) = double.SinCos(0.2 + joint.Along * FingerLength * (finger == 3 ? 0.85 : 1) / reach);
            return (reach * cos, 0.034 - finger * 0.0232, reach * sin, FingerRadius * joint.Thickness);
        })]));
    }
}
