/*
 * Glides the camera's field of view towards normalfov divided by the current zoom, while the look
 * sensitivity jumps to its own divided value at once, and does neither while the in-game menu is
 * open.
 */
namespace Vael.Game.Player;

/// <summary>Narrows its camera's view, and slows the look to match, while the alternate fire holds a zoom.</summary>
public sealed class ZoomScript : Component
{
    /// <summary>Degrees a second, in real time.</summary>
    public float zoomspeed;
    public float normalfov, normalsensitivity;

    private SelectionScript inventory = null!;
    private MyMouseLook look = null!;

    protected override void OnFirstRun()
    {
        inventory = Scene.Need<SelectionScript>(Names.WeaponAnimator);
        look = Scene.Need<MyMouseLook>(Names.MainCamera);
        look.lookSensitivity = normalsensitivity;
    }

    protected override void OnFrame()
    {
        if (InGameMenuScript.IsOpen)
            return;

        var camera = Need<Camera>();
        var weaponZoom = inventory.zoomamount[Math.Max(Weapon.SlotOf(inventory.selectedweapon), 0)];
        var zoom = inventory.Entity.Need<AttackScript>().zoomedin ? weaponZoom : 1;
        // Written only while the view is still on its way. With normalfov 90 and a zoom of 3, the
        // view heads for 30 and the sensitivity drops to a third.
        if (camera.FieldOfView != normalfov / zoom)
            look.lookSensitivity = normalsensitivity / zoom;

        var view = Scalar.MoveTowards(camera.FieldOfView, normalfov / zoom, zoomspeed * Time.UnscaledDelta);
        // weaponZoom must be at least 1, or the lower bound exceeds the upper and Clamp throws.
        camera.FieldOfView = Math.Clamp(view, normalfov / weaponZoom, normalfov);
    }
}
