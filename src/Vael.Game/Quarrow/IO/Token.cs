/*
 * Pairs a token's kind and text with flags for the whitespace around it.
 */
namespace Quarrow.IO;

public readonly record struct Token(TokenKind Kind, TokenFlags Flags, string Value);

[Flags]
public enum TokenFlags
{
    None = 0,
    WhitespacePrefix = 1,
    WhitespaceSuffix = 2,
}
