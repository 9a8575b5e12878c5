using System.Runtime.CompilerServices;

namespace Vael.Content.Art.Shaping;

/// <summary>Repeatable noise through space, so that a pattern runs unbroken over the seams of a model's skin.</summary>
public static class Grain
{
    /// <summary>From 0 to 1, unrelated from one cell to the next.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Hash(int x, int y = 0, int z = 0)
    {
        uint h = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 ^ (uint)z * 0xC2B2AE3D ^ 0x27D4EB2F;
        h = (h ^ h >> 15) * 0x2C1B3C6D;
        h = (h ^ h >> 13) * 0x297A2D39;
        return (h >> 8) / (float)(1 << 24);
    }

    /// <summary>From -1 to 1, changing over about one unit.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float At(Vector3 p)
    {
        var (x, y, z) = ((int)MathF.Floor(p.X), (int)MathF.Floor(p.Y), (int)MathF.Floor(p.Z));
        var t = p - new Vector3(x, y, z);
        t = t * t * (new Vector3(3) - 2 * t);
        var near = new Vector4(Hash(x, y, z), Hash(x + 1, y, z), Hash(x, y + 1, z), Hash(x + 1, y + 1, z));
        var far = new Vector4(Hash(x, y, z + 1), Hash(x + 1, y, z + 1), Hash(x, y + 1, z + 1), Hash(x + 1, y + 1, z + 1));
        var face = Vector4.Lerp(near, far, t.Z);
        return float.Lerp(float.Lerp(face.X, face.Y, t.X), float.Lerp(face.Z, face.W, t.X), t.Y) * 2 - 1;
    }

    /// <summary>Noise with ragged edges, for stains and blotches.</summary>
    public static float Ragged(Vector3 p) => At(p) * 0.7f + At(p * 3.1f) * 0.45f;

    /// <summary>An offset of up to 1 along each axis, the same for points that coincide.</summary>
    public static Vector3 Jitter(Vector3 p)
    {
        p = p * 23.7f + new Vector3(0.37f);
        return new Vector3(At(p), At(p + new Vector3(31)), At(p - new Vector3(57)));
    }
}
