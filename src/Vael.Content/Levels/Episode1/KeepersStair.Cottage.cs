/*
 * Lays out the headland and what stands on it: the keeper's cottage with its hidden store, and the
 * garden with the first fights. Headland has to run first, because Cottage opens its front door on
 * to it and Garden furnishes it. Cottage makes and joins its rooms, then leaves most of the
 * furniture to Kitchen and Bedroom. Furniture is placed from the origin of its own space, and the
 * route grows in the order of the calls.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

public static partial class KeepersStair
{
    /// <summary>
    /// The origin is at x 0, z 0, so the outline and the positions Garden gives on the headland
    /// read as level x and z, while heights count from 24.
    /// </summary>
    private static Space Headland(Level level)
    {
        (double, double)[] outline = [(54, 60), (54, 12), (59, -8), (70, -15), (84, -15), (95, -4), (97, 38), (84, 60)];
        var headland = level.Outdoors("headland", (0, 24, 0), outline, 7, Themes.Headland with { Bumps = 0.4f });
        return headland.Bound(Border.Parapet, headland.West, headland.South, headland.East);
    }

    private static void Cottage(Space headland, Space tower)
    {
        // Bedroom and washroom take changed copies of this theme, so their walls and floors leave
        // the kitchen as it is.
        var home = Themes.Cottage with { Clutter = [] };
        var kitchen = tower.Room("kitchen", tower.North, (16, 4.5, 14), home, Roof.Gabled);
        var bedroom = tower.Room("bedroom", kitchen.North, (12, 4.2, 10), home with { Wall = Textures.Wallpaper }, Roof.Gabled);
        var washroom = tower.Room("washroom", kitchen.East.Beyond(along: 2), (6, 3.8, 8),
            home with { Floor = Textures.ChequerTiles, Wainscot = Textures.GreenTiles }, Roof.Gabled);
        var door = tower.Join(kitchen, 2.8f, 3.6f);
        door.Door();
        kitchen.Join(bedroom, 2.8f, 3.4f, along: -2);
        var wash = kitchen.Join(washroom, 2.4f, 3.2f);
        wash.Door(Textures.PanelDoor);
        // Joined from the kitchen outwards, so After is the headland side, where the light below
        // is put and where the route leaves the cottage.
        var front = kitchen.West.Join(headland, 2.8f, 3.6f, along: 2);
        front.Door();
        headland.Light(front.After + Vector3.Up * 3.5f, Amber, range: 12, intensity: 1.3f);
        headland.Prop(Dressing.ChimneyStack, kitchen.At(6, 8.5, 0), onFloor: false, solid: false);
        // The zone has the kitchen's plan of 16 by 14. Hung at 2.5, its height of 5 runs from the
        // floor to just over the 4.5 ceiling.
        kitchen.Hang(Ambience.Zone(Sounds.InteriorLoop, new(16, 5, 14)), (0, 2.5, 0));

        Kitchen(kitchen);
        washroom.Place(Usables.Toilet, (2.1, 2.4), Facing.West);
        washroom.Place(Usables.Sink, (2.3, 0), Facing.West);
        washroom.Place(Usables.Shower, (1.6, -2.8), Facing.North);
        washroom.Place(Usables.Soap, (-1.8, -3));

        // A look into the washroom, where the keeper's soap is, on the way to the bedroom.
        tower.Level.Route.Go(door.After, kitchen.At(-2, 3), wash.Before, wash.After, wash.Before, bedroom.At(-1, -2));
        // Bedroom appends its secret detour to the route, so this call has to stay between the
        // walk to the bedroom and the walk out of the front door.
        Bedroom(bedroom);
        tower.Level.Route.Go(front.Before, front.After);
    }

    private static void Kitchen(Space kitchen)
    {
        kitchen.Inlay((1, 0), 7, 5, Textures.Carpet);
        kitchen.Prop(Dressing.Table, (2.5, -0.5), Facing.East, scale: 1.1f);
        // Logbook and bottle are given their own heights to rest on the table at (2.5, -0.5).
        // Neither follows if the table is moved.
        kitchen.Logbook("THING_LOGBOOK_TEXT", (2.5, 1.1, -1.1), Facing.West);
        kitchen.Hang(Usables.Bottle, (2.6, 1.4, 0.3));
        kitchen.Place(Breakables.Chair, (4, -0.5), Facing.West);
        kitchen.Place(Breakables.Stool, (2.3, 1.8));
        kitchen.Prop(Dressing.Stove, (3.5, 6), Facing.South);
        kitchen.Light((3.5, 0.9, 4.6), Lamps.Ember.Color, range: 8, intensity: 1.3f);
        kitchen.Place(Usables.Cupboard, (6.3, 6.3), Facing.South);
        kitchen.Prop(Dressing.BottleShelf, (7.4, -4), Facing.West);
        kitchen.Prop(Dressing.LongcaseClock, (-6.5, 6.4), Facing.South);
        kitchen.Prop(Dressing.Bookcase, (-5, -6.5), Facing.North);
        kitchen.Prop(Dressing.Bench, (-7.2, -2.8), Facing.East);
        kitchen.Place(Usables.Gramophone, (5, -6), Facing.North).Remembering("E1M1_RECORD");
        kitchen.North.At(1.2f, 2.6f).Picture(Textures.SeaChart, 2, 2);
        kitchen.HangingLamp((1, 4.2, 0), chain: 4);
    }

    private static void Bedroom(Space bedroom)
    {
        bedroom.Inlay((-1, 0), 5, 4, Textures.Carpet);
        bedroom.Place(Usables.Bed, (-3.6, 3), Facing.South);
        bedroom.Prop(Dressing.Stool, (-1.6, 4.2));
        bedroom.Hang(Usables.TableLamp, (-1.6, 0.7, 4.2));
        bedroom.Chest(Pickups.Pearl, (1.5, 4.1), Facing.South);
        bedroom.Prop(Dressing.Painting, bedroom.North.At(1.5f, 2.6f).Position, Facing.South, onFloor: false, solid: false);
        bedroom.Prop(Dressing.Bookcase, (3.5, -4.5), Facing.North);

        var store = bedroom.Room("rum store", bedroom.East, (5, 3.6, 7), Themes.Cellar with { Outside = Textures.Whitewash }, Roof.Gabled);
        var panel = bedroom.Join(store, 2.4f, 3, Opening.Bare).SecretDoor(look: Textures.WallBoards);
        bedroom.Hint((2, 0), (8, 3, 8), "E1M1_HINT_SECRET");
        bedroom.Place(Pickups.Coin, (4.8, 0));
        store.Secret();
        store.Prop(Dressing.BottleShelf, (2, 0), Facing.West);
        store.Place(Pickups.Armour, (0, 0));
        store.Scatter(Usables.Bottle, (0.5, 2.4), (-0.4, 2.7));
        store.Light((0, 2.6, 0), Amber, range: 7);
        // Ends back in the bedroom, since the main route goes on from there. The wait comes
        // between using the panel and walking through it.
        bedroom.Level.Route.Secret(detour => detour.Use(panel).Wait(1.5f).Go(store).Go(bedroom));
    }

    /// <summary>The first fight, with sickles and whatever lies about: one with its back turned, then two together.</summary>
    private static void Garden(Space headland)
    {
        // The path sways by up to 1 around x 62, and past z 46 it veers west towards the cliff
        // stair: at z 54 it is 62 - 0.98 - 4, about 57. Each stone's yaw is worked out from z and
        // not rolled: 18 * 7 % 20 - 10 gives -4.
        foreach (var z in new[] { 18, 22, 26, 30, 34, 38, 42, 46, 50, 54 })
            headland.Inlay((62 + Math.Sin(z * 0.2) - Math.Max(0, z - 46) * 0.5, z), 3.2f, 3.4f, Textures.Flagstones, yaw: z * 7 % 20 - 10);
        headland.Scatter(Breakables.Barrel, (64.8, 22.5), (58.5, 25));
        headland.Place(Breakables.Bucket, (63.5, 21.5));
        headland.Hint((62, 19), (9, 4, 10), "E1M1_HINT_THROW");
        headland.Subtitles((61, 30), (14, 4, 4), "E1M1_RETURNED");
        headland.LampPost((65, 37));
        headland.Place(Enemies.Wrecker, (62, 39), Facing.North);

        headland.Prop(Dressing.Rowboat, (58, 0.9, 6), facing: 20, onFloor: false, tilt: (0, 180));
        headland.Prop(Dressing.FishRack, (57, 33), Facing.East);
        headland.Beam((67, 0, 40), (67, 4, 40), 0.25f);
        headland.Beam((78, 0, 42), (78, 4, 42), 0.25f);
        headland.Beam((67, 3.8, 40), (78, 3.8, 42), 0.06f, Textures.Rope);
        // The sheets have to follow the rope, which gains 2 in z over 11 in x: at x 68.5 that is
        // 40 + 1.5 * 2 / 11 = 40.27. Shift a post and the ends of both sheets need working out
        // again.
        headland.Drape((68.5, 3.8, 40.27), (71.5, 3.8, 40.82), 2.4f, Textures.Sailcloth);
        headland.Drape((73, 3.8, 41.1), (76, 3.8, 41.64), 2, Textures.Sailcloth);

        // The keepers before you. One plot is short of its keeper.
        foreach (var (x, z) in new[] { (72, 55), (75.5, 55.5), (79, 54.6), (82, 52) })
            headland.Prop(Dressing.Gravestone, (x, z), Facing.South);
        headland.Place(Usables.Grave, (79, 52), Facing.South).Musing("E1M1_EMPTY_GRAVE");
        headland.Light((77, 2, 51), Seaglow, range: 12, intensity: 0.9f);
        // Kept because the hint below is tied to this pair.
        var mourners = headland.Group(Enemies.Wrecker, Facing.North, (73, 52), (77, 49.5));
        headland.HintAfter((75, 48), "E1M1_HINT_LOOK", mourners);
        headland.Place(Pickups.SmallHealth, (83, 48));
        headland.Rock((88, 42), (6, 3, 5));
        headland.Scatter(Pickups.Tonic, (90, 2), (86, -9), (76, -12));
        headland.Level.Route.Go(headland.At(62, 30), headland.At(63, 47));
    }
}
