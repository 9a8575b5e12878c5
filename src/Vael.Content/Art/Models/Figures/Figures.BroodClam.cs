/*
 * Models a giant clam from two mirrored valves and animates it by swinging the upper one on its
 * hinge. The lower valve is the Shell limb, which carries the Lid and the Tongue; the Tongue
 * carries the Pearl, and the Pearl the muzzle. The moves drive these limbs by name, and the attack
 * makes the pearl vanish as it is spat.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

public static partial class Figures
{
    /// <summary>A toothed clam as big as a cart, rimmed with eyes and squirming with young.</summary>
    public static Model BroodClam => Model.Of(ShapeBroodClam, BroodClamMoves);

    private static void ShapeBroodClam(Part root)
    {
        // Keep this even. The ripple runs Sides / 2 = 10 times around the rim, and a half wave
        // left over would tear the shell where Atan2 jumps from π to -π.
        const int Sides = 20;
        const double Lip = 0.7;

        // Fluted toward the rim, so that the two halves mesh like cogs.
        static Shape Valve(double bulge) =>
            Lathe(Sides, (0.2, bulge), (0.85, bulge * 0.72), (1.4, 0), (1.22, 0), (0.6, bulge * 0.45), (0, bulge * 0.5))
                .Warped(p => new Vector3(p.X * (1 + p.Z * 0.12f),
                    p.Y + 0.09f * p.Flat.Length() * MathF.Sin(MathF.Atan2(p.X, p.Z) * Sides / 2), p.Z * 0.8f))
                .Faceted().At(0, Lip, 0);

        // Tells the lining from the outer shell. Dividing by bulge gives a positive depth for
        // either valve, whichever way it curves. The limit runs between the two walls: at distance
        // 1 it is 0.62 - 0.2 * 1.15 = 0.39, with the inner wall near 0.16 and the outer near 0.52.
        static Func<Vector3, bool> Inside(double bulge) => p =>
        {
            double fromMiddle = double.Hypot(p.X / (1 + p.Z * 0.15), p.Z / 0.8);
            return fromMiddle < 1.2 && (p.Y - Lip) / bulge < (fromMiddle < 0.8 ? 0.62 : 0.62 - (fromMiddle - 0.8) * 1.15);
        };

        var shell = Bone(0xa89cb4).Ribbed(0.22).Stained(0x4c6a5c, 0.3, 0.4);
        var nacre = Glass(0x8a3c78).Stained(0x48b0b8, 0.35, 0.3).Glowing(0.3);
        var bowl = root.Weathered(0.6).Limb("Shell", (0, 0.3, -0.4)).Add(Valve(-0.7), shell).Paint(Inside(-0.7), nacre)
            .Add(Anatomy.Fangs(11, 1.16, 0.86, 0.42).At(0, Lip - 0.06, 0), Ivory.Glowing(0.4))
            .Add(Rod((-0.5, Lip, -1.02), (0.5, Lip, -1.02), 0.22), Gore.Shaded(0.6));
        bowl.Limb("Tongue", (0, 0.55, -0.3))
            .Add(Ball(1.8, 0.6, 1.4).Roughened(0.06).At(0, 0.62, -0.05), Flesh(0xd8606c).Stained(0x8c2040, 0.4, 0.15).Shiny())
            .Add(Sweep(5, (0.5, 0.75, -0.1, 0.09), (0.62, 1.05, 0.1, 0.09), (0.6, 1.08, 0.32, 0.12)).Paired(), Flesh(0x8c86a4))
            .Spots((0.6, 1.08, 0.33), (0.08, 0.08, 0.04), Gore)
            .Limb("Pearl", (0, 1, 0.3)).Add(Ball(0.52).At(0, 1.02, 0.3), Glass(0xf8ecf4).Bellied(0x88c8e8).Glowing(0.9))
            .Limb(Cues.Muzzle, (0, 1.02, 0.7));
        // Ten fangs hang here against eleven below, so the lower middle one points between two
        // upper ones. The six eyes span 36 to 144 degrees, along the front rim.
        bowl.Limb("Lid", (0, Lip, -1)).Add(Valve(0.7), shell).Paint(Inside(0.7), nacre)
            .Add(Anatomy.Fangs(10, 1.12, 0.84, -0.48).At(0, Lip + 0.06, 0), Ivory.Glowing(0.4))
            .Add(Biped.Crust((0.5, 1.25, -0.1), (0.4, 1, 0), 3), Ivory)
            .Add(Dressing.Branching(3, 7).Scaled(0.45).At(-0.4, 1.25, -0.2), Stone(0xd8503c))
            .Add(Many(6, i => Ball(0.17, sides: 4)
                .At(double.CosPi(0.2 + i * 0.12) * 1.36, Lip + 0.18, double.SinPi(0.2 + i * 0.12) * 1.04)), Light(0x58c8ff));
    }

    private static Repertoire BroodClamMoves()
    {
        // The lid hangs from the shell, so their turns add up: Gaping(62) lifts the lid 68.2
        // degrees from level.
        static Pose Gaping(double degrees) => Pose.Rest.Turn("Lid", -degrees).Turn("Shell", -degrees * 0.1);

        // The tongue is drawn in while the lid is almost closed.
        var shut = Gaping(2).Scale("Tongue", 0.7);
        var ready = Gaping(22);
        var breathe = new Clip("ready", ready).Key(0.7, Gaping(31).Turn("Tongue", 0, 8)).Loop(1.4);
        // The pearl swells before the shot and is scaled to 0 on the strike, as if it had become
        // the projectile.
        return Acting.Foe(
            new Clip("idle", shut).Key(2, Gaping(7).Scale("Tongue", 0.75)).Loop(4),
            Acting.Rouse(shut, Gaping(62), ready),
            breathe,
            breathe,
            stride: 2,
            Acting.Blow(ready, Gaping(68).Turn("Tongue", -24).Scale("Pearl", 1.35),
                Gaping(42).Move("Tongue", 0, 0.15, 0.5).Scale("Pearl", 0), release: 0.6, length: 1.2),
            Acting.Flinch(ready, shut.Turn("Shell", -8, 0, 5)));
    }
}
