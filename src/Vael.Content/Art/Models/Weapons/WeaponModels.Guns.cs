/*
 * Builds five guns, each on a part the caller passes in. A method adds the fixed body to that part
 * and hangs named limbs on it for what has to move by itself. Limb returns the new part, so what
 * follows it in a chain belongs to that limb and is carried along with it. Coordinates remain
 * those of the whole gun even inside a limb, and the point given to Limb is where it is hung. The
 * shared helpers for grips, stocks, sights and tubes return parts or shapes that fit into the same
 * chains.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Models.WeaponLimbs;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

public static partial class WeaponModels
{
    /// <summary>The lighthouse service's own issue: brass where the salt would get at it, and a scrimshaw grip.</summary>
    internal static void ShapePistol(Part gun)
    {
        // The barrel, front sight and muzzle marker hang on the frame and not on the slide, so
        // they stay still while the slide cycles. The marker lies 0.02 in front of the barrel's
        // dark mouth at 0.24.
        AddGrip(gun, Ivory)
            .Add(Bevelled(0.034, 0.005, (-0.05, 0.045), (-0.04, 0.062), (0.17, 0.062), (0.17, 0.046), (0.1, 0.034), (-0.02, 0.034)), Gilt)
            .Add(Pin(0.03, 0.048, 0.02) + Pin(-0.02, 0.05, 0.02) + Box(0.005, 0.008, 0.03).At(-0.019, 0.052, 0.045), Bright)
            .Add(Hoop(0.012, 0.005, sides: 8).Turned(0, 0, 90).At(0, -0.088, -0.03), Bright)
            .Add(Tube(0.083, 0.0125, 0.05, 0.225), Bright)
            .Add(Turning(0.083, (0.016, 0.215), (0.0175, 0.24)) + BladeSight(0.098, 0.227), Gilt)
            .Spot((0, 0.083, 0.24), 0.01, Hollow)
            .Limb(Muzzle, (0, 0.083, 0.26));

        // The grooves are painted where the remainder of Z over 0.012 is under 0.005. In C# a
        // remainder takes the sign of the left side, so 1 is added to keep it positive for Z below
        // zero: -0.024 gives 0.004 and is painted, -0.02 gives 0.008 and is not.
        var slide = gun.Limb(Slide, (0, 0.08, 0)).Add(Box(0.04, 0.042, 0.205, bevel: 0.009).At(0, 0.082, 0.067), Blued)
            .Paint(p => p.Z is > -0.024f and < 0.02f && p.Y < 0.094 && (p.Z + 1) % 0.012 < 0.005, Blued.Shaded(0.45))
            .Panel((0, 0.103, 0.085), (0.008, 0.004, 0.17), Bright)
            .Panel((0.012, 0.1, 0.06), (0.016, 0.016, 0.04), Gilt);
        // The mark is seven cells wide and high, so 0.0034 a cell makes it about 0.024 square,
        // centred on the given Z and Y. The rear sight is added to the slide and travels with it.
        Engrave(slide, 0.065, 0.081, 0.0034, Gilt).Add(NotchSight(0.102, -0.02), Blued.Shaded(0.8));
        // Hung on the frame and near the hammer's lower end, so that it can tip without following
        // the slide.
        gun.Limb(Hammers, (0, 0.06, -0.042)).Add(Hammer((0, 0.062, -0.042)), Bright);
    }

    /// <summary>A pump gun with brass cheeks, its pump whipped with twine for wet hands.</summary>
    internal static void ShapeShotgun(Part gun)
    {
        AddStock(gun, Teak)
            .Add(Bevelled(0.058, 0.011, (0.04, 0.03), (0.035, 0.085), (0.075, 0.114), (0.24, 0.114), (0.24, 0.018), (0.1, 0.018)), Blued)
            .Panel((0, 0.114, 0.16), (0.012, 0.008, 0.17), Gilt)
            .Panel((0, 0.064, 0.155), (0.07, 0.062, 0.13), Hollow)
            .Panel((0, 0.064, 0.155), (0.07, 0.055, 0.123), Gilt.Shaded(1.15));
        // At 0.006 a cell the mark is 0.042 high and fits the plate's 0.055. The hammer is scaled
        // at the origin and then moved, since scaling it in place would shift it too. It is part
        // of the body here, with no limb of its own.
        Engrave(gun, 0.155, 0.064, 0.006, Blued.Shaded(0.6))
            .Add(Pin(0.072, 0.06, 0.032, 0.007) + Pin(0.226, 0.04, 0.032) + Pin(0.226, 0.09, 0.032)
                + Hammer(default).Scaled(0.8).At(0, 0.09, 0.042), Bright)
            .Add(NotchSight(0.113, 0.215), Blued);
        // The vents are painted as soon as the jacket is added. Their test knows the angle and the
        // distance along, but not the radius, so it would also match points on the tube below. The
        // muzzle marker is hung on this limb and follows the barrels.
        gun.Limb(Barrels, (0, 0.09, 0.24)).Add(Tube(0.092, 0.025, 0.24, 0.55), Metal(0x707c88))
            .Paint(Vents(0.092, 0.255, 0.535, 0.03, around: 8), Hollow)
            .Add(Tube(0.092, 0.019, 0.55, 0.72) + Tube(0.044, 0.016, 0.24, 0.66), Blued)
            .Add(Tube(0.092, 0.028, 0.545, 0.56) + Box(0.044, 0.094, 0.022, bevel: 0.012).At(0, 0.069, 0.64), Gilt)
            .Add(Turning(0.092, (0.021, 0.69), (0.026, 0.73)) + BladeSight(0.114, 0.712), Gilt)
            .Spot((0, 0.092, 0.73), 0.018, Hollow)
            .Limb(Muzzle, (0, 0.092, 0.76));
        // The pump is hung on the gun and not on the barrels, so it can slide by itself. The
        // twine, at radius 0.0335, stands over the wood at 0.031 but stays just under the end
        // collars at 0.034.
        gun.Limb(Slide, (0, 0.04, 0.43))
            .Add(Turning(0.038, (0.024, 0.34), (0.034, 0.355), (0.031, 0.37), (0.031, 0.5), (0.034, 0.515), (0.024, 0.53)), Teak)
            .Add(Tube(0.038, 0.0335, 0.375, 0.495), Twine.Ribbed(0.012));
    }

    /// <summary>A wildfowler's double, cut down and bell-mouthed. It breaks open to load.</summary>
    internal static void ShapeSuperShotgun(Part gun)
    {
        // Takes a barrel built on the centre line, moves it 0.026 aside and adds its twin, so the
        // two axes are 0.052 apart. Anything already off centre would end up at the wrong spacing.
        static Shape Twin(Shape barrel) => barrel.At(0.026, 0, 0).Paired();

        var caseHardened = Metal(0x6c7078).Stained(0x685848, 0.3, 0.015);
        AddStock(gun, Wood(0x683c26).Shiny(0.3))
            .Add(Bevelled(0.088, 0.014, (0.04, 0.03), (0.045, 0.075), (0.1, 0.098), (0.15, 0.098), (0.15, 0.06), (0.23, 0.06),
                (0.22, 0.022)), caseHardened)
            .Add(Twin(Turning(0.088, (0.01, 0.105), (0.023, 0.118), (0.029, 0.15))), caseHardened);
        Engrave(gun, 0.105, 0.055, 0.005, Gilt)
            .Add(Pin(0.2, 0.042, 0.047, 0.009) + Pipe(0.006, (0, 0.112, 0.135), (0, 0.104, 0.09), (0.008, 0.092, 0.055)), Gilt);
        // Both hammers share one limb and so move together.
        gun.Limb(Hammers, (0, 0.075, 0.085)).Add(Hammer(default).Scaled(1.1).At(0.033, 0.088, 0.085).Paired(), Blued);

        // Hung low at the front of the action, where the gun hinges. The rib, fore-end, muzzle
        // marker and shells all hang on this limb, so they tip with the barrels. The tubes begin
        // at Z 0.15 with radius 0.029, just where the fixed breech ends, so the closed joint is
        // flush.
        var barrels = gun.Limb(Barrels, (0, 0.042, 0.2))
            .Add(Twin(Turning(0.088, (0.029, 0.15), (0.028, 0.24), (0.025, 0.26), (0.024, 0.6))),
                Metal(0x3c4450).Stained(0x545c6c, 0.35, 0.012))
            .Spots((0.026, 0.088, 0.15), (0.02, 0.02, 0.004), Hollow)
            .Add(Box(0.014, 0.012, 0.47).At(0, 0.108, 0.385), Gilt.Ribbed(0.02))
            .Add(Twin(Tube(0.088, 0.031, 0.235, 0.252) + Tube(0.088, 0.0275, 0.45, 0.465)), Gilt)
            .Add(Twin(Turning(0.088, (0.026, 0.58), (0.027, 0.61), (0.035, 0.65))) + Ball(0.014).At(0, 0.122, 0.615), Gilt)
            .Spots((0.03, 0.088, 0.65), (0.025, 0.027, 0.005), Hollow)
            .Add(Hull(8, (0.23, 0.098, 0.06, 0.056), (0.4, 0.092, 0.056, 0.056), (0.47, 0.05, 0.03, 0.062)), Wood(0x683c26).Shiny(0.3));
        barrels.Limb(Muzzle, (0, 0.088, 0.68));
        // The shells are a limb of the barrels, so they follow when the gun is opened and can
        // still be drawn out by themselves. Their rims begin at 0.146, standing 0.004 proud of the
        // breech face.
        barrels.Limb(Load, (0, 0.088, 0.15))
            .Add(Twin(Tube(0.088, 0.018, 0.16, 0.23)), Plain(0xb83024))
            .Add(Twin(Turning(0.088, (0.021, 0.146), (0.019, 0.165))), Gilt)
            .Spots((0.026, 0.088, 0.146), (0.006, 0.006, 0.004), Iron);
    }

    /// <summary>A patrol boat's machine carbine, fed from a pan that is marked like a compass card.</summary>
    internal static void ShapeAssaultRifle(Part gun)
    {
        var navy = Metal(0x48544e).Stained(0x3c4644, 0.3, 0.04);
        AddGrip(gun, Teak)
            .Add(Hull(8, (-0.3, 0.04, 0.12, 0.01), (-0.14, 0.04, 0.066, 0.046), (-0.04, 0.044, 0.056, 0.064)), Teak)
            .Add(Box(0.056, 0.064, 0.32, bevel: 0.01).At(0, 0.068, 0.115), navy.Riveted(0.064))
            .Panel((-0.028, 0.072, 0.08), (0.01, 0.011, 0.13), Hollow)
            .Add(Tube(0.07, 0.022, -0.06, -0.04) + Box(0.02, 0.03, 0.014).At(0, 0.11, 0.03), Gilt)
            .Add(Ring(0.012, 0.005).At(0, 0.136, 0.03), Blued)
            .Add(Hull(8, (0.27, 0.05, 0.05, 0.036), (0.42, 0.052, 0.046, 0.036), (0.45, 0.03, 0.03, 0.042)), Teak.Ribbed(0.022));
        gun.Limb(Barrels, (0, 0.075, 0.27)).Add(Tube(0.076, 0.03, 0.27, 0.58), Blued.Shaded(1.25))
            .Paint(Vents(0.076, 0.3, 0.565, 0.033, around: 10), Hollow)
            .Add(Tube(0.076, 0.034, 0.27, 0.29) + Turning(0.076, (0.033, 0.57), (0.033, 0.59), (0.015, 0.62)), Gilt)
            .Add(Turning(0.076, (0.012, 0.61), (0.013, 0.65), (0.021, 0.69)) + BladeSight(0, 0).Scaled(1.7).At(0, 0.106, 0.575), Blued)
            .Limb(Muzzle, (0, 0.076, 0.72));
        // The dark slot in the body runs from Z 0.015 to 0.145 at the same height. The handle sits
        // at 0.13, near its front end, which leaves the rest of the slot for the stroke backwards.
        gun.Limb(Slide, (0, 0.07, 0.13))
            .Add(Rod((0, 0.072, 0.13), (-0.05, 0.072, 0.13), 0.006) + Ball(0.02).At(-0.052, 0.072, 0.13), Bright);

        // The pan is shaped round the Y axis and then moved to Z 0.2, the limb's own point, so it
        // turns about its middle. The lugs must likewise be set round before they are moved. The
        // card's test takes 0.2 off Z to get back to the centre, and the height limit keeps it to
        // the top face.
        gun.Limb(Drum, (0, 0.1, 0.2))
            .Add(Lathe(16, (0.072, 0.1), (0.076, 0.104), (0.076, 0.122), (0.07, 0.127), (0.02, 0.131)).At(0, 0, 0.2), Blued)
            .Paint(p => p.Y > 0.126 && InCompassRose(p.X, p.Z - 0.2), Gilt.Shaded(1.15))
            .Add(Box(0.009, 0.02, 0.008).At(0, 0.113, 0.076).Around(16).At(0, 0, 0.2), Gilt)
            .Add(Lathe(8, (0.014, 0.128), (0.011, 0.139)).At(0, 0, 0.2), Bright);
    }

    /// <summary>A sealer's bolt-action, with a ship's spyglass clamped on top.</summary>
    internal static void ShapeHuntingRifle(Part gun)
    {
        var ash = Wood(0x8c663c).Shiny(0.3);
        AddStock(gun, ash)
            .Add(Hull(8, (0.05, 0.054, 0.066, 0.05), (0.28, 0.056, 0.06, 0.048), (0.6, 0.04, 0.042, 0.058)), ash)
            .Add(Hull(8, (0.6, 0.042, 0.044, 0.058), (0.635, 0.026, 0.026, 0.064)), Ivory)
            .Add(Tube(0.08, 0.02, 0.07, 0.26) + Turning(0.082, (0.017, 0.26), (0.0125, 0.88))
                + Box(0.03, 0.03, 0.09).At(0, 0.012, 0.15), Blued)
            .Add(Hull(8, (0.49, 0.052, 0.07, 0.066), (0.508, 0.052, 0.07, 0.066)) + Tube(0.082, 0.016, 0.86, 0.885)
                + BladeSight(0.095, 0.87), Gilt)
            .Add(Hull(8, (0.29, 0.06, 0.084, 0.06), (0.33, 0.058, 0.08, 0.061)), Twine)
            .Add(Pin(0.11, 0.048, 0.03, 0.007) + Pin(0.24, 0.048, 0.03, 0.007), Gilt)
            .Limb(Muzzle, (0, 0.082, 0.91));
        // Repeated applies to the box alone, not to the tube before the plus sign: there are two
        // feet, at Z 0.157 and 0.257, and one band.
        gun.Limb("Spyglass", (0, 0.13, 0.2))
            .Add(Turning(0.132, (0.019, 0.06), (0.019, 0.075), (0.013, 0.08), (0.013, 0.13), (0.018, 0.132), (0.018, 0.2), (0.023, 0.202),
                (0.024, 0.36), (0.029, 0.365), (0.03, 0.41)), Gilt)
            .Spot((0, 0.132, 0.06), (0.014, 0.014, 0.003), Glass(0x2c6878).Glowing(0.5))
            .Spot((-0.005, 0.137, 0.06), 0.004, Light(0xc8f0f0))
            .Add(Tube(0.132, 0.0255, 0.22, 0.345), Oilskin(0x4a2c20))
            .Add(Tube(0.132, 0.0215, 0.15, 0.165) + Box(0.016, 0.03, 0.015).At(0, 0.106, 0.157).Repeated(2, (0, 0, 0.1)), Blued);

        // The handle is on the left, where its working can be seen.
        gun.Limb(Slide, (0, 0.082, 0.08))
            .Add(Turning(0.082, (0.009, 0.03), (0.016, 0.036), (0.016, 0.05), (0.013, 0.055), (0.013, 0.17)), Bright)
            .Add(Pipe(0.005, (0, 0.084, 0.1), (-0.035, 0.084, 0.1), (-0.052, 0.07, 0.095)) + Ball(0.023).At(-0.056, 0.066, 0.094), Bright);
    }

    private static bool InCompassRose(double x, double z)
    {
        // Adding 8.5 keeps the value positive, between 4.5 and 12.5, and puts the middle of each
        // point at a half. Straight ahead gives 8.5, an even point; 45 degrees gives 9.5, an odd
        // one.
        var point = Math.Atan2(x, z) / Math.Tau * 8 + 8.5;
        // Even points reach 0.066 and odd ones 0.048 along their middle line. Where two points
        // meet the factor falls to 0.375, so a long one is down to about 0.025 there. The second
        // test below adds the thin ring.
        var reach = ((int)point % 2 == 0 ? 0.066 : 0.048) * (1 - 1.25 * Math.Abs(point % 1 - 0.5));
        return double.Hypot(x, z) < reach || double.Hypot(x, z) is > 0.06 and < 0.064;
    }
}
