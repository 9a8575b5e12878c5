/*
 * Maps joystick numbers to gamepad controls in two fixed layouts, Ds4 and X360. Buttons are an
 * array indexed by their number; axes are a dictionary of delegates that read Pads only when
 * called. NamedInput looks numbers up through Pads.Layout, and one the layout lacks gives 0 for an
 * axis or null for a button.
 */
using static Vael.Engine.Input.PadButton;

namespace Vael.Engine.Input;

/// <summary>
/// Which control feeds each numbered joystick axis and button. The signs look odd on their own:
/// they are the ones that come out right after the game's device tables have applied theirs.
/// </summary>
public sealed class PadLayout
{
    public const int AxisCount = 10;
    public const int ButtonCount = 20;

    /// <summary>
    /// A button's place in the list is its number, from West at 0 to RightStick at 11, so
    /// reordering the list renumbers the buttons.
    /// </summary>
    public static readonly PadLayout Ds4 = new(
        [West, South, East, North, LeftShoulder, RightShoulder, LeftTrigger, RightTrigger, Select, Start, LeftStick, RightStick],
        new()
        {
            [1] = () => Pads.Axis(PadAxis.LeftX),
            [2] = () => Pads.Axis(PadAxis.LeftY),
            [3] = () => Pads.Axis(PadAxis.RightX),
            [4] = () => Pads.Axis(PadAxis.LeftTrigger),
            [5] = () => Pads.Axis(PadAxis.RightTrigger),
            [6] = () => Pads.Axis(PadAxis.RightY),
            [7] = () => Rocker(Left, Right),
            [8] = () => Rocker(Down, Up),
        });

    public static readonly PadLayout X360 = new(
        [South, East, West, North, LeftShoulder, RightShoulder, Select, Start, LeftStick, RightStick],
        new()
        {
            [1] = () => Pads.Axis(PadAxis.LeftX),
            [2] = () => Pads.Axis(PadAxis.LeftY),
            [4] = () => -Pads.Axis(PadAxis.RightX),
            [5] = () => Pads.Axis(PadAxis.RightY),
            [6] = () => Rocker(Left, Right),
            [7] = () => Rocker(Down, Up),
            [9] = () => Pads.Axis(PadAxis.LeftTrigger),
            [10] = () => Pads.Axis(PadAxis.RightTrigger),
        });

    private readonly PadButton[] buttons;
    private readonly Dictionary<int, Func<float>> axes;

    private PadLayout(PadButton[] buttons, Dictionary<int, Func<float>> axes) => (this.buttons, this.axes) = (buttons, axes);

    internal float Axis(int number) => axes.TryGetValue(number, out var read) ? read() : 0;

    /// <summary>
    /// Only the upper end is checked, so the number must not be negative; NamedInput passes 0 to
    /// 19.
    /// </summary>
    internal PadButton? Button(int number) => number < buttons.Length ? buttons[number] : null;

    /// <summary>
    /// Gives 1, 0 or -1, and 0 when both are held. Rocker(Left, Right) reads 1 for left, the
    /// reverse of a stick's X axis.
    /// </summary>
    private static float Rocker(PadButton positive, PadButton negative) => (Pads.Held(positive) ? 1 : 0) - (Pads.Held(negative) ? 1 : 0);
}
