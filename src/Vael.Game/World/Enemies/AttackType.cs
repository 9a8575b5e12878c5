namespace Vael.Game.World;

public enum AttackType
{
    /// <summary>An instant ray: a bullet, or with a short range a blow.</summary>
    Hitscan,

    Projectiles,

    /// <summary>Throws its body at the target and hurts whatever it lands on.</summary>
    Lunge,

    /// <summary>A lunge that is only ever aimed at the player, and hurts nothing else.</summary>
    LungeAtPlayer,

    /// <summary>A dash along the ground. Its touch hurts even between dashes.</summary>
    Charge,
}
