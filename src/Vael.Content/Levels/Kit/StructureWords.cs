using Vael.Content.Levels.Kit.Building;
using Vael.Content.Levels.Kit.Trimmings;

namespace Vael.Content.Levels.Kit;

/// <summary>Things that stand in a space and give it a shape to fight around.</summary>
public static class StructureWords
{
    /// <summary>A column with a base and a capital; up to the space's height unless told otherwise.</summary>
    public static void Pillar(this Site site, Spot at, float? height = null, float radius = 0.7f, Surface? surface = null, int sides = 8)
    {
        var foot = site.At(at);
        var top = foot with { Y = foot.Y + height ?? (site as Space)?.Bounds.Max.Y ?? foot.Y + 6 };
        var (step, trim) = (Vector3.Up * 0.6f, surface ?? site.Theme.Trim);
        site.Level.Detail(Brush.Rod(foot, top, radius, radius, sides), new Coat(trim) { Grain = Vector3.Up });
        site.Level.Trim(Brush.Rod(foot, foot + step, radius + 0.25f, radius + 0.15f, sides), trim);
        site.Level.Trim(Brush.Rod(top - step, top, radius + 0.05f, radius + 0.4f, sides), trim);
    }

    public static void Beam(this Site site, Spot from, Spot to, float thickness = 0.5f, Surface? surface = null) =>
        site.Level.Detail(Brush.Beam(site.At(from), site.At(to), thickness), new Coat(surface ?? site.Theme.Frame)
        {
            Grain = site.At(to) - site.At(from),
        });

    /// <summary>A cylinder or cone between two points: a vat, a boiler, a mast, a funnel, a spike.</summary>
    public static void Cylinder(this Site site, Spot from, Spot to, float radius, Coat coat, float? endRadius = null, int sides = 10) =>
        site.Level.Detail(Brush.Rod(site.At(from), site.At(to), radius, endRadius ?? radius, sides), coat);

    /// <summary>A pipe, rib, root or chain along a smooth curve through the points, tapering to <paramref name="endRadius"/>.</summary>
    public static void Tube(this Site site, Spot[] through, float radius, Surface surface, float? endRadius = null, bool collides = true)
    {
        const int Subdivisions = 3;
        var points = Array.ConvertAll(through, site.At);
        var count = points.Length > 2 ? (points.Length - 1) * Subdivisions : 1;
        var path = Enumerable.Range(0, count + 1).Select(i => OnCurve(points, (float)i / count * (points.Length - 1))).ToArray();
        for (var i = 0; i < count; i++)
        {
            // Each length runs a little into the next, which closes the outside of the bend.
            float Radius(int joint) => float.Lerp(radius, endRadius ?? radius, (float)joint / count);
            var lap = (path[i + 1] - path[i]).Normalized * Radius(i + 1) * 0.3f;
            site.Level.Detail(
                Brush.Rod(path[i] - lap, path[i + 1] + lap, Radius(i), Radius(i + 1), radius < 0.15f ? 4 : 6), surface, collides);
        }
    }

    /// <summary>A free-standing arch between two feet: a gateway, or a pair of ribs.</summary>
    public static void Arch(this Site site, Spot from, Spot to, float height, float radius = 0.6f, Surface? surface = null)
    {
        var (a, b) = (site.At(from), site.At(to));
        Spot On(float angle) => Vector3.Lerp(a, b, 0.5f - MathF.Cos(angle) / 2) + Vector3.Up * (MathF.Sin(angle) * (height + 0.5f) - 0.5f);
        site.Tube([.. Enumerable.Range(0, 5).Select(i => On(i * MathF.PI / 4))], radius, surface ?? site.Theme.Trim);
    }

    /// <summary>A boulder, partly sunk into the ground at <paramref name="at"/>.</summary>
    public static void Rock(this Site site, Spot at, Extent size, Surface? surface = null)
    {
        var whole = size with { Height = size.Height * 1.4f };
        var rock = Brush.Rock(site.At(at) + Vector3.Up * size.Height * 0.3f, whole, site.Level.NextSeed());
        site.Level.Detail(rock, surface ?? (site.Theme.Border is Border.Cliff or Border.Rocks ? site.Theme.Wall : site.Level.Outlook.Rock));
    }

    /// <summary>A fixed packing case, for cover and for climbing.</summary>
    public static void Crate(this Site site, Spot at, float size = 1.6f, float yaw = 0)
    {
        var box = Brush.Box(site.At(at), (size, size, size), yaw);
        var (planks, grain) = (((Surface)Textures.Crate).Tiled(size), Quaternion.Around(Vector3.Up, yaw) * Vector3.Right);
        var coat = new Coat(planks) { Anchor = box.Points[0], Grain = grain };
        site.Level.Detail(box, coat);
    }

    /// <summary>A gabled house that cannot be entered; its size is measured to the eaves. For one that can, put a room outdoors.</summary>
    public static void House(this Site site, Spot at, Extent size, float yaw = 0, Surface? walls = null)
    {
        var (level, foot, turn) = (site.Level, site.At(at), Quaternion.Around(Vector3.Up, yaw));
        var corners = new Outline(Outline.Rectangle(size.Width, size.Depth).Corners.Select(corner => foot + turn * corner));
        var sides = corners.Edges.Select(edge => new Stretch(level, edge.To with { Y = foot.Y }, edge.From with { Y = foot.Y })).ToArray();
        var coat = new Coat(walls ?? level.Pick(site.Theme.Facades)) { Anchor = foot };
        var end = sides.MinBy(side => side.Length);
        level.Solid(Brush.Box(foot - Vector3.Up, size with { Height = size.Height + 1 }, yaw), coat);
        Roofs.Gable(end.Moved(Vector3.Up * size.Height), MathF.Max(size.Width, size.Depth), end.Length * 0.42f, coat,
            site.Theme.Roofing, Stage.Built);
        level.Afterwards(() => Array.ForEach(sides, side => Facades.Furnish(side, size.Height, site.Theme, hasDoor: side == end)));
    }

    /// <summary>A round tower that cannot be entered, with windows and a pointed roof. For one that can, use a round room.</summary>
    public static void Tower(this Site site, Spot at, float radius, float height, Surface? walls = null)
    {
        var (level, foot) = (site.Level, site.At(at));
        var (outline, top) = (Outline.Round(radius * 2, radius * 2).Moved(foot), foot + Vector3.Up * height);
        level.Add(outline.Prisms(foot.Y - 1, top.Y), Matter.Solid, Stage.Built, new Coat(walls ?? site.Theme.Wall) { Anchor = foot });
        level.Detail(Brush.Rod(top - Vector3.Up, top, radius, radius + 0.6f, 12), site.Theme.Trim);
        level.Detail(Brush.Rod(top, top + Vector3.Up * radius * 1.9f, radius + 0.8f, 0, 12), site.Theme.Roofing);
        level.Afterwards(() => Facades.Surround(level, outline, foot.Y, height, site.Theme));
    }

    private static Vector3 OnCurve(Vector3[] points, float at)
    {
        var index = Math.Min((int)at, points.Length - 2);
        var (t, from, to) = (at - index, points[index], points[index + 1]);
        var leaving = index > 0 ? (to - points[index - 1]) / 2 : to - from;
        var arriving = index + 2 < points.Length ? (points[index + 2] - from) / 2 : to - from;
        return Vector3.Lerp(from, to, Scalar.SmoothStep(t)) + (leaving * (1 - t) - arriving * t) * t * (1 - t);
    }
}
