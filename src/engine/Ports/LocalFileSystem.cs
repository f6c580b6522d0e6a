/*
 * Passes file operations to the machine's disk and creates the persistent-data folder on
 * construction. Paths given to the methods are used as they come, not joined to that folder.
 */
namespace GlossAvenue.Engine.Ports;

/// <summary>The file system of this machine, with the persistent-data folder at a given place.</summary>
public sealed class LocalFileSystem : IFileSystem
{
    public LocalFileSystem(string persistentDataPath)
    {
        PersistentDataPath = Path.GetFullPath(persistentDataPath);
        Directory.CreateDirectory(PersistentDataPath);
    }

    public string PersistentDataPath { get; }

    /// <summary>
    /// A missing folder gives an empty list. Sorting by ordinal makes the order repeatable, which
    /// GetFiles does not promise.
    /// </summary>
    public IReadOnlyList<string> ListFiles(string folder, string searchPattern = "*") =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, searchPattern).OrderBy(f => f, StringComparer.Ordinal).ToArray() : [];

    public bool FileExists(string path) => File.Exists(path);

    public Stream OpenRead(string path) => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);

    /// <summary>
    /// Old bytes past the written part remain: 3 bytes written over a 10-byte file leave the last
    /// 7, unless the caller sets the length.
    /// </summary>
    public Stream OpenWrite(string path) => new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

    public void Replace(string source, string destination, string? backup)
    {
        // File.Replace needs an existing destination, so a first save is a plain move and makes no
        // backup.
        if (!File.Exists(destination))
        {
            File.Move(source, destination);
            return;
        }
        File.Replace(source, destination, backup, ignoreMetadataErrors: true);
    }

    public void Move(string source, string destination) => File.Move(source, destination, overwrite: true);

    public void Delete(string path) => File.Delete(path);

    public DateTime LastWriteTimeUtc(string path) => File.GetLastWriteTimeUtc(path);

    public void CreateFolder(string path) => Directory.CreateDirectory(path);
}
