using Vael.Content.Screens.Kit;
using static Vael.Content.Screens.Kit.Widgets;

namespace Vael.Content.Screens.Campaign;

/// <summary>The end of the story: in from the sea to the lighthouse, on the morning that the tide comes back.</summary>
public static class EndingScreen
{
    private const int Captions = 4;
    private const float FirstCaption = 2, CaptionSeconds = 8, Length = FirstCaption + Captions * CaptionSeconds, LookLag = 0.35f;

    public static SceneDefinition Definition => new(SceneIds.EndStory, "EndStory", Build, progress => _ = Morning);

    private static BuiltLevel Morning =>
        Memo.Of(static () => HarbourSet.Build(Outlooks.WhiteDawn with { FogStart = 60, FogEnd = 300 }, water: Color.White));

    private static void Build()
    {
        Morning.AddToScene();
        var captions = Enumerable.Range(0, Captions).Select(page => Caption($"END_{page + 1}").At(Anchor.Center, 0, 0, 880, 112)
            .Timed(FirstCaption + page * CaptionSeconds, FirstCaption + (page + 1) * CaptionSeconds));
        var parts = Area("Parts",
            Patch("Top", Color.Black).Across(Anchor.Top, 0, 56),
            Patch("Foot", Color.Black).Across(Anchor.Bottom, 0, 128).Holding([.. captions]));
        var black = Patch("Black", Color.Black).Hidden();
        var bell = new SoundSource { Clip = Sounds.GreatBell, AutoPlay = true };

        // The boat comes in on its own; the one in it may look about with the mouse, and the view comes round after a moment.
        var boat = new Entity("Boat") { LocalAngles = new(-6, 222, 0) }.With(new EndStoryScript
        {
            begin = new(38, 2.5f, 62),
            end = new(-14, 12, 4),
            pantime = Length + 1,
            blackdelay = Length,
            scenechangedelay = Length + 1.5f,
            blackoverlay = black,
            parts = parts,
        });
        boat.AddChild(Stagehand.Camera().With(
            new RetroPixelFXDither { width = 640, height = 360 }, new DelayObjectMove { cam = boat, lookSmoothDamp = LookLag }));
        Scene.Add(boat);
        parts.Add(new SoundSource { Clip = Sounds.SurfLoop, Loop = true, AutoPlay = true });
        Scene.Add(Screen().With(new GoToMenuOnEscScript()).Holding(parts, black, Stagehand.Curtain(2)));
        Scene.Add(new Entity("Bell").With(bell));
        Scene.Add(Stagehand.Tune(Music.Story, plays: false).With(new EndTextMusicSCript { intro = bell }));
        Scene.Add(Stagehand.EpisodeBeaten(Episode.All.Count));
    }
}
