/*
 * Draws geometric shapes, bevels and lettering onto the canvas. The outlined shapes hand Cover a
 * bounding box and a test; Cover tries the middle of each pixel in the box and lays the colour
 * with Dot, while text is built from small calls to Rect. Tests see coordinates before wrapping,
 * so a shape that crosses an edge keeps its form and goes on at the opposite side. Calls return
 * the canvas for chaining, and later shapes lie over earlier ones.
 */
namespace Vael.Content.Art.Painting;

// Shapes take pixel coordinates from the top left. Given a height, they also set the relief under them.
public sealed partial class Canvas
{
    public Canvas Rect(int left, int top, int across, int down, Color color, float? height = null) =>
        Cover(left, top, left + across, top + down, color, height, (_, _) => true);

    /// <summary>
    /// The border grows inwards. With left 0, across 8 and thickness 1, only the middles 0.5 and
    /// 7.5 pass in a middle row. A frame no wider than twice its thickness is filled.
    /// </summary>
    public Canvas Frame(int left, int top, int across, int down, Color color, int thickness = 1, float? height = null) =>
        Cover(left, top, left + across, top + down, color, height, (x, y) =>
            x < left + thickness || y < top + thickness || x > left + across - thickness || y > top + down - thickness);

    public Canvas Disc(float x, float y, float radius, Color color, float? height = null) => Ellipse(x, y, radius, radius, color, height);

    /// <summary>
    /// The centre is a point, not a pixel: whole numbers fall on a corner between pixels. A radius
    /// of 2 about (4, 4) gives a 4 by 4 block without its corners, as their middles lie at a
    /// squared distance of 4.5, over 4.
    /// </summary>
    public Canvas Ellipse(float x, float y, float radiusX, float radiusY, Color color, float? height = null) =>
        Cover(x - radiusX, y - radiusY, x + radiusX, y + radiusY, color, height, (px, py) =>
            new Vector2((px - x) / radiusX, (py - y) / radiusY).LengthSquared() <= 1);

    /// <summary>
    /// The thickness is taken inwards from the radius; the outer bound is included and the inner
    /// one is not.
    /// </summary>
    public Canvas Ring(float x, float y, float radius, float thickness, Color color, float? height = null) =>
        Cover(x - radius, y - radius, x + radius, y + radius, color, height, (px, py) =>
            new Vector2(px - x, py - y).Length() is var distance && distance <= radius && distance > radius - thickness);

    /// <summary>From the middle of one pixel to the middle of another.</summary>
    public Canvas Line(float x0, float y0, float x1, float y1, Color color, float thickness = 1, float? height = null)
    {
        Vector2 from = new(x0 + 0.5f, y0 + 0.5f), run = new(x1 - x0, y1 - y0);
        // Padding by the thickness leaves room for the rounded ends, which reach half a thickness
        // beyond the end points.
        Vector2 min = Vector2.Min(from, from + run) - new Vector2(thickness), max = Vector2.Max(from, from + run) + new Vector2(thickness);
        return Cover(min.X, min.Y, max.X, max.Y, color, height, (x, y) =>
        {
            var offset = new Vector2(x, y) - from;
            // Finds the nearest point of the segment as a share of its run. The lower bound avoids
            // dividing by zero when both ends coincide: the share is then 0 and a dot is drawn.
            var along = Scalar.Saturate(Vector2.Dot(offset, run) / MathF.Max(run.LengthSquared(), 1e-6f));
            return Vector2.Distance(offset, run * along) <= thickness / 2;
        });
    }

    /// <summary>
    /// Needs at least one corner, since Min throws on none. The outline closes itself, and the
    /// relief is left alone.
    /// </summary>
    public Canvas Polygon(Color color, params (float X, float Y)[] corners) =>
        Cover(corners.Min(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.X), corners.Max(c => c.Y), color, null, (x, y) =>
        {
            var inside = false;
            var b = corners[^1];
            foreach (var a in corners)
            {
                // Each edge crossed to the right of the point flips the answer, so areas covered
                // twice become holes. The division is reached only when the edge's ends lie on
                // different sides of y, so its height is not zero.
                inside ^= a.Y > y != b.Y > y && x < a.X + (b.X - a.X) * (y - a.Y) / (b.Y - a.Y);
                b = a;
            }

            return inside;
        });

    /// <summary>Lights the top and left edges of a rectangle and shades the others; a negative strength sinks it instead.</summary>
    public Canvas Bevel(int left, int top, int across, int down, float strength = 0.35f)
    {
        void Edge(int x, int y, float change) => this[x, y] = this[x, y].Shaded(1 + change);

        for (var x = left; x < left + across; x++)
        {
            Edge(x, top, strength);
            Edge(x, top + down - 1, -strength);
        }

        // Skips the first and last rows, whose corners are already shaded and would otherwise be
        // changed twice.
        for (var y = top + 1; y < top + down - 1; y++)
        {
            Edge(left, y, strength * 0.7f);
            Edge(left + across - 1, y, -strength * 0.7f);
        }

        return this;
    }

    /// <summary>A lit dome with a shadow under it: a rivet, a stud, a pearl, an eye.</summary>
    public Canvas Stud(float x, float y, float radius, Ramp ramp) =>
        Disc(x + 0.7f, y + 1, radius, Color.Black.WithAlpha(0.5f))
            .Disc(x, y, radius, ramp[0.4f])
            .Disc(x - radius * 0.2f, y - radius * 0.2f, radius * 0.7f, ramp[0.62f])
            .Dot((int)MathF.Floor(x - radius * 0.4f), (int)MathF.Floor(y - radius * 0.4f), ramp[0.92f]);

    /// <summary>Capitals and digits, 3 by 5 pixels times <paramref name="scale"/>, centred on <paramref name="middle"/>.</summary>
    public Canvas Text(string text, int middle, int top, Color color, int scale = 1)
    {
        // A letter takes 3 columns and a gap, less the last gap: two letters at scale 1 are 7 wide
        // and start 3 left of the middle.
        var left = middle - (text.Length * 4 - 1) * scale / 2;
        for (var letter = 0; letter < text.Length; letter++)
        {
            foreach (var (x, y) in Lettering.Dots(text[letter]))
                Rect(left + (letter * 4 + x) * scale, top + y * scale, scale, scale, color);
        }

        return this;
    }

    /// <summary>
    /// The box may be loose, as the test decides, but one too small cuts the shape. A shape larger
    /// than the canvas wraps onto itself, laying a translucent colour twice on some pixels.
    /// </summary>
    private Canvas Cover(float left, float top, float right, float bottom, Color color, float? level, Func<float, float, bool> covers)
    {
        for (var y = (int)MathF.Floor(top); y < bottom; y++)
        {
            for (var x = (int)MathF.Floor(left); x < right; x++)
            {
                if (!covers(x + 0.5f, y + 0.5f))
                    continue;
                Dot(x, y, color);
                // Without a level the pixel keeps its own height.
                Relief(x, y) = level ?? Relief(x, y);
            }
        }

        return this;
    }
}
