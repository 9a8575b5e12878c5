using System.Runtime.CompilerServices;
using Vael.Content.Screens.Kit;

namespace Vael.Content.Screens.Hud;

/// <summary>Small pictures typed out pixel by pixel, a letter for each colour and a point for none.</summary>
internal static class Sprite
{
    /// <summary>Canvas units per pixel of interface art.</summary>
    public const float Scale = 2;

    private static readonly Dictionary<char, Color> Legend = new()
    {
        ['#'] = Ink.Night,
        ['W'] = Palette.Salt[1],
        ['s'] = Palette.Bone[0.62f],
        ['k'] = Palette.Iron[0.42f],
        ['i'] = Palette.Iron[0.72f],
        ['I'] = Palette.Iron[1],
        ['b'] = Palette.Brass[0.42f],
        ['B'] = Palette.Brass[0.72f],
        ['Y'] = Palette.Brass[1],
        ['w'] = Palette.Wood[0.42f],
        ['o'] = Palette.Rust[0.62f],
        ['O'] = Palette.Rust[0.9f],
        ['r'] = Palette.Red[0.32f],
        ['R'] = Palette.Red[0.62f],
        ['p'] = Palette.Red[0.95f],
        ['t'] = Palette.Teal[0.42f],
        ['T'] = Palette.Teal[0.75f],
        ['u'] = Palette.Blue[0.42f],
        ['U'] = Palette.Blue[0.72f],
        ['l'] = Palette.Blue[1],
        ['a'] = Palette.Amber[0.5f],
        ['A'] = Palette.Amber[0.78f],
    };

    /// <summary>A sprite with a dark line round it, so that it reads against anything.</summary>
    public static Texture Of(string rows, [CallerMemberName] string name = "") => Memo.Of(() => Skin.Finish(Draw(rows, name)), name);

    /// <summary>Sprites that are typed side by side, with blanks between them.</summary>
    public static Texture[] Sheet(string rows, string name)
    {
        var cells = Lines(rows).Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        return [.. cells[0].Select((_, index) => Skin.Finish(Draw(string.Join('\n', cells.Select(row => row[index])), $"{name} {index}")))];
    }

    /// <param name="ink">Replaces the usual colours.</param>
    public static Canvas Draw(string rows, string name, Func<char, Color>? ink = null)
    {
        var lines = Lines(rows);
        var canvas = new Canvas(lines.Max(line => line.Length) + 2, lines.Length + 2, name);
        return canvas.Paint((x, y) => IsInk(x, y) ? ink?.Invoke(At(x, y)) ?? Legend[At(x, y)]
            : IsInk(x - 1, y) || IsInk(x + 1, y) || IsInk(x, y - 1) || IsInk(x, y + 1) ? Ink.Night
            : Color.Clear);

        char At(int x, int y) => lines.ElementAtOrDefault(y - 1)?.ElementAtOrDefault(x - 1) ?? default;
        bool IsInk(int x, int y) => At(x, y) is not ('.' or default(char));
    }

    /// <summary>A picture at the size that its pixels give it.</summary>
    public static Entity Icon(string name, Texture picture, Vector2 anchor, float x, float y, float scale = Scale) =>
        Widgets.Picture(name, picture).At(anchor, x, y, picture.Width * scale, picture.Height * scale);

    private static string[] Lines(string rows) => rows.Split('\n', StringSplitOptions.TrimEntries);
}
