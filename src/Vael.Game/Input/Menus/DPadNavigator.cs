/*
 * Turns presses into UiEvents moves each frame. Up excludes down and left excludes right, but up
 * and left together give two moves in one frame.
 */
namespace Vael.Game.Input;

/// <summary>Moves the selection with the arrow keys and the d-pad, and submits with Return.</summary>
public sealed class DPadNavigator : Component
{
    public static void Move(Heading heading) => UiEvents.Move(heading);

    public static void Submit() => UiEvents.Submit();

    protected override void OnFrame()
    {
        if (Pressed(PadButton.Up, InputKey.Up))
            Move(Heading.Up);
        else if (Pressed(PadButton.Down, InputKey.Down))
            Move(Heading.Down);

        if (Pressed(PadButton.Left, InputKey.Left))
            Move(Heading.Left);
        else if (Pressed(PadButton.Right, InputKey.Right))
            Move(Heading.Right);

        if (Keys.Pressed(InputKey.Return))
            Submit();
    }

    /// <summary>
    /// A held key repeats, but a held d-pad button moves once, and the pad is read only while
    /// UiEvents.UsesPad is true.
    /// </summary>
    private static bool Pressed(PadButton button, InputKey key) =>
        (UiEvents.UsesPad && Pads.Pressed(button)) || Keys.PressedOrRepeated(key);
}
