/*
 * Compares curves, gradients and smooth damping with values worked out by hand; it is plain
 * arithmetic that needs no running game.
 */
namespace Vael.Tests.Engine.Maths;

public class EasingTests
{
    private static readonly Curve Rise = Curve.Linear((0, 0), (1, 10), (3, 0));
    /// <summary>
    /// Two keys at the same time make a step: just before 1 the curve is still 0, and at 1 the
    /// later key counts.
    /// </summary>
    private static readonly Curve Jump = Curve.Linear((0, 0), (1, 0), (1, 10), (2, 10));
    /// <summary>
    /// Eases as 3t² - 2t³: at 0.1 that is 0.03 - 0.002 = 0.028, times 10 gives 0.28.
    /// </summary>
    private static readonly Curve Ease = Curve.Eased((0, 0), (1, 10));

    [Theory]
    [InlineData("rise", -1, 0)]
    [InlineData("rise", 0.5f, 5)]
    [InlineData("rise", 1, 10)]
    [InlineData("rise", 2, 5)]
    [InlineData("rise", 9, 0)]
    [InlineData("jump", 0.999f, 0)]
    [InlineData("jump", 1, 10)]
    [InlineData("ease", 0.5f, 5)]
    [InlineData("ease", 0.1f, 0.28f)]
    [InlineData("ease", 0.9f, 9.72f)]
    [InlineData("one key", -5, 7)]
    [InlineData("one key", 5, 7)]
    public void ACurvePassesThroughItsKeysAndHoldsItsEnds(string name, float time, float expected)
    {
        var curve = name switch
        {
            "rise" => Rise,
            "jump" => Jump,
            "ease" => Ease,
            _ => Curve.Constant(7),
        };

        Assert.Equal(expected, curve.At(time), 0.001f);
    }

    [Fact]
    public void AGradientBlendsBetweenItsKeysAndHoldsItsEnds()
    {
        // 0.4 lies halfway from white to black and 0.8 halfway from black to clear, where only the
        // alpha is halved.
        var dusk = new Gradient((0.2f, Color.White), (0.6f, Color.Black), (1, Color.Clear));

        Assert.Equal(
            [Color.White, Color.White, Color.Gray(0.5f), Color.Black, new Color(0, 0, 0, 0.5f), Color.Clear, Color.Clear],
            new[] { -1, 0.2f, 0.4f, 0.6f, 0.8f, 1, 3 }.Select(dusk.At));
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(0, 60)]
    [InlineData(0, 240)]
    [InlineData(80, 60)] // already flying at the target faster than the spring would
    [InlineData(-30, 60)] // moving away at first
    public void SmoothDampingArrivesInTimeAtAnyFrameRateAndNeverOvershoots(float speed, int fps)
    {
        var (value, previous, fromRest) = (0f, 0f, speed == 0);
        for (var frame = 1; frame <= 2 * fps; frame++)
        {
            // The speed is passed by reference and carries over from one frame to the next.
            value = Scalar.SmoothDamp(value, 10, ref speed, 0.3f, 1f / fps);
            Assert.True(value <= 10, $"It overshot to {value} in frame {frame}.");
            // After the smoothing time itself, 0.3 seconds, a critically damped spring that
            // started at rest has covered 1 - 3e⁻² = 0.594 of the way. A starting speed would
            // change that figure.
            if (fromRest && frame == fps * 3 / 10)
                Assert.Equal(5.94f, value, 0.01f);
            // Falling back is allowed in the first quarter second only, for the case that starts
            // out moving away.
            Assert.True(value >= previous || frame < fps / 4, $"It fell back to {value} in frame {frame}.");
            previous = value;
        }

        Assert.Equal(10, value, 0.01f);
        Assert.Equal(0, speed, 0.1f);
    }
}
