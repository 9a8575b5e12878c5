/*
 * Walks agents over one level, built anew for each test case, and checks where they end up. The
 * constructor puts the level's navigation surface into the scene, Agent adds walkers to it and
 * Pass runs frames until the asked time is over. The runtime is shared static state, so Dispose
 * resets it after each case.
 */
using Vael.Engine.Navigation;

namespace Vael.Tests.Engine.Navigation;

public sealed class NavAgentTests : IDisposable
{
    public NavAgentTests()
    {
        // A wall across the yard with a doorway at its middle, and stairs up to a gallery behind it.
        var level = Blocks.Yard().Box(new(-20, 0, -1), new(-2, 8, 0)).Box(new(2, 0, -1), new(20, 8, 0))
            .Stairs(new(12, 0, 4), 8, 0.5f).Box(new(-14, 3.5f, 12), new(14, 4, 18));
        Scene.Add(new Entity("Ground").With(new NavGround { Surface = level.Build() }));
    }

    public void Dispose() => Runtime.Reset();

    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    [InlineData(240)]
    public void WalksThroughTheDoorwayAndUpstairsAndStopsShort(int fps)
    {
        var agent = Agent(new(-15, 1, -5));
        agent.StoppingDistance = 2;

        Assert.Equal(PathStatus.Complete, agent.GoTo(new(-10, 5, 15)));
        Assert.InRange(agent.RemainingDistance, 55, 62); // round by the doorway and the stairs, not 21 straight across
        // At speed 10, seven seconds cover 70, more than the 60 at most that lie before the
        // stopping distance.
        Pass(seconds: 7, fps);
        Assert.Equal(2, agent.RemainingDistance, 0.05f);

        Assert.Equal(2, agent.Entity.Position.DistanceTo(new(-10, 5, 15)), 0.05f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void ACrowdGetsThroughTheDoorwayKeepsApartAndAllocatesNothing()
    {
        var agents = Enumerable.Range(0, 30).Select(_ => Agent(new(-10, 1, -10))).ToList();
        foreach (var agent in agents)
        {
            agent.StoppingDistance = 4;
            agent.GoTo(new(-10, 1, 6));
        }

        // This first second stays out of the count, since setting off may allocate.
        Pass(seconds: 1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Pass(seconds: 7);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The wall fills z from -1 to 0, so a positive Z means that the agent came through.
        Assert.All(agents, agent => Assert.True(agent.Entity.Position.Z > 0));
        Assert.All(agents, a =>
            Assert.InRange(agents.Where(b => b != a).Min(b => b.Entity.Position.DistanceTo(a.Entity.Position)), 0.6f, 9));
    }

    [Fact]
    public void AClosedDoorStopsWalksAndDashesUntilItSlidesUp()
    {
        var door = Scene.Add(new Entity("Door") { LocalPosition = new(0, 2, -0.5f) }.With(new NavObstacle { Size = new(4, 4, 0.1f) }));
        var agent = Agent(new(0, 1, -8));
        agent.GoTo(new(0, 1, 8));

        Pass(seconds: 3, fps: 10);
        agent.Move(new(0, 0, 5));
        // The door's near face lies at -0.5 - 0.05 = -0.55, and the agent keeps its radius of 0.5
        // from it. Unhindered, the dash would have ended near z 4.
        Assert.Equal(-1.05f, agent.Entity.Position.Z, 0.01f);

        door.Position += Vector3.Up * 4;
        // GoTo is not called again: the walk has to resume by itself once the way is open.
        Pass(seconds: 3);
        Assert.Equal(8, agent.Entity.Position.Z, 0.05f);
    }

    [Fact]
    public void StandsStillOffTheSurfaceUntilItIsPutBack()
    {
        var agent = Agent(new(40, 1, 0));

        Assert.Equal(PathStatus.None, agent.GoTo(new(5, 1, -5)));
        agent.Move(Vector3.One);
        Pass(seconds: 0.1f);
        Assert.Equal(new(40, 1, 0), agent.Entity.Position);

        // The gallery's top is at 4 and the agent's origin rides 1 above the ground, so it settles
        // from 6 to 5.
        agent.Entity.Position = new(0, 6, 15);
        Pass(seconds: 0.1f);
        Assert.Equal(new(0, 5, 15), agent.Entity.Position);

        // Beneath the gallery it is the yard that it stands on.
        agent.Entity.Position = new(0, 1.5f, 15);
        Pass(seconds: 0.1f);
        Assert.Equal(new(0, 1, 15), agent.Entity.Position);
    }

    private static NavAgent Agent(Vector3 at) => Scene.Add(new Entity("Agent") { LocalPosition = at }).Add(new NavAgent { Speed = 10 });

    private static void Pass(float seconds, int fps = 60)
    {
        // Seven seconds are 70 frames at 10 fps and 1680 at 240; a part of a frame counts as a
        // whole one.
        for (var frame = 0; frame < seconds * fps; frame++)
            Runtime.Frame(1f / fps);
    }
}
