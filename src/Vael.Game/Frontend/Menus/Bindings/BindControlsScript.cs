namespace Vael.Game.Frontend;

/// <summary>The key bindings page: it loads every action's key, lists them, and captures a new one on request.</summary>
public sealed class BindControlsScript : Component
{
    private const int NoAction = -1;

    public float bindingbuttonspacing;
    public float bindingbuttoninitialoffset;
    public float controlmenulength;
    public Entity bindingbuttonparent = null!;

    /// <summary>The template of a row.</summary>
    public Entity prefabbutton = null!;

    public Entity bindprompt = null!;

    /// <summary>The action that is waiting for a key.</summary>
    public int indextoassign = NoAction;

    private int captureStartFrame;
    private Entity? rowToReturnTo;

    public bool IsCapturing => indextoassign != NoAction && Buttons.menus[MenuPage.Bindings] is { IsActive: true };

    private GameMenuButtonsScript Buttons => Need<GameMenuButtonsScript>();

    private MyInputManager Manager => Need<MyInputManager>();

    public static InputKey ButtonToKeycode(int button) => button is >= 0 and <= 6 ? InputKey.Mouse0 + button : InputKey.None;

    public void loadbindings() => Manager.keycodes = Manager.actionnames.ConvertAll(LoadConfigKey);

    /// <summary>An entry that names no key counts as absent, so that the page is still there to repair it.</summary>
    public InputKey LoadConfigKey(string action)
    {
        if (Buttons.data.Get(SettingsDocument.ControlsSection, action) is { } name && Keys.TryParse(name, out var key))
            return key;

        Log.Warning($"Couldn't find return value for key {action}");
        return InputKey.None;
    }

    public void SaveConfig(string action, InputKey key) => Buttons.data.Set(SettingsDocument.ControlsSection, action, key.ToString());

    public void savebindings()
    {
        foreach (var (action, key) in Manager.actionnames.Zip(Manager.keycodes))
            SaveConfig(action, key);
        Buttons.WriteConfig();
    }

    public void createbuttons()
    {
        var container = bindingbuttonparent.Need<UiBox>();
        container.Size = container.Size with { Y = controlmenulength };
        foreach (var (id, action) in Manager.actionnames.Index())
        {
            var row = prefabbutton.Copy();
            row.Name = action + "_bindbutton";
            row.Need<BindButtonScript>().myname = action;
            row.Need<UiBox>().Offset = new Vector2(0, bindingbuttonspacing * id + bindingbuttoninitialoffset);
            bindingbuttonparent.AddChild(row);
        }
    }

    public void bindkey(string action)
    {
        (indextoassign, captureStartFrame, rowToReturnTo) = (Manager.FindIndex(action), Time.FrameCount, UiEvents.Selected);
        bindprompt.Active = indextoassign != NoAction;

        // The key that is pressed next must not also work the page.
        if (bindprompt.Active)
            UiEvents.Selected = bindprompt;
    }

    public void CancelCapture()
    {
        indextoassign = NoAction;
        bindprompt.Active = false;
        UiEvents.Selected = rowToReturnTo;
    }

    /// <summary>Whichever action has the new key gets the old key of <paramref name="action"/>, so that the two swap.</summary>
    public void checkduplicate(InputKey key, int action)
    {
        var (keys, old) = (Manager.keycodes, Manager.keycodes[action]);
        for (var id = 0; id < keys.Count; id++)
        {
            if (keys[id] == key)
                keys[id] = old;
        }
    }

    protected override void OnFirstRun()
    {
        loadbindings();
        createbuttons();
    }

    protected override void OnInterface()
    {
        // The click or the Return that began the capture belongs to the frame in which it began.
        if (!IsCapturing || Time.FrameCount == captureStartFrame || OfferedKey() is var key && key is InputKey.None or InputKey.Escape)
            return;

        checkduplicate(key, indextoassign);
        Manager.keycodes[indextoassign] = key;
        CancelCapture();
        savebindings();
    }

    // A Shift or a mouse button held down counts even when it was pressed before the capture began.
    private static InputKey OfferedKey()
    {
        var press = Keys.CurrentPress;
        if (press.IsMouseButton())
            return press;
        if (Keys.Held(InputKey.LeftShift) || Keys.Held(InputKey.RightShift))
            return InputKey.LeftShift;
        for (var button = InputKey.Mouse1; button <= InputKey.Mouse6; button++)
        {
            if (Keys.Held(button))
                return button;
        }

        return Mouse.Wheel != 0 ? (Mouse.Wheel > 0 ? Keys.WheelUp : Keys.WheelDown) : press;
    }
}
