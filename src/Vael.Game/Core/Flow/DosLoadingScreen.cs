/*
 * Shows the boot lines one by one, each followed by its own delay, then puts up the final text and
 * loads the next scene in the background.
 */
using System.Globalization;

namespace Vael.Game.Core;

/// <summary>Types out the boot text, then goes on to the next scene.</summary>
public sealed class DosLoadingScreen : Component
{
    public const string SkipFlag = "-skip-dos";

    public Label textField = null!;
    public TextEntry[] textEntries = [];
    public string finalText = "", nextScene = "";
    public bool skip;

    protected override void OnFirstRun()
    {
        // Keeps number and date formatting independent of the player's system settings, here for
        // this thread and below for threads started later.
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        App.FrameCap = 60;
        textField.Text = "";
        Run(DisplayText());
    }

    private IEnumerable<Wait> DisplayText()
    {
        // Skipping only empties the sequence; the final text and the load still follow.
        foreach (var entry in skip || App.Arguments.Contains(SkipFlag) ? [] : textEntries)
        {
            textField.Text += entry.Text + "\n";
            yield return Wait.Seconds(entry.Time);
        }

        textField.Text = finalText;
        SceneLoader.LoadInBackground(nextScene);
    }

    /// <param name="Time">Seconds to wait after the line.</param>
    public sealed record TextEntry(float Time, string Text);
}
