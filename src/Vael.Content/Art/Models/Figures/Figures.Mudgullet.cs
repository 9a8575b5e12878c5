/*
 * Builds a great eel whose tail chain and neck chain both start at the root, with the head on the
 * last neck link and the jaw and gullet below that. Every bend of the neck therefore carries the
 * head along, and the poses in MudgulletMoves turn the head back to make up for it. Chain numbers
 * its links from 1 in the names that poses use, while the lists it returns count from 0.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

public static partial class Figures
{
    /// <summary>The great eel of the cannery vats, reared twice a man's height, its throat bright with acid.</summary>
    public static Model Mudgullet => Model.Of(ShapeMudgullet, MudgulletMoves, density: 32);

    private static void ShapeMudgullet(Part root)
    {
        var skin = Scales(0x66703c, 0.2).Stained(0x30301e, 0.42, 0.45).Shiny();
        var belly = Flesh(0xc8bc78).Ribbed(0.22);
        var fin = Flesh(0xa8502c).Ribbed(0.12);
        var acid = Light(0xb0f03c).Stained(0x3c8420, 0.4, 0.2);
        root.Weathered(0.6);
        var tail = root.Chain("Tail", skin.Bellied(0xc8bc78), 8, (0, 0.75, 0, 0.78), (0, 0.68, -1.7, 0.68), (0, 0.52, -3.3, 0.52),
            (0, 0.34, -4.8, 0.34), (0, 0.2, -6.4, 0.04));
        // The fins step down with the tapering tail: link 0 has its fin at height 1.4, and link 3
        // at 0.56, 4.8 behind.
        foreach (var (i, link) in tail.Index())
            link.Add(Anatomy.Fin(1.6, 0.65).Turned(-9).At(0, 1.4 - i * 0.28, -i * 1.6), fin);

        var neck = root.Chain("Neck", skin, 8, (0, 0.7, 0, 0.8), (0, 1.8, 0.55, 0.72), (0, 2.9, 0.3, 0.62), (0, 3.8, 0.4, 0.58));
        // The lowest link rises 1.1 while going 0.55 forwards, a lean of about 27 degrees, so its
        // fin is turned to -64 where the steeper links use -90. The belly colour is kept to a
        // strip down the front by the limits on X and Z.
        foreach (var (i, link) in neck.Index())
            link.Paint(p => Math.Abs(p.X) < 0.42 && p.Z > 0.45, belly)
                .Add(Anatomy.Fin(1.1, 0.6).Turned(-90 + (i == 0 ? 26 : 0)).At(0, 2 + i, i == 0 ? -0.1 : -0.22), fin);
        neck[1].Add(Anatomy.Fin(0.9, 0.9).Turned(-70, -70).At(0.55, 2.8, 0.4).Paired(), fin);

        var head = neck[^1].Limb("Head", (0, 3.8, 0.4)).Detailed(1.5)
            .Add(Hull(8, (-0.35, 0.6, 0.6, 3.9), (0.3, 1.5, 1.25, 4), (1.1, 1.4, 0.8, 4.15), (2, 0.95, 0.42, 4.08), (2.4, 0.4, 0.22, 4)),
                skin)
            .Paint(p => p.Z > 0.8 && p.Y < 3.94 && Math.Abs(p.X) < 0.5, Gore)
            .Add(Anatomy.Fangs(13, 0.6, 1.35, -0.42).At(0, 3.95, 0.98), Ivory)
            .Add(Ball(0.34, sides: 6).At(0.5, 4.32, 1.32).Paired(), Light(0xf0f4c0)).Spots((0.56, 4.32, 1.45), (0.06, 0.12, 0.08), Hollow)
            .Add(Beam((0.26, 4.4, 1.62), (0.68, 4.58, 1.05), 0.13, 0.26).Paired(), skin.Shaded(0.7))
            .Add(Anatomy.Fin(1.2, 0.7).At(0, 4.5, 0.9), fin)
            .Add(Sweep(3, (0.3, 4.08, 2.1, 0.05), (0.85, 4.1, 2.25, 0.04), (1.15, 3.5, 2.1, 0.03), (1.05, 2.9, 2.15, 0)).Paired(), belly)
            .Add(Ball(0.95, 0.8, 0.8, 6).At(0, 3.65, 0.75), acid);
        head.Limb(Cues.Muzzle, (0, 3.7, 2));
        // Gullet hangs from Jaw, so it drops when the mouth opens, and it is a limb of its own so
        // that the blow can scale it without swelling the jaw.
        head.Limb("Jaw", (0, 3.65, 0.5)).Detailed(1.3)
            .Add(Hull(8, (0.3, 1.1, 0.6, 3.5), (1.1, 1.35, 0.45, 3.48), (2.1, 0.95, 0.3, 3.55), (2.55, 0.4, 0.2, 3.62)),
                skin.Bellied(0xc8bc78))
            .Paint(p => p.Y > 3.62 && Math.Abs(p.X) < 0.42 && p.Z < 2.2, acid)
            .Add(Anatomy.Fangs(12, 0.58, 1.4, 0.4).At(0, 3.62, 1.08), Ivory)
            .Limb("Gullet", (0, 3.3, 1)).Add(Ball(1, 0.9, 1.3).At(0, 3.15, 1.05), acid.Ribbed(0.16));
    }

    private static Repertoire MudgulletMoves()
    {
        // The neck takes the phase negated, so its ripple runs against the tail's. Vigour does not
        // reach the jaw, which works by the same 6 degrees in every cycle.
        static Pose Swaying(Pose pose, double phase, double vigour) =>
            pose.Ripple("Tail", 4, phase, (0, 24 * vigour, 0)).Ripple("Neck", 3, -phase, (0, 0, 8 * vigour))
                .Turn("Jaw", 6 * Acting.Wave(phase));

        // The neck links pitch forwards by 40, 42 and 14, 96 in all, and the head's -84 brings it
        // back to within about 12 of level.
        var asleep = Pose.Rest.Turn("Neck1", 40).Turn("Neck2", 42, 0, 20).Turn("Neck3", 14, 0, 20).Turn("Head", -84, 20)
            .Turn("Tail2", 0, 30).Turn("Tail3", 0, 40);
        var ready = Pose.Rest.Turn("Head", 6).Turn("Jaw", 16);
        var gorged = Pose.Rest.Turn("Neck1", -14).Turn("Neck2", -12).Turn("Head", -8).Scale("Gullet", 1.6);
        // The neck bends 46 forwards while the head tips 58 back, so the upper jaw ends 12 above
        // level and the 52 on Jaw opens the mouth downwards.
        var spewing = Pose.Rest.Turn("Neck1", 14).Turn("Neck2", 22).Turn("Neck3", 10).Turn("Head", -58).Turn("Jaw", 52)
            .Scale("Gullet", 0.6);
        // In the move clip the extra 14 on Neck1 is taken off again at Head, so the eel leans into
        // its stride without looking at the floor.
        return Acting.Foe(
            Clip.Cycle("idle", 4, phase => Swaying(asleep, phase, 0.15)),
            Acting.Rouse(asleep, Pose.Rest.Turn("Neck2", -12).Turn("Head", -40).Turn("Jaw", 56), ready),
            Clip.Cycle("ready", 2, phase => Swaying(ready, phase, 0.5)),
            Clip.Cycle("move", 1, phase => Swaying(ready.Turn("Neck1", 14).Turn("Head", -14), phase, 1.1)),
            stride: 6,
            Acting.Blow(ready, gorged, spewing, release: 0.7, length: 1.5),
            Acting.Flinch(ready, Pose.Rest.Turn("Neck2", -14, 0, 10).Turn("Head", -20, 26).Turn("Jaw", 40)));
    }
}
