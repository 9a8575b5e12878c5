/*
 * Builds the locked part of the level, from the cistern round to the exit. One signal leads to the
 * next: the lit court opens the cistern, the red key opens the gatehouse, and taking the blue key
 * lifts the gate under the lamplighter's house and allows the way out through the sea gate.
 * Picking up either key also calls a wave. Each method adds its steps to the shared route, so the
 * calls must keep this order, and Undercroft needs the key that Chapter returns.
 */
using Vael.Content.Templates;
using static Vael.Content.Levels.TrenchWords;

namespace Vael.Content.Levels;

// East to the cistern for the red key, north through the inner court to the chapter house for the blue, and back by the undercroft.
public sealed partial class Lanterns
{
    private void Cistern(Entity lit)
    {
        var way = court.Join(cistern, width: 5, height: 5, Opening.Rough);
        way.Gate(openedBy: lit);
        court.Hint(way.Before, (6, 4, 6), "E3M4_SHUT");
        cistern.Basin((-3, 0), (10, 0.7, 10), Liquid.GlowWater, Plan.Ragged);
        var shelf = cistern.Platform((0, 8), (8, 2, 5), top: Textures.DrownedStone);
        cistern.Stairs((-7.2, 0, 8), (-4, 2, 8), surface: Textures.DrownedStone);
        LureStalk(cistern, (6, -8), (-1.5f, 1), 5);
        LureStalk(cistern, (-7, 3), (1.5f, 0), 4.5f);
        cistern.Light((-3, 2, 0), Teal, range: 12, intensity: 1);
        // The zone repeats the cistern's size from the constructor, so change the two together; y
        // = 4 puts its middle about halfway up the 9.
        cistern.Add(Ambience.Zone(Sounds.CellarLoop, new(20, 9, 24))).LocalPosition = cistern.At(0, 4, 0);
        Scatter(cistern, (Pickups.RifleBelt, (7, -4)), (Pickups.Health, (-7, -9)), (GlassFloats.Float, (6, 4)));
        Scatter(court, (Pickups.Armour, (24, 4)), (Pickups.Health, (26, 14)), (Pickups.ShellBox, (22, 16)));
        Scatter(cistern, (Pickups.ShellBox, (3, 2, 8)), (Pickups.RifleBelt, (-8, 4)));

        // ToArray matters: the jellies are read twice below, and a bare Select would hang three
        // more the second time.
        var jellies = new[] { (-4, 5, -4), (4, 6, 2), (-2, 6, 6) }
            .Select(at => cistern.Hang(Enemies.LanternJelly, at, Facing.West)).ToArray();
        var eels = cistern.Group(Enemies.Lamprey, Facing.West, (-3, -5), (1, -1), (-5, 1));
        cistern.North.At(5, 4).Hang(Enemies.Barnacle, proud: 0.6f);
        cistern.East.At(-8, 4).Hang(Enemies.Barnacle, proud: 0.6f);
        Drums(level, lit, cistern.At(-8, 2, -8), [.. jellies, .. eels]);

        var key = cistern.Place(Pickups.RedKey, shelf + new Vector3(1, 0, 0));
        // Comes on when the key is picked up, and so calls the wave. The route therefore clears
        // the first enemies, takes the key, and only then waits for the wave.
        var taken = cistern.WhenGone(key);
        var wave = cistern.WarpIn(taken, (Enemies.Glassling, cistern.At(-7, -10)), (Enemies.Wrecker, cistern.At(7, -10)));
        Route.Go(way.Before, cistern.At(-7, -8)).FightUntil(cistern.WhenGone([.. jellies, .. eels])).Go(key)
            .FightUntil(cistern.WhenGone(wave.enemies));

        // Kelp over a low door, and a lure shining behind it.
        var wash = level.Room("wash house", cistern.South.Beyond(along: 6, gap: 3), (7, 4.5f, 7), Themes.Drowned.Without(Features.Lamps));
        var gap = cistern.Join(wash, 3, 3.5f, Opening.Rough);
        // The kelp starts 0.1 above the 3.5 of the opening's height and hangs 3.6, back down to
        // the level of its position. Three strands, each 2 wide, reach from -2.2 to 2.1, so they
        // overlap and cover the whole 3 of the gap.
        var lintel = gap.Position + Vector3.Up * 3.6f;
        foreach (var strand in new[] { -1.2f, 0, 1.1f })
            cistern.Drape(lintel + new Vector3(strand - 1, 0, 0.2f), lintel + new Vector3(strand + 1, 0, 0.2f), 3.6f, Textures.Kelp);
        wash.Secret();
        wash.Light((0, 3.5, 0), Lure, range: 8, intensity: 1.3f);
        wash.Place(Usables.Sink, (2.8, 0), Facing.West);
        wash.Place(Usables.Soap, (1.6, -2));
        Route.Secret(detour => detour.Go(gap.Before).Go(wash.Place(Pickups.SuperShotgun, (0, 0))).Go(gap.Before));
    }

    private void Inner()
    {
        var door = court.Join(gatehouse, width: 4, height: 4).SlidingDoor(Key.Red);
        gatehouse.Join(inner, width: 4, height: 4.5f, Opening.Arch);
        gatehouse.Light((0, 4, 0), Lure, range: 7, intensity: 1);
        // Taking the lean from -x bends each stalk 1.5 towards the middle line: x = -10 gives 1.5,
        // and x = 10 gives -1.5.
        foreach (var (x, z, height) in new[] { (-10, 4, 6f), (10, 4, 7f), (-10, -8, 7f), (10, -8, 6f) })
            LureStalk(inner, (x, z), (-x * 0.15f, 1.5f), height);
        // The height of 4 comes back in the stairs, the harpooners and the rifle belt, so change
        // them together; the light is set from the returned top and follows by itself.
        var perch = inner.Platform((14, 8), (10, 4, 12), top: Textures.DrownedStone);
        inner.Stairs((14, 0, -4.4), (14, 4, 2), surface: Textures.DrownedStone);
        inner.Light(perch + Vector3.Up * 3, Teal, range: 12, intensity: 1);
        inner.Pillar((-16, 14), height: 9, radius: 1.2f);
        inner.Pillar((-16, -12), height: 9, radius: 1.2f);
        inner.Block((-8, 14), (5, 2, 3), Textures.DrownedStone);
        Scatter(inner, (GlassFloats.Float, (-6, -14)), (Breakables.HerringBarrel, (-18, 0)), (Breakables.OilDrum, (6, -16)));
        Scatter(inner, (Pickups.ShellBox, (-12, 16)), (Pickups.Health, (4, 16)), (Pickups.RifleBelt, (16, 4, 12)));

        var harpooners = inner.Group(Enemies.Harpooner, Facing.South, (11, 4, 6), (17, 4, 10), (12, 4, 12));
        var walkers = inner.Group(Enemies.Wrecker, Facing.South, (-6, 4), (4, 8), (-12, 8));
        var crabs = inner.Group(Enemies.Snapper, Facing.South, (0, -4), (-8, -6));
        var jellies = new[] { inner.Hang(Enemies.LanternJelly, (-4, 8, 0), Facing.South), inner.Hang(Enemies.LanternJelly, (6, 9, 12), Facing.South) };
        Drums(level, door, inner.At(0, 2, -16), [.. harpooners, .. walkers, .. crabs, .. jellies]);
        Route.Go(court.At(0, 24)).Use(door).Wait(1).Go(inner.At(0, -16))
            .FightUntil(inner.WhenGone([.. harpooners, .. walkers, .. crabs, .. jellies]));

        var reliquary = level.Room("reliquary", inner.East.Beyond(along: -10), (6, 4.5f, 6), Themes.Drowned.Without(Features.Lamps));
        // The boards give way to shots, so the route stops 5 short of the east wall and shoots
        // them before it goes in.
        var boards = inner.Join(reliquary, 3, 3.5f).Boards();
        inner.East.At(-6.5f, 2.8f).Sign("RELICS", Palette.Rust);
        reliquary.Secret();
        reliquary.Light((0, 3.5, 0), Lure, range: 7, intensity: 1.2f);
        reliquary.Place(Pickups.Grenades, (-1, 1.5));
        Route.Secret(detour => detour.Go(inner.At(17, -10)).Shoot(boards).Go(reliquary.Place(Pickups.HolyHealth, (0, 0)))
            .Go(inner.At(17, -10)));
        Route.Go(inner.At(0, 16));
    }

    /// <returns>The blue key.</returns>
    private Entity Chapter()
    {
        inner.Join(chapter, width: 4, height: 5, Opening.Arch);
        var plinth = chapter.Platform((0, 0), (3, 0.6, 3), Plan.Octagon, top: Textures.DrownedStone);
        // There is no half step here, unlike the court's ring, so one stalk stands due south at
        // (0, -6.5), straight ahead of the way in. The route keeps to x = 2 to pass it.
        for (var lure = 0; lure < 6; lure++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * lure / 6);
            LureStalk(chapter, (sin * 6.5f, cos * 6.5f), (-sin * 1.5f, -cos * 1.5f), 6);
        }

        chapter.Light((0, 7, 0), Violet, range: 12, intensity: 0.7f);
        Scatter(chapter, (Pickups.Armour, (-6, -4)), (Pickups.ShellBox, (6, -4)), (Breakables.Chair, (7, 4)));
        var guards = chapter.Group(Enemies.Glassling, Facing.South, (-4, 5), (4, 5));
        var jelly = chapter.Hang(Enemies.LanternJelly, (0, 6, 5), Facing.South);
        var key = chapter.Place(Pickups.BlueKey, plinth);
        var taken = chapter.WhenGone(key);
        var wave = chapter.WarpIn(taken, (Enemies.LanternJelly, chapter.At(-6, 6, 0)), (Enemies.LanternJelly, chapter.At(6, 7, 0)),
            (Enemies.Glassling, chapter.At(-5, -6)), (Enemies.Glassling, chapter.At(5, -6)));
        Drums(level, taken, chapter.At(0, 2, -6), wave.enemies);
        Route.Go(chapter.At(2, -7)).FightUntil(chapter.WhenGone([.. guards, jelly])).Go(key).FightUntil(chapter.WhenGone(wave.enemies));
        return key;
    }

    private void Undercroft(Entity blueKey)
    {
        // The middle two points are in the level's own coordinates and won't follow if the rooms
        // move. The passage falls by 3 because the chapter house stands that much above the lure
        // court, whose level the undercroft keeps.
        level.Passage(undercroft.Theme, [chapter.At(-8, 0), (-18, 0, 123), (-37, -3, 99), undercroft.At(0, 8)], width: 4, height: 4.5f);
        var taken = undercroft.WhenGone(blueKey);
        // Shut until the blue key is taken. Without the gate, the player could walk from the
        // lamplighter's house to the chapter house and have no need of the red key.
        lamplighter.Join(undercroft, width: 3, height: 4).Gate(openedBy: taken);
        LureStalk(undercroft, (-3, 0), (1, 0), 3.8f);
        undercroft.Light((0, 3.5, -7), Teal, range: 8, intensity: 0.8f);
        Scatter(undercroft, (Pickups.Health, (2, 4)), (Pickups.Shells, (-2, -4)), (GlassFloats.Float, (2.5, -2)));
        // They face north because the passage from the chapter house comes in at that end, where
        // the alert is.
        var lurkers = undercroft.Group(Enemies.Glassling, Facing.North, (0, -2), (2, -6), (-1, 2));
        undercroft.Alert((0, 8), (8, 4, 4), lurkers);
        Route.Go(chapter.At(-7, 0), undercroft.At(0, 7)).FightUntil(undercroft.WhenGone(lurkers)).Go(lamplighter.At(0, 2));
    }

    private void SeaGate()
    {
        // The wire lies before the arcade's north arch, 12 along the court's west wall: x from -28
        // to -24, z from 9 to 15. The route's first leg comes out through it.
        var back = court.Tripwire((-26, 12), (4, 4, 6));
        var wave = court.WarpIn(back, (Enemies.Wrecker, court.At(-10, -6)), (Enemies.Wrecker, court.At(12, 0)),
            (Enemies.BellDiver, court.At(4, 20)), (Enemies.Snapper, court.At(-4, -14)), (Enemies.Glassling, court.At(18, -16)));
        Drums(level, back, court.At(-24, 2, 0), wave.enemies);
        Route.Go(arcade.At(0, 14), court.At(-24, 12)).FightUntil(court.WhenGone(wave.enemies));

        var way = court.Join(exitHall, width: 4, height: 4);
        var door = way.SlidingDoor(Key.Blue);
        exitHall.Light((0, 4, 0), Teal, range: 10, intensity: 1.2f);
        exitHall.East.At(0, 3.2f).Lamp(Lamps.Glow);
        var last = exitHall.Group(Enemies.Wrecker, Facing.West, (2, 2), (3, -2));
        var exit = exitHall.East.At(0, 0).ExitDoor();
        Route.Go(way.Before).Use(door).Wait(1).Go(exitHall.At(0, 0)).FightUntil(exitHall.WhenGone(last)).Use(exit);
    }
}
