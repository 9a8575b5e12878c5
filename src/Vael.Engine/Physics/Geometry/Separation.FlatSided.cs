using System.Runtime.CompilerServices;

namespace Vael.Engine.Physics.Geometry;

internal readonly partial record struct Separation
{
    // When they overlap, a face wins over a slightly shallower edge; otherwise boxes would trip on the seams of a floor.
    private const float TriangleFavour = 0.08f;
    private const float BoxFavour = 0.01f;

    // A box that has sunk in no deeper than this from above rests on the other shape, whatever else it overlaps by.
    private const float RestingDepth = 0.025f;
    private const float RestingFavour = 0.12f;

    /// <summary>A box against a box or a triangle, by the axis that parts them most. A positive gap may be an underestimate.</summary>
    private static Separation OfFlatSided(in Convex box, in Convex other)
    {
        var search = new AxisSearch(box, other);
        ReadOnlySpan<Vector3> own = [Vector3.Right, Vector3.Up, Vector3.Forward];
        if (other.Kind == ConvexKind.Triangle)
            search.Try(box.Rotation.Inverted * other.Triangle.Normal, TriangleFavour);
        else
            foreach (var edge in search.Edges)
                search.Try(edge, BoxFavour);

        foreach (var axis in own)
        {
            search.Try(axis, BoxFavour / 2);
            foreach (var edge in search.Edges)
                search.Try(Vector3.Cross(axis, edge), 0);
        }

        // Of the corners that lead into the other shape take the middle, so a box lying flat touches with its centre.
        var leading = Vector3.Clamp(-search.Normal * 20, -Vector3.One, Vector3.One) * box.HalfSize;
        return new(search.Gap, box.Rotation * search.Normal, box.FromBoxSpace(leading - search.Normal * search.Gap));
    }

    /// <summary>Works in the first box's own space.</summary>
    private struct AxisSearch
    {
        public InlineArray3<Vector3> Edges;
        public Vector3 Normal;
        public float Gap;

        private readonly Vector3 half, up, a, b, c;
        private readonly bool isTriangle;
        private float score = float.MinValue;

        public AxisSearch(in Convex box, in Convex other)
        {
            (half, a, isTriangle) = (box.HalfSize, box.ToBoxSpace(other.A), other.Kind == ConvexKind.Triangle);
            up = box.Rotation.Inverted * Vector3.Up;
            if (isTriangle)
            {
                (b, c) = (box.ToBoxSpace(other.B), box.ToBoxSpace(other.C));
                (Edges[0], Edges[1], Edges[2]) = ((b - a).Normalized, (c - b).Normalized, (a - c).Normalized);
                return;
            }

            var turn = box.Rotation.Inverted * other.Rotation;
            b = other.HalfSize;
            (Edges[0], Edges[1], Edges[2]) = (turn * Vector3.Right, turn * Vector3.Up, turn * Vector3.Forward);
        }

        public void Try(Vector3 axis, float favour)
        {
            if (axis.LengthSquared() < 1e-4f)
                return;

            axis = Vector3.Normalize(axis);
            var (middle, reach) = Shadow(axis);
            var gap = MathF.Abs(middle) - reach - Vector3.Dot(half, Vector3.Abs(axis));
            var normal = middle > 0 ? -axis : axis;
            var isResting = gap > -RestingDepth && Vector3.Dot(normal, up) > 0.9f;
            var rating = gap > TouchingGap ? gap + 1 : gap + favour + (isResting ? RestingFavour : 0);
            if (rating > score)
                (score, Gap, Normal) = (rating, gap, normal);
        }

        private readonly (float Middle, float Reach) Shadow(Vector3 axis)
        {
            if (!isTriangle)
                return (Vector3.Dot(a, axis), Vector3.Dot(b, Vector3.Abs(Along(axis, Edges[0], Edges[1], Edges[2]))));

            var corners = Along(axis, a, b, c);
            var low = MathF.Min(corners.X, MathF.Min(corners.Y, corners.Z));
            var high = MathF.Max(corners.X, MathF.Max(corners.Y, corners.Z));
            return ((low + high) / 2, (high - low) / 2);
        }

        private static Vector3 Along(Vector3 axis, Vector3 x, Vector3 y, Vector3 z) =>
            new(Vector3.Dot(x, axis), Vector3.Dot(y, axis), Vector3.Dot(z, axis));
    }
}
