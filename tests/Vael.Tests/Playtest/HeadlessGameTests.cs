/*
 * Checks the harness that other tests rely on: that logged errors surface, that equal seeds give
 * equal runs, and that bad command lines are refused.
 */
namespace Vael.Tests.Playtest;

public class HeadlessGameTests
{
    [Fact]
    public void AnErrorFailsTheRunUnlessItWasAskedFor()
    {
        var game = new HeadlessGame();
        game.ExpectError("Nowhere", () => SceneLoader.Load("Nowhere"));
        // An expected error that does not come is a failure as well.
        Assert.Throws<PlaytestException>(() => game.ExpectError("Nowhere", game.Frame));

        Log.Error("in a frame");
        Assert.Contains("in a frame", Assert.Throws<PlaytestException>(game.Frame).Message);

        // No frame follows to report this error, so Dispose has to throw it, and must still remove
        // the data folder.
        Log.Error("after the last frame");
        Assert.Throws<PlaytestException>(game.Dispose);
        Assert.False(Directory.Exists(game.DataRoot));
    }

    [Fact]
    public void ARunDependsOnItsSeedAlone()
    {
        Assert.Equal(Run(seed: 5), Run(seed: 5));
        // Time passes alike in both runs, so the difference has to come from the random value.
        Assert.NotEqual(Run(seed: 5), Run(seed: 6));

        static (float, float) Run(int seed)
        {
            using var game = new HeadlessGame(new() { Seed = seed, Fps = 30 });
            game.Hold("fire", seconds: 0.5f);
            Assert.Equal(16, Time.FrameCount);
            return (Rng.Value, Time.Now);
        }
    }

    [Theory]
    [InlineData]
    [InlineData("dance")]
    [InlineData("scenes", "--sead", "1")]
    [InlineData("scenes", "--seed")]
    [InlineData("scenes", "--fps", "fast")]
    [InlineData("scenes", "--fps", "0")]
    public void AMistypedPlaytestDoesNotPass(params string[] arguments) => Assert.Equal(2, Vael.Playtest.Program.Main(arguments));
}
