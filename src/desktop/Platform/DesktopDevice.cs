using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;
using GlossAvenue.Engine.Ports;

namespace GlossAvenue.Desktop.Platform;

/// <summary>What the game may know of this computer: a stable id kept in the data folder, its name, system and locale.</summary>
public sealed class DesktopDevice : IDeviceInfo
{
    public const string IdFileName = "device-id";

    public DesktopDevice(string dataFolder)
    {
        DeviceId = LoadOrMakeId(Path.Combine(dataFolder, IdFileName));
        DeviceName = Environment.MachineName;
        DeviceModel = $"Desktop {RuntimeInformation.OSArchitecture}";
        OperatingSystem = RuntimeInformation.OSDescription;
        Locale = LocaleOf(CultureInfo.CurrentUICulture, Environment.GetEnvironmentVariable);
        Version = VersionOf(typeof(DesktopDevice).Assembly);
    }

    public string DeviceId { get; }

    public string DeviceName { get; }

    public string DeviceModel { get; }

    public string OperatingSystem { get; }

    public string Locale { get; }

    public string ApplicationId => "com.glossavenue.game";

    public string ProductName => "Gloss Avenue";

    public string Version { get; }

    /// <summary>A desktop has no phone platform level; 0 means unknown, and the analytics treat it as their lowest supported one.</summary>
    public int ApiLevel => 0;

    /// <summary>The culture's name, or when the runtime settled on the invariant culture, the POSIX locale variables.</summary>
    internal static string LocaleOf(CultureInfo culture, Func<string, string?> environment)
    {
        if (culture.Name.Length > 0) return culture.Name;
        foreach (var name in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            if (environment(name) is not { Length: > 0 } value) continue;
            // "pt_BR.UTF-8@euro" → "pt-BR"; "C" and "POSIX" mean no locale at all.
            var bare = value.Split('.', '@')[0].Replace('_', '-');
            return bare is "C" or "POSIX" ? "" : bare;
        }
        return "";
    }

    internal static string VersionOf(Assembly assembly)
    {
        var informational = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        // The build appends "+<commit>"; the player sees the plain number.
        if (informational is { Length: > 0 }) return informational.Split('+')[0];
        return assembly.GetName().Version?.ToString(3) ?? "0.0.0";
    }

    /// <summary>Reads the id written on the first run, or makes and keeps a new one.</summary>
    internal static string LoadOrMakeId(string path)
    {
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path).Trim(), out var kept))
                return kept.ToString("D");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        var made = Guid.NewGuid().ToString("D");
        try { AtomicFile.WriteAllText(path, made + "\n"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { /* this run still has an id */ }
        return made;
    }
}
