/*
 * Lists the items a player can pick up, each a model and its numbers handed to a helper in the
 * other half of the class. The helper takes the property's name for the entity and, for guns,
 * ammunition, comforts and treasures, for the message key: SuperShotgun asks for
 * PICKUP_SUPER_SHOTGUN. Renaming such a property therefore needs a matching change to the message.
 * Helpers cache by that name, so each read gives the same template.
 */
namespace Vael.Content.Templates;

/// <summary>
/// Everything that is taken by touching it. A template's own position is how far above the floor it belongs.
/// Keys and power-ups hang where they are put; the rest settles on the ground below.
/// </summary>
public static partial class Pickups
{
    public static Entity Pistol => Gun(WeaponModels.Pistol, Weapon.Pistol, rounds: 12);

    public static Entity Shotgun => Gun(WeaponModels.Shotgun, Weapon.Shotgun, rounds: 8);

    /// <summary>
    /// The only gun here with a tag of its own in place of the common WeaponPickup.
    /// </summary>
    public static Entity SuperShotgun => Gun(WeaponModels.SuperShotgun, Weapon.SuperShotgun, rounds: 8, Tags.SuperShotgun);

    public static Entity AssaultRifle => Gun(WeaponModels.AssaultRifle, Weapon.AssaultRifle, rounds: 40);

    public static Entity HuntingRifle => Gun(WeaponModels.HuntingRifle, Weapon.HuntingRifle, rounds: 4);

    public static Entity Crossbow => Gun(WeaponModels.Crossbow, Weapon.Crossbow, rounds: 8);

    public static Entity Mortar => Gun(WeaponModels.Mortar, Weapon.Mortar, rounds: 6);

    public static Entity Riveter => Gun(WeaponModels.Riveter, Weapon.Riveter, rounds: 12);

    /// <summary>
    /// Made as a prize, so it carries no rounds and does not settle, but it borrows the guns'
    /// enlarged pose.
    /// </summary>
    public static Entity Sword => Prize(WeaponModels.Sword, Tags.Sword, 0xa8d0ff, Enlarged);

    /// <summary>
    /// Ammunition names the weapon only to find its slot; it never gives the weapon itself.
    /// </summary>
    public static Entity Bullets => Ammunition(Items.Bullets, Weapon.Pistol, rounds: 15);

    public static Entity Shells => Ammunition(Items.Shells, Weapon.Shotgun, rounds: 4);

    public static Entity ShellBox => Ammunition(Items.ShellBox, Weapon.Shotgun, rounds: 12);

    /// <summary>For the assault rifle.</summary>
    public static Entity RifleBelt => Ammunition(Items.RifleBelt, Weapon.AssaultRifle, rounds: 30);

    /// <summary>For the hunting rifle.</summary>
    public static Entity RifleRounds => Ammunition(Items.RifleRounds, Weapon.HuntingRifle, rounds: 3);

    public static Entity Bolts => Ammunition(Items.Bolts, Weapon.Crossbow, rounds: 5);

    public static Entity Grenades => Ammunition(Items.Grenades, Weapon.Mortar, rounds: 4);

    public static Entity Rivets => Ammunition(Items.Rivets, Weapon.Riveter, rounds: 8);

    /// <summary>
    /// Memo.Named passes the property's name in, since Item does not take it from the caller. The
    /// spread copies MostAmmunition, so the script holds a list of its own.
    /// </summary>
    public static Entity Backpack => Memo.Named(static name => Item(name, Tags.Backpack, Turning(Items.Backpack))
        .With(new BackpackScript { contents = [.. LevelRig.MostAmmunition] }, Settling()).Chiming(Sounds.BackpackPickup));

    /// <summary>
    /// With passes100 even this small gain of 3 counts above 100, where SmallHealth and Health do
    /// not.
    /// </summary>
    public static Entity Tonic => Comfort(Turning, Items.Tonic, health: 3, passes100: true);

    public static Entity SmallHealth => Comfort(Standing, Items.HerringTin, health: 10);

    public static Entity Health => Comfort(Standing, Items.MedicineChest, health: 25);

    /// <summary>
    /// Prize already returns a cached entity and Chiming adds to it in place. The outer Memo.Of
    /// keeps each read from adding another chime.
    /// </summary>
    public static Entity HolyHealth =>
        Memo.Of(static () => Prize(Items.BlessedBuoy, Tags.HolyHealth, 0xffd890).Chiming(Sounds.HolyHealthPickup));

    public static Entity Armour => Comfort(Turning, Items.SouWester, morale: 50);

    public static Entity HeavyArmour => Comfort(Turning, Items.CorkJacket, morale: 100, passes100: true);

    /// <summary>
    /// Treasure sets passes100 itself, so these small sums of morale still count above 100.
    /// </summary>
    public static Entity Coin => Treasure(Items.Coin, morale: 2);

    public static Entity Pearl => Treasure(Items.Pearl, morale: 10);

    public static Entity Chalice => Treasure(Items.Chalice, morale: 25);

    /// <summary>
    /// Prizes have no settling script, so keys and power-ups stay at the height where a level puts
    /// them. The tag tells them apart, and the last argument colours only the glow.
    /// </summary>
    public static Entity RedKey => Prize(Items.RedKey, Tags.RedKey, 0xff3020);

    public static Entity BlueKey => Prize(Items.BlueKey, Tags.BlueKey, 0x3878ff);

    public static Entity YellowKey => Prize(Items.YellowKey, Tags.YellowKey, 0xffd020);

    public static Entity Flashlight => Prize(Items.Flashlight, Tags.FlashlightPickup, 0xffeccb);

    public static Entity FastFire => Prize(Items.StormLantern, Tags.FastFire, 0xffb030);

    public static Entity Climbing => Prize(Items.Grapnel, Tags.Climbing, 0x40e0b0);

    public static Entity SlowTime => Prize(Items.WatchGlass, Tags.SlowTime, 0x80b8ff);

    public static Entity LavaSuit => Prize(Items.StokersHelmet, Tags.LavaSuit, 0xff6820);

    public static Entity WeaponEnhancer => Prize(Items.Lodestar, Tags.WeaponEnhancer, 0x30f0d8);
}
