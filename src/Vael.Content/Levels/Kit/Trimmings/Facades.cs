/*
 * Gives buildings their outer faces, either by raising new houses along a street or by adding
 * openings to walls that already stand. Terrace splits a wall into lots and House builds each one:
 * body, facade, roof, then openings through Furnish, and timber last. Surround does the windows
 * for the outside of an indoor space. Both ways end in Window, which tests for bare wall itself
 * and silently does nothing where it finds none, so callers may offer it any place.
 */
using Vael.Content.Levels.Kit.Building;

namespace Vael.Content.Levels.Kit.Trimmings;

/// <summary>The outsides of buildings.</summary>
internal static class Facades
{
    private const float LotWidth = 8.5f;
    private const float Storey = 3.7f;
    private const float DeepestHouse = 9;
    private const float Skin = 0.4f;
    private const float ShareOfWindowsLit = 0.3f;

    /// <summary>Lines a wall with houses, no two neighbours alike.</summary>
    public static void Terrace(Stretch wall, Space street)
    {
        var (level, theme) = (street.Level, street.Theme);
        var choice = (int)level.Roll(0, theme.Facades.Length);
        var lots = wall.Bays(LotWidth).ToArray();
        foreach (var lot in lots)
        {
            // The step is 1 up to one less than the number of facades, so the remainder differs
            // from the last one as long as Roll stays under its upper bound. With three facades
            // the step is 1 or 2; with a single facade the index stays 0.
            choice += 1 + (int)level.Roll(0, Math.Max(1, theme.Facades.Length - 1));
            House(lot, street.Height + MathF.Round(level.Roll(-1, 2.5f)), theme.Facades[choice % theme.Facades.Length], theme);
        }
    }

    /// <summary>Puts a plinth, windows and perhaps a door on a wall that is already there.</summary>
    public static void Furnish(Stretch wall, float height, Theme theme, bool hasDoor)
    {
        var bays = wall.Bays(2.9f).ToArray();
        var doorBay = hasDoor ? (int)wall.Level.Roll(0, bays.Length) : -1;
        foreach (var (index, bay) in bays.Index())
        {
            // The chosen bay may turn out to be obstructed. The wall then has no door at all, and
            // that bay gets a ground floor window like the others.
            var door = index == doorBay && bay.IsBare(bay.Length / 2, 2.4f, 0, 3.1f);
            if (door)
                Door(bay, theme);
            // Above a door the windows start one storey up, at 5.8 instead of 2.1. With a height
            // of 8, an ordinary bay gets windows at 2.1 and 5.8; the next, at 9.5, would pass the
            // top.
            for (var middle = door ? 2.1f + Storey : 2.1f; middle + 1.2f < height; middle += Storey)
                Window(bay, middle, theme);
        }

        wall.Band(0, 0.7f, 0.12f, theme.Trim);
    }

    /// <summary>Windows all round a building, where they look out on open ground.</summary>
    public static void Surround(Level level, Outline outline, float floor, float height, Theme theme)
    {
        foreach (var (start, end) in outline.Edges)
        {
            // The edge is taken from end to start, which turns the stretch to face away from the
            // building. The probe 1 in front of it then lands outside.
            var wall = new Stretch(level, end with { Y = floor }, start with { Y = floor });
            foreach (var bay in wall.Bays(4.5f).Where(bay => level.SpaceAt(bay.At(bay.Length / 2, 2, 1)) is { IsOutdoors: true }))
            {
                for (var middle = 2.3f; middle + 1.2f < height; middle += Storey * 1.3f)
                {
                    // Outlines with more than four corners have many short sides, so there each
                    // window has only a 0.3 chance.
                    if (outline.Corners.Length <= 4 || level.Roll() < 0.3f)
                        Window(bay, middle, theme);
                }

                bay.Band(0, 0.7f, 0.12f, theme.Trim);
            }
        }
    }

    private static void House(Stretch lot, float eaves, Surface walls, Theme theme)
    {
        var (level, width) = (lot.Level, lot.Length);
        var coat = new Coat(walls) { Anchor = lot.From };
        var depth = FreeDepth(lot, eaves);
        // The body reaches down to ground level. Without one the subtraction gives null, and the
        // body goes 1 below the lot instead.
        level.Add(lot.Slab(0, width, level.GroundLevel - lot.From.Y ?? -1, eaves, 0, -depth), Matter.Solid, Stage.Mass, coat);
        level.Add(lot.Slab(0, width, 0, eaves, 0, -Skin), Matter.Solid, Stage.Facade, coat);

        var gabled = depth > 3 && level.Roll() < 0.6f;
        if (depth > 3)
            Roof(lot.Moved(Vector3.Up * eaves), depth, gabled, coat, level.Roll() < 0.3f ? Textures.RoofTiles : theme.Roofing);
        // A gable lets windows reach a little over the eaves, while a roof sloping to the street
        // needs them lower. With eaves at 7, the window at 5.8 reaches 7.0: it fits under the
        // gable's limit of 7.3 but not under 6.4.
        Furnish(lot, gabled ? eaves + 0.3f : eaves - 0.6f, theme, hasDoor: true);
        if (gabled && width > 7)
            Window(lot, eaves + 1.3f, theme, scale: 0.6f);

        for (var floor = Storey + 0.1f; floor < eaves - 1; floor += Storey)
            lot.Band(floor, floor + 0.3f, 0.18f, theme.Frame);
        // Only the start of the lot gets a corner strip, since the next lot brings its own to the
        // shared edge.
        if (lot.IsFaced(0.1f, 1) && lot.IsFaced(0.4f, 3) && !level.IsKeptClear(lot.Slab(0, 0.4f, 0, 4, 0.1f).Bounds))
            level.Trim(lot.Slab(0, 0.4f, 0, eaves, 0.24f), theme.Frame, Vector3.Up);
        if (gabled && level.Roll() < 0.4f)
            Hoist(lot.At(width / 2, eaves + 2.5f), lot, theme);
    }

    /// <summary>How far back a house can go before it meets other open ground, or half way to it when houses stand there too.</summary>
    private static float FreeDepth(Stretch lot, float eaves)
    {
        // Probes backwards at eaves height in steps of 0.5, at three places across the lot. Open
        // air first met at 10 gives a depth of 5, and air at 0.5 gives the minimum of 0.4. If none
        // is met before 18, the house takes its full 9.
        for (var depth = 0.5f; depth < DeepestHouse * 2; depth += 0.5f)
        {
            if (new[] { 0.05f, 0.5f, 0.95f }.Any(
                share => lot.Level.Fabric.At(lot.At(lot.Length * share, eaves, -depth), Stage.Outdoors) == Matter.Air))
                return MathF.Max(Skin, depth / 2);
        }

        return DeepestHouse;
    }

    private static void Roof(Stretch eaves, float depth, bool gabled, Coat walls, Surface roofing)
    {
        var level = eaves.Level;
        // A gabled house turns its gable to the street and the roof runs back by its depth.
        // Otherwise the gable stands on the side of the house, from the back corner to the front,
        // and the roof runs along the street.
        var end = gabled ? eaves : new Stretch(level, eaves.At(0, 0, -depth), eaves.From);
        var rise = end.Length * level.Roll(0.42f, 0.6f);
        Roofs.Gable(end, gabled ? depth : eaves.Length, rise, walls, roofing, Stage.Facade);

        var stack = eaves.At(eaves.Length * level.Pick([0.2f, 0.8f]), 0, -depth * level.Roll(0.25f, 0.45f));
        // Measured from the eaves, where the stack starts, so the chimney passes through the roof
        // and ends 0.4 to 1.4 above the ridge.
        var top = rise + level.Roll(0.4f, 1.4f);
        level.Trim(Brush.Box(stack, (1, top, 1)), Textures.SootyBrick);
        level.Trim(Brush.Box(stack + Vector3.Up * top, (1.3, 0.25, 1.3)), Textures.Kerb);
        level.Trim(Brush.Box(stack + Vector3.Up * top, (0.4, 0.9, 0.4)), Textures.RoofTiles);
    }

    private static void Hoist(Vector3 root, Stretch lot, Theme theme)
    {
        var tip = root + lot.Normal * 2;
        lot.Level.TrimBeam(root, tip, 0.3f, theme.Frame);
        lot.Level.TrimBeam(tip - lot.Normal * 0.2f, tip - lot.Normal * 0.2f - Vector3.Up * lot.Level.Roll(2, 4.5f), 0.08f, Textures.Rope);
    }

    private static void Window(Stretch bay, float middle, Theme theme, float scale = 1)
    {
        var (level, along, width, height) = (bay.Level, bay.Length / 2, 1.3f * scale, 1.9f * scale);
        if (bay.Length < width + 0.2f || !bay.IsBare(along, width + 0.2f, middle - height / 2 - 0.2f, middle + height / 2 + 0.2f))
            return;

        var (mount, luck) = (bay.MountAt(along, middle), level.Roll());
        if (theme.Window?.Material.Texture?.Name is nameof(Textures.Porthole) or nameof(Textures.Glyphs) or nameof(Textures.Firebox))
        {
            mount.Show(theme.Window, width, width, 0.05f);
            return;
        }

        // Below 0.3 the window is lit, from there to 0.8 dark, and above that shuttered. The same
        // roll decides on the light further down, so only lit panes shine.
        var pane = luck switch { < ShareOfWindowsLit => Textures.LitWindow, < 0.8f => Textures.DarkWindow, _ => Textures.ShutteredWindow };
        mount.Show(pane, width, height, 0.05f);
        level.Trim(bay.Slab(along - width / 2 - 0.15f, along + width / 2 + 0.15f, middle - height / 2 - 0.16f, middle - height / 2, 0.22f),
            theme.Trim);
        if (luck < ShareOfWindowsLit)
            level.Light(mount.Out(0.9f), Lamps.Lantern.Color, middle < Storey ? 6 : 4, 0.35f);
    }

    private static void Door(Stretch bay, Theme theme)
    {
        var (level, along) = (bay.Level, bay.Length / 2);
        bay.MountAt(along, 1.35f).Picture(Textures.BoardedDoor, 1.7f, 2.7f);
        level.Trim(bay.Slab(along - 1.2f, along + 1.2f, 2.7f, 3.05f, 0.35f), theme.Trim);
        // The jambs cover 0.84 to 1.10 from the middle, just lapping the edge of the door picture
        // at 0.85.
        foreach (var side in new[] { -0.97f, 0.97f })
            level.Trim(bay.Slab(along + side - 0.13f, along + side + 0.13f, 0, 2.7f, 0.2f), theme.Frame, Vector3.Up);
    }
}
