using Vael.Content.Levels.Kit.Building;

namespace Vael.Content.Levels.Kit;

/// <summary>The foot of one straight wall, with the open on its right. Dressing asks it where there is still wall to dress.</summary>
internal readonly record struct Stretch(Level Level, Vector3 From, Vector3 To)
{
    private const float Step = 0.25f;
    private const float Skin = 0.05f;

    public float Length => From.DistanceTo(To);

    public Vector3 Direction => (To - From).Normalized;

    public Vector3 Normal => Outline.Inward(From, To);

    /// <summary>The same line, seen from its other side.</summary>
    public Stretch Reversed => new(Level, To, From);

    public Vector3 At(float along, float height = 0, float proud = 0) => From + Direction * along + Vector3.Up * height + Normal * proud;

    public Mount MountAt(float along, float height) => new(Level, At(along, height), Normal);

    public Stretch Part(float start, float end) => new(Level, At(start), At(end));

    public Stretch Moved(Vector3 offset) => new(Level, From + offset, To + offset);

    public float DistanceTo(Vector3 point) => (At(Math.Clamp(Vector3.Dot(point - From, Direction), 0, Length)) - point).Flat.Length();

    /// <summary>A box against the wall, which reaches from <paramref name="back"/> to <paramref name="proud"/> in front of it.</summary>
    public Brush Slab(float start, float end, float bottom, float top, float proud, float back = 0) =>
        Brush.Strip(At(start, 0, (proud + back) / 2), At(end, 0, (proud + back) / 2), proud - back, bottom, top);

    /// <summary>The wall cut into equal bays of about the given width.</summary>
    public IEnumerable<Stretch> Bays(float width)
    {
        var (whole, count) = (this, Math.Max(1, (int)MathF.Round(Length / width)));
        return Enumerable.Range(0, count).Select(i => whole.Part(whole.Length * i / count, whole.Length * (i + 1) / count));
    }

    /// <summary>Whether there is wall here, with nothing built against it.</summary>
    public bool IsFaced(float along, float height) =>
        Level.Fabric.At(At(along, height, -Skin), Stage.Built) == Matter.Solid && !Level.IsSolid(At(along, height, Skin));

    /// <summary>Whether a whole patch is wall that nothing else has a claim to.</summary>
    public bool IsBare(float along, float width, float bottom, float top)
    {
        int columns = (int)MathF.Ceiling(width), rows = (int)MathF.Ceiling((top - bottom) * 2);
        for (var column = 0; column <= columns; column++)
        {
            for (var row = 0; row <= rows; row++)
            {
                if (!IsFaced(along + width * ((float)column / columns - 0.5f), float.Lerp(bottom + Skin, top - Skin, (float)row / rows)))
                    return false;
            }
        }

        return !Level.IsKeptClear(
            new Bounds(At(along, bottom), At(along, bottom)).Including(At(along - width / 2, top)).Including(At(along + width / 2, top)));
    }

    /// <summary>The parts of the wall along which something holds, to the nearest step.</summary>
    public IEnumerable<Stretch> Runs(Func<float, bool> holds)
    {
        var steps = Math.Max(1, (int)MathF.Round(Length / Step));
        int? start = null;
        for (var i = 0; i <= steps; i++)
        {
            if (i < steps && holds(Length * (i + 0.5f) / steps))
            {
                start ??= i;
            }
            else if (start is { } first)
            {
                yield return Part(Length * first / steps, Length * i / steps);
                start = null;
            }
        }
    }

    /// <summary>A level strip of trim, broken wherever the wall is.</summary>
    public void Band(float bottom, float top, float proud, Surface surface)
    {
        var wall = this;
        bool IsFree(float along) => !wall.Level.IsKeptClear(Bounds.Around(wall.At(along, (bottom + top) / 2, -0.5f), Vector3.Zero));

        // A run reaches half a step either side of the points tested, so both ends of a step must be free, or the strip
        // would reach in under the edge of a sign and stand out in front of it.
        bool Fits(float along) => wall.IsFaced(along, bottom + Skin) && wall.IsFaced(along, top - Skin)
            && IsFree(along - Step / 2) && IsFree(along) && IsFree(along + Step / 2);

        foreach (var run in Runs(Fits).ToList())
            Level.Detail(run.Slab(0, run.Length, bottom, top, proud),
                new Coat(surface) { Anchor = From with { X = 0, Z = 0 } }, collides: false);
    }
}
