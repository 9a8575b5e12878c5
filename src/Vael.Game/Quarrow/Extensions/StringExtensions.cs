/*
 * Repeats a string: "ab" times 3 gives "ababab", and a negative count throws.
 */
namespace Quarrow.Extensions;

public static class StringExtensions
{
    public static string Multiply(this string str, int count) => string.Concat(Enumerable.Repeat(str, count));
}
