/*
 * Builds the bolt, shell, rivet and energy shot as entities ready to launch. Each goes through
 * Flying, which sets the layer, collider, body and time limit, and then gains its visible extras
 * and the script that holds its damage or explosion. Straight and Bouncing supply the two kinds of
 * body. No speed is set here, so whoever launches one must give it.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Templates.ParticleStyles;

namespace Vael.Content.Templates;

/// <summary>What the player's weapons launch.</summary>
public static class PlayerProjectiles
{
    /// <summary>
    /// In seconds. It removes a projectile that nothing else has ended, and limits the bolt's wake
    /// as well.
    /// </summary>
    private const float LongestFlight = 5;

    /// <summary>It carries about 120 units through the air, and 20 past the first wall.</summary>
    public static Entity Bolt => Memo.Of(static () =>
        Flying(Ammunition.Bolt, new SphereCollider { Radius = 0.22f, IsTrigger = true }, Straight(drag: 0.8f)).With(
            Streak(EnemyProjectiles.SeaLight, width: 0.1f, seconds: 0.25f),
            new SlowedByWalls { Drag = 4 },
            new ArrowScript { trail = BoltWake, startdelay = 0.03f },
            new ArrowHitScript { mydamage = 105, hitparticles = ShotEffects.BoltImpact }));

    /// <summary>
    /// Its alivetime of 3 is below the 5 seconds of Flying's timer; above 5, the timer would remove
    /// the shell first.
    /// </summary>
    public static Entity MortarShell => Memo.Of(static () =>
        Flying(Ammunition.MortarShell, new SphereCollider { Radius = 0.14f }, Bouncing()).With(
            Streak(Color.Hex(0xd0c8c0), width: 0.1f, seconds: 0.3f),
            new Flare { Color = Color.Hex(0xff4028), Size = 0.9f },
            new SoundSource { Clip = Sounds.GrenadeBounce, SpatialBlend = 1, Far = 50 },
            new BuzzSawHitScript { explosion = Explosions.Large, alivetime = 3 }));

    /// <summary>
    /// It carries 35 damage of its own, apart from the 75 of the small explosion.
    /// </summary>
    public static Entity Rivet => Memo.Of(static () =>
        Flying(Ammunition.Rivet, new SphereCollider { Radius = 0.12f }, Straight()).With(
            Streak(Color.Hex(0xff8828), width: 0.12f, seconds: 0.12f),
            new RivetHitScript { mydamage = 35, explosion = Explosions.Small }));

    /// <summary>Launch it faster than 30.</summary>
    public static Entity Energy => Memo.Of(static () =>
        Flying(Projectiles.Spark, new SphereCollider { Radius = 0.2f }, Straight(drag: 0.2f, bounciness: 0.9f)).With(
            new SoundSource { Clip = Sounds.Ricochet, SpatialBlend = 1 },
            new EnergyProjectileScript { mydamage = 40, hitparticles = ShotEffects.BoltImpact }));

    /// <summary>
    /// The wake is an entity of its own with its own timer, not a child of the bolt, and its
    /// emitter waits to be started.
    /// </summary>
    private static Entity BoltWake => new Entity("BoltWake").With(
        new FollowOb(),
        new ParticleEmitter(Motes with { Rate = 120, Loops = true, Speed = 1.2f, Size = 0.09f, Lifetime = 0.6f })
        {
            StartColor = EnemyProjectiles.SeaLight,
            PlaysWhenEnabled = false,
        },
        new DestroyObjectAfterTime { lifetime = LongestFlight });

    /// <summary>
    /// Without drag it keeps its speed until it hits something, since no gravity acts on it. Frozen
    /// rotation keeps a knock from turning it off its line.
    /// </summary>
    private static Body Straight(float drag = 0, float bounciness = 0) =>
        new() { HasGravity = false, FreezesRotation = true, Mass = 0.2f, Drag = drag, Bounciness = bounciness };

    private static Body Bouncing() => new() { Bounciness = 0.5f, Friction = 0.6f, SpinDrag = 3 };

    /// <summary>
    /// The end colour is the same hue at zero alpha, so the tail fades without shifting towards
    /// another colour.
    /// </summary>
    private static Trail Streak(Color color, float width, float seconds) =>
        new() { Duration = seconds, StartWidth = width, EndWidth = 0, StartColor = color.WithAlpha(0.6f), EndColor = color.WithAlpha(0) };

    /// <summary>
    /// The collider decides how it meets things: the bolt's is a trigger, which passes through what
    /// it touches, while the others are solid and so stop or bounce.
    /// </summary>
    private static Entity Flying(Model model, Collider collider, Body body)
    {
        var projectile = model.CreateRigid();
        projectile.Layer = Layers.PlayerProjectile;
        return projectile.With(collider, body, new HiddenAtTheMuzzle(), new DestroyObjectAfterTime { lifetime = LongestFlight });
    }
}
