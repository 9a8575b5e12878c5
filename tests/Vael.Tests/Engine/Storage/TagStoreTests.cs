/*
 * Exercises TagStore, which keeps typed values under tags in one file, through real files in the
 * test's data root. The tests cover order and types after a restart, grouping of writes under an
 * open writer, reads served by an open reader, and failures part way through a write. The last two
 * feed it damaged bytes through AssertRefused, first with a checksum that no longer fits and then
 * with one recomputed to match the lie.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Vael.Tests.Engine.Storage;

public class TagStoreTests : GameTest
{
    private string Save => $"{game.DataRoot}/saves/one";

    [Fact]
    public void EveryTypeComesBackInOrderAfterARestart()
    {
        var crate = new Entity("Crate") { Tag = "Prop", LocalPosition = new(1, 2, 3), LocalScale = new(4, 5, 6) };
        crate.LocalRotation = Quaternion.CreateFromYawPitchRoll(1, 2, 3);
        TagStore.Save(Save, "kills", 1);
        TagStore.Save(Save, "health", 0.1f);
        TagStore.Save(Save, "name (1.0, 2.0)", "Ål 海");
        TagStore.Save(Save, "place", StoredTransform.Of(crate));
        // Overwriting a tag changes its value but not its place: "kills" is still listed first
        // below.
        TagStore.Save(Save, "kills", -7);

        game.Restart();
        var loaded = new Entity("Crate");
        TagStore.LoadTransform(Save, "place").ApplyTo(loaded);

        Assert.Equal(["kills", "health", "name (1.0, 2.0)", "place"], TagStore.Tags(Save));
        Assert.Equal((-7, 0.1f), (TagStore.LoadInt(Save, "kills"), TagStore.LoadFloat(Save, "health")));
        Assert.Equal("Ål 海", TagStore.LoadString(Save, "name (1.0, 2.0)"));
        Assert.Equal((crate.LocalPosition, crate.LocalScale, "Prop"), (loaded.LocalPosition, loaded.LocalScale, loaded.Tag));
        // For unit quaternions a dot product of 1 means the same rotation, so small rounding
        // differences in the components are tolerated.
        Assert.Equal(1, Quaternion.Dot(crate.LocalRotation, loaded.LocalRotation), 1e-6);
    }

    [Fact]
    public void WhatIsMissingOrOfAnotherTypeFails()
    {
        Assert.False(TagStore.Has(Save, "kills"));
        Assert.Throws<FileNotFoundException>(() => TagStore.LoadInt(Save, "kills"));

        TagStore.Save(Save, "kills", 1);
        Assert.Contains("secrets", Assert.Throws<KeyNotFoundException>(() => TagStore.LoadInt(Save, "secrets")).Message);
        Assert.Throws<InvalidDataException>(() => TagStore.LoadString(Save, "kills"));

        TagStore.Delete(Save);
        Assert.False(TagStore.Exists(Save));
    }

    [Theory]
    [InlineData(false, new[] { "old", "through the writer", "single" })]
    [InlineData(true, new[] { "through the writer", "single" })]
    public void ASaveReachesTheDiskOnceAtItsCommit(bool replaces, string[] tags)
    {
        // This save comes before the hook is set, so its own rename is not counted.
        TagStore.Save(Save, "old", 1);
        var writes = 0;
        SafeFile.BeforeStage = (stage, _) => writes += stage == WriteStage.Rename ? 1 : 0;

        using (var writer = replaces ? TagStore.OpenReplacement(Save) : TagStore.OpenWriter(Save))
        {
            writer.Write("through the writer", 2);
            // The path is spelled differently but names the same file, so the value must join the
            // open writer instead of causing a write of its own.
            TagStore.Save($"{game.DataRoot}/saves/./one", "single", 3);
            Assert.Equal(0, writes);
            writer.Commit();
            // A write after the commit is dropped: the tag is missing from both expected lists,
            // and disposing the writer adds no second rename.
            writer.Write("after the commit", 4);
        }

        Assert.Equal(1, writes);
        Assert.Equal(tags, TagStore.Tags(Save));
    }

    [Fact]
    public void ALoadNeverGoesBackToTheDiskWhileItsReaderIsOpen()
    {
        TagStore.Save(Save, "kills", 5);
        using (TagStore.OpenReader(Save))
        {
            // The file is replaced behind the open reader's back. The load still gives 5, and only
            // once the reader is disposed does the next load meet the unreadable text.
            File.WriteAllText(Save, "gone");
            Assert.Equal(5, TagStore.LoadInt(Save, "kills"));
        }

        Assert.Throws<InvalidDataException>(() => TagStore.LoadInt(Save, "kills"));
    }

    [Theory]
    [InlineData(WriteStage.Write)]
    [InlineData(WriteStage.Flush)]
    [InlineData(WriteStage.Rename)]
    public void AFailedWriteLeavesTheOldFileWholeAndNothingElse(WriteStage stage)
    {
        TagStore.Save(Save, "kills", 1);
        FailingDisk.At(stage);

        Assert.Throws<IOException>(() => TagStore.Save(Save, "kills", 2));

        Assert.Equal(1, TagStore.LoadInt(Save, "kills"));
        // A single file in the folder shows that the failed save left no temporary file beside the
        // old one.
        Assert.Single(Directory.GetFiles($"{game.DataRoot}/saves"));
    }

    [Fact]
    public void AFileCutOffOrGarbledAnywhereIsRefusedByNameAndLeftAlone()
    {
        TagStore.Save(Save, "name", "text");
        var whole = File.ReadAllBytes(Save);
        // For each position, tries the file cut off just before that byte and then the whole file
        // with that byte's bits inverted.
        for (var i = 0; i < whole.Length; i++)
        {
            AssertRefused(whole[..i]);
            AssertRefused([.. whole[..i], (byte)~whole[i], .. whole[(i + 1)..]]);
        }
    }

    [Theory]
    [InlineData(8, 2)] // a later format version
    [InlineData(12, int.MaxValue)] // the length of the first tag
    [InlineData(12, -1)]
    [InlineData(20, 99)] // the kind of its value
    public void ARightChecksumEarnsNoTrust(int offset, int lie)
    {
        TagStore.Save(Save, "name", "text");
        var body = File.ReadAllBytes(Save)[..^4];
        // Proves that the helper computes the same checksum as the store. Without this, the
        // altered files might be refused merely for a wrong checksum, and the test would show
        // nothing.
        Assert.Equal(File.ReadAllBytes(Save)[^4..], Checksum(body));

        BinaryPrimitives.WriteInt32LittleEndian(body.AsSpan(offset), lie);
        AssertRefused([.. body, .. Checksum(body)]);
    }

    /// <summary>A gzip stream ends with the same checksum, and then the length.</summary>
    private static byte[] Checksum(byte[] bytes)
    {
        var packed = new MemoryStream();
        // The stream must be disposed before the bytes are taken, because GZipStream writes its
        // trailer on disposal.
        using (var zip = new GZipStream(packed, CompressionMode.Compress))
            zip.Write(bytes);
        return packed.ToArray()[^8..^4];
    }

    /// <summary>
    /// Requires that reading and saving both refuse the content, that the error names the path, and
    /// that the refused save leaves the file's bytes as they were.
    /// </summary>
    private void AssertRefused(byte[] content)
    {
        File.WriteAllBytes(Save, content);
        Assert.Contains(Save, Assert.Throws<InvalidDataException>(() => TagStore.Has(Save, "name")).Message);
        Assert.Throws<InvalidDataException>(() => TagStore.Save(Save, "name", "other"));
        Assert.Equal(content, File.ReadAllBytes(Save));
    }
}
