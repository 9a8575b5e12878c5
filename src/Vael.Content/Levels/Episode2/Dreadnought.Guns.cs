/*
 * Builds two round wells side by side and the magazine reached from the top of the second.
 * TurretWells makes both rooms, fits them out through FloodedWell and DryWell, and returns the dry
 * one, which Magazine needs as its way in. The spiral stair and the magazine's doorway share the
 * height MagazineDeck and have to agree in direction too. Magazine returns the red key so that
 * other rooms can react to its being taken, and its teleporter leads on to the brig.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// The turret wells, and the magazine that lay under them and now lies over.
public static partial class Dreadnought
{
    private static Space TurretWells(Space wardroom)
    {
        var theme = Quarters with { Ceiling = Textures.TreadPlate, Window = null };
        var flooded = wardroom.Level.Room("flooded well", (-13, 0, -82), (22, 9, 22), theme, plan: Plan.Round);
        var dry = wardroom.Level.Room("dry well", (13, 0, -82), (22, 18, 22), theme with { Wall = Textures.RustPlate }, plan: Plan.Round);
        // The wardroom opens only into the flooded well, and the dry one only from there, so the
        // wells are visited in that order.
        wardroom.Join(flooded, along: -1);
        flooded.Join(dry);
        FloodedWell(flooded);
        DryWell(dry);
        return dry;
    }

    private static void FloodedWell(Space well)
    {
        well.Basin((0, 0), (10, 7, 10), Liquid.Water, Plan.Round);
        well.Overhead(Dressing.NavalGun, 65, 1.05f, (-3, -2));
        well.StandingLamps(Lamps.Electric.Color, (8, -4), (-8, -4));
        well.Light((0, 1, 3), Bilge, range: 14, intensity: 0.6f);
        well.West.At(0, 2.5f).Inverted(Textures.Gauges, 3, 3);
        SeaFloorWords.Encrust(well.South.At(0, 5), well.West.At(0, 6));
        well.Group(Enemies.Snapper, Facing.North, (-7, -3), (3, -8), (-4, -7));
        well.Supply((Pickups.Shells, (-8, 2)), (Pickups.SmallHealth, (0, -9)), (Pickups.Bullets, (-7, 4)));

        well.Glare((0, -5.5, 0), Lamps.Lantern.Color);
        // The basin is 7 deep, so this volume sits on its bottom, around the armour. The lantern
        // glare 1.5 above it is what shows from the surface.
        well.Secret((0, -7, 0), (8, 2, 8));
        well.Place(Pickups.HeavyArmour, (0, -7, 0));
        // The secret leg dives almost to the bottom, rises to just below the surface, and comes
        // out at z 7.5, beyond the basin's edge at 5.
        well.Level.Route.Go(well.At(0, 8))
            .Secret(way => way.Head(well.At(0, -6.5, 0)).Head(well.At(0, -1, 3)).Head(well.At(0, 0, 7.5)))
            .Go(well.At(8, 0));
    }

    private static void DryWell(Space well)
    {
        // The radius is half the room's 22, which keeps the stair against the wall. Starting at 80
        // and sweeping 280 ends at 360, the north side, where Magazine opens its doorway at the
        // same height; alter the sweep or the rise and the stair misses the door.
        var steps = well.SpiralStairs((0, 0), radius: 11, rise: MagazineDeck, start: 80, sweep: 280, width: 4, Textures.TreadPlate);
        well.Cylinder((0, 0), (0, 18, 0), 2, Textures.Pipes);
        well.Cylinder((0, 14, 0), (0, 18, 0), 2.4f, Textures.Hazard, endRadius: 5);
        well.Prop(Dressing.ShellRack, (0, -3), Facing.South);
        well.StandingLamps(Lamps.Lantern.Color, (4, 4), (-4, -4));
        well.East.At(0, 4).Lamp();
        well.South.At(0, 7.5f).Lamp();
        well.West.At(0, 11.5f).Lamp();
        well.Light((0, 14, 7), Lamps.Alarm.Color, range: 14, intensity: 1.4f);
        SeaFloorWords.Encrust(well.East.At(0, 12));
        well.Group(Enemies.Lamprey, Facing.West, (4, 6), (5, 1), (2, 7), (3, -4));
        // The points run from bottom to top, so one waits halfway and one just short of the last
        // step. This needs at least two steps.
        well.Group(Enemies.Harpooner, well, steps[steps.Length / 2], steps[^2]);
        well.Supply((Pickups.Health, (0, 8)), (Pickups.Shells, (-3, 7)));
        well.Level.Route.Go(well.At(-5, 2), steps[0], steps[steps.Length / 2], steps[^1]);
    }

    /// <returns>The red key.</returns>
    private static Entity Magazine(Space well, Space brig)
    {
        var level = well.Level;
        var magazine = level.Room("magazine", (7, MagazineDeck, -56), (34, 6, 26), Quarters with { Window = null, Trim = Textures.Iron });
        // The sill lifts the opening to MagazineDeck above the well's floor, level with the top of
        // the spiral stair.
        var way = well.Join(magazine, along: 0, sill: MagazineDeck);
        // Hands its work to Level.Afterwards, which looks up the wall stretches when it runs and
        // not at this call, though the spirit room is joined on further down.
        magazine.TurnOver(Textures.Hazard);
        foreach (var (x, z) in new[] { (-8, -4), (1, -4), (11, -2), (-5, 5), (5, 5) })
        {
            magazine.Block((x, z), (5, 1.3, 1.8), new Coat(Textures.Crate, Textures.Hazard));
            // Two racks hang 1.6 either side of each crate's centre: for the crate at x -8 they
            // are at -9.6 and -6.4.
            magazine.Overhead(Dressing.ShellRack, Facing.South, 1.5f, (x - 1.6, z), (x + 1.6, z));
        }

        magazine.North.At(6, 2.8f).InvertedSign("NO\nSMOKING", Palette.Red);
        magazine.West.At(0, 3).InvertedSign("RUM", Palette.Wood);
        // Only a picture, hung 1.9 below the ceiling, at 4.1. It opens nothing.
        magazine.North.HighDoor(-4, Textures.IronDoor);
        magazine.StandingLamps(Lamps.Electric.Color, (9, -7), (-3, 0), (11, 7));
        magazine.StandingLamps(Lamps.Alarm.Color, (-12, -9));
        magazine.Group(Breakables.PowderKeg, Facing.North, (-15.5, -5), (-15.5, -2.8), (-1, 9), (14, 10));
        magazine.Group(Enemies.Wrecker, Facing.South, (0, 8), (2, 10), (-3, 9), (12, 9));
        magazine.Group(Enemies.Netman, Facing.East, (-11, 0), (-9, -9));
        magazine.Supply((Pickups.Health, (15, -10)), (Pickups.Rivets, (3, -10)), (Pickups.Rivets, (-8, 10)), (Pickups.Health, (-4, -10)));
        magazine.Supply((Pickups.Armour, (15, 3)), (Pickups.RifleBelt, (8, 11)), (Pickups.ShellBox, (-14, 3)));
        var riveter = magazine.Place(Pickups.Riveter, (6, -8));
        var key = magazine.Place(Pickups.RedKey, (-8, 8));
        // The way out of the magazine; the route takes it last, after the key, and then waits for
        // the arrival.
        magazine.Teleporter((-14, 10), brig.Origin);

        var rum = level.Room("spirit room", magazine.West.Beyond(along: -4), (9, 5, 8), magazine.Theme with { Wall = Textures.WallBoards });
        // Kept so that the route's secret leg can shoot it before going into the spirit room.
        var crack = magazine.Join(rum, width: 3, height: 3, Opening.Bare).BlastWall();
        rum.Secret();
        rum.Overhead(Dressing.Barrel, Facing.North, 1.2f, (-3, -2), (-3, 0), (-3, 2));
        rum.StandingLamps(Lamps.Lantern.Color, (0, 2.5));
        rum.Supply((Pickups.Mortar, (-1, 0)), (Pickups.Grenades, (-3, -2)), (Usables.Bottle, (-3, 2)), (Pickups.Chalice, (1, -2)));

        // The riveter comes before the secret leg, and that leg ends back in the magazine, so the
        // walk to the key continues from there.
        level.Route.Go(way.After).Go(riveter).Go(magazine.At(8, 1), magazine.At(-3, -8))
            .Secret(detour => detour.Go(magazine.At(-4, -7)).Shoot(crack).Go(rum.At(-1, 0), magazine.At(-12, -2)))
            .Go(key).Go(magazine.At(-14, 10), brig.Origin).Wait(1.5f);
        // Centred over the key at (-8, 8), so reaching for the key is what enters it.
        magazine.Hang(Ambience.Stinger(Sounds.DreadStinger, new(4, 4, 4)), (-8, 2, 8));
        return key;
    }
}
