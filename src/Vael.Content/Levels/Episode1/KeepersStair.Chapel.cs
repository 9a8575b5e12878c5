/*
 * Builds the chapel that holds the red key and the salt store behind the red door, both off the
 * same square. Chapel turns the taking of the key into one switch that opens the way out of the
 * loft and brings new enemies into the square, the lane and the chapel. SaltStore is joined to the
 * square by the door that needs that key, and returns its space for the next part. Both add to the
 * shared Route, which picks up the key in the one and uses it in the other, so the chapel has to
 * come first.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

public static partial class KeepersStair
{
    /// <summary>The key is in the loft, whose gate lets out at the top of the steps, over a square that has filled again.</summary>
    private static void Chapel(Space square, Space lane)
    {
        var level = square.Level;
        var theme = Themes.Cottage with
        {
            Floor = Textures.Flagstones,
            Wall = Textures.Whitewash,
            Wainscot = Textures.Ashlar,
            Outside = Textures.Ashlar,
            Clutter = [],
            Lamp = Lamps.Lantern.Scaled(0.75f, 0.5f),
        };
        // Given as corners, and z 0 isn't the middle: the south wall is at -17 and the north wall
        // at 13. Walls and spots have to be worked out from these corners, not from half the
        // depth.
        var chapel = level.Room("chapel", (-29, 5, 37), [(-9, -17), (9, -17), (9, 13), (-9, 13)], 10, theme, Roof.Gabled);
        var porch = chapel.South.Join(square, 4.5f, 5.5f, Opening.Arch, along: 0);
        // At z -18 the mount is on the outer face, 1 beyond the inside of the south wall. The
        // picture goes on a copy of it 4.3 higher, and the sign's own mount stays as it was.
        var front = new Mount(square, chapel.At(0, 7.2, -18), Vector3.Back);
        front.Sign("FOR THOSE\nAT SEA", Palette.Slate);
        (front with { Position = front.Position + Vector3.Up * 4.3f }).Picture(Textures.Lens, 4, 4);
        square.Light((-11, 5, 9), Seaglow, range: 14);
        foreach (var x in new[] { -9.3, -4.4, 4.4, 9.3 })
            chapel.Pillar((x, -18.4), height: 9, radius: 0.6f, Textures.Ashlar);
        square.Tower((-25, 0, 21), radius: 3.6f, height: 21, Textures.Ashlar);

        chapel.Inlay((0, -4), 3, 24, Textures.Carpet);
        foreach (var z in new[] { -12, -9, -6, -3, 0 })
        {
            // Each bench makes its own roll, so the two in a row are turned independently.
            chapel.Prop(Dressing.Bench, (3.2, z), facing: level.Roll(-8, 8), scale: 1.2f);
            chapel.Prop(Dressing.Bench, (-3.2, z), facing: level.Roll(-8, 8), scale: 1.2f);
        }

        chapel.Place(Usables.Altar, (0, 10), Facing.South);
        chapel.Prop(Dressing.Candle, (-2, 10), scale: 3);
        chapel.Prop(Dressing.Candle, (2, 10), scale: 3);
        chapel.Light((0, 2, 8), Seaglow, range: 13, intensity: 0.9f);
        chapel.Prop(Dressing.FishingSmack, (0, 7.5, -4), Facing.North, scale: 0.45f, solid: false, onFloor: false);
        chapel.Light((0, 5.5, -4), Amber, range: 13);
        // Reaches from the north wall at z 13 to z 5, where the stairs end at the same height of
        // 5. The key, the Harpooner and the loft door are all set on it.
        chapel.North.Gallery(height: 5, depth: 8);
        chapel.Stairs((-7.2, 0, -3), (-7.2, 5, 5), 3.4f, open: true, rails: true);
        chapel.Group(Enemies.Wrecker, Facing.North, (-2, 4), (2, 4), (0, 7), (6.5, 2));
        chapel.Place(Enemies.Harpooner, (2, 5, 7), Facing.South);
        chapel.Place(Pickups.Health, (6.5, 11));
        chapel.Scatter(Pickups.Shells, (-6.5, 11), (-5, 5, 11), (5, 5, 11));
        chapel.Place(Pickups.Bullets, (7, -11));

        var key = chapel.Place(Pickups.RedKey, (0, 5, 8.5));
        chapel.Light((0, 7.5, 9), Lamps.Alarm.Color, range: 9, intensity: 1.4f);
        // The gate, the bell, the new enemies and the drums all hang on this one switch.
        var taken = chapel.WhenGone(key);
        // Along 8.5 puts the door level with the key, and the sill of 5 puts it on the gallery's
        // floor. The gate keeps it shut until the key is taken.
        var loftDoor = chapel.Join(lane, 3.5f, 3.8f, along: 8.5f, sill: 5);
        loftDoor.Gate(taken);
        chapel.SoundOn(taken, Sounds.GreatBell, (0, 8, 0));
        // Plain spots count from the square, which does the spawning. Enemies meant for the lane
        // or the chapel go through that space's own At.
        var congregation = square.WarpIn(taken,
            (Enemies.Wrecker, lane.At(-6, 0)), (Enemies.Wrecker, (7, 13)), (Enemies.Wrecker, (4, 9)), (Enemies.Snapper, (10, 9)),
            (Enemies.Snapper, chapel.At(0, -8)), (Enemies.Harpooner, (17, 2.5, -6)), (Enemies.Harpooner, (-14, -3)));
        chapel.LowWaterDrums((0, 0), taken, congregation.enemies);
        level.Route.Go(porch.After, chapel.At(0, -5), chapel.At(-7, 5, 7)).Go(key).Wait(1.5f).Go(loftDoor.After, square.At(7, 12));
    }

    /// <summary>Entered high and left low.</summary>
    private static Space SaltStore(Space square)
    {
        var store = square.Level.Room("salt store", (-52, 0, 2), (20, 10, 24), Themes.Warehouse, Roof.Gabled);
        // The sill counts from the square's floor, while the store's floor is at 0 with its
        // gallery 5 above. The doorway meets the gallery as long as the square lies at 5, so the
        // player comes in on the upper level.
        var way = square.Join(store, along: -3, sill: 0);
        var door = way.SlidingDoor(Key.Red);
        // The lamps stand 3.2 to either side of the door at -3, so this one is at -6.2 and the
        // next at 0.2, with the sign between them. All three must move with the door.
        square.West.At(-6.2f, 3.2f).Lamp(Lamps.Alarm);
        square.West.At(0.2f, 3.2f).Lamp(Lamps.Alarm);
        square.West.At(-3, 5.4f).Sign("TO THE\nQUAY", Palette.Red);
        square.Hint(way.Before, (9, 4, 12), "E1M1_HINT_KEY");

        store.East.Gallery(height: 5, depth: 5);
        // Ends at x 5, where the gallery's 5 of depth from the east wall at x 10 stops. It is the
        // way down to the floor.
        store.Stairs((-3, 0, 9.8), (5, 5, 9.8), open: true, rails: true);
        store.Cylinder((-5, 0, -1), (-5, 3.6, -1), 4.2f, Textures.SaltCrust, 0.3f);
        store.Cylinder((-7, 0, -6), (-7, 2.4, -6), 3, Textures.SaltCrust, 0.2f);
        store.Crate((3, -4), 2.2f, 12);
        store.Prop(Dressing.Sacks, (8, 4));
        store.Prop(Dressing.Sacks, (8.3, 1.5), facing: 70);
        store.Light((7, 7.5, -4), Amber);
        store.Light((0, 3.5, -10), Amber, range: 9);
        store.Group(Enemies.Wrecker, Facing.West, (1, 1), (0.5, 4));
        store.Place(Breakables.OilDrum, (-0.5, 2.4));
        store.Group(Enemies.Snapper, Facing.North, (-1, -7), (7, -8));
        store.Place(Enemies.Harpooner, (-7, 6), Facing.East);
        store.Scatter(Breakables.Barrel, (8.5, 5, -4), (8.5, 5, -6));
        store.Place(Pickups.ShellBox, (7.5, 5, -10));
        store.Place(Pickups.Health, (8, -2));
        store.Scatter(Pickups.Bullets, (8, 7), (-8, 10));
        // Goes along the gallery to the shells at its south end first, then back and down the
        // stairs by (-5, 9), and across the floor to (0, -8).
        store.Level.Route.Go(way.Before).Use(door).Wait(1).Go(store.At(7, 5, 0), store.At(7.5, 5, -9), store.At(-5, 9), store.At(0, -8));
        return store;
    }
}
