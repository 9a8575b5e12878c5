using System.Runtime.InteropServices;

namespace Vael.Engine.Navigation;

public enum PathStatus
{
    /// <summary>There is no path: the start is not on the surface.</summary>
    None,

    /// <summary>The goal is out of reach; the path ends as near to it as one can walk.</summary>
    Partial,

    Complete,
}

/// <summary>A way across a surface as straight legs between corners. Keep one and plan it again: that allocates nothing.</summary>
public sealed class NavPath
{
    /// <summary>How far from the surface the two ends of a path may be: enough for someone at the top of a jump.</summary>
    public const float Reach = 4;

    private readonly List<NavPoint> corners = new(16);

    public PathStatus Status { get; private set; }

    /// <summary>From the start to the end, both included.</summary>
    public ReadOnlySpan<NavPoint> Corners => CollectionsMarshal.AsSpan(corners);

    public float Length => LengthFrom(0);

    public PathStatus Plan(NavSurface surface, Vector3 from, Vector3 to) => Plan(surface, surface.Nearest(from, Reach), to);

    public PathStatus Plan(NavSurface surface, NavPoint start, Vector3 to)
    {
        Clear();
        if (!start.IsOnSurface || !to.AllFinite)
            return Status;

        var goal = surface.Nearest(to, Reach);
        Status = start.Reaches(goal) ? PathStatus.Complete : PathStatus.Partial;
        if (Status == PathStatus.Partial)
            goal = NavSurface.NearestReachable(start, to);

        corners.Add(start);
        if (!start.Sees(goal))
            PullTaut(CorridorSearch.Shared.Find(surface, start, goal), goal);
        corners.Add(goal);
        CutCorners();
        return Status;
    }

    public void Clear()
    {
        corners.Clear();
        Status = PathStatus.None;
    }

    /// <summary>The length on the map of what is left after a corner.</summary>
    public float LengthFrom(int corner)
    {
        var length = 0f;
        for (var i = corner + 1; i < corners.Count; i++)
            length += Vector2.Distance(corners[i - 1].OnMap, corners[i].OnMap);
        return length;
    }

    /// <summary>Narrows a funnel from the last corner through each portal; where its sides cross, the path bends.</summary>
    private void PullTaut(ReadOnlySpan<Portal> corridor, NavPoint goal)
    {
        var apex = corners[0].OnMap;
        var (left, right, leftAt, rightAt) = (apex, apex, 0, 0);
        for (var i = 0; i <= corridor.Length; i++)
        {
            var (nextLeft, nextRight) = i < corridor.Length ? corridor[i].Ends : (goal.OnMap, goal.OnMap);
            var bendsLeft = Leftness(apex, left, nextRight) > 0;
            if (bendsLeft || Leftness(apex, right, nextLeft) < 0)
            {
                (apex, i) = bendsLeft ? (left, leftAt) : (right, rightAt);
                (left, right) = (apex, apex);
                corners.Add(corridor[i].To.PointAt(apex));
                continue;
            }

            if (Leftness(apex, left, nextLeft) <= 0)
                (left, leftAt) = (nextLeft, i);
            if (Leftness(apex, right, nextRight) >= 0)
                (right, rightAt) = (nextRight, i);
        }
    }

    // A corridor of rectangles has bends that no wall asks for.
    private void CutCorners()
    {
        var kept = 1;
        for (var i = 1; i < corners.Count; i++)
        {
            if (i == corners.Count - 1 || !corners[kept - 1].Sees(corners[i + 1]))
                corners[kept++] = corners[i];
        }

        CollectionsMarshal.SetCount(corners, kept);
    }

    private static float Leftness(Vector2 apex, Vector2 side, Vector2 point) =>
        (side.X - apex.X) * (point.Y - apex.Y) - (side.Y - apex.Y) * (point.X - apex.X);
}
