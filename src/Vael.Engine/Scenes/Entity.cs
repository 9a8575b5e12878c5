namespace Vael.Engine.Scenes;

/// <summary>
/// A thing in the world: a name, a pose, children, and the components that make it do something.
/// A new entity is dormant, which is all that a template is: nothing on it runs and no look-up finds it
/// until it is given to <see cref="Scene.Add"/> or put under an entity that is in the scene.
/// </summary>
public sealed partial class Entity(string name)
{
    public const string Untagged = "Untagged";

    private static long entered;

    private bool active = true;

    public string Name
    {
        get;
        set
        {
            if (IsActive)
                SceneIndex.Names.Move(this, field, value);
            field = value;
        }
    } = name;

    public string Tag
    {
        get;
        set
        {
            if (IsActive)
                SceneIndex.Tags.Move(this, field, value);
            field = value;
        }
    } = Untagged;

    /// <summary>From 0 to 31; decides what it collides with and which cameras draw it.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            foreach (var component in components)
                component.OnLayerChanged();
        }
    }

    /// <summary>Its own switch. Switching an entity off also stops everything under it.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;

            active = value;
            RefreshActivity();
        }
    }

    /// <summary>In the scene and switched on, like everything above it.</summary>
    public bool IsActive { get; private set; }

    public bool IsInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Set on a root entity, to keep it and its children when another scene is loaded.</summary>
    public bool KeptAcrossScenes { get; set; }

    /// <summary>When it entered the scene, relative to others. Look-ups answer in this order.</summary>
    internal long Order { get; private set; }

    internal bool IsBeingDestroyed { get; private set; }

    /// <summary>Destroys it and its children at the end of the frame, or of the one in which the delay runs out.</summary>
    public void Destroy(float afterSeconds = 0) => Graveyard.Schedule(this, afterSeconds);

    public void DestroyNow()
    {
        if (IsBeingDestroyed || !IsInScene)
            return;

        MarkBeingDestroyed();
        var leaving = Pool<Component>.Rent();
        Deactivate(leaving);
        foreach (var component in leaving)
            component.RefreshRunning();

        leaving.Clear();
        GetAllInChildren(leaving, includeHidden: true);
        foreach (var component in leaving)
            component.DestroyNow();
        Pool<Component>.Return(leaving);

        MarkDestroyed();
        Unlink();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Joins the scene. Components are only gathered, so that each finds all the others once it is created.</summary>
    internal void Enter(List<Component> waking)
    {
        MarkInScene();
        Link();
        if (ShouldBeActive)
            Activate(waking);
    }

    private bool ShouldBeActive => IsInScene && !IsBeingDestroyed && active && (Parent?.IsActive ?? true);

    private void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;

        var changed = Pool<Component>.Rent();
        if (IsActive)
            Deactivate(changed);
        else
            Activate(changed);
        Component.RefreshAll(changed);
    }

    private void Activate(List<Component> changed)
    {
        IsActive = true;
        SceneIndex.Add(this);
        changed.AddRange(components);
        foreach (var child in children)
            if (child.active)
                child.Activate(changed);
    }

    private void Deactivate(List<Component> changed)
    {
        if (!IsActive)
            return;

        SceneIndex.Remove(this);
        IsActive = false;
        changed.AddRange(components);
        foreach (var child in children)
            child.Deactivate(changed);
    }

    private void MarkInScene()
    {
        IsInScene = true;
        Order = ++entered;
        foreach (var child in children)
            child.MarkInScene();
    }

    private void MarkBeingDestroyed()
    {
        IsBeingDestroyed = true;
        foreach (var child in children)
            child.MarkBeingDestroyed();
    }

    private void MarkDestroyed()
    {
        (IsDestroyed, IsInScene) = (true, false);
        foreach (var child in children)
            child.MarkDestroyed();
    }
}
