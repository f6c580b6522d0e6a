using GlossAvenue.Engine.Ports;

namespace GlossAvenue.Engine.Headless;

/// <summary>How a headless host is set up: the seed, the start time, the folder and the ports it does not make itself.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The wall clock when the first run starts.</summary>
    public DateTime Start { get; init; } = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>The data folder to use and keep; when null a temporary one is made and removed on dispose.</summary>
    public string? DataPath { get; init; }

    /// <summary>The HTTP port; null means no network, every request failing in a later frame.</summary>
    public IHttp? Http { get; init; }

    public IDeviceInfo? Device { get; init; }

    public IReadOnlyList<ILogSink> LogSinks { get; init; } = [];

    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();
}
