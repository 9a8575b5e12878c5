namespace Vael.Game.Frontend;

/// <summary>Keeps the HUD out from under the pause menu, except on the page where its look is chosen.</summary>
public sealed class HiddenBehindMenu : Component
{
    /// <summary>Whether the pause menu is open on the page that shows the HUD beneath it.</summary>
    public static bool ShowsHudUnderMenu =>
        InGameMenuScript.IsOpen && HudPicker.Instance is not null
        && Scene.First<GameMenuButtonsScript>()?.menus[MenuPage.Display] is { IsActive: true };

    protected override void OnLateFrame()
    {
        var isCovered = InGameMenuScript.IsOpen && Scene.First<GameMenuButtonsScript>()?.menus[MenuPage.Display] is not { IsActive: true };
        Need<UiGroup>().Alpha = isCovered ? 0 : 1;
    }
}
