using System.Globalization;

namespace Vael.Engine.Ui;

/// <summary>
/// The tags of rich text: <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;/color&gt;</c>. Anything else is shown as it is written.
/// </summary>
public static class Markup
{
    private const string Opening = "<color=#";
    private const string Closing = "</color>";
    private const int Digits = 6;

    public static string Coloured(string text, Pixel colour) => $"{Opening}{colour.R:x2}{colour.G:x2}{colour.B:x2}>{text}{Closing}";

    /// <summary>The length of the tag that starts the text, or 0. A tag changes <paramref name="colour"/>.</summary>
    internal static int ReadTag(ReadOnlySpan<char> text, ref Color? colour)
    {
        if (text.StartsWith(Closing))
        {
            colour = null;
            return Closing.Length;
        }

        var length = Opening.Length + Digits + 1;
        if (text.Length < length || !text.StartsWith(Opening) || text[length - 1] != '>')
            return 0;
        if (!uint.TryParse(text.Slice(Opening.Length, Digits), NumberStyles.HexNumber, null, out var rgb))
            return 0;

        colour = Color.Hex(rgb);
        return length;
    }
}
