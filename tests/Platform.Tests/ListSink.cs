using GlossAvenue.Engine;
using GlossAvenue.Engine.Ports;

namespace GlossAvenue.Platform.Tests;

/// <summary>A log sink that keeps its lines for the test to read.</summary>
public sealed class ListSink : ILogSink
{
    private readonly List<LogEntry> lines = new();

    public IReadOnlyList<LogEntry> Lines
    {
        get { lock (lines) return lines.ToArray(); }
    }

    public void Write(LogLevel level, string message)
    {
        lock (lines) lines.Add(new LogEntry(level, message));
    }
}
