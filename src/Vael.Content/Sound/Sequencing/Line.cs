namespace Vael.Content.Sound.Sequencing;

/// <summary>A note of a line; its start and length are in bars.</summary>
internal readonly record struct Note(float Start, float Length, int Pitch, float Strength);

/// <summary>
/// What one instrument plays in a section. Bars are parted by '|' and repeat until the section ends, and each bar is shared evenly among
/// its steps, so four steps are crotchets and twelve are triplets. '-' holds the step before and '.' rests.
/// A melody's steps are notes. A figure's are single signs: a degree of the bar's chord (see <see cref="Interval"/>),
/// 'c' for the whole chord, 'x' for a hit and 'o' for a soft one.
/// </summary>
internal sealed record Line(Instrument Instrument, string Bars, bool IsMelody, int Shift = 0, float Strength = 1)
{
    private const float SoftHit = 0.45f;
    private const float ChordShare = 0.6f;

    public Line High => this with { Shift = Shift + 12 };

    public Line Low => this with { Shift = Shift - 12 };

    public Line Soft => this with { Strength = Strength * 0.55f };

    public List<Note> Notes(string[] chords)
    {
        var bars = Bars.Split('|').Select(Steps).ToArray();
        if (chords.Length % bars.Length != 0)
            throw new FormatException($"\"{Bars}\" has {bars.Length} bars, which do not fit a section of {chords.Length}.");

        var notes = new List<Note>();
        var heldFrom = 0;
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var steps = bars[bar % bars.Length];
            var length = 1f / steps.Length;
            for (var step = 0; step < steps.Length; step++)
            {
                if (steps[step] == "-")
                {
                    for (var i = heldFrom; i < notes.Count; i++)
                        notes[i] = notes[i] with { Length = notes[i].Length + length };
                    continue;
                }

                heldFrom = notes.Count;
                foreach (var (pitch, strength) in Sounded(steps[step], chords[bar]))
                    notes.Add(new(bar + step * length, length, pitch + Shift, strength * Strength));
            }
        }

        return notes;
    }

    /// <summary>Semitones above the root. The second, sixth and seventh are the dark ones, and 't' is the tritone.</summary>
    private static int Interval(string sign, int third) => sign switch
    {
        "1" or "x" or "o" => 0,
        "2" => 1,
        "3" => third,
        "4" => 5,
        "t" => 6,
        "5" => 7,
        "6" => 8,
        "7" => 10,
        "8" => 12,
        "9" => 14,
        _ => throw Notation.Unreadable(sign),
    };

    private string[] Steps(string bar) =>
        IsMelody ? Notation.Words(bar) : [.. bar.Where(sign => !char.IsWhiteSpace(sign)).Select(char.ToString)];

    private (int Pitch, float Strength)[] Sounded(string step, string chord)
    {
        if (step == ".")
            return [];
        if (IsMelody)
            return [(Notation.Pitch(step), 1)];

        var (root, third) = Notation.Chord(chord);
        return step == "c"
            ? [(Seated(root), ChordShare), (Seated(root + third), ChordShare), (Seated(root + 7), ChordShare)]
            : [(Seated(root) + Interval(step, third), step == "o" ? SoftHit : 1)];
    }

    /// <summary>Brings a pitch into the instrument's own octave, so that chords change by small moves.</summary>
    private int Seated(int pitchClass)
    {
        if (Instrument.Lowest is null)
            return 0;

        var lowest = Notation.Pitch(Instrument.Lowest);
        return lowest + (int)Scalar.Wrap(pitchClass - lowest, 12);
    }
}
