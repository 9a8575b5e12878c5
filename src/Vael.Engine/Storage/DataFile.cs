using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Vael.Engine.Storage;

/// <summary>
/// Reading the files of the data root, which anybody may have replaced by anything. A file that cannot be read throws an
/// <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> and is the player's still; one that was read and
/// makes no sense throws an <see cref="InvalidDataException"/>, and may be set aside.
/// </summary>
public static partial class DataFile
{
    public const string DamagedSuffix = ".damaged";

    // Beyond this many set-aside copies of one file, the last is replaced: the disk is not to fill up with them.
    private const int KeptCopies = 100;

    /// <summary>Whether a fault means that the file could not be read or written at all, as opposed to being damaged.</summary>
    public static bool IsUnreachable(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>The whole of a regular file. A pipe or a device in its place is refused, since reading one can wait for ever.</summary>
    public static byte[] ReadBytes(string path, long largest)
    {
        using var stream = OpenRegular(path);
        var length = stream.Length;
        if (length > largest)
            throw new InvalidDataException($"Cannot read \"{path}\": it is far too large.");

        var bytes = new byte[length];
        return bytes[..stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false)];
    }

    /// <summary>As UTF-8, or as its byte order mark says.</summary>
    public static string ReadText(string path, long largest)
    {
        using var reader = new StreamReader(new MemoryStream(ReadBytes(path, largest)), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>Moves a damaged file out of the way, beside every copy set aside before it.</summary>
    /// <returns>The name it now has.</returns>
    public static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, KeptCopies).Select(n => path + DamagedSuffix + (n == 1 ? "" : $"-{n}"))
            .FirstOrDefault(name => !File.Exists(name) && !Directory.Exists(name)) ?? path + DamagedSuffix + $"-{KeptCopies}";
        File.Move(path, aside, overwrite: true);
        return aside;
    }

    private static FileStream OpenRegular(string path)
    {
        if (OperatingSystem.IsWindows())
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);

        // Opened without waiting: a pipe would otherwise hold the open until somebody wrote to it.
        var flags = OperatingSystem.IsLinux() ? LinuxNonBlocking | LinuxCloseOnExec : BsdNonBlocking | BsdCloseOnExec;
        var handle = new SafeFileHandle((nint)Open(path, flags), ownsHandle: true);
        if (handle.IsInvalid)
            throw OpenFailed(path, Marshal.GetLastPInvokeError());

        FileStream? stream = null;
        try
        {
            stream = new FileStream(handle, FileAccess.Read, bufferSize: 1);
            return stream.CanSeek ? stream : throw new IOException($"Cannot read \"{path}\": it is not a regular file.");
        }
        catch
        {
            if (stream is null)
                handle.Dispose();
            stream?.Dispose();
            throw;
        }
    }

    private static Exception OpenFailed(string path, int error)
    {
        var why = $"Cannot read \"{path}\": {Marshal.GetPInvokeErrorMessage(error)}.";
        return error switch
        {
            NoSuchFile => new FileNotFoundException(why, path),
            NotPermitted or AccessDenied => new UnauthorizedAccessException(why),
            _ => new IOException(why),
        };
    }

    private const int LinuxNonBlocking = 0x800, LinuxCloseOnExec = 0x80000, BsdNonBlocking = 0x4, BsdCloseOnExec = 0x1000000;
    private const int NotPermitted = 1, NoSuchFile = 2, AccessDenied = 13;

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);
}
