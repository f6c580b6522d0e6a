using GlossAvenue.Engine;
using GlossAvenue.Engine.Ports;

namespace GlossAvenue.Desktop.Platform;

/// <summary>Copies the log's errors to the standard error stream, where a developer running the game sees them.</summary>
public sealed class ErrorConsoleSink : ILogSink
{
    private readonly TextWriter writer;

    public ErrorConsoleSink(TextWriter? writer = null) => this.writer = writer ?? Console.Error;

    public void Write(LogLevel level, string message)
    {
        if (level != LogLevel.Error) return;
        lock (writer) writer.WriteLine($"error: {message}");
    }
}
