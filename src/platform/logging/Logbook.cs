namespace Vantor.Platform;

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>Keeps the latest lines of a run and hands each new one to its listeners.</summary>
public sealed class Logbook
{
    private const int LinesKeptPerLevel = 2000;

    // One queue a level, so that a flood of information never pushes an error out.
    private readonly Queue<string>[] _lines = [new(), new(), new()];

    public event Action<LogEntry>? Written;

    /// <summary>Lines below this level are dropped.</summary>
    public LogLevel Level { get; set; } = LogLevel.Warning;

    public IReadOnlyCollection<string> Infos => _lines[(int)LogLevel.Info];
    public IReadOnlyCollection<string> Warnings => _lines[(int)LogLevel.Warning];
    public IReadOnlyCollection<string> Errors => _lines[(int)LogLevel.Error];

    public void Write(LogLevel level, string message)
    {
        if (level < Level)
            return;

        var lines = _lines[(int)level];
        if (lines.Count == LinesKeptPerLevel)
            lines.Dequeue();
        lines.Enqueue(message);
        Written?.Invoke(new(level, message));
    }

    public void Clear()
    {
        foreach (var lines in _lines)
            lines.Clear();
    }
}
