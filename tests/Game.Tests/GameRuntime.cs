/*
 * Hosts an engine runtime for one test, with in-memory preferences, offline HTTP and files under a
 * data folder. The constructor enters the runtime's scope and then registers assets; Step moves
 * clock and engine together; Dispose shuts down in the reverse order.
 */
using Data;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Headless;
using GlossAvenue.Engine.Ports;
using Tallowen.Persistence;

namespace GlossAvenue.Game.Tests;

/// <summary>A runtime on a manual clock with the game's design data, current on the test's thread until disposed.</summary>
public sealed class GameRuntime : IDisposable
{
    private readonly Runtime.Scope scope;
    private readonly bool ownsFolder;

    public GameRuntime(string? dataPath = null, bool plainSaves = true)
    {
        // A path passed in belongs to the caller: Dispose leaves that folder, so a later runtime
        // can open the same files.
        ownsFolder = dataPath is null;
        Clock = new ManualClock(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc));
        DataPath = dataPath ?? Path.Combine(Path.GetTempPath(), "ga-game-tests", Guid.NewGuid().ToString("N"));
        Runtime = new Runtime(new RuntimeOptions
        {
            Clock = Clock,
            Preferences = new MemoryPreferences(),
            Files = new LocalFileSystem(DataPath),
            Http = new OfflineHttp(),
            Device = new FixedDeviceInfo(),
            Settings = new Dictionary<string, string>(),
        });
        scope = Runtime.Enter();
        // Plain saves let a test read the member names; the shipped game enciphers them.
        if (plainSaves) Runtime.Resources.AddAsset(Storage.AssetPath, () => new Storage(security: SecurityBehaviour.Never));
        DesignData.Register(Runtime.Resources);
    }

    public Runtime Runtime { get; }

    public ManualClock Clock { get; }

    public string DataPath { get; }

    public IEnumerable<string> Lines(LogLevel level) => Runtime.Log.Recent.Where(e => e.Level == level).Select(e => e.Message);

    public void Step(double frame = 1.0 / 60)
    {
        // The clock moves first, so code run by the step already reads the new time.
        Clock.Advance(frame);
        Runtime.Step(frame);
    }

    public void Dispose()
    {
        // Quitting comes before the scope ends and the folder goes, so anything written on the way
        // out still has both.
        Runtime.Quit();
        scope.Dispose();
        if (!ownsFolder) return;
        try { Directory.Delete(DataPath, recursive: true); }
        catch (DirectoryNotFoundException) { }
    }
}
