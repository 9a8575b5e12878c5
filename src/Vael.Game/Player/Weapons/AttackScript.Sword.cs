/*
 * Charges, swings and blocks with the sword that replaces the axe in the sickles' slot. While fire
 * is held FollowTrigger calls ChargeSword, and on release ReleaseSword asks for a charged or a
 * plain attack; SwingSword shows it, and StrikeWithSword deals the damage and empties swordcharge.
 * RunAttack reads that same charge to strike without waiting for the attack frame. OnFrame runs
 * block while doblock is set, whether or not the sword is raised.
 */
namespace Vael.Game.Player;

public sealed partial class AttackScript
{
    private const float BlockingArmour = 50;
    private const float HoldBeforeCharging = 0.15f;
    private const float ChargeRate = 2.45f;
    private const float BlockRadius = 1, BlockReach = 0.6f, ReturnSpeed = 50;

    /// <summary>From 0 to 1, at which a strike does three times the damage.</summary>
    public float swordcharge;

    /// <summary>The sword is held up, and turns away blows from the front.</summary>
    public bool doingblock;

    /// <summary>Whatever of <see cref="blocklayers"/> comes close in front is sent back, sword or no sword.</summary>
    public bool doblock;
    public LayerMask blocklayers;

    public SoundSource? swordsound, swordgore, swordhitsound, swordchargesound;

    /// <summary>The sound of a charged hit.</summary>
    public SoundSource? amuletsound2;
    public Entity? blocksound, swordchargehitparticles;

    private float initialswordchargetimer;
    private bool canchargesword = true;

    private bool HoldsSword => inventory is { selectedweapon: Weapon.Sickles, havedaikatana: true };

    private bool MayChargeSword => HoldsSword && plrhealth.myhealth >= PlayerHealthManagement.Full && !pauseafterthrowing;

    private bool IsSwordCharged => swordcharge >= 1;

    /// <summary>
    /// Handles one object a call. A projectile with the enemy script reflects itself; anything else
    /// changes layer, is turned and, if it has a body, flies off at ReturnSpeed.
    /// </summary>
    public void block()
    {
        var away = look.Entity.Forward;
        if (!Cast.Sphere(Entity.Position, BlockRadius, away, BlockReach, blocklayers, out var hit))
            return;

        blocksound?.Get<SoundSource>()?.Play();
        impacts.Place(hit.Point, Entity.Rotation);
        if (hit.Entity.Get<BasicEnemyProjectileScript>() is { } projectile)
        {
            projectile.Reflect(away);
            return;
        }

        (hit.Entity.Layer, hit.Entity.Rotation) = (Layers.ReflectedProjectile, Quaternion.Facing(away));
        hit.Body?.Velocity = away * ReturnSpeed;
    }

    private void RaiseSword()
    {
        if (!doingblock)
            inventory.Animate(WeaponTriggers.SwordBlock);
        doingblock = true;
    }

    private void LowerSword()
    {
        if (doingblock)
            inventory.Animate(WeaponTriggers.SwordLower);
        doingblock = false;
    }

    /// <summary>
    /// At a firespeed of 1 the first 0.15 s of holding add no charge; it then fills in 1 / 2.45,
    /// about 0.41 s.
    /// </summary>
    private void ChargeSword()
    {
        if ((initialswordchargetimer += Time.Delta) < HoldBeforeCharging / firespeed)
            return;

        // FollowTrigger may have asked for an attack while the delay still ran; left set, it would
        // begin a swing in mid-charge.
        doattack = false;
        swordcharge = MathF.Min(swordcharge + Time.Delta * firespeed * ChargeRate, 1);
        if (!canchargesword)
            return;

        canchargesword = false;
        inventory.Animate(WeaponTriggers.SwordCharge);
        swordchargesound?.Play();
    }

    /// <summary>
    /// FollowTrigger clears doattack before this call and pauseafterthrowing after it, so the
    /// release that ends a throw fails MayChargeSword and asks for no attack. A charge short of
    /// full is dropped for a plain swing.
    /// </summary>
    private void ReleaseSword()
    {
        (canchargesword, initialswordchargetimer) = (true, 0);
        if (MayChargeSword && IsSwordCharged)
        {
            (doattack, attackdelaytimer) = (true, 0);
        }
        else if (MayChargeSword && attackdelaytimer <= 0)
        {
            (doattack, swordcharge) = (true, 0);
            swordchargesound?.Stop();
        }
    }

    // The charged thrust is shown from here and not on the release, because a wound taken while charging lets it go as well.
    private void SwingSword()
    {
        if (IsSwordCharged)
        {
            inventory.Animate(WeaponTriggers.SwordChargedStrike);
            return;
        }

        inventory.Animate(look.lastlookdirection ? WeaponTriggers.SwordForehand : WeaponTriggers.SwordBackhand);
        look.lastlookdirection = !look.lastlookdirection;
        swordsound?.Play();
    }

    private void StrikeWithSword()
    {
        // DrunkenStrength scales only the charge's share: if it is 1, a charge of 0 gives the
        // plain damage, 0.5 twice and 1 three times as much. A partial charge can get here when a
        // wound stops the charging while fire is held.
        var damage = sworddamage * (1 + DrunkenStrength * 2 * swordcharge);
        if (Cut(SwordReach, damage, flings: true, DeathStyle.GentleGibs) is { } struck)
        {
            look.buck = SwordKick;
            PlayBlow(struck, swordgore, swordhitsound);
            if (IsSwordCharged)
            {
                amuletsound2?.Play();
                swordchargehitparticles?.Spawn(look.Entity.Position + look.Entity.Forward * 2);
            }
        }
        else if (IsSwordCharged)
        {
            meleeswish?.Play();
        }

        // Comes after the checks above, which still need the charge. Left at 1, it would make
        // RunAttack strike at the very start of the next swing.
        swordcharge = 0;
    }
}
