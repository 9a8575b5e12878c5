/*
 * Loads E3MS and checks that arriving is enough to write the secret level statistic once and
 * unlock its achievement, and that the one exit leads to level 44.
 */
using Vael.Content.Levels;
using Vael.Tests.Game.Core;

namespace Vael.Tests.Content.Levels;

public sealed class UpsideTownTests : GameTest
{
    [Fact]
    public void ArrivingCountsAsReachingTheSecretLevelAndTheLighthouseLeadsOnToTheTideworks()
    {
        // Set before the load, so that the write made on arrival is recorded here.
        var galaxy = new FakeStorefront();
        Storefronts.Galaxy = galaxy;
        game.Load("E3MS");
        game.Wait(1);

        Assert.Equal(1, galaxy.Writes.GetValueOrDefault(StatisticNames.ReachedSecretLevelInEpisode3));
        Assert.True(Achievements.ReachedSecretLevelInEpisode3.Unlocked);
        // The way back is to the Tideworks.
        var exit = Assert.Single(Scene.Tagged(Tags.EndButton));
        Assert.Equal(44, exit.Need<ButtonScript>().altleveltoload);
    }
}
