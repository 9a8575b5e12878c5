namespace Vael.Game.World;

internal static class EnemyDamage
{
    /// <summary>What the difficulty multiplies an attack on the player by.</summary>
    public static float Scale => StatScript.Current?.difficultymultiplier ?? 1;
}
