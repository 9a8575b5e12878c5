/*
 * Reads tokens on demand, with one character of lookahead in the reader and whole tokens in ahead.
 * Peek and Next both ask IndexOfNext, which calls ReadToken until the list holds a token that is
 * wanted; Peek leaves it there, Next takes it out. ReadToken skips whitespace and lets the first
 * character decide how the rest is read. At the end of the text it gives EndOfStream however often
 * it is asked.
 */
using System.Text;

namespace Quarrow.IO;

/// <summary>Splits C-like text into tokens. It owns its reader.</summary>
public sealed class Tokenizer(TextReader reader) : IDisposable
{
    private const int End = -1;

    /// <summary>In the order of their kinds, from <see cref="TokenKind.Bang"/> on.</summary>
    private const string Punctuation = @"!#$%&()*+,-./:;<=>?@[\]^`{|}~";

    // Peeking keeps whole tokens, so the reader never has to go back.
    private readonly List<Token> ahead = [];

    public Token Peek(bool skipComments) => ahead[IndexOfNext(skipComments)];

    public Token Next(bool skipComments)
    {
        var index = IndexOfNext(skipComments);
        var token = ahead[index];
        // Comments passed over go as well: with a comment and a name ahead, Next(true) removes
        // both, while Peek(true) would have kept them.
        ahead.RemoveRange(0, index + 1);
        return token;
    }

    public void Dispose() => reader.Dispose();

    private int IndexOfNext(bool skipComments)
    {
        for (var index = 0; ; index++)
        {
            if (index == ahead.Count)
                ahead.Add(ReadToken());
            if (!skipComments || ahead[index].Kind != TokenKind.Comment)
                return index;
        }
    }

    private Token ReadToken()
    {
        var flags = SkipWhitespace() ? TokenFlags.WhitespacePrefix : TokenFlags.None;
        if (reader.Peek() == End)
            return new(TokenKind.EndOfStream, flags, "");

        var (kind, value) = ReadFrom((char)reader.Read());
        // The whitespace is only looked at, so it also marks the next token: in "a b", a gets the
        // suffix flag and b the prefix flag.
        return new(kind, NextIs(char.IsWhiteSpace) ? flags | TokenFlags.WhitespaceSuffix : flags, value);
    }

    /// <summary>
    /// Comments must be tried before punctuation, which also holds the slash. A mark's place in
    /// Punctuation is added to Bang, so $ at 2 becomes Bang + 2, and both orders must agree.
    /// </summary>
    private (TokenKind Kind, string Value) ReadFrom(char first) => first switch
    {
        '"' => (TokenKind.StringLiteral, ReadLiteral(first)),
        '\'' => (TokenKind.CharLiteral, ReadLiteral(first)),
        '/' when reader.Peek() is '/' or '*' => (TokenKind.Comment, ReadComment(multiline: reader.Read() == '*')),
        _ when Punctuation.Contains(first) => (TokenKind.Bang + Punctuation.IndexOf(first), first.ToString()),
        _ when first == '_' || char.IsLetter(first) => (TokenKind.Identifier, first + ReadIdentifier()),
        _ when char.IsDigit(first) => (TokenKind.Number, first + ReadNumber()),
        _ => (TokenKind.Unknown, first.ToString()),
    };

    private bool SkipWhitespace() => ReadWhile(char.IsWhiteSpace).Length > 0;

    private string ReadIdentifier() => ReadWhile(c => char.IsLetterOrDigit(c) || c == '_');

    private string ReadNumber() => ReadWhile(c => char.IsLetterOrDigit(c) || c is '_' or '.');

    private string ReadLiteral(char terminator)
    {
        var text = new StringBuilder();
        for (var c = reader.Read(); c != End && c != terminator; c = reader.Read())
        {
            // Takes the next character along, so an escaped quote does not end the literal.
            if (c == '\\' && reader.Peek() != End)
                text.Append(Unescape((char)reader.Read()));
            else
                text.Append((char)c);
        }

        return text.ToString();
    }

    private static string Unescape(char escaped) => escaped switch
    {
        '"' or '\'' or '\\' => escaped.ToString(),
        'n' => "\n",
        'r' => "\r",
        'a' => "\a",
        _ => $"\\{escaped}",
    };

    private string ReadComment(bool multiline)
    {
        var text = new StringBuilder();
        for (var c = reader.Read(); c != End; c = reader.Read())
        {
            if (multiline ? c == '*' && Consume('/') : c == '\n')
                break;
            text.Append((char)c);
        }

        return text.ToString();
    }

    private string ReadWhile(Predicate<char> belongs)
    {
        var text = new StringBuilder();
        while (NextIs(belongs))
            text.Append((char)reader.Read());
        return text.ToString();
    }

    /// <summary>
    /// The end has to be ruled out before the cast, which would turn -1 into a real character.
    /// </summary>
    private bool NextIs(Predicate<char> test) => reader.Peek() is not End and var next && test((char)next);

    private bool Consume(char expected) => reader.Peek() == expected && reader.Read() == expected;
}
