using GlossAvenue.Engine.Ports;

namespace Tallowen.Persistence;

/// <summary>The file backend: one file per slot in one folder, written through a buffer, the old file kept as backup.</summary>
public sealed class LocalDistributor : Distributor
{
    private const string fileExtensionBuffer = ".buffer";
    private const string fileExtensionBackup = ".backup";
    private const string fileExtensionBroken = ".broken";
    private readonly string fileExtensionTarget;
    private readonly string targetPath;
    private readonly Dictionary<string, string?[]> cachedPaths = new(StringComparer.Ordinal);
    private readonly TimeSpan savePeriod;

    public LocalDistributor(float savePeriodSeconds, string fileExtension, string? folder = null)
    {
        if (savePeriodSeconds <= 0)
        {
            // A zero wait would end at once and the loop would never give the main thread back.
            Fail($"save period {savePeriodSeconds} is not positive; one second is used");
            savePeriodSeconds = 1;
        }
        savePeriod = TimeSpan.FromSeconds(savePeriodSeconds);
        fileExtensionTarget = fileExtension.StartsWith('.') ? fileExtension : "." + fileExtension;
        targetPath = string.IsNullOrWhiteSpace(folder) ? Files.PersistentDataPath : folder;
        try { Files.CreateFolder(targetPath); }
        catch (Exception e) { Runtime.Log.Exception(e, $"{nameof(LocalDistributor)}: {targetPath} cannot be created"); }
    }

    public override bool IsPrimary => true;

    public override TimeSpan SavePeriod => savePeriod;

    public string TargetPath => targetPath;

    private IFileSystem Files => Runtime.Files;

    public string GetFileExtension(FileIntent intent) => intent switch
    {
        FileIntent.Target => fileExtensionTarget,
        FileIntent.Backup => fileExtensionBackup,
        FileIntent.Buffer => fileExtensionBuffer,
        _ => throw new NotImplementedException($"{nameof(FileIntent)} {intent}"),
    };

    public string GetPath(string fullName, FileIntent intent)
    {
        if (!cachedPaths.TryGetValue(fullName, out var paths)) cachedPaths[fullName] = paths = new string?[3];
        if (string.IsNullOrWhiteSpace(paths[(int)intent]))
        {
            paths[(int)intent] = Path.Combine(targetPath, fullName + GetFileExtension(intent));
            Log($"Path for {fullName}/{intent} is '{paths[(int)intent]}'");
        }
        return paths[(int)intent]!;
    }

    public override Task LoadAsync()
    {
        if (State is null) return Task.CompletedTask;
        new SlotFileLoader(this, Files, targetPath, fileExtensionTarget, fileExtensionBackup, fileExtensionBroken).Load(State!);
        return Task.CompletedTask;
    }

    public override Task SaveAsync()
    {
        if (State is null) return Task.CompletedTask;
        new SlotFileWriter(this, Files).SavePass(State!);
        SavePreferences();
        return Task.CompletedTask;
    }

    // The stored preferences (consent, sound levels, the rating question) go to disk with the slots, so a machine
    // that dies loses no more of them than of the save.
    private void SavePreferences()
    {
        try { Runtime.Preferences.Save(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Runtime.Log.Warning($"{nameof(LocalDistributor)}: the preferences are not saved: {e.Message}");
        }
    }

    public override Task DeleteAsync()
    {
        try
        {
            foreach (var file in Files.ListFiles(targetPath))
                if (file.EndsWith(fileExtensionTarget, StringComparison.Ordinal)) Files.Delete(file);
        }
        catch (Exception e) { Runtime.Log.Exception(e, nameof(LocalDistributor)); }
        return Task.CompletedTask;
    }

    internal void LogInfo(string message) => Log(message);

    internal void LogError(string message) => Fail(message);
}
