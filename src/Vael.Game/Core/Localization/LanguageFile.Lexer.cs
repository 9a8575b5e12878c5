/*
 * Cuts the text of a language file into tokens for the parser. NextToken skips blanks and
 * comments, picks the token type from the next character, and lets a ReadWhile overload measure
 * the token; Take then slices it and moves Position past it. Position is the only state kept
 * between calls, and since the lexer is a struct, a copy advances on its own: pass it by ref.
 */
namespace Vael.Game.Core;

public static partial class LanguageFile
{
    /// <summary>Hands out tokens as slices of the text, which it never copies.</summary>
    public struct Lexer(ReadOnlyMemory<char> memory)
    {
        public delegate bool CharPredicateSpan(ReadOnlySpan<char> consumed);

        public delegate bool CharPredicateState<TState>(char unit, ref TState state);

        public int Position { get; set; }

        public readonly ReadOnlySpan<char> Span => memory.Span;

        public readonly ReadOnlySpan<char> CurrentSpan => Span[Position..];

        /// <summary>
        /// Digits may also come first, so 1ST is one identifier, but a hyphen ends it.
        /// </summary>
        public static bool IsIdentifierChar(char unit) => char.IsLetterOrDigit(unit) || unit == '_';

        /// <summary>
        /// Accepts the closing quote too and refuses the character after it, so the token keeps
        /// both quotes. An unclosed literal runs to the end of the text.
        /// </summary>
        public static bool TextLiteralPredicate(char unit, ref TextLiteralState state)
        {
            if (state.TerminatorRead)
                return false;

            if (state.Index++ == 0)
                state.Terminator = unit;
            else
                state.TerminatorRead = !state.Escape && unit == state.Terminator;
            // An escaped backslash does not escape what follows: in "a\\" the second backslash
            // clears the flag, and the quote after it closes the literal.
            state.Escape = !state.Escape && unit == '\\';
            return true;
        }

        public ReadOnlyMemory<char> NextToken(out TokenType type)
        {
            SkipBlanksAndComments();
            type = CurrentSpan switch
            {
                [] => TokenType.EndOfData,
                ['"', ..] => TokenType.String,
                [';', ..] => TokenType.Semicolon,
                ['[', ..] => TokenType.OpeningBracket,
                [']', ..] => TokenType.ClosingBracket,
                ['=', ..] => TokenType.Equals,
                [var first, ..] => IsIdentifierChar(first) ? TokenType.Identifier : TokenType.Unknown,
            };
            return type switch
            {
                TokenType.EndOfData => ReadOnlyMemory<char>.Empty,
                TokenType.String => ReadWhile(TextLiteralPredicate, new TextLiteralState()),
                TokenType.Identifier => ReadWhile(IsIdentifierChar),
                _ => Take(1),
            };
        }

        /// <summary>
        /// Hands the predicate over as the state, so the static lambda captures nothing.
        /// </summary>
        public ReadOnlyMemory<char> ReadWhile(Func<char, bool> predicate) =>
            ReadWhile(static (char unit, ref Func<char, bool> test) => test(unit), predicate);

        /// <summary>
        /// The predicate sees what is consumed so far, at first an empty span, and can therefore
        /// stop just after a sequence of several characters such as the end of a block comment.
        /// </summary>
        public ReadOnlyMemory<char> ReadWhile(CharPredicateSpan predicate)
        {
            var rest = CurrentSpan;
            var length = 0;
            while (length < rest.Length && predicate(rest[..length]))
                length++;
            return Take(length);
        }

        public ReadOnlyMemory<char> ReadWhile<TState>(CharPredicateState<TState> predicate, TState state)
        {
            var rest = CurrentSpan;
            var length = 0;
            while (length < rest.Length && predicate(rest[length], ref state))
                length++;
            return Take(length);
        }

        /// <summary>
        /// Loops because blanks and comments may alternate. A line comment stops before its
        /// newline, which the next round skips as a blank; an unclosed block comment runs to the
        /// end, so EndOfData follows.
        /// </summary>
        private void SkipBlanksAndComments()
        {
            while (true)
            {
                ReadWhile(char.IsWhiteSpace);
                if (CurrentSpan.StartsWith("//"))
                    ReadWhile(static (char unit) => unit != '\n');
                else if (CurrentSpan.StartsWith("/*"))
                    ReadWhile(static (ReadOnlySpan<char> consumed) => !consumed.EndsWith("*/"));
                else
                    return;
            }
        }

        private ReadOnlyMemory<char> Take(int length)
        {
            Position += length;
            return memory.Slice(Position - length, length);
        }

        public struct TextLiteralState
        {
            public int Index;
            public char Terminator;
            public bool Escape, TerminatorRead;
        }
    }
}
