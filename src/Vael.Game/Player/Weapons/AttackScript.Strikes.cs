/*
 * Carries out an attack that Start has already paid for, so ammunition is not checked again.
 * RunAttack calls Strike once per attack, when the delay has fallen to the attack frame. Blades
 * branch off to StrikeWithBlade; guns set the kick, play the muzzle effects and then either shoot
 * through FireBullets or throw a projectile. The toggles, weaponenhance and currentm16spread shape
 * the shot.
 */
namespace Vael.Game.Player;

public sealed partial class AttackScript
{
    public const float CombatNoise = 0.1f;

    private const float GunRange = 1000;
    private const float FlashRange = 20;
    private const float DualPistolSpread = 0.03f;
    private const float SpreadGrowth = 3, SpreadRecovery = 7;
    private const float BoltSpeed = 100, ShellSpeed = 15, RivetSpeed = 50;

    /// <summary>
    /// Kept from 0 to m16inaccuracy: a strike of the assault rifle raises it, and RunDownTimers
    /// lowers it by SpreadRecovery a second while fire is not held.
    /// </summary>
    public float currentm16spread;

    private void Strike(int weapon)
    {
        if (weapon == Weapon.Sickles)
        {
            StrikeWithBlade();
            return;
        }

        // Replaces what is left of an earlier kick instead of adding to it.
        look.buck = TimingOf(weapon).Kick;
        PlayMuzzleEffects(weapon);
        switch (weapon)
        {
            case Weapon.Pistol:
                var spread = pistolinaccuracy + (inventory.havedualpistols ? DualPistolSpread : 0);
                FireBullets(spread, inventory.weaponenhance ? 2 : 1, pistoldamage, 3, 1);
                break;
            case Weapon.Shotgun:
                FirePellets(shotguninaccuracy, shotgunpellets, DeathStyle.Ragdoll);
                break;
            case Weapon.SuperShotgun:
                FirePellets(supershotguninaccuracy, supershotgunpellets, DeathStyle.Either);
                break;
            case Weapon.AssaultRifle:
                // Fired with the spread reached so far; the growth below counts from the next
                // shot. Enhancement makes the shot exact, but the spread still grows meanwhile.
                FireBullets(inventory.weaponenhance ? 0 : currentm16spread, 1, m16damage, 3, 1);
                currentm16spread = MathF.Min(currentm16spread + SpreadGrowth * Time.Delta, m16inaccuracy);
                break;
            case Weapon.HuntingRifle:
                FireBullets(0, 2, rifledamage, 16, 5);
                break;
            case Weapon.Crossbow:
                throwprojectile(arrowprojectile, BoltSpeed, 1, 0);
                RecoilFromBolt();
                break;
            case Weapon.Mortar:
                throwprojectile(buzzsawprojectile, ShellSpeed, 1, 0);
                detonatetimer = detonatedelay;
                break;
            case Weapon.Riveter:
                throwprojectile(rivetprojectile, RivetSpeed, 1, 0);
                break;
        }

        // A bolt leaves alertfloat as it was, so shooting one does not raise the alarm from here.
        if (weapon != Weapon.Crossbow)
            alertfloat = CombatNoise;
    }

    /// <summary>
    /// Enhancement doubles spread, pellets and damage, so a blast that hits in full does about four
    /// times the harm, and it overrides the style asked for. The count is cut to a whole number
    /// after the doubling: 7.5 pellets give 7, or 15 when enhanced.
    /// </summary>
    private void FirePellets(float spread, float pellets, DeathStyle style)
    {
        if (inventory.weaponenhance)
            FireBullets(2 * spread, (int)(2 * pellets), 2 * shotgundamage, 10, 6, DeathStyle.Either);
        else
            FireBullets(spread, (int)pellets, shotgundamage, 12, 4, style);
    }

    private void FireBullets(float spread, int count, float damage, float push, float lift, DeathStyle style = DeathStyle.Ragdoll)
    {
        shootbullet(spread, GunRange, count, damage, style, push, lift, doricnoise: true, ignoretracer: false);
        Scene.Find<WeaponFlashScript>(Names.WeaponFlash)?.flash = FlashRange;
    }

    // The toggles have already moved on, so they name the hand that did not fire.
    private void PlayMuzzleEffects(int weapon)
    {
        var (flash, shells) = weapon switch
        {
            Weapon.Pistol when !inventory.havedualpistols => (pistolparticles, pistolshells),
            Weapon.Pistol => pistoltoggle ? (rightpistolparticles, rightpistolshells) : (leftpistolparticles, leftpistolshells),
            Weapon.Shotgun when !inventory.havedualshotguns => (shotgunparticles, singleshotgunshells),
            Weapon.Shotgun => dualshotguntoggle ? (leftshotgunparticles, shotgunshellsLeft) : (rightshotgunparticles, shotgunshellsRight),
            Weapon.SuperShotgun => (shotgunparticles2, shotgunshells),
            Weapon.AssaultRifle => (m16particles, m16shells),
            Weapon.HuntingRifle => (rifleparticles, rifleshells),
            Weapon.Mortar => (mortarparticles, null),
            Weapon.Riveter => (riveterparticles, null),
            _ => default,
        };
        flash?.Play();
        shells?.Play();
    }

    /// <summary>A bolt shot downwards breaks a fall, and any bolt shoves the player off a wall or a ladder.</summary>
    private void RecoilFromBolt()
    {
        const float Lift = 0.12f, Shove = 0.1f;
        var forward = Entity.Forward;
        // Aimed straight down, forward.Y is -1, and a fall of -0.5 becomes -0.5 + 0.62 = 0.12, a
        // slight rise. A level shot changes nothing here, and one aimed upwards speeds the fall.
        if (mover.gravityforce < 0)
            mover.gravityforce -= forward.Y * (MathF.Abs(mover.gravityforce) + Lift);
        mover.realrocketjump -= forward * Shove;

        if (mover.Entity.Get<ClimbingPowerupScript>() is { } climbing)
            (climbing.onwall, climbing.ignoreshift) = (false, true);
        mover.Entity.Get<LadderUseScript>()?.ignoreladdertoggle = true;
    }
}
