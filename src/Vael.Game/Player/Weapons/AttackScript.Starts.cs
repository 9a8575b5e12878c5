/*
 * Begins an attack. RunAttack calls Start when the delay has run out, and only on true sets a new
 * delay and leaves a strike pending. Blades go to StartSwing; a gun gets its Shot from ShotOf,
 * pays for it and shows it, while the bullets wait for Strike, which later reads the toggles as
 * Start left them.
 */
namespace Vael.Game.Player;

public sealed partial class AttackScript
{
    /// <summary>How far to the right the next tracer starts.</summary>
    public float traceroffset;

    /// <summary>Which of a pair goes next: the left pistol, the right shotgun.</summary>
    private bool pistoltoggle, dualshotguntoggle;

    /// <returns>Whether an attack began.</returns>
    private bool Start(int weapon)
    {
        if (weapon == Weapon.Sickles)
        {
            StartSwing();
            return true;
        }

        if (weapon is Weapon.None or Weapon.Cigar || inventory.AmmoOf(weapon) <= 0)
            return false;

        // A shot costs two rounds. NoticeEmptyWeapon is silent while one is left, so the empty
        // sound is played here.
        if (weapon == Weapon.SuperShotgun && inventory.AmmoOf(weapon) <= 1)
        {
            emptygunsound?.Play();
            return false;
        }

        var shot = ShotOf(weapon);
        inventory.Spend(weapon, shot.Rounds);
        inventory.Animate(shot.Trigger, firespeed);
        traceroffset = shot.TracerOffset;
        // Flipped only after ShotOf has read them. On false ShotOf picks the right pistol; the
        // flag then becomes true, by which PlayMuzzleEffects finds the right pistol's particles. A
        // single gun leaves its flag alone.
        pistoltoggle ^= weapon == Weapon.Pistol && inventory.havedualpistols;
        dualshotguntoggle ^= weapon == Weapon.Shotgun && inventory.havedualshotguns;

        if (weapon is Weapon.Pistol or Weapon.AssaultRifle)
            shot.Sound?.Pitch = weapon == Weapon.Pistol ? Rng.Range(1, 1.08f) : Rng.Range(0.98f, 1.02f);
        shot.Sound?.Play();
        return true;
    }

    /// <summary>
    /// An enhanced crossbow spends no rounds, though Start still demands one in hand. Start keeps
    /// None, the cigar and the sickles from reaching the last arm.
    /// </summary>
    private Shot ShotOf(int weapon) => weapon switch
    {
        Weapon.Pistol when !inventory.havedualpistols => new(WeaponTriggers.Pistol, pistolsound, 0.1f),
        Weapon.Pistol when pistoltoggle => new(WeaponTriggers.LeftPistol, pistolsound, -0.1f),
        Weapon.Pistol => new(WeaponTriggers.RightPistol, pistolsound, 0.15f),
        Weapon.Shotgun when !inventory.havedualshotguns => new(WeaponTriggers.Shotgun, shotgunsound, 0.08f),
        Weapon.Shotgun when dualshotguntoggle => new(WeaponTriggers.RightShotgun, shotgunsound, 0.08f),
        Weapon.Shotgun => new(WeaponTriggers.LeftShotgun, shotgunsound, -0.08f),
        Weapon.SuperShotgun => new(WeaponTriggers.SuperShotgun, supershotgunsound, Rounds: 2),
        Weapon.AssaultRifle => new(WeaponTriggers.AssaultRifle, m16sound, 0.08f),
        Weapon.HuntingRifle => new(WeaponTriggers.HuntingRifle, riflesound),
        Weapon.Crossbow => new(WeaponTriggers.Crossbow, chainsawsound, Rounds: inventory.weaponenhance ? 0 : 1),
        Weapon.Mortar => new(WeaponTriggers.Mortar, buzzsawsound),
        _ => new(WeaponTriggers.Riveter, rivetersound),
    };

    private readonly record struct Shot(string Trigger, SoundSource? Sound, float TracerOffset = 0, int Rounds = 1);
}
