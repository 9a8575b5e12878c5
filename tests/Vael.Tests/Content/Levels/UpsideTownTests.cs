using Vael.Content.Levels;
using Vael.Tests.Game.Core;

namespace Vael.Tests.Content.Levels;

public sealed class UpsideTownTests : GameTest
{
    [Fact]
    public void ArrivingCountsAsReachingTheSecretLevelAndTheLighthouseLeadsOnToTheTideworks()
    {
        var galaxy = new FakeStorefront();
        Storefronts.Galaxy = galaxy;
        game.Load("E3MS");
        game.Wait(1);

        Assert.Equal(1, galaxy.Writes.GetValueOrDefault(StatisticNames.ReachedSecretLevelInEpisode3));
        Assert.True(Achievements.ReachedSecretLevelInEpisode3.Unlocked);
        // The way back is to the Tideworks, or while it is not built, to the next level of the episode that is.
        const int Tideworks = 44;
        var next = LevelList.Campaign.First(level => level.Index >= Tideworks && level.Index != SceneIds.Secret3).Index;
        var exit = Assert.Single(Scene.Tagged(Tags.EndButton));
        Assert.Equal(next, exit.Need<ButtonScript>().altleveltoload);
    }
}
