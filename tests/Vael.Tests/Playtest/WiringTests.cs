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
            Scene.Add(new Entity(Names.MusicPlayer).With(new MusicPlayerScript { musicsource = new Entity("Track") }));
            Scene.Add(new Entity("Deck").With(new GravitySwitchingObjectScript()));
            Scene.Add(new Entity("Cue") { Active = false }.With(
                new MusicNodeScript { mytrack = [2], myvolume = [1], fadeinmultiplier = [1], looping = [true] }));
            Scene.Add(new Entity("Sensor") { Active = false }.With(new EnemyDeathSensorScript { teleportlocation = new Entity("Landing") }));
            Scene.Add(new Entity("Vent") { Active = false }.With(new FireAnomolyScript { myflames = new Entity("Flames") }));
            Scene.Add(new Entity("Switcher") { Active = false }.With(new GravitySwitcherNodeScript()));
        });

        Assert.Equal(
        [
            "'Cue' at <0, 0, 0> names a track that its player does not have",
            "'Sensor' at <0, 0, 0> has no room for the enemies it waits on",
            "'Switcher' at <0, 0, 0> has nothing to turn the world with",
            "'Vent' at <0, 0, 0> has nothing to hurt the player with",
        ], Wiring.Faults().Select(line => line[line.IndexOf('\'')..]).Order());
    }
}
