using Vael.Engine.Physics.Geometry;

namespace Vael.Engine.Physics;

/// <summary>Works out which of its neighbours a changed collider really touches or overlaps.</summary>
internal static class NarrowPhase
{
    // Characters and agents stop a little short of what is in their way, which must still count as touching it.
    private const float WalkerReach = 0.08f;
    private const float BodyReach = 0.02f;

    // Whoever merely stands on a body sinks in less than this.
    private const float TrampledDepth = 0.1f;

    public static void Examine(Collider collider)
    {
        var near = collider.WorldBounds.Grown(WalkerReach);
        foreach (var other in BroadPhase.Near(near, -collider.Travel, PhysicsWorld.Layers[collider.Entity.Layer]))
        {
            if (IsFoundBy(other, collider) || (collider.IsConcave && other.IsConcave) || collider.Ignores(other))
                continue;

            // The same way round whoever asks, and never with a mesh first.
            var isFirst = other.IsConcave || (!collider.IsConcave && collider.Order > other.Order);
            var (a, b) = isFirst ? (collider, other) : (other, collider);
            if (a.IsTrigger || b.IsTrigger)
                FindOverlap(a, b);
            else
                FindContact(a, b);
        }
    }

    /// <summary>When both have changed, the older one examines the pair.</summary>
    private static bool IsFoundBy(Collider other, Collider collider) =>
        other.HasChanged && other.Order < collider.Order && other.WorldBounds.Grown(WalkerReach).Overlaps(collider.WorldBounds);

    private static void FindOverlap(Collider a, Collider b)
    {
        if (a.IsTrigger && b.IsTrigger && !a.IsCarried && !b.IsCarried)
            return;

        var travel = a.Travel - b.Travel;
        foreach (ref readonly var piece in BroadPhase.PiecesOf(b, a.WorldBounds, -travel))
        {
            if (Separation.Between(a.Shape, piece.Shape).Gap > 0 && !PassedThrough(a.Shape, travel, piece.Shape))
                continue;

            Pairs.Confirm(new(a, b, default, default, 0));
            return;
        }
    }

    private static bool PassedThrough(in Convex shape, Vector3 travel, in Convex other) =>
        travel.Normalized is var direction && direction != Vector3.Zero
        && Separation.Sweep(shape.Moved(-travel), direction, travel.Length(), other, out var distance, out var touch)
        && (distance > 0 || touch.Gap > 0);

    private static void FindContact(Collider a, Collider b)
    {
        // Nobody needs to hear that a crowd of agents is standing on the floor.
        var isDynamic = a.IsDynamic || b.IsDynamic;
        if (!isDynamic && b.IsConcave && !b.IsCarried)
            return;

        var reach = isDynamic && a.Character is null && b.Character is null ? BodyReach : WalkerReach;
        var closest = new Separation(reach, default, default);
        var bounds = a.WorldBounds.Grown(reach);
        foreach (ref readonly var piece in BroadPhase.PiecesOf(b, bounds, Vector3.Zero))
        {
            var touch = Separation.Between(a.Shape, piece.Shape);
            if (touch.Gap >= reach || touch.IsBehind(piece.Shape))
                continue;
            if (isDynamic)
                Solver.AddContact(a, piece, SpareTheTrampled(a, b, touch));
            if (touch.Gap < closest.Gap)
                closest = touch;
        }

        if (closest.Gap >= reach)
            return;

        if (a.IsDynamic && b.IsConcave && closest.Gap < -BodyReach)
            a.Owner!.SunkInto = b;

        var closing = Vector3.Dot(VelocityOf(b) - VelocityOf(a), closest.Normal);
        Pairs.Confirm(new(a, b, closest.Point, closest.Normal, MathF.Max(closing, 0)));
    }

    /// <summary>
    /// Neither a walker nor the level gives way, so a body that is deep inside the one is in danger of being pressed through the other.
    /// The shortest way out of a walker's round foot is down into the floor: the body is sent to the side instead.
    /// </summary>
    private static Separation SpareTheTrampled(Collider a, Collider b, in Separation touch)
    {
        var (body, walker, wayOut) = a.IsDynamic ? (a, b, touch.Normal) : (b, a, -touch.Normal);
        if (touch.Gap > -TrampledDepth || walker is not CapsuleCollider { IsDynamic: false })
            return touch;

        body.Owner!.Trampler = walker;
        var aside = (touch.Normal with { Y = 0 }).Normalized;
        return wayOut.Y >= 0 ? touch : touch with { Normal = aside == Vector3.Zero ? Vector3.Right : aside };
    }

    private static Vector3 VelocityOf(Collider collider) => collider.Character?.Velocity ?? collider.Owner?.Velocity ?? Vector3.Zero;
}
