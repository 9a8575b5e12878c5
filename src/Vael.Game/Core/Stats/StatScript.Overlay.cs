/*
 * Shows the level's statistics and lets the player toggle the overlay and record times. FindLabels
 * must run first: it caches the labels and, through OnLanguageChanged, the translated words. From
 * then on checkbutton reads the keys on each frame, and WriteLabels rewrites the texts on each
 * step from StatScript's counters. Hiding only sets the alpha to 0, so hidden labels are still
 * kept up to date. A label that the scene lacks stays null and is skipped.
 */
using System.Globalization;

namespace Vael.Game.Core;

// The statistics overlay, and the score of the endless arenas.
public sealed partial class StatScript
{
    private const float OverlayAlpha = 0.8f;

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>
    /// Oldest first, and kept at four entries because dosavedtimetext reads indexes 0 to 3.
    /// </summary>
    private readonly List<string> savedtimes = ["", "", "", ""];

    private Label? disbetime, disbekills, disbesecrets, disbesavedtime, smallLevelName, difficultylabel;
    private Label? disbemultiplier, scoredisplay;
    private string TimeText = "", KillsText = "", SecretsText = "";
    private string? levelsOwnFlashlightMessage;

    public void OnLanguageChanged()
    {
        (TimeText, KillsText, SecretsText) = (Texts.Get("HUD_TIME"), Texts.Get("HUD_KILLS"), Texts.Get("HUD_SECRETS"));
        smallLevelName?.Text = Texts.Level(episodeandlevel);

        // A level may word this its own way, but only in English.
        levelsOwnFlashlightMessage ??= flashlightmessage;
        // The level's wording is captured once, before this overwrites it, so that a return to
        // English can restore it.
        flashlightmessage = Texts.Language == SubtitleLanguage.English && levelsOwnFlashlightMessage != ""
            ? levelsOwnFlashlightMessage
            : Texts.Get("FLAVOR_FALL_BROKE_FLASHLIGHT");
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
        // The time label's alpha stands for the whole overlay. Without that label the comparison
        // is false, and the key can only hide.
        if (Controls.Pressed(Actions.ToggleStats))
            SetOverlayAlpha(disbetime?.Color.A == 0 ? OverlayAlpha : 0);

        if (Controls.Pressed(Actions.RecordTime))
        {
            // Minute 3 and 7.256 seconds are stored as "03.07.26"; the oldest entry then makes
            // room.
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
        WriteDifficulty();

        // An endless arena takes precedence, even where a wave master exists.
        var inWaveArena = !endlessarena && seriousmaster.Exists();
        var (time, secrets) = inWaveArena ? ("Time", "Secrets") : (TimeText, SecretsText);

        // Rounding before the split lets a carry reach the seconds: 7.996 becomes 800, hence 08
        // and 00, where rounding the fraction alone would give 07 and 100.
        var (whole, hundredths) = Math.DivRem((int)MathF.Round(seconds * 100), 100);
        Set(disbetime, $"{time} - {(int)minutes:00}.{whole:00}.{hundredths:00}");

        if (endlessarena)
        {
            // Rounds to the nearest whole number: 2.4 shows x2, 2.5 shows x3.
            Set(disbemultiplier, $"x{(int)(multiplier + 0.5f)}");
            Set(disbekills, $"{KillsText} - {endlessenemykills}");
            disbesecrets?.Text = "";
            scoredisplay?.SetNumber(score, "000000000");
            return;
        }

        if (inWaveArena)
            disbekills?.Text = "Kills - ???/???";
        else
            Set(disbekills, $"{KillsText} - {Kills:000} / {startingenemies:000}");
        Set(disbesecrets, $"{secrets} - {SecretsFound:00} / {startingsecrets:00}");
        disbemultiplier?.Text = "";
        scoredisplay?.Text = "";
        dosavedtimetext();
    }

    private void WriteDifficulty()
    {
        var (dash, name) = Difficulty.At(difficulty) is { } known ? (" - ", Texts.Get(known.NameKey)) : ("", "");
        var mode = PersistScript.Current is { hardcore: true } ? " - intruder" : "";
        Set(difficultylabel, $"{episodeandlevel}{dash}{name}{mode}");
    }

    private void dosavedtimetext() =>
        Set(disbesavedtime, $" {savedtimes[0]}\n {savedtimes[1]}\n {savedtimes[2]}\n-{savedtimes[3]}-\n");

    /// <summary>
    /// The characters must be handed over at once, because every ScratchText writes into the same
    /// buffer.
    /// </summary>
    private static void Set(Label? label, ScratchText text) => label?.SetText(text.Characters);
}
