/*
 * Builds the great nave that the rooms of Whalefall open from, and holds the measures they share.
 * Nave makes the space and joins it to the market, has Ribcage raise the bones overhead and Pews
 * fill the floor, then adds the chancel, the enemies, a hidden perch and the first leg of the
 * route. It returns the space for the side rooms to attach to. Heights and z values here are local
 * to the nave, whose centre is at (0, 3, 52) in the level.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

public static partial class Whalefall
{
    /// <summary>
    /// Measured from the nave's floor. The rooms off it use them too, and the organ loft repeats
    /// the gallery height as a plain number.
    /// </summary>
    private const float GalleryHeight = 6, ChancelHeight = 3;
    /// <summary>
    /// Ribs stand at z -40, -29, -18 and so on to 37. The side rooms' doors are set by hand to fall
    /// between them, so new values here mean moving those rooms.
    /// </summary>
    private const float FirstRib = -40, RibSpacing = 11;
    private const int Ribs = 8;

    private static Space Nave(Level level, Space market)
    {
        var nave = level.Outdoors("nave", (0, 3, 52), (36, 12, 88),
            Themes.Ossuary with { Floor = Textures.CrackedMud, Features = Features.None, Frame = Textures.Bone, Bumps = 0, Clutter = [] });
        market.Join(nave, width: 6, height: 6.5f, Opening.Arch);
        Ribcage(nave);
        nave.West.Gallery(GalleryHeight, depth: 5, top: Textures.Deck);
        nave.East.Gallery(GalleryHeight, depth: 5, top: Textures.Deck);
        // Spans x -13 to 13, the front edges of the two galleries: half the width of 36 less their
        // depth of 5.
        nave.Bridge((-13, GalleryHeight, -1.5), (13, GalleryHeight, -1.5), deck: Textures.Deck);
        nave.Inlay((0, -9), 4, 70, Textures.Carpet);
        Pews(nave);

        // The front edge is at 38 - 12 / 2 = 32, where the stairs below end.
        nave.Platform((0, 38), (20, ChancelHeight, 12), top: Textures.Flagstones);
        nave.Stairs((0, 0, 26), (0, ChancelHeight, 32), width: 10, Textures.Bone);
        nave.Place(Usables.Altar, (-6.5, ChancelHeight, 38), Facing.South);
        nave.Prop(Dressing.FogBell, (6.5, ChancelHeight, 38), Facing.South, scale: 1.5f);
        nave.Arch((-5, ChancelHeight, 43), (5, ChancelHeight, 43), 10, 0.8f, GreatBone);
        nave.Light((0, 8, 38), Candlelight, 14, 0.9f);

        Entity[] congregation =
        [
            .. nave.Group(Enemies.Wrecker, Facing.North, (-7, -15), (7, -15), (-8, 7), (8, 7), (-6, 18)),
            .. nave.Group(Enemies.Harpooner, Facing.North, (15.5, GalleryHeight, -10), (-15.5, GalleryHeight, 2)),
            // Off the line of the yellow door, whose stripes are his own colours: from the nave he stands before dark planks.
            nave.Place(Enemies.Netman, (-8, ChancelHeight, 35), Facing.North),
        ];
        nave.Place(Arrivals.ArmedPost, (-13, -27), Facing.East);
        nave.Place(Arrivals.HarmlessPost, (13, -33), Facing.West);
        // The alert, the bell and the battle share one box as wide as the nave, so nobody can walk
        // round it. The first supplies, at z -39, lie before it.
        nave.Alert((0, -36), (36, 5, 3), congregation);
        nave.SoundOn(nave.Tripwire((0, -36), (36, 5, 3)), Sounds.GreatBell, (0, 10, 0));
        nave.Battle((0, -36), (36, 5, 3), congregation);
        nave.Supplies((-9, -39), Pickups.Shells, Pickups.Bolts, Pickups.Bullets);
        nave.Supplies((0, 22), Pickups.Health, Pickups.ShellBox);
        nave.Supplies((15, 12), Pickups.Health, Pickups.Bullets);

        // Over the door, where only somebody who looks back will see it.
        var perch = nave.Ledge((0, 8.5, -41.5), 8, 5, top: Textures.Deck);
        var ring = nave.Hang(Usables.GrapplePoint, (0, 13, -42));
        nave.Supplies(perch, Pickups.HeavyArmour, Pickups.Bolts);
        nave.Secret(perch, (8, 4, 5));
        // The walk turns back at z 22 and returns to -18, facing the entrance, and only from there
        // does the secret shoot the ring and ride up to the perch.
        level.Route.Go(nave.At(0, -38), nave.At(0, -20), nave.At(0, 22), nave.At(0, -18))
            .Secret(way => way.Shoot(ring).Head(perch).Wait(0.5f).Head(nave.At(0, -30)));
        return nave;
    }

    private static void Ribcage(Space nave)
    {
        // Height of the spine: 36 at the middle, falling towards both ends, to about 31.2 at z -40
        // and 31.8 at 37.
        static double Crown(double z) => 36 - z * z / 330;
        foreach (var rib in Enumerable.Range(0, Ribs))
        {
            var z = FirstRib + rib * RibSpacing;
            var top = Crown(z);
            // Each vertebra is 9.2 long against a spacing of 11, which leaves a gap of 1.8 before
            // the next.
            nave.Cylinder((0, top, z - 4.6), (0, top, z + 4.6), 2.4f, GreatBone, sides: 8);
            nave.Cylinder((0, top, z), (0, top + 10, z - 3), 1.5f, GreatBone, endRadius: 0.3f, sides: 4);
            foreach (var side in new[] { -1, 1 })
            {
                nave.Tube([(side * 17.6, -1, z), (side * 18.6, 12, z), (side * 13.5, top - 9, z), (side * 1.5, top - 0.5, z)], 1.4f,
                    GreatBone, 0.9f);
                // Even ribs hang their lamps at 4, under the gallery floor at 6; odd ribs hang
                // theirs at 9, to light the gallery itself.
                var (height, lamp) = rib % 2 == 0 ? (4, Lamps.Lantern) : (9, Lamps.Ember with { Fitting = Fitting.Lantern });
                nave.HangingLamp((side * 15.6, height, z), chain: 1.5f, lamp.Scaled(0.8f, 0.75f));
                // The last rib has no neighbour to stretch hide to. The remainder test leaves
                // holes: on the west after ribs 1 and 5, on the east after rib 3.
                if (rib + 1 < Ribs && (rib + side) % 4 != 0)
                    Hide(nave, side, z, top, Crown(z + RibSpacing));
            }

            if (rib % 2 == 1)
            {
                nave.Beam((0, 13, z), (0, top, z), 0.15f, Textures.Iron);
                nave.Prop(Dressing.Chandelier, (0, 13, z), scale: 2.2f, solid: false, onFloor: false);
                nave.Light((0, 7.5, z), Candlelight, 13, 0.9f);
            }
        }

        nave.Tube([(0, Crown(FirstRib), FirstRib - 4), (0, 25, -54), (0, 13, -72)], 2, GreatBone, endRadius: 1);
        // The 37 is the z of the last rib, -40 + 7 * 11, and must follow the constants if they
        // change. Starting at 41 overlaps that vertebra, which ends at 41.6.
        nave.Tube([(0, Crown(37), 41), (0, 27, 58), (0, 22, 80)], 2.2f, GreatBone, endRadius: 3);
    }

    /// <summary>What is left of the hide between one rib and the next.</summary>
    private static void Hide(Space nave, int side, double z, double top, double nextTop)
    {
        // Both edges drop by the same 9, so the four corners form a flat parallelogram even where
        // the spine slopes. Lifted copies of them give the sheet its thickness of 0.4.
        Vector3[] sheet =
        [
            nave.At(side * 1.5, top, z), nave.At(side * 1.5, nextTop, z + RibSpacing),
            nave.At(side * 14, top - 9, z), nave.At(side * 14, nextTop - 9, z + RibSpacing),
        ];
        nave.Level.Trim(new Brush([.. sheet, .. sheet.Select(corner => corner + Vector3.Up * 0.4f)]), Textures.WhaleHide);
    }

    private static void Pews(Space nave)
    {
        foreach (var side in new[] { -1, 1 })
        {
            // The turn grows with distance from the middle and is mirrored across the aisle: at z
            // -30 it is -15 on the east and 15 on the west.
            foreach (var z in new[] { -30, -19, -11, 4, 11 })
                nave.Prop(Dressing.Bench, (side * 6.5, z), side * z * 0.5, scale: 1.6f);
            // These stand in line with ribs 1, 3 and 5, just in front of the gallery's edge at 13.
            foreach (var z in new[] { -29, -7, 15 })
                nave.Pillar((side * 12.6, z), GalleryHeight - 0.5f, 0.7f, GreatBone, sides: 6);
            nave.Drape((side * 12.9, GalleryHeight, 18), (side * 12.9, GalleryHeight, 24), 3.5f, Textures.Sailcloth);
            nave.Drape((side * 12.9, GalleryHeight, -38), (side * 12.9, GalleryHeight, -31), 3, Textures.Net);
            nave.Prop(Dressing.Skeleton, (side * 6, -31.5 + side), Facing.North);
            nave.Prop(Dressing.Candle, (side * 6, 27), scale: 5, solid: false);
            // Using the side in z as well staggers the pair: (10, 6) and (-10, -12).
            nave.Place(Breakables.PowderKeg, (side * 10, side * 9 - 3));
        }

        // A rowing boat on end does for a pulpit.
        nave.Prop(Dressing.Rowboat, (9, 2.6, 22), Facing.North, scale: 1.5f, onFloor: false, tilt: (-80, 0));
    }
}
