/*
 * Feeds made-up frame times to WorldResolution and checks the scale it settles on, with no window
 * or renderer involved. Each test goes through After, which repeats one frame time, and can carry
 * on with an earlier instance to play a slow spell followed by a fast one.
 */
using GlossAvenue.Desktop.Rendering;

namespace GlossAvenue.Desktop.Tests;

public class WorldResolutionTests
{
    /// <summary>
    /// Passing a resolution changes that same instance and keeps its history; leaving it out starts
    /// a new one at full scale.
    /// </summary>
    private static WorldResolution After(double seconds, int frames, WorldResolution? resolution = null)
    {
        resolution ??= new WorldResolution();
        for (var i = 0; i < frames; i++) resolution.Measured(seconds);
        return resolution;
    }

    [Fact]
    public void Slow_frames_lower_the_world_step_by_step_to_the_lowest_and_no_further()
    {
        // Settle slow frames are just enough for one step down, and no more.
        var resolution = After(0.1, WorldResolution.Settle);
        Assert.Equal(1f - WorldResolution.Step, resolution.Scale, 3);
        After(0.1, 1000, resolution);
        Assert.Equal(WorldResolution.Lowest, resolution.Scale, 3);
        // 324 of 540 and 576 of 960 are both 0.6, so the lowest scale applies to width and height
        // alike.
        Assert.Equal((324, 576), resolution.Size(540, 960));
    }

    [Fact]
    public void Fast_frames_bring_it_back_to_full_and_a_frame_just_in_budget_holds_it()
    {
        var resolution = After(0.1, 1000);
        After(0.005, 1000, resolution);
        Assert.Equal(1f, resolution.Scale);
        Assert.Equal((540, 960), resolution.Size(540, 960));

        // A frame that only just fits would not fit one step up, so the share stays where it is.
        var held = After(WorldResolution.Budget * 1.2, WorldResolution.Settle);
        // This scale is already below full, so the check afterwards would notice a move either up
        // or down.
        var scale = held.Scale;
        After(WorldResolution.Budget * 0.97, 500, held);
        Assert.Equal(scale, held.Scale);
    }

    /// <summary>
    /// Each bad time is repeated 100 times, so an effect that only builds up over many frames would
    /// show as well.
    /// </summary>
    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(0.0)]
    [InlineData(-1.0)]
    public void Nonsense_times_change_nothing(double seconds) =>
        Assert.Equal(1f, After(seconds, 100).Scale);
}
