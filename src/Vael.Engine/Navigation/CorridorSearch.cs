using System.Runtime.InteropServices;

namespace Vael.Engine.Navigation;

/// <summary>An A* search for the portals that lead from one patch to another. Its working memory is kept between searches.</summary>
internal sealed class CorridorSearch
{
    // Leaning towards the goal visits far fewer patches for a path that is barely longer.
    private const float Eagerness = 1.2f;

    private readonly PriorityQueue<Patch, float> open = new(256);
    private readonly List<Portal> corridor = new(256);
    private Visit[] visits = [];
    private int search;

    [field: ThreadStatic]
    public static CorridorSearch Shared => field ??= new();

    /// <summary>The start must reach the goal. The result holds until the next search.</summary>
    public ReadOnlySpan<Portal> Find(NavSurface surface, NavPoint start, NavPoint goal)
    {
        if (visits.Length < surface.PatchCount)
            visits = new Visit[surface.PatchCount];

        open.Clear();
        visits[start.Patch.Index] = new(++search, start.OnMap, 0, start.Patch, default);
        for (var patch = start.Patch; patch != goal.Patch; patch = open.Dequeue())
            Expand(patch, goal.OnMap);

        corridor.Clear();
        for (var patch = goal.Patch; patch != start.Patch; patch = visits[patch.Index].From)
            corridor.Add(visits[patch.Index].Through);
        corridor.Reverse();
        return CollectionsMarshal.AsSpan(corridor);
    }

    private void Expand(Patch patch, Vector2 goal)
    {
        ref var here = ref visits[patch.Index];
        if (here.IsSettled)
            return;

        here.IsSettled = true;
        foreach (ref readonly var portal in patch.Portals.AsSpan())
        {
            ref var there = ref visits[portal.To.Index];
            var entry = portal.Clamp(Crossing(portal, here.Entry, goal));
            var cost = here.Cost + Vector2.Distance(here.Entry, entry);
            var estimate = cost + Vector2.Distance(entry, goal) * Eagerness;
            if (there.Search == search && (there.IsSettled || there.Cost + Vector2.Distance(there.Entry, goal) * Eagerness <= estimate))
                continue;

            there = new(search, entry, cost, patch, portal);
            open.Enqueue(portal.To, estimate);
        }
    }

    /// <summary>Where the shortest way from one point to the other touches the line that the portal lies on.</summary>
    private static Vector2 Crossing(in Portal portal, Vector2 from, Vector2 to)
    {
        var axis = portal.Side is FloorGrid.East or FloorGrid.West ? Vector2.UnitX : Vector2.UnitY;
        var (before, after) = (MathF.Abs(Vector2.Dot(portal.Min - from, axis)), MathF.Abs(Vector2.Dot(portal.Min - to, axis)));
        return before == 0 ? from : Vector2.Lerp(from, to, before / (before + after));
    }

    private record struct Visit(int Search, Vector2 Entry, float Cost, Patch From, Portal Through, bool IsSettled = false);
}
