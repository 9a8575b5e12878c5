namespace Vael.Content.Templates;

public static partial class Enemies
{
    /// <summary>
    /// The keeper before you. No weapon takes him below his health floor: his level gives him reinforcements to call there,
    /// and something to die with (<see cref="DestructibleObjectScript.dieifthisnull"/>).
    /// </summary>
    public static Entity Orrin => Memo.Of(static () =>
    {
        const int HealthFloor = 300;
        var lamplight = Color.Hex(0xffc060);
        var flare = EnemyProjectiles.Missile(Projectiles.LampFlare, lamplight, Sounds.SparkHit, radius: 0.3f)
            .With(new Flare { Color = lamplight, Size = 2.5f });
        var voice = new Entity("Voice").With(new SoundSource());
        var room = new Entity("RoomNoises").With(new SoundSource { Clip = Sounds.WhaleCall });
        Entity[] lines = [Speech("ORRIN_LAST_1", "ORRIN_LAST_2"), Speech("ORRIN_GREETING_1", "ORRIN_GREETING_2")];

        Entity orrin = new Breed(Figures.Orrin, Sounds.Orrin, health: 3000, height: 3.1f, radius: 0.75f)
            .Wanders(speed: 9)
            .Attacks(every: 1.4f, windUp: 0.6f, lasts: 1.3f,
                Attack.Throw(flare, damage: 7, speed: 32, range: 70, scatter: 1, burst: 3),
                Attack.Throw(flare, damage: 6, speed: 22, range: 70, count: 5, scatter: 7),
                Attack.Throw(EnemyProjectiles.Spark, damage: 10, speed: 15, range: 70, count: 2, scatter: 10))
            .ShootsFrom(up: 2.1f, ahead: 1)
            .Boss("BOSS_ORRIN")
            .Holding([voice, room, .. lines])
            .With(new OrrinScript
            {
                minhealth = HealthFloor,
                myvoices = [Sounds.OrrinLines[5], Sounds.OrrinLines[0]],
                mysubs = lines,
                voiceobject = voice,
                roomnoises = room,
            })
            // Driving him to rave at his floor while the player still stands is an achievement.
            .With(new CheeveChecks { cheeveId = CheeveChecks.Poisoned });
        orrin.Need<DestructibleObjectScript>().minhealth = HealthFloor;
        return orrin;
    });

    private static Entity Speech(string first, string second) =>
        new Entity(first).With(new TriggerSubtitleScript { Subs = [first, second], Times = [4, 4], Priority = [true, true] });
}
