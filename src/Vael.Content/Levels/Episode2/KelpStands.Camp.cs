/*
 * Lays out the later part of the level: a bridge down to the drying racks, the hall behind the red
 * door, and the deep stand with the exit. Racks starts from a deck position it is given, and Hall
 * returns the space from which Deep works out its own place. All of them extend the shared
 * level.Route, so they must be called in walking order, Racks before Hall and Hall before Deep.
 * Optional finds hang off the route as Secret branches that come back to the main way.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// The cutters' drying racks, their hall, and the deepest stand, where the way out lies.
public static partial class KelpStands
{
    /// <summary>Down off the fallen stalk, and west to where the cut kelp was hung to dry.</summary>
    private static void Racks(Level level, Space clearing, Vector3 deck)
    {
        // This is the top of the ragged platform that Clearing builds at (-12, 0) with a height of
        // 3, so moving or lowering that platform would leave the bridge's foot in the air.
        var landing = clearing.At(-11, 3, 0);
        level.Bridge(deck, landing, width: 2.6f, rails: false, deck: Textures.Kelp);
        foreach (var share in new[] { 0.3f, 0.62f })
        {
            // A share of 0 would be the deck and 1 the landing. Each prop stands at world height 0
            // directly below its point on the bridge and stops 0.3 short of it, so the props
            // follow if either end moves.
            var under = deck.Blend(landing, share);
            level.Cylinder(under with { Y = 0 }, under + Vector3.Down * 0.3f, 0.5f, Textures.Kelp, endRadius: 0.4f, sides: 5);
        }

        // The east side reaches world x -24, one unit inside the clearing's west edge at -25. No
        // Join links the two spaces, so that overlap has to be kept if either is moved.
        var racks = level.Outdoors("drying racks", (-46, 0, -16), [(-20, -14), (10, -14), (22, -6), (22, 0), (10, 10), (-20, 14)], 14,
            Stand with { Floor = Textures.CrackedMud });
        foreach (var z in new[] { -8.0, -1.0, 6.0 })
        {
            racks.Beam((-14, 3.2, z), (4, 3.2, z), 0.2f, Textures.Rope);
            racks.Drape((-13, 3.1, z), (-6, 3.1, z), 2.3f, Textures.Kelp);
            racks.Drape((-3, 3.1, z), (3, 3.1, z), 2, Textures.Kelp);
            foreach (var x in new[] { -14.0, 4.0 })
                racks.Beam((x, 0, z), (x, 3.4, z), 0.3f, Textures.Beam);
        }

        racks.Prop(Dressing.NetRack, (12, 4), Facing.East);
        racks.Prop(Dressing.FishRack, (-17, -11), Facing.North);
        racks.Prop(Dressing.Handcart, (8, -10), 70);
        racks.Group(Breakables.FishBox, 30, (6, 2), (7, 3.4), (-9, 10));
        racks.Place(Breakables.PowderKeg, (-2, 10));
        racks.Light((-6, 3, 2), Lamps.Lantern.Color, 10, 0.7f);
        Stalks(racks, 16, (-18, 10), (-18, -4), (12, -12), (14, 8));

        // The cutters' hut, with their soap still on the sill.
        var hut = racks.Room("cutters' hut", (-10, 0, 9.5), (9, 4, 5), Themes.Cottage with { Outside = Textures.WreckPlanks, Clutter = [] },
            Roof.Gabled);
        hut.South.Join(racks, width: 2, height: 2.8f, along: 2).Door(Textures.WoodDoor);
        hut.Place(Usables.Bed, (-3, 1), Facing.East);
        hut.Place(Usables.Sink, (3, 1.8), Facing.South);
        hut.Place(Usables.Soap, (1.6, 1.6));
        hut.Place(Usables.Lotion, (2.6, -1.6));
        hut.Light((0, 2.6, 0), Lamps.Lantern.Color, 6, 0.8f);

        // Order matters here, because the battle below picks its fighters by position in this
        // array.
        Entity[] cutters =
        [
            .. racks.Group(Arrivals.ArmedPost, Facing.East, (-8, -4), (0, 3)),
            .. racks.Group(Enemies.Wrecker, Facing.East, (-12, -11), (-4, 8), (2, -11)),
            racks.Place(Enemies.Harpooner, (-17, 2), Facing.East),
            racks.Place(Enemies.BellDiver, (-12, 2), Facing.East),
        ];
        // The slice skips the two ArmedPost entities at the head of the array, leaving the three
        // Wreckers, the Harpooner and the BellDiver as the battle's fighters. Anything new put
        // ahead of the posts would shift the cut. The box covers x 15 to 21, where the route comes
        // in from the clearing.
        racks.Battle((18, -3), (6, 5, 8), cutters[2..]);
        racks.Supplies((-15, 6), Pickups.SuperShotgun, Pickups.ShellBox, Pickups.Health);
        racks.Supplies((9, -6), Pickups.Shells, Pickups.RifleRounds);

        level.Route.Head(deck.Blend(landing, 0.5f)).Head(landing + Vector3.Left * 1.5f)
            .Go(racks.At(16, -3), racks.At(-2, -5), racks.At(-15, 6), hut.At(1, 0), racks.At(16, -3));
    }

    /// <summary>The cutters' hall, built of wreck timber. Their red lock keeps the stalks on the far side to themselves.</summary>
    private static Space Hall(Level level, Space clearing)
    {
        var theme = Themes.Wreck with { Outside = Textures.WreckPlanks, Window = null, Clutter = [] };
        var hall = level.Room("cutters' hall", clearing.North.Beyond(along: 0), (24, 6, 14), theme, Roof.Gabled);
        // Key.Red matches the RedKey that Tender places on the ship's deck, so the walk has to
        // visit her before it can go on through here.
        var door = hall.South.Join(clearing, width: 3.5f, height: 4).SlidingDoor(Key.Red);
        hall.Prop(Dressing.Table, (-3, 1), 90, scale: 1.4f);
        hall.Group(Breakables.Chair, 90, (-6, 0), (0, 2.4));
        hall.Group(Breakables.Stool, 0, (-3, -1.6), (1, -1));
        hall.Place(Usables.FireWood, (9, 3));
        hall.Light((9, 1.2, 3), Lamps.Ember.Color, 9, 1);
        hall.Place(Usables.Cupboard, (-11, 5), Facing.East);
        hall.Prop(Dressing.Bookcase, (-11, -1), Facing.East);
        hall.HangingLamp((-3, 5, 1), chain: 1.5f, Lamps.Lantern);
        // Hung 0.1 off the east wall at z -3, the chart marks the place of the secret panel, which
        // is as wide as it is, 2.4. The chart, the panel and the store behind all use -3 and must
        // move together.
        new Mount(hall, hall.At(11.9f, 2.6f, -3), Vector3.Left).Picture(Textures.SeaChart, 2.4f, 1.8f);

        Entity[] watch =
        [
            .. hall.Group(Enemies.Tidewaiter, Facing.South, (-8, 4), (6, 5)),
            .. hall.Group(Enemies.Wrecker, Facing.South, (-4, 4), (2, 4), (9, -2)),
        ];
        // The box spans z -7.5 to -4.5, just inside the red door, so coming in is enough to rouse
        // all five of the watch.
        hall.Alert((0, -6), (20, 5, 3), watch);
        hall.Supplies((-8, -4), Pickups.Health, Pickups.Shells, Pickups.RifleRounds);

        // Behind the chart they kept the takings.
        var store = level.Room("takings", hall.East.Beyond(along: -3), (5, 3.6f, 4.5f), theme);
        var panel = hall.East.Join(store, width: 2.4f, height: 2.6f, Opening.Bare, along: -3).SecretDoor(look: Textures.WreckPlanks);
        store.Supplies((0, 0), Pickups.Chalice, Pickups.Coin, Pickups.HolyHealth);
        store.Light((0, 2.5, 0), Lamps.Glow.Color, 5, 0.7f);
        store.Secret();
        hall.Hint((0, 0), (20, 4, 12), "E2M3_CHART", seconds: 5);

        level.Route.Go(clearing.At(0, 16)).Use(door).Go(hall.At(0, -4), hall.At(-8, -4))
            .Secret(way => way.Go(hall.At(10, -3)).Use(panel).Go(store).Go(hall.At(8, -3)))
            .Go(hall.At(0, 5));
        return hall;
    }

    /// <summary>The oldest stalks, where the fog lies thickest, and the cutters' winch house at the far side.</summary>
    private static void Deep(Level level, Space hall)
    {
        // Half the hall's depth is 7, half the stand's is 20, and 2 is left between them for the
        // doorway. If either space changes depth, its share of this sum must change too.
        var origin = hall.Origin + Vector3.Forward * (7 + 2 + 20);
        var deep = level.Outdoors("deep stand", origin,
            [(-24, -20), (24, -20), (28, 0), (22, 20), (-22, 20), (-28, 0)], 16, Stand with { Bumps = 0.8f });
        hall.North.Join(deep, width: 3, height: 3.6f);
        // The fog box repeats the stand's full extent: 56 across from -28 to 28, 16 high and 40
        // deep.
        deep.Fog((0, 0), (56, 16, 40), Skies.DawnHaze, start: 3, end: 60);
        Stalks(deep, 22, (-18, -12), (-10, -4), (-2, -14), (8, -8), (16, -14), (20, 2), (12, 6), (-6, 8), (-16, 6), (4, 14),
            (-20, 14), (18, 14), (0, 0));
        deep.Drape((-8, 5, -2), (2, 5, -6), 5, Textures.Kelp);
        deep.Drape((6, 5, 10), (14, 5, 4), 5, Textures.Kelp);
        deep.Rock((-14, -2), (6, 3, 5), Textures.Barnacles);
        deep.Rock((14, -2), (5, 2.5, 6), Textures.Barnacles);
        deep.Prop(Dressing.Wreck, (-12, 12), 200, scale: 0.9f);
        deep.Prop(Dressing.WhaleRib, (10, -12), 40);
        deep.Group(Breakables.OilDrum, 0, (-4, -10), (8, 8));
        deep.Place(Breakables.PowderKeg, (-14, 3));

        // A ship's boiler lost in the stalks, boarded over; the glint of coins leads round to it.
        var rusty = Themes.BoilerRoom with { Outside = Textures.RustPlate, Clutter = [] };
        var boiler = deep.Room("sunk boiler", (-25, 0, -12), (5, 3, 5), rusty, Roof.Vaulted, Plan.Octagon);
        var boards = boiler.East.Join(deep, width: 2, height: 2.4f, Opening.Bare).Boards();
        // The three coins step west towards the boiler, the last lying 1.5 short of its boarded
        // opening at x -22.5.
        deep.Group(Pickups.Coin, 0, (-16, -14), (-18.5, -13), (-21, -12.4));
        boiler.Supplies((0, 0), Pickups.Grenades, Pickups.HeavyArmour, Pickups.Pearl);
        boiler.Secret();

        // The box, z -17 to -11, lies across the way in from the hall, and the battle uses the
        // same one so that arrivals and fight begin together. The Tidewaiter at (0, 16) appears
        // inside the winch house, which covers z 14 to 20, and so waits by the exit.
        var arrival = deep.WarpIn((0, -14), (40, 6, 6),
            (Enemies.Tusker, (-8, 12)), (Enemies.Tusker, (10, 12)), (Enemies.Wrecker, (-16, 0)), (Enemies.Wrecker, (16, -4)),
            (Enemies.Wrecker, (2, 10)), (Enemies.Harpooner, (-18, 10)), (Enemies.Harpooner, (18, 8)), (Enemies.Snapper, (-4, 4)),
            (Enemies.Snapper, (6, 2)), (Enemies.Tidewaiter, (0, 16)));
        deep.Battle((0, -14), (40, 6, 6), arrival.enemies);
        deep.Group(Arrivals.ArmedPost, Facing.South, (-10, -10), (12, -16));
        deep.Supplies((0, -16), Pickups.ShellBox, Pickups.Health, Pickups.RifleRounds);
        deep.Supplies((-18, 4), Pickups.Health, Pickups.Shells);
        deep.Supplies((18, -8), Pickups.Armour, Pickups.Shells);

        var house = deep.Room("winch house", (0, 0, 17), (10, 5, 6), Themes.Wreck with { Outside = Textures.TarredBoards, Clutter = [] },
            Roof.Gabled);
        house.South.Join(deep, width: 3, height: 3.4f);
        house.Prop(Dressing.Capstan, (-2, 0));
        house.Light((0, 3.5, 0), Lamps.Lantern.Color, 7, 0.8f);
        // Placed 0.3 outside the south wall and 1.5 above its top, the glare marks the house from
        // across the stand.
        house.Glare((0, 6.5, -3.3), Lamps.Lantern.Color, size: 8);
        // Covers just the ten that warp in; the two ArmedPost entities placed beforehand do not
        // count. The result steers the route, and nothing in this method ties the exit door to it.
        var cleared = deep.WhenGone(arrival.enemies);
        var exit = house.North.At(0, 0).ExitDoor();

        level.Route.Go(deep.At(0, -16))
            .Secret(way => way.Go(deep.At(-16, -13)).Shoot(boards).Go(boiler).Go(deep.At(-16, -13)))
            .FightUntil(cleared).Go(deep.At(-18, 4), house.At(0, 1)).Use(exit);
    }
}
