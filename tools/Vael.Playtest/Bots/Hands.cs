using Vael.Engine.Input;
using Vael.Game.Core;
using Vael.Game.Input;
using Vael.Game.Player;

namespace Vael.Playtest.Bots;

/// <summary>All that the bot can do to the game: keys and the mouse. What is not held again in a frame is let go.</summary>
public sealed class Hands(HeadlessGame game)
{
    private const float FastestTurn = 900;
    private const float LookPerCount = 0.1f;

    // A key counts for any direction within 67.5 degrees of its own, which makes eight directions of four keys.
    private const float KeyReach = 0.38f;

    private readonly Dictionary<string, InputKey> keys = [];
    private HashSet<string> held = [], wanted = [];
    private Vector2 mouse;

    public static Entity Eye => Scene.Need(Names.MainCamera);

    public void Hold(string action) => wanted.Add(action);

    /// <summary>Presses in every other frame, so that each is a press of its own.</summary>
    public void Tap(string action)
    {
        if (!held.Contains(action))
            wanted.Add(action);
    }

    /// <summary>The last aim of a frame is the one that counts.</summary>
    /// <returns>By how many degrees the view was off.</returns>
    public float Aim(Vector3 point)
    {
        var look = Eye.Need<MyMouseLook>();
        var angles = Quaternion.Facing(point - Eye.Position).Angles;
        var turn = new Vector2(Scalar.AngleBetween(look.yRotation, angles.Y), -Scalar.AngleBetween(look.xRotation, angles.X));
        mouse = turn.LimitedTo(FastestTurn / game.Fps) / (look.lookSensitivity * LookPerCount);
        return Eye.Forward.AngleTo(point - Eye.Position);
    }

    /// <summary>Moves that way, wherever the view points.</summary>
    public void Steer(Vector3 direction)
    {
        var local = Scene.Need(Names.Player).Rotation.Inverted * direction.Flat.Normalized;
        if (MathF.Abs(local.Z) > KeyReach)
            Hold(local.Z > 0 ? Actions.Forward : Actions.Backward);
        if (MathF.Abs(local.X) > KeyReach)
            Hold(local.X > 0 ? Actions.Right : Actions.Left);
    }

    public void Frame()
    {
        foreach (var action in held.Except(wanted))
            game.Release(KeyFor(action));
        foreach (var action in wanted.Except(held))
            game.Press(KeyFor(action));

        game.Input.MoveMouse(mouse);
        (held, wanted, mouse) = (wanted, held, default);
        wanted.Clear();
        game.Frame();
    }

    private InputKey KeyFor(string action) => keys.TryGetValue(action, out var key) ? key : keys[action] = game.KeyFor(action);
}
