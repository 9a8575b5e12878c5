/*
 * Builds a netted skeleton with a gun, his empty drying post, and the two together. Both shape
 * methods work in the same coordinates, so NetmanOnPost runs them one after the other on a single
 * root and supplies its own hanging clip in place of NetmanMoves. Biped makes the body parts, and
 * the poses reach them by name.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

public static partial class Figures
{
    /// <summary>Bones wound in herring net, with a creel for a head and a blunderbuss.</summary>
    public static Model Netman => Model.Of(ShapeNetman, NetmanMoves);

    /// <summary>The drying post with nobody on it.</summary>
    public static Model NetmanPost => Model.Of(ShapeNetmanPost);

    /// <summary>The Netman hung up on his post, stirring in the wind.</summary>
    public static Model NetmanOnPost => Model.Of(
        root =>
        {
            ShapeNetman(root);
            ShapeNetmanPost(root);
        },
        () =>
        {
            // Raising the hips by 0.5 brings the arm nets, which start at 1.66, to about 2.16,
            // just under the post's crossbar at 2.2 to 2.28. The arms then swing out by 96 to lie
            // along it.
            var hung = Pose.Rest.Move("Hips", 0, 0.5, 0).Turn("Head", 32, 0, 16).TurnBoth("Arm", 0, 0, 96).TurnBoth("Forearm", 0, 0, -22)
                .Turn("Tool", 0, 90).Turn("ThighL", -8).TurnBoth("Shin", 14);
            // The single key falls halfway through the loop of 4, leaving as long to swing back as
            // to swing out.
            var sway = new Clip("hang", hung).Key(2, hung.TurnBoth("Thigh", -5).Turn("Head", 3, 5)).Loop(4);
            return new Repertoire(sway) { SkipsUnseen = true };
        });

    private static void ShapeNetman(Part root)
    {
        var body = new Biped(root);
        var wrapping = Cloth(0x8a7a5c).Ribbed(0.1).Stained(0x3a4430, 0.3);
        var net = Net(0x9c9468, 0.19);
        var cork = Stone(0xd07a30);
        body.Legs(wrapping, Cloth(0x3c3a30), girth: 0.72, bootTop: 0.25);
        body.Chest(Cloth(0x5c5444), girth: 0.8);
        body.Sleeves(wrapping, wrapping, Ivory, girth: 0.72);
        // With eight columns, the cosine is 1 and -1 at alternate corners, so the hem zigzags
        // between 0.31 and 0.59.
        body.Hips.Add(Sheet(8, 1, (u, v) => Drape(u, 0.24 + v * 0.2, 1.2 - v * (0.75 + 0.14 * double.CosPi(u * 8)))), net);
        // Ribs are painted 0.04 thick in every 0.09 of height, and the |X| term slopes them down
        // from the breastbone. In the net, the square root spreads the radius early while the
        // squared v delays the drop, so it lies over the shoulders before it falls. The corks hang
        // in a curve, the middle one at 1.54 and the end ones at 1.7.
        body.Torso.Paint(p => p is { Y: > 1.28f and < 1.68f, Z: > 0 }
            && (Math.Abs(p.X) < 0.02 || Scalar.Wrap(p.Y + Math.Abs(p.X) * 0.4f, 0.09f) < 0.04), Ivory)
            .Add(Sheet(8, 2, (u, v) => Drape(u, 0.14 + Math.Sqrt(v) * 0.36, 1.86 - v * v * (0.5 + 0.12 * double.CosPi(u * 8)))), net)
            .Add(Many(5, i => Rod((-0.035, 0, 0), (0.035, 0, 0), 0.05, sides: 5).Turned(0, 0, (i - 2) * 25)
                .At((i - 2) * 0.11, 1.54 + (i - 2) * (i - 2) * 0.04, 0.27)), cork)
            .Add(Ball(0.2, sides: 6).At(-0.3, 1.2, 0.2) + Ball(0.16, sides: 6).At(0.2, 1.35, -0.32), Glass(0x3c9a78).Glowing(0.4));
        body.Arms.Add(Sheet(1, 2, (u, v) => (0.36, 1.66 - v * 0.42, -u * (0.5 - 0.2 * double.SinPi(v)))), net);
        body.Forearms.Add(Sheet(1, 1, (u, v) => (0.36, 1.28 - v * (0.3 + u * 0.25), -u * (0.45 - v * 0.2))), net);

        body.Head.Add(Loft(8, (1.8, 0.66, 0.5), (2, 0.66, 0.5), (2.18, 0.5, 0.42), (2.26, 0.24, 0.24)).At(0, 0, 0.04),
            Scales(0xb8975c, 0.06).Crosswise().Ribbed(0.16))
            .Spot((0, 1.99, 0.25), (0.17, 0.14, 0.14), Hollow)
            .Spots((0.07, 2.02, 0.25), (0.036, 0.03, 0.1), Light(0xffa02c))
            .Stencil((0, 1.92, 0.1), 0.02, Ivory, "#.#.#.#.#", "#.#.#.#.#", "..#...#..")
            .Add(Rod((0.14, 2.2, -0.04), (0.26, 2.75, -0.1), 0.016, sides: 4), Timber)
            .Add(Plate(0.01, (0.26, 2.75), (0.56, 2.58), (0.4, 2.58), (0.22, 2.52)).At(0, 0, -0.09), Cloth(0xc8442c))
            .Add(Hoop(0.17, 0.04, 8).Scaled(1, 1, 0.85).Turned(90).At(0, 1.99, 0.25), Hemp);
        // The gun is drawn around its grip and then moved to the fist. The muzzle has the barrel's
        // height of 0.11 and lies 0.04 beyond its flared lip at 0.78.
        body.Tool.Add(Extrude(0.07, (-0.3, -0.02), (0, 0.1), (0.4, 0.1), (0.4, 0.03), (0, -0.01), (-0.26, -0.16)).At(Biped.Fist), Timber)
            .Add(Lathe(8, (0.04, 0), (0.045, 0.5), (0.07, 0.68), (0.14, 0.78), (0.03, 0.66)).Turned(90).At(0, 0.11, 0).At(Biped.Fist),
                Verdigris)
            .Limb(Cues.Muzzle, Biped.Fist + new Vector3(0, 0.11f, 0.82f));

        // Around counts in whole turns from the front, so 0 and 1 meet and close the sheet. Depth
        // is 0.72 of width, to match a body flatter than it is broad.
        static Point Drape(double around, double radius, double y) =>
            (radius * double.SinPi(2 * around), y, radius * 0.72 * double.CosPi(2 * around));
    }

    /// <summary>
    /// The sine leaves the net's lower edge uneven: about 1.02 at one end, 0.73 in the middle and
    /// 1.5 at the other.
    /// </summary>
    private static void ShapeNetmanPost(Part root) => root
        .Add(Rod((0, 0, -0.3), (0, 3.1, -0.3), 0.1, 0.07) + Rod((-1.35, 2.2, -0.2), (1.35, 2.28, -0.2), 0.06), Wood(0x6a5a48))
        .Add(Rod((0, 2.14, -0.28), (0, 2.34, -0.28), 0.13), Hemp)
        .Add(Sheet(4, 2, (u, v) => (u * 2.5 - 1.25, 2.22 - v * (1.2 + 0.5 * double.SinPi(u * 1.6)), -0.24 - v * 0.1)), Net(0x8f8060))
        .Add(Rod((-1.1, 2.2, -0.12), (-1.1, 2, -0.12), 0.06).Paired(), Stone(0xd07a30));

    private static Repertoire NetmanMoves()
    {
        static Pose Guard(Pose legs) => legs.Turn("Torso", 22, 0, 8).Turn("Head", -22, 0, -22).RightHand((0.42, 1.15, 0.3), (-0.2, 0.3, 1))
            .LeftHand((-0.75, 1.35, 0.35));

        // Torso turns 20 to the side, and both the head and the gun undo it: Head turns -20, and
        // the gun's direction has -0.34 and 0.94 for X and Z, the sine and cosine of that angle.
        // Change one and the others must follow, or he fires off his line.
        var aimed = Acting.Braced.Turn("Torso", 6, 20).Turn("Head", 0, -20, 14).RightHand((0.2, 1.45, 0.35), (-0.34, 0.1, 0.94))
            .LeftHand((0.02, 1.48, 0.66));
        var brandished = Acting.Braced.Turn("Torso", -12).RightHand((0.6, 2, 0.3), (0, 1, 0.3)).LeftHand((-1, 1.9, 0.1));
        var kicked = aimed.Move("Hips", 0, 0, -0.2).Turn("Torso", -26).Turn("Head", -16);
        // The second aimed key holds the gun still from 0.44 to 0.55. Without it the clip would
        // start drifting into the kick as soon as he had taken aim.
        var attack = new Clip("attack", Guard(Acting.Braced)).Key(0.22, brandished, Ease.Out).Key(0.44, aimed).Key(0.55, aimed)
            .Key(0.62, kicked, Ease.Out).Key(1.1, Guard(Acting.Braced));
        return Acting.Walker(Guard, attack, stride: 3.8, vigour: 1.15);
    }
}
