/*
 * Furnishes the gutting hall and the washroom beside it, and adds their stretch to the walked
 * route. GuttingHall opens the hall from the dock, has GuttingLine build a row of machinery on
 * either side and Blades fill the strip across them, then sets out enemies, goods and route steps.
 * Washroom makes a room of its own and joins it to the hall. Both end their walk at (16, 8) in the
 * hall, so the steps added next can start from there.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

public sealed partial class Cannery
{
    // The gutters stand beyond the blades, and every short way to the door leads through one.
    private void GuttingHall()
    {
        var door = dock.Join(hall, width: 5, height: 4.5f);
        var shutter = door.SlidingDoor(look: Textures.Shutter);
        GuttingLine(-5.5);
        GuttingLine(5.5);
        Blades();

        hall.West.Gallery(Upstairs, top: Textures.TreadPlate);
        // ShiftChange walks from the gallery at (-16, 13) to the floor at (-10, 13). This box
        // spans x -15.5 to -12.5 and z 11 to 15, across that drop, so the two have to move
        // together.
        level.KeepClear(Bounds.Around(hall.At(-14, Upstairs + 1, 13), new(3, 2, 4)));
        hall.Prop(Dressing.Vat, (13, -14));
        hall.Prop(Dressing.TinStack, (-9, 16.5));
        hall.Prop(Dressing.SteamEngine, (9, 16.5), Facing.East);
        hall.East.At(13, 5.6f).Sign("PRESSES", Palette.Rust);
        hall.East.At(-5, 3).Sign("DAYS SINCE\nA MISHAP: 0", Palette.Red, width: 4);
        hall.Light((15, 3, 13), Ember, range: 11, intensity: 1.3f);
        hall.Hint((0, -15), (14, 4, 3), "E1M3_BLADES");

        Entity[] shift =
        [
            .. hall.Group(Enemies.Wrecker, Facing.North, (-2, 10), (2, 12), (0, 15), (-2.5, 16), (-10, 10), (10, 10)),
            .. hall.Group(Enemies.Harpooner, Facing.East, (-16, Upstairs, -4), (-16, Upstairs, 12)),
            hall.Place(Enemies.Tidewaiter, (14, 15), Facing.South),
        ];
        // The box spans z -14 to -12 with the rifle in its middle, so going for the gun crosses
        // it. Alert and Drums take the same list, and an enemy placed outside it is left out of
        // both.
        hall.Alert((0, -13), (30, 5, 2), shift);
        Drums(hall.At(0, -13), shift);

        var rifle = hall.Place(Pickups.AssaultRifle, (0, -13));
        hall.Spotlight((0, 8, -13), (0, 0, -13), Warm, angle: 35);
        Scatter(hall, Pickups.RifleBelt, (2.5, -12), (16, -6), (-16, Upstairs, -15));
        Scatter(hall, Pickups.Health, (16, -2), (-12, 16));
        hall.Place(Pickups.ShellBox, (15, 9));
        Scatter(hall, Breakables.HerringBarrel, (-9, -16), (-10.5, -17), (16, 17));
        Scatter(hall, Breakables.Bucket, (8.5, -9), (-8, -5));
        // At x 16 the walk passes the end of the hazard strip, which stops at x 14.
        Route.Use(shutter).Wait(1).Go(rifle).Wait(4).Go(hall.At(10, -13)).Go(hall.At(16, -5)).Go(hall.At(16, 8));
    }

    private void GuttingLine(double x)
    {
        hall.Block((x, -2), (2.6, 1.1, 17), new(Textures.RivetedPlate, Textures.Conveyor));
        hall.Block((x, 5), (3, 3.2, 3.2), new(Textures.Gauges, Textures.Iron));
        hall.Tube([(x, 3, 5), (x, 7, 5), (x, 8.6, 8), (x, 8.6, 19)], 0.6f, Textures.RustPlate);
        hall.Beam((x, 7, -19), (x, 7, 4), 0.35f);
        foreach (var z in new[] { -9, -5, -1 })
        {
            hall.Prop(Dressing.HungFish, (x, 7, z), z * 40, solid: false, onFloor: false);
            hall.Prop(Dressing.Herring, (x, 1.2, z + 1), z * 70, scale: 1.5f, solid: false, onFloor: false);
        }
    }

    private void Blades()
    {
        hall.Inlay((0, 3), 28, 3.4f, Textures.Hazard);
        hall.Inlay((0, 3), 27.4f, 2, Textures.Grate);
        hall.Grinder((-2.05, 0.1, 3));
        hall.Grinder((2.05, 0.1, 3));
        // Each saw covers the way outside one gutting line, while the grinders fill the aisle
        // between the lines, x -4.2 to 4.2. Both saws start at the western end of their run, so
        // they do not mirror each other.
        hall.Saw((8.5, 0.6, 3), Facing.South, to: (12.5, 0.6, 3));
        hall.Saw((-12.5, 0.6, 3), Facing.South, to: (-8.5, 0.6, 3));
        foreach (var x in new[] { -10, 0, 10 })
            hall.Light((x, 2.5, 1), Lamps.Alarm.Color, range: 8, intensity: 1.1f);
    }

    // Lampreys are met here first, a few at a time and with a door to back out of.
    private void Washroom()
    {
        var theme = Themes.Cannery with { Floor = Textures.ChequerTiles, Clutter = [], Window = null };
        var room = level.Room("washroom", (-28, 0, 21), (16, 4.5, 12), theme);
        var door = hall.Join(room, width: 3, height: 3.6f);
        door.Door();
        hall.West.At(-9.5f, 2.6f).Sign("NOW WASH\nYOUR HOOKS", Palette.Verdigris, width: 2.4f);
        room.Basin((-3, -2), (6, 0.5, 4));
        room.Group(Usables.Toilet, Facing.South, (-6, 5), (-3, 5));
        // The partitions stand 1.5 to either side of the toilet at x -3, and the first also closes
        // off the one at x -6.
        room.Block((-4.5, 4.5), (0.2, 2.4, 3), Textures.GreenClapboard);
        room.Block((-1.5, 4.5), (0.2, 2.4, 3), Textures.GreenClapboard);
        room.Group(Usables.Sink, Facing.South, (2, 5.3), (4.5, 5.3));
        room.Place(Usables.Shower, (-7, -2), Facing.East);
        room.Place(Usables.Soap, (-7, -5));
        room.Prop(Dressing.Bench, (3, -5));
        room.Place(Pickups.Armour, (-6, 2.5));
        room.Group(Enemies.Lamprey, Facing.East, (-4, -2), (-2, -1), (-2, -3));

        // Off the way to the presses, but its lampreys count, and a player clearing the hall looks in.
        Route.Go(door.Before).Go(door.After).Go(room.At(3, -2)).Go(door.Before).Go(hall.At(16, 8));
    }
}
