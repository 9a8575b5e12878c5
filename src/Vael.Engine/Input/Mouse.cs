namespace Vael.Engine.Input;

/// <summary>The pointer and its wheel. Its buttons are <see cref="Keys"/>.</summary>
public static class Mouse
{
    /// <summary>Axis units per count of the sensor, and per notch of the wheel.</summary>
    public const float UnitsPerCount = 0.1f;

    static Mouse() => Runtime.OnReset(() =>
    {
        Position = default;
        ClearMotion();
    });

    /// <summary>In pixels from the bottom left of the screen.</summary>
    public static Vector2 Position { get; internal set; }

    /// <summary>This frame's raw motion in axis units; right and up are positive.</summary>
    public static Vector2 Motion { get; internal set; }

    /// <summary>Notches turned this frame; up is positive.</summary>
    public static float Wheel { get; internal set; }

    internal static void ClearMotion() => (Motion, Wheel) = (default, 0);
}
