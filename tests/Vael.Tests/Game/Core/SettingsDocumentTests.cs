/*
 * Checks how SettingsDocument.Open repairs a settings file. Each test writes its own text to the
 * settings path, opens it and reads values back by section and key.
 */
namespace Vael.Tests.Game.Core;

public sealed class SettingsDocumentTests : GameTest
{
    private static string Path => VaelGameData.GetPath(VaelGameData.SettingsFile);

    [Fact]
    public void MissingAndUnreadableWholeNumbersTakeTheDefaultsAndTheRestIsKept()
    {
        File.WriteAllText(Path, "[SETTINGS]\nfov = 90.5\nvsync = 0\nmousesensitivity = 0,35\nhud = big\n");
        var settings = SettingsDocument.Open(Path).Settings;

        // 90.5 is no whole number, so fov falls back to 100, as hud does to 0; the missing pixel
        // becomes 2. A key without a default, autohop, stays null.
        Assert.Equal(
            ["100", "0", "0,35", "0", "2", null],
            new[] { "fov", "vsync", "mousesensitivity", "hud", "pixel", "autohop" }.Select(key => settings.Get("SETTINGS", key)));
        Assert.Equal([0.35f, 0, 0], new[] { "0,35", "loud", "NaN" }.Select(SettingsDocument.ParseFloat));
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\u0001 garbage ][")]
    public void AnUnreadableDocumentIsSetAsideEvenWhenTheInstalledDefaultsAreNoBetter(string content)
    {
        // Both files get the same bad text, so the W and the 100 below can have come from neither.
        File.WriteAllText(Path, content);
        File.WriteAllText(VaelGameData.GetPath(VaelGameData.DefaultSettingsFile), content);

        Assert.Equal("W", SettingsDocument.Open(Path).Settings.Get("CONTROLS", "forward"));
        Assert.Equal("100", IniDocument.Load(Path).Get("SETTINGS", "fov"));
        Assert.Equal(content, File.ReadAllText(Path + ".damaged"));
        Assert.Contains(game.Messages, line => line.Contains("vael.ini"));
    }
}
