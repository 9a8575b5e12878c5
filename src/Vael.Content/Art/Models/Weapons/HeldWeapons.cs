using Vael.Content.Art.Shaping;
using static Vael.Content.Art.Models.WeaponLimbs;

namespace Vael.Content.Art.Models;

/// <summary>The weapons as the player sees them, hands and all. Each is right-handed; the left of a pair is shown in a mirror.</summary>
public static class HeldWeapons
{
    private const double Density = 330;

    /// <summary>How far forward the hand leans, in degrees, on an upright handle, a pistol grip and the wrist of a stock.</summary>
    private const float Upright = 0, Raked = 14, OnStock = 26;

    public static Model Sickle => Model.Of(
        root => Hold(root, WeaponModels.ShapeSickle, Upright), () => WeaponMoves.Sickle(isLeft: false), Density);

    public static Model Sword => Model.Of(root => Hold(root, WeaponModels.ShapeSword, Upright), WeaponMoves.Sword, Density);

    public static Model Cigar => Model.Of(root => Hold(root, ShapeLitCigar, Upright), WeaponMoves.Cigar, Density);

    public static Model Pistol => Model.Of(
        root => Hold(root, WeaponModels.ShapePistol, Raked), () => WeaponMoves.Pistol(Game.Player.WeaponTriggers.Pistol), Density);

    public static Model Shotgun => Model.Of(
        root => Hold(root, WeaponModels.ShapeShotgun, OnStock, support: (0, 0.038, 0.43), girth: 0.033),
        WeaponMoves.Shotgun, Density);

    /// <summary>One of a pair, with no hand to spare for its pump.</summary>
    public static Model PairedShotgun => Model.Of(
        root => Hold(root, WeaponModels.ShapeShotgun, OnStock), () => WeaponMoves.PairedShotgun(isLeft: false), Density);

    public static Model SuperShotgun => Model.Of(
        root => Hold(root, WeaponModels.ShapeSuperShotgun, OnStock, support: (0, 0.056, 0.37), girth: 0.046),
        WeaponMoves.SuperShotgun, Density);

    public static Model AssaultRifle => Model.Of(
        root => Hold(root, WeaponModels.ShapeAssaultRifle, Raked, support: (0, 0.04, 0.37), girth: 0.028),
        WeaponMoves.AssaultRifle, Density);

    public static Model HuntingRifle => Model.Of(
        root => Hold(root, WeaponModels.ShapeHuntingRifle, OnStock, support: (0, 0.05, 0.41), girth: 0.026),
        WeaponMoves.HuntingRifle, Density);

    public static Model Crossbow => Model.Of(
        root => Hold(root, WeaponModels.ShapeCrossbow, OnStock, support: (0, 0.045, 0.33), girth: 0.026),
        WeaponMoves.Crossbow, Density);

    public static Model Mortar => Model.Of(
        root => Hold(root, WeaponModels.ShapeMortar, OnStock, support: (0, 0.034, 0.38), girth: 0.034),
        WeaponMoves.Mortar, Density);

    public static Model Riveter => Model.Of(
        root => Hold(root, WeaponModels.ShapeRiveter, Raked, support: (0, 0.022, 0.36), girth: 0.027),
        WeaponMoves.Riveter, Density);

    /// <param name="support">Where the left hand cups it, if it does, and <paramref name="girth"/> its radius there.</param>
    private static void Hold(Part root, Action<Part> shapeWeapon, float lean, Point? support = null, double girth = 0)
    {
        var fist = root.Limb(Fist, (0, 0, -0.06));
        KeeperHands.AddRight(fist, root, lean);
        shapeWeapon(fist.Limb(Held, (0, 0.02, 0.05)));
        if (support is { } at)
            KeeperHands.AddLeft(root.Limb(Support, at), at, girth);
    }

    private static void ShapeLitCigar(Part held)
    {
        WeaponModels.ShapeCigar(held, cigar => cigar.Turned(-12).At(-0.008, 0.046, 0.035));
        held.Limb(Muzzle, (-0.008, 0.066, 0.128));
    }
}
