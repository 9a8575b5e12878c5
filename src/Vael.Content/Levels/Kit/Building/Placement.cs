using Vael.Engine.Physics.Geometry;

namespace Vael.Content.Levels.Kit.Building;

/// <summary>A thing waiting for the level to be finished, to be stood on its floor or checked against its walls.</summary>
/// <param name="Lift">The height of its origin over the floor; none for a thing that hangs where it was put.</param>
internal sealed record Placement(Site Site, Entity Thing, float? Lift)
{
    private const float Knee = 0.6f;
    private const float LongestDrop = 60;

    private static readonly Vector3[] Compass = [Vector3.Forward, Vector3.Right, Vector3.Back, Vector3.Left];

    /// <summary>Where else to look for open air, best first: on top of something low, beside it, on top of something high.</summary>
    private static readonly Vector3[] Nudges =
    [
        .. Enumerable.Range(0, 5).Select(step => Vector3.Up * step * 0.5f),
        .. new[] { 0.7f, 1.3f }.SelectMany(reach => Compass.Select(way => way * reach)),
        .. Enumerable.Range(5, 8).Select(step => Vector3.Up * step * 0.5f),
    ];

    public bool IsProp { get; init; }

    /// <summary>Nobody asked for it, so it is no mistake when it finds no floor.</summary>
    public bool IsClutter { get; init; }

    /// <summary>The height that a template was made at or, failing that, how far it reaches below its origin.</summary>
    public static float LiftOf(Entity template)
    {
        if (template.LocalPosition.Y != 0)
            return template.LocalPosition.Y;

        var parts = template.Tree().Where(part => part.Active).SelectMany(part => part.Components).ToArray();
        var solids = parts.OfType<Collider>().Where(collider => !collider.IsTrigger).Select(collider => collider.Bounds).ToArray();
        var shapes = solids.Length > 0 ? solids : parts.OfType<MeshRenderer>().Select(renderer => renderer.Bounds);
        return MathF.Max(0, -shapes.Select(bounds => bounds.Min.Y).DefaultIfEmpty().Min());
    }

    /// <summary>The floor at a place that may be a little off, or null when there is only wall or void about.</summary>
    public static Vector3? FloorAt(Level level, TriangleTree solids, Vector3 place)
    {
        foreach (var nudge in Nudges)
        {
            var from = place + nudge + Vector3.Up * Knee;
            if (level.IsOpen(from) && solids.Raycast(from, Vector3.Down, LongestDrop, out var hit, backFaces: true)
                && !IsUnderGround(solids, from))
                return from - Vector3.Up * hit.Distance;
        }

        return null;
    }

    public void Settle(TriangleTree solids)
    {
        var (level, position) = (Site.Level, Thing.LocalPosition);
        if (Lift is not { } lift)
        {
            if (!Compass.Append(Vector3.Up).Append(Vector3.Down).Any(way => level.IsOpen(position + way * Knee)))
                Site.Mistake($"'{Thing.Name}' is inside a wall or outside the level", position);
        }
        else if (FloorAt(level, solids, position - Vector3.Up * lift) is { } floor)
        {
            Thing.LocalPosition = floor + Vector3.Up * lift + (IsProp ? Vector3.Zero : Elbowroom(solids, floor));
        }
        else if (!IsClutter)
        {
            Site.Mistake($"'{Thing.Name}' is inside a wall or has no floor", position);
        }
    }

    /// <summary>Rough ground and rock are sheets, whose insides show only as the backs of their faces.</summary>
    private static bool IsUnderGround(TriangleTree solids, Vector3 point) =>
        solids.Raycast(point, Vector3.Up, 4, out var hit, backFaces: true) && hit.IsBackFace;

    private static Vector3 Elbowroom(TriangleTree solids, Vector3 floor) => Compass.Aggregate(Vector3.Zero, (push, way) =>
        solids.Raycast(floor + Vector3.Up * 0.9f, way, Knee, out var hit) ? push - way * (Knee - hit.Distance) : push);
}
