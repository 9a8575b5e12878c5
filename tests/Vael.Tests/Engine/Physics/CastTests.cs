/*
 * Casts rays and spheres at shapes, tiles and changing scenes, and checks what they hit, how far
 * off and with which normal. Shapes are placed so that the distances can be worked out by hand. No
 * frames are run between a change and the cast that follows, so queries have to see the scene as
 * it is at that moment.
 */
using Vael.Tests.Engine.Navigation;

namespace Vael.Tests.Engine.Physics;

public class CastTests : PhysicsTest
{
    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("mesh")]
    public void Rays_and_spheres_meet_a_scaled_and_turned_shape_from_outside_only(string shape)
    {
        // Each shape reaches 0.5 from its centre towards the cast. Doubled in scale and centred at
        // z 10, its near side lies at 9, however it is turned or mirrored.
        var target = shape switch
        {
            "box" => Put("Target", 0, default, new BoxCollider()),
            "sphere" => Put("Target", 0, default, new SphereCollider { IsTrigger = true }),
            "capsule" => Put("Target", 0, default, new CapsuleCollider()),
            _ => new Blocks().Box(new(-0.5f), new(0.5f)).Place(),
        };
        (target.Position, target.Angles, target.LocalScale) = (new(0, 0, 10), new(0, 90, 0), new(-2, 2, 2));

        // The direction is 0.01 long, yet the distance comes out as 9: it is measured in units,
        // not in lengths of the direction.
        Assert.True(Cast.Ray(default, new(0, 0, 0.01f), 20, Masks.Level, out var ray));
        Assert.True(Cast.Sphere(default, 0.5f, Vector3.Forward, 20, Masks.Level, out var ball));
        Assert.Equal(9, ray.Distance, 0.002f);
        // The sphere's distance is the way its centre travels, so its radius comes off: 9 - 0.5.
        Assert.Equal(8.5f, ball.Distance, 0.002f);
        Assert.All([ray, ball], hit =>
        {
            Assert.Same(target, hit.Entity);
            AssertNear(new(0, 0, 9), hit.Point, 0.01f);
            AssertNear(Vector3.Back, hit.Normal, 0.01f);
        });

        // Four misses: a range that ends 0.1 short, a ray 0.1 beside the shape, a ray that starts
        // inside it and a sphere that overlaps it from the start.
        Assert.False(Cast.Ray(default, Vector3.Forward, 8.9f, Masks.Level));
        Assert.False(Cast.Ray(new(1.1f, 0, 0), Vector3.Forward, 20, Masks.Level));
        Assert.False(Cast.Ray(new(0, 0, 9.5f), Vector3.Forward, 20, Masks.Level));
        Assert.False(Cast.Sphere(new(0, 0, 8.8f), 0.5f, Vector3.Forward, 20, Masks.Level, out _));
    }

    [Fact]
    public void A_cast_sees_a_change_of_layer_place_or_activity_at_once()
    {
        var near = Wall(new(0, 0, 5), Vector3.One, "near");
        var far = Wall(new(0, 0, 9), Vector3.One, "far");
        Assert.Equal("near", Seen());

        near.Layer = Layers.Held;
        Assert.Equal("far", Seen());
        near.Layer = Layers.World;
        // Far now stands in front of near, at z 2 against 5, so the names no longer match the
        // order.
        far.Position = new(0, 0, 2);
        Assert.Equal("far", Seen());
        far.Need<Collider>().Enabled = false;
        Assert.Equal("near", Seen());
        near.DestroyNow();
        Assert.Null(Seen());

        static string? Seen() => Cast.Ray(default, Vector3.Forward, 20, Masks.Level, out var hit) ? hit.Entity.Name : null;
    }

    [Theory]
    [InlineData("boxes", 0)]
    [InlineData("boxes", 30)]
    [InlineData("mesh", 0)]
    [InlineData("mesh", 30)]
    public void A_ray_down_a_seam_between_tiles_hits_whichever_way_it_comes(string tiles, float yaw)
    {
        // Four unit tiles meet at the origin: the rays go at the shared corner and along the shared edges.
        var blocks = new Blocks();
        foreach (var (x, z) in ((int, int)[])[(-1, -1), (-1, 0), (0, -1), (0, 0)])
        {
            if (tiles == "boxes")
                Wall(new(x + 0.5f, -0.5f, z + 0.5f), Vector3.One);
            else
                blocks.Box(new(x, -1, z), new(x + 1, 0, z + 1));
        }

        var level = tiles == "boxes" ? Put("Tiles", Layers.World, default) : blocks.Place();
        // ToArray is needed because SetParent takes the walls out of the roots while the loop
        // runs.
        foreach (var wall in Scene.Roots.Where(root => root.Name == "Wall").ToArray())
            wall.SetParent(level);
        // Turned after the parenting, so that separate boxes turn about the shared corner just as
        // the single mesh does.
        level.Rotation = Quaternion.FromAngles(0, yaw, 0);

        foreach (var target in (Vector3[])[default, new(0, 0, 0.5f), new(-0.5f, 0, 0), new(0, 0, -0.25f), new(0.75f, 0, 0)])
        {
            foreach (var away in (Vector3[])[Vector3.Up, new(1, 2, 0), new(-1, 1, 1), new(0, 3, -2)])
            {
                // The start lies 5 from a spot on the top face, so a ray has to report 5. A seam
                // that lets it through gives a miss or a longer way.
                var (spot, from) = (level.ToWorld(target), away.Normalized * 5);
                Assert.True(Cast.Ray(spot + from, -from, 10, LayerMask.All, out var hit), $"Missed {target} from {away}.");
                Assert.Equal(5, hit.Distance, 0.001f);
                Assert.True(Cast.Sphere(spot + from, 0.01f, -from, 10, LayerMask.All, out var ball), $"Swept past {target} from {away}.");
                // A sphere touches slightly earlier on a slant: for (-1, 1, 1) by 0.01 * 1.73,
                // about 0.017.
                Assert.InRange(ball.Distance, 4.95f, 5);
            }
        }
    }

    /// <summary>
    /// Going down from height 1 with a range of 10 would hit the yard, so a miss comes from the
    /// zero direction, zero range or NaN alone.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10)]
    [InlineData(0, -1, 0)]
    [InlineData(0, float.NaN, 10)]
    [InlineData(float.NaN, -1, 10)]
    [InlineData(0, -1, float.NaN)]
    public void An_empty_or_non_finite_cast_hits_nothing(float x, float directionY, float range)
    {
        Blocks.Yard().Place();
        Assert.False(Cast.Ray(new(x, 1, 0), new(0, directionY, 0), range, LayerMask.All));
        Assert.False(Cast.Sphere(new(x, 1, 0), 0.5f, new(0, directionY, 0), range, LayerMask.All, out _));
    }
}
