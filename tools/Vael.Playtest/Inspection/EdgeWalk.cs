using Vael.Content.Levels.Kit;
using Vael.Engine.Physics;
using Vael.Engine.Physics.Geometry;
using Vael.Engine.Rendering;
using Vael.Game.Core;
using Vael.Game.Input;
using Vael.Game.Player;
using Vael.Game.World;

namespace Vael.Playtest.Inspection;

/// <summary>
/// Walks the player off every edge of raised floor in the loaded level: roofs, ledges, platforms, props and quay edges. Seen from
/// above as a grid, an edge is floor whose neighbour holds no floor within a step, only a drop, and no face in the way that can be
/// seen. From just short of each, the player walks out for a moment; he should drop, or walk on. Where he does neither, what holds
/// him is looked for: a face of the collider with no drawn face on it, or nothing at all, is a snag.
/// </summary>
public sealed class EdgeWalk(HeadlessGame game)
{
    private const float Cell = 0.5f, Step = 0.75f, JumpUp = 1.8f, Headroom = 2, PlayerRadius = 0.5f;
    private const float WalkSeconds = 0.6f, SettleSeconds = 0.1f;

    // Of a stretch of edge, one trial every this far along it.
    private const float Spacing = 1.5f;

    // A drawn face no further than this beyond a face that stops the player is what he sees stopping him.
    private const float SeenNear = 0.3f;

    private static readonly float[] ChestHeights = [0.3f, 0.7f, 1.1f, 1.5f, 1.9f];
    private static readonly float[] BarHeights = [0.5f, 1.2f, 1.9f];

    // Where he feels for what holds him: from his toes to his head, ahead and to either side.
    private static readonly float[] FeelingHeights = [0.05f, 0.15f, 0.3f, 0.7f, 1.1f, 1.5f, 1.9f];
    private static readonly float[] FeelingTurns = [-45, 0, 45];
    private static readonly float[] BodyHeights = [PlayerRadius, 1, Headroom - PlayerRadius];
    private static readonly float FlatEnough = MathF.Cos(50 * Scalar.ToRadians);

    private TriangleTree solids = null!, unseen = null!;
    private Dictionary<(int X, int Z), float[]> floors = [];
    private HashSet<((int X, int Z) Cell, float Floor)> reached = [];

    /// <summary>Every level scene is a fresh load, so the probe needs to be told how to get the level back after an exit.</summary>
    public Action Reload { get; init; } = () => { };

    /// <summary>Edges outside are left alone.</summary>
    public Bounds? Within { get; init; }

    public int Trials { get; private set; }

    public int Edges { get; private set; }

    public List<Snag> Walk()
    {
        Prepare();
        var edges = FindEdges();
        Edges = edges.Count;
        List<Snag> snags = [];
        foreach (var edge in edges)
        {
            if (Try(edge) is { } snag)
                snags.Add(snag);
        }

        return snags;
    }

    private void Prepare()
    {
        var geometry = Scene.First<UnseenWalls>()?.Entity ?? throw new PlaytestException($"{SceneLoader.CurrentName} has no level geometry.");
        solids = TriangleTree.Of(geometry.Need<MeshCollider>().Mesh!);
        unseen = geometry.Need<UnseenWalls>().Faces ?? new([]);
        if (!geometry.WorldMatrix.IsIdentity)
            throw new PlaytestException($"{SceneLoader.CurrentName} has been turned, and its edges are no longer where they were built.");
        MakeHarmless();
        if (floors.Count == 0)
            (floors, reached) = (FindFloors(), []);
        if (reached.Count == 0)
            reached = Reach();
    }

    // Enemies would only get in the way, and the player must live through whatever he walks into.
    private static void MakeHarmless()
    {
        foreach (var enemy in Scene.Tagged(Tags.Enemy).ToList())
            enemy.DestroyNow();
        PlayerHealthManagement.Current!.godmode = true;
    }

    private Dictionary<(int X, int Z), float[]> FindFloors()
    {
        var bounds = solids.Bounds;
        var found = new Dictionary<(int X, int Z), float[]>();
        List<float> column = [];
        for (var x = (int)MathF.Floor(bounds.Min.X / Cell); x <= (int)MathF.Ceiling(bounds.Max.X / Cell); x++)
        {
            for (var z = (int)MathF.Floor(bounds.Min.Z / Cell); z <= (int)MathF.Ceiling(bounds.Max.Z / Cell); z++)
            {
                column.Clear();
                var origin = new Vector3((x + 0.5f) * Cell, bounds.Max.Y + 1, (z + 0.5f) * Cell);
                while (column.Count < 24 && solids.Raycast(origin, Vector3.Down, origin.Y - bounds.Min.Y + 1, out var hit))
                {
                    var point = origin + Vector3.Down * hit.Distance;
                    if (solids[hit.Index].Normal.Y >= FlatEnough && !solids.Blocks(point + Vector3.Up * 0.05f, Vector3.Up, Headroom, false))
                        column.Add(point.Y);
                    origin = point + Vector3.Down * 0.01f;
                }

                if (column.Count > 0)
                    found[(x, z)] = [.. column];
            }
        }

        return found;
    }

    /// <summary>
    /// The floors that the player can get to from the start and from every place that the route takes him, by walking, jumping
    /// up and dropping down. Ladders, lifts and pads count only where the route rides them.
    /// </summary>
    private HashSet<((int X, int Z) Cell, float Floor)> Reach()
    {
        ReadOnlySpan<(int X, int Z)> sides = [(1, 0), (0, 1), (-1, 0), (0, -1)];
        var found = new HashSet<((int X, int Z) Cell, float Floor)>();
        var open = new Stack<((int X, int Z) Cell, float Floor)>();
        var route = Scene.First<LevelRoute>()?.Waypoints.Where(waypoint => waypoint.IsOnFloor).Select(waypoint => waypoint.Position) ?? [];
        foreach (var place in route.Append(Feet(Scene.Need(Names.Player))))
        {
            var cell = ((int)MathF.Floor(place.X / Cell), (int)MathF.Floor(place.Z / Cell));
            var under = floors.GetValueOrDefault(cell)?.Where(height => height <= place.Y + Step).ToArray() ?? [];
            if (under.Length > 0 && found.Add((cell, under.Max())))
                open.Push((cell, under.Max()));
        }

        while (open.TryPop(out var node))
        {
            foreach (var (dx, dz) in sides)
            {
                var cell = (node.Cell.X + dx, node.Cell.Z + dz);
                var heights = floors.GetValueOrDefault(cell) ?? [];
                var below = heights.Where(height => height < node.Floor - Step).DefaultIfEmpty(float.NaN).Max();
                foreach (var height in heights.Where(height => (height >= node.Floor - Step && height <= node.Floor + JumpUp) || height == below))
                {
                    if (!found.Contains((cell, height)) && !IsBarred(Middle(node.Cell, MathF.Max(node.Floor, height)), new(dx, 0, dz)))
                    {
                        found.Add((cell, height));
                        open.Push((cell, height));
                    }
                }
            }
        }

        return found;
    }

    private static Vector3 Middle((int X, int Z) cell, float y) => new((cell.X + 0.5f) * Cell, y, (cell.Z + 0.5f) * Cell);

    private List<Edge> FindEdges()
    {
        ReadOnlySpan<(int X, int Z)> sides = [(1, 0), (0, 1), (-1, 0), (0, -1)];
        var kept = new HashSet<(int, int, int, int)>();
        List<Edge> edges = [];
        foreach (var ((x, z), heights) in floors.OrderBy(pair => pair.Key))
        {
            foreach (var floor in heights.Where(height => reached.Contains(((x, z), height))))
            {
                for (var side = 0; side < sides.Length; side++)
                {
                    var (dx, dz) = sides[side];
                    var beyond = floors.GetValueOrDefault((x + dx, z + dz)) ?? [];
                    if (beyond.Any(height => MathF.Abs(height - floor) <= Step) || !beyond.All(height => height < floor - Step))
                        continue;

                    var at = Middle((x, z), floor);
                    var heading = new Vector3(dx, 0, dz);
                    if (Within is { } within && !within.Contains(at))
                        continue;
                    if (IsWalled(at, heading))
                        continue;

                    // One trial for each stretch of an edge, at each height and facing.
                    var key = ((int)MathF.Floor(at.X / Spacing), (int)MathF.Floor(at.Z / Spacing), (int)MathF.Round(floor), side);
                    if (kept.Add(key))
                        edges.Add(new(at, heading, floor, beyond.Length == 0 ? null : beyond.Max()));
                }
            }
        }

        return edges;
    }

    // Any face at all stands in the way from one cell to the next, seen or not.
    private bool IsBarred(Vector3 at, Vector3 heading)
    {
        foreach (var height in BarHeights)
        {
            if (solids.Blocks(at + Vector3.Up * height, heading, Cell))
                return true;
        }

        return false;
    }

    // A face that can be seen stands in the way at some height: a wall, parapet or railing, which rightly holds the player.
    private bool IsWalled(Vector3 at, Vector3 heading)
    {
        foreach (var height in ChestHeights)
        {
            var from = at + Vector3.Up * height - heading * 0.2f;
            if (solids.Raycast(from, heading, Cell + 0.4f, out var hit, backFaces: true)
                && !unseen.Blocks(from, heading, hit.Distance + 0.02f, backFaces: true))
                return true;
        }

        return false;
    }

    private Snag? Try(Edge edge)
    {
        Trials++;

        // Those that an earlier trial woke, or that a trap let in, would be taken for snags where they stand.
        MakeHarmless();
        var scene = SceneLoader.CurrentIndex;
        var player = Scene.Need(Names.Player);
        var mover = player.Need<MyControllerScript>();
        var feet = edge.At - edge.Heading * (Cell / 2 + 0.05f) + Vector3.Up * 0.05f;
        Place(player, mover, feet, edge.Heading);
        game.Wait(SettleSeconds);

        var start = Feet(player);
        if (MathF.Abs(start.Y - edge.Floor) > Step)
            return null;

        var forward = game.KeyFor(Actions.Forward);
        game.Press(forward);
        var (fell, walked) = (false, 0f);
        for (var time = 0f; time < WalkSeconds && !fell && walked < PlayerRadius + 1; time += 1f / game.Fps)
        {
            game.Frame();
            if (SceneLoader.CurrentIndex != scene || PlayerHealthManagement.Current is not { myhealth: > 0 })
                break;
            var now = Feet(player);
            fell = now.Y < edge.Floor - Step || mover.inwater;
            walked = Vector3.Dot(now - start, edge.Heading);
        }

        game.Release(forward);
        game.Frame();
        if (SceneLoader.CurrentIndex != scene || PlayerHealthManagement.Current is not { myhealth: > 0 })
        {
            Reload();
            Prepare();
            return null;
        }

        return fell || walked >= PlayerRadius + 1 ? null : Diagnose(edge, Feet(player));
    }

    private static void Place(Entity player, MyControllerScript mover, Vector3 feet, Vector3 heading)
    {
        player.Position = feet + Vector3.Up * Headroom / 2;
        (mover.gravityforce, mover.InputDir, mover.bunnyvector, mover.bunnyspeed, mover.ExplosionDir) = (0, default, default, 0, default);
        var yaw = MathF.Atan2(heading.X, heading.Z) * Scalar.ToDegrees;
        Scene.Need<MyMouseLook>(Names.MainCamera).SnapTo(0, yaw);
    }

    private static Vector3 Feet(Entity player) => player.Position + Vector3.Down * Headroom / 2;

    /// <summary>What stops him, if it can be seen; a snag otherwise.</summary>
    private Snag? Diagnose(Edge edge, Vector3 feet)
    {
        const float Touching = PlayerRadius + 0.35f;
        var (nearest, what) = (float.MaxValue, "something between the rays, such as a prop's limbs");
        foreach (var height in FeelingHeights)
        {
            foreach (var turn in FeelingTurns)
            {
                var (from, way) = (feet + Vector3.Up * height, Quaternion.FromAngles(0, turn, 0) * edge.Heading);
                if (Cast.Ray(from, way, Touching, Masks.BlocksPlayer, out var hit) && !hit.Collider.IsTrigger)
                {
                    if ((!hit.Entity.Has<UnseenWalls>() && IsDrawn(hit.Entity)) || IsDrawnNear(from, way, hit.Distance))
                        return null;
                    if (hit.Distance < nearest)
                        (nearest, what) = (hit.Distance, UnseenWalls.Stopped(hit) ? "an unseen wall" : "the collider, where nothing is drawn");
                }

                // A one-sided face seen from behind stops a capsule but not a cast.
                if (solids.Raycast(from, way, Touching, out var back, backFaces: true) && back.IsBackFace)
                {
                    if (IsDrawnNear(from, way, back.Distance))
                        return null;
                    if (back.Distance < nearest)
                        (nearest, what) = (back.Distance, "the back of a face, where nothing is drawn");
                }
            }
        }

        // Between the rays may be a rail, a branch or boards with gaps: feel with his own body for what it leans on.
        foreach (var height in BodyHeights)
        {
            var middle = feet + Vector3.Up * height;
            if (Cast.Sphere(middle - edge.Heading * 0.1f, PlayerRadius, edge.Heading, 0.3f, Masks.BlocksPlayer, out var touch)
                && !touch.Collider.IsTrigger && touch.Normal.Y < FlatEnough)
            {
                var way = touch.Point - middle;
                if ((!touch.Entity.Has<UnseenWalls>() && IsDrawn(touch.Entity)) || IsDrawnNear(middle, way.Normalized, way.Length()))
                    return null;
            }
        }

        var yaw = MathF.Atan2(edge.Heading.X, edge.Heading.Z) * Scalar.ToDegrees;
        return new(feet, yaw, what, FloorBeyond(feet, edge.Heading) is { } below ? feet.Y - below : null);
    }

    /// <summary>
    /// The highest floor that he would land on a little way on, past whatever holds him, if it is one that he can get to some other
    /// way. There is none where the level ends, even if the scenery beyond looks like more of it, nor where the way down passes
    /// into something.
    /// </summary>
    private float? FloorBeyond(Vector3 feet, Vector3 heading)
    {
        float? highest = null;
        for (var distance = PlayerRadius + Cell; distance <= 3; distance += Cell)
        {
            var at = feet + heading * distance + Vector3.Up * 0.5f;
            if (!solids.Raycast(at, Vector3.Down, 100, out var hit, backFaces: true) || hit.IsBackFace)
                continue;

            var landing = at.Y - hit.Distance;
            var cell = ((int)MathF.Floor(at.X / Cell), (int)MathF.Floor(at.Z / Cell));
            var floor = floors.GetValueOrDefault(cell)?.FirstOrDefault(height => MathF.Abs(height - landing) < 0.05f);
            if (floor is { } height && height < feet.Y - Step && height > (highest ?? float.MinValue) && reached.Contains((cell, height)))
                highest = height;
        }

        return highest;
    }

    private static bool IsDrawn(Entity thing) => thing.GetInChildren<Drawable>() is not null;

    // Whatever is drawn, in the level or on its own: the level's chunks and every model.
    private static bool IsDrawnNear(Vector3 from, Vector3 heading, float distance)
    {
        foreach (var drawn in Scene.All<MeshRenderer>())
        {
            if (drawn.Mesh is not { } mesh || !drawn.Entity.IsActive)
                continue;

            Matrix4x4.Invert(drawn.Entity.WorldMatrix, out var local);
            var (origin, way) = (Vector3.Transform(from, local), Vector3.TransformNormal(heading, local));
            var scale = way.Length();
            if (!mesh.Bounds.Grown(SeenNear + 2).Contains(origin))
                continue;
            if (TriangleTree.Of(mesh).Blocks(origin, way / scale, (distance + SeenNear) * scale))
                return true;
        }

        return false;
    }

    private sealed record Edge(Vector3 At, Vector3 Heading, float Floor, float? Below);
}

/// <summary>
/// A place where the player is held at an edge with nothing seen to hold him, facing the way he was walking. With no
/// <paramref name="Drop"/>, no floor lies beyond: that is the end of the level, where something has to hold him.
/// </summary>
public sealed record Snag(Vector3 Feet, float Yaw, string What, float? Drop)
{
    public bool IsAtTheEnd => Drop is null;

    public override string ToString() =>
        $"{Feet.X:0.0},{Feet.Y:0.0},{Feet.Z:0.0} facing {Yaw:0}: held by {What} "
        + (Drop is { } drop ? $"over a drop of {drop:0.0}" : "at the end of the level");
}
