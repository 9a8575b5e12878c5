/*
 * Carries the settings to a level's cameras, HUD, detail switchers, player and weapons.
 * UpdateSettings calls the steps one after another, and each finds its target by name and does
 * nothing more if it is missing. ResFix is public because its result also depends on the size of
 * the screen, and it records the size it worked with. Apart from that size, this part remembers
 * nothing between calls.
 */
using Vael.Engine.Rendering.Effects;

namespace Vael.Game.Frontend;

// The settings that reach into a level. Whatever the scene lacks, as the title lacks nearly all of it, is passed over.
public sealed partial class GameMenuButtonsScript
{
    private const float AssistRadiusPerLevel = 0.5f, AssistRange = 10000;

    private Vector2 appliedScreenSize;

    /// <summary>Applies what the weapon camera draws with, which a change of the screen's size puts out of date.</summary>
    public void ResFix()
    {
        // Recorded before the early return, so the size counts as handled even in a scene without
        // a weapon camera.
        appliedScreenSize = Display.Size;

        // The title's weapon camera only holds the colour settings, for its own camera to copy: the title keeps its own pixels.
        if (Scene.Find(Names.WeaponCam) is not { } camera)
            return;

        // The setting divides each side of the screen: 1920 by 1080 with 4 gives 480 by 270.
        // Anything below 1 counts as 1, which also rules out a division by zero.
        var pixels = Display.Size / MathF.Max(1, LoadConfigFloat("pixel"));
        if (camera.Get<RetroPixelFX>() is { } retro)
            (retro.width, retro.height) = ((int)pixels.X, (int)pixels.Y);

        camera.Get<ZoomScript>()?.normalsensitivity = LoadConfigFloat("mousesensitivity");
        camera.Get<ColorRamp>()?.Enabled = IsOn("colorfilter");
        camera.Get<Bloom>()?.Enabled = IsOn("bloom");
        // Only grading values may follow this return; a setting for another effect has to go above
        // it, or it is lost on a camera without ColorGrading.
        if (camera.Get<ColorGrading>() is not { } grading)
            return;

        (grading.Saturation, grading.Brightness) = (LoadConfigFloat("saturation"), LoadConfigFloat("brightness"));
        (grading.Contrast, grading.Hue) = (LoadConfigFloat("contrast"), LoadConfigFloat("hue"));
        grading.Tint = LoadTint("rtint", "gtint", "btint");
    }

    private void ApplyToHud()
    {
        if (Scene.Find<ToggleUIScript>(Names.Hud) is not { } hud)
            return;

        hud.currentlyvisible = IsOn("uitoggle");
        hud.hidestuff(hud.currentlyvisible);
    }

    private void ApplyToView()
    {
        if (Scene.Find(Names.MainCamera) is not { } view)
            return;

        view.Get<Camera>()?.ShowsFlares = IsOn("flares");
        view.Get<ZoomScript>()?.normalsensitivity = LoadConfigFloat("mousesensitivity");
        // The settings say what is on, while two of these fields say what is disabled, hence the
        // negations.
        if (view.Get<MyMouseLook>() is { } look)
        {
            (look.disablebuck, look.dobob) = (!IsOn("buck"), IsOn("bob"));
            (look.inverted, look.disablefreeaxis) = (IsOn("inverty"), !IsOn("unlockedaxis"));
            look.lookSensitivity = LoadConfigFloat("mousesensitivity");
        }

        if (view.Get<HorFovScript>() is { } lens)
        {
            // The call takes no argument, so the new value must be in the field first. The same
            // goes for updatemode in the next method.
            lens.horfov = LoadConfigFloat("fov");
            lens.setcamfov();
        }
    }

    private void ApplyToDetail()
    {
        Scene.Find<FilteringSwitcherScript>(Names.FilteringSwitcher)?.switching();
        if (Scene.Find<LowSpecModeScript>(Names.FilteringSwitcher) is { } detail)
        {
            detail.dolowspecmode = IsOn("lowspec");
            detail.updatemode();
        }
    }

    private void ApplyToPlayer()
    {
        // Handled before the return below, so the pickup setting does not depend on the movement
        // script.
        Scene.Find<PlayerPickupScript>(Names.Player)?.doautoswitch = IsOn("autoswitch");
        if (Scene.Find<MyControllerScript>(Names.Player) is not { } legs)
            return;

        (legs.runtoggle, legs.crouchtoggle) = (IsOn("alwaysrun"), IsOn("crouchtoggle"));
        legs.SixDegreesOfFreedomSwimming = IsOn("6dgofSwimming");
    }

    private void ApplyToWeapons()
    {
        // The level scales the amount, while the range is all or nothing: 3 gives 1.5 and 10000,
        // and 0 gives 0 and 0.
        var assist = LoadConfigFloat("autoaim");
        if (Scene.Find<LockOnScript>(Names.LockonAimer) is { } aimer)
            (aimer.lockonamount, aimer.lockondist) = (assist * AssistRadiusPerLevel, assist > 0 ? AssistRange : 0);

        Scene.Find<SelectionScript>(Names.WeaponAnimator)?.flipwheel = IsOn("mousewheelflip");
        if (Scene.Find<AttackScript>(Names.WeaponAnimator) is { } attack)
            attack.spawndecals = attack.spawndust = !IsOn("lowspec");
        if (Scene.Find(Names.PlayerHand) is not { } hand)
            return;

        var size = LoadConfigFloat("weaponsize");
        hand.LocalScale = new Vector3(size);
        hand.Get<WeaponScaleScript>()?.size = size;
        // The hand may carry several bobbers, so its components are walked. They follow the same
        // switch as the bob of the mouse look.
        foreach (var bobber in hand.Components.OfType<Headbobber>())
            bobber.Enabled = IsOn("bob");
    }
}
