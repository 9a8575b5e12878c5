namespace Vael.Content.Art.Shaping;

/// <summary>One pixel of a model's skin, as a <see cref="Finish"/> sees it.</summary>
/// <param name="Position">Where it lies in the model at rest.</param>
/// <param name="Normal">The way the surface faces there.</param>
/// <param name="Flat">Where it lies on the unfolded shape, in units: X around it, Y along it.</param>
/// <param name="Size">Its width in units, for lines one pixel wide.</param>
/// <param name="Speckle">Its own random number, from -1 to 1.</param>
public readonly record struct Texel(Vector3 Position, Vector3 Normal, Vector2 Flat, float Size, float Speckle)
{
    /// <summary>Noise with features of about <paramref name="pixels"/> across.</summary>
    public float Mottle(float pixels) => Grain.At(Position / (Size * pixels));

    /// <summary>Noise drawn out along the shape: grain, folds, brushing.</summary>
    public float Streaks(float pixels) => Grain.At(new Vector3(Flat.X, Flat.Y / 7, 0) / (Size * pixels) + Position * 0.7f);

    /// <summary>True on one-pixel lines that come every <paramref name="spacing"/> units of <paramref name="distance"/>.</summary>
    public bool OnLine(float distance, double spacing) => Scalar.Wrap(distance, (float)spacing) < Size;
}
