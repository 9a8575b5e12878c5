/*
 * Tags a HUD button with its action; the enum's member names matter at run time, since they become
 * the action strings and, with underscores as spaces, the captions.
 */
namespace Vael.Game.Input;

/// <summary>Marks an on-screen button.</summary>
public sealed class TouchControl : Component
{
    public TouchAction action;

    /// <summary>Spelled as the actions are.</summary>
    public enum TouchAction
    {
        jump,
        crouch,
        fire,
        zoom,
        flashlight,
        flip,
        use,
        last_used_weapon,
        quick_melee,
        toggle_stats,
        quick_save,
        quick_load,
        next_weapon,
        prev_weapon,
        walk,
        pause,
    }
}
