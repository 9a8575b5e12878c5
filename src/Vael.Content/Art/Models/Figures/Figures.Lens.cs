using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

public static partial class Figures
{
    /// <summary>A drowned lighthouse lens, 6.4 tall, whose bull's-eye looks along +Z from a height of 3.4.</summary>
    public static Model Lens => Model.Of(
        root => root.Weathered()
            .Add(Lathe(8, (2.2, 0), (2.1, 0.5), (1.3, 0.8), (1.2, 1.3), (1.8, 1.7)),
                Stone(0x5c6068).Ribbed(0.6).Stained(0x2c5c50, 0.35, 0.8))
            .Add(Lathe(10, (1.2, 1.7), (1.65, 2.6), (1.65, 4.2), (1.1, 5.1)), Light(0xe8c878).Ribbed(0.22).Glowing(0.8))
            .Add(Pipe(0.09, (1.3, 1.7, 0), (1.72, 2.6, 0), (1.72, 4.2, 0), (1.2, 5.1, 0)).Around(6), Verdigris)
            .Add(Lathe(8, (1.6, 5.05), (1.2, 5.5), (0.3, 5.9), (0.3, 6.1), (0, 6.4)) + Hoop(1.15, 0.24).Turned(90).At(0, 3.4, 1.55),
                Verdigris)
            .Add(Lathe(10, (1.1, 0), (0.7, 0.22), (0, 0.34)).Turned(90).At(0, 3.4, 1.5), Light(0xfff8dc).Striped(0xffd070, 0.18)),
        density: 24);

    /// <summary>The plate that blinds a <see cref="Lens"/>, centred on its origin: hang it at (0, 3.4, 2).</summary>
    public static Model Shutter => Model.Of(
        root => root.Weathered()
            .Add(Lathe(8, (1.55, -0.15), (1.55, 0.05), (1.3, 0.15)).Turned(90), RustyIron.Riveted(0.5))
            .Paint(p => p is { Z: > 0.1f } && Math.Abs(p.X) < 1.05 && Math.Abs(p.Y) < 0.9 && Scalar.Wrap(p.Y, 0.42f) < 0.07,
                Light(0xffe8a0))
            .Add(Beam((-1.2, -1.2, 0.2), (1.2, 1.2, 0.2), 0.26, 0.1).Paired(), Metal(0xa83828).Stained(0x4a2418))
            .Add(Rod((0, 0, 0.2), (0, 0, 0.38), 0.34, 0.26, sides: 8), Brass),
        density: 24);

    /// <summary>The coral that has grown over a <see cref="Lens"/>, on the same origin, until Vovava's own blows crack it off.</summary>
    public static Model LensCrust => Model.Of(
        root => root.Add(Lathe(8, (2.9, 0), (2.5, 1.5), (2.9, 3.4), (2.3, 5.4), (0.8, 6.8)).Roughened(0.3).Faceted(),
            Stone(0x4c3c64).Stained(0x2c7c74, 0.3, 1))
            .Paint(p => Math.Abs(Grain.At(p * 0.8f)) < 0.025, Light(0xffe8a0))
            .Add(Many(4, i => Dressing.Branching(3, i).Scaled(1.2).Turned(50).At(0, 2.5 + i * 0.9, 2.3 - i * 0.15).Turned(0, i * 100 + 40)),
                Stone(0xc84c3c)),
        density: 20);
}
