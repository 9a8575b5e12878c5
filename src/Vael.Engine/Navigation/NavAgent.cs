namespace Vael.Engine.Navigation;

/// <summary>Walks its entity along the scene's <see cref="NavGround"/> to a destination. Off the surface it stands still.</summary>
public sealed class NavAgent : Component
{
    private const float SnapSideways = 1.5f;
    private const float CornerLookAhead = 1.5f;
    private const float ReplanPause = 0.3f;

    private readonly NavPath path = new();
    private NavPoint place;
    private Vector3? placedAt;
    private int nextCorner;
    private float sincePlan;

    public float Speed = 5;
    public float Acceleration = 60;

    /// <summary>Degrees a second at which it turns to face the way it walks.</summary>
    public float TurnSpeed = 540;

    public float StoppingDistance;

    /// <summary>How high the entity's position is above the surface.</summary>
    public float BaseOffset = 1;

    public float Radius = 0.5f;
    public float Height = 2;

    public Vector3 Velocity { get; private set; }

    public Vector3 Destination { get; private set; }

    /// <summary>Where its feet are. Setting the entity's position puts it on the surface there.</summary>
    public NavPoint Place
    {
        get
        {
            if (Entity.Position != placedAt)
                Warp(Entity.Position);
            return place;
        }
    }

    public bool IsOnSurface => Place.IsOnSurface;

    /// <summary>The way to <see cref="Destination"/>, as last planned.</summary>
    public NavPath Path => path;

    /// <summary>Along the path, on the map; 0 without one.</summary>
    public float RemainingDistance => HasPath ? ToNextCorner.Length() + path.LengthFrom(nextCorner) : 0;

    private bool HasPath => path.Status != PathStatus.None;

    private Vector3 ToNextCorner => (path.Corners[nextCorner].Position - place.Position).Flat;

    /// <summary>Sets off for a point, or for the nearest place to it that can be reached.</summary>
    public PathStatus GoTo(Vector3 destination)
    {
        (Destination, nextCorner, sincePlan) = (destination, 1, 0);
        return path.Plan(NavGround.Current, Place, destination);
    }

    public void Stop()
    {
        path.Clear();
        Velocity = Vector3.Zero;
    }

    /// <summary>Puts the entity somewhere else at once and forgets the path.</summary>
    public void Warp(Vector3 position)
    {
        Entity.Position = position;
        placedAt = Entity.Position;
        var feet = Entity.Position - Vector3.Up * BaseOffset;
        var nearest = NavGround.Current.Nearest(feet, NavPath.Reach);
        place = (nearest.Position - feet).Flat.Length() <= SnapSideways ? nearest : default;
        Stop();
    }

    /// <summary>A push along the surface, whatever the path says. Walls and obstacles stop it.</summary>
    public void Move(Vector3 offset)
    {
        if (!IsOnSurface || !offset.AllFinite)
            return;

        Shift(offset.Flat);
        Show();
    }

    /// <param name="jostle">How far the crowd pushes it in this frame.</param>
    internal void Advance(Vector3 jostle)
    {
        sincePlan += Time.Delta;
        var stride = Steer();
        var wanted = place.Position + stride;
        Shift(stride + jostle);

        // Pushed off its line, it may have a wall between it and its next corner.
        if (stride != Vector3.Zero && sincePlan > ReplanPause && place.OnMap != NavPoint.MapOf(wanted))
        {
            sincePlan = 0;
            if (!place.Sees(path.Corners[nextCorner]))
                GoTo(Destination);
        }

        Show();
        if (stride != Vector3.Zero)
            Entity.Rotation = Entity.Rotation.TurnTowards(Quaternion.Facing(Velocity), TurnSpeed * Time.Delta);
    }

    private Vector3 Steer()
    {
        var left = Speed > 0 ? RemainingDistance - StoppingDistance : 0;
        if (left < 0.01f)
            return Velocity = Vector3.Zero;

        while (nextCorner < path.Corners.Length - 1 && CanTurnCorner())
            nextCorner++;

        var ahead = ToNextCorner;
        Velocity = Velocity.MoveTowards(ahead.Normalized * Speed, Acceleration * Time.Delta);
        return (Velocity * Time.Delta).LimitedTo(MathF.Min(left, ahead.Length()));
    }

    private bool CanTurnCorner() =>
        ToNextCorner.Length() is var distance
        && (distance < 0.05f || (distance < CornerLookAhead && place.Sees(path.Corners[nextCorner + 1])));

    // In hops shorter than its radius, so that no dash or long frame carries it past the middle of a thin door.
    private void Shift(Vector3 move)
    {
        var hops = (int)MathF.Ceiling(move.Length() / MathF.Max(Radius * 0.8f, 0.1f));
        for (var i = 0; i < hops; i++)
        {
            place = place.Slide(move / hops);
            if (Crowd.PushOutOfObstacles(place.Position, this) is var push && push != Vector3.Zero)
                place = place.Slide(push);
        }
    }

    private void Show()
    {
        Entity.Position = place.Position + Vector3.Up * BaseOffset;
        placedAt = Entity.Position;
    }
}
