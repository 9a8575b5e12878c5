/*
 * Models a one-legged whaler on the Biped skeleton and animates an overarm throw. The shaping
 * method dresses the shared limbs and puts one harpoon on the Tool limb and three more on the
 * torso. The moves pose the hands, and hide the Tool once the throw is made while the spare irons
 * stay on his back.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

public static partial class Figures
{
    /// <summary>A peg-legged whaler in a striped jersey, with a sheaf of irons on his back.</summary>
    public static Model Harpooner => Model.Of(ShapeHarpooner, HarpoonerMoves);

    private static void ShapeHarpooner(Part root)
    {
        var body = new Biped(root.Sized(1.05));
        var skin = Flesh(0x9fa4a8).Stained(0x5f6678, 0.25, 0.09);
        var jersey = Cloth(0xd6ccb4).Striped(0x27354a, 0.085).Stained(0x4c4636, 0.16);
        var beard = Cloth(0x3a342e);
        body.Legs(Cloth(0x7a4430), Oilskin(0x3b2a1e), hasLeftFoot: false);
        // Fills the left shin that Legs left empty. The peg rises from the floor to 0.6, past the
        // knee at 0.56, so it stays joined to the thigh.
        body.Shins.Left.Add(Lathe(6, (0.035, 0), (0.04, 0.3), (0.11, 0.42), (0.115, 0.6)).At(-0.16, 0, 0.02), Ivory).Band(0.46, 0.52, Iron);
        body.Hips.Band(1.08, 1.2, Oilskin(0x33241a)).Panel((0, 1.14, 0.2), (0.12, 0.1, 0.2), Brass);
        body.Chest(jersey);
        // Skin is used for the whole arm; the band on the next line then colours everything above
        // 1.52 as a short sleeve.
        body.Sleeves(skin, skin, skin, girth: 1.12);
        body.Arms.Band(1.52, 2, jersey);
        body.Forearms.Band(1.08, 1.12, Plain(0x28405a)).Band(1.16, 1.18, Plain(0x28405a));
        body.Face(skin, Light(0xffd25a));
        body.Head.Add(Loft(6, (1.48, 0.03, 0.03, 0.27), (1.64, 0.22, 0.14, 0.23), (1.77, 0.3, 0.24, 0.12)).Roughened(0.012), beard)
            .Add(Rod((0.14, 1.93, 0.1), (0.12, 1.72, 0.15), 0.03, 0.055, sides: 4).Paired(), beard)
            .Add(Sweep(8, (0, 2.03, 0.04, 0.185), (0, 2.11, 0.03, 0.18), (0, 2.22, 0, 0.12), (-0.1, 2.26, -0.1, 0.06),
                (-0.2, 2.12, -0.16, 0.02)), Cloth(0x9a2622));

        body.Torso.Stroke((-0.26, 1.76), (0.26, 1.14), 0.08, Oilskin(0x33241a), beyondZ: -1)
            .Add(Rod((0.14, 1.05, -0.27), (-0.08, 1.7, -0.31), 0.08, 0.12), Oilskin(0x4a3322).Ribbed(0.2));
        // The steps must keep this order. The iron is stood upright by the turn of -93, a little
        // past vertical, and raised along its length; then it leans, and last it moves to the
        // quiver. Leaning before the final move makes the three fan out from one point.
        foreach (double lean in (double[])[4, 19, 34])
            Projectiles.AddHarpoon(body.Torso,
                iron => iron.Turned(0, 0, 90).Turned(-93).Scaled(0.85).At(0, 0.62, 0).Turned(0, 0, lean).At(0.08, 1.25, -0.28));

        Projectiles.AddHarpoon(body.Tool, iron => iron.At(Biped.Fist));
        body.Tool.Limb(Cues.Muzzle, Biped.Fist);
    }

    private static Repertoire HarpoonerMoves()
    {
        // The head turns back by the torso's 10 degrees, so he faces his target although his body
        // is twisted. The drawn pose does the same with 38.
        static Pose Guard(Pose legs) =>
            legs.Turn("Torso", 6, 10).Turn("Head", -6, -10).RightHand((0.52, 1.2, 0.18), (-0.1, 0.45, 1)).LeftHand((-0.48, 1.1, 0.25));

        var ready = Guard(Acting.Braced);
        var drawn = Acting.Braced.Move("Hips", 0, 0, -0.1).Turn("Torso", -14, 38).Turn("Head", 10, -38)
            .RightHand((0.72, 2.1, 0.12), (-0.6, -0.05, 0.8)).LeftHand((-0.6, 1.75, 0.7));
        var thrown = Acting.Lunging.Turn("Torso", 28, -28).Turn("Head", -24, 24).RightHand((0.55, 1.85, 0.7), (0.45, 0.5, 0.8))
            .Turn("ArmL", 45, 0, -25);
        var emptyHanded = thrown.Turn("ArmR", 35).Scale("Tool", 0);
        // The iron is held back from 0.3 to 0.5, thrown by 0.6 and gone by 0.62. The return to
        // ready, from 0.8 to 1.1, scales a fresh one back into the hand.
        var attack = new Clip("attack", ready).Key(0.3, drawn, Ease.Out).Key(0.5, drawn).Key(0.6, thrown, Ease.In)
            .Key(0.62, emptyHanded, Ease.Linear)
            .Key(0.8, emptyHanded).Key(1.1, ready);
        return Acting.Walker(Guard, attack, asleep: Acting.Slumped.RightHand((0.5, 1.25, 0.3), (0.05, 1, 0.1)));
    }
}
