/*
 * Parses language text into one dictionary of entries per language. ReadLanguageFile pulls tokens
 * from a Lexer in a loop: a bracketed name selects the section, and a key hands over to Expect and
 * ReadValue, which consume the rest of the entry through its semicolon. ExpandToken turns raw
 * tokens into text for keys and values alike. The first mistake throws and ends the reading.
 */
using System.Text;

namespace Vael.Game.Core;

/// <summary>Reads the language file: <c>[en]</c> opens a language, and <c>KEY = "text" "more text";</c> is an entry.</summary>
public static partial class LanguageFile
{
    public enum TokenType
    {
        Unknown,
        OpeningBracket,
        ClosingBracket,
        Equals,
        String,
        Identifier,
        Semicolon,
        EndOfData,
    }

    /// <summary>Adds to <paramref name="language"/> as it goes, so what stands before a mistake is kept.</summary>
    public static void ReadLanguageFile(string file, Dictionary<string, Dictionary<string, string>> language)
    {
        var lexer = new Lexer(file.AsMemory());
        Dictionary<string, string>? section = null;
        while (true)
        {
            var token = lexer.NextToken(out var type);
            switch (type)
            {
                case TokenType.EndOfData:
                    return;
                case TokenType.OpeningBracket:
                    var name = lexer.NextToken(out _).ToString();
                    Expect(ref lexer, TokenType.ClosingBracket, "Expected closing bracket.");
                    // A section that exists already is continued, not replaced, so a language may
                    // be opened more than once.
                    language.TryAdd(name, []);
                    section = language[name];
                    break;
                case TokenType.String or TokenType.Identifier:
                    if (section is null)
                        throw new InvalidOperationException("Attempted to set a key without a language.");
                    var key = ExpandToken(token, type);
                    Expect(ref lexer, TokenType.Equals, "Expected equals.");
                    // The value is read in full before it is stored, so a faulty entry leaves
                    // nothing behind. A repeated key takes the later value.
                    section[key] = ReadValue(ref lexer);
                    break;
                default:
                    throw new InvalidDataException("Unexpected token.");
            }
        }
    }

    /// <summary>
    /// Strips the quotes and resolves escapes in a string; other tokens come back as they stand. A
    /// lone quote at the end of the text is too short to strip, hence the length check.
    /// </summary>
    public static string ExpandToken(ReadOnlyMemory<char> token, TokenType type)
    {
        if (token.IsEmpty || type != TokenType.String)
            return token.ToString();
        if (token.Length < 2)
            throw new InvalidDataException("Unterminated string.");

        var body = token.Span[1..^1];
        if (!body.Contains('\\'))
            return body.ToString();

        var text = new StringBuilder(body.Length);
        // The increment skips the escaped character. A backslash that ends the body has nothing to
        // escape and is kept.
        for (var i = 0; i < body.Length; i++)
            text.Append(body[i] == '\\' && i + 1 < body.Length ? Unescape(body[++i]) : body[i]);
        return text.ToString();
    }

    /// <summary>
    /// Other characters stand for themselves, which covers the quote and the backslash.
    /// </summary>
    private static char Unescape(char unit) => unit switch { 'n' => '\n', 'r' => '\r', _ => unit };

    /// <summary>
    /// Joins adjacent strings with nothing between them: "ab" "cd"; gives abcd. The first token
    /// that is not a string ends the loop and must be the semicolon.
    /// </summary>
    private static string ReadValue(ref Lexer lexer)
    {
        var value = new StringBuilder(ExpandToken(lexer.NextToken(out var type), type));
        for (var token = lexer.NextToken(out type); type == TokenType.String; token = lexer.NextToken(out type))
            value.Append(ExpandToken(token, type));
        return type == TokenType.Semicolon ? value.ToString() : throw new InvalidDataException("Expected semicolon.");
    }

    /// <summary>
    /// Takes the lexer by ref, so that the token consumed here is also consumed for the caller.
    /// </summary>
    private static void Expect(ref Lexer lexer, TokenType expected, string otherwise)
    {
        lexer.NextToken(out var type);
        if (type != expected)
            throw new InvalidDataException(otherwise);
    }
}
