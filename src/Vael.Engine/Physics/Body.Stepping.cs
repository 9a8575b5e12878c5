using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Vael.Engine.Physics.Geometry;

namespace Vael.Engine.Physics;

public sealed partial class Body
{
    private const float FastestSpin = 25;

    // Without it, round things would roll about for ever.
    private const float RollingDrag = 3;

    // Small things are given the inertia of something this wide; true slivers would spin wildly and never rest.
    private const float LeastGirth = 0.35f;

    // The swept ball is a little smaller than the shape, so that what it slides along does not stop it.
    private const float CoreShare = 0.8f;

    // Limbs pressed against their limits never quite stop, so the longer they fidget the more of it counts as rest.
    private const float FidgetSpeed = 0.3f, FidgetSpin = 1.2f, LongestFidget = 5;

    private static readonly TimeSpan RestBeforeSleep = TimeSpan.FromSeconds(0.5);

    private Vector3 centerOfMass;
    private float fidgeting;
    private Collider? core;
    private int steps, unsettledAt;

    internal Vector3 Travel => now.Position - before.Position;

    /// <summary>The walker that it is deep inside of in this step, if any.</summary>
    internal Collider? Trampler { get; set; }

    /// <summary>The mesh that it has sunk into in this step, if any.</summary>
    internal Collider? SunkInto { get; set; }

    internal void Prepare()
    {
        steps++;
        Trampler = SunkInto = null;
        if (isOutOfDate)
            Rebuild();
        if (Rigid is null)
            return;

        FollowEntity();
        if (isPushed)
        {
            (Rigid.Velocity, Rigid.AngularVelocity) = (velocity, spin.LimitedTo(FastestSpin));
            Rigid.SetActivationState(true);
        }

        if (IsAsleep)
            return;

        if (IsLimb)
        {
            fidgeting = isPushed ? 1 : MathF.Min(fidgeting + Time.StepLength, LongestFidget);
            Rigid.DeactivationThreshold = (FidgetSpin * fidgeting, FidgetSpeed * fidgeting);
        }

        isPushed = false;
        var spinDrag = Rigid.Contacts.Count > 0 ? MathF.Max(SpinDrag, RollingDrag) : SpinDrag;
        Rigid.Damping = (Scalar.Saturate(Drag * Time.StepLength), Scalar.Saturate(spinDrag * Time.StepLength));
        foreach (var part in parts)
            BroadPhase.MarkChanged(part);
    }

    /// <summary>Takes over the result of the step.</summary>
    internal void Arrive()
    {
        if (Rigid is null)
            return;

        before = now;
        if (!Rigid.IsActive)
        {
            velocity = spin = Vector3.Zero;
            return;
        }

        (velocity, spin, isInMotion) = (Rigid.Velocity, Rigid.AngularVelocity, true);
        Quaternion rotation = Rigid.Orientation;
        now = new((Vector3)Rigid.Position - rotation * centerOfMass, rotation);
    }

    /// <summary>A body that has jumped, or been pressed, into or over something is taken back to it, and bounces there.</summary>
    internal void StopAtObstacles()
    {
        if (Rigid is null || core is null || Travel == Vector3.Zero)
            return;

        var ball = Convex.Sphere(core.Shape.Center, core.Shape.InnerRadius * CoreShare);
        var path = now.Position + now.Rotation * (before.Rotation.Inverted * (ball.A - before.Position)) - ball.A;
        var (direction, length) = (path.Normalized, path.Length());
        if (StopAtShell(ball.A, path) || (length < ball.Radius / 2 && Trampler is null))
            return;

        var solid = PhysicsWorld.Layers[core.Entity.Layer];
        if (!Cast.Sweep(ball, direction, length, Trampler is null ? solid : solid.Without(Trampler.Entity.Layer), core, out var hit))
            return;

        var struck = hit.Collider.IsDynamic ? hit.Body : null;
        var closing = Vector3.Dot((struck?.velocity ?? Vector3.Zero) - velocity, hit.Normal);
        if (struck is not null && closing <= 0)
            return;

        now = now with { Position = now.Position - direction * (length - hit.Distance) };
        Rigid.Position = now.Position + now.Rotation * centerOfMass;
        var rebound = hit.Normal * MathF.Max(closing, 0) * (1 + Bounciness);
        var share = struck is null ? 1 : struck.Mass / (Mass + struck.Mass);
        Velocity += rebound * share;
        struck?.Velocity -= rebound * (1 - share);
        Pairs.Confirm(new(core, hit.Collider, hit.Point, hit.Normal, closing));
    }

    // A sweep does not see what it starts in, and once its middle is through a mesh there is nothing to bring a body back.
    private bool StopAtShell(Vector3 middle, Vector3 path)
    {
        const float Margin = 0.05f;
        if (SunkInto is null || !Cast.Ray(middle, path, path.Length() + Margin, LayerMask.Of(SunkInto.Entity.Layer), out var hit)
            || hit.Collider != SunkInto)
        {
            return false;
        }

        now = now with { Position = now.Position - path };
        Rigid!.Position = now.Position + now.Rotation * centerOfMass;
        Velocity -= hit.Normal * MathF.Min(Vector3.Dot(velocity, hit.Normal), 0);
        return true;
    }

    private void Rebuild()
    {
        isOutOfDate = false;
        if (IsKinematic)
        {
            velocity = spin = Vector3.Zero;
            LeaveSolver();
            return;
        }

        if (Rigid is null)
        {
            Rigid = Solver.World.CreateRigidBody();
            Rigid.DeactivationTime = RestBeforeSleep;
            now = before = shown = new(Entity.Position, Entity.Rotation);
        }

        var bounds = MeasureParts();
        var squares = Vector3.Max(bounds.Size, new(LeastGirth)) * Vector3.Max(bounds.Size, new(LeastGirth));
        var inertia = (new Vector3(Vector3.Sum(squares)) - squares) * Mass / 12;
        Rigid.SetMassInertia(new JSymmetricMatrix { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z }, Mass);
        (Rigid.AffectedByGravity, Rigid.Friction, Rigid.Restitution) = (HasGravity, Friction, Bounciness);
        Rigid.AllowedMotion = FreezesRotation ? MotionAxes.Linear : MotionAxes.All;
        centerOfMass = bounds.Center;
        PlaceRigid();
    }

    /// <summary>Picks the stoutest solid part as the core, and gives the box around all of them along the body's own axes.</summary>
    private Bounds MeasureParts()
    {
        var bounds = Bounds.Empty;
        var turn = Entity.Rotation.Inverted;
        core = null;
        foreach (var part in parts)
        {
            if (part.IsTrigger)
                continue;

            var shape = part.Shape.Moved(-Entity.Position);
            var end = shape.Kind == ConvexKind.Box ? shape.HalfSize : turn * shape.B;
            bounds = bounds.Including((shape with { A = turn * shape.A, B = end, Rotation = turn * shape.Rotation }).Bounds);
            if (core is null || shape.InnerRadius > core.Shape.InnerRadius)
                core = part;
        }

        return core is null ? default : bounds;
    }

    private void PlaceRigid()
    {
        (Rigid!.Position, Rigid.Orientation) = (now.Position + now.Rotation * centerOfMass, now.Rotation);
        isPushed = true;
    }

    private void LeaveSolver()
    {
        if (Rigid is not null)
            Solver.World.Remove(Rigid);
        (Rigid, before) = (null, now);
    }
}
