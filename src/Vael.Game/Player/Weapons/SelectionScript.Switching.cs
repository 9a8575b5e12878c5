/*
 * Turns input into a weapon asked for, weapontogetto, and that into the one in hand,
 * selectedweapon. ReadRequests runs first in the frame and leaves selectedweapon alone;
 * SwitchWhenReady follows and makes the switch once no attack delay is left. Choose, PutAway and
 * scroll leave the switch itself to it, so a later request simply replaces one still waiting.
 */
namespace Vael.Game.Player;

public sealed partial class SelectionScript
{
    /// <summary>By slot.</summary>
    private static readonly string[] WeaponActions =
    [
        Actions.Sickles, Actions.Pistol, Actions.Shotgun, Actions.SuperShotgun, Actions.AssaultRifle,
        Actions.HuntingRifle, Actions.Crossbow, Actions.Mortar, Actions.Riveter, Actions.Cigar,
    ];

    public int selectedweapon;

    /// <summary>Takes the place of <see cref="selectedweapon"/> as soon as the attack under way is over.</summary>
    public int weapontogetto;
    public int holsteredweapon;
    public int lastselectedweapon = Weapon.Sickles;

    public SoundSource? weaponswitchsound, holstersound, sickledrawsound, sworddrawsound, shotgundrawsound, supershotgundrawsound;
    public SoundSource? m16drawsound, rifledrawsound, crossbowdrawsound, mortardrawsound, riveterdrawsound;

    /// <summary>The player's own choice of a weapon, for which whatever he is carrying is let fall.</summary>
    public void Choose(int weapon)
    {
        if (selectedweapon != weapon)
            lastselectedweapon = selectedweapon;
        Scene.Find<PickUpScriptV2>(Names.MainCamera)?.dropobject(false);
        weapontogetto = weapon;
    }

    /// <summary>Empties the hands. If they are empty already, what was put away before is still there to be drawn.</summary>
    public void PutAway()
    {
        if (selectedweapon != Weapon.None)
            holsteredweapon = selectedweapon;
        weapontogetto = Weapon.None;
    }

    /// <summary>Steps through the owned weapons, leaving out the cigar.</summary>
    public void scroll()
    {
        const int Last = Weapon.Riveter;
        var step = (Controls.Pressed(Actions.NextWeapon) ? 1 : 0) - (Controls.Pressed(Actions.PrevWeapon) ? 1 : 0);
        if (step == 0)
            return;

        // Counts on from the request, so quick presses add up while a switch waits. From empty
        // hands or the cigar it starts just outside the range: 0 + 1 lands on 1, and 10 - 1 on 9.
        var weapon = weapontogetto is >= 1 and <= Last ? weapontogetto : step > 0 ? 0 : Last + 1;
        for (var tries = 0; tries < Last; tries++)
        {
            // Wraps within 1 to 9: forward from 9, 18 % 9 + 1 is 1; back from 1, 8 % 9 + 1 is 9.
            weapon = (weapon + step - 1 + Last) % Last + 1;
            if (!Owns(weapon))
                continue;

            if (selectedweapon != Weapon.None && selectedweapon != weapon)
                lastselectedweapon = selectedweapon;
            weapontogetto = weapon;
            return;
        }
    }

    private void ReadRequests()
    {
        if (Controls.Pressed(Actions.Holster))
            ToggleHolster();

        for (var weapon = Weapon.Sickles; weapon <= Weapon.Cigar; weapon++)
        {
            if (!Owns(weapon) || !Controls.Pressed(WeaponActions[Weapon.SlotOf(weapon)]))
                continue;

            Choose(weapon);
            // Choose does not change selectedweapon, so a match means the weapon was in hand
            // before this press, which then swaps its variant.
            if (selectedweapon == weapon)
                ToggleVariant();
        }

        // The right side is read before either is written: with 2 in hand and 3 last, 3 is asked
        // for and 2 remembered. Choose can store None as the last weapon, hence the second check.
        if (AsksForLastWeapon() && selectedweapon != Weapon.None && lastselectedweapon != Weapon.None)
            (weapontogetto, lastselectedweapon) = (lastselectedweapon, selectedweapon);
        scroll();
    }

    private void ToggleHolster()
    {
        if (selectedweapon == Weapon.None)
        {
            // Still None if nothing has been put away, and then nothing changes.
            weapontogetto = holsteredweapon;
            return;
        }

        PutAway();
        holstersound?.Play();
    }

    private void ToggleVariant()
    {
        if (selectedweapon == Weapon.Sickles && permdaikatana)
            havedaikatana = !havedaikatana;
        else if (selectedweapon == Weapon.Pistol && permduals)
            havedualpistols = !havedualpistols;
        else if (selectedweapon == Weapon.Shotgun && permshotguns)
            havedualshotguns = !havedualshotguns;
        else
            return;

        DrawSound?.Play();
    }

    // With the wheel on, the same action held for longer belongs to the wheel.
    private static bool AsksForLastWeapon() => PersistScript.Current is { enableWeaponWheel: true }
        ? Controls.Released(Actions.LastUsedWeapon) && !WeaponWheel.IsAskedFor
        : Controls.Pressed(Actions.LastUsedWeapon);

    private void SwitchWhenReady()
    {
        // Without an AttackScript the pattern does not match, and the switch is made at once.
        if (weapontogetto == selectedweapon || Get<AttackScript>() is { attackdelaytimer: > 0 })
            return;

        selectedweapon = weapontogetto;
        // DrawSound goes by selectedweapon, so it must be read after the assignment.
        DrawSound?.Play();
    }

    private SoundSource? DrawSound => selectedweapon switch
    {
        Weapon.Sickles => havedaikatana ? sworddrawsound : sickledrawsound,
        Weapon.Shotgun => shotgundrawsound,
        Weapon.SuperShotgun => supershotgundrawsound,
        Weapon.AssaultRifle => m16drawsound,
        Weapon.HuntingRifle => rifledrawsound,
        Weapon.Crossbow => crossbowdrawsound,
        Weapon.Mortar => mortardrawsound,
        Weapon.Riveter => riveterdrawsound,
        _ => weaponswitchsound,
    };
}
