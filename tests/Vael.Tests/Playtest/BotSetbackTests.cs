/*
 * Sends the bot along a route whose gate opens only when a lever is on and a timer has run out.
 * With 40 seconds it has to fail once and then get through; with 1000 it has to give up.
 */
using Vael.Content.Levels.Kit;
using Vael.Playtest.Bots;
using Vael.Tests.Content.Machinery;

namespace Vael.Tests.Playtest;

public sealed class BotSetbackTests : HallTest
{
    [Fact]
    public void TheBotGoesBackAndTriesAgainWithoutUndoingItsSwitch()
    {
        var bot = BeforeAGateThatOpensAfter(seconds: 40);

        bot.Follow(3);

        Assert.Contains("got stuck", Assert.Single(bot.Setbacks));
        Assert.True(Feet.Z > Threshold);
    }

    [Fact]
    public void TheBotGivesUpOnAWayThatStaysShut()
    {
        var bot = BeforeAGateThatOpensAfter(seconds: 1000);

        Assert.Contains("on waypoint 2", Assert.Throws<PlaytestException>(() => bot.Follow(3)).Message);
    }

    private Bot BeforeAGateThatOpensAfter(float seconds)
    {
        Build(hall =>
        {
            // The lever toggles, so a bot that used it again on its second try would switch it off
            // and keep the gate shut.
            var (way, lever) = (Annex(hall), hall.East.At(0).Lever(toggles: true));
            way.Gate(hall.AllOf(lever, hall.Timer(seconds)));
            hall.Level.Route.Go(hall.At(0, -5)).Use(lever).Go(way.After);
        });
        return new(game);
    }
}
