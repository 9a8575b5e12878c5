using Vael.Engine.Rendering.Effects;

namespace Vael.Game.Frontend;

/// <summary>The pixel effect with a flat strip for a table: eight levels to a channel, blended between them where the filtering setting smooths the strip.</summary>
public class RetroPixelFXMobile : PixelEffect
{
    public Texture? converted3DLut2D { get; private set; }

    protected override bool HasTable => converted3DLut2D is not null;

    protected override void SetTable(Texture strip, bool isIdentity) => converted3DLut2D = strip;

    protected override void AddColormap(PictureRecipe recipe) => recipe.Table = converted3DLut2D;
}
