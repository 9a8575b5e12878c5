/*
 * Holds the inventory for the level being played and runs the weapon in hand. The first run copies
 * weapons, ammunition and variants from PersistScript; after that OnFrame settles ammunition and
 * timers, then reads input, switches and shows the model. That order lets a choice reach the hands
 * in the same frame when no attack holds it back. OnEnabled puts this instance in Current, which a
 * runtime reset clears.
 */
namespace Vael.Game.Player;

/// <summary>What the player carries: weapons, ammunition, keys and the power-ups that run on a timer.</summary>
public sealed partial class SelectionScript : Component, IStoppedByPause
{
    public bool[] weaponinventory = new bool[PersistScript.WeaponSlots];
    public float[] ammoinventory = new float[PersistScript.WeaponSlots];
    public float[] maxammo = new float[PersistScript.WeaponSlots];
    public float[] zoomamount = [.. Enumerable.Repeat(1f, PersistScript.WeaponSlots)];
    /// <summary>
    /// Keeps the keys, since weaponnames is overwritten with the looked-up texts and has to be
    /// filled again when the language changes.
    /// </summary>
    public string[] weapontags = [.. Weapon.NameKeys];
    public string[] weaponnames = [.. Weapon.NameKeys];

    /// <summary>The variant is in use now.</summary>
    public bool havedualshotguns, havedualpistols, havesupershotgun, havedaikatana;

    /// <summary>The variant is owned for good: it can be put aside, and comes back once another weapon has been asked for.</summary>
    public bool permduals, permshotguns, permdaikatana, permsupershotgun;
    public bool havesingleshotgun;

    public bool haveredkey, havebluekey, haveyellowkey;

    public bool weaponenhance, ignorelava;
    public float enhancetimer, lavasuittimer;

    /// <summary>The player is on a ladder.</summary>
    public bool havejetpack;
    public int speedmultiply = 1;
    public bool infiniteammo, flipwheel;

    private LanguageWatch language;
    private Image? enoverlay;

    static SelectionScript() => Runtime.OnReset(() => Current = null);

    public static SelectionScript? Current { get; set; }

    public bool Owns(int weapon) => weaponinventory[Weapon.SlotOf(weapon)];

    /// <summary>
    /// Returns the array element itself, so callers can assign to it. None has slot -1 and throws,
    /// here and in Owns.
    /// </summary>
    public ref float AmmoOf(int weapon) => ref ammoinventory[Weapon.SlotOf(weapon)];

    /// <summary>Both shotguns eat from one pool of shells.</summary>
    public void Spend(int weapon, int rounds)
    {
        AmmoOf(weapon) -= rounds;
        // Both have to go down, because OnFrame raises the two to the larger: with 10 shells,
        // taking 2 from one alone would be back at 10 in the next frame.
        if (weapon is Weapon.Shotgun or Weapon.SuperShotgun)
            AmmoOf(weapon == Weapon.Shotgun ? Weapon.SuperShotgun : Weapon.Shotgun) -= rounds;
    }

    public void SwitchNames()
    {
        for (var i = 0; i < weaponnames.Length; i++)
            weaponnames[i] = Texts.Get(weapontags[i]);
    }

    /// <summary>Takes over what the run has brought to this level.</summary>
    public void startlevel()
    {
        var run = PersistScript.FindOrCreate();
        // Has to come before the copies, so that they take what the reset leaves.
        if (run.hardcore)
            run.resetweapons();

        Array.Copy(run.weaponinventory, weaponinventory, PersistScript.WeaponSlots);
        Array.Copy(run.ammoinventory, ammoinventory, PersistScript.WeaponSlots);
        // Setting both alike leaves no switch pending, so SwitchWhenReady plays no draw sound;
        // OnFirstRun plays the one for the sickles itself.
        weapontogetto = selectedweapon = run.selectedweapon;
        (havedualshotguns, havedualpistols, havedaikatana) = (run.havedualshotguns, run.havedualpistols, run.havedaikatana);
        (permshotguns, permduals, permdaikatana) = (run.permshotguns, run.permduals, run.permdaikatana);
        (run.pacifistaward, run.lowtechaward, run.ninjaaward, run.completionistaward) = (true, true, true, false);

        if (Scene.Find<PlayerHealthManagement>(Names.Player) is { } health)
            (health.myhealth, health.myarmor) = (run.playerhealth, run.playerarmor);
        if (Scene.Find<ScreenSizeScript>(Names.Player) is { } screen)
        {
            (screen.currentsize, screen.huddetail) = (run.screensize, run.huddetail);
            screen.sethudstuff();
        }
    }

    protected override void OnEnabled() => Current = this;

    protected override void OnFirstRun()
    {
        enoverlay = Scene.Find<Image>(Names.EnhanceOverlay);
        startlevel();
        if (weapontogetto == Weapon.Sickles)
            sickledrawsound?.Play();
        SwitchNames();
    }

    protected override void OnFrame()
    {
        if (language.Changed())
            SwitchNames();
        if (infiniteammo)
            maxammo.CopyTo(ammoinventory, 0);
        // Shells gained for either gun count for both: 8 and 12 become 12 and 12.
        AmmoOf(Weapon.Shotgun) = AmmoOf(Weapon.SuperShotgun) = MathF.Max(AmmoOf(Weapon.Shotgun), AmmoOf(Weapon.SuperShotgun));

        RunDownPowerUps();
        RestoreVariants();
        ReadRequests();
        SwitchWhenReady();
        ShowWeaponInHand();
    }

    private void RunDownPowerUps()
    {
        lavasuittimer = MathF.Max(lavasuittimer - Time.Delta, 0);
        enhancetimer = MathF.Max(enhancetimer - Time.Delta, 0);
        // The flags can only be cleared here, so whoever sets one must set its timer too, or it is
        // gone by the next frame.
        ignorelava &= lavasuittimer > 0;
        weaponenhance &= enhancetimer > 0;
        enoverlay?.Enabled = weaponenhance;
    }

    private void RestoreVariants()
    {
        // Only turns variants on. One that ToggleVariant has put aside stays aside while its
        // weapon is still the one asked for.
        havedaikatana |= permdaikatana && weapontogetto != Weapon.Sickles;
        havedualpistols |= permduals && weapontogetto != Weapon.Pistol;
        havedualshotguns |= permshotguns && weapontogetto != Weapon.Shotgun;
        havesupershotgun |= permsupershotgun && weapontogetto != Weapon.SuperShotgun;
    }
}
