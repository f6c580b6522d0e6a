namespace GlossAvenue.Desktop.Rendering;

/// <summary>
/// Tells a driver that draws on the processor from the name it reports. There multisampling costs more than the
/// whole rest of the frame, so the window does without it and the renderer smooths edges in one pass of its own.
/// </summary>
public static class SoftwareRenderer
{
    private static readonly string[] Names = ["llvmpipe", "softpipe", "swrast"];

    /// <summary>Whether the renderer string (GL_RENDERER) names one of the processor-drawn drivers.</summary>
    public static bool Is(string? renderer)
    {
        if (string.IsNullOrEmpty(renderer)) return false;
        foreach (var name in Names)
            if (renderer.Contains(name, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }
}
