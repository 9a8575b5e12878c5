namespace Vael.Content.Sound.Sequencing;

/// <summary>A verse, a refrain or a break: one chord to each bar, and the lines played over them.</summary>
internal sealed class Section(string chords, params Line[] lines)
{
    public string[] Chords { get; } = Notation.Words(chords);

    public Line[] Lines { get; } = lines;

    /// <summary>The same again, with more players.</summary>
    public Section With(params Line[] more) => new(chords, [.. Lines, .. more]);
}
