using System.Buffers;
using System.Text;

namespace Quarrow.Core;

/// <summary>Builds a command line that the C run time's argument splitting takes apart into exactly what went in.</summary>
public sealed class ArgBuilder
{
    private static readonly SearchValues<char> NeedQuotes = SearchValues.Create(" \t\n\v\"");

    private readonly List<string> args = [];

    public static void AppendArg(StringBuilder builder, string arg, bool forceQuotes)
    {
        if (!forceQuotes && arg.Length > 0 && !arg.AsSpan().ContainsAny(NeedQuotes))
        {
            builder.Append(arg);
            return;
        }

        // Backslashes are special only before a quote, our closing one included: there each needs a second.
        var backslashes = 0;
        builder.Append('"');
        foreach (var c in arg)
        {
            if (c == '"')
                builder.Append('\\', backslashes + 1);
            builder.Append(c);
            backslashes = c == '\\' ? backslashes + 1 : 0;
        }

        builder.Append('\\', backslashes).Append('"');
    }

    public void Append(string arg) => args.Add(arg);

    public void Clear() => args.Clear();

    public override string ToString()
    {
        var line = new StringBuilder();
        foreach (var arg in args)
            AppendArg(line.Length > 0 ? line.Append(' ') : line, arg, forceQuotes: true);
        return line.ToString();
    }
}
