/*
 * Composes the hauling song of the low water and its fight. Text melodies and patterns become
 * instrument lines, the lines become sections over chords, and a looping Song takes the sections
 * in order. Within each piece a tune is passed between instruments: the calm one moves its call
 * from concertina to music box, and the fight brings its reel back over the same riff.
 */
using Vael.Content.Sound.Sequencing;
using Vael.Content.Sound.Synthesis;
using static Vael.Content.Sound.Band;

namespace Vael.Content.Sound;

public static partial class Music
{
    /// <summary>A hauling song with nobody left to answer it, and a wrong note where the answer should be.</summary>
    public static SoundClip LowWaterCalm => Memo.Named(static name =>
    {
        // Six steps to the bar over two beats, so each beat splits in three. Bar four rests on
        // bb4, a semitone above the home note, where a4 would have settled it.
        const string Call = """
            e4 - e4 a4 - b4 | c5 - b4 a4 - - | a4 - f4 c5 - a4 | bb4 - - - - . |
            e4 - e4 a4 - c5 | d5 - f5 d5 - a4 | bb4 - a4 f4 - d4 | e4 - - g#4 - -
            """;
        // The last bar is a single a4 with no steps after it: one entry has the whole bar.
        const string Answer = """
            f5 - - e5 - d5 | e5 - - a4 - - | d5 - - bb4 - f4 | e4 - - eb4 - - |
            f4 - a4 d5 - f5 | e5 - c5 a4 - - | b4 - g#4 f4 - e4 | a4
            """;
        var night = new Section(
            "Am Am Bb Am", Drone.Plays("1|-|1|1"), Lute.Plays("1.5.8.|1.5.t."), Buoy.Plays("1|.|.|."), Surf.Plays(".|x"));
        var call = new Section(
            "Am Am F Bb Am Dm Bb E", Concertina.Sings(Call), Bass.Plays("1--5--"), Lute.Plays(".58.58"), WarDrum.Plays("o."),
            Chains.Plays(".o"));
        var answer = new Section(
            "Dm Am Bb Am Dm Am E Am", Fiddle.Sings(Answer).Soft, Strings.Plays("c"), Bass.Plays("1"), Lute.Plays("158.5."),
            WarDrum.Plays("o|."));
        // Repeats the chords of the call section, because it sings the same tune. Change one row
        // and the other must follow.
        var ghosts = new Section("Am Am F Bb Am Dm Bb E", MusicBox.Sings(Call).High, Choir.Plays("c").Soft, Drone.Plays("1"));
        return new Song(name, 50, 2, Loudness.Plain, Hall: 2.6f).Looping(night, call, answer, ghosts);
    });

    public static SoundClip LowWaterFight => Memo.Named(static name =>
    {
        // Four bars of twelve steps, fitting either half of the riff's eight chords. The closing
        // g#4 and b4 lean back to the a4 it starts on.
        const string Reel = """
            a4 - e4 a4 b4 c5 e5 - c5 b4 - a4 | a4 - e4 a4 b4 c5 eb5 - d5 c5 - b4 |
            c5 - a4 f4 a4 c5 f5 - e5 c5 - a4 | bb4 - d5 f5 - d5 e5 - - g#4 - b4
            """;
        // One bar to a chord in its section, ending on g#5 and e5 for the closing E.
        const string Heave = "d5 - f5 a5 | e5 - c5 a4 | f5 - d5 bb4 | c5 b4 a4 - | d5 - f5 a5 | c6 - a5 e5 | f5 - bb5 f5 | g#5 - e5 -";
        const string Chords = "Am Am F Bb Am Am F Bb";
        // Holds no crash, since riff and heave each bring a different one.
        Line[] drums = [Kick.Plays("x.x ... x.x ..o"), Snare.Plays(".x.x|.x.x|.x.x|... x.. x.o xxx"), Hat.Plays("x.o x.o x.o x.o")];
        var muster = new Section("Am Am Am Bb", WarDrum.Plays("x.ox.ox.ox.o"), Tom.Plays("...x.....xoo"), FuzzBass.Plays("1.11.11.12-."));
        var riff = new Section(
            Chords, Guitar.Plays("1-1 111 1-1 3-2|1-1 111 1-1 t-5|1-1 111 1-1 5-1|1-1 111 t-- ---"), Bass.Plays("1-11-11-11-1"))
            .With([.. drums, Crash.Plays(EveryFourBars)]);
        var heave = new Section(
            "Dm Am Bb Am Dm Am Bb E", Horn.Sings(Heave).Low, Fiddle.Sings(Heave), Guitar.Plays("1-- --1 1-- 111"),
            Concertina.Plays(".c.c").Soft,
            FuzzBass.Plays("1-11-58-51-5"), Crash.Plays("x|.")).With(drums);
        // Built on muster, so it keeps the war drum, tom and fuzz bass; a change there is heard
        // here too.
        var lull = muster.With(Concertina.Plays("158 531 158 t51"), Chains.Plays(".x.x"), Buoy.Plays("1|."));
        // The riff comes bare, then with the reel on concertina, and last with fiddle above a low
        // concertina.
        return new Song(name, 138, 4, Loudness.Firm, Hall: 1.3f)
            .Looping(
                muster, riff, riff.With(Concertina.Sings(Reel)), heave, lull, riff.With(Fiddle.Sings(Reel), Concertina.Sings(Reel).Low));
    });
}
