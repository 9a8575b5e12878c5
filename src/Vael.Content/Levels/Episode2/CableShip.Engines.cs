/*
 * Builds the engine room behind its red door, then the deck with the drum, the winch cage and the
 * wheelhouse that holds the exit. EngineRoom returns its lever, and DrumDeck takes an entity as
 * its engines: that one trigger brings the boarders aboard and is half of what sets the cage
 * moving. The engine room must be built first to have a lever to pass on. Each method adds its own
 * leg to the level's route.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// Her engine room, aft of the tanks, and her deck, where the cable drum stands and the winches start when her engines do.
public static partial class CableShip
{
    private static Entity EngineRoom(Level level, (Space Tank, Vector3[] Stairs) after, Space forward)
    {
        var engines = level.Room("engine room", after.Tank.West.Beyond(), (14, 7, 12), Themes.BoilerRoom with { Clutter = [] });
        var door = after.Tank.West.Join(engines, width: 3, height: 3.4f).SlidingDoor(Key.Red);
        engines.Prop(Dressing.SteamEngine, (1.5, 2.5), Facing.East, scale: 1.4f);
        engines.Prop(Dressing.Boiler, (1, -4), Facing.East, scale: 1.1f);
        engines.Prop(Dressing.Boiler, (4.5, -4), Facing.East, scale: 1.1f);
        engines.Platform((-5, 3.5), (4, 3, 5), rails: true, top: Textures.TreadPlate);
        engines.Stairs((-5, 0, -3.5), (-5, 3, 1), width: 2);
        engines.Light((0, 5, 0), Lamps.Electric.Color, 12, 0.8f);
        engines.Light((2.5, 1.5, -3), Color.Hex(0xff9458), 7, 0.9f);
        var start = engines.South.At(-2.5f, 1.6f).Lever();
        engines.South.At(-2.5f, 3.4f).Sign("FULL\nAHEAD", Palette.Red, width: 2.6f);
        level.SoundOn(start, Sounds.EngineLoop, engines.At(0, 2, 2), repeats: true);
        level.Tremor(engines.At(0, 2, 0), 40, start);
        engines.Hang(Ambience.Zone(Sounds.WreckLoop, new(13, 6, 11)), (0, 3, 0));

        Entity[] stokers =
        [
            engines.Place(Enemies.BellDiver, (-1, -1), Facing.East),
            .. engines.Group(Enemies.Tidewaiter, Facing.East, (-5, 3, 3), (-6, 3, 5)),
            .. engines.Group(Enemies.Wrecker, Facing.East, (4, 5), (5, -1)),
        ];
        // A strip from x 5 to 7 on the east side, where the door from the tank comes in, so the
        // stokers are roused as soon as the player enters.
        engines.Alert((6, 0), (2, 5, 10), stokers);
        engines.Battle((6, 0), (2, 5, 10), stokers);
        engines.Supplies((5, 4), Pickups.Health, Pickups.ShellBox, Pickups.RifleRounds);
        engines.Supplies((-5, 3, 2), Pickups.Armour, Pickups.Grenades);

        // The last point takes its X and Z from the forward tank but its height from the after
        // one, less TankFloor. The with binds tighter than the +, so the height is replaced before
        // the offset is added.
        var way = level.Route.Use(door).Go(engines.At(5, 3), engines.At(-2.5f, -4.5f)).Use(start).Go(after.Tank.At(-4, 0)).Go(after.Stairs)
            .Go(forward.Origin with { Y = after.Tank.Origin.Y - TankFloor } + new Vector3(10, 0, -10.2f));
        return start;
    }

    private static void DrumDeck(Level level, Space ground, Space hold, Entity engines)
    {
        var deck = hold.At(0, Deck, 0);
        // Gives a point in the level, measured from the deck. Spots passed to the hold as bare
        // tuples count from the hold itself, and so must carry Deck as their height.
        Vector3 On(float x, float up, float z) => deck + new Vector3(x, up, z);

        // The drum, lying across her, with the cable still wound on and paid out over her bow.
        hold.Cylinder(On(14, 6, -7), On(14, 6, 7), 5.5f, Textures.Iron, sides: 14);
        // Math.Sign makes the thickness grow outward on both sides: the flange at -7.4 runs to
        // -7.8 with its beams at -8.2, and the other mirrors it. Each pair of beams meets at the
        // drum's axis, 6 up.
        foreach (var z in new[] { -7.4f, 7.4f })
        {
            hold.Cylinder(On(14, 6, z), On(14, 6, z + 0.4f * Math.Sign(z)), 6.4f, Textures.RustPlate, sides: 14);
            hold.Beam(On(10, 0, z + 0.8f * Math.Sign(z)), On(14, 6, z + 0.8f * Math.Sign(z)), 0.7f, Textures.Girder);
            hold.Beam(On(18, 0, z + 0.8f * Math.Sign(z)), On(14, 6, z + 0.8f * Math.Sign(z)), 0.7f, Textures.Girder);
        }

        Cable(level, On(14, 11.4f, 0), On(24, 4, 0), On(30, 1, 0), On(34, -2, 0), ground.At(40, 0.3f, 36));
        hold.Prop(Dressing.Crane, On(2, 0, 9), Facing.North, onFloor: false);
        hold.Prop(Dressing.Ventilator, On(4, 0, -9), 200, onFloor: false);
        hold.Prop(Dressing.Funnel, On(-30, 0, 0), Facing.East, scale: 1.3f, onFloor: false, tilt: (0, 8));

        // Her bridge, on a block of deckhouse aft of the drum, and the winch cage that goes up to it.
        hold.Block(On(-21, 0, 0), (12, 6, 14), new Coat(Textures.RustPlate, Textures.Deck));
        // Stands on the deckhouse, whose top is 6 up. Its front is at -18 and the deckhouse's at
        // -15, which leaves a ledge 3 deep to step onto from the cage.
        var wheelhouse = level.Room("wheelhouse", On(-22, 6, 0), (8, 4, 10), Themes.Wardroom with { Clutter = [] });
        var porch = wheelhouse.East.Join(ground, width: 2.2f, height: 3, sill: 0);
        wheelhouse.Prop(Dressing.ShipsWheel, (-2, 0), Facing.West);
        wheelhouse.Prop(Dressing.Desk, (1, 3.6), Facing.North);
        wheelhouse.Light((0, 3, 0), Lamps.Lantern.Color, 8, 0.9f);
        wheelhouse.Place(Enemies.Tidewaiter, (-2, 3), Facing.East);
        wheelhouse.Place(Enemies.Wrecker, (-1, -3), Facing.East);
        wheelhouse.Supplies((1, -3.5), Pickups.Health, Pickups.Shells);
        var exit = wheelhouse.West.At(0, 0).ExitDoor();

        var stepOn = level.Tripwire(On(-13.2f, 0, 0), (3.4, 2, 3.4));
        // Both are needed, so standing on the plate does nothing until the engines run.
        var cage = level.AllOf(engines, stepOn);
        // The travel equals the height of the deckhouse, and the plate's edge at -14.9 clears the
        // wall at -15 by 0.1.
        level.Mover(On(-13.2f, 0, 0), (3.4, 0.4, 3.4), travel: (0, 6, 0), cage, new Coat(Textures.Grate, Textures.Girder), speed: 2);
        foreach (var (x, z) in new[] { (-11.4f, -1.8f), (-11.4f, 1.8f) })
            hold.Cylinder(On(x, 0, z), On(x, 9, z), 0.2f, Textures.Girder, sides: 4);
        hold.Beam(On(-11.4f, 9, -1.8f), On(-11.4f, 9, 1.8f), 0.3f, Textures.Girder);

        // When her engines start, the men on her deck know somebody is aboard.
        var boarders = hold.WarpIn(engines,
            (Enemies.Harpooner, (20, Deck, 8)), (Enemies.Harpooner, (-16, Deck, -9)), (Enemies.Tusker, (6, Deck, 9)),
            (Enemies.Wrecker, (12, Deck, -10)), (Enemies.Wrecker, (-8, Deck, 9)), (Enemies.Wrecker, (6, Deck, -6)));
        hold.Battle((0, Deck, 0), engines, boarders.enemies);
        hold.Supplies((24, Deck, -6), Pickups.ShellBox, Pickups.Health, Pickups.RifleRounds);

        // A plank down her side, for anyone who wants to go round again.
        level.Bridge(On(-4, 0.7f, 13.4f), ground.At(-26, 0, 55), width: 2.4f, rails: false, deck: Textures.Planks);
        hold.Glare(On(-22, 11, 0), Lamps.Lantern.Color, size: 8);

        var cleared = hold.WhenGone(boarders.enemies);
        // The fight lasts until the boarders are gone. Then 0.4 stands the player on top of the
        // plate, and the wait of 4 covers a ride of 6 at speed 2, which takes 3.
        level.Route.Go(hold.At(-2, 0, -11.5f), hold.At(-2, Deck, 5), hold.At(24, Deck, -6)).FightUntil(cleared)
            .Go(On(10, 0, -10), On(-8, 0, -10), On(-13.2f, 0.4f, 0)).Wait(4).Head(On(-16, 6, 0)).Go(porch.After)
            .Go(wheelhouse.At(1, -3.5f), wheelhouse.At(-2, 0)).Use(exit);
    }
}
