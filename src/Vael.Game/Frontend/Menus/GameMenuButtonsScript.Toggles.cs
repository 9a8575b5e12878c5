namespace Vael.Game.Frontend;

// The handlers of the on/off options.
public sealed partial class GameMenuButtonsScript
{
    public void PressFilterButton() => Flip("colorfilter");

    public void PressSpecButton() => Flip("lowspec");

    public void PressBFilterButton() => Flip("bfilter");

    public void PressBloomButton() => Flip("bloom");

    public void PressFlaresButton() => Flip("flares");

    public void PressBuckButton() => Flip("buck");

    public void Press6DGOFButton() => Flip("6dgofSwimming");

    public void PressUnlockAxisButton() => Flip("unlockedaxis");

    public void PressSwayButton() => Flip("bob");

    public void ToggleAutoclimb() => Flip("autoclimb");

    public void ToggleAutohop() => Flip("autohop");

    public void ToggleWeaponWheelFunctionality() => Flip("enableweaponwheel");

    public void PressRunButton() => Flip("alwaysrun");

    public void PressCrouchToggle() => Flip("crouchtoggle");

    public void PressInvertButton() => Flip("inverty");

    public void Press360Toggle() => Flip("controllertoggle");

    public void PressAutoswitchToggle() => Flip("autoswitch");

    public void ToggleControllerVibration() => Flip("controllervibration");

    public void PressCrossWeaponToggle() => Flip("crossbasedonweapon");

    public void ToggleSubs() => Flip("subtitles");

    /// <summary>No page offers this one: the wheel is turned round by swapping its two key bindings.</summary>
    public void PressMousewheelToggle() => Flip("mousewheelflip");

    public void PressUIToggle() => Flip("uitoggle");

    // Of the switches that a document may lack, only the weapon wheel is on without it.
    private bool SwitchIsOn(string key) => intToBool(LoadConfigInt(key, boolToInt(key == "enableweaponwheel")));

    private void Flip(string key)
    {
        PlaySound();
        Store(key, boolToInt(!SwitchIsOn(key)));
    }
}
