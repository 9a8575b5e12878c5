/*
 * Writes the captions and the picture of the gamepad diagram from the preset now loaded.
 * LoadControllerBindings calls UpdateControllerLayoutText after it has filled
 * gamepadinputassignments, and UpdateControllerLayoutOnEnable calls it when the diagram appears;
 * each pass rewrites the captions from scratch. ShowPreset handles the preset's name and image
 * apart from that.
 */
namespace Vael.Game.Input;

// The picture of the gamepad on the options page, with a caption at each button.
public sealed partial class MyInputManager
{
    /// <summary>
    /// Actions missing here, such as the single weapons, put no caption on their button even when a
    /// preset binds them.
    /// </summary>
    private static readonly Dictionary<string, string> actionToLanguage = new(StringComparer.OrdinalIgnoreCase)
    {
        [Actions.Jump] = "BINDING_JUMP",
        [Actions.Crouch] = "BINDING_CROUCH",
        [Actions.Fire] = "BINDING_FIRE",
        [Actions.Zoom] = "BINDING_ZOOM",
        [Actions.Flashlight] = "BINDING_FLASHLIGHT",
        [Actions.Flip] = "BINDING_FLIP",
        [Actions.Use] = "BINDING_USE",
        [Actions.LastUsedWeapon] = "BINDING_LAST_WEAPON",
        [Actions.QuickMelee] = "BINDING_QUICK_MELEE",
        [Actions.ToggleStats] = "BINDING_STATS",
        [Actions.QuickSave] = "BINDING_QUICK_SAVE",
        [Actions.QuickLoad] = "BINDING_QUICK_LOAD",
        [Actions.NextWeapon] = "BINDING_NEXT_WEAPON",
        [Actions.PrevWeapon] = "BINDING_PREV_WEAPON",
        [Actions.Walk] = "BINDING_WALK",
    };

    public Entity? mappingimage, ContLayoutName;
    public Label? controllerL1, controllerL2, controllerL3, controllerLS;
    public Label? controllerR1, controllerR2, controllerR3, controllerRS;
    public Label? controllerML, controllerMR;
    public Label? controllerDU, controllerDD, controllerDL, controllerDR;
    public Label? controllerBU, controllerBD, controllerBL, controllerBR;

    /// <summary>
    /// Upper case lets a preset write "dpadUp" or "DPADUP" alike; a name with no caption of its
    /// own, such as "leftStickX", gives null.
    /// </summary>
    public Label? GetControllerLayoutText(string button) => button.ToUpperInvariant() switch
    {
        "LEFTSHOULDER" => controllerL1,
        "LEFTTRIGGER" => controllerL2,
        "LEFTSTICKBUTTON" => controllerL3,
        "RIGHTSHOULDER" => controllerR1,
        "RIGHTTRIGGER" => controllerR2,
        "RIGHTSTICKBUTTON" => controllerR3,
        "SELECTBUTTON" => controllerML,
        "STARTBUTTON" => controllerMR,
        "DPADUP" => controllerDU,
        "DPADDOWN" => controllerDD,
        "DPADLEFT" => controllerDL,
        "DPADRIGHT" => controllerDR,
        "BUTTONNORTH" => controllerBU,
        "BUTTONSOUTH" => controllerBD,
        "BUTTONWEST" => controllerBL,
        "BUTTONEAST" => controllerBR,
        _ => null,
    };

    public void UpdateControllerLayoutText()
    {
        // controllerMR and the two stick labels are absent because they get their own texts below.
        ReadOnlySpan<Label?> buttons =
        [
            controllerL1, controllerL2, controllerL3, controllerR1, controllerR2, controllerR3, controllerML,
            controllerDU, controllerDD, controllerDL, controllerDR, controllerBU, controllerBD, controllerBL, controllerBR,
        ];
        // Clearing first keeps a caption of the preset before from staying on a button that the
        // new one leaves free.
        foreach (var label in buttons)
            label?.Text = Texts.Get("BINDING_UNUSED");

        (swapsticks ? controllerRS : controllerLS)?.Text = Texts.Get("BINDING_MOVE");
        (swapsticks ? controllerLS : controllerRS)?.Text = Texts.Get("BINDING_LOOK");
        controllerMR?.Text = Texts.Get("BINDING_PAUSE");

        // Pairs actions with button lists by index, so both must share one order. When two
        // captioned actions use one button, the later in actionnames wins, and a captioned action
        // on the start button replaces the pause text.
        foreach (var (action, assigned) in actionnames.Zip(gamepadinputassignments))
            if (actionToLanguage.TryGetValue(action, out var key))
                assigned.ForEach(button => GetControllerLayoutText(button)?.Text = Texts.Get(key));
    }

    private void ShowPreset()
    {
        // An inactive caption or picture is left as it was, so this has to run again once it is
        // shown.
        if (ContLayoutName is { IsActive: true })
            ContLayoutName.Need<Label>().Text = Texts.Get(controllerpresettags[controllerpresetindex]);
        if (mappingimage is { IsActive: true } && SubtitleScript.Current is { } texts)
            mappingimage.Need<Image>().Texture = texts.ReturnControllerImage(controllerpresetnames[controllerpresetindex]);
    }
}
