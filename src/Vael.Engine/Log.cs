/*
 * Hands each message and its level to the handlers attached to Written, and drops it while Enabled
 * is false or nobody listens.
 */
namespace Vael.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Diagnostics as plain lines. The host decides where they go; any thread may write.</summary>
public static class Log
{
    private static readonly Lock Gate = new();

    /// <summary>
    /// A reset turns logging back on but leaves the handlers attached.
    /// </summary>
    static Log() => Runtime.OnReset(() => Enabled = true);

    public static event Action<LogLevel, string>? Written;

    public static bool Enabled { get; set; } = true;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message)
    {
        if (!Enabled)
            return;

        // Handlers run on the writer's thread, one message at a time, so a slow one holds up other
        // writing threads.
        lock (Gate)
            Written?.Invoke(level, message);
    }
}
