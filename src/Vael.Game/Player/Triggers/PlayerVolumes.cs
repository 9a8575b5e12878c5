namespace Vael.Game.Player;

/// <summary>A volume that acts the first time that the player walks in, and is then gone.</summary>
public abstract class OneShotTrigger : PlayerTrigger
{
    // Destruction waits for the end of the frame, and a frame can hold several steps.
    private bool isSpent;

    protected abstract void Spring(Entity player);

    protected sealed override void OnPlayerEntered(Entity player)
    {
        if (isSpent)
            return;

        isSpent = true;
        Spring(player);
        Entity.Destroy();
    }
}

public sealed class SetCrouchStateScript : PlayerTrigger
{
    public bool mystate;

    protected override void OnPlayerEntered(Entity player) => player.Need<MyControllerScript>().CrouchState = mystate;
}

/// <summary>Holds the player to crouching pace from here on, or releases him.</summary>
public sealed class FOrceWalk : PlayerTrigger
{
    public bool walk;

    protected override void OnPlayerEntered(Entity player) => player.Need<MyControllerScript>().forcewalk = walk;
}

public sealed class FreezePlayerScript : OneShotTrigger
{
    public float freezetime;

    protected override void Spring(Entity player) => player.Need<MyControllerScript>().freezetimer = freezetime;
}

public sealed class TurnPlayerScript : OneShotTrigger
{
    /// <summary>Pitch, yaw and roll.</summary>
    public Vector3 lookdir;

    protected override void Spring(Entity player)
    {
        var angles = Quaternion.FromAngles(lookdir).Angles;
        player.Angles = new(0, angles.Y, 0);
        Scene.Need<MyMouseLook>(Names.MainCamera).SnapTo(Scalar.AngleBetween(0, angles.X), angles.Y);
    }
}

public sealed class HolsterWeapon : OneShotTrigger
{
    protected override void Spring(Entity player) => Scene.Need<SelectionScript>(Names.WeaponAnimator).PutAway();
}

/// <summary>Jolts the view and the weapon, as a hard fall would.</summary>
public sealed class DoCameraBuck : OneShotTrigger
{
    public float cambuck, weaponbuck;
    public bool playhurt;

    protected override void Spring(Entity player)
    {
        Scene.Need<MyMouseLook>(Names.MainCamera).buck += cambuck;
        player.Need<MyControllerScript>().DipWeapon(weaponbuck);
        if (playhurt)
            Scene.Find<SoundSource>(Names.DamageSound)?.Play();
    }
}

public sealed class BreakFlashlightScript : OneShotTrigger
{
    protected override void Spring(Entity player)
    {
        Scene.Need<StatScript>(Names.Stats).brokenflashlight = true;
        Scene.Need<FlashlightOnOffScript>(Names.MainCamera).togglelightoff();
    }
}
