/*
 * Swaps descriptor 2 through libc, below the level of Console.Error, so text printed by native
 * libraries lands in the file until Dispose puts the saved stream back.
 */
using System.Runtime.InteropServices;

namespace GlossAvenue.Desktop.Tests;

/// <summary>Points the process's standard error, as native code writes it, at a file until disposed.</summary>
internal sealed class NativeStderr : IDisposable
{
    private const int Stderr = 2;
    private readonly int saved;

    private NativeStderr(string path)
    {
        saved = dup(Stderr);
        using var file = File.Create(path);
        // Descriptor 2 becomes a second reference to the open file, so closing the FileStream as
        // the constructor ends does not stop the redirection.
        dup2((int)file.SafeFileHandle.DangerousGetHandle(), Stderr);
    }

    public static NativeStderr To(string path) => new(path);

    public void Dispose()
    {
        dup2(saved, Stderr);
        close(saved);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int dup(int fd);

    [DllImport("libc", SetLastError = true)]
    private static extern int dup2(int from, int to);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int fd);
}
