namespace Vael.Engine.Rendering.Effects;

/// <summary>
/// Colour lookup tables as 64 by 8 strips: a square block for each level of blue, in which red rises from left to right
/// and green falls from the first row to the last.
/// </summary>
public static class ColorTable
{
    public const int Levels = 8;

    /// <summary>The strip that turns each colour of the grid into what <paramref name="map"/> gives for it.</summary>
    public static Texture Strip(Func<Color, Color> map)
    {
        const float Step = 1f / (Levels - 1);
        var strip = new Texture("Colour table", Levels * Levels, Levels) { Repeats = false };
        for (var row = 0; row < strip.Height; row++)
            for (var column = 0; column < strip.Width; column++)
                strip[column, row] = map(new(column % Levels * Step, 1 - row * Step, column / Levels * Step));
        return strip;
    }
}
