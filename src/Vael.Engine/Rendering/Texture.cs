namespace Vael.Engine.Rendering;

/// <summary>An image. Rows run from the top down, and texture coordinate (0, 0) is its top left corner.</summary>
public sealed class Texture(string name, int width, int height, Pixel[]? pixels = null)
{
    private readonly Func<Pixel[]>? painted;

    /// <param name="painted">Asked whenever the pixels are wanted, so that they can be painted after the texture is handed out.</param>
    public Texture(string name, int width, int height, Func<Pixel[]> painted)
        : this(name, width, height, pixels: []) => this.painted = painted;

    public string Name { get; } = name;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public Pixel[] Pixels { get => painted?.Invoke() ?? field; } = pixels ?? new Pixel[width * height];

    public TextureFilter Filter { get; set; }

    /// <summary>False holds the edge pixels instead of tiling.</summary>
    public bool Repeats { get; init; } = true;

    /// <summary>Grows with every <see cref="MarkChanged"/>, so that the renderer knows to upload the pixels again.</summary>
    public int Revision { get; private set; }

    public ref Pixel this[int x, int y] => ref Pixels[y * Width + x];

    public void MarkChanged() => Revision++;

    /// <summary>Half as wide and high, each pixel the mean of the four nearest its middle.</summary>
    public Texture Halved()
    {
        var half = new Texture(Name, Math.Max(Width / 2, 1), Math.Max(Height / 2, 1));
        var (from, to) = (Pixels, half.Pixels);
        for (var y = 0; y < half.Height; y++)
        {
            var top = FirstOfPair(y, Height, half.Height);
            var (upper, lower) = (top * Width, Math.Min(top + 1, Height - 1) * Width);
            for (var x = 0; x < half.Width; x++)
            {
                var left = FirstOfPair(x, Width, half.Width);
                var right = Math.Min(left + 1, Width - 1);
                to[y * half.Width + x] = Mean(from[upper + left], from[upper + right], from[lower + left], from[lower + right]);
            }
        }

        return half;

        // Where the length is odd, the pixel left over is the middle one.
        static int FirstOfPair(int index, int length, int halfLength) => index * 2 + (index * 2 < halfLength ? 0 : length % 2);

        static Pixel Mean(Pixel a, Pixel b, Pixel c, Pixel d) =>
            new(Level(a.R + b.R + c.R + d.R), Level(a.G + b.G + c.G + d.G), Level(a.B + b.B + c.B + d.B), Level(a.A + b.A + c.A + d.A));

        static byte Level(int sum) => (byte)((sum + 2) >> 2);
    }
}

public enum TextureFilter
{
    Point,
    Bilinear,
}
