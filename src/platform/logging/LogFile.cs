namespace Vantor.Platform;

/// <summary>Writes log lines to a file. When that is full it becomes the ".old" file, so the two stay bounded.</summary>
public sealed class LogFile(string path, long largestSize = 1 << 20) : IDisposable
{
    private StreamWriter? _writer;

    public void Write(LogEntry entry)
    {
        try
        {
            if (_writer?.BaseStream.Length > largestSize)
            {
                Dispose();
                File.Move(path, path + ".old", overwrite: true);
            }

            _writer ??= new(path, append: true) { AutoFlush = true };
            _writer.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level}: {entry.Message}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A log that cannot be written has nowhere to say so, and must not stop the game.
        }
    }

    public void Dispose()
    {
        _writer?.Dispose();
        _writer = null;
    }
}
