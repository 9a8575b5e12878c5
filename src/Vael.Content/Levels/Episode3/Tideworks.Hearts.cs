/*
 * Builds the last half of the level, from the crushers to the exit door. Hearts runs before the
 * other building methods, because the entity it returns goes off once the three hearts are gone
 * and is what the machinery, the gates and the route wait on. It also fills the hearts field,
 * which HeartChamber reads to tell the route what to shoot. WayBack then ties the heart chamber to
 * the pump hall through the overflow and gauge room and opens the way to the outfall, where
 * Outfall sets the final fight and ends the route.
 */
using Vael.Content.Art.Painting;
using Vael.Content.Templates;
using static Vael.Content.Levels.TrenchWords;

namespace Vael.Content.Levels;

// Down the crusher run to the hearts that drive it all; then back round by the overflow to the pump hall, and out.
public sealed partial class Tideworks
{
    /// <summary>
    /// The high hearts sit 4 units above the gallery floor, within the chamber's height of 18.
    /// </summary>
    private const float HeartGallery = 7, HighHeart = 11;

    /// <summary>
    /// Empty until Hearts has run; HeartChamber would then find nothing to shoot and add no steps
    /// for it.
    /// </summary>
    private Entity[] hearts = [];

    /// <summary>Three hearts: one on the dais, two high on the walls. The machine stops when the last is shot.</summary>
    private Entity Hearts()
    {
        var room = heartChamber;
        var dais = room.Platform((0, 2), (10, 3, 10), Plan.Octagon, top: Textures.Basalt);
        // The feeds end at 18, the height of the ceiling, and those of the high hearts at x of 20
        // either way, where the side walls stand.
        hearts =
        [
            Heart(room, dais + new Vector3(0, 0, 1), (0, 18, 2)),
            Heart(room, room.At(-17.5, HighHeart, 6), (-20, 18, 6)),
            Heart(room, room.At(17.5, HighHeart, 6), (20, 18, 6)),
        ];
        var stopped = level.WhenGone(hearts);
        // The count is switched on in the same entity that is returned, so the player's tally and
        // the things that wait for the machine to stop share one source.
        var count = stopped.Need<ButtonScript>();
        (count.showcount, count.sequencetext) = (true, "E3M8_STOPPED");
        return stopped;
    }

    /// <summary>
    /// The point passed as at is the underside of the heart, and body, tube, glare and light are
    /// offset from it. The heart itself does not listen for the machine stopping, since that event
    /// is made from the finished hearts.
    /// </summary>
    private Entity Heart(Space room, Vector3 at, Spot feed)
    {
        // A lump of muscle on the pipes that feed it, which jerks round a little at every beat.
        Brush[] lumps =
        [
            Brush.Rock(Vector3.Zero, (2.6, 2.6, 2.4), level.NextSeed()),
            Brush.Rock(new Vector3(0.5f, 0.9f, 0.3f), (1.6, 1.8, 1.5), level.NextSeed()),
            Brush.Rod(new Vector3(-0.4f, 0.6f, 0), new Vector3(-0.8f, 1.9f, 0.2f), 0.45f, 0.3f),
            Brush.Rod(new Vector3(0.3f, 0.8f, -0.3f), new Vector3(0.6f, 2, -0.6f), 0.4f, 0.25f),
        ];
        var heart = Slabs.Drawn("Heart", lumps, Slabs.Lit(Textures.Flesh, glow: 0.45f));
        // The lift of 1.3 is half the collider's height of 2.6, so the box stands exactly on the
        // given point: for a high heart it spans 11 to 13.6.
        heart.LocalPosition = at + Vector3.Up * 1.3f;
        // At 70 beats a minute a beat falls about every 0.86 seconds. No rotationspeed is set
        // here, unlike on the flywheel; the pulse script beside it carries the tempo and limits.
        room.Add(heart.With(
            new BoxCollider { Size = new(2.4f, 2.6f, 2.4f) },
            Stuff.Flesh.Health(120, 1.5f),
            new RotateConstantlyLoading { amounty = 1 },
            new RotationPulseScript { bpm = 70, maxrot = 70, rotdecrease = 5 },
            Fitments.Drone(Sounds.HeartbeatLoop, range: 40)));
        // The tube starts at 2.2, below the collider's top at 2.6, so no gap shows, then rises
        // straight before it bends to the feed. For a high heart that is 13.2, 16 and then 18.
        room.Tube([at + Vector3.Up * 2.2f, at + Vector3.Up * 5, room.At(feed)], 0.5f, Textures.Flesh, collides: false);
        // The glare ends with this heart alone, not with all three, so it marks which are still to
        // be shot. The light below has no such end.
        room.Only(room.Glare(at + Vector3.Up * 1.5f, Coral, size: 5, blink: 1.1f), until: level.WhenGone(heart));
        room.Light(at + new Vector3(0, 1.5f, -2.5f), Coral, range: 9, intensity: 1.1f);
        return heart;
    }

    private void CrusherRun()
    {
        var run = crusherRun;
        foreach (var (z, phase) in new[] { (-10f, 0f), (0f, 0.35f), (10f, 0.7f) })
            foreach (var side in new[] { -1, 1 })
            {
                // The two sides mirror each other's phase: the pairs get 0 and 1, then 0.35 and
                // 0.65, then 0.7 and 0.3, so the bays do not all strike to one rhythm. The rams
                // reach in to 3.1 from the middle, just behind the rail at 2.9.
                run.Crusher((side * 4.9, z), width: 3.6f, depth: 4.4f, stroke: 5, phase: side > 0 ? phase : 1 - phase);

                // A rail across each bay keeps the walkway clear of the rams, for anyone who does not climb it.
                run.Railing((side * 2.9, z - 4.3), (side * 2.9, z + 4.3));
            }

        // These ribs part the bays. Their inner faces lie 4.4 from a bay's centre, so rails
        // reaching 4.3 fit between them, and their outer faces touch the side walls at 7.
        foreach (var z in new[] { -15, -5, 5, 15 })
            foreach (var side in new[] { -1, 1 })
                run.Block((side * 4.9, z), (4.2, 7, 1.2), Textures.RustPlate);
        run.Inlay((0, 0), 3.2f, 34, Textures.TreadPlate);
        // The near half is lit teal and the far half coral, so the light warms towards the hearts.
        foreach (var z in new[] { -14, -5, 5, 14 })
            run.Light((0, 6, z), z < 0 ? Teal : Coral, range: 12, intensity: 1.2f);
        foreach (var z in new[] { -10, 10 })
            run.Light((0, 8, z), Lamps.Alarm.Color, range: 10, intensity: 0.8f);
        run.North.At(0, 6).Sign("HEARTS", Palette.Coral, width: 3);
        Scatter(run, (Pickups.Health, (0, -16)), (Pickups.ShellBox, (1, 16)), (Pickups.RifleBelt, (-1, 16)), (Pickups.Shells, (0, -12)));
        Scatter(run, (Pickups.Armour, (0, -8)), (Pickups.Health, (-1.5, -13)));

        Entity[] foes =
        [
            .. run.Group(Enemies.Snapper, Facing.South, (0, -4), (1, 6), (-1, 12)),
            .. run.Group(Enemies.Lamprey, Facing.South, (0, 2), (-1, 4), (1, 9)),
            run.Place(Arrivals.ArmedPost, (0, 14), Facing.South),
        ];
        Drums(level, run.Tripwire((0, -16), (4, 4, 3)), run.At(0, -16), foes);
        Route.Go(run.At(0, -15)).FightUntil(level.WhenGone(foes)).Go(run.At(0, 15));
    }

    /// <summary>
    /// Hearts must have run already, since the loop at the end reads the hearts field.
    /// </summary>
    private void HeartChamber(Entity stopped)
    {
        var room = heartChamber;
        crusherRun.Join(room, width: 4, height: 5);
        room.West.Gallery(HeartGallery);
        room.East.Gallery(HeartGallery);
        room.Stairs((-5, 0, -14), (-16, HeartGallery, -14), width: 4, open: true);
        room.Stairs((5, 0, -14), (16, HeartGallery, -14), width: 4, open: true);
        // The dais is 10 deep round z 2, so its near edge is at -3 and its top at 3, exactly where
        // these steps end.
        room.Stairs((0, 0, -7.8), (0, 3, -3), width: 3);
        foreach (var (x, z) in new[] { (-9, 8), (9, 8), (-9, -4), (9, -4) })
            room.Pillar((x, z), radius: 0.9f, surface: Textures.Bone);
        room.Light((0, 8, 0), Coral, range: 24, intensity: 1);
        room.Light((0, 2, -12), Teal, range: 12, intensity: 0.8f);
        room.Hang(Ambience.Zone(Sounds.CellarLoop, new(40, 18, 36)), room.At(0, 9, 0));
        room.Hint((0, -16), (6, 4, 3), "E3M8_HEARTS", seconds: 5);
        Scatter(room, (Pickups.Health, (-14, -16)), (Pickups.Health, (14, -16)), (Pickups.ShellBox, (-18, HeartGallery, -6)));
        Scatter(room, (Pickups.RifleBelt, (18, HeartGallery, -6)), (Pickups.HeavyArmour, (2, 3, -1)), (Breakables.PowderKeg, (-12, 14)));
        Scatter(room, (Breakables.OilDrum, (12, 14)), (Breakables.Barrel, (14, -10)), (Pickups.ShellBox, (-6, -16)));
        Scatter(room, (Pickups.Health, (-10, -12)), (Pickups.Health, (10, -12)));
        Scatter(room, (Pickups.RifleBelt, (6, -16)), (Pickups.ShellBox, (-2, 3, 5)), (Pickups.Health, (18, HeartGallery, 14)));

        Entity[] guard =
        [
            .. room.Group(Enemies.Harpooner, Facing.South, (-18, HeartGallery, 2), (18, HeartGallery, -2)),
            room.Place(Enemies.Wrecker, (-8, 12), Facing.South),
            room.Place(Enemies.Tusker, (12, 2), Facing.South),
            .. room.Group(Enemies.Wrecker, Facing.South, (-4, 12), (4, 12)),
            room.Hang(Enemies.LanternJelly, (-6, 10, 4), Facing.South),
            room.Hang(Enemies.LanternJelly, (6, 12, -2), Facing.South),
        ];
        // Neither barnacle is in the guard, so the fight can count as won while they still hang
        // there.
        room.North.At(-8, 10).Hang(Enemies.Barnacle, proud: 0.6f);
        room.North.At(8, 10).Hang(Enemies.Barnacle, proud: 0.6f);
        Drums(level, room.Tripwire((0, -15), (6, 5, 4)), room.At(0, -15), guard);
        Route.Go(room.At(0, -14)).FightUntil(level.WhenGone(guard)).Go(room.At(0, 3, -1));
        // The steps follow the array: the dais first, then west and east. Waiting on stopped
        // afterwards keeps the route from reaching the overflow before its gate has been told to
        // open.
        foreach (var heart in hearts)
            Route.Shoot(heart);
        Route.FightUntil(stopped);
    }

    /// <summary>Once the machine has stopped, the overflow opens and leads back to the pump hall by the gauge room.</summary>
    private void WayBack(Entity stopped)
    {
        // The offset of 8 matches the one that placed the overflow in the constructor.
        heartChamber.Join(overflow, width: 4, height: 4.5f, along: 8).Gate(openedBy: stopped, Textures.ShellDoor);
        overflow.Light((0, 4, 0), Teal, range: 10);
        overflow.Basin((2, 2), (4, 0.6, 4), Liquid.GlowWater);
        overflow.Place(Pickups.Health, (-3, -2));
        // The gauge room is placed by level coordinates and not beyond another room's wall, so it
        // is reached by passages with given points instead of a Join.
        level.Passage(Themes.Reef, [overflow.At(0, 0, -3), gaugeRoom.At(-1, 0, 4)]);

        gaugeRoom.Light((0, 3.5, 0), Coral, range: 10, intensity: 1.1f);
        foreach (var along in new[] { -3f, 0f, 3f })
            gaugeRoom.East.At(along, 2.2f).Picture(Textures.Gauges, 2, 1.4f);
        gaugeRoom.Prop(Dressing.Desk, (-3, 3), Facing.East);
        Scatter(gaugeRoom, (Pickups.ShellBox, (3, -3)), (Pickups.Health, (-3, -4)), (Breakables.Chair, (-2, 1)));
        Scatter(gaugeRoom, (Pickups.Health, (3, -5)), (Pickups.RifleBelt, (-3, -2)), (Pickups.Armour, (0, -5)));
        var trip = gaugeRoom.Tripwire((0, 3), (8, 4, 3));
        var ambush = gaugeRoom.WarpIn(
            trip, (Enemies.Glassling, (-2, -3)), (Enemies.Glassling, (2, -4)), (Enemies.Wrecker, (3, 0)), (Enemies.Snapper, (-3, -1)));
        Drums(level, trip, gaugeRoom.At(0, 3), ambush.enemies);

        // From the gauge room the passage runs south along x 27, outside the pump hall's east
        // wall, and turns west into the hall at z -58. These are level coordinates: move either
        // room and they, the tripwire at z -40 and the route step there must be moved by hand.
        level.Passage(Themes.Reef, [gaugeRoom.At(-1, 0, -4), new Vector3(27, 0, -58), pumpHall.At(22, 0, 0)]);
        var home = level.Tripwire(new Vector3(27, 0, -40), (4, 4, 4));
        // The tripwire lies 18 units before the turn, so the pump hall fills again before the
        // player walks in.
        var returned = pumpHall.WarpIn(
            home,
            (Enemies.Harpooner, (-22, HallGallery, -4)), (Enemies.Tusker, (2, -10)), (Enemies.Wrecker, (-12, 4)),
            (Enemies.Wrecker, (0, 10)), (Enemies.BellDiver, (-16, 12)));
        Drums(level, home, pumpHall.At(0, 0), returned.enemies);

        Route.Go(overflow.At(0, 0, -3)).Go(gaugeRoom.At(0, 3)).FightUntil(level.WhenGone(ambush.enemies));
        Route.Go(new Vector3(27, 0, -40)).Go(pumpHall.At(18, 0, 0)).FightUntil(level.WhenGone(returned.enemies));
        // This gate opens on the hearts and not on the returning enemies; it is the route that
        // fights them first.
        pumpHall.Join(outfall, width: 4, height: 5).Gate(openedBy: stopped, Textures.ShellDoor);
        Route.Go(pumpHall.At(-20, 0, 0));
    }

    private void Outfall()
    {
        var cave = outfall;
        cave.Basin((-2, 4), (12, 1.2, 8), Liquid.GlowWater, Plan.Ragged);

        // The mouth of the great culvert, through which the machine sent the tide back out under the lake.
        cave.Arch((-9, 0, 9.5), (1, 0, 9.5), 5, radius: 0.9f, Textures.RustPlate);
        cave.Arch((-9, 0, 8.2), (1, 0, 8.2), 5, radius: 0.6f, Textures.Iron);
        cave.Rock((8, -9), (4, 3, 4));
        cave.Rock((-9, 10), (3, 5, 3));
        cave.Glare(cave.At(-4, 3, 9.8), Teal, size: 7);
        cave.Light((-2, 2, 4), Teal, range: 16, intensity: 1.3f);
        cave.Light((-6, 5, -6), Coral, range: 12);
        cave.Hang(Ambience.Spot(Sounds.WaterLoop, 24), cave.At(-2, 1, 4));
        cave.Hang(Ambience.Zone(Sounds.TrenchLoop, new(22, 12, 24)), cave.At(0, 6, 0));
        cave.Prop(Dressing.BrainCoral, (8, 9), scale: 1.4f);
        cave.Prop(Dressing.Anemone, (-8, -8), scale: 1.3f);
        Scatter(cave, (Pickups.Health, (6, -6)), (Pickups.Shells, (2, -8)));

        // What the tide left behind comes up out of the outfall's pool as the player steps in.
        var wading = cave.Tripwire((8, 0), (4, 4, 6));
        // The outfall lies west of the pump hall, so the tripwire at x 8 is just inside the way
        // in, while the enemies appear deeper in the cave.
        var last = cave.WarpIn(
            wading, (Enemies.Wrecker, (-4, -5)), (Enemies.Wrecker, (1, -7)), (Enemies.Glassling, (-6, -3)), (Enemies.Tusker, (4, -4)),
            (Enemies.Harpooner, (-3, -8))).enemies;
        Drums(level, wading, cave.At(8, 0), last);
        cave.Subtitles((4, 0), (6, 4, 8), "E3M8_OUTFALL");
        var exit = cave.West.At(-6, 0).ExitDoor();
        // The exit is used last, after the fight, and closes the route that Intake began.
        Route.Go(cave.At(7, -2)).FightUntil(level.WhenGone(last)).Go(cave.At(-8, -6)).Use(exit);
    }
}
