namespace Vael.Engine.Scenes;

public sealed partial class Entity
{
    private readonly List<Component> components = [];

    public ListView<Component> Components => new(components);

    /// <summary>Attaches a component and returns it. On an active entity it is created at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (IsActive)
        {
            SceneIndex.Add(component);
            component.RefreshRunning();
        }
        return component;
    }

    /// <summary>Attaches components and returns this entity, for describing one in a single expression.</summary>
    public Entity With(params ReadOnlySpan<Component> parts)
    {
        foreach (var part in parts)
            Add(part);
        return this;
    }

    /// <summary>Hangs children under it and returns this entity, for describing one in a single expression.</summary>
    public Entity Holding(params ReadOnlySpan<Entity> parts)
    {
        foreach (var part in parts)
            AddChild(part);
        return this;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>A component that must be there; its absence is a mistake in the scene.</summary>
    public T Need<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    public bool Has<T>() where T : class => Get<T>() is not null;

    /// <summary>On this entity or the nearest one above it that has one.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>On this entity or the first one below it that has one.</summary>
    public T? GetInChildren<T>(bool includeHidden = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in children)
            if ((includeHidden || child.active) && child.GetInChildren<T>(includeHidden) is { } found)
                return found;
        return null;
    }

    /// <summary>All on this entity and below it, parents first.</summary>
    public List<T> GetAllInChildren<T>(bool includeHidden = false) where T : class => GetAllInChildren(new List<T>(), includeHidden);

    /// <summary>Appends to a list that the caller reuses.</summary>
    public List<T> GetAllInChildren<T>(List<T> found, bool includeHidden = false) where T : class
    {
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in children)
            if (includeHidden || child.active)
                child.GetAllInChildren(found, includeHidden);
        return found;
    }

    /// <summary>Takes a component away at once. This is also how a copy of a template drops one before it enters the scene.</summary>
    public void Remove(Component component) => component.DestroyNow();

    internal void Detach(Component component)
    {
        if (components.Remove(component) && IsActive)
            SceneIndex.Remove(component);
    }
}
