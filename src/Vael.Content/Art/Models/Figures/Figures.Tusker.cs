/*
 * Builds a walrus in two halves: a chest that carries the head, flippers and harpoons, and a rump
 * chain hung from the root. The chest can therefore rear or plunge while the hindquarters stay
 * where they are. TuskerMoves poses these limbs by name, and moves the root itself when the whole
 * animal must lunge or bounce.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

public static partial class Figures
{
    /// <summary>A scarred bull walrus with old irons still standing in its back.</summary>
    public static Model Tusker => Model.Of(ShapeTusker, TuskerMoves);

    private static void ShapeTusker(Part root)
    {
        var hide = Hide(0x8a6252).Stained(0x54403e, 0.35, 0.4).Bellied(0xb89482);
        var flipper = Oilskin(0x54403e);
        var chest = root.Weathered(0.6).Limb("Chest", (0, 0.6, -0.3))
            .Add(Sweep(10, (0, 0.72, -0.7, 0.66), (0, 0.82, -0.1, 0.88), (0, 1.1, 0.42, 0.82), (0, 1.6, 0.66, 0.58), (0, 1.85, 0.76, 0.4)),
                hide)
            .Stroke((0.2, 1.2), (0.6, 0.7), 0.05, Gore).Stroke((0.36, 1.3), (0.72, 0.86), 0.05, Gore)
            .Spot((0.32, 1.65, -0.15), 0.2, Gore).Spot((-0.5, 1.5, -0.2), 0.18, Gore)
            .Add(Biped.Crust((-0.72, 1.3, 0.4), (-1, 0.5, 0.2), 2.2), Ivory);
        // Each harpoon is added to the chest, so it rises and falls with the wound. The lambda
        // sets its slant first and its place second; the other way round, the turn would swing it
        // about the origin.
        Projectiles.AddHarpoon(chest, iron => iron.Turned(58, -24).At(0.45, 2.05, -0.42));
        Projectiles.AddHarpoon(chest, iron => iron.Turned(42, 42).At(-0.7, 1.8, -0.5));

        // The four whiskers fan out as i grows, their roots going from 0.12 to 0.3 sideways and
        // their tips from 0.16 to 0.61, and Paired makes them eight. The tusks hang from 1.68 down
        // to 0.5 and redden towards the points.
        var head = chest.Limb("Head", (0, 1.7, 0.7)).Detailed(1.7)
            .Add(Hull(8, (0.42, 0.5, 0.5, 1.84), (0.72, 0.92, 0.84, 1.88), (1.08, 0.76, 0.64, 1.88), (1.3, 0.44, 0.34, 1.84)), hide)
            .Spots((0.24, 2.02, 1.13), (0.13, 0.09, 0.13), Plain(0x241414)).Spots((0.235, 2.015, 1.16), (0.065, 0.04, 0.1), Light(0xff4020))
            .Spots((0.07, 1.95, 1.3), (0.04, 0.035, 0.08), Hollow)
            .Add(Beam((0.08, 2.04, 1.22), (0.38, 2.15, 1.02), 0.07, 0.12).Paired(), hide.Shaded(0.7))
            .Add(Ball(0.44, 0.34, 0.38, 6).At(0.18, 1.74, 1.26).Paired(), Stone(0xc4a48c))
            .Add(Many(4, i => Rod((0.12 + i * 0.06, 1.76, 1.4 - i * 0.02), (0.16 + i * 0.15, 1.5 + i * 0.05, 1.5), 0.018, 0, sides: 3))
                .Paired(), Ivory)
            .Add(Ball(0.36, 0.24, 0.3, 6).At(0, 1.54, 1.12), Gore.Shaded(0.5))
            .Add(Sweep(6, (0.2, 1.68, 1.28, 0.09), (0.26, 1.25, 1.46, 0.085), (0.3, 0.85, 1.52, 0.055), (0.3, 0.5, 1.46, 0)).Paired(),
                Ivory.Fading(0x8c2018, 0.95, 0.6));
        head.Limb(Cues.Muzzle, (0, 1.5, 1.5));

        chest.Pair("Flipper", (0.66, 0.8, 0.36))
            .Add(Sweep(6, (0.58, 0.95, 0.32, 0.3), (0.92, 0.5, 0.44, 0.25), (0.98, 0.08, 0.5, 0.16)), hide)
            .Add(Plate(0.12, (-0.16, -0.15), (0.16, -0.15), (0.36, 0.55), (0.12, 0.5), (0, 0.66), (-0.12, 0.5), (-0.3, 0.5)).Turned(90, 35)
                .At(0.98, 0.06, 0.5), flipper);
        // The three points make two links, and the tail flippers go on the second so that they
        // follow the end of the ripple.
        var rump = root.Chain("Rump", hide, 8, (0, 0.72, -0.5, 0.76), (0, 0.48, -1.35, 0.5), (0, 0.18, -2, 0.17));
        rump[1].Add(Plate(0.1, (0, 0), (0.7, -0.45), (0.4, -0.55), (0.22, -0.72), (0, -0.3)).Turned(90).At(0, 0.12, -1.8).Paired(),
            flipper);
    }

    private static Repertoire TuskerMoves()
    {
        var asleep = Pose.Rest.Turn("Chest", 12).Turn("Head", -6, 16, 10).TurnBoth("Flipper", -14, 0, 18);
        var reared = Pose.Rest.Turn("Chest", -30).Turn("Head", -34).TurnBoth("Flipper", -10, 0, 34);
        // The blow is mostly the swing between two poses. Reared, chest and head add up to -64;
        // here they come to 14, so the tusks sweep down through 78 degrees while the body drives
        // 0.4 forwards.
        var goring = Pose.Rest.Move(Model.Root, 0, 0, 0.4).Turn("Chest", 22).Turn("Head", -8).TurnBoth("Flipper", -20, 0, 24);
        // In the move clip the height is 0.14 plus 0.14 times Wave, so the body bounces between 0
        // and 0.28 and does not dip below its resting level. The phase offsets make the flippers
        // peak 0.1 of a cycle before the bounce and the rump 0.3 before it, so the heave runs
        // through the body instead of striking it all at once. The idle clip breathes by easing
        // the chest back 4 degrees as the rump swells by a twentieth.
        return Acting.Foe(
            new Clip("idle", asleep).Key(1.8, asleep.Turn("Chest", -4).Scale("Rump1", 1.05)).Loop(3.6),
            Acting.Rouse(asleep, reared, Pose.Rest),
            Clip.Cycle("ready", 1.4, phase => Pose.Rest.Turn("Head", -8, 14 * Acting.Wave(phase), 8 * Acting.Wave(phase))),
            Clip.Cycle("move", 0.7, phase => Pose.Rest.Move(Model.Root, 0, 0.14 + 0.14 * Acting.Wave(phase), 0)
                .Turn("Chest", 8 - 12 * Acting.Wave(phase + 0.15)).Turn("Head", -34 + 8 * Acting.Wave(phase))
                .TurnBoth("Flipper", 38 * Acting.Wave(phase + 0.1), 0, 14).Ripple("Rump", 2, phase + 0.3, (12, 0, 0))),
            stride: 4.4,
            Acting.Blow(Pose.Rest, reared, goring, release: 0.6, length: 1.1),
            Acting.Flinch(Pose.Rest, Pose.Rest.Turn("Chest", -12, 0, 8).Turn("Head", -18, 28)));
    }
}
