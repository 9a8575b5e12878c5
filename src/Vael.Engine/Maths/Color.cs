using System.Runtime.CompilerServices;

namespace Vael.Engine.Maths;

/// <summary>A colour with straight alpha. Channels run from 0 to 1; lights and glows may exceed 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public float Luminance => 0.299f * R + 0.587f * G + 0.114f * B;

    public Vector3 Rgb => new(R, G, B);

    public Vector4 Rgba => Unsafe.BitCast<Color, Vector4>(this);

    /// <summary>With every channel held between 0 and 1.</summary>
    public Color Saturated => Of(Vector4.ClampNative(Rgba, Vector4.Zero, Vector4.One));

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Gray(float level) => new(level, level, level);

    /// <summary>Blends all four channels; <paramref name="t"/> is held between 0 and 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color Lerp(Color from, Color to, float t) => from + (to - from) * Math.Clamp(t, 0, 1);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Brighter or darker, and just as opaque.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Color Shaded(float factor) => Of(Rgba * new Vector4(factor, factor, factor, 1));

    public static Color operator +(Color a, Color b) => Of(a.Rgba + b.Rgba);

    public static Color operator -(Color a, Color b) => Of(a.Rgba - b.Rgba);

    public static Color operator *(Color a, Color b) => Of(a.Rgba * b.Rgba);

    public static Color operator *(Color a, float s) => Of(a.Rgba * s);

    // A record prints its properties, and Saturated would print its own for ever.
    public override string ToString() => FormattableString.Invariant($"({R}, {G}, {B}, {A})");

    private static Color Of(Vector4 rgba) => Unsafe.BitCast<Vector4, Color>(rgba);
}
