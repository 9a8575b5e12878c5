namespace Vael.Engine.Scenes;

public sealed partial class Entity
{
    private Vector3 localPosition, localScale = Vector3.One;
    private Quaternion localRotation = Quaternion.Identity;

    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private int poseRevision;
    private bool poseStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    public Vector3 LocalAngles
    {
        get => localRotation.Angles;
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale || !Accepts(value.AllFinite, "scale"))
                return;

            localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Settled().worldRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    /// <summary>Pitch, yaw and roll in degrees; each reads back in [0, 360).</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.FromAngles(value);
    }

    /// <summary>The product of the local scales down to here; only approximate under a turned and unevenly scaled parent.</summary>
    public Vector3 Scale => Settled().worldScale;

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public ref readonly Matrix4x4 WorldMatrix => ref Settled().worldMatrix;

    /// <summary>Differs from an earlier reading when the world pose may have changed since.</summary>
    public int PoseRevision => Settled().poseRevision;

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        if (position == localPosition && rotation == localRotation)
            return;
        if (!Accepts(position.AllFinite, "position") || !Accepts(float.IsFinite(rotation.LengthSquared()), "rotation"))
            return;

        (localPosition, localRotation) = (position, rotation);
        InvalidatePose();
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        SafeDivide(localRotation.Inverted * ((Parent?.ToLocal(worldPoint) ?? worldPoint) - localPosition), localScale);

    /// <summary>Points its forward axis at a place in the world. Asked to face its own position, it stays as it is.</summary>
    public void Face(Vector3 point)
    {
        if ((point - Position).Normalized is var direction && direction != Vector3.Zero)
            Rotation = Quaternion.Facing(direction);
    }

    /// <summary>Like <see cref="Face"/>, but swings its forward axis no further than <paramref name="maxRadians"/>.</summary>
    public void TurnTowards(Vector3 point, float maxRadians)
    {
        var swing = Quaternion.Identity.TurnTowards(Quaternion.Between(Forward, point - Position), maxRadians * Scalar.ToDegrees);
        Rotation = Quaternion.Facing(swing * Forward);
    }

    /// <summary>Turns about its own axes.</summary>
    public void Turn(Vector3 angles) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.FromAngles(angles));

    /// <inheritdoc cref="Turn(Vector3)"/>
    public void Turn(float pitch, float yaw, float roll) => Turn(new Vector3(pitch, yaw, roll));

    /// <summary>Swings about a line in the world.</summary>
    public void TurnAround(Vector3 pivot, Vector3 axis, float degrees)
    {
        var turn = Quaternion.Around(axis, degrees);
        SetPose(pivot + turn * (Position - pivot), turn * Rotation);
    }

    private static Vector3 SafeDivide(Vector3 v, Vector3 by) =>
        Vector3.ConditionalSelect(Vector3.Equals(by, Vector3.Zero), Vector3.Zero, v / by);

    private bool Accepts(bool finite, string what)
    {
        if (!finite)
            Log.Error($"'{this}' was given a {what} that is not finite, and keeps its old one.");
        return finite;
    }

    // Nothing under a stale entity can be settled, so the walk stops at the first one that is stale already.
    private void InvalidatePose()
    {
        if (poseStale)
            return;

        poseStale = true;
        foreach (var component in components)
            component.OnMoved();
        foreach (var child in children)
            child.InvalidatePose();
    }

    private Entity Settled()
    {
        if (poseStale)
            Settle();
        return this;
    }

    private void Settle()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;

        (worldMatrix, worldRotation, worldScale) = Parent?.Settled() is { } parent
            ? (local * parent.worldMatrix, parent.worldRotation * localRotation, parent.worldScale * localScale)
            : (local, localRotation, localScale);
        poseRevision++;
        poseStale = false;
    }
}
