/*
 * Builds the near side of the lake: the cave where the player starts, the shore, and the boathouse
 * with the red key. StairCave and NearShore add the first steps of the route and lead it west into
 * the salt caves. Boathouse belongs to the return trip, as its gate opens by the same lever that
 * lifts the causeway's bar. Its route steps must therefore be added after those that use the
 * lever, and before those that need the key.
 */
using Vael.Content.Templates;
using static Vael.Content.Levels.TrenchWords;

namespace Vael.Content.Levels;

// The near shore: come down to it from the cave, leave it west for the salt caves, and come back to it along the causeway.
public sealed partial class BrineLake
{
    private void StairCave()
    {
        stairCave.Start((0, -7), Facing.North);
        stairCave.Light((0, 4, -2), Teal, range: 14, intensity: 1.2f);
        stairCave.Prop(Dressing.Anemone, (-5, -4), scale: 1.4f);
        stairCave.Prop(Dressing.TubeWorms, (5, 3), scale: 1.2f);
        stairCave.Place(Breakables.LobsterPot, (-4, 4));
        stairCave.Logbook("E3M7_LOG", (5, 0.05, -5), Facing.West);
        // The weapons are placed inside the route calls, so the entities created are themselves
        // the points to walk to.
        Route.Go(stairCave.Place(Pickups.Shotgun, (0, -3))).Go(stairCave.Place(Pickups.Pistol, (2, 0)));
        Scatter(stairCave, (Pickups.ShellBox, (-3, 0)), (Pickups.Bullets, (3, 5)), (Pickups.Armour, (-2, 6)));
        stairCave.Join(nearShore, width: 5, height: 5, Opening.Rough);
        stairCave.Hint((0, 6), (6, 4, 4), "E3M7_LAKE", seconds: 6);
    }

    private void NearShore()
    {
        nearShore.Bound(Border.Rocks, nearShore.South);
        var racks = nearShore.Platform((-20, -2), (12, 3, 6), top: Textures.DrownedStone);
        nearShore.Stairs((-20, 0, 6), (-20, 3, 1.2), width: 4);
        // The racks stand on the platform, so their height of 3 is given outright and the drop to
        // the floor is turned off.
        foreach (var x in new[] { -25, -20, -15 })
            nearShore.Prop(Dressing.ShellRack, (x, 3, -3), Facing.North, onFloor: false);
        nearShore.Prop(Dressing.Rowboat, (8, 3), Facing.East, scale: 1.1f);
        nearShore.Prop(Dressing.Anchor, (-4, -6), scale: 1.3f);
        nearShore.Rock((-34, 5), (5, 4, 5));
        nearShore.Rock((14, -7), (4, 3, 4));
        foreach (var x in new[] { -30, -10, 10, 30 })
            nearShore.LampPost((x, 8), Lamps.Glow.Scaled(range: 1.3f));
        Scatter(nearShore, (Breakables.Barrel, (-8, -7)), (Breakables.FishBox, (-6, -7)), (Breakables.PowderKeg, (-28, 6)));
        Scatter(nearShore, (Pickups.Health, (-20, 3, -1)), (Pickups.RifleBelt, (-17, 3, -1)), (Pickups.Shells, (4, -5)));

        Entity[] foes =
        [
            .. nearShore.Group(Enemies.Wrecker, Facing.South, (-6, 4), (2, 6), (-14, 6), (10, 2)),
            .. nearShore.Group(Enemies.Snapper, Facing.South, (-30, 0), (-33, -4)),
            .. nearShore.Group(Enemies.Harpooner, Facing.East, (-24, 3, -1), (-16, 3, -2)),
        ];
        // The wire covers z from -8 to -2 and takes in the route's first point on the shore, so
        // the fight begins on the way in.
        Drums(level, nearShore.Tripwire((0, -5), (16, 6, 6)), nearShore.At(0, -5), foes);
        Route.Go(nearShore.At(0, -4)).Go(nearShore.At(-8, 2)).Go(nearShore.At(-20, 3, -1)).Go(nearShore.At(-36, -4));

        // Leaves through the west side at -4, where the sign hangs, and comes out in the salt
        // caves near the armour and health laid at their south end.
        level.Passage(Themes.Reef, [nearShore.At(-38, -4), nearShore.At(-46, -4), saltCaves.At(16, -12), saltCaves.At(9, -12)]);
        nearShore.West.At(-4, 4).Sign("SALT\nCAVES", width: 3);
    }

    private void Boathouse(Entity lever)
    {
        // The join is made from the boathouse, so Before is the side within and After the side on
        // the shore. The route below goes in by After, then Before, and leaves by After.
        var door = boathouse.West.Join(nearShore, 3, 4);
        door.Gate(lever, Textures.ShellDoor);
        boathouse.Light((0, 4, 0), Coral, range: 12, intensity: 1.3f);
        boathouse.Block((2, -3), (4, 0.5, 1), Textures.Planks);
        boathouse.Block((2, 3), (4, 0.5, 1), Textures.Planks);
        // The boat sits at 0.5, the height of the two plank blocks under its ends.
        boathouse.Prop(Dressing.Rowboat, (2, 0.5, 0), Facing.North, onFloor: false);
        boathouse.Prop(Dressing.Lifebuoy, (-5.8, 2.4, 3), Facing.East, onFloor: false);
        Scatter(boathouse, (Breakables.Crate, (-4.5, 4)), (Breakables.HerringBarrel, (-4.5, -4)), (Pickups.ShellBox, (-4, 2)));

        Entity[] crew =
        [
            boathouse.Place(Enemies.Tusker, (-3, -3), Facing.West),
            .. boathouse.Group(Enemies.Wrecker, Facing.West, (-2, 4), (-5, 0), (5, -4)),
            .. boathouse.Group(Enemies.Snapper, Facing.West, (4, 4), (-1, -4)),
        ];
        var key = boathouse.Place(Pickups.RedKey, (-5, 2.5));
        // Picking up the key counts as its going, so this one signal releases the ambush on the
        // shore and starts its drums.
        var taken = level.WhenGone(key);
        var ambush = nearShore.WarpIn(
            taken,
            (Enemies.Netman, (-8, 2)), (Enemies.Netman, (12, 6)), (Enemies.Glassling, (0, 8)), (Enemies.Glassling, (-14, 0)),
            (Enemies.Wrecker, (6, -4)), (Enemies.Wrecker, (-2, 6)), (Enemies.BellDiver, (-26, 6)));
        Drums(level, taken, nearShore.At(0, 0), ambush.enemies);
        Scatter(nearShore, (Pickups.Health, (16, -6)), (Pickups.ShellBox, (-12, -6)));

        // The crew is fought before the key is taken and the ambush after it, since the ambush
        // doesn't exist until then. The last step is the causeway's south end, from where the lamp
        // house route continues.
        Route.Go(door.After).Go(door.Before).FightUntil(level.WhenGone(crew)).Go(key).Go(door.After)
            .FightUntil(level.WhenGone(ambush.enemies)).Go(lake.At(0, Causeway, -30));
    }
}
