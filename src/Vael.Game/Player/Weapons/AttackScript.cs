namespace Vael.Game.Player;

/// <summary>
/// Attacks with the weapon in hand. An attack starts (ammunition, motion, sound) and sets a delay running; it strikes once that
/// delay has fallen to the weapon's attack frame, and the next may start when it has run out.
/// </summary>
public sealed partial class AttackScript : Component, IStoppedByPause
{
    private const float CigarPause = 4;

    /// <summary>Divides every delay, until <see cref="firespeedtimer"/> runs out.</summary>
    public float firespeed = 1;
    public float firespeedtimer;

    public float attackdelaytimer;

    /// <summary>An attack is wanted; the last one has struck.</summary>
    public bool doattack, didattack = true;

    /// <summary>The press that threw a prop must be let go before anything attacks.</summary>
    public bool pauseafterthrowing;

    /// <summary>Above 0 once there has been a noise of fighting, which enemies hear whichever way they face. It never falls.</summary>
    public float alertfloat;

    /// <summary>Added to the view's kick once, as a rate.</summary>
    public float reloadbuck;
    public float cigartimer;
    public SoundSource? emptygunsound, cigarsound;

    private SelectionScript inventory = null!;
    private PlayerHealthManagement plrhealth = null!;
    private MyControllerScript mover = null!;
    private MyMouseLook look = null!;

    /// <summary>The animator of the weapon in hand.</summary>
    public Animator? daianim => Get<SelectionScript>()?.MainAnimator;

    protected override void OnFirstRun()
    {
        inventory = Need<SelectionScript>();
        plrhealth = Scene.Need<PlayerHealthManagement>(Names.Player);
        mover = Scene.Need<MyControllerScript>(Names.Player);
        look = Scene.Need<MyMouseLook>(Names.MainCamera);
        PrepareHits();
    }

    protected override void OnFrame()
    {
        var weapon = inventory.selectedweapon;
        if (HoldsSword && plrhealth.myarmor < BlockingArmour)
            LowerSword();
        RunDownTimers();
        altfire();
        if (doblock)
            block();

        look.buck += reloadbuck * Time.Delta * 100;
        reloadbuck = 0;
        QuickMelee();
        NoticeEmptyWeapon(weapon);
        if (Controls.Pressed(Actions.Flip))
            Trick(weapon);
        Smoke(weapon);
        FollowTrigger(weapon);
        RunAttack(weapon);
    }

    private static void RunDown(ref float timer) => timer = MathF.Max(timer - Time.Delta, 0);

    private void RunDownTimers()
    {
        RunDown(ref detonatetimer);
        RunDown(ref attackdelaytimer);
        RunDown(ref staffmeleetimer);
        if ((firespeedtimer -= Time.Delta) < 0)
            (firespeed, firespeedtimer) = (1, 0);
        if (!Controls.Held(Actions.Fire))
            currentm16spread = MathF.Max(currentm16spread - SpreadRecovery * Time.Delta, 0);
    }

    // The mortar stays in hand when it is empty: its shells may still be waiting to be set off.
    private void NoticeEmptyWeapon(int weapon)
    {
        if (weapon == Weapon.None || inventory.AmmoOf(weapon) > 0)
            return;

        if (Controls.Pressed(Actions.Fire))
            emptygunsound?.Play();
        if (!Controls.Released(Actions.Fire) || inventory.weapontogetto != weapon || weapon is Weapon.Sickles or Weapon.Mortar)
            return;

        var next = weapon - 1;
        while (next > Weapon.None && !(inventory.Owns(next) && inventory.AmmoOf(next) > 0))
            next--;
        inventory.weapontogetto = next;
    }

    private void Smoke(int weapon)
    {
        cigartimer = MathF.Min(cigartimer + Time.Delta, CigarPause);
        if (weapon != Weapon.Cigar || cigartimer < CigarPause || pauseafterthrowing || !Controls.Pressed(Actions.Fire))
            return;

        cigartimer = 0;
        inventory.Animate(WeaponTriggers.Cigar);
        cigarsound?.Play();
        if (plrhealth.myhealth < PlayerHealthManagement.Full)
            plrhealth.myhealth++;
    }

    private void FollowTrigger(int weapon)
    {
        if (Controls.Held(Actions.Fire))
        {
            if (weapon == Weapon.None)
                inventory.weapontogetto = inventory.holsteredweapon;
            if (MayChargeSword && attackdelaytimer <= 0)
                ChargeSword();
            else
                doattack = true;
        }

        if (Controls.Released(Actions.Fire))
        {
            doattack = false;
            ReleaseSword();
            pauseafterthrowing = false;
        }
    }

    private void RunAttack(int weapon)
    {
        doattack &= inventory.selectedweapon == inventory.weapontogetto;
        if (attackdelaytimer <= 0)
        {
            if (doattack && !pauseafterthrowing && Start(weapon))
                (attackdelaytimer, didattack) = (TimingOf(weapon).Delay / firespeed, false);
            doattack = false;
        }

        if (didattack || weapon is Weapon.None or Weapon.Cigar)
            return;

        if (attackdelaytimer <= TimingOf(weapon).AttackFrame || (HoldsSword && IsSwordCharged))
        {
            didattack = true;
            Strike(weapon);
        }
    }
}
