namespace Vael.Game.World;

/// <summary>The player's raised sword, as an enemy's attack meets it.</summary>
internal static class SwordBlock
{
    /// <summary>Degrees either side of straight ahead.</summary>
    private const float Arc = 70;
    private const float LeastArmour = 50;
    private const float ViewKick = -5;

    public static bool IsHeld => Sword is { doingblock: true };

    private static AttackScript? Sword => Scene.Find<AttackScript>(Names.WeaponAnimator);

    /// <summary>A bullet or a blow that gets past the sword also knocks it down.</summary>
    public static bool StopsShot(Entity player, Vector3 from)
    {
        var isBlocked = player.Forward.AngleTo(from - player.Position) < Arc && TryParry(player);
        if (isBlocked)
            Sword?.daianim?.Fire(WeaponTriggers.SwordParry);
        else
            Lower();
        return isBlocked;
    }

    public static bool Covers(Entity camera, Entity projectile) => camera.Forward.AngleTo(-projectile.Forward) <= Arc;

    /// <summary>For a projectile that the sword <see cref="Covers"/>. The last parry that the armour allows ends the block.</summary>
    public static bool StopsProjectile(Entity player)
    {
        if (!TryParry(player))
            return false;

        if (player.Need<PlayerHealthManagement>().myarmor >= LeastArmour)
            Sword?.daianim?.Fire(WeaponTriggers.SwordParry);
        else
            Lower();
        return true;
    }

    private static bool TryParry(Entity player)
    {
        if (Sword is not { doingblock: true } sword || player.Get<PlayerHealthManagement>() is not { myarmor: >= LeastArmour } health)
            return false;

        sword.blocksound?.Get<SoundSource>()?.Play();
        Scene.Find<MyMouseLook>(Names.MainCamera)?.buck = ViewKick;
        health.myarmor--;
        return true;
    }

    private static void Lower()
    {
        if (Sword is not { doingblock: true } sword)
            return;

        sword.daianim?.Fire(WeaponTriggers.SwordLower);
        sword.doingblock = false;
    }
}
