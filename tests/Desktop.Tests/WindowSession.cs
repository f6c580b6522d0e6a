using System.Diagnostics;
using GlossAvenue.Desktop.Rendering;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Headless;
using GlossAvenue.Engine.Ports;

namespace GlossAvenue.Desktop.Tests;

/// <summary>Runs the desktop host with the check scene on the test display until a condition or a timeout ends it.</summary>
internal sealed class WindowSession
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    public WindowSession(string title, (int, int) size, string scene = RenderCheckScene.Name)
    {
        RequireDisplay();
        Title = title;
        Size = size;
        Runtime = new Runtime(new RuntimeOptions
        {
            Clock = new GlossAvenue.Desktop.Platform.SystemClock(),
            Preferences = new MemoryPreferences(),
            Files = new LocalFileSystem(Path.Combine(Path.GetTempPath(), "ga-desktop-tests", Guid.NewGuid().ToString("N"))),
            Http = new OfflineHttp(),
            Device = new FixedDeviceInfo(),
        });
        RenderCheckScene.Register(Runtime);
        ButtonCheckScene.Register(Runtime);
        using (Runtime.Enter()) Runtime.Scenes.Load(scene);
    }

    public Runtime Runtime { get; }

    public string Title { get; }

    public (int, int) Size { get; }

    public int Frames { get; private set; }

    public bool TimedOut { get; private set; }

    /// <summary>Plays until <paramref name="done"/> says so; it sees the renderer after each frame is drawn.</summary>
    public int Run(Func<WindowSession, GlRenderer, bool> done)
    {
        var watch = Stopwatch.StartNew();
        var finished = false;
        var code = DesktopHost.Run(Runtime, new HostWindowOptions
        {
            Title = Title,
            Size = Size,
            // The checks compare pictures across frames, which a change of the world's resolution would blur.
            DynamicResolution = false,
            ShouldStop = () => finished || (TimedOut = watch.Elapsed > Timeout),
            FrameRendered = renderer =>
            {
                Frames++;
                using (Runtime.Enter()) finished |= done(this, renderer);
            },
        });
        Assert.False(TimedOut, $"The window did not finish within {Timeout.TotalSeconds} s ({Frames} frames)");
        return code;
    }

    public static void RequireDisplay()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Assert.Fail("DISPLAY is not set: run the window tests under Xvfb, e.g. `Xvfb :11 & DISPLAY=:11 dotnet test`.");
    }
}
