namespace Vael.Game.Player;

public sealed partial class AttackScript
{
    private const float DetonationInterval = 0.15f;

    public bool zoomedin;
    public SoundSource? zoomsound;

    /// <summary>Seconds after a mortar shot before its shells can be set off, and how many of them are left.</summary>
    public float detonatedelay, detonatetimer;

    private float mortardetonatedelay;
    private bool doingdetonation;

    /// <summary>Blocks with the sword, sets off the mortar's shells, and zooms with any gun.</summary>
    public void altfire()
    {
        if (Controls.Pressed(Actions.Zoom))
            BeginAltFire();
        if (doingdetonation)
            detonatemortars();
        // Not on the release, which is missed if it falls while the menu is open.
        if (!Controls.Held(Actions.Zoom))
        {
            zoomedin = false;
            LowerSword();
        }

        if (Controls.Held(Actions.Fire) || !HoldsSword)
            doingblock = false;
    }

    /// <summary>Sets the shells off one after another, newest first, until none is left.</summary>
    public void detonatemortars()
    {
        if ((mortardetonatedelay -= Time.Delta) > 0)
            return;

        var shells = Scene.All<BuzzSawHitScript>();
        doingdetonation = shells.Count > 0;
        mortardetonatedelay = doingdetonation ? DetonationInterval : 0;
        if (doingdetonation)
            shells[^1].detonate = true;
    }

    private void BeginAltFire()
    {
        switch (inventory.selectedweapon)
        {
            case Weapon.Sickles:
                if (HoldsSword && plrhealth.myarmor >= BlockingArmour)
                    RaiseSword();
                break;
            case Weapon.Mortar:
                doingdetonation |= detonatetimer <= 0;
                break;
            default:
                zoomedin = true;
                zoomsound?.Play();
                break;
        }
    }
}
