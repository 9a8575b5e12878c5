namespace Vael.Engine.Rendering.Effects;

/// <summary>Bends each channel along a curve. Unless given another, it cools the shadows and warms the lights.</summary>
public sealed class ColorRamp : ScreenEffect
{
    private static readonly Texture Lamplight = From(new(
        (0, new(0.01f, 0.015f, 0.035f)),
        (0.15f, new(0.135f, 0.16f, 0.19f)),
        (0.45f, new(0.51f, 0.5f, 0.47f)),
        (0.75f, new(0.85f, 0.81f, 0.72f)),
        (1, new(1, 0.99f, 0.93f))));

    public Texture Ramp { get; set; } = Lamplight;

    public static Texture From(Gradient curve) =>
        new("Colour ramp", 256, 1, [.. Enumerable.Range(0, 256).Select(level => (Pixel)curve.At(level / 255f))]) { Repeats = false };

    public override void AddTo(PictureRecipe recipe) => recipe.Ramp = Ramp;
}
