namespace GlossAvenue.Desktop.Platform;

/// <summary>Keeps a second copy of the game off a data folder in use, so two runs never write the same saves.</summary>
/// <remarks>
/// The lock is an open handle with no sharing, which the system turns into a real file lock; when the process
/// ends in any way, crash included, the system closes the handle and the folder is free again. The file itself
/// stays behind and means nothing by its presence.
/// </remarks>
public sealed class InstanceLock : IDisposable
{
    public const string FileName = "instance.lock";

    private readonly FileStream stream;

    private InstanceLock(FileStream stream, string path)
    {
        this.stream = stream;
        Path = path;
    }

    public string Path { get; }

    public static InstanceLock Acquire(string dataFolder)
    {
        var path = System.IO.Path.Combine(dataFolder, FileName);
        FileStream stream;
        try
        {
            stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException($"Gloss Avenue is already running with this data folder ({dataFolder}).");
        }
        catch (UnauthorizedAccessException e)
        {
            throw new StartupException($"Cannot lock the data folder '{dataFolder}': {e.Message}");
        }
        try
        {
            // The process id helps a person find the copy that holds the folder.
            stream.SetLength(0);
            stream.Write(System.Text.Encoding.ASCII.GetBytes($"{Environment.ProcessId}\n"));
            stream.Flush();
        }
        catch (IOException) { /* the lock matters, not the note */ }
        return new InstanceLock(stream, path);
    }

    public void Dispose() => stream.Dispose();
}
