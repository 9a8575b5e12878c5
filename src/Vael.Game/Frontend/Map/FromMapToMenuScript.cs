namespace Vael.Game.Frontend;

/// <summary>Makes its button lead back to the title.</summary>
public sealed class FromMapToMenuScript : Component
{
    public static void clickity()
    {
        PlayButtonClickOnClick.Click();
        SceneLoader.Load(SceneIds.Menu);
    }

    protected override void OnFirstRun() => Need<Button>().Clicked += clickity;
}
