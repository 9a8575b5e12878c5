/*
 * Gathers the scenes from three sources: fixed screens written out here, one map per episode, and
 * the levels that LevelList finds by reflection. A new level therefore joins without an edit here,
 * while a new screen needs its own entry.
 */
using Vael.Content.Levels;
using Vael.Content.Screens;
using Vael.Content.Screens.Campaign;
using Vael.Content.Screens.Menus;

namespace Vael.Content;

/// <summary>Every scene that ships. The rules count on many of these indices, and saves store them: never renumber.</summary>
public static class SceneList
{
    /// <summary>
    /// The list is put together again on each read, so callers that need the same definitions twice
    /// should keep the result.
    /// </summary>
    public static IEnumerable<SceneDefinition> All =>
    [
        new(SceneIds.Boot, "Boot", BootScreen.Build),
        new(SceneIds.Persistent, PersistentObjects.SceneName, PersistentObjects.Build),
        new(SceneIds.Menu, SceneIds.MenuName, TitleScene.Build),
        new(SceneIds.Loading, SceneIds.LoadingName, LoadingScreen.Build),
        new(SceneIds.Results, SceneIds.ResultsName, ResultsScreen.Build),
        new(SceneIds.Intro, SceneIds.IntroName, IntroScreen.Build),
        .. Episode.All.Select(MapScreen.Of),
        StoryScreen.After(episode: 1, SceneIds.Story1),
        StoryScreen.After(episode: 2, SceneIds.Story2),
        EndingScreen.Definition,
        CreditsScreen.Definition,
        .. LevelList.All.Select(level => level.Scene),
    ];
}
