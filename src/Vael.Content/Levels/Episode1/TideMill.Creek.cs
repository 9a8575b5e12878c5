/*
 * Lays out the first stretch of the tide mill, from the lane where the player starts, over the
 * creek, to the mill yard. The lane also holds the locked way out, which Lane returns so that
 * HomeAgain can finish the route there with the red key. The methods share the spaces and the
 * Route held by the class, so those must be set up before these run, and Lane's steps have to come
 * before Creek's. Creek calls EelHut for the hidden shack on the mud.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

public sealed partial class TideMill
{
    /// <returns>The way on, which wants the key from the top of the mill.</returns>
    private Entity Lane()
    {
        lane.Start((0, -9), facing: yard);
        lane.Subtitles((0, -8), (12, 4, 6), "E1M7_ARRIVAL");
        // Placed at the start but locked until the red key is brought back from the mill, which
        // makes the level a loop.
        var exit = lane.East.At(0, 0).ExitDoor(needs: Key.Red);
        lane.East.At(0, 5.2f).Sign("GAS\nWORKS", Palette.Tar);
        lane.Light((19, 3, 0), Lamps.Alarm.Color, range: 8, intensity: 0.9f);
        foreach (var (x, z) in new[] { (-14, -6), (6, -8), (14, 7), (-8, 8) })
            lane.LampPost((x, z));
        lane.Prop(Dressing.Handcart, (-17, -3), 70);
        lane.Prop(Dressing.MarketStall, (15, -8), Facing.North);
        lane.Prop(Dressing.Bollard, (-3, 11.3));
        lane.Prop(Dressing.Bollard, (5, 11.3));
        lane.Prop(Dressing.RopeCoil, (-12, 10));
        lane.Crate((-19, 8), 2, yaw: 20);
        // The three rails leave gaps from x -18.2 to -13.8 and from 7.8 to 12.2. Those are centred
        // on the creek's stairs at -16 and its bridge at 10, both 4 wide, with 0.2 to spare on
        // each side; move one and the other must follow.
        lane.Railing((-22, 0, 11.6), (-18.2, 0, 11.6));
        lane.Railing((-13.8, 0, 11.6), (7.8, 0, 11.6));
        lane.Railing((12.2, 0, 11.6), (22, 0, 11.6));

        var pistol = lane.Place(Pickups.Pistol, (-3, -5));
        var shotgun = lane.Place(Pickups.Shotgun, (4, -1));
        Scatter(lane, Pickups.Shells, (7, -2), (-15, 5));
        lane.Place(Pickups.Bullets, (-5, -4));
        // Gathered into one array because the drums below need the enemies as a group.
        Entity[] watch =
        [
            .. lane.Group(Enemies.Wrecker, Facing.South, (-6, 6), (8, 8), (16, 3)),
            lane.Place(Enemies.Harpooner, (-18, 3), Facing.East),
        ];
        Drums(lane.At(0, 0), watch, size: 14);
        Scatter(lane, Breakables.FishBox, (-9, -10), (-10.5, -9.5), (18, 9));
        Scatter(lane, Breakables.Barrel, (-20, -9), (20, -10));
        Route.Go(pistol).Go(shotgun).Go(lane.At(0, 6));
        return exit;
    }

    private void Creek()
    {
        // The deck is 3 above the mud, so spots on the bridge carry a middle number of 3, while
        // spots of two numbers are x and z on the floor.
        creek.Bridge((10, 3, -11.8), (10, 3, 11.8), width: 4, piles: 3);
        // Stairs climb to both banks, so whoever goes down to the mud can get out on either side.
        creek.Stairs((-16, 0, -4), (-16, 3, -11.9), width: 4);
        creek.Stairs((-16, 0, 4), (-16, 3, 11.9), width: 4);
        creek.Pool((0, 1), (14, 0.4, 6), Plan.Ragged);
        creek.Prop(Dressing.FishingSmack, (-4, 4), 250, tilt: (0, -15));
        creek.Prop(Dressing.Rowboat, (16, -5), 200, tilt: (0, 20));
        creek.Prop(Dressing.Anchor, (-22, -6), 40);
        creek.Prop(Dressing.LobsterPot, (4, -8));
        creek.Rock((-24, 7), (5, 2, 6));
        creek.Light((10, 1.5, 0), Cold, range: 14, intensity: 0.8f);
        creek.Light((-16, 4.5, 0), Warm, range: 10);

        creek.Group(Enemies.Snapper, Facing.North, (-6, -5), (2, 6), (-10, 8), (5, -3));
        creek.Place(Arrivals.ArmedPost, (-22, 0), Facing.East);
        creek.Group(Enemies.Wrecker, Facing.South, (10, 3, 9), (-20, 3, 10.5));
        creek.Place(Pickups.Health, (-8, 9));
        creek.Place(Pickups.ShellBox, (-14, -1));
        // Called before the bridge is added to the route, since the hut's detour ends back in the
        // lane.
        EelHut();
        Route.Go(creek.At(10, 3, -10), creek.At(10, 3, 10), yard.At(10, -10));
    }

    // A shack on the mud with its door boarded: the sign says eels, and the lamp says somebody still comes here.
    private void EelHut()
    {
        var hut = creek.Room("eel hut", (22, 0, 1), (6, 3.4, 7), Themes.Loft with { Outside = Textures.TarredBoards, Clutter = [] });
        // The boards are kept because the secret route has to shoot them before it can go in.
        var boards = hut.West.Join(creek, width: 2.4f, height: 2.6f, Opening.Bare).Boards();
        hut.Secret();
        // The hut is 6 wide and centred on x 22, so its west face is at 19 and the sign hangs 0.1
        // in front of it. The creek's east wall already faces west, so its mount is borrowed and
        // just the position replaced.
        FacingWest(creek, (18.9, 2.9, 1)).Sign("EELS", Palette.Sea, width: 2.4f);
        creek.Light((17, 2.5, 1), Warm, range: 6, intensity: 1.3f);
        creek.Place(Pickups.Coin, (17, 1));
        hut.Light((0, 2.5, 0), Warm, range: 6);
        hut.Place(Pickups.Armour, (0.5, -1.5));
        hut.Place(Pickups.ShellBox, (1, 1.5));
        hut.Prop(Dressing.HerringBarrel, (1.8, 2.6));
        Route.Secret(way => way.Go(creek.At(-16, 0, 0), creek.At(14, -3)).Shoot(boards).Go(hut.At(0, 0)).Go(creek.At(-16, 0, -2))
            .Go(lane.At(-10, 8)));
    }

    /// <summary>A place on the west side of something built, facing the way a space's east wall does.</summary>
    private static Mount FacingWest(Space space, Spot at) => space.East.At() with { Position = space.At(at) };
}
