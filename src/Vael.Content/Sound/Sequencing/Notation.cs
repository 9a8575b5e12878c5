namespace Vael.Content.Sound.Sequencing;

/// <summary>Reads notes and chords as musicians write them. Pitches are semitones, with middle C ("c4") at 60.</summary>
internal static class Notation
{
    private const string Letters = "c d ef g a b";

    /// <summary>"d4", "f#3", "bb2".</summary>
    public static int Pitch(string note) =>
        char.IsAsciiDigit(note[^1]) ? PitchClass(note[..^1]) + 12 * (note[^1] - '0' + 1) : throw Unreadable(note);

    /// <summary>"D", "F#m", "Bb".</summary>
    public static (int Root, int Third) Chord(string name) => name.EndsWith('m') ? (PitchClass(name[..^1]), 3) : (PitchClass(name), 4);

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12f);

    public static string[] Words(string text) => text.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);

    public static FormatException Unreadable(string symbol) => new($"\"{symbol}\" is not music.");

    private static int PitchClass(string name) => (Letters.IndexOf(char.ToLowerInvariant(name[0])), name[1..]) switch
    {
        ( >= 0 and var natural, "") => natural,
        ( >= 0 and var natural, "#") => natural + 1,
        ( >= 0 and var natural, "b") => natural - 1,
        _ => throw Unreadable(name),
    };
}
