using GlossAvenue.Desktop.Rendering;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Headless;
using GlossAvenue.Engine.Ports;

namespace GlossAvenue.Desktop.Tests;

/// <summary>Runs the desktop host with the check scene on the test display until a condition or a timeout ends it.</summary>
internal sealed class WindowSession
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    private WindowPlay? play;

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

    public int Frames => play?.Frames ?? 0;

    public bool TimedOut => play?.TimedOut ?? false;

    /// <summary>Plays until <paramref name="done"/> says so; it sees the renderer after each frame is drawn.</summary>
    public int Run(Func<WindowSession, GlRenderer, bool> done)
    {
        play = new WindowPlay(Title, Size, Timeout);
        play.Start();
        // The checks compare pictures across frames, which a change of the world's resolution would blur.
        var code = DesktopHost.Run(Runtime, play.Options(() => Runtime, renderer => done(this, renderer), dynamicResolution: false));
        Assert.False(TimedOut, $"The window did not finish within {Timeout.TotalSeconds} s ({Frames} frames)");
        return code;
    }

    public static void RequireDisplay()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Assert.Fail("DISPLAY is not set: run the window tests under Xvfb, e.g. `Xvfb :11 & DISPLAY=:11 dotnet test`.");
    }
}
