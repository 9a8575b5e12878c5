/*
 * Builds the crossbow, the shell-throwing gun and the riveter on a part the caller passes in, and
 * a harpoon that can be placed anywhere. Each gun gets its fixed body first, ending in a muzzle
 * marker, and then the limbs that move. Round pieces are mostly shaped about the Y axis, turned to
 * lie along Z and only then lifted into place; a change in that order would throw them off their
 * axis. ShapeBolt works round the origin and leaves the position to its place function, which the
 * crossbow uses to lay it on the string.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Models.WeaponLimbs;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

public static partial class WeaponModels
{
    /// <summary>Two ribs of a whale on a ship's tiller, strung with cod line.</summary>
    internal static void ShapeCrossbow(Part gun)
    {
        // The narrow dark groove, 0.008 wide, is laid after the gilt strip of 0.026, so that gilt
        // shows along both sides of it.
        AddStock(gun, Teak)
            .Add(Bevelled(0.05, 0.009, (0.04, 0.025), (0.04, 0.082), (0.58, 0.082), (0.6, 0.05), (0.45, 0.03)), Teak)
            .Panel((0, 0.082, 0.36), (0.026, 0.006, 0.46), Gilt).Panel((0, 0.082, 0.36), (0.008, 0.006, 0.46), Hollow)
            .Add(Box(0.058, 0.062, 0.1, bevel: 0.008).At(0, 0.064, 0.12) + NotchSight(0.095, 0.09), Gilt)
            .Add(Box(0.066, 0.062, 0.05, bevel: 0.012).At(0, 0.054, 0.53), Twine)
            .Add(Hoop(0.042, 0.011).At(0, 0.056, 0.635), Iron)
            .Limb(Muzzle, (0, 0.092, 0.66));
        // The wheel is made round the origin, turned on its side and then moved out to the left.
        // The limb is hung on practically the same point, so the wheel spins about its hub.
        gun.Limb(Drum, (-0.035, 0.062, 0.12))
            .Add((Hoop(0.026, 0.008) + Rod(default, (0.041, 0, 0), 0.004).Around(6) + Ball(0.016)).Turned(0, 0, 90)
                .At(-0.036, 0.062, 0.12), Bright);

        // One arm is described, on the side of positive X, and Pair supplies the other. The cord
        // is a limb of the arm, hung at its tip, so it follows when the arm bends. Each half runs
        // to X = 0 at Z 0.19, where the two meet.
        gun.Pair(Bow, (0.02, 0.066, 0.53))
            .Add(Sweep(6, (0.01, 0.062, 0.535, 0.021), (0.1, 0.066, 0.53, 0.023), (0.19, 0.078, 0.485, 0.019), (0.255, 0.092, 0.41, 0.014),
                (0.29, 0.112, 0.4, 0.008), (0.31, 0.135, 0.42, 0)), Ivory)
            .Spot((0.1, 0.07, 0.52), (0.014, 0.04, 0.04), Twine).Spot((0.262, 0.092, 0.41), 0.028, Gilt)
            .Spot((0.15, 0.077, 0.495), (0.004, 0.04, 0.04), SeaGlow).Spot((0.17, 0.08, 0.485), (0.004, 0.04, 0.04), SeaGlow)
            .Limb(Cord, (0.255, 0.092, 0.41)).Add(Rod((0.255, 0.092, 0.41), (0, 0.092, 0.19), 0.0045, sides: 4), Twine);
        // The harpoon's shaft reaches 0.23 behind its middle, so placing it at Z 0.42 puts the
        // tail at 0.19, against the cord. The limb is hung at that tail end. Move cord and harpoon
        // together.
        ShapeBolt(gun.Limb(Load, (0, 0.094, 0.19)), bolt => bolt.At(0, 0.094, 0.42));
    }

    /// <summary>A lifeboat's line-throwing gun in old bronze, with a drum of shells and a lamp to show that they are armed.</summary>
    internal static void ShapeMortar(Part gun)
    {
        var bronze = Metal(0x785c38).Stained(0x447c6c, 0.42, 0.018);
        // The bell's profile runs out to the rim at 0.585 and then back inside to 0.5, which gives
        // the mouth a thick lip and an inner wall. The dark spot fills the bore behind it.
        AddStock(gun, Teak)
            .Add(Turning(0.06, (0.026, 0.045), (0.03, 0.07), (0.044, 0.074), (0.044, 0.092), (0.05, 0.095), (0.05, 0.11)), bronze)
            .Add(Ball(0.01, sides: 5).At(0, 0, 0.037).Around(10).Turned(90).At(0, 0.06, 0.071), Gilt)
            .Add(Box(0.03, 0.012, 0.2, bevel: 0.003).At(0, 0.136, 0.185) + Box(0.03, 0.04, 0.018).At(0, 0.118, 0.094), Iron)
            .Add(Lathe(8, (0.012, 0.14), (0.012, 0.148)).At(0, 0, 0.105), Gilt)
            .Add(Ball(0.018).At(0, 0.151, 0.105), Light(0xff4028))
            .Add(Turning(0.088, (0.054, 0.262), (0.054, 0.29), (0.046, 0.3), (0.044, 0.5), (0.052, 0.51), (0.048, 0.525), (0.062, 0.57),
                (0.06, 0.585), (0.04, 0.585), (0.038, 0.5)), bronze)
            .Spot((0, 0.088, 0.52), (0.041, 0.041, 0.2), Hollow)
            .Add(Tube(0.088, 0.0475, 0.33, 0.45), Metal(0xa03024).Striped(0xd0c8b4, 0.04).Stained(0x5a4030, 0.16, 0.02))
            .Add(Box(0.004, 0.05, 0.005).At(0.013, 0.165, 0.275).Paired()
                + Box(0.026, 0.004, 0.005).At(0, 0.158, 0.275).Repeated(3, (0, 0.015, 0)), Gilt)
            .Add(Hull(8, (0.26, 0.06, 0.06, 0.026), (0.43, 0.056, 0.05, 0.034), (0.46, 0.03, 0.03, 0.042)), Teak)
            .Limb(Muzzle, (0, 0.088, 0.62));

        // Sets a chamber 0.046 from the axis, copies it six times round, lays the ring along Z and
        // lifts it to 0.052. Heights in the lathe profiles therefore read as Z: 0.125 to 0.258 is
        // the length of a chamber.
        static Shape Chambers(Shape one) => one.At(0, 0, 0.046).Around(6).Turned(90).At(0, 0.052, 0);
        // Hung on the drum's own axis, so a turn of 60 degrees brings the next chamber to the same
        // place. Shells and bands pass through Chambers as well, which keeps them in line.
        gun.Limb(Drum, (0, 0.052, 0.19))
            .Add(Chambers(Lathe(8, (0.024, 0.125), (0.029, 0.132), (0.029, 0.25), (0.024, 0.258))), Blued)
            .Add(Chambers(Lathe(8, (0.008, 0.111), (0.021, 0.113), (0.021, 0.126)))
                + Chambers(Lathe(8, (0.031, 0.225), (0.031, 0.238))), Gilt);
    }

    /// <summary>A shipyard's steam riveter, with its own little forge to keep the rivets white-hot.</summary>
    internal static void ShapeRiveter(Part gun)
    {
        var redLead = Metal(0x843828).Stained(0x44383a, 0.24, 0.025).Shiny(0.35);
        var copper = Metal(0xa46440);
        // Repeated pieces are matched by their spacing. The rivets at Z 0.035 and 0.265 sit in the
        // middle of the two iron bands, and five hoops 0.027 apart run from 0.312 to 0.432, within
        // the glowing tube's 0.3 to 0.44. The grate's stripes need no offset before the remainder,
        // because Z is above 0.12 there.
        AddGrip(gun, Oilskin(0x2c2c30).Ribbed(0.014))
            .Add(Turning(0.085, (0.04, -0.012), (0.054, 0.02), (0.054, 0.28), (0.04, 0.3)), redLead)
            .Add((Hoop(0.03, 0.008) + Rod(default, (0.03, 0, 0), 0.004).Around(5)).Turned(90).At(0, 0.085, -0.032), Gilt)
            .Add(Turning(0.085, (0.008, -0.038), (0.008, -0.018), (0.032, -0.017), (0.034, -0.01)), Iron)
            .Add(Tube(0.085, 0.059, 0.025, 0.045) + Tube(0.085, 0.059, 0.255, 0.275), Iron)
            .Add(Ball(0.011, sides: 5).At(0, 0, 0.059).Around(12).Turned(90).At(0, 0.085, 0.035).Repeated(2, (0, 0, 0.23)), Bright)
            .Add(Tube(0.085, 0.031, 0.3, 0.44), Light(0xff7020).Stained(0xffd060, 0.4, 0.02))
            .Add(Tube(0.085, 0.045, 0.312, 0.324).Repeated(5, (0, 0, 0.027)) + Turning(0.085, (0.04, 0.44), (0.026, 0.48)), Iron)
            .Add(Box(0.05, 0.03, 0.12, bevel: 0.007).At(0, 0.142, 0.17), Iron)
            .Paint(p => p.Y > 0.15 && Math.Abs(p.X) < 0.015 && p.Z is > 0.12f and < 0.22f && p.Z % 0.022 < 0.012, Light(0xff8c28))
            .Add(Turning(0.06, (0.008, 0.07), (0.024, 0.085), (0.024, 0.23), (0.008, 0.245)).At(-0.066, 0, 0), copper)
            .Add(Pipe(0.006, (-0.066, 0.06, 0.24), (-0.066, 0.07, 0.29), (-0.035, 0.085, 0.305)), copper)
            .Add(Tube(0.06, 0.026, 0.11, 0.12).At(-0.066, 0, 0).Repeated(2, (0, 0, 0.08)), Gilt)
            .Add(Sweep(6, (-0.066, 0.06, 0.075, 0.01), (-0.07, 0.045, 0.03, 0.01), (-0.075, -0.02, 0.01, 0.01), (-0.05, -0.09, 0, 0.01),
                (0, -0.08, -0.02, 0.01)), Oilskin(0x38342e).Ribbed(0.01))
            .Add(Hull(8, (0.27, 0.05, 0.05, 0.02), (0.41, 0.05, 0.046, 0.022)), Teak.Ribbed(0.02))
            .Limb(Muzzle, (0, 0.085, 0.58));
        // The rod starts at 0.44, inside the nose that ends at 0.48, so it still looks joined when
        // it moves a little way out. The muzzle marker stays with the body.
        gun.Limb(Slide, (0, 0.085, 0.48)).Add(Turning(0.085, (0.016, 0.44), (0.016, 0.53), (0.026, 0.54), (0.026, 0.56)), Bright);

        // The limb, the face, its marks and the needle all take their place from this point, so
        // the gauge can be moved by changing it alone.
        Point dial = (-0.04, 0.152, 0.075);
        // Marks are painted more than 0.015 from the centre, 0.2 radians wide in every 0.6. Adding
        // 7 keeps the angle positive for the remainder, as Atan2 goes down to about -3.14. The
        // needle is a limb of the gauge and is shaped round its own pivot, so it turns about the
        // centre, 0.002 in front of the face.
        gun.Limb("Gauge", dial).Detailed(1.6)
            .Add(Tube(0, 0.026, 0, 0.016).At(dial), Plain(0xf0e8d0).Glowing(0.45))
            .Paint(p => (p - dial.Vector) is var d && d.Length() > 0.015 && (Math.Atan2(d.X, d.Y) + 7) % 0.6 < 0.2, Hollow)
            .Spot(dial.Vector + new Vector3(0.02f, 0.004f, 0), 0.009, Plain(0xd02818).Glowing(0.45))
            .Add((Ring(0.027, 0.007) + Tube(0, 0.029, 0.003, 0.02) + Rod((0, 0, 0.01), (0.015, -0.04, 0.01), 0.007)).At(dial), Gilt)
            .Limb(Needle, dial).Add(Plate(0.002, (-0.003, 0), (0.012, 0.017), (0.002, -0.003)).At(0, 0, -0.002).At(dial), Hollow);
    }

    /// <summary>A short harpoon, centred on the origin, whose head is alive with sea-fire.</summary>
    internal static void ShapeBolt(Part part, Func<Shape, Shape> place) => part
        .Add(place(Rod((0, 0, -0.23), (0, 0, 0.17), 0.0065)), Bright)
        .Add(place(Extrude(0.003, (-0.225, 0), (-0.235, 0.024), (-0.18, 0.018), (-0.15, 0)).Turned(0, 0, 55).Paired()), Cloth(0xe8e4d8))
        .Add(place(Bevelled(0.01, 0.004, (0.26, 0), (0.15, 0.03), (0.175, 0), (0.15, -0.03)).Turned(0, 0, 45).Paired()), SeaGlow);
}
