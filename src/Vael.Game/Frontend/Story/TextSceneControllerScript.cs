namespace Vael.Game.Frontend;

/// <summary>On a story page, gives keys and pad a button to start from, and takes it away again for the mouse.</summary>
public sealed class TextSceneControllerScript : Component
{
    public Entity ContButton = null!;

    private bool controllerFocus;

    protected override void OnFrame()
    {
        if (NavigationInput.IsPresent)
            UiEvents.Selected ??= ContButton;

        if (NavigationInput.PadSteers && !controllerFocus)
        {
            Log.Info("SENSED AXIS");
            controllerFocus = true;
        }
        else if (Mouse.Motion != default)
        {
            (UiEvents.Selected, controllerFocus) = (null, false);
        }
    }
}
