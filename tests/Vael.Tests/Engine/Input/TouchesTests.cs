/*
 * Checks the phase each finger shows from frame to frame, and how the first finger can drive the
 * mouse.
 */
using static Vael.Engine.Input.FingerPhase;

namespace Vael.Tests.Engine.Input;

public class TouchesTests : GameTest
{
    [Fact]
    public void EachFingerRunsThroughItsPhasesEvenWhenItsTapFitsInOneFrame()
    {
        game.Input.Touch(7, new(1, 1), Began);
        game.Input.Touch(7, new(1, 1), Began);
        game.Input.Touch(8, new(5, 5), Began);
        game.Input.Touch(8, new(5, 5), Ended);
        // The repeated Began for finger 7 changes nothing. Finger 8 came and went before the
        // frame, so its end is held back until the next.
        Assert.Equal([(7, Began), (8, Began)], NextFrame());
        Assert.Equal([(7, Stationary), (8, Ended)], NextFrame());

        game.Input.Touch(7, new(2, 2), Moved);
        // Finger 8 is gone after the one frame that showed its end.
        Assert.Equal([(7, Moved)], NextFrame());

        game.Input.LoseFocus();
        Assert.Equal([(7, Canceled)], NextFrame());
        Assert.Empty(NextFrame());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyTheFirstFingerStandsInForTheMouse(bool drives)
    {
        Touches.DriveMouse = drives;
        game.Input.Touch(1, new(30, 40), Began);
        game.TapScreen(new(90, 90), finger: 2);
        // The tap at (90, 90) must not move the mouse, which stays with finger 1, or at zero when
        // fingers do not drive it.
        Assert.Equal((drives, drives ? new(30, 40) : Vector2.Zero), (Keys.Held(InputKey.Mouse0), Mouse.Position));

        game.Input.Touch(1, new(30, 40), Ended);
        game.Frame();
        Assert.Equal(drives, Keys.Released(InputKey.Mouse0));
    }

    private (int, FingerPhase)[] NextFrame()
    {
        game.Frame();
        return [.. Touches.All.ToArray().Select(touch => (touch.Finger, touch.Phase))];
    }
}
