/*
 * Runs the achievement, statistic and storefront code against fake Steam and Galaxy services. Each
 * test fills the fakes' statistics if it needs earlier progress, then calls Start, which installs
 * the services and builds the persistent objects. After that it changes a statistic or collects a
 * soap, and reads the result back from the fakes' Stats and Unlocked.
 */
using Vael.Content.Screens;

namespace Vael.Tests.Game.Core;

public sealed class AchievementTests : GameTest
{
    private readonly FakeStorefront steam = new(), galaxy = new();

    [Fact]
    public void WithNoStorefrontNothingIsKeptOrUnlocked()
    {
        Start(null, null);
        Statistics.Spin.BoolValue = true;

        Assert.False(Statistics.Spin.BoolValue || Achievements.Spin.Unlocked);
    }

    [Fact]
    public void EarningEveryStatisticUnlocksEveryAchievementOnceAtBothStorefronts()
    {
        Start(steam, galaxy);
        // The list is gone through twice, so an achievement unlocked again on the second pass
        // would appear as a duplicate and break the comparison.
        foreach (var statistic in Statistics.AllStatistics.Concat(Statistics.AllStatistics))
            statistic.IntValue = SteamStatsAndAchievements.FullCompletion;

        Assert.Equal(Achievements.AllAchievements.Select(achievement => achievement.ID).Order(), galaxy.Unlocked.Order());
        Assert.Equal(galaxy.Unlocked, steam.Unlocked);
        Assert.Equal(29, steam.Unlocked.Count);
    }

    [Theory]
    [InlineData("endless_waves", 5, "")]
    [InlineData("endless_waves", 11, "endless_5 endless_10")]
    [InlineData("beat_ep1", 1, "all_episodes ep_1")]
    [InlineData("ep1_soap", 4095, "")]
    [InlineData("unheard_of", 1, "")]
    public void AStatisticUnlocksOnlyWhatItCompletes(string statistic, int value, string unlocked)
    {
        // The other two episodes are already beaten, so beating the first also completes
        // "all_episodes".
        steam.Stats["beat_ep2"] = steam.Stats["beat_ep3"] = 1;
        Start(steam, null);
        CheevoManagerScript.Current!.SetStat(statistic, value);

        Assert.Equal(unlocked, string.Join(' ', steam.Unlocked));
    }

    [Theory]
    [InlineData("E2M3", "ep2_soap", 0, 2304)]
    [InlineData("E1MS", "ep1_soap", 2304, 2305)]
    [InlineData("E3M10", "ep3_soap", 1000, 2050)]
    [InlineData("E1M2", "ep1_soap", -1, 2560)]
    public void SoapMarksItsLevelInTheEpisodesMask(string level, string statistic, int before, int after)
    {
        galaxy.Stats[statistic] = before;
        Start(steam, galaxy);
        new SoapCheevoScript().acquiresoap(level);

        // Only Galaxy held an earlier value, yet both storefronts end with the same mask.
        Assert.Equal((after, after), (galaxy.Stats[statistic], steam.Stats[statistic]));
    }

    [Theory]
    [InlineData("E1MX")]
    [InlineData("E1M12")]
    [InlineData("EXM3")]
    [InlineData("E1")]
    public void ATokenThatNamesNoLevelIsReportedAndMarksNothing(string level)
    {
        galaxy.Stats["ep1_soap"] = 2304;
        Start(null, galaxy);
        game.ExpectError("names no level", () => new SoapCheevoScript().acquiresoap(level));

        Assert.Equal(2304, galaxy.Stats["ep1_soap"]);
    }

    [Fact]
    public void SteamChoosesTheFirstLanguage()
    {
        Start(steam, null);
        Assert.Equal((int)SubtitleLanguage.Korean, SubtitleScript.Current!.GetSteamLanguage());
    }

    [Fact]
    public void TheGalaxyClientIsStartedWithTheCredentialsOfTheEnvironmentAndTheLogNeverShowsThem()
    {
        List<string> logged = [];
        void Note(LogLevel level, string line) => logged.Add(line);
        // Subscribes before Start, so that lines written while the client starts are searched too.
        Log.Written += Note;
        Environment.SetEnvironmentVariable("VAEL_GOG_CLIENT_ID", "tern-41");
        Environment.SetEnvironmentVariable("VAEL_GOG_CLIENT_SECRET", "kittiwake-97");
        try
        {
            Start(null, galaxy);
            game.Frames(2);
        }
        finally
        {
            // Environment variables belong to the whole process and the log handler would outlive
            // the test, so both are undone even when the test fails.
            Environment.SetEnvironmentVariable("VAEL_GOG_CLIENT_ID", null);
            Environment.SetEnvironmentVariable("VAEL_GOG_CLIENT_SECRET", null);
            Log.Written -= Note;
        }

        Assert.Equal(("tern-41", "kittiwake-97"), galaxy.Credentials);
        // With an empty log the next check would pass without proving anything.
        Assert.NotEmpty(logged);
        Assert.DoesNotContain(logged, line => line.Contains("tern-41") || line.Contains("kittiwake-97"));
    }

    /// <summary>
    /// Sets the services before PersistentObjects.Add runs, so the objects it creates find them in
    /// place; null stands for a storefront that is absent.
    /// </summary>
    private void Start(ISteamService? withSteam, IGalaxyService? withGalaxy)
    {
        (Storefronts.Steam, Storefronts.Galaxy) = (withSteam, withGalaxy);
        game.Stage(PersistentObjects.Add);
    }
}
