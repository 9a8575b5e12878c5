/*
 * Turns an ordered set of tagged values into bytes and back. Encode and Decode mirror each other,
 * as do WriteValue and ReadValue, so a change to the order or width of a field must be made on
 * both sides. Decode tests the signature, the checksum and the version before it reads an entry,
 * and reports each failure as an InvalidDataException, which lets Preferences set the file aside.
 */
using System.Buffers.Binary;
using System.Text;

namespace Vael.Engine.Storage;

/// <summary>
/// The bytes of a key-tagged file: a signature, the format version, any number of (tag, kind, value) entries,
/// and a checksum of all that. Little-endian; a text is its UTF-8 length and bytes.
/// </summary>
internal static class TagFormat
{
    private const int Version = 1;
    private const int LargestFile = 64 << 20;

    /// <summary>
    /// These numbers are stored in files, Int as 1 up to Transform as 4, so reordering the members
    /// would make existing files misread.
    /// </summary>
    private enum Kind : byte
    {
        Int = 1,
        Float,
        Text,
        Transform,
    }

    private static ReadOnlySpan<byte> Signature => "VAELTAGS"u8;

    public static byte[] ReadBytes(string path) => DataFile.ReadBytes(path, LargestFile);

    public static byte[] Encode(OrderedDictionary<string, object> tags)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Signature);
        writer.Write(Version);
        foreach (var (tag, value) in tags)
        {
            WriteText(writer, tag);
            WriteValue(writer, value);
        }

        // The buffer is usually longer than what was written, so it is cut to the stream's length.
        // The sum is computed before its own four bytes are appended.
        writer.Write(Crc32.Of(stream.GetBuffer().AsSpan(0, (int)stream.Length)));
        return stream.ToArray();
    }

    public static OrderedDictionary<string, object> Decode(byte[] bytes, string path)
    {
        if (!bytes.StartsWith(Signature))
            throw Unreadable(path, "it is not a key-tagged file");

        // The signature test guarantees at least 8 bytes, so this cannot fall below 4.
        var body = bytes.Length - sizeof(uint);
        if (BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(body)) != Crc32.Of(bytes.AsSpan(0, body)))
            throw Unreadable(path, "it is cut off or garbled");

        try
        {
            // Leaves the checksum out of the stream, so that running out of bytes means the end of
            // the entries. A 10-byte input has a body of 6, and 6 - 8 would be a negative count;
            // clamped to 0, it fails at the version read instead.
            using var reader = new BinaryReader(new MemoryStream(bytes, Signature.Length, Math.Max(0, body - Signature.Length)));
            var version = reader.ReadInt32();
            return version == Version ? ReadEntries(reader) : throw Unreadable(path, $"its format version is {version}, not {Version}");
        }
        catch (Exception error) when (error is EndOfStreamException or FormatException)
        {
            throw Unreadable(path, "its entries make no sense");
        }
    }

    private static InvalidDataException Unreadable(string path, string why) => new($"Cannot read \"{path}\": {why}.");

    private static OrderedDictionary<string, object> ReadEntries(BinaryReader reader)
    {
        var tags = new OrderedDictionary<string, object>();
        // The tag is read before its value, as C# evaluates the index first. A repeated tag keeps
        // its first position and takes the last value.
        while (Remaining(reader) > 0)
            tags[ReadText(reader)] = ReadValue(reader);
        return tags;
    }

    /// <summary>
    /// Arguments are evaluated left to right, which makes a transform's order on disk position,
    /// rotation, scale, tag.
    /// </summary>
    private static object ReadValue(BinaryReader reader) => (Kind)reader.ReadByte() switch
    {
        Kind.Int => reader.ReadInt32(),
        Kind.Float => reader.ReadSingle(),
        Kind.Text => ReadText(reader),
        Kind.Transform => new StoredTransform(ReadVector(reader), ReadRotation(reader), ReadVector(reader), ReadText(reader)),
        _ => throw new FormatException(),
    };

    private static void WriteValue(BinaryWriter writer, object value)
    {
        switch (value)
        {
            case int number:
                writer.Write((byte)Kind.Int);
                writer.Write(number);
                break;
            case float number:
                writer.Write((byte)Kind.Float);
                writer.Write(number);
                break;
            case string text:
                writer.Write((byte)Kind.Text);
                WriteText(writer, text);
                break;
            case StoredTransform(var at, var turn, var scale, var tag):
                writer.Write((byte)Kind.Transform);
                // Ten floats, 40 bytes, with the rotation's W after its X, Y and Z, as
                // ReadRotation expects.
                foreach (var number in (ReadOnlySpan<float>)[at.X, at.Y, at.Z, turn.X, turn.Y, turn.Z, turn.W, scale.X, scale.Y, scale.Z])
                    writer.Write(number);
                WriteText(writer, tag);
                break;
            default:
                throw new ArgumentException("A tag cannot hold nothing.");
        }
    }

    private static Vector3 ReadVector(BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    private static Quaternion ReadRotation(BinaryReader reader) => new(ReadVector(reader), reader.ReadSingle());

    private static string ReadText(BinaryReader reader)
    {
        var length = reader.ReadInt32();
        // Checked first because ReadBytes returns fewer bytes at the end of the stream without an
        // error, and a garbled length could demand a huge array.
        return length >= 0 && length <= Remaining(reader) ? Encoding.UTF8.GetString(reader.ReadBytes(length)) : throw new FormatException();
    }

    private static void WriteText(BinaryWriter writer, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        // The length counts bytes, not characters: "é" as a single character is written as 2, then
        // its two bytes.
        writer.Write(bytes.Length);
        writer.Write(bytes);
    }

    private static long Remaining(BinaryReader reader) => reader.BaseStream.Length - reader.BaseStream.Position;
}
