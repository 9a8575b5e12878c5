namespace Vael.Content.Levels.Kit;

/// <summary>An opening between two spaces: all that a door needs to know.</summary>
/// <param name="Position">On the sill, half way through the wall.</param>
/// <param name="Direction">From the first space into the second.</param>
/// <param name="Length">The thickness of the wall.</param>
public sealed record Doorway(Space From, Space To, Vector3 Position, Vector3 Direction, float Width, float Height, float Length)
{
    public Level Level => From.Level;

    public Facing Facing => Facing.Along(Direction);

    /// <summary>A few steps short of it, in the first space.</summary>
    public Vector3 Before => Position - Direction * (Length / 2 + 2);

    /// <summary>A few steps into the second space.</summary>
    public Vector3 After => Position + Direction * (Length / 2 + 2);
}

public enum Opening
{
    /// <summary>Framed, or rough where the walls are rock.</summary>
    Doorway,
    Arch,

    /// <summary>A plain hole with no frame and no steps, for vents and secrets.</summary>
    Bare,
    Rough,

    /// <summary>Framed and barred: it can be seen through but not passed.</summary>
    Window,
}
