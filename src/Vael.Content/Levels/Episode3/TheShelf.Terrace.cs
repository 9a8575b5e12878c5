/*
 * Furnishes the terrace in two passes, because the player comes through it twice. Terrace builds
 * the dais, the coral, the first fight and the locked door into the well house, and returns that
 * door. BackOnTheTerrace is called after the reef is built; it adds the balcony and an ambush,
 * then spends the returned door in the route. Both passes append to the one shared route, so the
 * order of their calls is the order in which the level is walked.
 */
using Vael.Content.Templates;
using static Vael.Content.Levels.TrenchWords;

namespace Vael.Content.Levels;

// The hub: crossed once to find the red door shut, and again with its key.
public sealed partial class TheShelf
{
    private Entity Terrace()
    {
        // The octagon reaches x -10 to 10 and is 2 high, so both stairs end at x 9.5 on their
        // side, just inside its edge. Whatever stands on the dais needs y 2, as the harpooners and
        // pickups below have.
        var dais = terrace.Platform((0, 4), (20, 2, 20), Plan.Octagon, top: Textures.BasaltPavement);
        terrace.Stairs((-14, 0, 4), (-9.5, 2, 4), width: 6);
        terrace.Stairs((14, 0, 4), (9.5, 2, 4), width: 6);
        CoralTree(dais);
        foreach (var (x, z, height) in new[] { (20, 11, 8f), (20, 21, 4.5f), (28, 11, 8f), (28, 21, 8f), (-19, -12, 3f), (-24, 17, 6f) })
            terrace.Pillar((x, z), height, radius: 1.1f, Textures.DrownedStone);
        // Rests across the two 8-high pillars at x 28, running 1.5 past each of them at z 11 and
        // 21. Moving or shortening those pillars leaves it hanging.
        terrace.Beam((28, 8.5, 9.5), (28, 8.5, 22.5), 1.4f, Textures.DrownedStone);
        terrace.Cylinder((14, 0.8, 22), (7, 0.8, 20), 1, Textures.DrownedStone);
        terrace.Basin((-18, -19), (14, 0.7, 9), Liquid.GlowWater, Plan.Ragged);
        terrace.Rock((-11, 20), (6, 4, 5));
        terrace.Rock((22, -6), (5, 4, 6));
        terrace.Prop(Dressing.BrainCoral, (-8, -12), scale: 2);
        Bloom(terrace, (-27, -9), Teal, scale: 2);
        Bloom(terrace, (-19, 23), Coral);
        Bloom(terrace, (27, -23), Teal);

        foreach (var (x, z) in new[] { (-19, 0), (-19, 9), (18, 0), (-5, 26), (5, 26), (10, -13) })
            terrace.LampPost((x, z), Lamps.Glow.Scaled(range: 1.3f));

        var redDoor = terrace.Join(wellHouse, 4, 5).SlidingDoor(Key.Red);
        terrace.Light((32, 5, 16), Color.Hex(0xff4830), range: 14, intensity: 1.8f);

        // Gathered into one array so that Drums gets the whole first fight together with the
        // tripwire at the western end.
        Entity[] foes =
        [
            .. terrace.Group(Enemies.Wrecker, Facing.West, (-14, 12), (-12, -6), (-17, 20), (12, -10)),
            .. terrace.Group(Enemies.Harpooner, Facing.West, (-5, 2, 9), (-5, 2, -1)),
            .. terrace.Group(Enemies.Snapper, Facing.North, (-20, -19), (-15, -20)),
            terrace.Place(Enemies.BellDiver, (17, 16), Facing.West),
            terrace.Place(Enemies.Tidewaiter, (27, -12), Facing.West),
        ];
        Drums(level, terrace.Tripwire((-28, 4), (6, 6, 20)), terrace.At(-28, 4), foes);
        Scatter(terrace, (Pickups.ShellBox, (-26, 10)), (Pickups.Armour, (-26, -2)));
        Scatter(terrace, (Pickups.Health, (0, 2, 11)), (Pickups.RifleBelt, (0, 2, -3)));
        Scatter(terrace, (Pickups.Health, (24, 16)), (Pickups.Shells, (30, -12)));
        Scatter(terrace, (Breakables.PowderKeg, (14, 13)), (Breakables.Barrel, (-30, 20)));
        // The last point lines up with the chapel: terrace z 72 - 17 = 55, the chapel's own
        // centre. The red door is passed by here, since its key is still to come.
        Route.Go(terrace.At(-25, 4), terrace.At(-7, 2, 4), terrace.At(0, 23), terrace.At(26, 16), terrace.At(30, -17));
        return redDoor;
    }

    /// <summary>A red coral as tall as a steeple, with a lamp at the end of each bough.</summary>
    private void CoralTree(Vector3 foot)
    {
        // The trunk starts one unit below the foot, so its round end is sunk in the dais.
        Spot[] trunk = [foot + Vector3.Down, foot + new Vector3(0.6f, 5, 0), foot + new Vector3(-0.4f, 11, 0.5f)];
        level.Tube(trunk, 2.1f, Textures.RedCoral, endRadius: 0.9f);
        for (var bough = 0; bough < 7; bough++)
        {
            // Turning 137 degrees per bough gives bearings 0, 137, 274, 51, 188, 325 and 102, so
            // no two boughs come closer than 35 degrees. Reach shrinks from 10 to 4.6 as the forks
            // climb from 4 to 10.
            var outward = Quaternion.Around(Vector3.Up, bough * 137) * Vector3.Forward * (10 - bough * 0.9f);
            var fork = foot + Vector3.Up * (4 + bough);
            var tip = fork + outward + Vector3.Up * (5 + bough * 0.4f);
            // The middle point is 65% of the way out but only 1.4 up, which makes the bough run
            // flat and then bend upward. Boughs do not collide; the trunk is left at the default.
            level.Tube([fork, fork + outward * 0.65f + Vector3.Up * 1.4f, tip], 0.8f, Textures.RedCoral, endRadius: 0.2f, collides: false);
            level.Glare(tip + Vector3.Up * 0.4f, Coral, size: 2);
            level.Light(tip + Vector3.Up, Coral, range: 18, intensity: 0.7f);
        }

        foreach (var side in new[] { -6, 6 })
            level.Light(foot + new Vector3(side, 3.5f, -side), Coral, range: 20, intensity: 1.4f);
    }

    private void BackOnTheTerrace(Entity redDoor)
    {
        var balcony = terrace.Platform((6, -25), (12, 6, 6), top: Textures.BasaltPavement);
        level.Passage(Themes.Reef, [reef.At(-2, 16), reef.At(-2, 21), balcony + Vector3.Back * 5, balcony], height: 5);
        Scatter(terrace, (Pickups.Health, (3, 6, -24)), (Pickups.ShellBox, (9, 6, -24)), (Pickups.RifleBelt, (6, 6, -23)));

        // Half a unit lower than the balcony and 3.5 clear of its east edge (x 12 to 15.5), so it
        // is reached by the jump in the route's secret.
        var stump = terrace.Platform((18, -22), (5, 5.5, 5), Plan.Octagon, top: Textures.Glyphs);
        terrace.Secret(stump, (4, 3, 4));
        terrace.Place(Pickups.HeavyArmour, stump);
        terrace.Light(stump + Vector3.Up * 3, Amber, range: 8);

        var back = terrace.Tripwire(balcony, (12, 3, 5));
        var ambush = terrace.WarpIn(
            back,
            (Enemies.Tusker, (-20, 4)), (Enemies.Harpooner, (5, 2, 0)), (Enemies.Harpooner, (-5, 2, 0)), (Enemies.Harpooner, (24, 4)),
            (Enemies.Wrecker, (-4, -16)), (Enemies.Wrecker, (16, -10)), (Enemies.Netman, (24, 16)), (Enemies.Glassling, (4, 20)));
        wellHouse.Lurker(Enemies.Glassling, (-6.5, 3), reach: 4);
        Drums(level, back, balcony, ambush.enemies);
        // Goes on from the reef's stretch. It ends at z 16, which is 72 + 16 = 88, level with the
        // well house centre, and so in front of the red door used next.
        Route.Go(balcony).Secret(leap => leap.Go(balcony + Vector3.Right * 2).Jump(stump)).Head(terrace.At(12, -15)).Go(terrace.At(30, 16));
        Route.Use(redDoor).Wait(1);
    }
}
