/*
 * Builds the pages for gameplay, aiming, key bindings and the gamepad. AddControlPages makes the
 * first two from ready rows, then has AddBindingsPage and AddControllerPage make the others; all
 * four go through AddBoard, which registers them by their MenuPage id. The last two also hand the
 * entities and labels they made to bindings and input, so those objects, like menu, must exist
 * before the pages are built.
 */
using Vael.Content.Screens.Kit;
using Vael.Game.Input;
using static Vael.Content.Screens.Kit.Widgets;

namespace Vael.Content.Screens.Menus;

// The options for how the game handles, the key bindings and the gamepad's diagram.
public sealed partial class GameMenu
{
    /// <summary>
    /// Least, greatest and step, matched by position to Gauge's range. The move and look sticks
    /// share them.
    /// </summary>
    private static readonly (float, float, float) DeadZone = (0, 0.9f, 0.01f), ResponseCurve = (0.5f, 4, 0.1f);

    /// <summary>A slider whose number can also be typed, after a click on it or a submit on the row.</summary>
    private static Entity TypedGauge(string name, string key, (Action<float> Adjust, Action<string> Enter, Action Edit) handlers,
        (float, float, float) range, float keyStep = 0)
    {
        // As wide as Gauge's default value column: the box reaches 117 from the row's right end
        // and clears the track, which starts at 138.
        var box = Field(name + "Input", maxLength: 6).At(Anchor.Right, -RowPadding / 2, 0, ShortValueWidth, RowHeight - 2)
            .As<TextField>(out var field);
        // The trigger is added here because Submitted is hooked right after; TipStrip later finds
        // it and does not add a second.
        var row = Gauge(name, key, handlers.Adjust, range, keyStep, value: box).With(new UiTrigger());
        row.Need<UiTrigger>().Submitted += handlers.Edit;
        field.Entered += handlers.Enter;
        // Up, down and left all lead back to the row's slider; Right is left unset.
        field.Navigation = NavigationMode.Explicit;
        field.Up = field.Down = field.Left = row.Need<Slider>();

        // The name must match exactly one entry of OptionWidgets.Numbers, as Single throws on none
        // or on two. Both setters take that entry's key and default, so slider and box stand for
        // one setting.
        var option = OptionWidgets.Numbers.Single(option => option.Name == name);
        row.Add(new FloatSettingSliderSetter { setting = option.Key, defaultValue = option.Default });
        box.Add(new FloatSettingInputFieldSetter { setting = option.Key, defaultValue = option.Default });
        return row;
    }

    private void AddControlPages()
    {
        AddBoard(MenuPage.Input, "INPUTSETTINGSMENU", "MENU_GAMEPLAY", BoardWidth,
            Choice("DifficultyDropdown", "MENU_CURRENT_DIFFICULTY", menu.DifficultyDropdown, Difficulty.All.Select(level => level.NameKey)),
            Toggle("Sway", "MENU_SWAY", menu.PressSwayButton),
            Toggle("Buck", "MENU_CAMERA_KICK", menu.PressBuckButton),
            Toggle("AutoclimbToggle", "MENU_AUTO_CLIMB", menu.ToggleAutoclimb),
            Toggle("AutohopToggle", "MENU_AUTO_HOP", menu.ToggleAutohop),
            Toggle("WeaponWheelToggle", "MENU_WEAPON_WHEEL", menu.ToggleWeaponWheelFunctionality),
            Toggle("FreeAxis", "MENU_SOMERSAULTS", menu.PressUnlockAxisButton),
            Toggle("6DGOF", "MENU_SWIMMING", menu.Press6DGOFButton));

        // Twelve rows of 34 make a body of 408. The sensitivity's key step is five slider steps;
        // the dead zones and curves pass none, so Gauge gives them no SliderIncrementScript.
        AddBoard(MenuPage.AdvancedInput, "ADVINPUTSETTINGSMENU", "MENU_AIMING", BoardWidth,
            TypedGauge("MouseSensitivity", "MENU_SENSITIVITY", (menu.AdjustSensitivity, menu.SensitivityInput, menu.SelectSensitivity),
                (0.05f, 3, 0.01f), keyStep: 0.05f),
            Toggle("MouseInvert", "MENU_INVERT", menu.PressInvertButton),
            Gauge("Autoaim", "MENU_AIM_ASSIST", menu.AdjustAutoaim, (0, 4, 1), valueWidth: 200),
            Toggle("RunToggle", "MENU_WALK_BY_DEFAULT", menu.PressRunButton),
            Toggle("CrouchToggle", "MENU_CROUCH_TOGGLE", menu.PressCrouchToggle),
            Toggle("Autoswitch", "MENU_AUTO_SWITCH", menu.PressAutoswitchToggle),
            Toggle("360Toggle", "MENU_USE_GAMEPAD", menu.Press360Toggle),
            Toggle("ControllerVibrationToggle", "MENU_VIBRATION", menu.ToggleControllerVibration),
            TypedGauge("MoveDeadzone", "MENU_MOVE_DEAD_ZONE", (menu.AdjustMoveDeadzone, menu.MoveDeadzoneInput, menu.SelectMoveDeadzone),
                DeadZone),
            TypedGauge("MoveCurve", "MENU_MOVE_CURVE", (menu.AdjustMoveCurve, menu.MoveCurveInput, menu.SelectMoveCurve), ResponseCurve),
            TypedGauge("LookDeadzone", "MENU_LOOK_DEAD_ZONE", (menu.AdjustLookDeadzone, menu.LookDeadzoneInput, menu.SelectLookDeadzone),
                DeadZone),
            TypedGauge("LookCurve", "MENU_LOOK_CURVE", (menu.AdjustLookCurve, menu.LookCurveInput, menu.SelectLookCurve), ResponseCurve));

        AddBindingsPage();
        AddControllerPage();
    }

    private void AddBindingsPage()
    {
        var list = ScrollList("BindingList", out var rows).With(Tip("MENU_BINDING_LIST"));
        // Bindings is given a spacing of its own for these rows, so the column's stack has to go
        // or it would line them up as well.
        rows.Remove(rows.Need<UiStack>());
        bindings.bindingbuttonparent = rows;
        bindings.bindingbuttonspacing = -RowHeight;
        // Counted once, here, so actionnames must be filled by now; 20 actions would give 680.
        bindings.controlmenulength = RowHeight * input.actionnames.Count;
        bindings.prefabbutton = Row("BindButton", new Button(), Text("Text").As<Label>(out var text))
            .With(new BindButtonScript { mytext = text, keycolor = PadPictures.DPadColour });
        // The list fills whatever box it gets and has no height of its own to add up, so this page
        // states one: 12.5 rows, or 425.
        AddBoard(MenuPage.Bindings, "BINDINGSMENU", "MENU_BINDINGS", NarrowBoardWidth, 12.5f * RowHeight, list);
    }

    private void AddControllerPage()
    {
        // Legend names the second text of each line after its button, and Of finds the label by
        // that name, so the names here and in the assignments below must agree.
        var diagram = Area("Diagram",
            Picture("Pad", null).At(Anchor.Center, 0, 0, 3 * PadPictures.Width, 3 * PadPictures.Height).As(out var picture),
            Legend(Anchor.TopLeft, PadPictures.DPadColour,
                ("L2", "leftTrigger"), ("L1", "leftShoulder"), ("-", "selectButton"), ("LS", "leftStick"), ("L3", "leftStickButton"),
                ("▲", "dpadUp"), ("◄", "dpadLeft"), ("►", "dpadRight"), ("▼", "dpadDown")),
            Legend(Anchor.TopRight, PadPictures.FaceColour,
                ("R2", "rightTrigger"), ("R1", "rightShoulder"), ("+", "startButton"), ("RS", "rightStick"), ("R3", "rightStickButton"),
                ("▲", "buttonNorth"), ("◄", "buttonWest"), ("►", "buttonEast"), ("▼", "buttonSouth")));

        (input.controllerL2, input.controllerL1, input.controllerML) = (Of("leftTrigger"), Of("leftShoulder"), Of("selectButton"));
        (input.controllerR2, input.controllerR1, input.controllerMR) = (Of("rightTrigger"), Of("rightShoulder"), Of("startButton"));
        (input.controllerLS, input.controllerL3) = (Of("leftStick"), Of("leftStickButton"));
        (input.controllerRS, input.controllerR3) = (Of("rightStick"), Of("rightStickButton"));
        (input.controllerDU, input.controllerDL, input.controllerDR, input.controllerDD) =
            (Of("dpadUp"), Of("dpadLeft"), Of("dpadRight"), Of("dpadDown"));
        (input.controllerBU, input.controllerBL) = (Of("buttonNorth"), Of("buttonWest"));
        (input.controllerBR, input.controllerBD) = (Of("buttonEast"), Of("buttonSouth"));
        input.mappingimage = picture;

        // Nine lines in each legend need nine row heights, 306, and the preset strip of 56 brings
        // the body to 362. A tenth line would need more.
        AddBoard(MenuPage.Controller, "CONTROLLERMENU", "MENU_CONTROLLER", BoardWidth,
            Area("Preset",
                Arrow("PresetLeft", "◄", input.ContPresetLeft).With(Tip("MENU_PAD_PRESET")).At(Anchor.Top, -250, 0, 44, 40),
                Text("ContLayoutName").Tinted(Ink.Bright).At(Anchor.Top, 0, 0, 440, 40).As(out var caption),
                Arrow("PresetRight", "►", input.ContPresetRight).With(Tip("MENU_PAD_PRESET")).At(Anchor.Top, 250, 0, 44, 40))
                .Across(Anchor.Top, 0, 56),
            diagram.With(new UpdateControllerLayoutOnEnable()).Across(Anchor.Top, 0, 9 * RowHeight));
        input.ContLayoutName = caption;

        Label Of(string button) => diagram.Descendant(button)!.Need<Label>();
    }

    /// <summary>One side of the diagram: each button's sign next to the pad, and what it does further out.</summary>
    private static Entity Legend(Vector2 side, Color arrowColour, params (string Sign, string Button)[] buttons)
    {
        const float Width = 270, SignWidth = 40;
        // X is 0 for the left legend, so its signs sit at its right edge, next to the pad; the
        // right legend mirrors this.
        var (inner, outer) = side.X == 0 ? (Anchor.Right, Anchor.Left) : (Anchor.Left, Anchor.Right);
        return Column("Legend", 0, [.. buttons.Select(Line)]).At(side, 0, 0, Width, 0);

        // A first character beyond 'z' marks an arrow: '▲' is U+25B2, while letters, '+' and '-'
        // come lower and turn faint. The text gets the remaining 270 - 40 - 10 = 220.
        Entity Line((string Sign, string Button) entry) => Area("Line",
            Well("Key").At(inner, 0, 0, SignWidth, RowHeight - 4)
                .Holding(Text("Sign", entry.Sign).Tinted(entry.Sign[0] > 'z' ? arrowColour : Ink.Faint)),
            Text(entry.Button).Aligned(inner).Along(outer, 0, Width - SignWidth - Gap))
            .Across(Anchor.Top, 0, RowHeight);
    }
}
