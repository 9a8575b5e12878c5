using System.Globalization;
using System.Runtime.CompilerServices;

namespace Vael.Game.Core;

/// <summary>
/// An interpolated text of words and whole numbers that allocates nothing, and lasts until the next one is made.
/// The library's own handler boxes every number until the runtime has got round to optimising it. What does not fit is left out.
/// </summary>
[InterpolatedStringHandler]
internal ref struct ScratchText
{
    private static readonly char[] Buffer = new char[128];

    private int length;

    public ScratchText(int literalLength, int formattedCount) => length = 0;

    public readonly ReadOnlySpan<char> Characters => Buffer.AsSpan(0, length);

    public void AppendLiteral(string words) => length += words.TryCopyTo(Buffer.AsSpan(length)) ? words.Length : 0;

    public void AppendFormatted(string words) => AppendLiteral(words);

    public void AppendFormatted(int number, string? format = null) =>
        length += number.TryFormat(Buffer.AsSpan(length), out var written, format, CultureInfo.InvariantCulture) ? written : 0;
}
