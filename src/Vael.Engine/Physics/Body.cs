using Jitter2.Dynamics;

namespace Vael.Engine.Physics;

/// <summary>
/// Makes the colliders on and under its entity one rigid thing that falls, tumbles and bounces, or, when kinematic, one that
/// goes only where it is put. Setting the entity's pose teleports it.
/// </summary>
public sealed partial class Body : Component
{
    private readonly List<Collider> parts = [];
    private Vector3 velocity, spin;
    private bool isPushed, isOutOfDate = true;

    public float Mass { get; set => Configure(ref field, value); } = 1;

    public bool HasGravity { get; set => Configure(ref field, value); } = true;

    public bool FreezesRotation { get; set => Configure(ref field, value); }

    /// <summary>Nothing pushes it and it has no velocity; it still pushes others and reports contacts.</summary>
    public bool IsKinematic { get; set => Configure(ref field, value); }

    /// <summary>From 0 to 1: the share of its speed into a surface that it leaves with.</summary>
    public float Bounciness { get; set => Configure(ref field, value); }

    public float Friction { get; set => Configure(ref field, value); } = 0.6f;

    /// <summary>The share of its velocity that it loses in a second.</summary>
    public float Drag { get; set; }

    public float SpinDrag { get; set; } = 0.5f;

    /// <summary>An entity that it never touches, like whoever fired it.</summary>
    public Entity? PassesThrough { get; set; }

    public Vector3 Velocity
    {
        get => IsKinematic ? Vector3.Zero : velocity;
        set => Push(ref velocity, value);
    }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 Spin
    {
        get => IsKinematic ? Vector3.Zero : spin;
        set => Push(ref spin, value);
    }

    public float Speed => Velocity.Length();

    public bool IsAsleep => Rigid is { IsActive: false } && !isPushed;

    /// <summary>Null while it is kinematic, and until its first step.</summary>
    internal RigidBody? Rigid { get; private set; }

    /// <summary>The body at the top of its chain of joints.</summary>
    internal Body Trunk => HangsFrom?.Trunk ?? this;

    internal Body? HangsFrom { get; set; }

    internal bool IsLimb { get; set; }

    internal void Adopt(Collider part)
    {
        parts.Add(part);
        isOutOfDate = true;
    }

    internal void Drop(Collider part) => isOutOfDate |= parts.Remove(part);

    /// <summary>Wakes it and makes it forget what it was resting on.</summary>
    internal void Unsettle()
    {
        if (Rigid is null || unsettledAt == steps)
            return;

        unsettledAt = steps;
        Rigid.ClearContactCache();
        Rigid.SetActivationState(true);
    }

    protected override void OnEnabled()
    {
        Solver.Bodies.Add(this);
        isOutOfDate = true;
        RebindParts();
    }

    protected override void OnDisabled()
    {
        Solver.Bodies.Remove(this);
        LeaveSolver();
        RebindParts();
    }

    private void RebindParts()
    {
        var found = Pool<Collider>.Rent();
        foreach (var collider in Entity.GetAllInChildren(found))
            collider.Rebind();
        Pool<Collider>.Return(found);
    }

    private void Configure<T>(ref T setting, T value)
    {
        isOutOfDate |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }

    private void Push(ref Vector3 motion, Vector3 value)
    {
        if (!value.AllFinite)
            Log.Error($"'{Entity}' was given a velocity that is not finite, and keeps its old one.");
        else if (!IsKinematic && motion != value)
            (motion, isPushed) = (value, true);
    }
}
