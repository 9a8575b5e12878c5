namespace Vael.Game.Frontend;

/// <summary>Opens and closes its scene's menu. In a level an open menu is the pause.</summary>
public sealed partial class InGameMenuScript : Component
{
    private static readonly string[] ControlledObjects = [Names.MainCamera, Names.WeaponAnimator];

    /// <summary>A menu is open.</summary>
    public bool isPaused;

    /// <summary>The page on which the menu opens.</summary>
    public int mainmenu = MenuPage.Main;

    /// <summary>Going back and closing are refused until this has run out.</summary>
    public float activatedelay = 2;

    public bool controllerfocus;
    public bool arrowKeyFocus;

    // Only what the pause switched off comes back on, so closing the menu does not hand the controls back to the dead.
    private readonly List<Component> suspended = [];
    private bool lastControllerFocus = true;

    public event Action? ControllerFocusChanged;

    /// <summary>Whether the scene's menu has the keys and buttons, so that play must not answer to them.</summary>
    public static bool IsOpen => Scene.First<InGameMenuScript>() is { isPaused: true };

    public bool EditingTouchLayout => TouchControls is { EditingLayout: true };

    public bool IsSteeredWithoutMouse => controllerfocus || arrowKeyFocus;

    private GameMenuButtonsScript Buttons => Need<GameMenuButtonsScript>();

    private MobileControls? TouchControls => Get<MyInputManager>()?.MobileControls;

    public void togglemenu()
    {
        isPaused = !isPaused;
        TouchControls?.SetGameplay(!isPaused);
        var isInLevel = Scene.Find(Names.Player) is not null;
        if (isPaused)
            Open(isInLevel);
        else
            Close(isInLevel);
    }

    /// <summary>Escape, the touch pause button and the pad's Start and East.</summary>
    public void pressesc()
    {
        // An open list takes the whole press: it closes, and the page stays.
        if (Scene.All<Dropdown>().FirstOrDefault(dropdown => dropdown.IsOpen) is { } open)
        {
            UiEvents.Cancel();
            open.Close();
            return;
        }

        UiEvents.Cancel();
        if (Get<BindControlsScript>() is { IsCapturing: true } bindings)
            bindings.CancelCapture();
        else if (activatedelay <= 0)
            GoBack();
    }

    /// <summary>One page back; from the first page, out of the menu.</summary>
    public void GoBack()
    {
        if (Buttons.currentmenuindex != 0)
            Buttons.newimprovedbackbutton();
        else
            togglemenu();
    }

    public void deactivatemenuitems()
    {
        Buttons.SetAllInactive();
        Buttons.logo.Active = Buttons.back.Active = Buttons.lookatoptions.Active = false;
    }

    protected override void OnFirstRun() => deactivatemenuitems();

    protected override void OnFrame()
    {
        var isHandheld = App.Platform == PlatformKind.Android;
        if (EditingTouchLayout)
        {
            (Display.CursorLocked, Display.CursorVisible) = (false, !isHandheld);
            if (Keys.Pressed(InputKey.Escape))
                TouchControls!.CloseLayoutEditor();
            return;
        }

        ShareControllerFocus();
        activatedelay = MathF.Max(0, activatedelay - Time.Delta);
        Display.CursorLocked = !isHandheld && (IsSteeredWithoutMouse || !isPaused);
        Display.CursorVisible = false;

        if (Keys.Pressed(InputKey.Escape) || Get<MyInputManager>()?.GetTouchInput(Actions.Pause, InputState.Down) == true)
            pressesc();

        UiEvents.UsesPad = Controls.Pad is not null;
        if (UiEvents.UsesPad)
            ReadPad();
    }

    private void ShareControllerFocus()
    {
        if (controllerfocus != lastControllerFocus)
            ControllerFocusChanged?.Invoke();
        PersistScript.Current?.controllerFocus = controllerfocus;
        lastControllerFocus = controllerfocus;
    }

    private void ReadPad()
    {
        if (Pads.Pressed(PadButton.Start))
            pressesc();
        if (Pads.Pressed(PadButton.East) && isPaused)
            pressesc();
        if (Buttons.menus[MenuPage.SaveLoad] is { IsActive: true })
            ReadSavePageShortcuts();
    }

    private void ReadSavePageShortcuts()
    {
        var isDeleting = Buttons.deletedialog.IsActive;
        if (Pads.Pressed(PadButton.West))
            (isDeleting ? Buttons.DeleteSave : (Action)Buttons.savegame)();
        else if (Pads.Pressed(PadButton.North))
            (isDeleting ? Buttons.closedeletedialog : (Action)Buttons.loadgame)();
        else if (Pads.Pressed(PadButton.Select) && !isDeleting)
            Buttons.opendeletedialog();
    }

    private void Open(bool isInLevel)
    {
        Buttons.currentmenuindex = 0;
        Buttons.menus[mainmenu]!.Active = Buttons.logo.Active = Buttons.back.Active = true;
        Buttons.lookatoptions.Active = Buttons.intro;
        if (Buttons.intro)
            UiEvents.Selected = Buttons.lookatoptions;
        if (!isInLevel)
            return;

        AddPauseButtons();
        Time.Scale = 0;
        foreach (var name in ControlledObjects)
            suspended.AddRange(Scene.Find(name)?.Components.Where(part => part is IStoppedByPause && part.Enabled) ?? []);
        suspended.ForEach(part => part.Enabled = false);
    }

    private void Close(bool isInLevel)
    {
        Buttons.PressBackMainButton();
        deactivatemenuitems();
        Buttons.currentmenuindex = 0;
        if (!isInLevel)
            return;

        Time.Scale = 1;
        Buttons.ResFix();
        suspended.ForEach(part => part.Enabled = true);
        suspended.Clear();
    }
}
