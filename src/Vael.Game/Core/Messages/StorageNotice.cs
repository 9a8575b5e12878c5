namespace Vael.Game.Core;

/// <summary>What the player must know of a file that could not be read or written: a line in the log, and one on screen.</summary>
public static class StorageNotice
{
    public const string SettingsNotWritten = "SETTINGS_FAILED", SettingsNotRead = "SETTINGS_UNREADABLE";
    public const string LoadRefused = "LOAD_FAILED";

    private static readonly HashSet<string> Reported = [];
    private static string? pending;

    static StorageNotice() => Runtime.OnReset(() =>
    {
        Reported.Clear();
        pending = null;
    });

    /// <summary>Once in a run for each text: a disk that refuses every click says so once.</summary>
    public static void Report(string text, string logLine)
    {
        if (!Reported.Add(text))
            return;

        Log.Warning(logLine);
        Show(text);
    }

    /// <summary>On the notice line, now or as soon as a scene has one.</summary>
    public static void Show(string text)
    {
        pending = text;
        ShowPending();
    }

    public static void ShowPending()
    {
        if (pending is null || Scene.Find<ClearMessageAfterTime>(Names.MessageText) is not { } line)
            return;

        line.Show(Texts.Get(pending));
        pending = null;
    }
}
