using Vael.Engine.Physics.Geometry;

namespace Vael.Engine.Physics;

/// <summary>A shape that follows its entity: solid, or a trigger that only reports what overlaps it.</summary>
public abstract class Collider : Component
{
    private Entity? boundUnder;
    private bool isBound;

    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>The middle of the shape, in the entity's own space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>The body on this entity or above it, of which this is a part.</summary>
    public Body? Body => isBound ? Owner : Entity.GetInParents<Body>();

    public Bounds Bounds => Measure().Bounds;

    internal Body? Owner { get; private set; }

    internal CharacterBody? Character { get; private set; }

    /// <summary>Parts of one body, ragdoll or character share this, and never meet each other.</summary>
    internal Component Group => (Component?)Character ?? (Component?)Owner?.Trunk ?? this;

    internal bool IsCarried => Owner is not null || Character is not null;

    internal bool IsDynamic => Owner is { IsKinematic: false };

    /// <summary>Whether it is met triangle by triangle, and not as its <see cref="Shape"/>.</summary>
    internal virtual bool IsConcave => false;

    /// <summary>The way it has come since the last step, not counting teleports.</summary>
    internal Vector3 Travel => Character?.Walked ?? Owner?.Travel ?? Vector3.Zero;

    // Kept up to date by the broad phase.
    internal Convex Shape;
    internal Bounds WorldBounds;
    internal (int Layer, int Index)? Slot;
    internal bool IsStale, HasChanged;

    /// <summary>How it stood at the last step; null if it is new or has been reshaped since.</summary>
    internal Stance? Last { get; set; }

    internal Stance Present => new(Shape.Center, Entity.Rotation, Entity.Scale, Entity.Layer);

    internal bool HasTurned => HasChanged && Last is { } last && last.Rotation != Entity.Rotation;

    internal abstract Convex Measure();

    /// <summary>Adds the pieces of it that a box may touch on its way.</summary>
    internal virtual void Gather(Bounds box, Vector3 motion, List<Piece> pieces) => pieces.Add(new(this, 0, Shape));

    internal virtual bool Raycast(Vector3 origin, Vector3 direction, float range, out float distance, out Vector3 normal) =>
        Shape.Raycast(origin, direction, range, out distance, out normal);

    internal bool Ignores(Collider other) => Group == other.Group || Passes(other) || other.Passes(this);

    internal void Refresh()
    {
        Shape = Measure();
        WorldBounds = Shape.Bounds;
        if (isBound && boundUnder == Entity.Parent)
            return;

        (isBound, boundUnder) = (true, Entity.Parent);
        Owner?.Drop(this);
        Owner = Entity.GetInParents<Body>() is { IsRunning: true } body ? body : null;
        Owner?.Adopt(this);
        Character = Entity.GetInParents<CharacterBody>();
    }

    /// <summary>A body has appeared or gone above it.</summary>
    internal void Rebind()
    {
        (isBound, Last) = (false, null);
        BroadPhase.Invalidate(this);
    }

    internal override void OnMoved() => BroadPhase.Invalidate(this);

    internal override void OnLayerChanged() => BroadPhase.Invalidate(this);

    protected override void OnEnabled() => Rebind();

    protected override void OnDisabled()
    {
        BroadPhase.Remove(this);
        Owner?.Drop(this);
        (Owner, isBound) = (null, false);
    }

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        if (IsRunning)
            Rebind();
    }

    private bool Passes(Collider other) => Owner?.PassesThrough is { } spared && other.Entity.IsWithin(spared);
}

internal readonly record struct Stance(Vector3 Center, Quaternion Rotation, Vector3 Scale, int Layer);

/// <summary>A convex part of a collider: all of it, or the triangle with this index.</summary>
internal readonly record struct Piece(Collider Collider, int Index, Convex Shape);
