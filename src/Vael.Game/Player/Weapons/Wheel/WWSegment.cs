namespace Vael.Game.Player;

/// <summary>One weapon on the <see cref="WeaponWheel"/>. It slides outwards while it is pointed at.</summary>
public sealed class WWSegment : Component
{
    private const float SlideDistance = 25;
    private const float SlidePerStep = 0.25f;

    /// <summary>Its slot in the inventory.</summary>
    public int weapon;

    /// <summary>The key of its name, which for the melee segment follows the blade in use.</summary>
    public string weaponName = "";
    public bool isMelee;

    /// <summary>The way it slides, in radians.</summary>
    public float angle;

    public Image? slice, icon;
    public Label? ammocount;
    public SoundSource? tick;

    /// <summary>The slice at rest, pointed at and out of ammunition; the icon of a weapon not yet found.</summary>
    public Color normcolor, selcolor, ooacolor, misscolor;

    public bool selected;

    private Vector2 segorigin;
    private float amt;
    private bool tickcache;

    public bool hasammo => Inventory.ammoinventory[weapon] > 0;

    public bool IsUsable => IsOwned && hasammo;

    private static SelectionScript Inventory => Scene.Need<SelectionScript>(Names.WeaponAnimator);

    private bool IsOwned => Inventory.weaponinventory[weapon];

    public void Init()
    {
        (amt, selected, tickcache) = (0, false, false);
        Show();
    }

    public void Select()
    {
        if (IsUsable)
            Inventory.Choose(weapon + 1);
    }

    protected override void OnCreated() => segorigin = Need<UiBox>().Offset;

    protected override void OnStep()
    {
        selected &= IsUsable;
        if (selected && !tickcache)
            tick?.Play();
        tickcache = selected;
        amt = IsUsable ? Scalar.MoveTowards(amt, selected ? 1 : 0, SlidePerStep) : 0;
        Show();
    }

    private void Show()
    {
        if (isMelee)
            weaponName = Inventory.havedaikatana ? "WEAPON_SWORD" : "WEAPON_SICKLES";
        icon?.Color = IsOwned ? Color.White : misscolor;
        slice?.Color = IsOwned && !hasammo ? ooacolor : selected ? selcolor : normcolor;
        ammocount?.SetNumber((int)MathF.Max(Inventory.ammoinventory[weapon], 0));
        Need<UiBox>().Offset = segorigin + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * SlideDistance * amt;
    }
}
