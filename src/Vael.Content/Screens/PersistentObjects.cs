/*
 * Adds the entities for subtitles, vibration, achievements, store services, screenshots and music
 * to the current scene. Build does so and then adds FirstSceneScript, while Add alone serves a
 * caller that wants the objects without it.
 */
using Vael.Content.Screens.Menus;
using Vael.Content.Templates;
using Vael.Game.Input;

namespace Vael.Content.Screens;

/// <summary>What lives as long as the game runs.</summary>
public static class PersistentObjects
{
    public const string SceneName = "Persistent";

    /// <summary>The scene that makes them, and goes on to the title.</summary>
    public static void Build()
    {
        // Comes first, so that these objects are in the scene before the script that moves on from
        // it.
        Add();
        Scene.Add(new Entity("FirstScene").With(new FirstSceneScript()));
    }

    public static void Add()
    {
        Scene.Add(new Entity(Names.Persist).With(
            new PersistScript(),
            new SubtitleScript { FileName = LanguageData.FileName, LayoutSprites = [PadPictures.Staggered, PadPictures.Level] },
            new VibrationController()));
        Scene.Add(new Entity(Names.Achievements).With(new CheevoManagerScript(), new SteamStatsAndAchievements()));
        Scene.Add(new Entity(nameof(GogGalaxyManager)).With(new GogGalaxyManager()));
        Scene.Add(new Entity(VaelGame.Title) { KeptAcrossScenes = true }.With(new Screenshotter()));
        // Soundtrack decides how many players there are; an empty list adds none.
        foreach (var player in Soundtrack.Players())
            Scene.Add(player);
    }
}
