using GlossAvenue.Engine;
using GlossAvenue.Engine.Headless;
using GlossAvenue.Engine.Ports;

namespace GlossAvenue.Content.Tests;

/// <summary>A runtime on a manual clock and in-memory ports, current on the test's thread until disposed.</summary>
public sealed class TestRuntime : IDisposable
{
    private readonly Runtime.Scope scope;

    public TestRuntime(int seed = 1, string? dataPath = null)
    {
        Clock = new ManualClock(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc));
        DataPath = dataPath ?? Path.Combine(Path.GetTempPath(), "ga-tests", Guid.NewGuid().ToString("N"));
        Runtime = new Runtime(new RuntimeOptions
        {
            Seed = seed,
            Clock = Clock,
            Preferences = new MemoryPreferences(),
            Files = new LocalFileSystem(DataPath),
            Http = new OfflineHttp(),
            Device = new FixedDeviceInfo(),
        });
        scope = Runtime.Enter();
    }

    public Runtime Runtime { get; }

    public ManualClock Clock { get; }

    public string DataPath { get; }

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
    }
}
