using Vael.Content.Templates;

namespace Vael.Content.Levels;

/// <summary>
/// The way a herring goes: landed, gutted, pressed, smoked and pickled in a ring round the great chimney, then down the chimney to
/// what has grown fat on the scraps. Each area adds its own stretch of the route, so they are described in the order of play.
/// </summary>
public sealed partial class Cannery
{
    private const float Upstairs = 5, Underground = -24;

    private static readonly Color Ember = Color.Hex(0xff7030), Cold = Color.Hex(0x70b0ff), Bile = Color.Hex(0xa0f050);
    private static readonly Color Pickle = Color.Hex(0x50e0c0), Warm = Lamps.Lantern.Color;

    private readonly Level level;
    private readonly Space berth, dock, hall, presses, smokehouse, yard, chimney, vats, office, sump, drains, den, lair;

    private Cannery(Level level)
    {
        this.level = level;
        var works = Themes.Works with { Clutter = [() => Dressing.FishBox, () => Dressing.Sacks] };
        var tiled = Themes.Cannery with { Clutter = works.Clutter };
        var sooty = works with { Floor = Textures.Setts, Wainscot = null, Window = null, Frame = Textures.Beam };
        var unlit = Themes.Sewer.Without(Features.Lamps | Features.Pipes) with { Clutter = [] };

        dock = level.Outdoors("dock", (0, 0, 0), (56, 9, 26), Themes.Quay with { Wall = Textures.Brick, Facades = Themes.Yard.Facades });
        berth = level.Outdoors("dry berth", dock.South.Beyond(rise: -3), (56, 5, 26), Themes.HarbourBed);
        hall = level.Room("gutting hall", (0, 0, 34), (36, 10, 38), tiled with { Outside = Textures.Brick }, Roof.Gabled);
        presses = level.Room("presses", (36, 0, 42), (32, 10.5, 22), works);
        smokehouse = level.Room("smokehouse", (38, Upstairs, 75), (28, 6.5, 36), sooty.Without(Features.Lamps), Roof.Gabled);
        yard = level.Outdoors("chimney yard", (0, 0, 75), (44, 10.5, 40), Themes.Yard);
        chimney = yard.Room("chimney", (0, 0, 3), (11, 9, 11), sooty.Without(Features.Beams | Features.Pipes), plan: Plan.Octagon);
        vats = level.Room("vats", (-42, 0, 70), (36, 11, 42), tiled with { Wall = Textures.Brick }, Roof.Vaulted);
        office = level.Room("office", (-32, Upstairs, 38), (24, 5, 18), Themes.Tavern with { Window = null });
        sump = level.Room("sump", (0, Underground, 78), (18, 8, 18), unlit, plan: Plan.Octagon);
        drains = level.Room("drains", (0, Underground, 104), (34, 5.5, 30), unlit);
        den = level.Room("watchman's den", (-26, Underground, 110), (14, 5, 14), Themes.Cellar, Roof.Vaulted);
        lair = level.Room("lair", (-20, Underground - 3, 147), (52, 15, 52), Themes.Sewer with { Clutter = [] }, plan: Plan.Octagon);
    }

    public static LevelDefinition Definition { get; } =
        new(Index: 5, "E1M3", "The Cannery", Par: 260, level => new Cannery(level).Describe());

    private LevelRoute Route => level.Route;

    private void Describe()
    {
        level.Outlook = Outlooks.Nightfall with { FogEnd = 280 };
        level.Add(Soundtrack.Theme(Music.LowWaterCalm));
        level.Add(Ambience.Bed(Sounds.HarbourLoop));
        foreach (var room in new[] { hall, presses, smokehouse, vats })
            level.Hang(Ambience.Zone(Sounds.FactoryLoop, room.Bounds.Size), room.Bounds.Center);

        Berth();
        Dock();
        GuttingHall();
        Washroom();
        Presses();
        Smokehouse();
        Yard();
        Vats();
        Office();
        CodeLock();
        Fall();
        Drains();
        Parlour();
        Den();
        WayOut(openedBy: Lair());
    }

    /// <summary>The drums start as the player enters a box standing on <paramref name="at"/>, and stop with the last of these.</summary>
    private void Drums(Vector3 at, Entity[] enemies)
    {
        level.Hang(Soundtrack.OnEntering(Music.LowWaterFight, new(7, 6, 7)), at + Vector3.Up * 2);
        level.Hang(Soundtrack.AfterAll(Music.LowWaterCalm, enemies), at + Vector3.Up);
    }

    /// <summary>A place on the side of something built, facing as one of the space's own walls does.</summary>
    private static Mount Face(Wall like, Spot at) => like.At() with { Position = like.Space.At(at) };

    private static void Windows(Wall wall, float height, params float[] along)
    {
        foreach (var place in along)
            wall.At(place, height).Picture(Textures.FactoryWindow, 3.5f, 3.5f);
    }

    /// <summary>
    /// A lift on marked ground, with its guide rail and a sign on the wall behind it, and its call plates on that wall: on its
    /// west side below, and on its east side over the landing.
    /// </summary>
    private static Entity GoodsLift(Wall wall, float along, string sign)
    {
        var (room, back) = (wall.Space, wall.At(along, 0));
        room.Inlay(back.Out(2.3f), 4.8f, 4.6f, Textures.Hazard);
        var call = room.Lift(back.Out(2), Upstairs, wall.At(along - 2.8f, 1.3f), wall.At(along + 2.8f, Upstairs + 1.3f));
        wall.At(along, 4).Picture(Textures.Girder, 1, 8);
        wall.At(along, 9).Sign(sign, Palette.Rust);
        room.Light(back.Out(3) + Vector3.Up * 3, Cold, range: 10, intensity: 1.3f);
        room.Light(back.Out(3) + Vector3.Up * 8, Warm, range: 14, intensity: 1.2f);
        return call;
    }

    private static void Scatter(Site site, Entity thing, params Spot[] spots) => site.Group(thing, Facing.South, spots);
}
