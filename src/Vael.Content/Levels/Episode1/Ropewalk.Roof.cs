/*
 * Builds the way home: the roof from the wheel house south to the yard, the stair down and the
 * ambushes on both. The roof is an outdoor space of its own, laid 9 up and joined to the wheel
 * house by an opening at that height, while the stair belongs to the yard. Both spaces must
 * therefore exist beforehand. The route goes from high z to low, which is why the enemies placed
 * here face north. The enemies of the last ambush are returned, and the town gate's stretch of the
 * route waits until they are gone.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// Back along the top of the shed between the town wall and the drop to the town, and down into the hemp yard.
public static partial class Ropewalk
{
    /// <returns>Those who are waiting in the yard.</returns>
    private static Entity[] ShedRoof(Space wheel, Space yard)
    {
        var level = yard.Level;
        // Centred on z 89 and 174 long, the roof starts at z 2, exactly where the yard ends (-14 +
        // 16).
        var roof = level.Outdoors("shed roof", (0, RoofLevel, 89), (20, 6, 174), Themes.Street with { Floor = Textures.TarredBoards });
        roof.Bound(Border.Wall, roof.West).Bound(Border.Parapet, roof.East);
        var hatch = wheel.South.Join(roof, width: 4, height: 4, sill: RoofLevel);
        roof.Subtitles(hatch.After, (6, 4, 4), "E1M4_ROOF");
        // Runs along the south edge but stops at x 4, which leaves the east end open for the stair
        // from the yard, 4 wide about x 8.
        roof.Railing((-10, 0, -86.9), (4, 0, -86.9));
        yard.Stairs((8, 0, 0), (8, RoofLevel, 16), width: 4);

        // Even multiples of 20 go to x -2 and odd ones to 2, so the walk weaves. Negative odd
        // values give a remainder of -1, which still isn't 0: z -60 gives -3, then -1, and so x 2.
        // At z 0 the skylight is on the west, clear of the deck.
        for (var z = -80; z <= 80; z += 20)
            Skylight(roof, (z / 20 % 2 == 0 ? -2 : 2, z));
        for (var z = -72; z <= 84; z += 12)
            roof.LampPost((8.8, z));
        foreach (var (x, z) in new[] { (-8, -74), (-8, -30), (-8, 18), (-8, 62) })
            roof.Prop(Dressing.ChimneyStack, (x, z));
        foreach (var (x, z) in new[] { (5, -52), (-5, 8), (5, 48) })
            roof.Prop(Dressing.Ventilator, (x, z));
        DryingPosts(roof, (1, 70), (-1, 30), (1, -12), (-1, -50));

        // Midway, a lantern deck to fight over.
        var deck = roof.Platform((4, 0), (8, 2.5, 10), top: Textures.Deck, rails: true);
        roof.Stairs((4, 0, -9), (4, 2.5, -5), width: 4);
        roof.Stairs((4, 0, 9), (4, 2.5, 5), width: 4);
        roof.Light(deck + Vector3.Up * 3, Amber, range: 14, intensity: 1.2f);
        roof.Group(Breakables.Barrel, Facing.North, (-4, 40), (-3, 41.5), (6, -64));

        // Placed 2.5 to one side of each drying frame's middle, as at 1 + 2.5 = 3.5 for the first.
        // The harmless ones take the other side of the first and last frames only.
        roof.Group(Arrivals.ArmedPost, Facing.South, (3.5, 70), (-3.5, 30), (3.5, -12), (-3.5, -50));
        roof.Group(Arrivals.HarmlessPost, Facing.South, (-1.5, 70), (1.5, -50));
        roof.Group(Enemies.Wrecker, Facing.North, (0, 56), (-4, 50), (2, -28), (-2, -36));
        roof.Group(Enemies.Harpooner, Facing.North, (4, 2.5, 2), (4, 2.5, -2), (-6, -70));
        roof.Group(Enemies.Tidewaiter, Facing.North, (-6, 20), (6, -40));
        // As wide as the roof, so it can't be walked round. It lies 15 north of the deck, and the
        // arrivals appear on and about the deck ahead.
        var midway = roof.Tripwire((0, 20), (20, 4, 3));
        var halfway = roof.WarpIn(midway,
            (Enemies.Wrecker, (-4, 0)), (Enemies.Wrecker, (6, 12)), (Enemies.Netman, (-6, -8)), (Enemies.Harpooner, (4, 2.5, 0)));
        roof.LowWaterDrums((0, 3, 20), midway, halfway.enemies);
        roof.Group(Pickups.Shells, Facing.North, (-4, 66), (0, 24), (-4, -20));
        roof.Group(Pickups.ShellBox, Facing.North, (4, 2.5, 3), (6, -70));
        roof.Group(Pickups.Bullets, Facing.North, (6, 60), (-6, -4));
        roof.Place(Pickups.Health, (4, 2.5, -3));
        roof.Place(Pickups.Health, (-6, -60));
        WallWalk(roof);

        // Lies across the foot of the stair, 6 wide against the stair's 4, so that coming down
        // sets it off.
        var downstairs = yard.Tripwire((8, 2, 2), (6, 4, 3));
        var homecoming = yard.WarpIn(downstairs,
            (Enemies.Wrecker, (-8, -2)), (Enemies.Wrecker, (-14, -10)), (Enemies.Netman, (-6, 12)), (Enemies.Harpooner, (14, -12)),
            (Enemies.Tidewaiter, (-16, 2)));
        yard.LowWaterDrums((-4, 4, -2), downstairs, homecoming.enemies);

        level.Route.Go(hatch.After).Go(roof.At(0, 60)).Go(roof.At(0, 24)).Go(deck).Go(roof.At(3, -40)).Go(roof.At(8, -84))
            .Go(yard.At(8, 2, 4)).Go(yard.At(4, -14));
        return homecoming.enemies;
    }

    /// <summary>A frame of panes over the walk, lit from the lanterns under it.</summary>
    private static void Skylight(Space roof, Spot at)
    {
        var foot = roof.At(at);
        roof.Block(foot, (3, 0.9, 6), new Coat(Textures.WallBoards, Slabs.Lit(Textures.Glass, glow: 0.15f)));
        roof.Light(foot + Vector3.Up * 1.6f, Amber, range: 6, intensity: 0.8f);
    }

    // Cases stacked against the town wall, and a lamp left burning on its walk, where nobody has been since the sea went out.
    private static void WallWalk(Space roof)
    {
        const float Top = 4.5f;
        roof.Crate((-8.6, 0, -19), 1.5f);
        roof.Crate((-8.4, 0, -16.8), 3);
        var walk = roof.Ledge((-8.5, Top, -11), 3, 8, top: Textures.Flagstones);
        // Guards the long open side only. The south end stays free, since the jump from the tall
        // case lands there.
        roof.Railing((-7, Top, -14.9), (-7, Top, -7.1));
        roof.Light(walk + Vector3.Up * 2, Amber, range: 7, intensity: 1.3f);
        roof.Glare(walk + new Vector3(0, 1.4f, 2.5f), Amber, size: 1.5f);
        roof.Secret(walk, (2.5, 2, 7));
        roof.Place(Pickups.HolyHealth, walk + Vector3.Forward * 2);
        roof.Place(Pickups.Grenades, walk + Vector3.Back * 2);
        // A side trip off the main route: up over the cases, along to the far pickup, back to the
        // south end and down to the roof.
        roof.Level.Route.Secret(detour => detour
            .Go(roof.At(-8.6, -22)).Jump(roof.At(-8.6, 1.5, -19)).Jump(roof.At(-8.4, 3, -16.6)).Jump(roof.At(-8.5, Top, -14.4))
            .Go(walk + Vector3.Forward * 2).Go(roof.At(-8.5, Top, -14.4)).Head(roof.At(-5, -16)));
    }
}
