/*
 * Checks that a jump from 5.5 units below the jump pad's entity takes the slow-time pickup within
 * three seconds, and that merely standing there does not.
 */
namespace Vael.Tests.Content.Levels;

public sealed class BlackSmokerTests : GameTest
{
    [Fact]
    public void TheThermalCarriesAJumpToItsPrize()
    {
        game.Load("EndlessArena3");
        var (thermal, prize) = (Scene.First<JumppadBugBandage>()!.Entity, Scene.Need(Pickups.SlowTime.Name));
        Scene.Need(Names.Player).Position = thermal.Position + Vector3.Down * 5.5f;
        game.Wait(0.5f);
        Assert.True(prize.Exists());

        game.Tap("jump");
        game.Until(() => !prize.Exists(), within: 3);
    }
}
