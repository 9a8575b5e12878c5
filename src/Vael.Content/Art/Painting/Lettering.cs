/*
 * Turns a character into the dots of a 3 by 5 glyph, by finding its place in one string and
 * reading the row digits at that place in another.
 */
namespace Vael.Content.Art.Painting;

/// <summary>The sign painter's alphabet: each letter is five rows of three dots, one octal digit a row.</summary>
internal static class Lettering
{
    /// <summary>
    /// A character's index here picks its entry in Rows, so both must keep the same order and
    /// length.
    /// </summary>
    private const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789-.!'&/:?+";

    private static readonly string[] Rows = (
        "25755 65656 34443 65556 74647 74644 34553 55755 72227 11152 55655 44447 57755 65555 25552 65644 25563 65655 34216 72222 " +
        "55557 55552 55775 55255 55222 71247 75557 26227 61247 61216 55711 74616 34757 71222 75757 75716 " +
        "00700 00002 22202 22000 25253 11244 02020 61202 02720").Split(' ');

    public static IEnumerable<(int X, int Y)> Dots(char letter)
    {
        // Lower case shares the capitals' glyphs; an unknown character, such as a space, gives -1
        // and the loop yields no dots.
        var index = Letters.IndexOf(char.ToUpperInvariant(letter));
        for (var dot = 0; index >= 0 && dot < 15; dot++)
        {
            // The mask 4, 2, 1 tests columns left to right: A's first digit, 2, is binary 010, so
            // only X = 1 is painted in row 0.
            if ((Rows[index][dot / 3] - '0' & 4 >> dot % 3) != 0)
                yield return (dot % 3, dot / 3);
        }
    }
}
