/*
 * Runs the making of a level in an order that its steps depend on. Build has the definition
 * describe the level, dresses it, and carves its brushes into facets. The colliding facets give a
 * first set of triangles, on which Settle stands the placements and the route. Then the props'
 * hulls join those triangles for the final collider and the walkable surface, which is worked out
 * on another thread while Draw bakes the light.
 */
using Vael.Content.Levels.Kit.Trimmings;
using Vael.Engine.Navigation;
using Vael.Engine.Physics.Geometry;

namespace Vael.Content.Levels.Kit.Building;

/// <summary>Turns a description into meshes, a collider, light and a walkable surface.</summary>
internal static class LevelBuilder
{
    public static BuiltLevel Build(LevelDefinition definition, Action<float> progress)
    {
        var level = new Level(definition);
        definition.Describe(level);
        Dress(level);
        progress(0.2f);

        var facets = FindFacets(level);
        List<Vector3> solids = [.. facets.Where(facet => facet.Collides).AsParallel().AsOrdered().SelectMany(facet => facet.Triangles)];
        Settle(level, TriangleTree.Of(MeshCollider.Of(solids).Mesh!));
        // A hull is placed by its prop's stand, so it is read only after the placements have
        // settled.
        solids.AddRange(level.Props.SelectMany(prop => prop.Hull));
        progress(0.4f);

        var collider = MeshCollider.Of(solids);
        // The task reads solids while Draw runs, so the list must not change from here on.
        var walkable = Task.Run(() =>
        {
            TriangleTree.Of(collider.Mesh!);
            return level.PlayerStart is null ? NavSurface.Empty : NavSurface.Build([.. solids]);
        });
        Draw(level, facets);
        progress(0.95f);

        // Result waits for the task, and a failure in it surfaces here.
        level.Geometry.With(collider, UnseenWallsOf(facets), new NavGround { Surface = walkable.Result }, level.Route);
        return new(level);
    }

    private static void Dress(Level level)
    {
        var outdoors = level.Spaces.FindAll(space => space.IsOutdoors);
        // The makers start early and run while borders and interiors are dressed. Distinct runs a
        // maker shared by several spaces once, and WaitAll holds Strew back until all are done.
        var clutter = level.Spaces.SelectMany(space => space.Theme.Clutter).Distinct().Select(make => Task.Run(make)).ToArray();
        foreach (var waypoint in level.Route.Waypoints.Where(waypoint => waypoint.IsOnFloor))
            level.KeepClear(Bounds.Around(waypoint.Position + Vector3.Up, Vector3.One));

        outdoors.ForEach(Borders.Raise);
        level.Finish();
        outdoors.ForEach(Borders.Dress);
        level.Spaces.FindAll(space => !space.IsOutdoors).ForEach(Interiors.Dress);
        level.Spaces.ForEach(Relief.Ground);
        Task.WaitAll(clutter);
        level.Spaces.ForEach(Clutter.Strew);
        // A level without a ground level counts as underground, and gets neither surroundings nor
        // sunlight.
        if (level.GroundLevel is not { } ground)
            return;

        new Surroundings(level, ground).Raise();
        if (level.Outlook.Sun != Color.Black)
            level.Lights.Add(level.Outlook.Sunlight);
    }

    private static List<Facet> FindFacets(Level level)
    {
        var carved = level.Fabric.FindFacets();
        var isUnderground = level.GroundLevel is null;
        // Skin normals point into the air, so above ground an open sky has Y = -1 and passes,
        // while a missing floor has Y = 1 and counts as a hole. Underground, a gap in any
        // direction counts.
        bool IsHole(Facet facet) => facet is { IsSkin: true, Surface: null } && (isUnderground || facet.Normal.Y > 0.7f);
        // Slivers that yield no triangle are passed over, and only the first leak is reported.
        if (carved.Find(facet => IsHole(facet) && facet.Triangles.Any()) is { } leak)
            level.Mistake("the level leaks into the void", leak.Middle);

        return
        [
            .. Seams.Close(carved.Where(facet => facet.IsSkin)),
            .. carved.Where(facet => !facet.IsSkin && !(facet.IsScenery && isUnderground)),
            .. level.LooseFacets,
        ];
    }

    // What slopes is left out: that is the ramp over a flight of stairs, near enough to the steps to take their marks.
    private static UnseenWalls UnseenWallsOf(List<Facet> facets)
    {
        var corners = facets.Where(facet => facet is { Collides: true, Surface: null, Normal.Y: < 0.5f })
            .SelectMany(facet => facet.Triangles);
        // Triangles come in whole triples, so no chunk is short.
        Triangle[] faces = [.. corners.Chunk(3).Select(three => new Triangle(three[0], three[1], three[2]))];
        return new() { Faces = faces is [] ? null : new(faces) };
    }

    private static void Settle(Level level, TriangleTree solids)
    {
        // Placements go first, because a waypoint with a target copies the target's position,
        // which settling may change.
        level.Placements.ForEach(placement => placement.Settle(solids));
        GiveTheStartAMoment(level, solids);
        // A waiting waypoint takes the final position of the one before it. At the head of the
        // route that is the player's start or, without one, the origin.
        var previous = level.PlayerStart?.Position ?? default;
        foreach (var waypoint in level.Route.Waypoints)
        {
            if (waypoint.Errand == Errand.Wait)
                waypoint.Position = previous;
            else if (waypoint.Target is { } target)
                waypoint.Position = target.Position;
            else if (waypoint.IsOnFloor && Placement.FloorAt(level, solids, waypoint.Position) is { } floor)
                waypoint.Position = floor;
            else if (waypoint.IsOnFloor)
                level.Mistake("the route runs into a wall", waypoint.Position);
            previous = waypoint.Position;
        }
    }

    // Whatever can see the start has to watch the player for a while before it wakes, so that a first-time player has a moment
    // to look round, and the first shot comes from something that he has had the time to see. Noise and wounds still wake it.
    // In an arena, nothing arrives at his elbow in the first wave.
    private static void GiveTheStartAMoment(Level level, TriangleTree solids)
    {
        const float Grace = 3, EyeHeight = 1.7f, Elbow = 12;
        if (level.PlayerStart is not { } start)
            return;

        foreach (var point in level.Things.Select(thing => thing.Get<EndlessModeSpawnNodeScript>()).OfType<EndlessModeSpawnNodeScript>())
        {
            // Max only ever raises the wave, so a point already set to 3 keeps it.
            if (point.Entity.Position.DistanceTo(start.Position) < Elbow)
                point.firstwave = Math.Max(point.firstwave, 2);
        }

        var eye = start.Position + Vector3.Up * EyeHeight;
        foreach (var mind in level.Things.Select(thing => thing.Get<BasicAIScript>()).OfType<BasicAIScript>())
        {
            // The tree holds no prop hulls, so something behind a prop still counts as in sight. A
            // delay of 1 becomes 3, and a delay of 5 stays.
            var way = mind.Entity.Position + Vector3.Up * mind.visionyoffset - eye;
            if (!solids.Blocks(eye, way.Normalized, way.Length()))
                mind.awakedelay = MathF.Max(mind.awakedelay, Grace);
        }
    }

    private static void Draw(Level level, List<Facet> facets)
    {
        // The bake sees only the lights listed by now, so Dress must already have added the
        // sunlight.
        var (chunks, field) = LevelLighting.Bake(Chunk.Gather(facets, level.Props), level.Lights, level.Outlook);
        foreach (var chunk in chunks)
            level.Geometry.AddChild("Chunk").Add(new MeshRenderer(chunk.Mesh, chunk.Material) { Lightmap = chunk.Lightmap });
        foreach (var light in level.Lights)
            level.Geometry.AddChild(Light.MarkerFor(light));
        level.Geometry.Add(new LightProbes { Field = field });
    }
}
