using System.Runtime.CompilerServices;

namespace Vael.Content.Art.Painting;

public sealed partial class Canvas
{
    private const int PaletteRefinements = 3;
    private const int PaletteSamples = 1024;

    private static readonly byte[] DitherOrder = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    /// <summary>An ordered pattern of thresholds between -0.5 and 0.5.</summary>
    public static float Dither(int x, int y) => (DitherOrder[(y & 3) * 4 + (x & 3)] - 7.5f) / 16;

    /// <summary>The finished picture, brought down to a few colours as if placed by hand.</summary>
    /// <param name="shades">How many colours to keep; 0 keeps them all.</param>
    /// <param name="dither">How far the dither pattern may push a pixel's brightness.</param>
    public Texture ToTexture(int shades = 24, float dither = 0.012f, bool repeats = true)
    {
        var texture = new Texture(name, width, height) { Repeats = repeats };
        var palette = shades > 0 ? ChoosePalette(shades) : [];
        Each((x, y) =>
        {
            var rgb = this[x, y].Rgb + new Vector3(Dither(x, y) * dither);
            rgb = palette.Length > 0 ? palette[Nearest(palette, rgb)] : rgb;
            texture[x, y] = new Color(rgb.X, rgb.Y, rgb.Z, this[x, y].A);
        });
        return texture;
    }

    // Starting from the colours farthest apart keeps small bright details; averaging then settles them on the common tones.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector3[] ChoosePalette(int shades)
    {
        var stride = colors.Length / PaletteSamples | 1;
        var samples = colors.Where((color, index) => color.A > 0 && index % stride == 0).Select(color => color.Rgb).ToArray();
        if (samples.Length == 0)
            return [];

        var palette = new Vector3[shades];
        var distances = new float[samples.Length];
        Array.Fill(distances, float.MaxValue);
        for (int shade = 0, farthest = 0; shade < shades; shade++)
        {
            palette[shade] = samples[farthest];
            for (var i = 0; i < samples.Length; i++)
                distances[i] = MathF.Min(distances[i], Vector3.DistanceSquared(samples[i], palette[shade]));
            farthest = Array.IndexOf(distances, distances.Max());
        }

        for (var pass = 0; pass < PaletteRefinements; pass++)
        {
            var sums = new Vector4[shades];
            foreach (var sample in samples)
                sums[Nearest(palette, sample)] += new Vector4(sample, 1);
            for (var shade = 0; shade < shades; shade++)
                palette[shade] = sums[shade].W > 0 ? sums[shade].AsVector3() / sums[shade].W : palette[shade];
        }

        return palette;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Nearest(Vector3[] palette, Vector3 rgb)
    {
        var (nearest, least) = (0, float.MaxValue);
        for (var i = 0; i < palette.Length; i++)
        {
            var distance = Vector3.DistanceSquared(palette[i], rgb);
            if (distance < least)
                (nearest, least) = (i, distance);
        }

        return nearest;
    }
}
