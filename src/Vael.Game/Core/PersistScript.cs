namespace Vael.Game.Core;

/// <summary>What one scene hands to the next. It lives on "PERSIST" for as long as the game runs.</summary>
public sealed class PersistScript : Component
{
    public const string NoSave = "none";
    public const int NoAltLevel = -1;
    public const int WeaponSlots = 10;

    private const float StartingHealth = 100;
    private const float StartingArmor = 25;
    private const int SicklesSlot = 0;
    private const int CigarSlot = 9;

    // Settings that gameplay reads every frame, mirrored here whenever they are applied.
    public int activehud;
    public bool autoclimb, autohop, enableWeaponWheel;
    public bool enablecontroller, controllerVibration, controllerFocus;
    public float moveDeadzone, moveCurve, lookDeadzone, lookCurve;
    public float mavolume, muvolume;

    // The toggles of the simple menu.
    public bool pixelfilter, colorfilter, BFilter, bloom, flares;
    public bool disablebuck, weaponbob, alwaysrun;

    // The run.
    public int dummydifficulty;
    public bool hardcore;
    public float totalhours, totalminutes, totalseconds;
    public string lastfilename = NoSave;
    public bool savedthislevel;

    // Where to go next.
    public int leveltoload;
    public int altlevel = NoAltLevel;
    public bool domenusound;

    // What the player carries from level to level.
    public bool[] weaponinventory = new bool[WeaponSlots];
    public float[] ammoinventory = new float[WeaponSlots];
    public int selectedweapon;
    public bool havedualshotguns, havedualpistols, havedaikatana;
    public bool permduals, permshotguns, permdaikatana;
    public float playerhealth = StartingHealth;
    public float playerarmor = StartingArmor;
    public float screensize;
    public int huddetail;

    // The awards still within reach in this level.
    public bool pacifistaward, lowtechaward, completionistaward, ninjaaward;

    // The last finished level, for the results screen.
    public int lastlevelnumber, markthiscomplete;
    public string lastlevelname = "", lastlevelnumbers = "", partime = "";
    public float minutesfromlastlevel, secondsfromlastlevel;
    public int killsfromlastlevel, startingenemiesfromlastlevel;
    public int secretsfromlastlevel, startingsecretsfromlastlevel;
    public Texture? screenshotimage;

    static PersistScript() => Runtime.OnReset(() => Current = null);

    /// <summary>The copy that was created or enabled last.</summary>
    public static PersistScript? Current { get; private set; }

    public VibrationController? VibrationController { get; private set; }

    /// <summary>A level started on its own has no persistent state yet, and gets a fresh one. Call it from a first run or later.</summary>
    public static PersistScript FindOrCreate() =>
        Scene.Find<PersistScript>(Names.Persist) ?? Scene.Add(new Entity(Names.Persist).With(new PersistScript())).Need<PersistScript>();

    public static bool intToBool(int i) => i != 0;

    /// <summary>Starts a new run. Difficulty, the level to load, results, awards and settings are left alone.</summary>
    public void reseteverything()
    {
        resetweapons();
        totalhours = totalminutes = totalseconds = 0;
        (screensize, huddetail) = (1, 1);
        (playerhealth, playerarmor) = (StartingHealth, StartingArmor);
        (savedthislevel, lastfilename) = (false, NoSave);
    }

    public void resetweapons()
    {
        for (var slot = 0; slot < WeaponSlots; slot++)
        {
            weaponinventory[slot] = slot is SicklesSlot or CigarSlot;
            ammoinventory[slot] = weaponinventory[slot] ? 1 : 0;
        }

        selectedweapon = 1;
        havedualshotguns = havedualpistols = havedaikatana = false;
        permduals = permshotguns = permdaikatana = false;
    }

    protected override void OnCreated()
    {
        Current = this;
        Entity.KeptAcrossScenes = true;
        reseteverything();
        VibrationController = Get<VibrationController>();
    }

    protected override void OnEnabled() => Current = this;
}
