namespace Vael.Desktop.Platform;

/// <summary>Sends the log to standard error and to a file in the data root. The previous run's file is kept, for after a crash.</summary>
internal sealed class LogFile : IDisposable
{
    // A fault that repeats every frame must not fill the player's disk.
    private const long LargestFile = 8 << 20;

    private StreamWriter? file;

    public LogFile(string folder)
    {
        Log.Written += Write;
        try
        {
            var path = Path.Combine(Directory.CreateDirectory(folder).FullName, "vael.log");
            if (File.Exists(path))
                File.Move(path, Path.ChangeExtension(path, "previous.log"), overwrite: true);
            file = new(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0)) { AutoFlush = true };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"There will be no log file: {error.Message}");
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        file?.Dispose();
    }

    private void Write(LogLevel level, string message)
    {
        var line = level == LogLevel.Info ? message : $"{level}: {message}";
        Console.Error.WriteLine(line);
        try
        {
            if (file?.BaseStream.Position < LargestFile)
                file.WriteLine(line);
        }
        catch (IOException)
        {
            // Standard error still has the line, and a full disk is no reason to stop playing.
            file = null;
        }
    }
}
