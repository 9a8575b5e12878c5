/*
 * Builds the pick-up models for keys, lights and charms out of simple shapes, each added to a root
 * part together with its finish. The models are expression-bodied properties, so each read calls
 * Model.Of again with its builder. The three keys pass a bow and a colour to AddKey, which
 * supplies the same shaft and bit for all of them. The flashlight borrows HeartRed from the other
 * half of this partial class, so a change of that red shows here too.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

// Keys and power-ups, in the shapes and colours of their signs on the HUD.
public static partial class Items
{
    public static Model RedKey => Model.Of(root => AddKey(root, Hoop(0.22, 0.13).Turned(90), 0xf83828), density: Density);

    /// <summary>
    /// The turn of 45 degrees about Z stands the square bow on its corner, as a diamond.
    /// </summary>
    public static Model BlueKey => Model.Of(root => AddKey(root, SquareBow.Turned(0, 0, 45), 0x4888ff), density: Density);

    public static Model YellowKey => Model.Of(root => AddKey(root, SquareBow.Scaled(1.25, 1.1, 1), 0xffd820), density: Density);

    public static Model Flashlight => Model.Of(root => root
        .Add(Rod((0, 0, -0.45), (0, 0, 0.2), 0.1, sides: 8), Steel.Ribbed(0.08))
        .Add(Hull(8, (0.16, 0.22, 0.22), (0.36, 0.4, 0.4), (0.46, 0.4, 0.4)) + Rod((0, 0, -0.5), (0, 0, -0.42), 0.12, sides: 8), Gold)
        .Add(Ball(0.33, 0.33, 0.12).At(0, 0, 0.46), Light(0xfff4c4))
        .Add(Box(0.07, 0.06, 0.12).At(0, 0.12, 0), HeartRed), density: Density);

    /// <summary>Lightning, caught in a ship's lantern.</summary>
    public static Model StormLantern => Model.Of(root => root
        .Add(Lathe(6, (0.34, -0.55), (0.34, -0.47), (0.26, -0.42)) + Lathe(6, (0.36, 0.4), (0.14, 0.58), (0.1, 0.68)), Gold)
        .Add(Pipe(0.025, (0.28, -0.45, 0), (0.42, 0, 0), (0.3, 0.42, 0)).Around(3) + Hoop(0.11, 0.025, sides: 6).Turned(90)
            .At(0, 0.76, 0), Gold)
        .Add(Plate(0.12, (0.2, 0.4), (-0.08, 0.4), (-0.24, -0.06), (-0.04, -0.06), (-0.14, -0.44), (0.26, 0.1), (0.06, 0.1)),
            Light(0xffe070)),
        density: Density);

    /// <summary>
    /// One arm and one barb are drawn on the +X side and copied four times about the upright axis,
    /// so both need the same count. The barb starts at a height of 0.26, above the arm's end at
    /// 0.22, so that the two overlap.
    /// </summary>
    public static Model Grapnel => Model.Of(root => root
        .Add(Rod((0, -0.45, 0), (0, 0.5, 0), 0.06), Lead)
        .Add(Sweep(5, (0, 0.3, 0, 0.06), (0.2, 0.52, 0, 0.06), (0.42, 0.44, 0, 0.055), (0.5, 0.22, 0, 0.04)).Around(4), Lead)
        .Add(Spike((0.5, 0.26, 0), (0.47, -0.04, 0), 0.1).Around(4), Light(0x58f0d0))
        .Add(Hoop(0.13, 0.07, sides: 8).Turned(90).At(0, -0.56, 0), Light(0x58f0d0))
        .Add(Hoop(0.08, 0.08, sides: 6).At(0, -0.3, 0).Repeated(3, (0, 0.09, 0)), Hemp), density: Density);

    /// <summary>The half-hour glass of a ship's watch.</summary>
    public static Model WatchGlass => Model.Of(root => root
        .Add(Lathe(8, (0.22, -0.46), (0.27, -0.28), (0.04, 0), (0.27, 0.28), (0.22, 0.46)), Glass(0x70a8f0).Glowing(0.85))
        .Band(-0.47, -0.3, Light(0xffffff)).Band(-0.04, 0.2, Light(0xffffff))
        .Add(Rod((0, -0.56, 0), (0, -0.46, 0), 0.4, sides: 8).Repeated(2, (0, 1.02, 0)), Gold)
        .Add(Rod((0.33, -0.48, 0), (0.33, 0.48, 0), 0.03).Around(3), Wood(0xa86c38)), density: Density);

    /// <summary>
    /// Ring and glass of each porthole share one offset and one count, and must change together.
    /// The offset comes before Around, or the three copies would fall on one spot.
    /// </summary>
    public static Model StokersHelmet => Model.Of(root => root.Weathered(Wear)
        .Add(Ball(0.82, sides: 10).At(0, 0.14, 0), Copper)
        .Add(Lathe(10, (0.52, -0.48), (0.48, -0.34), (0.3, -0.24), (0.32, -0.16)) + Rod((0, 0.5, 0), (0, 0.66, 0), 0.07), Gold.Riveted(0.2))
        .Add(Hoop(0.18, 0.08, sides: 8).Turned(90).At(0, 0.16, 0.38).Around(3), Gold)
        .Add(Ball(0.34, 0.34, 0.1).At(0, 0.16, 0.38).Around(3), Light(0xff8020)), density: Density);

    /// <summary>A compass rose round a glowing stone.</summary>
    public static Model Lodestar => Model.Of(root => root
        .Add(Ball(0.36, sides: 6), Light(0xb0fff0))
        .Add(Spike((0, 0, 0.1), (0, 0, 0.72), 0.13).Around(4).Turned(90), Light(0x28d0b8))
        .Add(Spike((0, 0, 0.1), (0, 0, 0.5), 0.09).Around(4).Turned(0, 45).Turned(90), Lead)
        .Add(Hoop(0.42, 0.08, sides: 12).Turned(90), Gold), density: Density);

    /// <summary>
    /// Each bar is 0.5 long and reaches out to 0.19 + 0.06 = 0.25, half its length, so the four
    /// close into a square with flush corners. The last turn stands the square up to face along Z.
    /// </summary>
    private static Shape SquareBow => Box(0.5, 0.12, 0.12).At(0, 0, 0.19).Around(4).Turned(90);

    /// <summary>
    /// The bow is centred at 0.4 and must reach down to the shaft's top at 0.16: the plain square
    /// ends at 0.4 - 0.25 = 0.15. The bit is two teeth at -0.53 and -0.33, joined by an upright
    /// piece that spans exactly those heights.
    /// </summary>
    private static void AddKey(Part root, Shape bow, uint colour) => root
        .Add(bow.At(0, 0.4, 0) + Rod((0, -0.62, 0), (0, 0.16, 0), 0.06) + Rod((0, 0.02, 0), (0, 0.1, 0), 0.11), Metal(colour).Glowing(0.9))
        .Add(Box(0.24, 0.1, 0.08).At(0.15, -0.53, 0).Repeated(2, (0, 0.2, 0)) + Box(0.12, 0.2, 0.08).At(0.09, -0.43, 0),
            Metal(colour).Glowing(0.9));
}
