/*
 * Carves corridors and tunnels along a chain of floor points, then lines them with ribs and lamps.
 * Each leg between two points is dug as air with a solid jacket, each bend gets a level piece of
 * its own, and steps are laid where a leg that is not rugged changes height. Ribs, lamps and the
 * check on the two ends wait for Level.Afterwards, because they ask what the level holds around
 * the passage.
 */
using Vael.Content.Levels.Kit.Building;
using Vael.Content.Levels.Kit.Trimmings;

namespace Vael.Content.Levels.Kit;

public static class PassageWords
{
    private const float RibSpacing = 5;

    /// <summary>
    /// A corridor or tunnel through points on its floor, at any angle, with stairs or a slope wherever they differ in height.
    /// It breaks into whatever it meets: start and end it a step or two inside the spaces it links.
    /// </summary>
    public static void Passage(this Site site, Theme theme, Spot[] through, float width = 4, float height = 4.5f)
    {
        var points = Array.ConvertAll(through, site.At);
        var level = site.Level;
        for (var i = 0; i + 1 < points.Length; i++)
        {
            var direction = (points[i + 1] - points[i]).Flat.Normalized;
            var from = points[i] + direction * (i > 0 ? width / 2 : 0);
            var to = points[i + 1] - direction * (i + 2 < points.Length ? width / 2 : 0);
            // Legs stop half a width short of a bend, so one of 6 between two bends, 4 wide, keeps
            // a run of 2 and may rise by 2 at most. The product turns negative if the trims
            // overlap, so that is refused too. A refused leg also loses the bend at its start.
            if (Vector3.Dot(to - from, direction) < MathF.Max(MathF.Abs(to.Y - from.Y), 0.1f))
            {
                site.Mistake("a leg of a passage is too short or too steep (each bend takes half its width, level)", points[i]);
                continue;
            }

            Dig(level, theme, from, to, width, height);
            if (i > 0)
                DigBend(level, theme, points[i], [direction, (points[i - 1] - points[i]).Flat.Normalized], width, height);
            if (from.Y != to.Y && !theme.Has(Features.Rugged))
                StairWords.Steps(level, from, to, width, theme.Trim, theme.Trim, open: true);
            level.Afterwards(() => Dress(level, theme, from, to, width, height));
        }

        level.Afterwards(() =>
        {
            Vector3[] ends = [points[0], points[^1]];
            // The passage's own air is added as Stage.Opening; asking about that stage would find
            // the passage itself.
            foreach (var end in ends.Where(end => level.Fabric.At(end + Vector3.Up, Stage.Indoors) != Matter.Air))
                site.Mistake("a passage ends outside every space", end);
        });
    }

    private static Vector2[] Section(Theme theme, float half, float height)
    {
        // Width 4 and height 4.5 give a chamfer of 0.6, or 1.2 if rugged. Points run from the left
        // foot over the top to the right foot, an order that Dress relies on.
        var chamfer = MathF.Min(half, height / 2) * (theme.Has(Features.Rugged) ? 0.6f : 0.3f);
        var (shoulder, crown) = (height - chamfer, half - chamfer);
        return [new(-half, 0), new(-half, shoulder), new(-crown, height), new(crown, height), new(half, shoulder), new(half, 0)];
    }

    private static void Dig(Level level, Theme theme, Vector3 from, Vector3 to, float width, float height)
    {
        // Steps need room under the line that feet follow.
        var sunk = from.Y != to.Y && !theme.Has(Features.Rugged) ? 0.3f : 0;
        var section = Section(theme, width / 2, height).Select(point => point.Y == 0 ? point with { Y = -sunk } : point);
        Hollow(level, theme, Brush.Swept(from, to, section), from);
        // Reaches 1 beyond the air all round, which leaves 0.7 under a floor sunk for steps.
        level.Add(Brush.Strip(from, to, width + 2, -1, height + 1), Matter.Solid, Stage.Mass, new Coat(theme.Outside, theme.Roofing));
    }

    private static void DigBend(Level level, Theme theme, Vector3 middle, Vector3[] legs, float width, float height)
    {
        var section = Section(theme, width / 2, height);
        // One brush around both stubs also fills the corner between them.
        var air = new Brush(legs.SelectMany(leg => Brush.Swept(middle, middle + leg * width / 2, section).Points));
        Hollow(level, theme, air, middle);
        level.Add(air.Swollen(1), Matter.Solid, Stage.Mass, new Coat(theme.Outside, theme.Roofing));
    }

    /// <summary>
    /// The anchor keeps only the floor's height, so pieces at one height share it and their
    /// surfaces line up.
    /// </summary>
    private static void Hollow(Level level, Theme theme, Brush air, Vector3 floor) =>
        level.Add(air, Matter.Air, Stage.Opening,
            new Coat(theme.Wall, theme.Floor, theme.Ceiling) { Anchor = floor with { X = 0, Z = 0 } });

    /// <summary>Ribs and lamps, along the part that runs through solid.</summary>
    private static void Dress(Level level, Theme theme, Vector3 from, Vector3 to, float width, float height)
    {
        var right = Outline.Inward(from, to);
        // A leg of 12 gets 2 hoops, at 3 and 9.
        var count = Math.Max(1, (int)MathF.Round(from.DistanceTo(to) / RibSpacing));
        for (var i = 0; i < count; i++)
        {
            var foot = Vector3.Lerp(from, to, (i + 0.5f) / count);
            var hoop = Array.ConvertAll(Section(theme, width / 2, height), point => foot + right * point.X + Vector3.Up * point.Y);
            var middle = foot + Vector3.Up * height / 2;
            // Tests just outside the four upper corners; where any is open, the hoop and its lamp
            // are left out.
            if (!hoop[1..^1].All(point => level.IsSolid(point + (point - middle).Normalized * 0.2f)))
                continue;

            // Six points make five pieces, with none across the floor.
            foreach (var (a, b) in hoop.Zip(hoop.Skip(1)))
            {
                if (theme.Has(Features.Rugged))
                    level.Trim(Brush.Rock((a + b) / 2 + ((a + b) / 2 - middle).Normalized * 0.75f, (2.6, 2.8, 2.6), level.NextSeed()),
                        theme.Wall);
                else
                    level.TrimBeam(a, b, 0.5f, theme.Frame);
            }

            // Every other hoop and the last: of 4, the first, third and fourth.
            if (theme.Has(Features.Lamps) && (i % 2 == 0 || i == count - 1))
                Fittings.Hang(level, theme.Lamp.Scaled(intensity: 0.7f), foot + Vector3.Up * (height - 0.95f), 0.95f);
        }
    }
}
