using System.Globalization;
using System.Text;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Ports;

namespace GlossAvenue.Desktop.Platform;

/// <summary>Writes the log to game.log in the data folder, time-stamped, rolling to game.log.1 at a size cap.</summary>
/// <remarks>
/// One old file is kept, so the log never takes more than twice the cap however long the game runs. Lines are
/// flushed as they come: after a crash the last line written is the one that matters. Any thread may write.
/// </remarks>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const string FileName = "game.log";
    public const long DefaultCap = 2 * 1024 * 1024;

    private readonly object gate = new();
    private readonly IClock clock;
    private readonly long cap;
    private FileStream? stream;

    public FileLogSink(string dataFolder, IClock clock, long cap = DefaultCap)
    {
        Path = System.IO.Path.Combine(dataFolder, FileName);
        this.clock = clock;
        this.cap = Math.Max(1024, cap);
        stream = OpenLog();
    }

    public string Path { get; }

    public string OldPath => Path + ".1";

    public void Write(LogLevel level, string message)
    {
        var stamp = clock.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var tag = level switch { LogLevel.Error => "ERROR", LogLevel.Warning => "WARN ", _ => "INFO " };
        var line = Encoding.UTF8.GetBytes($"{stamp} {tag} {message}\n");
        lock (gate)
        {
            if (stream is null) return;
            if (stream.Length > 0 && stream.Length + line.Length > cap) Roll();
            stream.Write(line);
            stream.Flush();
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            stream?.Dispose();
            stream = null;
        }
    }

    private void Roll()
    {
        stream!.Dispose();
        try
        {
            File.Move(Path, OldPath, overwrite: true);
            stream = OpenLog();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Losing old lines is better than a log that grows without end.
            stream = new FileStream(Path, FileMode.Create, FileAccess.Write, FileShare.Read);
        }
    }

    private FileStream OpenLog() => new(Path, FileMode.Append, FileAccess.Write, FileShare.Read);
}
