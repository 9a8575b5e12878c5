/*
 * Checks the meshes built from shapes by measuring them. Solids pairs each shape with a volume
 * worked out by hand, and the theory compares it with the volume the triangles enclose. The other
 * test builds a pair of limbs and checks that shape, glow and pose are mirrored. Both read meshes
 * through Triangles.
 */
using Vael.Content.Art.Shaping;
using Vael.Engine.Animation;
using static Vael.Content.Art.Shaping.Finishes;
using static Vael.Content.Art.Shaping.Shapes;

namespace Vael.Tests.Content.Art;

public sealed class ShapingTests
{
    private static readonly (double, double)[] Elbow = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    /// <summary>
    /// Four-sided round shapes of radius 1 have a square section of area 2, so the pyramid holds 2
    /// * 3 / 3 = 2 and the rod 2 * 2 = 4. The elbow's area is 3, which at depth 2 gives 6.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, double Volume)> Solids = new()
    {
        ["box"] = (Box(1, 2, 3), 6),
        ["mirrored box"] = (Box(1, 2, 3).At(2, 0, 0).Mirrored(), 6),
        ["pyramid turned from the top down"] = (Lathe(4, (0, 3), (1, 0)), 2),
        ["concave outline"] = (Extrude(2, Elbow), 6),
        ["concave outline drawn the other way"] = (Plate(2, [.. Elbow.Reverse()]), 6),
        ["rod pointing down"] = (Rod((0, 0, 0), (0, -2, 0), 1, sides: 4), 4),
        ["sweep"] = (Sweep(4, (0, 0, 0, 1), (1, 0, 0, 1), (3, 0, 0, 1)), 6),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        // Moved off the origin because a face whose plane passes through the origin adds nothing
        // to the sum below, so its absence would go unnoticed.
        var mesh = new Model(name, root => root.Add(Solids[name].Shape.At(3, 4, 5), Iron), density: 4).Mesh;

        var triangles = Triangles(mesh).ToList();

        // Each triangle and the origin span a tetrahedron of signed volume a · (b × c) / 6. Over a
        // closed mesh wound outward these add up to the volume; inside out, the sum is negative.
        Assert.Equal(Solids[name].Volume,
            triangles.Sum(t => Vector3.Dot(t[0].Position, Vector3.Cross(t[1].Position, t[2].Position))) / 6, 0.01);
        Assert.All(triangles, t => Assert.True(Vector3.Dot(t[0].Normal,
            Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position)) > 0));
    }

    [Fact]
    public void PairedLimbsMirrorTheirShapesPaintAndPoses()
    {
        var model = new Model("Crab",
            root => root.Pair("Claw", (1, 0, 0)).Add(Box(2, 1, 1).At(2, 0, 0), Iron).Spot((3, 0, 0), 0.4, Light(0xff0000)));
        var glow = model.Material.GlowMap!;

        var shining = Triangles(model.Mesh).Where(t =>
        {
            // The middle of the triangle's UVs lies inside its own patch of the map, clear of the
            // borders.
            var uv = (t[0].Uv + t[1].Uv + t[2].Uv) / 3;
            return glow[(int)(uv.X * glow.Width), (int)(uv.Y * glow.Height)].R > 0;
        });

        Assert.Equal([-3, 3], shining.SelectMany(t => t).Select(v => v.Position.X).Distinct().Order());
        // The claw reaches from its pivot at x = 1 to x = 3, so a quarter turn stands it 2 high.
        Assert.Equal(2, model.Frozen(Pose.Rest.Turn("ClawL", 0, 0, -90)).Bounds.Max.Y, 0.001f);
        Assert.Equal(2, model.Frozen(Pose.Rest.Turn("ClawL", 0, 0, -90).Mirrored).Bounds.Max.Y, 0.001f);
    }

    private static IEnumerable<Vertex[]> Triangles(Mesh mesh) => mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3);
}
