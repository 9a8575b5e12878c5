using System.Buffers.Binary;
using System.Runtime.InteropServices;
using StbImageSharp;
using StbImageWriteSharp;
using Vael.Engine.Rendering;
using ReadComponents = StbImageSharp.ColorComponents;
using WriteComponents = StbImageWriteSharp.ColorComponents;

namespace Vael.Engine.Storage;

/// <summary>PNG and JPEG, to and from textures. An image that is damaged or cut off throws an error that names it.</summary>
public static class ImageFile
{
    private const int JpegQuality = 75;
    private const int LongestSide = 8192;
    private const long LargestFile = 256 << 20;

    private static ReadOnlySpan<byte> PngStart => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    private static ReadOnlySpan<byte> JpegStart => [0xFF, 0xD8];

    private static ReadOnlySpan<byte> JpegEnd => [0xFF, 0xD9];

    /// <param name="longestSide">An image said to be larger is refused before it is decoded.</param>
    public static Texture Load(string path, int longestSide = LongestSide) =>
        Decode(DataFile.ReadBytes(path, LargestFile), path, longestSide);

    /// <summary>As JPEG when the path ends in ".jpg", else as PNG.</summary>
    public static void Save(string path, Texture image) =>
        SafeFile.Replace(path, path.EndsWith(".jpg", StringComparison.OrdinalIgnoreCase) ? EncodeJpeg(image) : EncodePng(image));

    public static byte[] EncodePng(Texture image)
    {
        using var stream = new MemoryStream();
        new ImageWriter().WritePng(BytesOf(image), image.Width, image.Height, WriteComponents.RedGreenBlueAlpha, stream);
        return stream.ToArray();
    }

    public static byte[] EncodeJpeg(Texture image, int quality = JpegQuality)
    {
        using var stream = new MemoryStream();
        new ImageWriter().WriteJpg(BytesOf(image), image.Width, image.Height, WriteComponents.RedGreenBlueAlpha, stream, quality);
        return stream.ToArray();
    }

    public static Texture Decode(byte[] bytes, string name, int longestSide = LongestSide)
    {
        // The decoder fills in what is missing without a word, so wholeness is checked here.
        if (!IsWholePng(bytes) && !(bytes.StartsWith(JpegStart) && bytes.EndsWith(JpegEnd)))
            throw Unreadable(name, "it is not a whole PNG or JPEG image");

        try
        {
            if (ImageInfo.FromStream(new MemoryStream(bytes)) is not { Width: > 0, Height: > 0 } size
                || size.Width > longestSide || size.Height > longestSide)
                throw new FormatException("its size makes no sense");

            var image = ImageResult.FromMemory(bytes, ReadComponents.RedGreenBlueAlpha);
            return new(name, image.Width, image.Height, MemoryMarshal.Cast<byte, Pixel>(image.Data).ToArray()) { Repeats = false };
        }
        catch (Exception error)
        {
            throw Unreadable(name, error.Message);
        }
    }

    private static InvalidDataException Unreadable(string name, string why) => new($"Cannot read the image \"{name}\": {why}.");

    private static byte[] BytesOf(Texture image) => MemoryMarshal.AsBytes(image.Pixels.AsSpan()).ToArray();

    /// <summary>Each chunk is a length, a four-letter type, the data, and a checksum of type and data.</summary>
    private static bool IsWholePng(ReadOnlySpan<byte> bytes)
    {
        const int framing = 12;
        if (!bytes.StartsWith(PngStart))
            return false;

        for (var rest = bytes[PngStart.Length..]; rest.Length >= framing;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(rest);
            if (length < 0 || length > rest.Length - framing)
                return false;

            var chunk = rest.Slice(4, 4 + length);
            if (Crc32.Of(chunk) != BinaryPrimitives.ReadUInt32BigEndian(rest[(8 + length)..]))
                return false;
            if (chunk.StartsWith("IEND"u8))
                return true;

            rest = rest[(framing + length)..];
        }

        return false;
    }
}
