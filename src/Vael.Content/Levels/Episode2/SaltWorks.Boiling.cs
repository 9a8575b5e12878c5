/*
 * Builds the two indoor rooms that end the level, a boiling house entered high up from the
 * scaffold and a store behind a locked door. BoilingHouse takes the tower space, opens its east
 * wall to it twice and returns the room, which Store needs for its own place and door. Conveyor,
 * at 6, is the one height shared by the upper doorway, the gallery, the end of the bridge and the
 * enemies on the gallery, so they move together. Each method gathers its enemies before handing
 * them to Battle, which needs them to know when the fight is over.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// Down the conveyor from the scaffold into the boiling house, and through the yellow door to the salt store.
public static partial class SaltWorks
{
    private static Space BoilingHouse(Level level, Space tower)
    {
        // The room is centred on the tower's local z 14, the same line as the start of the bridge,
        // so the bridge runs straight into the upper doorway.
        var boiling = level.Room("boiling house", tower.At(-47, 0, 14), (26, 11, 24), Themes.BoilerRoom with { Clutter = [] }, Roof.Gabled);
        var chute = boiling.East.Join(tower, width: 3, height: 3.4f, along: 0, sill: Conveyor);
        var floorDoor = boiling.East.Join(tower, width: 3, height: 3.4f, along: -8);
        boiling.East.Gallery(height: Conveyor, depth: 4);
        // The room is 26 wide and the gallery 4 deep, so the gallery's edge is at 13 - 4 = 9,
        // where these stairs reach its height.
        boiling.Stairs((-0.6, 0, 8), (9, Conveyor, 8), width: 2.6f, open: true);
        // Starts at x 8, the west edge of the upper scaffold deck, and falls from 12 to 6.
        // Conveyor is added to chute.After to bring the end up to the doorway's sill.
        level.Bridge(tower.At(8, Scaffold, 14), chute.After + Vector3.Up * Conveyor + Vector3.Left * 0.2f, width: 2.6f, rails: true,
            deck: Textures.Conveyor);

        // The boiling pans, with the fires still going under them.
        foreach (var z in new[] { -6.0, 4.0 })
        {
            // The pans cover z -9 to -3 and z 1 to 7, which leaves a dry strip 4 wide between
            // them, where one Wrecker stands and the fire vent blows.
            var bounds = boiling.Pool((-6, z), (9, 1, 6), liquid: Textures.Brine);
            // Stands 0.2 higher than the pan it covers, with the same 9 by 6 outline.
            boiling.HurtZone((-6, 0, z), (9, 1.2, 6), damage: 8, every: 0.5f);
            boiling.Light((-6, 0.5, z), Furnace, 8, 0.9f);
            _ = bounds;
        }

        boiling.Prop(Dressing.Vat, (-11, -10), Facing.East, scale: 1.3f);
        boiling.Prop(Dressing.Vat, (7, -9), Facing.West, scale: 1.3f);
        boiling.Prop(Dressing.Boiler, (-11, 10), Facing.East);
        boiling.Prop(Dressing.Conveyor, (8, 1), Facing.North);
        boiling.FireVent((-12, -1), seconds: 3, height: 3);
        boiling.Light((0, 9, 0), Lamps.Electric.Color, 16, 0.7f);
        boiling.Hang(Ambience.Zone(Sounds.FireLoop, new(24, 10, 22)), (-6, 2, 0));
        SeaFloorWords.Encrust(boiling.North.At(-4, 6), boiling.West.At(4, 7));

        Entity[] boilers =
        [
            boiling.Place(Enemies.BellDiver, (1, -4), Facing.East),
            .. boiling.Group(Enemies.Tidewaiter, Facing.East, (11, Conveyor, -6), (11, Conveyor, 6)),
            .. boiling.Group(Enemies.Wrecker, Facing.East, (-8, 9), (2, 10), (-10, -1)),
            boiling.Place(Enemies.Netman, (8, -4), Facing.East),
        ];
        // The box fills the depth of the gallery, x 9 to 13, just inside the upper doorway, so
        // coming off the bridge wakes all seven at once, those on the floor included.
        boiling.Alert((11, Conveyor, 0), (4, 4, 6), boilers);
        boiling.Battle((11, Conveyor, 0), (4, 4, 6), boilers);
        boiling.Supplies((11, Conveyor, -9), Pickups.Health, Pickups.ShellBox, Pickups.RifleRounds);
        boiling.Supplies((-1, -10), Pickups.Armour, Pickups.Shells, Pickups.Health);

        level.Route.Go(chute.Before + Vector3.Up * Conveyor, boiling.At(11, Conveyor, -9), boiling.At(11, Conveyor, 7),
            boiling.At(9.5f, Conveyor, 8)).Go(boiling.At(-1, 0, 8)).Go(boiling.At(-1, -10), boiling.At(6, -4));
        _ = floorDoor;
        return boiling;
    }

    private static void Store(Level level, Space boiling)
    {
        // Beyond and the Join below both use along 2, which lines the store up with its door.
        // Change one and the other must follow.
        var store = level.Room("salt store", boiling.South.Beyond(along: 2), (26, 8, 18), Themes.Warehouse with
        {
            Floor = Textures.SaltCrust,
            Clutter = [],
        }, Roof.Gabled);
        var door = boiling.South.Join(store, width: 3.4f, height: 4, along: 2).SlidingDoor(Key.Yellow);
        // The Harpooners in the warp list stand on this rock and the next, at heights 3.5 and 2.5,
        // so a new rock height needs a new height there.
        store.Rock((-3, 4), (7, 3.5, 5), Textures.SaltCrust);
        store.Rock((6, 4), (6, 2.5, 5), Textures.SaltCrust);
        store.Rock((8, -4), (4, 1.6, 3), Textures.SaltCrust);
        store.Prop(Dressing.Sacks, (-10, -5), 40);
        store.Prop(Dressing.Sacks, (0, -6), 120);
        store.Prop(Dressing.Handcart, (10, 6), 200);
        store.Light((0, 6, 0), Lamps.Electric.Color, 14, 0.8f);
        store.Light((-11, 2, -6), Furnace, 6, 0.6f);

        // The box lies just inside the door at x 2, and the music and subtitles use it as well, so
        // one step into the room starts everything.
        var last = store.WarpIn((2, 7), (8, 4, 3),
            (Enemies.Tusker, (-4, -4)), (Enemies.Wrecker, (-10, 0)), (Enemies.Wrecker, (10, 0)), (Enemies.Harpooner, (-3, 3.5, 4)),
            (Enemies.Harpooner, (6, 2.5, 4)), (Enemies.Tidewaiter, (0, -2)), (Enemies.Snapper, (4, -6)), (Enemies.Wrecker, (-2, 2)));
        store.Battle((2, 7), (8, 4, 3), last.enemies);
        store.Supplies((2, 6), Pickups.Health, Pickups.ShellBox, Pickups.RifleRounds);
        store.Supplies((-11, 6), Pickups.Health, Pickups.Armour);
        store.Subtitles((2, 7), (8, 4, 3), "E2M6_STORE");
        var cleared = store.WhenGone(last.enemies);
        var exit = store.West.At(0, 0).ExitDoor();
        // The route waits for the whole wave through cleared, then turns west to the exit.
        level.Route.Go(boiling.At(2, -10)).Use(door).Go(store.At(2, 6)).FightUntil(cleared)
            .Go(store.At(-11, 6), store.At(-11, 0)).Use(exit);
    }
}
