using System.Globalization;

namespace Vael.Engine.Ui;

/// <summary>Text on a canvas. It is set anew only when it, its style or its box changes.</summary>
public sealed partial class Label : Graphic
{
    private const int LongestFormatted = 96;

    private string? text = "";
    private char[]? formatted;
    private int formattedLength;

    public string Text
    {
        get => text ??= new string(formatted!, 0, formattedLength);
        set
        {
            isStale |= !Characters.SequenceEqual(value);
            text = value;
        }
    }

    /// <summary>Null stands for <see cref="Font.Default"/>.</summary>
    public Font? Font { get; set; }

    /// <summary>In canvas units. Multiples of <see cref="Font.Em"/> are the sharpest.</summary>
    public float Size { get; set; } = 2 * Font.Em;

    /// <summary>Where the text sits in its box: one of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    public bool Wraps { get; set; } = true;

    /// <summary>Draws the text smaller where it would overflow its box.</summary>
    public bool ShrinksToFit { get; set; }

    /// <summary>Shrinks it along with the other labels of the group, all to the size of the one that shrinks most.</summary>
    public TextFit? FitsWith { get; set; }

    /// <summary>Obeys the tags of <see cref="Markup"/>.</summary>
    public bool IsRich { get; set; } = true;

    /// <summary>Extra room after each letter, in hundredths of <see cref="Size"/>.</summary>
    public float LetterSpacing { get; set; }

    public float LineSpacing { get; set; } = 1;

    /// <summary>
    /// Draws only the first letters of the text, tags aside, set where the whole text puts them: a text typed out this way keeps
    /// its words on their lines instead of moving one down once it has grown too long.
    /// </summary>
    public int ShownLetters { get; set; } = int.MaxValue;

    public Color Outline { get; set; } = Color.Clear;

    public Color Shadow { get; set; } = Color.Clear;

    /// <summary>Multiplies the colour towards the foot of each letter.</summary>
    public Color FootTint { get; set; } = Color.White;

    private ReadOnlySpan<char> Characters => text is null ? formatted.AsSpan(0, formattedLength) : text;

    /// <summary>Shows a number without allocating.</summary>
    public void SetNumber<T>(T value, string? format = null)
        where T : ISpanFormattable
    {
        Span<char> digits = stackalloc char[LongestFormatted];
        value.TryFormat(digits, out var length, format, CultureInfo.InvariantCulture);
        SetText(digits[..length]);
    }

    /// <summary>Shows a text composed in a buffer, as by <c>buffer.TryWrite($"...")</c>, without allocating.</summary>
    public void SetText(ReadOnlySpan<char> characters)
    {
        if (Characters.SequenceEqual(characters))
            return;

        if (formatted is null || formatted.Length < characters.Length)
            formatted = new char[Math.Max(LongestFormatted, characters.Length)];
        characters.CopyTo(formatted);
        (text, formattedLength, isStale) = (null, characters.Length, true);
    }
}
