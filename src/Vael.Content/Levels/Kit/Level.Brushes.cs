using Vael.Content.Levels.Kit.Building;

namespace Vael.Content.Levels.Kit;

// What all the words come down to. Brushes are in world coordinates.
public sealed partial class Level
{
    internal Fabric Fabric { get; } = new();

    /// <summary>Faces that take no part in the carving.</summary>
    internal List<Facet> LooseFacets { get; } = [];

    internal List<Prop> Props { get; } = [];

    /// <summary>The height of the land around the level; none when it is all underground.</summary>
    internal float? GroundLevel => Spaces.Where(space => space.IsOutdoors).Min(space => (float?)space.Origin.Y) - Outlook.GroundDrop;

    /// <summary>Adds part of the building, which a later <see cref="Carve"/> can cut.</summary>
    public void Solid(Brush brush, Coat coat) => Add(brush, Matter.Solid, Stage.Built, coat);

    /// <summary>Adds a mass that stands in the open and gives way to the rooms inside it: the hull round a ship's cabins.</summary>
    public void Bulk(Brush brush, Coat coat) => Add(brush, Matter.Solid, Stage.Shell, coat);

    /// <summary>Cuts air out of walls, floors and earlier solids. The hole is always sealed.</summary>
    public void Carve(Brush brush, Coat coat)
    {
        Add(brush, Matter.Air, Stage.Built, coat);
        Add(brush.Swollen(0.5f), Matter.Solid, Stage.Mass, coat.Sides);
    }

    /// <summary>Adds something small or intricate. Cheaper than <see cref="Solid"/>, but nothing cuts it.</summary>
    public void Detail(Brush brush, Coat coat, bool collides = true) => Add(brush, Matter.Solid, Stage.Detail, coat, collides);

    /// <summary>Adds something that is felt but not seen.</summary>
    public void Barrier(Brush brush) => Add(brush, Matter.Solid, Stage.Detail, null);

    /// <summary>Adds something beyond reach, lit only by the sky.</summary>
    public void Scenery(Brush brush, Coat coat) =>
        LooseFacets.AddRange(brush.Faces.Select(face => Facet.Coated(face.Corners, face.Plane.Normal, coat) with { IsScenery = true }));

    /// <summary>Whether a point is in the playable open, going by what has been described so far.</summary>
    public bool IsOpen(Vector3 point) => Fabric.At(point) == Matter.Air;

    public bool IsSolid(Vector3 point) => Fabric.At(point) == Matter.Solid;

    internal void Add(Brush brush, Matter matter, Stage stage, Coat? coat, bool collides = true)
    {
        if (stage == Stage.Detail || !brush.IsFlat)
            Fabric.Add(new(brush, matter, stage, coat, collides));
        else
            Mistake("a shape has no thickness", brush.Bounds.Center);
    }

    internal void Add(IEnumerable<Brush> brushes, Matter matter, Stage stage, Coat coat)
    {
        foreach (var brush in brushes)
            Add(brush, matter, stage, coat);
    }

    /// <summary>A trimming that nobody can catch on, with its grain along <paramref name="grain"/>.</summary>
    internal void Trim(Brush brush, Surface surface, Vector3 grain = default) =>
        Detail(brush, new Coat(surface) { Grain = grain }, collides: false);

    internal void TrimBeam(Vector3 from, Vector3 to, float thickness, Surface surface) =>
        Trim(Brush.Beam(from, to, thickness), surface, to - from);
}
