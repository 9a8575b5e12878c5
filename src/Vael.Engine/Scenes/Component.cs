namespace Vael.Engine.Scenes;

/// <summary>
/// One piece of an entity's behaviour. Override the callbacks you need; the others cost nothing.
/// Components run in the order in which they were created, and an exception ends only the callback that threw it.
/// </summary>
public abstract partial class Component
{
    private static long created;

    private bool enabled = true;
    private bool destroying;

    public Entity Entity { get; private set; } = null!;

    /// <summary>Its own switch. A disabled component is still created, and still told of contacts.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (IsCreated)
                RefreshRunning();
        }
    }

    /// <summary>Enabled, on an active entity.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsCreated => Order != 0;

    internal bool HasHadFirstRun { get; private set; }

    internal long Order { get; private set; }

    /// <summary>A component of the same entity, if there is one.</summary>
    public T? Get<T>() where T : class => Entity.Get<T>();

    /// <summary>A component of the same entity that must be there.</summary>
    public T Need<T>() where T : class => Entity.Need<T>();

    /// <summary>Takes this component off its entity at the end of the frame. The entity stays.</summary>
    public void Remove() => Graveyard.Schedule(this);

    /// <summary>Runs a routine up to its first wait now, and on from there until it ends or the entity is switched off.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Routines.Start(this, steps);

    /// <summary>Calls <paramref name="action"/> once this much game time has passed.</summary>
    public Routine After(float seconds, Action action) => Run(Routines.Delayed(seconds, action));

    public void StopRoutines() => Routines.StopAll(this);

    public override string ToString() => $"{GetType().Name} on '{Entity}'";

    /// <summary>As soon as its entity is first active: inside the call that spawned it, or once the whole new scene is in place.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Before its first frame or step, when whoever made it has had the chance to set its fields.</summary>
    protected virtual void OnFirstRun() { }

    /// <summary>Once per physics step.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every <see cref="OnFrame"/>, and after agents and animations have moved.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>The immediate-mode interface pass.</summary>
    protected virtual void OnInterface() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>The entity's world pose has changed since it was last read. Take note only: it is not yet safe to read.</summary>
    internal virtual void OnMoved() { }

    internal virtual void OnLayerChanged() { }

    /// <summary>Brings a rented list of components up to date with their entities, and gives the list back.</summary>
    internal static void RefreshAll(List<Component> changed)
    {
        foreach (var component in changed)
            component.RefreshRunning();
        Pool<Component>.Return(changed);
    }

    internal void AttachTo(Entity entity) =>
        Entity = Entity is null ? entity : throw new InvalidOperationException($"{this} cannot also be added to '{entity}'.");

    internal void RefreshRunning()
    {
        if (!IsCreated && Entity.IsActive && !destroying)
        {
            Order = ++created;
            Lifecycle.Enlist(this);
            Call(Callback.Created);
        }

        if (!Entity.IsActive)
            Routines.StopAll(this);

        var shouldRun = enabled && Entity.IsActive && !destroying;
        if (IsRunning == shouldRun)
            return;

        IsRunning = shouldRun;
        if (shouldRun && !HasHadFirstRun)
            Lifecycle.QueueFirstRun(this);
        Call(shouldRun ? Callback.Enabled : Callback.Disabled);
    }

    /// <summary>For callbacks that can come before the next frame does, like a contact in the step that made the component.</summary>
    internal void EnsureFirstRun()
    {
        if (HasHadFirstRun || !IsRunning)
            return;

        HasHadFirstRun = true;
        Call(Callback.FirstRun);
    }

    internal void DestroyNow()
    {
        if (destroying)
            return;

        destroying = true;
        RefreshRunning();
        Routines.StopAll(this);
        if (IsCreated)
            Call(Callback.Destroyed);
        IsDestroyed = true;

        // A destroyed entity keeps its components, so that their plain fields can still be read through it.
        if (!Entity.IsBeingDestroyed)
            Entity.Detach(this);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Step: OnStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Interface: OnInterface(); break;
                case Callback.Created: OnCreated(); break;
                case Callback.Enabled: OnEnabled(); break;
                case Callback.FirstRun: OnFirstRun(); break;
                case Callback.Disabled: OnDisabled(); break;
                case Callback.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception fault)
        {
            ReportFault(fault);
        }
    }

    internal void ReportFault(Exception fault) => Log.Error($"{this}: {fault}");
}
