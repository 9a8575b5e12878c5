namespace Vael.Engine.Ui;

/// <summary>Fades or switches off everything below it at once.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set => field = Scalar.Saturate(value); } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>False lets the pointer through.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Navigation that starts inside stays inside, as a dialog needs.</summary>
    public bool KeepsFocus { get; set; }

    /// <summary>Seen and usable, or neither.</summary>
    public void Show(bool shown) => (Alpha, Interactable, BlocksPointer) = (shown ? 1 : 0, shown, shown);
}
