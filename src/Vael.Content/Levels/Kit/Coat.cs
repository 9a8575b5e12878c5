namespace Vael.Content.Levels.Kit;

/// <summary>The surfaces of one brush. A single surface or texture covers it all over.</summary>
/// <param name="Top">For the faces that look up: a block's top, a room's floor.</param>
/// <param name="Under">For the faces that look down.</param>
public sealed record Coat(Surface Sides, Surface? Top = null, Surface? Under = null)
{
    private const float Level = 0.45f;

    /// <summary>The point that the textures are laid out from.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>The direction that the textures' rows follow, as the grain follows a beam; level unless set.</summary>
    public Vector3 Grain { get; init; }

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(surface))]
    public static implicit operator Coat?(Surface? surface) => surface is null ? null : new(surface);

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(texture))]
    public static implicit operator Coat?(Texture? texture) => texture is null ? null : new(texture);

    internal Surface Facing(Vector3 normal) => (normal.Y > Level ? Top : normal.Y < -Level ? Under : null) ?? Sides;

    /// <summary>Texture coordinates follow the world, so that neighbouring faces always line up.</summary>
    internal Func<Vector3, Vector2> Mapping(Vector3 normal)
    {
        var across = Grain.Normalized.OnPlane(normal);
        var upright = Vector3.Cross(normal, Vector3.Up);
        if (across.LengthSquared() < 0.1f)
            across = MathF.Abs(normal.Y) > 0.92f ? Vector3.Right.OnPlane(normal) : upright;
        if (Vector3.Dot(across, upright) < -0.5f)
            across = -across;

        across = across.Normalized / Facing(normal).Tile;
        var down = Vector3.Cross(normal, across);
        return point => new(Vector3.Dot(point - Anchor, across), Vector3.Dot(point - Anchor, down));
    }
}
