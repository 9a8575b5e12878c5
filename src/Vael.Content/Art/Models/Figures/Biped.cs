/*
 * Builds a human skeleton out of nested limbs and dresses it with shared body parts. The
 * constructor makes just the joints; a figure then calls methods such as Legs, Chest, Sleeves and
 * Face, in whatever mix suits it, to hang shapes on them. Shapes are given in the same standing
 * space as the joints, not relative to their limb. The limb names made here are what poses turn,
 * with L or R added for one side, so a renamed limb must be renamed in the poses too.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

/// <summary>
/// The skeleton of everything that was once a person, and the clothes and features they share. Arms hang straight at rest.
/// </summary>
internal sealed class Biped
{
    /// <summary>
    /// The right arm's joints lie on one vertical line at X 0.36, so the upper arm is 0.38 long and
    /// the forearm 0.42. Sleeves repeats these positions in its own numbers and must move with
    /// them.
    /// </summary>
    public static readonly Vector3 Shoulder = new(0.36f, 1.66f, 0);
    public static readonly Vector3 Elbow = new(0.36f, 1.28f, 0);
    public static readonly Vector3 Fist = new(0.36f, 0.86f, 0);

    /// <summary>
    /// Parents have to be made before their children: turning the hips carries the whole body,
    /// while turning the torso leaves the legs where they stand.
    /// </summary>
    public Biped(Part root)
    {
        Hips = root.Weathered().Limb("Hips", (0, 1.05, 0));
        Torso = Hips.Limb("Torso", (0, 1.15, 0));
        Head = Torso.Limb("Head", (0, 1.76, 0.04)).Detailed(2.2).Weathered(0.5);
        Arms = Torso.Pair("Arm", Shoulder);
        Forearms = Arms.Limb("Forearm", Elbow);
        // Hung from the right forearm alone. Being a limb of its own, it can be scaled to 0 by a
        // pose, which makes a thrown weapon vanish from the hand.
        Tool = Forearms.Right.Limb("Tool", Fist).Detailed(1.3);
        Thighs = Hips.Pair("Thigh", (0.15, 1.02, 0));
        Shins = Thighs.Limb("Shin", (0.16, 0.56, 0.02));
    }

    public static Finish Drowned { get; } = Flesh(0x86a08e).Stained(0x586f6a, 0.3, 0.08);

    public static Finish SeaLight { get; } = Light(0x8dffe0);

    public static Finish Weed { get; } = Cloth(0x3f5f2c).Shiny(0.3);

    public Part Hips { get; }

    public Part Torso { get; }

    public Part Head { get; }

    /// <summary>
    /// A pair takes shapes at the right side's +X and mirrors them to the left. A shape added
    /// through Left alone needs its own negative X.
    /// </summary>
    public Part Arms { get; }

    public Part Forearms { get; }

    /// <summary>What the right hand holds, pointing along +Z through <see cref="Fist"/>.</summary>
    public Part Tool { get; }

    public Part Thighs { get; }

    public Part Shins { get; }

    /// <summary>
    /// Without a left foot, the left shin stays bare for the caller to fill, though both thighs are
    /// still clothed. The cuff follows bootTop, running from 0.07 below it to 0.03 above: 0.39 to
    /// 0.49 by default.
    /// </summary>
    public void Legs(Finish trousers, Finish boots, double girth = 1, double bootTop = 0.46, bool hasLeftFoot = true)
    {
        Hips.Add(Loft(8, (0.88, 0.42 * girth, 0.26 * girth), (1.04, 0.52 * girth, 0.35 * girth), (1.22, 0.46 * girth, 0.31 * girth)),
            trousers);
        // The thigh reaches down to 0.52 and the shin starts at 0.61, on either side of the knee
        // at 0.56, so the overlap keeps the joint closed when it bends.
        Thighs.Add(Sweep(6, (0.14, 1.06, 0, 0.125 * girth), (0.155, 0.82, 0.01, 0.135 * girth), (0.16, 0.52, 0.02, 0.1 * girth)), trousers);
        (hasLeftFoot ? Shins : Shins.Right)
            .Add(Sweep(6, (0.16, 0.61, 0.02, 0.095 * girth), (0.16, 0.4, 0, 0.11 * girth), (0.16, 0.08, -0.01, 0.08 * girth)), trousers)
            .Band(0, bootTop, boots)
            .Add(Lathe(6, (0.11 * girth, -0.07), (0.135 * girth, 0.03)).At(0.16, bootTop, 0), boots.Shaded(1.3))
            .Add(Hull(6, (-0.12, 0.15, 0.16, 0.08), (0.04, 0.2, 0.2, 0.1), (0.2, 0.19, 0.12, 0.06), (0.28, 0.11, 0.08, 0.04)).Scaled(girth)
                .At(0.16, 0, 0), boots);
    }

    /// <summary>
    /// Girth widens X and Z but leaves Y alone, so a stout chest still meets the neck and hips.
    /// </summary>
    public void Chest(Finish finish, double girth = 1) => Torso.Add(
        Loft(8, (1.08, 0.5, 0.36), (1.3, 0.54, 0.39, 0.01), (1.55, 0.68, 0.45, 0.01), (1.72, 0.64, 0.36, -0.02), (1.82, 0.24, 0.22))
            .Scaled(girth, 1, girth),
        finish);

    /// <summary>The skirts of a coat, hanging in two halves that follow the thighs.</summary>
    public void Skirts(Finish finish, double hem, double flare = 1)
    {
        // This upper part ends at 0.9 while the halves on the thighs reach up to 1.04, an overlap
        // that covers the join as the legs swing.
        Hips.Add(Loft(8, (0.9, 0.64 * flare, 0.47 * flare), (1.22, 0.5 * flare, 0.37 * flare)), finish);
        Thighs.Add(Loft(7, (hem, 0.42 * flare, 0.52 * flare, -0.02), (1.04, 0.26 * flare, 0.38 * flare)).Roughened(0.02)
            .At(0.155 * flare, 0, 0), finish);
    }

    public void Sleeves(Finish upper, Finish lower, Finish hands, double girth = 1)
    {
        // Upper arm and forearm overlap from 1.23 to 1.33, around the elbow at 1.28, for the same
        // reason as at the knee.
        Arms.Add(Sweep(6, (0.32, 1.76, 0, 0.06 * girth), (0.36, 1.65, 0, 0.135 * girth), (0.365, 1.45, 0, 0.11 * girth),
            (0.36, 1.23, 0, 0.09 * girth)), upper);
        Forearms.Add(Sweep(6, (0.36, 1.33, 0, 0.075 * girth), (0.36, 1.2, 0, 0.105 * girth), (0.36, 0.97, 0, 0.08 * girth)), lower);
        var hand = Plate(0.14, (-0.04, 0.09), (0.045, 0.09), (0.065, -0.06), (0, -0.14), (-0.065, -0.11), (-0.03, -0.03))
            + Spike((-0.02, 0.05, 0.05), (-0.07, -0.08, 0.1), 0.04);
        // The square root lets hands grow more slowly than arms: a girth of 1.55 makes them about
        // 1.24 times as big. The paint draws two dark lines, 0.015 to 0.035 either side of the
        // middle, that part the fingers.
        Forearms.Add(hand.Scaled(Math.Sqrt(girth)).At(0.36, 0.9, 0), hands)
            .Paint(p => p.Y < 0.86 && Math.Abs(Math.Abs(p.Z) - 0.025) < 0.01, hands.Shaded(0.5));
    }

    /// <summary>A gaunt head with sunken, shining eyes and a hanging jaw.</summary>
    public void Face(Finish skin, Finish eyes, double gape = 0.05)
    {
        // Later marks cover earlier ones, so the dark sockets must come before the smaller eyes
        // set in them. The mouth's centre drops by half of gape, to 1.8 at the default 0.05, while
        // its height grows with gape.
        Head.Add(Rod((0, 1.7, 0), (0, 1.88, 0.04), 0.09), skin.Shaded(0.7))
            .Add(Loft(8, (1.73, 0.14, 0.13, 0.14), (1.82, 0.26, 0.28, 0.08), (1.94, 0.32, 0.34, 0.06), (2.05, 0.3, 0.33, 0.05),
                (2.13, 0.17, 0.2, 0.04)), skin)
            .Spots((0.105, 1.86, 0.19), (0.03, 0.05, 0.08), skin.Shaded(0.62))
            .Spots((0.068, 1.955, 0.22), (0.054, 0.042, 0.1), Plain(0x16201f))
            .Spots((0.066, 1.955, 0.22), (0.028, 0.017, 0.1), eyes)
            .Spot((0, 1.825 - gape / 2, 0.22), (0.075, gape + 0.008, 0.12), Hollow)
            .Stencil((0, 1.805, 0.15), 0.016, Ivory, "#.##.#.#", "#.#..#.#", "........", "........", ".#..#.#.")
            .Add(Extrude(0.045, (0.2, 1.97), (0.265, 1.885), (0.2, 1.87)), skin)
            .Add(Beam((0.01, 1.98, 0.22), (0.135, 2.015, 0.18), 0.034, 0.05).Paired(), skin.Shaded(0.8));
    }

    /// <summary>A strand of weed hanging from a point.</summary>
    public static Shape Wrack(Point from, double length) =>
        Sweep(3, (0, 0, 0, 0.025), (0.02, -length * 0.35, 0.015, 0.04), (-0.015, -length * 0.7, 0.01, 0.028), (0.015, -length, 0.02, 0))
            .At(from);

    /// <summary>A crust of three barnacles growing out along <paramref name="outward"/>.</summary>
    public static Shape Crust(Point at, Point outward, double size = 1) =>
        Many(3, i => Lathe(5, (0.055, -0.03), (0.022, 0.05)).Scaled(1 - i * 0.18).At(0.048, 0, 0).Turned(0, i * 120))
            .Scaled(size).Pointing(outward).At(at);
}
