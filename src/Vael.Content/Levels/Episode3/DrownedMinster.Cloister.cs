/*
 * Lays out the garth east of the nave and the chapter house beyond it, which together form one key
 * errand. `Cloister` must run first: it makes the red door to the crypt stair and returns it, and
 * `ChapterHouse` takes that door to finish its route there. Picking up the key removes its entity,
 * and that removal is the signal that brings the ambush, the drums and the stinger.
 */
using Vael.Content.Templates;
using static Vael.Content.Levels.TrenchWords;

namespace Vael.Content.Levels;

// East of the nave: a cloister round a well of glowing water, and the chapter house where the red key is kept.
public sealed partial class DrownedMinster
{
    private Entity Cloister()
    {
        var door = nave.Join(cloister, 5, 6, Opening.Arch);
        cloister.Basin((0, 0), (10, 0.7, 10), Liquid.GlowWater, Plan.Octagon);
        cloister.Light((0, 2, 0), Teal, range: 16, intensity: 1.4f);
        foreach (var along in new[] { -9, -3, 3, 9 })
            foreach (var (x, z) in new[] { (along, -9), (along, 9), (-9, along), (9, along) })
                cloister.Pillar((x, z), 5, radius: 0.5f, Textures.DrownedStone);

        // The walks round the garth are roofed and can be walked on.
        foreach (var (x, z, w, d) in new[] { (0, -11.5, 28, 5), (0, 11.5, 28, 5) })
            cloister.Block((x, 5, z), (w, 0.6, d), Textures.DrownedStone);
        // Climbs to z -9, the inner edge of the south roof: -11.5 plus half of its depth of 5.
        cloister.Stairs((-11.5, 0, -1), (-11.5, 5, -9), width: 3.6f);
        cloister.Platform((10, -4), (5, 2.4, 5), Plan.Octagon, top: Textures.Nacre);
        cloister.Prop(Dressing.WhaleSkull, (4, 6), 130, scale: 0.5f);
        cloister.Tube([(12, -1, 12), (10, 4, 11), (12, 8, 9)], 1.3f, Textures.TealCoral, endRadius: 0.5f);
        cloister.LampPost((-6, 6), Lamps.Ember);
        cloister.LampPost((6, -6), Lamps.Ember);
        cloister.Light((12, 3, 0), Coral, range: 12, intensity: 1.3f);

        Scatter(cloister, (Pickups.ShellBox, (-4, -12)), (Pickups.Health, (4, 12)), (Pickups.RifleBelt, (-11.5, 5, -11.5)));
        Scatter(cloister, (Breakables.Barrel, (-12, 9)), (Breakables.PowderKeg, (11, 10)), (Breakables.Bucket, (-3, 5)));
        Entity[] garth =
        [
            .. cloister.Group(Enemies.Snapper, Facing.West, (8, 6), (-6, -6), (6, 10), (10, -10)),
            .. cloister.Group(Enemies.Wrecker, Facing.West, (3, -12), (-4, 11), (12, 3)),
            .. cloister.Group(Enemies.Harpooner, Facing.West, (6, 5.6, -11.5), (-2, 5.6, 11.5)),
            cloister.Place(Enemies.Tusker, (10, 2.4, -4), Facing.West),
        ];
        Drums(level, door.Tripwire(), cloister.Origin, garth);
        Route.Go(door.After).Go(cloister.Place(Pickups.SuperShotgun, (-11, -3)));
        // Passes south of the basin, which reaches 5 units from the centre.
        Route.Go(cloister.At(-6, -5), cloister.At(6, -6));
        return cloister.Join(stairHead, 4, 5).SlidingDoor(Key.Red);
    }

    /// <summary>The chapter sits in a ring round the key, and comes back for it.</summary>
    private void ChapterHouse(Entity redDoor)
    {
        cloister.Join(chapterHouse, 4, 6, Opening.Arch);
        var lectern = chapterHouse.Platform((0, 0), (5, 0.6, 5), Plan.Octagon, top: Textures.Glyphs);
        var key = chapterHouse.Place(Pickups.RedKey, lectern);
        chapterHouse.Spotlight((0, 9, 0), lectern, Color.Hex(0xff6048), angle: 45, intensity: 2.2f);
        for (var seat = 0; seat < 8; seat++)
        {
            // The half step puts the seats at 22.5, 67.5 degrees and so on, which leaves the axes
            // open; the way in from the west, at 270, falls between seats 5 and 6. Seat 0 stands
            // near (2.1, 5.1), and its yaw of 22.5 turns its long side along the ring.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (seat + 0.5f) / 8);
            chapterHouse.Block((5.5 * sin, 5.5 * cos), (2, 0.6, 1.2), Textures.DrownedStone, yaw: seat * 45 + 22.5f);
            if (seat % 2 == 1)
                chapterHouse.Prop(Dressing.Skeleton, (5.5 * sin, 0.6, 5.5 * cos), seat * 45 + 112.5f, scale: 0.85f, solid: false);
        }

        chapterHouse.Light((0, 4, 6), Violet, range: 10);
        chapterHouse.Light((0, 4, -6), Candle, range: 10);
        chapterHouse.Place(Enemies.Lamprey, (4, 4), Facing.West);
        chapterHouse.Place(Enemies.Lamprey, (4, -4), Facing.West);
        Scatter(chapterHouse, (Pickups.Health, (-6, 0)), (Pickups.Shells, (3, -6)));

        var taken = chapterHouse.WhenGone(key);
        // Only these count for the drums and for the route's fight. The two lampreys placed above
        // belong to neither, so the route may move on while they live.
        var chapter = chapterHouse.WarpIn(
            taken, (Enemies.Glassling, (5, 3)), (Enemies.Glassling, (-5, 3)), (Enemies.Glassling, (0, -5)), (Enemies.Tidewaiter, (-4, -4)));
        Drums(level, taken, chapterHouse.Origin, chapter.enemies);
        // Watches the key itself rather than the signal, and is set to wait half a second.
        level.Add(new Entity("Dread")).With(
            new SoundSource { Clip = Sounds.DreadStinger }, new PlaySoundObjectDestroyScript { myobject = key, delay = 0.5f });
        Route.Go(key).FightUntil(chapterHouse.WhenGone(chapter.enemies)).Go(cloister.At(2, 12)).Use(redDoor).Wait(1.5f);
    }
}
