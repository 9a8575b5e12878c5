/*
 * Answers whether a button is held, pressed or released, from a named button or from one sign of
 * an axis. The plain kind asks NamedInput, while the axis kind finds its edges in Update, which
 * must run once a frame before Down or Up is asked.
 */
namespace Vael.Game.Input;

public class InputButton(string buttonName)
{
    public string ButtonName { get; } = buttonName;

    public virtual bool GetInput(InputState state) => state switch
    {
        InputState.Held => NamedInput.Held(ButtonName),
        InputState.Down => NamedInput.Pressed(ButtonName),
        InputState.Up => NamedInput.Released(ButtonName),
        _ => false,
    };

    public virtual void Update() { }
}

/// <summary>A button made from one sign of an axis. There is no dead zone: the slightest pull is a press.</summary>
public sealed class InputAxisButton(InputAxis axis, bool positive) : InputButton(axis.AxisName)
{
    private bool wasHeld, downThisFrame, upThisFrame;

    public InputAxis Axis { get; } = axis;

    public bool Positive { get; } = positive;

    private bool IsHeld => Positive ? Axis.GetAxis() > 0 : Axis.GetAxis() < 0;

    public override bool GetInput(InputState state) => state switch
    {
        InputState.Held => IsHeld,
        InputState.Down => downThisFrame,
        InputState.Up => upThisFrame,
        _ => false,
    };

    public override void Update()
    {
        // Held over four frames as false, true, true, false gives Down on the second and Up on the
        // fourth. A second call in one frame would wipe the edge.
        var held = IsHeld;
        (downThisFrame, upThisFrame, wasHeld) = (held && !wasHeld, !held && wasHeld, held);
    }
}
