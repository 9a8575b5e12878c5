using System.Runtime.CompilerServices;

namespace Vael.Content.Art.Painting;

/// <summary>Repeatable noise from 0 to 1: the same arguments give the same value on every machine.</summary>
public static class Noise
{
    public static int Seed(string name) => name.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter));

    public static float Hash(int x, int y, int seed)
    {
        var h = unchecked((uint)x * 0x9E3779B1u ^ (uint)y * 0x85EBCA77u ^ (uint)seed * 0xC2B2AE3Du);
        h = unchecked((h ^ h >> 15) * 0x2C1B3C6Du);
        h = unchecked((h ^ h >> 12) * 0x297A2D39u);
        return ((h ^ h >> 15) >> 8) / (float)(1 << 24);
    }

    /// <summary>Smooth noise with one feature per unit, which repeats after the given periods.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Smooth(float x, float y, int seed, int periodX = 4096, int periodY = 4096)
    {
        int left = (int)MathF.Floor(x), top = (int)MathF.Floor(y);
        float across = Scalar.SmoothStep(x - left), down = Scalar.SmoothStep(y - top);
        int x0 = Wrap(left, periodX), x1 = Wrap(left + 1, periodX), y0 = Wrap(top, periodY), y1 = Wrap(top + 1, periodY);
        return float.Lerp(
            float.Lerp(Hash(x0, y0, seed), Hash(x1, y0, seed), across),
            float.Lerp(Hash(x0, y1, seed), Hash(x1, y1, seed), across),
            down);
    }

    /// <summary>Layers of <see cref="Smooth"/>, each twice as fine and half as strong, stretched to use the whole range again.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Fractal(float x, float y, int seed, int octaves, int periodX = 4096, int periodY = 4096)
    {
        float sum = 0, power = 0;
        for (int octave = 0, scale = 1; octave < octaves; octave++, scale *= 2)
        {
            sum += (Smooth(x * scale, y * scale, seed + octave * 101, periodX * scale, periodY * scale) - 0.5f) / scale;
            power += 1f / (scale * scale);
        }

        return Scalar.Saturate(0.5f + sum / MathF.Sqrt(power));
    }

    public static int Wrap(int value, int period) => (uint)value < (uint)period ? value : (value % period + period) % period;
}
