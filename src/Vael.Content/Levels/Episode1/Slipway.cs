using Vael.Content.Templates;

namespace Vael.Content.Levels;

/// <summary>
/// The boatyard, with a trawler in frame on the slip and nobody left to finish her. The saw pit gives up the key to the building
/// shed; the shed's gantries lead to the mould loft and the launching key, and down through the steam house to the yard again.
/// Knocking out the dog-shores sends the hull down the slip, which is the only way out. Each part adds its own stretch of the route.
/// </summary>
public static partial class Slipway
{
    private const float Gantry = 8, Bed = -6;

    private static readonly Color Amber = Lamps.Lantern.Color, Ember = Lamps.Ember.Color, Cold = Color.Hex(0x7090d0);

    public static LevelDefinition Definition { get; } = new(Index: 8, "E1M6", "The Slipway", Par: 240, Describe);

    private static void Describe(Level level)
    {
        level.Outlook = Outlooks.Nightfall with { FogEnd = 260 };
        level.Add(Soundtrack.Theme(Music.LowWaterCalm));
        level.Add(Ambience.Bed(Sounds.HarbourLoop));
        level.Add(Ambience.NowAndThen(18, Sounds.Gull, Sounds.TimberCreak));

        var yard = TimberYard(level);
        Office(yard);
        SawPit(yard);
        var shed = BuildingShed(yard);
        var steam = MouldLoft(shed);
        SteamHouse(steam, yard);
        Launch(shed);
    }

    private static Space TimberYard(Level level)
    {
        var yard = level.Outdoors("timber yard", (0, 0, 0), (48, 9, 40), Themes.Yard with { Floor = Textures.Shingle });
        yard.Bound(Border.Wall, yard.South);
        yard.Inlay((0, 0), 6, 40, Textures.Setts);
        foreach (var (x, z, size) in new[] { (14.0, -12.0, (6.0, 2.4, 3.0)), (15, 8, (7, 3, 3.4)), (-10, -4, (5, 2, 3)) })
            TimberStack(yard, (x, z), size);
        foreach (var z in new[] { 0.0, 1.3 })
            yard.Cylinder((6, 0.65, 14 + z), (14, 0.65, 14 + z), 0.62f, Textures.Beam, sides: 8);
        yard.Cylinder((6.5, 1.75, 14.65), (13.5, 1.75, 14.65), 0.62f, Textures.Beam, sides: 8);
        yard.Prop(Dressing.Crane, (20, 16), facing: 200);
        yard.Prop(Dressing.Handcart, (6, -6), facing: 30);
        yard.Prop(Dressing.RopeCoil, (-4, 10));
        foreach (var (x, z) in new[] { (-6, -10), (6, 4), (-14, 6), (18, -2) })
            yard.LampPost((x, z));
        yard.Group(Breakables.Crate, Facing.North, (20, -16), (21.2, -17.4), (-20, 17));
        yard.Group(Breakables.Barrel, Facing.North, (-3, 16), (-4.4, 16.6));

        yard.Group(Enemies.Wrecker, Facing.South, (-6, 4), (4, 8), (-16, -2), (18, 12));
        yard.Group(Enemies.Snapper, Facing.South, (10, -4), (-12, 12));
        yard.Place(Enemies.Harpooner, (15, 3, 8), Facing.South);
        var shotgun = yard.Place(Pickups.Shotgun, (0, -14));
        yard.Place(Pickups.Pistol, (-2, -15));
        yard.Group(Pickups.Shells, Facing.North, (2, -14), (3.5, -14), (-10, 8), (12, 0));
        yard.Group(Pickups.Bullets, Facing.North, (-18, -6), (20, 6));
        yard.Place(Pickups.Health, (-20, -16));
        yard.Subtitles((0, -14), (10, 4, 6), "E1M6_ARRIVAL");
        HighStack(yard);

        yard.Start((0, -17), facing: Facing.North);
        level.Route.Go(shotgun).Go(yard.At(4, -2));
        return yard;
    }

    /// <summary>Sawn planks stacked on bearers, with battens between the layers.</summary>
    private static void TimberStack(Space yard, Spot at, Extent size)
    {
        var foot = yard.At(at);
        yard.Block(foot, size, new Coat(Textures.Planks, Textures.WreckPlanks));
        for (var layer = 0.6f; layer < size.Height; layer += 0.6f)
            yard.Block(foot + Vector3.Up * layer + Vector3.Back * (size.Depth / 2 + 0.05f), (size.Width, 0.1, 0.12), Textures.Beam);
    }

    // Stacks stepping up to the tallest, where the sawyers hid what they drank.
    private static void HighStack(Space yard)
    {
        yard.Crate((-19, 0, -4), 1.5f);
        TimberStack(yard, (-19, -1.5), (4, 3, 3));
        TimberStack(yard, (-19, 2.5), (4, 4.5, 3.6));
        var top = yard.At(-19, 4.5, 2.5);
        yard.Light(top + Vector3.Up * 1.5f, Amber, range: 6, intensity: 1.2f);
        yard.Prop(Dressing.Barrel, top + Vector3.Left * 1, scale: 0.8f);
        yard.Secret(top, (3.6, 2, 3.2));
        yard.Place(Pickups.HeavyArmour, top + Vector3.Right * 0.8f);
        yard.Level.Route.Secret(detour => detour
            .Go(yard.At(-19, -6.5)).Jump(yard.At(-19, 1.5, -4)).Jump(yard.At(-19, 3, -1.5)).Jump(top + Vector3.Back)
            .Go(top).Head(yard.At(-15, 2)));
    }

    private static void Office(Space yard)
    {
        var level = yard.Level;
        var office = level.Room("yard office", (-18, 0, -14), (8, 4, 7), Themes.Cottage with { Clutter = [] }, Roof.Gabled);
        var door = office.East.Join(yard, width: 2.5f, height: 3, kind: Opening.Arch);
        office.Light((0, 3, 0), Amber, range: 8);
        office.Prop(Dressing.Desk, (-2, 1.8), Facing.South);
        office.Logbook("E1M6_ORDER", (-2, 1.1, 1.8), Facing.South);
        office.Place(Usables.Sink, (-3.4, -2), Facing.East);
        office.Place(Usables.Soap, (-3.4, -0.8));
        office.North.At(1.5f, 2.2f).Picture(Textures.SeaChart, 2.4f, 1.8f);
        office.Place(Pickups.Health, (2, -2));
        office.Place(Pickups.Armour, (2.5, 2));
        office.Place(Enemies.Wrecker, (0, 0), Facing.East);
        level.Route.Go(door.After).Go(office.At(1, 0)).Go(door.After);
    }
}
