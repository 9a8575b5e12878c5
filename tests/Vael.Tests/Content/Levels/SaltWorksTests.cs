/*
 * Loads E2M6 and puts the player on each of two vents, which must lift them 1.5 past the paired
 * deck: above 7.5, then above 13.5.
 */
namespace Vael.Tests.Content.Levels;

public sealed class SaltWorksTests : GameTest
{
    [Fact]
    public void EachVentUnderTheScaffoldThrowsThePlayerAboveTheDeckItServes()
    {
        game.Load("E2M6");
        var player = Scene.Need(Names.Player);
        foreach (var (vent, deck) in new[] { (new Vector3(12, 1.2f, 13), 6f), (new(12, 7.4f, 23), 12f) })
        {
            player.Position = vent;
            game.Until(() => player.Position.Y > deck + 1.5f, within: 3);
        }
    }
}
