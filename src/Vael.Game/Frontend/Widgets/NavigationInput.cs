using Vael.Engine.Input;
using Vael.Engine.Ui;

namespace Vael.Game.Frontend;

/// <summary>Whether the player is steering a menu by keys or pad in this frame.</summary>
internal static class NavigationInput
{
    private const float StickThreshold = 0.2f;

    public static bool IsPresent => ArrowPressed || (UiEvents.UsesPad && (DPadPressed || StickHeld));

    private static bool ArrowPressed =>
        Keys.Pressed(InputKey.Up) || Keys.Pressed(InputKey.Down) || Keys.Pressed(InputKey.Left) || Keys.Pressed(InputKey.Right);

    private static bool DPadPressed =>
        Pads.Pressed(PadButton.Up) || Pads.Pressed(PadButton.Down) || Pads.Pressed(PadButton.Left) || Pads.Pressed(PadButton.Right);

    private static bool StickHeld => MathF.Max(MathF.Abs(Pads.Axis(PadAxis.LeftX)), MathF.Abs(Pads.Axis(PadAxis.LeftY))) > StickThreshold;
}
