using Jitter2.Dynamics.Constraints;

namespace Vael.Engine.Physics;

/// <summary>
/// Hangs its entity's body from the nearest body above it, by a ball joint at the entity's origin.
/// The limits count from the pose that the two have at their first step.
/// </summary>
public sealed class Joint : Component
{
    /// <summary>The way the limb points from the joint, in its own space.</summary>
    public Vector3 Axis = Vector3.Down;

    /// <summary>How many degrees the limb may swing away from the middle of its range.</summary>
    public float Swing = 50;

    /// <summary>Pitches the middle of that range, so that a knee or an elbow bends one way only.</summary>
    public float Bend;

    /// <summary>How many degrees it may turn about its own length, either way.</summary>
    public float Twist = 20;

    private readonly List<Constraint> constraints = [];

    internal void Fasten()
    {
        if (Get<Body>() is not { Rigid: { } limb } body || Entity.Parent?.GetInParents<Body>() is not { Rigid: { } holder } parent)
            return;

        var axis = Entity.Rotation * Axis.Normalized;
        var middle = Entity.Rotation * Quaternion.FromAngles(Bend, 0, 0) * Axis.Normalized;
        body.HangsFrom = parent;
        body.IsLimb = parent.IsLimb = true;
        Add<BallSocket>().Initialize(Entity.Position);
        Add<ConeLimit>().Initialize(middle, axis, AngularLimit.FromDegree(0, Swing));
        Add<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(-Twist, Twist));

        T Add<T>() where T : Constraint, new()
        {
            var constraint = Solver.World.CreateConstraint<T>(holder, limb);
            constraints.Add(constraint);
            return constraint;
        }
    }

    protected override void OnEnabled() => Solver.LooseJoints.Add(this);

    protected override void OnDisabled()
    {
        Solver.LooseJoints.Remove(this);
        foreach (var constraint in constraints)
            if (constraint.IsValid)
                Solver.World.Remove(constraint);
        constraints.Clear();
        Get<Body>()?.HangsFrom = null;
    }
}
