/*
 * Builds the start of the level and its end, which lie side by side. Fissure arms the player and
 * opens into the springs; Springs sets the first fight, hides the bath and makes the lever that
 * opens the sluice gate. PumpHouse furnishes the room where that lever hangs and has the route
 * pull it. Outflow is called last: it puts the blue door on the springs and ends the route at the
 * exit.
 */
using Vael.Content.Templates;
using static Vael.Content.Levels.TrenchWords;

namespace Vael.Content.Levels;

// The first springs, the pump house that tapped them, and at the end the outflow beside them.
public sealed partial class TheVents
{
    private void Fissure()
    {
        fissure.Start((0, -7), Facing.North);
        fissure.Light((0, 4, 6), Teal, range: 12, intensity: 1.1f);
        fissure.Prop(Dressing.TubeWorms, (-4, 6), scale: 1.2f, solid: false);
        Scatter(fissure, (Pickups.Shells, (3, -2)), (Pickups.Armour, (-3, -3)), (Pickups.Bullets, (2, 5)), (Breakables.Bucket, (-4, 1)));
        // These two weapons are placed by the route steps that fetch them, so the steps cannot be
        // dropped without losing the weapons.
        Route.Go(fissure.Place(Pickups.Shotgun, (1, -3))).Go(fissure.Place(Pickups.Pistol, (-1, 2)));
        fissure.Join(springs, width: 5, height: 5, Opening.Rough);
    }

    /// <returns>The pump house lever, which opens the sluice gate to the scald run.</returns>
    private Entity Springs()
    {
        Spring(springs, (-10, 2), (10, 0.7, 8));
        Spring(springs, (13, 12), (9, 0.7, 7));
        Smoker(springs, (-17, 12), 9, 1.8f);
        // The last argument adds a fire vent. This one runs on 2.7 seconds and the next on 3.3, so
        // the two drift out of step.
        Smoker(springs, (5, -3), 6, 1.3f, 0.7f);
        Smoker(springs, (20, 6), 11, 2.1f, 1.3f);
        Smoker(springs, (-3, 15), 7, 1.5f);
        springs.Prop(Dressing.TubeWorms, (-20, -14), scale: 1.5f, solid: false);
        springs.Prop(Dressing.TubeWorms, (8, 16), scale: 1.3f, solid: false);
        springs.Rock((-22, 6), (4, 5, 5));
        springs.Rock((23, -16), (5, 4, 4));
        springs.Light((0, 7, 0), Sulphur, range: 26, intensity: 0.7f);
        springs.Light((-8, 5, 12), Teal, range: 18, intensity: 0.9f);

        // A raised rim of old stone, for whoever holds it.
        springs.Platform((12, -8), (10, 3, 12), Plan.Octagon, top: Textures.DrownedStone);
        // Ends at z -2, the northern edge of the rim, which is 3 high. The harpooners and the
        // shell box up there use the same height.
        springs.Stairs((12, 0, 2.8), (12, 3, -2), surface: Textures.DrownedStone);
        Scatter(springs, (Breakables.OilDrum, (9, -12)), (Breakables.Barrel, (-14, -16)), (Breakables.LobsterPot, (-20, 8)));
        Scatter(springs, (Pickups.ShellBox, (12, 3, -10)), (Pickups.Health, (-12, -12)), (Pickups.Health, (22, -2)));

        var guards = springs.Group(Enemies.Wrecker, Facing.South, (-6, 4), (2, 8), (-12, 10), (8, 12));
        var snappers = springs.Group(Enemies.Snapper, Facing.South, (-18, -6), (16, 4), (-2, -6));
        // Kept apart from the guards because the route waits only for the guards and snappers,
        // while the drums take all three groups.
        var harpooners = springs.Group(Enemies.Harpooner, Facing.West, (10, 3, -6), (14, 3, -10));
        springs.North.At(-8, 5).Hang(Enemies.Barnacle, proud: 0.6f);
        springs.West.At(10, 5).Hang(Enemies.Barnacle, proud: 0.6f);
        // A strip 20 wide just inside the southern edge, where the fissure comes out, so the
        // player crosses it on the way in.
        Drums(level, springs.Tripwire((0, -16), (20, 4, 6)), springs.At(0, 2, -10), [.. guards, .. snappers, .. harpooners]);
        Route.Go(springs.At(0, -14), springs.At(-4, -4)).FightUntil(springs.WhenGone([.. guards, .. snappers]));

        // Kelp has grown over the way into the old bath, and the sign still says so.
        var bath = level.Room("bath niche", springs.North.Beyond(along: -18, gap: 3), (7, 4.5, 7), Themes.Drowned);
        var gap = springs.Join(bath, 3, 3.5f, Opening.Rough);
        // A little above the opening, which is 3.5 high. The kelp is 3.6 long and so hangs down to
        // the floor.
        var lintel = gap.Position + Vector3.Up * 3.6f;
        // Each strand is 2 wide, so together they cover -2.2 to 2.1 and hide an opening that is 3
        // across.
        foreach (var strand in new[] { -1.2f, 0, 1.1f })
            springs.Drape(lintel + new Vector3(strand - 1, 0, -0.2f), lintel + new Vector3(strand + 1, 0, -0.2f), 3.6f, Textures.Kelp);
        springs.North.At(-13, 3.2f).Sign("BATHS", Palette.Rust);
        bath.Secret();
        bath.Light((0, 3.5, 0), Teal, range: 8, intensity: 1.3f);
        bath.Place(Usables.Sink, (2.8, 0), Facing.West);
        bath.Place(Usables.Soap, (1.6, 2));
        // Starts and ends before the same opening, so the main route carries on from where it was
        // left.
        Route.Secret(detour => detour.Go(gap.Before).Go(bath.Place(Pickups.SuperShotgun, (0, 0))).Go(gap.Before));

        // Made here, ahead of the rest of the pump house, because the gate needs its lever at
        // once. PumpHouse hangs a lamp above it at the same place along the wall, 3.
        var lever = pumpHouse.North.At(3).Lever();
        var sluice = springs.Join(scaldRun, width: 5, height: 5);
        sluice.Gate(openedBy: lever);
        springs.Hint(sluice.Before, (8, 4, 4), "E3M3_SLUICE");
        return lever;
    }

    private void PumpHouse(Entity lever)
    {
        // Joined from the pump house outward, so Before is its inner side and After the side of
        // the springs. The route therefore enters by way of After.
        var door = pumpHouse.Join(springs, width: 4, height: 4.5f);
        pumpHouse.North.At(3, 3.6f).Lamp(Lamps.Ember);
        pumpHouse.North.At(-3, 2.6f).Sign("SLUICE", Palette.Rust);
        pumpHouse.Prop(Dressing.Boiler, (-4, 4), Facing.East, scale: 0.8f);
        // Leads from the boiler up to 5.5 and across to x 7.6, close by the east wall at 8.
        pumpHouse.Tube([pumpHouse.At(-4, 3.5, 4), pumpHouse.At(0, 5.5, 4), pumpHouse.At(6, 5.5, 4), pumpHouse.At(7.6, 5.5, 4)], 0.35f,
            Textures.Verdigris);
        pumpHouse.Crate((5, -5), 1.2f, yaw: 15);
        pumpHouse.Crate((6, -3.4), 0.9f, yaw: -10);
        pumpHouse.Logbook("E3M3_LOG", (5, 1.2, -5), Facing.West);
        pumpHouse.Light((0, 5, 0), Heat, range: 14, intensity: 0.9f);
        Scatter(pumpHouse, (Breakables.Barrel, (-5, -5)), (Breakables.Stool, (3, 2)), (Pickups.RifleBelt, (-2, -5)));
        Scatter(pumpHouse, (Pickups.Health, (2, -6)));
        var keepers = pumpHouse.Group(Enemies.Wrecker, Facing.East, (-3, 0), (-5, 3));
        var diver = pumpHouse.Place(Enemies.BellDiver, (2, 5), Facing.South);
        var glassling = pumpHouse.Place(Enemies.Glassling, (-6, -2), Facing.East);
        // Covers x 1 to 7 and z -5 to 5, the eastern part of the room, where the player comes in
        // from the springs.
        pumpHouse.Alert((4, 0), (6, 4, 10), [.. keepers, diver, glassling]);
        // The lever is used only when the room is empty. The route then goes out through the same
        // door, since the gate it opens is back at the springs.
        Route.Go(door.After, pumpHouse.At(4, 0)).Go(pumpHouse.Place(Pickups.AssaultRifle, (0, 1)))
            .FightUntil(pumpHouse.WhenGone([.. keepers, diver, glassling])).Use(lever).Wait(1).Go(door.Before, door.After);
    }

    private void Outflow()
    {
        var way = springs.Join(outflow, width: 4, height: 4);
        // Needs the key from the boiler hall's landing, so the door can stand beside the first
        // springs and still be the last one opened.
        var door = way.SlidingDoor(Key.Blue);
        outflow.Light((0, 5, 0), Teal, range: 12, intensity: 1.2f);
        outflow.Prop(Dressing.Boiler, (4, -3.5), Facing.West, scale: 0.6f);
        outflow.Place(Breakables.Barrel, (-4, 4));
        var last = outflow.Group(Enemies.Wrecker, Facing.West, (2, 3), (4, -1));
        var exit = outflow.East.At(0, 0).ExitDoor();
        // The last steps of the level: both wreckers must be gone before the exit is used.
        Route.Go(way.Before).Use(door).Wait(1).Go(outflow.At(0, 0)).FightUntil(outflow.WhenGone(last)).Use(exit);
    }
}
