using static Vael.Game.Core.Layers;

namespace Vael.Game.Core;

/// <summary>The sets of layers that casts and cameras look at. Casts hit triggers too, so volumes and pickups are in none.</summary>
public static class Masks
{
    /// <summary>The solid level: what blocks blasts, lock-on and the view of a pickup, and what decals land on.</summary>
    public static readonly LayerMask Level = LayerMask.Of(Layers.World, Fixture, Ladder);

    /// <summary>What can be stood on, climbed, or bumped with the head.</summary>
    public static readonly LayerMask Ground = Level.With(Prop, PlayerBarrier);

    public static readonly LayerMask Enemies = LayerMask.Of(Enemy);

    /// <summary>Whatever walks, or lies about loose.</summary>
    public static readonly LayerMask Bodies = LayerMask.Of(Layers.Player, Enemy, Prop, Held, FreshRagdoll, Debris);

    public static readonly LayerMask Projectiles = LayerMask.Of(PlayerProjectile, EnhancedRivet, EnemyProjectile, ReflectedProjectile);

    public static readonly LayerMask BlocksPlayer = Ground.With(Enemy);

    public static readonly LayerMask PlayerShots = Level.With(Prop, Enemy, FreshRagdoll, Debris);

    /// <summary>What an enemy's eyes and bullets stop at.</summary>
    public static readonly LayerMask EnemyShots = Level.With(Prop, Layers.Player, Enemy);

    /// <summary>What the use key and the grab reach for.</summary>
    public static readonly LayerMask Usable = Level.With(Prop);

    public static readonly LayerMask HeldView = LayerMask.Of(WeaponView);

    public static readonly LayerMask WorldView = LayerMask.All.Without(WeaponView, Sky);
}
