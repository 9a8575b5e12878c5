/*
 * Builds the sounds of hits, ricochets, falls, breakage, explosions and projectiles in flight. A
 * recipe is a lambda handed to Effect for a one-shot or to Loop for a repeating clip, after a
 * length in seconds and a loudness word. Inside it, generator calls make layers, calls chained to
 * a layer shape that layer alone, Mix joins them, and calls chained after Mix shape the sum. When
 * changing a time, add a layer's At to its own length and compare the result with the clip's
 * length, leaving space where Room adds a tail.
 */
using static Vael.Content.Sound.Synthesis.Foley;
using static Vael.Content.Sound.Synthesis.Loudness;
using static Vael.Content.Sound.Synthesis.Mastering;
using static Vael.Content.Sound.Synthesis.Synth;

namespace Vael.Content.Sound;

public static partial class Sounds
{
    public static SoundClip HitStone { get; } = Effect(0.3f, Plain, () => Mix(
        Blast(0.08f, (7000, 900)), Knock(420), Crackle(0.25f, 9, 3000).Decay(1).Gain(0.4f)));

    public static SoundClip HitWood { get; } = Effect(0.25f, Plain, () => Mix(Knock(210), Crackle(0.12f, 5, 1700).Gain(0.4f)));

    public static SoundClip HitMetal { get; } = Effect(0.5f, Plain, () => Mix(Clang(0.45f, 760), Thump(0.07f, 150).Gain(0.5f)));

    public static SoundClip HitGlass { get; } = Effect(0.35f, Plain, () => Clang(0.3f, 2300));

    public static SoundClip HitFlesh { get; } = Effect(0.3f, Firm, () => Mix(Thump(0.12f, 105), Squelch(0.26f, 750), Click(1500)).Drive(2));

    public static SoundClip HitShell { get; } = Effect(0.25f, Firm, () => Mix(
        Knock(640), Crackle(0.1f, 8, 2800), Squelch(0.2f, 1000).Gain(0.4f)));

    public static SoundClip HitWater { get; } = Effect(0.35f, Plain, () => Mix(Bubble(420), Splash(0.3f)));

    /// <summary>
    /// The whine drops from 4200 to 1500 while its pulse slows from 140 to 60, so tone and flutter
    /// wind down together. Room follows Mix and so takes in the click too.
    /// </summary>
    public static SoundClip Ricochet { get; } = Effect(0.55f, Plain, () => Mix(
        Click(3500), Sine(0.45f, (4200, 2300, 1500)).Pulse((140, 60), 0.6f).Decay(2).Gain(0.5f)).Room(0.4f));

    /// <summary>
    /// Three bounces start at 0, 0.1 and 0.2 s, rising through 3300, 3390 and 3480 while the gain
    /// falls through 1, 1/2 and 1/3. The 1f matters: with whole numbers, 1 / (1 + i) would be 0
    /// after the first bounce.
    /// </summary>
    public static SoundClip ShellCasing { get; } = Effect(0.4f, Faint, () =>
        Repeat(3, 0.1f, i => Partials(0.14f, 3300 + i * 90, 1, 1.6f, 2.3f).Gain(1f / (1 + i))));

    public static SoundClip BoltHit { get; } = Effect(0.5f, Firm, () => Mix(Knock(240), Saw(0.4f, 46).Band(520, 4).Decay().Level(0.6f)));

    public static SoundClip GrenadeBounce { get; } = Effect(0.35f, Plain, () => Mix(Clang(0.28f, 330), Thump(0.1f, 120)));

    public static SoundClip Deflect { get; } = Effect(0.7f, Loud, () => Mix(Clang(0.6f, 1250), Whoosh(0.3f, (800, 4500)).Gain(0.6f)));

    /// <summary>
    /// Debris starts 0.3 s into the blast and ends at 1.5 s, just inside the 1.6 s boom. That
    /// leaves 0.6 s of the 2.2 s clip for the room's tail.
    /// </summary>
    public static SoundClip Explosion { get; } = Effect(2.2f, Huge, () => Mix(
        Boom(1.6f, 50), Rubble(1.2f, 420).Gain(0.2f).At(0.3f)).Room(1.4f, 0.35f));

    public static SoundClip SmallExplosion { get; } = Effect(1.2f, Loud, () => Mix(
        Boom(0.75f, 72), Crackle(0.6f, 20, 2200).Decay(1).Gain(0.25f)).Room(0.9f));

    /// <summary>
    /// The second boom at 0.3 s ends at 1.9 s, the rubble at 0.7 s ends at 3.1 s, and the last 0.9
    /// s of the clip is left to the room.
    /// </summary>
    public static SoundClip HugeExplosion { get; } = Effect(4, Huge, () => Mix(
        Boom(3, 36), Boom(1.6f, 55).Gain(0.6f).At(0.3f), Rubble(2.4f, 260).Gain(0.3f).At(0.7f)).Room(2.2f, 0.4f));

    public static SoundClip FireExplosion { get; } = Effect(1.8f, Huge, () => Mix(Boom(0.9f, 60), Flame(1.7f).Swell(0.15f)).Room(0.9f));

    /// <summary>
    /// The scattered bits begin at 0.18 s and run 0.7 s, ending at 0.88 s in a 0.9 s clip, so a
    /// longer scatter needs a longer clip. Drive works on the finished mix, so the layers distort
    /// together.
    /// </summary>
    public static SoundClip Gib { get; } = Effect(0.9f, Loud, () => Mix(
        Thump(0.22f, 70),
        Squelch(0.5f, 600),
        Crackle(0.16f, 12, 1600),
        Scatter(0.7f, 6, vary => Squelch(0.12f, 900 * vary)).Gain(0.4f).At(0.18f)).Drive(2.5f));

    public static SoundClip GibLand { get; } = Effect(0.2f, Soft, () => Mix(Squelch(0.18f, 820), Thump(0.06f, 130).Gain(0.5f)));

    public static SoundClip BodyFall { get; } = Effect(0.5f, Plain, () => Mix(
        Thump(0.2f, 70), Blast(0.14f, 700), Rustle(0.3f).Gain(0.25f), Knock(110).At(0.15f)));

    public static SoundClip AcidSplash { get; } = Effect(0.9f, Firm, () => Mix(
        Squelch(0.3f, 700), Hiss(0.85f, 3500).Flutter(70, 0.7f).Decay(1.5f).Gain(0.6f)));

    public static SoundClip SparkHit { get; } = Effect(0.45f, Firm, () => Mix(
        Zap(0.35f, (1100, 140)).Decay(), Crackle(0.4f, 12, 4500).Decay(1).Gain(0.6f)));

    public static SoundClip BreakWood { get; } = Effect(0.9f, Loud, () => Mix(
        Thump(0.16f, 90), Crackle(0.2f, 24, 1500), Creak(0.18f, (240, 60), 900).Gain(0.6f), Rubble(0.8f, 300).Gain(0.7f)).Drive(2));

    public static SoundClip BreakGlass { get; } = Effect(1, Firm, () => Mix(
        Hiss(0.2f, 3000).Decay(), Clang(0.25f, 1900), Rattle(0.9f, 3900).Decay(1.5f)));

    public static SoundClip BreakStone { get; } = Effect(1.7f, Loud, () => Mix(
        Boom(0.6f, 60).Gain(0.7f), Rubble(1.5f, 190), Crackle(1.4f, 50, 1800).Decay(2)));

    /// <summary>
    /// Scatter hands its lambda a factor, used here to move the 600 pitch so that the fragments
    /// need not ring alike.
    /// </summary>
    public static SoundClip BreakMetal { get; } = Effect(1.2f, Loud, () => Mix(
        Clang(1, 210), Thump(0.2f, 80), Scatter(1, 6, vary => Clang(0.3f, 600 * vary)).Decay(1)).Drive(2));

    public static SoundClip BreakPottery { get; } = Effect(0.7f, Firm, () => Mix(Knock(560), Blast(0.1f, 6000), Rubble(0.6f, 1250)));

    public static SoundClip PropThud { get; } = Effect(0.25f, Plain, () => Mix(Knock(140), Thump(0.14f, 85)));

    /// <summary>
    /// Pulse comes after Mix, so whistle and rumble throb in step.
    /// </summary>
    public static SoundClip ProjectileWhistleLoop { get; } = Loop(1, Soft, t => Mix(
        Noise(t).Band(1500, 9).Level(1), Rumble(t, 400).Gain(0.5f)).Pulse(11, 0.4f));

    public static SoundClip SparkLoop { get; } = Loop(1, Soft, t => Mix(Zap(t, 120).Flutter(25, 0.7f), Shimmer(t, 660).Gain(0.5f)));

    public static SoundClip FuseLoop { get; } = Loop(1.5f, Soft, t => Mix(Hiss(t, 4000).Flutter(50, 0.6f), Crackle(t, 40, 3500)));
}
