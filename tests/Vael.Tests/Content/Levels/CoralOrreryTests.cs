/*
 * Checks a level that turns about the player. Because turning changes world positions, places are
 * compared in the local space of the route's entity, which turns with the level. One test has a
 * bot play through three turns and then reloads; the other turns the level with the player close
 * against a wall.
 */
using Vael.Content.Levels;
using Vael.Content.Levels.Kit;
using Vael.Playtest.Bots;

namespace Vael.Tests.Content.Levels;

public sealed class CoralOrreryTests : StageTest
{
    public CoralOrreryTests()
    {
        game.Load(CoralOrrery.Definition.Id);
        game.Wait(0.5f);
    }

    private static LevelRoute Route => Scene.First<LevelRoute>()!;

    [Fact]
    public void AfterThreeTurnsAndAReloadEverythingIsWhereItWasInTheLevel()
    {
        var placed = FixedThings();
        // Index pairs each waypoint with its place in the whole route, so the third switch on the
        // main branch yields a route index and not its rank among switches.
        var thirdTurn = Route.Waypoints.Index()
            .Where(step => step.Item is { Branch: Branch.Main, Target.Tag: Tags.GravitySwitcher }).ElementAt(2).Index;
        var bot = new Bot(game);
        bot.Follow(thirdTurn + 2);
        bot.LetGo();
        game.Wait(1);
        // Taken after the bot has let go and things have settled, to be compared with the state
        // after loading.
        var (feet, left) = (Route.Entity.ToLocal(Feet), FixedThings());

        SaveAndLoad();
        game.Wait(1);

        // After three turns the level's own right points up in the world, so the load must have
        // restored the turn as well.
        Assert.InRange((Route.Entity.Rotation * Vector3.Right).AngleTo(Vector3.Up), 0, 0.1f);
        Assert.InRange(Route.Entity.ToLocal(Feet).DistanceTo(feet), 0, 0.2f);
        Assert.Equal(left.Count, FixedThings().Count);
        // The bot may have taken some things on its way, so what remains must lie at starting
        // places, but not all starting places need be filled.
        Assert.All(FixedThings(), place => Assert.Contains(placed, start => start.DistanceTo(place) < 0.1f));
        Assert.All(
            Scene.Tagged(Tags.Enemy).Select(enemy => Route.Entity.ToLocal(enemy.Position)).Where(place => place is { Y: > -200, Z: > -96 }),
            place => Assert.Contains(CoralOrrery.Definition.Prepare().Spaces, space => space.Bounds.Contains(place)));
    }

    [Fact]
    public void TurningWhileHardAgainstTheWallLeavesThePlayerStandingOnIt()
    {
        var node = Route.Waypoints.First(waypoint => waypoint.Target?.Tag == Tags.GravitySwitcher).Target!;
        // Half a unit from the switch in X, which leaves the player hard against the wall that
        // becomes the floor.
        StandAt(node.Position with { Y = 0 } + new Vector3(-0.55f, 0, 2));
        AimAt(Gunner.MiddleOf(node));

        game.Tap("use");
        game.Wait(2);

        Assert.InRange(node.Up.AngleTo(Vector3.Up), 0, 0.1f);
        // The switch's height is now the floor's, so feet near it mean he is neither sunk into the
        // wall nor thrown off it.
        Assert.InRange(Feet.Y - node.Position.Y, -0.1f, 0.2f);
    }

    // Pickups past the porch, and Barnacles; what lies in the forecourt is left to fall.
    private static List<Vector3> FixedThings() =>
    [
        .. Scene.All<SavePickupScript>().Select(saver => saver.Entity).Where(thing => thing.Layer == Layers.Pickup)
            .Concat(Scene.Tagged(Tags.Enemy).Where(enemy => enemy.Name == "Barnacle"))
            .Select(thing => Route.Entity.ToLocal(thing.Position)).Where(place => place.Z > -78),
    ];
}
