/*
 * Builds the great wheel, the wheel pit beneath the mill, the mill itself and the walk home. Wheel
 * makes a still and a turning copy, and Pit's lever swaps one for the other, refills the race and
 * brings in a new shift of enemies. That lever is returned so it can also open the mill's front
 * gate, and Mill in turn returns the red key that HomeAgain waits on. Wheel must run before Pit,
 * which reads the two wheel fields, and the route steps rely on Pit, Mill and HomeAgain following
 * in that order.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

public sealed partial class TideMill
{
    /// <summary>
    /// Paddles is a float so that 360 / Paddles gives 22.5 degrees. As an int it would give 22, and
    /// sixteen steps would end at 352, leaving a gap in the rim.
    /// </summary>
    private const float WheelRadius = 7, WheelWidth = 4, Paddles = 16;
    /// <summary>
    /// In level coordinates, not those of a space; the wheel, shaft, barrier, lights and sound are
    /// all placed from it.
    /// </summary>
    private static readonly Vector3 Axle = new(-29, 3, 78);

    /// <summary>
    /// Null until Wheel has run. Pit reads both with the null check silenced, so calling it earlier
    /// would hand nulls on.
    /// </summary>
    private Entity? wheelStill, wheelTurning;

    // Two of it: one stands while the race is dry, the other turns once the water is back.
    private void Wheel()
    {
        // Both wheels stand on the same axle, so exactly one may show at a time; the two Only
        // calls in Pit see to that.
        wheelStill = level.Add(GreatWheel(Axle));
        wheelTurning = level.Add(GreatWheel(Axle).With(new RotateConstantly { rotationspeed = 14, amountx = 1 }));
        // The shaft belongs to the level and not to a wheel, so it stays when the wheels change
        // places, and does not turn.
        level.Cylinder(Axle - Vector3.UnitX * 3, Axle + Vector3.UnitX * 5, 0.6f, Textures.Iron);
        // Reaches 1.2 past the rim in height and depth: 7 + 1.2 below the axle, and 14 + 2.4 =
        // 16.4 overall. It has no condition on it, so it stands whichever wheel is showing.
        level.Barrier(Brush.Box(Axle + new Vector3(0, -WheelRadius - 1.2f, 0), (WheelWidth + 1, WheelRadius * 2 + 2.4f, WheelRadius * 2 + 2.4f)));
        level.Spotlight(yard.At(-20, 7, 12), Axle, Warm, angle: 45, intensity: 1.6f);
        level.Light(Axle + new Vector3(-6, 4, -6), Cold, range: 18, intensity: 0.9f);
        level.Hang(Ambience.Spot(Sounds.EngineLoop, range: 30), Axle + new Vector3(-5, -2, 0));
    }

    private static Entity GreatWheel(Vector3 at)
    {
        // Everything is built around zero and the entity is then set on the axle, so turning the
        // entity spins the wheel about its hub.
        var wheel = new Entity("Wheel") { LocalPosition = at };
        List<Brush> timber = [], boards = [];
        for (var i = 0; i < Paddles; i++)
        {
            // Angles of this paddle and the next; the rim is straight beams between them. For the
            // last, i = 15, next is 360 degrees, which closes the ring.
            var turn = Quaternion.Around(Vector3.UnitX, 360 / Paddles * i);
            var next = Quaternion.Around(Vector3.UnitX, 360 / Paddles * (i + 1));
            foreach (var side in new[] { -WheelWidth / 2, WheelWidth / 2 })
            {
                var across = Vector3.UnitX * side;
                timber.Add(Brush.Beam(across + turn * (Vector3.UnitY * WheelRadius), across + next * (Vector3.UnitY * WheelRadius), 0.45f));
                // Every second step gets a spoke, so eight a side at 45 degrees, ending at 6.8,
                // just inside the rim at 7.
                if (i % 2 == 0)
                    timber.Add(Brush.Beam(across, across + turn * (Vector3.UnitY * (WheelRadius - 0.2f)), 0.35f));
            }

            // The board is made upright at the top of the wheel, then its corners are turned into
            // place one by one, since the brush is built from points.
            boards.Add(new(Brush.Box(Vector3.UnitY * (WheelRadius - 1.4f), (WheelWidth, 2, 0.18)).Points.Select(point => turn * point)));
        }

        timber.Add(Brush.Rod(Vector3.UnitX * -WheelWidth / 2, Vector3.UnitX * WheelWidth / 2, 1, 1, 8));
        wheel.AddChild(Slabs.Drawn("Timbers", timber, new Coat(Textures.Beam)));
        wheel.AddChild(Slabs.Drawn("Paddles", boards, new Coat(Textures.TarredBoards)));
        return wheel;
    }

    /// <returns>The head-gate lever.</returns>
    private Entity Pit(Doorway gate)
    {
        // Joined from the pit, so Before is the pit side, where this stretch of the route ends.
        var up = pit.Join(mill, width: 4, height: 4, along: -8);
        pit.Basin((6, 4), (10, 0.5, 8));
        foreach (var x in new[] { -2, 8 })
            pit.Pillar((x, -3), radius: 0.8f, surface: Textures.Brick);
        pit.Beam((-14, 10.5, -3), (14, 10.5, -3), 0.6f);
        pit.Prop(Dressing.Cog, (10, 3.5, -9.4), Facing.North, scale: 2.2f, onFloor: false);
        pit.Prop(Dressing.Cog, (-2, 3, 9.4), Facing.South, scale: 1.6f, onFloor: false);
        pit.Cylinder((-2, 0, 7), (-2, 7, 7), 0.5f, Textures.Iron);
        pit.Tube([(-13.5, 1, 6), (-8, 1, 8), (2, 1.5, 9), (12, 5, 9)], 0.45f, Textures.RustPlate, collides: false);
        pit.Light((6, 2, 4), Weed, range: 10);
        pit.Light((-8, 4, 6), Warm, range: 10, intensity: 1.2f);
        pit.Light((8, 4, -6), Warm, range: 9);
        pit.Light(up.Before + Vector3.Up * 4, Warm, range: 8);

        var lever = pit.East.At(3).Lever();
        pit.East.At(3, 3.2f).Sign("HEAD\nGATE", Palette.Sea, width: 2.4f);
        pit.Light((12, 3, 3), Lamps.Alarm.Color, range: 7);
        Entity[] crew =
        [
            .. pit.Group(Enemies.Lamprey, Facing.West, (4, 2), (7, 6), (9, 3), (5, 6.5), (3, 5)),
            .. pit.Group(Enemies.Wrecker, Facing.West, (8, -5), (-4, 6)),
        ];
        Drums(gate.After, crew);
        // Pulling the lever brings three more; the calm music waits on these and not on the first
        // crew.
        var shift = pit.WarpIn(lever, (Enemies.Wrecker, (-10, 6)), (Enemies.Wrecker, (10, -6)), (Enemies.Harpooner, (-12, -6)));
        pit.Hang(Soundtrack.AfterAll(Music.LowWaterCalm, shift.enemies), (0, 2, 0));
        // Undoes the draining in Race: 0.15 of water rising by 3.85 stands at 4 again, the depth
        // it had at first. Keep the two calls in step.
        race.Sluiced((0, 0), (16, 0.15, 70), lever, rise: 3.85f);
        // The turning wheel appears from the pull of the lever and the still one lasts until it,
        // so the swap happens on a single trigger.
        level.Only(wheelTurning!, from: lever);
        level.Only(wheelStill!, until: lever);
        pit.Place(Pickups.Health, (-12, 8));
        pit.Place(Pickups.ShellBox, (12, 8));
        pit.Place(Pickups.Grenades, (-12, -8));
        Route.Go(gate.After).Go(pit.At(6, -2)).Go(pit.At(11, 3)).Use(lever).Wait(1).Go(pit.At(-3, -6)).Go(up.Before);
        return lever;
    }

    /// <returns>The red key, up among the millstones.</returns>
    private Entity Mill(Entity started)
    {
        // The player first comes up from the pit, so this gate serves as the way home. It opens on
        // the started trigger, well before the key is taken.
        var front = yard.Join(mill, width: 5, height: 4.5f, along: -5);
        front.Gate(started, Textures.Shutter);
        // Spans x 2 to 16, and the stairs stop at 1.9, right against its edge.
        var floor = mill.Platform((9, 0), (14, StoneFloor, 18), rails: true, top: Textures.Planks);
        mill.Stairs((-7, 0, -8.5), (1.9, StoneFloor, -8.5), width: 3);
        foreach (var z in new[] { -4, 4 })
        {
            // Two stones, 0.9 and 0.8 thick, with a hopper 1.3 above them that widens from 0.6 to
            // 1.6. Heights are counted from StoneFloor, so the set moves with the platform.
            mill.Cylinder((8, StoneFloor, z), (8, StoneFloor + 0.9, z), 2.2f, Textures.Ashlar, sides: 12);
            mill.Cylinder((8, StoneFloor + 0.9, z), (8, StoneFloor + 1.7, z), 2.1f, Textures.Ashlar, sides: 12);
            mill.Cylinder((8, StoneFloor + 3, z), (8, StoneFloor + 4.6, z), 0.6f, Textures.WallBoards, endRadius: 1.6f, sides: 6);
            mill.Light((8, StoneFloor + 3, z), Warm, range: 8);
        }

        mill.Cylinder((-18, 3, 1), (-5, 3, 1), 0.6f, Textures.Iron);
        mill.Prop(Dressing.Cog, (-5, 3, 1), Facing.East, scale: 2.4f, onFloor: false);
        mill.Cylinder((-3.6, 0, 1), (-3.6, 11, 1), 0.45f, Textures.Iron);
        mill.Beam((-18, 9, -6), (18, 9, -6), 0.5f);
        mill.Beam((-18, 9, 6), (18, 9, 6), 0.5f);
        mill.Prop(Dressing.Sacks, (-13, -7));
        mill.Prop(Dressing.Sacks, (-15, -4), 80);
        mill.Prop(Dressing.Handcart, (-12, 5), 200);
        mill.Block((-9, 8.5), (4, 1.5, 3), Textures.Sailcloth);
        mill.Light((-10, 3, 0), Warm, range: 12, intensity: 1.2f);
        mill.Light((-14, 3, 8), Cold, range: 9);
        mill.South.At(-4, 3).Sign("NO NAKED\nLIGHTS", Palette.Red, width: 3);

        var key = mill.Place(Pickups.RedKey, (13, StoneFloor, 7));
        mill.Spotlight((13, StoneFloor + 5, 7), (13, StoneFloor, 7), Lamps.Alarm.Color, angle: 40);
        // One array because both the alert and the drums take the same ten enemies; the armed post
        // below is outside it.
        Entity[] grinders =
        [
            .. mill.Group(Enemies.Wrecker, Facing.North, (-10, -3), (-6, 5), (-14, 2), (-2, -6), (-8, 8)),
            mill.Place(Enemies.BellDiver, (-4, -2), Facing.North),
            .. mill.Group(Enemies.Tidewaiter, Facing.West, (5, StoneFloor, -7), (14, StoneFloor, 0)),
            .. mill.Group(Enemies.Harpooner, Facing.West, (4, StoneFloor, 8), (13, StoneFloor, -7)),
        ];
        mill.Place(Arrivals.ArmedPost, (-15, -8), Facing.East);
        // Covers x -17 to -9 and z 8.5 to 10.5, around where the route arrives, so coming in
        // rouses both floors.
        mill.Alert((-13, 9.5), (8, 5, 2), grinders);
        Drums(mill.At(-13, 9), grinders);
        mill.Place(Pickups.RifleBelt, (-16, 8));
        mill.Place(Pickups.ShellBox, (3.5, StoneFloor, 0));
        mill.Place(Pickups.Armour, (15, StoneFloor, -8));
        mill.Place(Pickups.Health, (-16, -8));
        Scatter(mill, Breakables.Barrel, (-16, 0), (-16.5, 1.5), (16, 8.5));
        Scatter(mill, Breakables.Crate, (-2, 9), (14, StoneFloor, 3));
        Route.Go(mill.At(-13, 8)).Wait(2).Go(mill.At(-9, -8.5)).Go(mill.At(4, StoneFloor, -7)).Go(key);
        return key;
    }

    /// <summary>
    /// Needs the key from Mill and the exit from Lane, and goes last because its steps end the
    /// route.
    /// </summary>
    private void HomeAgain(Entity key, Entity exit)
    {
        var taken = level.WhenGone(key);
        // The gang appears in the lane, which the player cleared on his way out and must cross
        // again to reach the exit.
        var gang = lane.WarpIn(
            taken,
            (Enemies.Wrecker, (-10, 3)), (Enemies.Wrecker, (12, -4)), (Enemies.Tidewaiter, (-16, -8)), (Enemies.Harpooner, (18, 8)),
            (Enemies.Netman, (0, -9)));
        lane.Hang(Soundtrack.OnSwitch(Music.LowWaterFight, taken), (0, 1, 0));
        // Has to follow the warp, since it waits for that gang's enemies.
        lane.Hang(Soundtrack.AfterAll(Music.LowWaterCalm, gang.enemies), (0, 2, 0));
        mill.Place(Pickups.Shells, (-6, -9));
        // The way in, backwards: down the mill stairs, out by the front gate, and over the bridge
        // from z 10 to -10.
        Route.Go(mill.At(2, StoneFloor, -8.5)).Go(mill.At(-8, -8.5)).Go(mill.At(-10, -9.5)).Go(yard.At(-5, 8))
            .Go(yard.At(10, -12)).Go(creek.At(10, 3, 10), creek.At(10, 3, -10)).Go(lane.At(16, 0)).Use(exit);
    }
}
