/*
 * Builds the retort house, where the player lights the lamps, climbs the bench and takes the blue
 * key that the exhauster house's door asks for. Retorts joins the house to the field and calls
 * Bench for the raised floor and its fires, then Flue for a secret room behind the north wall.
 * Flue is called between the route's arrival at the key and its way back, so the detour is
 * recorded while the player is still up on the bench.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

public sealed partial class Gasworks
{
    private void Retorts()
    {
        var door = field.Join(retorts, width: 4, height: 4.5f, along: -14);
        door.Door(Textures.IronDoor);
        // This switch works only the four lamps in here, so the house can be lit long before the
        // main lever is pulled.
        var lights = retorts.East.At(-10, 1.5f).Switch();
        retorts.East.At(-10, 2.8f).Sign("LIGHTS", Palette.Verdigris, width: 2.4f);
        // Needs no switch, so the doorway shows while the lamps are out.
        retorts.Light(door.After + Vector3.Up * 3, Moon, range: 7, intensity: 0.8f);
        foreach (var along in new[] { -12f, 0, 12 })
            retorts.West.At(along, 9).SwitchedLamp(lights, Gaslight, range: 20);
        retorts.East.At(6, 8).SwitchedLamp(lights, Gaslight, range: 20);
        // The bench covers x -15 to -9 and z -18 to 18 with its top at 5, and everything placed at
        // height 5 below, the key included, stands on it.
        Bench();

        retorts.Rock((4, -6), (6, 2, 5), Textures.Coal);
        retorts.Rock((6, 10), (5, 1.5, 4), Textures.Coal);
        retorts.Prop(Dressing.Handcart, (9, -2), 20);
        foreach (var z in new[] { -13, -4, 5, 14 })
            retorts.Pillar((0, z), radius: 0.7f, surface: Textures.Iron);
        retorts.Beam((0, 10, -20), (0, 10, 20), 0.5f);
        retorts.Tube([(-12, 14, -17), (-12, 15, 0), (-12, 14, 17)], 0.6f, Textures.RustPlate, collides: false);

        var key = retorts.Place(Pickups.BlueKey, (-12, 5, 16));
        retorts.Spotlight((-12, 10, 16), (-12, 5, 16), Color.Hex(0x4080ff), angle: 35);
        Entity[] stokers =
        [
            .. retorts.Group(Enemies.Wrecker, Facing.East, (-4, -6), (3, 2), (8, 14), (-5, 10), (10, -12)),
            .. retorts.Group(Enemies.Tidewaiter, Facing.East, (-12, 5, -6), (-12, 5, 10)),
            retorts.Place(Enemies.Harpooner, (-12, 5, 2), Facing.East),
        ];
        // Not one of the stokers, so the calm music doesn't wait for it.
        retorts.Place(Arrivals.ArmedPost, (8, 17), Facing.West);
        Drums(door.After, stokers);
        retorts.Place(Pickups.ShellBox, (12, -17));
        Scatter(retorts, Pickups.Health, (13, 17), (-12, 5, -12));
        retorts.Place(Pickups.RifleBelt, (-3, -17));
        Scatter(retorts, Breakables.Barrel, (13, 3), (13.5, 4.5));
        Route.Go(door.After).Go(retorts.At(14, -10)).Use(lights).Wait(2).Go(retorts.At(6, -15)).Go(retorts.At(-1, -16))
            .Go(retorts.At(-12, 5, -14)).Go(key);
        Flue();
        Route.Go(retorts.At(-12, 5, -14)).Go(retorts.At(0, -16)).Go(door.Before).Go(field.At(-26, -14));
    }

    // The retorts stand in a row on a bench, with a charging floor along their tops and their fires breathing out below.
    private void Bench()
    {
        retorts.Platform((-12, 0), (6, 5, 36), rails: true, top: Textures.TreadPlate);
        retorts.Stairs((-1, 0, -16), (-8.9, 5, -16), width: 3);
        // Each fire has its own period, so the four vents drift out of step and the gaps between
        // them keep changing.
        foreach (var (z, seconds) in new[] { (-10, 1.7f), (-3, 2.3f), (4, 1.9f), (11, 2.6f) })
        {
            // The bench's face is at x -9. The picture sits 0.05 in front of it, so the two
            // surfaces don't share a plane.
            Face(retorts.West, (-8.95, 1.6, z)).Picture(Textures.Firebox, 2.4f, 2.4f);
            retorts.Light((-7.5, 1.5, z), Ember, range: 9, intensity: 1.2f);
            retorts.Inlay((-7.4, z), 2.6f, 2.6f, Textures.Grate);
            retorts.FireVent((-7.4, z), seconds);
        }

        // The stacks rise from the middle of the bench, leaving 2.2 to walk past on either side.
        foreach (var z in new[] { -10, 4 })
            retorts.Cylinder((-12, 5, z), (-12, 15, z), 0.8f, Textures.SootyBrick, sides: 8);
    }

    // The flue damper is a bell's plate, and ringing it drops the soot door beside the last retort.
    private void Flue()
    {
        var flue = level.Room("flue", retorts.North.Beyond(along: 8), (6, 4, 6), Themes.Cellar.Without(Features.Lamps) with { Clutter = [] });
        var damper = retorts.North.At(2, 7.5f).Target();
        var way = retorts.Join(flue, width: 2.4f, height: 3, Opening.Bare);
        // The door wears the same brick as the house's walls, and only a hit on the damper opens
        // it.
        way.SecretDoor(damper, Textures.SootyBrick);
        retorts.Hint((8, 14), (8, 4, 6), "E1M8_DAMPER");
        retorts.Light((2, 6, 18), Ember, range: 6);
        flue.Secret();
        flue.Light((0, 2.5, 0), Ember, range: 7);
        flue.Rock((1.5, 1.5), (2.5, 0.8, 2), Textures.Coal);
        flue.Cylinder((-1.6, 0, 1.6), (-1.6, 4, 1.6), 0.7f, Textures.SootyBrick, sides: 8);
        flue.Prop(Dressing.Bucket, (1.8, -1.8));
        flue.Place(Pickups.HolyHealth, (0, 1));
        flue.Place(Pickups.ShellBox, (-1.5, -1));
        // The damper is shot from the bench, then the player has to go back down the stairs at z
        // -16 to reach the opened room.
        Route.Secret(detour => detour.Go(retorts.At(-12, 5, 8)).Shoot(damper).Wait(1.5f).Go(retorts.At(-12, 5, -14))
            .Go(retorts.At(0, -16)).Go(flue.At(0, 0)).Go(retorts.At(6, 12)));
    }
}
