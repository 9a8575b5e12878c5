using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Vael.Game.Core;

/// <summary>Every layer that an entity can be on, and which of them meet.</summary>
public static class Layers
{
    public const int World = 0;

    /// <summary>Meets nothing and stops no cast: effects and trimmings.</summary>
    public const int Decoration = 1;

    /// <summary>A plain trigger volume: story triggers, teleporters, jump pads, hazards.</summary>
    public const int Volume = 2;

    public const int Pickup = 3;
    public const int Prop = 4;
    public const int PlayerProjectile = 6;

    /// <summary>The reach of an explosion, which unlike a plain volume also finds walls and doors.</summary>
    public const int Blast = 7;

    /// <summary>An unseen wall that holds the player back and lets everything else through.</summary>
    public const int PlayerBarrier = 8;

    public const int FreshRagdoll = 9;
    public const int Player = 10;

    /// <summary>A prop in the player's hands, or anything for the moment of a sight test that it must not block itself.</summary>
    public const int Held = 11;

    /// <summary>The speck at the player's eye that notices water and nothing else.</summary>
    public const int WaterProbe = 12;

    public const int ReflectedProjectile = 13;
    public const int Enemy = 14;
    public const int EnemyProjectile = 15;
    public const int EnhancedRivet = 16;
    public const int Ladder = 18;

    /// <summary>A body that only the level stops and no teleporter takes, like the spot of the flashlight.</summary>
    public const int NeverTeleported = 19;

    public const int Water = 20;
    public const int Extinguisher = 21;
    public const int Secret = 22;

    /// <summary>Gibs and settled ragdolls.</summary>
    public const int Debris = 23;

    /// <summary>Part of the level like <see cref="World"/>, for what is placed in it: doors, lifts, switches, fixtures.</summary>
    public const int Fixture = 26;

    /// <summary>Drawn by the weapon camera alone.</summary>
    public const int WeaponView = 28;

    /// <summary>Drawn by the sky camera alone.</summary>
    public const int Sky = 29;

    /// <summary>Meeting is mutual; a pair that no row names passes through each other unnoticed.</summary>
    public static LayerTable Table { get; } = new(
        (Player, Masks.Level.With(PlayerBarrier, Prop, Enemy, EnemyProjectile)),
        (Enemy, Masks.Level.With(Prop, Held, Enemy)),
        (Prop, Masks.Level.With(Prop, Held)),
        (Held, Masks.Level),
        (FreshRagdoll, Masks.Level),
        (Debris, Masks.Level),
        (NeverTeleported, Masks.Level),
        (PlayerProjectile, Masks.Level.With(Prop, Enemy, FreshRagdoll)),
        (EnhancedRivet, Masks.Level.With(Prop, Enemy, FreshRagdoll)),
        (EnemyProjectile, Masks.Level.With(Prop, Held, Enemy)),
        (ReflectedProjectile, Masks.Level.With(Prop, Enemy)),
        (Blast, Masks.Level | Masks.Bodies),
        (Volume, Masks.Bodies | Masks.Projectiles),
        (Water, Masks.Bodies.With(WaterProbe)),
        (Extinguisher, Masks.Bodies),
        (Pickup, LayerMask.Of(Player)),
        (Secret, LayerMask.Of(Player)));

    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "No rule of the game may run under another table, whichever host starts it.")]
    internal static void Install() => PhysicsWorld.Layers = Table;
}
