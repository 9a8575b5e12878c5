/*
 * Writes a 44-byte RIFF header and then the clip's samples as they lie in memory, in one forward
 * pass, so the stream need not be able to seek.
 */
using System.Runtime.InteropServices;

namespace Vael.Engine.Audio;

/// <summary>Writes a clip as 16-bit PCM, for listening to outside the game.</summary>
public static class WavFile
{
    private const short Pcm = 1;

    public static void Write(SoundClip clip, Stream stream)
    {
        var data = MemoryMarshal.AsBytes(clip.Samples.AsSpan());
        var frameBytes = (short)(clip.Channels * sizeof(short));
        // Disposing the writer also closes the caller's stream.
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: 44 header bytes less 8 gives 36.
        writer.Write(36 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write((short)clip.Channels);
        writer.Write(SoundClip.SampleRate);
        writer.Write(SoundClip.SampleRate * frameBytes);
        writer.Write(frameBytes);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }
}
