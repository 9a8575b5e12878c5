using System.Runtime.CompilerServices;

namespace Vael.Content.Levels.Kit;

/// <summary>What a face of a level is covered with. Any texture can be given where a surface is asked for.</summary>
/// <param name="Tile">How many units one repeat of the texture covers.</param>
public sealed record Surface(Material Material, float Tile)
{
    private const float UsualTile = 3;

    private static readonly ConditionalWeakTable<Texture, Surface> Usual = [];
    private static readonly ConditionalWeakTable<Material, Surface> Dim = [];

    public bool CastsShadows { get; init; } = Material is { Blending: Blending.Opaque, Unlit: false };

    /// <summary>As if in a shadow too fine for the lightmap.</summary>
    internal Surface Dimmed => Dim.GetValue(Material, material => Tinted(material.Tint.Shaded(0.55f)));

    /// <summary>Its average colour at full brightness: the light that it would give.</summary>
    internal Color Hue
    {
        get
        {
            var sum = Material.Texture?.Pixels.Aggregate(Color.Clear, (all, pixel) => all + pixel) ?? Material.Tint;
            return sum.Shaded(1 / MathF.Max(sum.R, MathF.Max(sum.G, sum.B))).WithAlpha(1);
        }
    }

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(texture))]
    public static implicit operator Surface?(Texture? texture) => texture is null ? null : Usual.GetValue(texture, Dress);

    public Surface Tiled(float tile) => this with { Tile = tile };

    /// <summary>Keep the result in a variable: each call makes a material, and each material is drawn separately.</summary>
    public Surface Tinted(Color tint) => Changed(material => material.Tint = tint);

    /// <inheritdoc cref="Tinted"/>
    public Surface Changed(Action<Material> change)
    {
        var material = Material.Copy();
        change(material);
        return new(material, Tile);
    }

    private static Surface Dress(Texture texture) => new(
        new Material(texture)
        {
            Blending = texture.Pixels.Any(pixel => pixel.A < 128) ? Blending.Cutout : Blending.Opaque,
            Unlit = texture.Name is nameof(Textures.LitWindow) or nameof(Textures.DuskWindow) or nameof(Textures.FactoryWindow)
                or nameof(Textures.LampGlass) or nameof(Textures.Lens) or nameof(Textures.Lava) or nameof(Textures.Whirlpool),
            Emission = Color.Gray(texture.Name switch
            {
                nameof(Textures.GlowRock) or nameof(Textures.Glyphs) or nameof(Textures.TealCoral)
                    or nameof(Textures.Porthole) or nameof(Textures.GlowWater) => 0.35f,
                nameof(Textures.Firebox) => 0.55f,
                _ => 0,
            }),
        },
        texture.Name switch
        {
            nameof(Textures.Cliff) or nameof(Textures.Chalk) or nameof(Textures.TrenchRock)
                or nameof(Textures.Basalt) or nameof(Textures.GlowRock) or nameof(Textures.SaltCrust) or nameof(Textures.Lava) => 6,
            nameof(Textures.Sand) or nameof(Textures.Mud) or nameof(Textures.Ooze) or nameof(Textures.Water) or nameof(Textures.GlowWater)
                or nameof(Textures.CrackedMud) or nameof(Textures.WhaleHide) or nameof(Textures.Flesh) or nameof(Textures.Turf)
                or nameof(Textures.RedCoral) or nameof(Textures.OrreryBrass) or nameof(Textures.Nacre) => 5,
            nameof(Textures.Timbered) or nameof(Textures.SeaWall) or nameof(Textures.PeelingPlaster) or nameof(Textures.ChequerTiles)
                or nameof(Textures.RedHull) or nameof(Textures.RustPlate) or nameof(Textures.DrownedStone) or nameof(Textures.Bone)
                or nameof(Textures.Sandstone) => 4,
            nameof(Textures.Crate) or nameof(Textures.Hazard) or nameof(Textures.Grate) or nameof(Textures.Net)
                or nameof(Textures.Ladder) => 2,
            nameof(Textures.Rope) => 1,
            _ => UsualTile,
        });
}
