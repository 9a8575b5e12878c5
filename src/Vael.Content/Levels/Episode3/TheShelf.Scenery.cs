/*
 * Builds the rock walls and the distant lighthouse around the playable rooms, and holds helpers
 * for dressing the rooms themselves. TrenchWall shapes its columns through Spire, and both it and
 * GreatLight add their glows through Halo. Trail and Bloom are static and work on the space they
 * are given. Prints and Glow are memoised surfaces that their users share, which is why Halo sets
 * its colour on the renderers and not on the material.
 */
using Vael.Content.Levels.Kit.Building;
using Vael.Content.Templates;

namespace Vael.Content.Levels;

public sealed partial class TheShelf
{
    private const float TrenchFloor = -270;

    private static Surface Prints => Memo.Of(static () => new Surface(
        new Material(EnemyEffects.WebbedFeet) { Blending = Blending.Translucent, Unlit = true, Tint = Teal.WithAlpha(0.55f) }, 1));

    private static Surface Glow => Memo.Of(static () =>
    {
        // The alpha is (1 - d / 30) cubed, with d in pixels from the centre at 31.5. At d = 15 it
        // is 0.125, and from 30 on it is 0, so the glow has faded out before the border and shows
        // no rim.
        var falloff = new Canvas(64, 64)
            .Paint((x, y) => Color.White.WithAlpha(MathF.Pow(Scalar.Saturate(1 - new Vector2(x - 31.5f, y - 31.5f).Length() / 30), 3)))
            .ToTexture(shades: 0, dither: 0, repeats: false);
        falloff.Filter = TextureFilter.Bilinear;
        return new Surface(new Material(falloff) { Blending = Blending.Additive, Unlit = true, IgnoresFog = true }, 1);
    });

    /// <summary>The sea bed behind the lip, and the buttresses that the caves lie in.</summary>
    private void TrenchWall()
    {
        var (rock, bed) = (Textures.TrenchRock, ((Surface)Textures.Sand).Tiled(8));
        var cliff = ((Surface)rock).Tiled(12);
        level.Scenery(Brush.Box(new(0, -4, -160), (520, 3.6, 234)), bed);
        foreach (var side in new[] { -1, 1 })
        {
            // Each shoulder is 233 wide around 143.5, so it runs from x 27 to 260, the edge of the
            // bed, and a gap of 54 is left between the two for the lip. They meet the bed at z
            // -43, and both tops are at -0.4.
            level.Scenery(Brush.Box(new(side * 143.5f, -8, -26), (233, 7.6, 34)), new Coat(cliff, bed));
            for (var i = 0; i < 6; i++)
                Crag(side * (118 + i * 27), level.Roll(-6, 14), level.Roll(-8, 6), 52);
        }

        (float X, float Z, float Top, float Girth)[] buttresses =
        [
            (-46, -4, 3, 34), (-76, 0, 5, 46), (-58, 26, -3, 46), (-88, 36, -8, 44), (-58, 56, -12, 40), (-66, 88, -18, 50),
            (-48, 108, -34, 26), (46, -4, 4, 36), (76, 0, 6, 44), (52, 28, -6, 44), (58, 58, -14, 44), (84, 44, -12, 40),
            (58, 92, -18, 44), (70, 122, -62, 34), (-26, 124, -66, 34), (74, 156, -86, 26), (-30, 160, -88, 26),
        ];
        // These are solid, while the stacks further out go in as scenery. Spire shifts its corners
        // by up to 0.06 of the girth on each axis, so with a girth of 50 the top can be out by 3.
        foreach (var (x, z, top, girth) in buttresses)
            level.Add(Spire(x, z, top, girth), Matter.Solid, Stage.Mass, cliff);

        (float X, float Z, float Top, float Girth)[] stacks =
        [
            (-64, 158, -30, 22), (-98, 130, -8, 30), (104, 140, -14, 28), (-44, 214, -74, 20), (78, 226, -66, 24), (-88, 236, -46, 30),
            (122, 210, -36, 30), (-30, 276, -108, 22), (72, 296, -100, 24), (-4, 236, -126, 16), (-70, 330, -70, 30), (130, 320, -56, 34),
        ];
        foreach (var (x, z, top, girth) in stacks)
        {
            Crag(x, z, top, girth);
            // The z values are whole numbers, so the remainder is exact: 140 gives Coral and 158
            // gives Teal.
            Halo(new(x, top + 1, z - girth * 0.3f), z % 4 == 0 ? Coral : Teal, radius: 5);
        }

        void Crag(float x, float z, float top, float girth) => level.Scenery(Spire(x, z, top, girth), cliff);
    }

    /// <summary>A blunt, uneven column from the floor of the trench.</summary>
    private Brush Spire(float x, float z, float top, float girth) => new(
        from ring in new (float Y, float Share)[] { (TrenchFloor, 0.56f), (top - girth * 0.3f, 0.5f), (top, 0.2f) }
        from corner in Brush.Ring(new(x, ring.Y, z), Vector3.Up, girth * ring.Share, 6)
        select corner + new Vector3(level.Roll(-1, 1), level.Roll(-1, 1), level.Roll(-1, 1)) * girth * 0.06f);

    /// <summary>A drowned lighthouse, far beyond the fog that it shines through.</summary>
    private void GreatLight()
    {
        const float Scale = 5.6f, LampHeight = 29;
        var lamp = new Vector3(24, -84, 410);
        // A copy, so that the changes below do not reach the lighthouse's own material.
        var silhouette = Dressing.Lighthouse.Material.Copy();
        (silhouette.Unlit, silhouette.IgnoresFog, silhouette.Tint) = (true, true, Color.Hex(0x284050));
        // LampHeight is in the model's own units and has to be scaled too: 29 * 5.6 = 162.4 puts
        // the foot at y -246.4 and the lantern at lamp.
        level.Add(new Entity("GreatLight") { LocalPosition = lamp + Vector3.Down * LampHeight * Scale, LocalScale = new(Scale) })
            .With(new MeshRenderer(Dressing.Lighthouse.Mesh, silhouette));

        level.Add(LighthouseBeam.At(lamp, yaw: 70)).LocalScale = new(3);
        Halo(lamp + Vector3.Forward * 40, Teal.WithAlpha(0.8f), radius: 230);
        Halo(lamp + Vector3.Back * 20, LighthouseBeam.Lamplight, radius: 55);
    }

    /// <summary>A glow that faces the shelf. Unlike a flare it can lie behind things, and shows their outlines.</summary>
    private void Halo(Vector3 at, Color color, float radius)
    {
        var halo = level.Add(Slabs.Disc("Halo", radius, Glow));
        (halo.LocalPosition, halo.LocalAngles) = (at, new(-90, 0, 0));
        foreach (var renderer in halo.GetAllInChildren<MeshRenderer>(includeHidden: true))
            renderer.Tint = color;
    }

    /// <summary>Wet footprints along a line on level ground.</summary>
    private static void Trail(Space space, params Spot[] through)
    {
        const float Stride = 1.7f;
        foreach (var (from, to) in through.Select(space.At).Zip(through.Skip(1).Select(space.At)))
        {
            // The end of a stretch gets no print, so a corner is not printed twice. From (-4, -12)
            // to (2, -6) is 8.49, which takes five prints, the last at 6.8. A single point makes
            // no pair and leaves no prints.
            for (var along = 0f; along < from.DistanceTo(to); along += Stride)
            {
                var print = space.Add(Slabs.Disc("Prints", 0.55f, Prints));
                print.LocalPosition = from.MoveTowards(to, along) + Vector3.Up * 0.04f;
                print.LocalAngles = new(0, Facing.Along(from - to).Yaw, 0);
            }
        }
    }

    /// <summary>A luminous growth that is also a light.</summary>
    private static void Bloom(Space space, Spot at, Color color, float scale = 1.5f)
    {
        space.Prop(color == Teal ? Dressing.FanCoral : Dressing.Coral, at, space.Level.Roll(0, 360), scale, solid: false);
        // Height and range grow with the scale: 1.5 puts the light 3.6 up with a range of 13.5,
        // and 2 gives 4.8 and 15.
        space.Light(space.At(at) + new Vector3(0, 2.4f * scale, -1.5f), color, range: 9 + scale * 3, intensity: 1.3f);
    }
}
