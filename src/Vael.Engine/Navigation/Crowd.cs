using System.Runtime.InteropServices;

namespace Vael.Engine.Navigation;

/// <summary>Moves every agent once a frame, keeping them out of each other and out of obstacles.</summary>
internal static class Crowd
{
    /// <summary>The share of an overlap that is undone in a second; high enough to hold back a running agent.</summary>
    private const float Firmness = 25;

    /// <summary>How readily an agent that stands gives way, where one that walks has 1.</summary>
    private const float StandingGive = 0.1f;

    private static readonly List<Member> Members = [];
    private static readonly List<(NavObstacle Obstacle, Bounds Bounds)> Obstacles = [];

    static Crowd() => Runtime.OnReset(Obstacles.Clear);

    public static void Advance()
    {
        if (Time.Delta <= 0)
            return;

        Gather();
        var members = CollectionsMarshal.AsSpan(Members);
        members.Sort(static (a, b) => a.West.CompareTo(b.West));
        for (var i = 0; i < members.Length; i++)
        {
            for (var j = i + 1; j < members.Length && members[j].West < members[i].Feet.X + members[i].Radius; j++)
                Separate(ref members[i], ref members[j]);
        }

        var share = MathF.Min(1, Firmness * Time.Delta);
        foreach (ref var member in members)
            member.Agent.Advance(member.Jostle.LimitedTo(member.Radius) * share);
        Members.Clear();
    }

    public static Vector3 PushOutOfObstacles(Vector3 feet, NavAgent agent)
    {
        var body = new Bounds(feet, feet + Vector3.Up * agent.Height).Grown(agent.Radius);
        var push = Vector3.Zero;
        foreach (ref var entry in CollectionsMarshal.AsSpan(Obstacles))
        {
            if (entry.Bounds.Overlaps(body) && entry.Obstacle.IsRunning)
                push += entry.Obstacle.PushOut(feet + push, agent.Radius, agent.Height);
        }

        return push;
    }

    private static void Gather()
    {
        Obstacles.Clear();
        foreach (var obstacle in Scene.All<NavObstacle>())
            Obstacles.Add((obstacle, obstacle.WorldBounds));

        foreach (var agent in Scene.All<NavAgent>())
        {
            if (agent.IsRunning && agent.Place is { IsOnSurface: true } place)
                Members.Add(new(agent, place.Position, agent.Radius, agent.Velocity == Vector3.Zero ? StandingGive : 1));
        }
    }

    private static void Separate(ref Member a, ref Member b)
    {
        const float Slack = 0.02f;
        var (apart, reach) = (b.Feet - a.Feet, a.Radius + b.Radius - Slack);
        if (apart.Flat.LengthSquared() >= reach * reach || apart.Y > a.Agent.Height || -apart.Y > b.Agent.Height)
            return;

        // Two on the very same spot need some direction to part in, and not the same one for every pair.
        var away = apart.Flat.Normalized;
        if (away == Vector3.Zero)
            away = Quaternion.FromAngles(0, (b.Agent.Order - a.Agent.Order) * 137, 0) * Vector3.Forward;

        var push = away * (reach + Slack - apart.Flat.Length()) / (a.Give + b.Give);
        a.Jostle -= push * a.Give;
        b.Jostle += push * b.Give;
    }

    private record struct Member(NavAgent Agent, Vector3 Feet, float Radius, float Give)
    {
        public Vector3 Jostle;

        public readonly float West => Feet.X - Radius;
    }
}
