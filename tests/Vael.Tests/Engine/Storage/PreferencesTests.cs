/*
 * Checks that Preferences persist across game.Restart, recover from an unreadable file and do not
 * flood the log when the disk is full.
 */
namespace Vael.Tests.Engine.Storage;

public class PreferencesTests : GameTest
{
    [Fact]
    public void ChangesOutliveTheRun()
    {
        Preferences.Set("flag", 1);
        Preferences.Set("layout", "left");
        game.Frame();
        // These two changes get no frame before the restart, unlike the two above, so the restart
        // itself must not lose them.
        Preferences.Set("size", 0.5f);
        Preferences.Remove("flag");

        game.Restart();

        Assert.Equal((9, "left", 0.5f), (Preferences.GetInt("flag", 9), Preferences.GetString("layout"), Preferences.GetFloat("size")));
    }

    [Fact]
    public void ADamagedFileIsSetAsideAndTheGameGoesOn()
    {
        File.WriteAllText($"{game.DataRoot}/preferences", "rubbish");
        game.Restart();

        Preferences.Set("flag", 1);
        game.Restart();

        Assert.Equal(1, Preferences.GetInt("flag"));
        Assert.Equal("rubbish", File.ReadAllText($"{game.DataRoot}/preferences.damaged"));
    }

    [Fact]
    public void AFullDiskIsReportedOnce()
    {
        // The hook stays in place, so a new attempt in any of the four frames would fail too, yet
        // only one message may appear.
        FailingDisk.At(WriteStage.Write);
        Preferences.Set("flag", 1);

        game.Frames(4);
        Assert.Single(game.Messages, line => line.Contains("preferences"));
    }
}
