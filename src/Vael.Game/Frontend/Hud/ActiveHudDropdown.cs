namespace Vael.Game.Frontend;

/// <summary>Shows the HUD in use in the dropdown beside it.</summary>
public sealed class ActiveHudDropdown : Component
{
    protected override void OnEnabled() => Need<Dropdown>().Show(PersistScript.FindOrCreate().activehud);
}
