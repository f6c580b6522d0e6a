using System.Runtime.InteropServices;

namespace GlossAvenue.Desktop.Platform;

/// <summary>Clocks the kernel keeps that the runtime does not offer: the boot clock, which counts through a suspend, and a thread's own processor time.</summary>
public static partial class KernelClocks
{
    private const int ThreadCpuClock = 3;
    private const int BootClock = 7;

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public nint Seconds;
        public nint Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    /// <summary>Seconds on the boot clock, or null where the C library or the clock is missing.</summary>
    public static double? BootSeconds() => Read(BootClock);

    /// <summary>The processor time the calling thread has used, user and system, in seconds; null where it cannot be read.</summary>
    public static double? ThreadCpuSeconds() => Read(ThreadCpuClock);

    private static double? Read(int clock)
    {
        try
        {
            return ClockGetTime(clock, out var t) == 0 ? t.Seconds + t.Nanoseconds / 1e9 : null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }
}
