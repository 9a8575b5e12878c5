namespace Vael.Game.Core;

/// <summary>The fixed names by which objects find each other.</summary>
public static class Names
{
    public const string Persist = "PERSIST";
    public const string Achievements = "CheevoObject";
    public const string MusicPlayer = "MusicPlayer";
    public const string AmbientPlayer = "AmbientPlayer";

    public const string Menu = "DasMenu";
    public const string Canvas = "Canvas";
    public const string SaveManager = "SaveManager";
    public const string Version = "Version";
    public const string FilteringSwitcher = "FilteringSwitcher";

    public const string Player = "Player";
    public const string MainCamera = "MainCamera";
    public const string WeaponCam = "WeaponCam";
    public const string SkyCamera = "SkyCamera";
    public const string PlayerHand = "PlayerHand";
    public const string WeaponAnimator = "WeaponAnimator";
    public const string LockonAimer = "LockonAimer";
    public const string Flashlight = "Flashlight";
    public const string Stats = "StatObject";

    public const string Hud = "HUDObjects";
    public const string Crosshair = "Crosshair";
    public const string NameLabel = "NameLabelText";
    public const string HitMarker = "Crosshair2";
    public const string MessageText = "MessageText";
    public const string TutorialMessageText = "TutorialMessageText";
    public const string SecretText = "SecretText";
    public const string SubtitleText = "SubtitleText";

    public const string DamageSound = "PlayerDamageSound";
    public const string DrinkSound = "DrinkSound";
    public const string GravitySound = "GravitySwitchSound";
    public const string NoKeySound = "NoKeySound";
    public const string WaveMaster = "SeriousSpawnerMaster";
    public const string GravityRotater = "GravitySwitcherRotater";
}
