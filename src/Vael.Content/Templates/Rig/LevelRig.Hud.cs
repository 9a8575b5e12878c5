/*
 * Attaches the HUD to the canvas and the pickup and power-up sounds to the player, as one step of
 * the LevelRig constructor. AddHud runs after AddCameras and AddWeapons, because it takes the Hand
 * they have set up and hangs it from a new node. It then calls AddPickingUp, which goes through
 * AddPowerUpSound for the loops.
 */
using Vael.Content.Screens.Hud;

namespace Vael.Content.Templates;

public sealed partial class LevelRig
{
    private void AddHud()
    {
        Canvas.AddChild(LevelHud.Create());
        // A node between camera and hand can be moved without disturbing Hand.LocalPosition, which
        // AddWeapons has already set.
        var weaponOffset = MainCamera.AddChild("WeaponOffset").Holding(Hand);
        Player.With(new ScreenSizeScript { weaponOffset = weaponOffset }, new BossControllerScript());
        AddPickingUp();
    }

    private void AddPickingUp()
    {
        Player.Add(new PlayerPickupScript
        {
            weaponpickupsound = AddSound("WeaponPickupSound", Sounds.WeaponPickup),
            ammopickupsound = AddSound("AmmoPickupSound", Sounds.AmmoPickup),
            healthpickupsound = AddSound("HealthPickupSound", Sounds.HealthPickup),
            armorpickupsound = AddSound("ArmorPickupSound", Sounds.ArmourPickup),
            holyhealthpickupsound = AddSound("PowerPickupSound", Sounds.PowerUpPickup),
            keysound = AddSound("KeyPickupSound", Sounds.KeyPickup),
            chimesound = AddSound("ChimeSound", Sounds.TreasurePickup),
        });

        AddPowerUpSound(Names.FastFireSound, Sounds.FastFireLoop)
            .Add(new ChangePitchOverTime { lowest = 1, highest = 1.6f, changespeed = 0.04f });
        AddPowerUpSound(Names.ClimbSound, Sounds.ClimbPowerLoop);
        AddPowerUpSound(Names.LavaSuitSound, Sounds.LavaSuitLoop);
    }

    /// <summary>A loop that runs all the time, and is turned up for as long as its power-up lasts.</summary>
    private Entity AddPowerUpSound(string name, SoundClip loop)
    {
        var source = AddSound(name, loop);
        (source.Loop, source.AutoPlay, source.Volume) = (true, true, 0);
        // Returns the entity, not the source, so that a caller can chain more components, as the
        // fast-fire loop does.
        return source.Entity.With(new DisableSoundAfterTime());
    }
}
