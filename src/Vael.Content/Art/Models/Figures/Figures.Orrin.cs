/*
 * Builds the antlered keeper on an enlarged Biped and gives him a staff with a lamp at its head.
 * OrrinMoves layers his arms over whatever leg pose Guard receives, hands that function to
 * Acting.Walker along with the attack, and then adds a kneeling clip for the Frozen cue. Shape and
 * poses meet only through the Biped's part names and hand positions.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

public static partial class Figures
{
    /// <summary>The keeper before you: salt-white and antlered with coral, his lamp still burning on its staff.</summary>
    public static Model Orrin => Model.Of(ShapeOrrin, OrrinMoves);

    private static void ShapeOrrin(Part root)
    {
        // The enlargement is set on the root, so the measurements below stay those of an ordinary
        // Biped. A hat top written as 2.2 stands about 3.08 high.
        var body = new Biped(root.Sized(1.4));
        var coat = Cloth(0x27565c).Stained(0xc4ccc0, 0.14, 0.1);
        var skin = Flesh(0xb8b8b0).Stained(0x84909a, 0.25, 0.06);
        var hair = Cloth(0xe4e6dc);
        var coral = Stone(0xd8503c);
        body.Legs(Cloth(0x2c3034), Oilskin(0x24201e), girth: 0.9);
        body.Skirts(coat.Fading(0xb8c2b8, 0.55, 0.1), hem: 0.2, flare: 1.08);
        body.Hips.Band(1.1, 1.18, Oilskin(0x3c2a1c))
            .Add(Hoop(0.07, 0.02, 6).Turned(90).At(-0.2, 1.04, 0.24) + Spike((-0.2, 0.98, 0.25), (-0.22, 0.78, 0.28), 0.025), Brass);
        body.Chest(coat, girth: 0.95);
        // The buttons are discs of radius 0.024 in two columns at 0.14 either side of the middle,
        // repeated every 0.13 of height. In the cape, u runs from one shoulder round the back to
        // the other. Its hem alternates between 0.3 and 0.6 because six columns sample the cosine
        // at its peaks and troughs.
        body.Torso.Paint(p => p.Z > 0 && double.Hypot(Math.Abs(p.X) - 0.14, Scalar.Wrap(p.Y, 0.13f) - 0.06) < 0.024, Brass)
            .Add(Sheet(6, 3, (u, v) => ((0.3 + Math.Sqrt(v) * 0.26) * double.CosPi(u), 1.8 - v * (1.35 + 0.15 * double.CosPi(u * 6)),
                -(0.2 + v * 0.36) * double.SinPi(u) - 0.04)), coat.Shaded(0.7))
            .Add(Sheet(5, 1, (u, v) => ((0.17 + v * 0.13) * double.CosPi(u), 1.76 + v * 0.26, 0.06 - (0.2 + v * 0.12) * double.SinPi(u))),
                coat)
            .Add(Dressing.Branching(3, 5).Scaled(0.3).Turned(0, 0, 35).At(-0.3, 1.72, -0.04), coral);
        body.Sleeves(coat, coat, skin, girth: 0.95);
        body.Forearms.Add(Lathe(6, (0.15, 0.98), (0.1, 1.2)).At(0.36, 0, -0.02), coat);

        body.Face(skin, Light(0xfff4c0), gape: 0.025);
        body.Head.Add(Loft(6, (1.16, 0.02, 0.02, 0.29), (1.42, 0.2, 0.1, 0.27), (1.66, 0.3, 0.18, 0.2), (1.785, 0.28, 0.22, 0.13))
            .Roughened(0.012), hair)
            .Add(Sweep(4, (0, 1.865, 0.235, 0.02), (0.09, 1.83, 0.23, 0.03), (0.14, 1.66, 0.25, 0)).Paired(), hair)
            .Add(Loft(6, (1.7, 0.4, 0.2, -0.06), (2.04, 0.36, 0.28, -0.02)), hair)
            .Add(Lathe(8, (0.18, 2.03), (0.18, 2.1), (0.22, 2.16), (0.1, 2.2)).At(0, 0, 0.04)
                + Loft(6, (2.025, 0.3, 0.24, 0.2), (2.06, 0.26, 0.16, 0.15)), Cloth(0x22303c))
            .Spot((0, 2.11, 0.22), (0.04, 0.035, 0.08), Brass)
            .Add(Dressing.Branching(3, 2).Scaled(0.34).Turned(0, 0, -32).At(0.13, 2.1, 0).Paired(), coral);

        // Staff pieces are drawn upright with the grip at height 0, then laid forwards and moved
        // to the fist. Passing each through here keeps them in line, and height becomes reach: the
        // lamp is widest at 1.1, which is where the muzzle is put.
        Shape Held(Shape upright) => upright.Turned(90).At(Biped.Fist);
        body.Tool.Add(Held(Sweep(5, (0, -1.15, 0, 0.025), (0.02, -0.3, 0, 0.035), (-0.02, 0.5, 0, 0.03), (0, 0.9, 0, 0.045))),
            Wood(0x8c8270))
            .Add(Held(Lathe(8, (0.1, 0.94), (0.17, 1.1), (0.1, 1.26))), Light(0xffe08a).Ribbed(0.05))
            .Add(Held(Lathe(6, (0.04, 0.84), (0.15, 0.95)) + Lathe(6, (0.19, 1.25), (0.04, 1.36), (0, 1.5))), Verdigris)
            .Add(Held(Pipe(0.012, (0.13, 0.94, 0), (0.19, 1.1, 0), (0.14, 1.26, 0)).Around(4)), Iron)
            .Limb(Cues.Muzzle, Biped.Fist + new Vector3(0, 0, 1.1f));
    }

    private static Repertoire OrrinMoves()
    {
        // The second triple given to RightHand is the direction of the staff, here almost straight
        // up.
        static Pose Guard(Pose legs) => legs.Turn("Torso", 6).RightHand((0.55, 1.3, 0.36), (0.06, 1, 0.05)).LeftHand((-0.5, 1.25, 0.42));

        var raised = Acting.Braced.Turn("Torso", -14, 14).Turn("Head", -12).RightHand((0.55, 2.1, 0.35), (0, 1, -0.1))
            .LeftHand((-0.95, 1.8, 0.3));
        var levelled = Acting.Lunging.Turn("Torso", 14, -16).Turn("Head", -12, 16).RightHand((0.35, 1.4, 0.5), (0.1, 0.4, 1))
            .LeftHand((-0.8, 1.3, -0.2));
        // The left thigh's -85 and shin's 88 nearly cancel, so that shin stands upright on its
        // foot. The right leg adds 5 and 88, which lays the shin back along the ground. The hips
        // drop by 0.66 to bring the knee down.
        var kneeling = Pose.Rest.Move("Hips", 0, -0.66, 0).Turn("ThighL", -85).Turn("ShinL", 88).Turn("ThighR", 5).Turn("ShinR", 88)
            .Turn("Torso", 22).Turn("Head", 18).RightHand((0.5, 1.7, 0.5), (0, 1, -0.35)).LeftHand((-0.2, 1.25, 0.45));
        var attack = Acting.Blow(Guard(Acting.Braced), raised, levelled, release: 0.6, length: 1.3);
        // The frozen clip is not quite still: halfway through its loop of 2.4 the torso and head
        // sink by a few degrees, then return.
        return Acting.Walker(Guard, attack, stride: 3.6, vigour: 0.65, Guard(Pose.Rest).Turn("Head", 14), raised)
            .On(Cues.Frozen, new Clip("frozen", kneeling).Key(1.2, kneeling.Turn("Torso", 4).Turn("Head", 6)).Loop(2.4), blend: 0.6);
    }
}
