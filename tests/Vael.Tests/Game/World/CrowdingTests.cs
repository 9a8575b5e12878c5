/*
 * Spawns enemies on top of or right behind one another in a built hall and checks that the crush
 * pushes none through a floor, a wall or the rim of a pool. Each test builds its hall, makes the
 * player invulnerable so that the enemies cannot end the run, and then repeats spawning, waiting,
 * checking and destroying. Destroying both sides after each attempt keeps one crowd from
 * disturbing the next.
 */
using Vael.Content.Levels.Kit;
using Vael.Playtest.Inspection;
using Vael.Tests.Content.Machinery;

namespace Vael.Tests.Game.World;

public sealed class CrowdingTests : HallTest
{
    [Theory]
    [InlineData(nameof(Enemies.Wrecker), nameof(Enemies.Lamprey), 0, 6)]
    [InlineData(nameof(Enemies.BellDiver), nameof(Enemies.Snapper), 0, 6)]
    [InlineData(nameof(Enemies.Tusker), nameof(Enemies.Snapper), 9.4f, 9.4f)]
    [InlineData(nameof(Enemies.BellDiver), nameof(Enemies.Snapper), 9.4f, 9.4f)]
    public void AHopperThatTurnsUpInsideAWalkerIsPressedThroughNeitherFloorNorWall(string walker, string hopper, float x, float z)
    {
        Build(_ => { });
        Health.godmode = true;

        // It depends on how the two happen to set off.
        for (var attempt = 0; attempt < 20; attempt++)
        {
            var (trampler, trampled) = (Spawn(walker, new(x, 0, z)), Spawn(hopper, new(x, 0, z)));
            game.Wait(2);

            // In the corner cases both start at 9.4 on x and z, so the hopper may shift by less
            // than 0.4 towards either wall. A height of 0.2 or less counts as pressed into the
            // floor.
            Assert.True(trampled.Position is { Y: > 0.2f, X: < 9.8f, Z: < 9.8f }, $"It is at {trampled.Position}.");
            trampler.DestroyNow();
            trampled.DestroyNow();
            // Later attempts begin with the player at the origin, wherever the last one left it.
            StandAt(Vector3.Zero);
        }
    }

    [Fact]
    public void HoppersCaughtAgainstTheRimOfAPoolAreNotPressedIntoIt()
    {
        Build(hall => hall.Basin((0, 6), (12, 0.5, 7)));
        Health.godmode = true;
        StandAt(new(0, 0, -9));

        for (var attempt = 0; attempt < 10; attempt++)
        {
            var hoppers = new[] { -0.8f, 0, 0.8f }.Select(x => Spawn(Enemies.Lamprey, new(x, -0.5f, 3))).ToList();
            // The eel starts 0.1 further along x each time, from 0 to 0.9, so it meets the three
            // hoppers at a different angle on each attempt.
            var eel = Spawn(Enemies.Mudgullet, new(attempt * 0.1f, -0.5f, 7));
            game.Wait(3);

            Assert.Empty(LevelStandards.Fallen());
            hoppers.Append(eel).ToList().ForEach(enemy => enemy.DestroyNow());
        }
    }

    private static Entity Spawn(string kind, Vector3 floor) => Spawn(Enemies.Ordinary.Single(enemy => enemy.Name == kind), floor);

    /// <summary>
    /// Adding the template's own position keeps its standing height above the given floor point.
    /// The enemy is woken by hand, so it sets off without having to notice the player.
    /// </summary>
    private static Entity Spawn(Entity template, Vector3 floor)
    {
        var enemy = template.Spawn(floor + template.LocalPosition);
        enemy.Need<BasicAIScript>().AMAWAKE = true;
        return enemy;
    }
}
