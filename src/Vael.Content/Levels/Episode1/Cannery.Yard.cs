/*
 * Builds the chimney yard, the stack above it and the lock on the chimney door. Yard lays out the
 * ground from the smokehouse balcony down and calls Stack for the brickwork overhead. CodeLock
 * makes a row of switches, compares them with Combination, and lets the result open the door and
 * bring on the last watch. InRow spaces both those switches and the pictures of the office chart.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

public sealed partial class Cannery
{
    /// <summary>
    /// The office chart and the lock both read this, so a changed value changes clue and answer
    /// together.
    /// </summary>
    private static readonly bool[] Combination = [true, false, true, true];

    // The first Bell Diver is seen from the balcony, where its charges can hardly reach.
    private void Yard()
    {
        // The smokehouse door opens at this deck's height, and the stairs reach it at z 7, the
        // deck's southern edge.
        var balcony = yard.Platform((19, 12), (6, Upstairs, 10), rails: true, top: Textures.TreadPlate);
        smokehouse.Join(yard, along: 12, sill: 0).Door(Textures.IronDoor);
        yard.Stairs((19.5, 0, -2), (19.5, Upstairs, 7), rails: true);
        Stack();
        Windows(yard.South, height: 6, -15, -9, 9, 15);
        Windows(yard.West, height: 6, -14, -8, -2, 5);
        Windows(yard.North, height: 6, -15, -9, 9, 15);
        foreach (var z in new[] { -14, -8, -2 })
        {
            yard.East.At(z, 8).Picture(Textures.Firebox, 2.5f, 2.5f);
            yard.Light((20, 8, z), Ember, range: 9);
        }

        yard.Light(balcony + Vector3.Up * 3, Warm, range: 9);
        yard.Platform((-6, 17), (14, 1.4, 6), top: Textures.Deck);
        yard.Stairs((3.5, 0, 17), (1, 1.4, 17));
        yard.Block((-8, 1.4, 18.5), (7, 2.4, 2), Textures.Tins);

        yard.Tube([(22, 10, -6), (12, 10, -5), (5, 12, 1)], 0.9f, Textures.RustPlate);
        yard.Tube([(-22, 9, 2), (-12, 9, 2), (-5, 12, 3)], 0.9f, Textures.RustPlate);
        yard.Prop(Dressing.Boiler, (-13, -13), 45);
        yard.Light((-10, 1.5, -10), Ember, range: 10);
        yard.Rock((12, 17), (7, 2.2, 5), Textures.Coal);
        yard.Prop(Dressing.Handcart, (8, 14), 110);
        yard.Crate((12, -13), 2.2f, yaw: 20);
        yard.Crate((14.2, -14.5));
        yard.Crate((-12, 9), 2);
        yard.LampPost((11, -5));
        yard.LampPost((-13, 5));
        yard.West.At(12, 6).Sign("VATS", Palette.Sea);
        yard.Light((-19, 3, 12), Pickle, range: 11, intensity: 1.3f);

        yard.Place(Enemies.BellDiver, (11, 2), Facing.North);
        yard.Group(Enemies.Wrecker, Facing.East, (-3, 1.4, 16), (-14, 0));
        Scatter(yard, Breakables.OilDrum, (13, 6), (9, -9), (-16, -8));
        yard.Place(Pickups.RifleBelt, (20, Upstairs, 15.5));
        yard.Place(Pickups.Health, (17, -8));
        yard.Place(Pickups.ShellBox, (-17, 7));
        yard.Hint((3, -9), (16, 4, 7), "E1M3_LOCK");
        Route.Go(balcony, yard.At(19, -5), yard.At(0, -10), yard.At(-16, 11));
    }

    private void Stack()
    {
        const float Foot = 9.6f, Top = 70;
        // The shaft narrows evenly from 5.8 at its foot to 3.2 at the top, and the whitewashed
        // bands use the same sum so that each stands 0.35 proud. At height 42 the shaft is about
        // 4.4 and the band about 4.75.
        static float Radius(float height) => float.Lerp(5.8f, 3.2f, (height - Foot) / (Top - Foot));

        chimney.Cylinder((0, Foot, 0), (0, Top, 0), Radius(Foot), Textures.Brick, Radius(Top), sides: 12);
        foreach (var height in new[] { 14, 28, 42, 56, Top - 1 })
            chimney.Cylinder((0, height, 0), (0, height + 1.4, 0), Radius(height) + 0.35f, Textures.Whitewash, sides: 12);
        foreach (var (x, z) in new[] { (0, -14), (14, 4), (-14, 4) })
            chimney.Spotlight((x, 12, z), (0, 42, 0), Ember, angle: 50, intensity: 2);
        chimney.Light((3, 56, -13), Ember, range: 26, intensity: 2);
        chimney.Gusts((0, Top + 1, 0), (4, 3, 4), Facing.East, Color.Hex(0x605860), every: 1.5f);
        chimney.Glare((0, Top + 2, 0), Ember, size: 16);
        // The band at height 56 has a radius of about 4.15, so z -4.6 keeps the lamp just clear of
        // it on the southern side.
        chimney.Glare((0, 57, -4.6), Lamps.Alarm.Color, size: 5, blink: 1.2f);
    }

    private void CodeLock()
    {
        yard.Block((6.5, -5), (7, 3.4, 1), new(Textures.RivetedPlate, Textures.Iron));
        // The block is 1 deep about z -5, so z -5.5 is its southern face, and a mount from the
        // north wall looks that way.
        var panel = Face(yard.North, (6.5, 1.6, -5.5));
        // ToArray matters: left lazy, each later pass over the sequence would place another set of
        // switches.
        var switches = Combination.Select((_, i) => InRow(panel, i).Switch(toggles: true)).ToArray();

        // The switches can still be thrown afterwards, and the door must not follow them.
        var solved = yard.AnyOf(yard.Code([.. switches.Zip(Combination)]));

        var door = chimney.South.Join(yard, width: 3.5f);
        door.Gate(solved, Textures.IronDoor);
        yard.Light(door.After + Vector3.Up * 4, Lamps.Alarm.Color, range: 8);
        var watch = yard.WarpIn(
            solved,
            (Enemies.BellDiver, (-14, -3)), (Enemies.Netman, (-6, -16)), (Enemies.Wrecker, (14, 3)), (Enemies.Wrecker, (-10, 6)),
            (Enemies.Harpooner, (19, Upstairs, 10)));
        yard.Hang(Soundtrack.OnSwitch(Music.LowWaterFight, solved), (0, 1, -8));
        // Only the watch called in by the lock is waited for, so earlier enemies of the yard do
        // not delay the calm.
        yard.Hang(Soundtrack.AfterAll(Music.LowWaterCalm, watch.enemies), (0, 2, -8));
        Scatter(yard, Pickups.RifleBelt, (4, -16), (-4, -12));
        yard.Place(Pickups.Health, (6, -17));

        // The switches are taken to start off, so the route throws only those that must be on: 0,
        // 2 and 3. The panel hangs 1.6 up, hence the height is set back to the yard's floor for
        // walking.
        foreach (var place in Enumerable.Range(0, switches.Length).Where(place => Combination[place]))
            Route.Go(InRow(panel, place).Out(2) with { Y = yard.Origin.Y }).Use(switches[place]);
        Route.Wait(2).Go(yard.At(0, -9));
    }

    /// <summary>
    /// Places 0 to 3 land at -2.4, -0.8, 0.8 and 2.4 along the wall. The 1.5 is the middle of four
    /// places, so a longer or shorter Combination would sit off centre until it is changed too.
    /// </summary>
    private static Mount InRow(Mount middle, int place) =>
        middle with { Position = middle.Position + middle.Right * (place - 1.5f) * 1.6f };
}
