using GlossAvenue.Desktop.Rendering;
using SDL;
using static SDL.SDL3;

namespace GlossAvenue.Desktop.Window;

/// <summary>The game's SDL window with its OpenGL 3.3 core context, high-density, and multisampled unless drawn on the processor.</summary>
public sealed unsafe class SdlWindow : IDisposable
{
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    private SdlWindow(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
        Id = SDL_GetWindowID(window);
    }

    public SDL_WindowID Id { get; }

    internal SDL_Window* Handle => window;

    /// <summary>Opens the window; without a display or OpenGL 3.3 it throws a <see cref="StartupException"/>.</summary>
    public static SdlWindow Open(string title, (int Width, int Height)? size)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException("No display found: set DISPLAY or run under a desktop session.");

        var (width, height) = size ?? PortraitSize();
        var multisampled = Create(title, width, height, samples: 4, out var window, out var context);
        if (multisampled && SoftwareRenderer.Is(RendererName()))
        {
            // Drawn on the processor, four samples a pixel cost more than the rest of the frame together; the
            // renderer smooths edges in a pass of its own instead. The visual is chosen with the window, so both go.
            SDL_GL_DestroyContext(context);
            SDL_DestroyWindow(window);
            Create(title, width, height, samples: 0, out window, out context);
        }
        // Adaptive sync where it exists, plain sync otherwise; the host paces frames either way.
        if (!SDL_GL_SetSwapInterval(-1)) SDL_GL_SetSwapInterval(1);
        SDL_StartTextInput(window);
        return new SdlWindow(window, context);
    }

    /// <summary>The drawable size in pixels.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int w, h;
            SDL_GetWindowSizeInPixels(window, &w, &h);
            return (w, h);
        }
    }

    /// <summary>The window's size in logical points.</summary>
    public (int Width, int Height) LogicalSize
    {
        get
        {
            int w, h;
            SDL_GetWindowSize(window, &w, &h);
            return (w, h);
        }
    }

    public float PixelDensity
    {
        get
        {
            var density = SDL_GetWindowPixelDensity(window);
            return density > 0 ? density : 1f;
        }
    }

    public bool IsMinimized => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public bool IsHidden => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_HIDDEN) != 0;

    public nint GetProcAddress(string name) => SDL_GL_GetProcAddress(name);

    public void Swap() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Opens a window and makes its context current, with the samples asked for where the system offers them; true if it got them.</summary>
    private static bool Create(string title, int width, int height, int samples, out SDL_Window* window, out SDL_GLContextState* context)
    {
        RequestContext(samples);
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(title, width, height, flags);
        var multisampled = samples > 0;
        if (window is null && multisampled)
        {
            // Some drivers offer no multisampled visual; a plain one still plays.
            RequestContext(samples: 0);
            window = SDL_CreateWindow(title, width, height, flags);
            multisampled = false;
        }
        if (window is null) throw new StartupException($"The window could not be opened: {SDL_GetError()}");

        context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            var offered = OfferedVersion(window);
            SDL_DestroyWindow(window);
            throw new StartupException($"OpenGL 3.3 is needed; this system offers {offered}.");
        }
        SDL_GL_MakeCurrent(window, context);
        return multisampled;
    }

    /// <summary>The current context's renderer name.</summary>
    private static string RendererName()
    {
        var gl = Silk.NET.OpenGL.GL.GetApi(name => SDL_GL_GetProcAddress(name));
        return gl.GetStringS(Silk.NET.OpenGL.StringName.Renderer) ?? "";
    }

    private static void RequestContext(int samples)
    {
        SDL_GL_ResetAttributes();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, samples > 0 ? 1 : 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, samples);
    }

    /// <summary>A portrait 9:16 window as tall as the display's usable area allows.</summary>
    private static (int Width, int Height) PortraitSize()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) || usable.h <= 0) return (540, 960);
        // Leave room for the title bar the usable area does not count.
        var height = Math.Max(320, usable.h - 48);
        var width = height * 9 / 16;
        if (width > usable.w)
        {
            width = usable.w;
            height = width * 16 / 9;
        }
        return (width, height);
    }

    /// <summary>The version a default context reports, to name what the system has in the error.</summary>
    private static string OfferedVersion(SDL_Window* window)
    {
        SDL_GL_ResetAttributes();
        var probe = SDL_GL_CreateContext(window);
        if (probe is null) return "no OpenGL at all";
        try
        {
            var gl = Silk.NET.OpenGL.GL.GetApi(name => SDL_GL_GetProcAddress(name));
            var version = gl.GetStringS(Silk.NET.OpenGL.StringName.Version) ?? "";
            var parts = version.Split(' ', 2)[0].Split('.');
            return parts.Length >= 2 ? $"{parts[0]}.{parts[1]}" : "an unknown version";
        }
        catch (Exception)
        {
            return "an unknown version";
        }
        finally
        {
            SDL_GL_DestroyContext(probe);
        }
    }
}
