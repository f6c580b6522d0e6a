/*
 * Walks a list of stops from the window's frame callback: a rendered frame either waits, or saves
 * the current stop as a PNG, closes it and opens the next. The index starts at -1, so the first
 * frame only opens stop 0, and the host loop stops once the index reaches the stop count. The
 * runtime works in a temporary folder that is deleted on the way out, even after an exception.
 */
using GlossAvenue.Content.Screens.Loading;
using GlossAvenue.Desktop;

namespace GlossAvenue.Playtest;

/// <summary>"tour": opens every screen in turn over the title's street in the real window and saves one picture of each.</summary>
public static class TourCommand
{
    /// <summary>Seconds a screen is given to finish coming in before its picture is taken.</summary>
    private const double Settle = 1.2;

    public static int Run(ToolArguments args)
    {
        var output = args.Text("out");
        var size = args.Size("size", (540, 960));
        Directory.CreateDirectory(output);
        var folder = Directory.CreateTempSubdirectory("playtest-").FullName;
        try
        {
            var runtime = ToolRuntime.Create(folder, args.Text("language", "en"));
            using (runtime.Enter()) runtime.Scenes.Load(TitleScene.Name);
            // "--only NAME,NAME" visits just the named stops.
            var only = args.Text("only", "").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            // Filtering keeps the tour's own order, not the order typed, and unknown names drop
            // out silently. With no match the first frame moves the index to 0 and the run ends
            // without a picture.
            var stops = only.Length == 0 ? TourStops.All : TourStops.All.Where(s => only.Contains(s.Name)).ToList();
            var index = -1;
            var openedAt = 0.0;
            var framesShown = 0;
            var options = new HostWindowOptions
            {
                Size = size,
                ShouldStop = () => index >= stops.Count,
                FrameRendered = renderer =>
                {
                    var now = runtime.Time.UnscaledElapsed;
                    // The order of tests matters: frames are counted only once Settle has passed,
                    // and Ready is first asked on the fourth counted frame.
                    if (index >= 0 && (now - openedAt < Settle || ++framesShown < 4 || !IsReady(runtime, stops[index]))) return;
                    if (index >= 0)
                    {
                        var path = Path.Combine(output, stops[index].Name + ".png");
                        renderer.ReadPixels().SavePng(path);
                        Console.WriteLine($"{path}: {stops[index].Name} at {size.Width}x{size.Height}");
                        using (runtime.Enter()) stops[index].Close();
                    }
                    if (++index >= stops.Count) return;
                    using (runtime.Enter()) stops[index].Open();
                    openedAt = now;
                    framesShown = 0;
                },
            };
            DesktopHost.Run(runtime, options);
            return 0;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static bool IsReady(Engine.Runtime runtime, TourStops.Stop stop)
    {
        if (stop.Ready is null) return true;
        using var scope = runtime.Enter();
        return stop.Ready();
    }
}
