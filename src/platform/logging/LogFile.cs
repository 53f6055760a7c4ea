namespace Vantor.Platform;

/// <summary>
/// Writes log lines to a file. When that is full it becomes the ".old" file, so the two stay bounded. A file that cannot be
/// written is given up with one line on <paramref name="complaints"/> (standard error by default), and the game goes on.
/// </summary>
public sealed class LogFile(string path, long largestSize = 1 << 20, TextWriter? complaints = null) : IDisposable
{
    private StreamWriter? _writer;
    private bool _givenUp;

    public void Write(LogEntry entry)
    {
        if (_givenUp)
            return;

        try
        {
            if (_writer?.BaseStream.Length > largestSize)
            {
                Close();
                File.Move(path, path + ".old", overwrite: true);
            }

            _writer ??= new(path, append: true) { AutoFlush = true };
            _writer.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level}: {entry.Message}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            GiveUp($"is no longer written: {failure.Message}");
        }
    }

    public void Dispose()
    {
        try
        {
            Close();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            GiveUp($"could not be closed: {failure.Message}");
        }
    }

    private void GiveUp(string why)
    {
        _givenUp = true;
        Discard();
        (complaints ?? Console.Error).WriteLine($"The log file {path} {why}");
    }

    private void Close()
    {
        var writer = _writer;
        _writer = null;
        writer?.Dispose();
    }

    /// <summary>Lets go of the file, dropping what it could not take: flushing that would only fail again.</summary>
    private void Discard()
    {
        var writer = _writer;
        _writer = null;
        try
        {
            writer?.Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The handle is closed all the same; the lines it held are lost with the file.
        }
    }
}
