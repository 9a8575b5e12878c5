using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

/// <summary>
/// The weapons by themselves, life-size, with the grip at the origin and the muzzle towards +Z. In the hand they are seen from
/// behind, above and the left, so that is where their detail is.
/// </summary>
public static partial class WeaponModels
{
    private const double Density = 130;

    private static readonly Finish Blued = Metal(0x444c58);
    private static readonly Finish Bright = Metal(0x8c949c);
    private static readonly Finish Gilt = Metal(0xa4803c).Stained(0x6c5c34, 0.25, 0.02);
    private static readonly Finish Teak = Wood(0x744a2c).Shiny(0.3);
    private static readonly Finish Twine = Rope(0xc0a470);
    private static readonly Finish SeaGlow = Light(0x58f0d8);

    public static Model Sickle => Model.Of(ShapeSickle, density: Density);

    public static Model Sword => Model.Of(ShapeSword, density: Density);

    public static Model Pistol => Model.Of(ShapePistol, density: Density);

    public static Model Shotgun => Model.Of(ShapeShotgun, density: Density);

    public static Model SuperShotgun => Model.Of(ShapeSuperShotgun, density: Density);

    public static Model AssaultRifle => Model.Of(ShapeAssaultRifle, density: Density);

    public static Model HuntingRifle => Model.Of(ShapeHuntingRifle, density: Density);

    public static Model Crossbow => Model.Of(ShapeCrossbow, density: Density);

    public static Model Mortar => Model.Of(ShapeMortar, density: Density);

    public static Model Riveter => Model.Of(ShapeRiveter, density: Density);

    public static Model Cigar => Model.Of(root => ShapeCigar(root, cigar => cigar), density: Density);

    /// <summary>Something turned on a lathe and laid along Z at that height: barrels, drums, telescopes.</summary>
    private static Shape Turning(double y, params (double Radius, double Z)[] profile) => Lathe(10, profile).Turned(90).At(0, y, 0);

    private static Shape Tube(double y, double radius, double from, double to) => Turning(y, (radius, from), (radius, to));

    /// <summary>A pin right through the gun, with a head on either side.</summary>
    private static Shape Pin(double z, double y, double halfLength, double radius = 0.005) =>
        Rod((-halfLength, y, z), (halfLength, y, z), radius);

    /// <summary>A ring standing across the line of fire.</summary>
    private static Shape Ring(double radius, double thickness) => Hoop(radius, thickness).Turned(90);

    private static Shape Hammer(Point at) =>
        Extrude(0.01, (0.008, -0.01), (0.01, 0.02), (0, 0.026), (-0.022, 0.036), (-0.025, 0.029), (-0.009, 0.016), (-0.009, -0.01)).At(at);

    private static Shape NotchSight(double y, double z) =>
        Plate(0.007, (-0.014, 0), (-0.011, 0.014), (-0.005, 0.014), (0, 0.005), (0.005, 0.014), (0.011, 0.014), (0.014, 0)).At(0, y, z);

    private static Shape BladeSight(double y, double z) =>
        Extrude(0.006, (-0.016, 0), (0.004, 0.018), (0.01, 0.018), (0.012, 0)).At(0, y, z);

    private static Part AddTrigger(Part gun) => gun
        .Add(Pipe(0.005, (0, 0.04, 0.09), (0, 0.012, 0.085), (0, 0, 0.06), (0, 0.004, 0.02)), Gilt)
        .Add(Pipe(0.004, (0, 0.04, 0.052), (0, 0.022, 0.05), (0, 0.013, 0.058)), Bright);

    private static Part AddGrip(Part gun, Finish panels) => AddTrigger(gun)
        .Add(Bevelled(0.036, 0.008, (0.035, 0.045), (0.008, -0.07), (-0.042, -0.07), (-0.018, 0.02), (-0.03, 0.045)), panels)
        .Add(Box(0.04, 0.012, 0.058, bevel: 0.004).At(0, -0.073, -0.017), Gilt);

    /// <summary>A shoulder stock whose wrist lies in the hand.</summary>
    private static Part AddStock(Part gun, Finish wood) => AddTrigger(gun)
        .Add(Hull(8, (-0.3, 0.044, 0.125, -0.05), (-0.1, 0.042, 0.075, -0.018), (-0.03, 0.038, 0.054, 0.014),
            (0.06, 0.052, 0.074, 0.056)), wood)
        .Add(Hull(8, (-0.312, 0.046, 0.128, -0.05), (-0.3, 0.048, 0.132, -0.05)), Gilt);

    /// <summary>Cuts the keeper's mark, an anchor, into both cheeks of a gun.</summary>
    private static Part Engrave(Part gun, double z, double y, double pixel, Finish finish)
    {
        string[] rows = ["...#...", "..###..", "...#...", "...#...", "#..#..#", "##.#.##", ".#####."];
        return gun.Paint(p =>
        {
            var (column, row) = ((int)Math.Floor((p.Z - z) / pixel + 3.5), (int)Math.Floor((y - p.Y) / pixel + 3.5));
            return column is >= 0 and < 7 && row is >= 0 and < 7 && rows[row][column] == '#';
        }, finish);
    }

    /// <summary>Staggered cooling holes along a jacket whose axis is at that height.</summary>
    private static Func<Vector3, bool> Vents(double y, double from, double to, double spacing, int around) => p =>
    {
        var turn = Math.Atan2(p.X, p.Y - y) / Math.Tau * around + around + 0.5;
        var along = (p.Z - from) / spacing + (int)turn % 2 * 0.5;
        return p.Z > from && p.Z < to && double.Hypot(turn % 1 - 0.5, along % 1 - 0.5) < 0.3;
    };
}
