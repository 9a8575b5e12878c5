/*
 * Passes six of the listener callbacks on as plain events without the pointer's details, so code
 * can react without deriving from UiListener; an event with no subscriber does nothing, and drags,
 * moves, cancels and the wheel are not offered.
 */
namespace Vael.Engine.Ui;

/// <summary>Offers its object's interface events to whoever subscribes.</summary>
public sealed class UiTrigger : UiListener
{
    public event Action? PointerEntered;

    public event Action? PointerLeft;

    public event Action? Clicked;

    public event Action? Selected;

    public event Action? Deselected;

    public event Action? Submitted;

    public override void OnPointerEnter(PointerEvent pointer) => PointerEntered?.Invoke();

    public override void OnPointerExit(PointerEvent pointer) => PointerLeft?.Invoke();

    public override void OnClick(PointerEvent pointer) => Clicked?.Invoke();

    public override void OnSelected() => Selected?.Invoke();

    public override void OnDeselected() => Deselected?.Invoke();

    public override void OnSubmit() => Submitted?.Invoke();
}
