/*
 * Covers running machinery, fire, steam, wind, alarms and teleporting. Most entries are loops,
 * whose recipes receive a length t from Loop and pass it to the layers that must sound throughout.
 * Layers with fixed times, such as beats, ticks and the alarm's call, instead have to be spaced to
 * suit the loop's own length, or the rhythm stumbles at the join. Slam and Grinding come from the
 * door sounds and are shared with them.
 */
using static Vael.Content.Sound.Synthesis.Foley;
using static Vael.Content.Sound.Synthesis.Loudness;
using static Vael.Content.Sound.Synthesis.Mastering;
using static Vael.Content.Sound.Synthesis.Synth;

namespace Vael.Content.Sound;

public static partial class Sounds
{
    /// <summary>
    /// The ratchet's nine clicks at 0.25 s reach 8 * 0.25 = 2 s, the length of the loop, so the
    /// beat carries on over the join.
    /// </summary>
    public static SoundClip LiftLoop { get; } = Loop(2, Plain, t => Mix(
        Motor(t, 48), Ratchet(9, 0.25f, 600).Gain(0.4f), Rattle(t, 1100).Gain(0.15f)));


    public static SoundClip CrusherSlam { get; } = Effect(1.4f, Huge, () => Mix(
        Boom(0.5f, 48), Clang(1.1f, 105), Rattle(0.6f, 900).Decay(1).Gain(0.4f)).Room(1));

    public static SoundClip GrinderLoop { get; } = Loop(2, Firm, t => Mix(
        Motor(t, 36).Pulse(4, 0.4f), Grinding(t).Gain(0.7f), Rattle(t, 700).Gain(0.4f)).Drive(2));

    public static SoundClip SawLoop { get; } = Loop(1.5f, Plain, t => Mix(
        Motor(t, 92), RoughSaw(t, 1240, 0.006f).Band(2600, 1.5f).Level(0.6f), Hiss(t, 3500).Pulse(12, 0.5f).Gain(0.3f)));

    public static SoundClip SawCut { get; } = Effect(0.7f, Loud, () => Mix(
        RoughSaw(0.6f, (1250, 620, 1100), 0.05f).Fade(0.01f, 0.2f), Squelch(0.6f, 900)).Drive(3));

    /// <summary>
    /// Strokes alternate between thumps at 52 and 62, with hisses at 1400 and 2100. The ninth, i =
    /// 8, falls at 2 s and is even like the first, so the alternation survives the join. Keep a
    /// whole number of pairs in the loop when changing the tempo.
    /// </summary>
    public static SoundClip EngineLoop { get; } = Loop(2, Plain, t => Mix(
        Repeat(9, 0.25f, i => Mix(Thump(0.2f, 52 + i % 2 * 10), Hiss(0.16f, 1400 + i % 2 * 700).Decay(2).Gain(0.3f))),
        Motor(t, 32).Gain(0.35f)));

    /// <summary>
    /// The knocks cycle through 300, 335, 370 and 405. Sixteen of them fill 2 s, which is four
    /// whole cycles, and the last two, i = 16 and 17, repeat the pitches of the first two.
    /// </summary>
    public static SoundClip ConveyorLoop { get; } = Loop(2, Soft, t => Mix(
        Motor(t, 60).Gain(0.6f), Repeat(18, 0.125f, i => Knock(300 + i % 4 * 35)).Gain(0.5f)));

    public static SoundClip HumLoop { get; } = Loop(2, Faint, t => Mix(
        Sine(t, 100), Saw(t, 50).Low(900, 2).Gain(0.5f), Zap(t, 100).Flutter(8).Gain(0.06f)));

    /// <summary>
    /// The ticks fall at 0.4 and 1.4 s with knocks at 900 and 680. With a 2 s loop the next one
    /// comes at 2.4 s, so the beat stays one second apart across the join.
    /// </summary>
    public static SoundClip ClockLoop { get; } = Loop(2, Faint, _ => Repeat(2, 1, i => Mix(Knock(900 - i * 220), Click(3200))).At(0.4f));

    public static SoundClip SteamLoop { get; } = Loop(2, Plain, t => Mix(
        Hiss(t, 2600).Flutter(12, 0.25f), Noise(t).Band(1900, 14).Level(0.3f)));

    public static SoundClip SteamBurst { get; } = Effect(1.2f, Firm, () => Mix(Clack(500), Hiss(1.2f, 2100).Decay(1.5f).Fade(0.02f, 0)));

    /// <summary>
    /// Flame is passed as the recipe itself, so the length that Loop supplies becomes the length of
    /// the fire.
    /// </summary>
    public static SoundClip FireLoop { get; } = Loop(4, Soft, Flame);

    public static SoundClip FlameJetLoop { get; } = Loop(2, Firm, t => Mix(
        Flame(t), Noise(t).Band(700, 0.8f).Flutter(30, 0.5f).Level(0.8f)).Drive(2));

    public static SoundClip LavaLoop { get; } = Loop(5, Plain, t => Mix(
        Rumble(t, 110), Bubbles(t, 22, 120).Gain(0.8f), Crackle(t, 30, 3000).Gain(0.2f)));

    public static SoundClip Sizzle { get; } = Effect(0.7f, Plain, () => Mix(
        Hiss(0.7f, 3800).Flutter(110), Crackle(0.6f, 30, 3000)).Decay(1));

    /// <summary>
    /// The call runs from 0.3 to 1.2 s of a 1.5 s loop, and the gap is what separates one call from
    /// the next. The length from Loop is ignored for that reason.
    /// </summary>
    public static SoundClip AlarmLoop { get; } = Loop(1.5f, Plain, _ =>
        Saw(0.9f, (220, 330, 311)).Band(1100, 1.5f).Drive(4).Fade(0.04f, 0.1f).At(0.3f).Room(0.4f));

    public static SoundClip Gust { get; } = Effect(3, Plain, () => Mix(
        Whoosh(3, (250, 900, 350)), Hiss(3, 3000).Flutter(30, 0.5f).Swell(0.4f).Gain(0.2f)));

    /// <summary>
    /// Swell is applied after Mix, so rumble and rubble grow and die away as one, while Drive
    /// roughens the rumble alone.
    /// </summary>
    public static SoundClip Quake { get; } = Effect(3.5f, Loud, () => Mix(
        Rumble(3.5f, 95).Drive(2), Rubble(3, 220).Gain(0.4f).At(0.4f)).Swell(0.2f));

    public static SoundClip Teleport { get; } = Effect(1.4f, Firm, () => Mix(
        Shimmer(0.7f, (220, 1500, 500)).Pulse((12, 40), 0.6f).Swell(0.3f), Splash(0.6f).Gain(0.5f), Thump(0.3f, 70)).Room(1, 0.5f));

    public static SoundClip TeleporterLoop { get; } = Loop(3, Soft, t => Mix(
        Shimmer(t, 147).Pulse(3, 0.4f), Noise(t).Band(2400, 12).Flutter(4).Level(0.3f)));

    /// <summary>A breaking wave run backwards, and the slap of whatever it leaves behind.</summary>
    public static SoundClip WarpIn { get; } = Effect(1.4f, Loud, () => Mix(
        Mix(Splash(0.35f), Shimmer(0.35f, (900, 200)).Decay(2)).Reversed(),
        Mix(Thump(0.35f, 62), Splash(0.6f), Zap(0.25f, (500, 80)).Decay().Gain(0.5f)).At(0.33f)).Room(0.8f));

    public static SoundClip JumpPad { get; } = Effect(0.8f, Firm, () => Mix(
        Thump(0.2f, 80), Sine(0.4f, (90, 330, 420)).Pulse(26, 0.6f).Decay(2), Whoosh(0.7f, (300, 2800)).Gain(0.7f)));

    /// <summary>
    /// Grinding brings its own rumble, noise and crackle, so this is a denser mix than its three
    /// layers suggest.
    /// </summary>
    public static SoundClip GravitySwitch { get; } = Effect(2.6f, Loud, () => Mix(
        Bell(2, 110), Shimmer(1.6f, (330, 70, 220)).Swell(0.3f).Gain(0.7f), Grinding(1.5f).Swell().Gain(0.6f)).Room(1.5f, 0.5f));

    public static SoundClip LightsOn { get; } = Effect(1.2f, Firm, () => Mix(
        Slam(160), Zap(0.8f, 100).Flutter(18).Decay(2).Gain(0.3f).At(0.06f)).Room(0.9f, 0.5f));

    /// <summary>
    /// The saws sit near 73.4, 110 and 185, an open D major chord. Low moves from 200 up to 4000
    /// and back to 900, so the chord brightens and then dims as it swells.
    /// </summary>
    public static SoundClip LighthouseBeam { get; } = Effect(4, Loud, () => Mix(
        Slam(90), Mix(Saw(3, 73.4f), Saw(3, 110.3f), Saw(3, 185)).Low((200, 4000, 900), 2).Swell(0.3f).Level(1),
        Shimmer(3, 587).Swell(0.4f).Gain(0.4f)).Room(2, 0.5f));
}
