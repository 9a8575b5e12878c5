/*
 * Builds the weapon sounds out of synthesised noises and tones. Each public property gives Effect
 * a length, a loudness and a recipe, and Effect runs that recipe only when the clip's samples are
 * written. It then cuts the result to length, fades the last 15% and scales the whole to its
 * loudness, so a Gain in a recipe balances layers within a clip, not one clip against another.
 * Effect also seeds Dice with the property's name, so renaming a property changes its noise.
 * SoundCatalogue finds the public properties by reflection, so a new one is listed without further
 * work.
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
    /// A glide of three numbers reaches its middle one halfway and moves by ratios: the whoosh is
    /// at 500 Hz at first, about 1095 at 0.06 s, 2400 at 0.12 s and 700 at 0.24 s.
    /// </summary>
    public static SoundClip SickleSwing { get; } = Effect(0.3f, Firm, () => Mix(
        Whoosh(0.24f, (500, 2400, 700)), Sine(0.22f, (2600, 3300, 2200)).Swell().Gain(0.06f)));

    /// <summary>
    /// Drive follows Mix, so the layers are distorted together, and changing the gain of one alters
    /// how the others come through.
    /// </summary>
    public static SoundClip SickleHitFlesh { get; } = Effect(0.45f, Loud, () => Mix(
        Thump(0.16f, 95), Squelch(0.4f, 900), Crackle(0.12f, 7, 2200).Gain(0.7f)).Drive(2.5f));

    public static SoundClip SickleHitWall { get; } = Effect(0.6f, Firm, () => Mix(Clang(0.5f, 1150), Knock(260)).Room(0.5f, 0.2f));

    /// <summary>
    /// The index starts at 0, giving blades at 2100 and 2520 Hz, the second 0.13 s after the first.
    /// </summary>
    public static SoundClip SickleDraw { get; } = Effect(0.6f, Plain, () => Repeat(2, 0.13f, i => Blade(0.4f, 2100 + i * 420)));

    public static SoundClip SwordSwing { get; } = Effect(0.45f, Firm, () => Mix(
        Whoosh(0.38f, (220, 1300, 300)), Whoosh(0.3f, (1500, 4200, 2000)).Gain(0.3f)));

    public static SoundClip SwordHitFlesh { get; } = Effect(0.7f, Loud, () => Mix(
        Thump(0.25f, 70), Squelch(0.6f, 650), Blade(0.4f, 1700).Gain(0.4f), Crackle(0.2f, 12, 1500)).Drive(3));

    public static SoundClip SwordHitWall { get; } = Effect(1, Loud, () => Mix(Clang(0.9f, 620), Thump(0.15f, 110)).Room(0.7f));

    public static SoundClip SwordBlock { get; } = Effect(1, Loud, () => Mix(
        Clang(0.9f, 880), Clang(0.6f, 1330), Blast(0.06f, 9000)).Room(0.8f));

    /// <summary>
    /// The chime enters at 0.41 s, before the 0.55 s rise has ended, so no gap opens between them.
    /// </summary>
    public static SoundClip SwordCharge { get; } = Effect(1.1f, Firm, () => Mix(
        Shimmer(0.55f, (180, 880)).Swell(0.9f), Whoosh(0.55f, (400, 5000)).Gain(0.5f), Chime(0.6f, 1760).At(0.41f)));

    public static SoundClip SwordChargedHit { get; } = Effect(1.5f, Huge, () => Mix(
        Boom(0.9f, 55), Clang(1.2f, 440).Gain(0.7f), Zap(0.5f, (900, 90)).Decay().Gain(0.6f)).Room(1));

    public static SoundClip SwordDraw { get; } = Effect(0.9f, Plain, () => Blade(0.85f, 1500));

    public static SoundClip PistolFire { get; } = Effect(0.8f, Loud, () => Mix(
        Gunshot(0.22f, 125), Clack(1500).Gain(0.25f).At(0.09f)).Room(0.8f, 0.4f));

    public static SoundClip DualPistolFire { get; } = Effect(0.6f, Loud, () => Mix(
        Gunshot(0.18f, 145), Clack(1750).Gain(0.25f).At(0.07f)).Room(0.6f, 0.4f));

    public static SoundClip PistolDraw { get; } = Effect(0.35f, Plain, () => Draw(1500, 0.08f));

    /// <summary>
    /// Room wraps the gunshot alone, which leaves the rack dry and close. Its two clacks fall at
    /// 0.38 s and, one gap later, at 0.53 s.
    /// </summary>
    public static SoundClip ShotgunFire { get; } = Effect(1.1f, Huge, () => Mix(
        Gunshot(0.42f, 80).Room(1, 0.4f), Rack(850, 0.15f).Gain(0.55f).At(0.38f)));

    public static SoundClip DualShotgunFire { get; } = Effect(0.9f, Huge, () => Mix(
        Gunshot(0.38f, 88).Room(0.9f, 0.4f), Rack(980, 0.1f).Gain(0.5f).At(0.28f)));

    public static SoundClip ShotgunDraw { get; } = Effect(0.45f, Plain, () => Draw(850, 0.14f));

    /// <summary>Both barrels a hair apart, then the breech opened, fed and shut.</summary>
    public static SoundClip SuperShotgunFire { get; } = Effect(1.5f, Huge, () => Mix(
        Mix(Gunshot(0.6f, 58), Gunshot(0.5f, 72).At(0.018f)).Drive(2).Room(1.4f, 0.45f),
        Clack(700).Gain(0.5f).At(0.45f),
        Repeat(2, 0.08f, i => Knock(430 + i * 60)).Gain(0.3f).At(0.68f),
        Clack(560).Gain(0.7f).At(0.95f)));

    public static SoundClip SuperShotgunDraw { get; } = Effect(0.5f, Plain, () => Draw(600, 0.2f));

    public static SoundClip AssaultRifleFire { get; } = Effect(0.55f, Loud, () => Mix(
        Gunshot(0.15f, 105), Clack(1100).Gain(0.4f).At(0.035f)).Room(0.55f, 0.35f));

    public static SoundClip AssaultRifleDraw { get; } = Effect(0.45f, Plain, () => Mix(Draw(1150, 0.11f), Rattle(0.2f, 2600).Gain(0.25f)));

    public static SoundClip HuntingRifleFire { get; } = Effect(1.8f, Huge, () => Mix(
        Mix(Gunshot(0.36f, 98), Hiss(0.12f, 2800).Decay()).Drive(2).Echo(0.23f, 0.25f).Room(1.6f, 0.4f),
        Rack(1250, 0.2f).Gain(0.45f).At(0.55f)));

    public static SoundClip HuntingRifleDraw { get; } = Effect(0.5f, Plain, () => Draw(1250, 0.2f));

    /// <summary>
    /// The string's pitch drops from 190 to 130 Hz in its first 0.2 s, then barely moves. Level
    /// comes after the filter and the decay because both change the peak it sets.
    /// </summary>
    public static SoundClip CrossbowFire { get; } = Effect(0.8f, Loud, () => Mix(
        Knock(190),
        Thump(0.18f, 80),
        Saw(0.4f, (190, 130, 122)).Low((4500, 300), 3).Decay().Level(0.9f),
        Whoosh(0.3f, (4000, 900)).Gain(0.5f),
        Ratchet(5, 0.045f, 1600).Gain(0.25f).At(0.35f)).Drive(2).Room(0.5f, 0.2f));

    public static SoundClip CrossbowDraw { get; } = Effect(0.55f, Plain, () => Mix(
        Creak(0.35f, (50, 130), 700).Gain(0.6f), Ratchet(4, 0.06f, 1500).Gain(0.5f), Clack(900).At(0.33f)));

    /// <summary>
    /// Echoes 0.0058 s apart are too close to hear singly and fuse into a tone near 1 / 0.0058 =
    /// 172 Hz, the ring of the tube.
    /// </summary>
    public static SoundClip MortarFire { get; } = Effect(1, Huge, () => Mix(
        Thump(0.35f, 75),
        Blast(0.12f, (3500, 400)).Echo(0.0058f, 0.88f, 40).Level(1),
        Clack(520).Gain(0.25f).At(0.42f)).Drive(2.5f).Room(0.8f));

    /// <summary>
    /// Only the click and beep of the trigger, with no explosion in it.
    /// </summary>
    public static SoundClip MortarDetonate { get; } = Effect(0.25f, Plain, () => Mix(
        Clack(1900), Square(0.07f, 1320).Decay(1).Gain(0.25f).At(0.04f)));

    public static SoundClip MortarDraw { get; } = Effect(0.6f, Plain, () => Mix(Draw(480, 0.18f), Clang(0.35f, 240).Gain(0.4f).At(0.22f)));

    public static SoundClip RiveterFire { get; } = Effect(0.7f, Huge, () => Mix(
        Gunshot(0.2f, 68), Clang(0.3f, 390).Gain(0.7f), Hiss(0.35f, 3200).Decay(2).Gain(0.35f).At(0.05f)).Room(0.6f));

    public static SoundClip RiveterDraw { get; } = Effect(0.7f, Plain, () => Mix(
        Draw(700, 0.1f), Hiss(0.4f, 3000).Swell(0.2f).Gain(0.3f).At(0.22f)));

    public static SoundClip EmptyClick { get; } = Effect(0.14f, Soft, () => Mix(Clack(2100), Click(1400).Gain(0.5f).At(0.04f)));

    public static SoundClip Holster { get; } = Effect(0.35f, Soft, () => Mix(Rustle(0.25f), Knock(170).Gain(0.7f).At(0.18f)));

    public static SoundClip WeaponSwitch { get; } = Effect(0.22f, Soft, () => Mix(Rustle(0.15f).Gain(0.6f), Clack(1300).At(0.08f)));

    /// <summary>
    /// Thirteen pulses a second over 0.42 s make about five turns, and the clack lands as they
    /// stop.
    /// </summary>
    public static SoundClip WeaponFlip { get; } = Effect(0.55f, Plain, () => Mix(
        Whoosh(0.42f, (500, 1500, 600)).Pulse(13), Clack(1000).Gain(0.6f).At(0.42f)));

    public static SoundClip Zoom { get; } = Effect(0.22f, Soft, () => Mix(Whoosh(0.16f, (700, 2600)), Click(2800).At(0.14f)));

    /// <summary>
    /// The breath runs from 0.7 s to 1.6 s, exactly the clip's end, so a later start or a longer
    /// breath would be cut off.
    /// </summary>
    public static SoundClip CigarPuff { get; } = Effect(1.6f, Soft, () => Mix(
        Crackle(0.6f, 22, 4200).Swell().Gain(0.7f), Throat.Mouth(Noise(0.9f), "ou").Swell(0.2f).At(0.7f)));

    /// <summary>
    /// The scrape fills the first 40% and the ring starts at 25%, so they overlap. The ring's 75%
    /// then ends exactly at the length asked for.
    /// </summary>
    private static Wave Blade(float seconds, float pitch) => Mix(
        Noise(seconds * 0.4f).Band((pitch, pitch * 3), 4).Swell(0.7f).Level(0.8f),
        Partials(seconds * 0.75f, pitch, 1, 1.51f, 2.24f, 2.9f).Gain(0.6f).At(seconds * 0.25f));

    /// <summary>A slide pulled back and slammed forward.</summary>
    private static Wave Rack(float pitch, float gap) =>
        Mix(Clack(pitch * 1.2f).Gain(0.8f), Whoosh(gap, (pitch * 3, pitch * 1.5f)).Gain(0.3f), Clack(pitch).At(gap));

    /// <summary>
    /// The rack starts 0.08 s in, so its last clack falls at 0.08 + gap. A clip needs roughly
    /// another 0.08 s after that for the clack to sound.
    /// </summary>
    private static Wave Draw(float pitch, float gap) => Mix(Rustle(0.15f).Gain(0.35f), Rack(pitch, gap).At(0.08f));

    /// <summary>
    /// Pitch climbs 3% a tooth and starts over after four, so that neighbours differ: five teeth at
    /// 1600 give 1600, 1648, 1696, 1744 and 1600 Hz.
    /// </summary>
    private static Wave Ratchet(int teeth, float gap, float pitch) => Repeat(teeth, gap, i => Clack(pitch * (1 + i % 4 * 0.03f)));
}
