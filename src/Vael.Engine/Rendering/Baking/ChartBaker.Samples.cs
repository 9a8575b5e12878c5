/*
 * Settles where each texel of a chart takes its light. Faces are placed one at a time: the texels
 * around a face's flattened bounds are matched to its nearest point, whose corner weights then
 * give a position and normal in space. Overhang keeps the smallest distance found so far, so a
 * nearer face can take a texel over from an earlier one.
 */
namespace Vael.Engine.Rendering.Baking;

internal sealed partial class ChartBaker
{
    /// <summary>How far samples are kept above their surface and inside its edges, clear of whatever meets it there.</summary>
    private const float Clearance = 0.03f;

    /// <summary>Gives each texel on or beside a triangle the nearest point of it, unless another triangle is nearer.</summary>
    private void PlaceSamples(Face face)
    {
        var triangle = face.Triangle;
        var centre = (triangle.A + triangle.B + triangle.C) / 3;
        var (a, b, c) = (chart.Flatten(triangle.A), chart.Flatten(triangle.B), chart.Flatten(triangle.C));
        var first = chart.TexelAt(Vector2.Min(a, Vector2.Min(b, c)));
        var last = chart.TexelAt(Vector2.Max(a, Vector2.Max(b, c)));
        // Texels a little outside the surface get samples too: a requested spacing of 0.4 makes
        // Spacing 0.5 on a small chart, and the reach 0.75.
        var reach = chart.Spacing * 1.5f;

        for (var y = (int)first.Y; y <= (int)MathF.Ceiling(last.Y); y++)
            for (var x = (int)first.X; x <= (int)MathF.Ceiling(last.X); x++)
            {
                ref var texel = ref At(x, y);
                if (texel is { State: TexelState.Open, Overhang: 0 })
                    continue;

                var (weights, overhang) = NearestPoint(chart.SampleAt(x, y), a, b, c);
                // On a tie the earlier face keeps the texel.
                if (overhang >= (texel.State == TexelState.Open ? texel.Overhang : reach))
                    continue;

                var point = triangle.A * weights.X + triangle.B * weights.Y + triangle.C * weights.Z;
                texel.Position = point.MoveTowards(centre, 2 * Clearance) + chart.Normal * Clearance;
                // A blended normal that leans behind the chart's plane gives way to the flat one.
                texel.Normal = face.SmoothNormal(weights) is var normal && Vector3.Dot(normal, chart.Normal) > 0 ? normal : chart.Normal;
                (texel.State, texel.Overhang) = (TexelState.Open, overhang);
            }
    }

    /// <summary>The point of a triangle nearest to <paramref name="point"/>, as weights of its corners.</summary>
    private static (Vector3 Weights, float Distance) NearestPoint(Vector2 point, Vector2 a, Vector2 b, Vector2 c)
    {
        // Twice the signed area opposite each corner: with the point on a, only the first is
        // nonzero, giving weights (1, 0, 0).
        var areas =
            new Vector3(Vector2.Cross(b - point, c - point), Vector2.Cross(c - point, a - point), Vector2.Cross(a - point, b - point));
        var total = areas.X + areas.Y + areas.Z;
        if (total > 0 && Vector3.GreaterThanOrEqualAll(areas, Vector3.Zero))
            return (areas / total, 0);

        var (ab, bc, ca) = (OnEdge(a, b), OnEdge(b, c), OnEdge(c, a));
        if (ab.Distance <= bc.Distance && ab.Distance <= ca.Distance)
            return (new(1 - ab.Along, ab.Along, 0), ab.Distance);
        // The last edge runs from c to a, so an Along of 0.25 means weights (0.25, 0, 0.75).
        return bc.Distance <= ca.Distance ? (new(0, 1 - bc.Along, bc.Along), bc.Distance) : (new(ca.Along, 0, 1 - ca.Along), ca.Distance);

        (float Along, float Distance) OnEdge(Vector2 from, Vector2 to)
        {
            // The floor keeps an edge of no length from dividing zero by zero; its start is used.
            var along = Scalar.Saturate(Vector2.Dot(point - from, to - from) / MathF.Max((to - from).LengthSquared(), 1e-12f));
            return (along, Vector2.Distance(point, Vector2.Lerp(from, to, along)));
        }
    }
}
