/*
 * Maps each role of a gamepad to the numbered axis or button that plays it on this layout. The
 * constructor registers the parts with InputDevice under the names of their properties, so a
 * preset can name a button in any letter case, and the property and the lookup give the same
 * object. Gamepad.Ds4 holds the shared instance.
 */
namespace Vael.Game.Input;

public sealed class Ds4Gamepad : Gamepad
{
    public Ds4Gamepad()
    {
        leftStickX = CreateAxis(nameof(leftStickX), "joystickaxis1", invert: true);
        leftStickY = CreateAxis(nameof(leftStickY), "joystickaxis2", invert: false);
        rightStickX = CreateAxis(nameof(rightStickX), "joystickaxis3", invert: true);
        rightStickY = CreateAxis(nameof(rightStickY), "joystickaxis6", invert: false);
        buttonNorth = CreateButton(nameof(buttonNorth), "joystickbutton3");
        buttonSouth = CreateButton(nameof(buttonSouth), "joystickbutton1");
        buttonEast = CreateButton(nameof(buttonEast), "joystickbutton2");
        buttonWest = CreateButton(nameof(buttonWest), "joystickbutton0");
        selectButton = CreateButton(nameof(selectButton), "joystickbutton8");
        startButton = CreateButton(nameof(startButton), "joystickbutton9");
        leftStickButton = CreateButton(nameof(leftStickButton), "joystickbutton10");
        rightStickButton = CreateButton(nameof(rightStickButton), "joystickbutton11");
        leftShoulder = CreateButton(nameof(leftShoulder), "joystickbutton4");
        leftTrigger = CreateButton(nameof(leftTrigger), "joystickbutton6");
        rightShoulder = CreateButton(nameof(rightShoulder), "joystickbutton5");
        rightTrigger = CreateButton(nameof(rightTrigger), "joystickbutton7");
        // Each pair of directions shares one axis and is told apart by sign: -1 on axis 8 holds
        // dpadUp, and 1 holds dpadDown.
        dpadUp = CreateAxisButton(nameof(dpadUp), "joystickaxis8", positive: false);
        dpadDown = CreateAxisButton(nameof(dpadDown), "joystickaxis8", positive: true);
        dpadLeft = CreateAxisButton(nameof(dpadLeft), "joystickaxis7", positive: true);
        dpadRight = CreateAxisButton(nameof(dpadRight), "joystickaxis7", positive: false);
    }
}
