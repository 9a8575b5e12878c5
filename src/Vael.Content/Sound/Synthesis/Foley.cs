using static Vael.Content.Sound.Synthesis.Synth;

namespace Vael.Content.Sound.Synthesis;

/// <summary>Everyday noises to build effects from. Each comes with a peak of 1; lengths are seconds and pitches hertz.</summary>
internal static class Foley
{
    /// <summary>The weight under a blow.</summary>
    public static Wave Thump(float seconds, float pitch) => Sine(seconds, (pitch * 2.6f, pitch * 0.75f, pitch * 0.5f)).Decay(3).Level(1);

    /// <summary>A burst of air that dulls as it dies.</summary>
    public static Wave Blast(float seconds, Glide brightness) => Noise(seconds).Low(brightness).Decay().Level(1);

    public static Wave Click(float pitch) => Noise(0.025f).Band(pitch, 3).Decay(5).Level(1);

    /// <summary>A steel part snapping home.</summary>
    public static Wave Clack(float pitch) =>
        Mix(Click(pitch * 2), Partials(0.08f, pitch, 1, 1.63f, 2.71f, 4.2f).Gain(0.5f), Thump(0.05f, pitch / 6).Gain(0.45f)).Level(1);

    public static Wave Knock(float pitch) =>
        Mix(Partials(0.14f, pitch, 1, 1.52f, 2.3f, 3.4f), Blast(0.04f, pitch * 9).Gain(0.7f)).Level(1);

    public static Wave Clang(float seconds, float pitch) =>
        Mix(Partials(seconds, pitch, 1, 1.47f, 2.09f, 2.56f, 3.39f, 4.61f, 5.83f, 7.9f), Click(3000).Gain(0.6f)).Level(1);

    public static Wave Bell(float seconds, float pitch) => Partials(seconds, pitch, 0.5f, 1, 1.004f, 1.19f, 1.5f, 2, 2.66f, 3.01f, 4.1f);

    public static Wave Chime(float seconds, float pitch) => Partials(seconds, pitch, 1, 2.003f, 3.01f, 5.4f);

    /// <summary>Chimes one after another, at these semitones above a pitch.</summary>
    public static Wave Jingle(float pitch, float gap, params int[] semitones) =>
        Repeat(semitones.Length, gap, i => Chime(0.6f, pitch * MathF.Pow(2, semitones[i] / 12f))).Level(1);

    public static Wave Whoosh(float seconds, Glide pitch) => Noise(seconds).Band(pitch, 2.5f).Swell(0.4f).Level(1);

    public static Wave Hiss(float seconds, float pitch) => Noise(seconds).High(pitch).Low(pitch * 2.5f).Level(1);

    public static Wave Rumble(float seconds, Glide pitch) => Noise(seconds).Low(pitch, 1.2f).Low(pitch * 3).Flutter(9, 0.5f).Level(1);

    public static Wave Rustle(float seconds) => Noise(seconds).Band(1800, 0.8f).Flutter(45).Swell(0.3f).Level(1);

    public static Wave Bubble(float pitch) => Sine(0.03f + 18 / pitch, (pitch, pitch * 1.9f)).Decay(2).Fade(0.003f, 0).Level(1);

    public static Wave Bubbles(float seconds, int count, float pitch) => Scatter(seconds, count, vary => Bubble(pitch * vary));

    /// <summary>Something wet and soft giving way.</summary>
    public static Wave Squelch(float seconds, float pitch) => Mix(
        Noise(seconds).Band((pitch * 2.5f, pitch * 0.5f), 3).Flutter(90).Decay(2).Level(1),
        Bubbles(seconds, 6, pitch * 0.7f).Decay(1).Gain(0.5f)).Level(1);

    public static Wave Splash(float seconds) => Mix(
        Noise(seconds).Band((900, 2600, 1600), 0.7f).Flutter(60, 0.6f).Decay(3).Fade(0.015f, 0).Level(1),
        Bubbles(seconds, (int)(seconds * 30), 750).Decay(1).Gain(0.5f)).Level(1);

    /// <summary>Many small breaks: grit, bone, embers.</summary>
    public static Wave Crackle(float seconds, int count, float pitch) => Scatter(seconds, count, vary => Click(pitch * vary));

    public static Wave Rubble(float seconds, float pitch) =>
        Scatter(seconds, (int)(seconds * 28), vary => Knock(pitch * vary)).Decay(1.5f).Level(1);

    /// <summary>Small hard things jostling: chain, cartridges, shards.</summary>
    public static Wave Rattle(float seconds, float pitch) =>
        Scatter(seconds, (int)(seconds * 35), vary => Partials(0.09f, pitch * vary, 1, 1.71f, 2.43f));

    /// <summary>Wood or iron sticking and slipping this many times a second, in a body of this pitch.</summary>
    public static Wave Creak(float seconds, Glide slips, float body)
    {
        var rubbing = RoughSaw(seconds, slips, 0.2f, 14).High(body / 2);
        return Mix(rubbing.Copy().Band(body, 9), rubbing.Band(body * 2.37f, 12)).Swell(0.35f).Level(1);
    }

    public static Wave Motor(float seconds, Glide pitch) =>
        Mix(Saw(seconds, pitch), Square(seconds, pitch * 2).Gain(0.4f), Noise(seconds).Pulse(pitch)).Low(pitch * 14, 1.5f).Level(1);

    /// <summary>An electric arc.</summary>
    public static Wave Zap(float seconds, Glide pitch) =>
        Mix(RoughSaw(seconds, pitch, 0.35f, 180), Hiss(seconds, 3000).Flutter(120)).Drive(3).High(250).Level(1);

    /// <summary>A cluster of wavering tones, for things that should not be happening.</summary>
    public static Wave Shimmer(float seconds, Glide pitch) => Mix(
        Sine(seconds, pitch, 0.012f),
        Sine(seconds, pitch * 1.498f, 0.015f).Gain(0.7f),
        Sine(seconds, pitch * 2.02f, 0.02f).Gain(0.5f),
        Sine(seconds, pitch * 3.17f, 0.02f).Gain(0.3f)).Level(1);

    public static Wave Flame(float seconds) => Mix(
        Rumble(seconds, 240),
        Hiss(seconds, 1200).Flutter(14).Gain(0.25f),
        Crackle(seconds, (int)(seconds * 16), 2400).Gain(0.8f)).Level(1);

    /// <summary>The crack, the bark and the kick of a gun, pressed into one. Bigger guns are longer and lower.</summary>
    public static Wave Gunshot(float seconds, float pitch) => Mix(
        Blast(0.03f, 10000).Gain(0.9f),
        Blast(seconds, (pitch * 80, pitch * 16, pitch * 4)),
        Noise(seconds * 0.5f).Band((pitch * 12, pitch * 3), 1.5f).Decay().Level(0.8f),
        Noise(seconds * 0.8f).Band(pitch * 5, 1).Decay(3).Level(0.7f),
        Thump(seconds * 0.6f, pitch).Gain(0.8f)).Drive(4.5f);

    public static Wave Boom(float seconds, float pitch) => Mix(
        Blast(seconds * 0.3f, (8000, 500)),
        Noise(seconds).Low((2500, 400, 110), 1.1f).Flutter(26, 0.6f).Decay(2.5f).Level(1),
        Thump(seconds * 0.5f, pitch).Gain(0.8f)).Drive(4);
}
