namespace Vael.Content.Levels.Kit;

/// <summary>A room, cave or stretch of open ground.</summary>
public sealed class Space : Site
{
    private readonly Dictionary<Vector3, Border> borders = [];

    internal Space(Level level, string name, Vector3 origin, Outline outline, float height, Theme theme)
    {
        (Owner, Name, Origin, Outline, Height, Theme) = (level, name, origin, outline.Moved(origin), height, theme);
        level.Spaces.Add(this);
        if (outline.CrossesItself)
            Mistake("the outline crosses itself", origin);
    }

    public override string Name { get; }

    public override Theme Theme { get; set; }

    /// <summary>Its plan, in the world.</summary>
    public Outline Outline { get; }

    /// <summary>Up to the ceiling or the eaves; outdoors, the height of the houses or cliffs around it.</summary>
    public float Height { get; }

    public float Width => Outline.Bounds.Size.X;

    public float Depth => Outline.Bounds.Size.Z;

    public bool IsOutdoors { get; internal init; }

    public Roof Roof { get; internal init; }

    /// <summary>From its floor to its <see cref="Height"/>.</summary>
    public Bounds Bounds => new(Outline.Bounds.Min with { Y = Origin.Y }, Outline.Bounds.Max with { Y = Origin.Y + Height });

    public Wall North => new(this, Vector3.Forward);

    public Wall East => new(this, Vector3.Right);

    public Wall South => new(this, Vector3.Back);

    public Wall West => new(this, Vector3.Left);

    internal Wall[] Walls => [North, East, South, West];

    internal Stretch[] Stretches =>
        [.. Outline.Edges.Select(edge => new Stretch(Level, edge.From with { Y = Origin.Y }, edge.To with { Y = Origin.Y }))];

    /// <summary>How far a pitched or vaulted roof rises above the eaves.</summary>
    internal float RoofRise => Roof == Roof.Flat ? 0 : MathF.Min(Width, Depth) * 0.36f;

    internal Coat Lining => new(Theme.Wall, Theme.Floor, Theme.Ceiling) { Anchor = Origin };

    private protected override Level Owner { get; }

    /// <summary>Says what bounds an outdoor space on some sides, in place of its theme's border; on all, when none is named.</summary>
    public Space Bound(Border border, params Wall[] sides)
    {
        foreach (var side in sides.Length > 0 ? sides : Walls)
            borders[side.Outward] = border;
        return this;
    }

    public bool Contains(Vector3 point) =>
        point.Y > Origin.Y - 1 && (IsOutdoors || point.Y < Origin.Y + Height + RoofRise) && Outline.Contains(point);

    internal Border BorderOf(Stretch stretch) =>
        borders.GetValueOrDefault(Walls.MinBy(wall => Vector3.Dot(wall.Outward, stretch.Normal)).Outward, Theme.Border);
}

public enum Roof
{
    Flat,

    /// <summary>Pitched along the longer side; a cone over a room that is not square-cornered.</summary>
    Gabled,

    /// <summary>A barrel vault, or a dome.</summary>
    Vaulted,
}

/// <summary>What stands around an outdoor space.</summary>
public enum Border
{
    Houses,
    Wall,
    Cliff,

    /// <summary>A low wall with a view over it: a quay, a terrace.</summary>
    Parapet,

    /// <summary>A low bank and boulders, with a view between them.</summary>
    Rocks,

    /// <summary>A kerb and a railing, with a view down through it.</summary>
    Railing,
}

/// <summary>The floor plan of a space, within its width and depth.</summary>
public enum Plan
{
    Square,
    Octagon,
    Round,
    Ragged,
}
