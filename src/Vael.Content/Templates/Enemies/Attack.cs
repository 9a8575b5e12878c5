namespace Vael.Content.Templates;

/// <summary>The attacks that a <see cref="Breed"/> can be given. Damage is what one hit takes from the player.</summary>
public static class Attack
{
    // Enemies are hardier than the player, and a brawl between them should not take all day.
    private const float AgainstOthers = 2;

    private const float BurstPause = 0.15f;

    public static AlternateAttack Blow(float damage, float reach) => Of(AttackType.Hitscan, damage, reach);

    public static AlternateAttack Bullets(float damage, float range, int burst) => Of(AttackType.Hitscan, damage, range, burst);

    /// <param name="count">How many leave at once, scattered by <paramref name="scatter"/> degrees.</param>
    /// <param name="burst">How many times in a row.</param>
    public static AlternateAttack Throw(
        Entity projectile, float damage, float speed, float range, int count = 1, float scatter = 0, int burst = 1)
    {
        var attack = Of(AttackType.Projectiles, damage, range, burst);
        (attack.myprojectile, attack.projectilespeed, attack.numshots, attack.inaccuracy) = (projectile, speed, count, scatter);
        return attack;
    }

    internal static AlternateAttack Ram(AttackType type, float damage) => Of(type, damage, range: 0);

    private static AlternateAttack Of(AttackType type, float damage, float range, int burst = 1) => new()
    {
        mytype = type,
        mydamage = damage,
        mygooddamage = damage * AgainstOthers,
        attackrange = range,
        numshotsequence = burst,
        shotsequencetimer = BurstPause,
        prefiretime = 0.01f,
    };
}
