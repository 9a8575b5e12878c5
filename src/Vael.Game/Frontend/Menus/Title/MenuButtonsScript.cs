/*
 * Turns each button press into one action: starting a scene, quitting, swapping the menu's panels,
 * or inverting a setting. The scene buttons go through Play, and the settings through Flip, which
 * changes the PersistScript found under Names.Persist and stores the new value as a preference.
 * That object must be in the scene before a setting is pressed.
 */
namespace Vael.Game.Frontend;

/// <summary>A bare menu for test scenes: it starts play by scene name and flips a few flags of the run.</summary>
public sealed class MenuButtonsScript : Component
{
    public Entity main = null!, title = null!, settings = null!;

    private static PersistScript Persist => Scene.Need<PersistScript>(Names.Persist);

    public static int boolToInt(bool value) => value ? 1 : 0;

    public void continuepress() => Play("A1M2");

    public void endlesspress() => Play("OstrivelEndlessMode");

    public void exitpress() => App.Quit();

    public void settingspress() => (main.Active, settings.Active) = (false, true);

    public void backsettingspress() => (main.Active, title.Active, settings.Active) = (true, true, false);

    public void LowResPress() => Flip(ref Persist.pixelfilter, "pixelfilter");

    public void ColorPress() => Flip(ref Persist.colorfilter, "colorfilter");

    public void BilinearPress() => Flip(ref Persist.BFilter, "bfilter");

    public void BloomPress() => Flip(ref Persist.bloom, "bloom");

    public void FlarePress() => Flip(ref Persist.flares, "flares");

    public void BuckPress() => Flip(ref Persist.disablebuck, "buck");

    public void BobPress() => Flip(ref Persist.weaponbob, "bob");

    public void RunPress() => Flip(ref Persist.alwaysrun, "alwaysrun");

    private static void Play(string scene)
    {
        Scene.Need<SoundSource>("MenuSound").Play();
        SceneLoader.Load(scene);
    }

    /// <summary>
    /// The flag comes by reference, so the inversion lands in the run's own field; the preference
    /// then gets the new value, so true becomes false and is stored as 0.
    /// </summary>
    private static void Flip(ref bool flag, string preference)
    {
        flag = !flag;
        Preferences.Set(preference, boolToInt(flag));
    }
}
