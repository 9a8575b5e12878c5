namespace Vael.Engine.Ui;

public sealed class Button : Control
{
    /// <summary>A copy of a button starts without subscribers.</summary>
    public event Action? Clicked;

    public void Click()
    {
        if (IsUsable)
            Clicked?.Invoke();
    }

    public override void OnClick(PointerEvent pointer) => Click();

    public override void OnSubmit() => Click();
}
