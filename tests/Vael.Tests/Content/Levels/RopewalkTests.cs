/*
 * Checks the blue-key gate of E1M4 without the key and with it, and between the two the party of
 * five that comes when the player drops off the roof.
 */
namespace Vael.Tests.Content.Levels;

public sealed class RopewalkTests : GameTest
{
    // The hemp yard, where the level starts and where the way back along the roof comes down.
    private static readonly Bounds Yard = new(new(-22, -1, -30), new(22, 10, 2));

    private static int InTheYard => Scene.Tagged(Tags.Enemy).Count(enemy => Yard.Contains(enemy.Position));

    [Fact]
    public void TheTownGateWantsTheWheelHouseKeyAndComingDownOffTheRoofBringsAPartyToMeetIt()
    {
        game.Load("E1M4");
        var gate = Scene.All<ButtonScript>().Single(button => button.needblue);
        var waiting = InTheYard;

        // Pressing without the key must leave the button unpressed, so the later press has
        // something to change.
        gate.dopress();
        Assert.False(gate.buttonstate);

        Scene.Need(Names.Player).Position = new(8, 3.5f, -11.5f);
        game.Until(() => InTheYard == waiting + 5, within: 3);

        Scene.Need<SelectionScript>(Names.WeaponAnimator).havebluekey = true;
        gate.dopress();
        Assert.True(gate.buttonstate);
    }
}
