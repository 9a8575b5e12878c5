namespace Vael.Engine.Rendering;

/// <summary>
/// How a surface looks. Materials are shared, so changing one changes everything that wears it;
/// <c>MeshRenderer.OwnMaterial</c> gives one object a copy of its own.
/// </summary>
public sealed class Material(Texture? texture = null)
{
    /// <summary>None is plain white.</summary>
    public Texture? Texture { get; set; } = texture;

    /// <summary>Multiplies the texture; its alpha fades translucent and additive surfaces.</summary>
    public Color Tint { get; set; } = Color.White;

    public Blending Blending { get; set; }

    /// <summary>Shown at the texture's own brightness, whatever the light.</summary>
    public bool Unlit { get; set; }

    public bool TwoSided { get; set; }

    public bool IgnoresFog { get; set; }

    /// <summary>Light the surface has of its own: it multiplies <see cref="EmissionMap"/>, or the texture when there is no map.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>Which texels glow, and in what colour; black ones do not.</summary>
    public Texture? EmissionMap { get; set; }

    /// <summary>Texels that never show darker than they are here, whatever the light and the emission: eyes, flames, lamp glass.</summary>
    public Texture? GlowMap { get; set; }

    /// <summary>Texture coordinates are multiplied by this, then moved by <see cref="Offset"/>.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    /// <summary>A second layer that slides on its own: mid grey changes nothing, lighter brightens, darker darkens.</summary>
    public Texture? Detail { get; set; }

    public Vector2 DetailOffset { get; set; }

    /// <summary>How far, in units, the surface bulges and shrinks in patches, as live flesh does.</summary>
    public float Twitch { get; set; }

    /// <summary>For a sky: how far it is turned about the vertical axis, in degrees.</summary>
    public float Rotation { get; set; }

    /// <summary>Additive surfaces are light themselves, so none falls on them.</summary>
    public bool IsLit => !Unlit && Blending != Blending.Additive;

    public Material Copy() => (Material)MemberwiseClone();
}

public enum Blending
{
    Opaque,

    /// <summary>Texels under half alpha are holes: nets, grates, weed.</summary>
    Cutout,

    /// <summary>Mixed with what is behind by alpha: water, glass, smoke.</summary>
    Translucent,

    /// <summary>Added to what is behind: fire, sparks, beams.</summary>
    Additive,
}
