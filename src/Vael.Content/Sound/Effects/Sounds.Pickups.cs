/*
 * Marks what the player collects, from ammunition to secrets, and supplies the loops and the
 * slowing sound that go with powers. Pickups are one-shots that join a material noise, such as a
 * rattle, clang or bubble, to a short tune or a movement. Two recipes also call Throat.Mouth,
 * which gives vowel shapes to a wave that is not a voice.
 */
using Vael.Content.Sound.Synthesis;
using static Vael.Content.Sound.Synthesis.Foley;
using static Vael.Content.Sound.Synthesis.Loudness;
using static Vael.Content.Sound.Synthesis.Mastering;
using static Vael.Content.Sound.Synthesis.Synth;

namespace Vael.Content.Sound;

public static partial class Sounds
{
    public static SoundClip HealthPickup { get; } = Effect(0.6f, Plain, () => Mix(
        Bubble(330), Jingle(587, 0.07f, 0, 7).Gain(0.7f).At(0.03f)));

    /// <summary>
    /// The saws at 294, 370 and 440 form a D major chord, and they are mixed before Mouth so that
    /// one set of vowels shapes all three like a choir. The jingle's base, 587, is an octave above
    /// the lowest.
    /// </summary>
    public static SoundClip HolyHealthPickup { get; } = Effect(2, Firm, () => Mix(
        Jingle(587, 0.08f, 0, 4, 7, 12, 16),
        Throat.Mouth(Mix(Saw(1.4f, 294, 0.01f), Saw(1.4f, 370, 0.01f), Saw(1.4f, 440, 0.01f)), "oa").Swell(0.3f)).Room(1.5f, 0.5f));

    public static SoundClip ArmourPickup { get; } = Effect(0.6f, Plain, () => Mix(
        Clang(0.5f, 520), Rattle(0.25f, 2300).Gain(0.6f), Thump(0.1f, 110)));

    public static SoundClip TreasurePickup { get; } = Effect(0.6f, Plain, () => Mix(
        Rattle(0.25f, 3600), Jingle(1568, 0.06f, 0, 5).Gain(0.7f)));

    public static SoundClip AmmoPickup { get; } = Effect(0.3f, Plain, () => Mix(
        Rattle(0.18f, 2000).Gain(0.6f), Knock(260), Clack(1100).At(0.1f)));

    public static SoundClip BackpackPickup { get; } = Effect(0.6f, Plain, () => Mix(
        Rustle(0.4f), Rattle(0.4f, 1700).Gain(0.5f), Thump(0.15f, 90).At(0.25f)));

    /// <summary>
    /// The clang is delayed by 0.16 s, the same figure that Rack is given, so change both together.
    /// </summary>
    public static SoundClip WeaponPickup { get; } = Effect(0.9f, Firm, () => Mix(
        Thump(0.25f, 70), Rack(720, 0.16f), Clang(0.6f, 294).Gain(0.3f).At(0.16f)).Room(0.6f));

    public static SoundClip KeyPickup { get; } = Effect(1.4f, Firm, () => Mix(
        Rattle(0.3f, 3100), Jingle(440, 0.12f, 0, 7, 14).At(0.1f)).Room(1, 0.4f));

    public static SoundClip PowerUpPickup { get; } = Effect(1.6f, Firm, () => Mix(
        Thump(0.4f, 60), Shimmer(0.9f, (147, 587, 590)).Swell(0.6f), Whoosh(0.7f, (300, 6000)).Gain(0.5f)).Room(1.1f, 0.5f));

    public static SoundClip SoapPickup { get; } = Effect(0.8f, Plain, () => Mix(
        Sine(0.14f, (1300, 2300, 1900)).Pulse(70, 0.5f).Swell(), Bubbles(0.7f, 12, 1200)));

    public static SoundClip SecretFound { get; } = Effect(2.4f, Firm, () => Mix(
        Jingle(440, 0.17f, 0, 3, 10, 9), Bell(2, 220).Gain(0.6f)).Room(1.6f, 0.5f));

    /// <summary>
    /// Eighteen clicks at 0.125 s run to 17 * 0.125 = 2.125 s, just past the 2 s loop, so the
    /// ratchet has no gap at the join.
    /// </summary>
    public static SoundClip FastFireLoop { get; } = Loop(2, Soft, t => Mix(
        Motor(t, 110).Pulse(8, 0.7f), Ratchet(18, 0.125f, 2200).Gain(0.5f)));

    public static SoundClip ClimbPowerLoop { get; } = Loop(3, Soft, t => Mix(
        Shimmer(t, 196).Pulse(2, 0.5f), Bubbles(t, 12, 600).Gain(0.4f)));

    /// <summary>
    /// Two breaths made from noise run from 0.25 to 1.55 s and from 1.8 to 3.4 s, leaving short
    /// rests between them and before the 3.5 s loop starts again. The echo is only 4 ms behind, too
    /// close to be heard apart, so it colours the breathing as a hollow helmet would.
    /// </summary>
    public static SoundClip LavaSuitLoop { get; } = Loop(3.5f, Soft, t => Mix(
        Throat.Mouth(Noise(1.3f), "ue").Swell(0.6f).At(0.25f),
        Throat.Mouth(Noise(1.6f), "ou").Swell(0.25f).At(1.8f),
        Rumble(t, 120).Gain(0.2f)).Echo(0.004f, 0.6f));

    public static SoundClip SlowTime { get; } = Effect(1.6f, Firm, () => Mix(
        Shimmer(1.3f, (700, 140, 60)).Decay(1), Whoosh(1.2f, (4000, 150))).Room(1));
}
