namespace Vael.Game.Frontend;

/// <summary>Opens the title menu on any press but Escape, and shows its object's children, the prompt, until then.</summary>
public sealed class MainMenuPressAnyKeyScript : Component
{
    private bool wasOpen;

    // Late, and only if it was closed before this frame too: the press that opened or closed the menu must not toggle it again.
    protected override void OnLateFrame()
    {
        var menu = Scene.Need<InGameMenuScript>(Names.Menu);
        if (!wasOpen && !menu.isPaused && Inputs.AnyPressed && !Keys.Pressed(InputKey.Escape))
            menu.togglemenu();

        wasOpen = menu.isPaused;
        foreach (var prompt in Entity.Children)
            prompt.Active = !wasOpen;
    }
}
