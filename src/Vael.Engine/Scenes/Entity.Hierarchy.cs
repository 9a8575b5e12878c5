namespace Vael.Engine.Scenes;

public sealed partial class Entity
{
    private readonly List<Entity> children = [];

    public Entity? Parent { get; private set; }

    public Entity Root => Parent?.Root ?? this;

    public ListView<Entity> Children => new(children);

    /// <summary>Its place among its parent's children.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children.Remove(this) == true)
                Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>Hangs <paramref name="child"/> under this entity with its local pose unchanged, and returns it.</summary>
    public Entity AddChild(Entity child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Makes an empty child on this entity's layer, and returns it.</summary>
    public Entity AddChild(string name, Vector3 at = default) => AddChild(new Entity(name) { Layer = Layer, LocalPosition = at });

    public void SetParent(Entity? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsBeingDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this) || (IsInScene && !parent.IsInScene)))
            throw new InvalidOperationException($"'{this}' cannot be put under '{parent}'.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Unlink();
        Parent = parent;
        Parent?.children.Add(this);
        InvalidatePose();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = SafeDivide(scale, parent?.Scale ?? Vector3.One);
        }

        if (IsInScene)
        {
            Link();
            RefreshActivity();
        }
        else if (parent is { IsInScene: true })
        {
            Scene.Admit(this);
        }
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or hangs somewhere under it.</summary>
    public bool IsWithin(Entity ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The child with this name, or at a path like "Arm/Hand". Finds hidden ones too.</summary>
    public Entity? Child(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Child(path[(slash + 1)..])) is { } found)
                return found;
        return null;
    }

    /// <summary>The first entity with this name at any depth below this one. Finds hidden ones too.</summary>
    public Entity? Descendant(string name)
    {
        foreach (var child in children)
            if ((child.Name == name ? child : child.Descendant(name)) is { } found)
                return found;
        return null;
    }

    /// <summary>This entity and everything under it, parents first.</summary>
    public IEnumerable<Entity> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerOfTree(layer);
    }

    private void Link()
    {
        if (Parent is null)
            SceneIndex.Roots.Add(this);
    }

    private void Unlink()
    {
        if (Parent is not null)
            Parent.children.Remove(this);
        else if (Order != 0)
            SceneIndex.Roots.Remove(this);
    }
}
