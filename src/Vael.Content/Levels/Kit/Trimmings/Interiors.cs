/*
 * Decorates the inside of rooms and caves according to the features of their theme. An ordinary
 * room is worked wall by wall, with mouldings, pilasters, and lamps or windows in turn, then gets
 * rafters, hanging lamps where the walls gave too little light, and windows on its outer side. A
 * rugged space takes a separate path through DressCave and gets none of that. Most steps probe the
 * level for bare wall or reserved room first, so they give way to whatever is already there.
 */
using Vael.Content.Levels.Kit.Building;

namespace Vael.Content.Levels.Kit.Trimmings;

/// <summary>Dresses an indoor space as its theme asks, around whatever its description put there.</summary>
internal static class Interiors
{
    private const float BayWidth = 5.5f;
    private const float Storey = 5;
    private const float PendantSpacing = 16;

    public static void Dress(Space room)
    {
        var (level, theme) = (room.Level, room.Theme);
        // Counted before anything is added, so that Dress can tell later whether the walls brought
        // any light of their own.
        var lightsBefore = level.Lights.Count;
        if (theme.Has(Features.Rugged))
        {
            DressCave(room);
            return;
        }

        // Runs on from wall to wall, so the turns of lamps and windows carry on round the corners.
        var bayNumber = 0;
        foreach (var wall in room.Stretches)
        {
            Mouldings(room, wall);
            foreach (var (index, bay) in wall.Bays(BayWidth).Index())
            {
                // Pilasters stand at the start of a bay, which for the first bay is a corner of
                // the room. Rooms of up to four corners leave those free.
                if (theme.Has(Features.Pilasters) && (index > 0 || room.Outline.Corners.Length > 4))
                    Pilaster(room, bay);
                FillBay(room, bay, bayNumber++);
            }
        }

        if (theme.Has(Features.Beams))
            Rafters.Raise(room);
        // Small rooms do without hanging lamps unless the walls gave no light at all, from lamps
        // or from windows.
        if (theme.Has(Features.Lamps) && (MathF.Min(room.Width, room.Depth) > 12 || level.Lights.Count == lightsBefore))
            Pendants(room);
        Facades.Surround(level, room.Outline.Grown(SpaceWords.WallThickness), room.Origin.Y, room.Height, theme);
    }

    private static void Mouldings(Space room, Stretch wall)
    {
        var (theme, height) = (room.Theme, room.Height);
        if (theme.Has(Features.Skirting))
            wall.Band(0, 0.35f, 0.14f, theme.Trim);
        if (theme.Wainscot is { } wainscot)
        {
            wall.Band(0, 1.25f, 0.06f, wainscot);
            wall.Band(1.25f, 1.4f, 0.13f, theme.Trim);
        }

        if (theme.Has(Features.Cornice))
        {
            wall.Band(height - 0.4f, height, 0.26f, theme.Trim);
            // Extra courses go in every 5, but not within 3 of the ceiling, where they would crowd
            // the cornice. A room 12 high gets one at 5; one 14 high gets them at 5 and 10.
            for (var course = Storey; course < height - 3; course += Storey)
                wall.Band(course - 0.35f, course, 0.16f, theme.Trim);
        }

        if (!theme.Has(Features.Pipes) || height < 5)
            return;
        // The pipes break off around signs and fittings up there rather than run across them.
        bool IsClear(float along) => !room.Level.IsKeptClear(Bounds.Around(wall.At(along, height - 1, 0.5f), Vector3.Zero));
        foreach (var run in wall.Runs(along => wall.IsFaced(along, height - 1) && IsClear(along)).Where(run => run.Length > 3).ToList())
            room.Level.Trim(
                Brush.Rod(run.At(0, height - 1, 0.5f), run.At(run.Length, height - 1, 0.5f), 0.2f, 0.2f, 6), Textures.Verdigris);
    }

    private static void Pilaster(Space room, Stretch bay)
    {
        // The probes stay inside this bay, which may start at a corner.
        if (!bay.IsBare(0.25f, 0.4f, 0, MathF.Min(room.Height, 4.5f)) || !bay.IsFaced(0.25f, room.Height - 0.2f))
            return;

        room.Level.Trim(bay.Slab(-0.3f, 0.3f, 0, room.Height, 0.32f, -0.1f), room.Theme.Trim, Vector3.Up);
        room.Level.Trim(bay.Slab(-0.4f, 0.4f, 0, 0.55f, 0.42f, -0.1f), room.Theme.Trim);
    }

    private static void FillBay(Space room, Stretch bay, int number)
    {
        var (theme, along) = (room.Theme, bay.Length / 2);
        // Bays shorter than 4 take a turn only half as often, so narrow walls do not fill up with
        // fittings.
        var period = bay.Length < 4 ? 4 : 2;
        // A storey counts when at least 3 of its height fits: a room 7 high has one row, a room 8
        // high has two.
        for (var storey = 0; storey * Storey + 3 <= room.Height && bay.Length > 1.8f; storey++)
        {
            var middle = storey * Storey + MathF.Min(2.9f, room.Height - 1.2f);
            // Adding the storey shifts each row by one bay, like a chequerboard. With a period of
            // 2, bay 0 has a lamp below and a window above, and bay 1 the reverse. Upper lamps
            // also need number % 4 under 2, so bay 3 has a window below and nothing above.
            var turn = (number + storey) % period;
            if (turn == 0 && (storey == 0 || number % 4 < 2) && theme.Has(Features.Lamps)
                && bay.IsBare(along, 0.8f, middle - 0.4f, middle + 0.7f) && !IsCrowded(room, bay, along, middle))
                Fittings.Mount(bay.MountAt(along, middle), WallLamp(room));
            else if (turn == period / 2 && theme.Window is { } window)
                Window(room, bay, middle - 0.1f, window);
        }
    }

    /// <summary>Whether a wall lamp would stand out into a prop that stands a little off the wall, like a shelf.</summary>
    private static bool IsCrowded(Space room, Stretch bay, float along, float middle) =>
        room.Level.IsKeptClear(new Bounds(bay.At(along - 0.4f, middle - 0.8f), bay.At(along - 0.4f, middle - 0.8f))
            .Including(bay.At(along + 0.4f, middle + 0.7f, 1)));

    /// <summary>In a small room the pools of light overlap, so each must be less.</summary>
    private static float Roominess(Space room) => Scalar.Progress(10, 26, MathF.Min(room.Width, room.Depth));

    /// <summary>
    /// Range and intensity grow together with the room: from 0.66 and 0.58 of the theme's lamp in a
    /// tight room to 0.92 and 0.9 in a large one.
    /// </summary>
    private static Lamp WallLamp(Space room)
    {
        var (lamp, roominess) = (room.Theme.Lamp, Roominess(room));
        return lamp.Scaled(range: float.Lerp(0.66f, 0.92f, roominess), intensity: float.Lerp(0.58f, 0.9f, roominess));
    }

    private static void Window(Space room, Stretch bay, float middle, Surface window)
    {
        // A theme's window must have a texture, as its proportions set the size of the opening. A
        // picture of 64 by 128 is shown 2.2 high and 1.1 wide.
        var (level, picture, along) = (room.Level, window.Material.Texture!, bay.Length / 2);
        var height = picture.Width < 64 && picture.Width == picture.Height ? 1.4f : 2.2f;
        var width = height * picture.Width / picture.Height;
        // The wall must be bare, and the place 3 behind it must not belong to another indoor
        // space, so windows look outdoors or onto no space at all.
        if (!bay.IsBare(along, width + 0.4f, middle - height / 2 - 0.2f, middle + height / 2 + 0.2f)
            || level.SpaceAt(bay.At(along, middle, -3)) is { IsOutdoors: false })
            return;

        var mount = bay.MountAt(along, middle);
        mount.Show(window, width, height, 0.07f);
        if (window.Material.Blending == Engine.Rendering.Blending.Opaque)
        {
            foreach (var edge in new[] { middle - height / 2 - 0.18f, middle + height / 2 })
                level.Trim(bay.Slab(along - width / 2 - 0.2f, along + width / 2 + 0.2f, edge, edge + 0.18f, 0.24f), room.Theme.Trim);
        }

        level.Light(mount.Out(1.2f), window.Hue, 7, 0.4f);
    }

    private static void Pendants(Space room)
    {
        var (level, lamp) = (room.Level, room.Theme.Lamp);
        var strength = float.Lerp(0.5f, 0.9f, Roominess(room));
        // Lamps hang at 0.55 of the height, but no lower than 5 unless that would come within 1 of
        // the ceiling. Heights of 5.5, 8 and 12 give 4.5, 5 and 6.6.
        var height = MathF.Min(room.Height - 1, MathF.Max(5, room.Height * 0.55f));
        foreach (var foot in Spread.Over(room.Bounds.Grown(-2), PendantSpacing).Where(room.Outline.Contains))
        {
            var at = foot with { Y = room.Origin.Y + height };
            // Climbs in steps of 0.25 up to 50 to find what the chain can hang from. If it finds
            // nothing the length is 0, and the lamp is left out along with those too close under
            // the ceiling.
            var chain = Enumerable.Range(1, 200).Select(step => step * 0.25f)
                .FirstOrDefault(length => !level.IsOpen(at + Vector3.Up * length));
            // The range is raised to at least 2.1 times the hanging height, so that the light
            // still spreads over the floor from high up.
            if (chain > 0.5f && level.IsOpen(at - Vector3.Up * 2) && !level.IsKeptClear(Bounds.Around(at, new(1))))
                Fittings.Hang(level, lamp.Scaled(range: MathF.Max(1.25f, height * 2.1f / lamp.Range), strength), at, chain);
        }
    }

    private static void DressCave(Space cave)
    {
        var (level, theme) = (cave.Level, cave.Theme);
        // Lamps go first: their posts reserve room, and the rock laid afterwards sinks back around
        // them.
        if (theme.Has(Features.Lamps))
            LightCave(cave);
        Relief.Walls(cave, _ => true);
        Relief.Ceiling(cave);
        foreach (var spot in Spread.Over(cave.Bounds, 5).Where(_ => theme.Has(Features.Stalactites) && cave.Height > 6))
        {
            var root = spot + new Vector3(level.Roll(-2, 2), cave.Height, level.Roll(-2, 2));
            var tip = root - Vector3.Up * cave.Height * level.Roll(0.2f, 0.42f);
            // Needs solid ceiling right above the root, so that no stalactite hangs from an
            // opening, and 1 of free room all round.
            if (level.Roll() < 0.45f && cave.Outline.Contains(root) && level.IsSolid(root + Vector3.Up * 0.2f)
                && !level.IsKeptClear(new Bounds(tip, root).Grown(1)))
                level.Trim(Brush.Rod(root, tip, level.Roll(0.6f, 1.3f), 0, 5), theme.Wall);
        }
    }

    private static void LightCave(Space cave)
    {
        var (level, theme) = (cave.Level, cave.Theme);
        var bays = cave.Stretches.SelectMany(wall => wall.Bays(7)).ToArray();
        // Starts so high that the first suitable bay gets a lamp. After that, bays of 7 give a
        // lamp to every third one, and a bay that is refused passes its turn to the next.
        var sinceLast = float.MaxValue;
        foreach (var bay in bays)
        {
            var foot = bay.At(bay.Length / 2, 0, 2.2f);
            sinceLast += bay.Length;
            if (sinceLast < 21 || !bay.IsBare(bay.Length / 2, 2, 0, 2) || !level.IsSolid(foot - Vector3.Up * 0.2f)
                || level.IsKeptClear(Bounds.Around(foot + Vector3.Up, new(2))))
                continue;
            Fittings.Post(level, theme.WildLamp(level), foot);
            sinceLast = 0;
        }

        // Soft fill light without any fitting, half way up and tinted towards the ambient colour,
        // so that the middle of a wide cave is not black between the posts.
        foreach (var spot in Spread.Over(cave.Bounds, 24).Select(spot => spot + Vector3.Up * cave.Height * 0.5f).Where(level.IsOpen))
            level.Light(spot, Color.Lerp(theme.Lamp.Color, level.Outlook.Ambient, 0.5f), 19 + cave.Height * 0.3f, 0.7f);
    }
}
