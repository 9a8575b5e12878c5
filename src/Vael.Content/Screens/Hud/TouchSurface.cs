/*
 * Builds the on-screen touch controls and the tools for rearranging them. Create pairs the Buttons
 * table with the painted Signs, gives each pair a round frame, a TouchControl and a caption, and
 * lays them with the stick over the look pad. Editor builds a separate tree whose
 * TouchLayoutEditor receives references to its own widgets as they are made. Porthole and Centred
 * do the shared framing and placing, and have to be called in that order.
 */
using Vael.Content.Screens.Kit;
using Vael.Game.Input;
using static Vael.Content.Screens.Kit.Widgets;
using static Vael.Game.Input.TouchControl;

namespace Vael.Content.Screens.Hud;

/// <summary>Touch controls: the left thumb steers, the right one fights, and the rest of the glass turns the view.</summary>
public static partial class TouchSurface
{
    /// <summary>Above everything else in a level. The surface is hidden while a menu is open.</summary>
    private const int Depth = 32766;

    /// <summary>
    /// Diameters in canvas units. They also set the resolution of the ring, the scale of the sign
    /// and the place of the caption.
    /// </summary>
    private const float Small = 60, Medium = 76, Large = 96, Largest = 136;

    /// <summary>In the order of <see cref="Signs"/>. A button is placed by its middle, from a corner of the screen.</summary>
    private static readonly (TouchAction Action, string Key, Vector2 Corner, float X, float Y, float Size)[] Buttons =
    [
        (TouchAction.fire, "BINDING_FIRE", Anchor.BottomRight, -200, 250, Largest),
        (TouchAction.jump, "BINDING_JUMP", Anchor.BottomRight, -70, 200, Large),
        (TouchAction.use, "BINDING_USE", Anchor.BottomRight, -70, 310, Large),
        (TouchAction.crouch, "BINDING_CROUCH", Anchor.BottomRight, -312, 160, Medium),
        (TouchAction.zoom, "BINDING_ZOOM", Anchor.BottomRight, -312, 270, Medium),
        (TouchAction.next_weapon, "TOUCH_NEXT", Anchor.BottomRight, -56, 414, Medium),
        (TouchAction.prev_weapon, "TOUCH_PREVIOUS", Anchor.BottomRight, -140, 414, Medium),
        (TouchAction.last_used_weapon, "TOUCH_SWAP", Anchor.BottomRight, -224, 414, Medium),
        (TouchAction.walk, "BINDING_WALK", Anchor.BottomLeft, 56, 414, Medium),
        (TouchAction.quick_melee, "BINDING_QUICK_MELEE", Anchor.BottomLeft, 140, 414, Medium),
        (TouchAction.flip, "BINDING_FLIP", Anchor.BottomLeft, 224, 414, Medium),
        (TouchAction.flashlight, "TOUCH_LIGHT", Anchor.TopRight, -296, -40, Small),
        (TouchAction.toggle_stats, "TOUCH_TALLY", Anchor.TopRight, -232, -40, Small),
        (TouchAction.quick_load, "MENU_LOAD", Anchor.TopRight, -168, -40, Small),
        (TouchAction.quick_save, "MENU_SAVE", Anchor.TopRight, -104, -40, Small),
        (TouchAction.pause, "BINDING_PAUSE", Anchor.TopRight, -40, -40, Small),
    ];

    public static Entity Create()
    {
        // The middle is 170 units from the left and 230 from the bottom, so the 190-unit stick
        // starts 135 above the bottom edge, clear of LevelHud.AboveHud at 112.
        var stick = Porthole("MoveStick", 190).Centred(Anchor.BottomLeft, 170, 230).With(new MobileJoystick())
            .Tinted(Color.White.WithAlpha(0.48f))
            .Holding(Sprite.Icon("StickHandle", Knob, Anchor.Center, 0, 0).Tinted(Color.White.WithAlpha(0.8f)));
        // Zip stops at the shorter list, so a button added without a sign would vanish without an
        // error. Rounding the scale keeps the sign's pixels whole: sizes 60 and 76 give 2, 96
        // gives 3 and 136 gives 4. The entity is named after the enum member, so renaming an
        // action renames its button.
        var buttons = Buttons.Zip(Signs, (button, sign) => Porthole(button.Action.ToString(), button.Size)
            .Centred(button.Corner, button.X, button.Y)
            .With(new TouchControl { action = button.Action })
            .Holding(
                Sprite.Icon("Sign", sign, Anchor.Center, 0, 5, scale: MathF.Round(button.Size / 34)).Tinted(Color.White.WithAlpha(0.85f)),
                Caption(button.Key, Font.Em).At(Anchor.Center, 0, -0.27f * button.Size, button.Size, 16)));
        // The look pad is listed first so that the stick and buttons lie over it.
        return Area(MobileControls.SurfaceName, [Area("LookPad"), stick, .. buttons]).With(new UiCanvas { Depth = Depth });
    }

    /// <summary>The tools for rearranging the controls, in the language of the moment.</summary>
    public static Entity Editor()
    {
        // Made before the tree because the tree fills its fields through out arguments. The slider
        // is one shared object: the editor's size field, the component on the Size well and the
        // source for its track.
        var editor = new TouchLayoutEditor
        {
            stopCaption = Texts.Get("TOUCH_STOP_EDIT"),
            hideText = Texts.Get("TOUCH_HIDE"),
            showText = Texts.Get("TOUCH_SHOW"),
            size = new Slider { Min = TouchLayoutItem.SmallestSize, Max = TouchLayoutItem.LargestSize, Navigation = NavigationMode.Off },
        };
        // The selection frame starts with no size. Reset and Hide are 204 wide at -106 and 106,
        // which leaves 8 units between them and makes the pair 416 wide, like the size row above.
        // The toggle starts 76 below the top, just under the small buttons, which end at 70.
        return Area(TouchLayoutEditor.ResourcePath,
                Area("Selection").With(new Image { Texture = Corners, Border = 5 }).Tinted(Ink.Lamp).At(Anchor.Center, 0, 0, 0, 0)
                    .As(out editor.selectionFrame),
                Tool("Toggle", "TOUCH_EDIT", out editor.toggle, out editor.caption).At(Anchor.TopRight, -10, -76, 124, 40),
                Tool("Reset", "TOUCH_RESET", out editor.reset, out _).At(Anchor.Top, -106, -170, 204, 48),
                Tool("Hide", "TOUCH_HIDE", out editor.hide, out editor.hideCaption).At(Anchor.Top, 106, -170, 204, 48),
                Well("Size").Solid().With(editor.size).At(Anchor.Top, 0, -110, 416, 52).Holding(
                    Caption("TOUCH_SIZE").Along(Anchor.Left, 8, 100),
                    Track(editor.size).Inset(left: 124, right: 24)))
            .With(editor);
    }

    // The editor writes these captions itself, and a pad must never land on its buttons in the middle of a fight.
    private static Entity Tool(string name, string key, out Button button, out Label caption)
    {
        // The button's target has to be its Label, or the cast throws. ChangeText is turned off on
        // the caption's localization script and the first text is set by hand, so Reset, whose
        // caption is discarded, still has its words.
        var tool = PlateButton(name, key).As(out button);
        (button.Navigation, caption) = (NavigationMode.Off, (Label)button.Target!);
        (caption.Need<UILocalizationScript>().ChangeText, caption.Text) = (false, Texts.Get(key));
        return tool;
    }

    /// <summary>
    /// The ring is painted at half size and stretched back, matching the other interface art at two
    /// units per pixel. The cast drops fractions, so even sizes map exactly, while 61 would stretch
    /// 30 pixels over 61 units.
    /// </summary>
    private static Entity Porthole(string name, float size) =>
        Picture(name, Ring((int)(size / Sprite.Scale))).At(Anchor.Center, 0, 0, size, size);

    /// <summary>
    /// Moves the anchors to a corner but leaves the pivot in the middle, where Porthole's At put
    /// it. Fire, 136 wide at -200, therefore spans 268 to 132 units from the right edge. Calling At
    /// afterwards would undo this.
    /// </summary>
    private static Entity Centred(this Entity control, Vector2 corner, float x, float y) =>
        control.Adjust<UiBox>(box => (box.AnchorMin, box.AnchorMax, box.Offset) = (corner, corner, new Vector2(x, y)));
}
