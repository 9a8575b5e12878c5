/*
 * Covers flat floors, ceilings and rock walls with an uneven mesh that can be collided with.
 * Ground, Ceiling and Walls each fill a grid of knots, every one a point on the flat, a direction
 * and a height, and then call Lay. Lay first sinks the knots around any cell that must stay flat,
 * and only then turns the grid into triangles, so the knots must all be set before it runs. Walls
 * wrap their grid into a ring round the space; floors and ceilings use a plain rectangle.
 */
using Vael.Content.Levels.Kit.Building;
using Vael.Engine.Physics.Geometry;

namespace Vael.Content.Levels.Kit.Trimmings;

/// <summary>
/// A lumpy sheet laid over a flat floor, wall or ceiling. It sinks back into the flat around openings and anything built,
/// so whatever was measured against the flat still fits.
/// </summary>
internal sealed class Relief(Level level, Surface surface, int columns, int rows)
{
    /// <summary>
    /// Lies behind the flat, where the sheet is hidden. AddTriangle compares heights with it
    /// exactly, so a knot is sunk only by setting this very value.
    /// </summary>
    private const float Sunk = -0.15f;
    private const float RockCell = 3;
    private const float GroundCell = 3.5f;

    /// <summary>
    /// Shares of a cell's width and height at which IsFree tests it, 16 points in all. The outer
    /// ones keep just inside the edges, clear of what belongs to the next cell.
    /// </summary>
    private static readonly float[] Probes = [0.04f, 0.35f, 0.65f, 0.96f];

    private readonly (Vector3 Flat, Vector3 Out, float Height)[,] knots = new (Vector3, Vector3, float)[columns + 1, rows + 1];

    /// <summary>The last column of knots is the first again.</summary>
    private bool IsRing { get; init; }

    private bool IsSmooth { get; init; }

    public static void Ground(Space space) => Flat(space, space.Theme.Floor, space.Origin.Y, Vector3.Up, space.Theme.Bumps);

    /// <summary>
    /// The roughness grows with the height: 4 or less gives no sheet, 8 gives 1.6, and from 11.5 on
    /// it stays at 3. Other roofs pass 0, which makes Flat return at once.
    /// </summary>
    public static void Ceiling(Space cave) =>
        Flat(cave, cave.Theme.Ceiling, cave.Bounds.Max.Y, Vector3.Down,
            roughness: cave.Roof == Roof.Flat ? MathF.Min((cave.Height - 4) * 0.4f, 3) : 0);

    /// <summary>Rock that leans in as it rises, in a cave far enough to vault it.</summary>
    public static void Walls(Space space, Func<Stretch, bool> isRock)
    {
        // Cells grow with the space, which limits the rows to about six: a height of 12 gives four
        // rows of 3, and 30 gives six of 5.
        var (level, cell) = (space.Level, MathF.Max(RockCell, space.Height / 6));
        // The first knot of each wall stands on a corner and pushes out along the mitre, so the
        // sheets of both walls meet there without a gap.
        var bays = space.Stretches
            .SelectMany((wall, corner) => wall.Bays(cell)
                .Select((bay, i) => (Foot: bay.From, Out: i == 0 ? space.Outline.Mitre(corner) : bay.Normal, IsRock: isRock(wall))))
            .ToArray();
        var rows = Math.Max(2, (int)MathF.Round(space.Height / cell));
        var lean = space.IsOutdoors ? 0 : MathF.Min(MathF.Min(space.Width, space.Depth) * 0.1f, space.Height * 0.25f);
        var bulk = Math.Clamp(MathF.Min(space.Width, space.Depth) / 22, 0.4f, 1.3f);
        var relief = new Relief(level, space.Theme.Wall, bays.Length, rows) { IsRing = true };
        for (var column = 0; column < bays.Length; column++)
        {
            var (foot, outwards, _) = bays[column];
            var buttress = level.Roll(0, 0.55f) + column % 2 * level.Roll(0, 0.55f);
            for (var row = 0; row <= rows; row++)
            {
                // Inner rows shift by up to 0.3 of a row, so two neighbours stay at least 0.4
                // apart and cannot cross. The lowest and highest rows stay exactly on floor and
                // ceiling.
                var share = (row + (row % rows == 0 ? 0 : level.Roll(-0.3f, 0.3f))) / rows;
                var flat = foot + Vector3.Up * share * space.Height;
                // The lean grows with the cube of the share, so half way up only an eighth of it
                // shows and the walking space stays wide.
                var height = row == 0 ? 0.1f + buttress : (level.Roll(0, 1.1f) + buttress) * bulk + lean * share * share * share;

                // An edge of the sheet may stand out only where floor or ceiling closes the gap behind it.
                var closed = row % rows != 0 || level.IsSolid(flat + outwards * height + Vector3.Up * (row == 0 ? -0.2f : 0.2f));
                relief.knots[column, row] = (flat, outwards, closed ? height : Sunk);
                relief.knots[bays.Length, row] = relief.knots[0, row];
            }
        }

        relief.Lay((column, point, normal) => bays[column].IsRock
            && !level.IsKeptClear(new Bounds(point, point).Including(point + normal * 2.2f).Grown(0.3f)));
    }

    private static void Flat(Space space, Surface surface, float y, Vector3 normal, float roughness)
    {
        // Themes without bumps, and ceilings that are low or not flat, end here and keep their
        // plain surface.
        if (roughness <= 0)
            return;

        var (level, bounds) = (space.Level, space.Outline.Bounds);
        // In large spaces the cells grow so that the grid stays near 18 by 18: one of 90 by 90
        // gets cells of 5.
        var cell = MathF.Max(GroundCell, MathF.Sqrt(space.Width * space.Depth) / 18);
        int columns = (int)MathF.Ceiling(space.Width / cell), rows = (int)MathF.Ceiling(space.Depth / cell);
        var relief = new Relief(level, surface, columns, rows) { IsSmooth = normal.Y > 0 };
        for (var column = 0; column <= columns; column++)
        {
            for (var row = 0; row <= rows; row++)
            {
                var flat = bounds.Min + bounds.Size * new Vector3((float)column / columns, 0, (float)row / rows) + Vector3.Up * y;
                var swell = Art.Painting.Noise.Smooth(flat.X / cell / 1.7f, flat.Z / cell / 1.7f, level.Definition.Seed);
                // The rim is sunk, so the sheet dips into the flat before it meets the walls.
                var onRim = column % columns == 0 || row % rows == 0;
                relief.knots[column, row] = (flat, normal, onRim ? Sunk : roughness * (swell * 0.8f + level.Roll(0.1f, 0.3f)));
            }
        }

        var ownStage = space.IsOutdoors ? Stage.Outdoors : Stage.Indoors;
        relief.Lay((_, point, _) => space.Outline.Contains(point) && level.IsOpen(point + normal * 0.1f) && !HasOwnFloor(point));

        // On the ground, anything built there or belonging to another stage keeps its own floor.
        // Under a ceiling, it is reserved room within reach of the bumps that counts.
        bool HasOwnFloor(Vector3 point) => normal.Y > 0
            ? level.Fabric.StageAt(point - normal * 0.05f) == Stage.Built || level.Fabric.StageAt(point + normal * 0.05f) != ownStage
            : level.IsKeptClear(new Bounds(point + normal * roughness, point));
    }

    private void Lay(Func<int, Vector3, Vector3, bool> allows)
    {
        var cells = (from column in Enumerable.Range(0, columns) from row in Enumerable.Range(0, rows) select (Column: column, Row: row))
            .ToArray();
        // The cells are tested in parallel, so the test may only read: a call to Roll in it would
        // not be repeatable. ToList ends the testing before any height changes.
        foreach (var (column, row) in cells.AsParallel().Where(cell => !IsFree(cell.Column, cell.Row, allows)).ToList())
        {
            foreach (var (x, y) in CornersOf(column, row))
            {
                knots[x, y].Height = Sunk;
                // The first and last columns of a ring are the same place, so both must sink or
                // the seam would tear open.
                if (IsRing && x % columns == 0)
                    knots[columns - x, y].Height = Sunk;
            }
        }

        foreach (var (column, row) in cells)
        {
            var corners = CornersOf(column, row);
            // The diagonal changes direction from cell to cell, which keeps the sheet from showing
            // a grain. An even cell is split from corner 0 to 2, an odd one from 1 to 3.
            var first = (column + row) % 2;
            AddTriangle(NormalOf(column, row), [corners[first], corners[first + 1], corners[first + 2]]);
            AddTriangle(NormalOf(column, row), [corners[first + 2], corners[(first + 3) % 4], corners[first]]);
        }
    }

    private static (int X, int Y)[] CornersOf(int column, int row) =>
        [(column, row), (column + 1, row), (column + 1, row + 1), (column, row + 1)];

    /// <summary>
    /// Taken from the feet of the wall in a ring, because the direction stored in a corner knot is
    /// the mitre and not square to either wall.
    /// </summary>
    private Vector3 NormalOf(int column, int row) =>
        IsRing ? Outline.Inward(knots[column, 0].Flat, knots[column + 1, 0].Flat) : knots[column, row].Out;

    private bool IsFree(int column, int row, Func<int, Vector3, Vector3, bool> allows)
    {
        var normal = NormalOf(column, row);
        return Probes.All(u => Probes.All(v =>
        {
            Vector3 OnRow(int y) => knots[column, y].Flat.Blend(knots[column + 1, y].Flat, u);
            var point = OnRow(row).Blend(OnRow(row + 1), v);
            // There must be solid matter just behind the flat, so a cell that touches an opening
            // is refused whole.
            return level.Fabric.At(point - normal * 0.05f, Stage.Built) == Matter.Solid && allows(column, point, normal);
        }));
    }

    private void AddTriangle(Vector3 flatNormal, (int X, int Y)[] corners)
    {
        if (corners.All(corner => knots[corner.X, corner.Y].Height == Sunk))
            return;

        Triangle Through(Func<(int X, int Y), Vector3> at) => new(at(corners[0]), at(corners[1]), at(corners[2]));
        // The winding is judged on the flat, where the facing is known, and not on the raised
        // points. The reversed order also serves the normals below, so each stays with its corner.
        if (Vector3.Dot(Through(corner => knots[corner.X, corner.Y].Flat).Normal, flatNormal) < 0)
            Array.Reverse(corners);

        var raised = Through(corner => Raised(corner.X, corner.Y));
        level.LooseFacets.Add(new([raised.A, raised.B, raised.C], raised.Normal, surface, new Coat(surface).Mapping(flatNormal))
        {
            Collides = true,
            Normals = IsSmooth ? [.. corners.Select(corner => GroundNormal(corner.X, corner.Y))] : null,
        });
    }

    private Vector3 Raised(int x, int y)
    {
        // Clamped so that GroundNormal can ask for neighbours beyond the rim, where the edge knot
        // then stands in for the missing one.
        var (flat, outwards, height) = knots[Math.Clamp(x, 0, columns), Math.Clamp(y, 0, rows)];
        return flat + outwards * height;
    }

    /// <summary>
    /// The slope between the neighbours on both sides. The row difference comes first in the cross
    /// product, which makes the normal point up.
    /// </summary>
    private Vector3 GroundNormal(int x, int y) =>
        Vector3.Cross(Raised(x, y + 1) - Raised(x, y - 1), Raised(x + 1, y) - Raised(x - 1, y)).Normalized;
}
