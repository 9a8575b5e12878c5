/*
 * Drains and refills the race in E1M7 with two levers. Swimming is read from the player, who is
 * left on the race bed throughout, so it serves as the water gauge.
 */
namespace Vael.Tests.Content.Levels;

public sealed class TideMillTests : GameTest
{
    private static readonly Vector3 RaceBed = new(-36, -3.9f, 66);

    private static Entity Player => Scene.Need(Names.Player);

    private static bool Swimming => Player.Need<MyControllerScript>().inwater;

    /// <summary>
    /// Only turning about X counts, so a RotateConstantly that moves on another axis is ignored.
    /// </summary>
    private static int WheelsTurning => Scene.All<RotateConstantly>().Count(turning => turning.amountx != 0);

    [Fact]
    public void TheSluiceDrainsTheRaceAndTheHeadGateFillsItAgainAndTurnsTheWheel()
    {
        game.Load("E1M7");
        var (sluice, headGate) = (Lever(near: new(24.5f, 1.5f, 99.5f)), Lever(near: new(5, -6.5f, 103)));
        Player.Position = RaceBed;
        game.Wait(1);
        Assert.True(Swimming);
        Assert.Equal(0, WheelsTurning);

        sluice.dopress();
        game.Until(() => !Swimming, within: 12);
        Assert.Equal(0, WheelsTurning);

        headGate.dopress();
        game.Until(() => Swimming, within: 12);
        Assert.Equal(1, WheelsTurning);
    }

    /// <summary>
    /// Returns the nearest button however far away it is, so the points given must stay close to
    /// the levers.
    /// </summary>
    private static ButtonScript Lever(Vector3 near) =>
        Scene.All<ButtonScript>().MinBy(button => button.Entity.Position.DistanceTo(near))!;
}
