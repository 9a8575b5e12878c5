/*
 * Builds one gaff-carrying enemy and the clips it plays. Model.Of is handed both halves:
 * ShapeWrecker dresses the limbs of a Biped, and WreckerMoves makes poses that reach limbs by
 * name, such as "Torso" or "Tool". The gear hangs on those limbs, so a changed turn carries it
 * along.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

/// <summary>The enemies. Each stands on its origin and faces +Z.</summary>
public static partial class Figures
{
    /// <summary>A drowned fisherman in yellow oilskins and a sou'wester, with a gaff.</summary>
    public static Model Wrecker => Model.Of(ShapeWrecker, WreckerMoves);

    private static void ShapeWrecker(Part root)
    {
        var body = new Biped(root);
        var oilskin = Oilskin(0xc69a34).Stained(0x55532a, 0.27, 0.2);
        body.Legs(Cloth(0x39424a), Oilskin(0x25282b));
        body.Skirts(oilskin.Fading(0x6b5a22, 0.85, 0.4), hem: 0.58);
        body.Chest(oilskin);
        body.Sleeves(oilskin, oilskin, Biped.Drowned);
        body.Face(Biped.Drowned, Biped.SeaLight);

        body.Hips.Add(Hoop(0.265, 0.06).Scaled(1, 1, 0.76).At(0, 1.14, 0)
            + Pipe(0.025, (0.1, 1.14, 0.2), (0.14, 1, 0.25), (0.11, 0.84, 0.26)), Hemp);
        // The gore spot and the ivory stencil share the centre (-0.17, 1.4), so move them
        // together.
        body.Torso.Stroke((0, 1.1), (0, 1.7), 0.035, Plain(0x4a3812))
            .Spot((-0.17, 1.4, 0.2), (0.1, 0.13, 0.1), Gore.Shaded(0.5))
            .Stencil((-0.17, 1.4, 0), 0.03, Ivory, ".####", ".....", "#####", ".....", ".###.")
            .Add(Box(0.11, 0.03, 0.03).At(0, 1.26, 0.215).Repeated(3, (0, 0.13, 0.007)), Timber.Shaded(0.6))
            .Add(Loft(8, (1.58, 0.9, 0.54, -0.02), (1.76, 0.66, 0.42, -0.02), (1.86, 0.3, 0.28, -0.02)).Roughened(0.015), oilskin)
            .Add(Biped.Crust((-0.28, 1.75, 0), (-0.5, 1, 0), 1.4), Ivory)
            .Add(Biped.Wrack((0.24, 1.68, 0.21), 0.42) + Biped.Wrack((-0.1, 1.65, -0.28), 0.6), Biped.Weed);
        // The warp bends the brim by depth: a point at z -0.3 drops 0.135, one at z 0.3 rises
        // 0.06.
        body.Head.Add(Loft(8, (2.02, 0.56, 0.68, -0.04), (2.08, 0.36, 0.4, 0.02), (2.18, 0.3, 0.33, 0.02), (2.23, 0.12, 0.14, 0.02))
            .Warped(p => p with { Y = p.Y + Math.Min(p.Z, 0) * 0.45f + Math.Max(p.Z, 0) * 0.2f }), oilskin);
        // The hook starts at z 0.82, inside a shaft that ends at 0.95, so no gap shows.
        body.Tool.Add(Rod((0, 0, -0.35), (0, 0, 0.95), 0.03).At(Biped.Fist), Timber)
            .Add(Sweep(5, (0, 0, 0.82, 0.045), (0, 0.03, 1.12, 0.04), (0, -0.08, 1.28, 0.04), (0, -0.26, 1.27, 0.035),
                (0, -0.36, 1.12, 0.025), (0, -0.34, 0.92, 0))
                .At(Biped.Fist), Steel.Stained(0x7a2018, 0.35, 0.15));
    }

    private static Repertoire WreckerMoves()
    {
        // Passed uncalled to Walker, which supplies the legs, and called here with braced legs to
        // begin the blow.
        static Pose Guard(Pose legs) =>
            legs.Turn("Torso", 14).Turn("Head", -16).RightHand((0.5, 1.25, 0.35), (0.25, 1, 0.55)).LeftHand((-0.46, 1.3, 0.48));

        var drawn = Acting.Braced.Turn("Torso", -14, 30).Turn("Head", 8, -26).Turn("ArmR", -165, 0, 20).Turn("ForearmR", -40)
            .Turn("Tool", 30).LeftHand((-0.3, 1.6, 0.7));
        // From drawn to struck the torso swings from 30 to -26 and the arm from -165 to -70, while
        // the head turns against the torso.
        var struck = Acting.Lunging.Turn("Torso", 32, -26).Turn("Head", -26, 20).Turn("ArmR", -70, 10).Turn("ForearmR", -10)
            .Turn("Tool", 62).Turn("ArmL", 40, 0, -25);
        return Acting.Walker(Guard, Acting.Blow(Guard(Acting.Braced), drawn, struck, release: 0.45, length: 0.9));
    }
}
