/*
 * Voices the player's body and gear: steps, climbing, pain and death, water, the flashlight,
 * eating and drinking. Footsteps are built by Footfall from a single pitch, and spoken sounds by
 * Keeper, the player's throat, so a change to either is heard in all the clips that use it. Steps
 * gathers the four dry footsteps for callers that want to choose among them.
 */
using Vael.Content.Sound.Synthesis;
using static Vael.Content.Sound.Synthesis.Foley;
using static Vael.Content.Sound.Synthesis.Loudness;
using static Vael.Content.Sound.Synthesis.Mastering;
using static Vael.Content.Sound.Synthesis.Synth;

namespace Vael.Content.Sound;

public static partial class Sounds
{
    /// <summary>
    /// The four steps differ in pitch alone. Footfall derives its other layers from it: 96 gives a
    /// blast at 1344, grit at 2496 and a knock at 192.
    /// </summary>
    public static SoundClip Step1 { get; } = Effect(0.18f, Faint, () => Footfall(96));

    public static SoundClip Step2 { get; } = Effect(0.18f, Faint, () => Footfall(110));

    public static SoundClip Step3 { get; } = Effect(0.18f, Faint, () => Footfall(88));

    public static SoundClip Step4 { get; } = Effect(0.18f, Faint, () => Footfall(103));

    public static SoundClip WetStep { get; } = Effect(0.3f, Soft, () => Mix(Footfall(100).Gain(0.5f), Splash(0.25f)));

    public static SoundClip Jump { get; } = Effect(0.22f, Soft, () => Mix(
        Keeper.Say(0.15f, "ou", (1.1f, 1.25f, 1)), Rustle(0.2f).Gain(0.3f)));

    public static SoundClip Land { get; } = Effect(0.3f, Plain, () => Mix(
        Thump(0.16f, 72), Footfall(90), Rattle(0.2f, 2400).Gain(0.08f).At(0.03f)));

    public static SoundClip Slide { get; } = Effect(0.8f, Plain, () => Mix(
        Noise(0.8f).Band((1500, 500), 0.9f).Flutter(70, 0.5f).Level(1), Crackle(0.7f, 30, 2200).Gain(0.5f)).Swell(0.12f));

    public static SoundClip LadderStep { get; } = Effect(0.25f, Soft, () => Mix(
        Knock(180), Clang(0.2f, 410).Gain(0.35f), Rustle(0.15f).Gain(0.2f)));

    public static SoundClip ClimbStep { get; } = Effect(0.25f, Soft, () => Mix(Squelch(0.16f, 1100), Knock(150).Gain(0.6f)));

    public static SoundClip Throw { get; } = Effect(0.35f, Plain, () => Mix(
        Whoosh(0.3f, (300, 1100, 400)), Keeper.Say(0.16f, "eu", (1.3f, 1)).Gain(0.6f)));

    public static SoundClip Grapple { get; } = Effect(0.8f, Firm, () => Mix(
        Clack(800), Whoosh(0.7f, (500, 2500, 1500)), Rattle(0.6f, 1900).Swell().Gain(0.5f)));

    public static SoundClip PlayerPain { get; } = Effect(0.35f, Firm, () => Mix(
        Keeper.Say(0.28f, "aou", (1.5f, 1.4f, 0.9f)), Thump(0.12f, 80).Gain(0.7f)));

    /// <summary>
    /// The with expression makes a rougher, gargling copy of the throat for this cry and leaves
    /// Keeper as it was. The body lands at 0.9 s, before the 1.3 s cry has ended.
    /// </summary>
    public static SoundClip PlayerDeath { get; } = Effect(2.2f, Loud, () => Mix(
        (Keeper with { Rasp = 0.7f, Gargle = 0.5f }).Say(1.3f, "aaoum", (1.9f, 1.4f, 0.55f)),
        Mix(Thump(0.3f, 60), Knock(120), Rattle(0.3f, 1800).Gain(0.2f)).At(0.9f)).Room(1.2f));

    /// <summary>
    /// Raising Breath from the keeper's usual 0.4 to 3 turns the voice mostly to air, and the pitch
    /// factors rise from 1.1 to 1.7 as the breath is drawn in.
    /// </summary>
    public static SoundClip PlayerGasp { get; } = Effect(0.7f, Plain, () => (Keeper with { Breath = 3 }).Say(0.6f, "oae", (1.1f, 1.7f)));

    /// <summary>The keeper saying something short to nobody, under a subtitle.</summary>
    public static SoundClip PlayerMutter { get; } = Effect(1.6f, Plain, () => Keeper.Talk(1.5f));

    /// <summary>
    /// The beats fall at 0.3 s and, since the outer At shifts the whole mix, at 0.3 + 0.24 = 0.54
    /// s. The second ends at 0.7 s, and the rest of the 0.9 s loop is the pause between heartbeats.
    /// Shorten the loop for a faster pulse.
    /// </summary>
    public static SoundClip HeartbeatLoop { get; } = Loop(0.9f, Plain, _ => Mix(
        Thump(0.18f, 58), Thump(0.16f, 66).Gain(0.7f).At(0.24f)).Drive(2).At(0.3f));

    public static SoundClip WaterEnter { get; } = Effect(1.1f, Firm, () => Mix(
        Thump(0.25f, 80).Gain(0.6f), Splash(0.8f), Bubbles(0.9f, 20, 320).Gain(0.4f).At(0.2f)));

    public static SoundClip WaterExit { get; } = Effect(0.9f, Plain, () => Mix(
        Splash(0.5f).Fade(0.1f, 0), Bubbles(0.6f, 7, 1400).Gain(0.3f).At(0.25f)));

    public static SoundClip UnderwaterLoop { get; } = Loop(6, Plain, t => Mix(
        Rumble(t, 150).Flutter(0.8f, 0.4f), Bubbles(t, 26, 340).Low(900).Gain(0.3f)));

    public static SoundClip FlashlightClick { get; } = Effect(0.12f, Soft, () => Mix(Click(2600), Clack(1700).At(0.035f)));

    public static SoundClip FlashlightBreak { get; } = Effect(0.9f, Firm, () => Mix(
        Clang(0.3f, 900), Zap(0.45f, 110).Flutter(22).Decay(1).Gain(0.6f), Rattle(0.5f, 4300).Decay(1).At(0.05f)));

    /// <summary>
    /// Gulps start at 0, 0.24 and 0.48 s and rise through 170, 192 and 214, as a bottle does while
    /// it empties.
    /// </summary>
    public static SoundClip Drink { get; } = Effect(0.9f, Plain, () => Repeat(3, 0.24f, i => Mix(
        Bubble(170 + i * 22), Squelch(0.15f, 520).Gain(0.4f))));

    /// <summary>
    /// The crunch falls through 1500, 1250 and 1000, so the food sounds softer with each bite.
    /// </summary>
    public static SoundClip Eat { get; } = Effect(0.8f, Plain, () => Repeat(3, 0.23f, i => Mix(
        Crackle(0.1f, 9, 1500 - i * 250), Squelch(0.18f, 700).Gain(0.6f))));

    /// <summary>
    /// Makes a new array at each read, so a caller that reorders its own does not disturb others.
    /// The clips inside are the same shared ones.
    /// </summary>
    public static SoundClip[] Steps => [Step1, Step2, Step3, Step4];

    /// <summary>
    /// Say's pitch factors multiply this base: 1.5 in the cry of pain asks for 104 * 1.5 = 156.
    /// </summary>
    private static Throat Keeper => new(Pitch: 104, Size: 1.06f, Rasp: 0.35f, Breath: 0.4f);

    /// <summary>A sea boot: the heel, the grit under it, then the sole.</summary>
    private static Wave Footfall(float pitch) =>
        Mix(Thump(0.08f, pitch), Blast(0.07f, pitch * 14), Crackle(0.1f, 5, pitch * 26).Gain(0.3f), Knock(pitch * 2).Gain(0.3f).At(0.04f));
}
