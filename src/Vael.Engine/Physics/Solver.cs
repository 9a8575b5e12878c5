using Jitter2;
using Jitter2.Dynamics;
using Vael.Engine.Physics.Geometry;

namespace Vael.Engine.Physics;

/// <summary>
/// Moves the dynamic bodies. The rigid-body library only solves: its bodies have no shapes, and it is handed the contacts
/// that our own collision detection finds, so that there is one truth about layers, poses and what touches what.
/// </summary>
internal static class Solver
{
    private const float TouchingGap = 0.004f;

    // Anything quicker than this was teleported, and takes nothing along.
    private const float FastestCarrier = 40;

    // Movers go by frames, so a step sees one frame's worth of motion or two; this evens that out.
    private const float CarrierEasing = 0.4f;

    private static readonly List<(Collider Collider, RigidBody StandIn)> Carriers = [];

    private static World? world;

    static Solver() => Runtime.OnReset(() =>
    {
        Carriers.Clear();
        world?.Dispose();
        world = null;
    });

    public static World World => world ??= CreateWorld();

    /// <summary>Parents come before their children.</summary>
    public static List<Body> Bodies { get; } = [];

    public static List<Joint> LooseJoints { get; } = [];

    public static void ShowBodies(float blend)
    {
        // Showing a body moves those under it, so first see which of them the rules have moved.
        foreach (var body in Bodies)
            body.FollowEntity();
        foreach (var body in Bodies)
            body.Show(blend);
    }

    public static void Prepare()
    {
        BroadPhase.Refresh();
        foreach (var body in Bodies)
            body.Prepare();
        foreach (var joint in LooseJoints)
            joint.Fasten();
        LooseJoints.Clear();

        for (var i = Carriers.Count - 1; i >= 0; i--)
        {
            var (collider, standIn) = Carriers[i];
            var velocity = Vector3.Lerp(standIn.Velocity, PaceOf(collider), CarrierEasing);
            standIn.Velocity = velocity.LengthSquared() < 1e-4f ? Vector3.Zero : velocity;
            if (collider.IsRunning && !collider.IsDynamic && standIn.Contacts.Count > 0)
                continue;

            World.Remove(standIn);
            Carriers.RemoveAt(i);
        }
    }

    public static void AddContact(Collider a, in Piece piece, in Separation touch)
    {
        var b = piece.Collider;
        if (touch.Gap > TouchingGap)
            return;

        RigidBody first = StandInFor(a, b), second = StandInFor(b, a);
        Span<Separation> points = stackalloc Separation[Manifold.Capacity];
        var firstId = first.RigidBodyId << 32 ^ (ulong)a.Order;
        var secondId = second.RigidBodyId << 44 ^ (ulong)piece.Index << 24 ^ (ulong)b.Order;
        foreach (var point in points[..Manifold.Build(a.Shape, piece.Shape, touch, points)])
        {
            if (point.Gap <= TouchingGap)
                World.RegisterContact(firstId, secondId, first, second, point.Point + point.Normal * point.Gap, point.Point, -point.Normal);
        }
    }

    public static void Advance()
    {
        if (Bodies.Count == 0)
            return;

        World.Step(Time.StepLength, multiThread: false);
        foreach (var body in Bodies)
            body.Arrive();
        foreach (var body in Bodies)
            body.StopAtObstacles();
        foreach (var body in Bodies)
            body.Show(blend: 1);
    }

    private static World CreateWorld()
    {
        var created = new World { Gravity = PhysicsWorld.Gravity, SolveMode = SolveMode.Deterministic, SolverIterations = (8, 2) };
        created.NullBody.Friction = 0;
        return created;
    }

    /// <summary>What the library pushes against: a collider's own body, the immovable world, or a body that moves as it does.</summary>
    private static RigidBody StandInFor(Collider collider, Collider touched)
    {
        if (collider.Owner?.Rigid is { } rigid)
            return rigid;

        var pace = PaceOf(collider);
        if (collider.HasChanged && collider.Entity.Rotation != collider.LastRotation)
            touched.Owner?.Unsettle();
        foreach (var carrier in Carriers)
            if (carrier.Collider == collider)
                return carrier.StandIn;
        if (pace == Vector3.Zero)
            return World.NullBody;

        // The contacts that were made while it stood still would hold the body back.
        touched.Owner?.Unsettle();
        var standIn = World.CreateRigidBody();
        (standIn.MotionType, standIn.Friction, standIn.Damping) = (MotionType.Kinematic, 0, (0, 0));
        standIn.Velocity = pace;
        Carriers.Add((collider, standIn));
        return standIn;
    }

    private static Vector3 PaceOf(Collider collider)
    {
        if (!collider.HasChanged || !collider.IsRunning || (collider.IsConcave && collider.Entity.Rotation != collider.LastRotation))
            return Vector3.Zero;

        var pace = (collider.Shape.Center - collider.LastCenter) / Time.StepLength;
        return pace.Length() < FastestCarrier ? pace : Vector3.Zero;
    }
}
