/*
 * Models a huge officer on the Biped skeleton, with a trumpet in the left hand and a gun on the
 * Tool limb, and animates him shouting almost without pause. To the usual limbs it adds a Jaw,
 * which the moves open and close by name. Standing, walking and sleeping clips all pass through
 * Guard for the body and then Shouting for the jaw. He builds his clips directly with Foe because
 * the shout has to run through each of these.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

public static partial class Figures
{
    /// <summary>
    /// A bloated giant in scarlet and gold, with a speaking trumpet in one fist and the harbour's signal gun in the other.
    /// </summary>
    public static Model Harbourmaster => Model.Of(ShapeHarbourmaster, HarbourmasterMoves);

    private static void ShapeHarbourmaster(Part root)
    {
        var body = new Biped(root.Sized(1.9));
        var coat = Cloth(0x9c2626).Stained(0x3c3028, 0.22, 0.14);
        var gold = Metal(0xdcae3e);
        var linen = Cloth(0xd2c8a8).Stained(0x6c6c44, 0.22, 0.12);
        var skin = Flesh(0xa890a0).Stained(0x6c5478, 0.3, 0.06);
        body.Legs(linen, Oilskin(0x1e2024), girth: 1.25, bootTop: 0.5);
        // The coat-tails sweep from 54 to 306 degrees, measured from the front, which leaves them
        // open over the legs. They fall from 1.25 to 0.45 while widening, and the band up to 0.52
        // gilds the lowest 0.07 as a hem.
        body.Hips.Add(Sheet(6, 2, (u, v) =>
            ((0.42 + v * 0.16) * double.SinPi(0.3 + u * 1.4), 1.25 - v * 0.8, (0.36 + v * 0.18) * double.CosPi(0.3 + u * 1.4))), coat)
            .Band(0.4, 0.52, gold);
        // The order of paint matters. The gold wedge goes on first and a linen one 0.04 narrower
        // on each side covers its middle, leaving a gold edging: at Y 1.4 gold reaches X 0.218 and
        // linen 0.178. The buttons follow, in two columns at X 0.07 either side, 0.12 apart.
        body.Torso.Add(Loft(10, (0.96, 0.5, 0.46, 0.08), (1.14, 0.86, 0.84, 0.1), (1.38, 0.86, 0.82, 0.09), (1.68, 0.72, 0.5),
            (1.82, 0.34, 0.3)), coat)
            .Paint(p => p.Z > 0.1 && Math.Abs(p.X) < 0.13 + (1.8 - p.Y) * 0.22, gold)
            .Paint(p => p.Z > 0.1 && Math.Abs(p.X) < 0.09 + (1.8 - p.Y) * 0.22, linen)
            .Paint(p => p.Z > 0.1 && double.Hypot(Math.Abs(p.X) - 0.07, Scalar.Wrap(p.Y, 0.12f) - 0.06) < 0.022, gold.Shaded(0.7))
            .Stroke((0.32, 1.7), (-0.4, 1.15), 0.1, Cloth(0x28488c), beyondZ: -1)
            .Band(1.04, 1.13, Oilskin(0x1e2024)).Panel((0, 1.085, 0.5), (0.18, 0.13, 0.3), gold)
            .Add(Biped.Crust((0.26, 1.36, 0.42), (0.5, 0.2, 1)) + Biped.Crust((-0.15, 1.55, -0.26), (0, 0.4, -1), 1.6), Ivory)
            .Add(Dressing.AnchorShape.Scaled(0.5).Turned(0, 0, 200).At(-0.2, 2.05, -0.36), RustyIron);
        body.Sleeves(coat, coat, skin, girth: 1.4);
        body.Forearms.Add(Lathe(6, (0.14, 0.98), (0.18, 1.14)).At(0.36, 0, 0), gold);
        body.Arms.Add(Lathe(8, (0.22, -0.14), (0.2, 0), (0.1, 0.05)).Turned(0, 0, -18).At(0.42, 1.78, 0), gold.Ribbed(0.04).Crosswise());

        body.Face(skin, Light(0xfff07a), gape: 0.07);
        // The hat's outline is drawn along Z, so a quarter turn lays it across the head. Its gold
        // trim follows the slanting edge: at X 0.3 it starts at 2.2, just under the corner at
        // 2.26. The test for Y above 2.04 keeps it off the brim's underside.
        body.Head.Add(Ball(0.14, 0.26, 0.2, 5).Turned(0, 0, 14).At(0.17, 1.84, 0.1).Paired(), Cloth(0xc8ccc4))
            .Add(Bevelled(0.26, 0.06, (-0.58, 1.98), (-0.3, 2.04), (0.3, 2.04), (0.58, 1.98), (0.3, 2.26), (0.14, 2.42), (-0.14, 2.42),
                (-0.3, 2.26))
                .Turned(0, 90).At(0, 0, 0.06), Cloth(0x20222c))
            .Paint(p => p.Y > 2.04 && p.Y > 2.47 - Math.Abs(p.X) * 0.9 || p.Y > 2.38, gold)
            .Spot((0, 2.21, 0.2), (0.08, 0.08, 0.1), gold).Spot((0, 2.21, 0.2), (0.045, 0.045, 0.1), coat)
            .Add(Biped.Wrack((0.48, 2.02, 0.08), 0.3) + Biped.Wrack((-0.42, 2.02, 0.1), 0.22), Biped.Weed);
        // Hinged apart from the head so that poses can open it; the lower teeth belong to it and
        // move along.
        body.Head.Limb("Jaw", (0, 1.82, 0.04)).Detailed()
            .Add(Hull(6, (0, 0.26, 0.16, 1.74), (0.2, 0.24, 0.12, 1.72), (0.29, 0.15, 0.07, 1.73)), skin)
            .Add(Many(4, i => Spike((i * 0.04 - 0.06, 1.75, 0.26), (i * 0.04 - 0.06, 1.81, 0.26), 0.016)), Ivory);

        // Added to the left side alone, hence the negative X.
        body.Forearms.Left.Add(Lathe(8, (0.03, -0.14), (0.05, 0.2), (0.11, 0.4), (0.21, 0.5), (0.04, 0.36)).Turned(90).At(-0.36, 0.86, 0),
            Brass);
        body.Tool.Add(Dressing.CannonShape.Scaled(0.46).At(0.36, 1.03, 0.1), Metal(0x3c4048).Stained(0x4f9c86, 0.2, 0.12))
            .Spot((0.36, 1.03, 0.8), (0.065, 0.065, 0.12), Light(0xff7a2c))
            .Limb(Cues.Muzzle, (0.36, 1.03, 0.85));
    }

    private static Repertoire HarbourmasterMoves()
    {
        static Pose Guard(Pose legs) =>
            legs.Turn("Torso", -4).RightHand((0.68, 1.15, 0.25), (0.05, 0.15, 1)).Turn("ArmL", -10, 0, -35).Turn("ForearmL", -75);
        // The jaw swings about 14 degrees by as much again, so it closes to 0 and opens to 28
        // without passing through the face. The head nods the opposite way.
        static Pose Shouting(Pose pose, double phase) =>
            pose.Turn("Jaw", 14 + 14 * Acting.Wave(phase)).Turn("Head", -4 * Acting.Wave(phase));

        var ready = Guard(Acting.Braced);
        var bellow = Acting.Howling.Turn("Jaw", 34);
        var raised = Acting.Braced.Turn("Torso", -12, 18).Turn("Jaw", 30).RightHand((0.62, 1.95, 0.3), (0, 1, 0.3))
            .Turn("ArmL", -60, 0, -40).Turn("ForearmL", -60);
        var aimed = Acting.Braced.Turn("Torso", 8, -20).Turn("Head", -6, 20).Turn("Jaw", 34)
            .RightHand((0.55, 1.25, 0.55), (0.34, 0.05, 0.94)).Turn("ArmL", 10, 0, -50);
        // The gun is raised, levelled and held on target from 0.55 to 0.7. The quick move to 0.77
        // throws hips and torso back as recoil, and the aim is regained by 1.05.
        var attack = new Clip("attack", ready).Key(0.3, raised).Key(0.55, aimed).Key(0.7, aimed)
            .Key(0.77, aimed.Move("Hips", 0, 0, -0.2).Turn("Torso", -16), Ease.Out).Key(1.05, aimed).Key(1.4, ready);
        var asleep = Guard(Pose.Rest).Turn("Head", 12);
        // Multiplying the phase by a whole number brings the jaw back to its start when the cycle
        // repeats. Asleep he shouts once per 0.8, and when ready once per 0.3.
        return Acting.Foe(
            Clip.Cycle("idle", 1.6, phase => Shouting(asleep, phase * 2)),
            Acting.Rouse(asleep, bellow, ready),
            Clip.Cycle("ready", 0.9, phase => Shouting(ready, phase * 3)),
            Clip.Cycle("move", 1, phase => Shouting(Guard(Acting.Striding(phase, 0.7)), phase * 3)),
            stride: 4.6,
            attack,
            Acting.Flinch(ready, ready.Turn("Torso", -14, 10).Turn("Head", -20).Turn("Jaw", 30)));
    }
}
