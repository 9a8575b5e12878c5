/*
 * Checks the kinds, values and whitespace flags of tokens, and how peeking treats comments. Tokens
 * reads a text to its end and includes the closing EndOfStream token, which SplitsText drops
 * before comparing.
 */
using Quarrow.IO;
using static Quarrow.IO.TokenFlags;

namespace Vael.Tests.Game.Quarrow;

public class TokenizerTests
{
    /// <summary>
    /// An exponent's sign ends a number, so 1.5e-3 gives three tokens. An unknown escape such as \q
    /// keeps its backslash, and unclosed strings and comments run to the end.
    /// </summary>
    [Theory]
    [InlineData("x=1;", "Identifier:x Equals:= Number:1 Semicolon:;")]
    [InlineData("_é9 0x1F 1.5e-3", "Identifier:_é9 Number:0x1F Number:1.5e Minus:- Number:3")]
    [InlineData(@"!&./@\`~§", @"Bang:! And:& Period:. Slash:/ At:@ Backslash:\ Backquote:` Tilde:~ Unknown:§")]
    [InlineData("""'\'' "a\"\\\n\r\a\q" x""", "CharLiteral:' StringLiteral:a\"\\\n\r\a\\q Identifier:x")]
    [InlineData("\"open\\", "StringLiteral:open\\")]
    [InlineData("// note\r\nx", "Comment: note\r Identifier:x")]
    [InlineData("/*a*b**/x", "Comment:a*b* Identifier:x")]
    [InlineData("/*/ open*", "Comment:/ open*")]
    public void SplitsText(string text, string expected) =>
        Assert.Equal(expected, string.Join(' ', Tokens(text).SkipLast(1).Select(token => $"{token.Kind}:{token.Value}")));

    /// <summary>
    /// The fourth flag belongs to EndOfStream, which follows the last space.
    /// </summary>
    [Fact]
    public void FlagsTheWhitespaceAroundEachToken() =>
        Assert.Equal([WhitespaceSuffix, WhitespacePrefix, WhitespaceSuffix, WhitespacePrefix], Tokens("a  b; ").Select(t => t.Flags));

    [Fact]
    public void PeekingPastACommentLeavesItToBeRead()
    {
        // Peeking twice returns the same token, and the comment it skipped is still delivered by
        // the next read that wants comments.
        using var tokenizer = new Tokenizer(new StringReader("/*1*/ a /*2*/ b"));

        Assert.Equal("a", tokenizer.Peek(skipComments: true).Value);
        Assert.Equal("a", tokenizer.Peek(skipComments: true).Value);
        Assert.Equal("1", tokenizer.Next(skipComments: false).Value);
        Assert.Equal("a", tokenizer.Next(skipComments: false).Value);
        Assert.Equal("b", tokenizer.Next(skipComments: true).Value);
        Assert.Equal(TokenKind.EndOfStream, tokenizer.Next(skipComments: false).Kind);
    }

    private static IEnumerable<Token> Tokens(string text)
    {
        using var tokenizer = new Tokenizer(new StringReader(text));
        Token token;
        do
            yield return token = tokenizer.Next(skipComments: false);
        while (token.Kind != TokenKind.EndOfStream);
    }
}
