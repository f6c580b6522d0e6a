using System.Diagnostics;
using System.Numerics;
using GlossAvenue.Content;
using GlossAvenue.Desktop.Platform;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Input;

namespace GlossAvenue.Desktop.Tests;

/// <summary>
/// The whole game as the player starts it, on a data folder of its own: the desktop platform, the window and its
/// renderer, the first scene. A mouse driven through the X server clicks into it while it plays.
/// </summary>
internal sealed class GameWindowRun
{
    private Process? mouse;
    private WindowPlay? play;

    public GameWindowRun(string title)
    {
        WindowSession.RequireDisplay();
        Title = title;
        DataFolder = Path.Combine(Path.GetTempPath(), "ga-desktop-tests", "game-" + Guid.NewGuid().ToString("N"));
    }

    public string Title { get; }

    public string DataFolder { get; }

    public Runtime Runtime { get; private set; } = null!;

    public int Frames => play?.Frames ?? 0;

    public TimeSpan Elapsed => play?.Elapsed ?? TimeSpan.Zero;

    /// <summary>Presses and releases seen by the game since the last click was sent.</summary>
    public int Presses { get; private set; }

    public int Releases { get; private set; }

    /// <summary>True while the last click is still on its way through the X server.</summary>
    public bool Clicking => mouse is { HasExited: false };

    /// <summary>
    /// Opens the game in its window and calls <paramref name="frame"/> after each drawn frame, inside the runtime,
    /// until it says the run is over or <paramref name="timeout"/> passes; then quits the normal way.
    /// </summary>
    public bool Play(Func<GameWindowRun, bool> frame, TimeSpan timeout)
    {
        play = new WindowPlay(Title, (360, 640), timeout);
        using (var host = DesktopHost.Open(play.Options(() => Runtime, _ =>
        {
            CountPointer();
            return frame(this);
        })))
        using (var platform = DesktopPlatform.Open(CommandLine.Parse(["--data-dir", DataFolder])))
        {
            Runtime = new Runtime(platform.CreateRuntimeOptions(seed: 1));
            using (Runtime.Enter())
            {
                GameEntry.Install(Runtime);
                Runtime.Scenes.Load(GameEntry.FirstScene);
            }
            play.Start();
            host.Run(Runtime);
        }
        // A click still waiting for a window that has gone would wait for ever.
        if (mouse is { HasExited: false }) mouse.Kill();
        else CheckMouse();
        return !play.TimedOut;
    }

    /// <summary>Moves the mouse to a point of the game's screen and clicks the left button there.</summary>
    public void Click(Vector2 screen)
    {
        if (Clicking) throw new InvalidOperationException("a click is still on its way");
        CheckMouse();
        // The game's screen counts pixels from the bottom; the window's points count from the top.
        var density = Runtime.Screen.PixelDensity;
        var (x, y) = ((int)MathF.Round(screen.X / density), (int)MathF.Round((Runtime.Screen.Height - screen.Y) / density));
        (Presses, Releases) = (0, 0);
        mouse = Process.Start(new ProcessStartInfo("xdotool", ["search", "--sync", "--name", Title, "mousemove", "--window", "%1", $"{x}", $"{y}", "click", "1"])
        {
            RedirectStandardError = true,
        }) ?? throw new InvalidOperationException("xdotool did not start");
    }

    public string Log() => File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";

    public string LogPath => Path.Combine(DataFolder, "game.log");

    private void CheckMouse()
    {
        if (mouse is { ExitCode: not 0 }) Assert.Fail("xdotool failed: " + mouse.StandardError.ReadToEnd());
    }

    private void CountPointer()
    {
        foreach (var e in Runtime.Input.FrameEvents)
        {
            if (e is { Kind: InputKind.Pointer, Pointer.Action: PointerAction.Down }) Presses++;
            if (e is { Kind: InputKind.Pointer, Pointer.Action: PointerAction.Up }) Releases++;
        }
    }
}
