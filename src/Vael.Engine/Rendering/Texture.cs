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
}

public enum TextureFilter
{
    Point,
    Bilinear,
}
