namespace Vael.Game.Player;

/// <summary>Gives each weapon a crosshair of its own, in place of the one chosen in the options.</summary>
public sealed class CrosshairBasedOnWeaponScript : Component
{
    public bool crosshairbasedonweapon;

    /// <summary>A style for each weapon number, starting with the empty hands.</summary>
    public int[] weaponcrosshairs = [];

    protected override void OnFrame()
    {
        var hairs = Need<CrosshairStyleScript>();
        hairs.Enabled = !crosshairbasedonweapon;
        if (crosshairbasedonweapon && Scene.Find<SelectionScript>(Names.WeaponAnimator) is { } inventory)
            Need<Image>().Texture = hairs.crosshairarray[weaponcrosshairs[inventory.weapontogetto]];
    }
}
