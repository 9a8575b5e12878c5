/*
 * Builds the second half of the Gasworks: the exhauster house with the main lever, the meter house
 * that leads back to the field, and the purifier house with its secret sump and the lane to the
 * exit. The lever ties them together, since it lights the remaining lamps, brings new enemies into
 * the field and opens the purifiers' gate. Exhauster, MeterHouse and Purifiers run in that order
 * and each continues the Route where the last one stopped. Purifiers calls Sump and Lane itself.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

public sealed partial class Gasworks
{
    private void Exhauster()
    {
        // The sill puts the door at the height of the coal stage, 9 above this room's floor. The
        // gallery inside has to be at that height too, or the player would step out into a drop.
        var door = field.Join(exhauster, width: 3.5f, height: 4, along: -12, sill: Stage);
        // Takes the key from the retort bench, so the main lever can't be reached this way before
        // that trip.
        var locked = door.SlidingDoor(Key.Blue);
        exhauster.West.Gallery(height: Stage, top: Textures.TreadPlate);
        // The flight meets the gallery 3.1 from the west wall and comes down on the lever's side
        // of the room.
        exhauster.Stairs((7, 0, -6), (-5.9, Stage, -6), width: 3);
        // FieldFloor has already read this property, so this is the existing lever and not a
        // second one.
        var lever = MainSwitch;
        exhauster.East.At(4, 2.8f).Sign("MAIN", Palette.Red, width: 2);
        exhauster.Light((7, 3, 4), Lamps.Alarm.Color, range: 8);
        foreach (var along in new[] { -6f, 6 })
            exhauster.East.At(along, 10).SwitchedLamp(lever, Gaslight, range: 20);
        exhauster.Prop(Dressing.SteamEngine, (3, 1), Facing.East);
        exhauster.Prop(Dressing.Boiler, (-6, 3), Facing.East);
        exhauster.Prop(Dressing.Cog, (4, 4, -9.4), Facing.North, scale: 1.8f, onFloor: false);
        exhauster.Tube([(-8.5, 3, 0), (-3, 3, 0), (1, 6, 1), (1, 14, 1)], 0.7f, Textures.RustPlate, collides: false);
        exhauster.Light((-3, 2, 3), Ember, range: 9);
        exhauster.Light((-7.5, Stage + 3, 0), Warm, range: 8);
        exhauster.Hang(Ambience.Spot(Sounds.EngineLoop, range: 24), (0, 2, -1));

        Entity[] engineers =
        [
            .. exhauster.Group(Enemies.Wrecker, Facing.West, (6, -2), (-4, 0), (5, 8)),
            exhauster.Place(Enemies.BellDiver, (-4, 7), Facing.North),
            exhauster.Place(Enemies.Tidewaiter, (-7.5, Stage, 7), Facing.East),
        ];
        Drums(door.After, engineers);
        exhauster.Place(Pickups.ShellBox, (8, -8));
        exhauster.Place(Pickups.Health, (-7.5, Stage, -8));
        exhauster.Place(Pickups.Grenades, (8, 8));
        // The route waits for the door to slide, then crosses the gallery and takes the stairs
        // down. The lever comes last because the gate and the field's new enemies depend on it.
        Route.Use(locked).Wait(1).Go(door.After).Go(exhauster.At(-7.5, Stage, -6)).Go(exhauster.At(7.5, -6))
            .Go(exhauster.At(7, 4)).Use(lever).Wait(1.5f);
    }

    private void MeterHouse()
    {
        exhauster.Join(meters, width: 3, height: 3.6f, along: -2).Door(Textures.PanelDoor);
        // Leads out at ground level, so the player gets back to the field without climbing over
        // the stage again.
        var back = meters.Join(field, width: 3, height: 3.6f, along: -2);
        back.Door(Textures.PanelDoor);
        meters.Inlay((0, 0), 8, 6, Textures.Carpet);
        foreach (var x in new[] { -4, 0, 4 })
        {
            meters.Block((x, 5.5), (3, 2.6, 2), new(Textures.Brass, Textures.Iron));
            Face(meters.South, (x, 1.6, 4.45)).Picture(Textures.Gauges, 2.4f, 1.4f);
        }

        meters.Prop(Dressing.Desk, (3, -4));
        meters.Logbook("E1M8_GOVERNOR", (2.25, 1.04, -4.25));
        meters.Prop(Dressing.LongcaseClock, (6.3, -6.3));
        meters.Place(Usables.Sink, (-6.3, -3), Facing.East);
        meters.Place(Usables.Soap, (-5.5, -5));
        meters.Prop(Dressing.Chair, (3, -2.5), 180);
        meters.Light((0, 3.5, 0), Warm, range: 10);

        // These guards belong to no music list, so fighting them neither starts nor stops the
        // drums.
        meters.Group(Enemies.Wrecker, Facing.West, (2, 2), (-3, -2));
        meters.Place(Enemies.Netman, (5, 0), Facing.West);
        meters.Place(Pickups.Health, (-5, 5));
        Scatter(meters, Breakables.Chair, (-2, -4), (5, 3));

        // Once the lamps are lit the field can see the player, and the watch comes for him.
        var watch = field.WarpIn(
            MainSwitch,
            (Enemies.Wrecker, (20, 10)), (Enemies.Wrecker, (-6, 6)), (Enemies.Wrecker, (0, 22)), (Enemies.Wrecker, (24, 26)),
            (Enemies.Tidewaiter, Full + new Vector3(-3, Crown, 2)), (Enemies.Tidewaiter, Full + new Vector3(4, Crown, -3)),
            (Enemies.Netman, (-16, 26)));
        // The watch arrives on the lever and not at a place, so the music is tied to the same
        // lever. It calms when all the arrivals are dead.
        DrumsOn(field, MainSwitch, watch.enemies);
        Route.Go(meters.At(0, -6)).Go(back.Before).Go(back.After).Go(field.At(16, 2)).Go(field.At(-16, 26));
    }

    private void Purifiers()
    {
        var gate = field.Join(purifiers, width: 5, height: 4.5f, along: -16);
        // The gate and the lamps inside share one lever, so the house is already lit when it can
        // first be entered.
        gate.Gate(MainSwitch, Textures.Shutter);
        field.North.At(-16, 6).Sign("PURIFIERS", Palette.Rust, width: 5);
        // The boxes are 5 wide and centred 5.5 from the middle. That leaves an aisle 6 wide
        // between them and lanes of 3 along the side walls.
        foreach (var (x, z) in new[] { (-5.5, -5), (5.5, -5), (-5.5, 5), (5.5, 5) })
        {
            purifiers.Block((x, z), (5, 2.6, 5), new(Textures.RivetedPlate, Textures.Iron));
            // The pipe starts on the box's top at 2.6 and stops 0.1 short of the ceiling at 8.
            purifiers.Cylinder((x, 2.6, z), (x, 7.9, z), 0.45f, Textures.RustPlate, sides: 6);
        }

        // The grate marks the middle aisle, where two vents fire at different periods. The route
        // below keeps to the west lane, clear of them.
        purifiers.Inlay((0, 0), 3, 18, Textures.Grate);
        purifiers.FireVent((0, -3), seconds: 1.8f);
        purifiers.FireVent((0, 4), seconds: 2.4f);
        foreach (var along in new[] { -6f, 6 })
            purifiers.West.At(along, 6).SwitchedLamp(MainSwitch, Gaslight, range: 18);
        purifiers.Light((0, 1.5, 0), Ember, range: 9);
        purifiers.Light((0, 4, -10), Moon, range: 10, intensity: 0.7f);

        Entity[] crew =
        [
            .. purifiers.Group(Enemies.Wrecker, Facing.South, (-9, 0), (9, 0), (-2, 9), (3, -9)),
            .. purifiers.Group(Enemies.Harpooner, Facing.South, (-9, 10), (9, 10)),
            purifiers.Place(Enemies.Tidewaiter, (5.5, 2.6, 5), Facing.South),
            .. purifiers.Group(Enemies.Lamprey, Facing.South, (-8, -9), (-9, -7), (-7, -10)),
        ];
        Drums(gate.After, crew);
        purifiers.Place(Pickups.RifleBelt, (-9.5, -10));
        purifiers.Place(Pickups.ShellBox, (9.5, -10));
        Scatter(purifiers, Pickups.Health, (-9.5, 10.5), (0, 11));
        Route.Go(gate.Before).Wait(2).Go(gate.After).Go(purifiers.At(-8.5, 0)).Go(purifiers.At(-8.5, 9.5));
        // Sump's detour returns to (-8.5, 9.5), where the route above stopped, so it must be added
        // before Lane moves on.
        Sump();
        Lane();
    }

    // A crack in the brick and a drum of oil against it.
    private void Sump()
    {
        var sump = level.Room("sump", purifiers.East.Beyond(along: 6), (5, 3.5, 5), Themes.Cellar.Without(Features.Lamps) with { Clutter = [] });
        purifiers.Join(sump, width: 2.4f, height: 3, Opening.Bare).BlastWall();
        // Stands 1 from the east wall beside the hidden opening, so that its blast brings the wall
        // down. Moving it away could leave the sump shut.
        var drum = purifiers.Place(Breakables.OilDrum, (10, 8.5));
        sump.Secret();
        sump.Light((0, 2.5, 0), Gaslight, range: 6);
        sump.Chest(Pickups.Chalice, (1, 0), Facing.West);
        sump.Place(Pickups.RifleBelt, (-1, -1.5));
        // The drum is shot from 8 away, with a pause for the blast before walking through.
        Route.Secret(detour => detour.Go(purifiers.At(2, 8)).Shoot(drum).Wait(1.5f).Go(sump.At(-1, 0)).Go(purifiers.At(-8.5, 9.5)));
    }

    private void Lane()
    {
        purifiers.Join(lane, width: 3, height: 3.6f, along: -8).Door(Textures.IronDoor);
        lane.Bound(Border.Parapet, lane.East);
        lane.North.At(0, 5.2f).Sign("HARBOUR\nWALL", Palette.Sea);
        // Using this door is the route's last step, so nothing may be added to the route after
        // Lane.
        var exit = lane.North.At(0, 0).ExitDoor();
        lane.LampPost((-6, 0));
        lane.LampPost((6, 3));
        lane.Prop(Dressing.Bollard, (8, -4));
        lane.Prop(Dressing.RopeCoil, (-7, 5));
        lane.Group(Enemies.Wrecker, Facing.South, (-3, 4), (4, 5));
        lane.Place(Pickups.Shells, (0, -3));
        Route.Go(lane.At(-8, -6)).Go(lane.At(0, 4)).Use(exit);
    }
}
