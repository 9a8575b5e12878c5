/*
 * Has a bot play E2M2 up to its first climb, checks that a telefrag was counted on the way, then
 * lets the climbing power run out and checks that one grapnel is there to take again.
 */
using Vael.Content.Levels.Kit;
using Vael.Playtest.Bots;

namespace Vael.Tests.Content.Levels;

public sealed class DreadnoughtTests : GameTest
{
    [Fact]
    public void TheWhirlpoolTelefragsThePrisonerAndAWastedGrapnelComesBack()
    {
        game.Load(SceneIds.Persistent);
        game.Load("E2M2");
        var (bot, telefragged) = (new Bot(game), false);
        // Subscribed before the bot sets off, since the kill happens during Follow.
        Statistics.Telefragged.OnValueChanged += _ => telefragged = true;
        bot.Follow(Scene.First<LevelRoute>()!.Waypoints.FindIndex(waypoint => waypoint.Errand == Errand.Climb));
        Assert.True(telefragged);

        bot.LetGo();
        game.Hold(Actions.Backward, seconds: 0.4f);
        game.Until(() => !Scene.First<ClimbingPowerupScript>()!.havepower, within: 40);
        Assert.Single(Scene.Tagged(Tags.Climbing));
    }
}
