/*
 * Chooses and loads gamepad presets, and turns an action into the buttons that stand for it.
 * LoadStoredPreset and StepPreset pick an index, and LoadControllerBindings reads that file, sets
 * the active gamepad and fills gamepadinputassignments, with one list of button names per action
 * in the order of actionnames. PadAnswers then looks those names up in the active gamepad. The
 * stick properties depend on swapsticks and activeGamepad, so they follow the preset too.
 */
using System.Globalization;

namespace Vael.Game.Input;

// Gamepad presets: documents under "mappings/" that say which layout the pad has and which action each button stands for.
public sealed partial class MyInputManager
{
    private const string PresetSettings = "SETTINGS", PresetBindings = "BINDINGS";

    // One entry per preset in each: the key of its picture, the key of its caption, its file.
    public List<string> controllerpresetnames = ["PRESET_IMAGE_XBOX", "PRESET_IMAGE_XBOX", "PRESET_IMAGE_DS4", "PRESET_IMAGE_DS4"];
    public List<string> controllerpresettags = ["PRESET_XBOX", "PRESET_XBOX_SWAPPED", "PRESET_DS4", "PRESET_DS4_SWAPPED"];
    /// <summary>
    /// StepPreset wraps by the length of controllerpresetnames but indexes this list, so the lists
    /// need the same length and order.
    /// </summary>
    public List<string> controllerpresetfiles = ["default", "xbox360_swapped", "ds4", "ds4_swapped"];
    /// <summary>
    /// Saved as a bare number, so reordering the lists changes which preset a stored setting means.
    /// </summary>
    public int controllerpresetindex;

    public bool swapsticks;
    public string? controllermode;
    /// <summary>
    /// The sign of a threshold picks the side: -0.5 accepts -0.7 but not 0.7, and 0 accepts
    /// nothing.
    /// </summary>
    public List<float> joystickaxisthresholds = [];

    private readonly bool[] lastaxisstate = new bool[PadLayout.AxisCount];
    /// <summary>
    /// Empty until a preset loads, and until then PadAnswers gives false.
    /// </summary>
    private List<string>[] gamepadinputassignments = [];
    private IniDocument? data;

    // Ask for these only while there is an active gamepad.
    public InputAxis moveStickX => swapsticks ? activeGamepad!.rightStickX : activeGamepad!.leftStickX;

    public InputAxis moveStickY => swapsticks ? activeGamepad!.rightStickY : activeGamepad!.leftStickY;

    public InputAxis lookStickX => swapsticks ? activeGamepad!.leftStickX : activeGamepad!.rightStickX;

    public InputAxis lookStickY => swapsticks ? activeGamepad!.leftStickY : activeGamepad!.rightStickY;

    public float GetJoystickInput(string action, InputState state) => PadAnswers(FindIndex(action), state) ? 1 : 0;

    public void ContPresetRight() => StepPreset(1);

    public void ContPresetLeft() => StepPreset(-1);

    public void LoadControllerBindings(string name)
    {
        data = ReadPreset(name);
        swapsticks = false;
        Require(data, PresetSettings, name);
        controllermode = data.Get(PresetSettings, "controllermode");
        UpdateController();
        // Any whole number but 0 swaps the sticks; a missing or unreadable value does not.
        swapsticks = int.TryParse(data.Get(PresetSettings, "swapsticks"), out var swap) && swap != 0;

        // New lists drop the bindings of the preset before. Entries for unknown actions are
        // skipped below.
        gamepadinputassignments = [.. actionnames.Select(_ => new List<string>())];
        Require(data, PresetBindings, name);
        foreach (var (button, action) in data.Entries(PresetBindings))
            if (FindIndex(action.Trim()) is var id and >= 0)
                gamepadinputassignments[id].Add(button.Trim());

        if (controllerL1 is not null)
            UpdateControllerLayoutText();
    }

    public void UpdateController()
    {
        // Any other mode, even one that differs only in letter case, leaves no active gamepad, so
        // actions get no answer from the pad, while Pads falls back to the X360 layout.
        activeGamepad = controllermode switch { "ds4" => Gamepad.Ds4, "xbox360" => Gamepad.X360, _ => null };
        Pads.Layout = activeGamepad is Ds4Gamepad ? PadLayout.Ds4 : PadLayout.X360;
    }

    public string? LoadConfigString(string key) => data?.Get(PresetBindings, key);

    public bool TryLoadConfigString(string key, out string? value) => (value = LoadConfigString(key)) is not null;

    public int LoadConfigInt(string key) => int.Parse(LoadConfigString(key)!, CultureInfo.InvariantCulture);

    public float LoadConfigFloat(string key) => SettingsDocument.ParseFloat(LoadConfigString(key)!);

    /// <summary>Whether a value lies beyond the threshold of axis slot <paramref name="i"/>, on the threshold's side of zero.</summary>
    public bool CheckJoystickAxis(int i, float value) => joystickaxisthresholds[i] switch
    {
        < 0 and var threshold => value <= threshold,
        > 0 and var threshold => value >= threshold,
        _ => false,
    };

    /// <summary>A named axis as a button. Each edge is given once, to whoever asks first.</summary>
    public bool HorribleAxisStuff(string axis, int i, int latch, InputState state)
    {
        var held = CheckJoystickAxis(i, NamedInput.Axis(axis));
        if (state == InputState.Held)
            return held;

        // With the latch false and the axis held, Down gives true and sets the latch, so a second
        // Down gives false. Asking for Up in between changes nothing, and the press stays waiting.
        var isEdge = held != lastaxisstate[latch] && state == (held ? InputState.Down : InputState.Up);
        if (isEdge)
            lastaxisstate[latch] = held;
        return isEdge;
    }

    /// <summary>One that cannot be read, or lacks a section, is left as it is, and the game's own copy serves in its place.</summary>
    private static IniDocument ReadPreset(string name)
    {
        var file = $"mappings/{name}.ini";
        try
        {
            var preset = IniDocument.Load(VaelGameData.GetPath(file));
            if (preset.HasSection(PresetSettings) && preset.HasSection(PresetBindings))
                return preset;
            Log.Warning($"The gamepad preset \"{file}\" lacks a section, so the game's own is used. Delete it to have it installed again.");
        }
        catch (Exception fault) when (DataFile.IsUnreachable(fault) || fault is InvalidDataException)
        {
            Log.Warning($"The gamepad preset \"{file}\" cannot be read, so the game's own is used: {fault.Message}");
        }
        // The last resort is a text with both sections empty, so Require passes and the pad has no
        // bindings.
        return IniDocument.Parse(Resources.FindText(VaelGameData.PackagePrefix + file) ?? $"[{PresetSettings}]\n[{PresetBindings}]\n");
    }

    /// <summary>
    /// ReadPreset has checked the installed file for both sections, so this catches a packaged copy
    /// that lacks one.
    /// </summary>
    private static void Require(IniDocument preset, string section, string name)
    {
        if (!preset.HasSection(section))
            throw new InvalidDataException($"The gamepad preset \"{name}.ini\" has no section \"{section}\".");
    }

    private void LoadStoredPreset()
    {
        data = ReadPreset("default");
        var stored = Get<GameMenuButtonsScript>()?.LoadConfigInt("controllerpreset") ?? controllerpresetindex;
        // With four files only 0 to 3 are valid; -1 or 4 becomes 0.
        if (stored < 0 || stored >= controllerpresetfiles.Count)
        {
            Log.Warning($"There is no gamepad preset number {stored}, so the first serves.");
            stored = 0;
        }

        controllerpresetindex = stored;
        LoadControllerBindings(controllerpresetfiles[stored]);
    }

    private void StepPreset(int by)
    {
        // Adding the count keeps the remainder from going negative: a step left from 0 is (0 - 1 +
        // 4) % 4 = 3.
        controllerpresetindex = (controllerpresetindex + by + controllerpresetnames.Count) % controllerpresetnames.Count;
        LoadControllerBindings(controllerpresetfiles[controllerpresetindex]);
        // Saved after loading, so the number of a preset that throws is not stored.
        Get<GameMenuButtonsScript>()?.SaveConfig("controllerpreset", controllerpresetindex);
    }

    private bool PadAnswers(int id, InputState state)
    {
        // The cast turns a negative id into a huge number, so one comparison rejects unknown
        // actions as well as a table not yet filled.
        if (!enablecontroller || activeGamepad is null || (uint)id >= gamepadinputassignments.Length)
            return false;

        // One of the bound buttons is enough, and names that the layout lacks are skipped.
        foreach (var name in gamepadinputassignments[id])
            if (activeGamepad.TryGetButton(name, out var button) && button.GetInput(state))
                return true;
        return false;
    }
}
