using System.Runtime.InteropServices;

namespace Vael.Engine.Navigation;

/// <summary>Where a walker can go in a level. It never changes once built, so it can be built on any thread and shared.</summary>
public sealed class NavSurface
{
    private const float BucketSize = 8;

    // Things stand on floors and jump above them, so a floor overhead counts as farther off than one underfoot.
    private const float OverheadPenalty = 3;

    private readonly Patch[] patches;
    private readonly Dictionary<(int X, int Z), List<Patch>> buckets = [];

    private NavSurface(Patch[] patches)
    {
        this.patches = patches;
        foreach (var patch in patches)
        {
            var (low, high) = (BucketOf(patch.Min), BucketOf(patch.Max));
            for (var z = low.Z; z <= high.Z; z++)
            {
                for (var x = low.X; x <= high.X; x++)
                    (CollectionsMarshal.GetValueRefOrAddDefault(buckets, (x, z), out _) ??= []).Add(patch);
            }
        }
    }

    public static NavSurface Empty { get; } = new([]);

    internal int PatchCount => patches.Length;

    /// <summary>From world-space triangles, three corners each, with fronts as in <see cref="Rendering.Mesh"/>.</summary>
    public static NavSurface Build(ReadOnlySpan<Vector3> corners, Walker? walker = null)
    {
        walker ??= new();
        return new(new PatchCutter(new FloorGrid(new SolidColumns(corners, walker.MaxSlope), walker)).Cut());
    }

    /// <summary>The closest place within <paramref name="radius"/>, or nowhere.</summary>
    public NavPoint Nearest(Vector3 point, float radius)
    {
        var search = new Search(point, radius);
        if (!point.AllFinite)
            return default;

        if (radius > BucketSize * 4)
        {
            search.Consider(patches);
            return search.Best;
        }

        var (low, high) = (BucketOf(NavPoint.MapOf(point) - new Vector2(radius)), BucketOf(NavPoint.MapOf(point) + new Vector2(radius)));
        for (var z = low.Z; z <= high.Z; z++)
        {
            for (var x = low.X; x <= high.X; x++)
                search.Consider(CollectionsMarshal.AsSpan(buckets.GetValueOrDefault((x, z))));
        }

        return search.Best;
    }

    /// <summary>The place closest to <paramref name="point"/> among those one can walk to from <paramref name="start"/>.</summary>
    internal static NavPoint NearestReachable(NavPoint start, Vector3 point)
    {
        var search = new Search(point, float.PositiveInfinity);
        search.Consider(CollectionsMarshal.AsSpan(start.Patch.Island));
        return search.Best.IsOnSurface ? search.Best : start;
    }

    private static (int X, int Z) BucketOf(Vector2 point) =>
        ((short)MathF.Floor(point.X / BucketSize), (short)MathF.Floor(point.Y / BucketSize));

    private struct Search(Vector3 point, float radius)
    {
        private float bestScore = float.PositiveInfinity;

        public NavPoint Best { get; private set; }

        public void Consider(ReadOnlySpan<Patch> candidates)
        {
            var onMap = NavPoint.MapOf(point);
            foreach (var patch in candidates)
            {
                var across = Vector2.DistanceSquared(patch.Clamp(onMap), onMap);
                if (across >= bestScore || across > radius * radius)
                    continue;

                var found = patch.PointAt(onMap);
                var rise = found.Position.Y - point.Y;
                var score = across + rise * rise * (rise > 0 ? OverheadPenalty : 1);
                if (score < bestScore && across + rise * rise <= radius * radius)
                    (Best, bestScore) = (found, score);
            }
        }
    }
}
