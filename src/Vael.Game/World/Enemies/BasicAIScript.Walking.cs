namespace Vael.Game.World;

public sealed partial class BasicAIScript
{
    private const float EscapeDistance = 15;
    private const float ChaseSlack = 0.5f;
    private const float WanderArrival = 1.9f;

    public MovementType mymovementtype;
    public float myspeed;

    /// <summary><see cref="myspeed"/> comes from <see cref="otherspeeds"/>, by difficulty.</summary>
    public bool changemovementspeedbasedondifficulty;
    public float[] otherspeeds = [];

    /// <summary>Seconds between two plans.</summary>
    public float AIUpdateSpeed;
    public Vector3 mygoal;

    /// <summary>While above 0 it stands and faces its target. It goes on falling below 0.</summary>
    public float stopmovement;

    /// <summary>Seconds for which it stands after waking.</summary>
    public float initialmovedelay;

    /// <summary>It walks on through halts, and attacks without the animation.</summary>
    public bool ignorehalt;
    public bool dontfaceplayer;

    /// <summary>Radians a second.</summary>
    public float turretspeed;

    /// <summary>A chaser that has stood still for this many seconds runs off to try from somewhere else.</summary>
    public float crazytime = 2;

    private float AITimer, stucktimer;
    private bool beingcrazy;
    private Vector3 previousposition;

    private bool TurnsToTarget => mymovementtype != MovementType.Turret && !dontfaceplayer;

    /// <summary>Sets off for the target, or away from it when it is stuck or cannot get there.</summary>
    public void BasicSetGoal()
    {
        if (nav is not { IsOnSurface: true } || !MyTarget.Exists() || charging || mymovementtype == MovementType.Flyer)
            return;

        mygoal = MyTarget.Position;
        if (nav.GoTo(mygoal) == PathStatus.Partial)
        {
            (beingcrazy, stucktimer) = (true, 0);
            BeCrazyPerson(nav.Path.Corners[^1].Position);
        }
        else if (beingcrazy)
        {
            BeCrazyPerson(Position);
        }
    }

    /// <summary>Runs to a spot some way behind <paramref name="p"/>, until the next plan.</summary>
    public void BeCrazyPerson(Vector3 p)
    {
        if (nav is not { IsOnSurface: true })
            return;

        AITimer = 0;
        var ahead = Entity.Rotation * new Vector3(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f), 1);
        var start = NavGround.Current.Nearest(p, NavPath.Reach);
        mygoal = (start.IsOnSurface ? start : nav.Place).Trace(p - ahead * EscapeDistance).Position;
        nav.GoTo(mygoal);
    }

    /// <summary>A chaser that has arrived where its target no longer is does not wait for its next plan.</summary>
    public void TrackCheckDistanceFromGoal()
    {
        if (nav is not { IsOnSurface: true } || !MyTarget.Exists())
            return;

        var near = nav.StoppingDistance + ChaseSlack;
        if (nav.RemainingDistance < near && Position.DistanceTo(MyTarget.Position) > near)
            BasicSetGoal();
    }

    /// <summary>Sets off for a random point that can be seen from the target.</summary>
    public void SetNearGoal()
    {
        if (nav is not { IsOnSurface: true } || !MyTarget.Exists() || mymovementtype == MovementType.Flyer)
            return;

        var reach = Rng.Range(3, 60);
        var (from, direction) = (MyTarget.Position, Rng.InBox(Vector3.One));
        mygoal = Cast.Ray(from, direction, reach, BlockingLayers, out var hit) ? hit.Point : from + direction * reach;
        nav.GoTo(mygoal);
    }

    public void CheckDistanceFromGoal()
    {
        if (nav is not { IsOnSurface: true, RemainingDistance: < WanderArrival })
            return;

        SetNearGoal();
        StartAfresh();
    }

    private void Replan()
    {
        if (charging || (AITimer += Time.Delta) < AIUpdateSpeed)
            return;

        if (mymovementtype == MovementType.Chaser)
            BasicSetGoal();
        else if (mymovementtype == MovementType.Wanderer)
            SetNearGoal();
        else if (mymovementtype == MovementType.Flyer)
            AimFlight();
        StartAfresh();
    }

    private void StartAfresh() => (AITimer, stucktimer, beingcrazy) = (0, 0, false);

    private void WatchForBeingStuck(bool hasMoved)
    {
        if (!AMAWAKE)
            stopmovement = initialmovedelay;
        else if (hasMoved)
            stucktimer = 0;
        else if (stopmovement <= 0 && (stucktimer += Time.Delta) > crazytime && mymovementtype != MovementType.Flyer)
            (stucktimer, beingcrazy, AITimer) = (crazytime, true, AIUpdateSpeed);
    }

    private void Halt()
    {
        if (changemovementspeedbasedondifficulty)
            myspeed = otherspeeds[Difficulty];
        nav?.Speed = stopmovement > 0 && !ignorehalt ? 0 : myspeed;

        // A sleeper is held in its halt too, but turning to look would make it impossible to creep up on.
        if (stopmovement > 0 && AMAWAKE)
            FaceLevel(shottarget);
        stopmovement -= Time.Delta;
    }

    private void FaceLevel(Vector3 point)
    {
        if (TurnsToTarget)
            Entity.Face(point with { Y = Position.Y });
    }
}
