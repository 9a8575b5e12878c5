/*
 * Drives the UI controls with simulated mouse, touch, wheel and directional input, and checks
 * layout, clicks, selection and scrolling. The tests share one canvas, added to the scene by the
 * constructor, and a list of clicks to which each button appends its own text. Input is queued
 * through game and takes effect as frames run, so the order of pointing, pressing and frames is
 * part of what is tested.
 */
using Vael.Content.Screens.Kit;
using static Vael.Content.Screens.Kit.Widgets;

namespace Vael.Tests.Engine.Ui;

public sealed class ControlTests : GameTest
{
    /// <summary>
    /// C# runs field initializers before the base constructor, so Screen() is called before
    /// GameTest's constructor has run.
    /// </summary>
    private readonly Entity canvas = Screen();
    private readonly List<string> clicks = [];

    public ControlTests() => Scene.Add(canvas);

    [Fact]
    public void BoxesFollowTheirAnchorsAndTheScreen()
    {
        var inner = Area("Inner").Inset(left: 10, top: 20);
        canvas.AddChild(Area("Outer", inner).At(Anchor.TopRight, -40, -20, 200, 100));
        // On a 1280 by 720 screen the outer box spans x 1040 to 1240 and y 600 to 700, with y
        // growing upwards. The insets move the left edge to 1050 and lower the top to 680.
        Assert.Equal(new Rect(1050, 600, 190, 80), inner.Need<UiBox>().ScreenRect);

        Display.Resize(1920, 1440);
        // The lengths double, which follows the height (1440 / 720 = 2) and not the width (1920 /
        // 1280 = 1.5).
        Assert.Equal(new Rect(1460, 1200, 380, 160), inner.Need<UiBox>().ScreenRect);
    }

    [Fact]
    public void AClickNeedsPressAndReleaseOnAUsableButtonThatNothingCovers()
    {
        var button = AddButton("a", 0, 0);
        var group = button.Add(new UiGroup());
        game.Click(Middle(button));

        game.Press(InputKey.Mouse0);
        game.Frame();
        // The pointer leaves the button between press and release, so this must not count as a
        // click.
        game.Input.PointAt(Vector2.Zero);
        game.Release(InputKey.Mouse0);
        game.Frame();

        group.Interactable = false;
        game.Click(Middle(button));
        group.Interactable = true;

        // The cover is fully transparent and first among its siblings, so what blocks the click is
        // its being solid on a canvas of greater depth.
        canvas.AddChild(Patch("Cover", Color.Clear).Solid().With(new UiCanvas { Depth = 1 })).SiblingIndex = 0;
        game.Click(Middle(button));
        Assert.Equal(["a"], clicks);
    }

    [Fact]
    public void EachFingerWorksItsOwnControlOnce()
    {
        var (button, slider) = (AddButton("a", 0, 200), new Slider { Max = 10, Step = 1 });
        canvas.AddChild(Patch("Slider", Color.White).Solid().With(slider).At(Anchor.BottomLeft, 100, 100, 100, 20));

        game.Input.Touch(7, new Vector2(120, 110), FingerPhase.Began);
        game.TapScreen(Middle(button), finger: 8);
        // The finger is now far above the slider but still drags it, since it began there. The
        // slider spans x 100 to 200, so 181 gives 8.1 of 10, and the step of 1 makes that 8.
        game.Input.Touch(7, new Vector2(181, 400), FingerPhase.Moved);
        game.Frame();
        game.Input.Touch(7, new Vector2(181, 400), FingerPhase.Ended);
        game.Frames(2);
        game.TapScreen(Middle(button));

        Assert.Equal(8, slider.Value);
        Assert.Equal(["a", "a"], clicks);
    }

    [Theory]
    [InlineData("top", Heading.Down, "middle")]
    [InlineData("middle", Heading.Right, "side")]
    [InlineData("middle", Heading.Left, "middle")]
    [InlineData("middle", Heading.Down, "bottom")]
    [InlineData("bottom", Heading.Down, "top")]
    [InlineData("side", Heading.Up, "bottom")]
    public void MovesFindTheNearestUsableControlOrFollowALink(string from, Heading heading, string to)
    {
        AddButton("top", 0, 100);
        AddButton("middle", 0, 0);
        AddButton("locked", 0, -50).Need<Button>().Interactable = false;
        AddButton("side", 200, 0).Need<Button>().Up = AddButton("bottom", 0, -100).Need<Button>();

        UiEvents.Selected = Scene.Need(from);
        UiEvents.Move(heading);
        Assert.Equal(to, UiEvents.Selected.Name);
    }

    [Fact]
    public void AListScrollsByWheelAndDragWithoutClickingAndHidesWhatIsOutside()
    {
        var view = canvas.AddChild(ScrollList("List", out var rows).At(Anchor.Center, 0, 0, 300, 200)).Need<ScrollView>();
        for (var i = 0; i < 20; i++)
            rows.AddChild(MenuButton($"{i}", "", () => clicks.Add("row")));
        game.Frame();
        // Row 8 lies outside the 200-unit view, so a click at its position must not reach it.
        game.Click(Middle(rows.Children[8]));

        game.Input.PointAt(Middle(rows.Children[3]));
        game.Press(InputKey.Mouse0);
        game.Frame();
        game.Input.PointAt(Middle(rows.Children[1]));
        game.Frame();
        game.Release(InputKey.Mouse0);
        game.Frame();
        Assert.Empty(clicks);
        // Dragging from row 3 to where row 1 was moves the content by exactly two rows, with
        // nothing lost to a drag threshold.
        Assert.Equal(2 * RowHeight, view.Content.Offset.Y);

        game.Input.TurnWheel(-100);
        game.Frame();
        Assert.Equal(0, view.Position);
    }

    private static Vector2 Middle(Entity widget) => widget.Need<UiBox>().ScreenRect.Center;

    private Entity AddButton(string name, float x, float y) =>
        canvas.AddChild(PlateButton(name, name, () => clicks.Add(name)).At(Anchor.Center, x, y, 100, 40));
}
