/*
 * Back presses are handled in the early step and the choice of steering in the late one. A back
 * press closes the loadout screen if it is open and otherwise leaves the map; while the confirm
 * box is open it is ignored here, because the box closes itself in its own late step. The late
 * step locks the cursor for keys or pad and replaces a lost selection.
 */
namespace Vael.Game.Frontend;

/// <summary>Hands the map to the mouse, or to keys and pad, whichever moved last. The latter always have something selected.</summary>
public sealed class MapScreenControllerScript : Component
{
    public MapScreenConfirmBoxScript mapScreenConfirmBox = null!;

    private bool controllerfocus;

    private LoadoutStuffScript Loadout => Need<LoadoutStuffScript>();

    /// <summary>
    /// Ordered from front to back, so a new selection lands on the layer that covers the others.
    /// </summary>
    private Entity? Frontmost => mapScreenConfirmBox.IsVisible ? mapScreenConfirmBox.PreferredSelectable
        : Loadout.loadoutback.Active ? Loadout.loadoutback
        : Scene.Find(Names.Canvas);

    protected override void OnFrame()
    {
        if (!NavigationInput.BackPressed || mapScreenConfirmBox.IsVisible)
            return;
        if (Loadout.loadoutback.Active)
            Loadout.toggleloadoutscreen();
        else
            FromMapToMenuScript.clickity();
    }

    protected override void OnLateFrame()
    {
        if (NavigationInput.IsPresent)
            controllerfocus = true;
        else if (Mouse.Motion != default)
            (controllerfocus, UiEvents.Selected) = (false, null);

        Display.CursorLocked = controllerfocus;
        if (controllerfocus && !HasUsableSelection())
            UiEvents.Selected = Control.FirstIn(Frontmost)?.Entity;
    }

    /// <summary>
    /// A selected entity without a Button also passes, since null does not match the pattern.
    /// </summary>
    private static bool HasUsableSelection() =>
        UiEvents.Selected is { IsActive: true } selected && selected.Get<Button>() is not { IsNavigable: false };
}
