using Vael.Content.Levels.Kit.Building;
using Vael.Content.Levels.Kit.Trimmings;

namespace Vael.Content.Levels.Kit;

/// <summary>
/// Spaces of one kind, indoor or outdoor, run together wherever they touch or overlap.
/// An indoor space always has a wall between it and the outdoors, until the two are joined.
/// </summary>
public static class SpaceWords
{
    internal const float WallThickness = 1;

    private const float CeilingThickness = 0.6f;
    private const float SkyHeight = 120;

    /// <summary>An indoor space. Put inside an outdoor one, it stands there as a building.</summary>
    public static Space Room(
        this Site site, string name, Berth at, Extent size, Theme theme, Roof roof = Roof.Flat, Plan plan = Plan.Square) =>
        Room(site, name, at, OutlineOf(plan, size, name), size.Height, theme, roof);

    /// <summary>A room of any plan: its corners in order, as (x, z) from <paramref name="at"/>.</summary>
    public static Space Room(
        this Site site, string name, Berth at, (double X, double Z)[] corners, float height, Theme theme, Roof roof = Roof.Flat) =>
        Room(site, name, at, OutlineOf(corners), height, theme, roof);

    /// <summary>A ragged room of rough rock.</summary>
    public static Space Cave(this Site site, string name, Berth at, Extent size, Theme theme) =>
        site.Room(name, at, size, theme.With(Features.Rugged), plan: Plan.Ragged);

    /// <summary>Ground under the sky. The height is that of the houses, walls or cliffs around it.</summary>
    public static Space Outdoors(this Site site, string name, Berth at, Extent size, Theme theme, Plan plan = Plan.Square) =>
        Outdoors(site, name, at, OutlineOf(plan, size, name), size.Height, theme);

    public static Space Outdoors(this Site site, string name, Berth at, (double X, double Z)[] corners, float height, Theme theme) =>
        Outdoors(site, name, at, OutlineOf(corners), height, theme);

    internal static Outline OutlineOf(Plan plan, Extent size, string name) => plan switch
    {
        Plan.Octagon => Outline.Round(size.Width, size.Depth, 8),
        Plan.Round => Outline.Round(size.Width, size.Depth, size.Width > 24 ? 16 : 12),
        Plan.Ragged => Outline.Ragged(size.Width, size.Depth, Noise.Seed(name)),
        _ => Outline.Rectangle(size.Width, size.Depth),
    };

    internal static Outline OutlineOf((double X, double Z)[] corners) => new(corners.Select(corner => ((Spot)corner).Offset));

    private static Space Room(Site site, string name, Berth at, Outline outline, float height, Theme theme, Roof roof)
    {
        var level = site.Level;
        var room = new Space(level, name, at.Origin(site, outline, outdoors: false), outline, height, theme)
        {
            Roof = outline.IsConvex ? roof : Roof.Flat,
        };
        var (floor, eaves, shell) = (room.Origin.Y, room.Origin.Y + height, room.Outline.Grown(WallThickness));
        var outside = new Coat(theme.Outside, theme.Roofing) { Anchor = room.Origin };
        level.Add(shell.Prisms(floor - CeilingThickness, eaves + CeilingThickness), Matter.Solid, Stage.Shell, outside);
        level.Add(room.Outline.Prisms(floor, eaves), Matter.Air, Stage.Indoors, room.Lining);
        if (room.Roof != Roof.Flat)
            Roofs.Raise(room, shell, outside);

        level.Afterwards(() =>
        {
            if (level.GroundLevel is { } ground && ground < floor - 1)
                level.Add(shell.Prisms(ground, floor), Matter.Solid, Stage.Mass, outside);
        });
        return room;
    }

    private static Space Outdoors(Site site, string name, Berth at, Outline outline, float height, Theme theme)
    {
        var level = site.Level;
        var space = new Space(level, name, at.Origin(site, outline, outdoors: true), outline, height, theme) { IsOutdoors = true };
        level.Add(space.Outline.Prisms(space.Origin.Y, space.Origin.Y + SkyHeight), Matter.Air, Stage.Outdoors, space.Lining);
        level.Add(space.Outline.Prisms(space.Origin.Y - 1, space.Origin.Y), Matter.Solid, Stage.Mass, space.Lining);
        return space;
    }
}
