namespace Vael.Engine.Rendering.Effects;

/// <summary>Bright things bleed light into their surroundings.</summary>
public sealed class Bloom : ScreenEffect
{
    /// <summary>How bright a colour must be to bleed.</summary>
    public float Threshold { get; set; } = 0.5f;

    public float Intensity { get; set; } = 1.1f;

    public override void AddTo(PictureRecipe recipe) => recipe.Bloom = this;
}
