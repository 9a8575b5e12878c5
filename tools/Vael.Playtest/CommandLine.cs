using System.Globalization;

namespace Vael.Playtest;

/// <summary>The command line was wrong; the message says how.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>What follows the verb: plain words, and options of the form "--name value".</summary>
public sealed class CommandLine
{
    private static readonly int[] FrameRates = [240, 60, 30];

    private readonly List<string> words = [];
    private readonly Dictionary<string, string> options = [];

    /// <param name="knownOptions">Any other option is refused, so that a slip of the finger cannot pass for a clean run.</param>
    public CommandLine(IEnumerable<string> arguments, IReadOnlyCollection<string> knownOptions)
    {
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var argument))
        {
            if (!argument.StartsWith("--", StringComparison.Ordinal))
                words.Add(argument);
            else if (!knownOptions.Contains(argument))
                throw new UsageException($"There is no option {argument} here.");
            else
                options[argument] = rest.TryDequeue(out var value) ? value : throw new UsageException($"{argument} needs a value.");
        }
    }

    /// <summary>A run with the given --seed and --fps, which counts its errors instead of stopping at the first.</summary>
    public GameOptions Game => new()
    {
        Seed = Number("--seed", 1),
        Fps = Number("--fps", 60) is > 0 and var fps ? fps : throw new UsageException("--fps must be above 0."),
        FailsOnError = false,
    };

    /// <summary>As many as --runs asks for, on seeds counted up from --seed. Without --fps each seed has a frame rate of its own.</summary>
    public IEnumerable<GameOptions> Runs => Option("--runs") is null
        ? [Game]
        : Enumerable.Range(Game.Seed, Number("--runs", 1) is > 0 and var runs ? runs : throw new UsageException("--runs must be above 0."))
            .Select(seed => Game with { Seed = seed, Fps = Number("--fps", FrameRates[(uint)seed % FrameRates.Length]) });

    public string Word(string what, int position = 0) =>
        words.ElementAtOrDefault(position) ?? throw new UsageException($"{what} is missing.");

    public string? OptionalWord() => words.FirstOrDefault();

    public string? Option(string name) => options.GetValueOrDefault(name);

    public string Required(string name) => Option(name) ?? throw new UsageException($"{name} is missing.");

    public T Number<T>(string name, T fallback) where T : INumber<T> => Option(name) is { } text ? Parse<T>(name, text) : fallback;

    public T Choice<T>(string name, T fallback) where T : struct, Enum => Option(name) switch
    {
        null => fallback,
        var text when Enum.GetNames<T>().Contains(text) => Enum.Parse<T>(text),
        _ => throw new UsageException($"{name} is one of {string.Join(", ", Enum.GetNames<T>())}."),
    };

    /// <summary>A list like "1,2.5,3", or null when the option was not given.</summary>
    public float[]? Numbers(string name, int count) => Option(name)?.Split(',') switch
    {
        null => null,
        var parts when parts.Length == count => [.. parts.Select(part => Parse<float>(name, part))],
        _ => throw new UsageException($"{name} takes {count} numbers with commas between."),
    };

    private static T Parse<T>(string name, string text) where T : INumber<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : throw new UsageException($"{name} cannot be \"{text}\".");
}
