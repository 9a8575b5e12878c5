using Vael.Content.Art.Shaping;
using Vael.Engine.Rendering;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

public static partial class Figures
{
    /// <summary>What swallowed the tide: 24 tall, the sea still shining in its belly, with two arms that reach 38 from its middle.</summary>
    public static Model Vovava => Model.Of(ShapeVovava, VovavaMoves.Create, density: 12);

    /// <summary>Its skin while it cannot be hurt: whatever was red has gone a cold green.</summary>
    public static Texture VovavaShieldedSkin => Memo.Named(static name =>
    {
        var skin = Vovava.Material.Texture!;
        var chilled = Array.ConvertAll(skin.Pixels, p => p.R > p.G * 1.4 && p.R > p.B * 1.2 ? new Pixel(p.G, p.R, (byte)((p.R + p.B) / 2.6)) : p);
        return new Texture(name, skin.Width, skin.Height, chilled) { Repeats = false };
    });

    /// <summary>A drowned lighthouse lens, 6.4 tall, whose bull's-eye looks along +Z from a height of 3.4.</summary>
    public static Model Lens => Model.Of(
        root => root.Weathered()
            .Add(Lathe(8, (2.2, 0), (2.1, 0.5), (1.3, 0.8), (1.2, 1.3), (1.8, 1.7)), Stone(0x5c6068).Ribbed(0.6).Stained(0x2c5c50, 0.35, 0.8))
            .Add(Lathe(10, (1.2, 1.7), (1.65, 2.6), (1.65, 4.2), (1.1, 5.1)), Light(0xe8c878).Ribbed(0.22).Glowing(0.8))
            .Add(Pipe(0.09, (1.3, 1.7, 0), (1.72, 2.6, 0), (1.72, 4.2, 0), (1.2, 5.1, 0)).Around(6), Verdigris)
            .Add(Lathe(8, (1.6, 5.05), (1.2, 5.5), (0.3, 5.9), (0.3, 6.1), (0, 6.4)) + Hoop(1.15, 0.24).Turned(90).At(0, 3.4, 1.55), Verdigris)
            .Add(Lathe(10, (1.1, 0), (0.7, 0.22), (0, 0.34)).Turned(90).At(0, 3.4, 1.5), Light(0xfff8dc).Striped(0xffd070, 0.18)),
        density: 24);

    /// <summary>The plate that blinds a <see cref="Lens"/>, centred on its origin: hang it at (0, 3.4, 2).</summary>
    public static Model Shutter => Model.Of(
        root => root.Weathered()
            .Add(Lathe(8, (1.55, -0.15), (1.55, 0.05), (1.3, 0.15)).Turned(90), RustyIron.Riveted(0.5))
            .Paint(p => p is { Z: > 0.1f } && Math.Abs(p.X) < 1.05 && Math.Abs(p.Y) < 0.9 && Scalar.Wrap(p.Y, 0.42f) < 0.07, Light(0xffe8a0))
            .Add(Beam((-1.2, -1.2, 0.2), (1.2, 1.2, 0.2), 0.26, 0.1).Paired(), Metal(0xa83828).Stained(0x4a2418))
            .Add(Rod((0, 0, 0.2), (0, 0, 0.38), 0.34, 0.26, sides: 8), Brass),
        density: 24);

    /// <summary>The coral that has grown over a <see cref="Lens"/>, on the same origin, until Vovava's own blows crack it off.</summary>
    public static Model LensCrust => Model.Of(
        root => root.Add(Lathe(8, (2.9, 0), (2.5, 1.5), (2.9, 3.4), (2.3, 5.4), (0.8, 6.8)).Roughened(0.3).Faceted(), Stone(0x4c3c64).Stained(0x2c7c74, 0.3, 1))
            .Paint(p => Math.Abs(Grain.At(p * 0.8f)) < 0.025, Light(0xffe8a0))
            .Add(Many(4, i => Dressing.Branching(3, i).Scaled(1.2).Turned(50).At(0, 2.5 + i * 0.9, 2.3 - i * 0.15).Turned(0, i * 100 + 40)), Stone(0xc84c3c)),
        density: 20);

    private static void ShapeVovava(Part root)
    {
        var hide = Hide(0x585070).Stained(0x2a2240, 0.4, 2.2).Stained(0x8c2428, 0.12, 1.4).Shiny(0.4);
        var raw = Flesh(0xd03830).Shiny();
        var trunk = root.Weathered().Limb("Trunk", (0, 0, 0))
            .Add(Loft(14, (-1, 11, 10), (2.5, 15.5, 14.5, 0.5), (6.5, 16, 15, 0.8), (10.5, 12.5, 11.5), (14, 8.5, 8, -0.5)), hide)
            .Paint(p => Math.Abs(Grain.At(p * 0.42f)) < 0.05, raw)
            .Spot((0, 5, 7.5), (5.8, 4.4, 4.2), raw.Shaded(0.6))
            .Spot((0, 5, 7.5), (5.2, 3.9, 4), SwallowedSea)
            .Add(Many(3, i => Sweep(5, (7.2 - i * 0.7, 3 + i * 2.9, 3.5 - i * 0.3, 0.5), (5.2 - i * 0.4, 2.8 + i * 2.8, 6.7 - i * i * 0.3, 0.42), (2.4, 2.2 + i * 2.7, 8.2 - i * i * 0.3, 0))).Paired(), Ivory)
            .Add(Many(9, i => Sweep(6, (0, 1.4, 6, 1.4), (0.6, 0.7, 9, 0.9), (-0.5, 0.5, 11, 0.55), (0, 1.8 + i % 2, 11.8, 0)).Turned(0, i * 40 + 20)), hide.Bellied(0xd03830))
            .Add(Many(5, i => Spike((0, 4 + i * 2.2, -6.5 + i * i * 0.2), (0, 7 + i * 2.6, -11.5 + i * i * 0.25), 0.9)), Ivory);
        ShapeVovavaHead(trunk.Limb("Head", (0, 13, 0)).Detailed(1.5), hide, raw);

        // The shoulders turn about the middle of the body, so that an arm can lie along any line out from it.
        var links = root.Pair("Shoulder", (0, VovavaMoves.ArmHeight, 0)).Chain("Arm", hide.Bellied(0xd85848), 8,
            [.. Enumerable.Range(0, VovavaMoves.Links + 1).Select(i => (VovavaMoves.JointX(i), VovavaMoves.ArmHeight, 0.0, i < VovavaMoves.Links ? 2 * Math.Pow(0.82, i) : 0.15))]);
        foreach (var (i, link) in links.Index())
        {
            double radius = 1.75 * Math.Pow(0.82, i);
            link.Add(Spike((0, 0, radius * 0.7), (-0.5, 0, radius + 0.9), 0.28).Repeated(3, (1.7, 0, 0)).At(VovavaMoves.JointX(i) + 0.9, VovavaMoves.ArmHeight, 0), Ivory)
                .Spot((VovavaMoves.JointX(i) + 2.6, VovavaMoves.ArmHeight + radius, 0), (0.7, 0.6, radius * 0.4), Light(0x48e8d0));

            // A sweep is cast along -X, so on the right arm it starts from the far end of the link.
            link.Right.Limb(VovavaMoves.SweepName(i, 'R'), (VovavaMoves.JointX(i + 1), VovavaMoves.ArmHeight, 0));
            link.Left.Limb(VovavaMoves.SweepName(i, 'L'), (-VovavaMoves.JointX(i), VovavaMoves.ArmHeight, 0));
        }
    }

    /// <summary>Waves, deepening below, with the shadows of fish and of a sunken smack.</summary>
    private static Finish SwallowedSea => new Finish(t =>
    {
        var p = t.Position;
        float depth = 7.4f + 0.3f * MathF.Sin(p.X * 2.2f) - p.Y;
        bool hull = p.Y < 4.2f + p.X * 0.2f && p.Y > 3.1f + p.X * 0.2f + p.X * p.X * 0.17f;
        bool sail = p.Y > 4.4f + p.X * 0.2f && p.X > -0.3f && p.X < (6.6f - p.Y) * 0.7f;
        bool fish = Grain.At(new Vector3(p.X * 1.3f, p.Y * 4, 0)) > 0.72f;
        return depth < 0 || hull || sail || fish ? Color.Hex(0x0c2c3c) : Color.Lerp(Color.Hex(depth < 0.2f ? 0xe0fff8u : 0x38d8c8u), Color.Hex(0x145c8c), depth / 6 + t.Mottle(5) * 0.15f);
    }).Glowing();

    private static void ShapeVovavaHead(Part head, Finish hide, Finish raw)
    {
        head.Add(Hull(12, (-5.5, 3, 3, 16), (-3, 10, 8, 16.5), (1.5, 12.5, 7.5, 17.2), (5.5, 11, 4.2, 17.8), (8.2, 6.5, 1.8, 17.2)), hide)
            .Paint(p => Math.Abs(Grain.At(p * 0.5f)) < 0.04, raw)
            .Spot((0, 14.2, 5), (4.8, 2.5, 3.8), raw.Shaded(0.55)).Spot((0, 14.2, 3), (2.6, 1.7, 2.5), Light(0x2cc8c0))
            .Add(Anatomy.Fangs(15, 5, 5.2, -2.3).At(0, 16.7, 3), Ivory)
            .Add(Anatomy.Fin(5, 4.5).Turned(-70, -65).At(5.2, 19, -0.5).Paired(), raw.Shaded(0.8).Ribbed(0.6))
            .Add(Beam((0.9, 19.3, 7.1), (4.6, 20.6, 4.6), 0.7, 1.6).Paired(), hide);
        foreach (var (x, y, z, size) in ((double, double, double, double)[])[(2.5, 18.7, 6.6, 1.9), (4.5, 18.7, 5, 1.3), (5.6, 18.4, 3.4, 0.9), (0.8, 18.3, 7.7, 0.7)])
            head.Add(Ball(size).At(x, y, z).Paired(), Light(0xd8e070)).Spots((x + size * 0.06, y, z + size * 0.45), (size * 0.09, size * 0.34, size * 0.3), Hollow);

        // It wears the masts of what it has eaten.
        var mast = Rod((0, 0, 0), (0, 6.5, 0), 0.36, 0.16) + Rod((-1.5, 4, 0), (1.5, 4.2, 0), 0.18) + Rod((-0.9, 5.4, 0), (0.9, 5.3, 0), 0.14);
        head.Add(Many(5, i => mast.Scaled(1 - Math.Abs(i - 2) * 0.14).At(0, 3, 0).Turned(-8, 0, (i - 2) * 24).At(0, 16.8, 0)), Wood(0x8c7c68));
        head.Limb("Jaw", (0, 13.5, 1)).Detailed(1.3)
            .Add(Hull(10, (0, 9, 4, 12.6), (4, 12.2, 3.4, 12.6), (7.8, 10, 2.2, 13.2), (9.8, 5, 1.2, 13.8)), hide)
            .Spot((0, 14.6, 4.8), (4.6, 1.2, 3.8), raw)
            .Add(Anatomy.Fangs(14, 5.3, 5.6, 3).At(0, 13.7, 3.8), Ivory)
            .Add(Many(5, i => Biped.Wrack((0, 0, 0), 0.5 + i % 2 * 0.25).Scaled(6).At(i * 1.7 - 3.4, 12.6, 8.4 - Math.Abs(i - 2) * 0.5)), Biped.Weed);
    }
}
