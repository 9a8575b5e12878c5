using Vael.Content.Levels.Kit.Building;

namespace Vael.Content.Levels.Kit;

public static class OpeningWords
{
    /// <summary>How far an opening reaches into each space, to get through whatever faces the wall.</summary>
    private const float Overshoot = 0.3f;

    private const float HighestStep = 0.5f;
    private const float StairRun = 1.6f;
    private const float FrameWidth = 0.45f;

    /// <summary>
    /// Cuts through from one space to another that lies north, east, south or west of it, in the middle of the stretch they share.
    /// Where the floors differ, stairs lead up to the higher one.
    /// </summary>
    /// <param name="along">Puts it here instead, measured as for a <see cref="Wall"/> of the first space.</param>
    /// <param name="sill">
    /// Its height over the first space's floor, for one that opens on a gallery or a drop; then there are no stairs.
    /// </param>
    public static Doorway Join(
        this Space from, Space to, float width = 4, float height = 4, Opening kind = Opening.Doorway,
        float? along = null, float? sill = null)
    {
        static IEnumerable<float> Reaches(Space space, Wall side) => space.Outline.Corners.Select(at => Vector3.Dot(at, side.Outward));
        var wall = from.Walls.MaxBy(side => Reaches(to, side).Min() - Reaches(from, side).Max());
        return wall.Join(to, width, height, kind, along, sill);
    }

    /// <summary>The same through a chosen side, as a room that stands inside an outdoor space needs.</summary>
    public static Doorway Join(
        this Wall wall, Space to, float width = 4, float height = 4, Opening kind = Opening.Doorway,
        float? along = null, float? sill = null)
    {
        var (from, direction) = wall;
        Bounds a = from.Outline.Bounds, b = to.Outline.Bounds;
        var shared = (Vector3.Max(a.Min, b.Min) + Vector3.Min(a.Max, b.Max)) / 2;
        var start = from.Origin + wall.Sideways * (along ?? Vector3.Dot(shared - from.Origin, wall.Sideways));
        start.Y = sill + from.Origin.Y ?? MathF.Max(from.Origin.Y, to.Origin.Y);
        height = MathF.Min(height, new[] { from, to }.Min(space => space.IsOutdoors ? height : space.Bounds.Max.Y - start.Y));

        var spans = new[] { -0.499f, 0, 0.499f }.Select(side => Span(wall, to, start + wall.Sideways * width * side)).ToArray();
        if (spans.Contains(null) || height < 1 || start.Y < MathF.Max(from.Origin.Y, to.Origin.Y))
        {
            from.Mistake($"the opening to '{to.Name}' joins nothing (it must lie within both spaces, in width and in height)", start);
            return new(from, to, start, direction, width, MathF.Max(height, 1), 1);
        }

        float near = spans.Min(span => span!.Value.Near), far = spans.Max(span => span!.Value.Far);
        var doorway = new Doorway(from, to, start + direction * (near + far) / 2, direction, width, height, far - near);
        Cut(doorway, kind == Opening.Doorway && from.Theme.Has(Features.Rugged) && to.Theme.Has(Features.Rugged) ? Opening.Rough : kind);
        if (sill is null && kind != Opening.Bare)
            AddSteps(doorway);
        return doorway;
    }

    /// <summary>A barred window from one space into another.</summary>
    public static Doorway Window(this Space from, Space to, float? along = null, float width = 3, float height = 2, float sill = 1.2f) =>
        from.Join(to, width, height, Opening.Window, along, sill + MathF.Max(0, to.Origin.Y - from.Origin.Y));

    /// <summary>How far along a line the first space ends and the second begins.</summary>
    private static (float Near, float Far)? Span(Wall wall, Space to, Vector3 start)
    {
        float[] leaving = [.. wall.Space.Outline.Crossings(start, wall.Outward)], entering = [.. to.Outline.Crossings(start, wall.Outward)];
        if (leaving.Length == 0 || entering.Length == 0 || entering[^1] <= leaving[^1])
            return null;

        var (near, far) = (leaving[^1], entering.First(crossing => crossing > leaving[^1]));
        if (to.Outline.Contains(start + wall.Outward * (near + far) / 2))
            far = entering.Last(crossing => crossing <= near);

        // However close the spaces are, the wall of the indoor one stands between them.
        const float Thinnest = SpaceWords.WallThickness;
        return wall.Space.IsOutdoors ? (MathF.Min(near, far - Thinnest), far) : (near, MathF.Max(far, near + Thinnest));
    }

    private static void Cut(Doorway doorway, Opening kind)
    {
        var (level, theme) = (doorway.Level, (doorway.From.IsOutdoors ? doorway.To : doorway.From).Theme);
        var reach = doorway.Direction * (doorway.Length / 2 + Overshoot);
        var section = Section(kind, doorway.Width / 2, doorway.Height);
        var sill = kind is Opening.Bare or Opening.Rough || theme.Has(Features.Rugged) ? theme.Floor : Textures.Kerb;
        var coat = new Coat(theme.Wall, doorway.Length > 3 ? theme.Floor : sill) { Anchor = doorway.From.Origin };
        var air = Brush.Swept(doorway.Position - reach, doorway.Position + reach, section);
        level.Add(air, Matter.Air, Stage.Opening, coat);
        level.Add(Box(doorway, doorway.Length + 2 * Overshoot, margin: 1), Matter.Solid, Stage.Mass, theme.Outside);
        level.KeepClear(Box(doorway, doorway.Length + 2 * Overshoot, FrameWidth).Bounds);

        if (kind is Opening.Bare or Opening.Rough)
            return;

        Frame(doorway, doorway.From, -doorway.Direction, section);
        Frame(doorway, doorway.To, doorway.Direction, section);
        if (kind == Opening.Window)
            level.Detail(Box(doorway, length: 0.04f, margin: 0), ((Surface)Textures.Bars).Tiled(2));
    }

    /// <summary>The opening with a margin on all four sides.</summary>
    private static Brush Box(Doorway doorway, float length, float margin)
    {
        var reach = doorway.Direction * length / 2;
        return Brush.Strip(
            doorway.Position - reach, doorway.Position + reach, doorway.Width + 2 * margin, -margin, doorway.Height + margin);
    }

    /// <summary>From the foot of one jamb, over the top, to the foot of the other.</summary>
    private static Vector2[] Section(Opening kind, float half, float height)
    {
        var rise = MathF.Min(half, height * 0.42f);
        var steps = kind switch { Opening.Arch => 6, Opening.Rough => 3, _ => 1 };
        var head = Enumerable.Range(0, steps + 1).Select(i => MathF.SinCos(MathF.PI * i / steps))
            .Select(turn => new Vector2(-turn.Cos * half, steps == 1 ? height : height - rise + turn.Sin * rise));
        return [new(-half, 0), .. head, new(half, 0)];
    }

    private static void Frame(Doorway doorway, Space space, Vector3 facing, Vector2[] section)
    {
        var face = doorway.Position + facing * doorway.Length / 2;
        Vector2 Spread(Vector2 point, float by) => point * new Vector2(1 + by / (doorway.Width / 2), 1 + by / doorway.Height);
        foreach (var (a, b) in section.Zip(section.Skip(1)))
        {
            Vector2[] shape = [Spread(a, -0.06f), Spread(b, -0.06f), Spread(b, FrameWidth), Spread(a, FrameWidth)];
            var piece = Brush.Swept(face - facing * 0.4f, face + facing * 0.32f, shape);
            doorway.Level.Trim(piece, space.Theme.Trim, grain: a.X == b.X ? Vector3.Up : default);
        }
    }

    /// <summary>Stairs stand in the lower space, against the sill.</summary>
    private static void AddSteps(Doorway doorway)
    {
        var (lower, away) = doorway.From.Origin.Y < doorway.To.Origin.Y
            ? (doorway.From, -doorway.Direction)
            : (doorway.To, doorway.Direction);
        var (top, drop) = (doorway.Position + away * doorway.Length / 2, doorway.Position.Y - lower.Origin.Y);
        if (drop <= HighestStep)
            return;

        var foot = top + away * drop * StairRun - Vector3.Up * drop;
        if (lower.Outline.Contains(foot + away))
            lower.Stairs(foot, top, doorway.Width);
        else
            lower.Mistake("the stairs up to an opening do not fit; give it a sill and build a way up", top);
    }
}
