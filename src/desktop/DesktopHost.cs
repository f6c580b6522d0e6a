using GlossAvenue.Desktop.Audio;
using GlossAvenue.Desktop.Rendering;
using GlossAvenue.Desktop.Window;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace GlossAvenue.Desktop;

/// <summary>Runs a runtime in a desktop window: events in, frames stepped and drawn, paced to the game's rate.</summary>
public sealed class DesktopHost : IDisposable
{
    /// <summary>A visible window without focus keeps playing at this rate.</summary>
    public const int BackgroundFrameRate = 20;

    /// <summary>A gap between frames this long while visible means the machine slept.</summary>
    private const double SleepGap = 5.0;

    private readonly SdlWindow window;
    private readonly GlRenderer renderer;
    private readonly HostWindowOptions options;
    private readonly StopSignals signals;
    private Runtime runtime = null!;
    private bool quit;
    private bool minimized;
    private bool focused = true;
    private float pointScale = 1f;
    private int pixelHeight;

    private DesktopHost(SdlWindow window, GlRenderer renderer, HostWindowOptions options, StopSignals signals)
    {
        this.window = window;
        this.renderer = renderer;
        this.options = options;
        this.signals = signals;
    }

    /// <summary>Opens the window and plays until the player or the game quits; then calls <see cref="Runtime.Quit"/>.</summary>
    /// <exception cref="StartupException">No display, or no OpenGL 3.3.</exception>
    public static int Run(Runtime runtime, HostWindowOptions options)
    {
        using var host = Open(options);
        return host.Run(runtime);
    }

    /// <summary>
    /// Opens the window and its drawing context without running anything, so that a missing display or an old
    /// driver is found before the game touches its data folder.
    /// </summary>
    /// <exception cref="StartupException">No display, or no OpenGL 3.3.</exception>
    public static DesktopHost Open(HostWindowOptions options)
    {
        var signals = new StopSignals();
        SdlWindow? window = null;
        try
        {
            window = SdlWindow.Open(options.Title, options.Size);
            return new DesktopHost(window, new GlRenderer(window.GetProcAddress), options, signals);
        }
        catch
        {
            window?.Dispose();
            signals.Dispose();
            throw;
        }
    }

    /// <summary>Plays the runtime in the open window until the player or the game quits; then calls <see cref="Runtime.Quit"/>.</summary>
    public int Run(Runtime runtime)
    {
        this.runtime = runtime;
        using var audio = SdlAudioOutput.Open(options.Audio ?? runtime.Get<AudioMixer>(), runtime.Log);
        try
        {
            Loop();
        }
        finally
        {
            runtime.Quit();
        }
        return 0;
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
        signals.Dispose();
    }

    private unsafe void Loop()
    {
        SDL_Event e;
        UpdateScreen();
        var last = Now;
        while (true)
        {
            while (SDL_PollEvent(&e)) Handle(e);
            if (ShouldEnd) break;
            if (minimized)
            {
                // Nothing steps or draws until the window comes back.
                if (SDL_WaitEventTimeout(&e, 100)) Handle(e);
                last = Now;
                continue;
            }

            var frameStart = Now;
            var delta = frameStart - last;
            last = frameStart;
            if (delta > SleepGap)
            {
                runtime.SetPaused(true);
                runtime.SetPaused(false);
                delta = 0;
            }
            renderer.BeginPasses();
            runtime.Step(delta);
            renderer.Passes?.End("logic");
            renderer.Render(runtime);
            var drawn = Now;
            options.FrameRendered?.Invoke(renderer);
            renderer.Passes?.End("tool");
            var shown = Now;
            window.Swap();
            renderer.Passes?.End("present");
            // What a tool does with the frame before it is shown is not the game's time.
            if (options.DynamicResolution) renderer.Resolution?.Measured(Now - shown + drawn - frameStart);

            var rate = focused ? Math.Max(1, runtime.TargetFrameRate) : BackgroundFrameRate;
            var deadline = frameStart + 1.0 / rate;
            for (var wait = deadline - Now; wait > 0.001 && !ShouldEnd; wait = deadline - Now)
                if (SDL_WaitEventTimeout(&e, Math.Max(1, (int)(wait * 1000)))) Handle(e);
        }
    }

    private bool ShouldEnd => quit || signals.Requested || runtime.QuitRequested || options.ShouldStop?.Invoke() == true;

    /// <summary>The runtime's real-time counter, which goes on through a sleeping machine, so a sleep shows as a gap.</summary>
    private double Now => runtime.Clock.RealSeconds;

    private void Handle(in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                quit = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                UpdateScreen();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                if (minimized) break;
                minimized = true;
                runtime.SetFocus(false);
                runtime.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            case SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                if (!minimized) break;
                minimized = false;
                runtime.SetPaused(false);
                runtime.SetFocus(true);
                UpdateScreen();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                focused = true;
                if (!minimized) runtime.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                focused = false;
                runtime.SetFocus(false);
                break;
            default:
                SdlInput.Translate(e, runtime.Input, pointScale, pixelHeight);
                break;
        }
    }

    private void UpdateScreen()
    {
        var (width, height) = window.PixelSize;
        var (logicalWidth, _) = window.LogicalSize;
        pointScale = logicalWidth > 0 ? width / (float)logicalWidth : 1f;
        pixelHeight = height;
        runtime.Screen.Set(width, height, window.PixelDensity);
    }
}
