/*
 * Checks the ray and box searches of TriangleTree on two kinds of input: a regular floor, where
 * rays are aimed exactly at shared edges, and a random soup, where a one-triangle tree for each
 * triangle gives the answer to compare with. The random points come from one seeded generator, so
 * the order of the calls to Point decides the data, and a run repeats exactly.
 */
using Vael.Engine.Physics.Geometry;

namespace Vael.Tests.Engine.Physics;

public class TriangleTreeTests
{
    private readonly Random random = new(1);

    [Fact]
    public void A_ray_aimed_at_a_shared_edge_or_corner_hits_the_front_and_passes_the_back()
    {
        // Tiles start at -10 to 9 on both axes, so the floor spans -10 to 10 and the targets below
        // lie well inside it.
        var tree = new TriangleTree([.. Enumerable.Range(0, 400).SelectMany(i => FloorTile(i % 20 - 10, i / 20 - 10))]);
        for (var i = 0; i < 3000; i++)
        {
            // Half steps from -8 to 7.5 land on tile corners, on the middles of tile sides, or on
            // the middle of the diagonal that a tile's two triangles share.
            var target = new Vector3(random.Next(-16, 16) / 2f, 0, random.Next(-16, 16) / 2f);
            // Point(1) has a height of at least -1, so adding 1.1 keeps this direction above the
            // floor, however slanted.
            var away = i % 3 == 0 ? Vector3.Up : (Point(1) + Vector3.Up * 1.1f).Normalized;
            Assert.True(tree.Raycast(target + away * 30, -away, 100, out var hit));
            Assert.Equal(30, hit.Distance, 0.001f);
            Assert.False(tree.Raycast(target - away * 30, away, 100, out _));
            // Raycast passes through the back of a triangle, while Blocks counts it from either
            // side.
            Assert.True(tree.Blocks(target - away * 30, away, 100));
            Assert.False(tree.Blocks(target - away * 30, away, 29.9f));
        }
    }

    [Fact]
    public void Searches_agree_with_trying_every_triangle()
    {
        var soup = Enumerable.Range(0, 600).Select(_ => Point(10)).Select(p => new Triangle(p, p + Point(2), p + Point(2))).ToArray();
        var tree = new TriangleTree(soup);
        var singles = Array.ConvertAll(soup, triangle => new TriangleTree([triangle]));
        for (var i = 0; i < 100; i++)
        {
            var (origin, direction) = (Point(10), Point(1).Normalized);
            Assert.Equal(singles.Min(Nearest), Nearest(tree));

            var box = Bounds.Around(origin, new(3));
            List<int> found = [];
            tree.Query(box, found);
            // Query promises no order here, hence the sort. An index reported twice would still
            // fail the comparison.
            Assert.Equal(Enumerable.Range(0, soup.Length).Where(index => soup[index].Bounds.Overlaps(box)), found.Order());

            // A miss counts as the full reach of 50, so Min works over triangles that were missed,
            // and two misses compare as equal.
            float Nearest(TriangleTree among) => among.Raycast(origin, direction, 50, out var hit) ? hit.Distance : 50;
        }

        Assert.False(new TriangleTree([]).Blocks(Vector3.Zero, Vector3.Up, 1));
    }

    /// <summary>
    /// The corners are wound so that Cross(b - a, c - a) points up, which makes the top the front.
    /// </summary>
    private static Triangle[] FloorTile(int x, int z) =>
        [new(new(x, 0, z), new(x, 0, z + 1), new(x + 1, 0, z + 1)), new(new(x, 0, z), new(x + 1, 0, z + 1), new(x + 1, 0, z))];

    private Vector3 Point(float reach) =>
        (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 - Vector3.One) * reach;
}
