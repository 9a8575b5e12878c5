using Vael.Engine.Rendering.Effects;

namespace Vael.Game.Frontend;

/// <summary>The dithered pixel effect with a flat strip for a table.</summary>
public sealed class RetroPixelFXDitherMobile : RetroPixelFXMobile
{
    public Texture ditherTex = OrderedDither;

    /// <inheritdoc cref="RetroPixelFXDither.useDownscaleRes"/>
    public bool useDownscaleRes = true;

    protected override void AddColormap(PictureRecipe recipe)
    {
        base.AddColormap(recipe);
        AddDither(recipe, ditherTex, useDownscaleRes);
    }
}
