namespace Vael.Game.Input;

/// <summary>What is asked of an action or a button about this frame.</summary>
public enum InputState
{
    Held,
    Down,
    Up,
}
