/*
 * Leads the player from the porch to the great hall through three chambers, rolling the world a
 * quarter turn in each. Primer goes from floor to east, CogDrum from east to ceiling, and
 * CoralDrum from ceiling to west. A portal joins the same side of both rooms, so each method has
 * to start on the side where the one before it left off. The calls on the route add the bot's
 * steps in the order of play.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// Three small rooms, each a quarter turn: the first in peace, the next under fire, the third among things that fall.
public static partial class CoralOrrery
{
    private static void Primer(Chamber primer, Space porch, Chamber next)
    {
        var (room, east) = (primer.Room, primer.East);
        // The timer runs for float.MaxValue seconds, so once the gate has shut there is no way
        // back to the porch. The tripwire begins 9 units inside the room, which lets the player
        // get clear of the gate first.
        primer.Portal(primer.Floor, 0, porch)
            .TrapGate(shutBy: room.Tripwire((0, 0, 2), (16, 16, 10)), openedBy: room.Timer(float.MaxValue));
        room.Hint((0, 0, -6), (16, 5, 4), "E3M2_TURN", seconds: 7);
        Orbit(room, Dressing.SeaWorld, primer.Middle + Vector3.Forward * 7, new(90, 0, 0), radius: 3.6f, degreesPerSecond: 20);
        room.Cylinder((0, 8, 6), (0, 8, 12), 0.5f, Textures.Brass);
        room.Prop(Dressing.OrrerySun, (0, 8, 7), scale: 1.1f, onFloor: false);
        primer.TurnFrom(primer.Floor, (0, -12), z: 2, astonishes: true);

        // The prize on the ceiling is in sight from the start, and the way up is behind the player.
        var (up, down) = primer.Hinge(east, z: -3);
        room.Level.Route.Secret(detour =>
        {
            // The detour has to end on the node that brings east underfoot again, since the portal
            // and the rest of the main route are on that side.
            east.Walk((3, -1));
            detour.Use(up).Wait(1);
            primer.Ceiling.Niche(2, Pickups.HeavyArmour, isSealed: false, detour);
            detour.Use(down).Wait(1);
        });

        east.Runner((-4, 2), (0, 2), (0, 12));
        east.Supply(Pickups.ShellBox, (0, 6));
        primer.Portal(east, 0, next.Room);
        east.Walk((0, 11), (0, 15));
    }

    private static void CogDrum(Chamber drum, Chamber next)
    {
        drum.Room.Cylinder(drum.Floor.At((0, 3)), drum.Ceiling.At((0, 3)), 0.5f, Textures.Brass);
        // The rings are stacked at different heights on the rod that runs from floor to ceiling at
        // z 3, and the negative speed turns the middle one against its neighbours.
        foreach (var (height, radius, speed) in ((float, float, float)[])[(5, 3.2f, 30), (8, 4.4f, -20), (11, 2.6f, 40)])
            Spinner(drum.Room, Dressing.OrreryRing, drum.Floor.At((0, height, 3)), default, radius / 10, speed);
        drum.Room.Hang(Ambience.Spot(Sounds.ClockLoop, 24), drum.Middle);
        drum.West.Barnacle((-3, 4));
        drum.West.Barnacle((4, 1));
        drum.Floor.Barnacle((-3, 5));
        drum.East.Supply(Pickups.Bullets, (0, -3));
        drum.TurnFrom(drum.East, (0, -8), z: 0.5f);

        drum.Ceiling.Runner((-4, 0.5), (-2, 0.5), (-2, 8));
        drum.Ceiling.Supply(Pickups.SmallHealth, (-2, 4));
        drum.Portal(drum.Ceiling, -1.5f, next.Room);
        drum.Ceiling.Walk((-1.5, 7), (-1.5, 11));
    }

    private static void CoralDrum(Chamber drum, Chamber hall)
    {
        var (room, west) = (drum.Room, drum.West);
        // Ends given a height of -1 are sunk a unit behind the surface of their side, so that the
        // coral seems to grow out of it.
        room.Tube([drum.East.At((-6, -1, 4)), drum.Middle + new Vector3(1, -3, 2), west.At((7, -1, 5))], 1.1f, Textures.TealCoral,
            endRadius: 0.7f);
        room.Tube([drum.East.At((3, -1, -5)), drum.Middle + new Vector3(3, -2, -3), drum.Floor.At((4, -1, -5))], 0.9f, Textures.BrainCoral);
        drum.Ceiling.Put(Enemies.LanternJelly, (-3, 8, 6));
        drum.Ceiling.Put(Enemies.LanternJelly, (4, 12, 5));
        drum.Floor.Barnacle((-2, -1));
        room.Group(Enemies.Lamprey, Facing.South, (1, 6), (-1, 7), (3, 7));
        drum.Ceiling.Supply(Pickups.Shells, (-1.5, -4));
        drum.TurnFrom(drum.Ceiling, (-1.5, -9), z: 1);

        // West is the last of the four sides, so the next one wraps round to the floor: up makes
        // the floor the way down, and down brings back west, where the way on lies.
        var (up, down) = drum.Hinge(west, z: 0);
        room.Level.Route.Secret(detour =>
        {
            west.Walk((7, 1));
            detour.Use(up).Wait(1);
            drum.Floor.Niche(-1, Pickups.Crossbow, isSealed: true, detour);
            detour.Use(down).Wait(1);
            west.Walk((3, 0));
        });

        west.Runner((-8, 1), (-4, 1), (-4, 9));
        west.Supply(Pickups.Health, (-4, 3));
        drum.Portal(west, -4, hall.Room);
        west.Supply(Pickups.RifleBelt, (-4, 7));
    }
}
