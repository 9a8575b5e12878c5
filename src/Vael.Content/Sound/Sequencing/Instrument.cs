using Vael.Content.Sound.Synthesis;

namespace Vael.Content.Sound.Sequencing;

/// <summary>A sound that can be played at any pitch, and its seat in the band.</summary>
/// <param name="Voice">Makes one note from its hertz and the seconds it is held; it may ring on for longer.</param>
/// <param name="Lowest">The foot of the octave in which it plays chords and their roots. A drum has none.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Wet">How much of it is sent to the hall.</param>
internal sealed record Instrument(Func<float, float, Wave> Voice, string? Lowest, float Gain, float Pan = 0, float Wet = 0.25f)
{
    /// <summary>Held notes are evened out to this loudness, and struck ones to a peak of 1, before the gain is applied.</summary>
    private const float NoteLoudness = 0.3f;

    /// <summary>A melody in notes: <c>"d4 - f4 . | a4 -"</c>. See <see cref="Line"/>.</summary>
    public Line Sings(string bars) => new(this, bars, IsMelody: true);

    /// <summary>A figure that follows the chords, or a drum's beat: <c>"1-.5 8-5."</c>. See <see cref="Line"/>.</summary>
    public Line Plays(string bars) => new(this, bars, IsMelody: false);

    public Wave Note(int pitch, float seconds)
    {
        var note = Voice(Notation.Hertz(pitch), seconds);
        return note.Gain(Gain * MathF.Min(NoteLoudness / note.Loudness, 1 / note.Peak));
    }
}
