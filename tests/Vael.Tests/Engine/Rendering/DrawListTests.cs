/*
 * Fills a DrawList from a camera and checks which batches, instances and triangles it keeps, and
 * in what order. Tests put things in the scene with Show, call Draw, and compare the batches by
 * mesh or material, so a thing that must be told apart gets a mesh or material of its own. Draw
 * also renews list.View, which FacesEye and several checks read, so those have to come after it.
 * For hidden things, the tests work out by other means, such as a ray or a pixel test, whether
 * leaving them out was right.
 */
using Vael.Content.Art.Models;
using Vael.Engine.Physics.Geometry;
using Vael.Engine.Rendering.Drawing;
using Vael.Tests.Engine.Navigation;

namespace Vael.Tests.Engine.Rendering;

public class DrawListTests : GameTest
{
    /// <summary>
    /// One shared instance, as things fall into one batch when they have the same mesh and the same
    /// material.
    /// </summary>
    private static readonly Mesh Cube = new Blocks().Box(new(-0.5f), new(0.5f)).ToMesh();

    private readonly Camera camera = new() { FieldOfView = 80 };
    private readonly DrawList list = new();

    /// <summary>
    /// The eye stands at the origin and looks along positive Z, so a larger Z in these tests means
    /// farther away.
    /// </summary>
    public DrawListTests() => Scene.Add(new Entity("Eye").With(camera));

    [Fact]
    public void WhatSharesAMeshAndAMaterialIsOneBatchWithoutWhatIsOutOfView()
    {
        var wood = new Material();
        camera.VisibleLayers = LayerMask.All.Without(5);
        foreach (var z in (float[])[5, 10, 15, -5])
            Show(Cube, wood, new(0, 0, z));
        Show(Cube, wood, new(1, 0, 5)).Entity.Layer = 5;
        Show(Cube, wood, new(2, 0, 5)).Enabled = false;

        // The three cubes at 5, 10 and 15 are left. The one at -5 is behind the eye, and the other
        // two are ruled out by their layer and by being disabled.
        Assert.Equal(3, Assert.Single(Draw()).Instances.Length);
    }

    [Fact]
    public void SolidsComeFirstAndSeeThroughThingsFromFarToNear()
    {
        // The copy is a separate material, which keeps the two panes in separate batches whose
        // order can be seen.
        Material glass = new() { Blending = Blending.Translucent }, farGlass = glass.Copy(), wall = new();
        Show(Cube, glass, new(0, 0, 3));
        Show(Cube, farGlass, new(0, 0, 9));
        Show(Cube, wall, new(0, 0, 6));

        Assert.Equal([wall, farGlass, glass], Draw().Select(batch => batch.Key.Material));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WallsHideMuchButNeverWhatCanBeSeen(bool mirrored)
    {
        var random = new Random(3);
        var town = Blocks.Yard();
        // Nine blocks, 7 wide and 5 high, stand in a grid 12 apart and are turned by 7 degrees
        // more from one to the next.
        for (var i = 0; i < 9; i++)
            town.Box(new(i % 3 * 12 - 16, 0, i / 3 * 12 - 16), new(i % 3 * 12 - 9, 5, i / 3 * 12 - 9), yaw: i * 7);
        var walls = Show(town.ToMesh(), new(), default);
        // Each crate has a new material, by which the draws below recognise it.
        var crates = Enumerable.Range(0, 60).Select(_ => Show(Cube, new(), new(Anywhere(), 1, Anywhere()))).ToArray();
        var (tree, hidden) = (TriangleTree.Of(walls.Mesh!), 0);
        camera.Mirrored = mirrored;

        for (var look = 0; look < 40; look++)
        {
            // The eye is put at a depth of -6.5, between the first two rows as they stand before
            // turning (-9 to -4), or at 19, beyond the last row, which ends at 15.
            camera.Entity.SetPose(
                new(Anywhere(), 2, look % 2 == 0 ? -6.5f : 19), Quaternion.FromAngles(Anywhere(), Anywhere() * 9, Anywhere()));
            // Without a lightmap the walls hide nothing, so this draw gives the crates in view.
            // The second draw, with one, leaves out those that the walls hide, and the difference
            // between the two is what gets checked.
            walls.Lightmap = null;
            var inView = Draw().Select(batch => batch.Key.Material).ToArray();
            walls.Lightmap = new("Lightmap", 1, 1);
            var skipped = inView.Except(Draw().Select(batch => batch.Key.Material)).ToArray();
            hidden += skipped.Length;

            var eye = camera.Entity.Position;
            // Leaving a crate out is right if its centre is out of view or a wall stands between
            // it and the eye. The direction is not normalised, so a reach of 1 ends exactly at the
            // centre. The walls sit at the origin, so their mesh can be searched in world
            // positions.
            foreach (var crate in crates.Where(crate => skipped.Contains(crate.Material)))
                Assert.True(!list.View.Sees(crate.Entity.Position, 0) || tree.Blocks(eye, crate.Entity.Position - eye, 1));
        }

        // Guards against passing by hiding nothing, which the check above would accept.
        Assert.True(hidden > 200, $"Only {hidden} crates were skipped.");

        float Anywhere() => random.NextSingle() * 40 - 20;
    }

    [Fact]
    public void APieceOfLevelIsDrawnOnlyWhereItIsInView()
    {
        var posts = new Blocks();
        // There are 101 posts in one mesh, far more than fit in the view, so whole stretches of
        // its indices have to go.
        for (var x = -100; x <= 100; x += 2)
            posts.Box(new(x, 0, 10), new(x + 0.2f, 3, 10.2f));
        Show(posts.ToMesh(), new(), default).Lightmap = new("Lightmap", 1, 1);

        var batch = Assert.Single(Draw());
        var drawn = batch.Indices.ToArray().ToHashSet();
        Assert.All(batch.Key.Mesh!.Vertices.Index(), corner =>
        {
            // Each corner belongs to one face of a post and carries that face's normal, so corners
            // can stand for faces here.
            var (position, facesEye) = (corner.Item.Position, Vector3.Dot(corner.Item.Normal, list.View.Eye - corner.Item.Position) > 0);
            // A drawn corner must face the eye and lie near the view: 25 across at a depth of 10
            // is about 68 degrees off the axis, which leaves room for triangles partly in view. A
            // corner left out must face away or be out of view.
            Assert.True(drawn.Contains(corner.Index) ? facesEye && MathF.Abs(position.X) < 25 : !facesEye || !list.View.Sees(position, 0));
        });
    }

    [Fact]
    public void ATriangleOfLevelIsLeftOutWhereAWallHidesItThoughItsNeighboursAreSeen()
    {
        // From the eye, the wall's near edge at x = 4, z = 8 hides everything inside x = z / 2.
        // That is 7.25 at a depth of 14.5, while the crate beside starts at 8.5 and stays in full
        // view.
        var wall = new Blocks().Box(new(-4, -2, 8), new(4, 3, 8.5f)).ToMesh();
        // One crate behind the wall shares its neighbourhood with one before it, and both lie in the same direction.
        var (behind, before, beside) = (new Vector3(0, 0, 14), new Vector3(0, 0, 5), new Vector3(9, 0, 14));
        var crates = new Blocks();
        foreach (var crate in (Vector3[])[behind, before, beside])
            crates.Box(crate - new Vector3(0.5f), crate + new Vector3(0.5f));
        var mesh = crates.ToMesh();
        Show(wall, new(), default).Lightmap = new("Lightmap", 1, 1);
        Show(mesh, new(), default).Lightmap = new("Lightmap", 1, 1);

        var drawn = Draw().Single(batch => batch.Key.Mesh == mesh).Indices.ToArray();
        // Uses the view that Draw has just set. Triangles facing away are dropped on both sides of
        // the wall, so they are taken out before hidden and seen are compared.
        var facingEye = mesh.Indices.Chunk(3).Where(corners =>
            FacesEye(mesh.Vertices[corners[0]].Position, mesh.Vertices[corners[1]].Position, mesh.Vertices[corners[2]].Position));
        // A crate's corner is about 0.87 from its centre, so a distance of 1 picks out the corners
        // of the crate behind and no others.
        var isBehind = facingEye.SelectMany(corners => corners).Distinct()
            .ToLookup(corner => mesh.Vertices[corner].Position.DistanceTo(behind) < 1);
        var (hidden, seen) = (isBehind[true], isBehind[false]);
        Assert.NotEmpty(hidden);
        Assert.Empty(hidden.Intersect(drawn));
        // Equality works both ways: no visible corner may be missing, and nothing facing away may
        // be drawn.
        Assert.Equal(seen.Order(), drawn.Distinct().Order());
    }

    [Fact]
    public void ATriangleOfLevelIsLeftOutOnlyWhenItCoversNoPixel()
    {
        // Far wires, whose ends and thin sides mostly fall between the pixels' centres.
        var wires = new Blocks();
        var random = new Random(5);
        for (var i = 0; i < 400; i++)
        {
            // Wires 0.5 long and 0.01 to 0.04 high start at depths of 20 to 60.
            var at = new Vector3(random.NextSingle() * 60 - 30, random.NextSingle() * 20 - 10, 20 + random.NextSingle() * 40);
            wires.Box(at, at + new Vector3(0.5f, 0.01f + random.NextSingle() * 0.03f, 0.02f), yaw: i * 11);
        }

        var mesh = wires.ToMesh();
        Show(mesh, new(), default).Lightmap = new("Lightmap", 1, 1);
        var pixels = Display.Size / 2;
        // Filled directly instead of through Draw, because the picture size must match the one
        // that OnPicture scales to.
        list.Fill(camera, pixels);
        var drawn = Triangles(Assert.Single(list.Batches.ToArray()).Indices.ToArray());

        // Triangles are looked up by their three indices in order, so the list must keep the order
        // of corners that the mesh has.
        var (shown, inView) = (drawn.ToHashSet(), 0);
        foreach (var corners in Triangles(mesh.Indices))
        {
            var (a, b, c) = (mesh.Vertices[corners.A].Position, mesh.Vertices[corners.B].Position, mesh.Vertices[corners.C].Position);
            if (!FacesEye(a, b, c) || !list.View.Sees(a, 0))
                continue;

            inView++;
            // Just one direction is checked: drawing a triangle that covers no centre is allowed,
            // leaving out one that does is not.
            if (!shown.Contains(corners))
                Assert.False(CoversACentre(OnPicture(a), OnPicture(b), OnPicture(c)), $"A triangle at {a} colours a pixel.");
        }

        // Sets a limit on such needless triangles, since drawing everything would satisfy the loop
        // above.
        Assert.True(shown.Count < inView * 0.8f, $"{shown.Count} of {inView} triangles in view were drawn.");

        // ToScreen answers in display units, so the point is scaled from the display's size to
        // that of the picture.
        Vector2 OnPicture(Vector3 point) => new Vector2(camera.ToScreen(point).X, camera.ToScreen(point).Y) / Display.Size * pixels;
    }

    private bool FacesEye(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(Vector3.Cross(b - a, c - a), list.View.Eye - a) > 0;

    private static (int A, int B, int C)[] Triangles(int[] indices) =>
        [.. indices.Chunk(3).Select(corners => (corners[0], corners[1], corners[2]))];

    /// <summary>Tests every pixel centre near the triangle against its three edges.</summary>
    private static bool CoversACentre(Vector2 a, Vector2 b, Vector2 c)
    {
        var (min, max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        // The margin of one pixel around the bounds keeps rounding from losing a centre at the
        // border.
        for (var y = MathF.Floor(min.Y) - 1; y <= max.Y + 1; y++)
            for (var x = MathF.Floor(min.X) - 1; x <= max.X + 1; x++)
            {
                var centre = new Vector2(x + 0.5f, y + 0.5f);
                var (ab, bc, ca) = (Cross(b - a, centre - a), Cross(c - b, centre - b), Cross(a - c, centre - c));
                // A centre is inside when it lies on the same side of all three edges, whichever
                // way the triangle winds, and a centre on an edge counts as covered. For (0, 0),
                // (2, 0), (0, 2) and the centre (0.5, 0.5) the products are 1, 2 and 1, so it is
                // covered.
                if ((ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0))
                    return true;
            }

        return false;

        static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
    }

    [Fact]
    public void ADistantFigureKeepsItsOutlineWithFarFewerTriangles()
    {
        var full = Figures.Wrecker.Mesh;
        var figure = Show(full, new(), new(0, 0, 3));
        Assert.Same(full, Draw()[0].Key.Mesh);

        figure.Entity.Position = new(0, 0, 40);
        var far = Draw()[0].Key.Mesh!;
        Assert.True(far.Indices.Length < full.Indices.Length / 3);
        // The simpler mesh may differ in size by less than 2.5 pixels as seen from the eye at that
        // distance.
        Assert.True(far.Bounds.Size.DistanceTo(full.Bounds.Size) < 2.5f * list.View.PixelSizeAt(figure.Entity.Position));
    }

    [Fact]
    public void AClosedDoorHidesWhatWaitsBehindItButNotWhatStandsBeforeIt()
    {
        var door = Show(new Blocks().Box(new(-2, -3, 0), new(2, 3, 0.2f)).ToMesh(), new(), new(0, 0, 10));
        // Has a mesh of its own instead of Cube, so that the check by mesh can tell it from the
        // cube in front.
        var behind = Show(new Blocks().Box(new(-0.5f), new(0.5f)).ToMesh(), new(), new(0, 0, 14));
        Show(Cube, new(), new(1, 0, 8));
        Assert.Equal(3, Draw().Length);

        door.Occludes = true;
        Assert.Equivalent(new[] { door.Mesh, Cube }, Draw().Select(batch => batch.Key.Mesh));
        // The door's edge at x = 2, z = 10 hides up to 2.8 at a depth of 14. The thing now spans
        // 2.5 to 3.5, so part of it shows and it must be drawn again.
        behind.Entity.Position = new(3, 0, 14);
        Assert.Equal(3, Draw().Length);
    }

    [Fact]
    public void AFlareIsHiddenByAWallButNotByItsOwnLampAndObeysTheCamera()
    {
        Scene.Add(new Entity("Lamp") { LocalPosition = new(0, 0, 10) }.With(new Flare()));
        // A small box closes in on the lamp from all sides, as its housing would. Placed boxes add
        // no batch in this test, so the single batch is the flare.
        new Blocks().Box(new(-0.3f, -0.3f, 9.7f), new(0.3f, 0.3f, 10.3f)).Place();
        Assert.Single(Draw());

        camera.ShowsFlares = false;
        Assert.Empty(Draw());

        camera.ShowsFlares = true;
        new Blocks().Box(new(-2, -2, 5), new(2, 2, 6)).Place();
        Assert.Empty(Draw());
    }

    private static MeshRenderer Show(Mesh mesh, Material material, Vector3 at) =>
        Scene.Add(new Entity("Thing") { LocalPosition = at }).Add(new MeshRenderer(mesh, material));

    /// <summary>
    /// Refills the shared list, which also replaces list.View, and returns the batches in an array
    /// of their own.
    /// </summary>
    private Batch[] Draw()
    {
        list.Fill(camera, new(640, 360));
        return list.Batches.ToArray();
    }
}
