using System.Diagnostics.CodeAnalysis;

namespace Vael.Game.Input;

/// <summary>Axes and buttons by the name of their role, in any letter case.</summary>
public abstract class InputDevice
{
    private readonly Dictionary<string, InputButton> buttons = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, InputAxis> axes = new(StringComparer.OrdinalIgnoreCase);

    public InputButton GetButton(string name) => buttons[name];

    public InputAxis GetAxis(string name) => axes[name];

    public bool TryGetButton(string name, [NotNullWhen(true)] out InputButton? button) => buttons.TryGetValue(name, out button);

    public bool TryGetAxis(string name, [NotNullWhen(true)] out InputAxis? axis) => axes.TryGetValue(name, out axis);

    /// <summary>Once a frame, so that buttons made from axes find their edges.</summary>
    public void Update()
    {
        foreach (var button in buttons.Values)
            button.Update();
    }

    protected InputAxis CreateAxis(string role, string axis, bool invert) => axes[role] = new(axis, invert);

    protected InputButton CreateButton(string role, string button) => buttons[role] = new(button);

    protected InputButton CreateAxisButton(string role, string axis, bool positive) =>
        buttons[role] = new InputAxisButton(new(axis, invert: false), positive);
}
