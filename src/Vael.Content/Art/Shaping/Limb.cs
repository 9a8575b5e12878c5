namespace Vael.Content.Art.Shaping;

/// <summary>A rigid piece of a finished model.</summary>
/// <param name="Pivot">What it turns about, in the model's space at rest.</param>
/// <param name="Mesh">Laid out around the pivot; none for a mere marker, such as a muzzle.</param>
public sealed record Limb(string Name, Limb? Parent, Vector3 Pivot, Mesh? Mesh)
{
    /// <summary>From its parent's pivot to its own.</summary>
    public Vector3 Offset => Pivot - (Parent?.Pivot ?? Vector3.Zero);
}
