/*
 * Draws the solid-board HUD from the values that HudBase hands it in each late frame, and runs the
 * pickup flash by itself. Enabling it subscribes to the static pickup event and disabling it
 * unsubscribes, so a HUD that is switched off does not react to pickups. A pickup starts the
 * glow's rise and stores the time of its peak; OnFrame waits for that time and then starts the
 * fall.
 */
namespace Vael.Game.Frontend;

/// <summary>The HUD that is one solid board, shown or not. Its lamp flashes when something is picked up.</summary>
public sealed class ClassicHud : HudBase
{
    public const string FontTexturePath = "TamselFontTexture";

    private const float SpareWeaponAlpha = 0.5f;
    private const float GlowRise = 0.05f, GlowFall = 0.25f;

    public Label? health, armor, ammo;
    public Image?[] weapons = [];

    /// <summary>In the order of <see cref="KeyType"/>.</summary>
    public Image?[] keys = [];

    /// <summary>The images directly below it flash with it.</summary>
    public Image? glow;

    public UiGroup? group;

    private Texture? fontTexture;
    private float? glowPeaksAt;

    public override int MaxDetailLevel => 1;

    public override void SetVisible(bool visible) => group?.Alpha = visible ? 1 : 0;

    /// <summary>
    /// There is no stage between the two: level 0 gives alpha 1, and level 1, the maximum, gives
    /// alpha 0.
    /// </summary>
    protected override void SetDetailLevel(int level) => SetVisible(level == 0);

    protected override void UpdateHealth(int value) => health?.Text = GetValueString(value);

    protected override void UpdateArmor(int value) => armor?.Text = GetValueString(value);

    protected override void UpdateAmmo(int? value) => ammo?.Text = value is { } rounds ? GetValueString(rounds) : "";

    protected override void UpdateCurrentWeapon(string name)
    {
        // The rack shows which weapon is in hand.
    }

    protected override void UpdateKey(KeyType key, bool owned) => keys.ElementAtOrDefault((int)key)?.SetColorAlpha(owned ? 1 : 0);

    /// <summary>
    /// A slot without an image is skipped, so the rack may be shorter than the inventory.
    /// </summary>
    protected override void UpdateWeapon(int slot, bool owned, bool current) =>
        weapons.ElementAtOrDefault(slot)?.SetColorAlpha(!owned ? 0 : current ? 1 : SpareWeaponAlpha);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        fontTexture = Resources.Find<Texture>(FontTexturePath);
        PlayerPickupScript.OnItemPickedUp += OnItemPickedUp;
        FadeGlow(0, 0);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        PlayerPickupScript.OnItemPickedUp -= OnItemPickedUp;
        glowPeaksAt = null;
    }

    protected override void OnFrame()
    {
        fontTexture?.Filter = FilteringSwitcherScript.Instance is { state: true } ? TextureFilter.Bilinear : TextureFilter.Point;
        // With no flash pending the field is null, and a comparison with null is false, so the
        // fall starts once for each peak.
        if (Time.UnscaledNow >= glowPeaksAt)
        {
            glowPeaksAt = null;
            FadeGlow(0, GlowFall);
        }
    }

    private void OnItemPickedUp()
    {
        // Going dark at once lets a pickup during an earlier flash show as a new one, and the peak
        // time set below replaces one still pending.
        FadeGlow(0, 0);
        FadeGlow(1, GlowRise);
        glowPeaksAt = Time.UnscaledNow + GlowRise;
        Log.Info("Item picked up");
    }

    private void FadeGlow(float alpha, float seconds)
    {
        if (glow is null)
            return;

        glow.CrossFadeAlpha(alpha, seconds);
        foreach (var child in glow.Entity.Children)
            child.Get<Image>()?.CrossFadeAlpha(alpha, seconds);
    }
}
