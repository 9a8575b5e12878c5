/*
 * Names the animator triggers that SelectionScript.Animate passes to the models in hand. The
 * constants say what happens in the game, while the strings have to match the animators letter for
 * letter, so a constant can be renamed freely but its string cannot.
 */
namespace Vael.Game.Player;

/// <summary>What the weapons in the player's hands can be told to do.</summary>
public static class WeaponTriggers
{
    /// <summary>Drops whatever was playing and brings the weapon up.</summary>
    public const string Draw = "StopAll";
    public const string Trick = "TrickTrigger";

    public const string RightSlash = "HammerSwingTrigger";
    public const string LeftSlash = "HammerSwingTrigger2";
    public const string RightChop = "HammerSwingTrigger3";
    public const string LeftChop = "HammerSwingTrigger4";

    public const string SwordForehand = "SwordTrigger";
    public const string SwordBackhand = "SwordTrigger2";
    public const string SwordCharge = "SwordChargeTrigger";
    public const string SwordChargedStrike = "SwordChargeStrikeTrigger";
    public const string SwordBlock = "SwordBlockTrigger";
    public const string SwordParry = "blockfam";
    public const string SwordLower = "SwordResetTrigger";

    public const string Pistol = "PistolFireTrigger";
    /// <summary>
    /// Animate sends a trigger to both hands, so each side needs a name of its own to fire alone.
    /// </summary>
    public const string LeftPistol = "LeftPistolFireTrigger";
    public const string RightPistol = "RightPistolFireTrigger";
    public const string Shotgun = "ShotgunFireTrigger";
    public const string LeftShotgun = "LeftShotgunTrigger";
    public const string RightShotgun = "RightShotgunTrigger";
    public const string LeftShotgunTrick = "LeftShotgunTrick";
    public const string RightShotgunTrick = "RightShotgunTrick";
    public const string SuperShotgun = "SuperShotgunFireTrigger";
    public const string AssaultRifle = "M16FireTrigger";
    public const string HuntingRifle = "RifleFireTrigger";
    /// <summary>
    /// The crossbow and the mortar go by chainsaw and buzz saw here, as they do in chainsawmodel
    /// and buzzsawmodel.
    /// </summary>
    public const string Crossbow = "ChainsawFireTrigger";
    public const string Mortar = "BuzzSawFireTrigger";
    public const string Riveter = "RiveterFireTrigger";
    public const string Cigar = "CigarTrigger";
}
