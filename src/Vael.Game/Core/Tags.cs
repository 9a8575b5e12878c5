/*
 * Names the tags by which objects are told apart and looked up, as when StatScript counts enemies
 * and secrets through Scene.Tagged. The values follow no single pattern: some end in "Tag", some
 * contain spaces, and some share nothing with their constant's name. A value therefore can't be
 * worked out from the name, and code should refer to the constant. Changing a value means changing
 * it on the tagged objects as well.
 */
namespace Vael.Game.Core;

/// <summary>What kind of thing an object is. An object has one tag.</summary>
public static class Tags
{
    public const string Enemy = "EnemyTag";
    /// <summary>
    /// Added to the enemies by StatScript.countenemies, so a remaining post keeps the kill count
    /// short of its total. One tag per object means that nothing is counted twice.
    /// </summary>
    public const string AmbushPost = "ScarecrowSpawnerTag";
    /// <summary>
    /// A secret counts as found once its object no longer turns up under this tag.
    /// </summary>
    public const string Secret = "SecretTag";

    public const string Button = "ButtonTag";
    public const string EndButton = "EndButtonTag";
    public const string NormalDoor = "NormalDoorTag";
    public const string DisallowDecals = "DisallowDecals";
    public const string PickUpObject = "PickUpObject";
    public const string Grapple = "GrappleTag";
    public const string BlockCrossbow = "BlockCrossbow";
    public const string Explosion = "ExplosionTag";
    public const string ExplosionDestroyWall = "ExplosionDestroyWallTag";

    /// <summary>
    /// The value differs wholly from the name, so a search for one won't find the other.
    /// </summary>
    public const string Unclimbable = "IgnoreSpoder";

    // What is taken by touching it.
    public const string WeaponPickup = "Weapon Pickup";
    public const string SuperShotgun = "SuperShotgunTag";
    public const string Sword = "SwordTag";
    public const string Backpack = "BackpackTag";
    public const string HealthPickup = "Health Pickup";
    public const string HolyHealth = "HolyHealthTag";
    public const string RedKey = "RedKeyTag";
    public const string BlueKey = "BlueKeyTag";
    public const string YellowKey = "YellowKeyTag";
    public const string FlashlightPickup = "FlashlightPickupTag";
    public const string WeaponEnhancer = "WeaponEnhanceTag";
    public const string FastFire = "Weapon Speed Pickup";
    public const string Climbing = "ClimbingPickupTag";
    public const string SlowTime = "Superhot Powerup";
    public const string LavaSuit = "LavaSuitPickup";

    // What the use key does something with.
    public const string Altar = "AltarTag";
    public const string TableLight = "TableLightTag";
    public const string Bottle = "BottleTag";
    public const string Can = "CanTag";
    public const string Bed = "BedTag";
    public const string TreasureChest = "TreasureChestTag";
    public const string Cupboard = "CupboardTag";
    public const string FireWood = "FireWoodTag";
    public const string Toilet = "ToiletTag";
    public const string CookedViscera = "CookedViscera";
    public const string GravePlot = "GravePlotTag";
    public const string Lotion = "LotionTag";

    public const string Vovava = "VovavaTag";
    public const string VovavaHitbox = "VovavaHitboxTag";
    public const string EndlessNode = "EndlessNodeTag";
    public const string SeriousSpawner = "SeriousSpawnerTag";
    public const string GravitySwitcher = "GravitySwitcherTag";
}
