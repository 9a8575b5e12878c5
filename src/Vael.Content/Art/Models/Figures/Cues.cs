namespace Vael.Content.Art.Models;

/// <summary>The triggers and limb names that figures and props have in common.</summary>
public static class Cues
{
    public const string Alerted = "AlertedTrigger";
    public const string Attack = "AttackTrigger";
    public const string Damage = "DamageTrigger";
    public const string Frozen = "FrozenTrigger";
    public const string Open = "OpenTrigger";
    public const string Close = "CloseTrigger";
    public const string Flush = "ToiletTrigger";

    /// <summary>The marker where a figure's shots leave it.</summary>
    public const string Muzzle = "Muzzle";
}
