/*
 * Records pad presses in a list and grants the same cheat as the typed word for Everything when
 * the whole list equals Sequence. OnFrame calls DoGamepadCheatInput each frame, and half a second
 * without a new press empties the list.
 */
using static Vael.Game.Player.CheatScript.GamepadCheatInput;

namespace Vael.Game.Player;

// The one cheat for a gamepad. It has to be entered briskly and on its own: only a pause forgives a wrong press.
public sealed partial class CheatScript
{
    private const float GamepadCacheClearTime = 0.5f;
    private const int MostPresses = 20;

    private static readonly GamepadCheatInput[] Sequence =
        [DpadLeft, DpadDown, DpadRight, DpadUp, ButtonSouth, DpadUp, ButtonEast, DpadDown, DpadRight, DpadLeft];

    private readonly List<GamepadCheatInput> presses = new(MostPresses);
    private float sinceLastPress;

    /// <summary>
    /// The order must match the buttons array in DoGamepadCheatInput, whose index is cast to this
    /// type.
    /// </summary>
    public enum GamepadCheatInput
    {
        DpadLeft,
        DpadRight,
        DpadUp,
        DpadDown,
        ButtonEast,
        ButtonSouth,
    }

    public void DoGamepadCheatInput()
    {
        if (Controls.Pad is not { } pad)
            return;

        var before = presses.Count;
        ReadOnlySpan<InputButton> buttons = [pad.dpadLeft, pad.dpadRight, pad.dpadUp, pad.dpadDown, pad.buttonEast, pad.buttonSouth];
        // Presses beyond the limit are not recorded, so they do not restart the timer either.
        for (var i = 0; i < buttons.Length && presses.Count < MostPresses; i++)
            if (buttons[i].GetInput(InputState.Down))
                presses.Add((GamepadCheatInput)i);

        sinceLastPress = presses.Count > before ? 0 : sinceLastPress + Time.UnscaledDelta;
        // The finished sequence stays in the list until the pause, so without the test for a new
        // press it would be granted every frame.
        if (presses.Count > before && presses.SequenceEqual(Sequence))
            Grant(Everything);
        if (sinceLastPress >= GamepadCacheClearTime)
            presses.Clear();
    }
}
