using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Vael.Content.Art.Shaping;

/// <summary>Repeatable noise through space, so that a pattern runs unbroken over the seams of a model's skin.</summary>
public static class Grain
{
    private const uint AlongX = 0x9E3779B1, AlongY = 0x85EBCA77, AlongZ = 0xC2B2AE3D;

    /// <summary>From 0 to 1, unrelated from one cell to the next.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Hash(int x, int y = 0, int z = 0) =>
        Scrambled(Vector128.Create((uint)x * AlongX ^ (uint)y * AlongY ^ (uint)z * AlongZ)).X;

    /// <summary>From -1 to 1, changing over about one unit.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float At(Vector3 p)
    {
        var floor = Vector128.Floor(p.AsVector128());
        var cell = Vector128.ConvertToInt32Native(floor).AsUInt32();
        var t = p - floor.AsVector3();
        t = t * t * (new Vector3(3) - 2 * t);
        var square = (Vector128.Create(cell[0] * AlongX) + Vector128.Create(0, AlongX, 0, AlongX))
            ^ (Vector128.Create(cell[1] * AlongY) + Vector128.Create(0, 0, AlongY, AlongY));
        var near = Scrambled(square ^ Vector128.Create(cell[2] * AlongZ));
        var far = Scrambled(square ^ Vector128.Create((cell[2] + 1) * AlongZ));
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

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Scrambled(Vector128<uint> h)
    {
        h ^= Vector128.Create(0x27D4EB2Fu);
        h = (h ^ h >> 15) * 0x2C1B3C6D;
        h = (h ^ h >> 13) * 0x297A2D39;
        return Vector128.ConvertToSingle((h >> 8).AsInt32()).AsVector4() / (1 << 24);
    }
}
