namespace Vael.Engine.Input;

/// <summary>The only way to change input state. A source is handed it at the start of a frame, so input holds still for the rest.</summary>
public sealed class InputSink
{
    internal InputSink()
    {
    }

    /// <summary>Pressing a key that is already down repeats it.</summary>
    public void Press(InputKey key) => Keys.Press(key);

    public void Release(InputKey key) => Keys.Release(key);

    public void Type(string text) => Keys.Type(text);

    /// <summary>In pixels from the bottom left.</summary>
    public void PointAt(Vector2 position) => Mouse.Position = position;

    /// <summary>In raw counts; right and up are positive.</summary>
    public void MoveMouse(Vector2 counts) => Mouse.Motion += counts * Mouse.UnitsPerCount;

    public void TurnWheel(float notches) => Mouse.Wheel += notches;

    public void Touch(Touch touch) => Touches.Update(touch);

    public void ConnectPad(int pad) => Pads.Connect(pad);

    public void DisconnectPad(int pad) => Pads.Disconnect(pad);

    public void SetPadButton(int pad, PadButton button, bool isDown) => Pads.SetButton(pad, button, isDown);

    public void SetPadAxis(int pad, PadAxis axis, float value) => Pads.SetAxis(pad, axis, value);

    /// <summary>Releases that happen in another window never reach us, so everything is let go now.</summary>
    public void LoseFocus()
    {
        Keys.ReleaseAll();
        Touches.CancelAll();
    }
}
