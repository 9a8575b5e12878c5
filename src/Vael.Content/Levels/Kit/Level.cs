using Vael.Content.Levels.Kit.Building;
using Vael.Content.Templates;

namespace Vael.Content.Levels.Kit;

/// <summary>A level while it is being described. X runs east, Z north; its own spots are places in the world.</summary>
public sealed partial class Level : Site
{
    private readonly List<Action> finishingTouches = [];
    private readonly PlanGrid<Bounds> keptClear = new(8);
    private int rolls;

    internal Level(LevelDefinition definition) => Definition = definition;

    public LevelDefinition Definition { get; }

    public override string Name => Definition.Id;

    /// <summary>Sky, fog, sun and distance.</summary>
    public Outlook Outlook { get => field ?? Outlooks.Nightfall; set; }

    public override Theme Theme { get => field ?? Spaces.FirstOrDefault()?.Theme ?? Themes.Street; set; }

    /// <summary>The way to the open sea; the town and the high ground are drawn on the other side.</summary>
    public Facing Seaward { get; set; } = Facing.South;

    public List<Space> Spaces { get; } = [];

    /// <summary>The way through, as the playtest bot takes it.</summary>
    public LevelRoute Route { get; } = new();

    /// <summary>Holds everything fixed (meshes, collider, lights), so that turning it turns the level.</summary>
    public Entity Geometry { get; } = new("Level");

    /// <summary>
    /// Changes to the player's rig, made at every load. They must not point it at this description's entities, which are only copied.
    /// </summary>
    public List<Action<LevelRig>> RigChanges { get; } = [];

    /// <summary>Entities that enter the scene after the geometry, in this order.</summary>
    public List<Entity> Things { get; } = [];

    public List<LightSource> Lights { get; } = [];

    internal List<string> Mistakes { get; } = [];

    internal List<Placement> Placements { get; } = [];

    /// <summary>Stands where the player's feet do, facing his way; none in a level that is only looked at.</summary>
    internal Entity? PlayerStart { get; set; }

    private protected override Level Owner => this;

    /// <summary>The innermost space around a point.</summary>
    public Space? SpaceAt(Vector3 point) =>
        Spaces.Where(space => space.Contains(point))
            .MinBy(space => (space.IsOutdoors, point.Y - space.Origin.Y > space.Height, space.Width * space.Depth));

    /// <summary>The next of this level's own random numbers, the same at every load.</summary>
    public float Roll(float min = 0, float max = 1) => float.Lerp(min, max, Noise.Hash(rolls++, 0, Definition.Seed));

    /// <summary>For a shape that takes one, such as <see cref="Brush.Rock"/>.</summary>
    public int NextSeed() => (int)Roll(0, 9999);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[(int)Roll(0, choices.Count)];

    /// <summary>Keeps automatic trim, windows, lamps, railings and rough rock out of a box.</summary>
    public void KeepClear(Bounds box) => keptClear.Add(box, box);

    /// <summary>Runs once the whole description has, for words that depend on what else is there.</summary>
    public void Afterwards(Action touch) => finishingTouches.Add(touch);

    internal bool IsKeptClear(Bounds box) => keptClear.Near(box).Any(box.Overlaps);

    internal void Finish()
    {
        for (var i = 0; i < finishingTouches.Count; i++)
            finishingTouches[i]();
    }
}
