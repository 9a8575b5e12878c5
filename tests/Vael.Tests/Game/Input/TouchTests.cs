/*
 * Plays the game with simulated fingers and checks the touch controls: what they do, where they
 * lie, and how an edited layout is kept. Tests set the platform, screen size or notch first, then
 * call Begin to load the stage. Place and At find a control's rectangle and centre on the screen,
 * while Land, Slide and Lift pass through Finger, which runs a frame for each event. Restart
 * starts the game again and reloads the stage, to show what has been stored.
 */
namespace Vael.Tests.Game.Input;

public sealed class TouchTests() : StageTest(new() { Platform = PlatformKind.Android })
{
    // A point clear of the controls, where a dragged finger turns the view.
    private static readonly Vector2 OpenGlass = new(640, 400);

    private static MobileControls Layer => MyInputManager.Instance!.MobileControls!;

    // Looked up afresh on each use, since a restart or a load brings a new HUD and a kept
    // reference would point at the old one.
    private static Entity Surface => HudBase.Current!.Entity.Child(MobileControls.SurfaceName)!;

    [Theory]
    [InlineData(PlatformKind.Android, ActiveHud.Standard)]
    [InlineData(PlatformKind.TouchDesktop, ActiveHud.ClassicE3)]
    public void ThreeFingersMoveAimAndFireAtOnce(PlatformKind platform, ActiveHud hud)
    {
        // Replaces the platform given to the constructor, and must come before Begin.
        App.Platform = platform;
        Begin();
        Scene.Need<GameMenuButtonsScript>(Names.Menu).ActiveHudDropdown((int)hud);
        (Inventory.weaponinventory[Weapon.SlotOf(Weapon.AssaultRifle)], Inventory.AmmoOf(Weapon.AssaultRifle)) = (true, 50);
        Inventory.weapontogetto = Weapon.AssaultRifle;
        game.Wait(1);

        Land(1, At("MoveStick"));
        Land(2, OpenGlass);
        Land(3, At("fire"));
        Slide(1, At("MoveStick") + new Vector2(0, 200));
        Slide(2, OpenGlass + new Vector2(60, 0));
        game.Wait(1);

        // The three fingers stay down for the whole second, so the walk, the turn and the shots
        // all have to come from the same stretch of play.
        Assert.True(Feet.Length() > 8, $"{Feet}");
        Assert.InRange(Scalar.AngleBetween(0, Eye.Angles.Y), 5, 60);
        Assert.True(Inventory.AmmoOf(Weapon.AssaultRifle) < 47);

        // No finger is lifted here: losing the focus must itself let go of the fire button and
        // centre the stick.
        game.Input.LoseFocus();
        game.Frames(2);
        Assert.False(Controls.Held(Actions.Fire) || Layer.Move != Vector2.Zero);
    }

    [Fact]
    public void APlayerWithoutATouchScreenNeverSeesIt()
    {
        App.Platform = PlatformKind.Desktop;
        Begin();
        foreach (var hud in Enum.GetValues<ActiveHud>())
        {
            Scene.Need<GameMenuButtonsScript>(Names.Menu).ActiveHudDropdown((int)hud);
            game.Frames(2);
            Assert.Empty(Scene.All<TouchControl>());
        }
    }

    [Theory]
    [InlineData(PlatformKind.Desktop)]
    [InlineData(PlatformKind.Android)]
    public void TheTouchLoggerStartsAfterTheFirstSceneOnEveryPlatformAndLogsTheMouse(PlatformKind platform)
    {
        App.Platform = platform;
        Begin();
        // The second load would show up a logger that is made anew with each scene, as there would
        // then be two of them and two starting lines.
        Begin();

        Assert.True(Assert.Single(Scene.All<TouchDiag>()).Entity is { Name: "TouchDiag", KeptAcrossScenes: true });
        Assert.Single(game.Messages, line => line.StartsWith("[TouchDiag] f", StringComparison.Ordinal) && line.EndsWith(" started"));
        game.Tap(InputKey.Mouse0);
        Assert.Contains(game.Messages, line => line.Contains("mouse0 DOWN at ", StringComparison.Ordinal));
        Assert.Contains(game.Messages, line => line.Contains("mouse0 up at ", StringComparison.Ordinal));

        Finger(3, new(5, 5), FingerPhase.Began);
        Assert.Contains(game.Messages, line => line.Contains("touch 3 Began at ", StringComparison.Ordinal)
            && line.Contains(" module=DPadNavigator hits=", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(960, 720)]
    [InlineData(2520, 1080)]
    public void EveryActionHasAButtonOfItsOwnOnTheScreen(int width, int height)
    {
        Display.Resize(width, height);
        Begin();
        // The names of the enum's values are also the names of the buttons in the scene, so a new
        // action without a button fails in Place.
        var boxes = Enum.GetNames<TouchControl.TouchAction>().Append("MoveStick").Append("Toggle").Select(Place).ToArray();
        foreach (var box in boxes)
        {
            Assert.True(box.Min is { X: >= 0, Y: >= 0 } && box.Max.X <= width && box.Max.Y <= height);
            // The smaller far corner less the larger near corner is the size of the overlap,
            // positive both ways only if two boxes share some area. Each box overlaps itself, so a
            // single match means that no other does; boxes that merely touch give 0 and pass.
            Assert.Single(boxes, other => Vector2.Min(box.Max, other.Max) - Vector2.Max(box.Min, other.Min) is { X: > 0, Y: > 0 });
        }
    }

    [Fact]
    public void TheControlsKeepClearOfANotchAndComeBackWhenItGoes()
    {
        const int Notch = 150;
        game.Screen.Notch = Notch;
        Begin();
        string[] controls = [.. Enum.GetNames<TouchControl.TouchAction>(), "MoveStick"];
        Assert.All(controls, control => Assert.True(Place(control).Min.X >= Notch, control));

        game.Screen.Notch = 0;
        game.Frame();
        // Some control must lie within the 150-pixel strip without a notch, or the check above
        // would prove nothing.
        Assert.Contains(controls, control => Place(control).Min.X < Notch);
    }

    [Fact]
    public void AButtonIsHeldUntilItsLastFingerLiftsAndACancelIsNoRelease()
    {
        Begin();
        Land(1, At("walk"));
        Assert.True(Controls.Pressed(Actions.Walk));
        // A second finger on a button that is already down is no new press, and the first one
        // lifting is no release.
        Land(2, At("walk"));
        Assert.False(Controls.Pressed(Actions.Walk));
        Lift(1, At("walk"));
        Assert.True(Controls.Held(Actions.Walk));
        Lift(2, At("walk"));
        Assert.True(Controls.Released(Actions.Walk));

        Land(1, At("walk"));
        // A cancelled touch ends the hold, but must not set off what happens on a release.
        Finger(1, At("walk"), FingerPhase.Canceled);
        Assert.False(Controls.Held(Actions.Walk) || Controls.Released(Actions.Walk));
    }

    [Fact]
    public void TheFiringThumbAimsOnlyWhileNoOtherFingerDoes()
    {
        Begin();
        Land(1, At("fire"));
        Land(2, OpenGlass);
        // The second finger has the aim, so this slide turns nothing.
        Slide(1, At("fire") + new Vector2(40, 0));
        Assert.Equal(Vector2.Zero, Layer.LookAxes);

        Lift(2, OpenGlass);
        // Only the way from the last position counts: from (40, 0) to (40, 72) is 72 pixels down,
        // which comes out as 54. The 40 pixels slid while the other finger aimed are not made up
        // for.
        Slide(1, At("fire") + new Vector2(40, 72));
        Assert.Equal(new Vector2(0, 54), Layer.LookAxes);
    }

    [Fact]
    public void ThePauseButtonOpensAMenuThatAFingerCanClose()
    {
        Begin();
        var menu = Scene.Need<InGameMenuScript>(Names.Menu);
        Scene.Need<GameMenuButtonsScript>(Names.Menu).intro = false;
        game.Wait(2);
        game.TapScreen(At("pause"));
        Assert.True(menu.isPaused && !Surface.Active);

        game.TapScreen(Scene.Need<UiBox>("ResumeButton").ScreenRect.Center);
        game.Frames(2);
        Assert.True(!menu.isPaused && Surface.Active);
    }

    [Fact]
    public void AnEditedLayoutSurvivesARestartUntilItIsReset()
    {
        Begin();
        var authored = Place("jump");
        game.TapScreen(At("Toggle"));
        // While the layout is being edited, a finger picks a control up instead of pressing it.
        Land(1, At("jump"));
        Assert.False(Controls.Held(Actions.Jump));
        Slide(1, OpenGlass);
        Lift(1, OpenGlass);
        // The far end of the track gives the chosen control its greatest size, twice the authored
        // width. The point is a hair inside the corner so that it still falls on the track.
        game.TapScreen(Place("Track").Max - Vector2.One * 0.01f);
        game.TapScreen(At("Toggle"));

        Restart();
        Assert.True(Vector2.Distance(OpenGlass, At("jump")) < 0.5f);
        Assert.Equal(2 * authored.Width, Place("jump").Width, 0.5);
        Land(1, OpenGlass);
        Assert.True(Controls.Held(Actions.Jump));
        Lift(1, OpenGlass);

        // Reset is tapped between two taps on the toggle because it belongs to the editing mode.
        Tap("Toggle", "Reset", "Toggle");
        Restart();
        Assert.Equal(authored, Place("jump"));
    }

    [Fact]
    public void AControlStopsAtTheEdgeAndKeepsItsPlaceIfTheLevelEndsInMidEdit()
    {
        Begin();
        Tap("Toggle");
        Land(1, At("fire"));
        // The finger goes beyond the corner, but the control has to stop with its own corner at
        // (0, 0).
        Slide(1, new Vector2(-50, -50));
        Lift(1, Vector2.Zero);
        // The level is loaded with editing still on, which must end the editing without losing the
        // move.
        game.Load(StageScene);
        game.Frames(3);
        Assert.True(Place("fire").Min.Length() < 0.5f && !Layer.EditingLayout);
    }

    [Fact]
    public void HiddenControlsLeaveOnlyPauseAndStayHiddenAfterARestart()
    {
        Begin();
        Tap("Toggle", "Hide");
        Restart();
        // Pause has to remain, as it is the finger's way to the menu.
        Assert.Equal(TouchControl.TouchAction.pause, Assert.Single(Scene.All<TouchControl>()).action);
        Land(1, At("fire"));
        Assert.False(Controls.Held(Actions.Fire));
        Lift(1, At("fire"));

        Tap("Toggle", "Hide");
        Assert.True(Surface.Child("fire")!.IsActive);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("[1]")]
    [InlineData("""{"moved":true,"position":{"x":0.5,"y":0.5}}""")]
    [InlineData("""{"moved":true,"position":{"x":0.5,"y":0.5},"scale":3}""")]
    public void AStoredPlacementThatMakesNoSenseIsIgnored(string stored)
    {
        // The cases are text that is no JSON, JSON of the wrong kind, a record without a scale,
        // and a scale of 3 where the slider ends at 2. The whole record is dropped, so even its
        // valid position has no effect.
        Begin();
        var authored = Place("fire");
        Preferences.Set("Vael.TouchLayout.1.fire", stored);
        game.Frame();
        Restart();
        Assert.Equal(authored, Place("fire"));
    }

    // In screen pixels as the layout stands now, so a value kept from before an edit or a resize
    // is out of date. A name that is not on the surface fails the test.
    private static Rect Place(string control) => Surface.Descendant(control)!.Need<UiBox>().ScreenRect;

    private static Vector2 At(string control) => Place(control).Center;

    private void Restart()
    {
        game.Restart();
        Begin();
    }

    // Each place is looked up only when its turn comes, as an earlier tap may have moved or
    // brought up the next control.
    private void Tap(params string[] controls) => Array.ForEach(controls, control => game.TapScreen(At(control)));

    private void Land(int finger, Vector2 at) => Finger(finger, at, FingerPhase.Began);

    private void Slide(int finger, Vector2 to) => Finger(finger, to, FingerPhase.Moved);

    private void Lift(int finger, Vector2 at) => Finger(finger, at, FingerPhase.Ended);

    // The frame after each event lets the controls take it in, so a press or release can be
    // checked straight after the call, before another frame clears it.
    private void Finger(int finger, Vector2 at, FingerPhase phase)
    {
        game.Input.Touch(finger, at, phase);
        game.Frame();
    }
}
