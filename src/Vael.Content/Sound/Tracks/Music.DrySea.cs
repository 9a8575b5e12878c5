/*
 * Composes the walking and fighting music of the dry sea. Both builders write their tunes and
 * riffs as text, turn them into instrument lines over chords, and give the sections to a looping
 * Song in order. The calm piece varies one march by changing what is laid over it; the fight does
 * the same with one hammering section, broken up by contrasting ones.
 */
using Vael.Content.Sound.Sequencing;
using Vael.Content.Sound.Synthesis;
using static Vael.Content.Sound.Band;

namespace Vael.Content.Sound;

public static partial class Music
{
    /// <summary>A long way to walk, and somebody hammering on a hull at the far end of it.</summary>
    public static SoundClip DrySeaCalm => Memo.Named(static name =>
    {
        // Eight bars of eight steps, one bar for each of the eight chords below. Add or drop a bar
        // in both.
        const string Mirage = """
            b4 - - - - - g4 a4 | b4 - e5 - - - - . | c5 - - - a4 - f4 - | e4 - - - - - . . |
            g4 - - - c5 - e5 - | d5 - - - a4 - f4 - | f4 - a4 - c5 - b4 a4 | b4 - - - - - - .
            """;
        const string Chords = "Em Em F Em C Dm F Em";
        var flats = new Section(
            "Em Em F Em", Drone.Plays("1|-|1|1"), Anvil.Plays("..o.|..o. ...o"), Pipes.Plays("1..5 ..8.|.... 5...").Soft);
        var march = new Section(
            Chords, FuzzBass.Plays("1--1 .... |1--1 ..71").Soft, Kick.Plays("x..o ....").Soft, Anvil.Plays("..o."), Chains.Plays(".o.o"));
        // The march comes twice with the same tune: first on the flute, then low and soft on the
        // horn while pipes and hat fill in above.
        return new Song(name, 76, 4, Loudness.Plain, Hall: 2.8f).Looping(
            flats,
            march.With(Flute.Sings(Mirage), Strings.Plays("c")),
            march.With(Pipes.Plays("1.58 .5.3"), Horn.Sings(Mirage).Low.Soft, Strings.Plays("c").High.Soft, Hat.Plays("ooxo ooxo")));
    });

    public static SoundClip DrySeaFight => Memo.Named(static name =>
    {
        // Sixteen steps to the bar, four to a beat, and shared by fuzz bass and guitar so that
        // they stay locked.
        const string Riff = "1.11 .18. 1.12 -.1.|1.11 .18. 1.t- 5-3-";
        // Bars two and four open on a dash instead of a note, so reordering the bars would part
        // them from the notes they follow.
        const string Sparks = "e4 . g4 e4 . b4 . bb4 | - a4 g4 . e4 . f4 - | e4 . g4 e4 . b4 . d5 | - e5 bb4 - a4 g4 f4 -";
        // Follows its chords closely: the last two bars spell F, then B, whose d# pulls back
        // towards E minor.
        const string Siren = "e5 - - g5 | f#5 - d5 a4 | b4 - e5 - | - - g5 f5 | e5 - - c5 | a4 - d5 f#5 | f5 - a5 c6 | b5 - f#5 d#5";
        // The crash is left out because the sections differ: hammer takes the four-bar pattern,
        // siren one of its own.
        Line[] drums =
            [Kick.Plays("x.xx ..x. x.x. ..x."), Snare.Plays(".x.x|.x.x|.x.x|.... x... ..xo xxxx"), Hat.Plays("xoxo xoxo xoxo xoxo")];
        var forge = new Section("Em Em Em Em", FuzzBass.Plays(Riff), Anvil.Plays(".... x..o .o.. x..."), Kick.Plays("xxxx"));
        var hammer = new Section("Em Em Em Em Em Em Em Em", FuzzBass.Plays(Riff), Guitar.Plays(Riff), Anvil.Plays(".x.x"))
            .With([.. drums, Crash.Plays(EveryFourBars)]);
        var siren = new Section(
            "C D Em Em C D F B", Lead.Sings(Siren), Guitar.Plays("1--1 --1-"), FuzzBass.Plays("1181 1181"), Strings.Plays("c"),
            Crash.Plays("x|.")).With(drums);
        // Leaves out the kit and guitar, so the last hammer lands harder.
        var quench = new Section(
            "Em F Em F", Pipes.Plays("1851 8518 5185 t531"), FuzzBass.Plays("1--- ..11"), WarDrum.Plays("x..x ..x."), Anvil.Plays("..x."));
        return new Song(name, 132, 4, Loudness.Firm, Hall: 1.2f)
            .Looping(forge, hammer, hammer.With(Pipes.Sings(Sparks)), siren, quench, hammer.With(Lead.Sings(Sparks), Pipes.Plays("8.5.")));
    });
}
