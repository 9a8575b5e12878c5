using Vael.Content.Levels.Kit.Building;

namespace Vael.Content.Levels.Kit;

/// <summary>Ways up. Each runs between the middles of its bottom and top edges, and may be no steeper than one in one.</summary>
public static class StairWords
{
    private const float StepRise = 0.33f;
    private const float Nosing = 0.12f;
    private const float Headroom = 3.2f;
    private const float Thickness = 0.35f;

    /// <summary>Steps to the eye and a smooth slope to the feet. They cut their own way into a terrace or an earlier block.</summary>
    /// <param name="open">Bare treads with nothing under them, as for a flight that starts above the floor.</param>
    public static void Stairs(
        this Site site, Spot from, Spot to, float width = 4, Surface? surface = null, bool open = false, bool rails = false)
    {
        if (Clear(site, from, to, width, open) is not var (foot, top))
            return;

        Steps(site.Level, foot, top, width, surface ?? (open ? site.Theme.Frame : site.Theme.Trim), surface ?? site.Theme.Wall, open);
        if (rails)
            site.SideRails(foot, top, width);
    }

    public static void Ramp(this Site site, Spot from, Spot to, float width = 4, Surface? surface = null)
    {
        if (Clear(site, from, to, width, open: false) is var (foot, top))
            site.Level.Solid(Wedge(foot, top, width, 0), new Coat(surface ?? site.Theme.Wall, surface ?? site.Theme.Floor));
    }

    /// <summary>Winds up around <paramref name="at"/>, ending in a landing.</summary>
    /// <param name="start">The bearing of the first step from the middle.</param>
    /// <param name="sweep">
    /// Degrees turned on the way up, clockwise from above unless negative. Allow a rise of 4 or more to each full turn.
    /// </param>
    /// <returns>Places on the stairs from the foot to the landing, for a route.</returns>
    public static Vector3[] SpiralStairs(
        this Site site, Spot at, float radius, float rise, float start = 0, float sweep = 360, float width = 3.5f, Surface? surface = null)
    {
        var (level, middle, inner) = (site.Level, site.At(at), MathF.Max(0.6f, radius - width));
        var steps = (int)MathF.Ceiling(MathF.Max(rise / StepRise, MathF.Abs(sweep) / 15));
        var landing = (int)MathF.Ceiling(width / (radius - width / 2) * Scalar.ToDegrees / MathF.Abs(sweep / steps));
        if (MathF.Abs(sweep) > 300 && rise * 360 / MathF.Abs(sweep) < Headroom)
            site.Mistake("spiral stairs leave no headroom", middle);

        Vector3 On(float step, float reach, float height) =>
            middle + Quaternion.Around(Vector3.Up, start + sweep * step / steps) * Vector3.Forward * reach + Vector3.Up * height;
        float Tread(int step) => rise * Math.Min(step + 1, steps) / steps;

        for (var step = 0; step < steps + landing; step++)
        {
            var tread = new Brush(
                from edge in new[] { step, step + 1 }
                from reach in new[] { inner, radius }
                from drop in new[] { 0, 0.6f }
                select On(edge, reach, Tread(step) - drop));
            level.Detail(tread, surface ?? site.Theme.Trim);
            level.KeepClear(tread.Bounds with { Max = tread.Bounds.Max + Vector3.Up * 2 });
            if (inner > 1.5f && step % 2 == 0 && step > 1 && step + 2 < steps)
                RailingWords.Rail(
                    level, On(step, inner + 0.15f, Tread(step)), On(step + 2, inner + 0.15f, Tread(step + 2)), site.Theme.Frame);
        }

        if (inner <= 1.5f)
            level.Detail(Brush.Rod(middle, middle + Vector3.Up * (rise + 1.2f), inner, inner), site.Theme.Wall);
        var stops = Enumerable.Range(0, steps / 3 + 1).Select(i => i * 3).Append(steps + landing / 2 - 1);
        return [.. stops.Select(step => On(step + 0.5f, (inner + radius) / 2, Tread(step)))];
    }

    internal static void Steps(Level level, Vector3 foot, Vector3 top, float width, Surface treads, Surface sides, bool open)
    {
        (foot, top) = foot.Y < top.Y ? (foot, top) : (top, foot);
        var count = Math.Max(1, (int)MathF.Round((top.Y - foot.Y) / StepRise));
        var riser = (top.Y - foot.Y) / count;
        Vector3 Edge(float step, float height) => foot.Blend(top, step / count) with { Y = foot.Y + height };

        level.Barrier(open ? Brush.Strip(foot, top, width, -Thickness, 0) : Wedge(foot, top, width, 0));
        // Each tread is laid with whole tiles across its width, from its side and its nose, so that no tile edge runs down the
        // middle of a flight and a plate with a rim reads as one plate to a step.
        var across = Outline.Inward(foot, top);
        var plate = treads.Tiled(width / MathF.Max(1, MathF.Floor(width / treads.Tile + 0.01f)));
        var bulk = new Coat(sides) { Anchor = foot with { X = 0, Z = 0 } };
        for (var step = 0; step < count; step++)
        {
            var height = riser * (step + 1);
            Vector3 front = Edge(step + 0.5f, height), back = Edge(step + 1.5f, height), nose = (front - back).Normalized * 0.07f;
            var tread = new Coat(plate) { Grain = across, Anchor = front + nose - across * width / 2 };
            level.Detail(Brush.Strip(front + nose, back, width, -Nosing, 0), tread, collides: false);
            level.Detail(Brush.Strip(front, back, width, -riser, -Nosing), treads.Dimmed, collides: false);
            if (!open && step > 0)
                level.Detail(Brush.Strip(front, back, width, -height, -riser), bulk, collides: false);
        }
    }

    /// <summary>Makes room for a flight, and says which end is which.</summary>
    private static (Vector3 Foot, Vector3 Top)? Clear(Site site, Spot from, Spot to, float width, bool open)
    {
        var (level, foot, top) = (site.Level, site.At(from), site.At(to));
        (foot, top) = foot.Y < top.Y ? (foot, top) : (top, foot);
        if (top.Y - foot.Y < 0.05f || top.Y - foot.Y > (top - foot).Flat.Length() + 0.01f)
        {
            site.Mistake("a flight must rise, and by no more than it runs", foot);
            return null;
        }

        var air = open ? Brush.Strip(foot, top, width - 0.02f, 0, Headroom) : Wedge(foot, top, width - 0.02f, Headroom);
        var indoors = level.SpaceAt((foot + top) / 2) is not { IsOutdoors: true };
        level.Add(air, Matter.Air, Stage.Built, new Coat(site.Theme.Wall, site.Theme.Floor, site.Theme.Ceiling) { Anchor = site.Origin });
        var cover = indoors ? air.Swollen(0.5f) : Brush.Strip(foot, top with { Y = foot.Y }, width, -1, 0);
        level.Add(cover, Matter.Solid, Stage.Mass, site.Theme.Outside);
        level.KeepWalkwayClear(foot, top, width);
        return (foot, top);
    }

    private static Brush Wedge(Vector3 foot, Vector3 top, float width, float above)
    {
        var right = Outline.Inward(foot, top) * width / 2;
        Vector3[] side = [foot, top with { Y = foot.Y }, top + Vector3.Up * above, foot + Vector3.Up * above];
        return new(side.SelectMany(point => new[] { point - right, point + right }));
    }
}
