namespace Vael.Engine.Physics;

/// <summary>Which layers meet which, for contacts and overlaps alike. Meeting is mutual, so each pair is named once.</summary>
public sealed class LayerTable
{
    private readonly LayerMask[] rows = new LayerMask[LayerMask.LayerCount];

    public LayerTable(params ReadOnlySpan<(int Layer, LayerMask Meets)> entries)
    {
        foreach (var (layer, meets) in entries)
        {
            rows[layer] |= meets;
            for (var other = 0; other < rows.Length; other++)
                if (meets.Contains(other))
                    rows[other] = rows[other].With(layer);
        }
    }

    /// <summary>Everything that a layer meets.</summary>
    public LayerMask this[int layer] => rows[layer];
}
