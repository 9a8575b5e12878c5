/*
 * Models a stout diver on the shared Biped skeleton and gives him a two-handed overhead throw.
 * Suit, helmet and charge are laid over the Biped's limbs, and the moves pose those same limbs by
 * name. The charge and the muzzle both belong to the Tool limb, which the attack shrinks to
 * nothing at the moment of release.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

public static partial class Figures
{
    /// <summary>A swollen diving dress with something looking out of the helmet, lobbing depth charges.</summary>
    public static Model BellDiver => Model.Of(ShapeBellDiver, BellDiverMoves);

    private static void ShapeBellDiver(Part root)
    {
        // Sizing the root first lets everything below keep the Biped's own measurements, such as a
        // fist at 0.86.
        var body = new Biped(root.Sized(1.22));
        var canvas = Oilskin(0x9c8c68).Stained(0x4e5a3c, 0.28);
        var copper = Metal(0xb8703a).Stained(0x4f9c86, 0.25, 0.14);
        body.Legs(canvas, Iron, girth: 1.45, bootTop: 0.3);
        body.Shins.Panel((0.16, 0, 0.36), (0.4, 0.4, 0.16), Brass);
        // The six weights are set in a circle and then squeezed to an oval like the waist: the
        // front one moves from Z 0.33 to about 0.27.
        body.Hips.Band(1.06, 1.2, Oilskin(0x33241a)).Add(Box(0.15, 0.2, 0.08).At(0, 1.1, 0.33).Around(6).Scaled(1.12, 1, 0.82), Iron);
        body.Chest(canvas, girth: 1.35);
        body.Sleeves(canvas.Ribbed(0.14), canvas.Ribbed(0.14), Oilskin(0x6e2e24), girth: 1.55);
        body.Forearms.Band(0.98, 1.04, Brass);
        body.Torso.Add(Loft(10, (1.52, 0.78, 0.68), (1.68, 0.82, 0.62), (1.82, 0.48, 0.46)), copper.Riveted(0.5))
            .Add(Lathe(6, (0.1, 1.1), (0.15, 1.18), (0.15, 1.85), (0.05, 1.98), (0.05, 2.08)).At(0.17, 0, -0.42).Paired(),
                Metal(0x8a3a2a).Ribbed(0.35))
            .Add(Pipe(0.05, (0.17, 2.02, -0.42), (0.34, 2.3, -0.36), (0.48, 2.16, -0.16), (0.26, 1.94, -0.06)),
                Oilskin(0x2a2c2e).Ribbed(0.05))
            .Add(Biped.Wrack((-0.2, 1.6, 0.33), 0.5), Biped.Weed);

        // The helmet takes the place of a Face. Its lit window is laid down before the dark
        // stencil, so that the features stand out against the glow.
        body.Head.Add(Ball(0.64, sides: 10).At(0, 2.03, 0.04) + Lathe(6, (0.06, 2.3), (0.06, 2.4)), copper)
            .Add(Biped.Crust((-0.18, 2.27, 0.1), (-0.6, 1, 0.2), 1.3), Ivory)
            .Add(Rod((0, 2.03, 0.25), (0, 2.03, 0.39), 0.21, 0.19, sides: 10)
                + Rod((0.24, 2.05, 0.08), (0.35, 2.06, 0.11), 0.12, sides: 8).Paired(), Brass)
            .Spot((0, 2.03, 0.39), (0.15, 0.15, 0.02), Light(0x58e0a0))
            .Spots((0.35, 2.06, 0.11), (0.04, 0.08, 0.08), Light(0x58e0a0))
            .Stencil((0, 2.03, 0.38), 0.022, Light(0x0c2c24),
                "##.....##", "####.####", "####.####", ".##...##.", "....#....", "...###...", ".........", ".#.#.#.#.", ".#######.",
                "..#.#.#..");

        // The charge hangs 0.18 below the fist, and the muzzle shares its position so that the
        // shot starts where the held charge was.
        Projectiles.AddDepthCharge(body.Tool, charge => charge.Scaled(0.8).At(0.36, 0.68, 0.08));
        body.Tool.Limb(Cues.Muzzle, (0.36, 0.68, 0.08));
    }

    private static Repertoire BellDiverMoves()
    {
        // Adds the upper body to whatever leg pose it is given, so one guard serves both standing
        // and walking.
        static Pose Guard(Pose legs) =>
            legs.TurnBoth("Thigh", 0, 6, 6).Turn("Torso", 8).TurnBoth("Arm", -6, 0, 26).Turn("ForearmR", -55).Turn("ForearmL", -30);

        var ready = Guard(Acting.Braced);
        var hoisted = Acting.Braced.Turn("Torso", -18, 16).TurnBoth("Arm", -165, 0, 14).TurnBoth("Forearm", -45);
        var heaved = Acting.Lunging.Turn("Torso", 26, -10).Turn("Head", -16).TurnBoth("Arm", -112, 0, 8).TurnBoth("Forearm", -8);
        var emptyHanded = heaved.TurnBoth("Arm", 30).Scale("Tool", 0);
        // The charge is held overhead from 0.45 to 0.68 and heaved by 0.8. Scaling the Tool away
        // takes just 0.02, which reads as letting go. The ready pose has no such scale, so a new
        // charge grows back between 1.05 and 1.4.
        var attack = new Clip("attack", ready).Key(0.45, hoisted).Key(0.68, hoisted).Key(0.8, heaved, Ease.In)
            .Key(0.82, emptyHanded, Ease.Linear)
            .Key(1.05, emptyHanded).Key(1.4, ready);
        return Acting.Walker(Guard, attack, stride: 2.4, vigour: 0.6, Acting.Slumped.TurnBoth("Arm", 0, 0, 16).Turn("Head", -14));
    }
}
