namespace GlossAvenue.Engine.Ports;

/// <summary>What the game may know of the device and the installed application.</summary>
public interface IDeviceInfo
{
    string DeviceId { get; }

    string DeviceName { get; }

    string DeviceModel { get; }

    string OperatingSystem { get; }

    /// <summary>The system's locale name, such as "en-US" or "ru-RU"; empty for the invariant locale.</summary>
    string Locale { get; }

    string ApplicationId { get; }

    string ProductName { get; }

    string Version { get; }

    int ApiLevel { get; }
}
