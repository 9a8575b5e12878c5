/*
 * Gives the characters their speeches, laughs and whispers, with a few noises for their entrances
 * and attacks. A throat property sets the voice, Talk or Say makes the wave, and Trumpet or Haunt
 * disguises it. Lines turns one such chain into an array of clips that differ only in the name
 * passed to Effect, the property's name plus 1, 2, 3 and so on. Renaming a property therefore
 * changes what it says. Lines adds 0.8 s to the speech for the echoes to die away.
 */
using System.Runtime.CompilerServices;
using Vael.Content.Sound.Synthesis;
using static Vael.Content.Sound.Synthesis.Foley;
using static Vael.Content.Sound.Synthesis.Loudness;
using static Vael.Content.Sound.Synthesis.Mastering;
using static Vael.Content.Sound.Synthesis.Synth;

namespace Vael.Content.Sound;

public static partial class Sounds
{
    public static SoundClip[] HarbourmasterShouts { get; } = Lines(5, 2.2f, t => Trumpet(HarbourmasterThroat.Talk(t, urgency: 1.45f)));

    public static SoundClip[] OrrinLines { get; } = Lines(8, 3.5f, t => Haunt(OrrinThroat.Talk(t)));

    /// <summary>
    /// These pass through two rooms, the one here and the shorter one that Lines adds, which makes
    /// the voice the most distant of the three sets.
    /// </summary>
    public static SoundClip[] VovavaLines { get; } = Lines(6, 4, t => Haunt(VovavaThroat.Talk(t, urgency: 1.2f)).Room(2, 0.6f));

    /// <summary>Heard from everywhere when an ambush is sprung.</summary>
    public static SoundClip Laugh { get; } = Effect(3, Firm, () =>
        Haunt(new Throat(92, Size: 1.25f, Rasp: 0.5f, Breath: 0.6f).Laugh(6, 0.2f)).Room(1.6f, 0.6f));

    public static SoundClip Whispers { get; } = Effect(3.5f, Soft, () =>
        new Throat(200, Size: 0.85f, Breath: 12).Talk(2.6f).High(900).Echo(0.21f, 0.5f).Room(1.2f, 0.6f));

    public static SoundClip GlasslingReveal { get; } = Effect(2.2f, Loud, () => Mix(
        Rattle(0.9f, 3800).Decay(1), Shimmer(1.4f, (2217, 2093)).Decay(2).Gain(0.7f), Thump(0.6f, 55)).Room(1.4f, 0.6f));

    public static SoundClip NetmanDrop { get; } = Effect(1, Firm, () => Mix(
        Creak(0.3f, (60, 260), 700), Crackle(0.1f, 8, 1500).At(0.25f), Rattle(0.6f, 1350).At(0.3f)));

    public static SoundClip VovavaSlam { get; } = Effect(2.6f, Huge, () => Mix(
        Boom(1.5f, 38), Splash(1.6f).Gain(0.5f), Squelch(0.7f, 300).Gain(0.7f)).Room(1.8f, 0.4f));

    /// <summary>
    /// The voice breathes out from 0.3 to 2.7 s and the shaped noise breathes in from 2.9 to 5.9 s,
    /// so a loop of 6 s holds one full breath. The rumble runs beneath both.
    /// </summary>
    public static SoundClip VovavaBreathLoop { get; } = Loop(6, Plain, t => Mix(
        VovavaThroat.Say(2.4f, "uo", (0.6f, 0.8f)).At(0.3f), Throat.Mouth(Noise(3), "au", 2).Swell(0.3f).At(2.9f),
        Rumble(t, 80).Gain(0.5f)));

    /// <summary>
    /// Built on each read, as are the other throats here, so the recipes do not depend on the order
    /// in which static properties are initialised.
    /// </summary>
    private static Throat HarbourmasterThroat => new(Pitch: 118, Size: 1.1f, Rasp: 0.6f);

    private static Throat OrrinThroat => new(Pitch: 124, Rasp: 0.2f, Breath: 0.45f);

    private static Throat VovavaThroat => new(Pitch: 52, Size: 2, Rasp: 0.55f, Breath: 0.3f, Gargle: 0.35f);

    /// <summary>
    /// The echo at 2.1 ms merges with the voice and gives it a tube's ring, with peaks about 1 /
    /// 0.0021 = 476 Hz apart. The one at 0.16 s is heard as a separate repeat.
    /// </summary>
    private static Wave Trumpet(Wave voice) => voice.Band(1000, 1.1f).Drive(5).Echo(0.0021f, 0.5f).Echo(0.16f, 0.25f);

    /// <summary>Adds undertones that no living throat has.</summary>
    private static Wave Haunt(Wave voice) => Mix(voice.Copy().Ring(58).Low(900).Gain(0.8f).At(0.03f), voice).Echo(0.19f, 0.25f);

    /// <summary>Wordless speeches to put subtitles under. Each has a name of its own, and so its own syllables.</summary>
    private static SoundClip[] Lines(int count, float seconds, Func<float, Wave> speak, [CallerMemberName] string name = "") =>
        [.. Enumerable.Range(1, count).Select(i => Effect(seconds + 0.8f, Loud, () => speak(seconds).Room(0.9f), name + i))];
}
