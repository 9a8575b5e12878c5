namespace Vael.Content.Templates;

public static partial class Enemies
{
    /// <summary>The great eel under the cannery. Its fan of acid is ducked behind a pillar, and its stream outrun sideways.</summary>
    public static Entity Mudgullet => Memo.Of<Entity>(static () =>
    {
        var acid = EnemyProjectiles.Missile(Projectiles.Acid, Color.Hex(0xb0f03c), Sounds.AcidSplash, radius: 0.3f);
        return new Breed(Figures.Mudgullet, Sounds.Mudgullet, health: 3000, height: 4.7f, radius: 1.3f, Gore.Beast)
            .Chases(speed: 7.5f, stopsAt: 8)
            .Attacks(every: 1.1f, windUp: 0.7f, lasts: 1.5f,
                Attack.Throw(acid, damage: 8, speed: 24, range: 70, count: 6, scatter: 9),
                Attack.Throw(acid, damage: 8, speed: 34, range: 70, scatter: 1, burst: 4))
            .ShootsFrom(up: 3.2f, ahead: 1.4f)
            .Drops(Pickups.HolyHealth)
            .Boss("BOSS_MUDGULLET")
            .With(new CheeveChecks { cheeveId = CheeveChecks.TipsyKill });
    });
}
