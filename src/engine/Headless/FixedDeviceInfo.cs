/*
 * Answers device queries with values fixed at construction, each overridable through an
 * initializer; the headless host uses an all-default instance when its options give no device.
 */
using GlossAvenue.Engine.Ports;

namespace GlossAvenue.Engine.Headless;

/// <summary>A device whose facts are given, for the headless host and tests.</summary>
public sealed record FixedDeviceInfo : IDeviceInfo
{
    public string DeviceId { get; init; } = "headless-device";

    public string DeviceName { get; init; } = "Headless";

    public string DeviceModel { get; init; } = "Headless";

    public string OperatingSystem { get; init; } = "Headless";

    public string Locale { get; init; } = "en-US";

    public string ApplicationId { get; init; } = "com.glossavenue.game";

    public string ProductName { get; init; } = "Gloss Avenue";

    public string Version { get; init; } = "1.0";

    /// <summary>
    /// Stays 0 unless set, having no initializer.
    /// </summary>
    public int ApiLevel { get; init; }
}
