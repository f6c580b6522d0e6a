using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace GlossAvenue.Desktop.Audio;

/// <summary>Keeps the Linux sound library's own error lines off the console: with no sound card it prints a page of them.</summary>
/// <remarks>
/// The game says in one line of its own when it plays without sound, so the library's lines tell nobody anything.
/// The handler is the library's, shared by everything in the process that loads it, SDL's audio included; it
/// must be set before SDL first opens a device.
/// </remarks>
internal static unsafe class AlsaMessages
{
    private const string Library = "libasound.so.2";
    private static bool silenced;

    /// <summary>Sends the library's error lines nowhere; does nothing where the library is not installed.</summary>
    public static void Silence()
    {
        if (silenced || !OperatingSystem.IsLinux()) return;
        try
        {
            snd_lib_error_set_handler(&Ignore);
            silenced = true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    // The library calls this with a format and its arguments after the five fixed ones; a handler that reads
    // none of them may ignore them on every calling convention the game runs on.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }

    [DllImport(Library)]
    private static extern int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);
}
