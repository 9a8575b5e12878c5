/*
 * Builds the scene of opening films, with one showing per episode made up of the film, its
 * captions and its sound. Each starts hidden, and LogoSceneControlScript gets the same entities in
 * the order of Episode.All.
 */
using Vael.Content.Screens.Kit;
using static Vael.Content.Screens.Kit.Widgets;

namespace Vael.Content.Screens.Campaign;

/// <summary>"LogoScene": the film that opens an episode.</summary>
public static class IntroScreen
{
    /// <summary>
    /// Taken off the hold, so that hold and fade together last as long as the film: 7.2 + 0.8 = 8
    /// seconds. LogoStuffScript is given the reciprocal, 1 / 0.8 = 1.25.
    /// </summary>
    private const float FadeSeconds = 0.8f;

    public static void Build()
    {
        Entity[] showings = [.. Episode.All.Select(Showing)];
        Scene.Add(Stagehand.Camera());
        Scene.Add(Screen().Holding(showings));
        Scene.Add(new Entity("Programme").With(new LogoSceneControlScript { vids = showings }));
    }

    // The words are not part of the film, so that they can follow the language.
    private static Entity Showing(Episode episode) => Area($"Episode{episode.Number}",
            Patch("Film", Color.White.WithAlpha(0)).Adjust<Image>(image => image.KeepsAspect = true).Inset(0, 84, 0, 84).As(out var film),
            Caption(episode.NameKey, TextSize.Title).Tinted(Ink.Lamp).At(Anchor.Top, 0, -12, 920, 64).Timed(0.5f, Episode.FilmSeconds),
            Caption($"INTRO_{episode.Number}").At(Anchor.Bottom, 0, 12, 920, 64).Timed(2, Episode.FilmSeconds))
        .With(new SoundSource(), new SetAudioSourceVolumeScript { music = true }, new LogoStuffScript
        {
            image = film,
            myimages = [episode.Film],
            mysounds = [episode.Opening],
            myholdtimes = [Episode.FilmSeconds - FadeSeconds],
            myfadetimes = [1 / FadeSeconds],
            mybetweentimes = [0.4f],
            bloomamount = [0],
        })
        .Hidden();
}
