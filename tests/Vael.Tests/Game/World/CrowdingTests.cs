using Vael.Content.Templates;
using Vael.Game.World;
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

            Assert.True(trampled.Position is { Y: > 0.2f, X: < 9.8f, Z: < 9.8f }, $"It is at {trampled.Position}.");
            trampler.DestroyNow();
            trampled.DestroyNow();
            StandAt(Vector3.Zero);
        }
    }

    private static Entity Spawn(string kind, Vector3 floor)
    {
        var template = Enemies.Ordinary.Single(enemy => enemy.Name == kind);
        var enemy = template.Spawn(floor + template.LocalPosition);
        enemy.Need<BasicAIScript>().AMAWAKE = true;
        return enemy;
    }
}
