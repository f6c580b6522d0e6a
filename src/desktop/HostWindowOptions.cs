using GlossAvenue.Desktop.Rendering;
using GlossAvenue.Engine.Audio;

namespace GlossAvenue.Desktop;

/// <summary>How the desktop host opens its window and when it stops.</summary>
public sealed class HostWindowOptions
{
    public string Title { get; init; } = "Gloss Avenue";

    /// <summary>The window's size in logical points; null opens a portrait window as tall as the display allows.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>Checked once a frame; true ends the loop through the normal quit path. Tests use it.</summary>
    public Func<bool>? ShouldStop { get; init; }

    /// <summary>The mix to play; null plays the runtime's own mixer.</summary>
    public IAudioRenderer? Audio { get; init; }

    /// <summary>
    /// Whether a software renderer may draw the world smaller when frames run slow. Off, the world keeps the
    /// window's resolution, for pictures compared pixel by pixel from one frame to the next.
    /// </summary>
    public bool DynamicResolution { get; init; } = true;

    /// <summary>Called after each frame is drawn and before it is shown, so tools can read the pixels back.</summary>
    public Action<GlRenderer>? FrameRendered { get; init; }
}
