/*
 * Turns a shape's patches into triangles with corner normals and marks of hard edges. FacesOf
 * first builds flat faces with one normal each, then Of lists the faces that meet at each welded
 * position, across patches, and Shade blends their normals or marks a crease. The list must be
 * complete before any shading, or seams between patches would show.
 */
namespace Vael.Content.Art.Shaping;

internal readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Flat);

/// <summary>
/// A triangle ready for painting. <paramref name="Creased"/> tells for each corner whether the edge across from it is hard.
/// </summary>
internal sealed record Facet(Corner[] Corners, bool[] Creased)
{
    private const float WeldGrid = 4096;
    /// <summary>
    /// Compared with the length of a cross product, which is twice the triangle's area. A zero
    /// cross product has no direction, and normalizing it would give NaN.
    /// </summary>
    private const float Sliver = 1e-8f;

    /// <summary>The facets of each patch, smoothed across every edge that is gentler than the shape's crease angle.</summary>
    public static IEnumerable<Facet[]> Of(Shape shape)
    {
        // A cosine falls as the angle grows, so a dot product at or above the limit means a gentle
        // edge: for 60 degrees the limit is 0.5, and faces at right angles, with 0, count as hard.
        float limit = MathF.Cos(shape.CreaseAngle * Scalar.ToRadians);
        Dictionary<Vector3, List<Face>> meeting = [];
        var patches = Array.ConvertAll(shape.Patches, FacesOf);
        foreach (var face in patches.SelectMany(faces => faces))
        {
            foreach (var corner in face.Corners)
            {
                meeting.TryAdd(Weld(corner), []);
                meeting[Weld(corner)].Add(face);
            }
        }

        // The outer Select is lazy, so enumerating the result twice shades the facets twice.
        return patches.Select(faces => faces.Select(Shade).ToArray());

        Facet Shade(Face face)
        {
            var facet = new Facet(new Corner[3], new bool[3]);
            for (int i = 0; i < 3; i++)
            {
                var normal = Vector3.Zero;
                foreach (var other in meeting[Weld(face.Corners[i])])
                {
                    // Weighting by angle keeps the way a flat side is cut from tilting the normal:
                    // two triangles of 45 degrees count as much as one of 90. The face meets
                    // itself here too, with a dot product of 1.
                    if (Vector3.Dot(face.Normal, other.Normal) >= limit)
                        normal += other.Normal * other.AngleAt(face.Corners[i]);
                    else if (Vector3.Dot(face.Normal, other.Normal) > -0.99f && other.AngleAt(face.Corners[(i + 1) % 3]) > 0)
                        facet.Creased[(i + 2) % 3] = true;
                }

                // Normals that cancel out would normalize to NaN, so the face's own is used
                // instead.
                facet.Corners[i] = face.Corners[i] with { Normal = normal == Vector3.Zero ? face.Normal : Vector3.Normalize(normal) };
            }

            return facet;
        }
    }

    /// <summary>
    /// The shift of 0.137 keeps points on whole or half grid steps away from the rounding boundary,
    /// where tiny errors would split them. Adding zero turns -0 into 0.
    /// </summary>
    private static Vector3 Weld(Corner corner) => Vector3.Round(corner.Position * WeldGrid + new Vector3(0.137f)) + Vector3.Zero;

    private static List<Face> FacesOf(Patch patch)
    {
        var flat = patch.Unfolded();
        List<Face> faces = [];
        foreach (int[] triangle in patch.Triangles.Chunk(3))
        {
            // The normal stays empty until Shade fills it in.
            var corners = Array.ConvertAll(triangle, i => new Corner(patch.Points[i], default, flat[i]));
            var cross = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            if (cross.Length() > Sliver)
                faces.Add(new Face(corners, Vector3.Normalize(cross)));
        }

        return faces;
    }

    private sealed record Face(Corner[] Corners, Vector3 Normal)
    {
        /// <summary>Its angle at the corner in that place, or 0 when it has none there.</summary>
        public float AngleAt(Corner corner)
        {
            for (int i = 0; i < 3; i++)
            {
                if (Weld(Corners[i]) == Weld(corner))
                    return (Corners[(i + 1) % 3].Position - corner.Position).AngleTo(Corners[(i + 2) % 3].Position - corner.Position);
            }

            return 0;
        }
    }
}
