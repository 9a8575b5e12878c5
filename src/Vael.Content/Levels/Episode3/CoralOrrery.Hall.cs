/*
 * Furnishes the great hall and lays the three crossings that lead through it. Heavens hangs the
 * turning worlds along the middle and dresses the four sides alike. ToTheMoon comes in on the west
 * side and leaves by the floor, ToTheWorks crosses on the east, and ToTheAxle comes in on the
 * ceiling and leaves by the west. The last two take the switch of the key just won, which brings
 * in the Jellies, and each ends at the door that this key opens.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// The great hall is crossed three times, and stands on another side each time.
public static partial class CoralOrrery
{
    private static void Heavens(Chamber hall)
    {
        var (room, sun) = (hall.Room, hall.Middle);
        room.Cylinder(sun + Vector3.Back * 28, sun + Vector3.Forward * 28, 0.9f, Textures.Brass);
        room.Prop(Dressing.OrrerySun, sun, scale: 4.5f, onFloor: false);
        foreach (var end in (float[])[-1, 1])
            room.Glare(sun + new Vector3(0, 1.2f, end * 5), Color.Hex(0xffc060), size: 9);
        room.Hang(Ambience.Spot(Sounds.ClockLoop, 60), sun + Vector3.Up * 7);
        Orbit(room, Dressing.OrreryMoon, sun, new(60, 20, 0), radius: 9, degreesPerSecond: 24);
        Orbit(room, Dressing.SeaWorld, sun, new(110, -25, 0), radius: 12.5f, degreesPerSecond: -14);
        Orbit(room, Dressing.CoralWorld, sun, new(84, 8, 0), radius: 16, degreesPerSecond: 8);
        // The sign of end mirrors the fittings: the bosses stand on the end walls, 28 from the
        // middle, and subtracting along end leads back into the room. It also flips the speed, so
        // the two wheels turn opposite ways.
        foreach (var end in (float[])[-1, 1])
        {
            var boss = sun + Vector3.Forward * end * 28;
            room.Cylinder(boss, boss - Vector3.Forward * end * 0.5f, 11, Textures.Glyphs, sides: 16);
            room.Cylinder(boss, boss - Vector3.Forward * end * 3, 5, Textures.Verdigris, endRadius: 1.5f);
            Spinner(room, Dressing.OrreryRing, boss - Vector3.Forward * end, new(90, 0, 0), 1.15f, 5 * end);
            room.Light(sun + new Vector3(0, 3, end * 17), Color.Hex(0xffd890), range: 28, intensity: 0.8f);
        }

        // All four sides share one layout, given in each side's own coordinates, because each is a
        // floor in its turn. Even indexes are the floor and the ceiling, which get the armour;
        // east and west get shells.
        foreach (var (index, side) in new[] { hall.Floor, hall.East, hall.Ceiling, hall.West }.Index())
        {
            room.Light(side.At((0, 14, 0)), Color.Hex(0xffd890), range: 30, intensity: 0.95f);
            side.Globe(index % 2 == 0 ? Dressing.SeaWorld : Dressing.CoralWorld, (-12, 17), radius: 2.6f);
            side.Globe(index % 2 == 0 ? Dressing.CoralWorld : Dressing.OrreryMoon, (11, -17), radius: 2);
            side.Block((12, 16), (8, 1.4, 8), Textures.Nacre);
            // The lower, wider block makes a step of 0.7 halfway up to the top at 1.4, where the
            // pickup lies.
            side.Block((12, 16), (10.4, 0.7, 10.4), Textures.DrownedStone);
            side.Block((-12, -16), (2.4, 5, 2.4), Textures.Glyphs);
            side.Barnacle((-12, 5, -16));
            side.Put(index % 2 == 0 ? Pickups.Armour : Pickups.ShellBox, (12, 1.4, 16));
        }
    }

    private static void ToTheMoon(Chamber hall, Chamber moon)
    {
        var (west, floor) = (hall.West, hall.Floor);
        west.Put(Enemies.LanternJelly, (-7, 4, 8));
        west.Put(Enemies.LanternJelly, (6, 6, 14));
        west.Put(Enemies.LanternJelly, (0, 3, 22));
        hall.Room.Group(Enemies.Snapper, Facing.South, (-18, 22), (-17, 25), (-19, 8));
        west.Walk((0, -25));
        west.Supply(Pickups.SuperShotgun, (0, -12));
        west.Supply(Pickups.Shells, (0, -8));
        hall.TurnFrom(west, (0, -28), z: -4);

        floor.Runner((-18, -4), (4, -4), (4, -28));
        floor.Supply(Pickups.RifleBelt, (-8, -4));
        floor.Supply(Pickups.Health, (4, -6));
        // The route does not use this pair, but it lets the player turn on to the east side and
        // back. Going there early gains nothing, as the door at its far end wants the red key.
        hall.Hinge(floor, z: 6);
        hall.Portal(floor, 4, moon.Room);
        floor.Walk((4, -26), (4, -32));
    }

    private static void ToTheWorks(Chamber hall, Chamber works, Entity redKey)
    {
        var east = hall.East;
        // The positions are in the frame of the east side, since that is the way down when the
        // player comes back with the key.
        hall.Room.WarpIn(redKey, Jelly(east, (-8, 5, 2)), Jelly(east, (8, 7, 6)), Jelly(east, (0, 4, 18)), Jelly(east, (12, 9, -6)));
        // The line starts at x -4 because the gallery's portal, at x 5 on its own east side, comes
        // out here: both are at height 4, measured from middles at -1 and 8.
        east.Runner((-4, -28), (-4, -8), (4, -8), (4, 28));
        east.Walk((-4, -25));
        east.Supply(Pickups.ShellBox, (-4, -12));
        east.Supply(Pickups.Health, (4, -4));
        east.Supply(Pickups.RifleBelt, (4, 8));
        hall.Hinge(east, z: 2);
        east.Walk((4, 24));
        hall.Room.Level.Route.Use(hall.Portal(east, 4, works.Room).SlidingDoor(Key.Red)).Wait(1);
        east.Walk((4, 32));
    }

    private static void ToTheAxle(Chamber hall, Chamber winding, Entity blueKey)
    {
        var (ceiling, west, route) = (hall.Ceiling, hall.West, hall.Room.Level.Route);
        hall.Room.WarpIn(
            blueKey, Jelly(ceiling, (-6, 4, -4)), Jelly(ceiling, (10, 6, 0)), Jelly(ceiling, (0, 7, -18)), Jelly(ceiling, (16, 4, -10)),
                Jelly(ceiling, (-15, 8, 6)));
        ceiling.Walk((-4, 25));
        ceiling.Supply(Pickups.Health, (-4, 16));
        ceiling.Supply(Pickups.RifleBelt, (-4, 8));
        route.Secret(detour => ceiling.Niche(0, Pickups.HolyHealth, isSealed: true, detour));
        // West is underfoot for the second time, but the turn at z 5 is well past the first entry
        // at the south end, and the route now runs north to the blue door.
        hall.TurnFrom(ceiling, (-4, 28), z: 5);

        west.Runner((-18, 5), (0, 5), (0, 28));
        west.Walk((0, 5), (0, 24));
        route.Use(hall.Portal(west, 0, winding.Room).SlidingDoor(Key.Blue)).Wait(1);
        west.Walk((0, 32));
    }
}
