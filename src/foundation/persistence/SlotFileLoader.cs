using GlossAvenue.Engine.Ports;

namespace Tallowen.Persistence;

/// <summary>Reads the slot files of the folder into a state: each slot's target file, else its backup.</summary>
internal sealed class SlotFileLoader(LocalDistributor owner, IFileSystem files, string folder, string targetExtension,
    string backupExtension, string brokenExtension)
{
    public void Load(State state)
    {
        owner.LogInfo("loading slots");
        IReadOnlyList<string> listed;
        try { listed = files.ListFiles(folder); }
        catch (Exception e)
        {
            owner.LogError($"{folder} cannot be listed: {e}");
            return;
        }
        var loaded = new HashSet<string>(StringComparer.Ordinal);
        var unreadable = new List<string>();
        foreach (var path in Ordered(listed))
        {
            var fileName = Path.GetFileName(path);
            var name = fileName[..fileName.LastIndexOf('.')];
            if (loaded.Contains(name)) continue;
            if (TryLoad(state, path, name)) loaded.Add(name);
            else if (!unreadable.Contains(name)) unreadable.Add(name);
        }
        foreach (var name in unreadable)
            if (!loaded.Contains(name)) SetAside(name);
    }

    /// <summary>The target files first, then the backups, each in the folder's order; nothing else is read.</summary>
    private IEnumerable<string> Ordered(IReadOnlyList<string> listed)
    {
        static string ExtensionOf(string path)
        {
            var name = Path.GetFileName(path);
            var dot = name.LastIndexOf('.');
            return dot < 0 ? "" : name[dot..];
        }
        foreach (var path in listed)
            if (ExtensionOf(path) == targetExtension) yield return path;
        if (targetExtension == backupExtension) yield break;
        foreach (var path in listed)
            if (ExtensionOf(path) == backupExtension) yield return path;
    }

    private bool TryLoad(State state, string path, string name)
    {
        try
        {
            owner.LogInfo("loading " + path);
            NameUtility.SeparateFullName(name, "_", out var typeName, out var key);
            using (var stream = files.OpenRead(path))
                state.Deserialize(typeName, key, stream, throwOnError: true);
            var written = files.LastWriteTimeUtc(path).ToLocalTime();
            if (written > state.ChangeTime) state.ChangeTime = written;
            return true;
        }
        catch (Exception e)
        {
            owner.LogError($"{path} cannot be read: {e.Message}");
            return false;
        }
    }

    /// <summary>Moves a slot's unreadable files out of the way, so that the next saves cannot overwrite both.</summary>
    /// <remarks>
    /// Each set is numbered with the first number no earlier set uses, so a second failure keeps the first copies.
    /// </remarks>
    private void SetAside(string name)
    {
        var paths = new[] { targetExtension, backupExtension }
            .Select(extension => Path.Combine(folder, name + extension)).Where(files.FileExists).ToArray();
        if (paths.Length == 0) return;
        var n = 1;
        while (paths.Any(path => files.FileExists(AsideName(path, n)))) n++;
        foreach (var path in paths)
        {
            var aside = AsideName(path, n);
            try
            {
                files.Move(path, aside);
                owner.LogError($"{name}: no file of the slot can be read; '{path}' is kept as '{aside}'");
                owner.KeptAside(aside);
            }
            catch (Exception e) { owner.LogError($"{name}: '{path}' cannot be set aside: {e.Message}"); }
        }
    }

    private string AsideName(string path, int n) => $"{path}{brokenExtension}-{n}";
}
