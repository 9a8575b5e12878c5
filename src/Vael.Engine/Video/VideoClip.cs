/*
 * Packs JPEG frames into one byte array and reads them back. Open checks the header, the lengths
 * and the checksums of all counted frames before it returns a Reel, so damage of that kind shows
 * before playback starts. The Reel's frames are views into the loaded array, and JPEG decoding
 * waits until Decode is called for a single frame.
 */
using System.Buffers.Binary;
using Vael.Engine.Rendering;
using Vael.Engine.Storage;

namespace Vael.Engine.Video;

/// <summary>A silent film: a header with the frame rate and count, then JPEG frames, each behind its length and checksum.</summary>
public sealed class VideoClip(string name, Func<byte[]?> load)
{
    /// <summary>
    /// The header is 8 bytes of magic, 4 of rate and 4 of count; a frame's is 4 of length and 4 of
    /// checksum.
    /// </summary>
    private const int HeaderLength = 16, FrameHeaderLength = 8;

    public string Name { get; } = name;

    private static ReadOnlySpan<byte> Magic => "VAELCLP1"u8;

    public static VideoClip FromResource(string path) => new(path, () => Resources.Find<byte[]>(path));

    public static byte[] Encode(int framesPerSecond, IReadOnlyList<byte[]> jpegFrames)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(Magic);
        // BinaryWriter writes integers in little-endian order, which Open relies on when it reads
        // them.
        writer.Write(framesPerSecond);
        writer.Write(jpegFrames.Count);
        foreach (var frame in jpegFrames)
        {
            writer.Write(frame.Length);
            writer.Write(Crc32.Of(frame));
            writer.Write(frame);
        }
        return file.ToArray();
    }

    /// <exception cref="InvalidDataException">The clip is missing, cut off or garbled.</exception>
    internal Reel Open()
    {
        var bytes = load() ?? throw Damaged("it is missing");
        if (bytes.Length < HeaderLength || !bytes.StartsWith(Magic))
            throw Damaged("it is not a clip");

        var rate = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(8));
        var count = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(12));
        // With no frames, VideoPlayer's last index would be -1, equal to its starting shown value,
        // and it would never reach its end.
        if (rate <= 0 || count <= 0)
            throw Damaged("its header makes no sense");

        List<ArraySegment<byte>> frames = [];
        // Stops at the count in the header, so bytes after the last counted frame are ignored.
        for (var rest = new ArraySegment<byte>(bytes)[HeaderLength..]; frames.Count < count;)
        {
            // The -1 sends a frame header that is itself cut short to the same error as a bad
            // length.
            var length = rest.Count < FrameHeaderLength ? -1 : BinaryPrimitives.ReadInt32LittleEndian(rest);
            // Subtracting keeps a huge length from overflowing. With 20 bytes left, a frame may
            // take up to 12.
            if (length < 0 || length > rest.Count - FrameHeaderLength)
                throw Damaged("it is cut off");

            // Added before its checksum is tested, so that frames.Count is the frame's number,
            // from 1, in the message.
            frames.Add(rest.Slice(FrameHeaderLength, length));
            if (Crc32.Of(frames[^1]) != BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]))
                throw Damaged($"frame {frames.Count} is garbled");
            rest = rest[(FrameHeaderLength + length)..];
        }
        return new(Name, rate, frames);
    }

    private InvalidDataException Damaged(string why) => new($"The clip \"{Name}\" cannot be played: {why}.");

    internal sealed record Reel(string Name, int FramesPerSecond, List<ArraySegment<byte>> Frames)
    {
        /// <summary>
        /// The spread copies the frame's bytes out of the shared array on each call.
        /// </summary>
        public Texture Decode(int frame) => ImageFile.Decode([.. Frames[frame]], Name);
    }
}
