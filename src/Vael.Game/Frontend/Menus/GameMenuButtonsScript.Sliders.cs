/*
 * Hands slider values and typed numbers to Store, each under its setting's key. A slider's number
 * goes in as it comes, except the frame rate, whose top step is translated first. A typed number
 * takes a longer way: a Select method opens the text field for editing, and the matching Input
 * method sends the text through StoreTyped, which drops what it cannot read. A slider and a field
 * for the same setting share one key, so a renamed key must change in both, and in OptionWidgets
 * too.
 */
using System.Globalization;

namespace Vael.Game.Frontend;

// The handlers of the sliders, and of the fields in which some of their numbers can be typed.
public sealed partial class GameMenuButtonsScript
{
    /// <summary>The frame-rate slider's last step stands for no cap.</summary>
    public const int UncappedOnSlider = 241;

    /// <summary>
    /// AdjustFramerate does not enforce this bound. OptionWidgets compares with it, and shows
    /// exactly 24 as the MENU_LOWEST text instead of "024".
    /// </summary>
    public const int LowestFrameRate = 24;

    public void AdjustSensitivity(float value) => Store("mousesensitivity", value);

    public void AdjustMoveDeadzone(float value) => Store("movedeadzone", value);

    public void AdjustMoveCurve(float value) => Store("movecurve", value);

    public void AdjustLookDeadzone(float value) => Store("lookdeadzone", value);

    public void AdjustLookCurve(float value) => Store("lookcurve", value);

    public void AdjustAutoaim(float value) => Store("autoaim", value);

    /// <summary>
    /// The value is an index from 0: the slider's maximum is the number of crosshairs less one, and
    /// the label adds 1, so a stored 0 reads "1".
    /// </summary>
    public void AdjustCrosshair(float value) => Store("crosshairstyle", value);

    public void AdjustCrosshairSize(float value) => Store("crosshairsize", value);

    public void AdjustCR(float value) => Store("crtint", value);

    public void AdjustCG(float value) => Store("cgtint", value);

    public void AdjustCB(float value) => Store("cbtint", value);

    public void AdjustCA(float value) => Store("catint", value);

    public void AdjustBrightness(float value) => Store("brightness", value);

    public void AdjustSaturation(float value) => Store("saturation", value);

    public void AdjustContrast(float value) => Store("contrast", value);

    public void AdjustHue(float value) => Store("hue", value);

    public void AdjustR(float value) => Store("rtint", value);

    public void AdjustG(float value) => Store("gtint", value);

    public void AdjustB(float value) => Store("btint", value);

    public void AdjustPixel(float value) => Store("pixel", value);

    public void AdjustFov(float value) => Store("fov", value);

    public void AdjustWeaponSize(float value) => Store("weaponsize", value);

    public void AdjustMasterAudio(float value) => Store("mastervolume", value);

    public void AdjustMusic(float value) => Store("musicvolume", value);

    /// <summary>
    /// Step 241 is stored as App.Uncapped, so that it is not taken for a cap of 241 frames; a step
    /// such as 60 is stored as 60.
    /// </summary>
    public void AdjustFramerate(float value) => Store("framelock", value == UncappedOnSlider ? App.Uncapped : value);

    public void SensitivityInput(string text) => StoreTyped("mousesensitivity", text);

    public void MoveDeadzoneInput(string text) => StoreTyped("movedeadzone", text);

    public void MoveCurveInput(string text) => StoreTyped("movecurve", text);

    public void LookDeadzoneInput(string text) => StoreTyped("lookdeadzone", text);

    public void LookCurveInput(string text) => StoreTyped("lookcurve", text);

    public void SelectSensitivity() => Edit("MouseSensitivityInput");

    public void SelectMoveDeadzone() => Edit("MoveDeadzoneInput");

    public void SelectMoveCurve() => Edit("MoveCurveInput");

    public void SelectLookDeadzone() => Edit("LookDeadzoneInput");

    public void SelectLookCurve() => Edit("LookCurveInput");

    /// <summary>
    /// The names passed in are those of scene objects, built like the widget names in
    /// OptionWidgets: "MoveCurve" + "Input".
    /// </summary>
    private static void Edit(string field) => Scene.Need<TextField>(field).BeginEditing();

    private void StoreTyped(string key, string text)
    {
        // Only digits and a decimal point pass, whatever the system's language: "0.25" and ".5"
        // are stored, while "-1", "1,5", "1e3" and empty text leave the setting as it was. The
        // finite check is still needed, because TryParse accepts "Infinity" and "NaN" under this
        // style.
        if (float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value))
            Store(key, value);
    }
}
