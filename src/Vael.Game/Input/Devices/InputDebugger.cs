/*
 * Builds its text from live NamedInput readings on each interface pass, whatever layout is active,
 * and draws it in a box.
 */
using System.Text;

namespace Vael.Game.Input;

/// <summary>For developers: shows every numbered axis and button of the gamepad.</summary>
public sealed class InputDebugger : Component
{
    private const int Margin = 10, Width = 120, Height = 550;

    protected override void OnInterface()
    {
        var text = new StringBuilder("InputDebug \n\n Joystick Axis: ");
        for (var axis = 1; axis <= PadLayout.AxisCount; axis++)
            text.Append($"\nAxis {axis}: {NamedInput.Axis($"joystickaxis{axis}")}");

        // Buttons count from 0 and axes from 1, as in the names that the layouts use.
        text.Append("\n\n Joystick Buttons:");
        for (var button = 0; button < PadLayout.ButtonCount; button++)
            text.Append($"\nButton {button}: {(NamedInput.Held($"joystickbutton{button}") ? 1 : 0)}");

        // On a display 1080 high the box starts at 1080 - 10 - 550 = 520.
        Overlay.TextBox(new(Margin, Display.Height - Margin - Height, Width, Height), text.ToString());
    }
}
