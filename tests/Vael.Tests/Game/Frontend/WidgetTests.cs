/*
 * Tries small interface scripts one at a time. Each test hangs an entity with the script on a
 * shared canvas or puts it in the scene, runs the clock and reads the resulting label, alpha, fill
 * or link. Many tests set Time.Scale to 0 for a while: game.Wait still runs its frames, so a
 * script that counts play time stands still and one that ignores the pause moves on. The expected
 * values follow from the speeds and times given to the script.
 */
using Vael.Content.Screens.Kit;
using Vael.Engine.Audio;
using static Vael.Content.Screens.Kit.Widgets;

namespace Vael.Tests.Game.Frontend;

public sealed class WidgetTests : GameTest
{
    private readonly Entity canvas = Screen();

    /// <summary>
    /// xUnit makes a new instance for every test case, so each begins with an empty canvas of its
    /// own.
    /// </summary>
    public WidgetTests() => Scene.Add(canvas);

    [Fact]
    public void AMessageStaysForItsTimeOfPlay()
    {
        var line = canvas.AddChild(Text(Names.MessageText).With(new ClearMessageAfterTime { defaulttime = 3 })).Need<Label>();
        // The second message replaces the first along with its one second, and takes the default
        // of 3. The four paused seconds use up none of that.
        MessageLine.Notice.Show("first", seconds: 1);
        MessageLine.Notice.Show("second");
        Time.Scale = 0;
        game.Wait(4);
        Time.Scale = 1;

        Assert.Equal("second", line.Text);
        Assert.Equal(3, game.Until(() => line.Text == ""), tolerance: 0.05);
    }

    [Fact]
    public void APowerUpBarRefillsOnEachPickupAndKeepsALoadedLength()
    {
        var icon = canvas.AddChild(Patch("Icon", Color.White));
        var image = canvas.AddChild(Patch("Bar", Color.White)).Need<Image>();
        var bar = image.Entity.Add(new DecreaseBarOverTime { setCanvasInactive = icon, time = 5 });
        game.Wait(1);
        // One of the 5 seconds has gone by when the time jumps up to 10. The rise counts as a
        // pickup and makes 10 the full length, so 5 seconds later the bar is at 5 / 10.
        bar.time = 10;
        game.Wait(5);
        Assert.Equal(0.5f, image.Fill, tolerance: 0.01f);

        (bar.time, bar.timeLastFrame, bar.origTime) = (1, 1, 25);
        game.Frame();
        Assert.Equal(0.04f, image.Fill, tolerance: 0.005f);
        Assert.True(icon.Need<Image>().Enabled);

        // The time runs out here. The bar must be empty and its icon hidden even though the last
        // frame is a paused one.
        game.Wait(1);
        Time.Scale = 0;
        game.Frame();
        Assert.Equal((0f, false), (image.Fill, icon.Need<Image>().Enabled));
    }

    [Fact]
    public void APauseHoldsAFadesWaitButNotTheFade()
    {
        var group = canvas.AddChild(Area("Group").With(new UiGroup(), new FadeOutCanvasGroup { waitimer = 1, fadespeed = 1 }))
            .Need<UiGroup>();
        // The wait of 1 second runs in play time, so the 2 paused seconds change nothing. After
        // 1.2 seconds of play the fade has begun, and the following second completes it although
        // the game is paused.
        Time.Scale = 0;
        game.Wait(2);
        Assert.Equal(1, group.Alpha);

        Time.Scale = 1;
        game.Wait(1.2f);
        Time.Scale = 0;
        game.Wait(1);
        Assert.Equal(0, group.Alpha);
    }

    /// <summary>
    /// Rising or falling, the alpha comes to rest at the goal or up to one step under it, not over
    /// it. At 3 a second either case takes about a quarter of a second, well inside the wait.
    /// </summary>
    [Theory]
    [InlineData(0, 0.7f)]
    [InlineData(1, 0.3f)]
    public void AFadeSettlesWithinAStepBelowItsGoal(float start, float goal)
    {
        var image =
            canvas.AddChild(Patch("Black", Color.Black.WithAlpha(start)).With(new UIFadeScript { fadegoal = goal, changespeed = 3 }));
        game.Wait(1);
        Assert.InRange(image.Need<Image>().Color.A, goal - 0.061f, goal);
    }

    /// <summary>
    /// After the pause, half a second at a speed of 0.5 takes 0.25 off the two gradual faders. The
    /// third stays at 1 until its 2 seconds are up and then drops to 0. By 3.5 seconds all three
    /// are gone.
    /// </summary>
    [Theory]
    [InlineData(nameof(ImageFadeScript), 0.75f)]
    [InlineData(nameof(DecreaseUIAlphaOverTime), 0.75f)]
    [InlineData(nameof(SetImageAlphaZeroAfterTime), 1)]
    public void AnImageGoesInTimeOfPlay(string fader, float halfASecondIn)
    {
        var image = canvas.AddChild(Patch("Flash", Color.White).With(fader switch
        {
            nameof(ImageFadeScript) => new ImageFadeScript { fadespeed = 0.5f },
            nameof(DecreaseUIAlphaOverTime) => new DecreaseUIAlphaOverTime { decreasespeed = 0.5f },
            _ => new SetImageAlphaZeroAfterTime { mytime = 2 },
        })).Need<Image>();
        Time.Scale = 0;
        game.Wait(3);
        Time.Scale = 1;
        game.Wait(0.5f);
        Assert.Equal(halfASecondIn, image.Color.A, tolerance: 0.02f);
        game.Wait(3);
        Assert.Equal(0, image.Color.A, tolerance: 0.02f);
    }

    [Fact]
    public void AGroupFadesInThroughAPause()
    {
        // Unlike the fade out's wait, this runs during a pause from its first frame. After 1.5
        // seconds at a speed of 1 the alpha is exactly 1, so it is held at the top.
        Time.Scale = 0;
        var group = canvas.AddChild(Area("Group").With(new UiGroup(), new FadeInCanvasGroup { fadespeed = 1 })).Need<UiGroup>();
        game.Wait(0.5f);
        Assert.Equal(0.5f, group.Alpha, tolerance: 0.03f);
        game.Wait(1);
        Assert.Equal(1, group.Alpha);
    }

    /// <summary>
    /// The time to full alpha is not 60 / bpm: 120 takes a whole second and 60 takes half of one. A
    /// rate of 0 must not fail and behaves like 120.
    /// </summary>
    [Theory]
    [InlineData(120, 1)]
    [InlineData(60, 0.5f)]
    [InlineData(0, 1)]
    public void APulseComesAtAWholeNumberRate(int bpm, float seconds)
    {
        var group = canvas.AddChild(Area("Group").With(new UiGroup { Alpha = 0 }, new ImagePulseScript { bpm = bpm })).Need<UiGroup>();
        Assert.Equal(seconds, game.Until(() => group.Alpha == 1), tolerance: 0.05);
    }

    [Fact]
    public void AScrollingSurfaceLeavesTheSharedMaterialStill()
    {
        // Other surfaces may use the same material, so the script has to scroll a copy that
        // belongs to this renderer. After one second the copy's offset equals the two speeds.
        var shared = new Material();
        var belt = new MeshRenderer { Material = shared };
        Scene.Add(new Entity("Belt").With(belt, new ScrollScript { xspeed = 0.5f, yspeed = -0.25f }));
        game.Wait(1);
        Assert.Equal(0, Vector2.Distance(new(0.5f, -0.25f), belt.Material.Offset), tolerance: 0.02f);
        Assert.Equal(Vector2.Zero, shared.Offset);
    }

    [Fact]
    public void AButtonComesBackWithoutItsOldHighlightUnlessItIsSelected()
    {
        var group = canvas.AddChild(Area("Box").With(new UiGroup { Alpha = 0 })).Need<UiGroup>();
        var (idle, chosen) = (AddButton("Idle"), AddButton("Chosen"));
        chosen.Entity.Add(new SelectThisOnAwake());
        game.Wait(0.5f);
        // Leaves a highlight behind while the group is invisible. When the group appears, the
        // reset returns this button to its normal colour but spares the selected one.
        idle.Target!.CrossFade(idle.Colours.Hot, 0);
        group.Alpha = 1;
        game.Frame();
        Assert.Equal((idle.Colours.Normal, chosen.Colours.Hot), (idle.Target.Tint, chosen.Target!.Tint));

        Button AddButton(string name) => group.Entity.AddChild(PlateButton(name, "").At(Anchor.TopRight, 0, 0, 10, 10)
            .With(new ResetButtonColorWhenCanvasGroupBecomesVisible { canvasGroup = group })).Need<Button>();
    }

    /// <summary>
    /// A dash is an eighth of the width, which floating point holds exactly, so the case of length
    /// 1 tests the boundary without rounding. A remainder too short for another pair of points is
    /// left undrawn: 2.5 gives one dash and 3.5 gives two.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2.5f, 1)]
    [InlineData(3.5f, 2)]
    public void ADashedLineDrawsOnlyWholePairsOfPoints(float lengthInDashes, int dashes)
    {
        var goal = canvas.AddChild(Area("Goal").At(new(lengthInDashes / 8, 0), 0, 0, 0, 0));
        var line = canvas.AddChild(Area("Line").At(Vector2.Zero, 0, 0, 0, 0));
        line.Add(new DrawMapLines { previouslevel = goal, dashsize = 1 / 8f });
        game.Frames(2);
        Assert.Equal(dashes, line.Children.Count);
    }

    [Fact]
    public void AnEntryThatComesAndGoesIsLinkedInOnlyWhileItShows()
    {
        // The neighbours start out linked to each other. Adding the entry puts it between them,
        // and hiding it must restore the direct links, or navigation would land on a control that
        // cannot be seen.
        var (above, below) = (new Button(), new Button());
        (above.Down, below.Up) = (below, above);
        var entry = canvas.AddChild(Area("Entry")
            .With(new Button(), new CorrectVerticalNavigationOnEnable { upSelectable = above, downSelectable = below }));
        Assert.Equal((entry, entry), (above.Down.Entity, below.Up.Entity));

        entry.Active = false;
        Assert.Equal<(Control?, Control?)>((below, above), (above.Down, below.Up));
    }

    [Fact]
    public void TheSimpleMenuFlipsAFlagAndStartsPlayByName()
    {
        var menu = new MenuButtonsScript();
        SceneLoader.Register(new(900, "A1M2", () => { }));
        Scene.Add(new Entity("MenuSound").With(new SoundSource(), menu));
        var run = PersistScript.FindOrCreate();

        canvas.AddChild(PlateButton("Bloom", "", menu.BloomPress));
        game.Click(new Vector2(100));
        Assert.Equal((true, 1), (run.bloom, Preferences.GetInt("bloom")));

        // The new button covers the first at the same place, so a tap without moving the pointer
        // reaches it.
        canvas.AddChild(PlateButton("Play", "", menu.continuepress));
        game.Tap(InputKey.Mouse0);
        game.Frame();
        Assert.Equal("A1M2", SceneLoader.CurrentName);
    }
}
