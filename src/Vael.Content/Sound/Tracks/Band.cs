/*
 * Builds the instruments as fields, each wrapping a function that returns a new Wave. Pitched
 * voices take a pitch in hertz and a held time in seconds, lay sources together, then filter,
 * drive and shape the result; Drum wraps hits that use neither value. The waves must be fresh for
 * every note, because the steps write into the wave they are given and Mix returns its longest
 * layer with the others added to it. Several voices run past the held time, which leaves room for
 * the closing ramp.
 */
using Vael.Content.Sound.Sequencing;
using Vael.Content.Sound.Synthesis;
using static Vael.Content.Sound.Synthesis.Foley;
using static Vael.Content.Sound.Synthesis.Synth;

namespace Vael.Content.Sound;

/// <summary>The instruments that all the music is played on.</summary>
internal static class Band
{
    /// <summary>Two reeds that have been too long in the damp to agree.</summary>
    public static readonly Instrument Concertina = new(
        (pitch, held) => Mix(Square(held + 0.06f, pitch * 0.996f, width: 0.28f), Saw(held + 0.06f, pitch * 1.005f, 0.002f))
            .Low(2600).High(220).Fade(0.04f, 0.09f),
        "g3", Gain: 0.7f, Pan: -0.25f);

    /// <summary>
    /// Vibrato comes in only above 0.3 seconds, and the rise shrinks with the note: held for 0.2 it
    /// takes 0.04 seconds, not 0.07, so quick notes still speak.
    /// </summary>
    public static readonly Instrument Fiddle = new(
        (pitch, held) => Mix(Saw(held + 0.05f, pitch, held > 0.3f ? 0.009f : 0), Noise(held).Gain(0.08f))
            .Low(3300, 1.6f).High(420, 1.5f).Fade(MathF.Min(0.07f, held / 5), 0.07f),
        "d4", Gain: 0.75f, Pan: 0.25f, Wet: 0.35f);

    /// <summary>
    /// The sine is the longest layer, so Mix keeps its tail. The square stops 0.1 seconds sooner
    /// and needs its own fade, or it would end in a click.
    /// </summary>
    public static readonly Instrument Flute = new(
        (pitch, held) => Mix(
            Sine(held + 0.1f, pitch, 0.006f), Square(held, pitch).Low(pitch * 3).Fade(0, 0.05f).Gain(0.2f), Noise(held).Band(pitch * 2, 5))
            .Fade(0.06f, 0.14f),
        "d5", Gain: 0.55f, Pan: 0.3f, Wet: 0.6f);

    /// <summary>
    /// Fade follows Drive, since the overdrive would flatten ramps laid before it. The filter moves
    /// with the note: at 200 hertz it goes through 500, 1400 and 600.
    /// </summary>
    public static readonly Instrument Horn = new(
        (pitch, held) => Ensemble(held + 0.08f, pitch, 0.003f).Low((pitch * 2.5f, pitch * 7, pitch * 3), 1.2f).Drive(1.6f).Fade(0.035f,
        0.1f),
        "d3", Gain: 0.85f, Pan: -0.15f, Wet: 0.4f);

    /// <summary>
    /// The rise is at most half the held time. Held for 0.4, the note lasts 0.9: up by 0.2, and
    /// falling from 0.3.
    /// </summary>
    public static readonly Instrument Strings = new(
        (pitch, held) => Ensemble(held + 0.5f, pitch, 0.006f).Low(1700).Fade(MathF.Min(0.5f, held / 2), 0.6f),
        "f3", Gain: 0.42f, Pan: 0.35f, Wet: 0.6f);

    /// <summary>
    /// Four vowels make three equal moves: o to a, a held, a back to o. Letters must come from
    /// Throat's own vowel list, or the lookup fails.
    /// </summary>
    public static readonly Instrument Choir = new(
        (pitch, held) => Throat.Mouth(Ensemble(held + 0.4f, pitch, 0.009f).Add(Noise(held), gain: 0.3f), "oaao")
            .Fade(MathF.Min(0.35f, held / 3), 0.5f),
        "a3", Gain: 0.55f, Pan: -0.3f, Wet: 0.8f);

    /// <summary>
    /// An even square has only odd harmonics, so the saw, about an octave up, fills in the even
    /// ones.
    /// </summary>
    public static readonly Instrument Organ = new(
        (pitch, held) => Mix(Square(held + 0.04f, pitch), Saw(held + 0.04f, pitch * 2.003f).Gain(0.6f), Sine(held + 0.04f, pitch * 3))
            .Low(3200).Fade(0.012f, 0.06f),
        "a3", Gain: 0.5f, Pan: 0.3f, Wet: 0.55f);

    /// <summary>
    /// A plucked string ignores how long it is held and takes 1.1 seconds to die, while the filter
    /// closes from twelve times the pitch down to the pitch itself.
    /// </summary>
    public static readonly Instrument Lute = new(
        (pitch, _) => Mix(Square(1.1f, pitch, width: 0.2f), Saw(1.1f, pitch * 1.002f)).Low((pitch * 12, pitch * 2, pitch)).Decay(5),
        "a2", Gain: 0.55f, Pan: 0.45f);

    public static readonly Instrument MusicBox = new((pitch, _) => Chime(1.7f, pitch), "c5", Gain: 0.4f, Pan: -0.45f, Wet: 0.7f);

    public static readonly Instrument Buoy = new((pitch, _) => Bell(3, pitch), "g3", Gain: 0.55f, Pan: 0.2f, Wet: 0.7f);

    /// <summary>Lengths of pipe, hit with a hammer.</summary>
    public static readonly Instrument Pipes = new(
        (pitch, _) => Mix(Partials(0.8f, pitch, 1, 2, 2.76f, 5.4f, 8.9f), Click(2500).Gain(0.4f)), "e3", Gain: 0.6f, Pan: -0.4f,
        Wet: 0.45f);

    /// <summary>A power chord, choked when it is short.</summary>
    public static readonly Instrument Guitar = new(
        (pitch, held) => Mix(Saw(held + 0.02f, pitch), Saw(held + 0.02f, pitch * 1.5f), Saw(held + 0.02f, pitch * 2.006f).Gain(0.6f))
            .Low(held < 0.17f ? (1600, 250) : (3500, 1200)).Decay(held < 0.17f ? 2 : 0.3f)
            .Drive(18).Low(3400, 1.3f).Low(5000).High(110).Fade(0.002f, 0.025f),
        "b1", Gain: 0.7f, Pan: -0.35f, Wet: 0.15f);

    /// <summary>
    /// Fade comes before Echo so that the repeats copy a finished note. Three repeats of 0.21
    /// seconds add 0.63 to its length.
    /// </summary>
    public static readonly Instrument Lead = new(
        (pitch, held) => Mix(Saw(held + 0.03f, pitch, held > 0.25f ? 0.012f : 0), Square(held + 0.03f, pitch * 1.004f).Gain(0.5f))
            .Band(1100, 0.7f).Drive(6).Low(3600).Fade(0.006f, 0.04f).Echo(0.21f, 0.25f, 3),
        "e4", Gain: 0.7f, Pan: 0.25f, Wet: 0.35f);

    /// <summary>
    /// The saw starts at -1 and climbs, so its fundamental runs opposite to a sine's. The negative
    /// gain turns the sine over to strengthen it; a positive one would thin the bass. Decay already
    /// ends at nothing, hence no closing fade.
    /// </summary>
    public static readonly Instrument Bass = new(
        (pitch, held) => Mix(Saw(held + 0.05f, pitch).Low((900, 220), 1.2f), Sine(held + 0.05f, pitch).Gain(-0.5f)).Decay(1).Fade(0.004f,
        0),
        "a1", Gain: 0.9f, Wet: 0.05f);

    /// <summary>
    /// The sine joins after Drive, which keeps the lowest tone clear of the distortion.
    /// </summary>
    public static readonly Instrument FuzzBass = new(
        (pitch, held) => Mix(Saw(held, pitch).Low((1800, 300), 3).Drive(7).Low(2200), Sine(held, pitch).Gain(-0.7f))
            .High(30).Fade(0.003f, 0.03f),
        "a1", Gain: 0.85f, Wet: 0.03f);

    /// <summary>
    /// Below 1.2 seconds held, the two ramps overlap and multiply, so the note never reaches its
    /// full level.
    /// </summary>
    public static readonly Instrument Drone = new(
        (pitch, held) => Ensemble(held + 1.2f, pitch, 0.004f).Low((140, 520, 140), 2).Fade(1, 1.4f), "a1", Gain: 0.7f, Wet: 0.3f);

    public static readonly Instrument Kick = Drum(() => Mix(Thump(0.2f, 66), Click(1800).Gain(0.35f)).Drive(2), gain: 1, wet: 0.04f);

    /// <summary>
    /// Level restores the noise after its filters, so that the 0.8 on the thump is a true balance.
    /// </summary>
    public static readonly Instrument Snare = Drum(
        () => Mix(Noise(0.22f).High(900).Low(7500).Decay(3).Level(1), Thump(0.1f, 170).Gain(0.8f)).Drive(2.2f), gain: 0.8f);

    public static readonly Instrument Hat = Drum(() => Hiss(0.06f, 6500).Decay(), gain: 0.28f, pan: 0.4f, wet: 0.1f);

    public static readonly Instrument Crash = Drum(
        () => Mix(Hiss(1.8f, 3800), Clang(1.2f, 1130).Gain(0.25f)).Decay(3), gain: 0.5f, pan: -0.3f);

    public static readonly Instrument Tom = Drum(() => Mix(Thump(0.3f, 120), Blast(0.07f, 2500).Gain(0.5f)), gain: 0.7f, pan: 0.25f);

    public static readonly Instrument WarDrum = Drum(
        () => Mix(Thump(0.7f, 68), Blast(0.4f, (1300, 150)).Gain(0.7f)), gain: 0.9f, wet: 0.5f);

    public static readonly Instrument Anvil = Drum(() => Clang(0.55f, 830), gain: 0.6f, pan: 0.35f, wet: 0.4f);

    public static readonly Instrument Chains = Drum(() => Rattle(0.25f, 2900).Decay(1), gain: 0.25f, pan: -0.5f);

    /// <summary>
    /// Swells for 1.3 of its 2.9 seconds, then falls for 1.6.
    /// </summary>
    public static readonly Instrument Surf = Drum(() => Noise(2.9f).Low((300, 2400, 800)).Swell(0.45f), gain: 0.2f, wet: 0.6f);

    /// <summary>
    /// Takes a function rather than a finished wave, so that every hit is made anew and later steps
    /// cannot spoil the next one.
    /// </summary>
    private static Instrument Drum(Func<Wave> hit, float gain, float pan = 0, float wet = 0.25f) =>
        new((_, _) => hit(), null, gain, pan, wet);

    /// <summary>Three players, never quite in tune.</summary>
    private static Wave Ensemble(float seconds, float pitch, float spread) =>
        Mix(Saw(seconds, pitch), Saw(seconds, pitch * (1 + spread), spread / 2), Saw(seconds, pitch * (1 - spread * 0.8f), spread / 2));
}
