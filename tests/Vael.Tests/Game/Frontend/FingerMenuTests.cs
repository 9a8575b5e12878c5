/*
 * Plays through the menus as an Android player would, with taps on the screen in place of keys and
 * mouse. Tap finds widgets by name and touches them in order, and the scene index shows where the
 * taps led.
 */
namespace Vael.Tests.Game.Frontend;

public sealed class FingerMenuTests() : MenuTest(new() { Platform = PlatformKind.Android })
{
    private static readonly Vector2 Anywhere = new(900, 300);

    [Fact]
    public void AFingerGetsFromTheTitleToAMapAndBack()
    {
        game.Load(SceneIds.Menu);
        game.TapScreen(Anywhere);
        game.Wait(1.1f);
        Tap("LookAtOptions", "ContinueButton", "MapButton", "Map1Button", "DifficultyButton2");
        Assert.Equal(SceneIds.Map1, SceneLoader.CurrentIndex);

        Tap("LoadoutButton", "CloseButton", "BackToMenuButton");
        Assert.Equal(SceneIds.Menu, SceneLoader.CurrentIndex);
    }

    [Fact]
    public void ATapCountsAsAnyKeyOnTheStoryAndTheResults()
    {
        game.Load(SceneIds.Story1);
        game.TapScreen(Anywhere);
        Tap("ReturnButton");
        Assert.Equal(SceneIds.Menu, SceneLoader.CurrentIndex);

        game.Load(SceneIds.Results);
        game.Wait(4);
        game.TapScreen(Anywhere);
        Assert.NotEqual(SceneIds.Results, SceneLoader.CurrentIndex);
    }

    // Each widget is looked up when its turn comes, since an earlier tap may have opened another
    // page or scene. The frames before and after let the page settle and the tap take effect.
    private void Tap(params string[] widgets)
    {
        foreach (var name in widgets)
        {
            game.Frame();
            game.TapScreen(PointOn(Scene.Need(name)));
            game.Frame();
        }
    }
}
