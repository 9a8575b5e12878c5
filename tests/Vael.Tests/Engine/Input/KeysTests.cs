/*
 * Feeds raw presses, motion and touches to the headless input and checks what Keys, NamedInput and
 * Inputs make of them. What arrives between two frames is gathered and shows as the state of the
 * next one, so a test feeds first, runs a frame and only then asks.
 */
namespace Vael.Tests.Engine.Input;

public class KeysTests : GameTest
{
    [Fact]
    public void AHeldKeyHasOneEdgeAtEachEndHoweverOftenItRepeats()
    {
        game.Press(InputKey.Backspace);
        Assert.Equal((true, true, false), NextFrame(InputKey.Backspace));

        // A second press with no release between is how a key repeats: it types another character
        // but is no new edge.
        game.Press(InputKey.Backspace);
        Assert.Equal((false, true, false), NextFrame(InputKey.Backspace));
        Assert.Equal(("\b", false), (Keys.Typed, Inputs.AnyPressed));

        // The key is never let go of; losing the focus has to release it.
        game.Input.LoseFocus();
        Assert.Equal((false, false, true), NextFrame(InputKey.Backspace));
        Assert.Equal("", Keys.Typed);
    }

    [Fact]
    public void ATapWithinOneFrameIsNotLost()
    {
        game.Press(InputKey.Mouse0);
        game.Release(InputKey.Mouse0);

        // Both edges fell between two frames, so the key counts as pressed, held and released in
        // the same one.
        Assert.Equal((true, true, true), NextFrame(InputKey.Mouse0));
        Assert.Equal((false, false, false), NextFrame(InputKey.Mouse0));
    }

    [Fact]
    public void MouseMotionAddsUpForOneFrameOrUntilItIsReset()
    {
        game.Input.MoveMouse(new(10, 0));
        game.Input.TurnWheel(-1);
        game.MoveMouse(20, -50);
        // The two moves add up to (30, -50), and the axes give a tenth of that.
        Assert.Equal((3, -5), (NamedInput.Axis("Mouse X"), NamedInput.Axis("Mouse Y")));
        Assert.True(NamedInput.Axis("Mouse ScrollWheel") < 0);

        game.Press(InputKey.Mouse1);
        game.MoveMouse(10, 0);
        Assert.Equal((1, 0, true), (NamedInput.Axis("Mouse X"), NamedInput.Axis("Mouse ScrollWheel"), NamedInput.Held("mousebutton1")));

        // The button is still down, but the reset drops it along with the motion.
        Inputs.ResetAxes();
        Assert.Equal((0, false), (NamedInput.Axis("Mouse X"), NamedInput.Held("mousebutton1")));
    }

    [Fact]
    public void TheImmediatePassSeesEachPressInOrderAndThenNone()
    {
        var witness = new Witness();
        game.Stage(() => Scene.Add(new Entity("Witness").With(witness)));
        // Drops what the witness saw while it was being set up.
        witness.Seen.Clear();

        game.Press(InputKey.W);
        game.Press(InputKey.Mouse2);
        game.Frames(2);

        // Each pass sees a single key: one pass for each press, in the order they came, and None
        // when there is nothing left to tell.
        Assert.Equal([InputKey.W, InputKey.Mouse2, InputKey.None, InputKey.None], witness.Seen);
    }

    [Theory]
    [InlineData("RightShift", 303)]
    [InlineData("leftshift", 304)]
    [InlineData("Mouse6", 329)]
    [InlineData("Joystick8Button19", 509)]
    [InlineData("27", null)]
    [InlineData("9999", null)]
    [InlineData("A, B", null)]
    public void KeysAreReadByNameOnly(string name, int? code) => Assert.Equal(code, Keys.TryParse(name, out var key) ? (int)key : null);

    [Fact]
    public void PollingAndAskingAllocateNothing()
    {
        game.Press(InputKey.W);
        game.Input.Push(PadAxis.LeftX, 1);
        game.Input.Touch(1, default, FingerPhase.Began);
        // The first round lets anything that is set up once get its memory, so that the second
        // measures only the steady state. The function is static and captures nothing, so calling
        // it adds no allocation of its own.
        PollAndAsk();

        var before = GC.GetAllocatedBytesForCurrentThread();
        PollAndAsk();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static void PollAndAsk()
        {
            Inputs.BeginFrame();
            _ = (Inputs.AnyHeld, NamedInput.Axis("joystickaxis1"), NamedInput.Held("joystickbutton0"), NamedInput.Pressed("leftshift"));
        }
    }

    private (bool Pressed, bool Held, bool Released) NextFrame(InputKey key)
    {
        game.Frame();
        return (Keys.Pressed(key), Keys.Held(key), Keys.Released(key));
    }

    internal sealed class Witness : Component
    {
        public List<InputKey> Seen { get; } = [];

        protected override void OnInterface() => Seen.Add(Keys.CurrentPress);
    }
}
