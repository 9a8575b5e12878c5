/*
 * Gathers the rows of the loadout panel and writes what they hold into the persistent run data.
 * The rows keep their own state; GetAll and ResetAll change them all together, and assigninventory
 * copies them over, so it has to run after the player's last change.
 */
namespace Vael.Game.Frontend;

/// <summary>The map's loadout panel: what a level chosen there is started with.</summary>
public sealed class LoadoutStuffScript : Component
{
    public const string EntityName = "Stuff and stuff", FirstRowName = "LoadoutEntryText";

    public Entity loadoutback = null!;
    public LoadoutEntryScript pistolscript = null!, shotgunscript = null!, supershotgunscript = null!, assaultriflescript = null!;
    public LoadoutEntryScript huntingriflescript = null!, crossbowscript = null!, mortarscript = null!, riveterscript = null!;
    public LoadoutEntryScript dualshotgunscript = null!, dualpistolscript = null!, swordscript = null!;

    /// <summary>In the order of their slots, from the pistol's on.</summary>
    private LoadoutEntryScript[] Guns =>
    [
        pistolscript, shotgunscript, supershotgunscript, assaultriflescript,
        huntingriflescript, crossbowscript, mortarscript, riveterscript,
    ];

    private List<LoadoutEntryScript> Rows => [.. Guns, dualshotgunscript, dualpistolscript, swordscript];

    public void toggleloadoutscreen()
    {
        loadoutback.Active = !loadoutback.Active;
        UiEvents.Selected = loadoutback.Active ? Scene.Find(FirstRowName) : null;
    }

    public void GetAll() => Rows.ForEach(row => row.Max());

    /// <summary>
    /// Clearing them together matters: a single gun whose pair stayed chosen would choose itself
    /// again in its next frame.
    /// </summary>
    public void ResetAll() => Rows.ForEach(row => row.Reset());

    public void assigninventory()
    {
        var run = PersistScript.FindOrCreate();
        foreach (var (index, row) in Guns.Index())
        {
            // The position in Guns decides the slot: the riveter, at index 7, lands seven slots
            // after the pistol. Reordering that list would hand out the wrong weapons.
            var slot = Weapon.SlotOf(Weapon.Pistol) + index;
            (run.weaponinventory[slot], run.ammoinventory[slot]) = (row.haveweapon, row.ammo);
        }

        run.havedualshotguns = run.permshotguns = dualshotgunscript.haveweapon;
        run.havedualpistols = run.permduals = dualpistolscript.haveweapon;
        run.havedaikatana = run.permdaikatana = swordscript.haveweapon;
        // The sickles have no row, so this selection does not depend on what was chosen.
        run.selectedweapon = Weapon.Sickles;
    }
}
