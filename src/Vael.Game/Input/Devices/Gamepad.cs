/*
 * Gives the pad's parts as typed properties and keeps one shared instance of each layout. A
 * derived constructor fills the properties through the Create methods of InputDevice, which also
 * enter the parts in the lookups by name. MyInputManager picks Ds4 or X360 as its active gamepad
 * when a preset loads.
 */
namespace Vael.Game.Input;

/// <summary>The parts of a gamepad by role. Each layout says which numbered axis or button plays which.</summary>
public abstract class Gamepad : InputDevice
{
    /// <summary>
    /// The property initialisers run before this body, so both layouts exist from the first use. A
    /// reset replaces them with new ones whose axis buttons remember no press.
    /// </summary>
    static Gamepad() => Runtime.OnReset(() => (Ds4, X360) = (new(), new()));

    public static Ds4Gamepad Ds4 { get; private set; } = new();

    public static X360Gamepad X360 { get; private set; } = new();

    /// <summary>
    /// The derived constructor must set this and the parts below, which start as null.
    /// </summary>
    public InputAxis leftStickX { get; protected init; } = null!;
    public InputAxis leftStickY { get; protected init; } = null!;
    public InputAxis rightStickX { get; protected init; } = null!;
    public InputAxis rightStickY { get; protected init; } = null!;
    public InputButton buttonNorth { get; protected init; } = null!;
    public InputButton buttonSouth { get; protected init; } = null!;
    public InputButton buttonEast { get; protected init; } = null!;
    public InputButton buttonWest { get; protected init; } = null!;
    public InputButton selectButton { get; protected init; } = null!;
    public InputButton startButton { get; protected init; } = null!;
    public InputButton leftStickButton { get; protected init; } = null!;
    public InputButton rightStickButton { get; protected init; } = null!;
    public InputButton leftShoulder { get; protected init; } = null!;
    public InputButton leftTrigger { get; protected init; } = null!;
    public InputButton rightShoulder { get; protected init; } = null!;
    public InputButton rightTrigger { get; protected init; } = null!;
    public InputButton dpadUp { get; protected init; } = null!;
    public InputButton dpadDown { get; protected init; } = null!;
    public InputButton dpadLeft { get; protected init; } = null!;
    public InputButton dpadRight { get; protected init; } = null!;
}
