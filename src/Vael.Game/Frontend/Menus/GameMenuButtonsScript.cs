namespace Vael.Game.Frontend;

/// <summary>The controller of a scene's menu: its pages, starting a game, the options and the save page.</summary>
public sealed partial class GameMenuButtonsScript : Component
{
    private const int NoLanguageYet = -1;

    private static readonly string[] DesktopOnlyRows = ["ResolutionLabel", "FullscreenToggleButton", "VsyncToggleButton"];

    public Entity logo = null!;
    public Entity back = null!;
    public Entity crosshair = null!;
    public Slider crosshairslider = null!;

    /// <summary>The popup that sends a new player to the options.</summary>
    public Entity lookatoptions = null!;

    /// <summary>Whether that popup is still due.</summary>
    public bool intro;

    /// <summary>Real seconds for which the key that opened the menu cannot also dismiss the popup.</summary>
    public float introdelaything = 1;

    public static bool AndroidDisplay => App.Platform == PlatformKind.Android;

    private InGameMenuScript Menu => Need<InGameMenuScript>();

    /// <summary>The page's column closes the gap, and navigation follows what is shown.</summary>
    public static void ConfigureAndroidDisplayMenu(Entity displayPage)
    {
        foreach (var row in DesktopOnlyRows)
            displayPage.Descendant(row)?.Active = false;
    }

    public void PlaySound() => Need<SoundSource>().Play();

    public void aopenurl(string address) => App.OpenUrl(address);

    protected override void OnCreated() => ReadConfig();

    protected override void OnFirstRun()
    {
        if (AndroidDisplay)
            ConfigureAndroidDisplayMenu(menus[MenuPage.Display]!);

        intro = !IsOn("firstrun");
        crosshairslider.Max = crosshair.Need<CrosshairStyleScript>().crosshairarray.Length - 1;
        WriteFirstRunPreferences();
        ChooseLanguageIfUnset();
        ApplyAndRefresh();
        FindCurrentResolution();
    }

    protected override void OnFrame()
    {
        StorageNotice.ShowPending();
        if (Display.Size != appliedScreenSize)
            ResFix();
        if (Menu.EditingTouchLayout)
            return;

        if (!Menu.isPaused)
        {
            UiEvents.Selected = null;
            return;
        }

        introdelaything = MathF.Max(0, introdelaything - Time.UnscaledDelta);
        if (lookatoptions.IsActive)
            UiEvents.Selected = lookatoptions;
        KeepSelectionIn(savedialog, saveDialogPreferredSelectable);
        KeepSelectionIn(deletedialog, deleteDialogPreferredSelectable);

        if (Keys.Released(InputKey.Mouse0) || Pads.Released(PadButton.South))
            WriteConfig();
    }

    private static void KeepSelectionIn(Entity dialog, Entity preferred)
    {
        if (dialog.IsActive && UiEvents.Selected?.Parent != dialog)
            UiEvents.Selected = preferred;
    }

    private void ChooseLanguageIfUnset()
    {
        if (LoadConfigInt("language") == NoLanguageYet)
            ChangeLanguage(FindDropdownIndex(SubtitleScript.Current?.GetSteamLanguage() ?? 0));
    }
}
