namespace Vael.Game.Player;

public sealed partial class SelectionScript : Component
{
    public bool haveredkey, havebluekey, haveyellowkey;
    public bool havejetpack, ignorelava, infiniteammo;
    public bool havedualshotguns, havedualpistols, havedaikatana, permduals, permshotguns, permdaikatana;
    public bool[] weaponinventory = new bool[10];
    public float[] ammoinventory = new float[10], maxammo = new float[10];
    public float lavasuittimer;
    public int selectedweapon, weapontogetto, holsteredweapon;
    public int speedmultiply = 1;
    public int lastselectedweapon;
    public bool havesingleshotgun, weaponenhance;
    public float enhancetimer;
    public string[] weaponnames = [.. Weapon.NameKeys];

    public static SelectionScript? Current => Scene.Find<SelectionScript>(Names.WeaponAnimator);

    public bool Owns(int weapon) => weaponinventory[Weapon.SlotOf(weapon)];
}
