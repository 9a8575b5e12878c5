namespace Vael.Engine.Navigation;

/// <summary>A place on a <see cref="NavSurface"/>. The default value is nowhere.</summary>
public readonly struct NavPoint
{
    private const float Touching = 1e-6f;

    internal NavPoint(Vector3 position, Patch patch) => (Position, Patch) = (position, patch);

    public Vector3 Position { get; }

    public bool IsOnSurface => Patch is not null;

    internal Patch Patch { get; }

    internal Vector2 OnMap => MapOf(Position);

    /// <summary>Whether one can walk from here to there, were every door open.</summary>
    public bool Reaches(NavPoint other) => IsOnSurface && other.IsOnSurface && Patch.Island == other.Patch.Island;

    /// <summary>Where a straight walk towards <paramref name="target"/> ends: above or below it, or at the edge of the surface.</summary>
    public NavPoint Trace(Vector3 target)
    {
        if (!IsOnSurface || !target.AllFinite)
            return this;

        var (patch, start, goal) = (Patch, OnMap, MapOf(target));
        var way = goal - start;

        // A walk that runs a hair's breadth from a border can be handed back and forth across it, and must still end.
        var crossingsLeft = 8 + (int)MathF.Min(4096, 2 * (MathF.Abs(way.X) + MathF.Abs(way.Y)) / SolidColumns.CellSize);
        for (; patch.Clamp(goal) is var inside && inside != goal; crossingsLeft--)
        {
            var leavesX = inside.X == goal.X ? float.MaxValue : (inside.X - start.X) / way.X;
            var leavesZ = inside.Y == goal.Y ? float.MaxValue : (inside.Y - start.Y) / way.Y;
            var side = leavesX <= leavesZ
                ? goal.X > inside.X ? FloorGrid.East : FloorGrid.West
                : goal.Y > inside.Y ? FloorGrid.North : FloorGrid.South;
            var exit = patch.Clamp(start + way * Scalar.Saturate(MathF.Min(leavesX, leavesZ)));
            if (crossingsLeft <= 0 || (Through(patch, side, exit) ?? Alongside(patch, side, exit, goal)) is not { } next)
                return patch.PointAt(exit);
            patch = next;
        }

        return patch.PointAt(goal);
    }

    /// <summary>Whether a straight walk arrives at <paramref name="other"/>, on its own storey.</summary>
    public bool Sees(NavPoint other)
    {
        var miss = Trace(other.Position).Position - other.Position;
        return miss.Flat.LengthSquared() < Touching && MathF.Abs(miss.Y) < 1;
    }

    /// <summary>Like <see cref="Trace"/>, but what is left of the move at an edge goes on along it.</summary>
    public NavPoint Slide(Vector3 move)
    {
        var target = Position + move;
        var end = Trace(target);
        if (end.OnMap == MapOf(target))
            return end;

        end = end.Trace(end.Position with { X = target.X });
        return end.Trace(end.Position with { Z = target.Z });
    }

    internal static Vector2 MapOf(Vector3 point) => new(point.X, point.Z);

    /// <summary>A walk exactly along the border of two patches goes on in whichever of them reaches farther.</summary>
    private static Patch? Alongside(Patch patch, int side, Vector2 exit, Vector2 goal)
    {
        var isAlongBorder = side is FloorGrid.East or FloorGrid.West ? exit.Y == goal.Y : exit.X == goal.X;
        if (!isAlongBorder || (Through(patch, (side + 1) % 4, exit) ?? Through(patch, (side + 3) % 4, exit)) is not { } other)
            return null;

        return Vector2.Distance(other.Clamp(goal), goal) < Vector2.Distance(exit, goal) ? other : Through(other, side, exit);
    }

    private static Patch? Through(Patch patch, int side, Vector2 exit)
    {
        foreach (ref readonly var portal in patch.Portals.AsSpan())
        {
            if (portal.Side == side && Vector2.DistanceSquared(portal.Clamp(exit), exit) < Touching)
                return portal.To;
        }

        return null;
    }
}
