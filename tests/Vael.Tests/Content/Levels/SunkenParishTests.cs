/*
 * Places the player at two heights in E2M4. At 1.2 the bars must stay exactly where they are; at
 * 13.2 they must have sunk by 4 to 4.4 after 3 seconds.
 */
namespace Vael.Tests.Content.Levels;

public sealed class SunkenParishTests : GameTest
{
    [Fact]
    public void ClimbingToTheBellRopeRingsItAndSinksTheBarsBeforeTheCrypt()
    {
        game.Load("E2M4");
        var bars = Scene.Need("Mover");
        var shut = bars.Position;
        var player = Scene.Need(Names.Player);
        player.Position = new(14, 1.2f, 34);
        game.Wait(2);
        Assert.Equal(shut, bars.Position);

        player.Position = new(14, 13.2f, 36.6f);
        game.Wait(3);
        Assert.InRange(shut.Y - bars.Position.Y, 4, 4.4f);
    }
}
