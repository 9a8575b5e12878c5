/*
 * Carries the level from the crane head along the far arm to the lighthouse and its exit. Arm
 * stages a fight at the near end and an ambush further out, and calls FishingStep between two
 * route legs so that the secret detour leaves from the middle of the arm and returns there.
 * TheLight needs the yellow key that Magazine places. It furnishes the room in the room's own
 * coordinates but raises the tower in world coordinates, through level.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

public sealed partial class Breakwater
{
    /// <summary>
    /// A world position: x and z match the centre of the light room, and 25.5 falls inside the lamp
    /// glass, which spans 24.2 to 27. It has to move with the tower.
    /// </summary>
    private static readonly Vector3 Lantern = new(66, 25.5f, 118);

    private void Arm()
    {
        arm.Prop(Dressing.Bollard, (-10, 4.5));
        arm.Prop(Dressing.Bollard, (4, -4.5));
        arm.Prop(Dressing.FogBell, (12, 4.5), Facing.South);
        arm.LampPost((-4, -4));
        arm.LampPost((10, -4));
        arm.Crate((0, 3.5), 2, yaw: 25);
        arm.Gusts((0, 0, 0), (34, 5, 10), Facing.North, Spray, every: 2.5f);
        arm.Fog((0, 0, 0), (34, 6, 10), Color.Hex(0x283040), start: 6, end: 90);

        Entity[] end =
        [
            .. arm.Group(Enemies.Wrecker, Facing.West, (-4, 2), (6, -2), (12, 1)),
            arm.Place(Enemies.Harpooner, (15, 3), Facing.West),
            arm.Place(Enemies.Tidewaiter, (14, -3), Facing.West),
        ];
        Drums(arm.At(-14, 0), end, size: 9);
        // The tripwire covers x 8 to 12 while the arrivals stand at x -14 to -6, so they come out
        // behind a player walking east and cut off the way back.
        Ambush(arm, (10, 0), (4, 4, 10),
            (Enemies.Wrecker, (-14, 3)), (Enemies.Wrecker, (-12, -3)), (Enemies.Wrecker, (-6, 3)), (Enemies.Netman, (-9, 0)));
        arm.Place(Pickups.Health, (-16, -4));
        arm.Place(Pickups.ShellBox, (8, 4.5));
        Scatter(arm, Breakables.Barrel, (-16, 4), (16, 4.5));
        Route.Go(head.At(18, 8)).Go(arm.At(-14, 0)).Go(arm.At(4, 0)).Wait(2);
        FishingStep();
        Route.Go(arm.At(12, 0));
    }

    // A gap in the parapet over the fishermen's step, with a lamp somebody left burning on it.
    private void FishingStep()
    {
        var step = level.Outdoors("fishing step", arm.South.Beyond(along: 2, rise: -3), (10, 4, 6), Themes.Quay with { Border = Border.Rocks });
        step.Secret((0, 0), (9, 3, 5));
        step.Crate((3.5, 1.6), 1.5f);
        step.Prop(Dressing.LobsterPot, (-3, -1.5));
        step.Prop(Dressing.RopeCoil, (-1, -2));
        step.Light((0, 1.5, -1), Warm, range: 8, intensity: 1.3f);
        step.Place(Pickups.Coin, (-2, 1.5));
        step.Chest(Pickups.Chalice, (0, -1.5), Facing.North);
        step.Place(Pickups.ShellBox, (2, -1.5));
        // The step lies 3 below the arm. Its crate is 1.5 high, which splits the way back into two
        // jumps of 1.5.
        Route.Secret(way => way.Go(arm.At(0, -4)).Head(step.At(-1, 0)).Go(step.At(0, 0)).Go(step.At(2, 1.6))
            .Jump(step.At(3.5, 1.5, 1.6)).Jump(arm.At(5.5, 0, -4.5)).Go(arm.At(4, 0)));
    }

    private void TheLight()
    {
        var door = arm.Join(light, width: 3, height: 3.6f).SlidingDoor(Key.Yellow);
        var exit = light.East.At(0, 0).ExitDoor();
        light.East.At(0, 4.6f).Sign("CUSTOM\nHOUSE", Palette.Sea);
        light.Prop(Dressing.Table, (-2, 3));
        light.Prop(Dressing.LongcaseClock, (-3, -4));
        light.Prop(Dressing.RopeCoil, (3, -3));
        light.Light((0, 5, 0), LighthouseBeam.Lamplight, range: 10);
        light.Place(Pickups.Health, (2, 3));

        // The shaft, gallery, glass and cap meet end to end at 23.6, 24.2 and 27, so a change to
        // one height must be carried to its neighbour.
        level.Cylinder((66, 7.6, 118), (66, 23.6, 118), 5.2f, Textures.Whitewash, endRadius: 4.2f, sides: 12);
        foreach (var up in new[] { 11.5, 17.5 })
            level.Cylinder((66, up, 118), (66, up + 1.6, 118), 5.1f - (float)(up - 7.6) / 16, Textures.RedWash, sides: 12);
        level.Cylinder((66, 23.6, 118), (66, 24.2, 118), 5, Textures.Iron, sides: 12);
        level.Cylinder((66, 24.2, 118), (66, 27, 118), 3.2f, Textures.LampGlass, sides: 12);
        level.Cylinder((66, 27, 118), (66, 29, 118), 3.6f, Textures.Iron, endRadius: 0.4f, sides: 12);
        level.Add(LighthouseBeam.At(Lantern, yaw: 230));
        level.Glare(Lantern, LighthouseBeam.Lamplight, size: 14);
        // Offset 8 to the west, which puts this light outside the shaft, on the side of the arm.
        level.Light(Lantern + new Vector3(-8, -6, 0), LighthouseBeam.Lamplight, range: 28, intensity: 0.7f);
        Route.Use(door).Wait(1).Go(light.At(0, 0)).Use(exit);
    }
}
