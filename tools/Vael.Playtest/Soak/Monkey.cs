/*
 * Feeds a headless game random input, one short burst for each call of Act. Act draws a number
 * that picks a key tap, a tour of the menus, heavy damage, a full arsenal or, in most cases,
 * Flail, which holds random keys while sweeping the mouse. The choices come from the Random handed
 * in, which the caller may seed.
 */
using Vael.Engine.Input;
using Vael.Engine.Ui;
using Vael.Game.Core;
using Vael.Game.Frontend;
using Vael.Game.Input;
using Vael.Game.Player;

namespace Vael.Playtest.Soak;

/// <summary>Plays like a cat on a keyboard.</summary>
public sealed class Monkey(HeadlessGame game, Random random)
{
    /// <summary>
    /// Left out of playKeys by action name, so that flailing does not trigger them at its own high
    /// rate.
    /// </summary>
    private static readonly string[] Rare = [Actions.QuickSave, Actions.QuickLoad, Actions.Restart];

    /// <summary>
    /// Down is listed twice, so it is drawn two times in six and the others once.
    /// </summary>
    private static readonly InputKey[] MenuKeys =
        [InputKey.Up, InputKey.Down, InputKey.Down, InputKey.Left, InputKey.Right, InputKey.Return];

    private readonly InputKey[] playKeys = [.. Actions.Defaults.Where(action => !Rare.Contains(action.Name)).Select(action => action.Key)];

    /// <summary>Called after every frame.</summary>
    public Action? Watching { get; init; }

    /// <summary>Does one thing, for a second or so.</summary>
    public void Act()
    {
        // Each bound takes what the ones above it left: 4 to 6 taps F9, three times in a hundred,
        // and 14 to 99 flails, 86 times in a hundred.
        switch (random.Next(100))
        {
            case < 4:
                game.Tap(InputKey.F5);
                break;
            case < 7:
                game.Tap(InputKey.F9);
                break;
            case < 8:
                game.Tap(InputKey.F8);
                break;
            case < 11:
                BrowseMenus();
                break;
            case < 12:
                PlayerHealthManagement.Current.IfExists()?.takedamage(1000);
                break;
            case < 14:
                Arm();
                break;
            default:
                Flail();
                break;
        }
    }

    private static void Arm()
    {
        if (SelectionScript.Current.IfExists() is not { } inventory)
            return;

        Array.Fill(inventory.weaponinventory, true);
        // Copied, so that spending ammunition does not lower the maximum. The target must be at
        // least as long as maxammo, or CopyTo throws.
        inventory.maxammo.CopyTo(inventory.ammoinventory, 0);
    }

    private void Flail()
    {
        InputKey[] keys = [InputKey.W, InputKey.Mouse0, InputKey.Space, InputKey.E];
        // Each of the four main keys has an even chance, and three more are drawn with repeats
        // allowed. Distinct keeps a key from being pressed twice, which leaves one to seven keys.
        keys = [.. keys.Where(_ => random.Next(2) == 0).Concat(random.GetItems(playKeys, 3)).Distinct()];
        var sweep = new Vector2(random.Next(-60, 61), random.Next(-8, 9));

        Array.ForEach(keys, game.Press);
        // The upper bound is exclusive: at 60 frames a second this makes 1 to 59 turns, each with
        // the same sweep.
        for (var frames = random.Next(1, game.Fps); frames > 0; frames--)
        {
            game.MoveMouse(sweep.X, sweep.Y);
            Watching?.Invoke();
        }
        Array.ForEach(keys, game.Release);
        game.Frame();
    }

    private void BrowseMenus()
    {
        game.Tap(InputKey.Escape);
        foreach (var key in random.GetItems(MenuKeys, 30))
            game.Tap(key);

        UiEvents.Selected = null;
        // Random keys may have led deep into the menus, so Escape is held repeatedly while the
        // game is still paused. Ten tries bound the loop, and it also ends when the scene has no
        // such menu.
        for (var tries = 0; tries < 10 && Scene.First<InGameMenuScript>() is { isPaused: true }; tries++)
            game.Hold(InputKey.Escape, seconds: 0.3f);
    }
}
