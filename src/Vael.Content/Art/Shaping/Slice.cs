namespace Vael.Content.Art.Shaping;

/// <summary>
/// One level cross-section of a lofted shape: <c>(y, width, depth)</c>, or <c>(y, width, depth, z)</c> to shift it forward.
/// </summary>
public readonly record struct Slice(double Y, double Width, double Depth, double Z = 0)
{
    public static implicit operator Slice((double Y, double Width, double Depth) s) => new(s.Y, s.Width, s.Depth);

    public static implicit operator Slice((double Y, double Width, double Depth, double Z) s) => new(s.Y, s.Width, s.Depth, s.Z);
}
