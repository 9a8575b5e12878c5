namespace Vael.Content.Levels.Kit;

public enum Errand
{
    Go,
    Jump,
    Climb,
    Use,
    Shoot,
    Wait,
}

/// <summary>Which walks take a waypoint.</summary>
public enum Branch
{
    Main,
    Secret,
    SecretExit,
}

/// <summary>One step of a route.</summary>
[Copied]
public sealed class Waypoint
{
    public Errand Errand { get; set; }

    public Branch Branch { get; set; }

    /// <summary>In the level's own space: the floor to reach, or the point to aim at.</summary>
    public Vector3 Position { get; set; }

    /// <summary>What to fetch, use or shoot, when that is a thing and not just a place.</summary>
    public Entity? Target { get; set; }

    public float Seconds { get; set; }

    /// <summary>False for a place in water, on a ladder or on a lift, which has no floor to be settled on.</summary>
    public bool IsOnFloor { get; set; }
}

/// <summary>The way from a level's start to its exit. It sits on the level's geometry, for the playtest bot to follow.</summary>
public sealed class LevelRoute : Component
{
    public List<Waypoint> Waypoints { get; } = [];

    /// <summary>Walks to each place in turn, finding its own way where there is one on foot.</summary>
    public LevelRoute Go(params Vector3[] places)
    {
        Waypoints.AddRange(places.Select(place => new Waypoint { Position = place, IsOnFloor = true }));
        return this;
    }

    public LevelRoute Go(Space space) => Go(space.Origin);

    /// <summary>Walks into a pickup or a trigger.</summary>
    public LevelRoute Go(Entity thing) => Then(new() { Target = thing });

    /// <summary>Heads straight for a place that need not have a floor: up a ladder, through water, onto a lift.</summary>
    public LevelRoute Head(Vector3 place) => Then(new() { Position = place });

    /// <summary>Jumps from the waypoint before.</summary>
    public LevelRoute Jump(Vector3 landing) => Then(new() { Errand = Errand.Jump, Position = landing, IsOnFloor = true });

    /// <summary>Goes up the wall ahead with the climbing power.</summary>
    public LevelRoute Climb(Vector3 top) => Then(new() { Errand = Errand.Climb, Position = top, IsOnFloor = true });

    public LevelRoute Use(Entity thing) => Then(new() { Errand = Errand.Use, Target = thing });

    public LevelRoute Shoot(Entity thing) => Then(new() { Errand = Errand.Shoot, Target = thing });

    public LevelRoute Wait(float seconds) => Then(new() { Errand = Errand.Wait, Seconds = seconds });

    /// <summary>Hunts enemies until the thing is gone or, if it is a switch, on.</summary>
    public LevelRoute FightUntil(Entity thing) => Then(new() { Errand = Errand.Wait, Target = thing });

    /// <summary>A detour to a secret and back to where it left the route, taken only by a walk that is to find them all.</summary>
    public LevelRoute Secret(Action<LevelRoute> detour) => Branched(Branch.Secret, detour);

    /// <summary>The way from here out by the secret exit, taken only by a walk that is to leave by it.</summary>
    public LevelRoute SecretExit(Action<LevelRoute> way) => Branched(Branch.SecretExit, way);

    public LevelRoute Then(Waypoint waypoint)
    {
        Waypoints.Add(waypoint);
        return this;
    }

    private LevelRoute Branched(Branch branch, Action<LevelRoute> describe)
    {
        var first = Waypoints.Count;
        describe(this);
        Waypoints[first..].ForEach(waypoint => waypoint.Branch = branch);
        return this;
    }
}
