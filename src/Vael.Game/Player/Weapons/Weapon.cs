namespace Vael.Game.Player;

/// <summary>The weapons' numbers, as saves and the inventory know them. Weapon w keeps its ammunition in slot w - 1.</summary>
public static class Weapon
{
    public const int None = 0;
    public const int Sickles = 1;
    public const int Pistol = 2;
    public const int Shotgun = 3;
    public const int SuperShotgun = 4;
    public const int AssaultRifle = 5;
    public const int HuntingRifle = 6;
    public const int Crossbow = 7;
    public const int Mortar = 8;
    public const int Riveter = 9;
    public const int Cigar = 10;

    /// <summary>The keys of the names: one for each slot, then the paired pistols, the paired shotguns and the sword.</summary>
    public static IReadOnlyList<string> NameKeys { get; } =
    [
        "WEAPON_SICKLES", "WEAPON_PISTOL", "WEAPON_SHOTGUN", "WEAPON_SUPER_SHOTGUN", "WEAPON_ASSAULT_RIFLE", "WEAPON_HUNTING_RIFLE",
        "WEAPON_CROSSBOW", "WEAPON_MORTAR", "WEAPON_RIVETER", "WEAPON_CIGAR", "WEAPON_DUAL_PISTOLS", "WEAPON_DUAL_SHOTGUNS", "WEAPON_SWORD",
    ];

    public static int SlotOf(int weapon) => weapon - 1;
}
