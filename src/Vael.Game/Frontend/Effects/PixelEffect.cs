using Vael.Engine.Rendering.Effects;

namespace Vael.Game.Frontend;

/// <summary>The low-resolution look: the picture in hard blocks, its colours put through a lookup table.</summary>
public abstract class PixelEffect : ScreenEffect
{
    public int width = 320;
    public int height = 200;
    public bool useDownscale = true;
    public bool useColormap = true;

    /// <summary>The margin by which a grey must beat a colour to be chosen from a palette.</summary>
    public float grayScaleSupression;

    /// <summary>The path given to the last <see cref="Convert"/>; empty for the identity table.</summary>
    public string basedOnTempTex = "";

    private static readonly int[] DitherRanks = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    /// <summary>An ordered pattern of sixteen thresholds.</summary>
    protected static Texture OrderedDither { get; } =
        new("Dither", 4, 4, [.. DitherRanks.Select(rank => (Pixel)Color.Gray((rank + 0.5f) / 16))]);

    protected abstract bool HasTable { get; }

    public static bool ValidDimensions(Texture? strip) => strip is not null && strip.Height == (int)MathF.Sqrt(strip.Width);

    /// <summary>Whether it can draw. If not, the picture passes through unchanged.</summary>
    public bool CheckResources() => !useDownscale || (width > 0 && height > 0);

    public void SetIdentityLut()
    {
        SetTable(ColorTable.Strip(color => color), isIdentity: true);
        basedOnTempTex = "";
    }

    /// <summary>Limits the picture to the colours found in an image.</summary>
    public void Convert(Texture? image, string path)
    {
        if (image is null)
        {
            Log.Error("Couldn't color correct with 3D LUT texture. Image Effect will be disabled.");
            Enabled = false;
            return;
        }

        var palette = PaletteOf(image);
        SetTable(ColorTable.Strip(color => Nearest(palette, color)), isIdentity: false);
        basedOnTempTex = path;
    }

    public sealed override void AddTo(PictureRecipe recipe)
    {
        if (!CheckResources())
            return;

        if (useDownscale)
            recipe.Size = (Math.Min(width, Display.Width), Math.Min(height, Display.Height));
        if (!useColormap)
            return;

        if (!HasTable)
            SetIdentityLut();
        AddColormap(recipe);
    }

    protected abstract void SetTable(Texture strip, bool isIdentity);

    protected abstract void AddColormap(PictureRecipe recipe);

    protected void AddDither(PictureRecipe recipe, Texture pattern, bool atReducedSize)
    {
        recipe.Dither = pattern;
        if (atReducedSize)
            recipe.DitherGrid = (Math.Min(width, Display.Width), Math.Min(height, Display.Height));
    }

    /// <summary>Column by column and from the bottom up; the order settles ties.</summary>
    private static Pixel[] PaletteOf(Texture image) =>
        [.. Enumerable.Range(0, image.Pixels.Length).Select(i => image[i / image.Height, image.Height - 1 - i % image.Height]).Distinct()];

    private Color Nearest(Pixel[] palette, Color target)
    {
        var (best, bestDistance) = (Color.Black, 512f);
        foreach (var entry in palette)
        {
            Color color = entry;
            var distance = color.Rgb.DistanceTo(target.Rgb);
            var handicap = entry.R == entry.G && entry.G == entry.B ? MathF.Max(grayScaleSupression, 0) : 0;
            if (distance + handicap < bestDistance)
                (best, bestDistance) = (color, distance);
        }

        return best.WithAlpha(1);
    }
}
