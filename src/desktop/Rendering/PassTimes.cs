using System.Diagnostics;
using GlossAvenue.Desktop.Platform;
using Silk.NET.OpenGL;

namespace GlossAvenue.Desktop.Rendering;

/// <summary>
/// Where a frame's time goes, pass by pass: the driver is made to finish each pass before the clock is read, so a
/// pass's figure holds its own drawing. Waiting so undoes the overlap between passes, so it is for measuring only.
/// </summary>
public sealed class PassTimes
{
    private static double ThreadMs() => (KernelClocks.ThreadCpuSeconds() ?? 0) * 1000;

    private readonly Dictionary<string, double> cpu = new();
    private double cpuMark;

    /// <summary>The main thread's processor time a frame within a pass, in milliseconds, the driver's wait left out.</summary>
    public double CpuMean(string name) => Frames == 0 ? 0 : cpu.GetValueOrDefault(name) / Frames;

    private readonly List<(string Name, double Total)> passes = new();
    private GL? gl;
    private long mark;

    /// <summary>Frames measured so far.</summary>
    public int Frames { get; private set; }

    /// <summary>Each pass with its mean time a frame in milliseconds, in the order the frame draws them.</summary>
    public IEnumerable<(string Name, double Milliseconds)> Means()
    {
        foreach (var (name, total) in passes) yield return (name, Frames == 0 ? 0 : total / Frames);
    }

    /// <summary>Starts a frame's clock.</summary>
    internal void Begin(GL driver)
    {
        gl = driver;
        Frames++;
        mark = Stopwatch.GetTimestamp();
        cpuMark = ThreadMs();
    }

    /// <summary>Closes the pass drawn since the last mark, once the driver has finished it.</summary>
    internal void End(string name)
    {
        if (gl is null) return;
        var c = ThreadMs();
        cpu[name] = cpu.GetValueOrDefault(name) + c - cpuMark;
        gl.Finish();
        cpuMark = ThreadMs();
        var now = Stopwatch.GetTimestamp();
        var spent = Stopwatch.GetElapsedTime(mark, now).TotalMilliseconds;
        mark = now;
        for (var i = 0; i < passes.Count; i++)
        {
            if (passes[i].Name != name) continue;
            passes[i] = (name, passes[i].Total + spent);
            return;
        }
        passes.Add((name, spent));
    }
}
