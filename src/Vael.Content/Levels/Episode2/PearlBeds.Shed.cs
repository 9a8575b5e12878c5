/*
 * Builds the last two stages of the level: the shed that holds the yellow key, and the yard behind
 * the door it opens. SortingShed joins the shed to the floor of the north bed and sets an ambush
 * there for when the key is taken. Outfall then hangs the locked door on the pump house's west
 * wall and ends the level at its own south side. It has to be called after SortingShed, as its
 * route uses that door with the key already in hand.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// Across the drained bed to the sorting shed, and at the last out by the outfall.
public static partial class PearlBeds
{
    private static void SortingShed(Space north)
    {
        var level = north.Level;
        // The floor is at BedFloor, level with the bottom of the north bed, so the doorway needs
        // no step.
        var shed = level.Room("sorting shed", (0, BedFloor, 24), (24, 6, 20), Brickwork with { Floor = Textures.Planks }, Roof.Gabled);
        var door = north.North.Join(shed, width: 4, height: 4);
        foreach (var x in new[] { -6, 6 })
        {
            shed.Prop(Dressing.Table, (x, 0), Facing.North, scale: 1.3f);
            shed.HangingLamp((x, 0));
        }

        shed.Prop(Dressing.BottleShelf, (-10.5, 6), Facing.East);
        shed.Prop(Dressing.Sacks, (9, 7));
        shed.Place(Usables.Lotion, (-10.2, 4));
        shed.Place(Usables.Lotion, (-10.2, 5.2));
        shed.Group(Breakables.FishBox, 0, (8, -7), (9.4, -7.5), (8.6, -6));
        // Hung at 1.5, these lie over the two tables at x -6 and 6, and have to move with them.
        foreach (var (x, z) in new[] { (-6.0, 0.5), (-5.4, -0.4), (6.2, 0.3) })
            shed.Hang(Pickups.Pearl, shed.At(x, 1.5, z));
        var key = shed.Place(Pickups.YellowKey, (0, 7));
        shed.Light((0, 2, 7), Palette.Yellow[0.8f], range: 6);
        shed.North.At(0, 3.4f).Sign("GRADE\nBY SIZE", Palette.Iron);
        shed.Group(Enemies.Wrecker, Facing.South, (-3, 4), (4, 5), (9, -2));
        shed.Place(Enemies.Tidewaiter, (-8, 7), Facing.South);
        shed.Supplies((-8, -7), Pickups.Health, Pickups.ShellBox, Pickups.Health);

        // Taking the key is the one signal for both the arrivals and the battle, so nothing warps
        // in while it still lies there.
        var taken = shed.WhenGone(key);
        // The route below picks out enemies[2], the Harpooner, so the order of this list matters.
        var ambush = north.WarpIn(taken, (Enemies.Wrecker, (-20, 0)), (Enemies.Wrecker, (18, 1)), (Enemies.Harpooner, (0, -3)),
            (Enemies.Snapper, (-6, 2)), (Enemies.Snapper, (8, 2)));
        north.Battle((0, 0), taken, ambush.enemies);

        // Goes down by the west stairs and up by the east ones. In the bed's coordinates -BedFloor
        // is 5, the rim, and z -6.5 is just outside its south edge.
        level.Route.Go(north.At(-24, -BedFloor, -6.5), north.At(-24, 0, 3), north.At(-4, 5)).Go(door.After).Go(key)
            .Go(door.After, north.At(0, 3)).FightUntil(ambush.enemies[2]).Go(north.At(24, 0, 3), north.At(24, -BedFloor, -6.5));
    }

    private static void Outfall(Space pumps, Space beds)
    {
        var level = pumps.Level;
        var theme = Themes.WreckYard with { Wall = Textures.Ashlar, Floor = Textures.Mud, Border = Border.Wall };
        var outfall = level.Outdoors("outfall", pumps.West.Beyond(along: 4), (28, 9, 40), theme);
        // The yard is centred on along 4 and the door is at 8, so it opens 4 north of the yard's
        // middle.
        var door = pumps.West.Join(outfall, width: 4, height: 4.5f, along: 8).SlidingDoor(Key.Yellow);
        outfall.Cylinder((-14, 0, 6), (-14, 4, 6), 3, Textures.Ashlar);
        level.Carve(Brush.Rod(outfall.At(-16, 2.6f, 6), outfall.At(-13, 2.6f, 6), 2.2f, 2.2f, 12), Textures.Verdigris);
        outfall.Basin((-4, 6), (10, 1.2, 6));
        outfall.Prop(Dressing.FishingSmack, (6, -12), 150, scale: 1.2f, tilt: (0, 22));
        outfall.Prop(Dressing.Anchor, (-8, -10), 20, scale: 1.5f, tilt: (15, 30));
        outfall.Rock((8, 10), (7, 3, 6), Textures.Barnacles);
        outfall.Crate((-6, -4), 2, yaw: 25);
        outfall.Place(Breakables.PowderKeg, (2, 2));
        outfall.Supplies((10, -6), Pickups.Health, Pickups.HeavyArmour, Pickups.ShellBox, Pickups.Health);
        outfall.Supplies((-9, -16), Pickups.Rivets, Pickups.Health);
        outfall.Supplies((12, 8), Pickups.Health, Pickups.Shells);

        // The arrivals, the battle and the subtitles share one volume, x 5 to 11 and z -3 to 3, a
        // few steps in from the door, so they start together. The Tusker has to stay first,
        // because the route fights until enemies[0] is dealt with.
        var guard = outfall.WarpIn((8, 0), (6, 4, 6), (Enemies.Tusker, (-6, -14)), (Enemies.Harpooner, (-2, 16)),
            (Enemies.Harpooner, (-10, 14)), (Enemies.Wrecker, (0, -6)), (Enemies.Wrecker, (-8, 0)), (Enemies.Wrecker, (4, 14)));
        outfall.Battle((8, 0), (6, 4, 6), guard.enemies);
        outfall.Subtitles((8, 0), (6, 4, 6), "E2M8_END");
        outfall.LampPost((-11, -17));
        var exit = outfall.South.At(-2, 0).ExitDoor();

        // Starts again from the beds outside the pump house, as the walk from the north bed leads
        // back that way.
        level.Route.Go(beds.At(-36, -4)).Use(door).Wait(1).Go(outfall.At(8, 0)).FightUntil(guard.enemies[0])
            .Go(outfall.At(-2, -16)).Use(exit);
    }
}
