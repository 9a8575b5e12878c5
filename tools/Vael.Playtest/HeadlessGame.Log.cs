namespace Vael.Playtest;

// A fault in a callback only ends that callback, so a run that ignored the log would hide every bug.
public sealed partial class HeadlessGame
{
    private readonly List<string> errors = [];
    private readonly List<string> messages = [];
    private bool expectingError;

    /// <summary>The logged errors that nobody asked for.</summary>
    public IReadOnlyList<string> Errors => errors;

    /// <summary>Every logged line that was not an error.</summary>
    public IReadOnlyList<string> Messages => messages;

    /// <summary>Fails unless <paramref name="act"/> logs an error containing the text. Any other error still fails the run.</summary>
    public void ExpectError(string text, Action act)
    {
        expectingError = true;
        try
        {
            act();
        }
        finally
        {
            expectingError = false;
        }

        var matches = errors.RemoveAll(error => error.Contains(text, StringComparison.Ordinal));
        ThrowIfErrorsWereLogged();
        if (matches == 0)
            throw new PlaytestException($"No error containing \"{text}\" was logged.");
    }

    private void Record(LogLevel level, string message) => (level == LogLevel.Error ? errors : messages).Add(message);

    private void ThrowIfErrorsWereLogged()
    {
        if (errors.Count == 0 || expectingError || !options.FailsOnError)
            return;

        var report = string.Join("\n", errors.Distinct());
        errors.Clear();
        throw new PlaytestException($"The game logged an error:\n{report}");
    }
}
