using System.Runtime.InteropServices;

namespace GlossAvenue.Desktop.Platform;

/// <summary>Finds the folder that holds the saves, settings and log, and makes sure the game can write there.</summary>
public static class DataFolder
{
    public const string AppFolderName = "GlossAvenue";

    /// <summary>The folder given with --data-dir, else the system's per-user place; made when missing.</summary>
    public static string Resolve(string? requested) => Resolve(requested, Environment.GetEnvironmentVariable, CurrentSystem());

    internal static string Resolve(string? requested, Func<string, string?> environment, OSPlatform system)
    {
        var folder = string.IsNullOrWhiteSpace(requested) ? DefaultFor(environment, system) : requested;
        folder = Path.GetFullPath(folder);
        try
        {
            Directory.CreateDirectory(folder);
            // Creating a folder that exists proves nothing; a real write does.
            var probe = Path.Combine(folder, $".write-check-{Environment.ProcessId}");
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            throw new StartupException($"Cannot use the data folder '{folder}': {e.Message}");
        }
        return folder;
    }

    internal static string DefaultFor(Func<string, string?> environment, OSPlatform system)
    {
        string? Env(string name) => environment(name) is { Length: > 0 } v ? v : null;
        var home = Env("HOME") ?? Env("USERPROFILE") ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (system == OSPlatform.Windows)
            return Path.Combine(Env("LOCALAPPDATA") ?? Path.Combine(home, "AppData", "Local"), AppFolderName);
        if (system == OSPlatform.OSX)
            return Path.Combine(home, "Library", "Application Support", AppFolderName);
        // A relative XDG_DATA_HOME is invalid by the freedesktop rules and must be ignored.
        var xdg = Env("XDG_DATA_HOME");
        return Path.Combine(xdg is not null && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".local", "share"), AppFolderName);
    }

    private static OSPlatform CurrentSystem() =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows : OperatingSystem.IsMacOS() ? OSPlatform.OSX : OSPlatform.Linux;
}
