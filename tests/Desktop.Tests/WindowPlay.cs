using System.Diagnostics;
using GlossAvenue.Desktop.Rendering;
using GlossAvenue.Engine;

namespace GlossAvenue.Desktop.Tests;

/// <summary>How a window test plays: frame by frame inside its runtime, until its check says it is over or the time is up.</summary>
internal sealed class WindowPlay(string title, (int Width, int Height) size, TimeSpan timeout)
{
    private readonly Stopwatch watch = new();
    private bool finished;

    public int Frames { get; private set; }

    public bool TimedOut { get; private set; }

    public TimeSpan Elapsed => watch.Elapsed;

    /// <summary>The window's options: after each drawn frame <paramref name="frame"/> runs inside the runtime and says whether the run is over.</summary>
    /// <param name="runtime">The runtime the window plays, asked each frame since a run may make it after the window opens.</param>
    /// <param name="frame">The check, which sees the renderer with the frame just drawn.</param>
    /// <param name="dynamicResolution">Whether the world may be drawn smaller when frames run slow.</param>
    public HostWindowOptions Options(Func<Runtime> runtime, Func<GlRenderer, bool> frame, bool dynamicResolution = true) => new()
    {
        Title = title,
        Size = size,
        DynamicResolution = dynamicResolution,
        ShouldStop = () => finished || (TimedOut = watch.Elapsed > timeout),
        FrameRendered = renderer =>
        {
            Frames++;
            using (runtime().Enter()) finished |= frame(renderer);
        },
    };

    /// <summary>Starts the time that the run may take.</summary>
    public void Start() => watch.Start();
}
