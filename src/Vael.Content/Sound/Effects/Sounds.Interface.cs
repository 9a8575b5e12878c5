/*
 * Gives menus, the boot screen, messages, score screens and wave changes their sounds, along with
 * two stingers for frightening moments. Small actions are one or two short knocks or clicks at
 * Faint or Soft, while the larger events add bells, shots or chords and a Room tail. ResultsStamp,
 * ResultsAward and LevelEnd also use Slam, the private helper declared with the door sounds, so
 * retuning Slam changes them as well.
 */
using static Vael.Content.Sound.Synthesis.Foley;
using static Vael.Content.Sound.Synthesis.Loudness;
using static Vael.Content.Sound.Synthesis.Mastering;
using static Vael.Content.Sound.Synthesis.Synth;

namespace Vael.Content.Sound;

/// <summary>
/// Every sound effect. The clips are balanced against each other, so play them at full volume; those named "Loop" join end to start.
/// Naming one costs nothing: its recipe only runs when it is first heard.
/// </summary>
public static partial class Sounds
{
    public static SoundClip MenuMove { get; } = Effect(0.1f, Faint, () => Knock(620));

    public static SoundClip MenuClick { get; } = Effect(0.3f, Soft, () => Mix(Clack(900), Thump(0.1f, 110).Gain(0.6f)).Room(0.25f, 0.2f));

    /// <summary>
    /// The second knock is lower and 0.07 s later, so going back is heard as a falling pair.
    /// </summary>
    public static SoundClip MenuBack { get; } = Effect(0.25f, Soft, () => Mix(Knock(380), Knock(270).At(0.07f)));

    public static SoundClip MenuOpen { get; } = Effect(0.4f, Soft, () => Mix(Whoosh(0.22f, (400, 1800)), Knock(220).At(0.17f)));

    public static SoundClip MenuStartGame { get; } = Effect(2.5f, Loud, () => Mix(
        Gunshot(0.45f, 70), Bell(2.4f, 147).Gain(0.6f)).Room(1.6f, 0.4f));

    public static SoundClip WheelTick { get; } = Effect(0.08f, Faint, () => Clack(1800));

    public static SoundClip TypeKey { get; } = Effect(0.08f, Faint, () => Mix(Click(2400), Knock(480).Gain(0.5f)));

    /// <summary>
    /// Fades of 3 ms and 20 ms keep the square wave from starting and stopping on a sudden step,
    /// which would be heard as a click.
    /// </summary>
    public static SoundClip BootBeep { get; } = Effect(0.2f, Soft, () => Square(0.16f, 880).Low(3500).Fade(0.003f, 0.02f));

    public static SoundClip BootDriveLoop { get; } = Loop(3, Faint, t => Mix(Motor(t, 120).Gain(0.25f), Crackle(t, 45, 1900).Flutter(3)));

    public static SoundClip Message { get; } = Effect(0.5f, Soft, () => Chime(0.45f, 880));

    public static SoundClip GameSaved { get; } = Effect(0.8f, Soft, () => Jingle(587, 0.09f, 0, 5));

    public static SoundClip CheatAccepted { get; } = Effect(1, Plain, () => Mix(Jingle(698, 0.05f, 12, 6, 0, 6, 13), Bubble(200)));

    /// <summary>
    /// Four notes 0.1 s apart start at 0, 0.1, 0.2 and 0.3 s, so the bell at 0.3 s lands on the
    /// last one. Move it if the spacing or the number of notes changes.
    /// </summary>
    public static SoundClip Achievement { get; } = Effect(1.8f, Firm, () => Mix(
        Jingle(587, 0.1f, 0, 7, 9, 14), Bell(1.5f, 587).Gain(0.5f).At(0.3f)).Room(1.1f));

    public static SoundClip ResultsTick { get; } = Effect(0.06f, Faint, () => Mix(Click(1900), Sine(0.04f, 1175).Decay()));

    public static SoundClip ResultsStamp { get; } = Effect(1, Loud, () => Mix(Gunshot(0.25f, 75), Slam(150).Gain(0.6f)).Room(0.8f));

    public static SoundClip ResultsAward { get; } = Effect(1.8f, Firm, () => Mix(
        Slam(200).Gain(0.7f), Bell(1.6f, 880), Jingle(880, 0.08f, 0, 4, 7).Gain(0.6f)).Room(1));

    public static SoundClip LevelEnd { get; } = Effect(2.5f, Firm, () => Mix(
        Slam(100), Bell(2.4f, 220), Whoosh(1.2f, (2500, 200)).Gain(0.5f)).Room(1.5f, 0.5f));

    /// <summary>
    /// The saws begin a fifth apart (147 / 98 = 1.5) and rise together, but end on 164 against 110,
    /// a little under 1.5, which roughens the close. Drive follows the inner Mix, so it distorts
    /// the chord and leaves the thump alone.
    /// </summary>
    public static SoundClip WaveStart { get; } = Effect(2.8f, Loud, () => Mix(
        Mix(Saw(1.4f, (98, 110, 110)), Saw(1.4f, (147, 165, 164))).Low((400, 1600, 700), 2).Fade(0.1f, 0.4f).Drive(2),
        Thump(0.6f, 52)).Room(1.6f, 0.5f));

    /// <summary>
    /// The factor 1 + i * 0.25 gives 440, 550 and 660, a major chord. The third bell starts at 0.4
    /// s and ends at 1.9 s, inside the 2 s clip.
    /// </summary>
    public static SoundClip WaveCleared { get; } = Effect(2, Firm, () => Repeat(3, 0.2f, i => Bell(1.5f, 440 * (1 + i * 0.25f))).Room(1));

    public static SoundClip Score { get; } = Effect(0.25f, Faint, () => Chime(0.22f, 1568));

    /// <summary>A shriek of strings, for the moment something is seen.</summary>
    public static SoundClip ShockStinger { get; } = Effect(3, Loud, () => Mix(
        Repeat(5, 0.008f, i => Saw(1.8f, 587 * MathF.Pow(1.067f, i), 0.012f)).Band(2200, 0.8f).Decay(2).Level(1),
        Thump(0.9f, 48), Clang(1.6f, 98).Gain(0.7f)).Room(1.8f, 0.6f));

    /// <summary>
    /// 49 to 69.3 is a tritone, the source of the unease. The bell is reversed before it is faded,
    /// so the 0.2 s fade softens its loud final stroke; fading first would put that fade at the
    /// quiet opening.
    /// </summary>
    public static SoundClip DreadStinger { get; } = Effect(5, Firm, () => Mix(
        Mix(Saw(3.6f, 49), Saw(3.6f, 69.3f), Saw(3.6f, 103.8f)).Low((120, 900, 150), 3).Swell(0.4f).Level(1),
        Bell(3, 196).Reversed().Fade(0, 0.2f).Gain(0.4f)).Room(2.5f, 0.6f));
}
