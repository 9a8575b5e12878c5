using Vael.Content.Screens.Kit;
using static Vael.Content.Screens.Kit.Widgets;

namespace Vael.Content.Screens;

/// <summary>The crosshairs to choose from. They are white, to take the player's colour.</summary>
public static class Crosshairs
{
    /// <summary>In canvas units, before the player's size setting.</summary>
    public const float Size = 2 * Texels;

    private const int Texels = 17;

    // Whether there is ink so far across and up from the middle; every shape is mirrored both ways unless it looks at the sign.
    private static readonly (string Name, Func<int, int, bool> HasInk)[] Shapes =
    [
        ("Open cross", (x, y) => x * y == 0 && Math.Abs(x + y) is >= 2 and <= 5),
        ("Dot", (x, y) => x == 0 && y == 0),
        ("Cross", (x, y) => x * y == 0 && Math.Abs(x + y) <= 3),
        ("Ring", (x, y) => Radius(x, y) is 5 or 0),
        ("Wide ring", (x, y) => Radius(x, y) == 7 && Math.Min(Math.Abs(x), Math.Abs(y)) > 1),
        ("Chevron", (x, y) => y == -Math.Abs(x) && y >= -4),
        ("Saltire", (x, y) => Math.Abs(x) == Math.Abs(y) && Math.Abs(x) is >= 2 and <= 5),
        ("Brackets", (x, y) => (Radius(x, y) == 6 && Math.Abs(y) <= 3) || (x == 0 && y == 0)),
        ("Post", (x, y) => (y == 0 && Math.Abs(x) is >= 3 and <= 7) || (x == 0 && y is <= 0 and >= -7)),
        ("Anchor", (x, y) => (x == 0 && y is >= -6 and <= 3) || (y == 0 && Math.Abs(x) <= 2) || (Radius(x, y) == 6 && y <= -3)),
    ];

    /// <summary>By weapon number, from the empty hands to the cigar.</summary>
    private static readonly string[] ByWeapon =
        ["Dot", "Dot", "Open cross", "Ring", "Wide ring", "Saltire", "Cross", "Chevron", "Post", "Brackets", "Dot"];

    public static Texture[] All => Memo.Of(static () => Shapes.Select(shape => Draw(shape.Name, shape.HasInk)).ToArray());

    /// <summary>The object "Crosshair", in the middle of its canvas.</summary>
    public static Entity Create() => Picture(Names.Crosshair, All[0]).At(Anchor.Center, 0, 0, Size, Size)
        .With(new CrosshairStyleScript { crosshairarray = All }, new CrosshairColorScript())
        .With(new CrosshairSizeScript { sizetime = 4 })
        .With(new CrosshairBasedOnWeaponScript { weaponcrosshairs = [.. ByWeapon.Select(IndexOf)] });

    private static int IndexOf(string shape) => Array.FindIndex(Shapes, row => row.Name == shape);

    private static int Radius(int x, int y) => (int)MathF.Round(MathF.Sqrt(x * x + y * y));

    // A faint dark rim keeps it visible against the salt flats.
    private static Texture Draw(string name, Func<int, int, bool> hasInk) =>
        Skin.Finish(new Canvas(Texels, Texels, name).Paint((column, row) =>
        {
            var (x, y) = (column - Texels / 2, Texels / 2 - row);
            var isRim = hasInk(x - 1, y) || hasInk(x + 1, y) || hasInk(x, y - 1) || hasInk(x, y + 1);
            return hasInk(x, y) ? Color.White : Color.Black.WithAlpha(isRim ? 0.45f : 0);
        }));
}
