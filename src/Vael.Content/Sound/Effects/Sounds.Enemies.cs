/*
 * Gives each kind of enemy its voice as a set of recipes, which the CreatureSounds constructor
 * turns into six clips. The throat and vowels make four cries, with body mixed beneath and colour,
 * if given, applied to both; windUp and attack are used as they stand. Body must suit any length,
 * since it receives the cry's seconds times pace: Snapper's Wake lasts 0.56 seconds, so its body
 * scatters 16 knocks. Wind-up and attack choose their own lengths and go to Effect with 0.7 and
 * 0.8 seconds, or 1.2 and 1.5 for a boss. Clip names begin with the property's name, so renaming
 * one renames its clips.
 */
using Vael.Content.Sound.Synthesis;
using static Vael.Content.Sound.Synthesis.Foley;
using static Vael.Content.Sound.Synthesis.Synth;

namespace Vael.Content.Sound;

public static partial class Sounds
{
    /// <summary>A drowned man's growl, and wet oilskins.</summary>
    public static CreatureSounds Wrecker { get; } = new(
        new Throat(88, Size: 1.12f, Rasp: 0.75f, Gargle: 0.5f), "oa", pace: 1,
        body: t => Rustle(t).Gain(0.25f),
        windUp: () => Mix(new Throat(95, 1.1f, Rasp: 0.8f, Breath: 0.8f).Say(0.4f, "ua", (0.9f, 1.6f)), Rustle(0.35f).Gain(0.4f)),
        attack: () => Mix(Whoosh(0.3f, (260, 1400, 350)), Clang(0.2f, 950).Gain(0.15f).At(0.16f)));

    /// <summary>A clear hail, and a line paying out.</summary>
    public static CreatureSounds Harpooner { get; } = new(
        new Throat(165, Size: 0.95f, Rasp: 0.25f), "eoi", pace: 0.9f,
        body: t => Creak(t, (60, 110), 900).Gain(0.25f),
        windUp: () => Mix(Creak(0.5f, (50, 220), 950), new Throat(170).Say(0.35f, "ei", (1, 1.4f)).Gain(0.7f)),
        attack: () => Mix(Knock(170), Whoosh(0.55f, (2600, 600)), Saw(0.5f, (420, 160)).Band(1500).Pulse(38).Decay(2).Level(0.5f)));

    /// <summary>A nasal bark behind a tin whistle.</summary>
    public static CreatureSounds Tidewaiter { get; } = new(
        new Throat(135, Size: 0.85f, Rasp: 0.45f), "ae", pace: 0.65f,
        body: t => Whistle(t * 0.7f).Gain(0.35f),
        windUp: () => Mix(Rack(1350, 0.13f), Whistle(0.25f).Gain(0.4f).At(0.2f)),
        attack: () => Gunshot(0.16f, 165).High(180).Room(0.7f, 0.5f),
        colour: cry => cry.High(450));

    /// <summary>A moan shut in a brass helmet, leaking air.</summary>
    public static CreatureSounds BellDiver { get; } = new(
        new Throat(66, Size: 1.25f, Rasp: 0.2f, Breath: 0.6f), "uo", pace: 1.4f,
        body: t => Mix(Bell(t, 233).Gain(0.5f), Bubbles(t, 14, 380).Gain(0.4f)),
        windUp: () => Mix(Bell(0.6f, 233), Ratchet(5, 0.08f, 520).Gain(0.6f), Hiss(0.5f, 2200).Swell(0.8f).Gain(0.3f)),
        attack: () => Mix(Thump(0.3f, 68), Blast(0.1f, 1500).Echo(0.008f, 0.85f, 30).Level(1), Bubbles(0.6f, 10, 300).Gain(0.4f)),
        colour: cry => cry.Echo(0.0043f, 0.8f, 20).Low(1700));

    /// <summary>All clatter.</summary>
    public static CreatureSounds Snapper { get; } = new(
        new Throat(24, Size: 0.5f, Rasp: 0.4f, Breath: 0.05f), "ie", pace: 0.7f,
        body: t => Scatter(t, (int)(t * 30), vary => Knock(1150 * vary)),
        windUp: () => Repeat(9, 0.05f, i => Knock(800 + i * 110)),
        attack: () => Mix(Whoosh(0.16f, (900, 2600)).Gain(0.5f), Repeat(2, 0.06f, _ => Mix(Knock(620), Click(3200))).At(0.1f)).Drive(2));

    /// <summary>A thin, wet squeal.</summary>
    public static CreatureSounds Lamprey { get; } = new(
        new Throat(640, Size: 0.55f, Rasp: 0.4f, Breath: 0.7f, Gargle: 0.4f), "ie", pace: 0.5f,
        body: t => Squelch(t, 1700).Gain(0.5f),
        windUp: () => Throat.Mouth(Noise(0.35f), "ui", 0.5f).Flutter(60, 0.6f).Swell(0.8f),
        attack: () => Mix(new Throat(800, 0.5f, Rasp: 0.6f).Say(0.2f, "ia", (1.4f, 0.8f)), Squelch(0.25f, 1400).At(0.08f)));

    /// <summary>It sings, and it hums with current.</summary>
    public static CreatureSounds LanternJelly { get; } = new(
        new Throat(392, Size: 0.8f, Rasp: 0, Breath: 0), "uiu", pace: 1.2f,
        body: t => Mix(Shimmer(t, 784).Pulse(7, 0.7f).Gain(0.5f), Zap(t, 120).Flutter(9).Gain(0.12f)),
        windUp: () => Mix(Shimmer(0.6f, (390, 1570)), Zap(0.6f, (60, 400)).Gain(0.4f)).Swell(0.85f),
        attack: () => Mix(Zap(0.35f, (1500, 180)).Decay(), Chime(0.6f, 1175).Gain(0.6f)),
        colour: cry => cry.Echo(0.13f, 0.45f));

    /// <summary>A blubbery bellow, and snorting.</summary>
    public static CreatureSounds Tusker { get; } = new(
        new Throat(58, Size: 1.55f, Rasp: 0.6f, Breath: 0.4f), "uao", pace: 1.35f,
        body: t => Noise(t).Band(420, 1.5f).Pulse(21).Level(0.5f),
        windUp: () => Repeat(2, 0.28f, _ => Mix(Noise(0.22f).Band((900, 400)).Pulse(45).Swell(0.2f).Level(1), Thump(0.2f, 60))),
        attack: () => Mix(
            new Throat(72, 1.5f, Rasp: 0.9f).Say(0.75f, "oa", (1, 1.7f, 1.4f)), Repeat(5, 0.14f, i => Thump(0.15f, 60 + i % 2 * 12))),
        colour: cry => cry.Pulse(11, 0.55f));

    /// <summary>Plates grating, and a drain clearing.</summary>
    public static CreatureSounds Barnacle { get; } = new(
        new Throat(42, Size: 0.8f, Rasp: 0.5f, Breath: 1, Gargle: 1), "ou", pace: 0.8f,
        body: t => Mix(Creak(t, (90, 40), 1500).Gain(0.7f), Bubbles(t, 10, 560).Gain(0.7f)),
        windUp: () => Mix(Repeat(8, 0.06f, i => Bubble(220 + i * 70)), Creak(0.5f, (40, 140), 1500).Gain(0.5f)),
        attack: () => Mix(Bubble(190), Squelch(0.25f, 1200), Hiss(0.2f, 2500).Decay().Gain(0.6f)).Drive(2));

    /// <summary>A strangled wheeze, hung with lead sinkers.</summary>
    public static CreatureSounds Netman { get; } = new(
        new Throat(215, Size: 1.05f, Rasp: 0.9f, Breath: 1.8f), "eia", pace: 1.1f,
        body: t => Rattle(t, 1350).Gain(0.55f),
        windUp: () => Mix(Whoosh(0.6f, (400, 1300)).Pulse((6, 14)), Rattle(0.55f, 1350).Swell(0.8f).Gain(0.7f)),
        attack: () => Mix(Gunshot(0.2f, 100).Low(3000), Rattle(0.55f, 1700).Decay(1).Gain(0.8f)).Room(0.5f));

    /// <summary>A whisper through a wine glass.</summary>
    public static CreatureSounds Glassling { get; } = new(
        new Throat(300, Size: 0.72f, Rasp: 0.1f, Breath: 5), "aie", pace: 1.1f,
        body: t => Mix(Rattle(t, 4200).Gain(0.3f), Sine(t, 2217, 0.004f).Swell().Gain(0.25f)),
        windUp: () => Mix(Clang(0.5f, 2217), Hiss(0.5f, 4000).Decay()).Reversed(),
        attack: () => Repeat(3, 0.06f, i => Blade(0.35f, 2500 + i * 380)),
        colour: cry => cry.Ring(1100).Echo(0.09f, 0.35f));

    /// <summary>A hollow yawn, and two great shells knocking.</summary>
    public static CreatureSounds BroodClam { get; } = new(
        new Throat(112, Size: 1.7f, Rasp: 0.05f, Breath: 0.1f, Gargle: 0.3f), "mom", pace: 1.2f,
        body: t => Repeat(3, t / 4, i => Knock(190 + i * 25)).Gain(1.3f),
        windUp: () => Mix(Creak(0.6f, (18, 60), 330), Squelch(0.5f, 420).Reversed().Gain(0.6f)),
        attack: () => Mix(Knock(160), Bubble(260), Chime(0.4f, 1397).Gain(0.35f).At(0.03f)).Drive(2).Room(0.4f),
        colour: cry => cry.Echo(0.009f, 0.6f));

    /// <summary>A hiss from the bottom of a sewer.</summary>
    public static CreatureSounds Mudgullet { get; } = new(
        new Throat(47, Size: 1.45f, Rasp: 1, Breath: 1.2f, Gargle: 0.9f), "iao", pace: 1.8f,
        body: t => Mix(Bubbles(t, (int)(t * 25), 170).Gain(0.6f), Hiss(t, 3000).Swell(0.3f).Gain(0.3f)),
        windUp: () => Mix(Repeat(12, 0.06f, i => Bubble(90 + i * 22)), Rumble(0.85f, (100, 500)).Swell(0.85f)),
        attack: () => Mix(
            new Throat(60, 1.4f, 1, 1.5f, 1).Say(0.6f, "ae", (1.6f, 0.8f)), Splash(0.8f), Hiss(1.2f, 3400).Decay(2).Gain(0.4f)),
        isBoss: true);

    /// <summary>Orders roared through a speaking trumpet, and a chain of office.</summary>
    public static CreatureSounds Harbourmaster { get; } = new(
        HarbourmasterThroat, "aoa", pace: 1.4f,
        body: t => Rattle(t, 950).Gain(0.2f),
        windUp: () => Mix(Trumpet(HarbourmasterThroat.Say(0.6f, "oai", (1, 1.9f))), Bell(1, 523).Gain(0.6f)),
        attack: () => Mix(Gunshot(0.55f, 60), Rattle(0.6f, 950).Decay(1).Gain(0.3f)).Room(1.1f, 0.4f),
        colour: Trumpet,
        isBoss: true);

    /// <summary>An old man with a second, lower voice under his own, and a lamp that burns.</summary>
    public static CreatureSounds Orrin { get; } = new(
        OrrinThroat, "eao", pace: 1.3f,
        body: t => Flame(t).Gain(0.3f),
        windUp: () => Mix(Shimmer(0.8f, (147, 440)), Flame(0.8f), Haunt(OrrinThroat.Say(0.7f, "moa", (0.9f, 1.4f)))).Swell(0.85f),
        attack: () => Mix(Gunshot(0.35f, 88), Flame(1.1f).Decay(1), Shimmer(0.8f, (880, 300)).Decay().Gain(0.5f)).Room(1),
        colour: Haunt,
        isBoss: true);

    /// <summary>The whole tide, in one throat.</summary>
    public static CreatureSounds Vovava { get; } = new(
        VovavaThroat, "uoaoa", pace: 3,
        body: t => Mix(Rumble(t, 90).Gain(0.6f), Sine(t, (210, 420, 150), 0.02f).Swell().Gain(0.2f), Splash(t).Gain(0.2f)),
        windUp: () => Mix(Rumble(1.1f, (60, 400)), VovavaThroat.Say(1.1f, "mua", (0.8f, 1.7f))).Swell(0.8f),
        attack: () => Mix(Whoosh(0.9f, (90, 650, 110)), Rumble(1, 120).Swell(), Splash(0.9f).Gain(0.4f).At(0.4f)).Drive(2).Room(1),
        colour: Haunt,
        isBoss: true);

    /// <summary>
    /// Two tones 260 apart, pulsed 32 times a second, make the trill of a whistle with a pea in it.
    /// The short fades keep the ends from clicking. Level comes last, so the result has the same
    /// strength whatever its length, and Tidewaiter sets its own gain: 0.35 under the cries, 0.4 in
    /// the wind-up. The wind-up's whistle of 0.25 seconds holds eight pulses and, starting at 0.2,
    /// is over at 0.45, inside the 0.7 seconds that clip is given.
    /// </summary>
    private static Wave Whistle(float seconds) => Mix(Sine(seconds, 2350), Sine(seconds, 2610)).Pulse(32, 0.7f).Fade(0.02f, 0.05f).Level(1);
}
