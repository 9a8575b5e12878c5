/*
 * Stores one corner and a size, and works out the far corner, the centre and overlaps from them.
 */
namespace Vael.Engine.Maths;

/// <summary>An upright rectangle, from its corner with the least coordinates.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => Min + Size;

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public static Rect Unit => new(0, 0, 1, 1);

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>
    /// Rectangles that lie apart give a negative size, which IsEmpty catches: X from 0 to 1 against
    /// 3 to 4 gives a width of 1 - 3 = -2.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>
    /// The far edges are outside, so an empty rectangle contains no point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;
}
