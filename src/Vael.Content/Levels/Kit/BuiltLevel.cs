using Vael.Content.Templates;

namespace Vael.Content.Levels.Kit;

/// <summary>A level with all the slow work done. Every load takes a fresh copy of its entities.</summary>
public sealed class BuiltLevel
{
    /// <summary>One tree, so that a copy's things are wired to each other and not to the originals.</summary>
    private readonly Entity everything = new("Everything");

    private readonly Outlook outlook;
    private readonly bool hasSky;
    private readonly List<Action<LevelRig>> rigChanges;

    internal BuiltLevel(Level level)
    {
        (Definition, Geometry, Things) = (level.Definition, level.Geometry, level.Things);
        (outlook, rigChanges, hasSky) = (level.Outlook, level.RigChanges, level.GroundLevel is not null);
        Mistakes = [.. level.Mistakes.Distinct()];
        Spaces = [.. level.Spaces.Select(space => (space.Name, space.Bounds))];
        Start = level.PlayerStart is { } start ? (start.Position, start.Angles.Y) : null;

        // In a level that turns, things hang under the geometry, so that machines and savers keep measuring in the level's own space.
        everything.AddChild(Geometry);
        var holder = Geometry.Has<GravitySwitchingObjectScript>() ? Geometry : everything;
        foreach (var thing in Things.Where(thing => thing.Parent is null))
            holder.AddChild(thing);
    }

    public LevelDefinition Definition { get; }

    public IReadOnlyList<string> Mistakes { get; }

    public IReadOnlyList<(string Name, Bounds Bounds)> Spaces { get; }

    public (Vector3 Feet, float Yaw)? Start { get; }

    /// <summary>The dormant original, for looking at only.</summary>
    public Entity Geometry { get; }

    /// <inheritdoc cref="Geometry"/>
    public IReadOnlyList<Entity> Things { get; }

    public void AddToScene()
    {
        foreach (var mistake in Mistakes)
            Log.Error(mistake);

        Atmosphere.SetFog(outlook.Fog, outlook.FogStart, outlook.FogEnd);
        (Atmosphere.Sky, Atmosphere.Ambient) = (new Material(outlook.Sky), outlook.Ambient);

        var world = everything.Copy().Children.ToArray();
        foreach (var entity in world)
            entity.SetParent(null, keepWorldPose: false);
        if (Start is var (feet, yaw))
            Rig(feet, yaw).AddToScene(world);
        else
            Array.ForEach(world, entity => Scene.Add(entity));

        var sky = new Entity("Sky").With(new SkyColorScript { skycolor = outlook.Fog, solidcolor = !hasSky });
        if (outlook.SkyDrift != 0)
            sky.Add(new RotateSkyboxScript { dasbox = Atmosphere.Sky, rotatespeed = outlook.SkyDrift });
        Scene.Add(sky);
    }

    private LevelRig Rig(Vector3 feet, float yaw)
    {
        var rig = new LevelRig(feet, yaw);
        (rig.Stats.levelname, rig.Stats.episodeandlevel) = (Definition.Name, Definition.Id);
        rig.Stats.partime = TimeSpan.FromSeconds(Definition.Par).ToString(@"mm\.ss\.ff");
        rigChanges.ForEach(change => change(rig));
        return rig;
    }
}
