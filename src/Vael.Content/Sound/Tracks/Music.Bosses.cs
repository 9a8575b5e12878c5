/*
 * Composes the two boss themes. Each property hands Memo.Named a builder, which writes melodies
 * and patterns as text, gives them to instruments, gathers the lines into sections over a row of
 * chords, and passes the sections to a Song in playing order. With adds lines to a section, so a
 * later passage can be an earlier one with more on top.
 */
using Vael.Content.Sound.Sequencing;
using Vael.Content.Sound.Synthesis;
using static Vael.Content.Sound.Band;

namespace Vael.Content.Sound;

public static partial class Music
{
    /// <summary>Seven to the bar, so that it never lets the player find their feet.</summary>
    public static SoundClip Boss => Memo.Named(static name =>
    {
        // Fourteen steps to the bar, spaces aside: two for each of the seven beats. Guitar and
        // fuzz bass share it, so a change moves both.
        const string Riff = "1-11 1-11 2-1- t-|1-11 1-11 5-t- 3-";
        // The f4 lies a tritone above the b3 it starts from, which gives the line its menace. Four
        // bars, against eight chords in the section that uses it.
        const string Threat = "b3 - - d4 - f4 - | f#4 - - - f4 d4 c4 | b3 - - d4 - f#4 - | g4 - - e4 - c5 -";
        // Eight bars for the eight chords of its section. The a# in bars four and eight is the
        // third of F#, so those chords and notes must change together.
        const string Fury = """
            b4 - e5 - g5 f#5 e5 | f#5 - d5 - b4 - - | c5 - e5 - g5 a5 g5 | f#5 - - - c#5 - a#4 |
            b4 - e5 - g5 a5 b5 | d6 - b5 - g5 - - | c6 - g5 - e5 g5 c6 | a#5 - - - f#5 - -
            """;
        Line[] drums =
            [Kick.Plays("x.xx ..xx x... x."), Snare.Plays("..x. .x.|.... x... ..x. xx"), Hat.Plays("xoxo xox"), Crash.Plays(EveryFourBars)];
        var loom = new Section(
            "Bm Bm C C", WarDrum.Plays("x.x.xox"), Horn.Plays("1---2-.").Low, FuzzBass.Plays("1111 111"), Buoy.Plays("1|."));
        var stamp = new Section("Bm Bm Bm C Bm Bm Bm C", Guitar.Plays(Riff), FuzzBass.Plays(Riff)).With(drums);
        var fury = new Section(
            "Em Bm C F# Em G C F#", Lead.Sings(Fury), Organ.Plays("c-c-c--"), Guitar.Plays("1-1-111"), FuzzBass.Plays("1818 151"),
            Choir.Plays("c")).With(drums);
        var threat = stamp.With(Horn.Sings(Threat), Anvil.Plays("..x. .x."));
        // The second time round, the organ doubles the horn's Threat, marked High.
        return new Song(name, 304, 7, Loudness.Firm)
            .Looping(loom, stamp, threat, fury, loom.With(Organ.Plays("1358 t53")), threat.With(Organ.Sings(Threat).High), fury);
    });

    /// <summary>The keeper's tune against the drowned town's choir.</summary>
    public static SoundClip LastLight => Memo.Named(static name =>
    {
        // Twelve steps to the bar split each of the four beats in three. The snare's fourth bar
        // alone goes to twelve, for the fill.
        Line[] drums =
            [Kick.Plays("xoo xoo xoo xoo"), Snare.Plays(".x.x|.x.x|.x.x|... x.. xox xxx"), Hat.Plays("xxxx"), Crash.Plays("x|.")];
        var rise = new Section(
            "Dm Eb Dm Eb", Choir.Plays("c"), Organ.Plays("158 t85 158 t85"), WarDrum.Plays("x.ox.ox.oxxx"), Drone.Plays("1"));
        var tide = new Section(
            "Dm Dm Eb Dm Dm Dm Ab A", Guitar.Plays("111 2-1 111 t-5"), FuzzBass.Plays("111 2-1 111 t-5"), Choir.Plays("c"))
            .With(drums);
        // Already holds the drums, so the sections that take charge must not add them again.
        Line[] charge = [Guitar.Plays("1-1 111 1-1 111"), FuzzBass.Plays("1-18-11-15-1"), .. drums];
        var tune = new Section(TuneChords, Horn.Sings(Tune), Concertina.Sings(Tune).High, Strings.Plays("c")).With(charge);
        var beam = new Section(RefrainChords, Lead.Sings(Refrain), Choir.Sings(Refrain), Organ.Plays("135 853 135 853"), Buoy.Plays("1|."))
            .With(charge);
        // The rise returns before the beam, to drop the guitars and kit ahead of the refrain.
        return new Song(name, 144, 4, Loudness.Firm, Hall: 2.1f).Looping(rise, tide, tune, tide.With(Horn.Plays("1--t|5-2-")), rise, beam);
    });
}
