/*
 * Paints a built level as a map seen from above. Of makes one instance per picture, whose
 * constructor fixes the extent, the scale and the canvas, and then paints in layers: floors, grid,
 * things, route and names, each over the ones before. OnPaper turns world X and Z into pixels for
 * everything but the floors, which go the other way, from pixel to world.
 */
using Vael.Content.Art.Painting;
using Vael.Content.Levels.Kit;
using Vael.Engine.Physics;
using Vael.Engine.Physics.Geometry;
using Vael.Engine.Rendering;
using Vael.Game.Core;

namespace Vael.Playtest.Survey;

/// <summary>A level from above, north at the top: floors coloured by height, names, things and the numbered route.</summary>
internal sealed class PlanDrawing
{
    private const int LongestSide = 1200;
    private const int GridStep = 20;

    private static readonly Ramp Heights = new(0x27406e, 0x2f7268, 0x8a8a48, 0xb07a58, 0xd8c0b0);
    private static readonly Color RouteInk = Color.Hex(0xffe040);

    private readonly BuiltLevel level;
    private readonly Bounds extent;
    private readonly float scale;
    private readonly Canvas paper;

    private PlanDrawing(BuiltLevel level)
    {
        this.level = level;
        // The spaces' joint bounds are widened by 12 to leave a margin. The longer side then gets
        // 1200 pixels: an extent of 200 by 100 gives a scale of 6 and a canvas of 1200 by 600.
        extent = level.Spaces.Aggregate(Bounds.Empty, (all, space) => all.Including(space.Bounds)).Grown(12);
        scale = LongestSide / MathF.Max(extent.Size.X, extent.Size.Z);
        paper = new Canvas((int)(extent.Size.X * scale), (int)(extent.Size.Z * scale)).Fill(Color.Hex(0x101218));
    }

    public static Texture Of(BuiltLevel level)
    {
        var plan = new PlanDrawing(level);
        plan.DrawFloors();
        plan.DrawGrid();
        plan.DrawThings();
        plan.DrawRoute();
        // Names go on last, so nothing covers them. Each sits two units inside the north edge of
        // its space and gives the height of the space's base.
        foreach (var (name, bounds) in level.Spaces)
            plan.Label($"{name} Y{bounds.Min.Y:0.#}", bounds.Center with { Z = bounds.Max.Z - 2 }, Color.White);
        return plan.paper.ToTexture(shades: 0, dither: 0);
    }

    /// <summary>
    /// Rows count downwards while Z grows to the north, hence the subtraction from Max.Z.
    /// DrawFloors undoes this same sum, so change both together.
    /// </summary>
    private Vector2 OnPaper(Vector3 point) => new Vector2(point.X - extent.Min.X, extent.Max.Z - point.Z) * scale;

    private void DrawFloors()
    {
        // Keeps faces that look upwards and tilt less than about 53 degrees, whose cosine is 0.6.
        // Walls and the undersides of ceilings drop out and cannot stop the rays cast below.
        var floors = TriangleTree.TrianglesOf(level.Geometry.Need<MeshCollider>().Mesh!)
            .Where(triangle => triangle.Normal.Y > 0.6f).ToArray();
        var tree = new TriangleTree(floors);
        var top = tree.Bounds.Max.Y + 1;
        // The colours end 8 above the highest space's base instead of at the highest triangle, so
        // a tall tower does not squeeze the floors into a few shades.
        var (lowest, highest) = (tree.Bounds.Min.Y, level.Spaces.Max(space => space.Bounds.Min.Y) + 8);
        paper.Each((x, y) =>
        {
            // The ray starts one unit above the highest floor and ends one below the lowest: for
            // floors from -6 to 10 it starts at 11 and is 18 long. A pixel with nothing beneath
            // keeps the background.
            var above = new Vector3(extent.Min.X + x / scale, top, extent.Max.Z - y / scale);
            if (!tree.Raycast(above, Vector3.Down, top - lowest + 1, out var hit))
                return;
            paper[x, y] = Heights[Scalar.Progress(lowest, highest, top - hit.Distance)];
            paper.Relief(x, y) = (top - hit.Distance) / 2;
        }).Emboss();
    }

    private void DrawGrid()
    {
        var faint = Color.White.WithAlpha(0.1f);
        // Starts at the first multiple of 20 inside the extent: from -33 that is -20.
        for (var x = MathF.Ceiling(extent.Min.X / GridStep) * GridStep; x < extent.Max.X; x += GridStep)
        {
            var column = (int)OnPaper(new(x, 0, 0)).X;
            paper.Rect(column, 0, 1, paper.Height, faint).Text($"X:{x:0}", column, 4, Color.Gray(0.7f), 2);
        }

        for (var z = MathF.Ceiling(extent.Min.Z / GridStep) * GridStep; z < extent.Max.Z; z += GridStep)
        {
            var row = (int)OnPaper(new(0, 0, z)).Y;
            paper.Rect(0, row, paper.Width, 1, faint).Text($"Z:{z:0}", 26, row - 5, Color.Gray(0.7f), 2);
        }
    }

    private void DrawThings()
    {
        foreach (var thing in level.Things)
        {
            var ink = thing.Layer switch
            {
                Layers.Enemy => 0xff4030u,
                Layers.Pickup => 0x50ff70u,
                Layers.Secret =>
                0xff60ffu,
                _ => 0x60d0ffu
            };
            var at = OnPaper(thing.Position);
            // The larger black disc leaves a rim of one pixel, which sets the dot off from any
            // floor colour.
            paper.Disc(at.X, at.Y, 4.5f, Color.Black).Disc(at.X, at.Y, 3.5f, Color.Hex(ink));
        }
    }

    private void DrawRoute()
    {
        // A level without a start has no first point to draw from, so its route is left out.
        if (level.Start is not var (previous, _))
            return;

        Label("START", previous, RouteInk);
        foreach (var (index, waypoint) in level.Geometry.Need<LevelRoute>().Waypoints.Index())
        {
            var (from, to) = (OnPaper(previous), OnPaper(waypoint.Position));
            paper.Line(from.X, from.Y, to.X, to.Y, RouteInk.WithAlpha(0.5f), 1.5f);
            // Also moves previous on, so that the next leg begins here. The leg above has already
            // used the old value.
            Label($"{index + 1}", previous = waypoint.Position, RouteInk);
        }
    }

    private void Label(string text, Vector3 place, Color ink)
    {
        var (x, y) = ((int)OnPaper(place).X, (int)OnPaper(place).Y);
        // Allows 8 pixels a letter and centres the box on the point: START gets a box 42 wide that
        // begins 21 to the left.
        paper.Rect(x - text.Length * 4 - 1, y - 7, text.Length * 8 + 2, 14, Color.Black.WithAlpha(0.55f)).Text(text, x, y - 5, ink, 2);
    }
}
