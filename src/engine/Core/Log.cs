namespace GlossAvenue.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>One line of the log as tests and the debug tools read it back.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>The runtime's log: it writes to the host's sinks and keeps the latest lines for inspection.</summary>
public sealed class Logger
{
    private const int Kept = 512;
    private readonly List<Ports.ILogSink> sinks;
    private readonly Queue<LogEntry> recent = new();

    public Logger(IEnumerable<Ports.ILogSink> sinks) => this.sinks = sinks.ToList();

    /// <summary>Errors logged since the runtime started.</summary>
    public int ErrorCount { get; private set; }

    public int WarningCount { get; private set; }

    public IReadOnlyCollection<LogEntry> Recent => recent;

    /// <summary>Raised after every line; the debug tools and scenarios listen.</summary>
    public event Action<LogEntry>? Written;

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public void Exception(Exception exception, string? context = null) =>
        Write(LogLevel.Error, context is null ? exception.ToString() : $"{context}: {exception}");

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error) ErrorCount++;
        else if (level == LogLevel.Warning) WarningCount++;
        var entry = new LogEntry(level, message);
        if (recent.Count == Kept) recent.Dequeue();
        recent.Enqueue(entry);
        foreach (var sink in sinks)
        {
            try { sink.Write(level, message); }
            catch (Exception) { /* a broken sink must not take the game down with it */ }
        }
        Written?.Invoke(entry);
    }
}

/// <summary>The static face of the current runtime's log.</summary>
public static class Log
{
    public static void Info(string message) => Runtime.Current.Log.Info(message);

    public static void Warning(string message) => Runtime.Current.Log.Warning(message);

    public static void Error(string message) => Runtime.Current.Log.Error(message);

    public static void Exception(Exception exception, string? context = null) => Runtime.Current.Log.Exception(exception, context);
}
