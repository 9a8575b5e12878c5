/*
 * Round-trips a two-coloured picture through ImageFile as PNG and JPEG, then hands Decode damaged
 * bytes of both formats. Shore has sky in its first 16 rows and sand in its last 16, so a picture
 * flipped on the way fails both pixel checks.
 */
namespace Vael.Tests.Engine.Storage;

public class ImageFileTests : GameTest
{
    private static readonly Pixel Sky = new(20, 60, 220);
    private static readonly Pixel Sand = new(220, 180, 40);

    private static Texture Shore => new("Shore", 24, 32, [.. Enumerable.Repeat(Sky, 24 * 16), .. Enumerable.Repeat(Sand, 24 * 16)]);

    [Theory]
    [InlineData("shore.png", 0)]
    [InlineData("shore.jpg", 0.03)]
    public void APictureComesBackTheRightWayUp(string name, float tolerance)
    {
        ImageFile.Save($"{game.DataRoot}/{name}", Shore);
        var loaded = ImageFile.Load($"{game.DataRoot}/{name}");

        Assert.Equal((24, 32), (loaded.Width, loaded.Height));
        Assert.InRange(((Color)loaded[3, 2] - Sky).Rgba.Length(), 0, tolerance);
        Assert.InRange(((Color)loaded[20, 29] - Sand).Rgba.Length(), 0, tolerance);
    }

    [Fact]
    public void ACutOffOrGarbledPictureIsAnErrorThatNamesIt()
    {
        var (png, jpeg) = (ImageFile.EncodePng(Shore), ImageFile.EncodeJpeg(Shore));
        // Takes each proper prefix of both files, from no bytes at all to one byte short of the
        // whole.
        var cutOff = new[] { png, jpeg }.SelectMany(whole => Enumerable.Range(0, whole.Length).Select(length => whole[..length]));
        // The JPEG keeps its first and last two bytes around 200 zeros, so a look at its ends
        // alone would not catch it.
        byte[][] garbled = [[.. png[..50], (byte)~png[50], .. png[51..]], [.. jpeg[..2], .. new byte[200], .. jpeg[^2..]]];

        Assert.All(
            cutOff.Concat(garbled),
            bytes => Assert.Contains("preview", Assert.Throws<InvalidDataException>(() => ImageFile.Decode(bytes, "preview")).Message));
    }
}
