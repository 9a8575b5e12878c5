namespace Vael.Engine.Rendering;

/// <summary>An image. Rows run from the top down, and texture coordinate (0, 0) is its top left corner.</summary>
public sealed class Texture
{
    private static readonly List<WeakReference<Texture>> Made = [];
    private static int madeAtLastSweep;

    private readonly Func<Pixel[]>? painted;
    private readonly Pixel[] pixels;

    public Texture(string name, int width, int height, Pixel[]? pixels = null)
        : this(name, width, height, pixels ?? new Pixel[width * height], painted: null, isKept: true)
    {
    }

    /// <param name="painted">Asked whenever the pixels are wanted, so that they can be painted after the texture is handed out.</param>
    public Texture(string name, int width, int height, Func<Pixel[]> painted)
        : this(name, width, height, pixels: [], painted, isKept: true)
    {
    }

    private Texture(string name, int width, int height, Pixel[] pixels, Func<Pixel[]>? painted, bool isKept)
    {
        (Name, Width, Height, this.pixels, this.painted) = (name, width, height, pixels, painted);
        if (isKept)
            Keep(this);
    }

    /// <summary>A lookup table of three dimensions laid out flat: not a picture, so it is not among <see cref="Loaded"/>.</summary>
    public static Texture Table(string name, int width, int height, Pixel[] pixels) =>
        new(name, width, height, pixels, painted: null, isKept: false);

    /// <summary>Every texture that is still in memory, for whatever must reach them all.</summary>
    public static Texture[] Loaded
    {
        get
        {
            lock (Made)
            {
                Sweep();
                return [.. Made.Select(reference => reference.TryGetTarget(out var texture) ? texture : null).OfType<Texture>()];
            }
        }
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public Pixel[] Pixels => painted?.Invoke() ?? pixels;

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
        var (halfWidth, halfHeight) = (Math.Max(Width / 2, 1), Math.Max(Height / 2, 1));
        var half = new Texture(Name, halfWidth, halfHeight, new Pixel[halfWidth * halfHeight], painted: null, isKept: false);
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

    private static void Keep(Texture texture)
    {
        lock (Made)
        {
            Made.Add(new(texture));
            if (Made.Count > 2 * madeAtLastSweep + 256)
                Sweep();
        }
    }

    private static void Sweep()
    {
        Made.RemoveAll(reference => !reference.TryGetTarget(out _));
        madeAtLastSweep = Made.Count;
    }
}

public enum TextureFilter
{
    Point,
    Bilinear,
}
