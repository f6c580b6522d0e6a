namespace GlossAvenue.Desktop.Rendering;

/// <summary>
/// The share of the window's resolution the world draws at where the processor does the drawing: lowered while
/// frames take longer than the budget, raised again once the next step up is expected to fit, never below what
/// still reads as sharp once scaled up under the full-resolution interface.
/// </summary>
public sealed class WorldResolution
{
    /// <summary>The lowest share of each axis; below it the street's signs and faces go soft.</summary>
    public const float Lowest = 0.6f;

    /// <summary>How far one change moves the share of each axis.</summary>
    public const float Step = 0.05f;

    /// <summary>The time a frame may take: a steady 30 a second with some room to spare.</summary>
    public const double Budget = 1.0 / 34;

    /// <summary>Frames measured after a change before the next one, so a change is judged on its own frames.</summary>
    public const int Settle = 12;

    private double average;
    private int measured;

    /// <summary>The share of each axis the world draws at this frame, from <see cref="Lowest"/> to 1.</summary>
    public float Scale { get; private set; } = 1f;

    /// <summary>The world's picture size for a window of the given size.</summary>
    public (int Width, int Height) Size(int width, int height) =>
        (Math.Max(1, (int)MathF.Round(width * Scale)), Math.Max(1, (int)MathF.Round(height * Scale)));

    /// <summary>Takes the time the last frame kept the game busy, drawing and showing it included.</summary>
    public void Measured(double seconds)
    {
        if (!double.IsFinite(seconds) || seconds <= 0) return;
        // A frame far out of line (a stall, a save, a window being moved) says nothing about the drawing.
        seconds = Math.Min(seconds, Budget * 4);
        average = measured == 0 ? seconds : average + (seconds - average) * 0.25;
        if (++measured < Settle) return;
        if (average > Budget && Scale > Lowest) Change(-Step);
        else if (Scale < 1f && average * Cost(Scale + Step) / Cost(Scale) < Budget * 0.85) Change(Step);
    }

    private void Change(float by)
    {
        Scale = Math.Clamp(MathF.Round((Scale + by) / Step) * Step, Lowest, 1f);
        // The frames measured so far were drawn at the old size.
        measured = 0;
    }

    /// <summary>A frame's drawing cost relative to the full size: most of it is per pixel, the rest is not.</summary>
    private static double Cost(float scale) => 0.25 + 0.75 * scale * scale;
}
