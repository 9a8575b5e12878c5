namespace Vael.Game.Input;

/// <summary>Fills in the controller diagram each time it comes on screen.</summary>
public sealed class UpdateControllerLayoutOnEnable : Component
{
    protected override void OnEnabled() => MyInputManager.Instance?.UpdateControllerLayoutText();
}
