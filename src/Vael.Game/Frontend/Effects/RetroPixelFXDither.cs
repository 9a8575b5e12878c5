using Vael.Engine.Rendering.Effects;

namespace Vael.Game.Frontend;

/// <summary>Keeps strictly to its table's colours, and mixes the ones between from a pattern.</summary>
public sealed class RetroPixelFXDither : RetroPixelFX
{
    public Texture ditherTex = OrderedDither;

    /// <summary>One dot of the pattern to each block, not to each pixel of the screen.</summary>
    public bool useDownscaleRes = true;

    protected override void AddColormap(PictureRecipe recipe)
    {
        recipe.Table = converted3DLut?.Strip;
        AddDither(recipe, ditherTex, useDownscaleRes);
    }
}
