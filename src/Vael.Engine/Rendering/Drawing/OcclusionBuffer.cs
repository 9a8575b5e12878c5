using System.Runtime.CompilerServices;
using Vael.Engine.Physics.Geometry;

namespace Vael.Engine.Rendering.Drawing;

/// <summary>A small picture of how near the level's walls are, to skip whatever lies wholly behind them.</summary>
internal sealed class OcclusionBuffer(View view)
{
    private const int Width = 192;
    private const int Height = 108;

    /// <summary>Twice the area of a triangle on this picture below which it is skipped.</summary>
    private const float SmallestCover = 3;

    /// <summary>Keeps a wall from hiding itself, or what hangs on it.</summary>
    private const float Margin = 1.02f;

    // From clip space to (x * depth, y * depth, depth), x and y being in this picture's pixels.
    private static readonly Matrix4x4 ToPixels =
        new() { M11 = Width / 2f, M41 = Width / 2f, M22 = Height / 2f, M42 = Height / 2f, M43 = 1 };

    // One over the depth, which changes evenly across a triangle; 0 where there is no wall. One vector may run off the end.
    private readonly float[] nearness = new float[Width * Height + Vector<float>.Count];
    private Matrix4x4 projection;
    private bool isEmpty;

    public void Clear()
    {
        if (!isEmpty)
            Array.Clear(nearness);
        (projection, isEmpty) = (view.Projection * ToPixels, true);
    }

    /// <summary>From an object's own space to what <see cref="Add"/> takes.</summary>
    public Matrix4x4 PixelsFrom(Matrix4x4 world)
    {
        world.Translation -= view.Eye;
        return world * projection;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Hides(in Bounds box) => !isEmpty && Project(box, out var min, out var max, out var nearest, out _)
        && IsBehindWalls(min, max, nearest);

    /// <summary>Whether walls stand before any part of a box, so that some of what it holds may be hidden.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool HidesSomeOf(in Bounds box)
    {
        if (isEmpty)
            return false;
        return !Project(box, out var min, out var max, out _, out var farthest) || HasPixelWhere(min, max, farthest, wallBefore: true);
    }

    /// <summary>Whether walls stand before every pixel of an area of the camera's picture, at least as near as given.</summary>
    /// <param name="min">The area's corner in the camera's pixels, as <see cref="View.PixelsFrom"/> counts them.</param>
    public bool Hides(Vector2 min, Vector2 max, float nearest)
    {
        if (isEmpty || !(nearest > view.Camera.Near))
            return false;

        var scale = new Vector2(Width, Height) / view.Pixels;
        return IsBehindWalls(min * scale, max * scale, nearest);
    }

    /// <summary>Where a box lies on this picture, and how near and far it reaches; false if it passes the eye.</summary>
    private bool Project(in Bounds box, out Vector2 min, out Vector2 max, out float nearest, out float farthest)
    {
        var (centre, half) = (Vector3.Transform(box.Center - view.Eye, projection), box.Size / 2);
        var (x, y, z) = (projection.X.AsVector3() * half.X, projection.Y.AsVector3() * half.Y, projection.Z.AsVector3() * half.Z);
        var reach = MathF.Abs(x.Z) + MathF.Abs(y.Z) + MathF.Abs(z.Z);
        (nearest, farthest, min, max) = (centre.Z - reach, centre.Z + reach, new(float.MaxValue), new(float.MinValue));
        if (!(nearest > view.Camera.Near))
            return false;

        for (var i = 0; i < 8; i++)
        {
            var corner = centre + ((i & 1) == 0 ? x : -x) + ((i & 2) == 0 ? y : -y) + ((i & 4) == 0 ? z : -z);
            var onPicture = corner.AsVector2() / corner.Z;
            (min, max) = (Vector2.MinNative(min, onPicture), Vector2.MaxNative(max, onPicture));
        }

        return true;
    }

    private bool IsBehindWalls(Vector2 min, Vector2 max, float depth) => !HasPixelWhere(min, max, depth, wallBefore: false);

    /// <summary>Whether some pixel of an area, or of the pixels around it, has a wall before the given depth, or has none.</summary>
    private bool HasPixelWhere(Vector2 min, Vector2 max, float depth, bool wallBefore)
    {
        // A pixel wider all round, because a wall's edge may lie anywhere between two samples.
        var (left, right) = (Clamp(min.X - 1, Width - 1), Clamp(max.X + 1, Width - 1));
        var limit = Margin / depth;
        for (int row = Clamp(min.Y - 1, Height - 1), top = Clamp(max.Y + 1, Height - 1); row <= top; row++)
            foreach (var wall in nearness.AsSpan(row * Width + left, right - left + 1))
                if ((wall >= limit) == wallBefore)
                    return true;
        return false;
    }

    private static int Clamp(float pixel, int last) => float.ConvertToIntegerNative<int>(float.ClampNative(pixel, 0, last));

    /// <summary>Works on the corners before they are divided by depth, so a triangle that passes the eye needs no clipping.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(in Triangle triangle)
    {
        var (a, b, c) = triangle;
        var volume = Vector3.Dot(a, Vector3.Cross(b, c));
        if (!((view.Camera.Mirrored ? volume : -volume) > 0) || (a.Z <= 0 && b.Z <= 0 && c.Z <= 0))
            return;

        var cover = new Bounds(Vector3.Zero, new(Width, Height, 0));
        if (a.Z > 0 && b.Z > 0 && c.Z > 0)
        {
            cover = new Triangle(a / a.Z, b / b.Z, c / c.Z).Bounds;
            if (MathF.Abs(volume) < SmallestCover * a.Z * b.Z * c.Z || cover.Max.X < 0 || cover.Min.X > Width)
                return;
        }

        // Each edge, dotted with (x, y, 1), is positive on the inside; together they add up to the nearness.
        var (ab, bc, ca) = (Vector3.Cross(a, b) / volume, Vector3.Cross(b, c) / volume, Vector3.Cross(c, a) / volume);
        var (across, up, atOrigin) = (new Vector3(ab.X, bc.X, ca.X), new Vector3(ab.Y, bc.Y, ca.Y), new Vector3(ab.Z, bc.Z, ca.Z));
        var (isRightEdge, slope) = (Vector3.LessThan(across, Vector3.Zero), Vector3.Sum(across));
        var toCrossing = -Vector3.One / Vector3.ConditionalSelect(isRightEdge, across, Vector3.MaxNative(across, new(1e-20f)));
        for (int row = Clamp(cover.Min.Y + 0.5f, Height), end = Clamp(cover.Max.Y + 0.5f, Height); row < end; row++)
        {
            var atLeft = up * (row + 0.5f) + atOrigin;
            var starts = Vector3.ConditionalSelect(isRightEdge, Vector3.Zero, atLeft * toCrossing);
            var ends = Vector3.ConditionalSelect(isRightEdge, atLeft * toCrossing, new(Width));
            var from = float.MaxNative(starts.X, float.MaxNative(starts.Y, starts.Z));
            var to = float.MinNative(ends.X, float.MinNative(ends.Y, ends.Z));
            FillRow(row, Clamp(from + 0.5f, Width), Clamp(to + 0.5f, Width), slope, Vector3.Sum(atLeft));
        }

        isEmpty = false;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void FillRow(int row, int first, int end, float slope, float offset)
    {
        for (var x = first; x < end; x += Vector<float>.Count)
        {
            var pixels = nearness.AsSpan(row * Width + x);
            var columns = Vector<float>.Indices + new Vector<float>(x + 0.5f);
            var wall = Vector.ConditionalSelect(Vector.LessThan(columns, new(end)), columns * slope + new Vector<float>(offset), default);
            Vector.MaxNative(new Vector<float>(pixels), wall).CopyTo(pixels);
        }
    }
}
