/*
 * Sets the scale anew at every step, so a changed field or HUD setting needs no call; by default
 * the classic offset gives 1 * 0.5 = 0.5.
 */
namespace Vael.Game.Player;

/// <summary>Sizes the weapon in the player's hands.</summary>
public sealed class WeaponScaleScript : Component
{
    public float size = 1;
    public bool allowClassicHudScaling = true;
    public float classicHudScaleFactor = 0.5f;

    protected override void OnStep()
    {
        var makesRoom = allowClassicHudScaling && Scene.Find<ScreenSizeScript>(Names.Player) is { UsingClassicHudWeaponOffset: true };
        Entity.LocalScale = new(makesRoom ? size * classicHudScaleFactor : size);
    }
}
