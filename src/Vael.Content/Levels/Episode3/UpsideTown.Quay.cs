/*
 * Fills the street, quay, net loft, chandlery and lighthouse with scenery, enemies and pickups,
 * and adds each stretch to the level's one shared Route. Route steps join on in call order, so the
 * methods must run in the order in which Describe calls them. Loft returns the entity that stands
 * for the key being taken, and Chandlery hangs both its gates on it, which makes a loop from the
 * quay back to the square. Spots given to a space are measured from the middle of its floor.
 */
using Vael.Content.Templates;
using static Vael.Content.Levels.TrenchWords;

namespace Vael.Content.Levels;

// Down the high street to the quay and its net loft, back through the chandlery, and through the tavern into the lighthouse.
public sealed partial class UpsideTown
{
    private void Street()
    {
        street.Light((0, 4, 0), Coral, range: 12);
        Scatter(street, (Breakables.LobsterPot, (-3.5, 3)), (Pickups.Health, (3, -2)));
        // The route waits on this array, so an enemy placed outside it would not hold the route
        // up.
        Entity[] foes = [.. street.Group(Enemies.Snapper, Facing.South, (-2, 4), (2, 5)), street.Place(Enemies.Glassling, (0, 2))];
        Route.Go(street.At(0, 0)).FightUntil(level.WhenGone(foes)).Go(street.At(0, 6));
    }

    private void Quay()
    {
        // The quay is 24 deep, so its edge lies at z 12; the boat sits 2 beyond the railing, where
        // there is no floor to rest on.
        quay.Prop(Dressing.FishingSmack, (-14, 14), Facing.East, scale: 0.9f, onFloor: false);
        quay.Prop(Dressing.Capstan, (-6, 8));
        quay.Prop(Dressing.Buoy, (6, 9), scale: 1.2f);
        // The stairs end at z -3, the platform's near edge (-6 + 6 / 2). The harpooners and shell
        // box above repeat its height of 2.6, so change them together.
        var stack = quay.Platform((-22, -6), (8, 2.6, 6), top: Textures.Planks);
        quay.Stairs((-22, 0, 1.2), (-22, 2.6, -3), width: 3);
        foreach (var x in new[] { -20, 0, 20 })
            quay.LampPost((x, 10), Lamps.Glow.Scaled(range: 1.3f));
        quay.Light((0, 5, 0), Violet, range: 22);
        Scatter(quay, (Breakables.HerringBarrel, (4, -8)), (Breakables.OilDrum, (-8, -4)), (Breakables.Crate, (10, -9)));
        Scatter(quay, (Pickups.ShellBox, (-22, 2.6, -7)), (Pickups.Health, (-8, 8)), (Pickups.RifleBelt, (2, 4)));
        Scatter(quay, (Pickups.AssaultRifle, (-4, -6)), (Pickups.Armour, (24, -9)));

        Entity[] foes =
        [
            .. quay.Group(Enemies.Wrecker, Facing.South, (-10, 2), (6, 0), (-2, 8), (8, 6)),
            .. quay.Group(Enemies.Harpooner, Facing.South, (-24, 2.6, -5), (-20, 2.6, -7)),
            .. quay.Group(Enemies.Snapper, Facing.West, (24, -8), (26, -5)),
            quay.Place(Enemies.BellDiver, (-16, 8), Facing.South),
            quay.Place(Enemies.Tidewaiter, (-26, 8), Facing.East),
        ];
        // As wide as the street (10) and set where it comes in, so the music starts as the player
        // arrives.
        Drums(level, quay.Tripwire((0, -10), (10, 5, 4)), quay.At(0, -10), foes);
        // The second stop, (-4, -6), is where the assault rifle lies; move both together.
        Route.Go(quay.At(0, -8)).Go(quay.At(-4, -6)).FightUntil(level.WhenGone(foes)).Go(stack).Go(quay.At(10, 0));

        // The stack of crates by the loft reaches its roof.
        quay.Crate((5.5, 7), size: 1.5f);
        // Each top is 1.5 above the last: the crate at 1.5, then 3, 4.5 and 6, which leaves 1.6 to
        // the roof spot at 7.6. The jumps in the secret route repeat these numbers.
        foreach (var (x, height) in new[] { (7.5, 3.0), (9.5, 4.5), (11.5, 6.0) })
            quay.Block((x, 7), (2, height, 2), Textures.Planks);
        // The loft stands within the quay's bounds, its middle at (20, 4) in quay terms, so this
        // spot is over its room and clears its height of 7.
        var roof = quay.At(17, 7.6, 4);
        quay.Secret(roof, (4, 3, 4));
        quay.Place(Pickups.Crossbow, roof);
        quay.Hint((4, 7), (5, 4, 4), "E3MS_ROOF");
        Route.Secret(climb => climb.Go(quay.At(3.5, 7)).Jump(quay.At(5.5, 1.5, 7)).Jump(quay.At(7.5, 3, 7))
            .Jump(quay.At(9.5, 4.5, 7)).Jump(quay.At(11.5, 6, 7)).Jump(quay.At(14, 7.6, 6)).Go(roof).Go(quay.At(14, 7.6, 6))
            .Head(quay.At(11.5, 6, 7)).Head(quay.At(10.5, 0, 3)));
    }

    private Entity Loft()
    {
        // Before is the side of the space that joins, After the far side, so coming in from the
        // quay runs After, then Before.
        var door = loft.West.Join(quay, 3, 4);
        door.Door();
        loft.North.Gallery(height: 3.4f);
        loft.Stairs((4, 0, -3), (4, 3.4, 2.2), open: true);
        loft.Light((0, 5, 0), Lamps.Lantern.Color, range: 12);
        loft.Prop(Dressing.ShellRack, (-4, -3), Facing.North);
        Scatter(loft, (Breakables.Crate, (-5, 3)), (Breakables.Bucket, (-3, 3.5)), (Pickups.Shells, (5, -4)));
        Entity[] menders =
        [
            .. loft.Group(Enemies.Netman, Facing.West, (2, -2), (-2, 2)),
            .. loft.Group(Enemies.Harpooner, Facing.West, (-4, 3.4, 4), (0, 3.4, 4)),
        ];
        // The stairs reach the gallery at x 4 and the key lies at x -5, so the way to it passes
        // both harpooners.
        var key = loft.Place(Pickups.RedKey, (-5, 3.4, 4));
        Route.Go(door.After).Go(door.Before).FightUntil(level.WhenGone(menders)).Go(loft.At(4, 3.4, 4)).Go(key);

        // One event sets off the ambush, the music and, through the return value, the chandlery's
        // gates.
        var taken = level.WhenGone(key);
        var ambush = quay.WarpIn(
            taken,
            (Enemies.Wrecker, (-6, 0)), (Enemies.Wrecker, (4, 6)), (Enemies.Glassling, (-12, 4)), (Enemies.Netman, (0, -8)),
            (Enemies.Snapper, (16, -6)), (Enemies.Snapper, (-2, 8)));
        Drums(level, taken, quay.At(0, 0), ambush.enemies);
        Route.Go(loft.At(4, -2)).Go(door.After).FightUntil(level.WhenGone(ambush.enemies));
        return taken;
    }

    /// <summary>
    /// Needs the entity that Loft returns, so the loft must be built first.
    /// </summary>
    private void Chandlery(Entity taken)
    {
        var front = chandlery.North.Join(quay, 3, 4);
        front.Gate(taken, Textures.Planks);
        var back = chandlery.South.Join(square, 3, 4);
        back.Gate(taken, Textures.Planks);
        chandlery.Light((0, 4, 0), Lamps.Lantern.Color, range: 10);
        chandlery.Prop(Dressing.Anchor, (3, 2), scale: 0.8f);
        Scatter(chandlery, (Pickups.Health, (-3, 2)), (Pickups.ShellBox, (-3, -2)), (Breakables.Barrel, (3.5, -3)));
        var keeper = chandlery.Place(Enemies.Tusker, (1, -1), Facing.North);
        Route.Go(front.After).Go(front.Before).FightUntil(level.WhenGone(keeper)).Go(back.Before).Go(back.After);

        // The harpooner's y of 3 puts it on the plank platform that Square builds; the others
        // stand on the ground.
        var back2 = square.WarpIn(
            square.Tripwire(back.After, (6, 4, 4)),
            (Enemies.Wrecker, (-8, -6)), (Enemies.Harpooner, (14, 3, -10)), (Enemies.Glassling, (2, 6)), (Enemies.Netman, (-2, -12)));
        Route.FightUntil(level.WhenGone(back2.enemies));
    }

    private void Lighthouse()
    {
        // Opens to the red key from the loft, so the lighthouse comes last even though the tavern
        // can be reached sooner.
        var door = tavern.West.Join(lighthouse, 3, 4).SlidingDoor(Key.Red);
        Route.Go(tavern.At(-4, 0)).Use(door).Wait(1);
        lighthouse.Light((0, 6, 0), Color.Hex(0xd8f4ff), range: 14, intensity: 1.2f);
        lighthouse.Cylinder(lighthouse.At(0, 0), lighthouse.At(0, 10, 0), 0.8f, Textures.Brass);
        lighthouse.Prop(Dressing.HangingLantern, (0, 12, 0), onFloor: false);
        lighthouse.Subtitles((0, 0), (8, 4, 8), "E3MS_LIGHT");
        Scatter(lighthouse, (Pickups.Health, (3, 3)), (Pickups.Shells, (-3, 3)));
        // Leads to level 44, not to the one after this level's own index of 47.
        var exit = lighthouse.West.At(0, 0).ExitDoor(to: LevelAfter);
        Route.Use(exit);
    }
}
