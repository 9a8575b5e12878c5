/*
 * Lays out the middle of the tide mill: the pond, the sluice house, the drained race and a culvert
 * hidden in its side. Two levers drive it in turn. Pond returns the sluice lever, which has to be
 * handed to Race, where it lowers the water and opens the gate to the wheel pit; Race then returns
 * Pit's lever, which floods the race again. Each method adds its stretch to the shared Route, so
 * Pond has to run before Race, and the wheels must exist before Race because it calls Pit.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

public sealed partial class TideMill
{
    /// <returns>The sluice lever, which draws the race off.</returns>
    private Entity Pond()
    {
        pond.Basin((6, -3), (24, 1.2, 15), plan: Plan.Ragged);
        // The top is at 2.5 and the near edge at z 4, which is where the stairs end. Things placed
        // on it repeat the 2.5 as their height.
        var weir = pond.Platform((15, 9), (8, 2.5, 10), rails: true, top: Textures.Flagstones);
        pond.Stairs((15, 0, 0.5), (15, 2.5, 4));
        pond.Prop(Dressing.Rowboat, (2, -5), 60, tilt: (0, 10));
        pond.Prop(Dressing.Buoy, (12, 0), tilt: (15, 0));
        pond.Prop(Dressing.NetRack, (-14, -10), Facing.East);
        pond.Prop(Dressing.Bollard, (-6, 5.5));
        pond.Drape((-4, 2.4, -10.5), (6, 2.4, -11), 2.4f, Textures.Kelp);
        foreach (var (x, z) in new[] { (-4, 8), (17, -12), (-16, -2) })
            pond.LampPost((x, z));
        pond.Light((6, 1.5, -3), Weed, range: 18, intensity: 0.9f);
        pond.Light(weir + Vector3.Up * 3, Warm, range: 10);

        Entity[] keepers =
        [
            .. pond.Group(Enemies.BellDiver, Facing.South, (2, -2), (11, -6)),
            .. pond.Group(Enemies.Wrecker, Facing.South, (-10, 0), (-2, 9), (18, -4)),
            pond.Place(Enemies.Harpooner, (15, 2.5, 11), Facing.West),
            .. pond.Group(Enemies.Snapper, Facing.South, (-14, -6), (8, -12)),
        ];
        // Set by the first step of the pond's route, so the drums belong to the way in; they need
        // the keepers made above.
        Drums(pond.At(0, -15), keepers, size: 10);
        pond.Place(Pickups.RifleBelt, (17, 2.5, 7));
        Scatter(pond, Pickups.Health, (-17, -14), (16, 2.5, 12));
        pond.Place(Pickups.ShellBox, (-9, 9));
        Scatter(pond, Breakables.LobsterPot, (-13, 4), (-14, 5.5));
        Route.Go(pond.At(-2, -14)).Go(pond.At(-14, 0)).Go(pond.At(-12, 4));
        // Last, so that the sluice house steps follow the walk round the pond; its lever becomes
        // this method's result.
        return SluiceHouse();
    }

    /// <summary>
    /// The lever does its work elsewhere: from here it sets off the noise, shaking, ambush and
    /// music in the yard, and the caller gets it back to drain the race.
    /// </summary>
    private Entity SluiceHouse()
    {
        // Joined from the sluice house, so After is the pond side, where the lamp goes, and Before
        // is indoors, where the route steps next.
        var door = sluice.South.Join(pond, width: 3, height: 3.6f);
        door.Door(Textures.IronDoor);
        pond.Light(door.After + Vector3.Up * 3.5f, Warm, range: 7);
        sluice.Hint((0, -2), (8, 4, 4), "E1M7_SLUICE");
        var lever = sluice.North.At(-1.5f).Lever();
        sluice.North.At(-1.5f, 3.4f).Sign("SLUICE", Palette.Sea, width: 2.4f);
        sluice.Block((2.5, 2.5), (3, 1.2, 2.5), new(Textures.RivetedPlate, Textures.Iron));
        sluice.Prop(Dressing.ShipsWheel, (2.5, 2.6, 2.5), Facing.South, onFloor: false);
        sluice.Tube([(2.5, 0.5, 4.4), (2.5, 4, 4.4), (-4.4, 4, 4.4)], 0.35f, Textures.RustPlate, collides: false);
        sluice.East.At(0, 2).Picture(Textures.Gauges, 2, 1.5f);
        sluice.Light((0, 4, 0), Lamps.Electric.Color, range: 9);
        sluice.Group(Enemies.Tidewaiter, Facing.South, (-3, 2), (3, -1.5));
        sluice.Place(Pickups.Bullets, (-3.5, -3));

        // Drawing the race wakes the yard, and the player meets them on his way back to it.
        yard.SoundOn(lever, Sounds.SteamBurst, (-22, 2, 6));
        // Centred near the yard's west side, close to where the route goes down to the race, which
        // points the player there.
        yard.Tremor((-24, 0, 6), range: 40, lever);
        var night = yard.WarpIn(
            lever,
            (Enemies.Wrecker, (-6, 0)), (Enemies.Wrecker, (6, -6)), (Enemies.Wrecker, (-14, 6)), (Enemies.Tidewaiter, (10, 3, 10.5)),
            (Enemies.Netman, (18, -6)));
        yard.Hang(Soundtrack.OnSwitch(Music.LowWaterFight, lever), (0, 1, 0));
        // Calm returns once this wave is dead, so it is tied to the wave's enemies and not to the
        // lever that started the fight.
        yard.Hang(Soundtrack.AfterAll(Music.LowWaterCalm, night.enemies), (0, 2, 0));
        Route.Go(door.Before).Go(sluice.At(-1.5, 2.5)).Use(lever).Wait(1.5f);
        return lever;
    }

    /// <returns>The lever that lets the water back in, turns the wheel and opens the mill.</returns>
    private Entity Race(Entity drawn)
    {
        // Water 4 deep drops by 3.85 and leaves a film of 0.15. The head gate in Pit raises it by
        // the same amount, so change both numbers together.
        race.Sluiced((0, 0), (16, 4, 70), drawn, rise: -3.85f);
        // Climbs 5 from the race floor to 7.9, just inside the east edge at 8; the full water
        // stands 1 below that top.
        race.Stairs((-5, 0, -23), (7.9, 5, -23), width: 4);
        // East is left out because the stairs, the culvert and the gate to the wheel pit are on
        // that side.
        race.Bound(Border.Wall, race.West, race.North, race.South);
        race.West.At(-10, 6).Lamp(Lamps.Lantern);
        race.West.At(20, 6).Lamp(Lamps.Lantern);
        race.Light((0, 1, -20), Cold, range: 14, intensity: 0.8f);
        race.Light((0, 1, 26), Cold, range: 14, intensity: 0.8f);
        race.Prop(Dressing.Skeleton, (-4, -12), 60, solid: false);
        race.Prop(Dressing.Wrack, (3, 14));
        race.Rock((-5, 30), (4, 1.5, 5));
        race.Group(Enemies.Snapper, Facing.South, (-3, 20), (4, 26), (-2, 32));
        // The wire lies across the foot of the stairs, and the two it calls up appear further
        // along the race, in the direction the route takes.
        race.WarpIn(race.Tripwire((-2, -23), (6, 4, 4)), (Enemies.Snapper, (3, -14)), (Enemies.Snapper, (-4, -6)));
        race.Place(Pickups.Shells, (-5, 10));
        Culvert();

        var gate = race.Join(pit, width: 4, height: 3.5f, along: 25);
        // Opens on the same lever that drains the race, so the way into the pit and the dry floor
        // come together.
        gate.Gate(drawn, Textures.Shutter);
        race.East.At(25, 5).Sign("WHEEL\nPIT", Palette.Tar);
        race.Light(gate.Before + Vector3.Up * 3, Warm, range: 9);
        Route.Go(yard.At(-22, 2)).Go(race.At(-4, -23)).Go(race.At(0, -10)).Go(race.At(0, 24)).Go(gate.Before);
        // Called after the race's steps are added, so the pit's follow them, and it passes on the
        // head-gate lever as the result.
        return Pit(gate);
    }

    // Its mouth is under water until the race is drawn, and a light in it shows through.
    private void Culvert()
    {
        // The mouth is 2.4 high, so 4 of water covers it and 0.15 leaves it clear. Once the head
        // gate refills the race it is covered again, so the dry visit falls between the two
        // levers.
        var room = level.Room("culvert", race.East.Beyond(along: -31), (5, 2.8, 4), Themes.Sewer.Without(Features.Lamps));
        race.Join(room, width: 2.4f, height: 2.4f, Opening.Bare);
        room.Secret();
        room.Light((0, 1.5, 0), Weed, range: 7, intensity: 1.4f);
        room.Prop(Dressing.Skeleton, (1, -1.2), 250, solid: false);
        room.Prop(Dressing.Wrack, (-1.5, 1.2));
        // Lies in the race itself, in front of the mouth, as a hint to look there.
        race.Place(Pickups.Coin, (6.5, -31));
        room.Place(Pickups.HolyHealth, (1, 0));
        room.Place(Pickups.RifleBelt, (-0.5, 1));
        Route.Secret(way => way.Go(race.At(5, -31)).Go(room.At(1, 0)).Go(race.At(0, -28)));
    }
}
