/*
 * Checks that App.OpenUrl hands an https address to the screen and answers a file address with an
 * error, opening nothing.
 */
namespace Vael.Tests.Engine.Platform;

public class AppTests : GameTest
{
    [Fact]
    public void OnlyWebAddressesReachTheBrowser()
    {
        App.OpenUrl("https://example.org/vael");
        game.ExpectError("not a web address", () => App.OpenUrl("file:///bin/sh"));

        Assert.Equal([new Uri("https://example.org/vael")], game.Screen.OpenedAddresses);
    }
}
