/*
 * Checks that rumble requests are held over a pause, added together up to a limit, and passed to
 * the pad only if the player allows it.
 */
namespace Vael.Tests.Game.Input;

public class VibrationControllerTests : GameTest
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void RequestsWaitOutAPauseAddUpToOneAndReachThePadIfAllowed(bool allowed, float rumble)
    {
        var queue = new VibrationController();
        Scene.Add(new Entity("PERSIST").With(new PersistScript { enablecontroller = true, controllerVibration = allowed }, queue));
        Scene.Add(new Entity("Player"));
        queue.AddVibration(0.1f, 0.8f);
        queue.AddVibration(0.5f, 0.8f);

        Time.Scale = 0;
        game.Wait(1);
        Time.Scale = 1;
        game.Frame();
        // Two requests of 0.8 make 1.6, cut to 1. The shorter runs out after 0.1 s, leaving 0.8.
        Assert.Equal((1, rumble), (queue.Strength, game.Input.LastRumble));

        game.Wait(0.2f);
        Assert.Equal(0.8f, queue.Strength);
        game.Wait(0.4f);
        Assert.Equal(0, queue.Strength);
    }
}
