using GlossAvenue.Engine;
using GlossAvenue.Engine.Headless;
using GlossAvenue.Engine.Ports;

namespace GlossAvenue.Testing;

/// <summary>A runtime on a manual clock and in-memory ports, current on the test's thread until disposed.</summary>
public sealed class TestRuntime : IDisposable
{
    private readonly Runtime.Scope scope;
    private readonly bool ownsFolder;

    public TestRuntime(int seed = 1, string? dataPath = null, IFileSystem? files = null, IHttp? http = null,
        IPreferences? preferences = null, string locale = "en-US", IReadOnlyDictionary<string, string>? settings = null)
    {
        ownsFolder = dataPath is null && files is null;
        Clock = new ManualClock(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc));
        DataPath = dataPath ?? Path.Combine(Path.GetTempPath(), "ga-tests", Guid.NewGuid().ToString("N"));
        Runtime = new Runtime(new RuntimeOptions
        {
            Seed = seed,
            Clock = Clock,
            Preferences = preferences ?? new MemoryPreferences(),
            Files = files ?? new LocalFileSystem(DataPath),
            Http = http ?? new OfflineHttp(),
            Device = new FixedDeviceInfo { Locale = locale },
            Settings = settings ?? new Dictionary<string, string>(),
        });
        scope = Runtime.Enter();
    }

    public Runtime Runtime { get; }

    public ManualClock Clock { get; }

    public string DataPath { get; }

    /// <summary>The log's recent lines of one level.</summary>
    public IEnumerable<string> Lines(LogLevel level) => Runtime.Log.Recent.Where(e => e.Level == level).Select(e => e.Message);

    /// <summary>Runs frames of the given length until the given seconds have passed.</summary>
    public void Run(double seconds, double frame = 1.0 / 60)
    {
        for (var t = 0.0; t < seconds - 1e-9; t += frame) Step(frame);
    }

    public void Step(double frame = 1.0 / 60)
    {
        Clock.Advance(frame);
        Runtime.Step(frame);
    }

    public void Dispose()
    {
        Runtime.Quit();
        scope.Dispose();
        if (ownsFolder && Directory.Exists(DataPath)) Directory.Delete(DataPath, recursive: true);
    }
}
