/*
 * Rewrites the toggles' labels on every frame from the current PersistScript, so a setting changed
 * anywhere shows without an event. One table ties each label's name to its caption and to the way
 * its setting is read. Without a PersistScript the labels keep their text.
 */
namespace Vael.Game.Core;

/// <summary>Writes the labels of the simple menu's toggles.</summary>
public sealed class UpdateSettingsScript : Component
{
    /// <summary>
    /// Camera Animations is stored as its opposite, so a disablebuck of false must read as on.
    /// </summary>
    private static readonly (string Label, string Caption, Func<PersistScript, bool> IsOn)[] Toggles =
    [
        ("PixelToggle", "Low-Res Effect : ", settings => settings.pixelfilter),
        ("ColorToggle", "Color Filter : ", settings => settings.colorfilter),
        ("BilinearFilterToggle", "Bilinear Filtering : ", settings => settings.BFilter),
        ("BloomToggle", "Light Bloom : ", settings => settings.bloom),
        ("FlareToggle", "Light Flares : ", settings => settings.flares),
        ("BuckToggle", "Camera Animations : ", settings => !settings.disablebuck),
        ("BobToggle", "Weapon Sway : ", settings => settings.weaponbob),
        ("RunToggle", "Always Run : ", settings => settings.alwaysrun),
    ];

    protected override void OnFrame()
    {
        if (PersistScript.Current is not { } settings)
            return;

        // Joining a bool to the caption gives "Always Run : True" or "Always Run : False".
        foreach (var (label, caption, isOn) in Toggles)
            Scene.Find<Label>(label)?.Text = caption + isOn(settings);
    }
}
