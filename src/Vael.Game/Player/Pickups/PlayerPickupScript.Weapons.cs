/*
 * Puts weapons, the sword and ammunition into the inventory. For an ordinary weapon, pickupweapon
 * first lets GiveWeapon hand it over, or a second one through TakeSecond, and then tops up the
 * same slot's ammunition. A result of false means that the item was not used. Weapons are not
 * switched here: the code only requests it through weapontogetto, and only while doautoswitch is
 * set.
 */
namespace Vael.Game.Player;

public sealed partial class PlayerPickupScript
{
    /// <summary>A weapon whose ammunition is already full is given, yet its item stays until there is room for that too.</summary>
    public bool pickupweapon(Entity item)
    {
        var contents = item.Need<WeaponPickupScript>();
        var taken = contents.giveweapon && GiveWeapon(item, contents);

        var slot = contents.weaponcontent;
        // A reference into the array, so the assignment below changes the inventory itself, and
        // the test for room counts rounds that TakeSecond has just added.
        ref var ammo = ref Inventory.ammoinventory[slot];
        if (ammo >= Inventory.maxammo[slot])
            return taken;

        // With 45 held, 10 in the item and a limit of 50, the player ends at 50 and the other 5
        // are lost.
        ammo = MathF.Min(ammo + contents.ammocontent, Inventory.maxammo[slot]);
        Announce(Texts.Get(contents.message), Names.WeaponFlashOverlay);
        return Take(item, ammopickupsound);
    }

    public bool PickUpSword(Entity item)
    {
        var inventory = Inventory;
        // This test must come before permdaikatana is set below, or the first sword would never
        // ask for the switch.
        if (doautoswitch && !inventory.permdaikatana)
            inventory.weapontogetto = Weapon.Sickles;
        inventory.permdaikatana = inventory.havedaikatana = true;
        inventory.lastselectedweapon = inventory.selectedweapon;
        inventory.Animate(WeaponTriggers.Draw);
        Announce(Texts.Get("PICKUP_FOUND_SWORD"), Names.WeaponFlashOverlay);
        return Take(item, weaponpickupsound);
    }

    public bool backpackpickup(Entity item)
    {
        // The contents need at least as many entries as the ammunition inventory, or Array.Copy
        // throws.
        Array.Copy(item.Need<BackpackScript>().contents, Inventory.ammoinventory, Inventory.ammoinventory.Length);
        MessageLine.Notice.Show(Texts.Get("PICKUP_BACKPACK"));
        return Take(item, holyhealthpickupsound);
    }

    /// <returns>Whether that alone has used the item up.</returns>
    private bool GiveWeapon(Entity item, WeaponPickupScript contents)
    {
        var inventory = Inventory;
        // Slots count from 0 and weapons from 1, so slot 2 holds weapon 3.
        var weapon = contents.weaponcontent + 1;
        if (inventory.Owns(weapon))
        {
            // Only pistols and shotguns can be doubled; another copy of any other weapon serves
            // just as ammunition.
            return weapon switch
            {
                Weapon.Pistol => TakeSecond(item, "PICKUP_ANOTHER_PISTOL", ref inventory.havedualpistols, ref inventory.permduals),
                Weapon.Shotgun => TakeSecond(item, "PICKUP_ANOTHER_SHOTGUN", ref inventory.havedualshotguns, ref inventory.permshotguns),
                _ => false,
            };
        }

        inventory.weaponinventory[contents.weaponcontent] = true;
        AutoSwitch(weapon);
        weaponpickupsound?.Play();
        Announce(Texts.Get(contents.message), Names.WeaponFlashOverlay);
        if (weapon != Weapon.Shotgun || item.Tag != Tags.WeaponPickup || inventory.havesingleshotgun)
            return false;

        (inventory.havedualshotguns, inventory.permshotguns, inventory.havesingleshotgun) = (false, false, true);
        // No sound is passed because the weapon's own was played above.
        return Take(item, sound: null);
    }

    /// <summary>
    /// The flags come by reference so that pistols and shotguns share these steps while each sets
    /// its own pair.
    /// </summary>
    private bool TakeSecond(Entity item, string message, ref bool inBothHands, ref bool ownedForGood)
    {
        if (inBothHands)
            return false;

        var (inventory, contents) = (Inventory, item.Need<WeaponPickupScript>());
        var slot = contents.weaponcontent;
        if (inventory.ammoinventory[slot] < inventory.maxammo[slot])
            inventory.ammoinventory[slot] += contents.ammocontent;

        inBothHands = ownedForGood = true;
        inventory.Animate(WeaponTriggers.Draw);
        AutoSwitch(slot + 1);
        Announce(Texts.Get(message), Names.WeaponFlashOverlay);
        return Take(item, weaponpickupsound);
    }

    /// <summary>
    /// Does nothing while selectedweapon is 0 or less; otherwise the weapon in hand is remembered
    /// as the last one.
    /// </summary>
    private void AutoSwitch(int weapon)
    {
        if (doautoswitch && Inventory is { selectedweapon: > 0 } inventory)
            (inventory.lastselectedweapon, inventory.weapontogetto) = (inventory.selectedweapon, weapon);
    }
}
