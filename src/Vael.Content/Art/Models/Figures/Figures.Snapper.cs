/*
 * Builds a crab with everything hung from one Shell limb, so moving the shell moves claws and legs
 * as well. Pair makes a left and a right limb from shapes given for one side, and poses name them
 * with an L or R, or move both through TurnBoth. SnapperMoves bases its waking clips on the ready
 * pose, and its sleep and flinch on the asleep one.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

public static partial class Figures
{
    /// <summary>A crab the size of a dog.</summary>
    public static Model Snapper => Model.Of(ShapeSnapper, SnapperMoves, density: 52);

    private static void ShapeSnapper(Part root)
    {
        var shell = Stone(0xc24a28).Stained(0x6c2018, 0.35, 0.12).Bellied(0xe0c498).Shiny(0.5);
        // The three shell spikes stand at -12, 14 and 40 degrees round the side, and Paired
        // mirrors them to make six.
        var body = root.Weathered(0.5).Limb("Shell", (0, 0.45, 0))
            .Add(Loft(10, (0.26, 0.5, 0.4), (0.44, 1.02, 0.76), (0.58, 0.9, 0.66, -0.02), (0.72, 0.44, 0.36, -0.06)).Faceted(), shell)
            .Spot((0, 0.41, 0.36), (0.17, 0.075, 0.12), Hollow)
            .Add(Anatomy.Fangs(5, 0.16, 0.06, -0.11).At(0, 0.48, 0.32), Ivory)
            .Add(Many(3, i => Spike((0.4, 0.5, 0), (0.68, 0.66, 0), 0.07).Scaled(1, 1, 0.8).Turned(0, i * 26 - 12)).Paired(), shell)
            .Add(Biped.Crust((-0.18, 0.68, -0.1), (-0.3, 1, 0), 1.4), Ivory)
            .Add(Rod((0.1, 0.56, 0.26), (0.15, 0.78, 0.32), 0.028, sides: 4).Paired(), shell)
            .Add(Ball(0.11, sides: 5).At(0.15, 0.81, 0.33).Paired(), Light(0xf8f060))
            .Spots((0.145, 0.81, 0.39), (0.016, 0.05, 0.04), Hollow);

        var claws = body.Pair("Claw", (0.36, 0.44, 0.22))
            .Add(Sweep(5, (0.32, 0.44, 0.2, 0.06), (0.62, 0.42, 0.34, 0.08), (0.56, 0.46, 0.52, 0.06)), shell)
            .Add(Bevelled(0.22, 0.08, (0.42, 0.44), (0.52, 0.66), (0.78, 0.62), (0.82, 0.45), (1.16, 0.48), (0.92, 0.28), (0.58, 0.26))
                .At(0.52, 0, 0), shell)
            .Paint(p => p.Z > 0.98, Plain(0x241818))
            .Add(Spike((0.52, 0.43, 0.87), (0.52, 0.53, 0.87), 0.035).Repeated(2, (0, 0, 0.1)), Ivory);
        // Called on the pair of claws, Limb gives each its own pincer, PincerL and PincerR, hinged
        // near the pincer's base so that it opens like a jaw.
        claws.Limb("Pincer", (0.52, 0.6, 0.72))
            .Add(Sweep(4, (0.52, 0.58, 0.68, 0.09), (0.52, 0.7, 0.92, 0.075), (0.52, 0.56, 1.18, 0)), shell)
            .Paint(p => p.Z > 1, Plain(0x241818));

        // One leg is drawn and reused at 0, 56 and 28 degrees. The outer two share a limb and the
        // middle one has its own, which lets the gait swing them against each other.
        var leg = Sweep(4, (0.3, 0.38, 0, 0.05), (0.7, 0.54, 0, 0.06), (0.92, 0.28, 0, 0.045), (0.9, 0, 0, 0));
        body.Pair("Legs", (0.3, 0.38, 0)).Add(leg.Turned(0, 0) + leg.Turned(0, 56), shell.Fading(0x241818, 0.2, 0.05));
        body.Pair("MidLeg", (0.27, 0.38, -0.14)).Add(leg.Turned(0, 28), shell.Fading(0x241818, 0.2, 0.05));
    }

    private static Repertoire SnapperMoves()
    {
        // The claws snap in turn: a Wave of 1 puts the right pincer at -40 and the left at 4, and
        // a Wave of -1 swaps them.
        static Pose Snapping(Pose pose, double phase) =>
            pose.Turn("PincerR", -18 - 22 * Acting.Wave(phase)).Turn("PincerL", -18 + 22 * Acting.Wave(phase));

        // The legs sink with the shell, so they are rolled by 20 to make up for it. On the leg
        // that points straight sideways this lifts the foot about 0.23 against the drop of 0.2,
        // leaving it near the ground.
        var asleep = Pose.Rest.Move("Shell", 0, -0.2, 0).TurnBoth("Claw", 0, -42).TurnBoth("Legs", 0, 0, 20).TurnBoth("MidLeg", 0, 0, 20);
        var ready = Pose.Rest.Turn("Shell", -8).TurnBoth("Claw", -18, 6);
        var reared = Pose.Rest.Move("Shell", 0, 0.1, -0.1).Turn("Shell", -26).TurnBoth("Claw", -36, 34).TurnBoth("Pincer", -55);
        var pinched = Pose.Rest.Move("Shell", 0, 0.1, 0.3).Turn("Shell", 8).TurnBoth("Claw", -10, -24).TurnBoth("Pincer", 6);
        // In the move clip, middle and outer legs swing opposite ways. Their roll runs a quarter
        // cycle ahead of the swing, so lift and stride do not peak together.
        return Acting.Foe(
            new Clip("idle", asleep).Key(1.4, asleep.Move("Shell", 0, 0.03, 0).Turn("PincerR", -20)).Loop(2.8),
            Acting.Rouse(asleep, reared, ready),
            Clip.Cycle("ready", 0.5, phase => Snapping(ready, phase).Turn("Shell", 0, 0, 4 * Acting.Wave(phase))),
            Clip.Cycle("move", 0.4, phase => Snapping(Pose.Rest.Turn("Shell", -14).TurnBoth("Claw", -24, 24), phase)
                .TurnBoth("Legs", 0, 22 * Acting.Wave(phase), 14 * Acting.Wave(phase + 0.25))
                .TurnBoth("MidLeg", 0, -22 * Acting.Wave(phase), -14 * Acting.Wave(phase + 0.25))),
            stride: 2.4,
            Acting.Blow(ready, reared, pinched, release: 0.35, length: 0.7),
            Acting.Flinch(ready, asleep.Turn("Shell", -20, 0, 14)));
    }
}
