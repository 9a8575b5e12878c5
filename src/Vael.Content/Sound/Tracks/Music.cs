/*
 * Writes music as text: instruments turn note strings and step patterns into lines, a Section
 * stacks lines over a list of chords, and a Song plays its sections in order, looping or once.
 * Each track is built through Memo.Named, which hands the builder the name its Song needs. A
 * melody takes one bar per chord, six steps to a full bar, so a change of length in one means the
 * same change in the other. Tune and Refrain are shared, so an edit to either is heard in several
 * tracks.
 */
using Vael.Content.Sound.Sequencing;
using Vael.Content.Sound.Synthesis;
using static Vael.Content.Sound.Band;

namespace Vael.Content.Sound;

/// <summary>Every track. The keeper's tune, first heard over the title, comes back in the story, the last fight and the credits.</summary>
public static partial class Music
{
    public const float CreditsBeatsPerMinute = 72;

    /// <summary>
    /// Eight chords for the eight bars of Tune. The closing A pulls back to D minor, so a section
    /// on these chords leads easily into the next.
    /// </summary>
    private const string TuneChords = "Dm Dm Bb A Dm Gm Eb A";

    private const string Tune = """
        d4 - a4 a4 - g#4 | a4 - f4 d4 - - | d4 - f4 bb4 - a4 | e4 - - - - . |
        d4 - a4 a4 - c5 | d5 - bb4 g4 - - | g4 - bb4 eb4 - g4 | e4 - - c#4 - -
        """;

    private const string RefrainChords = "F C Gm Dm Bb Eb A Dm";

    private const string Refrain = """
        c5 - - a4 - c5 | e5 - d5 c5 - g4 | bb4 - - d5 - bb4 | a4 - g4 f4 - - |
        f4 - bb4 d5 - f5 | eb5 - - bb4 - g4 | a4 - g4 e4 - c#4 | d4 - - - - .
        """;

    /// <summary>
    /// Four bars long, so in an eight-bar section it strikes on bars one and five.
    /// </summary>
    private const string EveryFourBars = "x|.|.|.";

    public static SoundClip Title => Memo.Named(static name =>
    {
        // Two bars without a melody. They lie inside the loop, so they also part the end of ebb
        // from the next verse.
        var sea = new Section("Dm Dm", Drone.Plays("1|-"), Surf.Plays("x|."), Buoy.Plays("1|.t"), WarDrum.Plays("x|...o.o"));
        var verse = new Section(TuneChords, Concertina.Sings(Tune), Bass.Plays("1--5--"), Lute.Plays("158358"), WarDrum.Plays("x..o.."));
        var refrain = new Section(
            RefrainChords, Fiddle.Sings(Refrain), Concertina.Plays(".cc.cc").Soft, Strings.Plays("c"), Bass.Plays("1-15-5"),
            WarDrum.Plays("x.ox.o"), Chains.Plays(".x"), Buoy.Plays("1|.|.|."));
        // Built on verse, which is also played plain, so this relies on With leaving verse as it
        // was.
        var swell = verse.With(Horn.Sings(Tune).Low, Choir.Plays("c"), Snare.Plays("...x.o").Soft, Crash.Plays(EveryFourBars));
        var ebb = new Section(RefrainChords, MusicBox.Sings(Refrain).High, Strings.Plays("c"), Bass.Plays("1"), Surf.Plays("x|."));
        // One pass is 2 + 8 + 8 + 8 + 8 = 34 bars.
        return new Song(name, 62, 2, Loudness.Firm, Hall: 2.4f).Looping(sea, verse, refrain, swell, ebb);
    });

    public static SoundClip LowWaterOpening => Memo.Named(static name => Opening(name, Surf.Plays("x|."), Buoy.Plays("1|.")));

    public static SoundClip DrySeaOpening => Memo.Named(static name => Opening(name, FuzzBass.Plays("1"), Anvil.Plays("x..o..")));

    public static SoundClip TrenchOpening => Memo.Named(static name => Opening(name, Choir.Plays("c"), Strings.Plays("c").Soft));

    /// <summary>For the story pages and the maps.</summary>
    public static SoundClip Story => Memo.Named(static name =>
    {
        var verse = new Section(TuneChords, MusicBox.Sings(Tune).High, Strings.Plays("c"), Bass.Plays("1").Soft, Surf.Plays("x|."));
        var refrain = new Section(RefrainChords, Flute.Sings(Refrain), Lute.Plays("15.8.5"), Choir.Plays("c").Soft, Bass.Plays("1").Soft);
        return new Song(name, 48, 2, Loudness.Plain, Hall: 3).Looping(verse, refrain);
    });

    public static SoundClip Results => Memo.Named(static name =>
    {
        const string Jig = """
            g4 - bb4 d5 - bb4 | c5 - a4 f4 - a4 | g4 bb4 eb5 d5 - c5 | d5 - - a4 - . |
            g4 - bb4 d5 - g5 | f5 - d5 bb4 - d5 | c5 eb5 c5 a4 - f#4 | g4 - - g4 . .
            """;
        // The backing alone, shared by all three passes below. The jig is sung in the first two,
        // and the third rests from it.
        var tavern = new Section(
            "Gm F Eb D Gm Bb D Gm", Bass.Plays("1-.5-."), Lute.Plays(".cc.cc"), Kick.Plays("x..o..").Soft, Chains.Plays(".x"));
        return new Song(name, 92, 2, Loudness.Plain).Looping(
            tavern.With(Concertina.Sings(Jig)),
            tavern.With(Fiddle.Sings(Jig), Concertina.Plays("c").Soft, Snare.Plays("..o x.o").Soft),
            tavern.With(MusicBox.Plays("158 358"), Strings.Plays("c")));
    });

    /// <summary>The tide comes back, and the tune finds its major key.</summary>
    public static SoundClip Credits => Memo.Named(static name =>
    {
        // Changes together with Bright: where the minor tune has f4 in its second bar, Bright has
        // f#4, the note that makes the D chord major.
        const string BrightChords = "D D G A D Bm G A";
        const string Bright = """
            d4 - a4 a4 - g4 | a4 - f#4 d4 - - | d4 - g4 b4 - a4 | e4 - - - - . |
            d4 - a4 a4 - c#5 | d5 - b4 f#4 - - | g4 - b4 d5 - b4 | a4 - - e5 - -
            """;
        // Brings its own bass, so refrain, roar and dawn name none, while verse and home, which go
        // without the band, each carry one.
        Line[] band = [Bass.Plays("1-15-5"), Kick.Plays("x.o..."), Snare.Plays("...x.."), Hat.Plays("xooxoo"), Crash.Plays(EveryFourBars)];
        var verse = new Section(TuneChords, Concertina.Sings(Tune), Lute.Plays("158358"), Bass.Plays("1"), WarDrum.Plays("x|o"));
        var refrain = new Section(RefrainChords, Fiddle.Sings(Refrain), Strings.Plays("c"), Lute.Plays("158358")).With(band);
        var roar = new Section(TuneChords, Lead.Sings(Tune), Guitar.Plays("1-11-1"), Organ.Plays("c")).With(band);
        var dawn = new Section(BrightChords, Horn.Sings(Bright), Fiddle.Sings(Bright).High, Choir.Plays("c"), Buoy.Plays("1|.")).With(band);
        var home = new Section(BrightChords, MusicBox.Sings(Bright).High, Strings.Plays("c"), Bass.Plays("1").Soft, Surf.Plays("x|."));
        // Six sections of eight bars, 48 in all. The second refrain already holds the band and
        // only gains guitar and low horn.
        return new Song(name, CreditsBeatsPerMinute, 2, Loudness.Firm, Hall: 2.2f)
            .Looping(verse, refrain, roar, refrain.With(Guitar.Plays("1"), Horn.Sings(Refrain).Low), dawn, home);
    });

    /// <summary>What the music player can be asked for in a level. Saved games store places in this list, so add only at its end.</summary>
    public static SoundClip[] LevelTracks =>
        [LowWaterCalm, LowWaterFight, DrySeaCalm, DrySeaFight, TrenchCalm, TrenchFight, Boss, LastLight, Results, Story, Title];

    /// <summary>Under the film that opens an episode: one horn call, in the episode's own colours.</summary>
    private static SoundClip Opening(string name, Line colour, Line accent)
    {
        // The horn has the first four bars of Tune an octave down, with the second bar held on a
        // single a3. Colour and accent sound only here, not in the blow.
        var call = new Section("Dm Dm Bb A", colour, accent, Drone.Plays("1|-|1|1"), WarDrum.Plays("x|x|x..x..|oooxxx"))
            .With(Horn.Sings("d3 - a3 a3 - g#3 | a3 | d3 - f3 bb3 - a3 | e3"));
        var blow = new Section("Dm", Guitar.Plays("1"), Horn.Plays("c"), Buoy.Plays("1"), WarDrum.Plays("x"), Crash.Plays("x"));
        // Once, not Looping: four bars of call, one bar of blow, and it ends.
        return new Song(name, 88, 2, Loudness.Firm, Hall: 2).Once(call, blow);
    }
}
