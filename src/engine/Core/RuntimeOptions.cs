using GlossAvenue.Engine.Ports;

namespace GlossAvenue.Engine;

/// <summary>What a host hands a new runtime: the seed and the ports to the outside.</summary>
public sealed class RuntimeOptions
{
    public int Seed { get; init; } = 1;

    public required IClock Clock { get; init; }

    public required IPreferences Preferences { get; init; }

    public required IFileSystem Files { get; init; }

    public required IHttp Http { get; init; }

    public required IDeviceInfo Device { get; init; }

    public ILinkOpener Links { get; init; } = new NoLinks();

    public IVibration Vibration { get; init; } = new NoVibration();

    public IReadOnlyList<ILogSink> LogSinks { get; init; } = [];

    /// <summary>Free-form settings of the data folder (hosts, links, keys), as text values.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    private sealed class NoLinks : ILinkOpener
    {
        public void Open(string url) { }
    }

    private sealed class NoVibration : IVibration
    {
        public void Vibrate(int milliseconds) { }
    }
}
