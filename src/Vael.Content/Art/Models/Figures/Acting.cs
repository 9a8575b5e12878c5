using Vael.Content.Art.Shaping;

namespace Vael.Content.Art.Models;

/// <summary>Poses and clips that many figures share.</summary>
internal static class Acting
{
    private static readonly float UpperArm = Biped.Shoulder.DistanceTo(Biped.Elbow);
    private static readonly float LowerArm = Biped.Elbow.DistanceTo(Biped.Fist);

    /// <summary>Knees bent, left foot forward.</summary>
    public static Pose Braced { get; } = Pose.Rest.Move("Hips", 0, -0.06, 0)
        .Turn("ThighL", -26, -8, -7).Turn("ShinL", 28).Turn("ThighR", 0, 14, 8).Turn("ShinR", 22);

    /// <summary>A long step in, behind a blow or a throw.</summary>
    public static Pose Lunging { get; } = Pose.Rest.Move("Hips", 0, -0.2, 0.22)
        .Turn("ThighL", -52, 0, -6).Turn("ShinL", 54).Turn("ThighR", 24, 10, 8).Turn("ShinR", 26);

    /// <summary>Asleep on its feet.</summary>
    public static Pose Slumped { get; } = Pose.Rest.Turn("Torso", 16, 0, 4).Turn("Head", 14, 8, -14)
        .TurnBoth("Arm", -14, 0, 6).TurnBoth("Forearm", -10).TurnBoth("Thigh", -6, 6, 3).TurnBoth("Shin", 10);

    /// <summary>Head thrown back and arms flung wide.</summary>
    public static Pose Howling { get; } = Braced.Turn("Torso", -16).Turn("Head", -26).TurnBoth("Arm", -20, 30, 62).TurnBoth("Forearm", -70);

    /// <summary>A sine wave that goes round once as <paramref name="phase"/> runs from 0 to 1.</summary>
    public static double Wave(double phase) => double.SinPi(2 * phase);

    /// <summary>
    /// A sleeper's whole repertoire: it idles until alerted, and comes back to <paramref name="ready"/> after everything.
    /// </summary>
    public static Repertoire Foe(Clip idle, Clip wake, Clip ready, Clip move, double stride, Clip attack, Clip flinch) =>
        new Repertoire(idle) { SkipsUnseen = true }
        .On(Cues.Alerted, wake, then: ready)
        .Walks(move, stride, idle, ready)
        .On(Cues.Attack, attack, then: ready)
        .On(Cues.Damage, flinch, then: ready, blend: 0.03);

    /// <summary>The repertoire of a <see cref="Biped"/>, whose arms and trunk are held as <paramref name="guard"/> puts them.</summary>
    public static Repertoire Walker(Func<Pose, Pose> guard, Clip attack, double stride = 3.4, double vigour = 1, Pose? asleep = null,
        Pose? roused = null)
    {
        var (ready, resting, waking) = (guard(Braced), asleep ?? Slumped, roused ?? Howling);
        return Foe(
            new Clip("idle", resting).Key(1.7, resting.Turn("Torso", 4, 0, -7).Turn("Head", 6, -14, 10)).Loop(3.4),
            new Clip("wake", resting).Key(0.2, waking, Ease.Out).Key(0.42, waking.Turn("Head", -6, 14)).Key(0.6, ready),
            new Clip("ready", ready).Key(0.6, ready.Move("Hips", 0, -0.025, 0).Turn("Torso", 3).Turn("Head", -3, 0, 4)).Loop(1.2),
            Clip.Cycle("move", 0.8, phase => guard(Striding(phase, vigour))),
            stride,
            attack,
            Flinch(ready, ready.Move("Hips", 0, 0, -0.12).Turn("Torso", -32, 16, 8).Turn("Head", -22, -20).TurnBoth("Arm", -12, 0, 22)));
    }

    public static Clip Flinch(Pose ready, Pose struck) => new Clip("flinch", ready).Key(0.07, struck, Ease.Out).Key(0.36, ready);

    /// <summary>Draws back, holds so that the player can read it, lets go at <paramref name="release"/> seconds, and recovers.</summary>
    public static Clip Blow(Pose ready, Pose drawn, Pose struck, double release, double length) => new Clip("attack", ready)
        .Key(release * 0.55, drawn, Ease.Out).Key(release - 0.09, drawn).Key(release + 0.02, struck, Ease.In)
        .Key(double.Lerp(release, length, 0.4), struck).Key(length, ready);

    public static Clip Rouse(Pose asleep, Pose roused, Pose ready) =>
        new Clip("wake", asleep).Key(0.2, roused, Ease.Out).Key(0.4, roused).Key(0.6, ready);

    extension(Pose pose)
    {
        /// <summary>Puts the right fist at a point of the upright body, with what it holds pointing along <paramref name="aim"/>.</summary>
        public Pose RightHand(Point at, Point? aim = null)
        {
            var reach = (at.Vector - Biped.Shoulder).LimitedTo(UpperArm + LowerArm - 0.01f);
            float distance = reach.Length();
            float toElbow = (UpperArm * UpperArm - LowerArm * LowerArm + distance * distance) / (2 * distance);
            var outward = new Vector3(0.6f, -0.7f, -0.4f).OnPlane(reach.Normalized).Normalized;
            var upper = reach.Normalized * toElbow + outward * MathF.Sqrt(Math.Max(UpperArm * UpperArm - toElbow * toElbow, 0));
            var arm = Quaternion.Facing((reach - upper).OnPlane(upper.Normalized), -upper);
            float bend = -upper.AngleTo(reach - upper);
            var reaching = pose.Rotate("ArmR", arm).Turn("ForearmR", bend);
            return aim is { } direction
                ? reaching.Rotate("Tool", (arm * Quaternion.FromAngles(bend, 0, 0)).Inverted * Quaternion.Facing(direction))
                : reaching;
        }

        public Pose LeftHand(Point at) => pose.Mirrored.RightHand(at.Vector with { X = -at.Vector.X }).Mirrored;

        /// <summary>Every rotation can be written as two sets of angles; the one with less twist blends better.</summary>
        private Pose Rotate(string limb, Quaternion rotation)
        {
            var (pitch, yaw, roll) = (Signed(rotation.Angles.X), Signed(rotation.Angles.Y), Signed(rotation.Angles.Z));
            return Math.Abs(yaw) + Math.Abs(roll) <= 180
                ? pose.Turn(limb, pitch, yaw, roll)
                : pose.Turn(limb, Signed(180 - pitch), Signed(yaw + 180), Signed(roll + 180));
        }
    }

    private static float Signed(float degrees) => Scalar.AngleBetween(0, degrees);

    public static Pose Striding(double phase, double vigour)
    {
        Pose Leg(Pose pose, string side, double at) => pose
            .Turn("Thigh" + side, (-14 - 38 * Wave(at)) * vigour)
            .Turn("Shin" + side, (20 + 62 * Math.Max(Wave(at + 0.3), 0)) * vigour);

        double swing = Wave(phase) * vigour;
        return Leg(Leg(Pose.Rest, "R", phase), "L", phase + 0.5)
            .Move("Hips", 0, (-0.07 + 0.04 * Wave(2 * phase + 0.25)) * vigour, 0).Turn("Hips", 0, -7 * swing, 3 * Wave(phase + 0.25))
            .Turn("Torso", 7 * vigour, 15 * swing).Turn("Head", -6 * vigour, -8 * swing).Turn("ArmR", 12 * swing).Turn("ArmL", -12 * swing);
    }
}
