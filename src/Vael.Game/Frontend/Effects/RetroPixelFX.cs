using Vael.Engine.Rendering.Effects;

namespace Vael.Game.Frontend;

/// <summary>The pixel effect that the settings drive. It keeps every colour until it is given a palette.</summary>
public class RetroPixelFX : PixelEffect
{
    public ColorCube? converted3DLut { get; private set; }

    /// <summary>The strip that the last <see cref="PixelEffect.Convert"/> made the cube from.</summary>
    public Texture? lutTexture2D { get; private set; }

    protected override bool HasTable => converted3DLut is not null;

    protected override void SetTable(Texture strip, bool isIdentity)
    {
        converted3DLut = new(Texture.Table("Cube", strip.Width, strip.Height, [.. strip.Pixels]), isIdentity);
        if (!isIdentity)
            lutTexture2D = strip;
    }

    // Blending between the entries of an identity cube gives each colour back, so that lookup is saved.
    protected override void AddColormap(PictureRecipe recipe) =>
        recipe.Table = converted3DLut is { IsIdentity: false } cube ? cube.Strip : null;
}

/// <summary>A lookup table addressed by levels of red, green and blue. The filtering setting leaves it alone.</summary>
public sealed record ColorCube(Texture Strip, bool IsIdentity)
{
    public Pixel this[int red, int green, int blue] => Strip[ColorTable.Levels * blue + red, ColorTable.Levels - 1 - green];
}
