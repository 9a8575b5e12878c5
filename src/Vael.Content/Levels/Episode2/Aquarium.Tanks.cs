/*
 * Builds the ring of glass in the great hall, the side tank that holds the blue key, and the
 * locked room with the exit. The hall is made first and returned, because the galleries and the
 * pump room are joined to it. After that the key drives events: taking it brings an ambush into
 * the east gallery, and it also opens the sliding door to the pumps. It must therefore stay on the
 * near side of that door.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// The great tank in its hall, the crab tank with the key, and the pumps that kept them all full.
public static partial class Aquarium
{
    /// <summary>
    /// GreatTank is the distance from the middle to each corner of the ring. TankHeight counts from
    /// the top of the sand, which is 0.4 above the hall floor, so the panes end at 10.4.
    /// </summary>
    private const float GreatTank = 7, TankHeight = 10;

    private static Space GreatHall(Level level)
    {
        var hall = level.Room("hall of the great tank", (0, 0, 26), (44, 14, 36), Tiles with { Window = Textures.FactoryWindow },
            Roof.Vaulted);
        var middle = hall.At(0, 0, 2);
        hall.Platform((0, 2), (GreatTank * 2 + 1.2f, 0.4f, GreatTank * 2 + 1.2f), Plan.Octagon, top: Textures.Sand);
        // Sixteen sides of 22.5 degrees make a full turn: side 0 runs from 0 to 22.5, and side 15
        // from 337.5 to 360, where the ring began.
        for (var i = 0; i < 16; i++)
        {
            // Leaves the side from 180 to 202.5 degrees open, a gap of about 2.7 at this radius.
            // The skip drops the post at 180 as well; the one at 202.5 comes with side 9.
            if (i is 8)
                continue;
            var (a, b) = (middle + Bearing(i * 22.5f) * GreatTank, middle + Bearing((i + 1) * 22.5f) * GreatTank);
            hall.Pane(a + Vector3.Up * 0.4f, b + Vector3.Up * 0.4f, TankHeight);
            hall.Cylinder(a, a + Vector3.Up * (TankHeight + 0.6f), 0.22f, Textures.Brass);
        }

        // Seventeen points for sixteen sides: the last, at 360 degrees, falls on the first and
        // closes the rim. It lies along the tops of the panes and carries on over the gap.
        hall.Tube([.. Enumerable.Range(0, 17).Select(i => middle + Bearing(i * 22.5f) * GreatTank + Vector3.Up * (TankHeight + 0.4f))],
            0.3f, Textures.Brass, collides: false);
        hall.Prop(Dressing.WhaleSpine, middle + Vector3.Up * 0.4f, 30, scale: 0.9f, solid: false);
        hall.Prop(Dressing.Kelp, middle + new Vector3(-4, 0.4f, 3), scale: 1.8f, solid: false);
        hall.Prop(Dressing.Kelp, middle + new Vector3(4, 0.4f, 2), scale: 1.5f, solid: false);
        hall.Prop(Dressing.FanCoral, middle + new Vector3(3, 0.4f, -4), scale: 1.4f);
        hall.Light(middle + Vector3.Up * 8, Tankglow, range: 18, intensity: 1.4f);
        hall.Light(middle + new Vector3(0, 2, -8), Tankglow, range: 8);
        hall.North.At(0, 8).Sign("THE GREAT\nTANK", Palette.Sea, width: 6);
        var clam = hall.Place(Enemies.BroodClam, middle + new Vector3(0, 0.4f, 2), Facing.South);
        hall.Group(Enemies.Lamprey, Facing.South, middle + new Vector3(-3, 0.4f, 0), middle + new Vector3(3, 0.4f, 0));
        hall.Supplies(middle + new Vector3(0, 0.4f, -4), Pickups.Health, Pickups.ShellBox);

        // A walk along the south wall, over the mouths of the galleries.
        hall.South.Gallery(height: 5);
        hall.Stairs((-10, 0, -6), (-10, 5, -14), width: 3.5f, open: true);
        hall.Stairs((10, 0, -6), (10, 5, -14), width: 3.5f, open: true);
        hall.Group(Enemies.Harpooner, Facing.North, (-4, 5, -16), (5, 5, -16));
        hall.Place(Enemies.Tidewaiter, (16, 5, -16), Facing.North);
        var floor = hall.Group(Enemies.Wrecker, Facing.South, (-14, 6), (14, 8), (9, 14));
        hall.Place(Enemies.Tusker, (16, 14), Facing.South);
        hall.Supplies((-17, -11), Pickups.Health, Pickups.Armour, Pickups.Shells);
        // The box is 40 wide along the south side, where both galleries come in, so the fight
        // starts from either. Only the clam and the wreckers on the floor are counted in it.
        hall.Battle((0, -14), (40, 4, 6), [clam, .. floor]);
        foreach (var x in new[] { -19, 19 })
        {
            hall.Pillar((x, -4), 14, 0.7f);
            hall.Pillar((x, 10), 14, 0.7f);
        }

        hall.Crate((-15, 0), 2, yaw: 20);
        hall.Crate((15, 2), 2.2f, yaw: 40);
        hall.Group(Breakables.Bucket, 0, (-13, 2), (13, -1));
        hall.Place(Breakables.OilDrum, (12, 12));
        hall.Supplies(hall.At(-18, 5, -16), Pickups.ShellBox, Pickups.Armour);
        hall.Supplies((0, -10), Pickups.Health, Pickups.Shells, Pickups.Bullets);
        hall.Place(Pickups.Riveter, (0, 12));
        hall.Place(Pickups.Rivets, (2, 12));
        hall.Hang(Ambience.Zone(Sounds.WaterLoop, new(16, 10, 16)), middle + Vector3.Up * 4);

        level.Route.Go(hall.At(-18, -14)).Go(hall.At(-10, 5, -16), hall.At(10, 5, -16)).Go(hall.At(10, 0, -5))
            .Go(middle + new Vector3(-9, 0, -9)).Go(hall.At(0, 12)).Go(hall.At(18, -14));
        return hall;
    }

    /// <summary>
    /// Turns Vector3.Forward about the upright by yaw degrees. The length stays 1, so the result
    /// times a radius is a point on the circle of that radius.
    /// </summary>
    private static Vector3 Bearing(float yaw) => Quaternion.Around(Vector3.Up, yaw) * Vector3.Forward;

    /// <summary>A tank of crabs, half full, and a deep well at its end.</summary>
    private static void CrabTank(Space gallery)
    {
        var level = gallery.Level;
        var crabs = level.Room("crab tank", (32, 0, -10), (12, 7, 28), Tiles with { Wall = Textures.GreenTiles, Floor = Textures.Sand });
        foreach (var along in new[] { -8f, -1 })
        {
            gallery.East.Join(crabs, 5, 3, Opening.Window, along, sill: 0.8f);
            gallery.Light((3, 3, along), Tankglow, range: 7, intensity: 0.9f);
        }

        var hatch = gallery.Join(crabs, width: 3, height: 3.5f, along: 11);
        crabs.Light((0, 5, -4), Tankglow, range: 16, intensity: 1.1f);
        crabs.Prop(Dressing.Anemone, (-4, -6));
        crabs.Prop(Dressing.Starfish, (3, 2), solid: false);
        crabs.Prop(Dressing.Coral, (-4, 8), scale: 1.3f);
        crabs.Rock((3, -8), (4, 1.8, 5));
        crabs.Group(Enemies.Snapper, Facing.North, (-3, -2), (2, -4), (-2, 4), (3, 6));
        crabs.Group(Enemies.BellDiver, Facing.North, (0, -10), (-3, 1));
        var key = crabs.Place(Pickups.BlueKey, (-3, -11));
        crabs.Light((-3, 1.5, -11), Color.Hex(0x5090ff), range: 5);
        crabs.Supplies((4, -11), Pickups.Health, Pickups.ShellBox);

        // The well where the crabs were kept cool.
        crabs.Basin((2, 9), (6, 3, 6));
        // Needs a box of its own because the rest of the room lies on the main path. At 5 by 5 it
        // fits inside the well's 6 by 6.
        crabs.Secret((2, -2.5, 9), (5, 3, 5));
        crabs.Fish((2, -3, 10));
        crabs.Place(Pickups.Pearl, (2, -3, 8));
        crabs.Light((2, -1, 9), Tankglow, range: 6, intensity: 1.2f);

        // Goes off when the key is picked up. The enemies arrive in the gallery and not in here,
        // so the player meets them on the way out, and the route fights on until the first of them
        // is gone.
        var taken = crabs.WhenGone(key);
        var ambush = gallery.WarpIn(taken, (Enemies.Wrecker, (0, -14)), (Enemies.Wrecker, (1, 12)), (Enemies.Harpooner, (-1, 0)));
        gallery.Battle((0, 0), taken, ambush.enemies);

        level.Route.Go(gallery.At(0, 6)).Go(hatch.After)
            .Secret(detour => detour.Go(crabs.At(2, 5)).Head(crabs.At(2, -3, 9)).Head(crabs.At(2, 0, 5)))
            .Go(key).Go(crabs.At(0, 8)).Go(hatch.Before).FightUntil(ambush.enemies[0]);
    }

    private static void PumpRoom(Space hall, Space gallery)
    {
        var level = hall.Level;
        var pumps = level.Room("pump room", hall.North.Beyond(), (18, 8, 12), Tiles with { Wall = Textures.Brick, Floor = Textures.TreadPlate });
        var door = hall.Join(pumps, width: 4, height: 4.5f).SlidingDoor(Key.Blue);
        pumps.Prop(Dressing.SteamEngine, (-5, 1), Facing.East);
        pumps.Prop(Dressing.Boiler, (5, 2), Facing.West);
        pumps.Tube([(-8, 6, -5), (0, 6.5, -5), (8, 6, -5)], 0.4f, Textures.Verdigris, collides: false);
        pumps.Light((0, 6, 0), Lamps.Ember.Color, range: 14);
        pumps.Group(Enemies.Wrecker, Facing.South, (-3, 3), (3, 4));
        pumps.Place(Enemies.Netman, (0, 5), Facing.South);
        pumps.Place(Enemies.Harpooner, (-6, 4), Facing.South);
        pumps.Supplies((-6, -4), Pickups.Health);
        pumps.Hang(Ambience.Zone(Sounds.EngineLoop, new(18, 8, 12)), (0, 4, 0));
        // This level's own index is SceneIds.Secret2, so the door is told outright where to lead:
        // LevelAfter, which is Episode2 + 7.
        var exit = pumps.North.At(0, 0).ExitDoor(to: LevelAfter);
        // Takes up the walk in the gallery after the ambush; the wait gives the door time to
        // slide.
        level.Route.Go(gallery.At(0, 14), hall.At(18, -14), hall.At(0, 14)).Use(door).Wait(1).Go(pumps.At(0, 2)).Use(exit);
    }
}
