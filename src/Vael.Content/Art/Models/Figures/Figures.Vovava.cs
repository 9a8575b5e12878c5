using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Content.Art.Models;

public static partial class Figures
{
    /// <summary>
    /// What swallowed the tide: 24 tall, the sea still shining in its belly, with two arms that reach 38 from its middle.
    /// </summary>
    public static Model Vovava => Model.Of(ShapeVovava, VovavaMoves.Create, density: 12);

    /// <summary>Its skin while it cannot be hurt: whatever was red has gone a cold green.</summary>
    public static Texture VovavaShieldedSkin => Memo.Named(static name =>
    {
        var skin = Vovava.Material.Texture!;
        var chilled = Array.ConvertAll(skin.Pixels, p => p.R > p.G * 1.4 && p.R > p.B * 1.2 ? new Pixel(p.G, p.R, (byte)((p.R + p.B) / 2.6))
            : p);
        return new Texture(name, skin.Width, skin.Height, chilled) { Repeats = false };
    });

    private static void ShapeVovava(Part root)
    {
        var hide = Hide(0x585070).Stained(0x2a2240, 0.4, 2.2).Stained(0x8c2428, 0.12, 1.4).Shiny(0.4);
        var raw = Flesh(0xd03830).Shiny();
        var trunk = root.Weathered().Limb("Trunk", (0, 0, 0))
            .Add(Loft(14, (-1, 11, 10), (2.5, 15.5, 14.5, 0.5), (6.5, 16, 15, 0.8), (10.5, 12.5, 11.5), (14, 8.5, 8, -0.5)), hide)
            .Paint(p => Math.Abs(Grain.At(p * 0.42f)) < 0.05, raw)
            .Spot((0, 5, 7.5), (5.8, 4.4, 4.2), raw.Shaded(0.6))
            .Spot((0, 5, 7.5), (5.2, 3.9, 4), SwallowedSea)
            .Add(Many(3, i => Sweep(5, (7.2 - i * 0.7, 3 + i * 2.9, 3.5 - i * 0.3, 0.5),
                (5.2 - i * 0.4, 2.8 + i * 2.8, 6.7 - i * i * 0.3, 0.42), (2.4, 2.2 + i * 2.7, 8.2 - i * i * 0.3, 0))).Paired(), Ivory)
            .Add(Many(9, i => Sweep(6, (0, 1.4, 6, 1.4), (0.6, 0.7, 9, 0.9), (-0.5, 0.5, 11, 0.55), (0, 1.8 + i % 2, 11.8, 0))
                .Turned(0, i * 40 + 20)), hide.Bellied(0xd03830))
            .Add(Many(5, i => Spike((0, 4 + i * 2.2, -6.5 + i * i * 0.2), (0, 7 + i * 2.6, -11.5 + i * i * 0.25), 0.9)), Ivory);
        ShapeVovavaHead(trunk.Limb("Head", (0, 13, 0)).Detailed(1.5), hide, raw);
        ShapeVovavaArms(root, hide);
    }

    private static void ShapeVovavaArms(Part root, Finish hide)
    {
        var fang = Ivory.Glowing(0.7);
        (double, double, double, double)[] joints = [.. Enumerable.Range(0, VovavaMoves.Links + 1)
            .Select(i => (VovavaMoves.JointX(i), VovavaMoves.ArmHeight, 0.0, i < VovavaMoves.Links ? 2 * Math.Pow(0.82, i) : 0.15))];

        // The shoulders turn about the middle of the body, so that an arm can lie along any line out from it.
        var links = root.Pair("Shoulder", (0, VovavaMoves.ArmHeight, 0)).Chain("Arm", hide.Bellied(0xd85848), 8, joints);
        foreach (var (i, link) in links.Index())
        {
            double radius = 1.75 * Math.Pow(0.82, i);
            link.Add(Spike((0, 0, radius * 0.7), (-0.5, 0, radius + 0.9), 0.28).Repeated(3, (1.7, 0, 0))
                .At(VovavaMoves.JointX(i) + 0.9, VovavaMoves.ArmHeight, 0), fang)
                .Spot((VovavaMoves.JointX(i) + 2.6, VovavaMoves.ArmHeight + radius, 0), (0.7, radius * 1.1, radius * 2), Light(0x48e8d0));

            // A sweep is cast along -X, so on the right arm it starts from the far end of the link. It runs along the arm's
            // back, which is what stands above the floor while the arm lies sunk in it.
            link.Right.Limb(VovavaMoves.SweepName(i, 'R'), (VovavaMoves.JointX(i + 1), VovavaMoves.ArmHeight + joints[i + 1].Item4, 0));
            link.Left.Limb(VovavaMoves.SweepName(i, 'L'), (-VovavaMoves.JointX(i), VovavaMoves.ArmHeight + joints[i].Item4, 0));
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
        return depth < 0 || hull || sail || fish ? Color.Hex(0x04141e)
            : Color.Lerp(Color.Hex(depth < 0.2f ? 0xe0fff8u : 0x209488u), Color.Hex(0x08244c), depth / 5.5f + t.Mottle(5) * 0.15f);
    }).Glowing();

    private static void ShapeVovavaHead(Part head, Finish hide, Finish raw)
    {
        head.Add(Hull(12, (-5.5, 3, 3, 16), (-3, 10, 8, 16.5), (1.5, 12.5, 7.5, 17.2), (5.5, 11, 4.2, 17.8), (8.2, 6.5, 1.8, 17.2)), hide)
            .Paint(p => Math.Abs(Grain.At(p * 0.5f)) < 0.04, raw)
            .Spot((0, 14.2, 5), (4.8, 2.5, 3.8), raw.Shaded(0.55)).Spot((0, 14.2, 3), (2.6, 1.7, 2.5), Light(0x2cc8c0))
            .Add(Anatomy.Fangs(15, 5, 5.2, -2.3).At(0, 16.7, 3), Ivory.Glowing(0.5))
            .Add(Anatomy.Fin(5, 4.5).Turned(-70, -65).At(5.2, 19, -0.5).Paired(), raw.Shaded(0.8).Ribbed(0.6))
            .Add(Beam((0.9, 19.3, 7.1), (4.6, 20.6, 4.6), 0.7, 1.6).Paired(), hide);
        foreach (var (x, y, z, size) in ((double, double, double, double)[])[(2.5, 18.7, 6.6, 1.9), (4.5, 18.7, 5, 1.3),
            (5.6, 18.4, 3.4, 0.9), (0.8, 18.3, 7.7, 0.7)])
            head.Add(Ball(size).At(x, y, z).Paired(), Light(0xd8e070))
                .Spots((x + size * 0.06, y, z + size * 0.45), (size * 0.09, size * 0.34, size * 0.3), Hollow);

        // It wears the masts of what it has eaten.
        var mast = Rod((0, 0, 0), (0, 6.5, 0), 0.36, 0.16) + Rod((-1.5, 4, 0), (1.5, 4.2, 0), 0.18)
            + Rod((-0.9, 5.4, 0), (0.9, 5.3, 0), 0.14);
        head.Add(Many(5, i => mast.Scaled(1 - Math.Abs(i - 2) * 0.14).At(0, 3, 0).Turned(-8, 0, (i - 2) * 24).At(0, 16.8, 0)),
            Wood(0x8c7c68));
        head.Limb("Jaw", (0, 13.5, 1)).Detailed(1.3)
            .Add(Hull(10, (0, 9, 4, 12.6), (4, 12.2, 3.4, 12.6), (7.8, 10, 2.2, 13.2), (9.8, 5, 1.2, 13.8)), hide)
            .Spot((0, 14.6, 4.8), (4.6, 1.2, 3.8), raw)
            .Add(Anatomy.Fangs(14, 5.3, 5.6, 3).At(0, 13.7, 3.8), Ivory.Glowing(0.5))
            .Add(Many(5, i => Biped.Wrack((0, 0, 0), 0.5 + i % 2 * 0.25).Scaled(6).At(i * 1.7 - 3.4, 12.6, 8.4 - Math.Abs(i - 2) * 0.5)),
                Biped.Weed);
    }
}
