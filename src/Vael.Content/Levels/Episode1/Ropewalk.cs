using Vael.Content.Templates;

namespace Vael.Content.Levels;

/// <summary>
/// A rope shed as long as the town wall it leans on, walked down its length through the hemp loft and the jack house to the
/// wheel house, and back along its roof to the yard it started from, where the gate through the wall wants the wheel house's key.
/// Each part adds its own stretch of the route, so they are described in the order of play.
/// </summary>
public static partial class Ropewalk
{
    private const float ShedHeight = 7, Loft = 4, RoofLevel = 9;

    // Down the shed's middle, so that the lanterns run in one line from the yard to the wheel house.
    private const float LanternLine = 1;

    private static readonly Color Amber = Lamps.Lantern.Color, Tar = Lamps.Ember.Color, Moon = Color.Hex(0x7090d0);

    public static LevelDefinition Definition { get; } = new(Index: 6, "E1M4", "The Ropewalk", Par: 270, Describe);

    private static void Describe(Level level)
    {
        level.Outlook = Outlooks.Nightfall with { FogEnd = 230 };
        level.Add(Soundtrack.Theme(Music.LowWaterCalm));
        level.Add(Ambience.Bed(Sounds.HarbourLoop));

        var yard = HempYard(level);
        TarHouse(yard);
        var walk = LongWalk(yard);
        var jack = JackHouse(walk);
        var far = FarWalk(jack);
        var wheel = WheelHouse(far);
        WallGate(yard, homecoming: ShedRoof(wheel, yard));
    }

    private static Space HempYard(Level level)
    {
        var yard = level.Outdoors("hemp yard", (0, 0, -14), (44, 9, 32), Themes.Yard with { Floor = Textures.Setts });
        yard.Bound(Border.Wall, yard.West);
        yard.Inlay((0, 8), 8, 16, Textures.Flagstones);
        yard.Prop(Dressing.Handcart, (12, -10), facing: 200);
        yard.Prop(Dressing.RopeCoil, (-6, -4));
        yard.Prop(Dressing.RopeCoil, (-4.5, -5.5), scale: 0.8f);
        foreach (var (x, z) in new[] { (-16, -12), (-14, -10.5), (-16, -9), (17, 4) })
            yard.Prop(Dressing.Sacks, (x, z), facing: x * 20);
        yard.Crate((-17, 6), 2.2f, yaw: 10);
        yard.Crate((-17.5, 8.4), 1.6f, yaw: -8);
        foreach (var (x, z) in new[] { (-8, -8), (8, -2), (-10, 8) })
            yard.LampPost((x, z));
        DryingPosts(yard, (-12, -2), (-2, 8), (-12, 12));
        yard.Group(Breakables.Barrel, Facing.North, (18, -14), (19, -12.5), (-19, 14));
        yard.Group(Breakables.Bucket, Facing.North, (-5, -7), (6, 12));

        yard.Group(Arrivals.HarmlessPost, Facing.South, (-12.5, -2), (-2.5, 8));
        yard.Group(Arrivals.ArmedPost, Facing.South, (-11.5, 12), (4, 4));
        yard.Group(Enemies.Wrecker, Facing.South, (6, 10), (-4, 12), (14, 8));
        yard.Place(Enemies.Snapper, (12, -6), Facing.West);
        var shotgun = yard.Place(Pickups.Shotgun, (2, -10));
        yard.Place(Pickups.Pistol, (-2, -12));
        yard.Group(Pickups.Shells, Facing.North, (4, -10), (5.5, -10), (14, -2));
        yard.Group(Pickups.Bullets, Facing.North, (-6, -12), (-14, 4));
        yard.Place(Pickups.Health, (18, 12));
        yard.North.At(-3, 5.6f).Sign("ROPE\nWALK", Palette.Rust);
        yard.Subtitles((0, -12), (10, 4, 6), "E1M4_ARRIVAL");
        yard.Hang(Ambience.NowAndThen(16, Sounds.Gull, Sounds.TimberCreak), (0, 6, 0));

        yard.Start((0, -14), facing: Facing.North);
        level.Route.Go(shotgun).Go(yard.At(8, 2));
        return yard;
    }

    /// <summary>Net-drying posts, a crossbar and a net, each pair standing either side of a spot.</summary>
    private static void DryingPosts(Site site, params Spot[] spots)
    {
        foreach (var spot in spots)
        {
            var foot = site.At(spot);
            site.Beam(foot + new Vector3(-3, 0, 0), foot + new Vector3(-3, 4.4f, 0), 0.3f);
            site.Beam(foot + new Vector3(3, 0, 0), foot + new Vector3(3, 4.4f, 0), 0.3f);
            site.Beam(foot + new Vector3(-3.4f, 4.2f, 0), foot + new Vector3(3.4f, 4.2f, 0), 0.2f);
            site.Drape(foot + new Vector3(-3, 4.1f, 0), foot + new Vector3(3, 4.1f, 0), 3, Textures.Net);
        }
    }

    private static void TarHouse(Space yard)
    {
        var level = yard.Level;
        var theme = Themes.Warehouse with { Wall = Textures.TarredBoards, Outside = Textures.TarredBoards, Floor = Textures.Setts };
        var house = level.Room("tar house", yard.East.Beyond(along: -4), (14, 6, 16), theme, Roof.Gabled);
        var door = yard.Join(house, width: 3.5f, along: -4);
        yard.East.At(-4, 5).Sign("TAR", Palette.Tar);
        yard.Light(door.Before + Vector3.Up * 3.5f, Tar, range: 10, intensity: 1.2f);
        foreach (var z in new[] { -4.5, 1.5 })
        {
            house.Prop(Dressing.Vat, (4, z));
            house.Inlay((4, z), 3.6f, 3.6f, Textures.Firebox);
            house.Light((4, 0.8, z), Tar, range: 9, intensity: 1.4f);
        }
        house.Place(Usables.FireWood, (4, 5.5));
        house.Hang(Ambience.Spot(Sounds.FireLoop, range: 16), (4, 1, -1.5));
        house.Prop(Dressing.Barrel, (-5, 6), scale: 1.5f);
        house.Prop(Dressing.RopeCoil, (-4, -5.5));
        house.Group(Breakables.OilDrum, Facing.North, (-5, 2), (0.5, 6.5));
        house.Logbook("E1M4_FOREMAN", house.Platform((-5.5, -1), (1.6, 1.1, 1.6)), Facing.East);

        house.Group(Enemies.Wrecker, Facing.West, (1, -5), (1, 4), (-3, 6));
        house.Place(Enemies.Harpooner, (5, -1.5), Facing.West);
        var gun = house.Place(Pickups.SuperShotgun, (-1, 0));
        house.Spotlight((-1, 5.5, 0), (-1, 0, 0), Lamps.Electric.Color, angle: 45);
        house.Group(Pickups.ShellBox, Facing.North, (-5, -6), (2, -6));
        house.Place(Pickups.Armour, (-5, 4));
        level.Route.Go(door.After).Go(gun);
        TarStore(house);
        level.Route.Go(door.Before).Go(yard.At(0, 10));
    }

    // Planks nailed over a doorway at the back, and a smell of tar that is stronger there than by the kettles.
    private static void TarStore(Space house)
    {
        var level = house.Level;
        var store = level.Room("tar store", house.South.Beyond(along: -3), (8, 4, 6), Themes.Cellar with { Clutter = [] });
        var boards = house.Join(store, 3, 3, Opening.Bare, along: -3).Boards();
        house.Hint((-3, -5.5), (4, 3, 3), "E1M4_DRAUGHT");
        store.Secret();
        store.Light((0, 3, 0), Tar, range: 7);
        store.Prop(Dressing.Barrel, (2.5, 1.5), scale: 1.4f);
        store.Place(Pickups.HeavyArmour, (-1.5, 1));
        store.Place(Pickups.ShellBox, (1, -1.5));
        level.Route.Secret(detour => detour.Go(house.At(-3, -4)).Shoot(boards).Go(store.At(-1.5, 0.5)).Go(house.At(-3, -4)));
    }

    // The town gate wants the key that lies at the far end of the shed, so the way out is only found on the way back.
    private static void WallGate(Space yard, Entity[] homecoming)
    {
        var level = yard.Level;
        var theme = Themes.Cellar with { Wall = Textures.Ashlar, Floor = Textures.Flagstones, Clutter = [] };
        var gatehouse = level.Room("gatehouse", yard.West.Beyond(along: -8), (8, 6, 8), theme, Roof.Vaulted);
        var gate = yard.Join(gatehouse, width: 4, height: 4.5f, along: -8).SlidingDoor(Key.Blue);
        yard.West.At(-8, 5.8f).Sign("TOWN\nGATE", Palette.Sea);
        yard.Light(yard.At(-19, 4, -8), LookOf(Key.Blue), range: 9, intensity: 1.3f);
        gatehouse.Light((0, 4, 0), Amber, range: 9);
        gatehouse.Light((-3, 2, 3), Moon, range: 6);
        foreach (var z in new[] { -2.5, 2.5 })
            gatehouse.Arch((-3.9, 0, z), (3.9, 0, z), height: 4.6f, radius: 0.35f, Textures.Ashlar);
        gatehouse.Prop(Dressing.Bench, (0, 3.3), Facing.South);
        gatehouse.Group(Breakables.Barrel, Facing.North, (2.8, -3), (2.8, -1.7));
        gatehouse.North.At(0, 3.4f).Sign("TO THE\nHEADLAND", Palette.Slate);
        gatehouse.Place(Pickups.Health, (2, 2));
        var exit = gatehouse.West.At(0, 0).ExitDoor();
        level.Route.Go(yard.At(-14, -8)).FightUntil(yard.WhenGone(homecoming)).Use(gate).Wait(1).Use(exit);
    }

    private static Color LookOf(Key key) => Locks.LookOf(key).Light;
}
