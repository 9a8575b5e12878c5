using Vael.Engine.Input;
using Vael.Engine.Storage;
using Vael.Game.Core;

namespace Vael.Playtest;

// What a player's hands do. Press and Release take effect in the next frame; the other verbs run the frames they need.
public sealed partial class HeadlessGame
{
    /// <summary>The key that the settings document binds to an action such as "fire".</summary>
    public InputKey KeyFor(string action) =>
        IniDocument.Load(VaelGameData.GetPath(VaelGameData.SettingsFile)).Get("CONTROLS", action) is { } name
        && Keys.TryParse(name, out var key)
            ? key
            : throw new PlaytestException($"No key is bound to \"{action}\".");

    public void Press(InputKey key)
    {
        if (key is Keys.WheelUp or Keys.WheelDown)
            Input.TurnWheel(key == Keys.WheelUp ? 1 : -1);
        else
            Input.Press(key);
    }

    public void Press(string action) => Press(KeyFor(action));

    public void Release(InputKey key) => Input.Release(key);

    public void Release(string action) => Release(KeyFor(action));

    /// <summary>Holds for at least a frame, then runs the frame of the release.</summary>
    public void Hold(InputKey key, float seconds)
    {
        Press(key);
        Frames(Math.Max(1, FramesIn(seconds)));
        Release(key);
        Frame();
    }

    public void Hold(string action, float seconds) => Hold(KeyFor(action), seconds);

    public void Hold(PadButton button, float seconds)
    {
        Input.Press(button);
        Frames(Math.Max(1, FramesIn(seconds)));
        Input.Release(button);
        Frame();
    }

    public void Tap(InputKey key) => Hold(key, 0);

    public void Tap(string action) => Hold(action, 0);

    public void Tap(PadButton button) => Hold(button, 0);

    /// <summary>One character a frame.</summary>
    public void Type(string text)
    {
        foreach (var letter in text.EnumerateRunes())
        {
            Input.Type(letter.ToString());
            Frame();
        }
    }

    /// <summary>By raw counts, in one frame.</summary>
    public void MoveMouse(float right, float up)
    {
        Input.MoveMouse(new(right, up));
        Frame();
    }

    /// <summary>In pixels from the bottom left.</summary>
    public void Click(Vector2 point)
    {
        Input.PointAt(point);
        Frame();
        Tap(InputKey.Mouse0);
    }

    /// <inheritdoc cref="Click"/>
    public void TapScreen(Vector2 point, int finger = 0)
    {
        Input.Touch(finger, point, FingerPhase.Began);
        Frame();
        Input.Touch(finger, point, FingerPhase.Ended);
        Frame();
    }
}
