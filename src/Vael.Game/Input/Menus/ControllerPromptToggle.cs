/*
 * Follows the menu script's focus event, and copies the current focus whenever it is enabled.
 */
namespace Vael.Game.Input;

/// <summary>Shows its object only while a pad has the menus.</summary>
public sealed class ControllerPromptToggle : Component
{
    private InGameMenuScript ingame = null!;

    public void OnControllerFocusChanged() => Entity.Active = ingame.controllerfocus;

    /// <summary>
    /// Subscribes until destroyed, not until disabled, because the handler switches off its own
    /// object and must still hear the event that switches it on again.
    /// </summary>
    protected override void OnCreated()
    {
        ingame = Scene.Need<InGameMenuScript>(Names.Menu);
        ingame.ControllerFocusChanged += OnControllerFocusChanged;
    }

    protected override void OnEnabled() => OnControllerFocusChanged();

    protected override void OnDestroyed() => ingame.ControllerFocusChanged -= OnControllerFocusChanged;
}
