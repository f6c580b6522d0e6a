using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Default;
using GlossAvenue.Content;
using GlossAvenue.Desktop;
using GlossAvenue.Desktop.Platform;
using GlossAvenue.Desktop.Rendering;

namespace GlossAvenue.Playtest;

/// <summary>
/// The windowed half of the bench, run in a process of its own on a save made beforehand: the time from that
/// process's start to the playable city, then the drawing figures of the settled crowd, one "name: value" a line.
/// </summary>
public static class BenchWindow
{
    public const string Command = "bench-window";

    private const string Mark = "figure ";

    /// <summary>Runs this tool again as <see cref="Command"/> on <paramref name="folder"/> and returns its figures.</summary>
    /// <param name="passes">Whether each pass is finished and timed on its own.</param>
    /// <param name="breakdown">How many of the heaviest meshes the figures name, or 0 for none.</param>
    /// <param name="picture">Where to save the first measured frame, or empty for nowhere.</param>
    public static IReadOnlyList<(string Name, string Value)> RunApart(string folder, int people, (int Width, int Height) size, bool passes, int breakdown = 0, string picture = "")
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, UseShellExecute = false };
        // Run through the shared host, the tool's own file comes first.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        foreach (var a in new[] { Command, "--dir", folder, "--people", people.ToString(CultureInfo.InvariantCulture), "--size", $"{size.Width}x{size.Height}",
            "--passes", passes ? "yes" : "no", "--breakdown", breakdown.ToString(CultureInfo.InvariantCulture), "--picture", picture })
            start.ArgumentList.Add(a);
        using var child = Process.Start(start) ?? throw new InvalidOperationException("The bench's window cannot be started");
        var lines = new List<(string, string)>();
        while (child.StandardOutput.ReadLine() is { } line)
            if (line.StartsWith(Mark, StringComparison.Ordinal) && line.IndexOf(": ", StringComparison.Ordinal) is var at and > 0)
                lines.Add((line[Mark.Length..at], line[(at + 2)..]));
        child.WaitForExit();
        if (child.ExitCode != 0) throw new InvalidOperationException($"The bench's window ended with {child.ExitCode}");
        return lines;
    }

    public static int Run(ToolArguments args)
    {
        var folder = args.Text("dir");
        var people = args.Number("people", 150);
        var size = args.Size("size", (540, 960));
        var breakdown = args.Number("breakdown", 0);
        var picture = args.Text("picture", "");
        var passes = args.Text("passes", "no") == "yes" ? new PassTimes() : null;
        var lines = new List<(string Name, string Value)>();
        var runtime = ToolRuntime.Create(folder);
        var consent = ConsentAnswer.Install(runtime);
        using (runtime.Enter()) runtime.Scenes.Load(GameEntry.FirstScene);
        var started = Process.GetCurrentProcess().StartTime;
        var (ready, listening) = (false, false);
        var (drawn, counted, firstAt) = (0, 0, 0L);
        var (firstCpu, firstDrawingCpu) = (TimeSpan.Zero, TimeSpan.Zero);
        var options = new HostWindowOptions
        {
            Size = size,
            ShouldStop = () => counted >= 240,
            FrameRendered = renderer =>
            {
                consent.Answer();
                using var scope = runtime.Enter();
                if (!listening && runtime.Scenes.FindFirst<Initializer>() is { } init && runtime.Scenes.Active.Name == Content.Cities.City3.Key)
                {
                    listening = true;
                    init.OnInitEnd.AddListener(() =>
                    {
                        ready = true;
                        lines.Add(("start_s", BenchCommand.Format((DateTime.Now - started).TotalSeconds)));
                    });
                }
                if (!ready) return;
                // Settle first: the crowd topped up, the camera still, then frames as fast as they come.
                if (++drawn == 60) BenchCrowd.Fill(runtime, people);
                if (drawn < 180) return;
                runtime.TargetFrameRate = 10_000;
                if (counted++ == 0)
                {
                    // Saved before the clocks start, so the picture costs the figures nothing.
                    if (picture.Length > 0) renderer.ReadPixels().SavePng(picture);
                    firstAt = Stopwatch.GetTimestamp();
                    firstCpu = Process.GetCurrentProcess().TotalProcessorTime;
                    firstDrawingCpu = ThreadCpu();
                    renderer.Passes = passes;
                    lines.Add(("people", BenchCrowd.Count(runtime).ToString(CultureInfo.InvariantCulture)));
                    lines.Add(("draw_calls", renderer.Stats.DrawCalls.ToString(CultureInfo.InvariantCulture)));
                    lines.Add(("triangles", renderer.Stats.Triangles.ToString(CultureInfo.InvariantCulture)));
                    lines.Add(("shadow_draw_calls", renderer.Stats.ShadowDrawCalls.ToString(CultureInfo.InvariantCulture)));
                    lines.Add(("shadow_triangles", renderer.Stats.ShadowTriangles.ToString(CultureInfo.InvariantCulture)));
                    lines.AddRange(BenchBreakdown.Lines(runtime.Get<Engine.Rendering.RenderWorld>(), breakdown));
                }
                else if (counted == 240)
                {
                    lines.Add(("software_fps", BenchCommand.Format((counted - 1) / Stopwatch.GetElapsedTime(firstAt).TotalSeconds)));
                    // The processor time a frame costs, all threads together: a loaded machine slows the frame rate
                    // but changes this far less, so it is the figure to compare runs made under different loads by.
                    var cpu = Process.GetCurrentProcess().TotalProcessorTime - firstCpu;
                    lines.Add(("cpu_ms_per_frame", BenchCommand.Format(cpu.TotalMilliseconds / (counted - 1))));
                    // The share of it on the thread that steps the game and hands the driver its work: where that
                    // comes near the time a frame takes, more rasteriser threads cannot make frames come faster.
                    lines.Add(("main_thread_ms_per_frame", BenchCommand.Format((ThreadCpu() - firstDrawingCpu).TotalMilliseconds / (counted - 1))));
                    // The share of each axis the world drew at by the end, which a slow machine lowers.
                    lines.Add(("world_scale", BenchCommand.Format(renderer.Resolution?.Scale ?? 1f)));
                    // The game's own footprint: the built downtown and its crowd in the window.
                    using var self = Process.GetCurrentProcess();
                    lines.Add(("rss_mb", BenchCommand.Format(self.WorkingSet64 / (1024.0 * 1024.0))));
                    // Library code pages count only while they are in memory, so a machine short of memory shows less;
                    // the process's own memory does not move that way.
                    foreach (var line in File.ReadLines("/proc/self/status"))
                        if (line.StartsWith("RssAnon:", StringComparison.Ordinal) || line.StartsWith("RssFile:", StringComparison.Ordinal))
                            lines.Add((line[..7].ToLowerInvariant().Replace("rss", "rss_", StringComparison.Ordinal) + "_mb",
                                BenchCommand.Format(long.Parse(line[8..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024.0)));
                    // How much of it the managed heap holds, the rest being the runtime, the driver and libraries.
                    lines.Add(("managed_committed_mb", BenchCommand.Format(GC.GetGCMemoryInfo().TotalCommittedBytes / (1024.0 * 1024.0))));
                    // Each pass finished before the next begins, so these add up to more than a frame takes.
                    // The main thread's processor time within each: the rest is the rasteriser's threads, and its waits.
                    foreach (var (pass, ms) in passes?.Means() ?? [])
                    {
                        lines.Add(($"pass_ms_{pass}", BenchCommand.Format(ms)));
                        lines.Add(($"pass_main_ms_{pass}", BenchCommand.Format(passes!.CpuMean(pass))));
                    }
                }
            },
        };
        DesktopHost.Run(runtime, options);
        // Marked, so that nothing else the game prints is taken for a figure.
        foreach (var (name, value) in lines) Console.WriteLine($"{Mark}{name}: {value}");
        return 0;
    }

    /// <summary>The processor time of the calling thread, user and system.</summary>
    private static TimeSpan ThreadCpu() =>
        TimeSpan.FromSeconds(KernelClocks.ThreadCpuSeconds() ?? throw new InvalidOperationException("This system does not give a thread's processor time"));
}
