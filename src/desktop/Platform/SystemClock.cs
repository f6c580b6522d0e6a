using System.Diagnostics;
using GlossAvenue.Engine.Ports;

namespace GlossAvenue.Desktop.Platform;

/// <summary>The machine's clocks: the wall clock in UTC and a monotonic counter that keeps counting while the machine sleeps.</summary>
/// <remarks>
/// Offline income is measured across a closed lid, so the counter must include sleep: on Linux that is the boot
/// clock, not the monotonic one the stopwatch reads (which stops during suspend). Elsewhere the stopwatch's source
/// already includes sleep, or is the best there is.
/// </remarks>
public sealed class SystemClock : IClock
{
    private readonly Func<double> counter;
    private readonly double origin;
    private readonly object gate = new();
    private double last;

    public SystemClock()
    {
        UsesBootClock = OperatingSystem.IsLinux() && KernelClocks.BootSeconds() is not null;
        counter = UsesBootClock ? () => KernelClocks.BootSeconds() ?? 0 : StopwatchSeconds;
        origin = counter();
    }

    /// <summary>Whether the counter is the Linux boot clock, which goes on counting through a suspend.</summary>
    internal bool UsesBootClock { get; }

    public DateTime UtcNow => DateTime.UtcNow;

    /// <summary>Seconds since this clock was made; never goes backwards.</summary>
    public double RealSeconds
    {
        get
        {
            var now = counter() - origin;
            lock (gate) return last = Math.Max(last, now);
        }
    }

    private static double StopwatchSeconds() => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;
}
