/*
 * Hits enter through takedamage, which lets Absorb split them between armour and health and then
 * plays the effects. OnFrame lands any timed hit, wears off drink, and only then checks for death,
 * so a fatal timed hit is acted on in the same frame. Because death is judged there from myhealth,
 * it also follows when other code sets the health to zero.
 */
namespace Vael.Game.Player;

/// <summary>The player's health, armour ("Morale" on screen) and sobriety.</summary>
public sealed partial class PlayerHealthManagement : Component
{
    /// <summary>As much health or armour as ordinary means can give.</summary>
    public const float Full = 100;

    private const float LowHealth = 25, DrinksToGetDrunk = 4;
    private const float BlindingDamage = 50, HitKick = 5;
    private const int HardestKindDifficulty = 2;

    public float myhealth = Full, myarmor = Full;
    public bool godmode;

    /// <summary>Drinks taken.</summary>
    public float drunkness;

    public float drunkentimer;

    /// <summary>A single hit that a level can have land after a while.</summary>
    public float timeddamageamount, timeddamagetimer;

    public SoundSource? mydamagesound;

    private Entity? damageoverlay, lowhealthoverlay;

    public static PlayerHealthManagement? Current => Scene.First<PlayerHealthManagement>();

    public bool IsDrunk => drunkness >= DrinksToGetDrunk;

    /// <summary>The only way in which the player is hurt.</summary>
    public void takedamage(float damage)
    {
        if (iamdead)
            return;

        // The multiplier and the award are lost even in god mode, which spares only health and
        // armour.
        StatScript.Current?.multiplier = 0;
        PersistScript.Current?.ninjaaward = false;
        if (!godmode)
            Absorb(damage);
        (myhealth, myarmor) = (MathF.Ceiling(myhealth), MathF.Ceiling(myarmor));

        // A hit of 25 shows the overlay at half strength, and 50 or more at full.
        damageoverlay?.Need<Graphic>().SetColorAlpha(Scalar.Saturate(damage / BlindingDamage));
        Scene.Find<MyMouseLook>(Names.MainCamera)?.buck -= HitKick;
        mydamagesound?.Play();
        MyControllerScript.SnapToNormalTime();
        PersistScript.Current?.VibrationController?.AddVibration(duration: 0.1f, strength: 0.3f);
    }

    protected override void OnFirstRun()
    {
        (damageoverlay, lowhealthoverlay) = (Scene.Find(Names.DamageOverlay), Scene.Find(Names.LowHealthOverlay));
        deadtext = Scene.Find(Names.DeadText);
        deadtext?.Active = false;
    }

    protected override void OnFrame()
    {
        DealTimedDamage();
        SoberUp();
        lowhealthoverlay?.Active = myhealth <= LowHealth;
        if (myhealth <= 0)
            Die();
        if (iamdead && Controls.Pressed(Actions.Use) && !InGameMenuScript.IsOpen)
            TryAgain();
        // Absorb can take armour below zero: 3 left and a hit of 20 gives -7 until this line.
        myarmor = MathF.Max(myarmor, 0);
    }

    // Any armour at all softens the whole hit.
    private void Absorb(float damage)
    {
        if (myarmor <= 0)
        {
            myhealth -= damage;
            return;
        }

        myarmor -= MathF.Ceiling(damage / 2);
        // A hit of 15 costs 8 armour and 8 health, or 10 health when difficulty is above 2.
        // Without a StatScript the comparison is false and the divisor is 2.
        myhealth -= MathF.Ceiling(damage / (StatScript.Current?.difficulty > HardestKindDifficulty ? 1.5f : 2));
    }

    private void DealTimedDamage()
    {
        timeddamagetimer -= Time.Delta;
        // An amount of zero means that no hit is pending, however far the timer has run below
        // zero.
        if (timeddamagetimer > 0 || timeddamageamount <= 0)
            return;

        takedamage(timeddamageamount);
        // Clearing the amount makes the hit land once.
        timeddamageamount = 0;
    }

    private void SoberUp()
    {
        // True in the frame that uses up the last of the timer. Fewer than four drinks never wear
        // off here, so they add up however slowly they are taken.
        if (drunkentimer < Time.Delta && IsDrunk)
        {
            drunkness = 0;
            MessageLine.Notice.Show("Your head feels clearer", seconds: 4);
        }
        drunkentimer = MathF.Max(drunkentimer - Time.Delta, 0);
    }
}
