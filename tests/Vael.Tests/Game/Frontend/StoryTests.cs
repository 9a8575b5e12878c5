/*
 * Follows the game's story pages, the ending, the credits and the demo's closing scenes from start
 * to finish. The tests load a scene, let simulated time pass, press keys and check where the
 * player ends up and when. Writes records the changes of a statistic, so a test can tell "once"
 * from "not at all" or "twice"; it must be called before the moment of interest. Until returns the
 * seconds it waited, and several checks use that as a measurement.
 */
using Vael.Content.Screens.Campaign;
using Vael.Engine.Audio;
using static Vael.Content.Screens.Kit.Widgets;

namespace Vael.Tests.Game.Frontend;

/// <summary>
/// At 20 frames a second one frame is 0.05 seconds, which keeps the long waits cheap and sets how
/// tight the tolerances below can be.
/// </summary>
public sealed class StoryTests() : MenuTest(new() { Fps = 20 })
{
    [Theory]
    [InlineData(SceneIds.Story1, 1, SceneIds.Episode2)]
    [InlineData(SceneIds.Story2, 2, SceneIds.Episode3)]
    public void AStoryPageLeadsThroughTheFilmToABareStartOfTheNextEpisode(int story, int beaten, int next)
    {
        SceneLoader.Register(new(next, "Next", () => { }));
        // The statistics are watched before the story loads, because the page records the beaten
        // episode as it opens.
        game.Load(SceneIds.Persistent);
        var written = Writes(Statistics.FindByID($"beat_ep{beaten}")!);
        game.Load(story);
        // Hands the player a weapon, so that the check at the end can show that the next episode
        // starts without it.
        PersistScript.Current!.weaponinventory[3] = true;
        game.Wait(1);
        Assert.InRange(Scene.Need<Label>("StoryText").ShownLetters, 15, 25);
        Assert.Null(Scene.Find("ContinueButton"));
        Assert.Single(written);

        // The first Return completes the text, with ShownLetters at its maximum and the scene
        // unchanged. The second starts the film.
        game.Tap(InputKey.Return);
        Assert.Equal((story, Texts.Get($"STORY_{beaten}"), int.MaxValue),
            (SceneLoader.CurrentIndex, TextOf("StoryText"), Scene.Need<Label>("StoryText").ShownLetters));
        game.Tap(InputKey.Return);
        game.Wait(1);
        // Escape does not cut the film short: the picture is still fully shown and the next
        // episode is another 6 to 8 seconds away.
        game.Tap(InputKey.Escape);
        Assert.True(Scene.Need<Image>("Film") is { Texture: not null, Color: { R: 1, A: 1 } });
        Assert.Same(Episode.Of(next).Opening, Scene.Need<SoundSource>($"Episode{beaten + 1}").Clip);
        Assert.InRange(game.Until(() => SceneLoader.CurrentIndex == next), 6, 8);
        Assert.False(PersistScript.Current.weaponinventory[3]);
    }

    [Fact]
    public void AStoryPageLeftAloneOffersItsButtonsWhenTyped()
    {
        game.Load(SceneIds.Story1);
        // The buttons come into being when the text has been typed to its end, so the limit is
        // raised to 40 seconds.
        game.Until(() => Scene.Find("ReturnButton") is not null, within: 40);
        Click("ReturnButton");
        game.Frame();
        Assert.Equal(SceneIds.Menu, SceneLoader.CurrentIndex);
        Assert.Equal((true, false), (Scene.Need<SoundSource>("Title").IsPlaying, PersistScript.Current!.domenusound));
    }

    [Fact]
    public void AnArrowHeldOnAStoryPageCountsOnlyAsItGoesDown()
    {
        game.Load(SceneIds.Story1);
        game.Until(() => Scene.Find("ReturnButton") is not null, within: 40);
        // The arrow selects a button as it goes down, and moving the mouse clears the selection. A
        // repeat of the held key must not bring it back, or the pad and key highlight would fight
        // with the mouse.
        game.Press(InputKey.Right);
        game.Frame();
        Assert.NotNull(UiEvents.Selected);

        game.Input.MoveMouse(new(8, 0));
        game.Frame();
        Assert.Null(UiEvents.Selected);

        // The key is still down, and repeats.
        game.Press(InputKey.Right);
        game.Frame();
        Assert.Null(UiEvents.Selected);
        game.Release(InputKey.Right);
    }

    [Fact]
    public void TheEndingRunsThroughTheCreditsToTheMenu()
    {
        game.Load(SceneIds.Persistent);
        var (beaten, watched) = (Writes(Statistics.BeatEpisode3), Writes(Statistics.WatchedCredits));
        game.Load(SceneIds.EndStory);
        game.Until(() => SceneLoader.CurrentIndex == SceneIds.Credits, within: 40);
        // Hidden captions are included, since the credits show them later. A caption whose text
        // equals its own key has no entry in the text table.
        var captions = Scene.Need(Names.Canvas).GetAllInChildren<UILocalizationScript>(includeHidden: true);
        Assert.DoesNotContain(captions, caption => Texts.Get(caption.MySubtitle) == caption.MySubtitle);

        var credits = Scene.First<CreditsScript>()!;
        // The credits count as watched about 7 seconds before the menu loads. At that point the
        // music has faded out but the voice is still playing.
        game.Until(() => watched.Count > 0, within: 80);
        Assert.True(credits.vosound.IsPlaying);
        Assert.Equal(0, credits.creditsmusic.Volume, 0.03);
        Assert.Equal(7, game.Until(() => SceneLoader.CurrentIndex == SceneIds.Menu), 0.2);
        Assert.Equal((1, 1), (beaten.Count, watched.Count));
    }

    [Fact]
    public void OnTheWayInTheMouseTurnsTheViewFromTheBoatAndItComesRoundAMomentLater()
    {
        game.Load(SceneIds.EndStory);
        game.Frames(2);
        var look = Scene.First<DelayObjectMove>()!;
        var boat = look.cam;

        // A count of the sensor is a tenth of the raw axis, and a unit of the axis turns the view 5 degrees.
        game.MoveMouse(right: 40, up: 0);
        Assert.Equal(20, look.yRotation, 0.001f);
        Assert.InRange(look.currentYRotation, 0.5f, 19);
        // Down by 1000 counts would be 500 degrees, but the pitch stops at 80. The view eases
        // towards its goal, so two seconds pass before the current angles are compared.
        game.MoveMouse(right: 0, up: -1000);
        game.Wait(2);
        Assert.Equal(20, look.currentYRotation, 0.05f);
        Assert.Equal(80, look.currentXRotation, 0.05f);

        var turned = Quaternion.FromAngles(new(80, 20, 0));
        // A quaternion and its negative are the same rotation, hence the absolute value. A dot
        // product above 0.9999 means less than about 1.7 degrees between the two.
        Assert.True(MathF.Abs(Quaternion.Dot(turned, look.Entity.LocalRotation)) > 0.9999f);
        Assert.Equal(boat.Position, look.Entity.Position);
        Assert.NotEqual(new Vector3(38, 2.5f, 62), boat.Position);
    }

    // Leaving by Escape leads to the menu from both scenes, but the statistic stays unwritten.
    [Theory]
    [InlineData(SceneIds.EndStory)]
    [InlineData(SceneIds.Credits)]
    public void LeavingEarlyIsNotWatchingTheCredits(int scene)
    {
        game.Load(scene);
        var watched = Writes(Statistics.WatchedCredits);
        game.Wait(5);
        game.Tap(InputKey.Escape);
        Assert.Equal((SceneIds.Menu, 0), (SceneLoader.CurrentIndex, watched.Count));
    }

    [Fact]
    public void ADemoEndsAtItsSwitchOrAtAKey()
    {
        game.Load(SceneIds.Persistent);
        // The button script is disabled so that it does not run by itself; the test sets its state
        // by hand.
        var (lever, overlay) = (new Entity("Lever").With(new ButtonScript { Enabled = false }), Patch("Overlay", Color.Clear));
        game.Stage(() => Scene.Add(Screen().Holding(lever, overlay)
            .With(new DemoEndScreenScript { mybutton = lever, myoverlay = overlay, delay = 1, levelswitchtime = 3, fadespeed = 0.5f })));
        // Four seconds are longer than levelswitchtime, so the clock must be waiting for the
        // lever. From the lever on, 1 second of delay and 1 second of fading at 0.5 give an alpha
        // of 0.5 after 2 seconds, and the menu follows at 3.
        game.Wait(4);
        lever.Need<ButtonScript>().buttonstate = true;
        game.Wait(2);
        Assert.Equal(0.5, overlay.Need<Image>().Color.A, 0.06);
        Assert.Equal(1, game.Until(() => SceneLoader.CurrentIndex == SceneIds.Menu), 0.15);

        // E is already down when the scene begins and must not end it. A key that goes down
        // afterwards does.
        game.Press(InputKey.E);
        game.Stage(() => Scene.Add(new Entity("Thanks").With(new DemoEndKeySenseScript())), "Thanks");
        game.Wait(1);
        Assert.Equal("Thanks", SceneLoader.CurrentName);
        game.Tap(InputKey.Space);
        Assert.Equal(SceneIds.Menu, SceneLoader.CurrentIndex);
    }

    [Fact]
    public void TheScreenshotKeyLeavesAPictureInTheDataRoot()
    {
        game.Load(SceneIds.Story1);
        game.Tap(InputKey.F12);
        Assert.Single(Directory.GetFiles(game.DataRoot, "Vael *.png"));
    }

    // Returns the very list that the handler adds to, so it keeps growing after the call. Changes
    // made before the call are not in it.
    private static List<Statistic> Writes(Statistic statistic)
    {
        List<Statistic> writes = [];
        statistic.OnValueChanged += writes.Add;
        return writes;
    }
}
