namespace Vael.Game.Frontend;

// The window's size and mode. None of it applies on a handheld.
public sealed partial class GameMenuButtonsScript
{
    // The settings hold whichever size the page last offered, applied or not, so the applied one is kept apart.
    private const string AppliedWidth = "Vael.Screen.Width", AppliedHeight = "Vael.Screen.Height";

    /// <summary>The entry of <see cref="Display.Resolutions"/> that the display page offers to apply.</summary>
    public int currentresolutionindex;

    /// <summary>
    /// Goes to the size that was last applied, in this run or an earlier one, made no larger than the monitor offers: the
    /// system is asked for a window of whatever size the preferences hold.
    /// </summary>
    public static void RestoreResolution()
    {
        var (width, height) = (Preferences.GetInt(AppliedWidth), Preferences.GetInt(AppliedHeight));
        if (Display.Resolutions is { Count: > 0 } offered)
            (width, height) = (Math.Min(width, offered.Max(size => size.Width)), Math.Min(height, offered.Max(size => size.Height)));
        Display.Resize(width, height);
    }

    public static int findresolutionindex(int x, int y) =>
        AndroidDisplay ? 0 : Math.Max(0, Display.Resolutions.ToList().IndexOf(new Resolution(x, y)));

    /// <summary>The next entry of another size, wrapping around.</summary>
    public static int FindNextRes(int index, int dir)
    {
        var sizes = Display.Resolutions;
        if (sizes.Count == 0)
            return 0;

        var start = Math.Clamp(index, 0, sizes.Count - 1);
        var next = start;
        do
            next = (next + dir + sizes.Count) % sizes.Count;
        while (next != start && sizes[next] == sizes[start]);
        return next;
    }

    public void PressResolutionButtonRight() => OnDesktop(() => currentresolutionindex = FindNextRes(currentresolutionindex, 1));

    public void PressResolutionButtonLeft() => OnDesktop(() => currentresolutionindex = FindNextRes(currentresolutionindex, -1));

    public void PressResolutionButton() => OnDesktop(() =>
    {
        Preferences.Set(AppliedWidth, LoadConfigInt("xres"));
        Preferences.Set(AppliedHeight, LoadConfigInt("yres"));
        RestoreResolution();
    });

    public void PressFullscreenButton() => OnDesktop(() => SaveConfig("fullscreen", boolToInt(!IsOn("fullscreen"))));

    public void PressVsyncButton() => OnDesktop(() => SaveConfig("vsync", boolToInt(!IsOn("vsync"))));

    private void OnDesktop(Action change)
    {
        if (AndroidDisplay)
            return;

        change();
        PlaySound();
        ApplyAndRefresh();
    }

    private void FindCurrentResolution() => currentresolutionindex = findresolutionindex(Display.Width, Display.Height);

    private void ShowResolution()
    {
        if (Scene.Find<Label>("ResolutionDisplayText") is not { } label || Display.Resolutions.Count == 0)
            return;

        currentresolutionindex = Math.Clamp(currentresolutionindex, 0, Display.Resolutions.Count - 1);
        var (width, height) = Display.Resolutions[currentresolutionindex];
        label.Text = $"{width}x{height}";
        SaveConfig("xres", width);
        SaveConfig("yres", height);
    }
}
