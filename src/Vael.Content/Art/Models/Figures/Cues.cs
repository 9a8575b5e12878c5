namespace Vael.Content.Art.Models;

/// <summary>The triggers and limb names that figures and props have in common.</summary>
public static class Cues
{
    public const string Alerted = EnemyTriggers.Alerted;
    public const string Attack = EnemyTriggers.Attack;
    public const string Damage = EnemyTriggers.Damage;
    public const string Frozen = EnemyTriggers.Frozen;
    public const string Open = PropTriggers.Open;
    public const string Close = PropTriggers.Close;
    public const string Flush = PropTriggers.Flush;

    /// <summary>The marker where a figure's shots leave it.</summary>
    public const string Muzzle = "Muzzle";
}
