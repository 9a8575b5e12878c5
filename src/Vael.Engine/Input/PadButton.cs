namespace Vael.Engine.Input;

/// <summary>A gamepad's buttons by where they sit, whatever is printed on them.</summary>
public enum PadButton
{
    South,
    East,
    West,
    North,
    Select,
    Start,
    LeftStick,
    RightStick,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    Up,
    Down,
    Left,
    Right,
}

/// <summary>Sticks run from -1 to 1 with right and up positive; triggers run from 0 to 1.</summary>
public enum PadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
}
