using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Vael.Engine.Physics.Geometry;

/// <summary>Four boxes side by side, laid out to be tested in one go.</summary>
internal struct FourBoxes
{
    public Vector128<float> MinX, MinY, MinZ, MaxX, MaxY, MaxZ;

    public void Set(int lane, Bounds box)
    {
        (MinX, MaxX) = (MinX.WithElement(lane, box.Min.X), MaxX.WithElement(lane, box.Max.X));
        (MinY, MaxY) = (MinY.WithElement(lane, box.Min.Y), MaxY.WithElement(lane, box.Max.Y));
        (MinZ, MaxZ) = (MinZ.WithElement(lane, box.Min.Z), MaxZ.WithElement(lane, box.Max.Z));
    }
}

/// <summary>A point, or a box around it, travelling in a straight line: what a search through a box tree carries along.</summary>
[method: MethodImpl(MethodImplOptions.AggressiveInlining)]
internal readonly struct BoxProbe(Vector3 origin, Vector3 direction, Vector3 halfSize)
{
    private readonly Vector3 high = origin + halfSize;
    private readonly Vector3 low = origin - halfSize;
    private readonly Vector3 pace = new(Inverse(direction.X), Inverse(direction.Y), Inverse(direction.Z));

    /// <summary>One bit for each box that is met within <paramref name="range"/> lengths of the direction.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public uint Enters(in FourBoxes boxes, float range, out Vector128<float> entries)
    {
        var exits = Vector128.Create(range);
        entries = Vector128<float>.Zero;
        Clip(boxes.MinX - Vector128.Create(high.X), boxes.MaxX - Vector128.Create(low.X), pace.X, ref entries, ref exits);
        Clip(boxes.MinY - Vector128.Create(high.Y), boxes.MaxY - Vector128.Create(low.Y), pace.Y, ref entries, ref exits);
        Clip(boxes.MinZ - Vector128.Create(high.Z), boxes.MaxZ - Vector128.Create(low.Z), pace.Z, ref entries, ref exits);
        return Vector128.LessThanOrEqual(entries, exits).ExtractMostSignificantBits();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Clip(Vector128<float> min, Vector128<float> max, float pace, ref Vector128<float> entry, ref Vector128<float> exit)
    {
        entry = Vector128.MaxNative(entry, Vector128.MinNative(min * pace, max * pace));
        exit = Vector128.MinNative(exit, Vector128.MaxNative(min * pace, max * pace));
    }

    // Huge but finite: infinity times zero would make a NaN.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Inverse(float value) => MathF.Abs(value) < 1e-20f ? 1e20f : 1 / value;
}
