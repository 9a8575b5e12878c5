/*
 * Moves the player along a trail in two steps and counts the enemies within 4 units of one point
 * at each.
 */
namespace Vael.Tests.Content.Levels;

public sealed class KelpStandsTests : GameTest
{
    private static Entity Player => Scene.Need(Names.Player);

    [Fact]
    public void SnappersComeUpOutOfTheTrailJustAheadOfThePlayerAndNotBefore()
    {
        game.Load("E2M3");
        var litter = new Vector3(1, 0, -81);
        int Near() => Scene.Tagged(Tags.Enemy).Count(enemy => enemy.Position.DistanceTo(litter) < 4);
        game.Wait(1);
        Assert.Equal(0, Near());

        Player.Position = new(1, 1.2f, -92);
        game.Wait(1);
        Assert.Equal(0, Near());

        // The last stop was 11 units short of the litter along Z; this one is 5 short, and two
        // must appear.
        Player.Position = new(1, 1.2f, -86);
        game.Wait(0.5f);
        Assert.Equal(2, Near());
    }
}
