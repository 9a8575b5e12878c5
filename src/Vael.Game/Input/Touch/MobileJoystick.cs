namespace Vael.Game.Input;

/// <summary>The on-screen stick.</summary>
public sealed class MobileJoystick : Component
{
    /// <summary>How many stick radii from the middle the deflection is full.</summary>
    public const float TravelMultiplier = 2;

    public float deadZone = 0.18f;

    public static Vector2 Axis(Vector2 offset, float deadZone) =>
        offset.Normalized * Scalar.Progress(deadZone, TravelMultiplier, offset.Length());

    /// <summary>From the stick's middle, in stick radii.</summary>
    public Vector2 Offset(Vector2 screenPoint)
    {
        var space = Need<UiBox>().Space;
        return (space.ToLocal(screenPoint) - space.Size / 2) / MathF.Max(1, MathF.Min(space.Size.X, space.Size.Y) / 2);
    }

    public Vector2 AxisAt(Vector2 screenPoint) => Axis(Offset(screenPoint), deadZone);
}
