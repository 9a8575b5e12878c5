namespace Vael.Content.Art.Shaping;

/// <summary>The shapes that models are made of; bring them in with <c>using static</c>. Y is up and a model faces +Z.</summary>
public static class Shapes
{
    private const float RoundCrease = 63;
    private const float BoxCrease = 30;

    /// <summary>Centred on the origin. <paramref name="taper"/> is the size of its top against its bottom.</summary>
    public static Shape Box(double width, double height, double depth, double bevel = 0, double taper = 1)
    {
        double top = height / 2;
        (double Y, double Inset)[] levels = bevel > 0 ? [(-top, bevel), (bevel - top, 0), (top - bevel, 0), (top, bevel)]
            : [(-top, 0), (top, 0)];
        return Solid(BoxCrease, levels.Select(level =>
        {
            double scale = double.Lerp(1, taper, level.Y / height + 0.5);
            return Rectangle(level.Y, width * scale - 2 * level.Inset, depth * scale - 2 * level.Inset, bevel - level.Inset / 2);
        }));
    }

    /// <summary>A squared timber or bar between two points, its grain running along it.</summary>
    public static Shape Beam(Point from, Point to, double width, double? depth = null)
    {
        var span = to.Vector - from.Vector;
        return Box(width, span.Length(), depth ?? width).Pointing(span).At(from.Vector + span / 2);
    }

    /// <summary>A cylinder between two points, or a cone when <paramref name="endRadius"/> differs.</summary>
    public static Shape Rod(Point from, Point to, double radius, double? endRadius = null, int sides = 6)
    {
        var span = to.Vector - from.Vector;
        return Lathe(sides, (radius, 0), (endRadius ?? radius, span.Length())).Pointing(span).At(from);
    }

    public static Shape Spike(Point from, Point tip, double radius) => Rod(from, tip, radius, 0, sides: 4);

    public static Shape Ball(double diameter, int sides = 8) => Ball(diameter, diameter, diameter, sides);

    /// <summary>An ellipsoid of that overall size, centred on the origin.</summary>
    public static Shape Ball(double width, double height, double depth, int sides = 8)
    {
        int bands = sides / 2 + 1;
        var profile = Enumerable.Range(0, bands + 1).Select(i => (double.SinPi((double)i / bands), -double.CosPi((double)i / bands)));
        return Lathe(sides, [.. profile]).Scaled(width / 2, height / 2, depth / 2).Smooth();
    }

    /// <summary>A profile turned about the Y axis. It may double back on itself to make a bowl.</summary>
    public static Shape Lathe(int sides, params (double Radius, double Y)[] profile) =>
        Loft(sides, [.. profile.Select(p => new Slice(p.Y, p.Radius * 2, p.Radius * 2))]);

    /// <summary>A skin stretched over oval slices stacked up the Y axis: torsos, heads, hulls, gun stocks.</summary>
    public static Shape Loft(int sides, params Slice[] slices) =>
        Solid(RoundCrease, slices.Select(s => Oval(sides, s.Width / 2, s.Depth / 2, new Vector3(0, (float)s.Y, (float)s.Z))));

    /// <summary>
    /// A loft lying along Z, each slice given as (z, width, height) or (z, width, height, y): beasts, boats, barrels of guns.
    /// </summary>
    public static Shape Hull(int sides, params Slice[] slices) => Loft(sides, [.. slices.Select(s => s with { Z = -s.Z })]).Turned(90);

    /// <summary>A tube through points that each have their own radius: limbs, tusks, ropes, pipes.</summary>
    public static Shape Sweep(int sides, params (double X, double Y, double Z, double Radius)[] path)
    {
        var points = Array.ConvertAll(path, p => new Vector3((float)p.X, (float)p.Y, (float)p.Z));
        var frame = Quaternion.Identity;
        List<Vector3[]> rings = [];
        for (int i = 0; i < points.Length; i++)
        {
            var heading = (points[i] - points[Math.Max(i - 1, 0)]).Normalized + (points[Math.Min(i + 1, path.Length - 1)] - points[i])
                .Normalized;
            frame = Quaternion.Between(frame * Vector3.Up, heading.Normalized) * frame;
            rings.Add([.. Oval(sides, path[i].Radius, path[i].Radius, Vector3.Zero).Select(p => points[i] + frame * p)]);
        }

        return Solid(Math.Max(RoundCrease, 370f / sides), rings);
    }

    /// <summary>A tube of one thickness through the points.</summary>
    public static Shape Pipe(double radius, params Point[] path) =>
        Sweep(radius < 0.05 ? 4 : 6, [.. path.Select(p => ((double)p.Vector.X, (double)p.Vector.Y, (double)p.Vector.Z, radius))]);

    /// <summary>A ring lying flat around the origin.</summary>
    public static Shape Hoop(double radius, double thickness, int sides = 10)
    {
        var section = Oval(thickness < 0.12 ? 4 : 6, thickness / 2, thickness / 2, Vector3.Zero);
        return Solid(95, section.Append(section[0]).Select(p => Oval(sides, radius + p.X, radius + p.X, Vector3.Up * p.Z)), capped: false);
    }

    /// <summary>A side view, as (z, y) corners, given a thickness along X: blades, fins, brackets, gun bodies.</summary>
    public static Shape Extrude(double thickness, params (double Z, double Y)[] outline) => Bevelled(thickness, 0, outline);

    /// <summary>An extrusion whose rim is cut back by <paramref name="bevel"/>; half the thickness or more makes a cutting edge.</summary>
    public static Shape Bevelled(double thickness, double bevel, params (double Z, double Y)[] outline)
    {
        var rim = Array.ConvertAll(outline, p => new Vector3(0, (float)p.Y, (float)p.Z));
        var face = Inset(rim, (float)bevel);
        float half = (float)thickness / 2;
        float shoulder = Math.Max(half - (float)bevel, 0);
        (Vector3[] Ring, float X)[] layers = bevel > 0 ? [(face, -half), (rim, -shoulder), (rim, shoulder), (face, half)]
            : [(rim, -half), (rim, half)];
        return Solid(BoxCrease, layers.Select(layer => Array.ConvertAll(layer.Ring, p => p with { X = layer.X })));
    }

    /// <summary>A front view, as (x, y) corners, given a thickness along Z.</summary>
    public static Shape Plate(double thickness, params (double X, double Y)[] outline) => Extrude(thickness, outline).Turned(0, 90);

    /// <summary>Cloth seen from both sides. <paramref name="surface"/> gives the point for two numbers that run from 0 to 1.</summary>
    public static Shape Sheet(int across, int along, Func<double, double, Point> surface)
    {
        var front = Patch.Grid([.. Enumerable.Range(0, along + 1).Select(row =>
            Enumerable.Range(0, across + 1).Select(column => surface((double)column / across, (double)row / along).Vector).ToArray())]);
        return new Shape([front, front.Flipped()], RoundCrease);
    }

    public static Shape Many(int count, Func<int, Shape> make) => Enumerable.Range(0, count).Select(make).Aggregate((a, b) => a + b);

    private static Shape Solid(float creaseAngle, IEnumerable<Vector3[]> sections, bool capped = true)
    {
        var rings = sections.ToList();
        var wall = Patch.Grid([.. rings.Select(ring => (Vector3[])[.. ring, ring[0]])]);
        Patch[] patches = capped ? [wall, Patch.Polygon(rings[0]).Flipped(), Patch.Polygon(rings[^1])] : [wall];
        var shape = new Shape(patches, creaseAngle);
        return patches.Sum(patch => patch.SignedVolume) < 0 ? shape.InsideOut() : shape;
    }

    /// <summary>Starts at the back, to hide the skin's seam there, and is the same on its left and right.</summary>
    private static Vector3[] Oval(int sides, double halfWidth, double halfDepth, Vector3 centre) =>
    [
        .. Enumerable.Range(0, sides).Select(i => double.SinCosPi((2.0 * i + 1) / sides))
            .Select(turn => centre + new Vector3((float)(turn.SinPi * halfWidth), 0, (float)(-turn.CosPi * halfDepth))),
    ];

    private static Vector3[] Rectangle(double y, double width, double depth, double cut)
    {
        var (x, z) = (width / 2, depth / 2);
        (double X, double Z)[] side = cut > 0 ? [(x - cut, -z), (x, cut - z), (x, z - cut), (x - cut, z)] : [(x, -z), (x, z)];
        return [.. side.Concat(side.Select(p => (X: -p.X, p.Z)).Reverse()).Select(p => new Vector3((float)p.X, (float)y, (float)p.Z))];
    }

    private static Vector3[] Inset(Vector3[] outline, float distance)
    {
        Vector3 Edge(int i) => outline[(i + 1) % outline.Length] - outline[i % outline.Length];
        var axis = Vector3.Right * Math.Sign(outline.Select((p, i) => Vector3.Cross(p, Edge(i)).X).Sum());
        return [.. outline.Select((p, i) =>
            p + Vector3.Cross(axis, Edge(i).Normalized + Edge(i + outline.Length - 1).Normalized).Normalized * distance)];
    }
}
