namespace Vael.Content.Levels.Kit;

public static class RailingWords
{
    private const float RailHeight = 1.1f;
    private const float PostSpacing = 2.2f;

    /// <summary>A railing through points at its foot.</summary>
    public static void Railing(this Site site, params Spot[] through)
    {
        foreach (var (from, to) in through.Zip(through.Skip(1)))
            Rail(site.Level, site.At(from), site.At(to), site.Theme.Frame);
    }

    /// <summary>
    /// Rails off an edge whose drop is on its left, leaving gaps wherever there turns out to be a wall, more floor or stairs,
    /// or a box that is kept clear.
    /// </summary>
    internal static void Guard(this Site site, Vector3 from, Vector3 to) => site.Level.Afterwards(() =>
    {
        var (level, edge) = (site.Level, new Stretch(site.Level, from, to));
        bool Drops(float along) => level.IsOpen(edge.At(along, 0.5f, 0.2f))
            && new[] { 0.5f, -0.15f, -0.45f, -0.9f }.All(height => level.IsOpen(edge.At(along, height, -0.3f)))
            && !level.IsKeptClear(Bounds.Around(edge.At(along, 0.2f, -0.6f), Vector3.Zero));

        foreach (var run in edge.Runs(Drops).Where(run => run.Length > 0.9f).ToList())
            Rail(level, run.At(0.1f, 0, 0.15f), run.At(run.Length - 0.1f, 0, 0.15f), site.Theme.Frame);
    });

    internal static void SideRails(this Site site, Vector3 from, Vector3 to, float width)
    {
        var right = Outline.Inward(from, to) * width / 2;
        site.Guard(from - right, to - right);
        site.Guard(to + right, from + right);
    }

    internal static void Rail(Level level, Vector3 from, Vector3 to, Surface surface)
    {
        var up = Vector3.Up * RailHeight;
        level.Detail(Brush.Beam(from + up, to + up, 0.16f), new Coat(surface) { Grain = to - from });
        level.TrimBeam(from + up / 2, to + up / 2, 0.09f, surface);
        var bays = Math.Max(1, (int)MathF.Round(from.DistanceTo(to) / PostSpacing));
        for (var post = 0; post <= bays; post++)
        {
            var foot = Vector3.Lerp(from, to, (float)post / bays);
            level.TrimBeam(foot - Vector3.Up * 0.3f, foot + up * 1.15f, 0.2f, surface);
        }
    }

    /// <summary>Keeps rough rock and lamps out of the way of someone walking along a line.</summary>
    internal static void KeepWalkwayClear(this Level level, Vector3 from, Vector3 to, float width)
    {
        foreach (var piece in new Stretch(level, from, to).Bays(2))
            level.KeepClear(Brush.Strip(piece.From, piece.To, width + 0.2f, 0.5f, 2.5f).Bounds);
    }
}
