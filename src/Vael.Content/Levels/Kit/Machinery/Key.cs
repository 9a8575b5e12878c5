/*
 * Turns a key colour into a button's need flags and a door's picture and light.
 */
namespace Vael.Content.Levels.Kit;

public enum Key
{
    None,
    Red,
    Blue,
    Yellow,
}

internal static class Locks
{
    /// <summary>
    /// Overwrites all three flags, so None clears them.
    /// </summary>
    public static ButtonScript Needing(this ButtonScript control, Key key)
    {
        (control.needred, control.needblue, control.needyellow) = (key == Key.Red, key == Key.Blue, key == Key.Yellow);
        return control;
    }

    /// <summary>
    /// None would come out yellow, so SlidingDoor rules it out first.
    /// </summary>
    public static (Texture Door, Color Light) LookOf(Key key) => key switch
    {
        Key.Red => (Textures.RedDoor, Color.Hex(0xff4030)),
        Key.Blue => (Textures.BlueDoor, Color.Hex(0x4080ff)),
        _ => (Textures.YellowDoor, Color.Hex(0xffd030)),
    };
}
