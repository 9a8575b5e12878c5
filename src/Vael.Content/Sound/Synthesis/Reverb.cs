namespace Vael.Content.Sound.Synthesis;

/// <summary>Four damped delay lines that feed each other, behind a few diffusers.</summary>
internal static class Reverb
{
    private const float Brightness = 0.6f;
    private const float Diffusion = 0.6f;

    // Primes, so that no two echoes fall together.
    private static readonly int[] LineLengths = [769, 1009, 1307, 1657];
    private static readonly int[] DiffuserLengths = [59, 157, 283, 431];

    /// <summary>
    /// The reflections alone, longer than the dry wave by the ringing time. A <paramref name="spread"/> gives another ear's.
    /// </summary>
    public static Wave Of(Wave dry, float seconds, int spread = 0)
    {
        var wet = dry.Lasting(dry.Seconds + seconds);
        foreach (var length in DiffuserLengths)
            Diffuse(wet.Samples, length + spread);
        Circulate(wet.Samples, [.. LineLengths.Select(length => new float[length + spread * 2])], seconds);
        return wet.Fade(0, seconds / 4);
    }

    private static void Diffuse(float[] samples, int length)
    {
        var line = new float[length];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == length ? 0 : at + 1)
        {
            var fed = samples[i] + line[at] * Diffusion + 1e-18f;
            samples[i] = line[at] - fed * Diffusion;
            line[at] = fed;
        }
    }

    private static void Circulate(float[] samples, float[][] lines, float seconds)
    {
        var keep = new Vector4([.. lines.Select(line => MathF.Pow(0.001f, line.Length / (seconds * Wave.Rate)))]);
        float[] a = lines[0], b = lines[1], c = lines[2], d = lines[3];
        var damped = Vector4.Zero;
        for (var i = 0; i < samples.Length; i++)
        {
            ref float tapA = ref a[i % a.Length], tapB = ref b[i % b.Length], tapC = ref c[i % c.Length], tapD = ref d[i % d.Length];
            damped += (new Vector4(tapA, tapB, tapC, tapD) * keep - damped) * Brightness;
            var fed = damped + new Vector4(samples[i] - Vector4.Sum(damped) / 2);
            (tapA, tapB, tapC, tapD) = (fed.Y, fed.Z, fed.W, fed.X);
            samples[i] = (damped.X - damped.Y + damped.Z - damped.W) / 2;
        }
    }
}
