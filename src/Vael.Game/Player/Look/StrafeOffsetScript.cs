/*
 * Eases the object's local X to one side while a strafe key is held and back to zero otherwise,
 * and leaves it where it is while dobob is off.
 */
namespace Vael.Game.Player;

/// <summary>Slides its object aside while the player strafes.</summary>
public sealed class StrafeOffsetScript : Component
{
    public float changespeed, amount;

    protected override void OnFrame()
    {
        if (!Scene.Need<MyMouseLook>(Names.MainCamera).dobob)
            return;

        // Zoom beats both keys, and right beats left.
        var goal = Controls.Held(Actions.Zoom) ? 0 : Controls.Held(Actions.Right) ? -amount : Controls.Held(Actions.Left) ? amount : 0;
        var place = Entity.LocalPosition;
        Entity.LocalPosition = place with { X = Scalar.MoveTowards(place.X, goal, changespeed * Time.Delta) };
    }
}
