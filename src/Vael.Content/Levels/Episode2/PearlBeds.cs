using Vael.Content.Templates;

namespace Vael.Content.Levels;

/// <summary>
/// The pearl fishery, left high and dry but for the water its own pumps still hold. Over the foreshore and between the beds to
/// the pump house, where a lever sets the beam engine to drain the north bed; across its bottom to the sorting shed for the yellow
/// key; back over the beds to the pump house, and out by the outfall.
/// </summary>
public static partial class PearlBeds
{
    private const float BedFloor = -5;

    private static readonly Color Daylight = Color.Hex(0xfff2dc), Nacre = Color.Hex(0xd8e0ff), Furnace = Color.Hex(0xff7a30);

    public static LevelDefinition Definition { get; } = new(Index: 29, "E2M8", "The Pearl Beds", Par: 240, Describe);

    private static Theme Brickwork => Themes.Warship with
    {
        Floor = Textures.Flagstones,
        Wall = Textures.SootyBrick,
        Wainscot = null,
        Trim = Textures.Iron,
        Window = Textures.FactoryWindow,
        Clutter = [],
        Lamp = Lamps.Lantern,
    };

    private static void Describe(Level level)
    {
        level.Outlook = Outlooks.WhiteDawn with { FogStart = 40, FogEnd = 380 };
        level.Add(Soundtrack.Theme(Music.DrySeaCalm));
        level.Add(Ambience.Bed(Sounds.SaltFlatsLoop));
        level.Add(Ambience.NowAndThen(21, Sounds.Gull, Sounds.Drip, Sounds.HullGroan));

        var foreshore = Foreshore(level);
        DiversHut(foreshore);
        var beds = Beds(level);
        var north = NorthBed(beds);
        var pumps = PumpHouse(beds, north);
        BoilerHouse(pumps);
        SortingShed(north);
        Outfall(pumps, beds);
    }

    private static Space Foreshore(Level level)
    {
        var shore = level.Outdoors("foreshore", (0, 0, -70), [(-18, -10), (18, -10), (22, 6), (15, 10), (-15, 10), (-22, 6)], 6,
            Themes.Strand);
        shore.Start((0, -6), Facing.North);
        shore.Signpost((5, 2), "PEARL\nFISHERY");
        shore.Prop(Dressing.Rowboat, (-10, -4), 60, tilt: (0, 18));
        shore.Prop(Dressing.Buoy, (12, -5), 20, tilt: (20, 0));
        shore.Prop(Dressing.NetRack, (-14, 4), 90);
        shore.Group(Breakables.LobsterPot, 0, (9, 4), (10, 5.2));
        var shotgun = shore.Place(Pickups.Shotgun, (0, 0));
        shore.Supplies((-3, 1), Pickups.Shells, Pickups.Shells, Pickups.Bullets);
        shore.Subtitles((0, -6), (20, 4, 6), "E2M8_START");
        shore.Group(Enemies.Wrecker, Facing.South, (-6, 8), (7, 8));
        shore.Group(Enemies.Snapper, Facing.West, (14, 2), (-16, -2));
        level.Route.Go(shotgun).Go(shore.At(0, 8));
        return shore;
    }

    /// <summary>The divers' hut, boarded up for the season that never came.</summary>
    private static void DiversHut(Space shore)
    {
        var level = shore.Level;
        var hut = level.Room("divers' hut", shore.At(-12, 0, -4), (6, 3.5, 5), Themes.Wreck with { Clutter = [] }, Roof.Gabled);
        var way = hut.East.Join(shore, width: 2.4f, height: 2.6f, Opening.Bare);
        var boards = way.Boards();
        hut.Light((0, 2.5, 0), Lamps.Glow.Color, range: 6, intensity: 1.2f);
        hut.Secret();
        hut.Prop(Dressing.Bench, (-1.8, 1), Facing.East);
        hut.Supplies((0, 0), Pickups.Armour, Pickups.Pearl);
        hut.Place(Breakables.Herring, (-2, -1.5));
        level.Route.Secret(detour => detour.Go(shore.At(-4, -4)).Shoot(boards).Go(hut.At(0, 0)).Go(shore.At(-4, -4)));
    }
}
