namespace Vael.Engine.Scenes;

/// <summary>The world as it stands. Look-ups find active entities only, oldest first, and are cheap enough for every frame.</summary>
public static class Scene
{
    private static List<Entity>? underConstruction;

    public static ListView<Entity> Roots => new(SceneIndex.Roots.Items);

    /// <summary>
    /// Brings a dormant entity to life and returns it. While a scene is being built this only reserves its turn:
    /// nothing is created until everything is in place.
    /// </summary>
    public static Entity Add(Entity entity)
    {
        if (entity.IsInScene || entity.IsDestroyed || entity.Parent is not null)
            throw new InvalidOperationException($"'{entity}' is not a dormant root.");

        if (underConstruction is null)
            Admit(entity);
        else
            underConstruction.Add(entity);
        return entity;
    }

    /// <summary>By name, or by a path like "Player/MainCamera"; a leading slash ties the path to a root.</summary>
    public static Entity? Find(ReadOnlySpan<char> path)
    {
        foreach (var entity in SceneIndex.Names[path[(path.LastIndexOf('/') + 1)..]])
            if (IsAt(entity, path))
                return entity;
        return null;
    }

    /// <summary>A component of the entity with this name.</summary>
    public static T? Find<T>(string path) where T : class => Find(path)?.Get<T>();

    /// <summary>An entity that must be there; its absence is a mistake in the scene.</summary>
    public static Entity Need(string path) => Find(path) ?? throw new InvalidOperationException($"The scene has no active '{path}'.");

    public static T Need<T>(string path) where T : class => Need(path).Need<T>();

    public static ListView<Entity> Tagged(string tag) => new(SceneIndex.Tags[tag]);

    public static Entity? FirstTagged(string tag) => SceneIndex.Tags[tag] is [var first, ..] ? first : null;

    /// <summary>Every such component on an active entity, enabled or not.</summary>
    public static ListView<T> All<T>() where T : Component => new(SceneIndex.OfType<T>());

    public static T? First<T>() where T : Component => SceneIndex.OfType<T>() is [var first, ..] ? first : null;

    /// <summary>Runs <paramref name="describe"/>, then creates all that it added, in that order, as a scene load does.</summary>
    public static void Build(Action describe)
    {
        var added = underConstruction = [];
        try
        {
            describe();
        }
        finally
        {
            underConstruction = null;
        }

        var waking = Pool<Component>.Rent();
        foreach (var entity in added)
            if (entity is { Parent: null, IsInScene: false })
                entity.Enter(waking);
        Component.RefreshAll(waking);
    }

    internal static void Admit(Entity entity)
    {
        var waking = Pool<Component>.Rent();
        entity.Enter(waking);
        Component.RefreshAll(waking);
    }

    internal static void Clear(bool includingKept)
    {
        // Newest first, so that things go before what they were built on. Anything spawned by a parting callback goes too.
        while (SceneIndex.Roots.Items.FindLast(root => includingKept || !root.KeptAcrossScenes) is { } last)
            last.DestroyNow();
    }

    private static bool IsAt(Entity? entity, ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return entity is null;

        var slash = path.LastIndexOf('/');
        return entity is not null && path[(slash + 1)..].SequenceEqual(entity.Name) && (slash < 0 || IsAt(entity.Parent, path[..slash]));
    }
}
