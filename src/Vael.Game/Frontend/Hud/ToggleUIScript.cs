/*
 * Switches the listed objects and the HUDs beneath them on or off together, and keeps the state in
 * currentlyvisible, which HudBase reads whenever it applies its detail level.
 */
namespace Vael.Game.Frontend;

/// <summary>Takes the HUD off the screen for a player who has switched it off.</summary>
public sealed class ToggleUIScript : Component
{
    public Entity?[] objectstohide = [];
    public bool currentlyvisible = true;

    public void hidestuff(bool visible)
    {
        // Without this, the current HUD would show itself again in its next late frame.
        currentlyvisible = visible;
        for (var index = 0; index < objectstohide.Length; index++)
        {
            hidespecificstuff(index, visible);
            foreach (var hud in objectstohide[index]?.GetAllInChildren<HudBase>(includeHidden: true) ?? [])
                hud.SetVisible(visible);
        }
    }

    public void hidespecificstuff(int index, bool visible)
    {
        objectstohide[index]?.Get<Graphic>()?.Enabled = visible;
        objectstohide[index]?.Get<UiGroup>()?.Alpha = visible ? 1 : 0;
    }
}
