namespace Vael.Engine.Rendering.Effects;

/// <summary>Smears each frame into the next.</summary>
public sealed class MotionBlur : ScreenEffect
{
    public const float MostBlur = 0.92f;

    /// <summary>The share of the picture that is still there a sixtieth of a second later.</summary>
    public float Amount { get; set => field = Math.Clamp(value, 0, MostBlur); }

    public override void AddTo(PictureRecipe recipe) => recipe.Afterimage = Amount > 0 ? MathF.Pow(Amount, Time.UnscaledDelta * 60) : 0;
}
