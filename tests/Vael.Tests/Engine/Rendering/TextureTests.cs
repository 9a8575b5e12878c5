/*
 * Checks Texture.Halved on worked numbers: 0, 40, 40 and 80 average to 40, while a row of five
 * becomes two pixels and leaves out its middle one.
 */
namespace Vael.Tests.Engine.Rendering;

public class TextureTests
{
    [Theory]
    [InlineData(4, new[] { 0, 40, 100, 100, 40, 80, 200, 200 }, new[] { 40, 150 })]
    [InlineData(5, new[] { 10, 30, 255, 50, 70 }, new[] { 20, 60 })]
    [InlineData(1, new[] { 10, 30, 50, 70 }, new[] { 20, 60 })]
    public void HalvingAveragesNeighboursAndKeepsBothEnds(int width, int[] reds, int[] expected)
    {
        var texture = new Texture("Ramp", width, reds.Length / width, Array.ConvertAll(reds, red => new Pixel((byte)red, 0, 0)));

        Assert.Equal(expected, texture.Halved().Pixels.Select(pixel => (int)pixel.R));
    }
}
