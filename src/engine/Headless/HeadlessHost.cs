using System.Numerics;
using GlossAvenue.Engine.Input;
using GlossAvenue.Engine.Ports;

namespace GlossAvenue.Engine.Headless;

/// <summary>Plays the game without a window: a manual clock, a real data folder, and input through the same hit testing.</summary>
/// <remarks>
/// The folder and the preferences file outlive <see cref="Restart"/>, as they outlive a real quit, so a test can
/// close the game, let time pass and open it again in one process. Nothing here is static, so hosts run side by side.
/// Each input call pushes its events and then runs one frame, so the game has taken them when the call returns.
/// </remarks>
public sealed class HeadlessHost : IDisposable
{
    public const double DefaultFrame = 1.0 / 60;

    private readonly HeadlessOptions options;
    private readonly Action<Runtime>? setup;
    private readonly bool ownsFolder;
    private (int Width, int Height, float Density)? screen;

    public HeadlessHost(Action<Runtime>? setup = null, HeadlessOptions? options = null)
    {
        this.setup = setup;
        this.options = options ?? new HeadlessOptions();
        ownsFolder = this.options.DataPath is null;
        DataPath = Path.GetFullPath(this.options.DataPath ?? Path.Combine(Path.GetTempPath(), "gloss-avenue-headless", Guid.NewGuid().ToString("N")));
        Files = new LocalFileSystem(DataPath);
        Clock = new ManualClock(this.options.Start);
        Runtime = Open();
    }

    public Runtime Runtime { get; private set; }

    public ManualClock Clock { get; }

    public string DataPath { get; }

    public LocalFileSystem Files { get; }

    public FilePreferences Preferences { get; private set; } = null!;

    /// <summary>How many times the game was quit and opened again.</summary>
    public int Restarts { get; private set; }

    public string PreferencesPath => Path.Combine(DataPath, "prefs.json");

    /// <summary>Runs one frame of <paramref name="seconds"/>, the clock moving first as a real host's would.</summary>
    public void Step(double seconds = DefaultFrame)
    {
        Clock.Advance(seconds);
        Runtime.Step(seconds);
    }

    /// <summary>Runs frames of <paramref name="frame"/> seconds until <paramref name="duration"/> has passed.</summary>
    public void Run(TimeSpan duration, double frame = DefaultFrame)
    {
        if (frame <= 0) throw new ArgumentOutOfRangeException(nameof(frame), "A frame must take some time.");
        var left = duration.TotalSeconds;
        while (left > 1e-9)
        {
            var step = Math.Min(frame, left);
            Step(step);
            left -= step;
        }
    }

    /// <summary>Quits through the normal quit path, lets <paramref name="after"/> pass with the game closed, and opens it again.</summary>
    public void Restart(TimeSpan after)
    {
        Close();
        Clock.Advance(after.TotalSeconds);
        Runtime = Open();
        Restarts++;
    }

    public void SetScreen(int width, int height, float pixelDensity = 1f)
    {
        screen = (width, height, pixelDensity);
        Runtime.Screen.Set(width, height, pixelDensity);
    }

    public void PointerDown(Vector2 at, PointerButton button = PointerButton.Left) =>
        Deliver(new PointerEvent(PointerAction.Move, button, at), new PointerEvent(PointerAction.Down, button, at));

    public void PointerUp(Vector2 at, PointerButton button = PointerButton.Left) =>
        Deliver(new PointerEvent(PointerAction.Move, button, at), new PointerEvent(PointerAction.Up, button, at));

    /// <summary>A press and release within one frame: the quickest click a player can make.</summary>
    public void Click(Vector2 at, PointerButton button = PointerButton.Left) => Deliver(
        new PointerEvent(PointerAction.Move, button, at),
        new PointerEvent(PointerAction.Down, button, at),
        new PointerEvent(PointerAction.Up, button, at));

    /// <summary>Moves the mouse with whatever buttons are held, then runs a frame.</summary>
    public void PointerMove(Vector2 to) => Deliver(new PointerEvent(PointerAction.Move, PointerButton.Left, to));

    /// <summary>Presses at <paramref name="from"/>, moves in <paramref name="steps"/> frames to <paramref name="to"/>, and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        steps = Math.Max(1, steps);
        PointerDown(from);
        for (var i = 1; i <= steps; i++)
            Deliver(new PointerEvent(PointerAction.Move, PointerButton.Left, Vector2.Lerp(from, to, i / (float)steps)));
        PointerUp(to);
    }

    public void Wheel(Vector2 at, Vector2 delta) =>
        Deliver(new PointerEvent(PointerAction.Wheel, PointerButton.Left, at, delta));

    /// <summary>Presses and releases a key within one frame.</summary>
    public void Key(Key key)
    {
        Runtime.Input.Push(new KeyEvent(key, true));
        Runtime.Input.Push(new KeyEvent(key, false));
        Step();
    }

    public void Type(string text)
    {
        Runtime.Input.Push(new TextEvent(text));
        Step();
    }

    public void Dispose()
    {
        Close();
        if (!ownsFolder) return;
        try { Directory.Delete(DataPath, recursive: true); }
        catch (IOException) { /* a temporary folder; the system clears it in time */ }
        catch (UnauthorizedAccessException) { }
    }

    private void Deliver(params PointerEvent[] events)
    {
        foreach (var e in events) Runtime.Input.Push(e);
        Step();
    }

    private Runtime Open()
    {
        // Read back from the file, as a fresh process would: a value the game forgot to save is lost here too.
        Preferences = new FilePreferences(PreferencesPath);
        var runtime = new Runtime(new RuntimeOptions
        {
            Seed = options.Seed,
            Clock = Clock,
            Preferences = Preferences,
            Files = Files,
            Http = options.Http ?? new OfflineHttp(),
            Device = options.Device ?? new FixedDeviceInfo(),
            LogSinks = options.LogSinks,
            Settings = options.Settings,
        });
        if (Preferences.Problem is { } problem) runtime.Log.Warning(problem);
        if (screen is { } s) runtime.Screen.Set(s.Width, s.Height, s.Density);
        if (setup is not null)
        {
            using var scope = runtime.Enter();
            setup(runtime);
        }
        return runtime;
    }

    private void Close()
    {
        if (Runtime.IsQuitting) return;
        Runtime.Quit();
        Preferences.Save();
    }
}
