/*
 * Gathers, as compile-time constants, the strings that name lookups such as Scene.Find are given.
 * The compiler cannot check them against the objects in a scene, so a mismatch shows only at run
 * time and often quietly: MessageLine.Show then does nothing, and PersistScript.FindOrCreate makes
 * a new object. Change a value only together with the object that bears it. A constant's own name
 * may differ from its string, as Menu does from "DasMenu".
 */
namespace Vael.Game.Core;

/// <summary>The fixed names by which objects find each other.</summary>
public static class Names
{
    /// <summary>
    /// PersistScript.FindOrCreate both looks for this name and gives it to the entity it makes, so
    /// a later call finds that one instead of making another.
    /// </summary>
    public const string Persist = "PERSIST";
    public const string Achievements = "CheevoObject";
    public const string MusicPlayer = "MusicPlayer";
    public const string AmbientPlayer = "AmbientPlayer";

    public const string Menu = "DasMenu";
    public const string Canvas = "Canvas";
    public const string SaveManager = "SaveManager";
    public const string Version = "Version";
    public const string FilteringSwitcher = "FilteringSwitcher";

    /// <summary>
    /// Also part of the save format: SaveCheck takes an identity starting with "Player(" for the
    /// player's and, if it holds "h34Lth", demands the whole record. With another value here,
    /// existing saves would skip that check.
    /// </summary>
    public const string Player = "Player";
    public const string MainCamera = "MainCamera";
    public const string WeaponCam = "WeaponCam";
    public const string SkyCamera = "SkyCamera";
    public const string PlayerHand = "PlayerHand";
    public const string WeaponAnimator = "WeaponAnimator";
    public const string LockonAimer = "LockonAimer";
    public const string Flashlight = "Flashlight";
    public const string WeaponFlash = "WeaponFlash";
    public const string TracerAnchor = "TracerAnchor2";
    public const string SmokeSystem = "SmokeSystem";
    public const string Stats = "StatObject";

    public const string Hud = "HUDObjects";
    public const string Crosshair = "Crosshair";
    public const string NameLabel = "NameLabelText";
    public const string HitMarker = "Crosshair2";
    /// <summary>
    /// Reached in two ways: MessageLine.Notice drops a message when the scene lacks this line,
    /// while StorageNotice keeps its text pending until a lookup succeeds. Both look for a
    /// ClearMessageAfterTime under this name.
    /// </summary>
    public const string MessageText = "MessageText";
    public const string TutorialMessageText = "TutorialMessageText";
    public const string SecretText = "SecretText";
    public const string SubtitleText = "SubtitleText";
    public const string WaveText = "WaveText";
    public const string NameLabelShadow = "NameLabelShadow";
    public const string FlashlightIndicator = "FlashlightOnIndicator";
    public const string DeadText = "DeadText";
    public const string DeathTally = "ScoreText";
    public const string DeathScore = "PointScoreText";
    public const string BossBar = "BossBar";
    public const string BossBarImage = "BossBarImage";
    public const string BossHealth = "BossHealth";

    public const string DamageOverlay = "DamageOverlay";
    public const string LowHealthOverlay = "LowHealthOverlay";
    public const string WeaponFlashOverlay = "GetWeaponOverlay";
    public const string HealthFlashOverlay = "GetHealthOverlay";
    public const string PowerFlashOverlay = "GetPowerOverlay";
    public const string EnhanceOverlay = "EnhanceOverlay";
    public const string WaterOverlay = "WaterSprite";
    public const string SleepFade = "BlackFade";
    public const string ScreenFade = "FirstBlackImage";

    public const string FastFireBar = "SpeedPowerupBar";
    public const string ClimbBar = "ClimbPowerupBar";
    public const string SlowTimeBar = "SuperhotPowerupBar";
    public const string LavaSuitBar = "LavasuitPowerupBar";
    public const string FastFireSound = "FastFireSound";
    public const string ClimbSound = "ClimbPowerSound";
    public const string LavaSuitSound = "LavasuitPowerupSound";

    public const string DamageSound = "PlayerDamageSound";
    public const string DrinkSound = "DrinkSound";
    public const string GravitySound = "GravitySwitchSound";
    public const string NoKeySound = "NoKeySound";
    public const string Vovava = "Vovava";
    public const string WaveMaster = "SeriousSpawnerMaster";
    public const string GravityRotater = "GravitySwitcherRotater";
}
