namespace Vael.Game.World;

/// <summary>The animation triggers that enemies answer to.</summary>
public static class EnemyTriggers
{
    public const string Alerted = "AlertedTrigger";
    public const string Attack = "AttackTrigger";
    public const string Damage = "DamageTrigger";
    public const string Frozen = "FrozenTrigger";
}
