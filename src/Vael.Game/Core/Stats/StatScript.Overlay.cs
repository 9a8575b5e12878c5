using System.Globalization;

namespace Vael.Game.Core;

// The statistics overlay, and the score of the endless arenas.
public sealed partial class StatScript
{
    private const float OverlayAlpha = 0.8f;
    private const int LongestLine = 128;

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private readonly List<string> savedtimes = ["", "", "", ""];

    private Label? disbetime, disbekills, disbesecrets, disbesavedtime, smallLevelName, difficultylabel;
    private Label? disbemultiplier, scoredisplay;
    private string TimeText = "", KillsText = "", SecretsText = "";

    public void OnLanguageChanged()
    {
        (TimeText, KillsText, SecretsText) = (Texts.Get("HUD_TIME"), Texts.Get("HUD_KILLS"), Texts.Get("HUD_SECRETS"));
        smallLevelName?.Text = Texts.Get($"LEVEL_{episodeandlevel}");
        if (Texts.Language != SubtitleLanguage.English)
            flashlightmessage = Texts.Get("FLAVOR_FALL_BROKE_FLASHLIGHT");
    }

    private void FindLabels()
    {
        disbetime = Scene.Find<Label>("LevelTime");
        disbekills = Scene.Find<Label>("KillLabel");
        disbesecrets = Scene.Find<Label>("SecretsLabel");
        disbesavedtime = Scene.Find<Label>("SavedTime");
        smallLevelName = Scene.Find<Label>("SmallLevelName");
        difficultylabel = Scene.Find<Label>("SmallDifficultyLabel");
        disbemultiplier = Scene.Find<Label>("MultiplierText");
        scoredisplay = Scene.Find<Label>("InGameScore");
        disbesavedtime?.Text = "";
        SetOverlayAlpha(0);
        OnLanguageChanged();
    }

    private void checkbutton()
    {
        if (Controls.Pressed(Actions.ToggleStats))
            SetOverlayAlpha(disbetime?.Color.A == 0 ? OverlayAlpha : 0);

        if (Controls.Pressed(Actions.RecordTime))
        {
            savedtimes.Add(string.Create(Invariant, $"{minutes:00}.{seconds:00.00}"));
            savedtimes.RemoveAt(0);
        }
    }

    private void SetOverlayAlpha(float alpha)
    {
        foreach (var label in (ReadOnlySpan<Label?>)[disbetime, disbekills, disbesecrets, smallLevelName, disbesavedtime, difficultylabel])
            label?.SetColorAlpha(alpha);
    }

    private void WriteLabels()
    {
        Span<char> line = stackalloc char[LongestLine];
        WriteDifficulty(line);

        var inWaveArena = !endlessarena && seriousmaster.Exists();
        var (time, secrets) = inWaveArena ? ("Time", "Secrets") : (TimeText, SecretsText);

        // Whole numbers throughout: a float is boxed on its way into the text until the runtime has optimised the formatter.
        var (whole, hundredths) = Math.DivRem((int)MathF.Round(seconds * 100), 100);
        Set(disbetime, line, line.TryWrite(Invariant, $"{time} - {(int)minutes:00}.{whole:00}.{hundredths:00}", out var length), length);

        if (endlessarena)
        {
            Set(disbemultiplier, line, line.TryWrite(Invariant, $"x{(int)(multiplier + 0.5f)}", out length), length);
            Set(disbekills, line, line.TryWrite(Invariant, $"{KillsText} - {endlessenemykills}", out length), length);
            disbesecrets?.Text = "";
            scoredisplay?.SetNumber(score, "000000000");
            return;
        }

        if (inWaveArena)
            disbekills?.Text = "Kills - ???/???";
        else
            Set(disbekills, line, line.TryWrite(Invariant, $"{KillsText} - {Kills:000} / {startingenemies:000}", out length), length);
        Set(disbesecrets, line, line.TryWrite(Invariant, $"{secrets} - {SecretsFound:00} / {startingsecrets:00}", out length), length);
        disbemultiplier?.Text = "";
        scoredisplay?.Text = "";
        dosavedtimetext(line);
    }

    private void WriteDifficulty(Span<char> line)
    {
        var (dash, name) = Difficulty.At(difficulty) is { } known ? (" - ", Texts.Get(known.NameKey)) : ("", "");
        var mode = PersistScript.Current is { hardcore: true } ? " - intruder" : "";
        Set(difficultylabel, line, line.TryWrite($"{episodeandlevel}{dash}{name}{mode}", out var length), length);
    }

    private void dosavedtimetext(Span<char> line) =>
        Set(disbesavedtime, line, line.TryWrite($" {savedtimes[0]}\n {savedtimes[1]}\n {savedtimes[2]}\n-{savedtimes[3]}-\n", out var length), length);

    private static void Set(Label? label, ReadOnlySpan<char> line, bool fitted, int length)
    {
        if (fitted)
            label?.SetText(line[..length]);
    }
}
