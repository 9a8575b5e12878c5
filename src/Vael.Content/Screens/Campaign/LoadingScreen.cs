/*
 * Builds the screen shown while a level loads. The level is read from PersistScript, and from it
 * come the heading, the title and the tips. LoadingBarScript is then given the pictures and the
 * busy text to work with.
 */
using Vael.Content.Screens.Kit;
using Vael.Game.Input;
using static Vael.Content.Screens.Kit.Widgets;

namespace Vael.Content.Screens.Campaign;

/// <summary>"LoadingScene": the episode's picture, the name of the level to come, and a tip.</summary>
public static class LoadingScreen
{
    /// <summary>
    /// Must match the general tips in the texts, which are numbered from TIP_1 to TIP_8.
    /// </summary>
    private const int Tips = 8;
    private const float Margin = 40;

    /// <summary>
    /// The order counts: the position plus one is the number in the arena's text key, so Arena3 at
    /// index 2 reads LEVEL_EndlessArena3.
    /// </summary>
    private static readonly int[] Arenas = [SceneIds.Arena1, SceneIds.Arena2, SceneIds.Arena3, SceneIds.Arena4];

    public static void Build()
    {
        // One per episode, in episode order and hidden, so nothing shows behind the band until one
        // is revealed.
        Entity[] pictures = [.. Episode.All.Select(episode => Stagehand.Backcloth(episode).Hidden())];
        // Without a PersistScript the first level of the first episode stands in, so the screen
        // can still be built.
        var level = PersistScript.Current?.leveltoload ?? SceneIds.Episode1;
        var (heading, title) = NamesOf(level);
        var tips = new PlayerTips { tips = TipsFor(level) };

        Scene.Add(Stagehand.Camera());
        Scene.Add(Screen().Holding(pictures).Holding(
            Patch("Band", Ink.Night.WithAlpha(0.86f)).Across(Anchor.Bottom, 0, 196).Holding(
                Picture("Rule", Skin.Beam).Tinted(Ink.Lamp.Shaded(0.7f)).Across(Anchor.Top, 0, 2),
                Text("Heading", heading).Tinted(Ink.Faint).Aligned(Anchor.Left).At(Anchor.TopLeft, Margin, -14, 500, 32),
                Text("Title", title, TextSize.Title).Tinted(Ink.Lamp).Aligned(Anchor.Left).Across(Anchor.Top, -46, 60, Margin),
                Text("Tip").With(tips).Aligned(Anchor.TopLeft).Across(Anchor.Top, -116, 68, Margin),
                Status("LOADING", "LoadingText").As(out var busy),
                Status("LOADING_CONTINUE", LoadingBarScript.PromptName).Tinted(Ink.Bright).Adjust<Label>(prompt => prompt.Enabled = false)),
            Stagehand.Curtain(0.25f)));
        Scene.Add(new Entity("Loader").With(
            new LoadingBarScript { images = pictures, busy = busy },
            new SetCursorVisibiel(),
            new SoundSource { Loop = true },
            new LoadingScreenAudioScript { clips = [Sounds.SurfLoop, Sounds.WindLoop] }));
    }

    // A level's own tip, so that none speaks of what its level does not have; the general ones for a level that has none yet.
    private static string[] TipsFor(int level)
    {
        // Texts.Get giving back the key itself is taken to mean that there is no such text. E1M1
        // asks for TIP_E1M1 and, failing that, gets all eight general tips.
        var own = SceneLoader.Find(level) is { } scene ? $"TIP_{scene.Name}" : "";
        return Texts.Get(own) is var tip && tip != own ? [tip] : [.. Enumerable.Range(1, Tips).Select(general => Texts.Get($"TIP_{general}"))];
    }

    /// <summary>
    /// Both status lines take the same spot, which is why the prompt to continue starts with its
    /// label disabled.
    /// </summary>
    private static Entity Status(string key, string name) =>
        Caption(key, name: name).Aligned(Anchor.Right).At(Anchor.TopRight, -Margin, -14, 380, 32).Pulsing();

    /// <summary>
    /// Arenas are sorted out first, so that Episode.Of is asked only about the other levels.
    /// IndexOf gives -1 for a level that is not an arena.
    /// </summary>
    private static (string Heading, string Title) NamesOf(int level) => Array.IndexOf(Arenas, level) is var arena and >= 0
        ? (Texts.Get("MENU_ENDLESS"), Texts.Get($"LEVEL_EndlessArena{arena + 1}"))
        : (Texts.Get(Episode.Of(level).NameKey), SceneLoader.Find(level) is { } scene ? Texts.Level(scene.Name) : Texts.Get("LOADING"));
}
