namespace Vael.Game.Player;

/// <summary>The sticks as the player means them: right and up are positive, and a stick that is absent or switched off rests.</summary>
public static class Sticks
{
    private const float FlattestCurve = 0.01f;

    public static Vector2 Touch => MyInputManager.Instance?.TouchMove ?? Vector2.Zero;

    /// <summary>The gamepad's move stick before dead zone and curve.</summary>
    public static Vector2 RawMove => WithPad is { } input ? Read(input.moveStickX, input.moveStickY).LimitedTo(1) : Vector2.Zero;

    public static Vector2 Move =>
        PersistScript.Current is { } tuning ? Shape(RawMove, tuning.moveDeadzone, tuning.moveCurve) : Vector2.Zero;

    public static Vector2 Look => WithPad is { } input && PersistScript.Current is { } tuning
        ? Shape(Read(input.lookStickX, input.lookStickY), tuning.lookDeadzone, tuning.lookCurve)
        : Vector2.Zero;

    private static MyInputManager? WithPad => Controls.Pad is null ? null : MyInputManager.Instance;

    /// <summary>Spreads the travel beyond the dead zone over 0 to 1, and bends it. A dead zone of 1 leaves no travel.</summary>
    public static Vector2 Shape(Vector2 stick, float deadZone, float curve)
    {
        if (deadZone >= 1)
            return Vector2.Zero;

        var reach = MathF.Min(stick.Length(), Scalar.Progress(deadZone, 1, stick.Length()));
        return stick.Normalized * MathF.Pow(reach, MathF.Max(curve, FlattestCurve));
    }

    // The devices count left as positive.
    private static Vector2 Read(InputAxis x, InputAxis y) => new(-x.GetAxis(), y.GetAxis());
}
