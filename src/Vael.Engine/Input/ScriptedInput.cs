namespace Vael.Engine.Input;

/// <summary>Input with no person at it. Whatever is done here arrives at the start of the next frame.</summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly Queue<Action<InputSink>> pending = [];

    // Kept out of the queue so that a bot steering every frame allocates nothing.
    private Vector2 mouseCounts;

    /// <summary>The strength last asked of the pads' motors.</summary>
    public float LastRumble { get; private set; }

    public void Press(InputKey key) => pending.Enqueue(sink => sink.Press(key));

    public void Release(InputKey key) => pending.Enqueue(sink => sink.Release(key));

    public void Type(string text) => pending.Enqueue(sink => sink.Type(text));

    public void PointAt(Vector2 position) => pending.Enqueue(sink => sink.PointAt(position));

    public void MoveMouse(Vector2 counts) => mouseCounts += counts;

    public void TurnWheel(float notches) => pending.Enqueue(sink => sink.TurnWheel(notches));

    public void Touch(int finger, Vector2 position, FingerPhase phase) => pending.Enqueue(sink => sink.Touch(new(finger, position, phase)));

    public void Press(PadButton button, int pad = 0) => UsePad(pad, sink => sink.SetPadButton(pad, button, true));

    public void Release(PadButton button, int pad = 0) => UsePad(pad, sink => sink.SetPadButton(pad, button, false));

    public void Push(PadAxis axis, float value, int pad = 0) => UsePad(pad, sink => sink.SetPadAxis(pad, axis, value));

    public void Unplug(int pad = 0) => pending.Enqueue(sink => sink.DisconnectPad(pad));

    public void LoseFocus() => pending.Enqueue(sink => sink.LoseFocus());

    void IInputSource.Poll(InputSink sink)
    {
        while (pending.TryDequeue(out var happen))
            happen(sink);

        sink.MoveMouse(mouseCounts);
        mouseCounts = default;
    }

    void IInputSource.Rumble(float strength) => LastRumble = strength;

    /// <summary>A pad is plugged in by its first use.</summary>
    private void UsePad(int pad, Action<InputSink> use)
    {
        pending.Enqueue(sink => sink.ConnectPad(pad));
        pending.Enqueue(use);
    }
}
