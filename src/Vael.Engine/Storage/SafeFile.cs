namespace Vael.Engine.Storage;

public enum WriteStage
{
    Write,
    Flush,
    Rename,
}

/// <summary>The one way a file is written. Whenever the power goes, the file is either the old one or the new one, whole.</summary>
public static class SafeFile
{
    /// <summary>Ends the name of a file that is still being written, or was when the game crashed.</summary>
    public const string AsideSuffix = ".writing";

    private const long LargestCopy = 64 << 20;

    static SafeFile() => Runtime.OnReset(() => BeforeStage = null);

    /// <summary>Told the stage and the target's path before each stage. A test throws from here to fail the disk.</summary>
    public static Action<WriteStage, string>? BeforeStage { get; set; }

    /// <summary>Creates the file, and its folder, when they are missing.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content, string asideSuffix = AsideSuffix)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var aside = path + asideSuffix;
        try
        {
            WriteThrough(aside, content, path);
            BeforeStage?.Invoke(WriteStage.Rename, path);
            File.Move(aside, path, overwrite: true);
        }
        catch
        {
            TryDelete(aside);
            throw;
        }
    }

    public static void Copy(string from, string to, string asideSuffix = AsideSuffix) =>
        Replace(to, DataFile.ReadBytes(from, LargestCopy), asideSuffix);

    private static void WriteThrough(string aside, ReadOnlySpan<byte> content, string target)
    {
        using var stream = new FileStream(aside, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        BeforeStage?.Invoke(WriteStage.Write, target);
        stream.Write(content);
        BeforeStage?.Invoke(WriteStage.Flush, target);
        stream.Flush(flushToDisk: true);
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The failure that brought us here is the one worth reporting.
        }
    }
}
