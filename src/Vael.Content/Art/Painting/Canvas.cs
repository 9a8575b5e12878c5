using System.Runtime.CompilerServices;

namespace Vael.Content.Art.Painting;

/// <summary>
/// A picture being painted. Drawing wraps round its edges, so whatever is painted tiles. Beside its colour each pixel has a height
/// (0 to 1), which <see cref="Emboss"/> turns into light and shade. All chance comes from the name.
/// </summary>
public sealed partial class Canvas(int width = 64, int height = 64, [CallerMemberName] string name = "")
{
    private readonly Color[] colors = new Color[width * height];
    private readonly float[] relief = new float[width * height];
    private readonly int seed = Noise.Seed(name);
    private int rolls;

    public int Width => width;

    public int Height => height;

    public ref Color this[int x, int y] => ref colors[Index(x, y)];

    public ref float Relief(int x, int y) => ref relief[Index(x, y)];

    /// <summary>The next of this canvas's own random numbers.</summary>
    public float Roll(float min = 0, float max = 1) => float.Lerp(min, max, Noise.Hash(rolls++, -1, seed));

    /// <summary>A fresh field of unrelated pixels.</summary>
    public Field Grain()
    {
        var salt = NextSalt();
        return (x, y) => Noise.Hash(Noise.Wrap(x, width), Noise.Wrap(y, height), salt);
    }

    /// <summary>A fresh field of tiling clouds with so many features across and down. Unequal counts give streaks and wood grain.</summary>
    public Field Clouds(int across, int down, int octaves = 3)
    {
        var salt = NextSalt();
        return (x, y) => Noise.Fractal((float)x * across / width, (float)y * down / height, salt, octaves, across, down);
    }

    public Canvas Each(Action<int, int> visit)
    {
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                visit(x, y);
        }

        return this;
    }

    /// <summary>Lays a colour over one pixel, as far as its alpha says.</summary>
    public Canvas Dot(int x, int y, Color color)
    {
        ref var under = ref this[x, y];
        var alpha = color.A + under.A * (1 - color.A);
        under = alpha <= 0 ? under : Color.Lerp(under, color, color.A / alpha).WithAlpha(alpha);
        return this;
    }

    public Canvas Fill(Color color) => Paint((_, _) => color);

    public Canvas Paint(Func<int, int, Color> paint) => Each((x, y) => Dot(x, y, paint(x, y)));

    public Canvas Paint(Ramp ramp, Field tone) => Paint((x, y) => ramp[tone(x, y)]);

    /// <summary>Multiplies the brightness of every pixel.</summary>
    public Canvas Shade(Field factor) => Each((x, y) => this[x, y] = this[x, y].Shaded(factor(x, y)));

    /// <summary>Blends towards a colour, leaving holes open.</summary>
    public Canvas Wash(Color color, Field amount) =>
        Each((x, y) => this[x, y] = Color.Lerp(this[x, y], color.WithAlpha(this[x, y].A), amount(x, y)));

    public Canvas Raise(Field amount) => Each((x, y) => Relief(x, y) += amount(x, y));

    /// <summary>Makes holes, which keep their colour so that distant, averaged pixels do not turn black.</summary>
    public Canvas Erase(Func<int, int, bool> where) => Each((x, y) => this[x, y] = where(x, y) ? this[x, y].WithAlpha(0) : this[x, y]);

    /// <summary>Lays another picture over this one, with its top left corner at the given pixel.</summary>
    public Canvas Stamp(Canvas picture, int left = 0, int top = 0)
    {
        picture.Each((x, y) => Dot(left + x, top + y, picture[x, y]));
        return this;
    }

    /// <summary>Swaps rows and columns of a square canvas: boards that lay now stand.</summary>
    public Canvas Transpose() => Each((x, y) =>
    {
        if (x >= y)
            return;
        (this[x, y], this[y, x]) = (this[y, x], this[x, y]);
        (Relief(x, y), Relief(y, x)) = (Relief(y, x), Relief(x, y));
    });

    private int NextSalt() => unchecked(seed + ++rolls * 7919);

    private int Index(int x, int y) => Noise.Wrap(y, height) * width + Noise.Wrap(x, width);
}
