/*
 * Works out the offsets that are laid over the view: the kick in buck, the lean in currenttilt,
 * and the sway of hands and flashlight. They leave xRotation and yRotation alone, so the view
 * settles back as they fade. OnFrame calls dotilt even while the view is locked, but SwayHands
 * only when it is free and dobob is set.
 */
namespace Vael.Game.Player;

// What gives the view its weight: kicks, the lean into a strafe, and hands that trail a turn.
public sealed partial class MyMouseLook
{
    private const float FlashlightSway = 1.5f;

    /// <summary>A kick to the pitch, in degrees, that dies away.</summary>
    public float buck;

    public float buckreset;

    /// <summary>No kicks and no lean.</summary>
    public bool disablebuck;

    public float tiltresolvespeed, tiltspeed, maxtilt;

    /// <summary>The hands sway.</summary>
    public bool dobob = true;

    public float weaponresolvespeed, maxweaponoffset, weaponsensitivity;

    private Entity? phand, flash;
    private float tiltamount, currenttilt;
    private float weaponoffsetx, weaponoffsety;

    public void dotilt()
    {
        if (disablebuck)
        {
            currenttilt = 0;
            return;
        }

        currenttilt = Math.Clamp(Scalar.MoveTowards(currenttilt, tiltamount, tiltspeed * Time.Delta), -maxtilt, maxtilt);
        // Left wins if both keys are held. Once the key is up, the goal fades and currenttilt
        // follows it back to level.
        var lean = Controls.Held(Actions.Left) ? maxtilt : Controls.Held(Actions.Right) ? -maxtilt : tiltamount;
        tiltamount = Decayed(lean, tiltresolvespeed, least: 0.01f);
    }

    private static float Decayed(float value, float rate, float least)
    {
        // With a rate of 6 at 60 frames a second, 10 becomes 10 / 1.1, about 9.09. Division only
        // creeps towards zero, so the cut-off below ends it.
        value /= 1 + rate * Time.Delta;
        return MathF.Abs(value) < least ? 0 : value;
    }

    private void SwayHands(Vector2 look)
    {
        // Zooming adds no pull, so the offset already there dies away.
        var pull = Controls.Held(Actions.Zoom) ? Vector2.Zero : look * weaponsensitivity;
        var yaw = Math.Clamp(weaponoffsetx + pull.X, -maxweaponoffset, maxweaponoffset);
        var pitch = Math.Clamp(weaponoffsety - pull.Y, -maxweaponoffset, maxweaponoffset);
        phand?.LocalAngles = new(pitch, yaw, phand.LocalAngles.Z);
        flash?.LocalAngles = new(pitch * FlashlightSway, yaw * FlashlightSway, flash.LocalAngles.Z);
        weaponoffsetx = Decayed(yaw, weaponresolvespeed, least: 0.001f);
        weaponoffsety = Decayed(pitch, weaponresolvespeed, least: 0.001f);
    }
}
