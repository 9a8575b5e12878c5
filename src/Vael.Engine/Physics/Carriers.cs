using Jitter2.Dynamics;

namespace Vael.Engine.Physics;

/// <summary>
/// Lifts, doors and walkers are put in their places, frame by frame. For as long as one touches a dynamic body,
/// the solver is given a stand-in that moves at its pace, so that it carries and shoves as a moving thing should.
/// </summary>
internal static class Carriers
{
    // Anything quicker than this was teleported, and takes nothing along.
    private const float FastestPace = 40;

    private static readonly List<(Collider Collider, RigidBody StandIn)> Active = [];

    private static float lastLook, elapsed;

    static Carriers() => Runtime.OnReset(() =>
    {
        Active.Clear();
        lastLook = 0;
    });

    public static void KeepPace()
    {
        (elapsed, lastLook) = (Time.Now - lastLook, Time.Now);
        for (var i = Active.Count - 1; i >= 0; i--)
        {
            var (collider, standIn) = Active[i];
            if (!collider.IsRunning || collider.IsDynamic || standIn.Contacts.Count == 0)
            {
                Solver.World.Remove(standIn);
                Active.RemoveAt(i);
            }
            else if (elapsed > 0)
            {
                standIn.Velocity = PaceOf(collider);
            }
        }
    }

    /// <summary>What <paramref name="touched"/> pushes against in the solver, for a collider that has no dynamic body.</summary>
    public static RigidBody StandInFor(Collider collider, Collider touched)
    {
        // Stand-ins do not turn, so contacts kept from the last step would be in the wrong place.
        if (collider.HasTurned)
            touched.Owner?.Unsettle();

        foreach (var carrier in Active)
            if (carrier.Collider == collider)
                return carrier.StandIn;

        var pace = PaceOf(collider);
        if (pace == Vector3.Zero)
            return Solver.World.NullBody;

        // The contacts that were made while it stood still would hold the body back.
        touched.Owner?.Unsettle();
        var standIn = Solver.World.CreateRigidBody();
        (standIn.MotionType, standIn.Friction, standIn.Damping) = (MotionType.Kinematic, 0, (0, 0));
        standIn.Velocity = pace;
        Active.Add((collider, standIn));
        return standIn;
    }

    private static Vector3 PaceOf(Collider collider)
    {
        if (elapsed == 0 || !collider.HasChanged || collider.Last is not { } last || (collider.IsConcave && collider.HasTurned))
            return Vector3.Zero;

        var pace = (collider.Shape.Center - last.Center) / elapsed;
        return pace.Length() < FastestPace ? pace : Vector3.Zero;
    }
}
