namespace Vael.Engine.Input;

/// <summary>One finger on the screen; <paramref name="Position"/> is in pixels from the bottom left.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, FingerPhase Phase)
{
    public bool IsLifted => Phase is FingerPhase.Ended or FingerPhase.Canceled;
}

public enum FingerPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}
