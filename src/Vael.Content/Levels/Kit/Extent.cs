namespace Vael.Content.Levels.Kit;

/// <summary>A size, written <c>(width, height, depth)</c>: west to east, upwards, south to north.</summary>
public readonly record struct Extent(float Width, float Height, float Depth)
{
    public static implicit operator Extent((double Width, double Height, double Depth) size) =>
        new((float)size.Width, (float)size.Height, (float)size.Depth);

    public static implicit operator Extent(Vector3 size) => new(size.X, size.Y, size.Z);

    public static implicit operator Vector3(Extent size) => new(size.Width, size.Height, size.Depth);
}
