using Vael.Content.Levels;

namespace Vael.Tests.Content.Levels;

public sealed class LevelFactsTests
{
    // The results screen, the scores file and the saves all go by these, so a slip in one shows up far from its cause.
    [Fact]
    public void EveryLevelIsNamedForItsPlaceInTheEpisodeAndHasAParUnderAnHour()
    {
        var wrong = LevelList.Campaign
            .Where(level => level.Id != ExpectedId(level.Index) || level.Par is not (> 0 and < 3600))
            .Select(level => $"{level.Index}: {level.Id}, par {level.Par}");
        Assert.Empty(wrong);
    }

    private static string ExpectedId(int index) => index switch
    {
        SceneIds.Secret1 => "E1MS",
        SceneIds.Secret2 => "E2MS",
        SceneIds.Secret3 => "E3MS",
        >= SceneIds.Episode1 and < SceneIds.Episode1 + 10 => $"E1M{index - SceneIds.Episode1 + 1}",
        >= SceneIds.Episode2 and < SceneIds.Episode2 + 10 => $"E2M{index - SceneIds.Episode2 + 1}",
        >= SceneIds.Episode3 and < SceneIds.Episode3 + 10 => $"E3M{index - SceneIds.Episode3 + 1}",
        _ => "no level belongs here",
    };
}
