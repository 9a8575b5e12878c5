namespace Vael.Game.Frontend;

/// <summary>One row of the loadout panel: whether a weapon is taken along, and with how much ammunition.</summary>
public sealed class LoadoutEntryScript : Component
{
    private const float UnchosenAlpha = 0.5f;

    private static readonly Color Red = new(1, 0, 0);

    /// <summary>A row that draws on the same ammunition.</summary>
    public LoadoutEntryScript? matchthis;

    /// <summary>A row that cannot be chosen without this one, as a pair needs the single gun.</summary>
    public LoadoutEntryScript? matchthisstate;

    /// <summary>None for a row without ammunition.</summary>
    public Label? mynumbers;

    /// <summary>The row's own button.</summary>
    public Entity myname = null!;
    public Image check = null!;
    public int max, interval = 1;
    public int ammo;
    public bool haveweapon;

    public void plus() => Step(interval);

    public void minus() => Step(-interval);

    public void weaponbutton()
    {
        PlayButtonClickOnClick.Click();
        haveweapon = !haveweapon;
        matchthisstate?.haveweapon = false;
    }

    public void Max()
    {
        haveweapon = true;
        SetAmmo(max);
    }

    public void Reset() => (haveweapon, ammo) = (false, 0);

    protected override void OnFrame()
    {
        haveweapon |= matchthisstate is { haveweapon: true };
        mynumbers?.SetNumber(ammo, "000");
        Need<UiGroup>().Alpha = haveweapon ? 1 : UnchosenAlpha;
        check.Color = UiEvents.Selected == myname
            ? Red.WithAlpha(haveweapon ? 1 : UnchosenAlpha)
            : Color.White.WithAlpha(haveweapon ? 1 : 0);
    }

    private void Step(int change)
    {
        PlayButtonClickOnClick.Click();
        SetAmmo(ammo + change);
    }

    private void SetAmmo(int amount)
    {
        ammo = Math.Clamp(amount, 0, max);
        matchthis?.ammo = ammo;
    }
}
