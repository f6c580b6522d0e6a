using System.Diagnostics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Headless;
using GlossAvenue.Engine.Ports;

namespace GlossAvenue.Testing;

/// <summary>A runtime on a manual clock, current on the test's thread until disposed: the lowest rung of the test harnesses.</summary>
/// <remarks>
/// It is made from in-memory ports, or, for the rungs above that size a screen, tap or restart, over a headless host.
/// Either way the test steps it, runs it for a time, or waits by name for something to happen.
/// </remarks>
public class TestRuntime : IDisposable
{
    public const double DefaultFrame = HeadlessHost.DefaultFrame;

    /// <summary>A frame short enough to keep the game's clock nearly still while another thread takes its time.</summary>
    public const double NearlyStill = 1.0 / 10000;

    /// <summary>The wall clock when a run starts, unless it says otherwise.</summary>
    public static readonly DateTime StartTime = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly Runtime? own;
    private readonly HeadlessHost? host;
    private readonly bool ownsFolder;
    private readonly bool current;
    private Runtime.Scope? scope;
    private bool disposed;

    public TestRuntime(int seed = 1, string? dataPath = null, IFileSystem? files = null, IHttp? http = null,
        IPreferences? preferences = null, string locale = "en-US", IReadOnlyDictionary<string, string>? settings = null,
        IDeviceInfo? device = null, IVibration? vibration = null, ILinkOpener? links = null, DateTime? start = null)
    {
        ownsFolder = dataPath is null && files is null;
        current = true;
        Clock = new ManualClock(start ?? StartTime);
        DataPath = dataPath ?? Path.Combine(Path.GetTempPath(), "ga-tests", Guid.NewGuid().ToString("N"));
        var ports = new RuntimeOptions
        {
            Seed = seed,
            Clock = Clock,
            Preferences = preferences ?? new MemoryPreferences(),
            Files = files ?? new LocalFileSystem(DataPath),
            Http = http ?? new OfflineHttp(),
            Device = device ?? new FixedDeviceInfo { Locale = locale },
            Settings = settings ?? new Dictionary<string, string>(),
        };
        // The device ports keep their quiet defaults unless the test watches them.
        own = new Runtime(vibration is null && links is null ? ports : new RuntimeOptions
        {
            Seed = ports.Seed,
            Clock = ports.Clock,
            Preferences = ports.Preferences,
            Files = ports.Files,
            Http = ports.Http,
            Device = ports.Device,
            Settings = ports.Settings,
            Vibration = vibration ?? ports.Vibration,
            Links = links ?? ports.Links,
        });
        scope = own.Enter();
    }

    /// <summary>A run over a headless host that calls <paramref name="setup"/> on each runtime it opens, a restart's too.</summary>
    /// <param name="setup">Installs what the run needs into a new runtime.</param>
    /// <param name="options">The host's seed, start, folder and ports.</param>
    /// <param name="current">Whether the runtime stays current on the test's thread; a run that enters it per call says no.</param>
    public TestRuntime(Action<Runtime> setup, HeadlessOptions? options = null, bool current = true)
    {
        host = new HeadlessHost(setup, options ?? new HeadlessOptions());
        this.current = current;
        Clock = host.Clock;
        DataPath = host.DataPath;
        if (current) scope = host.Runtime.Enter();
    }

    public Runtime Runtime => host?.Runtime ?? own!;

    /// <summary>The headless host under the run, for input and restarts; a run made from ports alone has none.</summary>
    public HeadlessHost Host => host ?? throw new InvalidOperationException("This run was made from ports alone and has no headless host.");

    public ManualClock Clock { get; }

    public string DataPath { get; }

    /// <summary>The log's recent lines of one level.</summary>
    public IEnumerable<string> Lines(LogLevel level) => Runtime.Log.Recent.Where(e => e.Level == level).Select(e => e.Message);

    /// <summary>Runs one frame, the clock moving first as a real host's would.</summary>
    public void Step(double frame = DefaultFrame)
    {
        if (host is not null)
        {
            host.Step(frame);
            return;
        }
        Clock.Advance(frame);
        own!.Step(frame);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Step();
    }

    /// <summary>Lets the given seconds pass in frames of the given length.</summary>
    public void Run(double seconds, double frame = DefaultFrame)
    {
        if (host is not null)
        {
            host.Run(TimeSpan.FromSeconds(seconds), frame);
            return;
        }
        for (var t = 0.0; t < seconds - 1e-9; t += frame) Step(frame);
    }

    /// <summary>Lets game time pass at 60 frames a second.</summary>
    public void Run(TimeSpan duration) => Run(duration.TotalSeconds);

    /// <summary>
    /// Lets game time pass until <paramref name="condition"/> holds, failing with <paramref name="what"/> once
    /// <paramref name="within"/> has passed without it.
    /// </summary>
    /// <param name="every">How much time passes between looks, a frame unless told otherwise.</param>
    /// <param name="frame">The length of each frame.</param>
    /// <remarks>The condition is asked inside the runtime, so it may look into the scenes.</remarks>
    public void Until(string what, Func<bool> condition, TimeSpan within, TimeSpan? every = null, double frame = DefaultFrame)
    {
        var step = every?.TotalSeconds ?? frame;
        var waited = 0.0;
        while (!Holds(condition))
        {
            if (waited >= within.TotalSeconds - 1e-9)
                throw new TimeoutException($"Still waiting after {Seconds(waited)} of game time: {what}");
            if (every is null) Step(frame);
            else Run(step, frame);
            waited += step;
        }
    }

    /// <summary>
    /// Waits in real time for something another thread reports (an ad network, a store, a server), stepping frames
    /// of <paramref name="frame"/> seconds a couple of milliseconds apart, and fails with <paramref name="what"/>
    /// once <paramref name="within"/> of real time has passed without it.
    /// </summary>
    /// <remarks>
    /// A busy machine may keep the other thread waiting a while; short frames keep the game's own clock, and any
    /// works under way, nearly still meanwhile.
    /// </remarks>
    public void UntilReported(string what, Func<bool> condition, TimeSpan within, double frame = DefaultFrame)
    {
        var watch = Stopwatch.StartNew();
        while (!Holds(condition))
        {
            if (watch.Elapsed > within)
                throw new TimeoutException($"Still waiting after {Seconds(watch.Elapsed.TotalSeconds)} of real time: {what}");
            StepApart(frame);
        }
    }

    /// <summary>
    /// Waits in real time for something another thread reports, with each frame as long as the wall time since the
    /// last, so the game's clock keeps pace with a time-out the other side counts; fails with <paramref name="what"/>
    /// once <paramref name="within"/> has passed without it.
    /// </summary>
    public void UntilOnWallClock(string what, Func<bool> condition, TimeSpan within)
    {
        var watch = Stopwatch.StartNew();
        var last = TimeSpan.Zero;
        while (!Holds(condition))
        {
            if (watch.Elapsed > within)
                throw new TimeoutException($"Still waiting after {Seconds(watch.Elapsed.TotalSeconds)} of real time: {what}");
            Thread.Sleep(10);
            // Read before the step, so the time a slow step takes is counted in the next frame.
            var now = watch.Elapsed;
            Step((now - last).TotalSeconds);
            last = now;
        }
    }

    /// <summary>Gives other threads <paramref name="duration"/> of real time to report, stepping frames of <paramref name="frame"/> seconds meanwhile.</summary>
    public void RunReal(TimeSpan duration, double frame = DefaultFrame)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < duration) StepApart(frame);
    }

    /// <summary>Quits through the normal path and starts again on the same folder after <paramref name="after"/> with the game closed.</summary>
    public void Restart(TimeSpan after)
    {
        scope?.Dispose();
        scope = null;
        Host.Restart(after);
        if (current) scope = Host.Runtime.Enter();
    }

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        if (disposed || !disposing) return;
        disposed = true;
        if (host is not null)
        {
            scope?.Dispose();
            host.Dispose();
            return;
        }
        own!.Quit();
        scope?.Dispose();
        if (!ownsFolder) return;
        try { Directory.Delete(DataPath, recursive: true); }
        catch (DirectoryNotFoundException) { }
    }

    private bool Holds(Func<bool> condition)
    {
        using var inside = Runtime.Enter();
        return condition();
    }

    private void StepApart(double frame)
    {
        // The other thread runs on real time, so each frame gives it some; the game's frames stay stepped.
        Thread.Sleep(2);
        Step(frame);
    }

    private static string Seconds(double seconds) => $"{seconds:0.###} s";
}
