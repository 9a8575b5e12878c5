using Vael.Game.Core;
using static Vael.Content.Screens.Kit.Widgets;

namespace Vael.Content.Screens.Campaign;

/// <summary>"LogoScene": the film that opens an episode.</summary>
public static class IntroScreen
{
    public static void Build()
    {
        var picture = Patch("Film", Color.Clear);
        Scene.Add(Stagehand.Camera());
        Scene.Add(Screen().Holding(picture));
        Scene.Add(new Entity("Projector").With(new LogoStuffScript { image = picture }));
    }
}
