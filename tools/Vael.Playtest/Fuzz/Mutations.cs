/*
 * Turns a file into a damaged or altered one for fuzzing. Apply draws from 0 to 2: 0 damages raw
 * bytes whatever the kind, and otherwise tags go to Retag and lines to Reline, while a picture
 * gets a false size on 1 and plain damage on 2. Choices come from the Random passed in, so an
 * added or removed draw changes what a given seed yields. Most methods work on the bytes they are
 * given, but Retag reads and rewrites the file at the path.
 */
using System.Text;
using Vael.Engine.Storage;

namespace Vael.Playtest.Fuzz;

/// <summary>How a file is read, which decides what can be done to it short of breaking it.</summary>
public enum FileKind
{
    Tags,
    Lines,
    Picture,
}

/// <summary>What a file can be turned into: random damage to its bytes, and for files of tags or lines, changes that still parse.</summary>
public static class Mutations
{
    /// <summary>
    /// Boxing keeps each value's own type, so 1 is an int and -1f a float, and AsTag goes by that.
    /// A value of a type other than int, float, string or StoredTransform would fail its cast
    /// there.
    /// </summary>
    private static readonly object[] OddValues =
    [
        0, -1, 1, 999, int.MaxValue, int.MinValue, float.NaN, float.PositiveInfinity, float.NegativeInfinity, 1e30f, -1e30f, -1f,
        "", "plenty", new string('W', 1 << 20), "\0\u0001\uFFFF", "../../..", 3.5f,
        new StoredTransform(new(float.NaN, 0, 0), Quaternion.Identity, Vector3.One, "Untagged"),
        new StoredTransform(new(1e9f, 1e9f, 1e9f), new(0, 0, 0, 0), new(1e9f, 1, 1), new string('T', 5000)),
    ];

    /// <summary>
    /// Reline puts these after an equals sign, in place of a whole line or between two joined
    /// lines, so the brackets and quotes strike the syntax as well as the values.
    /// </summary>
    private static readonly string[] OddTexts =
        ["", "NaN", "99999999999", "-1", "1e40", "-2147483648", "0,5", "[", "]", "=", "\"", ";", "W W", "\u0000", "über", "None", "2147483647"];

    /// <summary>The new bytes, and a few words on what was done to them.</summary>
    public static (byte[] Bytes, string What) Apply(FileKind kind, string path, byte[] bytes, Random random) =>
        (random.Next(3), kind) switch
        {
            (0, _) => Damage(bytes, random),
            (_, FileKind.Tags) => Retag(path, random),
            (_, FileKind.Lines) => Reline(bytes, random),
            (1, FileKind.Picture) => Resize(bytes, random),
            _ => Damage(bytes, random),
        };

    // The size that a picture's header gives, whatever its data hold.
    private static (byte[], string) Resize(byte[] bytes, Random random)
    {
        var copy = bytes.ToArray();
        // In a JPEG these two bytes open the baseline frame header; length and precision take
        // three more, then come height and width. The last byte written is at frame + 8, hence the
        // check on frame + 9. Without such a header the picture gets ordinary damage.
        var frame = copy.AsSpan().IndexOf((ReadOnlySpan<byte>)[0xFF, 0xC0]);
        if (frame < 0 || frame + 9 > copy.Length)
            return Damage(bytes, random);

        // The upper bound is exclusive, so both sizes run from 1 to 65535 and fit two bytes, high
        // byte first: 300 is written as 1, 44.
        var (width, height) = (random.Next(1, 65536), random.Next(1, 65536));
        (copy[frame + 5], copy[frame + 6], copy[frame + 7], copy[frame + 8]) =
            ((byte)(height >> 8), (byte)height, (byte)(width >> 8), (byte)width);
        return (copy, $"said to be {width}x{height}");
    }

    private static (byte[], string) Damage(byte[] bytes, Random random)
    {
        // Work goes on in a copy, so the caller's array stays as it was.
        var copy = bytes.ToArray();
        switch (random.Next(6))
        {
            case 0:
                var flips = random.Next(1, 9);
                // The mask is never 0, so each flip changes its byte, though a later one may hit
                // the same place. The length check keeps an empty file from being indexed.
                for (var i = 0; i < flips && copy.Length > 0; i++)
                    copy[random.Next(copy.Length)] ^= (byte)random.Next(1, 256);
                return (copy, $"{flips} bytes flipped");
            case 1:
                // The + 1 lets the cut fall at the very end, which leaves the file whole; the
                // cases below use it likewise to allow the end as a position.
                var length = random.Next(copy.Length + 1);
                return (copy[..length], $"cut to {length} bytes");
            case 2:
                var at = random.Next(copy.Length + 1);
                var junk = new byte[random.Next(1, 64)];
                random.NextBytes(junk);
                return ([.. copy[..at], .. junk, .. copy[at..]], $"{junk.Length} bytes put in at {at}");
            case 3:
                var from = random.Next(copy.Length + 1);
                // Min keeps the range inside the array; starting at the very end clears nothing.
                Array.Clear(copy, from, Math.Min(copy.Length - from, random.Next(1, 256)));
                return (copy, $"zeroed from {from}");
            case 4:
                return ([], "emptied");
            default:
                var start = random.Next(copy.Length + 1);
                var piece = copy[start..Math.Min(copy.Length, start + random.Next(1, 512))];
                return ([.. copy, .. piece, .. piece], "a piece repeated at the end");
        }
    }

    private static (byte[], string) Retag(string path, Random random)
    {
        List<(string Tag, object Value)> tags;
        try
        {
            // The reader is closed at the end of this block, before a replacement for the same
            // path is opened.
            using var reader = TagStore.OpenReader(path);
            tags = [.. reader.Tags.Select(tag => (tag, reader.ValueOf(tag)))];
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException)
        {
            // A file that cannot be read as tags comes back unchanged; other kinds of exception go
            // up to the caller.
            return (File.ReadAllBytes(path), "left alone");
        }

        var what = Change(tags, random);
        using (var writer = TagStore.OpenReplacement(path))
        {
            foreach (var (tag, value) in tags)
                writer.Write(tag, AsTag(value));
            // Commit comes before the writer is disposed, and both before the file is read back
            // below.
            writer.Commit();
        }
        return (File.ReadAllBytes(path), what);
    }

    private static string Change(List<(string Tag, object Value)> tags, Random random)
    {
        // An empty list has to go this way, since the cases further down pick an existing tag.
        if (tags.Count == 0 || random.Next(10) == 0)
        {
            var copies = random.Next(1, 3000);
            // Only what precedes the first bracket is kept. "Thing" gives "Thing(Clone)(0.0, 0.0,
            // 0.0)#0tr4n5orm", then #1 and so on, so the copies differ from one another.
            var template = tags.Count > 0 ? tags[random.Next(tags.Count)].Tag : "Thing";
            for (var n = 0; n < copies; n++)
                tags.Add(($"{template.Split('(')[0]}(Clone)(0.0, 0.0, 0.0)#{n}tr4n5orm", StoredTransform.Of(new Entity("copy"))));
            return $"{copies} copies of {template}";
        }

        var at = random.Next(tags.Count);
        var (tag, old) = tags[at];
        switch (random.Next(5))
        {
            case 0:
                tags.RemoveAt(at);
                return $"\"{tag}\" removed";
            case 1:
                var odd = OddValues[random.Next(OddValues.Length)];
                tags[at] = (tag, odd);
                return $"\"{tag}\" made {Describe(odd)}";
            case 2:
                // The type stays the same here: an int moves by up to 3 or up to 3000, a float is
                // scaled by between -2 and 2, a text is doubled and a transform is kept.
                tags[at] = (tag, old switch
                {
                    int number => number + random.Next(-3, 4) * (random.Next(2) == 0 ? 1 : 1000),
                    float number => number * (float)(random.NextDouble() * 4 - 2),
                    string text => text + text,
                    _ => old,
                });
                return $"\"{tag}\" nudged";
            case 3:
                tags[at] = (tag + "x", old);
                return $"\"{tag}\" renamed";
            default:
                // The new name is that of an existing tag plus a digit from 0 to 9.
                tags.Insert(random.Next(tags.Count + 1), (tags[random.Next(tags.Count)].Tag + random.Next(10), OddValues[random.Next(OddValues.Length)]));
                return "a tag added";
        }
    }

    /// <summary>
    /// Long texts are given by length, to keep a million characters out of the report. The type
    /// name tells -1 (Int32) from -1 (Single).
    /// </summary>
    private static string Describe(object value) => value switch
    {
        string { Length: > 40 } long_ => $"a text of {long_.Length}",
        StoredTransform => "an odd place",
        _ => $"{value} ({value.GetType().Name})",
    };

    /// <summary>
    /// The conversion to TagValue is chosen by static type, so the object must first be unboxed to
    /// its real one.
    /// </summary>
    private static TagValue AsTag(object value) => value switch
    {
        int number => number,
        float number => number,
        string text => text,
        _ => (StoredTransform)value,
    };

    private static (byte[], string) Reline(byte[] bytes, Random random)
    {
        // Split gives at least one line even for no bytes, so the index below is valid.
        var lines = Encoding.UTF8.GetString(bytes).Split('\n').ToList();
        var at = random.Next(lines.Count);
        string what;
        switch (random.Next(5))
        {
            case 0:
                // With 10 lines, at 7 and a draw of 12, Min leaves 3 to remove.
                var count = Math.Min(lines.Count - at, random.Next(1, 20));
                lines.RemoveRange(at, count);
                what = $"{count} lines from {at} removed";
                break;
            case 1:
                // Only the key survives, so "a=5" may become "a= NaN"; a line without an equals
                // sign is replaced whole.
                var (key, odd) = (lines[at].Split('=')[0], OddTexts[random.Next(OddTexts.Length)]);
                lines[at] = lines[at].Contains('=') ? $"{key}= {odd}" : odd;
                what = $"line {at} given \"{odd}\"";
                break;
            case 2:
                lines.Insert(at, lines[random.Next(lines.Count)]);
                what = $"a line repeated at {at}";
                break;
            case 3:
                lines.RemoveAll(line => line.TrimStart().StartsWith('['));
                what = "section headers removed";
                break;
            default:
                // The two lines are joined with no break between, only the odd text.
                lines[at] = lines[at] + OddTexts[random.Next(OddTexts.Length)] + lines[random.Next(lines.Count)];
                what = $"line {at} run on";
                break;
        }
        return (Encoding.UTF8.GetBytes(string.Join('\n', lines)), what);
    }
}
