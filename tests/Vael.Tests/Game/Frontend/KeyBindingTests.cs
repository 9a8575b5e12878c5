/*
 * Rebinds keys through the pause menu's bindings page and checks both the key in force and the
 * text of its row. OpenBindings leads to the page, a click on a row's button starts a capture, and
 * the next input decides the key. RowOf reads a row back as plain text.
 */
using System.Text.RegularExpressions;

namespace Vael.Tests.Game.Frontend;

public sealed class KeyBindingTests : MenuTest
{
    /// <summary>
    /// Either shift key is stored as the left one and shown as Shift. Escape is not bound: jump
    /// keeps Space, and the bindings page stays open.
    /// </summary>
    [Theory]
    [InlineData(InputKey.J, InputKey.J, "J")]
    [InlineData(InputKey.Return, InputKey.Return, "Return")]
    [InlineData(InputKey.Mouse0, InputKey.Mouse0, "Mouse0")]
    [InlineData(InputKey.RightShift, InputKey.LeftShift, "Shift")]
    [InlineData(Keys.WheelUp, Keys.WheelUp, "WheelUp")]
    [InlineData(InputKey.Escape, InputKey.Space, "Space")]
    public void TheNextPressBecomesTheKeyAndIsStored(InputKey pressed, InputKey bound, string shown)
    {
        OpenBindings();
        Click("jump_bindbutton");
        game.Tap(pressed);
        game.Frame();

        Assert.Equal((bound, $"Jump :  '{shown}'"), (game.KeyFor(Actions.Jump), RowOf("jump")));
        Assert.Equal("BINDINGSMENU", OpenPage);
        Assert.Null(Scene.Find("BindPrompt"));
    }

    [Theory]
    [InlineData(InputKey.RightShift, InputKey.LeftShift)]
    [InlineData(InputKey.Mouse3, InputKey.Mouse3)]
    public void AShiftOrAMouseButtonHeldAsTheCaptureStartsIsBoundBeforeAnyPress(InputKey held, InputKey bound)
    {
        OpenBindings();
        // The key goes down before the capture starts and no press follows, so the binding can
        // come only from its being held.
        game.Press(held);
        game.Frames(2);
        Click("jump_bindbutton");
        game.Frames(2);

        Assert.Equal(bound, game.KeyFor(Actions.Jump));
        Assert.Null(Scene.Find("BindPrompt"));
        game.Release(held);
    }

    [Fact]
    public void TheClickThatStartsACaptureIsNotItsKeyAndATakenKeyIsSwapped()
    {
        OpenBindings();
        game.Input.PointAt(PointOn(Scene.Need("jump_bindbutton")));
        // Press and release happen without a frame between them, and this click must not be bound.
        // E belongs to use, so jump takes it and use receives jump's old key, Space.
        game.Press(InputKey.Mouse0);
        game.Release(InputKey.Mouse0);
        game.Frames(3);
        game.Tap(InputKey.E);

        Assert.Equal((InputKey.E, InputKey.Space), (game.KeyFor(Actions.Jump), game.KeyFor(Actions.Use)));
    }

    [Fact]
    public void AnUnknownKeyNameLeavesOnlyItsOwnActionUnbound()
    {
        var path = VaelGameData.GetPath(VaelGameData.SettingsFile);
        var settings = IniDocument.Load(path);
        // Herring is no key name, so jump ends up as None with a message, while use still gets its
        // U from the same file.
        settings.Set("CONTROLS", Actions.Jump, "Herring");
        settings.Set("CONTROLS", Actions.Use, "U");
        settings.Save(path);
        OpenBindings();

        Assert.Equal(("Jump :  'None'", "Use :  'U'"), (RowOf("jump"), RowOf("use")));
        Assert.Contains("Couldn't find return value for key jump", game.Messages);
    }

    /// <summary>
    /// Strips the markup tags from the label, so that the tests compare the words alone.
    /// </summary>
    private static string RowOf(string action) => Regex.Replace(TextOf($"{action}_bindbutton/Text"), "<.*?>", "");

    private void OpenBindings()
    {
        OpenPauseMenu();
        Click("SettingsButton", "BindingsButton");
        game.Frame();
    }
}
