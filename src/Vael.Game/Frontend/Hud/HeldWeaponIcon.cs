namespace Vael.Game.Frontend;

/// <summary>Shows the picture that goes with the weapon in hand.</summary>
public sealed class HeldWeaponIcon : Component
{
    /// <summary>One for each slot.</summary>
    public Texture[] pictures = [];

    protected override void OnLateFrame()
    {
        var image = Need<Image>();
        image.Texture = pictures.ElementAtOrDefault((SelectionScript.Current?.selectedweapon ?? 0) - 1);
        image.Enabled = image.Texture is not null;
    }
}
