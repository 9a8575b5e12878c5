/*
 * Checks that several pads merge into one state, and that this state reaches the numbered axes and
 * buttons of either layout.
 */
namespace Vael.Tests.Engine.Input;

public class PadsTests : GameTest
{
    [Theory]
    [InlineData("ds4", new[] { 0.1f, 0.2f, 0.3f, 0, 0.6f, 0.4f, 1, -1, 0, 0 }, new[] { 1, 7, 9 })]
    [InlineData("xbox360", new[] { 0.1f, 0.2f, 0, -0.3f, 0.4f, 1, -1, 0, 0, 0.6f }, new[] { 0, 7 })]
    public void OnePadFeedsTheNumberedControlsOfEitherLayout(string layout, float[] axes, int[] buttons)
    {
        Pads.Layout = layout == "ds4" ? PadLayout.Ds4 : PadLayout.X360;
        // Indexed by the value of PadAxis. The 0.02 is too slight to count: it reads 0 as axis 4
        // of ds4 and as axis 9 of xbox360.
        float[] pushes = [0.1f, 0.2f, 0.3f, 0.4f, 0.02f, 0.6f];
        foreach (var axis in Enum.GetValues<PadAxis>())
            game.Input.Push(axis, pushes[(int)axis]);
        foreach (var button in new[] { PadButton.South, PadButton.Start, PadButton.Up, PadButton.Left })
            game.Input.Press(button);
        game.Frame();

        // Up and Left show here as 1 and -1, not among the buttons. Adding 0 turns a negative zero
        // into a plain one.
        Assert.Equal(axes, Enumerable.Range(1, 10).Select(number => NamedInput.Axis($"joystickaxis{number}") + 0));
        Assert.Equal(buttons, Enumerable.Range(0, 20).Where(number => NamedInput.Pressed($"joystickbutton{number}")));
    }

    [Fact]
    public void UnpluggingAPadLetsGoOfWhatOnlyItHeld()
    {
        game.Input.Press(PadButton.South, pad: 1);
        game.Input.Press(PadButton.South, pad: 2);
        game.Input.Press(PadButton.West, pad: 2);
        game.Input.Push(PadAxis.LeftX, 0.3f, pad: 1);
        game.Input.Push(PadAxis.LeftX, -1, pad: 2);
        game.Frame();
        // The push that is larger in size wins; the two are not summed, which would give -0.7.
        Assert.Equal(-1, Pads.Axis(PadAxis.LeftX));

        game.Input.Unplug(pad: 2);
        game.Frame();
        Assert.Equal((true, true, 0.3f), (Pads.Held(PadButton.South), Pads.Released(PadButton.West), Pads.Axis(PadAxis.LeftX)));
    }
}
