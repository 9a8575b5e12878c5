/*
 * Builds the open air of the level. Hull wraps the ship's shell round the indoor rooms, Salt lays
 * the start area along her torn side, and Keel makes the arena on her upturned bottom, with Screw
 * and Whale as its scenery. Describe calls Hull and Salt before the rooms and Keel after them,
 * because these methods append legs to the shared level.Route and the legs must follow one another
 * in walking order. Hull, Screw's rudder and Whale work in level coordinates, while most other
 * positions are local to the salt or the keel.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// The ship as the sky sees her: the salt where the level begins, and the keel where it ends.
public static partial class Dreadnought
{
    private static void Hull(Level level)
    {
        // Half a cross-section at full size, from below the salt up to the flat bottom. The last
        // point stops 0.1 short of KeelHeight, at 35.9, so the shell stays just under the arena
        // floor that Keel lays at 36.
        Vector2[] frame = [new(28, -1), new(28, 21), new(26, 29), new(21, 34), new(16.5f, KeelHeight - 0.1f)];
        (float Z, float Beam, float Depth)[] stations =
            [(-172, 0.02f, 0.45f), (-160, 0.2f, 0.76f), (-136, 0.58f, 0.95f), (-98, 1, 1), (118, 1, 1), (146, 0.45f, 0.55f)];
        // Scales the half section at each station and mirrors it, 6 stations by 5 points by 2
        // sides, or 60 points. At z -136 the point (28, 21) becomes x 16.24 on either side and y
        // 19.95.
        var skin = from station in stations
                   from point in frame
                   from side in new[] { -1, 1 }
                   select new Vector3(point.X * station.Beam * side, point.Y * station.Depth, station.Z);
        level.Bulk(new Brush(skin), ((Surface)Textures.RedHull).Tiled(7));

        // Her grey topsides are at the bottom now, under the black band of her waterline.
        var plating = ((Surface)Textures.Bulkhead).Tiled(6);
        // The two runs leave z -66 to -54 bare for the 11-wide tear that Breach cuts about z -60.
        // Plating goes on the +X side alone, the one that faces the salt.
        foreach (var (from, to) in new[] { (-98, -66), (-54, 118) })
            level.Detail(Brush.Strip(new(28, 0, from), new(28, 0, to), 0.5f, -1, 10), plating);
        level.Detail(Brush.Strip(new(28, 0, -98), new(28, 0, 118), 0.9f, 10, 12.5f), Textures.Iron);
        level.Detail(Brush.Strip(new(27.5f, 0, -80), new(27.5f, 0, 90), 4, 27, 27.5f), Textures.RustPlate);
        // The bow plates start at x 16.2 because the shell has narrowed there to 28 * 0.58 =
        // 16.24; other numbers would leave them floating or buried.
        level.Detail(Brush.Strip(new(16.2f, 0, -136), new(28, 0, -98), 0.5f, -1, 10), plating);
        level.Detail(Brush.Strip(new(16.2f, 0, -136), new(28, 0, -98), 0.9f, 10, 12.5f), Textures.Iron);
        level.Tube([(20, 6, -125), (27, 1, -124), (42, 0, -118), (62, 0, -106)], 0.6f, Textures.Iron, collides: false);
        for (var z = -94; z < 30; z += 6)
        {
            // Skips z -64, -58 and -52, so no porthole hangs in the gap round the tear. The
            // neighbours that remain are at -70 and -46.
            if (z is < -68 or > -52)
                new Mount(level, new(28.25f, 3, z), Vector3.Right).Picture(Textures.Porthole, 1.4f, 1.4f);
        }

        foreach (var z in new[] { -86, -40, -16, 8 })
        {
            level.Cylinder((27.5, 5, z), (27.5, 9, z), 2.6f, plating);
            level.Cylinder((29, 7, z), (38, 5.8, z - 2), 0.5f, Textures.Iron, endRadius: 0.32f, sides: 6);
        }

        new Mount(level, new(28.25f, 7.2f, -75), Vector3.Right).Inverted(Textures.Sign("STEADY", Palette.Iron), 9, 4.5f);
    }

    private static void Salt(Level level)
    {
        (double, double)[] shore = [(-33.5, -38), (-5, -42), (26, -36), (46, -24), (48, -4), (30, 22), (4, 36), (-33.5, 34)];
        // The shore is local to (60, 0, -60). Its west edge at -33.5 falls at level x 26.5, which
        // is 1.5 inside the ship's side at 28, so no gap shows between sand and hull.
        var salt = level.Outdoors("salt", (60, 0, -60), shore, 4, Themes.SaltFlat with { Bumps = 0.4f });
        salt.Bound(Border.Parapet, salt.West);
        salt.Prop(Dressing.NavalGun, (-4, 0.4, -22), 30, scale: 1.3f, onFloor: false, tilt: (-14, 24));
        salt.Prop(Dressing.Mast, (-16, -0.5, 26), 110, scale: 1.5f, onFloor: false, tilt: (38, 0));
        salt.Prop(Dressing.Anchor, (14, -8), 70, scale: 2.4f);
        salt.Prop(Dressing.SeaMine, (-14, 8), scale: 1.4f);
        salt.Prop(Dressing.Ventilator, (-22, -14), 140, scale: 1.5f, tilt: (20, 10));
        salt.Prop(Dressing.Rowboat, (33, -9), 20, tilt: (0, 14));
        salt.Prop(Dressing.Skeleton, (32, -13), 200, solid: false);
        salt.Rock((20, -26), (8, 4, 6));
        salt.Rock((-6, 2), (5, 2.4, 4));
        salt.Gusts((0, 0), (50, 5, 60), Facing.South, Daylight.WithAlpha(0.25f));

        // A funnel that rolled clear, with a coin at its mouth.
        level.Solid(Brush.Rod(salt.At(2, 2, 20), salt.At(20, 2, 14), 3.2f, 3.2f, 10), Textures.RustPlate);
        // The bore starts at x 1, before the funnel's end at 2, and stops at 17, short of 20, so
        // the mouth is open and the far end closed. It keeps to the funnel's axis, where z falls
        // by 1 for every 3 of x. Its floor lies at 2.4 - 2.3 = 0.1, low enough to walk in.
        level.Carve(Brush.Rod(salt.At(1, 2.4, 20.33), salt.At(17, 2.4, 15), 2.3f, 2.3f, 8), Textures.Coal);
        salt.Light((13, 2.5, 16.3), Lamps.Lantern.Color, range: 7);
        salt.Secret((13, 0, 16.3), (3, 3, 3));
        salt.Supply((Pickups.Coin, (-1, 21)), (Pickups.Coin, (4, 19.3)), (Pickups.Armour, (13, 16.3)), (Pickups.Shotgun, (15, 15.7)));

        salt.Start((38, -18), facing: new Vector3(28, 0, -42));
        var shotgun = salt.Place(Pickups.Shotgun, (29, -15));
        salt.Supply((Pickups.Pistol, (27, -12)), (Pickups.ShellBox, (25, -14)), (Pickups.Bullets, (24, -11)), (Pickups.Health, (-24, 7)));
        salt.Subtitles((29, -15), (10, 4, 30), "E2M2_ARRIVAL");
        salt.Group(Enemies.Wrecker, Facing.West, (-10, -6), (-12, 3), (-20, -4));
        salt.Group(Enemies.Snapper, Facing.West, (-2, 8), (-14, -14));
        salt.Place(Enemies.Harpooner, (-26, -3), Facing.East);
        salt.Place(Breakables.OilDrum, (-22, -1));

        // The detour returns to the funnel's mouth before the main leg resumes, since a straight
        // line from inside would run into the funnel's wall. The last point is level (36, -60),
        // right in front of the tear.
        level.Route.Go(shotgun).Go(salt.At(4, -4))
            .Secret(way => way.Go(salt.At(-2, 21.3)).Head(salt.At(13, 0.1, 16.3)).Head(salt.At(-2, 0, 21.3)))
            .Go(salt.At(-24, 0));
    }

    private static void Keel(Level level)
    {
        (double, double)[] bottom = [(-15, -46), (15, -46), (15, 44), (3, 48), (3, 58), (-3, 58), (-3, 48), (-15, 44)];
        var theme = Themes.WreckYard with { Floor = Textures.RedHull, Wall = Textures.RustPlate, Bumps = 0, Border = Border.Parapet };
        // The outline stays within x 15 of the centre line, inside the shell's flat bottom of
        // 16.5. The neck, 6 wide, runs from z 118 to 128, where the hull already tapers beneath
        // it.
        var keel = level.Outdoors("keel", (0, KeelHeight, 70), bottom, 2, theme);
        // Low cover along the centre line. The first girder ends at local z -31 and the second
        // starts at -5, and the stairs from the shaft alley come up between them, at about -31 to
        // -14. Lengthening either would block the stairhead.
        foreach (var (z, length) in new[] { (-38, 14), (0, 10), (18, 12) })
            keel.Block((0, z), (1.6, 1.5, length), Textures.Girder);
        foreach (var (x, z) in new[] { (-11, -30), (12, -22), (-12, -6), (7, -3) })
            keel.Rock((x, z), (4.5, 1.8, 5), Textures.Barnacles);
        Screw(keel, x: -9.5f);
        Screw(keel, x: 9.5f);
        Whale(level);

        keel.Hang(Ambience.Zone(Sounds.WindLoop, new(30, 8, 100)), (0, 4, 0));
        // As wide as the floor, 30, so it can't be walked round. It spans z -10 to -6, which
        // starts the music just before the warp-in strip at -5.5 to -2.5.
        keel.Hang(Soundtrack.OnEntering(Music.DrySeaFight, new(30, 4, 4)), (0, 2, -8));
        keel.Supply((Pickups.Rivets, (4, -12)), (Pickups.ShellBox, (-4, -12)), (Pickups.Health, (-6, -18)), (Pickups.Health, (6, -18)));
        keel.Supply((Pickups.RifleBelt, (-12, 4)), (Pickups.Rivets, (12, 4)), (Pickups.Health, (-4, 10)), (Pickups.Armour, (0, -28)));
        keel.Group(Breakables.OilDrum, Facing.North, (-4, 26), (5, 16));
        keel.Group(Enemies.Harpooner, Facing.South, (-4, 34), (4, 34));
        var guard = keel.WarpIn((0, -4), (30, 6, 3), (Enemies.Tusker, (-4, 38)), (Enemies.Tusker, (4, 42)), (Enemies.Wrecker, (-5, 20)),
            (Enemies.Wrecker, (4, 22)), (Enemies.Netman, (-8, -36)), (Enemies.Snapper, (8, -30)));
        // Takes the first two of the warp-in list, the Tuskers, so the order of that list decides
        // who holds the gate. The calm music further down waits for all six instead, and neither
        // waits for the two Harpooners placed above.
        var cleared = keel.WhenGone(guard.enemies[..2]);
        // Bars across the full width of the neck. They sink 5.2, a little more than their height
        // of 5, so that nothing is left standing above the floor.
        keel.Mover((0, 49), (6, 5, 0.2), travel: (0, -5.2, 0), cleared, Textures.Bars);
        keel.Hang(Soundtrack.AfterAll(Music.DrySeaCalm, guard.enemies), (0, 1, 46));
        keel.SoundOn(cleared, Sounds.WhaleCall, (0, 2, 46));
        keel.Subtitles((0, 46), (10, 4, 4), "E2M2_RIBS");

        // The way down is her stern cable.
        keel.Prop(Dressing.Capstan, (0, 57));
        keel.Tube([(0, 1, 57), (0, 1.2, 60), (2, -20, 84), (4, -35, 120)], 0.35f, Textures.Rope, collides: false);
        keel.LampPost((2.3, 52), Lamps.Electric with { Color = Bilge });
        keel.LampPost((-2.3, 52), Lamps.Electric with { Color = Bilge });
        // Lies at z 53 to 56, beyond the bars at 49 and as wide as the neck, so the way out on
        // foot leads through the gate.
        var exit = keel.Exit((0, 54.5), (6, 3, 3), fade: 1);
        // Stops at z 44, in front of the bars, and waits a second for them to sink before going
        // on.
        level.Route.Go(keel.At(0, -10), keel.At(-4, -2), keel.At(-4, 12)).FightUntil(cleared).Go(keel.At(0, 44)).Wait(1).Go(exit);
    }

    /// <summary>A shaft on its bracket, the propeller, which the wind still turns, and the rudder behind it.</summary>
    private static void Screw(Space keel, float x)
    {
        const float Hub = 9;
        keel.Cylinder((x, -1, 4), (x, 3, 14), 2, Textures.RedHull, endRadius: 1.4f);
        keel.Cylinder((x, 3, 14), (x, Hub, 29), 0.7f, Textures.Iron);
        keel.Beam((x - 3.5, -0.5, 27), (x, Hub - 0.8, 27), 0.9f, Textures.RustPlate);
        keel.Beam((x + 3.5, -0.5, 27), (x, Hub - 0.8, 27), 0.9f, Textures.RustPlate);
        // The signed x doubles as the speed, so the screws at -9.5 and 9.5 turn in opposite
        // directions. Moving a screw outwards also makes it turn faster.
        var screw = Dressing.Propeller.CreateRigid().With(new RotateConstantly { rotationspeed = x, amountz = 1 });
        screw.LocalScale = new(2.6f);
        keel.Hang(screw, (x, Hub, 30));
        // The upper after corner uses x * 1.3, which leans it outwards on either side: 9.5 becomes
        // 12.35, and -9.5 becomes -12.35.
        Vector3[] rudder = [keel.At(x, 0, 35), keel.At(x, 0, 42), keel.At(x, 15, 35), keel.At(x * 1.3, 13, 44)];
        // Doubles the four corners half a unit to left and right, giving the eight points of a
        // blade one unit thick.
        keel.Level.Detail(new Brush(rudder.SelectMany(at => new[] { at + Vector3.Left / 2, at + Vector3.Right / 2 })), Textures.RedHull);
    }

    private static void Whale(Level level)
    {
        // The index moves each pair of ribs 9 across and 14 further off, while the scales swell
        // and shrink again to shape a rib cage. Index 2, scale 6.2, is centred on (12, 218) and
        // its ribs stand 5.5 * 6.2 = 34.1 to either side. They begin at z 190, past the hull's end
        // at 146, so they need no collision.
        foreach (var (index, scale) in new[] { 4.4f, 5.4f, 6.2f, 6.4f, 5.8f, 4.8f }.Index())
        {
            var (x, z) = (-6 + index * 9, 190 + index * 14);
            level.Prop(Dressing.WhaleRib, (x + 5.5 * scale, -1, z), Facing.North, scale, solid: false, onFloor: false);
            level.Prop(Dressing.WhaleRib, (x - 5.5 * scale, -1, z), Facing.South, scale, solid: false, onFloor: false);
        }

        level.Geometry.AddChild("Glare", new(12, 30, 225)).Add(new Flare { Color = Lamps.Ember.Color, Size = 14 });
        level.Prop(Dressing.WhaleSkull, (-58, -1, 195), 240, scale: 5.5f, solid: false, onFloor: false);
    }
}
