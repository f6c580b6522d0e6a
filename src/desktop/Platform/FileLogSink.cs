using System.Globalization;
using System.Text;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Ports;

namespace GlossAvenue.Desktop.Platform;

/// <summary>Writes the log to game.log in the data folder, time-stamped, rolling to game.log.1 at a size cap.</summary>
/// <remarks>
/// One old file is kept, so the log never takes more than twice the cap however long the game runs. Lines are
/// flushed as they come: after a crash the last line written is the one that matters. Any thread may write.
/// The log never throws: a full disk or a file that cannot be written loses lines, said once on the console,
/// and writing resumes by itself when it can.
/// </remarks>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const string FileName = "game.log";
    public const long DefaultCap = 2 * 1024 * 1024;

    // ENOSPC and EDQUOT as the runtime reports them on Linux.
    private const int DiskFullErrno = 28;
    private const int QuotaErrno = 122;

    private readonly object gate = new();
    private readonly IClock clock;
    private readonly long cap;
    private readonly TextWriter console;
    private FileStream? stream;
    private bool told;
    private bool disposed;

    public FileLogSink(string dataFolder, IClock clock, long cap = DefaultCap, TextWriter? console = null)
    {
        Path = System.IO.Path.Combine(dataFolder, FileName);
        this.clock = clock;
        this.cap = Math.Max(1024, cap);
        this.console = console ?? Console.Error;
        try { stream = OpenLog(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Failed(e); }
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
            try
            {
                if (stream is null && !disposed) stream = OpenLog();
                if (stream is null) return;
                if (stream.Length > 0 && stream.Length + line.Length > cap) Roll();
                stream.Write(line);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Failed(e);
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            try { stream?.Dispose(); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { /* nothing is buffered to lose */ }
            stream = null;
        }
    }

    /// <summary>Whether an error is the disk (or the user's quota) being full, on any system.</summary>
    internal static bool IsDiskFull(Exception e) =>
        e.HResult is DiskFullErrno or QuotaErrno or unchecked((int)0x80070070) or unchecked((int)0x80070027);

    // Said once a run: a nearly full disk takes some lines and refuses others, and must not fill the console instead.
    private void Failed(Exception e)
    {
        if (told) return;
        told = true;
        var line = IsDiskFull(e)
            ? $"warning: the disk is full: the log is paused and progress may not be saved until space is freed ({Path})"
            : $"warning: the log cannot be written, lines are lost until it can ({Path}: {e.Message})";
        try { lock (console) console.WriteLine(line); }
        catch (IOException) { /* no console either: nothing is left to tell */ }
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
            stream = null;
            stream = new FileStream(Path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
    }

    // Unbuffered: every line reaches the file as it is written, and a write that failed leaves nothing behind
    // for a later flush or the close to throw on.
    private FileStream OpenLog() => new(Path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
}
