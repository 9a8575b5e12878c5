/*
 * Builds a round tower room as a set of rings, each fixed by a radius and a height, with bearings
 * spaced round them by the shared ring helpers. Describe surrounds it with clouds, opens the space
 * out to the balcony's edge, then adds the glazed shell, the lens and the raised walks before
 * supplies and enemies. The parts carry one another by number alone: stairs, pads, posts and
 * braces end at radii and heights that another method sets. Most of the layout repeats every
 * quarter turn, with stairs on the diagonals and pads between them.
 */
using Vael.Content.Templates;
using static Vael.Content.Levels.Kit.RingWords;

namespace Vael.Content.Levels;

/// <summary>
/// The lantern of a lighthouse too tall for any sea. It has four laps, one inside or over another: the windy balcony,
/// the floor, the gallery, and the crown round the lens, which only the pads reach and where the best prizes are.
/// </summary>
public static class LampRoom
{
    /// <summary>
    /// Heights above the floor. The eaves are where the upright bars end and the dome begins.
    /// </summary>
    private const float Gallery = 6, Crown = 12, Eaves = 21;
    /// <summary>
    /// All radii from the lens outwards. Balcony is half the size of the whole room, and Waves uses
    /// Glazing to tell whether a point is outdoors.
    /// </summary>
    private const float LensRadius = 6, PadRadius = 23.3f, GalleryLane = 25.5f, Glazing = 33, Balcony = 42;
    /// <summary>
    /// Zero-based places in the list that Waves gives to Endless, to be kept in step with it.
    /// </summary>
    private const int ClamTier = 6, TuskerTier = 7;

    private static readonly Color Moonlight = Color.Hex(0x90b8ff);

    public static LevelDefinition Definition { get; } = new(Index: 52, "EndlessArena4", "Lamp Room", Par: 0, Describe);

    private static void Describe(Level level)
    {
        Clouds(level);
        level.Add(Soundtrack.Theme(Music.LastLight));
        level.Add(Ambience.Bed(Sounds.WindLoop));

        var theme = new Theme(Textures.Flagstones, Textures.Whitewash, Textures.Iron, Textures.Brass) { Border = Border.Parapet };
        var room = level.Outdoors("lamp room", (0, 0, 0), (Balcony * 2, 2, Balcony * 2), theme with { Frame = Textures.Iron }, Plan.Round);
        Lantern(room);
        Lens(room);
        Galleries(room);
        Stock(room);
        Waves(room);

        room.Start(room.Polar(180, 22), facing: room);
        // Head marks the two legs made through the air: from a gallery pad up to the crown, then
        // off the crown down to the floor. The walk out to the balcony at bearing 0 passes through
        // bay 0, which Lantern leaves open.
        level.Route.Go(room.Polar(180, 19), room.Polar(135, 10), room.Polar(135, GalleryLane, Gallery))
            .Go(room.Polar(70, GalleryLane, Gallery), room.Polar(90, PadRadius, Gallery)).Head(room.Polar(90, 9, Crown))
            .Head(room.Polar(90, 17)).Go(room.Polar(0, 18), room.Polar(0, 38), room.Polar(290, 38), room.Polar(250, 30));
    }

    private static void Clouds(Level level)
    {
        const float Drop = 26;
        Surface vapour = new(new Material { Tint = Color.Hex(0xc4cce8) }, Tile: 10);
        level.Outlook = Outlooks.Nightfall with
        {
            Sky = Skies.AboveTheClouds,
            Fog = Skies.CloudHaze,
            FogStart = 50,
            FogEnd = 260,
            Ground = vapour,
            Skyline = Skyline.None,
            GroundDrop = Drop,
            Ambient = new(0.36f, 0.36f, 0.44f),
            Sun = new(0.45f, 0.48f, 0.58f),
        };
        foreach (var bearing in Bearings(110))
        {
            // Rolled before the girth, which grows with it, so that far clouds still look large.
            // The nearest, at 70, is at most about 20 across its radius, which keeps it clear of
            // the balcony's edge at 42.
            var distance = level.Roll(70, 210);
            // The middles lie 26 down. The widest girth is 15 + 210 * 0.07 = 29.7, and the top
            // tier is at 0.82 of that, or 24.4, so even the tallest cloud ends below the floor.
            var (middle, girth) = (level.Polar(bearing, distance, -Drop), level.Roll(9, 15) + distance * 0.07f);
            var billow = new[] { (0f, 1f), (0.35f, 0.92f), (0.65f, 0.65f), (0.82f, 0.25f) }.SelectMany(tier =>
                Brush.Ring(middle + Vector3.Up * girth * tier.Item1, Vector3.Up, girth * tier.Item2, sides: 8));
            level.Scenery(new Brush(billow).Turned(bearing * 7), vapour);
        }
    }

    /// <summary>The glazing bars and the dome. Most of the panes are long gone, and every other bay is open to the balcony.</summary>
    private static void Lantern(Space room)
    {
        // Half the angle of one bay, used to find the two posts either side of its middle.
        const float HalfBay = 180f / RingSides;
        room.Ring(inner: 12, outer: Glazing, height: 0, thickness: 0.5f, Textures.Parquet);
        room.Ring(inner: 5, outer: 12, height: 0, thickness: 0.5f, Textures.ChequerTiles);
        room.Ring(Glazing - 1.5f, Glazing + 2, Eaves + 1.2f, thickness: 1.2f, Textures.Verdigris);
        // Each bay draws just its left post, as its right one is the next bay's left. The parity
        // test below needs an even number of sides, or the last bay and the first would both be
        // open.
        foreach (var (bay, bearing) in Bearings(RingSides).Index())
        {
            Vector3 left = room.Polar(bearing - HalfBay, Glazing + 0.6f), right = room.Polar(bearing + HalfBay, Glazing + 0.6f);
            Vector3 waist = Vector3.Up * 7, eaves = Vector3.Up * Eaves;
            room.Pillar(left, Eaves, radius: 0.5f, Textures.Iron, sides: 6);
            // One level rail at the waist, then two diagonals that cross between waist and eaves.
            foreach (var (from, to) in new[] { (waist, waist), (waist, eaves), (eaves, waist) })
                room.Level.TrimBeam(left + from, right + to, 0.28f, Textures.Brass);
            // The rib bends once on its way from the post to the peak at 36, passing radius 22 at
            // height 31. It does not collide.
            Spot[] rib = [left + eaves, room.Polar(bearing - HalfBay, 22, Eaves + 10), (0, Eaves + 15, 0)];
            room.Tube(rib, 0.5f, Textures.Verdigris, collides: false);
            // Odd bays get a wall 2.4 high between their posts. Even ones stay open and have a
            // moonlit lamp out on the balcony instead.
            if (bay % 2 == 1)
                room.Level.Solid(Brush.Strip(left, right, 0.9f, 0, 2.4f), new Coat(Textures.RedWash, Textures.Brass));
            else
                room.LampPost(room.Polar(bearing, Balcony - 0.8f), Lamps.Lantern with { Color = Moonlight, Intensity = 0.8f });
        }

        room.Cylinder((0, Eaves + 12.5, 0), (0, Eaves + 19, 0), 13, Textures.Verdigris, endRadius: 1, sides: RingSides);
    }

    private static void Lens(Space room)
    {
        const float Foot = 3.5f, Focus = 9;
        room.Cylinder((0, 0), (0, Foot, 0), LensRadius - 0.5f, Textures.OrreryBrass, sides: 12);
        // Gives the lens a plain fixed shape to bump into, from its foot up to 33. At radius 6 it
        // encloses the widest hoop, 5.8, and stays within the crown's inner edge at 6.5, so it
        // also closes the middle of that walk.
        room.Level.Barrier(Brush.Rod(room.At(0, Foot, 0), room.At(0, Eaves + 12, 0), LensRadius, LensRadius, 12));
        room.Add(Ambience.Spot(Sounds.ClockLoop)).LocalPosition = room.At(0, 2, 0);

        // The glass, hoops and light shafts are children of this beam, so their heights count from
        // Focus and they turn with it. The first profile entry, 3.5 - 9 = -5.5, puts the lowest
        // glass exactly on the foot; the last reaches 20.5, just under the eaves.
        var lens = room.Add(LighthouseBeam.At(room.At(0, Focus, 0), yaw: 60));
        (float Height, float Radius)[] profile =
            [(Foot - Focus, 4.2f), (-2.8f, 5.6f), (2.8f, 5.6f), (6.5f, 4.8f), (9.5f, 3.2f), (11.5f, 1)];
        foreach (var (low, high) in profile.Zip(profile.Skip(1)))
        {
            Vector3 bottom = Vector3.Up * low.Height, top = Vector3.Up * high.Height;
            // The upright middle band, from -2.8 to 2.8, takes one tile of 5.6 for its whole
            // height; the sloping bands repeat a small tile. The radii are equal literals, so
            // comparing them exactly is sound.
            var prisms = ((Surface)Textures.Lens).Tiled(low.Radius == high.Radius ? high.Height - low.Height : 1.6f);
            // Shifts the pattern by half a tile. For the middle band that is 2.8, its own edge, so
            // the single tile is not split across the middle.
            var glass = new Coat(prisms) { Anchor = new(prisms.Tile / 2) };
            lens.AddChild(Slabs.Drawn("Prisms", Brush.Rod(bottom, top, low.Radius, high.Radius, 8), glass));
            var hoop = Brush.Rod(bottom, bottom + Vector3.Up * 0.35f, low.Radius + 0.2f, low.Radius + 0.2f);
            lens.AddChild(Slabs.Drawn("Hoop", hoop, Textures.Iron));
        }

        foreach (var bearing in Bearings(2))
        {
            var shaft = lens.AddChild("Shaft").With(
                new Light { Kind = LightKind.Spot, Color = LighthouseBeam.Lamplight, Range = 70, SpotAngle = 42, Intensity = 1.2f });
            shaft.LocalAngles = new(12, bearing, 0);
        }

        foreach (var bearing in Bearings(4))
        {
            room.Light(room.Polar(bearing, 9, 7), LighthouseBeam.Lamplight, range: 30, intensity: 0.7f);
            room.Light(room.Polar(bearing + 45, 9, Crown + 4), LighthouseBeam.Lamplight, range: 28, intensity: 0.5f);
        }
    }

    private static void Galleries(Space room)
    {
        var plates = new Coat(Textures.Brass, Textures.TreadPlate, Textures.RivetedPlate);
        // Runs from radius 22 to 29 with its top at Gallery. The stairs below stop at 22, and the
        // tanks are cut 0.6 short to meet its underside.
        room.Ring(GalleryLane - 3.5f, GalleryLane + 3.5f, Gallery, thickness: 0.6f, plates);
        room.Ring(LensRadius + 0.5f, LensRadius + 5.5f, Crown, thickness: 0.2f, new(Textures.Brass, Textures.Grate, Textures.Grate));
        foreach (var bearing in Bearings(4))
        {
            // The diagonal between two quarters. Stairs and braces go here so that they keep clear
            // of the pads on the quarters themselves.
            var between = bearing + 45;
            room.Stairs(room.Polar(between, 12), room.Polar(between, GalleryLane - 3.5f, Gallery), 5, Textures.TreadPlate, open: true);
            // Lifts by the 6 from gallery to crown plus 4 to spare, since the jump must also
            // travel inwards from 23.3 to the crown's outer edge at 11.5.
            room.JumpPad(room.Polar(bearing, PadRadius, Gallery), Crown - Gallery + 4);
            // Runs from near the crown's outer edge up to the rim of the dome's cap at 33.5, so
            // the crown appears to hang from the roof.
            room.Level.TrimBeam(room.Polar(between, LensRadius + 5, Crown), room.Polar(between, 13, Eaves + 12.5f), 0.2f, Textures.Iron);
            room.HangingLamp(room.Polar(bearing, GalleryLane, Gallery - 1.3f), chain: 0.8f);
            room.Prop(Dressing.Cog, room.Polar(bearing, LensRadius + 0.2f, 1.4f), bearing, scale: 1.3f, onFloor: false);
            room.Place(Breakables.OilDrum, room.Polar(between, 19));
            room.Crate(room.Polar(bearing + 60, GalleryLane + 2, Gallery), 1.8f, yaw: bearing + 60);
        }

        // The gallery rests on the lamp's oil tanks.
        foreach (var tank in Bearings(8, first: 22.5f).Select(bearing => room.Polar(bearing, GalleryLane)))
            room.Pillar(tank, Gallery - 0.6f, radius: 1.5f, Textures.Verdigris, sides: 10);
        // The last argument is a direction and not a place. Negating a point at distance 1 makes
        // the sign face the lens, which holds because the room's centre is (0, 0, 0).
        new Mount(room, room.Polar(22.5f, Glazing - 0.45f, 1.4f), -room.Polar(22.5f, 1)).Sign("DO NOT LOOK\nAT THE LAMP", Palette.Slate);
    }

    private static void Stock(Space room)
    {
        room.Restock(room.Polar(180, 18), every: 12, Pickups.Shotgun);
        room.Restock(room.Polar(180, 12), every: 15, Pickups.AssaultRifle);
        room.Restock(room.Polar(0, 18), every: 20, Pickups.SuperShotgun);
        room.Restock(room.Polar(90, 38), every: 25, Pickups.Crossbow);
        room.Restock(room.Polar(270, 38), every: 25, Pickups.Mortar);
        room.Restock(room.Polar(0, 38), every: 35, Pickups.Armour);
        room.Restock(room.Polar(180, 38), every: 30, Pickups.Sword);
        room.Restock(room.Polar(0, 9, Crown), every: 25, Pickups.Riveter);
        // The richest point is on the crown, where Waves sets no spawn point.
        room.Restock(room.Polar(180, 9, Crown), every: 60, Pickups.SlowTime, Pickups.HeavyArmour, Pickups.HolyHealth);
        foreach (var bearing in Bearings(4))
        {
            room.Restock(room.Polar(bearing + 20, 15), every: 14, Pickups.ShellBox, Pickups.RifleBelt);
            room.Restock(room.Polar(bearing + 45, 29), every: 25, Pickups.Health);
            room.Restock(room.Polar(bearing + 30, GalleryLane, Gallery), every: 20, Pickups.RifleBelt, Pickups.ShellBox, Pickups.Health);
        }
    }

    private static void Waves(Space room)
    {
        room.Level.Endless(
            upgrades: 8,
            Enemies.Wrecker, Enemies.Harpooner, Enemies.LanternJelly, Enemies.Glassling, Enemies.Netman, Enemies.BellDiver,
            Enemies.BroodClam, Enemies.Tusker);

        (float Bearing, float Radius, float Height, int FirstWave)[] fourfold =
        [
            (45, 37, 0, 1), (75, 17, 0, 1), (15, GalleryLane, Gallery, 1), (80, 30, 0, 3), (72, GalleryLane, Gallery, 5), (20, 38, 0, 8),
            (10, 11, 0, 11),
        ];
        // Seven entries repeated at four bearings make 28 points. The radius is tested first, so
        // 37 and 38 count as balcony and bar the clam; the two at gallery height bar the Tusker;
        // the rest admit the whole list.
        foreach (var (first, radius, height, firstWave) in fourfold)
        {
            // A clam would never leave the balcony, and a Tusker needs the floor.
            int[] never = radius > Glazing ? [ClamTier] : height == Gallery ? [TuskerTier] : [];
            foreach (var bearing in Bearings(4, first))
                room.EndlessPoint(room.Polar(bearing, radius, height), firstWave, never);
        }
    }
}
