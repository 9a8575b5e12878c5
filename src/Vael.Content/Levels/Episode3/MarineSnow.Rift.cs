/*
 * Carries the level from the red key to the exit, through the rift, the kiln and the bone gate.
 * Rift takes the red key's switch, raises a fight on the field with it, and ends by calling Kiln,
 * whose blue key's switch it returns; Gate takes that one and does the same. Progress is held by
 * the red door, the blue door and a last gate that opens when the wardens are gone. The bot's
 * steps are added to the shared route as the methods run, so fights, keys and doors must stay in
 * this order.
 */
using Vael.Content.Templates;
using static Vael.Content.Levels.TrenchWords;

namespace Vael.Content.Levels;

// East of the stone the plain splits: a rift where the snow drifts deep, and the kiln at its end where the pilgrims burnt their
// dead down to the bone.
public sealed partial class MarineSnow
{
    /// <returns>The switch that is on once the blue key has been taken.</returns>
    private Entity Rift(Entity redTaken)
    {
        // The snow gives up more of its dead while the player is in the camp; they wait for him on the way back.
        var stirred = field.WarpIn(
            redTaken,
            (Enemies.LanternJelly, (-30, 7, 6)), (Enemies.LanternJelly, (-14, 6, 14)), (Enemies.LanternJelly, (-22, 8, -8)),
            (Enemies.Harpooner, (-36, 2)), (Enemies.Harpooner, (-26, 18)), (Enemies.Wrecker, (-40, -6)), (Enemies.Wrecker, (-30, 12)));
        Drums(level, redTaken, field.At(-40, 10), stirred.enemies);
        Route.Go(field.At(-46, 10)).FightUntil(level.WhenGone(stirred.enemies));

        Snowfall(rift, new(40, 20, 70), perSecond: 110);
        // The rift's middle is at z -5, so -10 along the field's wall is -5 in the rift's own
        // measure. The sign below repeats the -10 to hang over the opening.
        var way = field.Join(rift, 4, 5, Opening.Arch, along: -10);
        var door = way.SlidingDoor(Key.Red);
        field.Light(way.Before + Vector3.Up * 4, Color.Hex(0xff4830), range: 10, intensity: 1.4f);
        field.East.At(-10, 5.4f).Sign("RIFT", width: 3);
        // The door takes the red key, so these steps have to come after the ones that Camp adds.
        // The wait gives it time to slide.
        Route.Go(field.At(40, -10), way.Before).Use(door).Wait(1.5f).Go(way.After);

        // The top is at 4 here and at 6 on the bench, and the pickups and enemies given those
        // heights stand on them. Each stair ends at its platform's south edge, z 5 and z -15, so
        // move them together.
        var mesa = rift.Platform((2, 12), (12, 4, 14), top: Textures.BasaltPavement);
        rift.Stairs((2, 0, -1.4), (2, 4, 5), width: 4);
        var bench = rift.Platform((16, -5), (8, 6, 20), top: Textures.DrownedStone);
        rift.Stairs((16, 0, -24.6), (16, 6, -15), width: 3);
        rift.Prop(Dressing.WhaleSpine, (-12, 20), 80, scale: 1.2f);
        rift.Prop(Dressing.WhaleRib, (8, 22), Facing.West, scale: 1.3f);
        rift.Prop(Dressing.RockSpire, (-14, -26), scale: 1.5f);
        rift.Prop(Dressing.BlackSmoker, (12, 26), scale: 1.3f);
        rift.Tube([(-19, 0, -14), (-16, 5, -12), (-18, 10, -9)], 1, Textures.Bone, endRadius: 0.4f);
        foreach (var (x, z) in new[] { (-15, -24), (6, -28), (-10, 2), (9, 2) })
            rift.LampPost((x, z), (x < 0 ? Lamps.Glow : Lamps.Ember).Scaled(range: 1.3f));
        rift.Light((2, 8, 12), Violet, range: 16, intensity: 1.2f);
        rift.Light((16, 9, -5), Coral, range: 14);

        Scatter(rift, (Pickups.ShellBox, (2, 4, 16)), (Pickups.Health, (-2, 4, 8)), (Pickups.RifleBelt, (16, 6, 2)));
        Scatter(rift, (Pickups.Health, (14, -30)), (Pickups.Bullets, (-16, -24)), (Pickups.Armour, (16, 6, -12)));
        Scatter(rift, (Breakables.OilDrum, (8, -20)), (Breakables.Barrel, (-16, 14)), (Breakables.LobsterPot, (-8, -30)));

        Entity[] drift =
        [
            .. rift.Group(Enemies.Lamprey, Facing.West, (-10, -14), (-6, -16), (-12, -19), (-4, -20)),
            .. rift.Group(Enemies.Snapper, Facing.West, (6, 0), (-14, 10), (-12, 24)),
            .. rift.Group(Enemies.Harpooner, Facing.West, (14, 6, 0), (17, 6, -10)),
            rift.Place(Enemies.BroodClam, (0, 24), Facing.South),
            rift.Place(Enemies.BellDiver, (2, 4, 14), Facing.West),
            rift.Place(Enemies.Barnacle, (-19, 0)),
            rift.Place(Enemies.Barnacle, (19, 20)),
        ];
        // These two are not in the list above, so the bot's wait for it to be gone does not count
        // them.
        rift.Hang(Enemies.LanternJelly, (0, 8, -20), Facing.West);
        rift.Hang(Enemies.LanternJelly, (10, 9, 14), Facing.West);
        Drums(level, way.Tripwire(), rift.Origin, drift);
        // The floor is cleared first; then (16, -26) brings the bot to the foot of the bench's
        // stair, and (-2, -8) round to the mesa's.
        Route.Go(rift.At(-10, -16)).FightUntil(rift.WhenGone(drift)).Go(rift.At(16, -26)).Go(bench).Go(rift.At(-2, -8)).Go(mesa);
        return Kiln();
    }

    /// <summary>
    /// Returns the switch that is on once the blue key has been taken. The kiln lies straight south
    /// of the rift on the same floor, so the join needs no offset. Rift calls this last, because
    /// the steps added here go on from the mesa.
    /// </summary>
    private Entity Kiln()
    {
        var mouth = rift.Join(kiln, 5, 5, Opening.Rough);
        kiln.Light((0, 4, 0), Coral, range: 14, intensity: 1.4f);
        kiln.Light((0, 2, -6), Color.Hex(0xff5030), range: 8, intensity: 1.6f);
        kiln.Prop(Dressing.Stove, (0, -7.5), Facing.North, scale: 1.8f);
        kiln.Prop(Dressing.WhaleRib, (-6, 4), 40, scale: 0.6f);
        kiln.Prop(Dressing.Skeleton, (5, -5), 200, solid: false);
        var slab = kiln.Platform((0, -3), (5, 0.7, 3), top: Textures.BonePile);
        var key = kiln.Place(Pickups.BlueKey, slab);
        kiln.Spotlight((0, 7, -3), slab, Color.Hex(0x6080ff), angle: 45, intensity: 2.2f);
        Scatter(kiln, (Pickups.ShellBox, (-6, -6)), (Pickups.Health, (6, 6)), (Breakables.Bucket, (-6, 5)));

        Entity[] stokers = [kiln.Lurker(Enemies.Wrecker, (-6, -2), reach: 6), kiln.Lurker(Enemies.Wrecker, (6, -1), reach: 6)];
        var taken = kiln.WhenGone(key);
        // Raised in the rift, across the player's way back to the field. The kiln's mouth is at
        // (0, -35) there, so the Tusker comes up 15 in front of it, while the Harpooner at height
        // 4 stands on the mesa.
        var ash = rift.WarpIn(
            taken, (Enemies.Tusker, (0, -20)), (Enemies.Wrecker, (-8, -26)), (Enemies.Wrecker, (8, -26)), (Enemies.Harpooner, (4, 4, 12)),
            (Enemies.LanternJelly, (4, 7, -14)));
        Drums(level, taken, kiln.Origin, [.. stokers, .. ash.enemies]);
        // Going to -3 and then 3 takes the bot well within each stoker's reach of 6: (-3, 0) is
        // 3.6 from the one at (-6, -2). The ash enemies get their own wait after the key, since
        // taking it is what calls them.
        Route.Go(mouth.Before, mouth.After, kiln.At(-3, 0), kiln.At(3, 0)).FightUntil(kiln.WhenGone(stokers)).Go(key).Go(mouth.Before)
            .FightUntil(level.WhenGone(ash.enemies));

        // Boards over a niche in the kiln's east wall, and a draught through them that smells of tallow.
        var boards = kiln.Join(cache, 3, 3, Opening.Bare, along: 3).Boards();
        kiln.Hint((5, 3), (6, 4, 6), "E3M6_BOARDS");
        cache.Secret();
        cache.Light((0, 3, 0), Candle, range: 8);
        cache.Prop(Dressing.Sacks, (-2, 2.5));
        Scatter(cache, (Pickups.HeavyArmour, (0, 0)), (Pickups.Grenades, (2, -2)), (Pickups.Chalice, (-2, -2)));
        // The bot stands level with the opening, 3 along the east wall, a figure that the cache's
        // place in the constructor shares. These boards are shot, where the bath house wall is
        // used.
        Route.Secret(detour => detour.Go(kiln.At(4, 3)).Shoot(boards).Go(cache.Origin, kiln.At(4, 3)));
        return taken;
    }

    /// <summary>North across the field once more, to the gate the pilgrims built of bone and never went through.</summary>
    private void Gate(Entity blueTaken)
    {
        var last = field.WarpIn(
            blueTaken,
            (Enemies.BellDiver, (10, 40)), (Enemies.Harpooner, (-12, 44)), (Enemies.Wrecker, (0, 30)), (Enemies.Wrecker, (20, 24)),
            (Enemies.Wrecker, (-20, 28)), (Enemies.LanternJelly, (6, 8, 50)), (Enemies.LanternJelly, (-6, 7, 56)));
        Drums(level, blueTaken, field.At(0, 30), last.enemies);
        Route.Go(field.At(40, -10), field.At(20, 10)).FightUntil(level.WhenGone(last.enemies));

        var way = field.Join(gatehouse, 6, 7, Opening.Arch);
        var door = way.SlidingDoor(Key.Blue);
        field.Light(way.Before + Vector3.Up * 4, Color.Hex(0x6080ff), range: 12, intensity: 1.5f);
        foreach (var x in new[] { -6, 6 })
            field.Block((x, 74), (2, 12, 2), Slabs.Lit(Textures.Bone, glow: 0.2f));
        Route.Go(way.Before).Use(door).Wait(1.5f).Go(way.After);

        foreach (var (x, z) in new[] { (-7, -5), (7, -5), (-7, -1), (7, -1) })
            gatehouse.Pillar((x, z), 10, radius: 0.8f, Textures.Bone);
        // The height of 2.4 is also the sill of the passage behind and the rise of the shelter in
        // the constructor. Change one alone and the floor no longer runs level from the dais to
        // the shelter.
        var dais = gatehouse.Platform((0, 7), (14, 2.4, 5), top: Textures.BonePile);
        gatehouse.Stairs((-5, 0, 0.7), (-5, 2.4, 4.5), width: 3);
        gatehouse.Stairs((5, 0, 0.7), (5, 2.4, 4.5), width: 3);
        gatehouse.Light((0, 7, 0), Pale, range: 16, intensity: 1.3f);
        gatehouse.Light((-8, 3, -8), Teal, range: 9);
        gatehouse.Light((8, 3, -8), Coral, range: 9);
        gatehouse.Hang(Ambience.Zone(Sounds.HumLoop, new(20, 10, 20)), gatehouse.At(0, 5, 0));
        Scatter(gatehouse, (Pickups.ShellBox, (-8, -7)), (Pickups.Health, (8, -7)), (Pickups.RifleBelt, (-5, 2.4, 7)));
        Scatter(gatehouse, (Breakables.Barrel, (-8, 2)), (Breakables.PowderKeg, (8, 2)));

        Entity[] wardens =
        [
            .. gatehouse.Group(Enemies.Tidewaiter, Facing.South, (-4, 2.4, 7), (4, 2.4, 7)),
            .. gatehouse.Group(Enemies.Wrecker, Facing.South, (-3, 0), (3, -2)),
            .. gatehouse.Group(Enemies.Harpooner, Facing.South, (-8, 2.4, 8), (8, 2.4, 8)),
            gatehouse.Place(Enemies.BellDiver, (0, 3), Facing.South),
        ];
        Drums(level, way.Tripwire(), gatehouse.Origin, wardens);

        // One switch serves both the shell gate and the bot, so the bot does not set out for the
        // passage while it is shut. An enemy added to the hall but not to the wardens would not
        // keep the gate closed.
        var cleared = gatehouse.WhenGone(wardens);
        var passage = gatehouse.Join(shelter, 4, 4.5f, sill: 2.4f);
        passage.Gate(cleared, Textures.ShellDoor);
        shelter.Light((0, 3.5, 0), Candle, range: 10, intensity: 1.3f);
        shelter.Prop(Dressing.Bench, (-4, 2), Facing.East);
        shelter.Prop(Dressing.Skeleton, (-4.5, 0.6, 2), 90, solid: false, onFloor: false);
        shelter.Subtitles((0, -2), (12, 4, 4), "E3M6_GATE");
        Route.Go(gatehouse.At(0, -6)).FightUntil(cleared).Go(dais).Go(passage.Before, passage.After);
        // Describe calls Gate last, so using the exit door is the final step of the main route.
        Route.Go(shelter.At(0, 2)).Use(shelter.North.At(0, 0).ExitDoor());
    }
}
