namespace Vael.Engine.Scenes;

internal enum ResumePoint
{
    Step,
    Frame,
    EndOfFrame,
}

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => new() { Point = ResumePoint.Frame };

    public static Wait NextStep => new() { Point = ResumePoint.Step };

    /// <summary>After the frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { Point = ResumePoint.EndOfFrame };

    internal ResumePoint Point { get; private init; }

    private float GameTime { get; init; }

    private float RealTime { get; init; }

    private Func<bool>? Condition { get; init; }

    public static Wait Seconds(float seconds) => NextFrame with { GameTime = Time.Now + seconds };

    /// <summary>Runs on while the game is paused or slowed.</summary>
    public static Wait RealSeconds(float seconds) => NextFrame with { RealTime = Time.UnscaledNow + seconds };

    public static Wait Until(Func<bool> condition) => NextFrame with { Condition = condition };

    internal bool IsOver() => Time.Now >= GameTime && Time.UnscaledNow >= RealTime && (Condition?.Invoke() ?? true);
}
