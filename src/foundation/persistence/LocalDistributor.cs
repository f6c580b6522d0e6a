using GlossAvenue.Engine.Ports;
using Tallowen.Helpers.Reactive;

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
    private readonly List<string> keptAside = new();
    private readonly ReactiveValue<SaveProblem> saving = new(SaveProblem.None);
    private bool preferencesFailing;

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

    /// <summary>Why saving fails now: set by a pass that could not write a changed slot, cleared by one that wrote them all.</summary>
    public IReadOnlyReactive<SaveProblem> Saving => saving;

    /// <summary>The unreadable slot files this run moved aside, under the names they are kept by.</summary>
    public IReadOnlyList<string> SetAsideFiles => keptAside;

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
        try
        {
            Runtime.Preferences.Save();
            preferencesFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Said once while it lasts: the same line every few seconds would only bury the first.
            if (!preferencesFailing) Warn($"the preferences are not saved: {e.Message}");
            preferencesFailing = true;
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

    internal void KeptAside(string path) => keptAside.Add(path);

    /// <summary>Takes a pass's outcome; a failure is logged when it begins, not on every pass while it lasts.</summary>
    internal void ReportSaving(SaveProblem problem, string message)
    {
        if (problem == saving.Value) return;
        if (problem == SaveProblem.None) Log("saving works again");
        else Fail(message + "; the changes are kept and tried again every pass");
        saving.Value = problem;
    }

    internal void LogWarning(string message) => Warn(message);

    internal void LogInfo(string message) => Log(message);

    internal void LogError(string message) => Fail(message);
}
