/*
 * Maps the roles of a gamepad to the axis and button numbers of this layout, in its one
 * constructor. The sticks become InputAxis objects, and the triggers and d-pad become buttons made
 * from axes, so their Down and Up depend on InputDevice.Update running each frame. The other parts
 * are plain buttons.
 */
namespace Vael.Game.Input;

public sealed class X360Gamepad : Gamepad
{
    public X360Gamepad()
    {
        leftStickX = CreateAxis(nameof(leftStickX), "joystickaxis1", invert: true);
        leftStickY = CreateAxis(nameof(leftStickY), "joystickaxis2", invert: false);
        rightStickX = CreateAxis(nameof(rightStickX), "joystickaxis4", invert: false);
        rightStickY = CreateAxis(nameof(rightStickY), "joystickaxis5", invert: false);
        buttonNorth = CreateButton(nameof(buttonNorth), "joystickbutton3");
        buttonSouth = CreateButton(nameof(buttonSouth), "joystickbutton0");
        buttonEast = CreateButton(nameof(buttonEast), "joystickbutton1");
        buttonWest = CreateButton(nameof(buttonWest), "joystickbutton2");
        selectButton = CreateButton(nameof(selectButton), "joystickbutton6");
        startButton = CreateButton(nameof(startButton), "joystickbutton7");
        leftStickButton = CreateButton(nameof(leftStickButton), "joystickbutton8");
        rightStickButton = CreateButton(nameof(rightStickButton), "joystickbutton9");
        leftShoulder = CreateButton(nameof(leftShoulder), "joystickbutton4");
        // Both triggers are axes here, where Ds4Gamepad has buttons: a reading above 0 counts as
        // held, and 0 or less does not.
        leftTrigger = CreateAxisButton(nameof(leftTrigger), "joystickaxis9", positive: true);
        rightShoulder = CreateButton(nameof(rightShoulder), "joystickbutton5");
        rightTrigger = CreateAxisButton(nameof(rightTrigger), "joystickaxis10", positive: true);
        // A negative reading of axis 7 is up, and a positive one is down.
        dpadUp = CreateAxisButton(nameof(dpadUp), "joystickaxis7", positive: false);
        dpadDown = CreateAxisButton(nameof(dpadDown), "joystickaxis7", positive: true);
        dpadLeft = CreateAxisButton(nameof(dpadLeft), "joystickaxis6", positive: true);
        dpadRight = CreateAxisButton(nameof(dpadRight), "joystickaxis6", positive: false);
    }
}
