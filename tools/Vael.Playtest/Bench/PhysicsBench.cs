/*
 * Measures physics on a generated level in two benchmarks. Casts times the building of the
 * triangle tree, and then line and sphere casts along the same prepared pairs of points. Crowd
 * moves 400 enemies and a player, and compares frames before and after 20 ragdolls join them. Both
 * seed their Random with 1 and place things in order of its draws, so one more draw, or a changed
 * order, shifts what is placed later and makes figures hard to compare.
 */
using Vael.Engine.Physics;
using Vael.Engine.Physics.Geometry;
using Vael.Game.Core;

namespace Vael.Playtest.Bench;

/// <summary>The physics alone, on rolling ground of 50,000 triangles strewn with props and pickups.</summary>
public static class PhysicsBench
{
    /// <summary>
    /// 158 x 158 cells of two triangles each make 49,928 triangles, on a square of 158 * 1.5 = 237
    /// units a side.
    /// </summary>
    private const int Cells = 158;
    private const float CellSize = 1.5f;
    private const int CastsPerRun = 1000;

    public static IEnumerable<Figure> Casts(HeadlessGame game)
    {
        var random = new Random(1);
        var triangles = TriangleTree.TrianglesOf(BuildLevel(random).Mesh!);
        AddEnemies(random, 100);
        // Made into an array up front, as a lazy sequence would draw new spots and allocate within
        // the measured runs.
        var lines = Enumerable.Range(0, CastsPerRun).Select(_ => (From: Spot(random, 2), To: Spot(random, 1))).ToArray();
        var rays = TimeCasts((from, to) => Cast.Line(from, to, Masks.EnemyShots));
        var spheres = TimeCasts((from, to) => Cast.Sphere(from, 0.5f, to - from, 20, Masks.EnemyShots, out _));
        // One run is 1000 casts, so a median of 4 ms becomes 4 * 1000 / 1000 = 4 microseconds a
        // cast.
        return
        [
            new("tree_build_ms", Timing.Warm(5, () => _ = new TriangleTree(triangles)).Median),
            new("ray_us", rays.Median * 1000 / CastsPerRun, AtMost: 5),
            new("sphere_cast_us", spheres.Median * 1000 / CastsPerRun),
            new("cast_bytes", rays.BytesPerRun + spheres.BytesPerRun, AtMost: 0),
        ];

        Timing TimeCasts(Func<Vector3, Vector3, bool> cast) => Timing.Warm(20, () =>
        {
            foreach (var (from, to) in lines)
                cast(from, to);
        });
    }

    /// <summary>Frames with 400 enemies milling about: first alone, then with 20 ragdolls that are never left to rest.</summary>
    public static IEnumerable<Figure> Crowd(HeadlessGame game)
    {
        var random = new Random(1);
        BuildLevel(random);
        var enemies = AddEnemies(random, 400);
        var player = Put(Layers.Player, Spot(random, 2), new CharacterBody()).Need<CharacterBody>();
        // Frame captures this variable, not its value: empty for the calm runs, and filled before
        // the wild ones.
        List<Body>[] ragdolls = [];
        game.Wait(5);
        var calm = Timing.Warm(300, Frame);

        ragdolls = [.. Enumerable.Range(0, 20).Select(_ => Dummy.Ragdoll.Spawn(Spot(random, 2)).GetAllInChildren<Body>())];
        var wild = Timing.Warm(300, Frame);
        return [new("crowd_physics_ms", calm.Median), new("ragdoll_physics_ms", wild.Median), new("physics_bytes", wild.BytesPerRun)];

        void Frame()
        {
            // The heading turns by 90 degrees a second, so the crowd circles at 5 units a second
            // instead of leaving the ground's edge.
            var stride = Quaternion.FromAngles(0, Time.Now * 90, 0) * Vector3.Forward * 5 * Time.Delta;
            player.Move(stride * 3 + Vector3.Down * 0.1f);
            foreach (var enemy in enemies)
                enemy.Position += stride;
            // The length is tested first, as the remainder by zero would throw in the calm runs.
            // Every third frame one ragdoll is tossed, so each has its turn every 60 frames: frame
            // 63 tosses number 63 / 3 % 20 = 1.
            if (ragdolls.Length > 0 && Time.FrameCount % 3 == 0)
                Toss(ragdolls[Time.FrameCount / 3 % ragdolls.Length]);
            game.Frame();
        }
    }

    private static void Toss(List<Body> limbs)
    {
        foreach (var limb in limbs)
            limb.Velocity = Vector3.Up * 5;
    }

    internal static List<Vector3> Terrain()
    {
        List<Vector3> corners = [];
        for (var i = 0; i < Cells * Cells; i++)
        {
            // Counts along x first: i = 160 is column 2 of row 1, at x = 3 and z = 1.5.
            var (x, z) = (i % Cells * CellSize, i / Cells * CellSize);
            corners.AddRange([Ground(x, z), Ground(x, z + CellSize), Ground(x + CellSize, z)]);
            corners.AddRange([Ground(x + CellSize, z), Ground(x, z + CellSize), Ground(x + CellSize, z + CellSize)]);
        }

        return corners;
    }

    private static MeshCollider BuildLevel(Random random)
    {
        for (var i = 0; i < 300; i++)
        {
            Put(Layers.Prop, Spot(random, 0.8f), new BoxCollider(), new Body());
            Put(Layers.Pickup, Spot(random, 0.5f), new SphereCollider { IsTrigger = true });
        }

        return Put(Layers.World, default, MeshCollider.Of(Terrain())).Need<MeshCollider>();
    }

    private static Entity[] AddEnemies(Random random, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Put(Layers.Enemy, Spot(random, 1), new CapsuleCollider()))];

    private static Entity Put(int layer, Vector3 at, params Component[] parts) =>
        Scene.Add(new Entity("Thing") { Layer = layer, LocalPosition = at }.With(parts));

    internal static Vector3 Ground(float x, float z) => new(x, 2 * MathF.Sin(x / 9) * MathF.Sin(z / 7), z);

    private static Vector3 Spot(Random random, float height)
    {
        return Ground(Inland(), Inland()) + Vector3.Up * height;

        // Keeps a tenth of the side free at each edge, so spots lie between 23.7 and 213.3.
        float Inland() => float.Lerp(0.1f, 0.9f, random.NextSingle()) * Cells * CellSize;
    }
}
