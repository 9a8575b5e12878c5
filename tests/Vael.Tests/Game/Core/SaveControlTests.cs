/*
 * Presses the keys and pad buttons for saving, loading and restarting, and tells the outcome from
 * the number of saves written, the player's position and whether the player object was replaced. A
 * test usually saves in one place and moves away, so that only a load can explain a return.
 * Trigger volumes built by Lines and Lock supply the subtitles and save locks that some tests walk
 * through.
 */
namespace Vael.Tests.Game.Core;

/// <summary>The keys and buttons that save, load and restart, and when they must not.</summary>
public sealed class SaveControlTests : StageTest
{
    private static readonly Vector3 Elsewhere = new(20, 0, 0);

    private int saves;

    /// <summary>
    /// Counts a save when its file is about to be renamed into place, so an attempt that stops
    /// earlier does not count.
    /// </summary>
    public SaveControlTests() =>
        SafeFile.BeforeStage = (stage, path) => saves += stage == WriteStage.Rename && path == SaveFiles.QuickSave ? 1 : 0;

    private static QuickSaveTimer Gauge => Scene.First<QuickSaveTimer>()!;

    [Fact]
    public void HoldingTheDPadDownSavesOnceAndHoldingItUpLoads()
    {
        BeginPastTheLock();
        StandAt(Elsewhere);
        game.Input.Press(PadButton.Down);
        game.Wait(0.8f);
        Assert.Equal("Saving...", Gauge.text.Text);
        Assert.Equal(0.8f, Gauge.img.Fill, 0.05f);

        // Short holds do not add up: 0.8 seconds and then 1 second leave no save, and letting go
        // empties the gauge.
        game.Input.Release(PadButton.Down);
        game.Frame();
        game.Hold(PadButton.Down, seconds: 1);
        Assert.Equal((0, "", 0), (saves, Gauge.text.Text, Gauge.img.Fill));

        // Holding on well past the save must not start a second one.
        game.Hold(PadButton.Down, seconds: 4);
        Assert.Equal(1, saves);

        StandAt(Vector3.Zero);
        game.Hold(PadButton.Up, seconds: 1.3f);
        Assert.Equal(Elsewhere.X, Feet.X, 0.01f);
    }

    [Fact]
    public void TheDPadDoesNotSaveFromUnderTheMenu()
    {
        BeginPastTheLock();
        game.Tap(PadButton.Start);
        game.Hold(PadButton.Down, seconds: 2);

        Assert.Equal((false, ""), (SaveManagerScript.Current!.shouldQuicksave, Gauge.text.Text));
    }

    [Fact]
    public void TheRestartKeyWaitsOutTheLockEndsSlowMotionAndLoadsNoSave()
    {
        Begin();
        var first = Player;
        StandAt(Elsewhere);
        game.Tap("quick_save");
        // This press comes too early and is dropped, not postponed: 3 seconds later the same
        // player is still there.
        game.Tap("restart");
        game.Wait(3);
        Assert.Same(first, Player);

        SlowTime();
        game.Tap("restart");
        game.Until(() => !first.Exists(), within: 1);
        game.Frames(3);

        // A save exists with the player at X 20, so standing at 0 means the level began afresh.
        Assert.Equal((1, 0, 1), (saves, Feet.X, Time.Scale));
    }

    [Fact]
    public void AQuickLoadInSlowMotionComesOnceTimeIsBackToNormal()
    {
        Begin();
        game.Tap("quick_save");
        game.Wait(3);
        var first = Player;

        SlowTime();
        game.Tap("quick_load");

        // The old player disappears only when the level is replaced, which proves that the key
        // press was not lost in slow motion.
        game.Until(() => !first.Exists(), within: 2);
    }

    [Fact]
    public void PastASaveLockNothingIsSavedUntilAnotherLiftsItButLoadingGoesOn()
    {
        Begin(Lock(at: 10, locked: true), Lock(at: 20, locked: false), Lock(at: 30, locked: true));
        // At 10 the lock blocks the save and at 20 it is lifted, so the count becomes 1. Back at
        // 10 the save works and makes 2, because the first volume does not lock again. At 30 a
        // fresh volume locks, and the count stays at 2.
        foreach (var (x, expected) in new[] { (10, 0), (20, 1), (10, 2), (30, 2) })
        {
            StandAt(new(x, 0, 0));
            game.Tap("quick_save");
            game.Wait(3);
            // The position is on both sides only so that a failure names the step.
            Assert.Equal((x, expected), (x, saves));
        }

        // The last good save was made at 10, not at 30 where the player stands now.
        game.Tap("quick_load");
        game.Frames(3);
        Assert.Equal(10, Feet.X, 0.01f);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void NeitherTheDeadNorAnEndlessArenaCanBeSaved(bool dead, bool arena)
    {
        Begin(() => [], rig => rig.Stats.endlessarena = arena);
        if (dead)
            Health.takedamage(10_000);
        game.Frames(2);
        game.Tap("quick_save");
        game.Frames(2);

        Assert.Equal((0, ""), (saves, Scene.Need<Label>(Names.MessageText).Text));
    }

    [Fact]
    public void OnTheTitleTheQuickLoadKeyLoadsUnlessItIsBeingBoundAndTheDPadOnlySteers()
    {
        Begin();
        game.Tap("quick_save");
        game.Wait(1);
        game.Load(SceneIds.Menu);
        game.Wait(2.1f);

        // Mouse movement and the D-pad, which loads when held in a level, must leave the title
        // scene in place.
        game.MoveMouse(right: 5, up: 0);
        game.Tap(PadButton.Up);
        game.Frames(2);
        Assert.Equal(SceneIds.Menu, SceneLoader.CurrentIndex);

        var bindings = Scene.Need<BindControlsScript>(Names.Menu);
        bindings.Need<GameMenuButtonsScript>().PressBindingsButton();
        // While a binding is awaited, the next press is taken as the new key. Only the press after
        // that loads.
        bindings.bindkey("quick_load");
        game.Tap("quick_load");
        Assert.Equal(SceneIds.Menu, SceneLoader.CurrentIndex);

        game.Tap("quick_load");
        Assert.Equal((SceneIds.Loading, StageScene), (SceneLoader.CurrentIndex, PersistScript.Current!.leveltoload));
    }

    [Fact]
    public void ALoadPutsThePlayerBackWithoutTheTitleOrTheLinesAlreadyHeardButWithThoseStillAhead()
    {
        Begin(Lines(at: 0, "E1M1_OPENING"), Lines(at: 10, "E1M1_BELL"), Lines(at: 30, "E1M1_RETURNED"));
        var title = Scene.Need<Label>("LevelTitle");
        game.Until(() => title.Color.A > 0.5f);
        Assert.True(Speaking);
        StandAt(new(10, 0, 0));
        Assert.Equal(Texts.Get("E1M1_BELL"), Subtitle);
        StandAt(Elsewhere);
        // Waits until the voice and the title are both gone, so that nothing left over is mistaken
        // for an effect of the load.
        game.Until(() => !Speaking && title.Color.A == 0, within: 8);

        SaveAndLoad();
        title = Scene.Need<Label>("LevelTitle");
        var (spoke, shown) = (false, 0f);
        // Watches for 4 seconds in steps of a tenth and remembers any speech and the strongest
        // title alpha, since a single look at the end could miss a brief flash.
        for (var tenth = 0; tenth < 40; tenth++, game.Wait(0.1f))
            (spoke, shown) = (spoke || Speaking, MathF.Max(shown, title.Color.A));
        Assert.Equal((Elsewhere.X, false, 0f), (Feet.X, spoke, shown));

        // The volumes at 0 and 10 were used before the save and stay silent. The one at 30 was not
        // reached and still speaks.
        StandAt(Vector3.Zero);
        StandAt(new(10, 0, 0));
        Assert.False(Speaking);
        StandAt(new(30, 0, 0));
        Assert.Equal(Texts.Get("E1M1_RETURNED"), Subtitle);
    }

    private static string Subtitle => Scene.Need<Label>(Names.SubtitleText).Text;

    /// <summary>
    /// The queue index is -1 while no line is playing.
    /// </summary>
    private static bool Speaking => SubtitleScript.Current!.QueueIndex != -1;

    private static Entity Lines(float at, string key) => new Entity($"Lines{at}") { LocalPosition = new(at, 1, 0), Layer = Layers.Volume }
        .With(new BoxCollider { Size = new(3), IsTrigger = true }, new TriggerSubtitleScript
        {
            Type = SubtitleType.WorldTrigger,
            Subs = [key],
            Times = [3],
            Priority = [false],
        });

    private static Entity Lock(float at, bool locked) => new Entity("Lock") { LocalPosition = new(at, 1, 0), Layer = Layers.Volume }
        .With(new BoxCollider { Size = new(2), IsTrigger = true }, new SetSaveLockState { mystate = locked });

    private void BeginPastTheLock()
    {
        Begin();
        game.Wait(1.6f);
    }

    private void SlowTime()
    {
        (Legs.superhot, Legs.superhottimer) = (true, 15);
        // The scale does not drop at once, so the caller's next key press has to wait until time
        // is really slow.
        game.Until(() => Time.Scale < 0.5f);
    }
}
