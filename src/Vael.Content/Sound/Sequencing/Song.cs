using Vael.Content.Sound.Synthesis;

namespace Vael.Content.Sound.Sequencing;

/// <summary>Plays sections one after another into a stereo clip.</summary>
/// <param name="Hall">How many seconds the room rings.</param>
internal sealed record Song(string Name, float BeatsPerMinute, int BeatsPerBar, Loudness Loudness, float Hall = 1.6f)
{
    /// <summary>Left after the last bar of a song that does not loop, for it to ring out.</summary>
    public const float RingOut = 3;

    private const int RightEarSpread = 23;

    private float BarSeconds => 60 / BeatsPerMinute * BeatsPerBar;

    /// <summary>What rings on past the last bar is heard under the first, so the join cannot be found.</summary>
    public SoundClip Looping(params Section[] sections) =>
        new(Name, SecondsOf(sections), output => Render(sections, output), channels: 2) { IsLoop = true };

    public SoundClip Once(params Section[] sections) =>
        new(Name, SecondsOf(sections) + RingOut, output => Render(sections, output), channels: 2);

    private float SecondsOf(Section[] sections) => sections.Sum(section => section.Chords.Length) * BarSeconds;

    private void Render(Section[] sections, short[] output)
    {
        Dice.Seed(Name);
        var frames = output.Length / 2;
        Wave left = new(new float[frames]), right = new(new float[frames]), send = new(new float[frames]);

        // Most notes recur, so each is synthesised once, laid down wherever it is played, and let go.
        foreach (var repeats in Notes(sections).GroupBy(SoundOf, played => played.Note))
        {
            var (instrument, pitch, length) = repeats.Key;
            var wave = instrument.Note(pitch, (float)length / SoundClip.SampleRate);
            foreach (var note in repeats)
            {
                var at = SoundClip.FramesIn(note.Start * BarSeconds);
                var strength = note.Strength * Dice.Between(0.88f, 1);
                left.AddLooped(wave, at, strength * MathF.Sqrt(1 - instrument.Pan));
                right.AddLooped(wave, at, strength * MathF.Sqrt(1 + instrument.Pan));
                send.AddLooped(wave, at, strength * instrument.Wet);
            }
        }

        left.AddLooped(Reverb.Of(send, Hall));
        right.AddLooped(Reverb.Of(send, Hall, RightEarSpread));
        Mastering.Press(output, Loudness, left, right);
    }

    private (Instrument, int Pitch, int Frames) SoundOf((Instrument Instrument, Note Note) played) =>
        (played.Instrument, played.Note.Pitch, played.Instrument.Lowest is null ? 0 : SoundClip.FramesIn(played.Note.Length * BarSeconds));

    private static IEnumerable<(Instrument Instrument, Note Note)> Notes(Section[] sections)
    {
        var firstBar = 0;
        foreach (var section in sections)
        {
            foreach (var line in section.Lines)
            {
                foreach (var note in line.Notes(section.Chords))
                    yield return (line.Instrument, note with { Start = firstBar + note.Start });
            }

            firstBar += section.Chords.Length;
        }
    }
}
