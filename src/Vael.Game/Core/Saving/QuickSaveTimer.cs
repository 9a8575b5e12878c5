/*
 * Adds up real time while the d-pad is held and, past HoldSeconds, sets a request flag on the
 * current SaveManagerScript, doing no saving or loading itself. After that, debounce blocks a
 * second request until the d-pad is released or game time stops.
 */
namespace Vael.Game.Core;

/// <summary>Holding the d-pad down quick-saves and holding it up quick-loads, with a gauge that fills meanwhile.</summary>
public sealed class QuickSaveTimer : Component
{
    private const float HoldSeconds = 1.1f;
    private const float StartDelay = 2;

    public Label text = null!;
    public Image img = null!;

    private bool debounce, enable;
    private float timer;

    protected override void OnFirstRun()
    {
        Clear();
        After(StartDelay, () => enable = true);
    }

    protected override void OnFrame()
    {
        if (Controls.Pad is not { } pad || SaveManagerScript.Current is not { } manager)
            return;

        var (saving, loading) = (pad.dpadDown.GetInput(InputState.Held), pad.dpadUp.GetInput(InputState.Held));
        if (Time.Scale == 0 || !(saving || loading))
        {
            debounce = false;
            Clear();
            return;
        }
        if (!enable || debounce || SceneLoader.CurrentIndex < SceneIds.Episode1)
            return;

        img.Fill = timer;
        // Unscaled, so slowed game time does not lengthen the hold.
        timer += Time.UnscaledDelta;
        // With both directions held, saving wins: the load flag is set to !saving.
        text.Text = saving ? "Saving..." : "Loading...";
        if (timer <= HoldSeconds)
            return;

        (manager.shouldQuicksave, manager.shouldQuickload, debounce) = (saving, !saving, true);
        Clear();
    }

    private void Clear() => (timer, img.Fill, text.Text) = (0, 0, "");
}
