namespace Vael.Content.Levels.Kit;

/// <summary>
/// Where a new space goes: a spot for the middle of its floor, or a side of another space (see <see cref="Wall.Beyond"/>).
/// </summary>
public readonly record struct Berth(Spot Spot, Wall? Beside = null, float? Gap = null)
{
    private const float UsualGap = 2;

    public static implicit operator Berth((double X, double Y, double Z) at) => new(at);

    public static implicit operator Berth(Vector3 world) => new(world);

    public static implicit operator Berth(Wall wall) => wall.Beyond();

    internal Vector3 Origin(Site site, Outline outline, bool outdoors)
    {
        var origin = site.At(Spot);
        if (Beside is not var (space, outward))
            return origin;

        var gap = Gap ?? (outdoors && space.IsOutdoors ? 0 : UsualGap);
        var edge = space.Outline.Corners.Max(corner => Vector3.Dot(corner - origin, outward));
        return origin + outward * (edge + gap - outline.Corners.Min(corner => Vector3.Dot(corner, outward)));
    }
}
