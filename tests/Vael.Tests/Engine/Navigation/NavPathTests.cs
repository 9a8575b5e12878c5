/*
 * Plans paths over surfaces built from Blocks and checks their status, corners, length and
 * clearance, and tries the surface's own queries: Nearest, Trace and Slide. One NavPath serves all
 * the trips of a test, so a new plan has to replace the one before it. The expected positions
 * follow from a walker's radius of 0.5, which is kept clear of walls.
 */
using Vael.Engine.Navigation;

namespace Vael.Tests.Engine.Navigation;

public class NavPathTests
{
    private readonly NavPath path = new();

    [Theory]
    [InlineData("stairs", PathStatus.Complete)]
    [InlineData("ramp", PathStatus.Complete)]
    [InlineData("tall steps", PathStatus.Partial)]
    [InlineData("steep ramp", PathStatus.Partial)]
    public void AnUpperFloorIsReachedOnlyByAWayThatCanBeWalked(string way, PathStatus expected)
    {
        // All four ways climb to 4 at z 0, where this floor begins, so just the height of a step
        // or the slope tells them apart: 4 over 5 is about 39 degrees, 4 over 2.5 about 58.
        var level = Blocks.Yard().Box(new(-10, 3.5f, 0), new(10, 4, 10));
        _ = way switch
        {
            "stairs" => level.Stairs(new(6, 0, -8), 8, 0.5f),
            "ramp" => level.Ramp(new(6, 0, -5), 5, 4),
            "tall steps" => level.Stairs(new(6, 0, -4), 4, 1),
            _ => level.Ramp(new(6, 0, -2.5f), 2.5f, 4),
        };

        Assert.Equal(expected, path.Plan(level.Build(), new Vector3(-5, 1, 5), new(-5, 5, 5)));
        // A partial path ends on the yard, right below the goal.
        Assert.Equal(0, path.Corners[^1].Position.DistanceTo(new(-5, expected == PathStatus.Complete ? 4 : 0, 5)), 0.01f);
    }

    [Theory]
    [InlineData(2, 3, PathStatus.Complete)]
    [InlineData(0.9f, 3, PathStatus.Partial)]
    [InlineData(4, 1.5f, PathStatus.Partial)]
    public void ADoorwayMustFitTheWalker(float width, float height, PathStatus expected)
    {
        // The two walls leave a gap from x 5 to 5 + width, and the last box closes it above the
        // given height.
        var level = Blocks.Yard().Box(new(-20, 0, 0), new(5, 5, 1)).Box(new(5 + width, 0, 0), new(20, 5, 1))
            .Box(new(5, height, 0), new(5 + width, 5, 1));

        Assert.Equal(expected, path.Plan(level.Build(), new Vector3(0, 1, -10), new(0, 1, 10)));
    }

    [Fact]
    public void PathsAmongPillarsKeepClearAreNearlyStraightAndAllocateNothing()
    {
        var random = new Random(1);
        Vector3 Anywhere() => new(random.NextSingle() * 36 - 18, 0, random.NextSingle() * 36 - 18);
        var level = Blocks.Yard();
        // ToArray fixes the places. A lazy query would draw new ones at each use, and the
        // clearance would be measured from pillars that were never built.
        var pillars = Enumerable.Range(0, 25).Select(_ => Anywhere()).ToArray();
        foreach (var pillar in pillars)
            level.Box(pillar - new Vector3(0.6f, 0, 0.6f), pillar + new Vector3(0.6f, 6, 0.6f), yaw: random.Next(90));
        var surface = level.Build();

        var (walked, direct, allocated) = (0f, 0f, 0L);
        for (var trip = 0; trip < 500; trip++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            path.Plan(surface, Anywhere(), Anywhere());
            // The first trip is not counted, as it may still grow buffers.
            allocated += trip > 0 ? GC.GetAllocatedBytesForCurrentThread() - before : 0;

            var corners = path.Corners.ToArray();
            Assert.All(corners.Zip(corners[1..]), leg => Assert.True(leg.First.Sees(leg.Second)));
            // Half a pillar, 0.6, and the walker's radius, 0.5, make 1.1; the last 0.01 is
            // tolerance.
            Assert.All(corners, corner => Assert.True(pillars.Min(pillar => pillar.DistanceTo(corner.Position)) >= 1.09f));
            walked += path.Length;
            // Measured between the path's own ends, as a drawn point may lie inside a pillar.
            direct += corners[0].Position.DistanceTo(corners[^1].Position);
        }

        Assert.InRange(walked / direct, 1, 1.08f);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void ATraceStopsAWalkersRadiusShortOfAWallAndASlideGoesOnAlongIt()
    {
        var start = Blocks.Yard().Box(new(-20, 0, 5), new(20, 5, 6)).Build().Nearest(new(0, 1, 0), 2);

        // Heading diagonally from the origin, the trace reaches z 4.5 when x is 4.5 too. The slide
        // keeps that z and goes on to x 10.
        Assert.Equal(new(4.5f, 0, 4.5f), start.Trace(new(10, 3, 10)).Position);
        Assert.Equal(new(10, 0, 4.5f), start.Slide(new(10, 0, 10)).Position);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void NothingIsFoundFromOffTheSurface(float x)
    {
        var surface = Blocks.Yard().Build();

        Assert.False(surface.Nearest(new(x, 0, 0), 2).IsOnSurface);
        Assert.Equal(PathStatus.None, path.Plan(surface, new Vector3(x, 0, 0), Vector3.Zero));
    }
}
