/*
 * Builds a uniformed Biped with a tall hat and a carbine, and the moves to go with them.
 * ShapeTidewaiter dresses the body part by part and puts the weapon on the Tool limb around the
 * fist. TidewaiterMoves sets the hands by position and the carbine by direction, builds a
 * three-shot attack clip key by key, and passes it to Acting.Walker with the guard and the waiting
 * pose.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

public static partial class Figures
{
    /// <summary>A customs officer, still at attention under his tall hat, with a carbine and bayonet.</summary>
    public static Model Tidewaiter => Model.Of(ShapeTidewaiter, TidewaiterMoves);

    private static void ShapeTidewaiter(Part root)
    {
        var body = new Biped(root);
        var tunic = Cloth(0x34497c).Stained(0x34483c, 0.32);
        var pipeclay = Oilskin(0xe0dccb);
        var scarlet = Cloth(0xb03028);
        var skin = Flesh(0xb4b2a0).Stained(0x7a8474, 0.25, 0.07);
        body.Legs(Cloth(0xc4c0b0).Stained(0x6a6a50, 0.25), Oilskin(0x202226), girth: 0.88, bootTop: 0.52);
        body.Hips.Band(1.02, 1.3, tunic)
            .Add(Extrude(0.16, (-0.1, 1.2), (-0.2, 1.15), (-0.33, 0.62), (-0.17, 0.8)).At(0.1, 0, 0).Paired(), tunic)
            .Add(Box(0.1, 0.16, 0.2).At(-0.27, 1.04, 0), Oilskin(0x202226));
        body.Chest(tunic, girth: 0.92);
        // The two belts mirror each other and cross at a height of about 1.45, where the brass
        // plate is placed. The buckle at 1.15 sits in the middle of the waist belt in the same
        // way.
        body.Torso.Stroke((-0.24, 1.76), (0.2, 1.2), 0.075, pipeclay, beyondZ: -1)
            .Stroke((0.24, 1.76), (-0.2, 1.2), 0.075, pipeclay, beyondZ: -1)
            .Band(1.1, 1.19, pipeclay).Spot((0, 1.45, 0.2), (0.05, 0.06, 0.1), Brass).Spot((0, 1.15, 0.2), (0.05, 0.045, 0.1), Brass)
            .Add(Biped.Wrack((0.2, 1.72, 0.17), 0.4), Biped.Weed)
            .Add(Lathe(8, (0.13, 1.74), (0.15, 1.85)).At(0, 0, -0.01), scarlet);
        body.Sleeves(tunic, tunic, pipeclay, girth: 0.88);
        body.Forearms.Band(0.99, 1.09, scarlet);
        body.Arms.Add(Lathe(6, (0.14, -0.09), (0.13, 0), (0.06, 0.035)).Turned(0, 0, -15).At(0.37, 1.75, 0),
            Cloth(0xd0a53c).Ribbed(0.05).Crosswise());
        body.Face(skin, Light(0xff5a3c), gape: 0.03);
        // Both hat bands are painted by height, so they come after the hat is added and must stay
        // within its 2.02 to 2.5.
        body.Head.Add(Sweep(4, (0, 1.865, 0.235, 0.022), (0.08, 1.845, 0.225, 0.028), (0.17, 1.87, 0.18, 0)).Paired(), Cloth(0x34302c))
            .Add(Lathe(8, (0.175, 2.02), (0.18, 2.25), (0.225, 2.5)).At(0, 0, 0.04), Oilskin(0x262a36))
            .Band(2.43, 2.47, scarlet).Band(2.03, 2.07, Brass)
            .Stencil((0, 2.25, 0.1), 0.028, Brass.Shaded(1.3), "...#...", ".#####.", "...#...", "...#...", "#..#..#", "##.#.##", ".#####.")
            .Add(Loft(6, (2.02, 0.32, 0.26, 0.2), (2.06, 0.28, 0.16, 0.15)), Oilskin(0x16181c))
            .Add(Biped.Crust((0.15, 2.42, 0.16), (1, 0.4, 0.7), 1.2), Ivory)
            .Add(Biped.Wrack((-0.2, 2.5, 0.12), 0.45), Biped.Weed);

        // Stock, barrel and bayonet are all drawn around the grip and moved to the fist. The
        // muzzle shares the barrel's height of 0.135 and lies 0.03 past its end at 0.92, while the
        // bayonet reaches on to 1.3.
        body.Tool.Add(Bevelled(0.075, 0.015, (-0.42, 0.08), (-0.1, 0.07), (0, 0.12), (0.66, 0.12), (0.66, 0.06), (0.02, 0), (-0.1, -0.02),
            (-0.42, -0.12))
                .At(Biped.Fist), Wood(0x80492a))
            .Add((Rod((0, 0.135, 0), (0, 0.135, 0.92), 0.03) + Box(0.06, 0.14, 0.12).At(0, -0.02, 0.2)).At(Biped.Fist), Iron)
            .Add(Extrude(0.016, (0.82, 0.1), (1.3, 0.08), (0.86, 0.04)).At(Biped.Fist), Steel)
            .Limb(Cues.Muzzle, Biped.Fist + new Vector3(0, 0.135f, 0.95f));
    }

    private static Repertoire TidewaiterMoves()
    {
        static Pose Guard(Pose legs) => legs.RightHand((0.2, 1.22, 0.3), (-0.75, 0.7, 0.25)).LeftHand((-0.17, 1.56, 0.43));

        // The torso stands 35 degrees side-on, the head turns back by the same amount, and the
        // carbine's direction of -0.57 and 0.82 in X and Z is that angle reversed. Eyes and barrel
        // therefore face forwards, and the three numbers must change together.
        var aimed = Acting.Braced.Turn("Torso", 4, 35).Turn("Head", 4, -35, -8).RightHand((0.1, 1.56, 0.33), (-0.57, 0.06, 0.82))
            .LeftHand((-0.13, 1.6, 0.66));
        var kicked = aimed.Move("Torso", 0, 0, -0.05).Turn("Torso", -7);
        var attack = new Clip("attack", Guard(Acting.Braced)).Key(0.28, aimed).Key(0.6, aimed);
        // Key adds to the clip in place, which is why its result can be dropped here. Each shot
        // kicks 0.03 after its time and is back on aim 0.15 after it, so the shot at 0.6 settles
        // at 0.75, just as the next begins. Shots set closer than 0.15 would put the keys out of
        // order.
        foreach (double shot in (double[])[0.6, 0.75, 0.9])
            attack.Key(shot + 0.03, kicked, Ease.Out).Key(shot + 0.15, aimed);

        var atAttention = Pose.Rest.Turn("Head", 8, 0, 12).TurnBoth("Thigh", 0, 12).RightHand((0.42, 1.08, 0.2), (0, 1, -0.08));
        // The closing key is added last because it has the latest time, 1.35, after the final shot
        // has settled at 1.05. It returns him to the guard in which the clip began.
        return Acting.Walker(Guard, attack.Key(1.35, Guard(Acting.Braced)), stride: 3, vigour: 0.85, atAttention,
            Guard(Acting.Braced).Turn("Head", -20));
    }
}
