/*
 * Supplies doors, switches, containers, plumbing, bells and the sounds of the sea and weather.
 * Mechanical recipes follow the order of the real movement, using At to place a latch, a creak and
 * a final blow one after another. Slam and Grinding, at the end, are private building blocks that
 * the machine sounds use too, and Slam also serves the interface sounds, so listen to those after
 * altering either. Animal calls use a Throat made on the spot with its own size and pitch.
 */
using Vael.Content.Sound.Synthesis;
using static Vael.Content.Sound.Synthesis.Foley;
using static Vael.Content.Sound.Synthesis.Loudness;
using static Vael.Content.Sound.Synthesis.Mastering;
using static Vael.Content.Sound.Synthesis.Synth;

namespace Vael.Content.Sound;

public static partial class Sounds
{
    public static SoundClip WoodDoor { get; } = Effect(1, Plain, () => Mix(
        Clack(700), Creak(0.85f, (45, 150, 90), 620).Gain(0.8f).At(0.08f)).Room(0.4f, 0.2f));

    /// <summary>
    /// The slam comes at 1 s, while the 1.1 s motor is still dying away, so the door seems to be
    /// driven home. Slam's 0.45 s clang then ends at 1.45 s, within the 1.6 s clip.
    /// </summary>
    public static SoundClip MetalDoor { get; } = Effect(1.6f, Firm, () => Mix(
        Clang(0.4f, 170), Motor(1.1f, (38, 56, 48)).Swell(0.3f).Gain(0.6f), Rattle(1, 900).Gain(0.2f), Slam(130).At(1)).Room(0.6f));

    /// <summary>
    /// The grinding fades over its last 0.2 s, from 1.4 to 1.6 s, and the thump at 1.45 s falls
    /// inside that fade, so the stone stops with a blow and not into silence.
    /// </summary>
    public static SoundClip StoneDoor { get; } = Effect(2, Firm, () => Mix(
        Grinding(1.6f).Fade(0.15f, 0.2f), Thump(0.4f, 55).At(1.45f)).Room(0.8f));

    public static SoundClip DoorSlam { get; } = Effect(0.9f, Firm, () => Slam(120).Room(0.7f));

    /// <summary>
    /// The handle rattles through 620, 750 and 620, since i % 2 is 0, 1 and 0.
    /// </summary>
    public static SoundClip DoorLocked { get; } = Effect(0.5f, Plain, () => Repeat(3, 0.11f, i => Mix(
        Clack(620 + i % 2 * 130), Knock(130).Gain(0.7f))));

    public static SoundClip DoorUnlock { get; } = Effect(0.7f, Firm, () => Mix(
        Rattle(0.2f, 3000).Gain(0.4f), Ratchet(3, 0.06f, 1300).At(0.15f), Slam(260).At(0.38f)));

    public static SoundClip ButtonPress { get; } = Effect(0.3f, Plain, () => Mix(Clack(950), Knock(200).At(0.07f)));

    /// <summary>
    /// The four ratchet clicks start at 0, 0.06, 0.12 and 0.18 s, so they are over before the slam
    /// at 0.3 s.
    /// </summary>
    public static SoundClip Lever { get; } = Effect(0.8f, Firm, () => Mix(
        Creak(0.3f, (80, 200), 1100).Gain(0.5f), Ratchet(4, 0.06f, 900).Gain(0.5f), Slam(190).At(0.3f)));

    /// <summary>
    /// The second turn starts at 0.45 s, 0.05 s before the first creak ends, so the two join. It
    /// begins at 440 where the first began at 380.
    /// </summary>
    public static SoundClip Valve { get; } = Effect(1.1f, Plain, () => Repeat(2, 0.45f, i => Creak(0.5f, (380 + i * 60, 620, 480), 1700)));

    public static SoundClip CodeAccepted { get; } = Effect(0.9f, Plain, () => Mix(Clack(800), Jingle(784, 0.1f, 0, 5).At(0.05f)));

    /// <summary>
    /// The two tones are 6 Hz apart, so they beat against each other and give the buzz its sour
    /// edge.
    /// </summary>
    public static SoundClip CodeRefused { get; } = Effect(0.5f, Plain, () => Repeat(2, 0.2f, _ => Mix(
        Square(0.16f, 98), Saw(0.16f, 104)).Low(1500).Fade(0.005f, 0.03f)));

    public static SoundClip Cupboard { get; } = Effect(0.55f, Plain, () => Mix(
        Click(1500), Creak(0.35f, (150, 330, 260), 1000).Gain(0.6f), Knock(240).At(0.36f)));

    public static SoundClip ChestOpen { get; } = Effect(1.5f, Firm, () => Mix(
        Clack(620), Creak(0.7f, (35, 110), 480).At(0.1f), Knock(130).At(0.75f), Jingle(880, 0.07f, 0, 7, 12).Gain(0.4f).At(0.7f)));

    /// <summary>
    /// The rush of water runs from 0.2 to 2.8 s, and the bubbles start under it at 1.5 s and
    /// outlast it, ending at 2.9 s.
    /// </summary>
    public static SoundClip ToiletFlush { get; } = Effect(3, Plain, () => Mix(
        Rattle(0.25f, 1500),
        Noise(2.6f).Band((700, 1500, 450), 1.2f).Flutter(25, 0.5f).Swell(0.2f).Level(1).At(0.2f),
        Bubbles(1.4f, 26, 210).Gain(0.7f).At(1.5f)));

    public static SoundClip TapLoop { get; } = Loop(2, Soft, t => Mix(Bubbles(t, 170, 1300), Hiss(t, 2200).Gain(0.2f)));

    public static SoundClip ShowerLoop { get; } = Loop(2, Soft, t => Mix(
        Hiss(t, 2400).Flutter(80, 0.4f), Bubbles(t, 120, 2000).Gain(0.4f)));

    public static SoundClip Dig { get; } = Effect(1, Plain, () => Mix(
        Blade(0.2f, 800).Gain(0.5f), Blast(0.25f, (2200, 500)), Rubble(0.5f, 240).Gain(0.6f).At(0.45f)));

    public static SoundClip Lotion { get; } = Effect(0.45f, Plain, () => Mix(Click(1200), Squelch(0.35f, 1400).At(0.04f)));

    public static SoundClip Bed { get; } = Effect(1.1f, Plain, () => Mix(
        Rustle(0.8f).Gain(0.5f), Repeat(2, 0.4f, i => Creak(0.45f, (210 - i * 50, 120), 820))));

    public static SoundClip Ignite { get; } = Effect(1.2f, Firm, () => Mix(Whoosh(0.5f, (150, 900, 300)), Flame(1.1f).Swell(0.2f)));

    public static SoundClip Extinguish { get; } = Effect(1, Plain, () => Hiss(1, 2800).Flutter(60, 0.5f).Decay(2).Fade(0.03f, 0));

    public static SoundClip ShipBell { get; } = Effect(3, Firm, () => Repeat(2, 0.35f, _ => Mix(
        Bell(2.5f, 660), Click(2500).Gain(0.5f))).Room(1.2f));

    public static SoundClip GreatBell { get; } = Effect(5, Loud, () => Mix(Bell(5, 147), Clang(0.5f, 400).Gain(0.4f)).Room(2.5f, 0.4f));

    /// <summary>
    /// The horns start a fifth apart (105 / 70 = 1.5) and end nearer together at 104 / 71, about
    /// 1.46, so the blast sags out of tune. Drive comes before Room, so the horn is distorted but
    /// its echoes are not distorted again.
    /// </summary>
    public static SoundClip Foghorn { get; } = Effect(4.5f, Firm, () => Mix(Saw(2.4f, (70, 73.4f, 71)), Saw(2.4f, (105, 110, 104)))
        .Low(520, 2).Fade(0.25f, 0.5f).Drive(2).Room(2.5f, 0.6f));

    /// <summary>
    /// Cries start 0.27 s apart and fall through 880, 835, 790 and 745. The first lasts 0.3 s and
    /// so runs into the second, while the rest, at 0.2 s, stand apart.
    /// </summary>
    public static SoundClip Gull { get; } = Effect(1.9f, Soft, () => Repeat(4, 0.27f, i =>
        new Throat(880 - i * 45, Size: 0.5f, Rasp: 0.25f).Say(i == 0 ? 0.3f : 0.2f, "iea", (0.9f, 1.35f, 0.85f))).Room(1, 0.4f));

    public static SoundClip TimberCreak { get; } = Effect(2.2f, Soft, () => Creak(1.6f, (22, 70, 30), 380).Room(0.9f));

    /// <summary>
    /// An echo 11 ms behind is too close to be heard apart and gives the creak a hollow, metallic
    /// body before the room spreads it.
    /// </summary>
    public static SoundClip HullGroan { get; } = Effect(4, Plain, () => Creak(2.6f, (48, 85, 40), 210).Echo(0.011f, 0.8f).Room(2, 0.7f));

    public static SoundClip Drip { get; } = Effect(1.2f, Faint, () => Bubble(1150).Room(1.2f, 0.8f));

    public static SoundClip Thunder { get; } = Effect(5, Loud, () => Mix(
        Boom(1.2f, 45).Low(1500).Gain(0.5f), Rumble(4.5f, (260, 70)).Flutter(5).Swell(0.12f)).Room(2));

    public static SoundClip WhaleCall { get; } = Effect(5, Plain, () =>
        new Throat(150, Size: 1.8f, Rasp: 0, Breath: 0).Say(2.8f, "uoiu", (0.8f, 2, 1.2f)).Room(3, 1));

    /// <summary>
    /// A heavy closing blow tuned by one pitch: 120 gives a thump at 60, a clang at 120 and a knock
    /// at 156. Drive is applied to the sum, so a louder layer also changes how the others distort.
    /// </summary>
    private static Wave Slam(float pitch) => Mix(Thump(0.28f, pitch / 2), Clang(0.45f, pitch).Gain(0.6f), Knock(pitch * 1.3f)).Drive(2);

    /// <summary>
    /// Stone dragged over stone, with all three layers lasting the length asked for, so it can fill
    /// a loop as well as a one-shot.
    /// </summary>
    private static Wave Grinding(float seconds) =>
        Mix(Rumble(seconds, 170), Noise(seconds).Band(650, 1.2f).Flutter(55).Level(0.5f), Crackle(seconds, 40, 1300).Gain(0.3f));
}
