/*
 * Builds a floating jelly whose bell, frills and stings hang separately from the root, so that
 * each can swell or trail by itself. LanternJellyMoves reaches those limbs by name and drives
 * idle, ready and move through one function, Pulsing, at rising strength. The blow and the flinch
 * use fixed poses instead.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

public static partial class Figures
{
    /// <summary>A shining bell with one eye for a wick. It floats, so its origin is in the middle of the bell's rim.</summary>
    public static Model LanternJelly => Model.Of(ShapeLanternJelly, LanternJellyMoves);

    private static void ShapeLanternJelly(Part root)
    {
        var bell = Glass(0x2fb8b0).Fading(0x5a3c9c, 0.25, 0.85).Glowing(0.75);
        var sting = Light(0x58e8d0).Striped(0x5a3c9c, 0.14).Glowing(0.8);
        // The warp touches only points below zero, and by at most 0.07, so the rim ring at -0.08
        // stays between -0.15 and -0.01. The paint rule wraps the angle every 45 degrees and keeps
        // 2.5 either side of 22.5, which gives eight upright stripes 5 degrees wide. The eye
        // depends on order: the dark socket goes on before the ball is added, and the narrow pupil
        // after the orange it lies within.
        root.Limb("Bell", (0, 0.3, 0)).Detailed(1.3)
            .Add(Lathe(12, (0.3, 0.12), (0.78, -0.08), (0.66, 0.16), (0.62, 0.46), (0.4, 0.76), (0.08, 0.88), (0, 1.12))
                .Warped(p => p.Y < 0 ? p with { Y = p.Y + 0.07f * MathF.Sin(MathF.Atan2(p.X, p.Z) * 6) } : p), bell)
            .Paint(p => p.Y > 0 && Math.Abs(Scalar.Wrap(MathF.Atan2(p.X, p.Z) * Scalar.ToDegrees, 45) - 22.5) < 2.5, Light(0xb0fff0))
            .Band(0.03, 0.08, Light(0xff7088))
            .Spot((0, 0.36, 0.62), (0.34, 0.21, 0.25), Plain(0x1c1030))
            .Add(Ball(0.5, 0.3, 0.24).At(0, 0.36, 0.58), Light(0xffd868))
            .Spot((0, 0.36, 0.7), (0.12, 0.13, 0.1), Light(0xff7a2c)).Spot((0, 0.36, 0.7), (0.04, 0.13, 0.1), Hollow);

        var frill = Sweep(4, (0.1, 0.15, 0, 0.12), (0.24, -0.3, 0.06, 0.15), (0.1, -0.65, -0.08, 0.1), (0.2, -1.15, 0.04, 0));
        root.Limb("Frills", (0, 0.1, 0)).Add(frill.Roughened(0.04).Around(3), Flesh(0xe8607c).Ribbed(0.09).Glowing(0.6))
            .Limb(Cues.Muzzle, (0, 0, 0.7));
        // Stings2 hangs from Stings1, so turning the upper half carries the lower. The lower
        // strands start at -0.68, above the upper ends at -0.8, and the overlap covers the joint.
        root.Limb("Stings1", (0, 0, 0))
            .Add(Sweep(3, (0.55, 0.05, 0, 0.045), (0.62, -0.35, 0.04, 0.04), (0.5, -0.8, 0, 0.035)).Around(7), sting)
            .Limb("Stings2", (0, -0.75, 0))
            .Add(Sweep(3, (0.52, -0.68, 0, 0.035), (0.42, -1.15, -0.06, 0.03), (0.55, -1.7, 0.05, 0)).Around(7), sting);
    }

    private static Repertoire LanternJellyMoves()
    {
        // The bell widens as it flattens. At vigour 1.3 and a Wave of 1, swell is 0.182, so the
        // bell is 1.182 wide and 0.818 tall. Trail turns the root and then the stings and frills
        // again, so a trail of 12 leaves them leaning about 24.
        static Pose Pulsing(double phase, double vigour, double trail)
        {
            double swell = Acting.Wave(phase) * 0.14 * vigour;
            return Pose.Rest.Move(Model.Root, 0, -swell * 0.7, 0).Turn(Model.Root, trail).Scale("Bell", 1 + swell, 1 - swell, 1 + swell)
                .Ripple("Stings", 2, phase, (6 * vigour, 0, 3)).Turn("Stings1", trail).Turn("Frills", trail, 25 * Acting.Wave(phase));
        }

        var swollen = Pose.Rest.Turn(Model.Root, -18).Scale("Bell", 1.35).Scale("Stings1", 1.6, 0.6, 1.6).Turn("Frills", -50);
        var clenched = Pose.Rest.Move(Model.Root, 0, 0, -0.25).Scale("Bell", 0.75, 1.2, 0.75).Turn("Stings1", -40).Turn("Frills", -80);
        return Acting.Foe(
            Clip.Cycle("idle", 3, phase => Pulsing(phase, 0.5, 0)),
            Acting.Rouse(Pose.Rest, swollen, Pose.Rest),
            Clip.Cycle("ready", 1.3, phase => Pulsing(phase, 1, 0)),
            Clip.Cycle("move", 1, phase => Pulsing(phase, 1.3, 12)),
            stride: 4.5,
            Acting.Blow(Pose.Rest, swollen, clenched, release: 0.6, length: 1),
            Acting.Flinch(Pose.Rest, Pose.Rest.Turn(Model.Root, -24, 0, 20).Scale("Bell", 1.2, 0.65, 1.2)));
    }
}
