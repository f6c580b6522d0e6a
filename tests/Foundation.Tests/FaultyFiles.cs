using GlossAvenue.Engine.Ports;

namespace GlossAvenue.Foundation.Tests;

/// <summary>A file system that fails its Nth operation: refused before it acts, or interrupted after it acted.</summary>
public sealed class FaultyFiles(IFileSystem inner) : IFileSystem
{
    public const int DiskFull = unchecked((int)0x80070070);

    /// <summary>The operation number (from 1) that fails; 0 fails none.</summary>
    public int FailAt { get; set; }

    /// <summary>True: every operation from <see cref="FailAt"/> on fails, as a disk that stays full.</summary>
    public bool KeepFailing { get; set; }

    /// <summary>True: the failing operation is done first, then reported as failed.</summary>
    public bool AfterActing { get; set; }

    public int Count { get; private set; }

    /// <summary>What the failing operation throws; a full disk unless told otherwise.</summary>
    public Func<Exception> Failure { get; set; } = () => new IOException("disk full", DiskFull);

    public string PersistentDataPath => inner.PersistentDataPath;

    public IReadOnlyList<string> ListFiles(string folder, string searchPattern = "*") => inner.ListFiles(folder, searchPattern);

    public bool FileExists(string path) => inner.FileExists(path);

    public Stream OpenRead(string path) => inner.OpenRead(path);

    public Stream OpenWrite(string path)
    {
        if (!AfterActing) Tick();
        var stream = new FaultyStream(inner.OpenWrite(path), this);
        if (!AfterActing) return stream;
        try { Tick(); }
        catch
        {
            stream.Dispose();
            throw;
        }
        return stream;
    }

    public void Replace(string source, string destination, string? backup) => Act(() => inner.Replace(source, destination, backup));

    public void Move(string source, string destination) => Act(() => inner.Move(source, destination));

    public void Delete(string path) => Act(() => inner.Delete(path));

    public DateTime LastWriteTimeUtc(string path) => inner.LastWriteTimeUtc(path);

    public void CreateFolder(string path) => inner.CreateFolder(path);

    internal void Tick()
    {
        if (++Count == FailAt || (KeepFailing && FailAt > 0 && Count > FailAt)) throw Failure();
    }

    private void Act(Action action) => Act(() => { action(); return 0; });

    private T Act<T>(Func<T> action)
    {
        if (!AfterActing) Tick();
        var result = action();
        if (AfterActing) Tick();
        return result;
    }

    /// <summary>A stream whose writes count as operations too, so a write can fail halfway through a file.</summary>
    private sealed class FaultyStream(Stream inner, FaultyFiles owner) : Stream
    {
        public override bool CanRead => false;
        public override bool CanSeek => inner.CanSeek;
        public override bool CanWrite => true;
        public override long Length => inner.Length;
        public override long Position { get => inner.Position; set => inner.Position = value; }
        public override void Flush() => inner.Flush();
        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => inner.Seek(offset, origin);
        public override void SetLength(long value) => inner.SetLength(value);

        public override void Write(byte[] buffer, int offset, int count)
        {
            // Half the bytes reach the disk before the failure, as when space runs out mid-write.
            if (owner.Count + 1 == owner.FailAt) inner.Write(buffer, offset, count / 2);
            owner.Tick();
            inner.Write(buffer, offset, count);
        }

        protected override void Dispose(bool disposing)
        {
            if (disposing) inner.Dispose();
            base.Dispose(disposing);
        }
    }
}
