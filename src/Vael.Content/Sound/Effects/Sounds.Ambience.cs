/*
 * Defines the background loops of the places in the game, each as a length in seconds, a loudness
 * and a recipe that Loop calls with the time to fill. A recipe mixes a steady bed, often Wind or
 * Rumble, with single sounds from Scatter or Repeat, and many end in a Room that sets them in one
 * space. Gain and Level balance the layers inside a recipe, while the loudness given to Loop goes
 * with the finished mix.
 */
using Vael.Content.Sound.Synthesis;
using static Vael.Content.Sound.Synthesis.Foley;
using static Vael.Content.Sound.Synthesis.Loudness;
using static Vael.Content.Sound.Synthesis.Mastering;
using static Vael.Content.Sound.Synthesis.Synth;

namespace Vael.Content.Sound;

public static partial class Sounds
{
    public static SoundClip WindLoop { get; } = Loop(12, Soft, t => Wind(t, 420));

    /// <summary>A quay with no water at it: wind, rigging, mooring ropes and a far buoy.</summary>
    public static SoundClip HarbourLoop { get; } = Loop(16, Soft, t => Mix(
        Wind(t, 340),
        Scatter(t, 4, vary => Creak(1.4f, (25, 60 * vary, 30), 430 * vary)).Gain(0.3f),
        Scatter(t, 7, vary => Clang(0.25f, 1500 * vary)).Gain(0.04f),
        Repeat(2, 6.7f, _ => Bell(3.5f, 294)).Low(1200).Gain(0.13f).At(2)).Room(1.5f));

    public static SoundClip InteriorLoop { get; } = Loop(12, Faint, t => Mix(
        Wind(t, 190).Low(500).Level(1), Scatter(t, 3, vary => Creak(0.9f, (20, 55 * vary), 500 * vary)).Gain(0.35f)).Room(0.6f));

    public static SoundClip CellarLoop { get; } = Loop(12, Faint, t => Mix(
        Rumble(t, 100).Gain(0.4f), Bubbles(t, 13, 1150).Room(1.8f, 0.9f)));

    /// <summary>
    /// The clangs fall once a second and alternate between 140 and 187. The ninth falls on second
    /// 8, where the loop starts over, and has the pitch of the first, so an odd loop length would
    /// break the alternation.
    /// </summary>
    public static SoundClip FactoryLoop { get; } = Loop(8, Soft, t => Mix(
        Motor(t, 41).Low(300).Pulse(1, 0.4f).Level(0.7f),
        Repeat(9, 1, i => Clang(0.7f, 140 + i % 2 * 47)).Low(1100).Gain(0.35f),
        Scatter(t, 2, vary => Hiss(1.3f, 2400 * vary).Swell(0.15f)).Gain(0.12f)).Room(1.8f, 0.6f));

    public static SoundClip SaltFlatsLoop { get; } = Loop(14, Soft, t => Mix(
        Wind(t, 720), Hiss(t, 4200).Flutter(0.5f).Flutter(40, 0.4f).Gain(0.13f)));

    public static SoundClip WreckLoop { get; } = Loop(16, Soft, t => Mix(
        Rumble(t, 85).Gain(0.5f),
        Scatter(t, 4, vary => Creak(2.6f, (40, 80 * vary, 35), 230 * vary)).Echo(0.011f, 0.75f).Level(0.8f),
        Bubbles(t, 8, 1250).Gain(0.15f)).Room(2.4f, 0.8f));

    /// <summary>
    /// The sines at 55 and 55.25 drift against each other and swell once every 4 seconds. Each of
    /// the four pitches makes a whole number of cycles in 16 seconds, 55.25 for instance 884, so a
    /// new length or pitch should keep to that.
    /// </summary>
    public static SoundClip TrenchLoop { get; } = Loop(16, Soft, t => Mix(
        Rumble(t, 70),
        Mix(Sine(t, 55), Sine(t, 55.25f), Sine(t, 77.75f), Sine(t, 165).Flutter(0.3f)).Level(0.4f),
        Scatter(t, 3, vary => Sine(3, (200 * vary, 330 * vary, 240 * vary), 0.01f).Swell()).Gain(0.12f),
        Bubbles(t, 14, 420).Gain(0.12f)).Room(3, 0.8f));

    /// <summary>
    /// Waves start at 0, 4.3 and 8.6 seconds and last 5.4, so each overlaps the next by 1.1 seconds
    /// and the third ends at 14, the length of the loop.
    /// </summary>
    public static SoundClip SurfLoop { get; } = Loop(14, Soft, t => Mix(
        Rumble(t, 260).Gain(0.35f), Repeat(3, 4.3f, _ => Noise(5.4f).Low((350, 2800, 1100)).Flutter(20, 0.25f).Swell(0.35f)).Level(1)));

    public static SoundClip RainLoop { get; } = Loop(6, Soft, t => Mix(
        Hiss(t, 1700).Gain(0.5f), Crackle(t, 500, 3200), Rumble(t, 300).Gain(0.3f)));

    /// <summary>
    /// Not among the Ambiences below, so it has no place number there.
    /// </summary>
    public static SoundClip WaterLoop { get; } = Loop(6, Soft, t => Mix(
        Bubbles(t, 260, 620), Noise(t).Band(900, 0.8f).Flutter(1.5f, 0.7f).Level(0.5f)));

    /// <summary>What the ambient player can be asked for. Saved games store places in this list, so add only at its end.</summary>
    public static SoundClip[] Ambiences =>
        [WindLoop, HarbourLoop, InteriorLoop, CellarLoop, FactoryLoop, SaltFlatsLoop, WreckLoop, TrenchLoop, SurfLoop, RainLoop];

    /// <summary>
    /// A low bed and two whistling bands that move against each other: for a pitch of 420 one rises
    /// to 714 and returns, while the other falls from 1092 to 798 and returns. Both end on the
    /// pitch they began with, which helps the loop to join.
    /// </summary>
    private static Wave Wind(float seconds, float pitch) => Mix(
        Noise(seconds).Low(pitch).Flutter(0.4f, 0.7f).Level(1),
        Noise(seconds).Band((pitch, pitch * 1.7f, pitch), 9).Flutter(0.6f).Level(0.5f),
        Noise(seconds).Band((pitch * 2.6f, pitch * 1.9f, pitch * 2.6f), 16).Flutter(0.45f).Level(0.25f));
}
