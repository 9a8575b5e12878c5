using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

// The heavens of a drowned orrery. Each is centred on its origin, and the globes have a radius of 1.
public static partial class Dressing
{
    public static Model OrrerySun => Model.Of(
        root => root.Add(Ball(2, sides: 14), Light(0xffd878).Stained(0xff8c38, 0.45, 0.22))
            .Add(Spike((0, 0.9, 0), (0, 1.5, 0), 0.16).Turned(90).Around(12).Turned(90), Gilt),
        density: 40);

    public static Model OrreryMoon =>
        Model.Of(root => root.Add(Ball(2, sides: 12), Stone(0xd8e0e8).Stained(0x687898, 0.4, 0.25).Glowing(0.8)), density: 32);

    public static Model SeaWorld => Model.Of(
        root => root.Add(Ball(2, sides: 10), Stone(0x2888a8).Stained(0x78c088, 0.4, 0.4).Glowing(0.6))
            .Add(Hoop(1.08, 0.07, 12).Turned(70), Brass),
        density: 24);

    public static Model CoralWorld => Model.Of(
        root =>
            root.Add(Ball(2, sides: 10), Stone(0xd86048).Striped(0xf0c090, 0.35).Glowing(0.6)).Add(Hoop(1.45, 0.1, 14).Turned(20), Brass),
        density: 24);

    /// <summary>A toothed brass ring of radius 10 that lies flat, with a knot of coral on it.</summary>
    public static Model OrreryRing => Model.Of(
        root => root.Add(Hoop(10, 0.5, 32), Gilt.Stained(0x3c8c74, 0.2, 1.2))
            .Add(Spike((0, 0, 10.1), (0, 0, 10.9), 0.25).Around(24), Gilt)
            .Add(Branching(3, 1).At(0, 0, -10), Stone(0xc84c3c).Glowing(0.6)),
        density: 8);

    /// <summary>A spoked gear wheel of radius 5 that lies flat.</summary>
    public static Model OrreryWheel => Model.Of(
        root => root.Add(Hoop(4.4, 0.8, 16) + Ball(1.8) + Beam((0, 0, 0), (0, 0, 4.3), 0.5).Around(6), Gilt.Stained(0x3c8c74, 0.3, 1))
            .Add(Beam((0, 0, 4.5), (0, 0, 5.3), 0.6).Around(16), Gilt),
        density: 16);

    private static Finish Gilt => Metal(0xe0b050).Glowing(0.75);
}
