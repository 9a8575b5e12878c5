namespace Vael.Game.Frontend;

/// <summary>Whether the player is steering a menu by keys or pad in this frame.</summary>
internal static class NavigationInput
{
    private const float StickThreshold = 0.2f;

    public static bool IsPresent => ArrowPressed || PadSteers;

    public static bool PadSteers => UiEvents.UsesPad && (DPadPressed || StickHeld);

    /// <summary>Only in the frame in which an arrow goes down; the repeats of a held key do not count.</summary>
    public static bool ArrowPressed =>
        Keys.Pressed(InputKey.Up) || Keys.Pressed(InputKey.Down) || Keys.Pressed(InputKey.Left) || Keys.Pressed(InputKey.Right);

    public static bool BackPressed => Keys.Pressed(InputKey.Escape) || (UiEvents.UsesPad && Pads.Pressed(PadButton.East));

    private static bool DPadPressed =>
        Pads.Pressed(PadButton.Up) || Pads.Pressed(PadButton.Down) || Pads.Pressed(PadButton.Left) || Pads.Pressed(PadButton.Right);

    private static bool StickHeld => IsPushed(new(Pads.Axis(PadAxis.LeftX), Pads.Axis(PadAxis.LeftY)));

    public static bool IsPushed(Vector2 stick) => MathF.Max(MathF.Abs(stick.X), MathF.Abs(stick.Y)) > StickThreshold;
}
