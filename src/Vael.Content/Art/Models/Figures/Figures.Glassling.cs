/*
 * Models a gaunt, translucent creature on the Biped skeleton and gives it a clawing attack at
 * close quarters. It skips the Biped's ready-made clothes and face and hangs its own flesh on the
 * joints, with bones painted on or added in a glowing finish. Its poses share one stoop: the guard
 * adds raised arms to it, and sleep uses it with the arms let down.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

public static partial class Figures
{
    /// <summary>Stooped, finned and so clear-fleshed that its bones and heart show, with claws like icicles.</summary>
    public static Model Glassling => Model.Of(ShapeGlassling, GlasslingMoves);

    private static void ShapeGlassling(Part root)
    {
        var body = new Biped(root);
        var jelly = Glass(0x7fa8b4).Stained(0x40648c, 0.35, 0.14).Glowing(0.35);
        var bone = Plain(0xe8fbff).Glowing(0.6);
        var fin = Glass(0x6c74a8).Ribbed(0.07).Glowing(0.45);
        // The tail belongs to the hips, so it follows them and not the bending torso.
        body.Hips.Add(Loft(6, (0.92, 0.16, 0.14), (1.06, 0.42, 0.24), (1.2, 0.18, 0.16)), jelly)
            .Add(Sweep(5, (0, 1.08, -0.06, 0.08), (0, 0.85, -0.42, 0.07), (0.08, 0.55, -0.7, 0.045), (0, 0.5, -1.15, 0)),
                jelly.Striped(0xe8fbff, 0.07));
        // Above 1.36 the paint draws ribs 0.03 thick, one in every 0.1 of height. Adding half of
        // |X| makes them slope down outward: a rib at 1.6 in the middle has sunk to 1.5 at X 0.2.
        // Below 1.36 there is just a thin spine.
        body.Torso.Add(Loft(8, (1.12, 0.17, 0.16), (1.32, 0.26, 0.22), (1.52, 0.52, 0.42, 0.02), (1.7, 0.66, 0.32), (1.8, 0.14, 0.14)),
            jelly)
            .Spot((0.03, 1.5, 0.2), (0.11, 0.13, 0.15), Light(0xff4468))
            .Paint(p => p.Y > 1.36 ? Scalar.Wrap(p.Y + Math.Abs(p.X) * 0.5f, 0.1f) < 0.03 : Math.Abs(p.X) < 0.025, bone)
            .Add(Extrude(0.02, (-0.06, 1.2), (-0.38, 1.3), (-0.26, 1.42), (-0.6, 1.62), (-0.32, 1.66), (-0.55, 2.05), (-0.05, 1.78)), fin);
        body.Thighs.Add(Sweep(5, (0.14, 1.06, 0, 0.08), (0.16, 0.86, 0.03, 0.1), (0.16, 0.53, 0.02, 0.05)), jelly)
            .Panel((0.16, 0.8, 0), (0.03, 0.5, 1), bone);
        body.Shins.Add(Sweep(5, (0.16, 0.6, 0.03, 0.055), (0.16, 0.3, -0.12, 0.045), (0.16, 0.02, 0, 0.035)), jelly)
            .Add(Plate(0.03, (0, -0.04), (0.16, 0.3), (0.05, 0.22), (0, 0.36), (-0.05, 0.22), (-0.16, 0.3)).Turned(90).At(0.16, 0.02, 0),
                fin);
        body.Arms.Add(Sweep(5, (0.33, 1.72, 0, 0.07), (0.36, 1.58, 0, 0.075), (0.36, 1.26, 0, 0.04)), jelly);
        // The three claws are fanned by -20, 0 and 20 degrees about their root before they are
        // moved to the hand. The middle one ends 0.2 above the floor when the arm hangs straight.
        body.Forearms.Add(Sweep(5, (0.36, 1.32, 0, 0.045), (0.36, 1.15, 0, 0.065), (0.36, 0.9, 0, 0.035), (0.36, 0.8, 0, 0.08)), jelly)
            .Add(Extrude(0.015, (0, 1.3), (-0.3, 1.48), (-0.14, 1.16), (0, 0.95)).At(0.36, 0, 0), fin)
            .Add(Many(3, i => Sweep(3, (0, 0, 0, 0.035), (0.05, -0.28, 0, 0.035), (-0.1, -0.62, 0, 0)).Turned(i * 20 - 20)
                .At(0.36, 0.82, 0)), bone);

        // The five teeth stand on an arc from -56 to 56 degrees, their tips at 1.9 and 1.85 by
        // turns.
        body.Head.Add(Hull(8, (-0.34, 0.02, 0.02, 2.14), (-0.12, 0.26, 0.3, 2), (0.1, 0.36, 0.42, 1.92), (0.26, 0.26, 0.34, 1.88),
            (0.33, 0.12, 0.2, 1.86)), jelly)
            .Stroke((0.05, 1.95), (0.16, 2.02), 0.085, Plain(0x080a18), beyondZ: 0.12)
            .Stroke((-0.05, 1.95), (-0.16, 2.02), 0.085, Plain(0x080a18), beyondZ: 0.12)
            .Spots((0.085, 1.972, 0.29), (0.02, 0.018, 0.1), Light(0xff4468))
            .Spot((0, 1.81, 0.27), (0.15, 0.075, 0.17), Hollow)
            .Add(Many(5, i => Spike((0, 1.73, 0.15), (0, 1.9 - i % 2 * 0.05, 0.21), 0.018).Turned(0, i * 28 - 56).At(0, 0, 0.15)), bone)
            .Add(Plate(0.015, (0.14, 1.85), (0.4, 1.86), (0.28, 1.96), (0.46, 2.16), (0.13, 2.04)).Turned(0, 20).At(0, 0, 0.08).Paired(),
                fin);
    }

    private static Repertoire GlasslingMoves()
    {
        // The head's -42 all but cancels the torso's 38, so the face still looks ahead. The hips
        // sink by 0.1 while thighs and shins bend to take up the drop.
        static Pose Stooped(Pose legs) =>
            legs.Move("Hips", 0, -0.1, 0).TurnBoth("Thigh", -22, 10, 6).TurnBoth("Shin", 30).Turn("Torso", 38).Turn("Head", -42);
        static Pose Guard(Pose legs) => Stooped(legs).TurnBoth("Arm", -30, 20, 42).TurnBoth("Forearm", -62);

        // The two attack poses start from Braced and Lunging, not from Stooped, so the creature
        // rears up out of its crouch to strike.
        var reared = Acting.Braced.Turn("Torso", -8).TurnBoth("Arm", -140, 0, 55).TurnBoth("Forearm", -35);
        var raked = Acting.Lunging.Turn("Torso", 48).Turn("Head", -50).TurnBoth("Arm", -95, 0, -12).TurnBoth("Forearm", -12);
        var attack = Acting.Blow(Guard(Acting.Braced), reared, raked, release: 0.35, length: 0.75);
        // Walker is handed Guard itself, not a finished pose, so that it can apply it to leg poses
        // of its own.
        return Acting.Walker(Guard, attack, stride: 3.8, asleep: Stooped(Pose.Rest).TurnBoth("Arm", -30, 0, 14).TurnBoth("Forearm", -20));
    }
}
