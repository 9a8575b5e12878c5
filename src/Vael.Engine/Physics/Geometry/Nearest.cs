namespace Vael.Engine.Physics.Geometry;

/// <summary>Closest points between simple figures.</summary>
internal static class Nearest
{
    private const float Degenerate = 1e-12f;

    public static Vector3 OnSegment(Vector3 from, Vector3 to, Vector3 point)
    {
        var span = to - from;
        var length = span.LengthSquared();
        return length < Degenerate ? from : from + span * Scalar.Saturate(Vector3.Dot(point - from, span) / length);
    }

    public static (Vector3 OnFirst, Vector3 OnSecond) BetweenSegments(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        Vector3 first = b - a, second = d - c;
        var across = Vector3.Cross(first, second);
        var skew = across.LengthSquared();
        var along = skew > Degenerate ? Scalar.Saturate(Vector3.Dot(Vector3.Cross(c - a, second), across) / skew) : 0.5f;
        var onSecond = OnSegment(c, d, a + first * along);
        return (OnSegment(a, b, onSecond), onSecond);
    }

    /// <summary>The point of a segment that is nearest to a box around zero, or one that lies inside it.</summary>
    public static Vector3 ToBox(Vector3 from, Vector3 to, Vector3 halfSize)
    {
        // The distance falls, then rises: close in on the turn by halving, and finish on the straight piece that is left.
        var span = to - from;
        float low = 0, high = 1, lowSlope = Slope(0), highSlope = Slope(1);
        if (lowSlope >= 0 || highSlope <= 0)
            return lowSlope >= 0 ? from : to;

        for (var i = 0; i < 10; i++)
        {
            var middle = (low + high) / 2;
            var slope = Slope(middle);
            if (slope == 0)
                return from + span * middle;
            (low, lowSlope, high, highSlope) = slope < 0 ? (middle, slope, high, highSlope) : (low, lowSlope, middle, slope);
        }

        return from + span * float.Lerp(low, high, lowSlope / (lowSlope - highSlope));

        float Slope(float t) => Vector3.Dot(from + span * t - Vector3.ClampNative(from + span * t, -halfSize, halfSize), span);
    }

    /// <summary>Whether a point lies straight above or below a triangle.</summary>
    public static bool IsOver(in Triangle triangle, Vector3 normal, Vector3 point) =>
        Vector3.Dot(Vector3.Cross(triangle.B - triangle.A, point - triangle.A), normal) >= 0
        && Vector3.Dot(Vector3.Cross(triangle.C - triangle.B, point - triangle.B), normal) >= 0
        && Vector3.Dot(Vector3.Cross(triangle.A - triangle.C, point - triangle.C), normal) >= 0;
}
