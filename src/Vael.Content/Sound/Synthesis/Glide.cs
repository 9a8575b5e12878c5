namespace Vael.Content.Sound.Synthesis;

/// <summary>
/// A positive value, usually a frequency, over the length of a wave: <c>440</c> holds, <c>(200, 40)</c> falls, <c>(1, 2, 1)</c> swells.
/// It moves by ratios, as the ear hears.
/// </summary>
internal readonly record struct Glide(float Start, float Middle, float End)
{
    public static implicit operator Glide(float steady) => new(steady, steady, steady);

    public static implicit operator Glide((float From, float To) slide) => new(slide.From, MathF.Sqrt(slide.From * slide.To), slide.To);

    public static implicit operator Glide((float From, float Via, float To) arc) => new(arc.From, arc.Via, arc.To);

    public static Glide operator *(Glide glide, float factor) => new(glide.Start * factor, glide.Middle * factor, glide.End * factor);

    public float At(float progress) =>
        progress < 0.5f ? Start * MathF.Pow(Middle / Start, progress * 2) : Middle * MathF.Pow(End / Middle, progress * 2 - 1);
}
