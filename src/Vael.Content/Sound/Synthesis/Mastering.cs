using System.Runtime.CompilerServices;

namespace Vael.Content.Sound.Synthesis;

/// <summary>Turns recipes into clips: cut to length, set to their loudness and kept from clipping.</summary>
internal static class Mastering
{
    private const float Ceiling = 0.95f;

    /// <summary>Peaks above this are rounded off towards the ceiling.</summary>
    private const float Knee = 0.6f;

    /// <summary>A click would have to be crushed flat to be as loud as a roar, so no peak is pushed further than this.</summary>
    private const float HighestPeak = 1.5f;

    /// <summary>Below hearing: such movement only wastes headroom.</summary>
    private const float LowestHertz = 28;

    private const float LoopOverlap = 0.25f;

    /// <summary>A sound that plays once. Whatever the recipe leaves ringing at the end is faded away.</summary>
    public static SoundClip Effect(float seconds, Loudness loudness, Func<Wave> recipe, [CallerMemberName] string name = "") =>
        new(name, seconds, output =>
        {
            Dice.Seed(name);
            Press(output, loudness, recipe().Lasting(seconds).High(LowestHertz).Fade(0.0003f, seconds * 0.15f));
        });

    /// <summary>A sound without end. The recipe is given the length to fill, whose last part is blended into the start.</summary>
    public static SoundClip Loop(float seconds, Loudness loudness, Func<float, Wave> recipe, [CallerMemberName] string name = "") =>
        new(name, seconds, output =>
        {
            Dice.Seed(name);
            var wave = recipe(seconds + LoopOverlap).Lasting(seconds + LoopOverlap).High(LowestHertz);
            Press(output, loudness, Join(wave, output.Length));
        })
        { IsLoop = true };

    /// <summary>Writes one wave per channel into a clip's interleaved samples.</summary>
    public static void Press(short[] output, Loudness loudness, params Wave[] channels)
    {
        var wanted = MathF.Pow(10, (int)loudness / 20f);
        var gain = MathF.Min(wanted / channels.Max(wave => wave.Loudness), HighestPeak / channels.Max(wave => wave.Peak));
        for (var channel = 0; channel < channels.Length; channel++)
        {
            var samples = channels[channel].Samples;
            for (var frame = 0; frame < output.Length / channels.Length; frame++)
                output[frame * channels.Length + channel] = (short)(RoundOff(samples[frame] * gain) * short.MaxValue);
        }
    }

    private static float RoundOff(float sample)
    {
        var over = MathF.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(over / (Ceiling - Knee)), sample);
    }

    private static Wave Join(Wave wave, int frames)
    {
        var tail = wave.Samples.AsSpan(frames);
        var head = wave.Samples.AsSpan(0, tail.Length);
        float together = 0, energy = 1e-9f;
        for (var i = 0; i < tail.Length; i++)
        {
            together += head[i] * tail[i];
            energy += (head[i] * head[i] + tail[i] * tail[i]) / 2;
        }

        // Noise thins in the middle of a crossfade and a hum does not, so the gain is made up by how alike the two ends are.
        var likeness = Scalar.Saturate(together / energy);
        for (var i = 0; i < tail.Length; i++)
        {
            var t = (float)i / tail.Length;
            head[i] = float.Lerp(tail[i], head[i], t) / MathF.Sqrt(1 - 2 * t * (1 - t) * (1 - likeness));
        }

        return new Wave(wave.Samples[..frames]);
    }
}
