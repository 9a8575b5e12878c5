/*
 * Builds the way down from the headland at height 24 to the drying green at height 10: stone
 * landings linked by flights, with one gap to jump, and then the green itself. CliffStair places
 * landings and flights in level coordinates, so their edges have to be kept in step by hand, and
 * Landing and Flight both take 10 as the ground. DryingGreen extends the route from the foot of
 * the stair, so it is called after the descent has been added.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

public static partial class KeepersStair
{
    /// <summary>The stair itself, on piers down the cliff to the drying green. The pistol, then things to point it at.</summary>
    private static Space CliffStair(Space headland)
    {
        var level = headland.Level;
        var green = level.Outdoors("drying green", (37, 10, 34), (30, 5, 52), Themes.Headland with { Clutter = [], Bumps = 0.3f });
        green.Bound(Border.Parapet, green.South).Bound(Border.Wall, green.West, green.East);
        var gate = headland.West.Join(green, 4, 5, Opening.Arch, along: 54, sill: 0);

        var top = Landing(level, (47, 24, 54.5), 10, 11);
        // Flights run edge to edge. Brink is centred on z 37 and 8 deep, so it ends at 41 where
        // this one starts; top begins at 54.5 - 5.5 = 49 where it ends. Moving a landing means
        // moving the flights that touch it.
        Flight(level, new(49.5f, 19, 41), new(49.5f, 24, 49));
        var brink = Landing(level, (47.5, 19, 37), 9, 8);
        var beyond = Landing(level, (47.5, 19, 25), 9, 8);
        Flight(level, new(49.5f, 15, 15), new(49.5f, 19, 21));
        var turn = Landing(level, (46, 15, 11.5), 12, 7);
        Flight(level, new(32, 10, 11.5f), new(40, 15, 11.5f));
        level.Railing((42, 24, 59.8), (52, 24, 59.8));
        BrokenSpan(level);

        level.Prop(Dressing.Skeleton, (44.5, 24, 56.5), facing: 140, solid: false);
        var pistol = level.Place(Pickups.Pistol, (47, 24, 53));
        level.Scatter(Pickups.Bullets, (45, 24, 52), (45.5, 19, 38), (46, 19, 24), (49, 15, 10.5));
        level.Place(Enemies.Wrecker, (47, 19, 23.5), Facing.South);
        level.Place(Enemies.Harpooner, (45, 15, 11), Facing.South);
        level.Route.Go(gate.Before).Go(pistol).Go(top, brink).Jump(beyond).Go(turn, green.At(-8, -21));

        DryingGreen(green);
        return green;
    }

    /// <summary>
    /// Stands a landing on a pier from height 10 and returns its walking surface for the route. The
    /// pier stops 0.4 short to leave room for the slab: for a top of 24 it is 13.6 high and the
    /// slab fills 23.6 to 24.
    /// </summary>
    private static Vector3 Landing(Level level, Spot top, float width, float depth)
    {
        var at = level.At(top);
        level.Block(at with { Y = 10 }, (width, at.Y - 10.4f, depth), Textures.SeaWall);
        level.Block(at - Vector3.Up * 0.4f, (width + 0.4, 0.4, depth), new Coat(Textures.Kerb, Textures.Flagstones));
        var edge = at + Vector3.Left * width / 2;
        // The landing at 15 gets no rail, because the last flight leaves by this west edge.
        if (at.Y > 15)
            level.Railing(edge + Vector3.Back * (depth / 2 - 0.2f), edge + Vector3.Forward * (depth / 2 - 0.2f));
        level.LampPost(edge + new Vector3(0.7f, 0, depth / 2 - 0.7f));
        new Mount(level, edge with { Y = 13.5f }, Vector3.Left).Lamp(Lamps.Lantern);
        return at;
    }

    private static void Flight(Level level, Vector3 foot, Vector3 top)
    {
        const float Width = 5;
        // Fills the space under the steps down to the ground: a foot at 19 gives a block 9 deep. A
        // flight starting at 10 would get one of no thickness.
        if (foot.Y > 10)
            level.Solid(Brush.Strip(foot, top with { Y = foot.Y }, Width, 10 - foot.Y, 0), Textures.SeaWall);
        level.Stairs(foot, top, Width, rails: true);
    }

    private static void BrokenSpan(Level level)
    {
        // Stubs reach out from under the landings, whose edges are at z 33 and 29. The first pair
        // leaves 32.2 - 29.6 = 2.6 open between its tips.
        foreach (var (x, near, far) in new[] { (46, 32.2, 29.6), (47.6, 32.6, 29.9), (49.4, 31.9, 29.4) })
        {
            level.Beam((x, 18.8, 33.2), (x, 18.3, near), 0.45f);
            level.Beam((x, 18.8, 28.8), (x, 18.5, far), 0.45f);
        }

        level.Beam((45, 10, 31.5), (41, 11, 30), 0.45f);
        level.Hint((47.5, 19, 40), (9, 5, 6), "E1M1_HINT_JUMP");
    }

    private static void DryingGreen(Space green)
    {
        var level = green.Level;
        green.Prop(Dressing.NetRack, (-9, -10), facing: 15);
        green.Prop(Dressing.NetRack, (-2, -2), facing: -20);
        green.Prop(Dressing.FishRack, (-10, 3), facing: 70);
        green.Prop(Dressing.Rowboat, (-2, 15), facing: 30);
        green.Rock((-11, 21), (6, 3.5, 6));
        green.LampPost((-5, -7));
        green.Scatter(Breakables.LobsterPot, (-12, -17), (-12.5, -15.5));
        green.Place(Breakables.HerringBarrel, (3, -12));
        green.Group(Enemies.Snapper, Facing.North, (-7, -4), (1, 6));
        green.Group(Enemies.Wrecker, Facing.West, (-9, 11), (-6, 17));
        green.Scatter(Pickups.SmallHealth, (-12, -23), (1, 22));
        green.Place(Pickups.Bullets, (-4, 12));

        // Between the piers, under the broken span: what lights it is what gives it away.
        var hole = level.Room("smugglers' hole", (59, 10, 31), (10, 4.5, 9), Themes.Cellar.Without(Features.Lamps));
        var boards = green.Join(hole, 2.6f, 3, Opening.Rough).Boards();
        // From the green's centre this is x 50, z 31 in the level: level with the middle of the
        // hole, and under the gap between z 29 and 33.
        green.Light((13, 1.5, -3), Seaglow, range: 9, intensity: 0.9f);
        hole.Light((0, 3, 0), Seaglow);
        hole.Secret();
        hole.Chest(Pickups.Chalice, (3.8, 0), Facing.West);
        hole.Scatter(Pickups.Bullets, (1, 2), (1, -2));
        hole.Place(Pickups.HolyHealth, (0, 0));
        green.North.At(-2, 3).Sign("KEEP OFF\nTHE NETS", Palette.Verdigris);
        level.Route.Go(green.At(-5, -12))
            .Secret(detour => detour.Go(green.At(11, -3)).Shoot(boards).Go(hole).Go(green.At(2, -3)))
            .Go(green.At(-7, 10));
    }
}
