/*
 * Builds the enemies' templates, each from a Breed that starts with a figure, sounds, health and
 * body size. The chained steps then give it one way of moving, one way of attacking and any extras
 * such as flinching or drops. Memo.Of holds the result under its property, so readers share one
 * template and must not alter it for a single spawn. Missiles come from EnemyProjectiles and drops
 * from Pickups or Viscera. Ordinary is a list kept by hand: a new kind is missing from it until it
 * is added there.
 */
namespace Vael.Content.Templates;

/// <summary>What came back up from the sea bed.</summary>
public static partial class Enemies
{
    /// <summary>Every kind but the bosses.</summary>
    public static Entity[] Ordinary =>
        [Wrecker, Harpooner, Tidewaiter, BellDiver, Snapper, Lamprey, LanternJelly, Tusker, Barnacle, Netman, Glassling, BroodClam];

    /// <summary>
    /// It halts at 1.9, well inside the blow's reach of 3.2, so a player who backs off by up to 1.3
    /// during the wind-up can still be hit. The nulls are places in the drop list without a pickup,
    /// two of the four here.
    /// </summary>
    public static Entity Wrecker => Memo.Of<Entity>(static () =>
        new Breed(Figures.Wrecker, Sounds.Wrecker, health: 100, height: 2.2f, radius: 0.55f)
            .Chases(speed: 9, stopsAt: 1.9f)
            .Attacks(every: 0.5f, windUp: 0.45f, lasts: 0.9f, Attack.Blow(damage: 15, reach: 3.2f))
            .Drops(Pickups.Tonic, Pickups.Coin, null, null));

    /// <summary>
    /// The harpoon flies without gravity, so at speed 30 it needs 0.2 seconds to cover the stopping
    /// distance of 6, and about 2.3 to cover its whole range of 70.
    /// </summary>
    public static Entity Harpooner => Memo.Of<Entity>(static () =>
        new Breed(Figures.Harpooner, Sounds.Harpooner, health: 100, height: 2.3f, radius: 0.55f)
            .Chases(speed: 6, stopsAt: 6)
            .Attacks(every: 1.8f, windUp: 0.6f, lasts: 1.1f, Attack.Throw(EnemyProjectiles.Harpoon, damage: 20, speed: 30, range: 70))
            .ShootsFrom(up: 1.6f, ahead: 0.6f)
            .Drops(Pickups.Coin, Pickups.Tonic, null));

    /// <summary>
    /// The lambda given to With sets a field on the enemy's script directly, beside what the named
    /// steps set. Bullets fill two of the three drop places, RifleBelt one.
    /// </summary>
    public static Entity Tidewaiter => Memo.Of<Entity>(static () =>
        new Breed(Figures.Tidewaiter, Sounds.Tidewaiter, health: 70, height: 2.3f, radius: 0.5f)
            .Wanders(speed: 6.5f)
            .Attacks(every: 2.4f, windUp: 0.6f, lasts: 1.35f, Attack.Bullets(damage: 5, range: 40, burst: 3))
            .Flashes()
            .With(mind => mind.damagechance = 1.6f)
            .Drops(Pickups.Bullets, Pickups.Bullets, Pickups.RifleBelt));

    /// <summary>
    /// DepthCharge turns gravity on for its body, so this throw falls and bounces where the other
    /// missiles fly straight. The damage of 15 belongs to the throw; the blast has its own figure
    /// in EnemyProjectiles.
    /// </summary>
    public static Entity BellDiver => Memo.Of<Entity>(static () =>
        new Breed(Figures.BellDiver, Sounds.BellDiver, health: 320, height: 2.9f, radius: 0.75f, Gore.Armoured)
            .Wanders(speed: 3.5f)
            .Attacks(every: 2.2f, windUp: 0.8f, lasts: 1.4f,
                Attack.Throw(EnemyProjectiles.DepthCharge, damage: 15, speed: 26, range: 36, scatter: 2))
            .ShootsFrom(up: 2.3f, ahead: 0.7f)
            .Stoic(hitsPerFlinch: 30)
            .Drops(Pickups.Grenades));

    /// <summary>
    /// Five shots of 6 make 30 damage when all of them land, so change count and damage together.
    /// The range of 26 is the shortest of the throws here.
    /// </summary>
    public static Entity Netman => Memo.Of<Entity>(static () =>
        new Breed(Figures.Netman, Sounds.Netman, health: 170, height: 2.2f, radius: 0.55f)
            .Chases(speed: 8, stopsAt: 4.5f)
            .Attacks(every: 1.4f, windUp: 0.55f, lasts: 1.1f,
                Attack.Throw(EnemyProjectiles.Shot, damage: 6, speed: 42, range: 26, count: 5, scatter: 4))
            .ShootsFrom(up: 1.5f, ahead: 0.6f)
            .Flashes()
            .Stoic(hitsPerFlinch: 10)
            .Drops(Pickups.Shells));

    /// <summary>
    /// Unseen and faster than the other chasers, it still stops at 1.7, inside its reach of 3.
    /// </summary>
    public static Entity Glassling => Memo.Of<Entity>(static () =>
        new Breed(Figures.Glassling, Sounds.Glassling, health: 150, height: 1.9f, radius: 0.55f, Gore.Jelly)
            .Chases(speed: 12, stopsAt: 1.7f)
            .Attacks(every: 0.4f, windUp: 0.35f, lasts: 0.75f, Attack.Blow(damage: 20, reach: 3))
            .Unseen()
            .Stoic(hitsPerFlinch: 8)
            .Drops(Pickups.SmallHealth));

    /// <summary>
    /// The height is exactly twice the radius, so the body is as tall as it is wide; resize both
    /// together.
    /// </summary>
    public static Entity Snapper => Memo.Of<Entity>(static () =>
        new Breed(Figures.Snapper, Sounds.Snapper, health: 50, height: 1.1f, radius: 0.55f, Gore.Shellfish)
            .Hops(speed: 19)
            .Lunges(every: 1.5f, damage: 5));

    /// <summary>
    /// BroodClam releases this same template, so a change here also changes what comes out of the
    /// clam.
    /// </summary>
    public static Entity Lamprey => Memo.Of<Entity>(static () =>
        new Breed(Figures.Lamprey, Sounds.Lamprey, health: 15, height: 0.8f, radius: 0.4f, Gore.Beast)
            .Hops(speed: 17)
            .Lunges(every: 1.1f, damage: 2, AttackType.LungeAtPlayer));

    /// <summary>
    /// A full charge covers about 22 units, 20 a second for 1.1 seconds, at four times its walking
    /// speed. It drops a whole joint of raw meat, not an item from Pickups.
    /// </summary>
    public static Entity Tusker => Memo.Of<Entity>(static () =>
        new Breed(Figures.Tusker, Sounds.Tusker, health: 400, height: 2.3f, radius: 1.15f, Gore.Beast)
            .Chases(speed: 5, stopsAt: 4)
            .Charges(every: 2.8f, damage: 25, speed: 20, seconds: 1.1f)
            .Stoic(hitsPerFlinch: 40)
            .Drops(Viscera.Raw));

    /// <summary>
    /// The speed of 15 equals origspeed in EnemyProjectiles.Seeker, so keep the two in step.
    /// Turning 1.1 radians a second at that speed, a spark circles with a radius of about 13.6,
    /// which is why a close sidestep can shake it off.
    /// </summary>
    public static Entity LanternJelly => Memo.Of<Entity>(static () =>
        new Breed(Figures.LanternJelly, Sounds.LanternJelly, health: 80, height: 1.7f, radius: 0.85f, Gore.Jelly, lift: 0)
            .Flies(speed: 4.5f)
            .Attacks(every: 2.6f, windUp: 0.6f, lasts: 1, Attack.Throw(EnemyProjectiles.Spark, damage: 12, speed: 15, range: 55))
            .ShootsFrom(up: 0.85f, ahead: 0.7f)
            .With(new Flare { Color = EnemyProjectiles.SeaLight, Size = 3.5f, Brightness = 0.7f }));

    /// <summary>Place it 0.6 from a wall or a ceiling, facing away from it.</summary>
    public static Entity Barnacle => Memo.Of<Entity>(static () =>
        new Breed(Figures.Barnacle, Sounds.Barnacle, health: 90, height: 1.3f, radius: 0.65f, Gore.Shellfish, lift: 0)
            .Swivels(radiansPerSecond: 2.2f)
            .Attacks(every: 1.5f, windUp: 0.5f, lasts: 0.9f, Attack.Throw(EnemyProjectiles.Spit, damage: 10, speed: 28, range: 50))
            .ShootsFrom(up: 0.65f, ahead: 0.7f)
            .Holding(Figures.BarnacleBed.CreateRigid().With(new StaysBehind())));

    /// <summary>
    /// It launches from half its height. Reading Lamprey inside the lambda builds that template
    /// along with this one. The Pearl it throws is a missile, while the Pearl it drops is a
    /// treasure worth 10 morale.
    /// </summary>
    public static Entity BroodClam => Memo.Of<Entity>(static () =>
        new Breed(Figures.BroodClam, Sounds.BroodClam, health: 260, height: 2.2f, radius: 1.1f, Gore.Shellfish)
            .Stands()
            .Attacks(every: 2, windUp: 0.6f, lasts: 1.2f,
                Attack.Throw(EnemyProjectiles.Pearl, damage: 8, speed: 24, range: 60, scatter: 3, burst: 3))
            .ShootsFrom(up: 1.1f, ahead: 1)
            .Stoic(hitsPerFlinch: 20)
            .Releases(4, Lamprey)
            .Drops(Pickups.Pearl));
}
