using Vael.Engine.Rendering.Baking;

namespace Vael.Engine.Rendering;

/// <summary>
/// Lights everything without a lightmap from the level's baked lights, shadows included. It belongs on the entity that holds
/// the baked meshes, and turns with it. Light is traced where something is seen, and remembered by the cubic unit.
/// </summary>
public sealed class LightProbes : Component
{
    private const int SlotBits = 14;

    /// <summary>How deep in a wall a point may lie and still get the light of the room outside.</summary>
    private const float DeepestBurial = 2;

    private Probe[]? probes;

    public LightField? Field { get; set; }

    /// <param name="eye">Where the point is seen from, which is the way out if it lies inside something.</param>
    public LightSample At(Vector3 point, Vector3 eye)
    {
        if (Field is null)
            return default;

        var local = Entity.ToLocal(point);
        var cell = ((int)MathF.Floor(local.X), (int)MathF.Floor(local.Y), (int)MathF.Floor(local.Z));
        var slot = (uint)(cell.Item1 * 73856093 ^ cell.Item2 * 19349663 ^ cell.Item3 * 83492791) * 2654435769 >> (32 - SlotBits);
        ref var probe = ref (probes ??= new Probe[1 << SlotBits])[slot];
        if (!probe.IsTraced || probe.Cell != cell)
            probe = new(true, cell, Field.Around(Unburied(Field, local, Entity.ToLocal(eye))));
        return Entity.Rotation.IsIdentity ? probe.Light : probe.Light.Turned(Entity.Rotation);
    }

    /// <summary>Whether the baked level stands between two points of the world.</summary>
    public bool IsBetween(Vector3 from, Vector3 to) =>
        Field is not null && Field.Occluders.Blocks(Entity.ToLocal(from), Entity.ToLocal(to) - Entity.ToLocal(from), 1);

    private static Vector3 Unburied(LightField field, Vector3 point, Vector3 eye)
    {
        var outward = (eye - point).Normalized;
        var buried = field.Occluders.Raycast(point, outward, DeepestBurial, out var hit, backFaces: true) && hit.IsBackFace;
        return point + outward * (buried ? hit.Distance + 0.1f : 0.01f);
    }

    private readonly record struct Probe(bool IsTraced, (int, int, int) Cell, LightSample Light);
}
