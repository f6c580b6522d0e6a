using System.Diagnostics;
using System.Runtime.InteropServices;
using GlossAvenue.Engine.Ports;

namespace GlossAvenue.Desktop;

/// <summary>The machine's clocks: the wall clock, and a monotonic counter that keeps running while the machine sleeps.</summary>
public sealed partial class HostClock : IClock
{
    private const int ClockBootTime = 7;
    private readonly bool hasBootTime = OperatingSystem.IsLinux() && TryBootTime(out _);

    public DateTime UtcNow => DateTime.UtcNow;

    /// <summary>
    /// Linux's boot-time clock counts suspended time where the stopwatch does not; elsewhere the
    /// stopwatch's source already includes sleep.
    /// </summary>
    public double RealSeconds => hasBootTime && TryBootTime(out var seconds) ? seconds : Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

    private static bool TryBootTime(out double seconds)
    {
        if (clock_gettime(ClockBootTime, out var spec) != 0)
        {
            seconds = 0;
            return false;
        }
        seconds = spec.Seconds + spec.Nanoseconds * 1e-9;
        return true;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", SetLastError = false)]
    private static partial int clock_gettime(int clockId, out TimeSpec spec);
}
