/*
 * Draws the effect textures by formula, mostly from the distance to the picture's centre,
 * roughened by noise from Lumps. Each property gives Strip a size, a number of pictures and a
 * function. Strip calls that function for each pixel with a point and a picture number, so whoever
 * shows a strip must cut it by the same count, Variants or FireballFrames.
 */
namespace Vael.Content.Art;

/// <summary>The sprites of flashes, smoke, fire and the marks that shots leave. Most hold several pictures side by side.</summary>
public static class EffectPictures
{
    public const int Variants = 4, FireballFrames = 8;

    private static readonly Ramp Heat = new(0x701808, 0xe05010, 0xffa028, 0xffe478, 0xffffe8);
    private static readonly Ramp Soot = new(0x1c1a1c, 0x58504c);

    public static Texture Flash => Memo.Of(static () => Strip("Flash", 32, Variants, (p, frame) =>
    {
        // The rays point where the sine is zero, which gives 5, 6, 7 and again 5 of them. The
        // absolute value makes both sides agree where the angle jumps from pi to -pi.
        var rays = MathF.Abs(MathF.Sin(MathF.Atan2(p.Y, p.X) * (5 + frame % 3) / 2));
        var heat = 1 - p.Length() / (1 - 0.55f * MathF.Sqrt(rays)) + (Lumps(p, frame, 4) - 0.5f) * 0.4f;
        return heat > 0.05f ? Heat[0.15f + heat * 1.1f] : Color.Clear;
    }));

    public static Texture Puff => Memo.Of(static () => Strip("Puff", 16, Variants, (p, frame) =>
        1 - p.Length() - Lumps(p, frame, 2) * 0.45f is > 0 and var depth
            ? Color.Gray(0.8f - p.Y * 0.2f).WithAlpha(MathF.Min(0.35f + depth * 2, 1))
            : Color.Clear));

    /// <summary>From a white-hot ball to rags of soot.</summary>
    public static Texture Fireball => Memo.Of(static () => Strip("Fireball", 40, FireballFrames, (p, frame) =>
    {
        var age = frame / (FireballFrames - 1f);
        // The seed stays 0, so one cloud ages through all the frames, and the growing divisor
        // swells its lumps.
        var billows = Lumps(p / (0.7f + age * 0.5f), 0, 2.6f);
        var depth = 1 - p.Length() - (1 - billows) * 0.45f;
        var heat = depth * 1.3f + billows * 0.9f + 0.15f - age * 1.5f;
        // By the last frame, everything with billows under 0.6 has gone.
        return depth < 0 || billows < age * age * 0.6f ? Color.Clear : heat > 0 ? Heat[heat] : Soot[billows - p.Y * 0.3f];
    }));

    public static Texture BulletHole => Memo.Of(static () => Strip("BulletHole", 10, Variants, (p, frame) =>
        (p.Length() + (Lumps(p, frame, 3) - 0.5f) * 0.7f) switch
        {
            < 0.42f => Color.Hex(0x08080a),
            < 0.65f => Color.Hex(0x201c1c, 0.7f),
            < 0.85f => Color.Hex(0xc8c0b0, 0.25f),
            _ => Color.Clear,
        }));

    public static Texture Splat => Memo.Of(static () => Strip("Splat", 24, Variants, (p, frame) =>
        Lumps(p, frame, 4.5f) - p.Length() * 0.62f is > 0.17f and var depth
            ? Color.Lerp(Color.Hex(0x941414, 0.85f), Color.Hex(0x580a0c, 0.95f), depth * 2)
            : Color.Clear));

    /// <summary>
    /// Adding 20 keeps both coordinates positive at the scales used here, which reach 4.5.
    /// </summary>
    private static float Lumps(Vector2 p, int seed, float scale) => Noise.Fractal(p.X * scale + 20, p.Y * scale + 20, seed + 7, octaves: 2);

    /// <param name="paint">Given a point from -1 to 1 each way, with Y running down, and the number of the picture.</param>
    private static Texture Strip(string name, int size, int frames, Func<Vector2, int, Color> paint) =>
        new Canvas(size * frames, size, name)
        .Paint((x, y) => paint(new Vector2(x % size + 0.5f, y + 0.5f) * 2 / size - Vector2.One, x / size))
        .ToTexture(repeats: false);
}
