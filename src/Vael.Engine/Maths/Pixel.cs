/*
 * Converts between byte channels and float colours, holding channels between 0 and 1 on the way to
 * bytes, so a glow of 2 is stored as 255.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Vael.Engine.Maths;

/// <summary>A colour as images store it: four bytes, red first.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Color(Pixel p) => new(p.R / 255f, p.G / 255f, p.B / 255f, p.A / 255f);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static implicit operator Pixel(Color c)
    {
        // The conversion cuts off the fraction, so adding a half first rounds to nearest: 0.5
        // becomes 127.5, then 128.
        var levels = Vector128.ConvertToInt32Native((c.Saturated.Rgba * 255 + new Vector4(0.5f)).AsVector128());
        return new((byte)levels[0], (byte)levels[1], (byte)levels[2], (byte)levels[3]);
    }
}
