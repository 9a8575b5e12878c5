namespace Vael.Content.Art.Shaping;

/// <summary>
/// Unpainted low-polygon geometry. It never changes: moving or turning a shape gives a new one.
/// <see cref="Shapes"/> makes them, and <c>a + b</c> joins two.
/// </summary>
public sealed class Shape
{
    internal Shape(Patch[] patches, float creaseAngle)
    {
        Patches = patches;
        CreaseAngle = creaseAngle;
    }

    internal Patch[] Patches { get; }

    /// <summary>Faces that meet at more than this many degrees keep a hard edge.</summary>
    internal float CreaseAngle { get; }

    public static Shape operator +(Shape a, Shape b) => new([.. a.Patches, .. b.Patches], Math.Min(a.CreaseAngle, b.CreaseAngle));

    public Shape At(double x, double y, double z) => At((x, y, z));

    public Shape At(Point offset) => Warped(p => p + offset.Vector);

    /// <summary>About the origin, so turn first and place after. Positive pitch tips the top forward, positive roll to the left.</summary>
    public Shape Turned(double pitch, double yaw = 0, double roll = 0) =>
        Turned(Quaternion.FromAngles((float)pitch, (float)yaw, (float)roll));

    public Shape Turned(Quaternion rotation) => Warped(p => rotation * p);

    /// <summary>With what pointed up now pointing along <paramref name="direction"/>.</summary>
    public Shape Pointing(Point direction) => Turned(Quaternion.Between(Vector3.Up, direction.Vector.Normalized));

    public Shape Scaled(double factor) => Scaled(factor, factor, factor);

    public Shape Scaled(double x, double y, double z)
    {
        var scaled = Warped(p => p * new Vector3((float)x, (float)y, (float)z));
        return x * y * z < 0 ? scaled.InsideOut() : scaled;
    }

    /// <summary>Its reflection, left for right.</summary>
    public Shape Mirrored() => Scaled(-1, 1, 1);

    /// <summary>Itself and its reflection.</summary>
    public Shape Paired() => this + Mirrored();

    /// <summary>A row of copies, each one <paramref name="step"/> further on.</summary>
    public Shape Repeated(int count, Point step) => Shapes.Many(count, i => At(step.Vector * i));

    /// <summary>A circle of copies around the Y axis.</summary>
    public Shape Around(int count) => Shapes.Many(count, i => Turned(0, 360.0 * i / count));

    /// <summary>With every corner knocked out of place by up to <paramref name="amount"/>: rocks, meat, dents.</summary>
    public Shape Roughened(double amount) => Warped(p => p + Grain.Jitter(p) * (float)amount);

    public Shape Warped(Func<Vector3, Vector3> move) =>
        new(Array.ConvertAll(Patches, patch => patch with { Points = [.. patch.Points.Select(move)] }), CreaseAngle);

    public Shape Faceted() => new(Patches, 10);

    public Shape Smooth() => new(Patches, 100);

    public Shape InsideOut() => new(Array.ConvertAll(Patches, patch => patch.Flipped()), CreaseAngle);
}
