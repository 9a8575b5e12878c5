/*
 * Builds a ship's hull round an ordinary room. Ship makes the hold, then wraps it in a wider
 * outline of planking and frames and adds a bow; Companionway later cuts a hatch in that hold's
 * ceiling and runs stairs to the deck. Both take the deck as the hold's height plus DeckThickness,
 * so callers placing things on deck must use the same sum.
 */
namespace Vael.Content.Levels;

/// <summary>A stranded ship with a hold to enter and a deck to stand on. She lies east to west, bow to the east.</summary>
internal static class Hulk
{
    /// <summary>From the hold's ceiling up to the deck.</summary>
    public const float DeckThickness = 0.6f;

    private const float BulwarkHeight = 0.7f, FrameSpacing = 4;

    /// <returns>Her hold.</returns>
    public static Space Ship(this Site site, string name, Spot at, Extent size, Theme theme, Surface strake)
    {
        var hold = site.Room(name, site.At(at), Plan(size.Width / 2, size.Depth / 2), size.Height, theme with { Roofing = Textures.Deck });
        var (deck, side) = (size.Height + DeckThickness, Plan(size.Width / 2 + 1.6f, size.Depth / 2 + 1));
        // Pairs each corner with the next and the last with the first, which closes the outline
        // across the stern.
        foreach (var (a, b) in side.Zip([.. side[1..], side[0]], (a, b) => (hold.At(a), hold.At(b))))
        {
            site.Level.Detail(Brush.Strip(a, b, 0.7f, deck - 1.2f, deck + BulwarkHeight), strake);
            site.Level.Trim(Brush.Strip(a, b, 0.5f, deck - 2.2f, deck - 1.9f), theme.Frame, b - a);
            // Stopping short of the far corner leaves that one to the next edge, which starts with
            // a frame there. An edge 10 long gets frames at 0, 4 and 8.
            for (var along = 0f; along < a.DistanceTo(b); along += FrameSpacing)
            {
                var foot = a + (b - a).Normalized * along;
                site.Level.TrimBeam(foot + Vector3.Up * (deck - 2.2f), foot + Vector3.Up * (deck + 1.3f), 0.8f, theme.Frame);
            }
        }

        var (stem, shoulder) = (size.Width / 2 + 1, size.Width * 0.36f);
        Vector3[] bow =
            [hold.At(stem, 0, 0), hold.At(stem + 5, deck + 2.5f, 0), hold.At(stem - 2, deck, 2.5f), hold.At(stem - 2, deck, -2.5f)];
        site.Level.Detail(new Brush(bow), theme.Outside);
        hold.Cylinder((shoulder + 3, deck, 0), (stem + 11, deck + 5, 0), 0.45f, theme.Frame, endRadius: 0.2f, sides: 6);
        return hold;
    }

    /// <summary>Stairs from the hold up through a hatch, rising eastward to <paramref name="head"/>.</summary>
    public static void Companionway(this Space hold, float head, float z)
    {
        var deck = hold.Height + DeckThickness;
        hold.Level.Carve(Brush.Box(hold.At(head - 3.5f, hold.Height - 0.1f, z), (7, 1, 3.5)), hold.Theme.Frame);
        // The stairs run 1.5 for each 1 they rise. A hold 5 high has its deck at 5.6, so with head
        // 13 they start at x 4.6, which must still lie inside the hold.
        hold.Stairs((head - deck * 1.5f, 0, z), (head, deck, z), width: 3.5f, open: true);
    }

    private static (double X, double Z)[] Plan(double reach, double beam) =>
    [
        (-reach, -beam * 0.6), (-reach * 0.75, -beam), (reach * 0.55, -beam), (reach * 0.83, -beam * 0.6), (reach, 0),
        (reach * 0.83, beam * 0.6), (reach * 0.55, beam), (-reach * 0.75, beam), (-reach, beam * 0.6),
    ];
}
