using Vael.Engine.Physics.Geometry;

namespace Vael.Engine.Rendering.Baking;

/// <summary>
/// The light on whatever a ray meets. Many rays meet the same places, so it is traced only at a lattice of points on each
/// triangle and remembered. Any thread may ask, and the answer never depends on who asked first.
/// </summary>
internal sealed class BouncedLight(LightField field, float clearance)
{
    private const float Spacing = 1.25f;
    private const int MostSteps = 127;
    private const int SlotBits = 18, LightBits = 24;

    /// <summary>Each holds a point's key above its light, so that the two are read and written as one.</summary>
    private readonly ulong[] known = new ulong[1 << SlotBits];

    /// <returns>No brighter than white.</returns>
    public Vector3 At(in TriangleHit hit)
    {
        ref readonly var triangle = ref field.Occluders[hit.Index];
        var (first, second) = (triangle.B - triangle.A, triangle.C - triangle.A);
        var steps = Vector2.Min(Vector2.Truncate(new Vector2(first.Length(), second.Length()) / Spacing) + Vector2.One, new(MostSteps));
        var cell = Vector2.Truncate(new Vector2(hit.U, hit.V) * steps);
        var key = (ulong)(hit.Index + 1) << 14 | (ulong)cell.X << 7 | (ulong)cell.Y;
        ref var slot = ref known[key * 0x9E3779B97F4A7C15 >> (64 - SlotBits)];
        var entry = Volatile.Read(ref slot);
        if (entry >> LightBits != key)
        {
            var (weights, normal) = (WithinTriangle((cell + new Vector2(0.5f)) / steps), triangle.Normal);
            var light = field.Direct(triangle.A + first * weights.X + second * weights.Y + normal * clearance, normal);
            Pixel packed = new Color(light.X, light.Y, light.Z);
            Volatile.Write(ref slot, entry = key << LightBits | (uint)(packed.R << 16 | packed.G << 8 | packed.B));
        }

        return new Vector3((byte)(entry >> 16), (byte)(entry >> 8), (byte)entry) / byte.MaxValue;
    }

    /// <summary>The middle of a cell that the far edge runs through may lie beyond it.</summary>
    private static Vector2 WithinTriangle(Vector2 weights) => weights * MathF.Min(1, 0.95f / (weights.X + weights.Y));
}
