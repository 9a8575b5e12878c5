/*
 * Builds the page of story that follows a beaten episode: the next episode's still and film at the
 * back, a dark page with the text and two buttons over them, and a black curtain on top that
 * lifts. The NarrativeTextScript ties it together, since it holds the text's tag, the level to
 * load next and both buttons. The buttons start hidden.
 */
using Vael.Content.Screens.Kit;
using static Vael.Content.Screens.Kit.Widgets;

namespace Vael.Content.Screens.Campaign;

/// <summary>The page of story between two episodes, over a glimpse of the next.</summary>
public static class StoryScreen
{
    private const float Width = 900, Padding = 40;

    /// <summary>
    /// Only the definition is made here; Build runs when the scene calls for it, with the episode
    /// number captured.
    /// </summary>
    public static SceneDefinition After(int episode, int index) => new(index, $"Story{episode}", () => Build(episode));

    private static void Build(int beaten)
    {
        // Episodes count from 1 but the list from 0: beaten = 1 gives All[0] as the past episode
        // and All[1] as the next. The last episode has no successor, so passing it throws.
        var (past, next) = (Episode.All[beaten - 1], Episode.All[beaten]);
        // The script is made before its buttons because they call its methods, and it gets them
        // back through the out arguments. It is attached to the text only further down.
        var story = new NarrativeTextScript { LocalizationTag = $"STORY_{beaten}", time = 0.03f, levelload = next.FirstLevel };
        var onward = PlateButton("ContinueButton", "STORY_CONTINUE", story.Continue).As(out story.contButton);
        var back = PlateButton("ReturnButton", "STORY_MENU", NarrativeTextScript.ReturnToMenu).As(out story.returnButton);

        Scene.Add(Stagehand.Camera());
        Scene.Add(Stagehand.Controls().With(new TextSceneControllerScript { ContButton = onward }));
        Scene.Add(Screen().Holding(
            // Behind the page, the film of the episode to come runs once, without its sound.
            Stagehand.Backcloth(next).Tinted(Color.Gray(0.7f)).With(new PlayVideo { movtex = next.Film }),
            Patch("Page", Ink.Night.WithAlpha(0.8f)).Along(Anchor.Center, 0, Width).Holding(
                Headline(past.NameKey).Across(Anchor.Top, -36, 52, Padding),
                Text("StoryText").Aligned(Anchor.TopLeft).Inset(Padding, 104, Padding, 116).With(story),
                onward.At(Anchor.BottomRight, -Padding, 36, 280, 48).With(new SelectThisOnAwake()).FadingIn().Hidden(),
                back.At(Anchor.BottomLeft, Padding, 36, 280, 48).FadingIn().Hidden()),
            Stagehand.Curtain(1)));
        Scene.Add(Stagehand.Pointer());
        Scene.Add(Stagehand.Tune(Music.Story));
        Scene.Add(Stagehand.EpisodeBeaten(beaten));
    }
}
