namespace Vael.Content.Art.Shaping;

/// <summary>A place or a size in a model, written as plain numbers: <c>(0, 1.2, 0.3)</c>.</summary>
public readonly record struct Point(Vector3 Vector)
{
    public static implicit operator Point((double X, double Y, double Z) p) => new(new Vector3((float)p.X, (float)p.Y, (float)p.Z));

    public static implicit operator Point(Vector3 vector) => new(vector);

    public static implicit operator Vector3(Point point) => point.Vector;
}
