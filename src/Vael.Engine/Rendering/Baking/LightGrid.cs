namespace Vael.Engine.Rendering.Baking;

/// <summary>Tells which of a level's many lights may reach a point. Any thread may ask.</summary>
internal sealed class LightGrid(LightSource[] lights, Bounds level)
{
    private const int Cells = 48;

    private readonly Vector3 cellSize = Vector3.Max(level.Size / Cells, new(4));
    private readonly LightSource[]?[] cells = new LightSource[Cells * Cells * Cells][];

    /// <summary>In the order in which the lights were given.</summary>
    public LightSource[] Near(Vector3 point)
    {
        if (!level.Contains(point))
            return lights;

        var cell = Vector3.MinNative(Vector3.Truncate((point - level.Min) / cellSize), new(Cells - 1));
        return cells[(int)((cell.Y * Cells + cell.Z) * Cells + cell.X)] ??= Reaching(level.Min + cell * cellSize);
    }

    private LightSource[] Reaching(Vector3 corner)
    {
        var box = new Bounds(corner, corner + cellSize);
        return Array.FindAll(lights, light => light.Reaches(box));
    }
}
