/*
 * Copies the player's state to or from a save slot on frames when the slot is marked as saving or
 * loading, and is idle otherwise. OnFrame walks the Keep methods in a fixed order, and each passes
 * its fields through Kept, which writes the current value or returns the stored one. The same
 * assignments therefore serve both ways, and on a save they just put back what was there. Steps
 * meant for a load alone, such as SnapTo or ResumeLavaSuit, stand behind a check of the slot.
 */
namespace Vael.Game.Player;

/// <summary>The player's record in a save: body, kit, the run so far, and the fog that he stood in.</summary>
public sealed class PlayerSaveScript : Component
{
    private const float LavaSuitSeconds = 25;

    private SaveSlot save;

    protected override void OnFirstRun() => save = SaveSlot.For(Entity);

    // Each value is listed once, and goes in or out as the save manager says. The record keeps this order both ways.
    protected override void OnFrame()
    {
        if (!save.Saving && !save.Loading)
            return;

        var kit = Scene.Need<SelectionScript>(Names.WeaponAnimator);
        var health = Need<PlayerHealthManagement>();
        KeepBody(health, Scene.Need<MyMouseLook>(Names.MainCamera));
        KeepWeapons(kit);
        KeepKeys(kit);
        if (Get<ScreenSizeScript>() is { } screen)
            KeepScreen(screen);
        KeepDrink(health);
        KeepRun(PersistScript.FindOrCreate(), Scene.Need<StatScript>(Names.Stats));
        KeepLavaSuit(kit);
        KeepFog();
        KeepInventory(kit);
    }

    private void KeepBody(PlayerHealthManagement health, MyMouseLook view)
    {
        if (save.Saving)
            save.WriteTransform();
        else
            save.ReadTransform();

        health.myhealth = Kept("h34Lth", health.myhealth);
        health.myarmor = Kept("4rmor", health.myarmor);
        // Both angles pass through Kept before the return below, since a save needs them written.
        // A load hands them to SnapTo instead of setting the fields of the view.
        var (pitch, yaw) = (Kept("m0u2eX", view.xRotation), Kept("m0u2eY", view.yRotation));
        if (save.Saving)
            return;

        view.SnapTo(pitch, yaw);
        Need<MyControllerScript>().CrouchToFit();
    }

    private void KeepWeapons(SelectionScript kit)
    {
        // With empty hands the holstered weapon is recorded: selected 0 and holstered 4 stores 4.
        var weapon = Kept("s3l3ct3dw3p0n", kit.selectedweapon != 0 ? kit.selectedweapon : kit.holsteredweapon);
        kit.permduals = Kept("du4lpist0ls", kit.permduals);
        kit.permshotguns = Kept("du4lsh0tgun2", kit.permshotguns);
        kit.permdaikatana = Kept("d4ik4t4n4", kit.permdaikatana);
        // A load sets selectedweapon to at least 1 but weapontogetto to the stored number, so 4
        // gives 4 and 4, while 0 gives 1 and 0. The have flags are not in the record and are
        // rebuilt from the perm flags, so a pair or sword held without its perm flag is gone after
        // a load.
        if (save.Saving)
            return;

        (kit.selectedweapon, kit.weapontogetto) = (Math.Max(weapon, 1), weapon);
        (kit.havedualpistols, kit.havedualshotguns, kit.havedaikatana) = (kit.permduals, kit.permshotguns, kit.permdaikatana);
    }

    private void KeepKeys(SelectionScript kit)
    {
        kit.haveredkey = Kept("r3dk3y", kit.haveredkey);
        kit.havebluekey = Kept("blu3k3y", kit.havebluekey);
        kit.haveyellowkey = Kept("y3ll0wk3y", kit.haveyellowkey);
    }

    private void KeepDrink(PlayerHealthManagement health)
    {
        health.drunkness = Kept("bl4m31t0nt3halc0h0l", health.drunkness);
        health.drunkentimer = Kept("alc0h0lt13m", health.drunkentimer);
    }

    private void KeepLavaSuit(SelectionScript kit)
    {
        kit.ignorelava = Kept("lavasuit", kit.ignorelava);
        kit.lavasuittimer = Kept("lavasuittimer", kit.lavasuittimer);
        if (save.Loading && kit.lavasuittimer > 0)
            ResumeLavaSuit(kit.lavasuittimer);
    }

    private void KeepInventory(SelectionScript kit)
    {
        // The slot number is part of the tag, so slot 2 is kept as w3p0n2 and amm02. ammoinventory
        // must be at least as long as weaponinventory.
        for (var slot = 0; slot < kit.weaponinventory.Length; slot++)
        {
            kit.weaponinventory[slot] = Kept($"w3p0n{slot}", kit.weaponinventory[slot]);
            kit.ammoinventory[slot] = Kept($"amm0{slot}", kit.ammoinventory[slot]);
        }
    }

    private static void ResumeLavaSuit(float secondsLeft)
    {
        // origTime gets the full 25 seconds, so a suit with 10 seconds left resumes as 10 of 25
        // and not as 10 of 10.
        if (Scene.Find<DecreaseBarOverTime>(Names.LavaSuitBar) is { } bar)
            (bar.time, bar.timeLastFrame, bar.origTime) = (secondsLeft, secondsLeft, LavaSuitSeconds);
        if (Scene.Find<DisableSoundAfterTime>(Names.LavaSuitSound) is { } hum)
            (hum.timer, hum.Need<SoundSource>().Volume) = (secondsLeft, 1);
    }

    private void KeepRun(PersistScript run, StatScript level)
    {
        run.pacifistaward = Kept("4w4rdpacifist", run.pacifistaward);
        run.ninjaaward = Kept("4w4rdninja", run.ninjaaward);
        run.completionistaward = Kept("4w4rdcompletionist", run.completionistaward);
        run.lowtechaward = Kept("4w4rdlowtech", run.lowtechaward);
        run.totalhours = Kept("hours", run.totalhours);
        run.totalminutes = Kept("minutes", run.totalminutes);
        run.totalseconds = Kept("seconds", run.totalseconds);
        // The level's clock is read only if both tags are there; otherwise both numbers stay as
        // they are. A save skips the test, as it is about to write them.
        if (save.Saving || (save.Has("levelminutes") && save.Has("levelseconds")))
            (level.minutes, level.seconds) = (Kept("levelminutes", level.minutes), Kept("levelseconds", level.seconds));
        level.brokenflashlight = Kept("nolight", level.brokenflashlight);
    }

    private void KeepFog()
    {
        var fog = Atmosphere.FogColor;
        Atmosphere.FogColor = new(Kept("fogr", fog.R), Kept("fogg", fog.G), Kept("fogb", fog.B), Kept("foga", fog.A));
        (Atmosphere.FogStart, Atmosphere.FogEnd) = (Kept("fogstart", Atmosphere.FogStart), Kept("fogend", Atmosphere.FogEnd));
    }

    private void KeepScreen(ScreenSizeScript screen)
    {
        (screen.currentsize, screen.huddetail) = (Kept("scr33ns1z3", screen.currentsize), Kept("hudd3t41l", screen.huddetail));
        if (save.Loading)
            screen.sethudstuff();
    }

    /// <summary>While saving, writes the value and returns it. While loading, returns the one that was written.</summary>
    private float Kept(string tag, float value)
    {
        // Anything but saving counts as loading here, so this may be called only behind the check
        // in OnFrame.
        if (save.Saving)
            save.Write(tag, value);
        return save.Saving ? value : save.ReadFloat(tag);
    }

    /// <summary>
    /// The type of the field picks the overload, and so whether ReadInt or ReadFloat is used.
    /// Changing a field from int to float changes how its stored value is read.
    /// </summary>
    private int Kept(string tag, int value)
    {
        if (save.Saving)
            save.Write(tag, value);
        return save.Saving ? value : save.ReadInt(tag);
    }

    private bool Kept(string tag, bool value) => Kept(tag, value ? 1 : 0) != 0;
}
