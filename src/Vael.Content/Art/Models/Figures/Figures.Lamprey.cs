/*
 * Builds the Lamprey from a tail chain and a head that carries the mouth, then animates it. The
 * property hands Model.Of both halves: ShapeLamprey adds the parts and LampreyMoves returns the
 * clips. The two share nothing but part names held in strings, so a limb renamed in the shape must
 * be renamed in the poses too.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

public static partial class Figures
{
    /// <summary>A yard of muscle reared up behind a ring of teeth.</summary>
    public static Model Lamprey => Model.Of(ShapeLamprey, LampreyMoves, density: 60);

    private static void ShapeLamprey(Part root)
    {
        var skin = Flesh(0x8c86a4).Stained(0x463c60, 0.4, 0.1).Bellied(0xe0c8c0).Shiny();
        var fin = Flesh(0xc0566c).Ribbed(0.05);
        var tail = root.Chain("Tail", skin, 6, (0, 0.15, 0, 0.15), (0, 0.12, -0.45, 0.12), (0, 0.1, -1.05, 0.02));
        tail[0].Add(Anatomy.Fin(0.45, 0.16).At(0, 0.24, 0), fin);
        tail[1].Add(Anatomy.Fin(0.66, 0.22).At(0, 0.14, -0.45), fin);

        var head = root.Limb("Head", (0, 0.15, 0))
            .Add(Sweep(6, (0, 0.14, -0.08, 0.13), (0, 0.22, 0.14, 0.155), (0, 0.48, 0.24, 0.15), (0, 0.6, 0.4, 0.16), (0, 0.6, 0.5, 0.15)),
                skin)
            .Spots((0.14, 0.69, 0.42), (0.05, 0.04, 0.04), Light(0xfff0a0));
        // The gills follow the forward lean of the neck: each step of 0.075 up also goes 0.035
        // forwards, so the first sits at height 0.3 and depth 0.17, the fourth at 0.525 and 0.275.
        for (int gill = 0; gill < 4; gill++)
            head.Spots((0.14, 0.3 + gill * 0.075, 0.17 + gill * 0.035), (0.06, 0.022, 0.022), Hollow);

        head.Limb("Mouth", (0, 0.6, 0.48))
            .Add(Lathe(8, (0.15, 0), (0.27, 0.12), (0.22, 0.15), (0.04, 0.03)).Turned(90).At(0, 0.6, 0.48), Gore.Shaded(1.3).Glowing(0.25))
            .Spot((0, 0.6, 0.52), 0.085, Hollow)
            .Add((Anatomy.ToothRing(9, 0.23, 0.13).At(0, 0, 0.06) + Anatomy.ToothRing(5, 0.13, 0.09)).At(0, 0.6, 0.55), Ivory.Glowing(0.3));
    }

    private static Repertoire LampreyMoves()
    {
        // Vigour scales the swing, so the tail ripples by 12 degrees asleep (30 * 0.4), 27 when
        // ready and 39 on the move.
        static Pose Writhing(Pose pose, double phase, double vigour) =>
            pose.Ripple("Tail", 2, phase, (0, 30 * vigour, 0)).Turn("Head", 0, 10 * vigour * Acting.Wave(phase));

        var asleep = Pose.Rest.Turn("Head", 20, 40, -50).Scale("Mouth", 0.7);
        var reared = Pose.Rest.Turn("Head", -28).Turn("Mouth", 20).Scale("Mouth", 1.3);
        // Mouth hangs from Head, so its -26 undoes the head's 26 and the teeth stay pointing
        // forwards through the lunge.
        var darting = Pose.Rest.Turn("Head", 26).Turn("Mouth", -26).Scale("Mouth", 1.3);
        return Acting.Foe(
            Clip.Cycle("idle", 2.4, phase => Writhing(asleep, phase, 0.4)),
            Acting.Rouse(asleep, reared, Pose.Rest),
            Clip.Cycle("ready", 0.7, phase => Writhing(Pose.Rest, phase, 0.9)),
            Clip.Cycle("move", 0.3, phase => Writhing(darting, phase, 1.3)),
            stride: 2.2,
            Acting.Blow(Pose.Rest, reared, darting, release: 0.3, length: 0.6),
            Acting.Flinch(Pose.Rest, Pose.Rest.Turn("Head", -36, 30).Turn("Tail1", 0, -50).Scale("Mouth", 0.6)));
    }
}
