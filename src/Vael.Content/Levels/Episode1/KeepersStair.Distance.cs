/*
 * Surrounds the level with scenery: crags, wrecks, roofs, pools and a line of lanterns on the mud.
 * Distance is the way in and calls the rest, handing one Surroundings to the methods that raise
 * houses, crags and wrecks. It has to run once the level's spaces exist, because Rooftops tests
 * its houses against them. Crags and wrecks are listed by hand, while roofs, pools and lanterns
 * come from loops that vary them with level.Roll.
 */
using Vael.Content.Levels.Kit.Trimmings;

namespace Vael.Content.Levels;

// What is only seen, laid out by hand so that nothing stands between the lamp room and the quay.
public static partial class KeepersStair
{
    /// <summary>
    /// Lies 0.3 below the floor of the harbour bed, which is at -4, so the mud outside does not
    /// share a plane with it.
    /// </summary>
    private const float Mudline = -4.3f;

    private static void Distance(Level level)
    {
        var land = new Surroundings(level, Mudline);
        Rooftops(level, land);
        foreach (var (x, z, girth, height) in new[]
        {
            (56, -10, 22, 24), (68, -19, 24, 25), (86, -20, 26, 23), (100, -6, 24, 26), (103, 20, 26, 27), (102, 46, 26, 30),
            (52, 2, 14, 20), (44, 3, 16, 12), (30, 4, 14, 12), (76, -34, 20, 11), (98, -34, 16, 16), (112, -48, 12, 20),
            (90, 84, 60, 50), (40, 96, 70, 44), (-20, 126, 80, 52), (-90, 130, 90, 58), (-160, 100, 90, 46), (-215, 50, 80, 34),
        })
            land.Crag(new(x, Mudline, z), girth, height);

        foreach (var (x, z) in new[] { (-75, -70), (-110, -52), (-60, -105), (5, -95), (-150, -95), (50, -75), (-20, -140), (-170, -40) })
            land.Wreck(new(x, Mudline, z));
        level.Prop(Dressing.Wreck, (-115, Mudline, -120), facing: 130, scale: 1.8f, solid: false, onFloor: false, tilt: (-6, 20));
        OffTheHeadland(level, land);
        Procession(level);
        TidePools(level);
    }

    /// <summary>Seaward of the lamp, where the bed was bare to the horizon: the reef that the light was there for, and its wrecks.</summary>
    private static void OffTheHeadland(Level level, Surroundings land)
    {
        foreach (var (x, z, girth, height) in new[]
        {
            (150, -30, 18, 7), (168, -12, 12, 5), (186, 20, 22, 9), (210, -50, 16, 6), (240, 10, 26, 10), (262, 60, 20, 8),
            (300, -20, 30, 12), (330, 70, 24, 9), (200, 90, 18, 7), (280, -90, 22, 8),
        })
            land.Crag(new(x, Mudline, z), girth, height);

        foreach (var (x, z) in new[] { (176, 2), (226, -26), (254, 44), (310, 24), (196, 66) })
            land.Wreck(new(x, Mudline, z));

        Surface dusk = new(new Material(Textures.SaltCrust) { Unlit = true, IgnoresFog = true, Tint = Color.Hex(0x6a5888) }, Tile: 900);
        // Six-sided slabs 0.2 thick. Each lies 0.001 higher than the one before, so that
        // overlapping pools do not flicker in one plane; the last is still only 0.119 above the
        // mud, with its underside sunk in it.
        for (var i = 0; i < 70; i++)
        {
            var at = new Vector3(level.Roll(130, 420), Mudline + 0.05f + i * 0.001f, level.Roll(-140, 160));
            var length = level.Roll(6, 26);
            var pool = Outline.Round(length * 0.4f, length, sides: 6).Corners.Select(corner => at + Quaternion.Around(Vector3.Up, 20) * corner);
            level.Scenery(new Brush(pool.SelectMany(corner => new[] { corner, corner - Vector3.Up * 0.2f })), dusk);
        }
    }

    private static void Rooftops(Level level, Surroundings land)
    {
        for (var x = -160; x < 30; x += 12)
        {
            for (var z = -16; z < 92; z += 13)
            {
                var foot = new Vector3(x + level.Roll(-2, 2), Mudline, z + level.Roll(-2, 2));
                // A house needs more than 8 of level ground between its foot and the bounds of
                // each space, so a space added after this runs could end up with a house in it.
                var isFree = level.Spaces.All(space => (space.Bounds.ClosestPoint(foot) - foot).Flat.Length() > 8);
                // The ground climbs away from the harbour, and more steeply in the west: at z 88
                // the hill adds 17.6 at x 20, but 88 * 0.4 = 35.2 at x -160.
                var hill = MathF.Max(0, z) * (0.2f + MathF.Max(0, -60 - x) * 0.002f);
                if (isFree && z > -10 && (x < -60 || z > 0))
                    land.House(foot, 10 + hill + level.Roll(0, 4), steeple: x < -60 && level.Roll() < 0.05f);
            }
        }
    }

    /// <summary>All that is left of the sea, mirroring the sunset.</summary>
    private static void TidePools(Level level)
    {
        Surface[] mirrors = [.. new[] { Color.Hex(0x8a7098), Color.Hex(0xd0808a), Color.Hex(0xffa060) }.Select(
            sky => new Surface(new Material(Textures.SaltCrust) { Unlit = true, IgnoresFog = true, Tint = sky }, Tile: 900))];
        for (var i = 0; i < 130; i++)
        {
            // The power spreads distances from 55 to 770 evenly by ratio, so half the pools fall
            // within about 206 and the near mud is not left bare.
            var (bearing, distance) = (level.Roll(185, 262), 55 * MathF.Pow(14, level.Roll()));
            var at = new Vector3(-10, Mudline + distance * 0.002f + i * 0.001f, -45)
                + Quaternion.Around(Vector3.Up, bearing) * Vector3.Forward * distance;
            // Length grows with distance, so far pools still show. Warmth picks the tint: at
            // bearing 240 a pool 55 away gets 0.5 + 0.5 = 1, the middle one, and one 220 away gets
            // 2.5, cut to 2. The clamp below catches the rest, such as 7.5 at 770.
            var (length, warmth) = (level.Roll(0.04f, 0.16f) * distance, distance / 110 + 0.5f - MathF.Abs(bearing - 240) / 50);
            var shore = Outline.Round(length * 0.35f, length, sides: 6).Corners
                .Select(corner => at + Quaternion.Around(Vector3.Up, -30) * corner);
            var pool = new Brush(shore.SelectMany(corner => new[] { corner, corner - Vector3.Up * 0.2f }));
            level.Scenery(pool, mirrors[Math.Clamp((int)warmth, 0, 2)]);
        }
    }

    /// <summary>The townsfolk's lanterns, winding out over the mud after the sea.</summary>
    private static void Procession(Level level)
    {
        const int Lanterns = 90;
        var flame = ((Surface)Textures.LampGlass).Changed(material => material.IgnoresFog = true);
        for (var i = 0; i < Lanterns; i++)
        {
            // The cast keeps this from being integer division, which would give 0 for each lantern
            // and heap them at the start.
            var along = (float)i / Lanterns;
            var at = new Vector3(-45 - along * 260, Mudline + 1.2f, -74 - along * 170 + MathF.Sin(along * 11) * 14);
            at += new Vector3(level.Roll(-2, 2), 0, level.Roll(-2, 2));
            // Boxes grow from 0.6 to about 1.5 along the line, to make up for distance. Only one
            // lantern in six gets a glare, 15 in all.
            level.Scenery(Brush.Box(at, new Vector3(0.6f + along * 0.9f)), flame);
            if (i % 6 == 0)
                level.Glare(at + Vector3.Up * 1.5f, Amber, size: 3);
        }
    }
}
