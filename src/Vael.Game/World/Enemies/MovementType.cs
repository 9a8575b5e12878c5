namespace Vael.Game.World;

public enum MovementType
{
    /// <summary>Walks to its target, and runs off for a moment when it cannot get there.</summary>
    Chaser,

    /// <summary>Walks between random points around its target.</summary>
    Wanderer,

    Stationary,

    /// <summary>Stands, and turns towards its target at a limited rate.</summary>
    Turret,

    /// <summary>A body that flies straight at where its target was, and bounces off what it meets.</summary>
    Flyer,
}
