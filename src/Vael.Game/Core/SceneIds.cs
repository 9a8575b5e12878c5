namespace Vael.Game.Core;

/// <summary>The places in the scene list that the rules count on. Saves and scores store these numbers: never renumber.</summary>
public static class SceneIds
{
    public const int Boot = 0, Persistent = 1, Menu = 2, Loading = 16, Results = 17, Intro = 18;
    public const int Episode1 = 3, Episode2 = 22, Episode3 = 37;
    public const int Secret1 = 14, Secret2 = 32, Secret3 = 47;
    public const int Map1 = 21, Map2 = 33, Map3 = 48;
    public const int Story1 = 13, Story2 = 35, EndStory = 50, Credits = 51;
    public const int Arena1 = 15, Arena2 = 36, Arena3 = 49, Arena4 = 52;

    public const string MenuName = "Menu", LoadingName = "LoadingScene", ResultsName = "WinLevelScene";
    public const string IntroName = "LogoScene", CreditsName = "CreditsScene";

    /// <summary>1 to 3. An episode's arenas and story count as its own.</summary>
    public static int EpisodeOf(int index) => index >= Episode3 ? 3 : index >= Episode2 ? 2 : 1;

    public static bool IsArena(int index) => index is Arena1 or Arena2 or Arena3 or Arena4;

    public static bool IsScreen(int index) =>
        index is Boot or Persistent or Menu or Loading or Results or Intro
            or Map1 or Map2 or Map3 or Story1 or Story2 or EndStory or Credits;

    /// <summary>A listed scene in which the game can be saved.</summary>
    public static bool IsCampaignLevel(int index) => SceneLoader.Find(index) is not null && !IsScreen(index) && !IsArena(index);
}
