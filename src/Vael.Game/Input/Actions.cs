/*
 * Holds the action names that link key bindings, gamepad presets and the code that asks about
 * input. Controls passes such a name to the scene's MyInputManager, and presets use the same
 * strings as the values of their button entries, so changing a string cuts off files that still
 * hold the old one. Defaults pairs the bindable actions with their default keys; Pause and
 * TitleQuickLoad are left out of it.
 */
namespace Vael.Game.Input;

/// <summary>The names of the actions, as the settings and the gamepad presets spell them.</summary>
public static class Actions
{
    /// <summary>
    /// ControllerCursorScript asks for the four directions and Jump by keys alone, to tell whether
    /// the player is walking without the pad.
    /// </summary>
    public const string Forward = "forward";
    public const string Backward = "backward";
    public const string Left = "left";
    public const string Right = "right";
    public const string Jump = "jump";
    public const string Crouch = "crouch";
    public const string Walk = "walk";
    public const string Fire = "fire";
    public const string Zoom = "zoom";
    public const string Use = "use";
    public const string Flashlight = "flashlight";
    public const string Flip = "flip";
    public const string QuickMelee = "quick_melee";
    /// <summary>
    /// This has no entry in actionToLanguage, so it puts no caption on its button in the gamepad
    /// diagram.
    /// </summary>
    public const string Holster = "holster";
    /// <summary>
    /// From here to Cigar the default keys run along the digit row, 1 to 9 and then 0, in this same
    /// order.
    /// </summary>
    public const string Sickles = "sickles";
    public const string Pistol = "pistol";
    public const string Shotgun = "shotgun";
    public const string SuperShotgun = "super_shotgun";
    public const string AssaultRifle = "assault_rifle";
    public const string HuntingRifle = "hunting_rifle";
    public const string Crossbow = "crossbow";
    public const string Mortar = "mortar";
    public const string Riveter = "riveter";
    public const string Cigar = "cigar";
    /// <summary>
    /// The wheel counts as a key in Defaults: down for the next weapon, up for the previous one.
    /// </summary>
    public const string NextWeapon = "next_weapon";
    public const string PrevWeapon = "prev_weapon";
    public const string LastUsedWeapon = "last_used_weapon";
    public const string QuickSave = "quick_save";
    public const string QuickLoad = "quick_load";
    public const string Restart = "restart";
    public const string ToggleStats = "toggle_stats";
    public const string RecordTime = "record_time";
    /// <summary>
    /// By default the left and right arrows turn the view, and DPadNavigator reads the same two
    /// keys to move a selection.
    /// </summary>
    public const string TurnLeft = "turn_left";
    public const string TurnRight = "turn_right";
    public const string LookUp = "look_up";
    public const string LookDown = "look_down";
    public const string CenterView = "center_view";

    /// <summary>Only a touch button has this one.</summary>
    public const string Pause = "pause";

    /// <summary>What the title screen asks for; it follows the key of <see cref="QuickLoad"/>, as the d-pad steers the menu.</summary>
    public const string TitleQuickLoad = "quick load";

    /// <summary>The actions that can be bound, in the order of the bindings page.</summary>
    public static IReadOnlyList<(string Name, InputKey Key)> Defaults { get; } =
    [
        (Forward, InputKey.W),
        (Backward, InputKey.S),
        (Left, InputKey.A),
        (Right, InputKey.D),
        (Jump, InputKey.Space),
        (Crouch, InputKey.LeftControl),
        (Walk, InputKey.LeftShift),
        (Fire, InputKey.Mouse0),
        (Zoom, InputKey.Mouse1),
        (Use, InputKey.E),
        (Flashlight, InputKey.F),
        (Flip, InputKey.R),
        (QuickMelee, InputKey.V),
        (Holster, InputKey.H),
        (Sickles, InputKey.Digit1),
        (Pistol, InputKey.Digit2),
        (Shotgun, InputKey.Digit3),
        (SuperShotgun, InputKey.Digit4),
        (AssaultRifle, InputKey.Digit5),
        (HuntingRifle, InputKey.Digit6),
        (Crossbow, InputKey.Digit7),
        (Mortar, InputKey.Digit8),
        (Riveter, InputKey.Digit9),
        (Cigar, InputKey.Digit0),
        (NextWeapon, Keys.WheelDown),
        (PrevWeapon, Keys.WheelUp),
        (LastUsedWeapon, InputKey.Q),
        (QuickSave, InputKey.F5),
        (QuickLoad, InputKey.F9),
        (Restart, InputKey.F8),
        (ToggleStats, InputKey.Tab),
        (RecordTime, InputKey.T),
        (TurnLeft, InputKey.Left),
        (TurnRight, InputKey.Right),
        (LookUp, InputKey.PageUp),
        (LookDown, InputKey.PageDown),
        (CenterView, InputKey.End),
    ];
}
