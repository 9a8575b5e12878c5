namespace Vael.Content.Levels.Kit;

/// <summary>
/// A place. <c>(x, y, z)</c>, or <c>(x, z)</c> on the floor, is measured from the middle of the floor of the space it is given to.
/// A <see cref="Vector3"/>, such as <see cref="Site.At(Spot)"/> returns, is a place in the world wherever it is used.
/// </summary>
public readonly record struct Spot(Vector3 Offset, bool IsInWorld = false)
{
    public static implicit operator Spot((double X, double Y, double Z) at) => new(new((float)at.X, (float)at.Y, (float)at.Z));

    public static implicit operator Spot((double X, double Z) at) => new(new((float)at.X, 0, (float)at.Z));

    public static implicit operator Spot(Vector3 world) => new(world, IsInWorld: true);
}
