using System.Runtime.InteropServices;

namespace GlossAvenue.Desktop.Platform;

/// <summary>
/// Keeps the C allocator's resident memory down on Linux. A software renderer draws on a thread per core and
/// compiles its shaders with large short-lived allocations; by default each thread keeps an arena of its own and
/// freed memory stays resident, which together cost tens of megabytes for no speed.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>Arenas at most: the allocator's locks are not where the frame's time goes.</summary>
    public const int Arenas = 2;

    private const int ArenaMax = -8;

    private static int trimming;

    /// <summary>Caps the arenas; called before the drawing context starts its threads, so they share from the start.</summary>
    public static void CapArenas() => Call(() => mallopt(ArenaMax, Arenas));

    /// <summary>Hands freed pages back to the system, off the calling thread, since a walk of the heap takes a moment.</summary>
    public static void TrimSoon()
    {
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref trimming, 1) == 1) return;
        ThreadPool.UnsafeQueueUserWorkItem(static _ =>
        {
            Call(() => malloc_trim(0));
            Volatile.Write(ref trimming, 0);
        }, null);
    }

    private static void Call(Func<int> call)
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            call();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // An allocator without these (musl) keeps no per-thread arenas and trims by itself.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int param, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
