namespace Vael.Engine.Rendering.Baking;

public sealed record BakeSettings
{
    /// <summary>Reaches everywhere, a little less into corners. It is what keeps shadows readable.</summary>
    public Color Ambient { get; init; } = Color.Gray(0.25f);

    /// <summary>Added wherever the open sky can be seen, by how much of it is.</summary>
    public Color Sky { get; init; } = Color.Black;

    /// <summary>The share of their light that surfaces throw back, which softens the shadows of a lit room.</summary>
    public float Bounce { get; init; } = 0.35f;

    /// <summary>The finest spacing of light samples, in units.</summary>
    public float TexelSize { get; init; } = 0.4f;

    /// <summary>Caps the baking time: a level with more surface than this many samples cover gets a wider spacing.</summary>
    public int TexelBudget { get; init; } = 500_000;
}

/// <summary>A mesh in the level's own space. One that casts no shadows (water, nets, lamp glass) is still lit.</summary>
/// <param name="OnlyShadows">It is lit some other way, and comes back from the bake empty.</param>
public readonly record struct BakeSurface(Mesh Mesh, bool CastsShadows = true, bool OnlyShadows = false);

/// <param name="Meshes">The surfaces in the order given, with lightmap coordinates.</param>
/// <param name="Atlas">The lightmap of them all.</param>
/// <param name="Field">The same light for things that move.</param>
public sealed record BakedLighting(Mesh[] Meshes, Texture Atlas, LightField Field);
