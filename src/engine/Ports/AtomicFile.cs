namespace GlossAvenue.Engine.Ports;

/// <summary>Writes a whole file so that a reader only ever finds the old bytes or the new ones, never a mix.</summary>
public static class AtomicFile
{
    /// <summary>Writes through a temporary file beside the target, flushed to the disk, then renamed over the target.</summary>
    /// <remarks>
    /// A rename within one folder is atomic on the file systems the game runs on; flushing first means a power cut
    /// after the rename cannot leave the new name pointing at data the disk never received.
    /// </remarks>
    public static void Write(string path, Action<Stream> write)
    {
        var full = Path.GetFullPath(path);
        var temp = full + ".tmp";
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, full, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var copy = bytes.ToArray();
        Write(path, stream => stream.Write(copy));
    }

    public static void WriteAllText(string path, string text) =>
        WriteAllBytes(path, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Moves a file aside under the first free name "path.label-n", keeping it for a look later.</summary>
    public static string MoveAside(string path, string label)
    {
        for (var n = 1; ; n++)
        {
            var aside = $"{path}.{label}-{n}";
            if (File.Exists(aside)) continue;
            File.Move(path, aside);
            return aside;
        }
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (IOException) { /* the next write replaces it */ }
        catch (UnauthorizedAccessException) { }
    }
}
