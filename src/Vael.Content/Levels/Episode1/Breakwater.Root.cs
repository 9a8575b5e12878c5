/*
 * Sets out the harbour root, where the player starts, and the lifeboat house beside it, which
 * holds the shotgun and a boarded-up secret. The route crosses the quay to the shotgun, takes
 * Locker's detour, then comes back out and stops at x -6, in line with the high walk. Locker is
 * called between those legs because its detour starts and ends inside the house.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

public sealed partial class Breakwater
{
    private void Root()
    {
        root.Start((-10, -8), facing: head);
        // The box covers z -10 to -4 and so takes in the start at z -8. The drums' box further
        // down begins at z -7, one unit ahead of the start, so the fight music holds off until the
        // player moves in.
        root.Subtitles((-10, -7), (12, 4, 6), "E1M9_ARRIVAL");
        // The three rails leave two gaps in this edge. The one from x -11 to -1 is the full width
        // of the high walk, and the one from 4.8 to 9.2 takes the 4-wide stairs from the sea step,
        // centred on x 7. Moving either path means moving the rail ends.
        root.Railing((-1, 0, 11.7), (4.8, 0, 11.7));
        root.Railing((9.2, 0, 11.7), (22, 0, 11.7));
        root.Railing((-22, 0, 11.7), (-11, 0, 11.7));
        foreach (var x in new[] { -16, -4, 8, 18 })
            root.Prop(Dressing.Bollard, (x, 10.5));
        root.Prop(Dressing.Capstan, (14, 4));
        root.Prop(Dressing.RopeCoil, (-4, 6));
        root.Prop(Dressing.Anchor, (18, -6), 30);
        root.Prop(Dressing.FishRack, (8, -9), Facing.North);
        root.LampPost((-14, 2));
        root.LampPost((10, 0));
        root.Crate((16, -9), 2, yaw: 15);
        root.Crate((18, -7.5), 1.6f);
        root.Gusts((0, 0, 8), (40, 4, 6), Facing.East, Spray, every: 5);

        Entity[] quay =
        [
            .. root.Group(Enemies.Wrecker, Facing.South, (2, 6), (12, 8), (-8, 9)),
            root.Place(Enemies.Harpooner, (18, 2), Facing.West),
        ];
        Drums(root.At(-10, 0), quay, size: 14);
        root.Place(Pickups.Pistol, (-8, -4));
        root.Place(Pickups.Bullets, (-12, -5));
        Scatter(root, Breakables.FishBox, (-18, -9), (-19, -7.5), (4, -10));
        Scatter(root, Breakables.LobsterPot, (20, 9), (-2, 9.5));
    }

    // The crew's house: their boat, their oilskins, their soap and a locker nobody has opened since the last wreck.
    private void Boathouse()
    {
        var door = root.Join(boathouse, width: 4, height: 4.5f, along: 2);
        boathouse.Ramp((0, 0, -2), (0, 1.2, 6), width: 6);
        // Set at y 1.2, the height of the ramp's upper end, instead of resting on the floor.
        boathouse.Prop(Dressing.Rowboat, (0, 1.2, 1), Facing.North, scale: 2, onFloor: false);
        foreach (var z in new[] { -6, 2, 8 })
            boathouse.Beam((-8, 7, z), (8, 7, z), 0.4f);
        boathouse.Prop(Dressing.Lifebuoy, (-7.7, 2.6, 4), Facing.East, onFloor: false);
        boathouse.Prop(Dressing.Lifebuoy, (7.7, 2.6, -4), Facing.West, onFloor: false);
        boathouse.Prop(Dressing.HangingLantern, (0, 6, -4), solid: false, onFloor: false);
        boathouse.West.At(0, 5).Sign("LIFEBOAT", Palette.Red, width: 5);
        boathouse.Light((0, 5, 0), Warm, range: 14, intensity: 1.2f);
        boathouse.Place(Usables.Sink, (-7.3, -6), Facing.East);
        boathouse.Place(Usables.Soap, (-6.5, -8));
        boathouse.Place(Usables.Cupboard, (7.3, 6), Facing.West);
        boathouse.Prop(Dressing.Table, (5, -6));
        boathouse.Place(Usables.Lotion, (5, 1.1, -6));
        boathouse.Logbook("E1M9_LOG", (4.5, 1.04, -5.5), Facing.West);

        var shotgun = boathouse.Place(Pickups.Shotgun, (-4, -3));
        boathouse.Place(Pickups.ShellBox, (-5, 6));
        boathouse.Place(Pickups.Armour, (5, 7));
        boathouse.Group(Enemies.Wrecker, Facing.East, (-3, 6), (4, -2));
        boathouse.Place(Enemies.Netman, (-6, 1), Facing.East);
        Scatter(boathouse, Breakables.Bucket, (6, 3), (-6, -2));
        // The join was made from the root, so After is inside the house and Before, used on the
        // way out, is on the quay.
        Route.Go(root.At(-8, -4)).Go(door.After).Go(shotgun);
        Locker();
        Route.Go(door.Before).Go(root.At(-6, 8));
    }

    private void Locker()
    {
        var locker = level.Room("boat locker", boathouse.South.Beyond(along: 3), (6, 3.5, 5), Themes.Loft with { Clutter = [] });
        // The boards close the opening and are kept in a variable because the route has to shoot
        // them to get in. The coin below lies 1.5 from this wall, in front of them, and the sign
        // hangs at 3.2, above the 2.6 opening.
        var boards = boathouse.Join(locker, width: 2.4f, height: 2.6f, Opening.Bare).Boards();
        boathouse.South.At(3, 3.2f).Sign("NOT\nFOR USE", Palette.Tar, width: 2.4f);
        boathouse.Place(Pickups.Coin, (3, -8.5));
        locker.Secret();
        locker.Light((0, 2.5, 0), Warm, range: 6);
        locker.Prop(Dressing.Lifebuoy, (-2.7, 1.6, 0), Facing.East, onFloor: false);
        locker.Place(Pickups.HeavyArmour, (0, 0.5));
        locker.Place(Pickups.Grenades, (1.5, -1));
        Route.Secret(way => way.Go(boathouse.At(3, -6)).Shoot(boards).Go(locker.At(0, 0)).Go(boathouse.At(0, -6)));
    }
}
