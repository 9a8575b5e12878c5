/*
 * Models a rooted shell with a fleshy gullet behind four hinged valves, and animates it by opening
 * the valves and stretching the gullet. The shaping method names the limbs Shell, Gullet and
 * Valve0 to Valve3, and the moves method turns, shifts and scales them by those names. Gullet and
 * valves hang from the shell, so a recoil of the shell carries them along.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

public static partial class Figures
{
    /// <summary>
    /// Gaping names the four valves by hand and the loop spaces them 90 degrees apart, so a new
    /// count means changing both.
    /// </summary>
    private const int BarnacleValves = 4;

    /// <summary>A beaked shell that swivels about its origin and spits along +Z.</summary>
    public static Model Barnacle => Model.Of(ShapeBarnacle, BarnacleMoves, density: 48);

    /// <summary>The crust that a Barnacle swivels in, about the same origin. The wall is 0.6 behind it, along -Z.</summary>
    public static Model BarnacleBed => Model.Of(root => root.Weathered()
        .Add(Lathe(9, (1.05, -0.62), (0.8, -0.4), (0.58, -0.12), (0.3, -0.3)).Roughened(0.06).Faceted().Turned(90),
            Bone(0x9c9488).Stained(0x4a5a38))
        .Add(Many(6, i => Biped.Crust((0.95, -0.5, 0), (0.4, 1, 0), 2 + i % 3).Turned(0, i * 62)).Turned(90), Ivory));

    /// <summary>
    /// Round pieces are built about the Y axis, then turned 90 degrees about X so that their tops
    /// face +Z, the way it spits.
    /// </summary>
    private static void ShapeBarnacle(Part root)
    {
        var plates = Bone(0xd0c4b0).Ribbed(0.12).Stained(0x7c5c88, 0.35, 0.2);
        var shell = root.Weathered(0.7).Limb("Shell", (0, 0, 0))
            .Add(Ball(1, sides: 6), Gore.Shaded(0.7))
            .Add(Plate(0.1, (-0.27, -0.35), (0.27, -0.35), (0.2, 0.3), (0, 0.62), (-0.2, 0.3)).Turned(-14).At(0, 0, 0.5).Around(7)
                .Turned(90), plates);
        // The muzzle hangs from the gullet and so goes with it when it stretches.
        shell.Limb("Gullet", (0, 0, 0.3))
            .Add(Lathe(8, (0.3, 0), (0.2, 0.3), (0.26, 0.45), (0.12, 0.38)).Turned(90).At(0, 0, 0.3),
                Flesh(0xe0705c).Ribbed(0.08).Glowing(0.4))
            .Spot((0, 0, 0.68), 0.16, Light(0xffd860))
            .Add(Sweep(3, (0.2, 0, 0, 0.035), (0.28, 0.22, 0, 0.03), (0.1, 0.4, 0, 0)).Around(8).Turned(90).At(0, 0, 0.62),
                Flesh(0xf09060).Striped(0x701c20, 0.06))
            .Limb(Cues.Muzzle, (0, 0, 0.9));

        for (int i = 0; i < BarnacleValves; i++)
        {
            // One rotation serves both the shape and its hinge. Valve0 sits above the mouth,
            // Valve1 at -X, Valve2 below and Valve3 at +X.
            var around = Quaternion.FromAngles(0, 0, i * 90);
            var valve = Hull(4, (0.32, 0.8, 0.14, 0.34), (0.75, 0.66, 0.2, 0.26), (1.22, 0, 0, 0.03)).Turned(around);
            shell.Limb($"Valve{i}", around * new Vector3(0, 0.34f, 0.36f)).Add(valve, Bone(0x565068).Ribbed(0.13).Shiny())
                .Paint(p => p.Z > 0.98, Bone(0xe88838));
        }
    }

    private static Repertoire BarnacleMoves()
    {
        // Each valve needs its own axis and sign to swing outward: the upper and lower ones turn
        // about X, the side ones about Y.
        static Pose Gaping(double degrees) =>
            Pose.Rest.Turn("Valve0", -degrees).Turn("Valve1", 0, -degrees).Turn("Valve2", degrees).Turn("Valve3", 0, degrees);

        var shut = Pose.Rest.Scale("Gullet", 0.6);
        var ready = Gaping(36);
        // Passed twice below, for standing ready and for moving, since the creature stays rooted.
        var watch = new Clip("ready", ready).Key(0.5, Gaping(46).Turn("Gullet", 0, 0, 25)).Loop(1);
        return Acting.Foe(
            new Clip("idle", shut).Key(1.5, Gaping(7).Scale("Gullet", 0.7)).Loop(3),
            Acting.Rouse(shut, Gaping(70), ready),
            watch,
            watch,
            stride: 2,
            Acting.Blow(ready, Gaping(78).Move("Shell", 0, 0, -0.12).Scale("Gullet", 1.4, 1.4, 0.7),
                Gaping(48).Scale("Gullet", 0.8, 0.8, 1.6), release: 0.5, length: 0.9),
            Acting.Flinch(ready, shut.Move("Shell", 0, 0, -0.15)));
    }
}
