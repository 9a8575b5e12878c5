/*
 * Bakes small levels and reads the light back from the atlas, or from the probes, to compare it
 * with values worked out by hand. Most tests build meshes with Blocks, pass them to
 * Lightmapper.Bake with a few lights, and call FloorLight at chosen points. The baked meshes keep
 * the order of the surfaces passed in, which is how a test picks the one it reads. Atlas values
 * are scaled down by BrightestLight, so a reading is multiplied by it again.
 */
using Vael.Engine.Physics.Geometry;
using Vael.Engine.Rendering.Baking;
using Vael.Tests.Engine.Navigation;

namespace Vael.Tests.Engine.Rendering;

public class LightmapperTests : GameTest
{
    /// <summary>
    /// With no ambient light and no bounce, a reading on the floor shows what comes straight from
    /// the test's own lights.
    /// </summary>
    private static readonly BakeSettings Dark = new() { Ambient = Color.Black, Bounce = 0 };
    private static readonly LightSource Noon = LightSource.Sun(Vector3.Down, Color.White);

    /// <summary>
    /// A slab over the middle of the floor, with its underside at height 3. Each use builds a new
    /// mesh.
    /// </summary>
    private static Mesh Roof => new Blocks().Box(new(-4, 3, -4), new(4, 4, 4)).ToMesh();

    [Fact]
    public void ALampMakesAColouredPoolThatEndsAtItsRange()
    {
        var baked = Lightmapper.Bake([new(Blocks.Yard().ToMesh())], [LightSource.Point(new(0, 5, 0), new(1, 0.5f, 0), range: 10)], Dark);

        // At half its range a light has (1 - 1/4)² of its strength.
        Assert.True(FloorLight(baked, 0, 0).DistanceTo(new Vector3(1, 0.5f, 0) * 0.5625f) < 0.02f);
        // The lamp hangs at height 5, so this point is about 11.2 away from it, past the range of
        // 10.
        Assert.Equal(Vector3.Zero, FloorLight(baked, 10, 0));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void OnlySurfacesThatCastShadowsHideTheSun(bool casts, float underneath)
    {
        var baked = Lightmapper.Bake([new(Blocks.Yard().ToMesh()), new(Roof, casts)], [Noon], Dark);

        Assert.Equal(underneath, FloorLight(baked, 0, 0).X, 0.02f);
        // The sun shines straight down, so the shadow ends below the roof's edge at 4 and a point
        // at 6 is in full light.
        Assert.Equal(1, FloorLight(baked, 6, 0).X, 0.02f);
    }

    [Theory]
    [InlineData(0.05f, 0)]
    [InlineData(0.3f, 0)]
    [InlineData(0.1f, 31)]
    [InlineData(1, 17)]
    public void NoLightLeaksUnderAWall(float thickness, float yaw)
    {
        // The wall is 60 long and 6 high, while the lamp hangs at height 2 with a range of 20. No
        // light can get round or over it, so any found behind it has leaked through.
        var level = Blocks.Yard().Box(new(-30, 0, 0.13f - thickness / 2), new(30, 6, 0.13f + thickness / 2), yaw).ToMesh();
        var turn = Quaternion.FromAngles(0, yaw, 0);
        var baked =
            Lightmapper.Bake([new(level)], [LightSource.Point(turn * new Vector3(0, 2, -3), Color.White, range: 20, intensity: 2)], Dark);

        for (var along = -5f; along < 5; along += 0.17f)
        {
            // Points lie 0.02 beyond the wall's far face, turned along with it. The step of 0.17
            // samples many different places within the texels.
            var foot = new Vector3(0, 0, 0.13f) + turn * new Vector3(along, 0, thickness / 2 + 0.02f);
            Assert.True(FloorLight(baked, foot.X, foot.Z).X < 0.03f, $"Light leaks at {foot}.");
        }
    }

    [Fact]
    public void AFloorBuriedUnderOverlappingSolidsLeavesNoDarkBandBesideThem()
    {
        // The first box buries the floor from 0.1 to 1.4, and the second overhangs it from 0 at
        // height 2. The strip between 0 and 0.1 is open, and the slanting sun comes in under the
        // overhang.
        var level = Blocks.Yard().Box(new(0.1f, 0, -9), new(1.4f, 3, 9)).Box(new(0, 2, -9), new(1.5f, 2.5f, 9)).ToMesh();
        var baked = Lightmapper.Bake([new(level)], [LightSource.Sun(new(1, -1, 0), Color.White)], Dark);

        // The strip must be as bright as the open floor, although the texels there reach under the
        // solids.
        for (var z = -5f; z < 5; z += 0.3f)
            Assert.Equal(FloorLight(baked, -5, z).X, FloorLight(baked, 0.05f, z).X, 0.05f);
    }

    [Fact]
    public void AFloorHasNoSeamBetweenItsMeshes()
    {
        // The two floors meet at x = 0 but differ in size, and the roof's shadow crosses the line
        // where they meet. Samples 0.001 to either side come from different meshes and must agree.
        var west = new Blocks().Box(new(-20, -1, -20), new(0, 0, 20)).ToMesh();
        var east = new Blocks().Box(new(0, -1, -7.3f), new(13.1f, 0, 9)).ToMesh();
        var baked = Lightmapper.Bake(
            [new(west), new(east), new(Roof)], [LightSource.Sun(new(0.2f, -1, 0.3f), Color.White)], new() { Sky = Color.Gray(0.5f) });

        for (var z = -7f; z < 9; z += 0.3f)
            Assert.Equal(FloorLight(baked, -0.001f, z).X, FloorLight(baked, 0.001f, z, surface: 1).X, 0.01f);
    }

    [Fact]
    public void SkyLightNeedsAViewOfTheSkyButAmbientLightDoesNot()
    {
        var shed = Blocks.Yard().Box(new(-15, 1, -15), new(15, 2, 15)).ToMesh();
        // Ambient light is red and sky light is blue, so each can be read from its own channel.
        var baked = Lightmapper.Bake([new(shed)], [], new() { Ambient = new(0.4f, 0, 0), Sky = new(0, 0, 1) });
        var (inside, outside) = (FloorLight(baked, 0, 0), FloorLight(baked, 19.5f, 19.5f));

        Assert.Equal(0, inside.Z, 0.02f);
        Assert.Equal(1, outside.Z, 0.1f);
        // Under the low slab the ambient light is dimmed, yet it does not go out.
        Assert.InRange(inside.X, 0.1f, outside.X - 0.05f);
    }

    [Fact]
    public void ASunlitFloorLightsTheRoofAboveIt()
    {
        var baked = Lightmapper.Bake([new(Blocks.Yard().ToMesh()), new(Roof)], [Noon], Dark with { Bounce = 0.5f });
        // Takes a corner of the roof's underside and reads the single texel there, without
        // filtering.
        var underside = baked.Meshes[1].Vertices.First(vertex => vertex.Normal == Vector3.Down).LightmapUv;
        Color texel = baked.Atlas[(int)(underside.X * baked.Atlas.Width), (int)(underside.Y * baked.Atlas.Height)];

        // From a corner of the roof, less than a quarter of the floor in sight is in its shadow.
        Assert.InRange(texel.R * Lightmapper.BrightestLight, 0.3f, 0.5f);
    }

    [Fact]
    public void ABakeRepeatsExactlyAndSurvivesEmptyOrFlattenedMeshes()
    {
        // The last two surfaces have no triangles at all and a box of no size. They must not upset
        // the bake.
        BakeSurface[] level = [new(Blocks.Yard().ToMesh()), new(Roof), new(new([], [])), new(new Blocks().Box(default, default).ToMesh())];

        Assert.Equal(Lightmapper.Bake(level, [Noon], new()).Atlas.Pixels, Lightmapper.Bake(level, [Noon], new()).Atlas.Pixels);
        Assert.Empty(Lightmapper.Bake([], [Noon], new()).Meshes);
    }

    [Fact]
    public void ProbesShadowMovingThingsWithoutBlackingThemOutAndTurnWithTheLevel()
    {
        var baked = Lightmapper.Bake([new(Blocks.Yard().ToMesh()), new(Roof)], [Noon], Dark);
        var level = Scene.Add(new Entity("Level"));
        var probes = level.Add(new LightProbes { Field = baked.Field });
        var eye = new Vector3(10, 5, 0);

        // Straight under the roof some light is left, although the bake has no ambient light and
        // no bounce.
        Assert.InRange(probes.At(new(0, 1, 0), eye).On(Vector3.Up).X, 0.05f, 0.2f);
        Assert.True(probes.At(new(10, -0.3f, 0), eye).On(Vector3.Up).X > 1, "A foot sunk in the floor is lit as the rest of the body is.");

        // The level rolls by 90 degrees after the bake. The light has to turn with it and come
        // from the level's own up, no longer from the world's.
        level.Angles = new(0, 0, 90);
        var turned = probes.At(level.ToWorld(new(10, 1, 0)), level.ToWorld(eye));
        Assert.True(turned.On(level.Up).X > turned.On(Vector3.Up).X + 0.3f);
    }

    /// <summary>The light on the floor as the renderer filters it.</summary>
    private static Vector3 FloorLight(BakedLighting baked, float x, float z, int surface = 0)
    {
        var (mesh, atlas) = (baked.Meshes[surface], baked.Atlas);
        // The ray starts at 0.5, below the roofs of these levels, so it finds the floor and not
        // what is above it.
        Assert.True(TriangleTree.Of(mesh).Raycast(new(x, 0.5f, z), Vector3.Down, 1, out var hit));
        // U and V are the weights of the triangle's second and third corners, and the first has
        // the rest.
        var uv = Uv(0) + (Uv(1) - Uv(0)) * hit.U + (Uv(2) - Uv(0)) * hit.V;
        // Texel centres lie at half steps, so taking off 0.5 makes whole numbers fall on centres.
        // A coordinate of 3.25 then mixes three quarters of texel 3 with a quarter of texel 4.
        var texel = uv * new Vector2(atlas.Width, atlas.Height) - new Vector2(0.5f);
        return Color.Lerp(Row((int)texel.Y), Row((int)texel.Y + 1), texel.Y % 1).Rgb * Lightmapper.BrightestLight;

        Vector2 Uv(int corner) => mesh.Vertices[mesh.Indices[3 * hit.Index + corner]].LightmapUv;

        Color Row(int y) => Color.Lerp(atlas[(int)texel.X, y], atlas[(int)texel.X + 1, y], texel.X % 1);
    }
}
