namespace Vael.Engine.Animation;

/// <summary>How a clip travels to a key from the one before.</summary>
public enum Ease
{
    Smooth,
    Linear,

    /// <summary>Gathers speed and arrives hard: a blow.</summary>
    In,

    /// <summary>Leaves fast and settles: a recoil.</summary>
    Out,

    /// <summary>Holds the key before, then jumps.</summary>
    Snap,
}
