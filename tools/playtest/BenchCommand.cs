using System.Diagnostics;
using System.Globalization;
using Data.Users;

namespace GlossAvenue.Playtest;

/// <summary>
/// "bench": the fully built downtown with a crowd of about 150, measured in the real window (start, draw calls,
/// triangles, frame rate) and headless (frame logic, allocation, and the cost of four times the crowd).
/// </summary>
public static class BenchCommand
{
    private const double Frame = 1.0 / 60;
    private const double Megabyte = 1024.0 * 1024.0;

    public static int Run(ToolArguments args)
    {
        var people = args.Number("people", 150);
        var frames = args.Number("frames", 1200);
        var lines = new List<(string Name, string Value)>();
        if (args.Text("window", "yes") == "yes") Windowed(args, people, lines);
        // The window's figures alone, for a quick look at a drawing change.
        if (args.Text("headless", "yes") == "yes") Headless(people, frames, lines);
        // The whole process's peak also holds the headless runs and their four-fold crowd, so it comes second.
        lines.Add(("rss_mb_process_peak", Format(Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte)));
        foreach (var (name, value) in lines) Console.WriteLine($"{name}: {value}");
        return 0;
    }

    // The start is the player's start: a fresh process that finds the save already on disk, so neither the
    // making of the save nor the code it compiles on the way counts, and the window's figures come back as text.
    private static void Windowed(ToolArguments args, int people, List<(string, string)> lines)
    {
        var size = args.Size("size", (540, 960));
        var folder = Directory.CreateTempSubdirectory("playtest-").FullName;
        try
        {
            var runtime = ToolRuntime.Create(folder);
            using (runtime.Enter())
            {
                BenchSave.FullDowntown(TourSaves.LoadPlayer());
                UsersController.ManualSave();
            }
            runtime.Quit();
            lines.AddRange(BenchWindow.RunApart(folder, people, size, args.Text("passes", "no") == "yes", args.Number("breakdown", 0), args.Text("picture", "")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Headless(int people, int frames, List<(string, string)> lines)
    {
        var normal = Play(people, frames);
        lines.Add(("logic_ms_median", Format(normal.Median)));
        lines.Add(("logic_ms_p99", Format(normal.P99)));
        lines.Add(("alloc_bytes_per_frame", Format(normal.Alloc)));
        // The average carries the salon's events (a save, a car, a service done); the median is a frame with none.
        lines.Add(("alloc_bytes_median_frame", normal.TypicalAlloc.ToString(CultureInfo.InvariantCulture)));
        var crowded = Play(people * 4, frames);
        lines.Add(("people_scaled", crowded.People.ToString(CultureInfo.InvariantCulture)));
        lines.Add(("scale_ratio", Format(crowded.Median / normal.Median)));
    }

    private static (double Median, double P99, double Alloc, long TypicalAlloc, int People) Play(int people, int frames)
    {
        using var play = Playthrough.Playthrough.From(BenchSave.FullDowntown);
        play.Run(TimeSpan.FromSeconds(5));
        using (play.Runtime.Enter()) BenchCrowd.Fill(play.Runtime, people);
        // Long enough for every department to fill and the pools to have made all they need: a minute was not, as
        // the street's pools were still making cars and people (and their meshes) when the frames were counted.
        play.Run(TimeSpan.FromSeconds(180));
        int count;
        using (play.Runtime.Enter()) count = BenchCrowd.Count(play.Runtime);
        var (times, bytes) = (new double[frames], new long[frames]);
        for (var i = 0; i < frames; i++)
        {
            var (start, before) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            play.Host.Step(Frame);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Array.Sort(times);
        Array.Sort(bytes);
        return (times[frames / 2], times[(int)(frames * 0.99)], bytes.Average(), bytes[frames / 2], count);
    }

    internal static string Format(double value) => value.ToString("0.###", CultureInfo.InvariantCulture);
}
