using Jitter2;
using Vael.Engine.Physics.Geometry;

namespace Vael.Engine.Physics;

/// <summary>
/// Moves the dynamic bodies. The rigid-body library only solves: its bodies have no shapes, and it is handed the contacts
/// that our own collision detection finds, so that there is one truth about layers, poses and what touches what.
/// </summary>
internal static class Solver
{
    private static World? world;

    static Solver() => Runtime.OnReset(() =>
    {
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
        Carriers.KeepPace();
    }

    public static void AddContact(Collider a, in Piece piece, in Separation touch)
    {
        var b = piece.Collider;
        if (touch.Gap > Separation.TouchingGap)
            return;

        var first = a.Owner?.Rigid ?? Carriers.StandInFor(a, b);
        var second = b.Owner?.Rigid ?? Carriers.StandInFor(b, a);
        Span<Separation> points = stackalloc Separation[Manifold.Capacity];

        // Each pair of pieces keeps its own contacts from step to step, found again by these two numbers.
        var firstId = first.RigidBodyId << 32 ^ (ulong)a.Order;
        var secondId = second.RigidBodyId << 44 ^ (ulong)piece.Index << 24 ^ (ulong)b.Order;
        foreach (var point in points[..Manifold.Build(a.Shape, piece.Shape, touch, points)])
        {
            if (point.Gap <= Separation.TouchingGap)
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
}
