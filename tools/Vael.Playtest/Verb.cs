using System.Text.RegularExpressions;

namespace Vael.Playtest;

/// <summary>One thing the tool can do. It accepts the options that its usage names, and --seed and --fps.</summary>
public sealed record Verb(string Name, string Usage, string Summary, Func<CommandLine, Outcome> Run)
{
    public string[] Options => ["--seed", "--fps", .. Regex.Matches(Usage, "--[a-z-]+").Select(match => match.Value)];
}

/// <summary>Whether a verb found the game sound, and the figures of its last line.</summary>
public sealed class Outcome(bool passed, params (string Key, object Value)[] figures)
{
    public bool Passed => passed;

    public override string ToString() => string.Join(' ', figures.Select(figure => $"{figure.Key}={figure.Value:0.###}"));
}
