namespace Vael.Engine.Maths;

/// <summary>A colour as images store it: four bytes, red first.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Color(Pixel p) => new(p.R / 255f, p.G / 255f, p.B / 255f, p.A / 255f);

    public static implicit operator Pixel(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
