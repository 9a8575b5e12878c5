/*
 * Furnishes the two long stretches that run side by side between the root and the crane head: the
 * high walk for the way out, and the sea step 4 below it for the way back. HighWalk needs nothing
 * from the other methods, but SeaStep takes the key entity that Magazine returns, because its last
 * wave is triggered by that key being taken.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

public sealed partial class Breakwater
{
    // The high walk takes the weather; the sea step below it shoots up at whoever walks it.
    private void HighWalk()
    {
        walk.Bound(Border.Parapet, walk.West);
        // The east side has this railing where the west has a parapet, which leaves the walk open
        // towards the sea step below.
        walk.Railing((4.7, 0, -40), (4.7, 0, 40));
        // The gust boxes are 14 long with centres 20 apart, leaving calm stretches of 6 between
        // them, such as z -23 to -17.
        foreach (var z in new[] { -30, -10, 10, 30 })
        {
            walk.LampPost((-3.5, z));
            walk.Gusts((0, 0, z), (9, 4, 14), Facing.East, Spray, every: 3);
        }

        walk.Prop(Dressing.Bollard, (-2, -20));
        walk.Prop(Dressing.FogBell, (-3.5, 20), Facing.East);
        walk.Prop(Dressing.RopeCoil, (2, 0));
        walk.Crate((2, -18), 1.8f, yaw: 20);
        walk.Crate((-2.5, 14), 1.6f);
        walk.Light((0, 3, 38), Warm, range: 10);

        walk.Place(Arrivals.ArmedPost, (2.5, -26), Facing.South);
        walk.Place(Arrivals.ArmedPost, (-2.5, 4), Facing.South);
        Entity[] walkers =
        [
            .. walk.Group(Enemies.Wrecker, Facing.South, (0, -14), (1, 18)),
            walk.Place(Enemies.Tidewaiter, (0, 36), Facing.South),
        ];
        Drums(walk.At(0, -36), walkers);
        // The box spans z -5.5 to -2.5, so a player heading north has one arrival behind, at z
        // -18, and three ahead.
        Ambush(walk, (0, -4), (10, 4, 3),
            (Enemies.Wrecker, (0, 10)), (Enemies.Wrecker, (2, -18)), (Enemies.Wrecker, (-2, 14)), (Enemies.Harpooner, (0, 24)));
        walk.Place(Pickups.Health, (-3, -6));
        walk.Place(Pickups.Shells, (3, 8));
        walk.Place(Pickups.RifleBelt, (-3, 30));
        Scatter(walk, Breakables.Barrel, (3.5, 22), (3.5, 23.5));
        Route.Go(walk.At(0, -36)).Go(walk.At(0, -10)).Wait(2).Go(walk.At(0, 12)).Go(walk.At(0, 36));
    }

    /// <summary>Back along the sea step with the key, where the wall's last watch waits.</summary>
    private void SeaStep(Entity key)
    {
        seaStep.Bound(Border.Parapet, seaStep.East);
        // Step is -4, so -Step is a climb of 4 from this floor to height 0, where the root and the
        // crane head lie.
        seaStep.Stairs((2, 0, -30), (2, -Step, -39.9), width: 4);
        seaStep.Stairs((4, 0, 31), (4, -Step, 39.9), width: 3);
        foreach (var z in new[] { -20, 0, 20 })
        {
            seaStep.East.At(z, 3).Lamp(Lamps.Lantern);
            seaStep.Gusts((2, 0, z), (10, 3, 12), Facing.West, Spray, every: 4);
        }

        seaStep.Prop(Dressing.Rowboat, (3, -8), 170, tilt: (0, 12));
        seaStep.Prop(Dressing.LobsterPot, (4, 12));
        seaStep.Prop(Dressing.Wrack, (-2, 24));
        seaStep.Rock((3.5, 4), (3, 1.2, 4), Textures.SeaWall);
        seaStep.Light((0, 1, -30), Storm, range: 14, intensity: 0.8f);
        seaStep.Light((0, 1, 10), Storm, range: 14, intensity: 0.8f);

        seaStep.Group(Enemies.Snapper, Facing.North, (2, -16), (-2, 6), (3, 22));
        seaStep.Group(Enemies.Harpooner, Facing.West, (4, -24), (4, 16));
        seaStep.Place(Pickups.ShellBox, (-3, -34));
        seaStep.Place(Pickups.Health, (4, 28));
        // Magazine watches the same key and already starts the fight music when it goes, so only
        // the calm is hung here.
        var home = seaStep.WhenGone(key);
        var last = seaStep.WarpIn(
            home, (Enemies.Wrecker, (2, 20)), (Enemies.Wrecker, (-2, 14)), (Enemies.Netman, (3, 28)), (Enemies.Tidewaiter, (-3, 4)));
        seaStep.Hang(Soundtrack.AfterAll(Music.LowWaterCalm, last.enemies), (0, 2, 30));
        // The stairs fill x 2.5 to 5.5 from z 31 onwards, so the route passes beside them at x 2
        // and turns in at their foot before climbing.
        Route.Go(seaStep.At(2, 34)).Go(seaStep.At(4, 30)).Go(head.At(9, -14));
    }
}
