/*
 * Turns the position and button state of one pointer into listener calls. Each Update first
 * settles what the pointer is over, then presses or drags, then releases, so the later steps work
 * with the entity found in that same update. A press picks its press and drag targets together and
 * Release clears both; in between, the press target may be dropped in favour of the drag.
 */
namespace Vael.Engine.Ui;

/// <summary>The mouse or one finger: what it is over, what it holds down and what it drags.</summary>
internal sealed class Pointer(int id)
{
    /// <summary>Screen pixels that a press may wander and still be a click.</summary>
    private const float ClickSlack = 8;

    private Entity? over, pressTarget, dragTarget;
    private Vector2 pressedAt;
    private PointerEvent now = new(id, default, default, false);

    public void Update(Vector2 position, bool pressed, bool held)
    {
        // A press reports no movement: a finger that starts at (300, 200) would otherwise show a
        // jump of that size from the initial (0, 0).
        now = now with { Position = position, Delta = pressed ? default : position - now.Position };
        Hover(UiTree.TopmostAt(position));
        if (pressed)
            Press();
        else if (dragTarget is not null && now.Delta != default)
            Drag();

        // Not tied to the branches above, so a press that ends within the same update can still
        // click.
        if (!held)
            Release(mayClick: true);
    }

    /// <summary>Lets go of everything without clicking.</summary>
    public void Leave()
    {
        Release(mayClick: false);
        Hover(null);
    }

    public void Turn(float notches)
    {
        for (var entity = over; entity is not null; entity = entity.Parent)
        {
            foreach (var component in entity.Components)
            {
                if (component is UiListener { IsRunning: true } listener && listener.OnWheel(notches))
                    return;
            }
        }
    }

    private static Entity? NearestListening(Entity? from, bool toDrags)
    {
        for (var entity = from; entity is not null; entity = entity.Parent)
        {
            foreach (var component in entity.Components)
            {
                if (component is UiListener { IsRunning: true } listener && (!toDrags || listener.TakesDrags))
                    return entity;
            }
        }

        return null;
    }

    private void Hover(Entity? hit)
    {
        var previous = over;
        over = hit;
        // From one button to its sibling in a panel, only the first button exits: the climb stops
        // at the panel, which also holds the new hit. With no hit, it runs to the root.
        for (var left = previous; left is not null && hit?.IsWithin(left) != true; left = left.Parent)
            UiEvents.Send(left, now, static (listener, pointer) => listener.OnPointerExit(pointer));
        for (var entered = hit; entered is not null && previous?.IsWithin(entered) != true; entered = entered.Parent)
            UiEvents.Send(entered, now, static (listener, pointer) => listener.OnPointerEnter(pointer));
    }

    private void Press()
    {
        // Ends a press that is still open before its targets are overwritten.
        Release(mayClick: false);
        pressedAt = now.Position;
        pressTarget = NearestListening(over, toDrags: false);
        dragTarget = NearestListening(over, toDrags: true);
        if (pressTarget is null)
            UiEvents.Selected = null;
        UiEvents.Send(pressTarget, now, static (listener, pointer) => listener.OnPointerDown(pointer));
    }

    private void Drag()
    {
        // The slack counts only where press and drag belong to different objects. For a button in
        // a draggable list, 5 pixels do nothing; at 10 the button gets its up call and loses the
        // click, and the list starts to drag.
        if (!now.IsDragging && pressTarget != dragTarget)
        {
            if (Vector2.Distance(now.Position, pressedAt) < ClickSlack)
                return;

            UiEvents.Send(pressTarget, now, static (listener, pointer) => listener.OnPointerUp(pointer));
            pressTarget = null;
        }

        now = now with { IsDragging = true };
        UiEvents.Send(dragTarget, now, static (listener, pointer) => listener.OnDrag(pointer));
    }

    private void Release(bool mayClick)
    {
        UiEvents.Send(pressTarget, now, static (listener, pointer) => listener.OnPointerUp(pointer));
        if (mayClick && pressTarget is not null && over?.IsWithin(pressTarget) == true)
            UiEvents.Send(pressTarget, now, static (listener, pointer) => listener.OnClick(pointer));
        if (now.IsDragging)
            UiEvents.Send(dragTarget, now, static (listener, pointer) => listener.OnDragEnd(pointer));

        (pressTarget, dragTarget) = (null, null);
        now = now with { IsDragging = false };
    }
}
