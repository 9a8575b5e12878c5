/*
 * Checks that the low-spec option, flipped through the menu as a player would, takes effect at
 * once, carries over a level load and can be undone.
 */
namespace Vael.Tests.Game.Core;

public sealed class LowSpecModeTests : StageTest
{
    [Fact]
    public void TheOptionHidesTrimmingsAndLightsAlsoInTheNextLevelAndBringsThemBack()
    {
        Begin(
            new Entity("Dust").With(new DisableForLowSpecModeScript()),
            new Entity("Glow").With(new Light(), new DisableLightForLowSpecMode()));
        FlipTheOption();
        AssertShown(false);

        game.Load(StageScene);
        AssertShown(false);

        FlipTheOption();
        AssertShown(true);
    }

    private static void FlipTheOption()
    {
        var menu = Scene.Need<GameMenuButtonsScript>(Names.Menu);
        menu.PressSpecButton();
        menu.WriteConfig();
    }

    /// <summary>
    /// Dust is hidden as a whole, so the lookup misses it, while Glow stays in the scene with only
    /// its light off.
    /// </summary>
    private void AssertShown(bool shown)
    {
        game.Frames(2);
        Assert.Equal((shown, shown), (Scene.Find("Dust") is not null, Scene.Need<Light>("Glow").Enabled));
    }
}
