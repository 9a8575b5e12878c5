/*
 * Composes the trench's calm and fighting music around one hymn. The tune and its chords are
 * shared constants, while each builder writes its own patterns, gathers them into sections and
 * hands those to a looping Song in order. The calm piece gives the hymn to choir and then flute;
 * the fight sets it first against a slow beat, then against the full kit.
 */
using Vael.Content.Sound.Sequencing;
using Vael.Content.Sound.Synthesis;
using static Vael.Content.Sound.Band;

namespace Vael.Content.Sound;

public static partial class Music
{
    /// <summary>
    /// Eight chords for the eight bars of the hymn. Four sections in two songs lean on the pair, so
    /// their lengths must stay equal.
    /// </summary>
    private const string HymnChords = "Cm Ab Fm G Cm Db Bbm G";

    /// <summary>
    /// Four steps to the bar. The last bar spells the G chord, whose b4 leads back to C minor when
    /// the tune comes round.
    /// </summary>
    private const string Hymn = """
        g4 - - eb4 | c5 - bb4 ab4 | ab4 - f4 c5 | b4 - - - |
        c5 - eb5 d5 | db5 - ab4 f4 | f4 - bb4 db5 | d5 - b4 g4
        """;

    /// <summary>The townsfolk, singing somewhere further down.</summary>
    public static SoundClip TrenchCalm => Memo.Named(static name =>
    {
        // The war drum strikes on the first two of sixteen steps and leaves the other fourteen
        // empty.
        var dark = new Section(
            "Cm Cm Db Cm", Drone.Plays("1|-|1|1"), MusicBox.Plays("..8. .t..|.5.. ..2.").Soft, WarDrum.Plays("oo...... ........"));
        var hymn = new Section(HymnChords, Choir.Sings(Hymn), Strings.Plays("c").Soft, Drone.Plays("1"), Buoy.Plays("1|.").Low.Soft);
        var glow = new Section(
            HymnChords, Choir.Plays("c"), Flute.Sings(Hymn).High.Soft, MusicBox.Plays("1585 3595").Soft, Bass.Plays("1--5"),
            WarDrum.Plays("oo...... ........"));
        return new Song(name, 66, 4, Loudness.Plain, Hall: 4).Looping(dark, hymn, glow);
    });

    public static SoundClip TrenchFight => Memo.Named(static name =>
    {
        // Both bars start alike and part in their second half; the second walks down 8, 7, 6, 5 to
        // lead back to the start.
        const string Riff = "1111 2-11 1111 t-5-|1111 2-11 8-7- 6-5-";
        // Its fourth bar spells Db, matching the fourth and eighth chords of maw, so these four
        // bars suit either half.
        const string Coil = "c5 eb5 g5 f#5 - eb5 c5 db5 | c5 - g4 - ab4 g4 f#4 g4 | c5 eb5 g5 ab5 - g5 f#5 eb5 | db5 - f5 - ab5 - db6 -";
        Line[] drums =
            [Kick.Plays("xoxo xoxo xoxo xoxo"), Snare.Plays(".x.x|.x.x|.x.x|..x. xoxx"), Hat.Plays("xxxx xxxx"), Crash.Plays("x|.")];
        var gather = new Section(
            "Cm Cm Db Db", Choir.Plays("c|-"), FuzzBass.Plays("1111 1111"), WarDrum.Plays("x..x ..x."), Tom.Plays("..o. oo.x"));
        var maw = new Section("Cm Cm Cm Db Cm Cm Cm Db", Guitar.Plays(Riff), FuzzBass.Plays(Riff)).With(drums);
        // Brings its own drums in place of the shared kit: one snare hit to a bar instead of two,
        // which makes the beat feel half as fast under the choir.
        var hymn = new Section(
            HymnChords, Choir.Sings(Hymn), Horn.Sings(Hymn).Low, Guitar.Plays("1--1 --1-"), FuzzBass.Plays("1111 1151"),
            Kick.Plays("x..x ..x."),
            Snare.Plays("..x."), Hat.Plays("xoxo xoxo"), Buoy.Plays("1|."));
        // The same hymn over the full kit, so the snare is back to two hits a bar and the tune
        // seems to surge.
        var flood = new Section(
            HymnChords, Lead.Sings(Hymn).High, Choir.Sings(Hymn), Organ.Plays("1358 5313 5853 1358"), Guitar.Plays("1-11 1-11 1-11 1111"),
            FuzzBass.Plays("1181 1181"), Anvil.Plays(".x.x")).With(drums);
        return new Song(name, 150, 4, Loudness.Firm, Hall: 1.9f)
            .Looping(
                gather, maw.With(Choir.Plays("c")), hymn, maw.With(Lead.Sings(Coil), Buoy.Plays("1|.")),
                gather.With(Organ.Plays("1585 t585")), flood);
    });
}
