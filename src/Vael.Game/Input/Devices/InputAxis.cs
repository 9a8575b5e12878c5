/*
 * Reads a named axis, negated when inverted: 0.5 comes out as -0.5.
 */
namespace Vael.Game.Input;

public sealed class InputAxis(string axisName, bool invert)
{
    public string AxisName { get; } = axisName;

    public bool Invert { get; } = invert;

    public float GetAxis() => NamedInput.Axis(AxisName) * (Invert ? -1 : 1);
}
