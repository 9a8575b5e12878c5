namespace Vael.Game.Frontend;

/// <summary>Keeps the HUD out from under the pause menu, except on the page where its look is chosen.</summary>
public sealed class HiddenBehindMenu : Component
{
    protected override void OnLateFrame()
    {
        var isCovered = InGameMenuScript.IsOpen && Scene.First<GameMenuButtonsScript>()?.menus[MenuPage.Display] is not { IsActive: true };
        Need<UiGroup>().Alpha = isCovered ? 0 : 1;
    }
}
