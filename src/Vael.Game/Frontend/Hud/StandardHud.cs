/*
 * Shows the player's state in groups that the detail level switches on and off, using values that
 * HudBase supplies in each late frame. SetDetailLevel first sets everything through SetVisible and
 * then corrects single parts. The glow runs apart from this: GlowFlash starts its clock, and
 * OnFrame derives the alpha from the clock's age until the flash is over.
 */
namespace Vael.Game.Frontend;

/// <summary>The HUD that thins out step by step: its background goes, then weapons and keys, then it shrinks and is gone.</summary>
public sealed class StandardHud : HudBase
{
    private const int Full = 0, NoBackground = 1, MainOnly = 2, Minimal = 3, Off = 4;
    private const float KeyAlpha = 0.55f, SpareWeaponAlpha = 0.45f;
    private const float GlowRise = 0.05f, GlowFall = 0.25f;

    public UiGroup? MainGroup, MinimalGroup, KeyGroup, WeaponGroup;
    public Image? Glow, Background;
    public float BackgroundAlpha = 1;
    public Graphic?[] WeaponNumbers = [];
    public Image?[] AmmoIcons = [];
    public Image? RedKeyIndicator, BlueKeyIndicator, YellowKeyIndicator;
    /// <summary>
    /// In expressions within this class, Weapon means this label and not the type of that name
    /// which HudBase uses.
    /// </summary>
    public Label? Health, Armor, Ammo, Weapon;
    public bool useMinimalistDetailLevel;

    /// <summary>
    /// Seconds since the flash began, or null when none is running.
    /// </summary>
    private float? glowAge;

    public override int MaxDetailLevel => Off;

    public override void SetVisible(bool visible)
    {
        Background?.SetColorAlpha(visible ? BackgroundAlpha : 0);
        foreach (var group in (ReadOnlySpan<UiGroup?>)[MinimalGroup, WeaponGroup, MainGroup, KeyGroup])
            group?.Alpha = visible ? 1 : 0;
    }

    public void SetHealthText(string text) => Health?.Text = text;

    public void SetArmorText(string text) => Armor?.Text = text;

    public void SetAmmoText(string text) => Ammo?.Text = text;

    public void SetWeaponText(string text) => Weapon?.Text = text;

    public void GlowFlash()
    {
        glowAge = 0;
        Glow?.SetColorAlpha(0);
    }

    protected override void SetDetailLevel(int level)
    {
        // This must come first, since the lines below override parts of it. At level 1 all groups
        // come on and the background goes again; at level 2 everything goes and the main group
        // returns; at level 3 only the minimal group is left.
        SetVisible(level <= NoBackground);
        if (level != Full)
            Background?.SetColorAlpha(0);
        MainGroup?.Alpha = level <= MainOnly ? 1 : 0;
        // Needed at levels 0 and 1 too, where SetVisible has just switched this group on.
        MinimalGroup?.Alpha = level == Minimal ? 1 : 0;
    }

    protected override void UpdateHealth(int value) => SetHealthText(GetValueString(value));

    protected override void UpdateArmor(int value) => SetArmorText(GetValueString(value));

    protected override void UpdateAmmo(int? value) => SetAmmoText(value is { } rounds ? GetValueString(rounds) : Nothing);

    protected override void UpdateCurrentWeapon(string name) => SetWeaponText(name);

    protected override void UpdateKey(KeyType key, bool owned)
    {
        var indicator = key switch
        {
            KeyType.Red => RedKeyIndicator,
            KeyType.Blue => BlueKeyIndicator,
            _ => YellowKeyIndicator,
        };
        indicator?.SetColorAlpha(owned ? KeyAlpha : 0);
    }

    protected override void UpdateWeapon(int slot, bool owned, bool current)
    {
        var alpha = !owned ? 0 : current ? 1 : SpareWeaponAlpha;
        WeaponNumbers.ElementAtOrDefault(slot)?.SetColorAlpha(alpha);
        AmmoIcons.ElementAtOrDefault(slot)?.SetColorAlpha(alpha);
    }

    protected override void OnEnabled()
    {
        // The base finds the toggle, which setting DetailLevel below already consults.
        base.OnEnabled();
        if (useMinimalistDetailLevel)
            DetailLevel = Minimal;
    }

    protected override void OnFrame()
    {
        // Adding to null leaves null, so this returns while no flash is running.
        if ((glowAge += Time.Delta) is not { } age)
            return;

        // The smaller of a rising and a falling line: age 0.025 gives 0.5, 0.05 gives the peak of
        // 1, and 0.175 gives 0.5 again. Saturating keeps a frame that lands past 0.3 from giving a
        // negative alpha.
        Glow?.SetColorAlpha(Scalar.Saturate(MathF.Min(age / GlowRise, 1 - (age - GlowRise) / GlowFall)));
        if (age >= GlowRise + GlowFall)
            glowAge = null;
    }
}
