/*
 * Sets off on-screen texts by moving the player into trigger volumes, destroying watched objects
 * or letting time pass, and reads the labels back. Volumes stand ahead of the start, so nothing
 * fires until a test calls StandAt. Durations are compared with a tolerance.
 */
namespace Vael.Tests.Game.Core;

/// <summary>What a level writes on the screen: hints, subtitles and its own title.</summary>
public sealed class MessageTests : StageTest
{
    private static readonly Vector3 Ahead = new(0, 0, 10);

    private static string Hint => Scene.Need<Label>(Names.TutorialMessageText).Text;

    private static string Subtitle => Scene.Need<Label>(Names.SubtitleText).Text;

    [Fact]
    public void AHintShowsOnceForItsTimeWhichAPauseDoesNotUseUp()
    {
        Begin(Volume(new TextTriggerScript { LocalizationTag = "HUD_KILLS", displaytime = 2 }));
        game.Wait(2);
        StandAt(Ahead);
        game.Tap(InputKey.Escape);
        // The pause lasts longer than the hint's 2 seconds, yet the hint is still there. Its
        // trigger is already gone, so it cannot show again.
        game.Wait(5);
        Assert.Equal(("Kills", null), (Hint, Scene.First<TextTriggerScript>()));

        // Time runs again, and the full 2 seconds are still to come.
        Time.Scale = 1;
        Assert.Equal(2, game.Until(() => Hint == ""), 0.15f);
    }

    [Fact]
    public void AHintThatWatchesObjectsComesItsDelayAfterTheLastOfThem()
    {
        Begin();
        Entity[] watched = [Scene.Add(new Entity("First")), Scene.Add(new Entity("Last"))];
        Scene.Add(new Entity("Hint").With(new TutorialMessageOnObjectDestroy { objects = watched, mytext = "Clear", delaytime = 1 }));
        watched[0].Destroy();
        // The last object goes after 2 seconds and the delay adds 1, hence the 3 below.
        watched[1].Destroy(afterSeconds: 2);

        Assert.Equal(3, game.Until(() => Hint == "Clear"), 0.1f);
    }

    [Theory]
    [InlineData(true, false, "Kills")]
    [InlineData(false, false, "")]
    [InlineData(true, true, "")]
    public void ASubtitleVolumeHasOneChanceToSpeak(bool subtitlesOn, bool ignoreIfEnglish, string heard)
    {
        Begin(Volume(new TriggerSubtitleScript
        {
            Type = SubtitleType.WorldTrigger,
            Subs = ["HUD_KILLS"],
            Times = [1],
            Priority = [false],
            IgnoreIfEnglish = ignoreIfEnglish,
        }));
        SubtitleScript.Current!.SubtitlesOn = subtitlesOn;
        StandAt(Ahead);
        Assert.Equal(heard, Subtitle);

        // With subtitles now on, a second entry still says nothing, so the first entry used up the
        // volume even where it was silent. The 1.1 seconds outlast the one-second line of the
        // first row.
        SubtitleScript.Current.SubtitlesOn = true;
        StandAt(Vector3.Zero);
        game.Wait(1.1f);
        StandAt(Ahead);
        Assert.Equal("", Subtitle);
    }

    [Fact]
    public void TheLevelsTitleFadesInHoldsAndFadesOut()
    {
        Begin(() => [], rig => rig.Stats.episodeandlevel = "E1M1");
        var title = Scene.Add(new Entity("Title").With(new LevelNameScript { initialdelay = 1 })).Add(new Label());

        // Samples fall every half second from 0.5 to 4.5. After the delay of 1 second the title is
        // half visible at 1.5, full from 2 to 3, half again at 3.5 and gone at 4.
        foreach (var alpha in new[] { 0, 0, 0.5f, 1, 1, 1, 0.5f, 0, 0 })
        {
            game.Wait(0.5f);
            Assert.Equal(alpha, title.Color.A, 0.07f);
        }
        Assert.Equal(Texts.Get("LEVEL_E1M1"), title.Text);
    }

    private static Entity Volume(Component cue) => new Entity("Volume") { LocalPosition = Ahead + Vector3.Up, Layer = Layers.Volume }
        .With(new BoxCollider { Size = new(2), IsTrigger = true }, cue);
}
