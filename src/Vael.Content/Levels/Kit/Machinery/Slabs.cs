using Vael.Content.Levels.Kit.Building;

namespace Vael.Content.Levels.Kit;

/// <summary>Pieces of a level that move or go away, and so are entities instead of part of its fabric.</summary>
internal static class Slabs
{
    /// <summary>
    /// A solid block where <paramref name="box"/> is, with its origin in its middle and its textures in line with the level's.
    /// </summary>
    public static Entity Block(string name, Bounds box, Coat coat) =>
        Drawn(name, Brush.Box(box), coat).With(new BoxCollider { Size = box.Size });

    /// <summary>Any shape, only to be seen.</summary>
    public static Entity Drawn(string name, Brush brush, Coat coat) =>
        Showing(name, brush.Bounds.Center, brush.Faces.Select(face => Facet.Coated(face.Corners, face.Plane.Normal, coat)));

    /// <summary>Several shapes in one coat, given about the object's own origin, only to be seen.</summary>
    public static Entity Drawn(string name, IReadOnlyList<Brush> brushes, Coat coat) =>
        Showing(name, Vector3.Zero, brushes.SelectMany(brush =>
            brush.Faces.Select(face => Facet.Coated(face.Corners, face.Plane.Normal, coat))));

    /// <summary>A solid upright board about its origin, with one picture stretched over its front and its back.</summary>
    public static Entity Panel(string name, Vector3 size, Surface picture)
    {
        return Pictured(name, Brush.Box(Bounds.Around(default, size)), picture, Fit).With(new BoxCollider { Size = size });

        // The edges repeat the picture's border, and the back reads the right way round.
        Vector2 Fit(Vector3 point, Vector3 normal)
        {
            var across = MathF.Abs(normal.Z) > 0.5f ? -normal.Z * point.X : point.X;
            return new Vector2(across / size.X, -point.Y / size.Y) * 0.99f + new Vector2(0.5f);
        }
    }

    /// <summary>A thin, level disc with one picture on it.</summary>
    public static Entity Disc(string name, float radius, Surface picture)
    {
        var disc = Brush.Rod(Vector3.Down * 0.02f, Vector3.Up * 0.02f, radius, radius, 12);
        return Pictured(name, disc, picture, (point, _) => new Vector2(point.X, point.Z) / (radius * 2) + new Vector2(0.5f));
    }

    /// <summary>The same picture with some light of its own, so that it can be found in the dark.</summary>
    public static Surface Lit(Surface picture, float glow = 0.3f) => picture.Changed(material => material.Emission = Color.Gray(glow));

    private static Entity Pictured(string name, Brush brush, Surface picture, Func<Vector3, Vector3, Vector2> mapping) =>
        Showing(name, default, brush.Faces.Select(face =>
            new Facet(face.Corners, face.Plane.Normal, picture, point => mapping(point, face.Plane.Normal))));

    // A closed door or a raised wall hides what is behind it as the level's own walls do; only its opaque faces count.
    private static Entity Showing(string name, Vector3 origin, IEnumerable<Facet> facets)
    {
        var slab = new Entity(name) { Layer = Layers.Fixture, Tag = Tags.DisallowDecals, LocalPosition = origin };
        foreach (var sharing in facets.GroupBy(facet => facet.Surface!.Material))
        {
            Vertex[] corners = [.. sharing.SelectMany(facet =>
                facet.Triangles.Select(point => new Vertex(point - origin, facet.Normal, facet.Mapping!(point), Color.White)))];
            slab.Add(new MeshRenderer(new(corners, [.. Enumerable.Range(0, corners.Length)]), sharing.Key) { Occludes = true });
        }

        return slab;
    }
}
