namespace Vael.Game.Frontend;

/// <summary>Links a control that is only sometimes shown in between its two neighbours.</summary>
public sealed class CorrectVerticalNavigationOnEnable : Component
{
    public Control upSelectable = null!;
    public Control downSelectable = null!;

    private (Control? Down, Control? Up) original;

    protected override void OnCreated() => original = (upSelectable.Down, downSelectable.Up);

    protected override void OnEnabled() => upSelectable.Down = downSelectable.Up = Need<Control>();

    protected override void OnDisabled() => (upSelectable.Down, downSelectable.Up) = original;
}
