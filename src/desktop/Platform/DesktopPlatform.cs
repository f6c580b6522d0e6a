using GlossAvenue.Engine;
using GlossAvenue.Engine.Ports;

namespace GlossAvenue.Desktop.Platform;

/// <summary>Everything the desktop gives the game outside the window: the data folder, its lock, settings, log and ports.</summary>
/// <remarks>
/// <see cref="Open"/> checks before it writes: the folder is found and locked and the settings read before any
/// log, preferences or device id is made, so a start that fails leaves the folder as it was.
/// Dispose after the runtime has quit: it saves the preferences and lets go of the folder.
/// </remarks>
public sealed class DesktopPlatform : IDisposable
{
    public const string PreferencesFileName = "prefs.json";

    private readonly InstanceLock folderLock;
    private readonly FileLogSink fileLog;
    private readonly DesktopHttp http = new();
    private bool disposed;

    private DesktopPlatform(string dataFolder, InstanceLock folderLock, GameSettings settings, TextWriter? console)
    {
        DataFolder = dataFolder;
        this.folderLock = folderLock;
        Settings = settings;
        fileLog = new FileLogSink(dataFolder, Clock, console: console);
        LogSinks = [fileLog, new ErrorConsoleSink(console)];
        fileLog.Write(LogLevel.Info, $"Gloss Avenue starting with data folder '{dataFolder}', {settings}");
        Device = new DesktopDevice(dataFolder);
        Preferences = new FilePreferences(Path.Combine(dataFolder, PreferencesFileName), fileLog);
        Files = new LocalFileSystem(dataFolder);
        Links = new DesktopLinks(fileLog);
    }

    public string DataFolder { get; }

    public GameSettings Settings { get; }

    public SystemClock Clock { get; } = new();

    public FilePreferences Preferences { get; }

    public LocalFileSystem Files { get; }

    public DesktopDevice Device { get; }

    public DesktopLinks Links { get; }

    public IReadOnlyList<ILogSink> LogSinks { get; }

    public IHttp Http => http;

    /// <summary>Finds and locks the data folder and reads its settings; a reason not to start is a <see cref="StartupException"/>.</summary>
    /// <param name="console">Where the few lines a person running the game must see go; the error stream unless given.</param>
    public static DesktopPlatform Open(CommandLineOptions options, TextWriter? console = null)
    {
        var folder = Platform.DataFolder.Resolve(options.DataDir);
        // Settings are only read, so a malformed file is refused before the lock file is made.
        var settings = GameSettings.Load(folder);
        var folderLock = InstanceLock.Acquire(folder);
        try
        {
            return new DesktopPlatform(folder, folderLock, settings, console);
        }
        catch
        {
            folderLock.Dispose();
            throw;
        }
    }

    /// <summary>The options for one run on this platform; every run shares the same preferences and folder.</summary>
    public RuntimeOptions CreateRuntimeOptions(int seed) => new()
    {
        Seed = seed,
        Clock = Clock,
        Preferences = Preferences,
        Files = Files,
        Http = http,
        Device = Device,
        Links = Links,
        Vibration = new NoVibration(),
        LogSinks = LogSinks,
        Settings = Settings.Values,
    };

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        try { Preferences.Save(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            fileLog.Write(LogLevel.Error, $"Preferences could not be saved on quit: {e.Message}");
        }
        http.Dispose();
        fileLog.Dispose();
        folderLock.Dispose();
    }
}
