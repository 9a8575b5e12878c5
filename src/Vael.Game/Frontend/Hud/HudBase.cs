/*
 * Feeds the current HUD: in each late frame it reads the player's inventory and body and passes
 * weapons, ammunition, health, armor and keys to abstract methods, which a subclass turns into
 * pictures and text. Enabling a HUD deactivates the one before it and takes over the static
 * Current. What is visible is settled last, in ShowDetail, from the detail level and the
 * ToggleUIScript found among the parents on enabling.
 */
using System.Globalization;

namespace Vael.Game.Frontend;

/// <summary>
/// The numeric order matters: ClassicHud uses the value as an index into its key images, so Red is
/// entry 0 and Yellow entry 2.
/// </summary>
public enum KeyType
{
    Red,
    Blue,
    Yellow,
}

/// <summary>A heads-up display. One is current at a time, and it is told every frame how the player stands.</summary>
public abstract class HudBase : Component
{
    protected const string Nothing = "-";

    private const int DualPistolsName = 10, DualShotgunsName = 11, SwordName = 12;

    /// <summary>
    /// Shared by all HUDs and not emptied: the same numbers are asked for frame after frame, and
    /// each distinct one is formatted once.
    /// </summary>
    private static readonly Dictionary<int, string> s_StringCache = [];

    private ToggleUIScript? toggle;
    private int detail;

    static HudBase() => Runtime.OnReset(() => Current = null);

    public static HudBase? Current { get; private set; }

    /// <summary>From 0, which shows everything, to <see cref="MaxDetailLevel"/>, which shows nothing.</summary>
    [NotCopied]
    public int DetailLevel
    {
        get => detail;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value, MaxDetailLevel);
            detail = value;
            ShowDetail();
        }
    }

    public abstract int MaxDetailLevel { get; }

    public abstract void SetVisible(bool visible);

    protected static string GetValueString(int value) =>
        s_StringCache.TryGetValue(value, out var text) ? text : s_StringCache[value] = value.ToString(CultureInfo.InvariantCulture);

    protected abstract void SetDetailLevel(int level);

    protected abstract void UpdateHealth(int value);

    protected abstract void UpdateArmor(int value);

    /// <param name="value">Null for a weapon that needs none.</param>
    protected abstract void UpdateAmmo(int? value);

    protected abstract void UpdateCurrentWeapon(string name);

    protected abstract void UpdateKey(KeyType key, bool owned);

    protected abstract void UpdateWeapon(int slot, bool owned, bool current);

    protected override void OnEnabled()
    {
        if (Current.Exists() && Current != this)
            Current.Entity.Active = false;

        Current = this;
        toggle = Entity.GetInParents<ToggleUIScript>();

        // Only the touch layer brings it back, so a player without a touch screen never sees it.
        Entity.Child(MobileControls.SurfaceName)?.Active = false;
    }

    protected override void OnDisabled()
    {
        // Another HUD may already have taken over, and its reference must stay.
        if (Current == this)
            Current = null;
    }

    // Late, so that a shot or a pickup shows in the frame in which it happens.
    protected override void OnLateFrame()
    {
        // While either is missing the whole update is skipped, so the HUD keeps its last values.
        if (SelectionScript.Current.IfExists() is not { } inventory || PlayerHealthManagement.Current.IfExists() is not { } body)
            return;

        for (var slot = 0; slot < inventory.weaponinventory.Length; slot++)
            UpdateWeapon(slot, inventory.weaponinventory[slot], slot == Weapon.SlotOf(inventory.selectedweapon));
        UpdateCurrentWeapon(WeaponName(inventory));
        UpdateAmmo(Ammunition(inventory));
        UpdateHealth((int)body.myhealth);
        UpdateArmor((int)body.myarmor);
        UpdateKey(KeyType.Red, inventory.haveredkey);
        UpdateKey(KeyType.Blue, inventory.havebluekey);
        UpdateKey(KeyType.Yellow, inventory.haveyellowkey);
        ShowDetail();
    }

    private static string WeaponName(SelectionScript inventory)
    {
        // A pair or the sword shares the selection of its base weapon, so the flags are tested
        // first: a pistol with havedualpistols gives index 10, without it the pistol's own slot.
        var index = inventory.selectedweapon switch
        {
            Weapon.Sickles when inventory.havedaikatana => SwordName,
            Weapon.Pistol when inventory.havedualpistols => DualPistolsName,
            Weapon.Shotgun when inventory.havedualshotguns => DualShotgunsName,
            var weapon => Weapon.SlotOf(weapon),
        };
        return inventory.weaponnames.ElementAtOrDefault(index) ?? Nothing;
    }

    /// <summary>
    /// Both bounds are exclusive, so the sickles and the cigar give null.
    /// </summary>
    private static int? Ammunition(SelectionScript inventory) =>
        inventory.selectedweapon is > Weapon.Sickles and < Weapon.Cigar ? (int)inventory.AmmoOf(inventory.selectedweapon) : null;

    private void ShowDetail()
    {
        // Having no toggle among the parents counts as visible. The detail level is kept while
        // hidden and applies again afterwards.
        if (toggle is { currentlyvisible: false })
            SetVisible(false);
        else
            SetDetailLevel(detail);
    }
}
