namespace GlossAvenue.Engine.Ports;

/// <summary>The file operations the game needs, rooted at the application's persistent-data folder.</summary>
public interface IFileSystem
{
    /// <summary>The folder that holds the saves; it exists.</summary>
    string PersistentDataPath { get; }

    IReadOnlyList<string> ListFiles(string folder, string searchPattern = "*");

    bool FileExists(string path);

    Stream OpenRead(string path);

    /// <summary>Opens for writing without truncating; the file is made when missing.</summary>
    Stream OpenWrite(string path);

    /// <summary>Puts <paramref name="source"/> in the place of <paramref name="destination"/>, keeping the old one as <paramref name="backup"/> when given.</summary>
    void Replace(string source, string destination, string? backup);

    void Move(string source, string destination);

    void Delete(string path);

    DateTime LastWriteTimeUtc(string path);

    void CreateFolder(string path);
}
