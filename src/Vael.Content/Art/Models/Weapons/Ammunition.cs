/*
 * Builds the bolts, shells and rivets that weapons fire and the spent or loaded cases that go with
 * them. All are still models, and the tiny cases pass a far higher density than the rest.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

/// <summary>What the player's weapons throw out. Each is centred on its origin and points along +Z.</summary>
public static class Ammunition
{
    /// <summary>
    /// Uses the weapon models' own bolt at 2.5 times its size, and the identity function leaves it
    /// where ShapeBolt puts it.
    /// </summary>
    public static Model Bolt => Model.Of(root => WeaponModels.ShapeBolt(root.Sized(2.5), bolt => bolt), density: 60);

    public static Model MortarShell => Model.Of(root => root
        .Add(Ball(0.26), Metal(0x30343c)).Band(-0.025, 0.025, Brass)
        .Add(Rod((0, 0.11, 0), (0, 0.17, 0), 0.04), Light(0xff4028)), density: 90);

    /// <summary>
    /// Two rings share Z = 0.05, and the jump in width from 0.07 to 0.15 makes the flat shoulder
    /// under the head.
    /// </summary>
    public static Model Rivet => Model.Of(root => root
        .Add(Hull(6, (-0.2, 0.06, 0.06), (0.05, 0.07, 0.07), (0.05, 0.15, 0.15), (0.11, 0.07, 0.07)), Light(0xff7020))
        .Spot((0, 0, 0.1), 0.11, Light(0xffe8a0)), density: 90);

    public static Model Casing =>
        Model.Of(root => root.Add(Rod((0, 0, -0.016), (0, 0, 0.016), 0.007, 0.006), Brass.Shaded(1.3)), density: 250);

    public static Model Cartridge => Model.Of(root => root
        .Add(Rod((0, 0, -0.02), (0, 0, 0.035), 0.013), Plain(0xc03428))
        .Add(Rod((0, 0, -0.035), (0, 0, -0.02), 0.015, 0.0135), Brass.Shaded(1.3)), density: 250);
}
