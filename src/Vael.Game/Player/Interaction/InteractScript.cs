/*
 * Casts a ray ahead of its entity each frame to show the name of what it hits, and on the use key
 * runs every row of Uses that fits that entity.
 */
namespace Vael.Game.Player;

/// <summary>The use key, and the name of whatever it would reach.</summary>
public sealed partial class InteractScript : Component
{
    public float userange;
    public LayerMask interactlayers = Masks.Usable;

    public void displayname()
    {
        var name = InReach()?.Get<NameDisplayScript>()?.myname ?? "";
        Scene.Find<Label>(Names.NameLabel)?.Text = name;
        // A missing carry script or HUD does not hide the crosshair; a name, a prop in hand or a
        // hidden HUD does.
        Scene.Find<Graphic>(Names.Crosshair)?.Enabled = name == ""
            && Get<PickUpScriptV2>() is not { IsCarrying: true }
            && Scene.Find<ToggleUIScript>(Names.Hud) is not { currentlyvisible: false };
    }

    public void dointeract()
    {
        if (!Controls.Pressed(Actions.Use) || InGameMenuScript.IsOpen || InReach() is not { } thing)
            return;

        foreach (var use in Uses)
            if (use.Fits(thing))
                use.Apply(this, thing);
    }

    protected override void OnFrame()
    {
        // The name is set before the press is handled, so a prompt that the press changes shows
        // from the next frame.
        displayname();
        dointeract();
        if (dolevelload)
            CountDownToLevelEnd();
    }

    private Entity? InReach() => Cast.Ray(Entity.Position, Entity.Forward, userange, interactlayers, out var hit) ? hit.Entity : null;
}
