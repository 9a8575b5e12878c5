/*
 * Builds the living quarters: Breach opens the ship's side, MessDeck is the hub behind it, and
 * Brig and Wardroom lead off the mess, with CaptainsHeads hidden behind the wardroom. Each room
 * method but the last returns its Space, and the next one takes it to join on to, so a room must
 * exist before its neighbours. The ship lies upside down, so furniture goes overhead and lamps
 * stand on the floor. Breach, MessDeck and Wardroom append to the shared route in the order they
 * are called; Brig adds nothing to it.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// Where her people lived.
public static partial class Dreadnought
{
    private static Space Breach(Level level)
    {
        var breach = level.Room("breach", (17, 0, -60), (14, 7.5, 18), Quarters with { Floor = Textures.Sand });
        // Outline of the hole, X across and Y up. It is 11 wide and peaks at 7.2, just under the
        // room's ceiling of 7.5.
        Vector2[] tear = [new(-4.5f, 0), new(-5.5f, 3), new(-2, 7.2f), new(3.5f, 6), new(5.5f, 2), new(4, 0)];
        // Sweeps from local x 6, inside the room's east wall at 7, to x 12, which is level x 29
        // and past the hull plates at 28. A shorter sweep would leave the wall or the hull uncut.
        level.Carve(Brush.Swept(breach.At(6, 0), breach.At(12, 0), tear), new Coat(Textures.RustPlate, Textures.Sand));
        // As wide as the tear, 11, and spanning x 5 to 9 across the wall. Widen it together with
        // the outline.
        level.KeepClear(Brush.Box(breach.At(7, 0), (4, 7, 11)).Bounds);
        // Pairs each corner with the next, five edges from six points. The edge from the last
        // corner back to the first is the threshold, and it gets no plate, so the way in stays
        // open. The outline's X is negated to give local z: corner (5.5, 2) puts a plate's end at
        // z -5.5.
        foreach (var (from, to) in tear.Zip(tear.Skip(1)))
            PeeledPlate(level, breach.At(11, from.Y, -from.X), breach.At(11, to.Y, -to.X), breach.At(11, 2.5, 0));

        breach.TurnOver(Textures.RivetedPlate);
        breach.Overhead(Dressing.Cannon, Facing.East, 1.3f, (2, -5), (2, 5));
        breach.Overhead(Dressing.Capstan, Facing.East, 1, (-2, 0));
        breach.HangingSteps((-5, -7), new(0, -4.5f, 4));
        breach.West.HighDoor(4, Textures.IronDoor);
        breach.West.At(-0.5f, 3).InvertedSign("THIS\nWAY UP", Palette.Red);
        breach.StandingLamps(Lamps.Lantern.Color, (-4.5, 6));
        breach.Light((5, 3, 0), Daylight, range: 14);
        // Hung from the breach but far larger than it: 200 long about level z -56, it reaches from
        // -156 to 44 and so covers the mess deck and wardroom too.
        breach.Add(Ambience.Zone(Sounds.WreckLoop, new(48, 32, 200))).LocalPosition = new(0, 14, 4);

        SeaFloorWords.Encrust(breach.South.At(0, 4));
        breach.Supply((Pickups.AssaultRifle, (-2, 2)), (Pickups.Armour, (-1, 5)), (Pickups.Health, (2, 4)));
        breach.Supply((Pickups.ShellBox, (-4, -2)), (Pickups.Health, (-4, 1)), (Breakables.Bucket, (4, 7)), (Breakables.Crate, (4, -7)));
        level.Route.Go(breach.At(4, 0), breach.At(-2, 2));
        return breach;
    }

    /// <summary>
    /// Bends one torn edge away from the blast and out of the ship. The edge's midpoint moves 1
    /// away from the blast for the bend, and 2 away plus 3.5 along +X for the tip; with the two
    /// ends that makes a four-cornered shard. The top edge has its midpoint at y 6.6, z -0.75, and
    /// its tip ends near y 8.57, z -1.11. The blast must not lie on the midpoint, or there is no
    /// direction to bend in. Without collision, the shards can't catch anyone passing through.
    /// </summary>
    private static void PeeledPlate(Level level, Vector3 from, Vector3 to, Vector3 blast)
    {
        var middle = (from + to) / 2;
        var outward = (middle - blast).Normalized;
        var tip = middle + outward * 2 + Vector3.Right * 3.5f;
        level.Detail(new Brush(from, to, middle + outward, tip), Textures.RustPlate, collides: false);
    }

    private static Space MessDeck(Space breach)
    {
        // The room spans x -24 to 24 and z -49 to -11, so its south wall is long enough to take
        // both the breach, about x 17, and the wardroom, about x -12.
        var mess = breach.Level.Room("mess deck", (0, 0, -30), (48, 6.5, 38), Quarters with { Ceiling = Textures.ChequerTiles });
        var way = breach.Join(mess);
        mess.TurnOver(Textures.BlueClapboard);
        // Eight mess tables in a ring; the missing ninth place, (0, 0), is the galley's.
        foreach (var (x, z) in new[] { (-16, -11), (-16, 0), (-16, 11), (16, -11), (16, 0), (16, 11), (0, -12), (0, 12) })
        {
            mess.Overhead(Dressing.Table, Facing.North, 1.5f, (x - 1.8, z), (x + 1.8, z));
            mess.Overhead(Dressing.Bench, Facing.North, 1.5f, (x, z - 2), (x, z + 2));
        }

        foreach (var (x, z) in new[] { (-10, -9), (10, -9), (-10, 9), (10, 9) })
        {
            mess.Pillar((x, z), radius: 0.5f);
            // Shrinks the pillar's position towards the middle, so (10, 9) hangs its door at (6,
            // 7.2), clear of the pillar and of the tables.
            mess.Overhead(((Surface)Textures.IronDoor).Tiled(3), (x * 0.6, z * 0.8), 3, 3);
        }

        // The galley stands in the middle, to be fought round.
        mess.Block((0, 0), (9, 6.5, 6), Textures.WhiteTiles);
        mess.Overhead(Dressing.Stove, Facing.South, 1.3f, (-2, -4.2), (2, -4.2));
        mess.Overhead(Dressing.Cannon, Facing.East, 1.2f, (21.5, -5.5), (21.5, 5.5));
        mess.Overhead(Dressing.Cannon, Facing.West, 1.2f, (-21.5, -5.5), (-21.5, 5.5));
        mess.HangingSteps((7, 2), new(0, -4, -4));
        mess.Drape((-23, 6.3, -15), (-13, 6.3, -16), 2, Textures.Net);
        mess.Drape((10, 6.3, 9), (23, 6.3, 16), 2.4f, Textures.Net);
        mess.South.HighDoor(4, Textures.IronDoor);
        mess.North.HighDoor(-16, Textures.IronDoor);
        mess.North.At(5, 3.4f).InvertedSign("BOILERS", Palette.Red);
        mess.South.At(-7.5f, 3.4f).InvertedSign("OFFICERS\nONLY", Palette.Verdigris);
        mess.StandingLamps(Lamps.Electric.Color, (13, -11), (16, 6), (-16, 6), (-20, -5), (20, -4), (-11, 14));
        mess.StandingLamps(Lamps.Lantern.Color, (-15.5, -14), (0, -9), (4, 9));

        mess.Crate((13, -3), 2, yaw: 20);
        mess.Crate((-14, -2), 2, yaw: -15);
        mess.Crate((-16, -1.4));
        mess.Prop(Dressing.Sacks, (6, 4));
        mess.Prop(Dressing.TinStack, (-6, 1));
        mess.Group(Breakables.Stool, Facing.North, (18, -7), (-18, 10), (4, -14));
        mess.Group(Breakables.PowderKeg, Facing.North, (8, 7), (-9, -5));
        mess.Supply((Pickups.ShellBox, (20, -13)), (Pickups.Bullets, (20, -11)), (Pickups.Health, (21, 15)), (Pickups.Health, (-21, 2)));
        mess.Supply((Pickups.RifleBelt, (0, -6)), (Pickups.RifleBelt, (-21, 14)), (Pickups.Shells, (0, 5)), (Usables.Can, (3, 5)));

        // The groups are kept apart because the alert below wakes the crew alone, while the calm
        // music waits for crew and officers both. The Harpooner and the ArmedPost belong to
        // neither list.
        var crew = mess.Group(Enemies.Wrecker, Facing.South, (14, 4), (8, 11), (18, 12), (-8, 8), (-12, -10));
        var officers = mess.Group(Enemies.Tidewaiter, Facing.East, (-19, -6), (-4, 15));
        mess.Place(Enemies.Harpooner, (12, 15), Facing.South);
        mess.Place(Arrivals.ArmedPost, (-18, -15), Facing.North);
        // Just inside the south wall at x 17, where the breach comes in, so the crew wakes as the
        // player enters. The fight music uses the same box.
        mess.Alert((17, -15), (12, 4, 3), crew);
        mess.Hang(Soundtrack.OnEntering(Music.DrySeaFight, new(12, 4, 3)), (17, 2, -15));
        mess.Hang(Soundtrack.AfterAll(Music.DrySeaCalm, [.. crew, .. officers]), (0, 2, 8));
        // Circles the galley and ends at (-12, -14), by the south wall at the wardroom's door,
        // where the next leg starts.
        mess.Level.Route.Go(way.After, mess.At(0, -6), mess.At(8, 3), mess.At(0, 15), mess.At(-18, 4), mess.At(-12, -14));
        return mess;
    }

    /// <summary>A cell so small that its prisoner always stands where the magazine's whirlpool comes out.</summary>
    private static Space Brig(Space mess)
    {
        var brig = mess.Level.Room("brig", mess.North.Beyond(along: 16, gap: 1), (3, 4.5, 3), Machinery with { Features = Features.None });
        // The tripwire is inside the cell, so walking about the mess doesn't open the gate.
        // Whoever arrives by the whirlpool sets it off and is let out.
        brig.Join(mess, width: 1.6f, height: 3.4f).Gate(openedBy: brig.Tripwire((0, 0), (2, 3, 2)));
        mess.North.At(19.5f, 3).InvertedSign("BRIG", Palette.Iron);
        brig.Light((0, 3.6, -0.8), Bilge, range: 7);
        // Stands at the cell's centre, and the Telefrag check rides on this enemy. Moving him, or
        // enlarging the cell, would break the promise that an arrival lands on him.
        brig.Place(Enemies.BellDiver, (0, 0), Facing.South).With(new CheeveChecks { cheeveId = CheeveChecks.Telefrag });
        return brig;
    }

    private static Space Wardroom(Space mess)
    {
        // Floor and ceiling trade places: boards that belong on a wall are walked on, and the
        // parquet is overhead. Features come from Quarters, so a change of trim there reaches this
        // room as well.
        var theme = Themes.Wardroom with
        {
            Floor = Textures.WallBoards,
            Ceiling = Textures.Parquet,
            Wainscot = null,
            Features = Quarters.Features,
            Clutter = [],
        };
        var wardroom = mess.Level.Room("wardroom", (-12, 0, -60), (24, 6, 18), theme);
        mess.Join(wardroom, width: 3).Door(Textures.PanelDoor);
        wardroom.TurnOver(Textures.Panelling);
        wardroom.Overhead(Textures.Carpet, (0, 0), 15, 8);
        wardroom.Overhead(Dressing.Table, Facing.North, 1.4f, (-3.4, 0), (0, 0), (3.4, 0));
        wardroom.Overhead(Dressing.Chair, Facing.North, 1.3f, (-4, -1.8), (-1.4, -1.8), (1.4, -1.8), (4, -1.8));
        // No chair hangs at x 1.4 on this side. The breakable one placed at (2, 3) lies on the
        // floor below the gap.
        wardroom.Overhead(Dressing.Chair, Facing.South, 1.3f, (-4, 1.8), (-1.4, 1.8), (4, 1.8));
        wardroom.Overhead(Dressing.Bookcase, Facing.North, 1.2f, (-9, -8.4), (6, -8.4), (8.6, -8.4));
        wardroom.Overhead(Dressing.LongcaseClock, Facing.North, 1.3f, (-5.5, -8.3));
        wardroom.Overhead(Dressing.BottleShelf, Facing.East, 1.2f, (-11.4, 0));
        wardroom.Overhead(Dressing.Desk, Facing.West, 1.2f, (9, 5));
        wardroom.South.At(3, 3).Inverted(Textures.SeaChart, 2.4f, 2);
        wardroom.StandingChandelier((-5, 0));
        wardroom.StandingChandelier((5, 0));

        wardroom.Supply((Breakables.Chair, (2, 3)), (Usables.Gramophone, (-10, 7)), (Usables.Bottle, (-10, 1)), (Usables.Bottle, (-9, -1)));
        wardroom.Supply((Pickups.SuperShotgun, (0, 0)), (Pickups.ShellBox, (9, -6)));
        wardroom.Supply((Pickups.Health, (-9, -6)), (Pickups.Chalice, (0, -2)));
        wardroom.Logbook("E2M2_LOG", (7, 0.3, 6));
        wardroom.Group(Enemies.Tidewaiter, Facing.North, (-8, -5), (8, -4));
        wardroom.Group(Enemies.Wrecker, Facing.North, (-3, -5), (4, -6));
        wardroom.Level.Route.Go(wardroom.At(0, 6), wardroom.At(0, 0));
        // Comes after the wardroom's own leg, because the secret detour it appends sets out from
        // the middle of this room.
        CaptainsHeads(wardroom);
        return wardroom;
    }

    /// <summary>Behind the only picture in the ship that hangs the right way up.</summary>
    private static void CaptainsHeads(Space wardroom)
    {
        var theme = Quarters with { Wall = Textures.WhiteTiles, Ceiling = Textures.ChequerTiles, Window = null };
        var heads = wardroom.Level.Room("captain's heads", wardroom.East, (6, 5, 8), theme);
        var panel = wardroom.Join(heads, width: 2.6f, height: 2.8f, Opening.Bare).SecretDoor();
        // The wall is at x 12, so the picture hangs 0.2 in front of it, centred above the panel's
        // top at 2.8. It isn't solid and can't block the doorway.
        wardroom.Prop(Dressing.Painting, (11.8, 3.6, 0), Facing.West, solid: false, onFloor: false);
        // Aimed at height 2 on the east wall, which is the panel itself, as a hint to the secret.
        wardroom.Spotlight((8, 3, 0), (12, 2, 0), Daylight, intensity: 0.8f);
        heads.Secret();
        heads.Overhead(Props.Toilet, Facing.West, 1.2f, (2, 2));
        heads.Overhead(Props.Sink, Facing.West, 1.2f, (2.3, -2));
        heads.StandingLamps(Daylight, (1.5, 0));
        heads.Supply((Usables.Soap, (2, -2.5)), (Pickups.HolyHealth, (0, 2.5)), (Pickups.Pearl, (0, -2.5)));
        // Waits 1.5 seconds for the panel to open before walking in, then comes back out to (6, 0)
        // so the main route goes on from the wardroom.
        heads.Level.Route.Secret(way => way.Use(panel).Wait(1.5f).Go(heads.At(0, 2), wardroom.At(6, 0)));
    }
}
