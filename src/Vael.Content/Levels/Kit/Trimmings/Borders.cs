/*
 * Builds the solid edges of outdoor spaces and decorates them. The work takes two passes over the
 * same stretches: Raise adds the ground and the rough bulk of each border, and Dress later probes
 * what is still solid and hands each unbroken run to the routine for its kind of border. SizeOf
 * gives both passes the same heights, so the trim lands on top of the bulk. Lamps follow the
 * dressing, and the rock relief on cliffs comes last.
 */
using Vael.Content.Levels.Kit.Building;

namespace Vael.Content.Levels.Kit.Trimmings;

/// <summary>What stands around outdoor spaces.</summary>
internal static class Borders
{
    private const float LampSpacing = 17;

    /// <summary>The land under a space and the bulk of what bounds it. All are raised before any is dressed.</summary>
    public static void Raise(Space space)
    {
        var (level, theme) = (space.Level, space.Theme);
        // Measured from the space's own floor and at least 1 below it, so the land has some
        // thickness even where the floor lies at or under ground level.
        var footing = MathF.Min(level.GroundLevel!.Value - space.Origin.Y, -1);
        level.Add(space.Outline.Prisms(space.Origin.Y + footing, space.Origin.Y), Matter.Solid, Stage.Mass, space.Lining);
        foreach (var wall in space.Stretches)
        {
            var (height, thickness) = SizeOf(space, space.BorderOf(wall));
            // The slab lies behind the wall's face and runs past both ends by 0.8 of its
            // thickness, so that neighbouring slabs overlap at a corner instead of leaving a
            // notch.
            var bulk = wall.Slab(-thickness * 0.8f, wall.Length + thickness * 0.8f, footing, height, 0, -thickness);
            level.Add(bulk, Matter.Solid, Stage.Mass, new Coat(theme.Wall) { Anchor = space.Origin });
        }
    }

    public static void Dress(Space space)
    {
        foreach (var wall in space.Stretches)
        {
            var border = space.BorderOf(wall);
            var height = SizeOf(space, border).Height;
            // Only runs still solid near the top are dressed, and those of 1 or less are left
            // bare. The list is finished before anything is added, so the probes do not meet the
            // new trim. House runs shorter than 4 are trimmed as plain wall, but keep the height
            // of houses.
            foreach (var run in wall.Runs(along => IsClosed(wall, along, height)).Where(run => run.Length > 1).ToList())
                DressRun(space, run, border == Border.Houses && run.Length < 4 ? Border.Wall : border, height);
        }

        if (space.Theme.Has(Features.Lamps))
            Light(space);
        // Has to follow the lamps: each post reserves its room with KeepClear, and the relief
        // sinks back wherever room is reserved.
        Relief.Walls(space, wall => space.BorderOf(wall) == Border.Cliff);
    }

    /// <summary>
    /// The bulk behind houses stops 1 below the space's height, which is also the lowest eaves that
    /// Facades.Terrace rolls, so it does not rise above a low house.
    /// </summary>
    private static (float Height, float Thickness) SizeOf(Space space, Border border) => border switch
    {
        Border.Houses => (space.Height - 1, 1),
        Border.Wall => (space.Height, 1.5f),
        Border.Cliff => (space.Height, 5),
        Border.Railing => (0.25f, 0.7f),
        _ => (1, 0.7f),
    };

    private static bool IsClosed(Stretch wall, float along, float height) =>
        wall.Level.Fabric.At(wall.At(along, height - 0.2f, -0.2f), Stage.Outdoors) == Matter.Solid;

    private static void DressRun(Space space, Stretch run, Border border, float height)
    {
        switch (border)
        {
            case Border.Houses:
                Facades.Terrace(run, space);
                break;
            case Border.Wall or Border.Parapet:
                Buttress(run, height, space.Theme);
                break;
            case Border.Railing:
                space.Railing(run.At(0, height, -0.1f), run.At(run.Length, height, -0.1f));
                break;
            default:
                Crags(run, height, space.Theme, border == Border.Cliff);
                break;
        }
    }

    private static void Buttress(Stretch run, float height, Theme theme)
    {
        var level = run.Level;
        // The coping overhangs by 0.15 on both sides: a wall 1.5 thick gives -1.65 at the back, a
        // parapet 0.7 thick gives -0.85.
        foreach (var top in run.Runs(along => run.IsFaced(along, height - 0.2f)).ToList())
            level.Trim(top.Slab(0, top.Length, height, height + 0.25f, 0.15f, height > 2 ? -1.65f : -0.85f), theme.Trim);
        if (height > 4)
            run.Band(height * 0.7f, height * 0.7f + 0.35f, 0.15f, theme.Trim);

        // Piers straddle the start of a bay, so the first bay is skipped to keep a pier off the
        // run's own end.
        foreach (var bay in run.Bays(7).Skip(1).Where(bay => bay.IsBare(0, 1.2f, 0, height)))
        {
            level.Trim(bay.Slab(-0.55f, 0.55f, 0, height + 0.6f, 0.35f, -0.9f), theme.Wall);
            level.Trim(Brush.Rod(bay.At(0, height + 0.6f, -0.28f), bay.At(0, height + 1, -0.28f), 0.75f, 0.35f, 4), theme.Trim);
        }
    }

    /// <summary>Boulders along the top of a cliff or a bank, clear of any open ground, which break its straight edge.</summary>
    private static void Crags(Stretch run, float height, Theme theme, bool tall)
    {
        var level = run.Level;
        foreach (var bay in run.Bays(tall ? 6 : 4.5f))
        {
            var girth = tall ? level.Roll(8, 13) : level.Roll(3.5f, 7);
            var middle = bay.At(bay.Length * level.Roll(0.3f, 0.7f), tall ? height - 1 : 0.3f, -girth * 0.5f);
            var rock = Brush.Rock(middle, (girth, girth * level.Roll(0.5f, tall ? 1.5f : 1.2f), girth), level.NextSeed());
            // The points are drawn a fifth of the way inwards before the test, so a boulder may
            // poke slightly into open ground. One that fails is not rolled again, and its bay
            // stays empty.
            if (!rock.Points.Any(point => level.IsOpen(point.Blend(middle, 0.2f))) && !level.IsOpen(middle))
                level.Trim(rock, theme.Wall);
        }
    }

    private static void Light(Space space)
    {
        var (level, lamp, walls) = (space.Level, space.Theme.Lamp, space.Stretches);
        foreach (var (side, wall) in walls.Index())
        {
            // Lamps on a wall hang at 3.5 and need it bare up to 4, so low or rocky borders, and
            // spaces lower than 5, get posts instead.
            var onPosts = space.BorderOf(wall) is not (Border.Houses or Border.Wall) || space.Height < 5;
            foreach (var bay in wall.Bays(LampSpacing).Where(_ => walls.Length > 8 ? side % 2 == 0 : wall.Length > 7))
            {
                // Facing sides run opposite ways, so a lamp off the middle of its bay is never opposite another.
                var along = new[] { 0.3f, 0.45f, 0.15f, 0.7f }.Select(share => bay.Length * share)
                    .FirstOrDefault(at => onPosts ? HasRoomForPost(bay, at) : bay.IsBare(at, 1, 3.2f, 4));
                // No share can give 0, so a 0 from FirstOrDefault means that nothing in the bay
                // was free. In a bay of 17 the places tried are 5.1, 7.65, 2.55 and 11.9.
                if (along > 0 && onPosts)
                    Fittings.Post(level, space.Theme.WildLamp(level), bay.At(along, 0, space.BorderOf(wall) == Border.Cliff ? 2.2f : 0.7f));
                else if (along > 0)
                    Fittings.Mount(bay.MountAt(along, 3.5f), lamp);
            }
        }
    }

    private static bool HasRoomForPost(Stretch bay, float along) =>
        bay.IsBare(along, 3, 0, 0.9f) && bay.Level.IsSolid(bay.At(along, -0.2f, 1)) && bay.Level.IsOpen(bay.At(along, 3, 1))
        && !bay.Level.IsKeptClear(Bounds.Around(bay.At(along, 1, 1), new(2)));
}
