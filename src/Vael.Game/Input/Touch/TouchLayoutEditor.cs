/*
 * Runs the mode in which the touch layout is edited. Attach finds the editor on the surface or
 * spawns it, and hands it the current items. Toggle opens the mode by giving every item this
 * editor, and Finish saves the items and takes it away again; both report through modeChanged. In
 * between, a pressed item calls SelectItem, the slider resizes the selected item, and a frame is
 * drawn around it.
 */
namespace Vael.Game.Input;

/// <summary>The mode in which the player drags, resizes and hides the touch controls.</summary>
public sealed class TouchLayoutEditor : Component
{
    public const string HiddenKey = "Vael.TouchLayout.Hidden";
    public const string ResourcePath = "edittouch";

    public Button toggle = null!, reset = null!;
    public Button? hide;
    public Label caption = null!;
    public Label? hideCaption;
    public Slider size = null!;
    public UiBox selectionFrame = null!;
    public string stopCaption = "stop edit", hideText = "hide controls", showText = "show controls";
    public float framePadding = 5;

    private TouchLayoutItem[]? items;
    private TouchLayoutItem? selected;
    private string idleCaption = "";
    private Action? modeChanged;

    public bool Editing { get; private set; }

    public bool ControlsHidden { get; private set; }

    public static TouchLayoutEditor Attach(UiBox surface, TouchLayoutItem[] controls, Action onModeChanged)
    {
        var editor = surface.Entity.GetInChildren<TouchLayoutEditor>(includeHidden: true)
            ?? Resources.Find<Entity>(ResourcePath)!.SpawnUnder(surface.Entity).Need<TouchLayoutEditor>();
        // Null items mark an editor that is not yet wired. Connect must run only once, or each
        // click would be handled twice; later calls just swap the items and the callback.
        if (editor.items is null)
            editor.Connect();
        (editor.items, editor.modeChanged) = (controls, onModeChanged);
        return editor;
    }

    public bool OverToggle(Vector2 point) => toggle.Need<UiBox>().Contains(point);

    public void Toggle()
    {
        if (Editing)
        {
            Finish();
            return;
        }

        Editing = true;
        ReleaseTextRaycasts();
        Array.ForEach(items!, item => item.SetEditor(this));
        ShowEditTools(true);
        // The list must hold at least one item.
        SelectItem(items![0]);
        modeChanged?.Invoke();
    }

    public void Finish()
    {
        // Finish is reached from the toggle, the hide button, disabling and a change of HUD, so a
        // repeated call has to do nothing.
        if (!Editing)
            return;

        // This is cleared before modeChanged runs, because the listener reads Editing to decide
        // whether the controls are hidden.
        Editing = false;
        // Items may have been destroyed together with their HUD.
        foreach (var item in items!.Where(item => item.Exists()))
        {
            item.Save();
            item.SetEditor(null);
        }
        Preferences.Save();
        selected = null;
        ShowEditTools(false);
        modeChanged?.Invoke();
    }

    public void SelectItem(TouchLayoutItem item)
    {
        selected = item;
        size.Show(item.Size);
        UpdateFrame();
    }

    public void ResizeSelected(float value)
    {
        TouchDiag.Log($"size slider -> {value} editing={Editing} selected={selected?.Entity.Name ?? "none"}");
        selected?.SetSize(value);
        UpdateFrame();
    }

    public void ResetLayout()
    {
        // The reset shows at once but reaches the preferences only in Finish. Selecting the item
        // again brings the slider and frame to its new size.
        Array.ForEach(items!, item => item.ResetPlacement());
        if (selected is not null)
            SelectItem(selected);
    }

    public void ToggleHidden()
    {
        ControlsHidden = !ControlsHidden;
        Preferences.Set(HiddenKey, ControlsHidden ? 1 : 0);
        // Finish writes the preferences, updates the button's caption, and through modeChanged
        // makes the new visibility take effect.
        Finish();
    }

    protected override void OnLateFrame() => UpdateFrame();

    protected override void OnDisabled() => Finish();

    // Otherwise a label could swallow a press that was meant for the control under it.
    private static void ReleaseTextRaycasts()
    {
        // A label keeps blocking only if it already did and a listener is found among its parents.
        // This never turns blocking on.
        foreach (var label in Scene.All<Label>())
            label.BlocksPointer &= label.Entity.GetInParents<UiListener>() is not null;
    }

    private void Connect()
    {
        // The caption is read before ShowEditTools writes to it, and ControlsHidden is loaded
        // before the hide button's text depends on it.
        idleCaption = caption.Text;
        toggle.Clicked += Toggle;
        reset.Clicked += ResetLayout;
        size.Changed += ResizeSelected;
        hide?.Clicked += ToggleHidden;
        ControlsHidden = Preferences.GetInt(HiddenKey) == 1;
        ShowEditTools(false);
    }

    private void ShowEditTools(bool visible)
    {
        foreach (var tool in (ReadOnlySpan<Component?>)[size, reset, hide, selectionFrame])
            tool?.Entity.Active = visible;
        hideCaption?.Text = ControlsHidden ? showText : hideText;
        caption.Text = visible ? stopCaption : idleCaption;
    }

    private void UpdateFrame()
    {
        if (selected is null)
            return;

        var (control, space) = (selected.Need<UiBox>().ScreenRect, selectionFrame.ParentSpace);
        // The frame is a square whose side is the control's diagonal plus padding on both sides,
        // so it encloses any proportions: 30 by 40 with padding 5 gives 60.
        var diagonal = Vector2.Distance(space.ToLocal(control.Min), space.ToLocal(control.Max));
        selectionFrame.Size = new Vector2(diagonal + 2 * MathF.Max(0, framePadding));
        selectionFrame.ScreenPosition = control.Center;
    }
}
