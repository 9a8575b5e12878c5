using Vael.Engine.Physics.Geometry;

namespace Vael.Engine.Physics;

/// <summary>
/// An upright capsule that walks: it slides along walls, takes steps and slopes in its stride, keeps to the ground on the way
/// down, rides what it stands on and gives way to what moves into it. It has no gravity of its own.
/// Setting the entity's position teleports it.
/// </summary>
public sealed partial class CharacterBody : CapsuleCollider
{
    // Longer moves are taken in strides, each of which may climb one step.
    private const float LongestStride = 0.25f;
    private const int MostStrides = 64;

    // The last of a fading upward push must not take it off the ground.
    private const float LeastLiftOff = 0.002f;

    // Ground that gets further than this between two moves has been teleported, and goes alone.
    private const float LongestRide = 3;

    /// <summary>The highest ledge that it walks onto, and the furthest that it follows the ground down.</summary>
    public float StepHeight = 0.75f;

    /// <summary>The steepest ground that it stands on, in degrees.</summary>
    public float SlopeLimit = 50;

    /// <summary>Of the layers that it meets, those that stand in its way. The rest only report contacts.</summary>
    public LayerMask BlockedBy = LayerMask.All;

    private Convex capsule;
    private Vector3 restingPlace, travel;
    private float restingHeight;
    private Footing? footing;
    private Hit? bump;

    /// <summary>Stays true while it rests or walks on something, whether or not it is being moved down.</summary>
    public bool IsGrounded => footing is not null;

    /// <summary>What it stands on.</summary>
    public Collider? Ground => footing?.Collider;

    /// <summary>What the last move came to, in units a second.</summary>
    public Vector3 Velocity { get; private set; }

    internal Vector3 Walked => WasTeleported ? Vector3.Zero : travel;

    private bool WasTeleported => Entity.Position.DistanceTo(restingPlace) > 1e-3f;

    private LayerMask Obstacles => BlockedBy & PhysicsWorld.Layers[Entity.Layer];

    /// <summary>Moves it by as much of <paramref name="offset"/> as there is room for.</summary>
    public void Move(Vector3 offset)
    {
        if (!offset.AllFinite)
            Log.Error($"'{Entity}' was given a move that is not finite, and stays where it is.");
        if (!offset.AllFinite || !IsRunning)
            return;

        var origin = BeginMove();
        if (IsGrounded && offset.Y is > 0 and < LeastLiftOff)
            offset.Y = 0;

        var start = capsule.A;
        var strides = (int)Math.Clamp(MathF.Ceiling(offset.Flat.Length() / LongestStride), 1, MostStrides);
        for (var i = 0; i < strides; i++)
            Stride(offset / strides);

        if (Time.Delta > 0)
            Velocity = (capsule.A - start) / Time.Delta;
        EndMove(origin);
        if (bump is { } hit)
            TellAll(Entity, ContactCallback.Bump, new(this, hit.Collider, hit.Point, hit.Normal, ClosingSpeed(offset, hit.Normal)));
    }

    internal void Settle()
    {
        if (IsRunning)
            EndMove(BeginMove());
    }

    internal void ForgetTravel() => travel = Vector3.Zero;

    private static float ClosingSpeed(Vector3 offset, Vector3 normal) => Time.Delta > 0 ? -Vector3.Dot(offset, normal) / Time.Delta : 0;

    /// <summary>Catches up with what has happened since the last move. Returns where the capsule was before that.</summary>
    private Vector3 BeginMove()
    {
        BroadPhase.Refresh();
        (capsule, bump) = (Shape, null);
        var origin = capsule.Center;
        if (WasTeleported)
            (footing, travel) = (null, Vector3.Zero);
        if (footing is { } ground)
        {
            // Crouching and standing leave the feet where they are.
            capsule = capsule.Moved(Vector3.Up * (HalfHeight - restingHeight));
            Ride(ground);
        }

        GiveWay();
        return origin;
    }

    private void EndMove(Vector3 origin)
    {
        var moved = capsule.Center - origin;
        if (moved != Vector3.Zero)
            Entity.Position += moved;
        (restingPlace, restingHeight) = (Entity.Position, HalfHeight);
        travel += moved;
    }

    /// <summary>Goes along with ground that slides. Ground that turns is the level turning about the player, who stays put.</summary>
    private void Ride(Footing ground)
    {
        if (!ground.Collider.IsRunning)
            return;

        var entity = ground.Collider.Entity;
        var shift = entity.Position - ground.Origin;
        if (!ground.Collider.IsDynamic && entity.Rotation == ground.Rotation && shift != Vector3.Zero && shift.Length() < LongestRide)
            Slide(shift, keepsLevel: false);
        footing = new(ground.Collider, ground.Level + shift.Y);
    }

    /// <summary>What is stood on, the height of the spot, and where that collider was at the time.</summary>
    private readonly record struct Footing(Collider Collider, float Level)
    {
        public Vector3 Origin { get; } = Collider.Entity.Position;

        public Quaternion Rotation { get; } = Collider.Entity.Rotation;
    }
}
