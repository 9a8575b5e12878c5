/*
 * Builds the Harbourmaster once as a Breed with three attacks, then hangs a separate shouting
 * voice on the finished entity.
 */
namespace Vael.Content.Templates;

public static partial class Enemies
{
    /// <summary>Fires round shot singly or by threes, and grapeshot at whoever comes close. He never stops shouting.</summary>
    public static Entity Harbourmaster => Memo.Of(static () =>
    {
        var ball = EnemyProjectiles.Missile(Projectiles.Cannonball, Color.Hex(0xff9030), Sounds.SmallExplosion, radius: 0.4f)
            .With(new Flare { Color = Color.Hex(0xff9030), Size = 2 });
        // Flashes follows Attacks because it hands the muzzle flash to the attacks already listed.
        // ShootsFrom counts from the feet, so 2.4 up becomes 2.4 - 4.4 / 2 = 0.2 above the origin.
        Entity boss = new Breed(Figures.Harbourmaster, Sounds.Harbourmaster, health: 4200, height: 4.4f, radius: 1.1f, Gore.Armoured)
            .Chases(speed: 7, stopsAt: 7)
            .Attacks(every: 1, windUp: 0.7f, lasts: 1.4f,
                Attack.Throw(ball, damage: 25, speed: 38, range: 80),
                Attack.Throw(ball, damage: 12, speed: 28, range: 80, scatter: 5, burst: 3),
                Attack.Throw(EnemyProjectiles.Shot, damage: 4, speed: 36, range: 80, count: 12, scatter: 11))
            .ShootsFrom(up: 2.4f, ahead: 1.4f)
            .Flashes()
            .Boss("BOSS_HARBOURMASTER");
        // Added after Boss, which resets the range of every sound source then on the entity, so
        // the shouts keep their own 40 and 200.
        return boss.Holding(Shouting(boss));
    });

    private static Entity Shouting(Entity speaker) => new Entity("Shouting").With(
        new SoundSource { SpatialBlend = 1, Near = 40, Far = 200 },
        new LoudEnemyVoScript { speaker = speaker, clips = Sounds.HarbourmasterShouts, mintime = 0.3f, maxtime = 1.2f });
}
