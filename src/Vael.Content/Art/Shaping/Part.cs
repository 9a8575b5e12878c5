namespace Vael.Content.Art.Shaping;

/// <summary>
/// A rigid limb of a model in the making. Everything is given in the model's own space, as it stands at rest.
/// Marks (<see cref="Spot(Point, Point, Finish)"/>, <see cref="Stroke"/>...) paint over the shapes added to this part before them.
/// </summary>
public sealed class Part
{
    private readonly Part? twin;

    internal Part(Sketch sketch, Part? twin = null)
    {
        Sketch = sketch;
        this.twin = twin;
    }

    /// <summary>The right one of a pair, to give it something that the left lacks.</summary>
    public Part Right => new(Sketch);

    public Part Left => twin ?? throw new InvalidOperationException($"{Sketch.Name} is not one of a pair.");

    internal Sketch Sketch { get; }

    /// <summary>
    /// A limb that hangs from this one and turns about <paramref name="pivot"/>. Left empty, it marks a muzzle or a grip.
    /// </summary>
    public Part Limb(string name, Point pivot) => twin is null ? new Part(Sketch.Branch(name, pivot)) : Pair(name, pivot);

    /// <summary>Two limbs, name + "R" and name + "L". Describe the right one (+X); the left mirrors it, and so do its own limbs.</summary>
    public Part Pair(string name, Point pivot) =>
        new(Sketch.Branch(name + "R", pivot), new Part((twin ?? this).Sketch.Branch(name + "L", Reflect(pivot))));

    /// <summary>Gives this limb more pixels than the rest of the model, for a face.</summary>
    public Part Detailed(double factor = 2)
    {
        Sketch.Detail = (float)factor;
        twin?.Detailed(factor);
        return this;
    }

    /// <summary>On the root: the finished model is this many times the size at which it is described.</summary>
    public Part Sized(double scale)
    {
        Sketch.Scale = (float)scale;
        return this;
    }

    /// <summary>Dulls this limb, and those made from it afterwards, and streaks them with years of wet and dirt.</summary>
    public Part Weathered(double amount = 1)
    {
        Sketch.Weathering = (float)amount;
        twin?.Weathered(amount);
        return this;
    }

    public Part Add(Shape shape, Finish finish)
    {
        Sketch.Pieces.Add(new Piece(shape, finish));
        twin?.Add(shape.Mirrored(), finish);
        return this;
    }

    /// <summary>Paints wherever <paramref name="covers"/> says.</summary>
    public Part Paint(Func<Vector3, bool> covers, Finish finish)
    {
        Sketch.Pieces.ForEach(piece => piece.Marks.Add(new Mark(covers, finish)));
        twin?.Paint(p => covers(Reflect(p)), finish);
        return this;
    }

    /// <summary>Paints what lies inside an ellipsoid. A long radius along one axis projects an oval from that side.</summary>
    public Part Spot(Point at, Point radii, Finish finish) => Paint(p => ((p - at.Vector) / radii.Vector).LengthSquared() < 1, finish);

    public Part Spot(Point at, double radius, Finish finish) => Spot(at, (radius, radius, radius), finish);

    /// <summary>A spot and its reflection: eyes, nostrils, rows of buttons.</summary>
    public Part Spots(Point at, Point radii, Finish finish) => Spot(at, radii, finish).Spot(Reflect(at), radii, finish);

    /// <summary>Paints what lies inside a box.</summary>
    public Part Panel(Point at, Point size, Finish finish) => Paint(Bounds.Around(at, size).Contains, finish);

    /// <summary>Paints all the way round between two heights: belts, hoops, waterlines.</summary>
    public Part Band(double fromY, double toY, Finish finish) => Paint(p => p.Y >= fromY && p.Y <= toY, finish);

    /// <summary>Paints a line as seen from the front, on whatever lies ahead of <paramref name="beyondZ"/>.</summary>
    public Part Stroke((double X, double Y) from, (double X, double Y) to, double width, Finish finish, double beyondZ = 0)
    {
        var start = new Vector2((float)from.X, (float)from.Y);
        var line = new Vector2((float)to.X, (float)to.Y) - start;
        return Paint(p =>
        {
            var offset = new Vector2(p.X, p.Y) - start;
            return p.Z > beyondZ && Vector2.Distance(offset,
                line * Scalar.Saturate(Vector2.Dot(offset, line) / line.LengthSquared())) < width / 2;
        }, finish);
    }

    /// <summary>
    /// Paints pixel art centred on <paramref name="at"/>, on whatever lies ahead of it, to be read from the front. '#' is paint.
    /// </summary>
    public Part Stencil(Point at, double pixel, Finish finish, params string[] rows) => Paint(p =>
    {
        var offset = (at.Vector - p) / (float)pixel + new Vector3(rows[0].Length, rows.Length, 0) / 2;
        return offset is { X: >= 0, Y: >= 0, Z: <= 0 } && offset.Y < rows.Length && offset.X < rows[0].Length
            && rows[(int)offset.Y][(int)offset.X] == '#';
    }, finish);

    private static Vector3 Reflect(Vector3 p) => p with { X = -p.X };
}
