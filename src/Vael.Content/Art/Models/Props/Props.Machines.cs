using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

public static partial class Props
{
    /// <summary>A glowing mooring ring, centred on its origin.</summary>
    public static Model GrappleRing => Model.Of(root => root
        .Add(Hoop(0.8, 0.24, 12).Turned(90) + Hoop(0.8, 0.24, 12).Turned(90, 90), Brass.Glowing(0.5))
        .Add(Ball(0.6), Light(0x90ffb0)));

    /// <summary>A painted gong on a wall behind its origin.</summary>
    public static Model Target => Model.Of(root => root
        .Add(Rod((0, 0, 0), (0, 0, 0.16), 0.8, sides: 12), Plain(0xb0a890).Glowing(0.5))
        .Paint(p => (int)(p.Length() / 0.27f) % 2 == 0, Plain(0xa82418).Glowing(0.6))
        .Add(Hoop(0.8, 0.14, 12).Turned(90).At(0, 0, 0.12), Brass));

    /// <summary>A blowhole in a brass collar, 3 across.</summary>
    public static Model JumpPad => Model.Of(root => root.Weathered(0.4)
        .Add(Lathe(8, (1.55, 0), (1.35, 0.22), (1.05, 0.22), (1, 0.1)), Brass.Riveted(0.5))
        .Add(Lathe(8, (1.02, 0), (1.02, 0.12)), Light(0xffb848))
        .Add(Hoop(0.62, 0.14).At(0, 0.14, 0) + Box(0.12, 0.1, 2).At(0, 0.15, 0).Around(4), Iron));

    /// <summary>A ring of drowned stones, 3.6 across, with room for a whirlpool in it.</summary>
    public static Model TideRing => Model.Of(root => root.Weathered(0.5)
        .Add(Lathe(10, (1.85, 0), (1.7, 0.22), (1.4, 0.22), (1.35, 0.02)), Stone(0x5c7078))
        .Add(Ball(0.26, sides: 5).At(0, 0.26, 1.56).Around(5), Light(0x70ffe0)));

    /// <summary>A sooty burner, 2.4 across.</summary>
    public static Model FireVent => Model.Of(root => root.Weathered(0.7)
        .Add(Lathe(8, (1.25, 0), (1.1, 0.18), (0.85, 0.18), (0.8, 0.05)), RustyIron.Riveted(0.5))
        .Add(Lathe(8, (0.82, 0), (0.82, 0.07)), Light(0xd84810).Stained(0x401008, 0.5, 0.2))
        .Add(Box(0.12, 0.08, 1.7).At(-0.56, 0.13, 0).Repeated(5, (0.28, 0, 0)), Iron));

    /// <summary>A pipe's mouth on a wall behind its origin.</summary>
    public static Model Spout => Model.Of(root => root.Weathered(0.6)
        .Add(Box(1, 1, 0.12, bevel: 0.04).At(0, 0, 0.06) + Rod((0, 0, 0), (0, 0, 0.5), 0.26, 0.36, sides: 8), Verdigris)
        .Spot((0, 0, 0.5), 0.25, Light(0xf0c050)));
}
