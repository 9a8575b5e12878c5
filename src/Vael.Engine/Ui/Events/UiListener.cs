namespace Vael.Engine.Ui;

public enum Heading
{
    Left,
    Up,
    Right,
    Down,
}

/// <summary>What the mouse or a finger did, in screen pixels.</summary>
/// <param name="Id">The finger, or <see cref="MouseId"/>.</param>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 Delta, bool IsDragging)
{
    public const int MouseId = -1;
}

/// <summary>
/// A component that hears from <see cref="UiEvents"/>. A press goes to the nearest object with a listener at or above the graphic hit;
/// entering, leaving, the wheel and cancelling also reach every object above that.
/// </summary>
public abstract class UiListener : Component
{
    /// <summary>A drag goes to the nearest listener that takes it, and if that is on another object the press is given up.</summary>
    public virtual bool TakesDrags => false;

    public virtual void OnPointerEnter(PointerEvent pointer) { }

    public virtual void OnPointerExit(PointerEvent pointer) { }

    public virtual void OnPointerDown(PointerEvent pointer) { }

    public virtual void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Pressed and released on this object.</summary>
    public virtual void OnClick(PointerEvent pointer) { }

    public virtual void OnDrag(PointerEvent pointer) { }

    public virtual void OnDragEnd(PointerEvent pointer) { }

    /// <summary>Returns whether it used the turn, which then goes no further.</summary>
    public virtual bool OnWheel(float notches) => false;

    public virtual void OnSelected() { }

    public virtual void OnDeselected() { }

    public virtual void OnMove(Heading heading) { }

    public virtual void OnSubmit() { }

    public virtual void OnCancel() { }
}
