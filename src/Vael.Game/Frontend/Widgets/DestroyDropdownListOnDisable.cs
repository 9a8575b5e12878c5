namespace Vael.Game.Frontend;

/// <summary>Sees to it that a dropdown whose page closes is not still open when the page comes back.</summary>
public sealed class DestroyDropdownListOnDisable : Component
{
    protected override void OnDisabled()
    {
        if (UiEvents.Selected == Entity)
            UiEvents.Cancel();
        Entity.Descendant(Dropdown.ListName)?.Destroy();
    }
}
