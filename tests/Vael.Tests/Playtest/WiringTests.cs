/*
 * Stages pieces that each lack something and compares what Wiring.Faults reports with the full
 * list of expected lines. Nothing may run in between, since the inspection looks only at how the
 * scene was put together. As the whole list is compared, a fault too many fails the test just like
 * one too few.
 */
using Vael.Playtest.Inspection;

namespace Vael.Tests.Playtest;

public sealed class WiringTests : GameTest
{
    [Fact]
    public void EachMisbuiltPieceIsNamedWithWhatItLacks()
    {
        // The pieces are left dormant: the inspection reads how a scene was built, and none of them would get through a frame.
        game.Stage(() =>
        {
            // This player and the deck below draw no line of their own. The player is there for
            // Cue, which asks for a track 2 that it does not have.
            Scene.Add(new Entity(Names.MusicPlayer).With(new MusicPlayerScript { musicsource = new Entity("Track") }));
            Scene.Add(new Entity("Deck").With(new GravitySwitchingObjectScript()));
            // The four lists have one entry each, so Cue passes the check for equal lengths and is
            // reported for its track alone.
            Scene.Add(new Entity("Cue") { Active = false }.With(
                new MusicNodeScript { mytrack = [2], myvolume = [1], fadeinmultiplier = [1], looping = [true] }));
            Scene.Add(new Entity("Sensor") { Active = false }.With(new EnemyDeathSensorScript { teleportlocation = new Entity("Landing") }));
            Scene.Add(new Entity("Vent") { Active = false }.With(new FireAnomolyScript { myflames = new Entity("Flames") }));
            Scene.Add(new Entity("Switcher") { Active = false }.With(new GravitySwitcherNodeScript()));

            // Lists that have to run side by side, a wave with no master and nowhere to come in, and warped enemies with nowhere to land.
            Scene.Add(new Entity("Chorus") { Active = false }.With(new MusicNodeScript
            {
                mymastername = "Gramophone",
                mytrack = [0, 0],
                myvolume = [1],
                fadeinmultiplier = [1, 1],
                looping = [true, true],
            }));
            // One piece can earn several lines: Wave has three, the last because its single type
            // and count have no delay beside them.
            Scene.Add(new Entity("Wave") { Active = false }.With(
                new SeriousSpawnerObjectScript { enemytypes = [new Entity("Gaffer")], enemycounts = [3], spawndelays = [] }));
            Scene.Add(new Entity("Warp") { Active = false }.With(
                new TeleportEnemiesInScript { enemies = [new Entity("Lurker")], goals = [] }));
        });

        // Sorting makes the order of inspection irrelevant, so a new line must be entered here in
        // sorted position. Whatever stands before the first quotation mark is cut off, and a line
        // without one would throw.
        Assert.Equal(
        [
            "'Chorus' at <0, 0, 0> has track lists of unequal length",
            "'Cue' at <0, 0, 0> names a track that its player does not have",
            "'Sensor' at <0, 0, 0> has no room for the enemies it waits on",
            "'Switcher' at <0, 0, 0> has nothing to turn the world with",
            "'Vent' at <0, 0, 0> has nothing to hurt the player with",
            "'Warp' at <0, 0, 0> has enemies without goals",
            "'Wave' at <0, 0, 0> has no mymaster",
            "'Wave' at <0, 0, 0> has no spawn points",
            "'Wave' at <0, 0, 0> has types without counts or delays",
        ], Wiring.Faults().Select(line => line[line.IndexOf('\'')..]).Order());
    }
}
