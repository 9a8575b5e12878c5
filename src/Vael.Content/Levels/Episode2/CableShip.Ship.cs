/*
 * Builds the inside of the ship: a hold entered from the open ground through a breach, and two
 * octagonal tanks sunk beneath its floor. Ship has to run first, because both tanks are positioned
 * from the hold it returns; ForwardTank and AfterTank then share Tank for the shell, the stair and
 * the coil. Ship and the two callers of Tank also append to level.Route, so the order they are
 * called in is the order of the walk. The red key is picked up in the forward tank, while the
 * after tank is handed back with its stairs for the engine room to continue from.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// Inside her: the hold, and the two round tanks that the cable was coiled down into.
public static partial class CableShip
{
    private static Space Ship(Level level, Space ground)
    {
        var hold = ground.Ship("cable ship", (0, 36), (64, Hold, 24), Rust, Textures.RustPlate);
        var breach = hold.South.Join(ground, width: 4, height: 4.5f, Opening.Rough, along: 24);
        hold.Light((24, 3, -4), Color.Hex(0xfff2dc), 10, 0.8f);
        hold.Light((0, 6, 0), Lamps.Electric.Color, 14, 0.6f);
        hold.Light((-22, 5, 0), Lamps.Electric.Color, 10, 0.6f);
        hold.Hang(Ambience.Zone(Sounds.WreckLoop, new(62, 8, 22)), (0, 4, 0));
        // Starts at ground.At(26, 3, 24), the very point where Ground ends its own run, so the two
        // tubes meet in the breach; move one end and the other must follow. The last point lies
        // 1.5 below the hold floor, within the forward pit's span of x 0.6 to 17.4.
        Cable(level, ground.At(26, 3, 24), hold.At(24, 0.4f, -6), hold.At(18, 0.4f, -6), hold.At(16, -1.5f, -5));
        hold.Crate((28, 4), 2, yaw: 20);
        hold.Crate((20, -9), 1.8f, yaw: 10);
        hold.Crate((-2, 10), 2.2f, yaw: 40);
        hold.Group(Breakables.OilDrum, 0, (24, 7), (30, -2));
        hold.Group(Breakables.Barrel, 0, (20, 6), (-26, 5));
        hold.Prop(Dressing.Capstan, (22, -8));

        // Her main hatch, between the tanks.
        level.Carve(Brush.Box(hold.At(-2, Hold - 0.1f, 0.3f), (3.6, 1, 6)), Textures.Girder);
        // At 3.2 wide and centred on x -2, the stair covers -3.6 to -0.4, which just fits the
        // strip between the after pit, ending at -3.6, and the forward pit, starting at 0.6. Its
        // top at z 3.3 meets the far edge of the hatch.
        hold.Stairs((-2, 0, -10.5), (-2, Deck, 3.3), width: 3.2f, open: true);
        SeaFloorWords.Encrust(hold.North.At(6, 5), hold.South.At(-12, 6));

        Entity[] crew =
        [
            hold.Place(Enemies.Netman, (20, 4), Facing.East),
            .. hold.Group(Enemies.Wrecker, Facing.East, (26, 5), (22, -6)),
            hold.Place(Enemies.Tidewaiter, (-24, 0), Facing.East),
        ];
        // The volume covers x 20 to 28 just inside the breach, yet it answers for the whole crew,
        // including the Tidewaiter at the far end of the hold.
        hold.Alert((24, -4), (8, 5, 6), crew);
        hold.Supplies((28, 0), Pickups.Health, Pickups.Shells, Pickups.RifleRounds);
        level.Route.Go(breach.Before).Go(hold.At(24, -3), hold.At(26, 1));
        return hold;
    }

    /// <summary>A drum of a tank, the cable still coiled round its cone, with a stair down the inside of its wall.</summary>
    private static (Space Tank, Vector3[] Stairs) Tank(Level level, string name, Space hold, float x)
    {
        var theme = Rust with { Floor = Textures.RustPlate, Window = null };
        // The room is 7 high on a floor at -9, so its ceiling stops at -2 and the 2-deep pit below
        // fills the rest up to the hold floor. Change TankFloor and this still adds up; change the
        // pit's depth and the 2 here must change too.
        var tank = level.Room(name, hold.At(x, TankFloor, 0), (18, -TankFloor - 2, 18), theme, plan: Plan.Octagon);
        hold.Pit((x, 0), (16.8, 2, 16.8), Plan.Octagon);
        // Rises the full 9, through the pit as well as the room, in one whole turn, so the top is
        // directly above the foot. The points come back from bottom to top.
        var stairs = tank.SpiralStairs((0, 0), radius: 8.2f, rise: -TankFloor, start: 180, sweep: 360, width: 2.6f, Textures.TreadPlate);
        tank.Cylinder((0, 0, 0), (0, 4.5, 0), 1.6f, Textures.Iron, endRadius: 0.5f, sides: 8);
        for (var turn = 0; turn < 4; turn++)
        {
            var reach = 2.1f + turn * 0.1f;
            // Thirteen points for twelve divisions: the last repeats the first angle and closes
            // the ring. On turn 0, i = 3 gives (2.1, 0.3, 0).
            var ring = Enumerable.Range(0, 13).Select(i => (Spot)tank.At(
                MathF.Sin(i * MathF.Tau / 12) * reach, 0.3f + turn * 0.55f, MathF.Cos(i * MathF.Tau / 12) * reach));
            tank.Tube([.. ring], 0.3f, Textures.Iron, collides: false);
        }

        tank.Light((0, 2, 0), Lamps.Electric.Color, 10, 0.7f);
        return (tank, stairs);
    }

    private static Space ForwardTank(Level level, Space hold)
    {
        var (tank, stairs) = Tank(level, "forward tank", hold, 9);
        var key = tank.Place(Pickups.RedKey, (3.5, 3));
        tank.Group(Enemies.Wrecker, Facing.North, (-3.5, -3), (3.5, -2));
        // Taking the key is the trigger. The same trigger and these four arrivals are then handed
        // to Battle, so the two Wreckers already standing here are not part of it.
        var wakened = tank.WarpIn(tank.WhenGone(key),
            (Enemies.Wrecker, (-4, 3)), (Enemies.Snapper, (0, -4)), (Enemies.Snapper, (-4, 0)), (Enemies.Harpooner, (0, 4)));
        tank.Battle((4, -4), tank.WhenGone(key), wakened.enemies);
        tank.Supplies((-3, 3.5), Pickups.Health, Pickups.ShellBox);

        // The splicers' locker, behind a plate with the cable's mark painted on it.
        var locker = level.Room("splice locker", tank.North.Beyond(), (5, 3.4f, 4), Rust with { Window = null });
        var plate = tank.North.Join(locker, width: 2.2f, height: 2.6f, Opening.Bare).SecretDoor(look: Textures.Hazard);
        locker.Supplies((0, 0), Pickups.SuperShotgun, Pickups.ShellBox, Pickups.HeavyArmour);
        locker.Light((0, 2.5, 0), Spark, 5, 0.8f);
        locker.Secret();

        var way = level.Route.Go(hold.At(19, -10), hold.At(9, 0, -10.2f));
        // Reversed, because the stair points run upwards and the walk has to go down first; the
        // plain list further on climbs back out.
        way.Go([.. stairs.Reverse()]).Go(key).Go(tank.At(-3, 3.5f))
            .Secret(detour => detour.Go(tank.At(0, 5)).Use(plate).Go(locker).Go(tank.At(0, 4.5f)));
        way.Go(stairs).Go(hold.At(-2, -9));
        return tank;
    }

    private static (Space Tank, Vector3[] Stairs) AfterTank(Level level, Space hold)
    {
        var (tank, stairs) = Tank(level, "after tank", hold, -12);
        SeaFloorWords.Encrust(tank.South.At(0, 3), tank.North.At(0, 4));
        tank.Group(Enemies.Harpooner, Facing.East, (-3.5, 3), (3, -3.5));
        tank.Supplies((3, 3), Pickups.Shells, Pickups.RifleRounds);
        var way = level.Route.Go(hold.At(-12, 0, -10.2f));
        // The walk stops at the bottom with no climb back, and the stairs are returned so that the
        // caller can pass them on to EngineRoom.
        way.Go([.. stairs.Reverse()]).Go(tank.At(3, 3), tank.At(-4, 0));
        return (tank, stairs);
    }
}
