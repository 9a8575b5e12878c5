namespace Vael.Game.Player;

/// <summary>Where the player wants to go on a wall. A stick counts along its stronger axis only.</summary>
internal readonly record struct ClimbWish(bool Up, bool Down, bool Left, bool Right)
{
    public static ClimbWish Read()
    {
        var run = PersistScript.Current;
        var stick = Sticks.Touch is var touch && touch == Vector2.Zero && run is { controllerFocus: true } ? Sticks.RawMove : touch;
        var (x, y) = MathF.Abs(stick.Y) > MathF.Abs(stick.X) ? (0, stick.Y) : (stick.X, 0f);
        var deadZone = run?.moveDeadzone ?? 0;
        return new(
            Up: Controls.Held(Actions.Forward) || y > deadZone,
            Down: Controls.Held(Actions.Backward) || y < -deadZone,
            Left: Controls.Held(Actions.Left) || x < -deadZone,
            Right: Controls.Held(Actions.Right) || x > deadZone);
    }
}
