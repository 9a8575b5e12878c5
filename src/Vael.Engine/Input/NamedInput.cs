/*
 * Turns a name into a reading of the mouse, the keyboard or the merged pads. Axis runs the
 * delegate stored under the name, while Held, Pressed and Released hand Ask a matching pair of key
 * and pad tests. Numbered pad names go through Pads.Layout on every call, so a change of layout
 * takes effect without rebuilding the tables.
 */
namespace Vael.Engine.Input;

/// <summary>Axes and buttons by name. A name that is not in these tables is a mistake, and throws.</summary>
public static class NamedInput
{
    private static readonly Dictionary<string, Func<float>> Axes = new()
    {
        ["Mouse X"] = () => Mouse.Motion.X,
        ["Mouse Y"] = () => Mouse.Motion.Y,
        ["Mouse ScrollWheel"] = () => Mouse.Wheel * Mouse.UnitsPerCount,
    };

    private static readonly Dictionary<string, InputKey[]> KeyButtons = new()
    {
        ["leftshift"] = [InputKey.LeftShift],
        ["rightshift"] = [InputKey.RightShift],
        ["screensizeup"] = [InputKey.Equals, InputKey.NumpadPlus],
        ["screensizedown"] = [InputKey.Minus, InputKey.NumpadMinus],
    };

    private static readonly Dictionary<string, int> PadButtons =
        Enumerable.Range(0, PadLayout.ButtonCount).ToDictionary(number => $"joystickbutton{number}");

    static NamedInput()
    {
        // Axis numbers start at 1, pad button numbers at 0. Each delegate captures its own number.
        foreach (var number in Enumerable.Range(1, PadLayout.AxisCount))
            Axes[$"joystickaxis{number}"] = () => Pads.Layout.Axis(number);

        for (var button = InputKey.Mouse0; button <= InputKey.Mouse6; button++)
            KeyButtons[$"mousebutton{button - InputKey.Mouse0}"] = [button];
    }

    public static float Axis(string name) =>
        Axes.TryGetValue(name, out var read) ? read() : throw new ArgumentException($"There is no input axis named \"{name}\".");

    public static bool Held(string name) => Ask(name, Keys.Held, Pads.Held);

    public static bool Pressed(string name) => Ask(name, Keys.Pressed, Pads.Pressed);

    public static bool Released(string name) => Ask(name, Keys.Released, Pads.Released);

    private static bool Ask(string name, Predicate<InputKey> askKey, Predicate<PadButton> askPad)
    {
        // A number the layout does not use answers false instead of throwing: joystickbutton15 is
        // a known name, but X360 has only buttons 0 to 9.
        if (PadButtons.TryGetValue(name, out var number))
            return Pads.Layout.Button(number) is { } button && askPad(button);

        // One key of the list is enough, so screensizeup is held by Equals or NumpadPlus alone.
        return KeyButtons.TryGetValue(name, out var keys)
            ? Array.Exists(keys, askKey)
            : throw new ArgumentException($"There is no input button named \"{name}\".");
    }
}
